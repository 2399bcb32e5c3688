/*
 * Exercises fights from both sides: AssaultThem, where the player strikes, and BeAssaulted, where
 * the player is struck, with the fight count and achievement that both feed. The flag passed to
 * AssaultThem marks self-defence, which changes the first line logged and whether an arrest can
 * follow. Blows and arrests are random, so most tests loop, sort each round by its log lines and
 * then check that the wanted outcomes came up often enough. Fitness and the damage tables are set
 * beforehand to steer which outcomes are possible.
 */
using System.Text.RegularExpressions;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Shell;
using TavoLife.Tests.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public partial class AssaultTests
{
    private const string Light = "I punched them, but they have no serious injuries.";
    private const string Missed = "I punched them but missed.";
    private const string ArrestedForAssault = "I was arrested for assault.";

    /// <summary>
    /// Anchored at both ends, so light blows and misses do not match. The groups capture the number
    /// and its noun, which lets the test check the plural.
    /// </summary>
    [GeneratedRegex(@"^I punched them (\d+) (time|times)\.$")]
    private static partial Regex HitsLine();

    [Fact]
    public void Each_blow_is_light_a_miss_or_counted_hits_with_the_right_plural()
    {
        var scene = FightScene.Quiet();
        // Hard blows need fitness; below ten they do not occur at all, and the counted hits would
        // never be seen.
        scene.Me().fitness = 100;
        var seen = new HashSet<string>();
        for (var i = 0; i < 300; i++)
        {
            scene.Fresh();
            var victim = scene.Stranger();
            var lines = scene.Lines(() => scene.Social().AssaultThem(victim, false));
            // An arrest can follow any kind of blow, so its line is dropped first. Otherwise a
            // light blow or a miss that led to an arrest would fail the single-line checks.
            var blows = lines.Where(l => l != ArrestedForAssault).ToList();

            if (blows[0] == Light)
            {
                seen.Add("light");
                Assert.Single(blows);
                // The victim starts at 80 health, as the miss below shows, so a light blow costs 1
                // to 4 points.
                Assert.InRange(victim.health, 76, 79);
                continue;
            }
            if (blows[0] == Missed)
            {
                seen.Add("miss");
                Assert.Single(blows);
                Assert.Equal(80, victim.health);
                continue;
            }
            var m = HitsLine().Match(blows[0]);
            Assert.True(m.Success, blows[0]);
            var count = int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            Assert.InRange(count, 1, 9);
            Assert.Equal(count == 1 ? "time" : "times", m.Groups[2].Value);
            seen.Add(count == 1 ? "one hit" : "hits");
            // Every hit goes to the injury service, which tells it as a line of its own.
            Assert.Equal(count, blows.Count(l => l == "I bruised their left arm."));
        }
        // The set is sorted before comparing, so the expected names must stay in alphabetical
        // order. Equality proves that all four outcomes turned up within the 300 rounds.
        Assert.Equal(["hits", "light", "miss", "one hit"], seen.Order());
    }

    /// <summary>
    /// 9 is the last value below the limit, and -25 shows that negative fitness behaves like zero.
    /// </summary>
    [Theory]
    [InlineData(-25)]
    [InlineData(0)]
    [InlineData(9)]
    public void A_player_with_fitness_below_ten_never_lands_a_hard_blow_but_may_be_arrested(int fitness)
    {
        var scene = FightScene.Quiet();
        scene.Me().fitness = fitness;
        int arrests = 0;
        for (var i = 0; i < 150; i++)
        {
            scene.Fresh();
            var lines = scene.Lines(() => scene.Social().AssaultThem(scene.Stranger(), false));
            // The blow is the first line even when an arrest follows, so checking index 0 is
            // enough to rule out counted hits.
            Assert.Contains(lines[0], new[] { Light, Missed });
            if (lines.Contains(ArrestedForAssault))
                arrests++;
        }
        Assert.True(arrests > 0);
    }

    [Fact]
    public void A_living_victim_brings_an_arrest_two_times_in_five_and_self_defence_never()
    {
        var scene = FightScene.Quiet();
        scene.Me().fitness = 60;
        int arrests = 0;
        for (var i = 0; i < 400; i++)
        {
            scene.Fresh();
            var lines = scene.Lines(() => scene.Social().AssaultThem(scene.Stranger(), false));
            Assert.DoesNotContain("I defended myself.", lines);
            if (lines.Contains(ArrestedForAssault))
            {
                arrests++;
                Assert.Equal("Arrested!", scene.Modals.Top!.Title);
            }
        }
        // Two in five of 400 rounds is 160. The margin of 40 is about four standard deviations.
        Assert.InRange(arrests, 120, 200);

        for (var i = 0; i < 400; i++)
        {
            scene.Fresh();
            var lines = scene.Lines(() => scene.Social().AssaultThem(scene.Stranger(), true));
            Assert.Equal("I defended myself.", lines[0]);
            Assert.DoesNotContain(lines, l => l.StartsWith("I was arrested", StringComparison.Ordinal));
            // An arrest opens an "Arrested!" dialog as well as logging a line, so both traces are
            // ruled out.
            Assert.False(scene.Modals.Any);
        }
    }

    /// <summary>
    /// Self-defence protects against an arrest for assault but not for a killing: it only turns
    /// murder into manslaughter.
    /// </summary>
    [Theory]
    [InlineData(false, "murder")]
    [InlineData(true, "manslaughter")]
    public void A_victim_killed_by_the_blows_dies_once_and_the_player_is_arrested_only_for_the_killing(bool selfDefense, string crime)
    {
        var scene = FightScene.Quiet();
        var damage = scene.Get<DamageHandler>();
        // With a detached head as the only possible injury, a landed hit can kill. Both body part
        // lists are narrowed, so it works whichever one the stranger's gender selects.
        damage.maleBodyParts = ["head"];
        damage.femaleBodyParts = ["head"];
        damage.damageTypes = ["detached"];
        scene.Me().fitness = 100;
        var killed = 0;
        for (var i = 0; i < 100; i++)
        {
            scene.Fresh();
            var victim = scene.Stranger();
            var lines = scene.Lines(() => scene.Social().AssaultThem(victim, selfDefense));
            // Light blows and misses leave the victim alive and say nothing about killings. The
            // count after the loop keeps the test from passing on skipped rounds alone.
            if (victim.alive)
                continue;
            killed++;
            Assert.Single(lines, l => l == "The person I assaulted died from their injuries.");
            // Comparing the whole list of arrest lines, not just looking for one, rules out a
            // second arrest for the assault itself.
            Assert.Equal(["I was arrested for " + crime + "."], lines.Where(l => l.StartsWith("I was arrested", StringComparison.Ordinal)));
            Assert.Single(lines, l => HitsLine().IsMatch(l));
        }
        Assert.True(killed > 30);
    }

    [Fact]
    public void An_attack_switches_to_the_event_log()
    {
        var scene = FightScene.Quiet();
        // Starts on another page, so that the event log showing afterwards can only come from the
        // attack.
        scene.Nav("Personal");

        scene.Social().AssaultThem(scene.Stranger(), true);

        Assert.Equal(["EventsPage"], scene.ShownPages());
    }

    /// <summary>
    /// The limit applies to the count after this fight: 3 becomes 4 and reports nothing, while 4
    /// becomes 5 and reports 100. Starting at 11 shows that later fights report too, not only the
    /// fifth. With achievements off the fight still counts, but progress stays at 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(4, false, 100)]
    [InlineData(11, false, 100)]
    [InlineData(4, true, 0)]
    public void Every_fight_counts_and_from_the_fifth_on_reports_the_fighter_achievement(int before, bool achievementsOff, double progress)
    {
        var scene = FightScene.Quiet();
        var me = scene.Me();
        me.amountOfFights = before;
        scene.Get<CustomCharacterHandler>().disableAchievements = achievementsOff;

        scene.Social().AssaultThem(scene.Stranger(), true);

        Assert.Equal(before + 1, me.amountOfFights);
        Assert.Equal(progress, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_master_fighter));
    }

    [Fact]
    public void Being_assaulted_counts_as_a_fight_too()
    {
        var scene = FightScene.Quiet();
        scene.Me().amountOfFights = 4;

        // Passing true leaves out the fight-back dialog, so the count can only have been raised by
        // the attack itself.
        scene.Social().BeAssaulted(scene.Stranger(), true);

        Assert.Equal(5, scene.Me().amountOfFights);
        Assert.Equal(100, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_master_fighter));
    }
}
