/*
 * Draws a modal dialog afresh on each call, with no retained layout. DrawDialog first measures the
 * title, message, body and buttons at the box's inner width, then shares out the screen height
 * between them. It then walks down the box with a running y, drawing the parts at those heights.
 * Between calls only the message's scroll offset is kept, one per dialog, and OnDialogShown resets
 * it. The body goes through the ordinary panel code, so its widgets behave as they do on a page.
 */
using Raylib_cs;
using TavoLife.Engine.UI;

namespace TavoLife.Desktop;

/// <summary>Modal dialogs: a black backdrop, then a centred box with title, message, body and buttons.</summary>
public sealed partial class Ui
{
    private const float DialogPad = 16f;
    private const float MaxDialogWidth = 500f;

    private readonly Dictionary<Dialog, ScrollState> dialogScroll = new(ReferenceEqualityComparer.Instance);

    /// <summary>A dialog just shown starts at the top of its message, with the keyboard in its first field.</summary>
    public void OnDialogShown(Dialog d)
    {
        // The same Dialog object can be shown again and its ScrollState stays in dialogScroll, so
        // the old offset has to be cleared here.
        ScrollOf(d).Offset = 0;
        if (d.Body?.Descendants().OfType<InputField>().FirstOrDefault(f => f.Active && f.Interactable) is { } field)
            Focus(field);
        else
            Unfocus();
    }

    private ScrollState ScrollOf(Dialog d)
    {
        if (!dialogScroll.TryGetValue(d, out var s))
            dialogScroll[d] = s = new ScrollState();
        return s;
    }

    private void DrawDialog(Dialog d, bool isTop)
    {
        var screen = Canvas.Bounds;
        Canvas.Fill(screen, new Color(0, 0, 0, (int)(Dialog.BackdropOpacity * 255)));
        AddHit(new Hit(d, -1, screen, HitKind.Block));

        // Up to a screen width of 532 the box leaves 16 on either side; beyond that it stays at
        // 500.
        float boxW = Math.Min(screen.Width - 32, MaxDialogWidth);
        float inner = boxW - (2 * DialogPad);
        var title = Text(d.Title, inner, 1.3f, bold: true, centred: true);
        var message = Text(d.Message, inner, centred: true);
        bool hasBody = d.Body is { Active: true };
        // The pad of 0 must match the one given to DrawPanel below, or the body would be drawn in
        // a height measured for another width.
        float bodyWant = hasBody ? PanelHeight(d.Body!, inner, 0) : 0;
        bool inRow = ButtonsInRow(d, inner);
        int shownButtons = d.Buttons.Count;
        float buttonsH = shownButtons == 0 ? 0 : inRow ? ButtonHeight : (shownButtons * ButtonHeight) + ((shownButtons - 1) * Gap);

        // The box is centred, so 48 keeps 24 free above and below it.
        float maxH = screen.Height - 48;
        float fixedH = (2 * DialogPad) + (title.Height > 0 ? title.Height + Gap : 0) + (buttonsH > 0 ? buttonsH + Gap : 0);
        float room = Math.Max(0, maxH - fixedH);
        // The message gives way to the body and buttons first; both scroll when the screen is short.
        float bodyH = hasBody ? Math.Min(bodyWant, Math.Max(room - Math.Min(message.Height, 80), Math.Min(bodyWant, 80))) : 0;
        // With room 200, a message of 150 and a body wanting 300, the body gets max(200 - 80, 80)
        // = 120 and the message the remaining 80 less one Gap. The body keeps up to 80 even when
        // room is 0, and the message then gets nothing.
        float messageH = Math.Min(message.Height, Math.Max(0, room - bodyH - (hasBody ? Gap : 0)));
        float boxH = fixedH + messageH + (hasBody ? bodyH + Gap : 0);
        var box = new Rectangle((screen.Width - boxW) / 2, (screen.Height - boxH) / 2, boxW, boxH);

        AddHit(new Hit(d, -2, box, HitKind.Block));
        Canvas.Rounded(box, 12, Palette.ToColor(Theme.PanelBackground));
        Canvas.Outline(box, 12, 1.5f, Palette.ToColor(Theme.NormalButton));
        // Labels in the body check their colour against surface; DrawPanel gets a null background
        // below and so leaves this value in force.
        surface = Palette.ToColor(Theme.PanelBackground);

        float x = box.X + DialogPad;
        float y = box.Y + DialogPad;
        if (title.Height > 0)
        {
            Canvas.Text(title, x, y);
            y += title.Height + Gap;
        }
        DrawMessage(d, message, new Rectangle(x, y, inner, messageH));
        y += messageH;
        if (hasBody)
        {
            y += Gap;
            DrawPanel(d.Body!, new Rectangle(x, y, inner, bodyH), 0, null);
            y += bodyH;
        }
        if (buttonsH > 0)
        {
            y += Gap;
            DrawDialogButtons(d, new Rectangle(x, y, inner, buttonsH), inRow, isTop);
        }
        // Drop-downs open in the body only queued their lists while drawn. Flushing after the
        // buttons lets a list cover them.
        FlushOverlays();
    }

    private void DrawMessage(Dialog d, LaidText message, Rectangle r)
    {
        if (r.Height <= 0)
            return;
        var state = ScrollOf(d);
        float max = Math.Max(0, message.Height - r.Height);
        // Clamped on each draw, because a resized window rewraps the message and changes max. A
        // message of 300 in a height of 120 scrolls from 0 to 180.
        state.Offset = Math.Clamp(state.Offset, 0, max);
        if (max > 0)
            AddHit(new Hit(state, 0, r, HitKind.Scroll, "", "", max));
        Canvas.PushClip(r);
        Canvas.Text(message, r.X, r.Y - state.Offset);
        Canvas.PopClip();
        // The bar is drawn 2 past the right edge it is given, so the extra 8 places it in the
        // box's padding, clear of the text. That is outside the clip, hence after PopClip.
        if (max > 0)
            DrawPanelScrollBar(r with { Width = r.Width + 8 }, state.Offset, message.Height);
    }

    /// <summary>Two short captions sit side by side; more, or longer ones, are stacked in order.</summary>
    private bool ButtonsInRow(Dialog d, float inner)
    {
        if (d.Buttons.Count is 0 or > 2)
            return false;
        float each = (inner - (Gap * (d.Buttons.Count - 1))) / d.Buttons.Count;
        foreach (var b in d.Buttons)
        {
            // The huge width stops the caption from wrapping, so this is its natural width. The 20
            // matches the margin of 10 on each side in DrawDialogButton.
            if (Text(b.Text, 100_000).Width > each - 20)
                return false;
        }
        return true;
    }

    private void DrawDialogButtons(Dialog d, Rectangle r, bool inRow, bool live)
    {
        int n = d.Buttons.Count;
        for (int i = 0; i < n; i++)
        {
            var b = d.Buttons[i];
            Rectangle rect;
            if (inRow)
            {
                // Must stay the same formula as in ButtonsInRow, which decided with it that the
                // captions fit.
                float each = (r.Width - (Gap * (n - 1))) / n;
                rect = new Rectangle(r.X + (i * (each + Gap)), r.Y, each, ButtonHeight);
            }
            else
            {
                rect = new Rectangle(r.X, r.Y + (i * (ButtonHeight + Gap)), r.Width, ButtonHeight);
            }
            DrawDialogButton(d, b, rect, b.Caption == d.FocusCaption && d.FocusCaption.Length > 0, live);
        }
    }
}
