/*
 * Calls the swim-ashore outcome directly with a fixed sinking reason, once employed and once
 * jobless, then checks the dialog, the log lines and the player's country and job.
 */
using TavoLife.Core;
using TavoLife.Social;
using TavoLife.Tests.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class SwimAshoreTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Washing_ashore_moves_the_player_to_a_catalogue_country_and_loses_only_a_job_at_home(bool employed)
    {
        var scene = TripScene.Quiet();
        var me = scene.Me();
        if (employed)
            me.Employ(30_000, "Baker");
        me.nationality = "Coastish";
        me.previousCountry = TripScene.Alpland;

        var lines = scene.Lines(() => scene.Get<SocialHandler>().SwimAshoreAfterSinking("the cruise ship hit an iceberg"));

        var now = me.CountryLivingIn;
        // Matching name and population together ties the new country to an entry of the catalogue,
        // where a bare name could be made up.
        Assert.Contains(scene.Get<CountryHandler>().country, c => c.countryName == now.countryName && c.population == now.population);
        Assert.Equal(["Miracle / I started drowning because the cruise ship hit an iceberg.\n\nI managed to swim ashore, and I discover I am now in " + now.countryName + "."],
            scene.Shown());
        var ashore = "I managed to swim ashore, I am now in " + now.countryName + ".";
        Assert.Equal(employed ? [ashore, "I have lost my job as a Baker because I'm in a different country."] : [ashore], lines);
        // Unlike emigrating, washing ashore leaves previousCountry at Alpland, so the country just
        // left is not recorded there.
        Assert.Equal(("Coastish", "Alpland", true), (me.nationality, me.previousCountry.countryName, me.unemployed));
    }
}
