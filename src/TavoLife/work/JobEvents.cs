using TavoLife.Engine;

namespace TavoLife.Work;

/// <summary>Events at the player's workplace.</summary>
public sealed partial class JobEvents : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>The year's chance of a workplace event for an employed player.</summary>
    public void JobBasedEvents()
    {
    }
}
