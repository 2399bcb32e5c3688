using TavoLife.Engine;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.World;

// News of many people leaving a country, after a disaster or for its own reasons. Only a line
// is written: no population, relation or person changes.
public sealed partial class DisasterHandler
{
    private static readonly string[] LackOfProspects =
    [
        "lack of employment opportunities", "lack of entrepreneurial opportunities",
        "lack of educational opportunities", "the inability to find a spouse for marriage",
    ];

    /// <param name="fromDisaster">A disaster drives them out; its name is <paramref name="disasterType"/>.</param>
    /// <param name="populationAffected">The disaster's count of people affected, or injured.</param>
    public void MassEmigration(Country country, bool fromDisaster, string? disasterType, int populationAffected)
    {
        var a = Rng.Between(0, 2);
        // With nowhere else in the world to go, nobody leaves.
        var elsewhere = Countries?.country.FindAll(c => c.countryName != country.countryName) ?? [];
        if (elsewhere.Count == 0)
            return;
        var destination = Rng.Pick(elsewhere);
        if (fromDisaster && !destination.rogueState)
        {
            MassEmigrationDisaster(country, destination, disasterType ?? "disaster", populationAffected);
            return;
        }
        switch (a)
        {
            case 2 when country.governmentType == Country.GovernmentType.Dictatorship:
                MassEmigrationDictatorship(country, destination);
                break;
            case 1:
                MassEmigrationGeneric(country, destination);
                break;
            case 0 when Wars?.OngoingWarOf(country.countryName) is { } war:
                MassEmigrationWar(country, destination, war);
                break;
        }
    }

    public void MassEmigrationDisaster(Country country, Country emigrationTargetCountry, string disasterType, int populationAffected)
    {
        var leavers = Rng.Range(populationAffected / 2L, 2L * populationAffected);
        News(Left(leavers, country, emigrationTargetCountry) + " because of the " + disasterType + ".");
    }

    public void MassEmigrationWar(Country country, Country emigrationTargetCountry, WarHandler.War war)
    {
        var leavers = Rng.Range(war.casualties / 2L, 2L * war.casualties);
        // A war still on has counted no casualties yet: nobody is reported leaving.
        if (leavers == 0)
            return;
        News(Left(leavers, country, emigrationTargetCountry) + " because of the " + war.warName + ".");
    }

    public void MassEmigrationGeneric(Country country, Country emigrationTargetCountry)
    {
        var reason = Rng.Pick(LackOfProspects);
        var leavers = Share(country, 0.0001, 0.001);
        News(Left(leavers, country, emigrationTargetCountry) + " due to " + reason + ".");
    }

    public void MassEmigrationDictatorship(Country country, Country emigrationTargetCountry)
    {
        var leavers = Share(country, 0.005, 0.01);
        News(Left(leavers, country, emigrationTargetCountry) + " because the country is a dictatorship.");
    }

    /// <summary>A share of the population between the two fractions, both included, truncated.</summary>
    private long Share(Country country, double lowest, double highest) =>
        (long)(country.population * (lowest + (highest - lowest) * Rng.Value));

    private static string Left(long leavers, Country country, Country destination) =>
        "\n" + Fmt.N0(leavers) + " people have left " + country.countryName + ", and have emigrated to " + destination.countryName;
}
