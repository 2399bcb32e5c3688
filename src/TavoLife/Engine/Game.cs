namespace TavoLife.Engine;

using TavoLife.Engine.Platform;

/// <summary>What a game is made with: the services a window, the CLI or a test hands in.</summary>
public sealed class GameOptions
{
    public int? Seed { get; init; }

    public IClock Clock { get; init; } = new SystemClock();

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    public string AssetsRoot { get; init; } = AssetLoader.DefaultRoot();

    public Services? Services { get; init; }

    /// <summary>Builds a life's scene content; the game calls it for every new life.</summary>
    public Action<Scene>? SceneSetup { get; init; }
}

/// <summary>
/// The whole run. It owns what survives a new life (objects marked persistent) and the platform
/// services, and makes a fresh <see cref="Scene"/> for every life.
/// </summary>
public sealed class Game
{
    private readonly Action<Scene>? setup;

    public Game(GameOptions options)
    {
        Rng = new Rng(options.Seed);
        Clock = options.Clock;
        Preferences = options.Preferences;
        Assets = new AssetLoader(options.AssetsRoot);
        Services = options.Services ?? Services.Local(DataDirectories.Data());
        setup = options.SceneSetup;
        Scene = new Scene(this);
    }

    public Rng Rng { get; }

    public IClock Clock { get; }

    public IPreferences Preferences { get; }

    public AssetLoader Assets { get; }

    public Services Services { get; }

    public Scene Scene { get; private set; }

    /// <summary>Lives started in this run, the first included.</summary>
    public int LivesStarted { get; private set; }

    /// <summary>Raised after a new life's scene is built, so a window can bind to it.</summary>
    public event Action<Scene>? SceneChanged;

    /// <summary>
    /// Starts a new life: a new scene holding the persistent objects of the last one, then the
    /// scene content built afresh (duplicates of the survivors destroy themselves as they wake).
    /// </summary>
    public Scene NewLife()
    {
        var old = Scene;
        var next = new Scene(this);
        foreach (var o in old.Objects.ToArray())
        {
            if (o.Persistent)
                next.Adopt(o);
        }
        Scene = next;
        LivesStarted++;
        setup?.Invoke(next);
        SceneChanged?.Invoke(next);
        return next;
    }
}
