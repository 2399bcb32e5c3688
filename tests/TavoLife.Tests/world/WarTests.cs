/*
 * Exercises WarHandler: yearly drift in relations, declaring, joining and ending wars, civil-war
 * splits, denunciations, and the way wars outlive a single life. World installs a small catalogue
 * of countries and empties the war list; tests then call the handler's methods directly. Effects
 * are read from the war objects, the country catalogue and the event log. Log and Catalogue return
 * the game's own lists, so they show what the last call changed, and clearing the log between
 * steps really clears it. Amounts drawn at random are checked by range or pattern.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Shell;
using TavoLife.Tests.Core;
using TavoLife.World;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.Tests.World;

public class WarTests
{
    /// <summary>
    /// The defaults make later sums easy to follow: relations start at 20, and the population is
    /// odd so that halving it has a remainder to drop.
    /// </summary>
    private static Country Land(string name, int relation = 20, int army = 100_000, string? nationality = null) =>
        TestCountries.Make(name) with
        {
            internationalRelationIndex = relation, armySize = army, nationality = nationality ?? name + "ian",
            population = 1_000_001, areaInSqKm = 1_000, populationDensityInSqKm = 1_000,
        };

    private static (Scene Scene, WarHandler Wars) World(params Country[] countries)
    {
        var scene = TestGame.StartedQuiet(5);
        TestCountries.Catalogue(scene, countries.Length > 0 ? countries : [Land("Alba"), Land("Brava"), Land("Cora")]);
        var wars = scene.Get<WarHandler>();
        // Starting the game may already have produced wars; clearing them lets tests rely on index
        // 0 and on exact counts.
        wars.wars.Clear();
        return (scene, wars);
    }

    /// <summary>
    /// The type is written with its namespace because System, also in scope, has an EventHandler of
    /// its own.
    /// </summary>
    private static List<string> Log(Scene scene) => scene.Get<TavoLife.Core.EventHandler>().eventLog;

    private static List<Country> Catalogue(Scene scene) => scene.Get<CountryHandler>().country;

    [Fact]
    public void Relations_drift_by_at_most_four_a_year_either_way()
    {
        var (scene, wars) = World();
        var moves = new HashSet<int>();
        for (var year = 0; year < 300; year++)
        {
            // Copied to an array before the update, because a lazy query would read the values
            // after they had changed.
            var before = Catalogue(scene).Select(c => c.internationalRelationIndex).ToArray();
            wars.updateRelations();
            moves.UnionWith(Catalogue(scene).Select((c, i) => c.internationalRelationIndex - before[i]));
        }
        // Demands more than a limit: over 900 moves each step from -4 to 4 must turn up and
        // nothing else. The set has no order of its own, hence the sort.
        Assert.Equal(Enumerable.Range(-4, 9), moves.Order());
    }

    [Fact]
    public void A_war_is_declared_escalates_at_three_sides_becomes_a_world_war_at_seven_and_ends_counted()
    {
        // Brava's nationality is given because the default would be "Bravaian", and the escalated
        // war takes its name from it.
        Country[] world = [Land("Alba"), Land("Brava", nationality: "Bravan"), Land("Cora"), Land("Dune"), Land("Esk"), Land("Fen"), Land("Gor")];
        var (scene, wars) = World(world);
        // The counter holds the number the next world war will get: this one becomes World War 3
        // and the counter moves on to 4.
        wars.worldWar = 3;

        wars.CreateWar(world[0], world[1]);
        var war = Assert.Single(wars.wars);
        Assert.Equal("Brava-Alba War", war.warName);
        Assert.StartsWith("Alba has declared war on Brava ", Log(scene)[0], StringComparison.Ordinal);
        Assert.DoesNotContain("<", Log(scene)[0]);
        Assert.Equal("Brava", war.location.countryName);

        // The third side triggers the escalation. The joining line still uses the old name and the
        // line after it announces the new one, so renaming happens after the first message.
        wars.Intervention(world[2], war);
        Assert.Equal("The Bravan War", war.warName);
        Assert.True(war.escalatedWar);
        Assert.Equal(["Cora has intervened in the Brava-Alba War.", "The Brava-Alba War has escalated into The Bravan War."], Log(scene)[1..]);

        wars.Intervention(world[0], war); // a side never joins again
        Assert.Equal(3, war.belligerents.Count);
        // Four more countries bring the sides from three to seven. The world-war flag then
        // replaces the escalated flag instead of being set beside it.
        foreach (var joining in world[3..])
            wars.Intervention(joining, war);
        Assert.Equal("World War 3", war.warName);
        Assert.True(war.worldWar);
        Assert.False(war.escalatedWar);
        Assert.Equal(4, wars.worldWar);
        Assert.Equal("Gor has intervened in The Bravan War.", Log(scene)[^2]);
        Assert.Equal("The  Bravan War has escalated into World War 3.", Log(scene)[^1]);

        war.duration = 2;
        Log(scene).Clear();
        wars.selectWarForPeace();
        Assert.Equal(WarHandler.warStatus.Ended, war.status);
        Assert.Equal("A peace treaty has been issued which marks the end of the 2 year World War 3.", Log(scene)[0]);
        Assert.Equal(0, war.losses % 2);
        // With a duration of 2 and seven sides the total may reach 13,986, and it must be even.
        Assert.InRange(war.losses, 0, 2 * 7 * 999);
        // The countries began at 20, so by the end of the war a standing may have fallen by up to
        // 10 or risen by up to 9.
        Assert.All(Catalogue(scene), c => Assert.InRange(c.internationalRelationIndex, 10, 29));
    }

    [Fact]
    public void A_country_hostile_to_itself_splits_in_a_civil_war_and_the_halves_share_its_people()
    {
        var (scene, wars) = World(Land("Alba"), Land("Brava"));
        // Passing the same country as both sides is what makes the war a civil one.
        wars.CreateWar(Catalogue(scene)[0], Catalogue(scene)[0]);

        var war = Assert.Single(wars.wars);
        Assert.True(war.civilWar);
        Assert.Equal("Alba Civil War", war.warName);
        Assert.Equal("Alba", war.location.countryName);
        var names = Catalogue(scene).Select(c => c.countryName).ToArray();
        // The first half replaces Alba in its place and the second is added at the end, so Brava
        // keeps index 1. The direction is drawn, hence two accepted results.
        Assert.True(names is ["North Alba", "Brava", "South Alba"] or ["East Alba", "Brava", "West Alba"], string.Join(", ", names));
        // 1,000,001 people halve to 500,000 each, the odd one being dropped. The added half gets a
        // new density of 500; the renamed one keeps 1,000.
        Assert.All(new[] { Catalogue(scene)[0], Catalogue(scene)[2] }, half => Assert.Equal(500_000, half.population));
        Assert.Equal(500, Catalogue(scene)[2].populationDensityInSqKm);
        Assert.Equal(1_000, Catalogue(scene)[0].populationDensityInSqKm);
        Assert.Equal(names[0], war.belligerents[0].countryName);
        Assert.Equal(names[2], war.belligerents[1].countryName);
        Assert.Equal("Alba has descended into civil war.", Log(scene)[0]);
        Assert.Matches("^Alba has split into (North, and South|East, and West)\\.$", Log(scene)[1]);
    }

    [Fact]
    public void A_hostile_draw_joins_a_running_war_and_never_starts_a_fourth()
    {
        var (scene, wars) = World(Land("Alba", relation: -1));
        for (var i = 0; i < 3; i++)
            wars.wars.Add(new WarHandler.War { warName = "War " + i, belligerents = [Land("Far"), Land("Away")] });
        // The wars were put straight into the list, so the count of active ones has to be set by
        // hand to match.
        wars.activeWars = 3;

        wars.warCheck(Catalogue(scene)[0]);
        Assert.Equal(3, wars.wars.Count);
        Assert.Equal("Alba", wars.wars[0].belligerents[^1].countryName);

        // Alba has now fought; the next hostile draw finds a war and does nothing for it.
        wars.warCheck(Catalogue(scene)[0]);
        Assert.Equal(3, wars.wars[0].belligerents.Count);
        Assert.Equal(3, wars.wars.Count);
    }

    [Fact]
    public void With_war_notices_off_only_skirmishes_are_written_and_denunciations_still_cost_standing()
    {
        // The two differ in their refugee policy, which gives the speaker something to denounce
        // the target for.
        Country speaker = Land("Alba") with { allowRefugees = true }, target = Land("Alba") with { allowRefugees = false };
        var (scene, wars) = World(target);
        scene.Get<SettingsHandler>().warNofitications.IsOn = false;

        wars.CreateWar(Land("Brava"), target);
        wars.Intervention(Land("Cora"), wars.wars[0]);
        wars.EndOfWar(wars.wars[0]);
        // Measured only now, because ending a war can shift relations too, and the drop checked
        // below must not include that.
        var before = Catalogue(scene)[0].internationalRelationIndex;
        // The speaker is renamed, since it would otherwise share the name Alba with the country it
        // denounces.
        wars.Denounce(speaker with { countryName = "Dune" });
        wars.MilitarySkirmish(Land("Esk"), target);

        var line = Assert.Single(Log(scene));
        Assert.Matches(@"^Esk was involved in a small scale military intervention in Alba\. [\d,]+ soldiers have been killed\.$", line);
        Assert.InRange(before - Catalogue(scene)[0].internationalRelationIndex, 5, 14);
    }

    /// <summary>
    /// A true flag means the target fails on that point, so the policy flags are inverted when the
    /// country is built. The speaker allows all three policies; with no failing in the target,
    /// nothing is logged.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false, " for their instability.")]
    [InlineData(false, true, false, false, " for not taking in refugees.")]
    [InlineData(false, false, true, false, " for not providing free healthcare.")]
    [InlineData(false, false, false, true, " for restricting social media.")]
    [InlineData(false, false, false, false, null)]
    public void A_denunciation_names_the_first_failing_the_speaker_does_not_share(bool rogue, bool refugees, bool health, bool social, string? reason)
    {
        var target = Land("Brava") with { rogueState = rogue, allowRefugees = !refugees, freeHealthcare = !health, allowSocialMedia = !social };
        var (scene, wars) = World(target);
        scene.Get<YearHandler>().socialMediaAvailable = true;
        wars.Denounce(Land("Alba") with { allowRefugees = true, freeHealthcare = true, allowSocialMedia = true });
        if (reason is null)
            Assert.Empty(Log(scene));
        else
            Assert.Equal("Alba has denounced Brava" + reason, Assert.Single(Log(scene)));
    }

    [Fact]
    public void Wars_and_the_world_war_count_carry_on_into_the_next_life()
    {
        var game = TestGame.Create(9);
        var first = game.NewLife();
        first.Tick();
        var wars = first.Get<WarHandler>();
        wars.wars.Clear();
        wars.worldWar = 5;
        wars.wars.Add(new WarHandler.War { warName = "Long War", belligerents = [Land("Alba"), Land("Brava")] });

        var second = game.NewLife();
        second.Tick();
        var carried = second.Get<WarHandler>();
        // The second life must hold the very same handler object, not a copy with equal values.
        // The last check makes sure no second handler was created beside it.
        Assert.Same(wars, carried);
        Assert.Equal(5, carried.worldWar);
        Assert.Equal("Long War", Assert.Single(carried.wars).warName);
        Assert.Single(second.All<WarHandler>());
    }
}
