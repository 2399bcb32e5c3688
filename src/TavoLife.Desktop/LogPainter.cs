using Raylib_cs;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Desktop;

/// <summary>
/// Draws the event log. Only the pages in view are laid out (and kept, by revision, width and
/// style); the others count with the height they had at this width, else an estimate that a few
/// pages a frame replace with their laid-out height. While heights change, the line at the top
/// of the view stays put.
/// </summary>
public sealed class LogPainter(TextLayout layout)
{
    private const float Padding = 12f;

    /// <summary>Room after the newest line, so it never sits hard against the Age button.</summary>
    private const float BottomRoom = 36f;

    /// <summary>Pages laid out in a frame only to learn their height, so a long log settles without a long frame.</summary>
    private const int MeasuresPerFrame = 2;

    private readonly Dictionary<LogPage, Kept> kept = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<LogPage, Heights> heights = new(ReferenceEqualityComparer.Instance);
    private readonly List<float> tops = [];

    /// <summary>Each page's length and lines as read, for estimating its height before any layout.</summary>
    private readonly Dictionary<LogPage, (int Revision, int Length, int Breaks)> sizes = new(ReferenceEqualityComparer.Instance);
    private LogView? bound;
    private int generation;
    private bool dragging;
    private float dragVelocity;

    // Where the view was: its top page, how far into it, and the offset.
    private int anchorPage = -1;
    private float anchorInto;
    private float lastOffset;

    public void Draw(Ui ui, LogView log, Rectangle r, TextStyle style, float dt)
    {
        if (!ReferenceEquals(log, bound) || log.Generation != generation)
        {
            kept.Clear();
            heights.Clear();
            sizes.Clear();
            bound = log;
            generation = log.Generation;
            anchorPage = -1;
        }
        var canvas = ui.Canvas;
        var scroll = log.Scroll;
        float width = Math.Max(40, r.Width - (2 * Padding));

        // A few pages whose height is only estimated are measured.
        int measured = 0;
        bool estimated = false;
        for (int i = log.Pages.Count - 1; i >= 0; i--)
        {
            if (KnownHeight(log.Pages[i], width, style) is not null)
                continue;
            if (measured++ < MeasuresPerFrame)
                PageText(log, i, width, style);
            else
                estimated = true;
        }
        float content = Layout(log, width, style);

        // Keep the view where it was while heights above it changed; a wheel turn since the last
        // frame still moves it.
        scroll.ViewHeight = r.Height;
        scroll.ContentHeight = content;
        if (anchorPage >= 0 && anchorPage < tops.Count)
            scroll.Offset = tops[anchorPage] + anchorInto + (scroll.Offset - lastOffset);

        Drag(ui, scroll, dt);
        if (!dragging)
            scroll.Step(dt);
        scroll.Offset = Math.Clamp(scroll.Offset, 0, scroll.MaxOffset);
        if (dragging || estimated || (scroll.Enabled && scroll.Velocity != default))
            ui.KeepMoving();

        // The pages in view are laid out; if that changed their height, the view is placed again.
        bool changed = false;
        for (int i = FirstVisible(scroll.Offset); i < log.Pages.Count && tops[i] - scroll.Offset < r.Height; i++)
        {
            var known = KnownHeight(log.Pages[i], width, style);
            changed |= known is null || PageText(log, i, width, style).Height != known;
        }
        if (changed)
        {
            int page = FirstVisible(scroll.Offset);
            float into = page < tops.Count ? scroll.Offset - tops[page] : 0;
            scroll.ContentHeight = Layout(log, width, style);
            if (page < tops.Count)
                scroll.Offset = tops[page] + into;
            scroll.Offset = Math.Clamp(scroll.Offset, 0, scroll.MaxOffset);
        }

        ui.AddHit(new Hit(scroll, 0, r, HitKind.Scroll, log.Name, "", scroll.MaxOffset));
        canvas.PushClip(r);
        float bottom = r.Y + r.Height;
        for (int i = FirstVisible(scroll.Offset); i < log.Pages.Count; i++)
        {
            float y = r.Y + tops[i] - scroll.Offset;
            if (y >= bottom)
                break;
            canvas.Text(PageText(log, i, width, style), r.X + Padding, y);
        }
        canvas.PopClip();
        DrawScrollBar(canvas, scroll, r, ui.Theme);

        anchorPage = FirstVisible(scroll.Offset);
        anchorInto = anchorPage < tops.Count ? scroll.Offset - tops[anchorPage] : 0;
        lastOffset = scroll.Offset;
    }

    /// <summary>Every page's top from the known or estimated heights; the whole height.</summary>
    private float Layout(LogView log, float width, TextStyle style)
    {
        tops.Clear();
        float y = Padding;
        for (int i = 0; i < log.Pages.Count; i++)
        {
            tops.Add(y);
            y += KnownHeight(log.Pages[i], width, style) ?? Estimate(log, i, width, style);
        }
        return y + BottomRoom;
    }

    /// <summary>The last page whose top is at or above the offset (0 for an empty log).</summary>
    private int FirstVisible(float offset)
    {
        int lo = 0, hi = tops.Count - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (tops[mid] <= offset)
                lo = mid;
            else
                hi = mid - 1;
        }
        return Math.Max(0, lo);
    }

    private float? KnownHeight(LogPage page, float width, TextStyle style)
    {
        if (kept.TryGetValue(page, out var k) && k.Revision == page.Revision && k.Width == width && k.Style == style)
            return k.Text.Height;
        if (heights.TryGetValue(page, out var h) && h.Revision == page.Revision && h.Style == style && h.ByWidth.TryGetValue(width, out var known))
            return known;
        return null;
    }

    /// <summary>
    /// A page's height before it is laid out at this width: from its height at another width (its
    /// lines grow as the width shrinks), else from its length.
    /// </summary>
    private float Estimate(LogView log, int index, float width, TextStyle style)
    {
        var page = log.Pages[index];
        float line = style.Size * TextLayout.LineSpacing;
        if (heights.TryGetValue(page, out var h) && h.Revision == page.Revision && h.Style == style && h.ByWidth.Count > 0)
        {
            var (w, known) = h.ByWidth.MinBy(e => Math.Abs(e.Key - width));
            return Math.Max(line, known * w / width);
        }
        if (!sizes.TryGetValue(page, out var size) || size.Revision != page.Revision)
        {
            var text = RichText.Strip(log.PageText(index));
            sizes[page] = size = (page.Revision, text.Length, text.Count(c => c == '\n') + 1);
        }
        float perLine = Math.Max(1, width / (style.Size * 0.55f));
        return line * (size.Breaks + (size.Length / perLine));
    }

    /// <summary>A page laid out alone, joined to the page before as one text would be; its height is kept for this width.</summary>
    private LaidText PageText(LogView log, int index, float width, TextStyle style)
    {
        var page = log.Pages[index];
        if (kept.TryGetValue(page, out var k) && k.Revision == page.Revision && k.Width == width && k.Style == style)
            return k.Text;
        var text = layout.Layout(log.PageText(index), width, style);
        kept[page] = new Kept(page.Revision, width, style, text);
        if (!heights.TryGetValue(page, out var h) || h.Revision != page.Revision || h.Style != style)
            heights[page] = h = new Heights(page.Revision, style, []);
        h.ByWidth[width] = text.Height;
        return text;
    }

    /// <summary>Touch-style dragging: the content follows the pointer and keeps its speed when let go.</summary>
    private void Drag(Ui ui, ScrollView scroll, float dt)
    {
        var input = ui.Input;
        if (input.Pressed && !input.Released && ui.Hits.ScrollTarget(input.Mouse) is { } h && ReferenceEquals(h.Owner, scroll))
        {
            dragging = true;
            dragVelocity = 0;
            scroll.Velocity = default;
        }
        if (!dragging)
            return;
        if (!input.Down)
        {
            dragging = false;
            scroll.Velocity = new System.Numerics.Vector2(0, Math.Abs(dragVelocity) < 20 ? 0 : dragVelocity);
            return;
        }
        float moved = -input.Delta.Y;
        scroll.Offset = Math.Clamp(scroll.Offset + moved, 0, scroll.MaxOffset);
        if (dt > 0)
            dragVelocity = (dragVelocity * 0.7f) + (moved / dt * 0.3f);
    }

    private static void DrawScrollBar(Canvas canvas, ScrollView scroll, Rectangle r, Theme theme)
    {
        if (scroll.MaxOffset <= 0)
            return;
        float share = scroll.ViewHeight / scroll.ContentHeight;
        float barH = Math.Max(24, r.Height * share);
        float barY = r.Y + ((r.Height - barH) * (scroll.Offset / scroll.MaxOffset));
        canvas.Rounded(new Rectangle(r.X + r.Width - 6, barY, 4, barH), 2, Palette.Fade(Palette.ToColor(theme.Text), 0.25f));
    }

    private sealed record Kept(int Revision, float Width, TextStyle Style, LaidText Text);

    private sealed record Heights(int Revision, TextStyle Style, Dictionary<float, float> ByWidth);
}
