using System.Numerics;
using Raylib_cs;
using TavoLife.Core;
using TavoLife.Engine.UI;

namespace TavoLife.Desktop;

/// <summary>
/// Draws the game's UI models and turns this frame's input into presses on them. It lays panels
/// out from the order of their widgets; it knows nothing of the game's rules. Presses are queued
/// and run after drawing, so a handler that rebuilds a page never does so mid-draw.
/// </summary>
public sealed partial class Ui
{
    public const float BodySize = 18f;
    public const float Pad = 10f;
    public const float Gap = 8f;
    public const float Radius = 8f;
    public const float ButtonHeight = 46f;
    public const float RowHeight = 36f;
    private const float WheelStep = 56f;
    private const string EmptyPageCaption = "Nothing here yet.";

    private readonly TextCache texts;
    private readonly LogPainter log;
    private readonly List<Action> actions = [];
    private readonly List<(Dropdown Dropdown, Rectangle Below)> overlays = [];
    private Dropdown? openDropdown;
    private bool focusDrawn;

    /// <summary>The colour behind what is being drawn now, so fixed text colours can be kept legible on it.</summary>
    private Color surface;
    private float dt;

    public Ui(Canvas canvas, TextLayout layout, Input input, HitMap hits)
    {
        Canvas = canvas;
        Input = input;
        Hits = hits;
        texts = new TextCache(layout);
        log = new LogPainter(layout);
    }

    public Canvas Canvas { get; }

    public Input Input { get; }

    public HitMap Hits { get; }

    public Theme Theme { get; private set; } = new();

    /// <summary>Something drawn this frame is still moving (a glide, a drag, a caret), so the next frame must be drawn too.</summary>
    public bool Moving { get; private set; }

    public void KeepMoving() => Moving = true;

    /// <summary>The input field that has the keyboard, if any.</summary>
    public InputField? Focused { get; private set; }

    /// <summary>Forgets every per-life state (a new life brings new widgets).</summary>
    public void Reset()
    {
        Unfocus();
        openDropdown = null;
        dialogScroll.Clear();
        dropdownScroll.Clear();
        bottomRoom.Clear();
        actions.Clear();
    }

    /// <summary>Before drawing: the wheel scrolls what is under the mouse; a press elsewhere closes lists and the keyboard.</summary>
    public void BeginFrame(float frameSeconds)
    {
        dt = frameSeconds;
        focusDrawn = false;
        Moving = Input.Down;
        if (Input.Wheel != 0 && Hits.ScrollTarget(Input.Mouse) is { } h)
            Scroll(h, -Input.Wheel * WheelStep);
        if (Input.Pressed)
        {
            var target = Input.PressTarget.Owner;
            if (openDropdown != null && !ReferenceEquals(target, openDropdown))
            {
                openDropdown.Expanded = false;
                openDropdown = null;
            }
            if (Focused != null && !ReferenceEquals(target, Focused))
                Unfocus();
        }
    }

    public void DrawScreen(MainScreen screen, ModalStack modals)
    {
        Theme = screen.Theme;
        var b = Canvas.Bounds;
        Canvas.Fill(b, Palette.ToColor(Theme.PageBackground));

        // The notch spacer keeps the stats clear of a phone's camera cut-out, when the player wants it.
        float notchH = screen.NotchBuffer.Active ? Math.Max(0, screen.NotchBuffer.Height) : 0;
        float statsH = screen.StatsPanel.Active ? PanelHeight(screen.StatsPanel, b.Width, Pad) : 0;
        float navH = screen.NavBar.Active ? PanelHeight(screen.NavBar, b.Width, Pad / 2) : 0;
        float footH = 0;
        foreach (var f in screen.Footer)
        {
            if (f.Active)
                footH += PanelHeight(f, b.Width, 0);
        }
        float top = notchH + statsH;
        var pageRect = new Rectangle(0, top, b.Width, Math.Max(0, b.Height - top - navH - footH));

        surface = Palette.ToColor(Theme.PageBackground);
        if (screen.VisiblePage is { } page)
        {
            DrawPanel(page, pageRect, Pad, null);
            if (!page.Children.Any(c => c.Active))
                DrawEmptyPage(pageRect);
        }
        foreach (var d in screen.DashboardsOnTop())
        {
            // A dashboard covers the whole page, so the page never shows through below a short one.
            var r = pageRect;
            AddHit(new Hit(d, -1, r, HitKind.Block));
            DrawPanel(d, r, d.Padding ?? Pad, Palette.ToColor(Theme.PanelBackground));
        }
        if (notchH > 0)
            Canvas.Fill(new Rectangle(0, 0, b.Width, notchH), Palette.ToColor(Theme.PanelBackground));
        if (statsH > 0)
            DrawPanel(screen.StatsPanel, new Rectangle(0, notchH, b.Width, statsH), Pad, Palette.ToColor(Theme.PanelBackground));
        if (navH > 0)
            DrawPanel(screen.NavBar, new Rectangle(0, b.Height - footH - navH, b.Width, navH), Pad / 2, Palette.ToColor(Theme.NavBar));
        float y = b.Height - footH;
        foreach (var f in screen.Footer)
        {
            if (!f.Active)
                continue;
            float h = PanelHeight(f, b.Width, 0);
            DrawPanel(f, new Rectangle(0, y, b.Width, h), 0, Palette.ToColor(Theme.PanelBackground));
            y += h;
        }
        FlushOverlays();

        for (int i = 0; i < modals.Open.Count; i++)
            DrawDialog(modals.Open[i], modals.Open[i] == modals.Top);
    }

    /// <summary>A page with nothing on it yet says so, rather than looking like a broken screen.</summary>
    private void DrawEmptyPage(Rectangle page)
    {
        var caption = Text(EmptyPageCaption, page.Width - (4 * Pad), centred: true, colour: Palette.Fade(Palette.ToColor(Theme.Text), 0.6f));
        Canvas.Text(caption, page.X + (2 * Pad), page.Y + ((page.Height - caption.Height) / 2));
    }

    /// <summary>After drawing: typing reaches the focused field, then the queued presses run.</summary>
    public void EndFrame()
    {
        if (Focused != null && !focusDrawn)
            Unfocus();
        if (Focused is { } field)
            Type(field);
        var run = actions.ToArray();
        actions.Clear();
        foreach (var a in run)
            a();
        texts.EndFrame();
    }

    /// <summary>Records where input can land; outside the current clip nothing can be hit.</summary>
    public void AddHit(Hit hit)
    {
        var r = Canvas.Intersect(hit.Rect, Canvas.Clip);
        if (r.Width <= 0 || r.Height <= 0)
            return;
        Hits.Add(hit with { Rect = r });
    }

    /// <summary>A model change to run once drawing is done.</summary>
    private void Later(Action a) => actions.Add(a);

    private LaidText Text(string text, float width, float scale = 1f, bool bold = false, bool centred = false, Color? colour = null) =>
        texts.Get(text, width, new TextStyle(BodySize * scale, ToRgba(colour ?? Palette.ToColor(Theme.Text)), bold), centred);

    private static Engine.Rgba ToRgba(Color c) => new(c.R, c.G, c.B, c.A);

    private void Scroll(Hit h, float delta)
    {
        switch (h.Owner)
        {
            case Panel p:
                p.ScrollOffset = Math.Clamp(p.ScrollOffset + delta, 0, h.ScrollMax);
                break;
            case ListView l:
                l.ScrollOffset = Math.Clamp(l.ScrollOffset + delta, 0, h.ScrollMax);
                break;
            case ScrollView s:
                s.Velocity = Vector2.Zero;
                s.Offset = Math.Clamp(s.Offset + delta, 0, s.MaxOffset);
                break;
            case ScrollState s:
                s.Offset = Math.Clamp(s.Offset + delta, 0, h.ScrollMax);
                break;
        }
    }

    private void Unfocus()
    {
        if (Focused != null)
            Focused.Focused = false;
        Focused = null;
    }

    public void Focus(InputField field)
    {
        Unfocus();
        Focused = field;
        field.Focused = true;
    }

    private void Type(InputField field)
    {
        if (Input.Key(KeyboardKey.Backspace) && field.Text.Length > 0)
        {
            // One character as the reader sees it goes: an emoji with its joiners, a letter with its accents.
            var t = field.Text;
            field.Text = InputField.Cut(t, InputField.Length(t) - 1);
        }
        if (Input.Chars.Count == 0)
            return;
        var sb = new System.Text.StringBuilder(field.Text);
        foreach (var c in Input.Chars)
            sb.Append(char.ConvertFromUtf32(c));
        field.Text = sb.ToString();
    }

    private void FlushOverlays()
    {
        for (int i = 0; i < overlays.Count; i++)
            DrawDropdownList(overlays[i].Dropdown, overlays[i].Below);
        overlays.Clear();
    }
}

