namespace TavoLife.Engine.UI;

/// <summary>A list of rows the player selects one of; -1 means nothing is selected.</summary>
public sealed class ListView : Widget
{
    private int selectedIndex = -1;

    public ListView(string name)
    {
        Name = name;
    }

    /// <summary>The rows' rich-text captions.</summary>
    public List<string> Items { get; } = [];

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
        Items.Clear();
        Items.AddRange(items);
        selectedIndex = -1;
        ScrollOffset = 0;
    }
}
