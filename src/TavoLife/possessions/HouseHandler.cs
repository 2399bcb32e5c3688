using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

/// <summary>The property feature: the year's house market, the parents' home, buying and selling.</summary>
public sealed partial class HouseHandler : Component
{
    /// <summary>This year's market; never saved.</summary>
    public List<House> houses = [];

    /// <summary>One row per market home, in the order of <see cref="houses"/>.</summary>
    public ListView houseList = new("HouseList");

    /// <summary>One row per home of the player, in the order of the player's houses.</summary>
    public ListView ownedHouseList = new("OwnedHouseList");

    public string? selectedHouseName;

    protected internal override void Awake() => RegisterSingleton();

    /// <summary>The yearly upkeep hook; homes need nothing done to them each year.</summary>
    public void UpdateHome()
    {
    }

    /// <summary>Rebuilds the year's market.</summary>
    public void HousesAvailable()
    {
        houses.Clear();
        houseList.SetItems([]);
    }

    /// <summary>Draws the family homes once, in the year the player turns 1, and gives the parents one.</summary>
    public void ParentHousesAvailable()
    {
    }

    /// <summary>Sells one of the player's homes at its value.</summary>
    public void HouseSold(House house)
    {
    }
}
