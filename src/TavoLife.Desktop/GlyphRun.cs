using Raylib_cs;

namespace TavoLife.Desktop;

/// <summary>One stretch of glyphs on one line in one face, size and colour, placed in logical pixels.</summary>
public readonly record struct GlyphRun(int Start, int Count, float X, float Y, float Size, int Face, Color Colour);
