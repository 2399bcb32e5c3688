using TavoLife.Engine;

namespace TavoLife.Social;

/// <summary>The holiday encounters, chosen by the device's date rather than the life's calendar.</summary>
public sealed partial class SeasonalEvents : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>The encounter of today's holiday, if today has one.</summary>
    public void SelectSeasonalEvent()
    {
    }
}
