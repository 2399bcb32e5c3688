using System.Globalization;
using System.Text;

namespace TavoLife.Engine;

/// <summary>One stretch of text with one style.</summary>
public readonly record struct TextRun(string Text, bool Bold, bool Italic, Rgba? Colour, float? Size, bool SizeIsPercent = false);

/// <summary>
/// The log's rich text: &lt;b&gt;, &lt;i&gt;, &lt;color=...&gt; (#RRGGBB, #RRGGBBAA or a name) and
/// &lt;size=N&gt; (or N%), nested; &lt;noparse&gt; shows its content literally. Anything else that
/// looks like a tag is text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Rgba> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = new(0, 0, 0),
        ["white"] = new(255, 255, 255),
        ["red"] = new(255, 0, 0),
        ["green"] = new(0, 255, 0),
        ["blue"] = new(0, 0, 255),
        ["yellow"] = new(255, 255, 0),
        ["orange"] = new(255, 128, 0),
        ["purple"] = new(160, 32, 240),
        ["grey"] = new(128, 128, 128),
        ["gray"] = new(128, 128, 128),
        ["lightblue"] = new(173, 216, 230),
        ["brown"] = new(165, 42, 42),
    };

    private const string NoParseClose = "</noparse>";

    /// <summary>
    /// The one escaping step for text the player typed: it is shown exactly as typed and no
    /// '&lt;' in it ever restyles what follows. Text without a '&lt;' cannot hold a tag and is
    /// returned as it is. A typed "&lt;/noparse&gt;" would end the literal stretch, so it is left
    /// between two stretches, where the parser shows an unknown closing tag as text.
    /// </summary>
    public static string NoParse(string? typed)
    {
        if (string.IsNullOrEmpty(typed))
            return "";
        if (typed.IndexOf('<') < 0)
            return typed;
        var sb = new StringBuilder(typed.Length + 24);
        int at = 0;
        while (true)
        {
            int end = typed.IndexOf(NoParseClose, at, StringComparison.OrdinalIgnoreCase);
            var piece = end < 0 ? typed[at..] : typed[at..end];
            if (piece.Length > 0)
                sb.Append("<noparse>").Append(piece).Append(NoParseClose);
            if (end < 0)
                break;
            sb.Append(typed, end, NoParseClose.Length);
            at = end + NoParseClose.Length;
        }
        return sb.ToString();
    }

    /// <summary>A name as it goes into rich text: wrapped only when it holds a '&lt;', so plain names read as they are.</summary>
    public static string Name(string? name) =>
        name is null ? "" : name.Contains('<', StringComparison.Ordinal) ? NoParse(name) : name;

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var sb = new StringBuilder();
        int bold = 0, italic = 0;
        var colours = new Stack<Rgba>();
        var sizes = new Stack<(float Size, bool Percent)>();

        void Flush()
        {
            if (sb.Length == 0)
                return;
            Rgba? colour = colours.Count > 0 ? colours.Peek() : null;
            (float, bool)? size = sizes.Count > 0 ? sizes.Peek() : null;
            runs.Add(new TextRun(sb.ToString(), bold > 0, italic > 0, colour, size?.Item1, size?.Item2 ?? false));
            sb.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch != '<')
            {
                sb.Append(ch);
                i++;
                continue;
            }
            int close = text.IndexOf('>', i + 1);
            if (close < 0)
            {
                sb.Append(text, i, text.Length - i);
                break;
            }
            var tag = text.Substring(i + 1, close - i - 1);
            var lower = tag.Trim().ToLowerInvariant();
            bool handled = true;
            if (lower == "noparse")
            {
                int end = text.IndexOf("</noparse>", close + 1, StringComparison.OrdinalIgnoreCase);
                var literal = end < 0 ? text[(close + 1)..] : text.Substring(close + 1, end - close - 1);
                sb.Append(literal);
                i = end < 0 ? text.Length : end + "</noparse>".Length;
                continue;
            }
            switch (lower)
            {
                case "b":
                    Flush();
                    bold++;
                    break;
                case "/b":
                    Flush();
                    bold = Math.Max(0, bold - 1);
                    break;
                case "i":
                    Flush();
                    italic++;
                    break;
                case "/i":
                    Flush();
                    italic = Math.Max(0, italic - 1);
                    break;
                case "/color":
                    Flush();
                    if (colours.Count > 0)
                        colours.Pop();
                    break;
                case "/size":
                    Flush();
                    if (sizes.Count > 0)
                        sizes.Pop();
                    break;
                default:
                    if (lower.StartsWith("color=", StringComparison.Ordinal) && TryColour(tag.Trim()[6..], out var c))
                    {
                        Flush();
                        colours.Push(c);
                    }
                    else if (lower.StartsWith("size=", StringComparison.Ordinal) && TrySize(lower[5..], out var s))
                    {
                        Flush();
                        sizes.Push(s);
                    }
                    else
                    {
                        handled = false;
                    }
                    break;
            }
            if (handled)
            {
                i = close + 1;
            }
            else
            {
                sb.Append('<');
                i++;
            }
        }
        Flush();
        return runs;
    }

    /// <summary>The text without its tags (noparse content kept literally).</summary>
    public static string Strip(string text)
    {
        if (text.IndexOf('<') < 0)
            return text;
        var sb = new StringBuilder(text.Length);
        foreach (var r in Parse(text))
        {
            sb.Append(r.Text);
        }
        return sb.ToString();
    }

    public static bool TryColour(string value, out Rgba colour)
    {
        var v = value.Trim().Trim('"', '\'');
        if (v.StartsWith('#'))
            return Rgba.TryParseHex(v, out colour);
        return Named.TryGetValue(v, out colour);
    }

    private static bool TrySize(string value, out (float, bool) size)
    {
        var v = value.Trim().Trim('"', '\'');
        bool percent = v.EndsWith('%');
        v = v.TrimEnd('%');
        if (v.EndsWith("px", StringComparison.Ordinal))
            v = v[..^2];
        if (float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && n > 0)
        {
            size = (n, percent);
            return true;
        }
        size = default;
        return false;
    }
}
