using System.Numerics;
using Raylib_cs;

namespace TavoLife.Desktop;

/// <summary>
/// Draws in logical pixels: the portrait 540 x 960 layout scaled by one factor to the window and
/// centred in it. Clips nest, intersected, and always use the window's own pixels.
/// </summary>
public sealed class Canvas(Fonts fonts)
{
    private readonly Stack<Rectangle> clips = new();

    /// <summary>Window pixels per logical pixel.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>Where the logical origin sits in the window, in window pixels.</summary>
    public Vector2 Origin { get; private set; }

    public float Width { get; private set; } = Window.LogicalWidth;

    public float Height { get; private set; } = Window.LogicalHeight;

    public Rectangle Bounds => new(0, 0, Width, Height);

    /// <summary>Fits the logical screen to the window: one scale, a column no wider than reads well.</summary>
    public void Fit(int screenWidth, int screenHeight)
    {
        Scale = Math.Max(0.1f, Math.Min(screenWidth / Window.LogicalWidth, screenHeight / Window.LogicalHeight));
        Height = screenHeight / Scale;
        Width = Math.Min(screenWidth / Scale, Window.MaxLogicalWidth);
        Origin = new Vector2(MathF.Round((screenWidth - (Width * Scale)) / 2), 0);
        clips.Clear();
    }

    public Vector2 ToLogical(Vector2 screen) => (screen - Origin) / Scale;

    private Rectangle ToScreen(Rectangle r) => new(Origin.X + (r.X * Scale), Origin.Y + (r.Y * Scale), r.Width * Scale, r.Height * Scale);

    public void Fill(Rectangle r, Color c) => Raylib.DrawRectangleRec(ToScreen(r), c);

    public void Rounded(Rectangle r, float radius, Color c)
    {
        var s = ToScreen(r);
        float shortest = Math.Min(s.Width, s.Height);
        if (shortest <= 0)
            return;
        Raylib.DrawRectangleRounded(s, Math.Clamp(radius * Scale * 2 / shortest, 0, 1), 8, c);
    }

    public void Outline(Rectangle r, float radius, float thickness, Color c)
    {
        var s = ToScreen(r);
        float shortest = Math.Min(s.Width, s.Height);
        if (shortest <= 0)
            return;
        Raylib.DrawRectangleRoundedLinesEx(s, Math.Clamp(radius * Scale * 2 / shortest, 0, 1), 8, Math.Max(1, thickness * Scale), c);
    }

    public void Circle(Vector2 centre, float radius, Color c)
    {
        var p = Origin + (centre * Scale);
        Raylib.DrawCircleV(p, radius * Scale, c);
    }

    /// <summary>Draws laid-out text with its top-left corner at (x, y), skipping lines outside the clip.</summary>
    public unsafe void Text(LaidText text, float x, float y, float alpha = 1f)
    {
        if (text.Runs.Length == 0)
            return;
        float top = clips.Count > 0 ? clips.Peek().Y : 0;
        float bottom = clips.Count > 0 ? clips.Peek().Y + clips.Peek().Height : Height;
        fixed (int* cps = text.Codepoints)
        {
            foreach (var run in text.Runs)
            {
                float ry = y + run.Y;
                if (ry > bottom || ry + (run.Size * 1.3f) < top)
                    continue;
                var pos = new Vector2(Origin.X + ((x + run.X) * Scale), Origin.Y + (ry * Scale));
                var colour = alpha < 1f ? Palette.Fade(run.Colour, alpha) : run.Colour;
                Raylib.DrawTextCodepoints(fonts.Face(run.Face), cps + run.Start, run.Count, pos, run.Size * Scale, 0, colour);
            }
        }
    }

    /// <summary>Limits drawing to a rectangle (inside any clip already set) until the matching pop.</summary>
    public void PushClip(Rectangle r)
    {
        if (clips.Count > 0)
            r = Intersect(clips.Peek(), r);
        clips.Push(r);
        Apply(r);
    }

    public void PopClip()
    {
        clips.Pop();
        Raylib.EndScissorMode();
        if (clips.Count > 0)
            Apply(clips.Peek());
    }

    /// <summary>The current clip, or the whole screen.</summary>
    public Rectangle Clip => clips.Count > 0 ? clips.Peek() : Bounds;

    private void Apply(Rectangle r)
    {
        var s = ToScreen(r);
        int x0 = (int)MathF.Floor(s.X), y0 = (int)MathF.Floor(s.Y);
        int x1 = (int)MathF.Ceiling(s.X + s.Width), y1 = (int)MathF.Ceiling(s.Y + s.Height);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        float x1 = Math.Min(a.X + a.Width, b.X + b.Width), y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
