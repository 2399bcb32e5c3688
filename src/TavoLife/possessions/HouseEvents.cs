using TavoLife.Engine;

namespace TavoLife.Possessions;

/// <summary>The homes' yearly incidents, repair bills and price swings.</summary>
public sealed partial class HouseEvents : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>Charges the player the repair of one kind of damage.</summary>
    public void HouseDamage(string damageType)
    {
    }

    /// <summary>Describes what a disaster did to a home; charges nothing.</summary>
    public void GetHouseDamage(HouseHandler.House property, int housePartsAmount, string situation)
    {
    }

    /// <summary>The homes' yearly step.</summary>
    public void HouseEventPicker()
    {
    }
}
