namespace TavoLife.Core;

/// <summary>English wording fixes for lines assembled from pieces.</summary>
public static class GrammarHandler
{
    private const string Vowels = "aeiou";
    private static readonly char[] CharsToTrim = [' ', '\t'];

    /// <summary>"an " before a vowel letter, otherwise "a "; the first letter alone decides.</summary>
    public static string AorAn(string startingWord) =>
        startingWord.Length > 0 && Vowels.Contains(char.ToLowerInvariant(startingWord[0]), StringComparison.Ordinal) ? "an " : "a ";

    public static string? FirstLetterToUpper(string? word)
    {
        if (word is null)
            return null;
        if (word.Length < 2)
            return word.ToUpperInvariant();
        return char.ToUpperInvariant(word[0]) + word[1..];
    }

    /// <summary>Removes blanks and tabs at both ends, never line breaks.</summary>
    public static string RemoveLeadingSpace(string word) => word.Trim(CharsToTrim);

    /// <summary>"were " for a plural-looking word (an s in its last two letters), "was " otherwise.</summary>
    public static string WasorWere(string word)
    {
        var tail = word.Length >= 2 ? word[^2..] : word;
        if (tail.Contains('s', StringComparison.Ordinal)
            && !word.Contains("penis", StringComparison.Ordinal)
            && !word.Contains("anus", StringComparison.Ordinal)
            && !word.Contains("wrist", StringComparison.Ordinal))
            return "were ";
        return "was ";
    }
}
