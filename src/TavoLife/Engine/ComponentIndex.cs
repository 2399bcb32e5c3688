namespace TavoLife.Engine;

/// <summary>
/// The components of one kind in a scene, kept in the scene's order (objects in creation order,
/// each object's components in the order they were added), so that a scan of that kind never
/// visits every object and component of the scene. Components of destroyed objects stay until a
/// compaction and are passed over by readers.
/// </summary>
internal abstract class ComponentIndex
{
    public abstract bool Accepts(Component c);

    public abstract void Insert(Component c);

    /// <summary>A component held here was destroyed; drops the dead ones now and then.</summary>
    public abstract void Removed();
}

/// <inheritdoc />
internal sealed class ComponentIndex<T> : ComponentIndex where T : class
{
    private int dead;

    public List<T> Items { get; } = [];

    public override bool Accepts(Component c) => c is T;

    public override void Insert(Component c)
    {
        var item = (T)(object)c;
        var order = c.GameObject.Order;
        // Nearly always a new object's component, which goes last.
        if (Items.Count == 0 || OrderOf(Items[^1]) <= order)
        {
            Items.Add(item);
            return;
        }
        var lo = 0;
        var hi = Items.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (OrderOf(Items[mid]) <= order)
                lo = mid + 1;
            else
                hi = mid;
        }
        Items.Insert(lo, item);
    }

    public override void Removed()
    {
        // PERF: compact like the object list, so a long life of dead objects never slows a scan.
        if (++dead > 64 && dead > Items.Count / 4)
        {
            Items.RemoveAll(x => IsDestroyed(x));
            dead = 0;
        }
    }

    private static long OrderOf(T item) => ((Component)(object)item).GameObject.Order;

    public static bool IsDestroyed(T item) => ((Component)(object)item).GameObject.Destroyed;
}
