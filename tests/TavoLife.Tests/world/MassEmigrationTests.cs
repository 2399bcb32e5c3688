/*
 * Checks the news of people leaving a country because of a disaster, a dictatorship, a war or poor
 * prospects, and the yearly roll that starts all events. The number of leavers is drawn at random,
 * so the tests repeat a call and hold each figure to a range worked out from the number affected,
 * the population or the casualties.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TavoLife.Core;
using TavoLife.Shell;
using TavoLife.Tests.Core;
using TavoLife.World;

namespace TavoLife.Tests.World;

// News of people leaving, between the two fixture countries.
public partial class DisasterTests
{
    /// <summary>
    /// A line of another form leaves the group empty, and the parse then throws and fails the test.
    /// </summary>
    private static long Leavers(string line) =>
        long.Parse(Regex.Match(line, @"^([\d,]+) people have left ").Groups[1].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>
    /// With 1,000 affected the leavers run from 500 to 1,999, so the doubled figure itself is never
    /// reached. Single also demands exactly one line on each call.
    /// </summary>
    [Fact]
    public void A_disaster_drives_half_to_twice_its_affected_to_a_country_that_is_not_rogue()
    {
        var (scene, disasters, _) = World();
        Repeat(scene, 200, () =>
        {
            disasters.MassEmigration(Stormland, true, "meteorite", 1_000);
            var line = Log(scene).Single();
            Assert.EndsWith(" people have left Stormland, and have emigrated to Calmland because of the meteorite.", line, StringComparison.Ordinal);
            Assert.InRange(Leavers(line), 500, 1_999);
        });

        // Calmland's only destination is rogue: the kind falls back to the draw, and a democracy at
        // peace can only lose people for lack of prospects, or nobody.
        Repeat(scene, 200, () =>
        {
            disasters.MassEmigration(Calmland, true, "UFO", 1_000);
            Assert.All(Log(scene), l => Assert.Contains(" have emigrated to Stormland due to ", l));
        });
    }

    /// <summary>
    /// Half to one per cent of Stormland's ten million is 50,000 to 100,000.
    /// </summary>
    [Fact]
    public void A_dictatorship_loses_half_to_one_per_cent_and_keeps_its_population()
    {
        var (scene, disasters, _) = World();
        Repeat(scene, 200, () =>
        {
            disasters.MassEmigrationDictatorship(Stormland, Calmland);
            var line = Log(scene).Single();
            Assert.EndsWith(" have emigrated to Calmland because the country is a dictatorship.", line, StringComparison.Ordinal);
            Assert.InRange(Leavers(line), 50_000, 100_000);
        });
        // Stormland is first in the catalogue. The people leaving are news only and are not taken
        // off its population.
        Assert.Equal(10_000_000, scene.Get<CountryHandler>().country[0].population);
    }

    /// <summary>
    /// The first war has ended and must be passed over, and the third comes too late in the list.
    /// Only the second may be named, and its 400 casualties give 200 to 799 leavers.
    /// </summary>
    [Fact]
    public void War_emigration_follows_the_first_war_still_on_and_never_reports_nobody_leaving()
    {
        var (scene, disasters, _) = World();
        var wars = scene.Get<WarHandler>();
        wars.wars.Clear();
        wars.wars.Add(new WarHandler.War { warName = "Old War", belligerents = [Stormland], status = WarHandler.warStatus.Ended, casualties = 900 });
        wars.wars.Add(new WarHandler.War { warName = "Calm-Storm War", belligerents = [Calmland, Stormland], casualties = 400 });
        wars.wars.Add(new WarHandler.War { warName = "Later War", belligerents = [Stormland], casualties = 50 });

        Repeat(scene, 100, () =>
        {
            disasters.MassEmigration(Stormland, false, null, 0);
            // Without a disaster the reason is drawn, so a round may bring other news or none;
            // only the lines about a war are checked.
            foreach (var line in Log(scene).Where(l => l.Contains(" War.")))
            {
                Assert.EndsWith(" because of the Calm-Storm War.", line, StringComparison.Ordinal);
                Assert.InRange(Leavers(line), 200, 799);
            }
        });

        // No casualties means nobody leaves, and then no line is written.
        wars.wars[1].casualties = 0;
        Repeat(scene, 50, () => disasters.MassEmigrationWar(Stormland, Calmland, wars.wars[1]));
        Assert.Empty(Log(scene));
    }

    [Fact]
    public void With_nowhere_else_to_go_or_notices_off_nothing_is_written()
    {
        var (scene, disasters, _) = World();
        // The struck country is the only one left, so there is no destination.
        scene.Get<CountryHandler>().country = [Calmland];
        Repeat(scene, 50, () => disasters.MassEmigration(Calmland, true, "meteorite", 1_000));
        Assert.Empty(Log(scene));

        scene.Get<CountryHandler>().country = [Stormland, Calmland];
        scene.Get<SettingsHandler>().disasterNofitications.IsOn = false;
        Repeat(scene, 50, () =>
        {
            disasters.MassEmigration(Stormland, true, "meteorite", 1_000);
            disasters.MassEmigrationGeneric(Calmland, Stormland);
        });
        Assert.Empty(Log(scene));
    }

    /// <summary>
    /// Each of the eleven markers has to turn up at least once in 20,000 years. Any line makes a
    /// year count as not quiet, even one that matches no marker, and 18,000 to 19,200 years must
    /// stay silent.
    /// </summary>
    [Fact]
    public void Over_many_years_every_kind_of_disaster_strikes_and_most_years_stay_quiet()
    {
        var (scene, disasters, _) = World(seed: 21);
        var quiet = 0;
        var kinds = new HashSet<string>();
        string[] markers = ["after a flood hit", "earthquake has hit", "after a storm in", "tornado has hit", "terrorist group",
            "after a heatwave", "explosion at a", "after a cold wave", "meteorite struck", "UFOs coordinated", "people have left"];
        for (var year = 0; year < 20_000; year++)
        {
            Log(scene).Clear();
            disasters.disasterChance();
            quiet += Log(scene).Count == 0 ? 1 : 0;
            foreach (var line in Log(scene))
                kinds.UnionWith(markers.Where(line.Contains));
        }
        Assert.Equal(markers.Length, kinds.Count);
        Assert.InRange(quiet / 20_000.0, 0.90, 0.96);
    }
}
