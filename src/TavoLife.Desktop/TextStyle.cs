using TavoLife.Engine;

namespace TavoLife.Desktop;

/// <summary>The style text starts in before its tags: size in logical pixels, colour, weight.</summary>
public readonly record struct TextStyle(float Size, Rgba Colour, bool Bold = false, bool Italic = false);
