namespace TavoLife.Engine;

/// <summary>
/// A piece of behaviour on a scene object, with the engine's steps: <see cref="Awake"/> when it is
/// added, <see cref="Start"/> on the first frame after that, <see cref="OnEnable"/> whenever it
/// becomes active and <see cref="Update"/> each frame while active.
/// </summary>
public abstract class Component
{
    private SceneObject? gameObject;
    private bool enabled = true;

    public SceneObject GameObject => gameObject ?? throw new InvalidOperationException("Component is not attached to a scene object.");

    public Scene Scene => GameObject.Scene;

    public Rng Rng => Scene.Rng;

    internal bool Started { get; set; }

    /// <summary>True once Start has run or when the scene was told to skip it.</summary>
    public bool HasStarted => Started;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (gameObject is { ActiveInScene: true })
            {
                if (value)
                    OnEnable();
                else
                    OnDisable();
            }
        }
    }

    /// <summary>True when this component runs: enabled on an active object.</summary>
    public bool IsActiveAndEnabled => enabled && gameObject is { ActiveInScene: true };

    internal void Attach(SceneObject owner) => gameObject = owner;

    /// <summary>
    /// Registers this component as its scene's singleton of its type. When a copy already holds
    /// that place, this one's object is destroyed and the answer is false, so Awake stops there.
    /// </summary>
    protected bool RegisterSingleton()
    {
        if (Scene.Register(GetType(), this))
            return true;
        Scene.Destroy(GameObject);
        return false;
    }

    protected internal virtual void Awake() { }

    protected internal virtual void Start() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void Update() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The application lost (false) or regained (true) the focus.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    /// <summary>The application is about to quit.</summary>
    protected internal virtual void OnApplicationQuit() { }
}
