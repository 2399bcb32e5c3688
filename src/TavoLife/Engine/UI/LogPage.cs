using System.Text;

namespace TavoLife.Engine.UI;

/// <summary>One page of the event log: a name ("Page 3") and rich text that only grows.</summary>
public sealed class LogPage(string name, string text)
{
    // PERF: lines are appended in place and the text is made again only when it is next read, so
    // a year's lines do not each copy the whole page.
    private readonly StringBuilder written = new StringBuilder(Math.Max(text.Length, 256)).Append(text);
    private string? text = text;

    public string Name { get; } = name;

    public string Text
    {
        get => text ??= written.ToString();
        set
        {
            written.Clear().Append(value);
            text = value;
            Revision++;
        }
    }

    /// <summary>The length of <see cref="Text"/>, without making it.</summary>
    public int Length => written.Length;

    public void Append(string more)
    {
        written.Append(more);
        text = null;
        Revision++;
    }

    /// <summary>Bumped on every change, so the window lays a page out again only when it grew.</summary>
    public int Revision { get; private set; }
}
