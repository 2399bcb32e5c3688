using Raylib_cs;
using TavoLife.Engine;

namespace TavoLife.Desktop;

/// <summary>
/// Word-wraps rich text across its style runs. The result is kept by its callers, so the parser
/// and the measuring run once per text and width, not once per frame.
/// </summary>
public sealed class TextLayout(Fonts fonts)
{
    /// <summary>The body size the rich-text &lt;size=N&gt; values are written against.</summary>
    public const float ReferenceSize = 36f;

    public const float LineSpacing = 1.28f;

    private readonly List<int> codepoints = [];
    private readonly List<GlyphRun> runs = [];
    private readonly List<(int Cp, int Style, float Advance)> word = [];
    private readonly List<(int Face, float Size, Color Colour)> styles = [];

    public Fonts Fonts { get; } = fonts;

    public LaidText Layout(string text, float maxWidth, TextStyle style, bool centred = false)
    {
        if (text.Length == 0)
            return LaidText.Empty;
        codepoints.Clear();
        runs.Clear();
        styles.Clear();
        var line = new LineState(this, maxWidth, centred, style.Size);

        foreach (var run in RichText.Parse(text))
        {
            float size = run.Size is not { } s ? style.Size : run.SizeIsPercent ? style.Size * s / 100f : s * style.Size / ReferenceSize;
            var colour = Palette.ToColor(run.Colour ?? style.Colour);
            int face = Fonts.FaceOf(run.Bold || style.Bold, run.Italic || style.Italic);
            styles.Add((face, size, colour));
            int styleIndex = styles.Count - 1;
            foreach (var rune in run.Text.EnumerateRunes())
            {
                int cp = rune.Value;
                if (cp == '\r')
                    continue;
                if (cp == '\n')
                {
                    line.PlaceWord(word);
                    line.Break(hard: true, size);
                    continue;
                }
                if (cp == '\t')
                    cp = ' ';
                cp = Fonts.Resolve(face, cp);
                float adv = Fonts.Advance(face, cp, size);
                if (cp == ' ')
                {
                    line.PlaceWord(word);
                    line.PlaceSpace(' ', styleIndex, Fonts.Advance(face, ' ', size));
                }
                else
                {
                    word.Add((cp, styleIndex, adv));
                }
            }
        }
        line.PlaceWord(word);
        line.Break(hard: true, style.Size);
        return new LaidText(codepoints.ToArray(), runs.ToArray(), line.Widest, line.Top, line.Count);
    }

    /// <summary>The line being filled; it places runs and sets their height once the line ends.</summary>
    private struct LineState(TextLayout owner, float maxWidth, bool centred, float baseSize)
    {
        private int firstRun;
        private float x;
        private float tallest;
        private bool afterSoftWrap;
        private bool afterMark;

        public float Top { get; private set; }

        public float Widest { get; private set; }

        public int Count { get; private set; }

        public void PlaceWord(List<(int Cp, int Style, float Advance)> word)
        {
            if (word.Count == 0)
                return;
            float width = 0;
            foreach (var g in word)
                width += g.Advance;
            if (x > 0 && x + width > maxWidth)
                Break(hard: false, baseSize);
            foreach (var g in word)
            {
                // A word longer than the whole line breaks between letters.
                if (x > 0 && x + g.Advance > maxWidth)
                    Break(hard: false, baseSize);
                Append(g.Cp, g.Style, g.Advance);
            }
            word.Clear();
            afterSoftWrap = false;
        }

        public void PlaceSpace(int cp, int style, float advance)
        {
            // Spaces that caused a wrap are not carried to the start of the next line.
            if (afterSoftWrap)
                return;
            Append(cp, style, advance);
        }

        private void Append(int cp, int style, float advance)
        {
            var (face, size, colour) = owner.styles[style];
            var list = owner.runs;
            int at = owner.codepoints.Count;
            owner.codepoints.Add(cp);
            // raylib steps a zero-width mark by its bitmap's width, so a mark is a run of its
            // own and the letters after it start the next one.
            bool mark = advance == 0 && cp != ' ';
            if (list.Count > firstRun && !mark && !afterMark)
            {
                var last = list[^1];
                if (last.Face == face && last.Size == size && ColourEquals(last.Colour, colour) && last.Start + last.Count == at)
                {
                    list[^1] = last with { Count = last.Count + 1 };
                    x += advance;
                    tallest = Math.Max(tallest, size);
                    return;
                }
            }
            list.Add(new GlyphRun(at, 1, x, 0, size, face, colour));
            afterMark = mark;
            x += advance;
            tallest = Math.Max(tallest, size);
        }

        /// <summary>Ends the line: every run on it is lowered to one shared baseline.</summary>
        public void Break(bool hard, float emptySize)
        {
            float size = tallest > 0 ? tallest : emptySize;
            float height = size * LineSpacing;
            float baseline = Top + (height - size) / 2 + size * Fonts.AscentRatio;
            float shift = centred ? Math.Max(0, (maxWidth - x) / 2) : 0;
            var list = owner.runs;
            for (int i = firstRun; i < list.Count; i++)
            {
                var r = list[i];
                list[i] = r with { X = r.X + shift, Y = baseline - r.Size * Fonts.AscentRatio };
            }
            Widest = Math.Max(Widest, x);
            Top += height;
            Count++;
            firstRun = list.Count;
            x = 0;
            tallest = 0;
            afterSoftWrap = !hard;
        }

        private static bool ColourEquals(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;
    }
}
