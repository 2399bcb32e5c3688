using System.Runtime.InteropServices;
using TavoLife.Engine;
using TavoLife.World;

namespace TavoLife.Core;

/// <summary>
/// The single country catalogue, loaded once and kept for the whole run: its object survives every
/// new life, and the copy a new life's scene brings along destroys itself on waking.
/// </summary>
public sealed partial class CountryHandler : Component
{
    /// <summary>The catalogue in asset order. Readers copy entries out and write changed copies back.</summary>
    public List<Country> country = [];

    /// <summary>The country asset, relative to the assets folder.</summary>
    public string countryData = "countries.xml";

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        GameObject.Persistent = true;
        loadCountryXML();
        loadRelations();
    }

    /// <summary>Every country back to a neutral standing, a rogue state to none; random and designed lives start here.</summary>
    public void loadRelations()
    {
        for (var i = 0; i < country.Count; i++)
        {
            var c = country[i];
            c.internationalRelationIndex = c.rogueState ? 0 : 25;
            country[i] = c;
        }
    }

    /// <summary>
    /// A simulated year: each population drifts by up to one per cent either way (the upper end
    /// excluded) and the GDP per head follows it. GDP, density and army size stay as loaded.
    /// </summary>
    public void CountryYearlyUpdate()
    {
        // PERF: each entry is changed where it lies, in whole numbers, instead of being copied out
        // and back; this runs every year whatever the number of persons.
        foreach (ref var c in CollectionsMarshal.AsSpan(country))
        {
            var r = HundredthToEven(c.population);
            c.population = Rng.Range(c.population - r, c.population + r);
            // Other features write entries back (civil wars split countries); never divide by an empty one.
            c.GDPPerCapita = c.population > 0 ? c.GDP / c.population : 0;
        }
        // The catalogue outlives every life, so the war feature is the one of the life now running
        // (a bare catalogue in tests has none).
        Scene.TryGet<WarHandler>()?.updateRelations();
    }

    /// <summary>A hundredth of the value, rounded to the nearest whole number and a half to the even one.</summary>
    internal static int HundredthToEven(int value)
    {
        var (q, rest) = Math.DivRem(value, 100);
        var away = Math.Abs(rest) > 50 || (Math.Abs(rest) == 50 && (q & 1) != 0);
        return away ? q + Math.Sign(rest) : q;
    }
}
