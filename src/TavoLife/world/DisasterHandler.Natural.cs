/*
 * Stages the natural disasters that the yearly roll starts through NaturalBand, on 14 rolls in
 * 250. The callers test the country's hazard flags, NaturalBand for a first event and storm for
 * those that follow it; the event methods themselves do not. Each event draws a toll, writes news
 * and passes the dead to PlayerOutcome, and all but the storm itself then offer Relief.
 * NaturalBand has no mudslide of its own, so one arises in a storm's wake.
 */
using System.Globalization;
using TavoLife.Engine;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.World;

// Floods, earthquakes, storms, tornadoes and the mudslides a storm sets off. Each only strikes a
// country whose hazard flags allow it.
public sealed partial class DisasterHandler
{
    private static readonly string[] FloodCauses =
    [
        "heavy rain", "strong winds", "a dam breaking", "snow melting", "ice melting", "a river bursting its banks",
    ];

    /// <param name="storm">The flood follows a storm: the storm's news stands for it.</param>
    public void floods(Country country, bool storm)
    {
        // A fresh list for each flood, so that the sea level added for a country with a coast does
        // not stay in the shared causes.
        var causes = new List<string>(FloodCauses);
        if (!country.landLocked)
            causes.Add("a high sea level");
        var dead = Rng.Between(0, 249);
        var affected = Rng.Between(0, 2_499);
        var cause = Rng.Pick(causes);
        // Only the news line is skipped after a storm; the flood still rolls for the player and
        // offers relief.
        if (!storm)
            News("\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(affected) + " have been affected after a flood hit " + country.countryName + " due to " + cause + ".");
        PlayerOutcome(country, FloodHarm, dead);
        Relief("flood", country, affected);
    }

    public void earthquake(Country country)
    {
        var richter = Rng.Range(1.0f, country.maximumRichterScale);
        // The whole part picks both the death toll and the severity word: 6.4 is class 6, a strong
        // earthquake with 0 to 249 dead.
        var richterClass = (int)richter;
        var dead = getEarthquakeDead(richterClass);
        var affected = Rng.Range(0, 10 * dead);
        News("\nA " + richter.ToString("0.0", CultureInfo.InvariantCulture) + " earthquake has hit " + country.countryName
            + ", it has been classified as a " + earthquakeSeverity(richterClass) + " earthquake.");
        News("\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(affected) + " have been affected.");
        if (richter < 2.0f && country.rogueState)
            News("\nThere are doubts this earthquake was natural.");
        // Below class 4 nobody dies, and PlayerOutcome kills only when more than one person has
        // died, so a weak earthquake can damage the player's home but not kill them.
        PlayerOutcome(country, EarthquakeHarm(richter), dead);
        Relief("earthquake", country, affected);
    }

    /// <summary>A storm, then a chance each of a tornado, a flood and a mudslide in its wake.</summary>
    public void storm(Country country)
    {
        var dead = Rng.Between(0, 24);
        var affected = Rng.Range(0, 5 * dead);
        News("\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(affected) + " have been affected after a storm in " + country.countryName + ".");
        PlayerOutcome(country, StormHarm, dead);
        // The three follow-ups are rolled separately, so one storm can bring none or all of them.
        // Each makes its own PlayerOutcome roll, so the player may be struck several times in a
        // year.
        if (InStormsWake() && country.hasTornadoes)
            tornado(country, true);
        if (InStormsWake() && country.hasFloods)
            floods(country, true);
        if (InStormsWake() && country.hasMudslides)
            mudslides(country, true);
    }

    /// <summary>
    /// Three rolls of nine pass, a chance of one in three, drawn anew at each call.
    /// </summary>
    private bool InStormsWake() => Rng.Between(1, 9) <= 3;

    public void tornado(Country country, bool storm)
    {
        // One rating sets both the toll and the winds: an F3 has 0 to 29 dead, fewer than 203
        // affected and winds of 158 to 205 mph.
        var rating = Rng.Between(0, 5);
        var dead = getTornadoDead(rating);
        var affected = Rng.Range(0, 7 * dead);
        var winds = storm ? " because of the storm, with reported wind speeds of " : ", with reported wind speeds of ";
        News("\nA F" + Fmt.Int(rating) + " tornado has hit " + country.countryName + winds + Fmt.Int(getTornadoWinds(rating)) + "mph.");
        News("\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(affected) + " have been affected.");
        PlayerOutcome(country, TornadoHarm, dead);
        Relief("tornado", country, affected);
    }

    public void mudslides(Country country, bool storm)
    {
        var dead = Rng.Between(0, 4_999);
        var affected = Rng.Range(0, 5 * dead);
        News("\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(affected) + " have been affected after a mudslide in "
            + country.countryName + (storm ? " caused by the recent storm." : "."));
        PlayerOutcome(country, MudslideHarm, dead);
        Relief("mudslide", country, affected);
    }

    /// <param name="richterScale">The Richter value's whole part.</param>
    public int getEarthquakeDead(int richterScale) => richterScale switch
    {
        < 4 => 0,
        4 => Rng.Between(0, 14),
        5 => Rng.Between(0, 29),
        6 => Rng.Between(0, 249),
        7 => Rng.Between(700, 2_499),
        8 => Rng.Between(0, 24_999),
        _ => Rng.Between(0, 249_999),
    };

    /// <summary>
    /// The first matching arm wins, so minor covers 2 and 3, and great covers 8 and above.
    /// </summary>
    public static string earthquakeSeverity(int richterScale) => richterScale switch
    {
        < 2 => "micro",
        < 4 => "minor",
        4 => "light",
        5 => "moderate",
        6 => "strong",
        7 => "major",
        _ => "great",
    };

    /// <summary>
    /// Ratings 0 and 1 kill nobody, which also keeps the player alive, since PlayerOutcome needs
    /// more than one dead.
    /// </summary>
    public int getTornadoDead(int tornadoRating) => tornadoRating switch
    {
        <= 1 => 0,
        2 => Rng.Between(0, 14),
        3 => Rng.Between(0, 29),
        4 => Rng.Between(0, 249),
        _ => Rng.Between(0, 2_499),
    };

    /// <returns>Wind speed in miles per hour.</returns>
    public int getTornadoWinds(int tornadoRating) => tornadoRating switch
    {
        <= 0 => Rng.Between(40, 71),
        1 => Rng.Between(73, 111),
        2 => Rng.Between(113, 156),
        3 => Rng.Between(158, 205),
        4 => Rng.Between(207, 259),
        _ => Rng.Between(261, 317),
    };
}
