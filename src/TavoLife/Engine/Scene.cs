namespace TavoLife.Engine;

using TavoLife.Engine.UI;

/// <summary>
/// One life's world: scene objects in creation order, the feature singletons registered by type,
/// and the modal dialog stack. Nothing here is static, so two scenes never see each other.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = [];
    private readonly Dictionary<Type, object> singletons = [];
    private readonly List<Component> pendingStarts = [];
    private int destroyedCount;

    public Scene(Game game)
    {
        Game = game;
        Modals = new ModalStack();
    }

    public Game Game { get; }

    public Rng Rng => Game.Rng;

    public ModalStack Modals { get; }

    /// <summary>Frames run so far.</summary>
    public long Frame { get; private set; }

    /// <summary>The live objects in creation order.</summary>
    public IEnumerable<SceneObject> Objects
    {
        get
        {
            foreach (var o in objects)
            {
                if (!o.Destroyed)
                    yield return o;
            }
        }
    }

    public int ObjectCount => objects.Count - destroyedCount;

    public SceneObject CreateObject(string name, string tag = "Untagged")
    {
        var o = new SceneObject(this, name, tag);
        objects.Add(o);
        return o;
    }

    /// <summary>Moves a persistent object from the last life's scene into this one.</summary>
    internal void Adopt(SceneObject o)
    {
        o.Scene = this;
        objects.Add(o);
        foreach (var c in o.Components)
        {
            singletons.TryAdd(c.GetType(), c);
        }
    }

    /// <summary>The first active object of that name, as the engine's find does.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var o in objects)
        {
            if (o.ActiveInScene && o.Name == name)
                return o;
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
        {
            if (o.ActiveInScene && o.Tag == tag)
                return o;
        }
        return null;
    }

    /// <summary>Every component of type T on a live object, in creation order.</summary>
    public IEnumerable<T> All<T>() where T : class
    {
        foreach (var o in objects)
        {
            if (o.Destroyed)
                continue;
            foreach (var c in o.Components)
            {
                if (c is T t)
                    yield return t;
            }
        }
    }

    /// <summary>Registers a feature singleton; false when one of that type is already registered.</summary>
    public bool Register<T>(T instance) where T : class => Register(typeof(T), instance);

    /// <summary>Registers a singleton under the given type; false when another one holds it.</summary>
    internal bool Register(Type type, object instance)
    {
        if (singletons.TryGetValue(type, out var existing) && !ReferenceEquals(existing, instance))
            return false;
        singletons[type] = instance;
        return true;
    }

    public T Get<T>() where T : class =>
        singletons.TryGetValue(typeof(T), out var o)
            ? (T)o
            : throw new InvalidOperationException($"No {typeof(T).Name} is registered in this scene.");

    public T? TryGet<T>() where T : class => singletons.TryGetValue(typeof(T), out var o) ? (T)o : null;

    public void Destroy(SceneObject o)
    {
        if (o.Destroyed)
            return;
        o.Destroyed = true;
        destroyedCount++;
        foreach (var c in o.Components)
        {
            if (singletons.TryGetValue(c.GetType(), out var s) && ReferenceEquals(s, c))
                singletons.Remove(c.GetType());
            c.OnDestroy();
        }
        // PERF: compact now and then so a long life full of dead strangers does not slow every scan.
        if (destroyedCount > 64 && destroyedCount > objects.Count / 4)
        {
            objects.RemoveAll(x => x.Destroyed);
            destroyedCount = 0;
        }
    }

    internal void QueueStart(Component c) => pendingStarts.Add(c);

    /// <summary>
    /// Marks a component as started without running its first-frame step (records rebuilt from a
    /// save or carried into the next generation keep the state they were given).
    /// </summary>
    public static void SkipStart(Component c) => c.Started = true;

    /// <summary>One frame: pending starts first, then updates of every active component.</summary>
    public void Tick()
    {
        Frame++;
        RunPendingStarts();
        foreach (var o in objects.ToArray())
        {
            if (!o.ActiveInScene)
                continue;
            foreach (var c in o.Components.ToArray())
            {
                if (c.Enabled && c.Started && !o.Destroyed)
                    c.Update();
            }
        }
    }

    /// <summary>Tells every active component that the application lost or regained the focus (the window calls it).</summary>
    public void ApplicationFocus(bool hasFocus)
    {
        foreach (var c in ActiveComponents())
            c.OnApplicationFocus(hasFocus);
    }

    /// <summary>Tells every active component that the application is quitting (the window and the exit option call it).</summary>
    public void ApplicationQuit()
    {
        foreach (var c in ActiveComponents())
            c.OnApplicationQuit();
    }

    private List<Component> ActiveComponents()
    {
        var list = new List<Component>();
        foreach (var o in objects)
        {
            if (!o.ActiveInScene)
                continue;
            foreach (var c in o.Components)
            {
                if (c.Enabled)
                    list.Add(c);
            }
        }
        return list;
    }

    /// <summary>Runs the first-frame step of everything created before this frame began.</summary>
    public void RunPendingStarts()
    {
        if (pendingStarts.Count == 0)
            return;
        var batch = pendingStarts.ToArray();
        pendingStarts.Clear();
        foreach (var c in batch)
        {
            if (c.Started || c.GameObject.Destroyed)
                continue;
            if (!c.GameObject.Active)
            {
                // The engine starts a component only once its object is active.
                pendingStarts.Add(c);
                continue;
            }
            c.Started = true;
            c.Start();
        }
    }
}
