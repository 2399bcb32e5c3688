/*
 * Gathers the texts the game can show and fails when a character in them has no glyph in the
 * loaded fonts. Asset files are taken whole, while C# sources go through a small hand-written
 * scanner that yields only their string and character literals. ScanCode walks the code and hands
 * strings to ReadString, which calls ScanCode back for the holes of interpolated strings. The
 * scanner methods share one index by reference, and each leaves it just past what it consumed. A
 * theory checks the scanner itself on short snippets.
 */
using System.Globalization;
using System.Text;
using TavoLife.Desktop;

namespace TavoLife.Tests.Desktop;

/// <summary>The window's fonts are loaded with every character the game's own texts use.</summary>
public class FontCoverageTests
{
    /// <summary>Texts the game shows that are written in neither the assets nor the code yet.</summary>
    private static readonly string[] Expected = ["( \u0361\u00B0 \u035C\u0296 \u0361\u00B0)"];

    [Fact]
    public void Every_character_of_the_assets_and_of_the_code_literals_is_loaded()
    {
        var root = RepoRoot();
        var texts = new List<(string Where, string Text)>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "assets"), "*", SearchOption.AllDirectories))
        {
            // The pattern takes both extensions before && applies, so the fonts folder is left out
            // for .xml and .txt alike.
            if (Path.GetExtension(file) is ".xml" or ".txt" && !file.Contains(Path.DirectorySeparatorChar + "fonts" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                texts.Add((Path.GetRelativePath(root, file), File.ReadAllText(file)));
        }
        // Tests lie outside src, so the characters used in their own snippets place no demand on
        // the fonts.
        foreach (var project in new[] { "TavoLife", "TavoLife.Desktop" })
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src", project), "*.cs", SearchOption.AllDirectories))
            {
                if (file.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                    continue;
                foreach (var literal in Literals(File.ReadAllText(file)))
                    texts.Add((Path.GetRelativePath(root, file), literal));
            }
        }
        foreach (var e in Expected)
            texts.Add(("expected", e));
        // Without this floor, a wrong path or a broken scanner could leave almost nothing to check
        // and the test would still pass.
        Assert.True(texts.Count > 1000, "the scan found too few texts to mean anything");

        // Keyed by code point, so a character missing in many texts is reported once, with the
        // first place it was met.
        var missing = new SortedDictionary<int, string>();
        foreach (var (where, text) in texts)
        {
            // Runes join surrogate pairs, so a character above U+FFFF is looked up as one code
            // point and not as two halves.
            foreach (var rune in text.EnumerateRunes())
            {
                // Invisible format marks (a byte-order mark a file check looks for) need no glyph.
                if (rune.Value >= 0x20 && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format && !Fonts.Covers(rune.Value))
                    missing.TryAdd(rune.Value, where);
            }
        }
        Assert.True(missing.Count == 0, "not loaded: " + string.Join(", ", missing.Select(m => $"U+{m.Key:X4} ({m.Value})")));
    }

    /// <summary>
    /// Both sides are sorted because literals inside a hole are found before the string around
    /// them: the third case yields é, z and then nm.
    /// </summary>
    [Theory]
    [InlineData("\"a\\u0361b\" // \"\u4E00\"", "a\u0361b")]
    [InlineData("@\"x\"\"y\" /* \"\u4E00\" */", "x\"y")]
    [InlineData("$\"n{(b ? \"\u00E9\" : \"z\")}m\"", "nm|\u00E9|z")]
    [InlineData("\"\"\"\n  raw \u0296\n  \"\"\"", "\n  raw \u0296\n  ")]
    [InlineData("'\\u035C' + '\"'", "\u035C|\"")]
    public void The_scan_reads_literals_and_skips_comments(string code, string literals) =>
        Assert.Equal(literals.Split('|').Order(StringComparer.Ordinal), Literals(code).Order(StringComparer.Ordinal));

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // The climb starts at the test binaries and ends at the folder holding the solution, or at
        // null above the drive's root, which the assert reports.
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TavoLife.sln")))
            dir = dir.Parent;
        Assert.NotNull(dir);
        return dir.FullName;
    }

    /// <summary>The string and character literals of C# source, escapes read, comments skipped.</summary>
    private static List<string> Literals(string code)
    {
        var found = new List<string>();
        int i = 0;
        ScanCode(code, ref i, found, stopAtBrace: false);
        return found;
    }

    /// <summary>
    /// With stopAtBrace the scan starts just after a hole's opening brace and returns just past the
    /// matching closing one. Without it, braces are plain code and the scan runs to the end.
    /// </summary>
    private static void ScanCode(string s, ref int i, List<string> found, bool stopAtBrace)
    {
        int depth = 0;
        while (i < s.Length)
        {
            char c = s[i];
            if (c == '/' && At(s, i + 1) == '/')
            {
                while (i < s.Length && s[i] != '\n')
                    i++;
            }
            else if (c == '/' && At(s, i + 1) == '*')
            {
                int end = s.IndexOf("*/", i + 2, StringComparison.Ordinal);
                i = end < 0 ? s.Length : end + 2;
            }
            else if (c == '\'')
            {
                i++;
                var sb = new StringBuilder();
                // ReadChar takes an escape whole, so the quote in '\'' does not end the literal
                // early.
                while (i < s.Length && s[i] != '\'')
                    ReadChar(s, ref i, sb);
                i++;
                found.Add(sb.ToString());
            }
            else if (c is '"' or '$' or '@' && StringStart(s, i) is { } start)
            {
                i = start.QuoteAt;
                ReadString(s, ref i, found, start.Verbatim, start.Interpolated);
            }
            else if (stopAtBrace && c == '{')
            {
                depth++;
                i++;
            }
            else if (stopAtBrace && c == '}')
            {
                i++;
                // Depth counts braces opened inside the hole: in {new[] { 1 }} the first closing
                // brace lowers it from 1 to 0, and the second finds 0 and ends the hole.
                if (depth-- == 0)
                    return;
            }
            else
            {
                i++;
            }
        }
    }

    private static (int QuoteAt, bool Verbatim, bool Interpolated)? StringStart(string s, int i)
    {
        bool verbatim = false, interpolated = false;
        while (i < s.Length && s[i] is '$' or '@')
        {
            verbatim |= s[i] == '@';
            interpolated |= s[i] == '$';
            i++;
        }
        return At(s, i) == '"' ? (i, verbatim, interpolated) : null;
    }

    private static void ReadString(string s, ref int i, List<string> found, bool verbatim, bool interpolated)
    {
        int quotes = 0;
        while (At(s, i + quotes) == '"')
            quotes++;
        // Two quotes are an empty ordinary string and fall through to the loop below, which closes
        // at once.
        if (quotes >= 3)
        {
            // A raw string runs to the same number of quotes; its text is taken as it stands.
            var fence = new string('"', quotes);
            int end = s.IndexOf(fence, i + quotes, StringComparison.Ordinal);
            // An unclosed raw string runs to the end of the text; the index then lies past the
            // end, which the loops and At tolerate.
            end = end < 0 ? s.Length : end;
            found.Add(s[(i + quotes)..end]);
            i = end + quotes;
            return;
        }
        i++;
        var sb = new StringBuilder();
        while (i < s.Length)
        {
            char c = s[i];
            if (c == '"')
            {
                if (verbatim && At(s, i + 1) == '"')
                {
                    sb.Append('"');
                    i += 2;
                    continue;
                }
                i++;
                break;
            }
            if (interpolated && c == '{')
            {
                if (At(s, i + 1) == '{')
                {
                    sb.Append('{');
                    i += 2;
                    continue;
                }
                // The text on both sides of a hole goes into the same builder, so n{...}m is
                // recorded as nm.
                i++;
                ScanCode(s, ref i, found, stopAtBrace: true);
                continue;
            }
            if (verbatim)
            {
                sb.Append(c);
                i++;
            }
            else
            {
                ReadChar(s, ref i, sb);
            }
        }
        found.Add(sb.ToString());
    }

    /// <summary>One character of a quoted literal, an escape read as the compiler reads it.</summary>
    private static void ReadChar(string s, ref int i, StringBuilder sb)
    {
        if (s[i] != '\\' || i + 1 >= s.Length)
        {
            sb.Append(s[i++]);
            return;
        }
        char e = s[i + 1];
        i += 2;
        // The count is exact for u and U, 0 marks x with its one to four digits, and -1 marks an
        // escape without digits.
        int digits = e switch { 'u' => 4, 'U' => 8, 'x' => 0, _ => -1 };
        if (digits < 0)
        {
            sb.Append(e switch { 'n' => '\n', 't' => '\t', 'r' => '\r', '0' => '\0', 'a' => '\a', 'b' => '\b', 'f' => '\f', 'v' => '\v', 'e' => '\u001B', _ => e });
            return;
        }
        int start = i;
        int max = digits == 0 ? 4 : digits;
        while (i < s.Length && i - start < max && Uri.IsHexDigit(s[i]))
            i++;
        int value = int.Parse(s.AsSpan(start, i - start), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // A value above U+FFFF becomes two chars here, which the rune walk joins again.
        sb.Append(char.ConvertFromUtf32(value));
    }

    /// <summary>
    /// Gives a null character past the end, so callers can look ahead without a bounds check.
    /// </summary>
    private static char At(string s, int i) => i < s.Length ? s[i] : '\0';
}
