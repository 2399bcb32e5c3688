namespace TavoLife.Engine;

/// <summary>An object of the scene: a name, a tag, an active flag and its components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool active = true;

    internal SceneObject(Scene scene, string name, string tag)
    {
        Scene = scene;
        Name = name;
        Tag = tag;
    }

    public Scene Scene { get; internal set; }

    /// <summary>The object's place in its scene's creation order.</summary>
    internal long Order { get; set; }

    public string Name { get; set; }

    public string Tag { get; set; }

    public bool Destroyed { get; internal set; }

    /// <summary>Kept when the game starts a new life (the engine's don't-destroy-on-load).</summary>
    public bool Persistent { get; set; }

    public IReadOnlyList<Component> Components => components;

    public bool ActiveInScene => active && !Destroyed;

    public bool Active => active;

    public void SetActive(bool value)
    {
        if (active == value)
            return;
        active = value;
        foreach (var c in components.ToArray())
        {
            if (!c.Enabled)
                continue;
            if (value)
                c.OnEnable();
            else
                c.OnDisable();
        }
    }

    /// <summary>Adds a component: it wakes at once, is enabled at once and starts on the next frame.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Scene.Added(component);
        Scene.QueueStart(component);
        component.Awake();
        if (!Destroyed && active && component.Enabled)
            component.OnEnable();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
                return t;
        }
        return null;
    }

    public override string ToString() => Name;
}
