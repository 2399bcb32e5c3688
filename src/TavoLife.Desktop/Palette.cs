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
