/*
 * Loads the country catalogue through a started game and checks the data itself, not the code that
 * uses it. The checks cover completeness against the raw XML, figures within plausible ranges,
 * name lists long enough to draw from, the presence of certain countries, and naming customs. Most
 * read the shared catalogue field; the loading test starts its own game because it also needs that
 * game's assets.
 */
using TavoLife.Core;

namespace TavoLife.Tests.Core;

/// <summary>The shipped country asset: every entry loads with figures and names a life can use.</summary>
public class CountryAssetTests
{
    /// <summary>
    /// xUnit builds the class anew for each test and each theory row, so every one gets a catalogue
    /// from a newly started life.
    /// </summary>
    private readonly List<CountryHandler.Country> catalogue = TestGame.Started().Get<CountryHandler>().country;

    [Fact]
    public void Every_country_of_the_asset_loads()
    {
        var game = TestGame.Create();
        var ch = game.NewLife().Get<CountryHandler>();
        // Compared with the raw node count, so an entry dropped while loading shows up here.
        Assert.Equal(game.Assets.Select("countries.xml", "//countries/country").Count, ch.country.Count);
        Assert.True(ch.country.Count >= 40);
        // Distinct and sorted, so the expected list must stay alphabetical, and a misspelt
        // continent fails as an extra entry.
        Assert.Equal(["Africa", "Asia", "Europe", "North America", "Oceania", "South America"], ch.country.Select(c => c.continent).Distinct().Order());
        Assert.Equal(ch.country.Count, ch.country.Select(c => c.countryName).Distinct().Count());
    }

    [Fact]
    public void Every_country_has_sound_figures()
    {
        Assert.All(catalogue, c =>
        {
            // The country's name is passed as the message, so a failure tells which entry to mend.
            Assert.True(c.population > 0 && c.areaInSqKm > 0 && c.GDP > 0 && c.avgCountryIncome > 0, c.countryName);
            Assert.True(c.nationality.Length > 0 && c.capital.Length > 0 && c.continent.Length > 0, c.countryName);
            Assert.InRange(c.retirementAgeMale, 50, 70);
            Assert.InRange(c.retirementAgeFemale, 50, 70);
            Assert.InRange(c.drivingAge, 14, 21);
            Assert.InRange(c.maximumRichterScale, 0f, 9.6f);
            Assert.InRange(c.activeArmyPerCapita, 0f, 60f);
        });
    }

    [Fact]
    public void Every_country_has_names_to_draw_from_each_given_once()
    {
        Assert.All(catalogue, c =>
        {
            foreach (var list in new[] { c.maleNames, c.femaleNames, c.surnames })
            {
                Assert.True(list.Count >= 40, c.countryName);
                Assert.Equal(list.Count, list.Distinct().Count());
                // A stray space would let the same name pass the Distinct check twice.
                Assert.All(list, n => Assert.Equal(n.Trim(), n));
            }
        });
    }

    [Theory]
    [InlineData("United Kingdom")]
    [InlineData("Ireland")]
    [InlineData("France")]
    [InlineData("Germany")]
    [InlineData("Spain")]
    [InlineData("Portugal")]
    [InlineData("Italy")]
    [InlineData("Netherlands")]
    [InlineData("Sweden")]
    [InlineData("Norway")]
    [InlineData("Poland")]
    [InlineData("Hungary")]
    [InlineData("Greece")]
    [InlineData("Russia")]
    [InlineData("Ukraine")]
    [InlineData("United States")]
    [InlineData("Canada")]
    [InlineData("Mexico")]
    [InlineData("Brazil")]
    [InlineData("Argentina")]
    [InlineData("Colombia")]
    [InlineData("Chile")]
    [InlineData("Peru")]
    [InlineData("Cuba")]
    [InlineData("China")]
    [InlineData("Japan")]
    [InlineData("North Korea")]
    [InlineData("South Korea")]
    [InlineData("India")]
    [InlineData("Nigeria")]
    [InlineData("South Africa")]
    [InlineData("Australia")]
    [InlineData("New Zealand")]
    public void The_catalogue_holds(string name) => Assert.Contains(catalogue, c => c.countryName == name);

    /// <summary>
    /// Contains compares the exact spelling, capitals included.
    /// </summary>
    [Fact]
    public void Naming_customs_follow_the_country()
    {
        var reversed = catalogue.Where(c => c.reversedName).Select(c => c.countryName);
        // The full list: giving another country reversed names means adding it here, in
        // alphabetical order.
        Assert.Equal(["China", "Hungary", "Japan", "North Korea", "South Korea", "Vietnam"], reversed.Order());
        // Only these seven are required; other countries may be double-barrelled without failing.
        // Single also relies on country names being unique.
        foreach (var name in new[] { "Spain", "Portugal", "Mexico", "Colombia", "Chile", "Peru", "Cuba" })
            Assert.True(catalogue.Single(c => c.countryName == name).doubleBarrel, name);
        Assert.False(catalogue.Single(c => c.countryName == "United Kingdom").doubleBarrel);
    }
}
