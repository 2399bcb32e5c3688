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
    private long nextOrder;

    // PERF: the kinds that are scanned (persons every year) and the few components that update
    // each frame are kept in lists of their own, so neither walks every object of the scene.
    private readonly Dictionary<Type, ComponentIndex> indexes = [];
    private readonly List<ComponentIndex> indexList = [];
    private readonly ComponentIndex<Component> updaters = new();
    private readonly Dictionary<Type, bool> updates = [];
    private Component[] tickBuffer = [];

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
        var o = new SceneObject(this, name, tag) { Order = nextOrder++ };
        objects.Add(o);
        return o;
    }

    /// <summary>Moves a persistent object from the last life's scene into this one.</summary>
    internal void Adopt(SceneObject o)
    {
        o.Scene = this;
        o.Order = nextOrder++;
        objects.Add(o);
        foreach (var c in o.Components)
        {
            singletons.TryAdd(c.GetType(), c);
            Added(c);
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
        foreach (var c in Index<T>().Items)
        {
            if (!ComponentIndex<T>.IsDestroyed(c))
                yield return c;
        }
    }

    /// <summary>Fills the list with what <see cref="All{T}"/> gives, without an enumerator.</summary>
    public void CopyAll<T>(List<T> into) where T : class
    {
        into.Clear();
        foreach (var c in Index<T>().Items)
        {
            if (!ComponentIndex<T>.IsDestroyed(c))
                into.Add(c);
        }
    }

    /// <summary>The index of kind T, built from the scene the first time that kind is asked for.</summary>
    private ComponentIndex<T> Index<T>() where T : class
    {
        if (indexes.TryGetValue(typeof(T), out var found))
            return (ComponentIndex<T>)found;
        var index = new ComponentIndex<T>();
        foreach (var o in objects)
        {
            if (o.Destroyed)
                continue;
            foreach (var c in o.Components)
            {
                if (c is T t)
                    index.Items.Add(t);
            }
        }
        indexes.Add(typeof(T), index);
        indexList.Add(index);
        return index;
    }

    /// <summary>A component joined an object of this scene.</summary>
    internal void Added(Component c)
    {
        foreach (var index in indexList)
        {
            if (index.Accepts(c))
                index.Insert(c);
        }
        if (Updates(c.GetType()))
            updaters.Insert(c);
    }

    private bool Updates(Type type)
    {
        if (!updates.TryGetValue(type, out var overrides))
        {
            var update = type.GetMethod(nameof(Component.Update), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes);
            overrides = update is not null && update.DeclaringType != typeof(Component);
            updates[type] = overrides;
        }
        return overrides;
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
            foreach (var index in indexList)
            {
                if (index.Accepts(c))
                    index.Removed();
            }
            if (Updates(c.GetType()))
                updaters.Removed();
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
        // What updates this frame is fixed before the first update runs, as the engine does;
        // PERF: into a buffer kept from frame to frame.
        var count = updaters.Items.Count;
        if (tickBuffer.Length < count)
            tickBuffer = new Component[Math.Max(count, tickBuffer.Length * 2)];
        updaters.Items.CopyTo(tickBuffer);
        SceneObject? current = null;
        var currentActive = false;
        for (var i = 0; i < count; i++)
        {
            var c = tickBuffer[i];
            var o = c.GameObject;
            // An object is judged active once, when its first component is reached.
            if (o != current)
            {
                current = o;
                currentActive = o.ActiveInScene;
            }
            if (currentActive && c.Enabled && c.Started && !o.Destroyed)
                c.Update();
        }
        Array.Clear(tickBuffer, 0, count);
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
