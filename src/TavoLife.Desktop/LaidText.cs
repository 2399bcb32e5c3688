namespace TavoLife.Desktop;

/// <summary>Rich text laid out once for a width: the codepoints and where each styled run sits.</summary>
public sealed class LaidText
{
    public static readonly LaidText Empty = new([], [], 0, 0, 0);

    public LaidText(int[] codepoints, GlyphRun[] runs, float width, float height, int lines)
    {
        Codepoints = codepoints;
        Runs = runs;
        Width = width;
        Height = height;
        Lines = lines;
    }

    public int[] Codepoints { get; }

    public GlyphRun[] Runs { get; }

    /// <summary>Width of the widest line.</summary>
    public float Width { get; }

    public float Height { get; }

    public int Lines { get; }
}
