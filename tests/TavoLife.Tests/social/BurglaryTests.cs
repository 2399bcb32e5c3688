/*
 * Exercises a break-in from start to finish. Burglary adds a burglar to the scene and opens the
 * "Intruders!" dialog; Confront, Nothing and Call Police each lead to a random outcome, and a loss
 * moves money from player to burglar through BurglarySuccess. Homeowner builds the player with
 * known money, happiness and fitness that the checks are measured against. Tests that need one
 * particular outcome use PressUntil, while those that check odds run their own loops.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class BurglaryTests
{
    /// <summary>
    /// The balance of 10,000 and happiness of 80 are the figures the tests compare with, and
    /// PressUntil restores the same two. Change them together.
    /// </summary>
    private static Scene Homeowner(int seed = 1234, int fitness = 50)
    {
        var scene = FightScene.Quiet(seed);
        var me = scene.Me();
        me.houses.Add(new HouseHandler.House { name = "12 Elm Row", value = 150_000, owned = true });
        me.bankBalance = 10_000;
        me.happiness = 80;
        me.fitness = fitness;
        return scene;
    }

    /// <summary>The burglar the last break-in left in the scene.</summary>
    private static BasePerson Burglar(Scene scene) => scene.Persons().Last();

    [Fact]
    public void Burglars_break_in_and_the_player_is_asked_what_to_do()
    {
        var scene = Homeowner();
        var people = scene.Persons().Count();

        var lines = scene.Lines(scene.Social().Burglary);

        Assert.Equal(["Burglars broke into the house."], lines);
        Assert.Equal(people + 1, scene.Persons().Count());
        scene.Tick();
        Assert.InRange(Burglar(scene).age, 18, 49);
        Assert.True(Burglar(scene).alive);
        var d = scene.Modals.Top!;
        Assert.Equal("Intruders!", d.Title);
        Assert.Equal("Your house has been broken into!\n\nWhat will you do?", d.Message);
        Assert.Equal(["Confront", "Nothing", "Call Police"], d.Buttons.Select(b => b.Caption));
        Assert.Null(d.ButtonByCaption(d.FocusCaption));
    }

    [Fact]
    public void The_roll_of_a_wealthy_homeowner_can_bring_burglars_through_to_a_loss()
    {
        var scene = Homeowner();
        string? ran = null;
        // The observer receives the name of the event that ran, which proves the burglary came out
        // of the roll and not from a direct call.
        scene.Social().eventObserver = name => ran = name;

        scene.Social().SocialEvent(3);
        scene.Tick();

        Assert.Equal("Burglary", ran);
        Assert.Equal("Intruders!", scene.Modals.Top!.Title);
        // The dialog opened by the roll is still on top, so PressUntil presses that one first and
        // starts new break-ins only if the burglars leave empty-handed.
        PressUntil(scene, "Nothing", l => l.Exists(x => x.StartsWith("The burglars stole ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// 75 and 76 sit on either side of the limit: at 75 the burglar is only scared off, and one
    /// point more detains him.
    /// </summary>
    [Theory]
    [InlineData(75, "I scared the burglars off.")]
    [InlineData(76, "I overpowered and detained the burglar.")]
    public void Only_a_player_fitter_than_75_detains_the_burglar(int fitness, string outcome)
    {
        var scene = Homeowner(fitness: fitness);
        var me = scene.Me();

        // No dialog left after the press means the burglar gave in. If he turns on the player,
        // "Fight or Flight" opens and PressUntil tries again.
        var lines = PressUntil(scene, "Confront", _ => !scene.Modals.Any);

        Assert.Equal("I confronted some burglars.", lines[0]);
        Assert.Equal(outcome, lines[1]);
        Assert.Equal(10_000, me.bankBalance);
        Assert.Equal(80, me.happiness);
        var burglar = Burglar(scene);
        var detained = fitness > 75;
        Assert.Equal(detained, burglar.prisoner);
        // Detaining adds the jail sentence as a third line after the confrontation and its
        // outcome.
        Assert.Equal(detained ? 3 : 2, lines.Count);
        if (detained)
        {
            Assert.Matches(@"^The burglar was jailed for \d years\.$", lines[2]);
            Assert.Equal("burglary", burglar.crimes[^1].crime);
        }
        Assert.Equal(detained ? 100 : 0, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_stand_your_ground));
    }

    [Fact]
    public void A_burglar_who_turns_on_the_player_takes_the_haul_whatever_the_player_does_next()
    {
        // Even at fitness 100 the burglar may turn on the player, so fitness decides only what
        // happens when he does not.
        var scene = Homeowner(fitness: 100);
        var me = scene.Me();

        var lines = PressUntil(scene, "Confront", _ => scene.Modals.Any);

        Assert.Equal("I confronted some burglars.", lines[0]);
        Assert.Matches(@"^The burglars stole [\d,]+ worth of items from me\.$", lines[1]);
        var fight = scene.Modals.Top!;
        Assert.Equal("Fight or Flight", fight.Title);
        Assert.Equal("You are angry because you have been burgled, what will do you do?", fight.Message);
        // The haul is random, so it is worked out from the drop in the balance. The burglar must
        // hold exactly that sum.
        var stolen = 10_000 - me.bankBalance;
        Assert.Equal(stolen, Burglar(scene).bankBalance);
        Assert.Equal(30, me.happiness);

        var fightLines = scene.Lines(() => fight.Press("Assault"));
        Assert.Equal("I defended myself.", fightLines[0]);
        Assert.DoesNotContain(fightLines, l => l.StartsWith("I was arrested", StringComparison.Ordinal));
        // The money was taken before the fight dialog opened, and fighting back does not return
        // it.
        Assert.Equal(10_000 - stolen, me.bankBalance);
    }

    [Fact]
    public void Doing_nothing_loses_the_haul_or_nothing_about_half_the_time_each()
    {
        var scene = Homeowner();
        int lost = 0, kept = 0;
        for (var i = 0; i < 200; i++)
        {
            scene.Fresh();
            // Losing rounds lower the balance, so it is put back each time; the check for a round
            // without loss expects exactly 10,000.
            scene.Me().bankBalance = 10_000;
            scene.Social().Burglary();
            var lines = scene.Lines(() => scene.Modals.Top!.Press("Nothing"));
            Assert.Equal("I did not confront the burglars.", lines[0]);
            if (lines[1] == "The burglars left without taking anything.")
            {
                kept++;
                Assert.Equal(10_000, scene.Me().bankBalance);
            }
            else
            {
                lost++;
                Assert.StartsWith("The burglars stole ", lines[1]);
            }
            Assert.Equal(2, lines.Count);
        }
        // Even odds give about 100 of 200 rounds each way, with 30 as the margin for chance.
        Assert.InRange(lost, 70, 130);
        Assert.InRange(kept, 70, 130);
    }

    [Fact]
    public void The_police_catch_the_burglar_two_times_in_three()
    {
        var scene = Homeowner();
        int caught = 0, late = 0;
        for (var i = 0; i < 300; i++)
        {
            scene.Fresh();
            scene.Social().Burglary();
            var lines = scene.Lines(() => scene.Modals.Top!.Press("Call Police"));
            if (lines[0] == "The police arrived and arrested the burglar.")
            {
                caught++;
                Assert.Matches(@"^The burglar was jailed for \d years\.$", lines[1]);
                Assert.True(Burglar(scene).prisoner);
                Assert.Equal(2, lines.Count);
            }
            else
            {
                late++;
                Assert.Equal("The police didn't arrive in time.", lines[0]);
                Assert.StartsWith("The burglars stole ", lines[1]);
                Assert.False(Burglar(scene).prisoner);
            }
            // Calling the police never ends in a fight dialog, even when they come too late and
            // the burglars get away with the haul.
            Assert.False(scene.Modals.Any);
        }
        // Two in three of 300 rounds is 200 caught and 100 late, each with a margin of 30.
        Assert.InRange(caught, 170, 230);
        Assert.InRange(late, 70, 130);
    }

    /// <summary>
    /// A haul of zero is still logged and still costs 50 happiness. Taking 5,000 from 1,000 leaves
    /// -4,000: the balance may go below zero and the haul is not cut to what the player has.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "0", 100)]
    [InlineData(7_499, 10_000, "7,499", 2_501)]
    [InlineData(5_000, 1_000, "5,000", -4_000)]
    public void A_loss_comes_off_the_balance_and_costs_fifty_happiness_whatever_its_size(long stolen, long balance, string shown, long after)
    {
        var scene = Homeowner();
        var me = scene.Me();
        me.bankBalance = balance;
        var burglar = scene.Stranger();
        // Starts the burglar with 20, so the check can tell adding the haul from overwriting the
        // balance.
        burglar.bankBalance = 20;

        var lines = scene.Lines(() => scene.Social().BurglarySuccess(burglar, stolen));

        Assert.Equal(["The burglars stole " + shown + " worth of items from me."], lines);
        Assert.Equal(after, me.bankBalance);
        Assert.Equal(30, me.happiness);
        Assert.Equal(20 + stolen, burglar.bankBalance);
    }

    /// <summary>Starts break-ins and presses the button until an outcome shows up; the burglars are random, so a few tries are needed.</summary>
    private static List<string> PressUntil(Scene scene, string caption, Func<List<string>, bool> wanted)
    {
        var me = scene.Me();
        for (var i = 0; i < 100; i++)
        {
            // An "Intruders!" dialog that is already open is used as it stands. Otherwise a new
            // break-in starts, with money and happiness restored because an earlier try may have
            // cost both.
            if (scene.Modals.Top?.Title != "Intruders!")
            {
                scene.Fresh();
                me.bankBalance = 10_000;
                me.happiness = 80;
                scene.Social().Burglary();
                scene.Tick();
            }
            var lines = scene.Lines(() => scene.Modals.Top!.Press(caption));
            // Checked after the press, so the condition can look at the dialogs it opened as well
            // as at the lines. On return those dialogs are still open for the caller to use.
            if (wanted(lines))
                return lines;
        }
        // Gives up after 100 tries, so an outcome that can no longer happen fails the test instead
        // of looping forever.
        throw new Xunit.Sdk.XunitException("The outcome never came up.");
    }
}
