using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Tests.Core;

/// <summary>Starting lives and pressing Age as a player does, for the life-core tests.</summary>
internal static class LifeScene
{
    /// <summary>
    /// A new life of a test game: the catalogue replaced first when countries are given, and
    /// <paramref name="beforeBirth"/> run on the scene before the life is created.
    /// </summary>
    public static Scene Born(int seed = 1234, CountryHandler.Country[]? countries = null, IPreferences? prefs = null, Action<Scene>? beforeBirth = null)
    {
        var game = TestGame.Create(seed, prefs);
        var scene = game.NewLife();
        if (countries != null)
            scene.Get<CountryHandler>().country = [.. countries];
        beforeBirth?.Invoke(scene);
        scene.Tick();
        return scene;
    }

    /// <summary>A new life with its greeting dialogs answered.</summary>
    public static Scene Quiet(int seed = 1234, CountryHandler.Country[]? countries = null, Action<Scene>? beforeBirth = null)
    {
        var scene = Born(seed, countries, beforeBirth: beforeBirth);
        scene.Modals.HideAll();
        return scene;
    }

    public static You Me(this Scene scene) => scene.Get<You>();

    public static TavoLife.Core.EventHandler Events(this Scene scene) => scene.Get<TavoLife.Core.EventHandler>();

    /// <summary>Presses the Age button of the events page and runs the frame after it.</summary>
    public static void PressAge(this Scene scene)
    {
        scene.Events().EventsPage.Button("AgeButton").Click();
        scene.Tick();
    }

    /// <summary>The names of the yearly calls of the next press, in the order they ran.</summary>
    public static List<string> StepsOfNextYear(this Scene scene, Action<string>? onStep = null)
    {
        var steps = new List<string>();
        var age = scene.Get<AgeHandler>();
        age.stepObserver = s =>
        {
            steps.Add(s);
            onStep?.Invoke(s);
        };
        scene.PressAge();
        age.stepObserver = null;
        return steps;
    }

    public static string LastLine(this Scene scene) => scene.Events().eventLog[^1];
}
