namespace TavoLife.Engine.UI;

/// <summary>A list of rows the player selects one of; -1 means nothing is selected.</summary>
public sealed class ListView : Widget
{
    private int selectedIndex = -1;
    private readonly List<string> items = [];
    private Action<List<string>>? unwritten;

    public ListView(string name)
    {
        Name = name;
    }

    /// <summary>The rows' rich-text captions.</summary>
    public List<string> Items
    {
        get
        {
            if (unwritten is { } write)
            {
                unwritten = null;
                write(items);
            }
            return items;
        }
    }

    public Action<int>? OnSelected { get; set; }

    /// <summary>Rows shown before the list scrolls, for the window's layout.</summary>
    public int VisibleRows { get; set; } = 6;

    public float ScrollOffset { get; set; }

    public int SelectedIndex
    {
        get => selectedIndex;
        set
        {
            var v = value < 0 || value >= Items.Count ? -1 : value;
            if (v == selectedIndex)
                return;
            selectedIndex = v;
            OnSelected?.Invoke(v);
        }
    }

    public bool HasSelection => selectedIndex >= 0 && selectedIndex < Items.Count;

    public void SetItems(IEnumerable<string> items)
    {
        unwritten = null;
        this.items.Clear();
        this.items.AddRange(items);
        selectedIndex = -1;
        ScrollOffset = 0;
    }

    /// <summary>
    /// Rows appended only when the list is next read. PERF: a market rebuilt every year writes
    /// its captions for nobody when the player never opens it; the writer appends the rows it
    /// owes and keeps no others.
    /// </summary>
    public void AppendWhenRead(Action<List<string>> write) => unwritten = write;

    /// <summary>Whether a writer's rows are still to be appended; setting the rows outright drops them.</summary>
    public bool OwesRows => unwritten is not null;
}
