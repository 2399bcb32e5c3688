namespace TavoLife.Engine.UI;

public enum PanelLayout
{
    Column,
    Row,
}

/// <summary>
/// A page, dashboard or group of widgets, in the order they are shown. The window lays it out
/// from that order, so no game file holds a pixel position.
/// </summary>
public sealed class Panel : Widget
{
    private bool shown;

    public Panel(string name, PanelLayout layout = PanelLayout.Column)
    {
        Name = name;
        Layout = layout;
        Interactable = true;
    }

    public PanelLayout Layout { get; set; }

    public string Title { get; set; } = "";

    public List<Widget> Children { get; } = [];

    /// <summary>Whether the panel scrolls when its widgets are taller than the room it has.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>A child to scroll into view at the next drawing (the window clears it once done).</summary>
    public Widget? ScrollTarget { get; set; }

    /// <summary>Room the window keeps inside the panel's edges; null is the window's usual padding.</summary>
    public float? Padding { get; set; }

    public float ScrollOffset { get; set; }

    /// <summary>Called each time the panel becomes visible, so it can refresh what it shows.</summary>
    public Action? OnShow { get; set; }

    public Action? OnHide { get; set; }

    public bool Visible => shown;

    public T Add<T>(T widget) where T : Widget
    {
        Children.Add(widget);
        return widget;
    }

    /// <summary>Told at every showing, also of a panel already shown: the screen brings it to the top.</summary>
    internal Action? OnRaise { get; set; }

    /// <summary>Shows or hides the panel, running its refresh each time it becomes visible.</summary>
    public void SetVisible(bool visible)
    {
        Active = visible;
        if (visible)
            OnRaise?.Invoke();
        if (visible == shown)
            return;
        shown = visible;
        if (visible)
        {
            ScrollOffset = 0;
            OnShow?.Invoke();
        }
        else
        {
            OnHide?.Invoke();
        }
    }

    /// <summary>Every widget in this panel and its sub-panels, depth first.</summary>
    public IEnumerable<Widget> Descendants()
    {
        foreach (var w in Children)
        {
            yield return w;
            if (w is Panel p)
            {
                foreach (var d in p.Descendants())
                    yield return d;
            }
        }
    }

    /// <summary>The first widget of type T whose caption is this text.</summary>
    public T? Find<T>(string caption) where T : Widget => Descendants().OfType<T>().FirstOrDefault(w => w.Caption == caption || w.Name == caption);

    /// <summary>The first widget of type T with this caption or name; a panel built without it is a fault of its builder.</summary>
    public T Require<T>(string caption) where T : Widget => Find<T>(caption) ?? throw new InvalidOperationException($"No {typeof(T).Name} '{caption}' in {Name}.");

    public Button Button(string caption) => Find<Button>(caption) ?? throw new InvalidOperationException($"No button '{caption}' in {Name}.");
}
