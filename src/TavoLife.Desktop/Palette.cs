using Raylib_cs;
using TavoLife.Engine;

namespace TavoLife.Desktop;

/// <summary>Colour helpers between the game's <see cref="Rgba"/> and raylib's <see cref="Color"/>.</summary>
public static class Palette
{
    public static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    public static Color Fade(Color c, float alpha) => c with { A = (byte)Math.Clamp(c.A * alpha, 0, 255) };

    /// <summary>A colour moved towards white (amount above 0) or black (below 0).</summary>
    public static Color Shade(Color c, float amount)
    {
        byte Mix(byte v) => amount >= 0
            ? (byte)(v + ((255 - v) * amount))
            : (byte)(v * (1 + amount));
        return new Color(Mix(c.R), Mix(c.G), Mix(c.B), c.A);
    }

    /// <summary>
    /// A text colour that reads on its background: a fixed colour (a green balance) that is too
    /// close to the theme's background is moved towards the theme's own text colour until it reads.
    /// </summary>
    public static Color Legible(Color colour, Color background, Color text, float minimum = 4.5f)
    {
        var c = colour;
        for (int step = 1; step <= 10 && Contrast(c, background) < minimum; step++)
            c = Mix(colour, text, step / 10f);
        return c;
    }

    /// <summary>The contrast ratio of two colours, 1 (same) to 21 (black on white).</summary>
    public static float Contrast(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c)
    {
        static float Channel(byte v)
        {
            float s = v / 255f;
            return s <= 0.03928f ? s / 12.92f : MathF.Pow((s + 0.055f) / 1.055f, 2.4f);
        }
        return (0.2126f * Channel(c.R)) + (0.7152f * Channel(c.G)) + (0.0722f * Channel(c.B));
    }

    private static Color Mix(Color a, Color b, float t) => new(
        (byte)(a.R + ((b.R - a.R) * t)), (byte)(a.G + ((b.G - a.G) * t)), (byte)(a.B + ((b.B - a.B) * t)), a.A);

    public static Color Multiply(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>A steady, pleasant colour for a name (the stand-in pictures use it).</summary>
    public static Color ForName(string name)
    {
        uint h = 2166136261;
        foreach (var ch in name)
            h = (h ^ ch) * 16777619;
        float hue = h % 360;
        return Raylib.ColorFromHSV(hue, 0.45f, 0.75f);
    }
}
