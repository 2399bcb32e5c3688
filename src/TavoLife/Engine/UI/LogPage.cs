namespace TavoLife.Engine.UI;

/// <summary>One page of the event log: a name ("Page 3") and rich text that only grows.</summary>
public sealed class LogPage(string name, string text)
{
    private string text = text;

    public string Name { get; } = name;

    public string Text
    {
        get => text;
        set
        {
            text = value;
            Revision++;
        }
    }

    /// <summary>Bumped on every change, so the window lays a page out again only when it grew.</summary>
    public int Revision { get; private set; }
}
