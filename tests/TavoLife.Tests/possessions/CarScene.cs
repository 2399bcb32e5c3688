using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

/// <summary>A quiet adult life for the car feature: of driving age, no cars, hits that only bruise, and the house page at hand.</summary>
internal static class CarScene
{
    public const int DrivingAge = 17;

    public static Scene Quiet(int seed = 1234, int age = 30)
    {
        var scene = FightScene.Quiet(seed);
        var me = scene.BlankPlayer(age);
        me.CountryLivingIn.drivingAge = DrivingAge;
        me.bankBalance = 1_000_000;
        scene.Get<EventHandler>().eventLog.Clear();
        return scene;
    }

    public static CarHandler Cars(this Scene scene) => scene.Get<CarHandler>();

    public static CarEvents Road(this Scene scene) => scene.Get<CarEvents>();

    public static DrivingHandler Driving(this Scene scene) => scene.Get<DrivingHandler>();

    public static CarPageHandler Shop(this Scene scene) => scene.Get<CarPageHandler>();

    public static CurrentCarChecker Garage(this Scene scene) => scene.Get<CurrentCarChecker>();

    /// <summary>Opens the house page from the navigation bar, as the player does.</summary>
    public static void OpenHousePage(this Scene scene)
    {
        var nav = scene.Get<MainScreen>().NavBar;
        nav.Button("Events").Click();
        nav.Button("House").Click();
        scene.Tick();
    }

    /// <summary>A car as the market makes one, not yet anywhere.</summary>
    public static CarHandler.Car Car(string type = "Car", int value = 8_000, string name = "1.6L engine, 5 door petrol car") =>
        new() { name = name, vehicleType = type, fuelType = "Petrol", numberOfDoors = 5, engineSize = 1.6f, value = value };

    /// <summary>Gives the player a car and lets them drive it: a licence and the car's row selected.</summary>
    public static CarHandler.Car ReadyToDrive(this Scene scene, string type = "Car")
    {
        var me = scene.Me();
        var car = Car(type);
        me.cars.Add(car);
        me.drivingLicense = true;
        scene.OpenHousePage();
        scene.Cars().ownedCarList.SelectedIndex = me.cars.Count - 1;
        return car;
    }

    /// <summary>The title and plain message of the dialog on top, or nothing.</summary>
    public static (string Title, string Message)? TopDialog(this Scene scene) =>
        scene.Modals.Top is { } d ? (d.Title, RichText.Strip(d.Message)) : null;
}
