using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>The always-visible stats panel and the stats page.</summary>
public sealed partial class StatsAgentPageHandler : Component
{
    protected internal override void Awake() => Scene.Register(this);

    /// <summary>Shows the player's values as they are now.</summary>
    public void UpdateStats()
    {
    }
}
