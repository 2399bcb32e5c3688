using Raylib_cs;

namespace TavoLife.Desktop;

/// <summary>The four DejaVu Sans faces, loaded once at a large size, with every glyph's advance kept.</summary>
public sealed class Fonts : IDisposable
{
    /// <summary>Pixel size the atlases are rasterised at; text is scaled down from it, so big windows stay sharp.</summary>
    public const int BaseSize = 64;

    /// <summary>Share of the font size from the top of a line box to the baseline (DejaVu's ascent).</summary>
    public const float AscentRatio = 0.8f;

    private static readonly string[] Files = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DejaVuSans-Oblique.ttf", "DejaVuSans-BoldOblique.ttf"];

    private readonly Font[] faces = new Font[4];
    private readonly Dictionary<int, float>?[] advances = new Dictionary<int, float>?[4];
    private readonly string folder;
    private readonly int[] codepoints = Codepoints();

    /// <summary>
    /// Checks that every face is there; only the regular face is loaded now. The others load when
    /// text first needs them, or in a calm moment (see <see cref="LoadNext"/>), so the first frame
    /// waits for no face it does not use.
    /// </summary>
    public Fonts(string fontFolder)
    {
        folder = fontFolder;
        foreach (var file in Files)
        {
            var path = Path.Combine(fontFolder, file);
            if (!File.Exists(path))
                throw new FileNotFoundException($"The font '{file}' is missing from {fontFolder}.", path);
        }
        Load(0);
    }

    /// <summary>Loads one face not loaded yet; false when all are.</summary>
    public bool LoadNext()
    {
        int next = Array.FindIndex(advances, a => a is null);
        if (next < 0)
            return false;
        Load(next);
        return true;
    }

    private Dictionary<int, float> Load(int i)
    {
        if (advances[i] is { } known)
            return known;
        var font = Raylib.LoadFontEx(Path.Combine(folder, Files[i]), BaseSize, codepoints, codepoints.Length);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        faces[i] = font;
        return advances[i] = ReadAdvances(font);
    }

    /// <summary>Face index for a style: 0 regular, 1 bold, 2 oblique, 3 bold oblique.</summary>
    public static int FaceOf(bool bold, bool italic) => (bold ? 1 : 0) + (italic ? 2 : 0);

    public Font Face(int face)
    {
        Load(face);
        return faces[face];
    }

    /// <summary>A codepoint the font has, else '?', so measuring and drawing always agree.</summary>
    public int Resolve(int face, int codepoint) => Load(face).ContainsKey(codepoint) ? codepoint : '?';

    /// <summary>Horizontal advance of one glyph at a font size, as raylib's own text drawing steps.</summary>
    public float Advance(int face, int codepoint, float size)
    {
        var known = Load(face);
        return (known.TryGetValue(codepoint, out var a) ? a : known.GetValueOrDefault('?')) * size / BaseSize;
    }

    private static unsafe Dictionary<int, float> ReadAdvances(Font font)
    {
        var map = new Dictionary<int, float>(font.GlyphCount);
        for (int g = 0; g < font.GlyphCount; g++)
        {
            var glyph = font.Glyphs[g];
            // A combining mark takes no room: it sits over the letter before it.
            float advance = glyph.AdvanceX != 0 || IsMark(glyph.Value) ? glyph.AdvanceX : font.Recs[g].Width;
            map[glyph.Value] = advance;
        }
        return map;
    }

    /// <summary>
    /// Every codepoint the game can show, first to last, both ends included: ASCII, Latin-1,
    /// Latin Extended-A and B, the IPA letters, spacing modifiers and combining marks (faces such
    /// as "( \u0361\u00B0 \u035C\u0296 \u0361\u00B0)"), Greek, Latin Extended Additional
    /// (Vietnamese), punctuation, currency and the symbols log lines use.
    /// </summary>
    public static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E),
        (0xA0, 0x24F),
        (0x250, 0x2AF),
        (0x2B0, 0x2FF),
        (0x300, 0x36F),
        (0x370, 0x3FF),
        (0x1E00, 0x1EFF),
        (0x2000, 0x204F),
        (0x2051, 0x206F),
        (0x20A0, 0x20CF),
        (0x2100, 0x215F),
        (0x2190, 0x21FF),
        (0x2200, 0x22FF),
        (0x25A0, 0x25FF),
        (0x2600, 0x26FF),
        (0x2700, 0x27BF),
    ];

    /// <summary>Whether the faces are loaded with this codepoint.</summary>
    public static bool Covers(int codepoint) => Array.Exists(Ranges, r => codepoint >= r.First && codepoint <= r.Last);

    /// <summary>A combining mark, drawn over the letter before it rather than beside it.</summary>
    public static bool IsMark(int codepoint) =>
        System.Globalization.CharUnicodeInfo.GetUnicodeCategory(codepoint) is System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.EnclosingMark;

    private static int[] Codepoints()
    {
        var list = new List<int>();
        foreach (var (first, last) in Ranges)
        {
            for (int c = first; c <= last; c++)
                list.Add(c);
        }
        return list.ToArray();
    }

    public void Dispose()
    {
        for (int i = 0; i < faces.Length; i++)
        {
            if (advances[i] is not null)
                Raylib.UnloadFont(faces[i]);
        }
    }
}
