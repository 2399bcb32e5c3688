using TavoLife.Engine;

namespace TavoLife.Work;

/// <summary>The military career: enlisting, ranks, tours and discharge.</summary>
public sealed partial class MilitaryHandler : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>The enlisted player's yearly promotion, pay and tour checks.</summary>
    public void MilitaryYearlyTasks()
    {
    }

    /// <summary>
    /// Offers the enlisted player a relief mission after a disaster, wherever it struck; it
    /// decides itself whether the offer is shown.
    /// </summary>
    public void DisasterAssistance(string disasterName, string countryName, int affectedLives)
    {
    }
}
