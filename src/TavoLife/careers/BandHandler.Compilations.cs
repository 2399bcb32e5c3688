using System.Text.RegularExpressions;
using TavoLife.Engine;

namespace TavoLife.Careers;

// Compilation album titles, made from the artist's genre, name and sales and the player's age and
// country. The title is plain text: it may hold the artist's typed name, so it is escaped where shown.
public sealed partial class BandHandler
{
    public const int CompilationPatterns = 31;

    /// <summary>A compilation album title for an offer to the artist.</summary>
    public string CompilationNames(Artist artist) => CompilationName(artist, Rng.Range(0, CompilationPatterns));

    /// <summary>The title of one pattern, 0 to 30.</summary>
    public string CompilationName(Artist artist, int pattern)
    {
        var g = artist.genre ?? "";
        var name = artist.artistName ?? "";
        var p = Player;
        var age = p?.age ?? 0;
        return pattern switch
        {
            0 => g + "'s Finest",
            1 => "The Guide To " + g,
            2 => "The Top " + Fmt.Int(artist.members * 10L) + " Tracks of " + g,
            3 => Fmt.N0(CopiesSold(artist)) + " Sold and Still Going!",
            4 => "A Tribute To " + g,
            5 => g + "'s Greatest Hits",
            // A player of 12 or less has no years to draw from, and the draw stays at 12.
            6 => "The Tour Of '" + Fmt.Int(Rng.Range(12, age)) + " Live",
            7 => "Now That's What I Call " + g + "!",
            8 => "A Very " + g + " Christmas",
            9 => "The Clubbers Guide to " + g,
            10 => "Tavo" + Whitespace().Replace(g, ""),
            11 => "Two Old Men and A " + g + " Record",
            12 => g + " Sampler",
            13 => g + "-O-Rama",
            14 => g + " Nation",
            15 => g + " Against " + (p?.countryOfBirth.surnames is { Count: > 0 } surnames ? Rng.Pick(surnames) : ""),
            16 => g + "'s Most Hated",
            17 => "Essential " + g,
            18 => "Simply " + g,
            19 => "It's All About " + g,
            20 => "Legends Of " + g,
            21 => "The " + name + " Collection",
            22 => g + " Anthems",
            23 => "The " + Fmt.Int(age) + "s",
            24 => g + " Party",
            25 => g + "'s Not Dead",
            26 => p?.CountryLivingIn.nationality + " Classics",
            27 => g + "zilla",
            28 => p?.CountryLivingIn.nationality + " Trash",
            29 => "The Decline Of " + name,
            30 => "Bippity-Bop, it's " + g,
            _ => throw new ArgumentOutOfRangeException(nameof(pattern), pattern, "A compilation title has patterns 0 to 30."),
        };
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
