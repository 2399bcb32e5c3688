using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.Social;

namespace TavoLife.Tests.HealthCrime;

/// <summary>A free adult ready for a life of crime: no record, a known car market, fights that only bruise.</summary>
internal static class CrimeScene
{
    public static Scene Ready(int seed = 1234, int fitness = 50)
    {
        var scene = FightScene.Quiet(seed);
        var me = scene.Me();
        me.gender = "Male";
        me.fitness = fitness;
        me.prisoner = false;
        me.crimes.Clear();
        me.policeWarnings = 0;
        me.inEducation = false;
        me.university = false;
        scene.Get<CarHandler>().cars = [NewCar("Volta Sprint"), NewCar("Hanse Rover")];
        return scene;
    }

    public static CarHandler.Car NewCar(string name) => new() { name = name, vehicleType = "Car", value = 12_000 };

    public static CriminalCareer Career(this Scene scene) => scene.Get<CriminalCareer>();

    public static RobPropertyOptions House(this Scene scene) => scene.Get<RobPropertyOptions>();

    public static RobStoreOptions Store(this Scene scene) => scene.Get<RobStoreOptions>();

    public static MenuHandler Menu(this Scene scene) => scene.Get<MenuHandler>();

    public static Dialog Top(this Scene scene) => scene.Modals.Top ?? throw new InvalidOperationException("No dialog is open.");

    /// <summary>Presses a button of the top dialog as a player does, and runs a frame so strangers it made come alive.</summary>
    public static List<string> Press(this Scene scene, string caption)
    {
        var top = scene.Top();
        var lines = scene.Lines(() => Assert.True(top.Press(caption), "no button " + caption + " on " + top));
        scene.Tick();
        return lines;
    }

    /// <summary>The captions of the top dialog's buttons, in order.</summary>
    public static List<string> Captions(this Scene scene) => scene.Top().Buttons.Select(b => b.Caption).ToList();

    /// <summary>A fresh attempt: no dialog open, the player free again.</summary>
    public static void Again(this Scene scene)
    {
        scene.Modals.HideAll();
        var me = scene.Me();
        me.prisoner = false;
        me.health = 80;
    }

    /// <summary>Repeats an attempt until the check holds, failing after a generous number of tries.</summary>
    public static void Until(this Scene scene, Action attempt, Func<bool> done, int tries = 500)
    {
        for (var i = 0; i < tries; i++)
        {
            scene.Again();
            attempt();
            if (done())
                return;
        }
        Assert.Fail("never happened in " + tries + " tries");
    }

    /// <summary>Inside the chosen home with no alarm and the front door open, on the first look round.</summary>
    public static void IntoHouse(this Scene scene, string type = "bungalow")
    {
        var house = scene.House();
        house.propertyTypeDropdown.Select(type);
        house.GettingEntry();
        house.alarmInstalled = false;
        house.easyDoorEntry = true;
        scene.Press("Door");
    }

    public static void IntoStore(this Scene scene, string type = "Corner Shop")
    {
        var store = scene.Store();
        store.storeTypeDropdown.Select(type);
        store.RobStore();
        store.alarmInstalled = false;
        store.easyDoorEntry = true;
        scene.Press("Door");
    }

    public static double Progress(this Scene scene, string id) => scene.Game.Services.GameServices.Progress(id);
}
