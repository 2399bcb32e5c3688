/*
 * Turns numbers into text and back, with the parsers trimming surrounding blanks first.
 */
using System.Globalization;

namespace TavoLife.Engine;

/// <summary>Numbers as the player reads them: thousands separators, the invariant culture on every machine.</summary>
public static class Fmt
{
    public static string N0(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Rounds to a whole number, so 1234.6 gives "1,235".
    /// </summary>
    public static string N0(double value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public static string Int(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Real(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Throws on text that is no whole number or overflows; separators are refused, so N0's "1,234"
    /// fails here.
    /// </summary>
    public static int ParseInt(string text) => int.Parse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float ParseFloat(string text) => float.Parse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);

    public static long ParseLong(string text) => long.Parse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// Accepts commas, so "1,234" gives 1234; bad or overflowing text gives false and zero, but
    /// null still throws at Trim.
    /// </summary>
    public static bool TryParseLong(string text, out long value) =>
        long.TryParse(text.Trim(), NumberStyles.Integer | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out value);
}
