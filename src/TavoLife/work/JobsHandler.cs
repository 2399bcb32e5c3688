using TavoLife.Engine;

namespace TavoLife.Work;

/// <summary>
/// The work feature: the job market, the companies and the player's job. Its parts grow in
/// their own files; the entry points here are what the yearly step and other features call.
/// </summary>
public sealed partial class JobsHandler : Component
{
    /// <summary>This year's job market.</summary>
    public List<Job> jobs = [];

    /// <summary>The companies of the world; the authority every job's employer copy is taken from.</summary>
    public List<Company> companies = [];

    /// <summary>Set by asking for a raise; the yearly step clears it.</summary>
    public bool askedForRaiseThisYear;

    protected internal override void Awake() => RegisterSingleton();
}
