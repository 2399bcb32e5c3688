using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

/// <summary>The car feature: this year's market, buying and selling.</summary>
public sealed partial class CarHandler : Component
{
    /// <summary>The cars for sale this year; other features take entries from it in place.</summary>
    public List<Car> cars = [];

    public ListView carList = new("CarList");

    public ListView ownedCarList = new("OwnedCarList");

    /// <summary>The fuels a generated car can have; the year unlocks add "Electric" and "Flying".</summary>
    public List<string> fuelTypes = ["Petrol", "Diesel"];

    protected internal override void Awake() => RegisterSingleton();

    /// <summary>Rebuilds the year's car market.</summary>
    public void CarsAvailable()
    {
        cars.Clear();
        carList.SetItems([]);
    }
}
