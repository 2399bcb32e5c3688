/*
 * Checks the country page against a small catalogue in which the order of entries decides the
 * result. The country's name and demonym come from the player's own country, while government,
 * population, density and area come from the first catalogue entry whose name contains that name.
 * When no entry does, the page falls back to Democracy and zeros.
 */
using TavoLife.Core;
using TavoLife.Shell;
using TavoLife.Tests.Core;
using TavoLife.World;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.Tests.World;

public class CountryPageTests
{
    [Theory]
    // A short name inside an earlier, longer one shows the longer one's figures.
    [InlineData("Guinea", "Dictatorship", "12,000", "1,200", "245,857")]
    // After a civil war the first half is found under the old name.
    [InlineData("Alba", "Democracy", "500,000", "50", "10,000")]
    [InlineData("Atlantis", "Democracy", "0", "0", "0")]
    public void The_page_shows_the_players_country_with_the_figures_of_the_first_catalogue_name_that_holds_it(
        string living, string government, string population, string density, string area)
    {
        // Papua New Guinea must stand before Guinea: a search for an exact name would show
        // 13,000,000 people instead of 12,000. South Alba is likewise passed over for North Alba,
        // which comes first.
        Country[] catalogue =
        [
            TestCountries.Make("Papua New Guinea") with { governmentType = Country.GovernmentType.Dictatorship, population = 12_000, populationDensityInSqKm = 1_200, areaInSqKm = 245_857 },
            TestCountries.Make("North Alba") with { population = 500_000, populationDensityInSqKm = 50, areaInSqKm = 10_000 },
            TestCountries.Make("Guinea") with { population = 13_000_000 },
            TestCountries.Make("South Alba"),
        ];
        var scene = TestCountries.SceneIn(TestCountries.Make(living) with { nationality = "Livish" }, others: catalogue);
        scene.Get<CountryHandler>().country = [.. catalogue];
        var me = scene.Player()!;
        me.countryOfBirth = TestCountries.Make("Birthland");
        var page = scene.Get<CountryPageDetails>();

        // Showing the personal page is what fills in the country texts, so the catalogue, the
        // player and the birth country must be set before it.
        scene.Get<MenuHandler>().personalPage.SetVisible(true);

        Assert.True(page.Page.Visible);
        Assert.Equal("<b>Country of Birth</b> \nBirthland", page.countryOfBirth.Text);
        Assert.Equal("<size=40>I am living in...</size>\n <b>" + living + "</b>", page.countryName.Text);
        Assert.Equal("<b>Demonym</b> \nLivish", page.countryDemonym.Text);
        Assert.Equal("<b>Government</b> \n" + government, page.countryGovernment.Text);
        Assert.Equal("<b>Population</b> \n" + population + "\n<i><size=30>Density: " + density + "/km2</size></i>", page.countryPopulation.Text);
        Assert.Equal("<b>Area</b> \n" + area + " km2", page.countryArea.Text);
    }
}
