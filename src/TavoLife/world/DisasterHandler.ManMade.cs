/*
 * Stages the attacks, explosions and extreme temperatures that the yearly roll starts through
 * ManMadeBand, on 3 rolls in 250. Each event draws its toll, writes its news and lets
 * PlayerOutcome decide what happens to a player living in the country. Attacks and explosions may
 * also set off a MassEmigration and end by offering Relief; the temperature waves do neither. A
 * terrorAttack can call buildingExplosion, which then runs its whole course inside it.
 */
using System.Globalization;
using TavoLife.Engine;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.World;

// Terror attacks, building explosions, heatwaves and cold waves: any country can suffer them.
public sealed partial class DisasterHandler
{
    private static readonly string[] TerrorAttacks =
    [
        "detonated a car bomb", "detonated a suicide vest", "detonated a roadside explosive",
        "launched a vehicle-based attack", "attacked an office building", "attacked a Landmark",
        "overtook a rural village",
    ];

    private static readonly string[] ExplodingPlaces =
    [
        "container storage station", "factory", "ammo depot", "firework factory", "bonfire", "school",
        "laundrette", "refinery", "train station", "gas station", "power station",
    ];

    /// <summary>An attack, the people it drives out, and now and then an explosion the same group rigged.</summary>
    public void terrorAttack(Country country)
    {
        var dead = Rng.Between(0, 149);
        // Drawn as a fraction and cut to a whole number: 100 dead give roughly 100 to 140
        // affected.
        var affected = (int)Rng.Range((float)dead, dead * 1.4f);
        var attack = Rng.Pick(TerrorAttacks);
        News("\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(affected) + " have been affected after a terrorist group "
            + attack + " in " + country.countryName + ".");
        // Rolls 0 to 50 pass, a 51 percent chance.
        if (Rng.Between(0, 99) < 51)
            MassEmigration(country, true, "terror attack", affected);
        PlayerOutcome(country, TerrorHarm, dead);
        // An 11 percent chance. The explosion rolls for the player again and makes its own relief
        // offer, ahead of the attack's offer below.
        if (Rng.Between(0, 99) < 11)
            buildingExplosion(country, true);
        Relief("terror attack", country, affected);
    }

    /// <param name="terror">Rigged by the terrorist group of an attack this year.</param>
    public void buildingExplosion(Country country, bool terror)
    {
        var dead = Rng.Between(0, 199);
        var injured = Rng.Between(5, 799);
        // Drawn once and kept, because the news, the player's cause of death and the relief
        // mission must all name the same building.
        var place = Rng.Pick(ExplodingPlaces);
        News(terror
            ? "\nThe terrorist group rigged an explosion at a " + place + " in " + country.countryName + ". An additional "
                + Fmt.N0(dead) + " people have died, and " + Fmt.N0(injured) + " have been injured."
            : "\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(injured) + " have been injured in an explosion at a "
                + place + " in " + country.countryName + ".");
        if (Rng.Between(0, 99) < 6)
            MassEmigration(country, true, "deadly explosion", injured);
        PlayerOutcome(country, ExplosionHarmAt(place), dead);
        Relief(place + " explosion", country, injured);
    }

    /// <summary>
    /// HeatwaveHarm holds no cause of death, so the wave cannot kill the player; rolls 7 to 9 only
    /// charge a repair to one who has a home. ColdwaveHarm works the same way.
    /// </summary>
    public void heatwave(Country country) => TemperatureWave(country, HeatwaveHarm, 25, 44);

    public void coldwave(Country country) => TemperatureWave(country, ColdwaveHarm, -29, -7);

    /// <summary>The toll, then the temperature from <paramref name="lowest"/> to <paramref name="highest"/> degrees Celsius.</summary>
    private void TemperatureWave(Country country, Harm harm, int lowest, int highest)
    {
        var dead = Rng.Between(0, 24);
        // The upper end is left out, so 24 dead give at most 119 affected.
        var affected = Rng.Range(0, 5 * dead);
        var celsius = Rng.Between(lowest, highest);
        // For example, 44 Celsius becomes 111.2 Fahrenheit, and -29 becomes -20.2.
        var fahrenheit = celsius * 1.8 + 32;
        News("\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(affected) + " have been affected after a " + harm.Name + " ("
            + celsius.ToString("0.00", CultureInfo.InvariantCulture) + " Celsius | "
            + fahrenheit.ToString("0.00", CultureInfo.InvariantCulture) + " Fahrenheit) in " + country.countryName + ".");
        PlayerOutcome(country, harm, dead);
    }
}
