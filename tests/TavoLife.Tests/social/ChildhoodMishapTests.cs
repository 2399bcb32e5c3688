/*
 * Exercises small mishaps: reaching for a toy in the cot, rolling out of bed, falling off the
 * toilet and knocking on a door for a dare. The toy and the dare first ask through a dialog and
 * act on its answer, while the two falls happen at once and only show a message. Child builds the
 * player with fixed happiness, fitness and intelligence, and Reset restores them between rounds so
 * that gains can be checked exactly. Outcomes are random and are told apart by their log lines.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class ChildhoodMishapTests
{
    private static Scene Child(int age, int seed = 1234)
    {
        var scene = FightScene.Quiet(seed);
        var me = scene.Me();
        me.age = age;
        me.gender = "Male";
        me.happiness = 50;
        me.fitness = 40;
        me.intelligence = 40;
        return scene;
    }

    /// <summary>
    /// Restores the figures the checks rely on; without it a gain in one round would shift the
    /// next. Police warnings are not included, so a test that counts them must clear them itself.
    /// </summary>
    private static void Reset(Scene scene)
    {
        scene.Fresh();
        var me = scene.Me();
        me.happiness = 50;
        me.fitness = 40;
        me.intelligence = 40;
    }

    [Fact]
    public void A_baby_mostly_falls_reaching_for_the_toy_and_is_sometimes_the_better_for_reaching_it()
    {
        var scene = Child(1);
        var me = scene.Me();
        int fell = 0, reached = 0;
        for (var i = 0; i < 200; i++)
        {
            Reset(scene);
            var asked = scene.Lines(scene.Social().ToyCotGet);
            Assert.Equal(["I saw my favourite toy on the other side of the cot."], asked);
            var d = scene.Modals.Top!;
            Assert.Equal(("Playtime", "You see your favourite toy on the other side of the cot, will you get it?", "Yes"), (d.Title, d.Message, d.FocusCaption));
            Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));

            var lines = scene.Lines(() => d.Press("Yes"));
            if (lines[0] == "I reached my toy.")
            {
                reached++;
                Assert.Single(lines);
                // Reaching the toy adds 5 happiness to the starting 50 and 1 or 2 intelligence to
                // the starting 40.
                Assert.Equal(55, me.happiness);
                Assert.InRange(me.intelligence, 41, 42);
            }
            else
            {
                fell++;
                Assert.Equal("I fell trying to reach my toy.", lines[0]);
                // Matches only the start of the line, so any injury to the arm counts, however it
                // is worded.
                Assert.InRange(lines.Count(l => l.StartsWith("My left arm", StringComparison.Ordinal)), 1, 2);
                Assert.Equal(40, me.intelligence);
            }
        }
        // The range is centred on 50 of 200, a one in four chance of reaching the toy.
        Assert.InRange(reached, 30, 70);
        Assert.Equal(200, fell + reached);
    }

    [Fact]
    public void Rolling_out_of_bed_hurts_three_times_in_four()
    {
        var scene = Child(4);
        var me = scene.Me();
        int unhurt = 0;
        for (var i = 0; i < 200; i++)
        {
            Reset(scene);
            var lines = scene.Lines(scene.Social().RollOffBedAsChild);
            // Joining title and message and comparing the whole list checks both texts and that
            // only one dialog is open.
            Assert.Equal(["Ouch / You rolled out of bed during your sleep!"], scene.Modals.Open.Select(d => d.Title + " / " + d.Message));
            Assert.Equal("I rolled out of bed during my sleep.", lines[0]);
            if (lines[1] == "I was not hurt from falling out of bed.")
            {
                unhurt++;
                Assert.Equal(2, lines.Count);
                Assert.Equal(55, me.happiness);
                Assert.InRange(me.fitness, 41, 42);
            }
            else
            {
                Assert.All(lines.Skip(1), l => Assert.StartsWith("My left arm", l));
                // The fall itself is one line and each injury adds another, so one or two injuries
                // make two or three lines.
                Assert.InRange(lines.Count, 2, 3);
            }
        }
        // One in four of 200 rounds is 50 unhurt, with 20 as the margin for chance.
        Assert.InRange(unhurt, 30, 70);
    }

    [Fact]
    public void Falling_off_the_toilet_is_told_and_hurts()
    {
        var scene = Child(30);

        var lines = scene.Lines(scene.Social().FallOffToilet);

        Assert.Equal(["Skid City / You've fallen off the toilet!"], scene.Modals.Open.Select(d => d.Title + " / " + d.Message));
        Assert.Equal("I fell off the toilet...", lines[0]);
        // Counts the injuries on the player and not the log lines, so the check does not depend on
        // how they are told.
        Assert.InRange(scene.Me().injuries.Count, 1, 2);
    }

    [Fact]
    public void A_dare_gets_away_with_it_or_brings_an_argument_a_fight_or_the_police()
    {
        var scene = Child(12);
        var me = scene.Me();
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            Reset(scene);
            // Reset leaves the warnings alone, so they are cleared here; the police branch expects
            // exactly one from this round.
            me.policeWarnings = 0;
            // Counted before the dare, because only some outcomes bring a resident into the scene:
            // an argument or a fight adds one, the police add nobody.
            var people = scene.Persons().Count();
            Assert.Equal(["I've been dared to knock on someone's door and run away."], scene.Lines(scene.Social().KnockDoorRun));
            var dare = scene.Modals.Top!;
            Assert.Equal(("Dare!", "Your friends have dared you to knock on someone's door, and run away!\n\nWill you do it?", "Yes"), (dare.Title, dare.Message, dare.FocusCaption));
            Assert.Equal(["Yes", "No"], dare.Buttons.Select(b => b.Caption));

            var lines = scene.Lines(() => dare.Press("Yes"));
            if (lines[0] == "I knocked on their door and ran away!")
            {
                seen.Add("away");
                Assert.Equal(55, me.happiness);
                Assert.False(scene.Modals.Any);
                continue;
            }
            Assert.Equal("I was caught knocking on their door.", lines[0]);
            // The second line tells the three ways of being caught apart. A fight has several
            // possible texts, so it is the last branch and is checked only by how its line begins.
            if (lines[1] == "I got into an argument because I knocked on their door and ran away.")
            {
                seen.Add("argument");
                Assert.Equal("Shout Back", scene.Modals.Top!.Title);
                // The resident is 8 to 17 years old, an opponent near the child's age, unlike the
                // adult burglars and car thieves.
                Assert.InRange(scene.Persons().Last().age, 8, 17);
                Assert.Equal(people + 1, scene.Persons().Count());
            }
            else if (lines[1] == "I was detained by police, and released with a warning.")
            {
                seen.Add("police");
                Assert.Equal(1, me.policeWarnings);
                Assert.Equal(people, scene.Persons().Count());
            }
            else
            {
                seen.Add("fight");
                Assert.StartsWith("I have been ", lines[1]);
                // The resident who hit out is there to be fought back.
                var resident = scene.Persons().Last();
                Assert.Equal(people + 1, scene.Persons().Count());
                Assert.InRange(resident.age, 8, 17);
                var fight = scene.Modals.Top!;
                Assert.Equal("You are angry because you have been assaulted, what will do you do?", fight.Message);
                var back = scene.Lines(() => fight.Press("Assault"));
                // Hitting back counts as self-defence, and its line comes before the blow, so the
                // blow is found at index 1.
                Assert.Equal("I defended myself.", back[0]);
                Assert.StartsWith("I " + FightScene.Verb + " them", back[1]);
            }
        }
        // Sorted to match the alphabetical list; equality shows that all four endings came up
        // within 200 rounds.
        Assert.Equal(["argument", "away", "fight", "police"], seen.Order());
    }
}
