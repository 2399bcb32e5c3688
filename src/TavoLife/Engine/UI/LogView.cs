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

    /// <summary>
    /// The text of one page as it is laid out alone, so that the pages read as one text: the
    /// first drops the blank lines a year header opens with, and every later page drops the line
    /// break that only ends the page before it (a new layout starts on a new line anyway).
    /// </summary>
    public string PageText(int index)
    {
        var text = Pages[index].Text;
        if (index == 0)
            return text.TrimStart('\n', '\r', ' ');
        if (text.StartsWith("\r\n", StringComparison.Ordinal))
            return text[2..];
        return text.StartsWith('\n') ? text[1..] : text;
    }
}
