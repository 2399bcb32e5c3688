using TavoLife.Engine;

namespace TavoLife.Core;

public sealed partial class CountryHandler
{
    /// <summary>How many countries a trip's destination list draws.</summary>
    public const int DestinationDraws = 10;

    /// <summary>
    /// The destinations of a trip: ten draws of the catalogue, repeats allowed and home not left
    /// out, kept in <paramref name="drawn"/>; each name is offered once, in the order first drawn.
    /// A country that keeps its citizens in offers only itself.
    /// </summary>
    public static List<string> TripDestinations(Country livingIn, IReadOnlyList<Country> catalogue, Rng rng, List<string> drawn)
    {
        drawn.Clear();
        if (!livingIn.allowCitizenLeave)
            return [livingIn.countryName ?? ""];
        for (var i = 0; i < DestinationDraws && catalogue.Count > 0; i++)
            drawn.Add(catalogue[rng.Range(0, catalogue.Count)].countryName ?? "");
        return [.. drawn.Distinct(StringComparer.Ordinal)];
    }
}
