using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;

namespace TavoLife.Tests;

/// <summary>A game for tests: seeded, a fixed date, preferences in memory, its own data directory.</summary>
public static class TestGame
{
    public static Game Create(int seed = 1234, IPreferences? prefs = null, string? dataDir = null)
    {
        var dir = dataDir ?? Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        var clock = new FixedClock(new DateTime(2026, 6, 15));
        return TavoLifeScene.CreateGame(new GameOptions
        {
            Seed = seed,
            Clock = clock,
            Preferences = prefs ?? new MemoryPreferences(),
            AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets"),
            Services = Services.Local(dir, clock),
        });
    }

    /// <summary>A game with its first life built and its first frame run.</summary>
    public static Scene Started(int seed = 1234, IPreferences? prefs = null)
    {
        var game = Create(seed, prefs);
        var scene = game.NewLife();
        scene.Tick();
        return scene;
    }
}
