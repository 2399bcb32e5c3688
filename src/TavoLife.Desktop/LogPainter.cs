using Raylib_cs;
using TavoLife.Engine.UI;

namespace TavoLife.Desktop;

/// <summary>
/// Draws the event log. Each page is laid out once and kept, keyed by its revision and the width;
/// only the page that grew is laid out again, all are dropped when the log's pages are replaced,
/// and only the pages in view are drawn.
/// </summary>
public sealed class LogPainter(TextLayout layout)
{
    private const float Padding = 12f;

    /// <summary>Room after the newest line, so it never sits hard against the Age button.</summary>
    private const float BottomRoom = 36f;

    private readonly Dictionary<LogPage, Kept> kept = new(ReferenceEqualityComparer.Instance);
    private LogView? bound;
    private int generation;
    private bool dragging;
    private float dragVelocity;

    public void Draw(Ui ui, LogView log, Rectangle r, TextStyle style, float dt)
    {
        if (!ReferenceEquals(log, bound) || log.Generation != generation)
        {
            kept.Clear();
            bound = log;
            generation = log.Generation;
        }
        var canvas = ui.Canvas;
        var scroll = log.Scroll;
        float width = Math.Max(40, r.Width - (2 * Padding));

        float content = Padding;
        for (int i = 0; i < log.Pages.Count; i++)
            content += PageText(log, i, width, style).Height;
        content += BottomRoom;

        // The scroll view learns its sizes from this frame's layout before it glides.
        scroll.ViewHeight = r.Height;
        scroll.ContentHeight = content;
        Drag(ui, scroll, dt);
        if (!dragging)
            scroll.Step(dt);
        scroll.Offset = Math.Clamp(scroll.Offset, 0, scroll.MaxOffset);
        if (dragging || (scroll.Enabled && scroll.Velocity != default))
            ui.KeepMoving();

        ui.AddHit(new Hit(scroll, 0, r, HitKind.Scroll, log.Name, "", scroll.MaxOffset));
        canvas.PushClip(r);
        float y = r.Y + Padding - scroll.Offset;
        float bottom = r.Y + r.Height;
        for (int i = 0; i < log.Pages.Count && y < bottom; i++)
        {
            var text = PageText(log, i, width, style);
            if (y + text.Height > r.Y)
                canvas.Text(text, r.X + Padding, y);
            y += text.Height;
        }
        canvas.PopClip();
        DrawScrollBar(canvas, scroll, r, ui.Theme);
    }

    /// <summary>A page laid out alone, joined to the page before as one text would be.</summary>
    private LaidText PageText(LogView log, int index, float width, TextStyle style)
    {
        var page = log.Pages[index];
        if (kept.TryGetValue(page, out var k) && k.Revision == page.Revision && k.Width == width && k.Style == style)
            return k.Text;
        var text = layout.Layout(log.PageText(index), width, style);
        kept[page] = new Kept(page.Revision, width, style, text);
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
}
