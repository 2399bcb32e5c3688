/*
 * Measures, draws and handles presses for each kind of widget. The panel code asks WidgetHeight
 * for a height at a given width, then passes DrawWidget a rectangle, and the two must agree on
 * text widths and margins or text will overflow. Draw methods register hit areas, paint from the
 * widget's current state and test the input in the same pass; what a press changes is queued
 * through Later. Lists of open drop-downs are queued in overlays, to be drawn above the rest. The
 * row or column being laid out shares its caption scale and bar start through rowCaptionScale and
 * barsFrom.
 */
using System.Numerics;
using Raylib_cs;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Desktop;

/// <summary>Each kind of widget: the height it wants and how it is drawn and pressed.</summary>
public sealed partial class Ui
{
    private const float FieldHeight = 40f;

    /// <summary>
    /// The text widths here repeat those of the draw methods, such as width - 40 for a toggle, so a
    /// wrapped text gets as many lines as were measured. A button's height also depends on
    /// rowCaptionScale, which PanelHeight therefore sets before it measures a row. A kind not
    /// listed takes no height.
    /// </summary>
    public float WidgetHeight(Widget w, float width) => w switch
    {
        Panel p => PanelHeight(p, width, p.Title.Length > 0 ? Pad : 0),
        Label l => Text(l.Text, width, l.Scale, centred: l.Centred).Height,
        Button b => Math.Max(ButtonHeight, CaptionText(b.Text, CaptionRoom(width)).Height + 14),
        Toggle t => Math.Max(34, Text(t.Text, Math.Max(10, width - 40)).Height + 8),
        Slider => 34,
        Dropdown or InputField or Spinner => FieldHeight,
        ListView l => ListHeight(l, width),
        ProgressBar bar => bar.Text.Length == 0 ? 24 : Math.Max(26, Text(bar.Text, width * 0.4f).Height),
        ImageBox img => img.Size,
        Spacer s => Math.Max(0, s.Height),
        LogView => 120,
        ScrollView => 60,
        _ => 0,
    };

    /// <summary>
    /// A Spacer has no case: it draws nothing, and only the room its height or width takes up
    /// separates its neighbours.
    /// </summary>
    public void DrawWidget(Widget w, Rectangle r)
    {
        switch (w)
        {
            case Panel p:
                // Only a titled panel gets padding and a background of its own. WidgetHeight
                // applies the same title test, so the measured and drawn padding agree.
                DrawPanel(p, r, p.Title.Length > 0 ? Pad : 0, p.Title.Length > 0 ? Palette.ToColor(Theme.PanelBackground) : null);
                break;
            case Label l:
                DrawLabel(l, r);
                break;
            case Button b:
                DrawButton(b, r);
                break;
            case Toggle t:
                DrawToggle(t, r);
                break;
            case Slider s:
                DrawSlider(s, r);
                break;
            case Dropdown d:
                DrawDropdown(d, r);
                break;
            case InputField f:
                DrawInput(f, r);
                break;
            case ListView l:
                DrawList(l, r);
                break;
            case ProgressBar bar:
                DrawProgress(bar, r);
                break;
            case Spinner s:
                DrawSpinner(s, r);
                break;
            case ImageBox img:
                DrawImage(img, r);
                break;
            case LogView lv:
                log.Draw(this, lv, r, new TextStyle(BodySize, Theme.EventLogHeader), dt);
                break;
            case ScrollView sv:
                // Both heights are brought up to date before Step moves the view and before
                // MaxOffset is read for the hit area. The content counts as at least as tall as
                // the view.
                sv.ViewHeight = r.Height;
                sv.ContentHeight = Math.Max(sv.ContentHeight, r.Height);
                sv.Step(dt);
                if (sv.Enabled && sv.Velocity != System.Numerics.Vector2.Zero)
                    KeepMoving();
                AddHit(new Hit(sv, 0, r, HitKind.Scroll, sv.Name, "", sv.MaxOffset));
                break;
        }
    }

    /// <summary>
    /// The order of the tests is the priority: disabled beats held, held beats hover, and the
    /// widget's own colour shows only at rest. The part number keeps areas of one owner apart, so
    /// holding a spinner's minus does not tint its plus.
    /// </summary>
    private Color ButtonColour(object owner, int part, bool interactable, Rgba? own = null)
    {
        if (!interactable)
            return Palette.ToColor(Theme.DisabledButton);
        if (Input.IsHeld(owner, part))
            return Palette.ToColor(Theme.PressedButton);
        if (Input.IsHover(owner, part))
            return Palette.ToColor(Theme.HighlightedButton);
        return Palette.ToColor(own ?? Theme.NormalButton);
    }

    private void DrawLabel(Label l, Rectangle r)
    {
        // A label's own colour is checked against surface, the background of the panel being
        // drawn, with the theme's text colour as the alternative. Without one, null leaves the
        // choice to Text.
        var colour = l.Colour is { } c ? Palette.Legible(Palette.ToColor(c), surface, Palette.ToColor(Theme.Text)) : (Color?)null;
        var text = Text(l.Text, r.Width, l.Scale, centred: l.Centred, colour: colour);
        // In a row a label may get more height than it needs: a text of 20 in 40 starts 10 lower.
        // One taller than its rectangle starts at the top edge instead of above it.
        Canvas.Text(text, r.X, r.Y + Math.Max(0, (r.Height - text.Height) / 2));
    }

    private void DrawButton(Button b, Rectangle r)
    {
        AddHit(new Hit(b, 0, r, b.Interactable ? HitKind.Click : HitKind.Block, b.Caption, b.Name));
        // Selection outranks the button's own colour, but disabled, held and hover still win over
        // both.
        Canvas.Rounded(r, Radius, ButtonColour(b, 0, b.Interactable, b.Selected ? Theme.TabSelected : b.Colour));
        // The tab of the page on show carries a bar in the header colour: some themes' selected
        // tab colour is close to (or the same as) a plain button's.
        if (b.Selected)
        {
            // Half the button's width but at least 24, and never into the rounded corners: a
            // button 100 wide gets a bar of 50, if its corners leave that much.
            float w = Math.Min(r.Width - (2 * Radius), Math.Max(24, r.Width * 0.5f));
            Canvas.Rounded(new Rectangle(r.X + ((r.Width - w) / 2), r.Y + r.Height - 6, w, 3), 1.5f, Palette.ToColor(Theme.EventLogHeader));
        }
        // WidgetHeight measured the caption at this same room; another width here could wrap it
        // into more lines than the button is tall for.
        float room = CaptionRoom(r.Width);
        var text = CaptionText(b.Text, room);
        Canvas.Text(text, r.X + ((r.Width - room) / 2), r.Y + ((r.Height - text.Height) / 2), b.Interactable ? 1f : 0.55f);
        // Queued, because a click handler may change the very children that DrawColumn or DrawRow
        // is still walking.
        if (b.Interactable && Input.IsClicked(b))
            Later(() => b.Click());
    }

    /// <summary>The width a caption may use: narrow buttons (the tab bar) give up some margin before the text shrinks.</summary>
    private static float CaptionRoom(float width) => Math.Max(10, width - (2 * Math.Clamp(width * 0.08f, 4f, 10f)));

    /// <summary>
    /// A button caption, shrunk until no word is broken across lines: narrow buttons (the tab bar)
    /// read "Settings", never "Settin gs".
    /// </summary>
    private LaidText CaptionText(string caption, float width) =>
        Text(caption, width, Math.Min(rowCaptionScale, CaptionFit(caption, width)), centred: true);

    /// <summary>The text scale, 1 or less, at which a caption's words all fit whole in the width.</summary>
    private float CaptionFit(string caption, float width)
    {
        // Tags are stripped first so that text inside them is not counted as words. The minimum of
        // 1 lets an empty caption pass at full size.
        int words = Math.Max(1, RichText.Strip(caption).Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);
        float scale = 1f;
        // Layout wraps at spaces and splits only a word wider than the line, so more lines than
        // words is taken as a split word. "Settings" on two lines is one word too many lines, so
        // 0.95 is tried next, and so on down to about 0.55, where a split is accepted.
        while (scale > 0.55f && Text(caption, width, scale, centred: true).Lines > words)
            scale -= 0.05f;
        return scale;
    }

    /// <summary>The caption scale shared by the buttons of the row being laid out (1 outside rows).</summary>
    private float rowCaptionScale = 1f;

    /// <summary>A dialog's button: same look as a page's, pressed through the dialog so only the top one answers.</summary>
    private void DrawDialogButton(Dialog d, DialogButton db, Rectangle r, bool focus, bool live)
    {
        AddHit(new Hit(db, 0, r, db.Interactable ? HitKind.Click : HitKind.Block, db.Caption));
        Canvas.Rounded(r, Radius, ButtonColour(db, 0, db.Interactable));
        if (focus)
            Canvas.Outline(r, Radius, 2.5f, Palette.ToColor(Theme.EventLogHeader));
        // Unlike a page button's, this caption is not shrunk: ButtonsInRow stacks the buttons when
        // one would be too wide for its share of a row.
        var text = Text(db.Text, Math.Max(10, r.Width - 20), centred: true);
        Canvas.Text(text, r.X + 10, r.Y + ((r.Height - text.Height) / 2), db.Interactable ? 1f : 0.55f);
        // Buttons of a dialog that is not on top are drawn and coloured as usual, but live is
        // false there and a click does nothing. The dialog is told the caption, not the button
        // object.
        if (live && db.Interactable && Input.IsClicked(db))
            Later(() => d.Press(db.Caption));
    }

    private void DrawToggle(Toggle t, Rectangle r)
    {
        // The hit area is the whole row, so a click on the text switches the toggle as well as one
        // on the box.
        AddHit(new Hit(t, 0, r, t.Interactable ? HitKind.Click : HitKind.Block, t.Caption, t.Name));
        var box = new Rectangle(r.X + 2, r.Y + ((r.Height - 24) / 2), 24, 24);
        var boxColour = ButtonColour(t, 0, t.Interactable, Theme.TextboxBackground);
        Canvas.Rounded(box, 5, boxColour);
        Canvas.Outline(box, 5, 1.5f, Palette.ToColor(Theme.NormalButton));
        if (t.IsOn)
            Canvas.Rounded(new Rectangle(box.X + 5, box.Y + 5, 14, 14), 3, Palette.ToColor(Theme.BarMain));
        // The text starts at 36, past the box that ends at 26, and the 40 also leaves 4 free on
        // the right. WidgetHeight uses the same width.
        var text = Text(t.Text, Math.Max(10, r.Width - 40));
        Canvas.Text(text, r.X + 36, r.Y + ((r.Height - text.Height) / 2), t.Interactable ? 1f : 0.55f);
        if (t.Interactable && Input.IsClicked(t))
            Later(() => t.Click());
    }

    private void DrawSlider(Slider s, Rectangle r)
    {
        AddHit(new Hit(s, 0, r, s.Interactable ? HitKind.Click : HitKind.Block, s.Name));
        var number = s.WholeNumbers ? Fmt.Int((long)MathF.Round(s.Value)) : Fmt.Real(Math.Round(s.Value, 2));
        var label = s.ShowsValue ? Text(number, 64, centred: true) : LaidText.Empty;
        // Without a number, 20 leaves 10 at each end, the radius of the knob. With one, 80 also
        // makes room for the 64 wide number at the right.
        float trackW = Math.Max(10, r.Width - (s.ShowsValue ? 80 : 20));
        var track = new Rectangle(r.X + 10, r.Y + (r.Height / 2) - 3, trackW, 6);
        float range = s.Max - s.Min;
        // An empty or reversed range would divide by zero or run backwards, so the knob then rests
        // at the left end.
        float t = range <= 0 ? 0 : (s.Value - s.Min) / range;
        Canvas.Rounded(track, 3, Palette.ToColor(Theme.BarBackground));
        Canvas.Rounded(track with { Width = trackW * t }, 3, Palette.ToColor(Theme.BarMain));
        Canvas.Circle(new Vector2(track.X + (trackW * t), track.Y + 3), 10, ButtonColour(s, 0, s.Interactable, Theme.HighlightedButton));
        Canvas.Text(label, r.X + r.Width - 66, r.Y + ((r.Height - label.Height) / 2));
        if (s.Interactable && (Input.IsHeld(s) || Input.IsClicked(s)))
        {
            // Clamping lets a drag run past either end of the track and stay at Min or Max. With
            // the track at 110, 200 wide, and the mouse at 160, at is 0.25; a range of 0 to 8 then
            // gives 2.
            float at = Math.Clamp((Input.Mouse.X - track.X) / trackW, 0, 1);
            float v = s.Min + (at * range);
            // A held but unmoved mouse gives the same value on each draw, and this check keeps
            // that from queueing a change every time.
            if (v != s.Value)
                Later(() => s.Value = v);
        }
    }

    private void DrawDropdown(Dropdown d, Rectangle r)
    {
        AddHit(new Hit(d, 0, r, d.Interactable ? HitKind.Click : HitKind.Block, d.Name, d.ShownText));
        Canvas.Rounded(r, Radius, ButtonColour(d, 0, d.Interactable, Theme.TextboxBackground));
        // The 44 is the left margin of 12 plus the 32 kept for the arrow, so long text wraps
        // before reaching it.
        var text = Text(d.ShownText, Math.Max(10, r.Width - 44));
        Canvas.Text(text, r.X + 12, r.Y + ((r.Height - text.Height) / 2), d.Interactable ? 1f : 0.55f);
        var arrow = Text(d.Expanded ? "▲" : "▼", 24, 0.8f, centred: true);
        Canvas.Text(arrow, r.X + r.Width - 32, r.Y + ((r.Height - arrow.Height) / 2));
        if (d.Expanded)
        {
            // Only the field's rectangle is queued. Drawn here, the list would be cut by the
            // panel's clip and covered by widgets drawn later.
            overlays.Add((d, r));
            // A list the game opened (to point at a missing choice) closes like one the player opened.
            openDropdown ??= d;
        }
        if (d.Interactable && Input.IsClicked(d))
        {
            Later(() =>
            {
                // The flag flips first because the lines after it read the new state. Any other
                // open drop-down is closed, so openDropdown ends up as this one or as null.
                d.Expanded = !d.Expanded;
                if (openDropdown != null && openDropdown != d)
                    openDropdown.Expanded = false;
                openDropdown = d.Expanded ? d : null;
            });
        }
    }

    /// <summary>The open list of a drop-down, drawn over everything else of its layer.</summary>
    private void DrawDropdownList(Dropdown d, Rectangle field)
    {
        int rows = Math.Min(d.Options.Count, 8);
        float h = rows * RowHeight;
        float below = Canvas.Height - (field.Y + field.Height);
        // The list opens downwards if it fits there or if there is more room below than above. On
        // a canvas 600 high, a list of 240 for a field at 450, 40 high, has only 110 below, so it
        // goes above, at 210.
        float y = below >= h || field.Y < below ? field.Y + field.Height : field.Y - h;
        var list = new Rectangle(field.X, y, field.Width, Math.Min(h, Math.Max(below, field.Y)));
        var state = DropdownScroll(d);
        // Taken from the list's real height, which may be less than eight rows when the window is
        // short, so the last option can still be reached.
        float max = Math.Max(0, (d.Options.Count * RowHeight) - list.Height);
        state.Offset = Math.Clamp(state.Offset, 0, max);
        AddHit(new Hit(d, -1, list, HitKind.Block));
        AddHit(new Hit(state, 0, list, HitKind.Scroll, "", "", max));
        Canvas.Rounded(list, 4, Palette.ToColor(Theme.ListBackground));
        Canvas.PushClip(list);
        for (int i = 0; i < d.Options.Count; i++)
        {
            var row = new Rectangle(list.X, list.Y + (i * RowHeight) - state.Offset, list.Width, RowHeight);
            if (row.Y + row.Height < list.Y || row.Y > list.Y + list.Height)
                continue;
            // Part 0 is the field itself and -1 the list's background, so options count from 1.
            // The hover and click tests below must use this same number.
            int part = i + 1;
            AddHit(new Hit(d, part, row, HitKind.Click, RichText.Strip(d.Options[i])));
            var bg = i == d.Value ? Theme.ListSelected : Input.IsHover(d, part) ? Theme.ListHighlighted : Theme.ListBackground;
            Canvas.Fill(row, Palette.ToColor(bg));
            var text = Text(d.Options[i], row.Width - 24);
            Canvas.Text(text, row.X + 12, row.Y + ((row.Height - text.Height) / 2));
            if (Input.IsClicked(d, part))
            {
                // A for loop has one i for all its passes, and a queued action reading it would
                // find its value after the loop. The copy holds the row that was clicked.
                int chosen = i;
                Later(() =>
                {
                    d.Value = chosen;
                    d.Expanded = false;
                    openDropdown = null;
                });
            }
        }
        Canvas.PopClip();
    }

    /// <summary>
    /// Keyed by object identity, so two drop-downs with equal contents scroll apart. The offset
    /// outlives closing, and a reopened list starts where it was left.
    /// </summary>
    private readonly Dictionary<Dropdown, ScrollState> dropdownScroll = new(ReferenceEqualityComparer.Instance);

    private ScrollState DropdownScroll(Dropdown d)
    {
        if (!dropdownScroll.TryGetValue(d, out var s))
            dropdownScroll[d] = s = new ScrollState();
        return s;
    }

    private void DrawInput(InputField f, Rectangle r)
    {
        AddHit(new Hit(f, 0, r, f.Interactable ? HitKind.Click : HitKind.Block, f.Name, f.Placeholder));
        Canvas.Rounded(r, Radius, Palette.ToColor(Theme.TextboxBackground));
        // The game may hand the keyboard to a field (a refused form points at what is missing).
        if (f.Focused && !ReferenceEquals(Focused, f))
            Later(() => Focus(f));
        if (f.Focused)
        {
            // The caret blinks.
            focusDrawn = true;
            // The caret changes with time and not with input, so a focused field has to ask for
            // further drawing.
            KeepMoving();
            Canvas.Outline(r, Radius, 2f, Palette.ToColor(Theme.EventLogHeader));
        }
        bool empty = f.Text.Length == 0;
        // Typed text is shown literally: a '<' the player types is never a tag.
        var shown = empty ? RichText.NoParse(f.Placeholder) : RichText.NoParse(f.Text);
        // Visible for the first 0.6 of each second. It is added after NoParse and also follows the
        // placeholder of an empty field.
        var caret = f.Focused && (Raylib.GetTime() % 1.0) < 0.6 ? "|" : "";
        // One line that never wraps: a long entry slides left so its end stays in view.
        var text = Text(shown + caret, 100_000);
        float room = Math.Max(10, r.Width - 24);
        // An entry 260 wide in a room of 200 moves 60 to the left, which puts its end and the
        // caret at the right margin. One that fits does not move.
        float shift = Math.Max(0, text.Width - room);
        Canvas.PushClip(new Rectangle(r.X + 8, r.Y, Math.Max(0, r.Width - 16), r.Height));
        Canvas.Text(text, r.X + 12 - shift, r.Y + ((r.Height - text.Height) / 2), empty ? 0.45f : 1f);
        Canvas.PopClip();
        if (f.Interactable && Input.IsClicked(f))
            Later(() => Focus(f));
    }

    /// <summary>A row tall enough for its text: a long entry wraps onto a second line instead of over the next row.</summary>
    private float ListRowHeight(ListView l, int i, float width) => Math.Max(RowHeight, Text(l.Items[i], width - 24).Height + 10);

    /// <summary>The list shows its first rows up to <see cref="ListView.VisibleRows"/> and scrolls the rest.</summary>
    private float ListHeight(ListView l, float width)
    {
        // At least one row is asked for, even with VisibleRows at 0. An empty list adds up to 0
        // and is given the height of one blank row below.
        int shown = Math.Min(l.Items.Count, Math.Max(1, l.VisibleRows));
        float h = 0;
        for (int i = 0; i < shown; i++)
            h += ListRowHeight(l, i, width);
        return Math.Max(RowHeight, h);
    }

    private void DrawList(ListView l, Rectangle r)
    {
        // Rows differ in height when entries wrap, so the content height is a sum over the rows,
        // not a count times RowHeight.
        float content = 0;
        for (int i = 0; i < l.Items.Count; i++)
            content += ListRowHeight(l, i, r.Width);
        float max = Math.Max(0, content - r.Height);
        // The offset lives on the widget and is clamped on each draw, so a list that lost entries
        // does not stay scrolled past its end.
        l.ScrollOffset = Math.Clamp(l.ScrollOffset, 0, max);
        Canvas.Rounded(r, 4, Palette.ToColor(Theme.ListBackground));
        AddHit(new Hit(l, -1, r, HitKind.Scroll, "", "", max));
        Canvas.PushClip(r);
        float y = r.Y - l.ScrollOffset;
        for (int i = 0; i < l.Items.Count; i++)
        {
            var row = new Rectangle(r.X, y, r.Width, ListRowHeight(l, i, r.Width));
            // Moved on before the visibility test, so that skipped rows still push the later ones
            // down. A skipped row registers no hit area either.
            y += row.Height;
            if (row.Y + row.Height < r.Y || row.Y > r.Y + r.Height)
                continue;
            // A row's part is its plain index, since the list itself uses -1. Part 0 is therefore
            // the first row, unlike in a drop-down.
            AddHit(new Hit(l, i, row, l.Interactable ? HitKind.Click : HitKind.Block, RichText.Strip(l.Items[i])));
            var bg = i == l.SelectedIndex ? Theme.ListSelected : Input.IsHover(l, i) ? Theme.ListHighlighted : Theme.ListBackground;
            Canvas.Fill(row, Palette.ToColor(bg));
            var text = Text(l.Items[i], row.Width - 24);
            Canvas.Text(text, row.X + 12, row.Y + ((row.Height - text.Height) / 2));
            if (l.Interactable && Input.IsClicked(l, i))
            {
                // Copied for the same reason as in DrawDropdownList: the queued action runs when i
                // has moved on.
                int chosen = i;
                Later(() => l.SelectedIndex = chosen);
            }
        }
        Canvas.PopClip();
        // DrawPanelScrollBar draws 2 past the right edge it is given, 4 wide. Taking 8 off the
        // width puts the bar inside the list, 2 short of its edge.
        if (max > 0)
            DrawPanelScrollBar(r with { Width = r.Width - 8 }, l.ScrollOffset, content);
    }

    /// <summary>Share of a column's width a bar's label takes.</summary>
    private const float BarLabelShare = 0.4f;

    /// <summary>Where the labelled bars of the column being drawn start; a row's bar lines up with it.</summary>
    private float barsFrom = float.NaN;

    /// <summary>
    /// The bar starts at barsFrom if that lies more than two Gaps past this widget's left edge and
    /// over 40 before its right one; otherwise the label takes 0.4 of the width. With the column's
    /// line at 200, a bar at 250 and 300 wide gets a label of 120. Outside a column barsFrom is
    /// NaN, which fails both comparisons and gives the same fallback.
    /// </summary>
    private void DrawProgress(ProgressBar bar, Rectangle r)
    {
        var barRect = r;
        if (bar.Text.Length > 0)
        {
            // Where the column's other bars start, when that leaves this one a label and a bar.
            float labelW = barsFrom > r.X + (2 * Gap) && barsFrom < r.X + r.Width - 40 ? barsFrom - r.X : r.Width * BarLabelShare;
            var text = Text(bar.Text, labelW - Gap);
            Canvas.Text(text, r.X, r.Y + ((r.Height - text.Height) / 2));
            barRect = new Rectangle(r.X + labelW, r.Y, r.Width - labelW, r.Height);
        }
        var track = new Rectangle(barRect.X, barRect.Y + ((barRect.Height - 18) / 2), barRect.Width, 18);
        Canvas.Rounded(track, 6, Palette.ToColor(Theme.BarBackground));
        // A fill narrower than 12, twice the corner radius, could not keep its round ends. A
        // fraction of 0.02 on a track of 200 is thus drawn as 12, not 4, while zero draws no fill
        // at all.
        if (bar.Fraction > 0)
            Canvas.Rounded(track with { Width = Math.Max(12, track.Width * bar.Fraction) }, 6, Palette.ToColor(bar.Colour ?? Theme.BarMain));
    }

    private void DrawSpinner(Spinner s, Rectangle r)
    {
        // Below a width of 168 the two buttons shrink to a third each, so they never meet. At 200
        // they take 56 each and leave 80 for the number, after a space of 4 on either side.
        float bw = Math.Min(56, r.Width / 3);
        var minus = new Rectangle(r.X, r.Y, bw, r.Height);
        var plus = new Rectangle(r.X + r.Width - bw, r.Y, bw, r.Height);
        var middle = new Rectangle(r.X + bw + 4, r.Y, Math.Max(0, r.Width - (2 * bw) - 8), r.Height);
        // At Min or Max the button on that side goes inactive in every respect: its area becomes a
        // Block, its colour and sign are dimmed, and its click is ignored. A disabled spinner
        // loses both.
        bool canDown = s.Interactable && s.Value > s.Min;
        bool canUp = s.Interactable && s.Value < s.Max;
        // Parts 1 and 2 tell the buttons apart; the ButtonColour and IsClicked calls below must
        // use the same numbers.
        AddHit(new Hit(s, 1, minus, canDown ? HitKind.Click : HitKind.Block, s.Name + " -", "-"));
        AddHit(new Hit(s, 2, plus, canUp ? HitKind.Click : HitKind.Block, s.Name + " +", "+"));
        Canvas.Rounded(minus, Radius, ButtonColour(s, 1, canDown));
        Canvas.Rounded(plus, Radius, ButtonColour(s, 2, canUp));
        Canvas.Rounded(middle, Radius, Palette.ToColor(Theme.TextboxBackground));
        var m = Text("−", bw, 1.2f, bold: true, centred: true);
        var p = Text("+", bw, 1.2f, bold: true, centred: true);
        var v = Text(s.Grouped ? Fmt.N0(s.Value) : Fmt.Int(s.Value), middle.Width, centred: true);
        Canvas.Text(m, minus.X, minus.Y + ((minus.Height - m.Height) / 2), canDown ? 1 : 0.5f);
        Canvas.Text(p, plus.X, plus.Y + ((plus.Height - p.Height) / 2), canUp ? 1 : 0.5f);
        Canvas.Text(v, middle.X, middle.Y + ((middle.Height - v.Height) / 2));
        if (canDown && Input.IsClicked(s, 1))
            Later(s.Decrement);
        if (canUp && Input.IsClicked(s, 2))
            Later(s.Increment);
    }

    /// <summary>Pictures are stand-ins: a tinted rounded square with the picture's initial.</summary>
    private void DrawImage(ImageBox img, Rectangle r)
    {
        // The square shrinks to the shorter side of its rectangle and is centred there, so a tight
        // row or column does not distort it.
        float size = Math.Min(img.Size, Math.Min(r.Width, r.Height));
        var box = new Rectangle(r.X + ((r.Width - size) / 2), r.Y + ((r.Height - size) / 2), size, size);
        // One string picks both colour and initial, so a picture looks the same on each draw. With
        // neither a sprite nor a name, the square stays blank.
        var name = img.Sprite.Length > 0 ? img.Sprite : img.Name;
        Canvas.Rounded(box, size * 0.2f, Palette.Multiply(Palette.ForName(name), Palette.ToColor(img.Tint)));
        if (name.Length == 0)
            return;
        // NoParse keeps a name starting with '<' from being read as a tag. The scale is relative
        // to BodySize, so the initial comes out at about half the square's size.
        var initial = Text(RichText.NoParse(char.ToUpperInvariant(name[0]).ToString()), size, size / BodySize * 0.5f, bold: true, centred: true, Color.White);
        Canvas.Text(initial, box.X, box.Y + ((size - initial.Height) / 2));
    }
}
