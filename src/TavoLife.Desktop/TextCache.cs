namespace TavoLife.Desktop;

/// <summary>
/// Keeps laid-out texts of labels, buttons and dialogs by text, width and style, so a frame only
/// lays out what changed. Entries not drawn for a few seconds are dropped.
/// </summary>
public sealed class TextCache(TextLayout layout)
{
    private const int KeepFrames = 300;

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly List<Key> stale = [];
    private long frame;

    public TextLayout Layout { get; } = layout;

    public LaidText Get(string text, float width, TextStyle style, bool centred = false)
    {
        if (text.Length == 0)
            return LaidText.Empty;
        var key = new Key(text, MathF.Round(width * 2) / 2, style, centred);
        if (entries.TryGetValue(key, out var hit))
        {
            hit.LastUsed = frame;
            return hit.Text;
        }
        var laid = Layout.Layout(text, key.Width, style, centred);
        entries[key] = new Entry(laid) { LastUsed = frame };
        return laid;
    }

    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0)
            return;
        stale.Clear();
        foreach (var (k, e) in entries)
        {
            if (frame - e.LastUsed > KeepFrames)
                stale.Add(k);
        }
        foreach (var k in stale)
            entries.Remove(k);
    }

    private readonly record struct Key(string Text, float Width, TextStyle Style, bool Centred);

    private sealed class Entry(LaidText text)
    {
        public LaidText Text { get; } = text;

        public long LastUsed { get; set; }
    }
}
