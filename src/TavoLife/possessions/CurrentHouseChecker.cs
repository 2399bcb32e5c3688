using TavoLife.Engine;

namespace TavoLife.Possessions;

/// <summary>The player's homes panel.</summary>
public sealed partial class CurrentHouseChecker : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>Refreshes the panel and its buttons from the player's homes.</summary>
    public void PanelCheck()
    {
    }
}
