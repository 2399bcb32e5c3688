using Raylib_cs;
using TavoLife.Engine.UI;

namespace TavoLife.Desktop;

/// <summary>Panels: their widgets in order, as a column or a row, with Flex weights and spacers.</summary>
public sealed partial class Ui
{
    /// <summary>Widgets that take the room a column has left over, shared by their Flex.</summary>
    private static bool Fills(Widget w) => w is LogView or ScrollView || (w is Spacer s && s.Height <= 0);

    private static float FillMinimum(Widget w) => w is LogView ? 120 : w is ScrollView ? 60 : 0;

    /// <summary>The height a panel wants at a width, padding included.</summary>
    public float PanelHeight(Panel p, float width, float pad)
    {
        float inner = Math.Max(0, width - (2 * pad));
        float h = TitleHeight(p, inner);
        int shown = 0;
        if (p.Layout == PanelLayout.Column)
        {
            foreach (var c in p.Children)
            {
                if (!c.Active)
                    continue;
                h += (shown++ > 0 ? Gap : 0) + (Fills(c) ? FillMinimum(c) : WidgetHeight(c, inner));
            }
        }
        else
        {
            float tallest = 0;
            RowWidths(p, inner, out float flexShare);
            var outerScale = rowCaptionScale;
            rowCaptionScale = RowCaptionScale(p, flexShare);
            foreach (var c in p.Children)
            {
                if (!c.Active)
                    continue;
                shown++;
                tallest = Math.Max(tallest, WidgetHeight(c, RowWidth(c, flexShare)));
            }
            rowCaptionScale = outerScale;
            h += tallest;
        }
        return shown == 0 && h == 0 ? 0 : h + (2 * pad);
    }

    private float TitleHeight(Panel p, float width) =>
        p.Title.Length == 0 ? 0 : Text(p.Title, width, 1.15f, bold: true, centred: true, Palette.ToColor(Theme.EventLogHeader)).Height + Gap;

    /// <summary>Draws a panel in a rectangle; a column taller than its room scrolls with the wheel.</summary>
    public void DrawPanel(Panel p, Rectangle r, float pad, Color? background)
    {
        var outer = surface;
        if (background is { } bg)
        {
            Canvas.Fill(r, bg);
            surface = bg;
        }
        DrawPanelContent(p, r, pad);
        surface = outer;
    }

    private void DrawPanelContent(Panel p, Rectangle r, float pad)
    {
        var inner = new Rectangle(r.X + pad, r.Y + pad, Math.Max(0, r.Width - (2 * pad)), Math.Max(0, r.Height - (2 * pad)));
        if (p.Title.Length > 0)
        {
            var title = Text(p.Title, inner.Width, 1.15f, bold: true, centred: true, Palette.ToColor(Theme.EventLogHeader));
            Canvas.Text(title, inner.X, inner.Y);
            float th = title.Height + Gap;
            inner = new Rectangle(inner.X, inner.Y + th, inner.Width, Math.Max(0, inner.Height - th));
        }
        if (p.Layout == PanelLayout.Column)
            DrawColumn(p, inner);
        else
            DrawRow(p, inner);
    }

    private void DrawColumn(Panel p, Rectangle inner)
    {
        float fixedSum = 0, flexSum = 0, minFill = 0;
        int shown = 0;
        foreach (var c in p.Children)
        {
            if (!c.Active)
                continue;
            shown++;
            if (Fills(c))
            {
                flexSum += Math.Max(0.01f, c.Flex);
                minFill += FillMinimum(c);
            }
            else
            {
                fixedSum += WidgetHeight(c, inner.Width);
            }
        }
        if (shown == 0)
            return;
        float gaps = Gap * (shown - 1);
        float leftover = Math.Max(minFill, inner.Height - fixedSum - gaps);
        float content = fixedSum + gaps + (flexSum > 0 ? leftover : 0);

        float offset = 0;
        if (p.Scrolls && content > inner.Height + 0.5f)
        {
            float max = content - inner.Height;
            if (p.ScrollTarget is { } target)
            {
                p.ScrollOffset = OffsetShowing(p, target, inner, leftover, flexSum);
                // Room below the end, so the rounded offset is kept.
                bottomRoom[p] = (content, Math.Max(0, p.ScrollOffset - max));
            }
            // The room lasts while the content keeps its height (closing the extras ends it).
            if (bottomRoom.TryGetValue(p, out var room) && room.Content == content)
                max += room.Height;
            else
                bottomRoom.Remove(p);
            content = max + inner.Height;
            p.ScrollOffset = Math.Clamp(p.ScrollOffset, 0, max);
            offset = p.ScrollOffset;
            AddHit(new Hit(p, 0, inner, HitKind.Scroll, "", "", max));
        }
        Canvas.PushClip(inner);
        float y = inner.Y - offset;
        var clip = Canvas.Clip;
        // Labelled bars of this column, also those inside its rows, start their bars at one line.
        float outerBars = barsFrom;
        barsFrom = inner.X + (inner.Width * BarLabelShare);
        for (int i = 0; i < p.Children.Count; i++)
        {
            var c = p.Children[i];
            if (!c.Active)
                continue;
            float h = Fills(c) ? leftover * Math.Max(0.01f, c.Flex) / flexSum : WidgetHeight(c, inner.Width);
            var r = new Rectangle(inner.X, y, inner.Width, h);
            if (r.Y < clip.Y + clip.Height && r.Y + r.Height > clip.Y)
                DrawWidget(c, r);
            y += h + Gap;
        }
        barsFrom = outerBars;
        Canvas.PopClip();
        // A panel that does not scroll shows no bar: what it holds past its end is only room.
        if (p.Scrolls && (offset > 0 || content > inner.Height + 0.5f))
            DrawPanelScrollBar(inner, offset, content);
    }

    /// <summary>Blank room a panel may scroll past its end, left by a scroll to a child.</summary>
    private readonly Dictionary<Panel, (float Content, float Height)> bottomRoom = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The least scroll that shows a child whole, rounded up to the top of a child, so no row is
    /// left cut in half under the panel's top edge.
    /// </summary>
    private float OffsetShowing(Panel p, Widget target, Rectangle inner, float leftover, float flexSum)
    {
        var tops = new List<float>();
        float y = 0, wanted = 0;
        foreach (var c in p.Children)
        {
            if (!c.Active)
                continue;
            float h = Fills(c) ? leftover * Math.Max(0.01f, c.Flex) / flexSum : WidgetHeight(c, inner.Width);
            tops.Add(y);
            if (ReferenceEquals(c, target))
                wanted = Math.Max(0, Math.Min(y, y + h - inner.Height));
            y += h + Gap;
        }
        p.ScrollTarget = null;
        foreach (var top in tops)
        {
            if (top >= wanted - 0.5f)
                return top;
        }
        return wanted;
    }

    private void DrawPanelScrollBar(Rectangle inner, float offset, float content)
    {
        float max = content - inner.Height;
        if (max <= 0)
            return;
        float barH = Math.Max(24, inner.Height * inner.Height / content);
        float barY = inner.Y + ((inner.Height - barH) * Math.Clamp(offset / max, 0, 1));
        Canvas.Rounded(new Rectangle(inner.X + inner.Width + 2, barY, 4, barH), 2, Palette.Fade(Palette.ToColor(Theme.Text), 0.25f));
    }

    private void DrawRow(Panel p, Rectangle inner)
    {
        RowWidths(p, inner.Width, out float flexShare);
        var outerScale = rowCaptionScale;
        rowCaptionScale = RowCaptionScale(p, flexShare);
        Canvas.PushClip(inner);
        float x = inner.X;
        for (int i = 0; i < p.Children.Count; i++)
        {
            var c = p.Children[i];
            if (!c.Active)
                continue;
            float w = RowWidth(c, flexShare);
            DrawWidget(c, new Rectangle(x, inner.Y, w, inner.Height));
            x += w + Gap;
        }
        Canvas.PopClip();
        rowCaptionScale = outerScale;
    }

    /// <summary>One caption size for every button of a row, the largest at which none breaks a word.</summary>
    private float RowCaptionScale(Panel p, float flexShare)
    {
        float scale = 1f;
        foreach (var c in p.Children)
        {
            if (c is Button { Active: true } b)
                scale = Math.Min(scale, CaptionFit(b.Text, CaptionRoom(RowWidth(c, flexShare))));
        }
        return scale;
    }

    /// <summary>In a row, spacers and pictures keep their size; the rest share the width by Flex.</summary>
    private static void RowWidths(Panel p, float width, out float flexShare)
    {
        float fixedSum = 0, flexSum = 0;
        int shown = 0;
        foreach (var c in p.Children)
        {
            if (!c.Active)
                continue;
            shown++;
            if (FixedRowWidth(c) is { } w)
                fixedSum += w;
            else
                flexSum += Math.Max(0.01f, c.Flex);
        }
        float room = Math.Max(0, width - fixedSum - (Gap * Math.Max(0, shown - 1)));
        flexShare = flexSum > 0 ? room / flexSum : 0;
    }

    private static float? FixedRowWidth(Widget c) => c switch
    {
        Spacer s when s.Height > 0 => s.Height,
        ImageBox img => img.Size,
        _ => null,
    };

    private static float RowWidth(Widget c, float flexShare) => FixedRowWidth(c) ?? (Math.Max(0.01f, c.Flex) * flexShare);
}
