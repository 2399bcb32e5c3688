/*
 * Exercises the player's side of a street argument: an argument is logged, a "Shout Back" dialog
 * opens, and the button pressed decides what follows. Each test builds a scene, starts the
 * argument, then presses a button on the top dialog and reads the lines logged during that press.
 * The outcome of shouting back is random, so that test repeats it and checks both branches and how
 * often each comes up.
 */
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class ArgueTests
{
    [Fact]
    public void An_argument_is_logged_and_asks_how_to_answer()
    {
        var scene = FightScene.Quiet();
        var lines = scene.Lines(() => scene.Social().Argument(scene.Stranger(), "stood on their cat"));

        Assert.Equal(["I got into an argument because I stood on their cat."], lines);
        var d = scene.Modals.Top!;
        Assert.Equal("Shout Back", d.Title);
        Assert.Equal("Someone is arguing with you because you stood on their cat. \n\nWhat will do you do?", d.Message);
        Assert.Equal(["Argue", "Assault", "Leave It"], d.Buttons.Select(b => b.Caption));
        // The focus caption matches none of the buttons, so no answer is preselected and the
        // player has to choose one.
        Assert.Null(d.ButtonByCaption(d.FocusCaption));
    }

    [Fact]
    public void Leaving_it_only_closes_the_dialog()
    {
        var scene = FightScene.Quiet();
        scene.Social().Argument(scene.Stranger(), "laughed at their hat");

        var lines = scene.Lines(() => scene.Modals.Top!.Press("Leave It"));

        Assert.Empty(lines);
        Assert.False(scene.Modals.Any);
        Assert.Equal(0, scene.Me().amountOfFights);
    }

    [Fact]
    public void Shouting_back_ends_it_or_brings_an_attack_the_player_may_answer_in_self_defence()
    {
        var scene = FightScene.Quiet();
        var me = scene.Me();
        int walkedOff = 0, attacked = 0;
        for (var i = 0; i < 200; i++)
        {
            scene.Fresh();
            // Read again in each round, because a round that ends in an attack raises the count.
            var fights = me.amountOfFights;
            // Opens the dialog directly with its own message, so only the button press is under
            // test and not the line Argument logs first.
            scene.Social().ArgueDialog(scene.Stranger(), "Someone is cross");
            var lines = scene.Lines(() => scene.Modals.Top!.Press("Argue"));

            if (lines[0] == "I shouted at them and they walked off.")
            {
                walkedOff++;
                Assert.Single(lines);
                Assert.Equal(fights, me.amountOfFights);
                Assert.False(scene.Modals.Any);
            }
            else
            {
                attacked++;
                Assert.Equal("I shouted at them and they got aggressive.", lines[0]);
                Assert.StartsWith("I have been", lines[1]);
                Assert.Equal(fights + 1, me.amountOfFights);
                Assert.Equal("Fight or Flight", scene.Modals.Top!.Title);
            }
        }
        // Even odds give about 100 of 200 rounds each way. The margin of 30 is more than four
        // standard deviations (about 7), so chance alone will hardly fail it.
        Assert.InRange(walkedOff, 70, 130);
        Assert.InRange(attacked, 70, 130);
    }

    [Fact]
    public void Assaulting_from_the_shout_back_dialog_is_no_self_defence()
    {
        var scene = FightScene.Quiet();
        scene.Me().fitness = 50;
        scene.Social().Argument(scene.Stranger(), "took their parking space");

        var lines = scene.Lines(() => scene.Modals.Top!.Press("Assault"));

        // Only the start of the line is checked, as a light blow, a miss and counted hits all
        // share it. Finding it at index 0 also shows that no defence line came before it.
        Assert.StartsWith("I " + FightScene.Verb + " them", lines[0]);
        Assert.DoesNotContain("I defended myself.", lines);
        Assert.Equal(1, scene.Me().amountOfFights);
    }
}
