using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;

namespace TavoLife.Tests;

/// <summary>A game for tests: seeded, a fixed date, preferences in memory, its own data directory.</summary>
public static class TestGame
{
    /// <param name="services">Platform services of the test's own making; else the desktop's in the test's data directory.</param>
    /// <param name="clock">The game's clock; else 15 June 2026 for every life.</param>
    public static Game Create(int seed = 1234, IPreferences? prefs = null, string? dataDir = null, Func<string, IClock, Services>? services = null, IClock? clock = null)
    {
        var dir = dataDir ?? Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        clock ??= new FixedClock(new DateTime(2026, 6, 15));
        return new Game(new GameOptions
        {
            Seed = seed,
            Clock = clock,
            Preferences = prefs ?? new MemoryPreferences(),
            AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets"),
            Services = services?.Invoke(dir, clock) ?? Services.Headless(dir, clock),
            SceneSetup = BuildWithCountries,
        });
    }

    /// <summary>The game's scene, with a small catalogue in code wherever no country asset was loaded.</summary>
    private static void BuildWithCountries(Scene scene)
    {
        TavoLifeScene.Build(scene);
        var countries = scene.Get<CountryHandler>();
        if (countries.country.Count == 0)
            countries.country = [.. Core.TestCountries.DefaultWorld];
    }

    /// <summary>A game with its first life built and its first frame run.</summary>
    public static Scene Started(int seed = 1234, IPreferences? prefs = null)
    {
        var game = Create(seed, prefs);
        var scene = game.NewLife();
        scene.Tick();
        return scene;
    }

    /// <summary>A started game with the new life's log lines and greeting dialogs cleared away, for tests of the log and dialogs themselves.</summary>
    public static Scene StartedQuiet(int seed = 1234, IPreferences? prefs = null)
    {
        var scene = Started(seed, prefs);
        scene.Modals.HideAll();
        var events = scene.Get<TavoLife.Core.EventHandler>();
        events.EventLogTextObjects.Clear();
        events.eventLog.Clear();
        events.section = 0;
        return scene;
    }
}
