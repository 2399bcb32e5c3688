using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Shell;

namespace TavoLife.Possessions;

/// <summary>
/// The car feature: this year's market, buying with cash and selling at full value. Market entries
/// and owned cars are the same objects, so a change another feature makes to a market car (stolen,
/// turned into a taxi) shows wherever that car is held.
/// </summary>
public sealed partial class CarHandler : Component
{
    /// <summary>Ordinary cars on every market; each may be followed by a sports car.</summary>
    public const int CarsPerYear = 8;

    /// <summary>The cars for sale this year; other features take entries from it in place.</summary>
    public List<Car> cars = [];

    /// <summary>The car shop's rows, one per entry of <see cref="cars"/>, in the same order.</summary>
    public ListView carList = new("CarList");

    /// <summary>The player's vehicles, one row per car of the player, in the same order.</summary>
    public ListView ownedCarList = new("OwnedCarList");

    /// <summary>The fuels a generated car can have; the year unlocks add "Electric" and "Flying".</summary>
    public List<string> fuelTypes = ["Petrol", "Diesel"];

    private EventHandler events = null!;
    private MenuHandler? menu;
    private You? player;
    private PrisonHandler? prison;
    private CarPageHandler? shop;
    private CurrentCarChecker? garage;

    private You Player => player ??= Scene.Get<You>();

    private PrisonHandler Prison => prison ??= Scene.Get<PrisonHandler>();

    // The two screens are added after this handler, so they are found at first use.
    private CarPageHandler? Shop => shop ??= Scene.TryGet<CarPageHandler>();

    private CurrentCarChecker? Garage => garage ??= Scene.TryGet<CurrentCarChecker>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        menu = Scene.TryGet<MenuHandler>();
        writeRows = WriteRows;
    }

    /// <summary>Rebuilds the year's car market: eight ordinary cars, each followed by a sports car one time in ten.</summary>
    public void CarsAvailable()
    {
        cars.Clear();
        unlisted.Clear();
        carList.SetItems([]);
        for (int i = 0; i < CarsPerYear; i++)
        {
            generateCar();
            if (Rng.Range(0, 10) == 0)
                generateSportsCar();
        }
        // The shop refreshes itself whenever it is shown.
        if (Shop is { Page.Visible: true } shown)
            shown.Refresh();
    }

    /// <summary>The row a market car shows in the shop: its name and its value in whole thousands.</summary>
    public static string MarketRow(Car car) => MarketRow(car.name, car.value);

    private static string MarketRow(string? name, int value) => name + " (" + Fmt.Int(value / 1000) + "k)";

    /// <summary>A vehicle type as every message names it.</summary>
    public static string TypeWord(Car car) => (car.vehicleType ?? "").ToLowerInvariant();
}
