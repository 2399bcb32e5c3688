using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.World;

/// <summary>
/// The country page on the personal page: where the player was born and lives. The name and
/// demonym are the player's own; the government and figures come from this year's catalogue.
/// The emigrate button is on the activities page.
/// </summary>
public sealed class CountryPageDetails : Component
{
    public Label countryOfBirth = new("", "CountryOfBirth");
    public Label countryName = new("", "CountryName");
    public Label countryDemonym = new("", "CountryDemonym");
    public Label countryGovernment = new("", "CountryGovernment");
    public Label countryPopulation = new("", "CountryPopulation");
    public Label countryArea = new("", "CountryArea");

    public Panel Page { get; } = new("CountryPage") { Title = "Country", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        Page.Add(countryName);
        Page.Add(countryOfBirth);
        Page.Add(countryDemonym);
        Page.Add(countryGovernment);
        Page.Add(countryPopulation);
        Page.Add(countryArea);
        Page.OnShow = UpdateDetails;
        PersonalSection.Attach(Scene.Get<MenuHandler>().personalPage, Page);
    }

    /// <summary>Reads the player's countries afresh; runs each time the page is shown.</summary>
    public void UpdateDetails()
    {
        if (Scene.Player() is not { } player)
            return;
        var living = player.CountryLivingIn;
        countryOfBirth.Text = "<b>Country of Birth</b> \n" + player.countryOfBirth.countryName;
        // The first name that holds the player's: after a civil war, the first half of the country.
        var found = Scene.TryGet<CountryHandler>()?.country
            .Find(c => living.countryName != null && c.countryName.Contains(living.countryName, StringComparison.Ordinal)) ?? default;
        countryName.Text = "<size=40>I am living in...</size>\n <b>" + living.countryName + "</b>";
        countryDemonym.Text = "<b>Demonym</b> \n" + living.nationality;
        countryGovernment.Text = "<b>Government</b> \n" + found.governmentType;
        countryPopulation.Text = "<b>Population</b> \n" + Fmt.N0(found.population)
            + "\n<i><size=30>Density: " + Fmt.N0(found.populationDensityInSqKm) + "/km2</size></i>";
        countryArea.Text = "<b>Area</b> \n" + Fmt.N0(found.areaInSqKm) + " km2";
    }
}
