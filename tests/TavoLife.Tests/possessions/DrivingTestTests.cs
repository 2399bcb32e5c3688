/*
 * Covers the offer of a driving test, the paid attempt and the ways it can fail, by calling the
 * driving handler directly and reading the log, the dialogs and the player. Passing, bribery and
 * fatal crashes are random, so the tests repeat them hundreds of times and check either the share
 * or the first case found. Between attempts Fresh is called and the fields that matter are set
 * again, because a licence or a count from one attempt would change the next. The player is
 * fetched once, so these loops rely on Fresh keeping the same player object.
 */
using TavoLife.Core;
using TavoLife.Possessions;
using TavoLife.Tests.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class DrivingTestTests
{
    [Fact]
    public void The_offer_asks_once_and_yes_takes_a_paid_attempt()
    {
        var scene = CarScene.Quiet();
        scene.Driving().DrivingTest();
        var d = scene.Modals.WithTitle("Let's Drive")!;
        Assert.Equal(("I am now old enough to take my driving test.\n\nI think I will ...?", "Yes"), (d.Message, d.FocusCaption));
        Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
        var me = scene.Me();
        var lines = scene.Lines(() => d.Press("Yes"));
        Assert.Equal("I took my driving test.", lines[0]);
        Assert.Equal(1_000_000 - 60, me.bankBalance);
    }

    [Fact]
    public void Every_attempt_costs_the_fee_and_a_first_pass_names_one_attempt_and_opens_transport_work()
    {
        var scene = CarScene.Quiet(seed: 4);
        var me = scene.Me();
        var driving = scene.Driving();
        var outcomes = new Dictionary<string, int>();
        for (var life = 0; life < 300; life++)
        {
            scene.Fresh();
            // A licence left from the last pass would get the next attempt refused. With the count
            // at 0 a pass must say 1 attempt, and with no wealthy family a fail cannot be bribed
            // into a pass.
            me.drivingLicense = false;
            me._CVRank = "";
            me.wealthyFamily = false;
            driving.testsTaken = 0;
            driving.drivingTest.Interactable = true;
            // Read on each round, since the fees add up; 300 of them come to 18,000, well within
            // the starting 1,000,000.
            var before = me.bankBalance;
            var lines = scene.Lines(driving.ExaminationButton);
            Assert.Equal(before - 60, me.bankBalance);
            var outcome = me.drivingLicense ? "pass" : "fail";
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            if (me.drivingLicense)
            {
                Assert.Equal("I passed my driving test after 1 attempt(s).", lines[^1]);
                Assert.Equal("Transport", me._CVRank);
                Assert.False(driving.drivingTest.Interactable);
                Assert.EndsWith(DrivingHandler.LicenceLine, driving.qualList.Text);
            }
            else
            {
                Assert.Equal("I failed my driving test.", lines[^1]);
            }
        }
        // 37 in 100 of 300 attempts is 111, so the band leaves roughly 30 either way.
        Assert.InRange(outcomes["pass"], 80, 145); // about 37 in 100
        Assert.True(outcomes["fail"] > outcomes["pass"]);
    }

    [Fact]
    public void A_licence_holder_or_a_player_short_of_the_fee_is_refused_and_nothing_is_counted()
    {
        var scene = CarScene.Quiet();
        var me = scene.Me();
        var driving = scene.Driving();
        me.drivingLicense = true;
        Assert.Empty(scene.Lines(driving.ExaminationButton));
        me.drivingLicense = false;
        // One short of the fee of 60, to test the exact limit.
        me.bankBalance = 59;
        Assert.Empty(scene.Lines(driving.ExaminationButton));
        Assert.Equal("$$ :(", scene.Modals.Top!.Title);
        // A refusal must come before both the payment and the count, or one of these would have
        // moved.
        Assert.Equal((59L, 0), (me.bankBalance, driving.testsTaken));
    }

    [Fact]
    public void A_wealthy_family_sometimes_bribes_a_fail_into_a_pass_and_a_crash_that_kills_says_nothing_more()
    {
        var scene = CarScene.Quiet(seed: 12);
        var me = scene.Me();
        var driving = scene.Driving();
        me.wealthyFamily = true;
        var bribed = 0;
        for (var i = 0; i < 300; i++)
        {
            scene.Fresh();
            me.drivingLicense = false;
            // Calls the failing outcome directly, so a licence gained here can only come from the
            // bribe.
            var lines = scene.Lines(driving.FailDrivingExam);
            if (lines[0] == "I failed my driving test, but my family bribed the driving examiner. I passed!")
            {
                bribed++;
                Assert.True(me.drivingLicense);
            }
        }
        // A third of 300 is 100, with 30 allowed either way.
        Assert.InRange(bribed, 70, 130); // one in three

        me.wealthyFamily = false;
        me.drivingLicense = false;
        scene.Fresh();
        Assert.Equal(["I failed my driving test."], scene.Lines(driving.FailDrivingExam));

        // Killed in the examiner's car: the accident's lines stand, no fail follows.
        for (var i = 0; i < 300; i++)
        {
            scene.Fresh();
            // With one point of health left, a crash that hurts the player at all is likely to
            // kill. Rounds the player survives are skipped.
            me.health = 1;
            var lines = scene.Lines(driving.FailDrivingExamCrash);
            if (me.alive)
                continue;
            Assert.DoesNotContain("I failed my driving test.", lines);
            Assert.Null(scene.Modals.WithTitle("Road Unworthy"));
            return;
        }
        // Without this the test would pass even if no round had reached the checks above.
        Assert.Fail("No crash killed the player.");
    }
}
