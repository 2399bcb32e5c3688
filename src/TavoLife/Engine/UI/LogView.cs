namespace TavoLife.Engine.UI;

/// <summary>The scrolling event log: its pages and the scroll view that glides through them.</summary>
public sealed class LogView : Widget
{
    public LogView(string name, IReadOnlyList<LogPage> pages, ScrollView scroll)
    {
        Name = name;
        Pages = pages;
        Scroll = scroll;
        Interactable = false;
    }

    public IReadOnlyList<LogPage> Pages { get; }

    public ScrollView Scroll { get; }

    /// <summary>Bumped when pages are replaced or removed, so a window drops its kept layouts.</summary>
    public int Generation { get; set; }

    public override string Caption => Name;
}
