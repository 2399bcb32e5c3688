using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Tests.Core;

namespace TavoLife.Tests.Family;

/// <summary>
/// Whole lives in which the player opens the romance page every year and presses one of its
/// usable buttons, answering every dialog with a random usable button, as the bot does.
/// </summary>
public class LoveLifeWalkTests
{
    private sealed class Seen
    {
        public readonly HashSet<string> Titles = [];
        public int Presses;

    }

    private static void Answer(Scene scene, Seen seen)
    {
        for (var presses = 0; scene.Modals.Top is { } d; presses++)
        {
            Assert.True(presses < 200, "dialogs kept opening: " + d);
            seen.Titles.Add(d.Title);
            // A name where a dialog asks for one, as the bot types it (a baby's name).
            foreach (var input in d.Body?.Descendants().OfType<InputField>() ?? [])
                input.Text = "Robin";
            var usable = d.Buttons.Where(b => b.Interactable).ToList();
            Assert.NotEmpty(usable);
            d.Press(scene.Rng.Pick(usable).Caption);
            scene.Tick();
        }
    }

    private static void UseTheRomancePage(Scene scene, Seen seen)
    {
        scene.Get<MenuHandler>().romanceButton.Click();
        scene.Tick();
        var page = scene.Get<TavoLife.Family.PartnerPageHandler>().Page;
        var buttons = page.Descendants().OfType<Button>().Where(b => b.Active && b.Interactable).ToList();
        if (buttons.Count > 0)
        {
            seen.Presses++;
            scene.Rng.Pick(buttons).Click();
            scene.Tick();
        }
        Answer(scene, seen);
        scene.Get<MenuHandler>().eventsButton.Click();
    }

    [Theory]
    [InlineData(5)]
    [InlineData(77)]
    public void Lives_that_use_the_partner_page_meet_marry_and_part_without_a_failure(int seed)
    {
        var game = TestGame.Create(seed);
        var seen = new Seen();
        string[] wanted = ["True Love", "Date Creator", "Tying the Knot", "Happy Ever After", "Divorce Partner", "</3", "Maybe Next Time"];
        bool AllSeen() => seen.Titles.IsSupersetOf(wanted) && (seen.Titles.Contains("Soulmates") || seen.Titles.Contains("<3")) && seen.Presses > 200;
        // Lives until all of it has come, at most twenty: other features draw numbers too.
        for (var life = 0; life < 20 && !AllSeen(); life++)
        {
            var scene = game.NewLife();
            scene.Tick();
            var me = scene.Get<You>();
            // A wage in place of the work feature's, so that weddings can be paid for.
            scene.Get<AgeHandler>().stepObserver = step =>
            {
                if (step == "WorldHandler.worldSim")
                    me.bankBalance += 3_000;
                // Out again after a year inside, standing in for prison life's own release.
                if (step == "PrisonHandler.InJail")
                {
                    me.prisoner = false;
                    scene.Get<AgeHandler>().DeadButtonEnable();
                }
            };
            while (me.alive && me.age < 80 && game.Scene == scene)
            {
                Answer(scene, seen);
                if (me.alive && !me.prisoner && me.age >= 12)
                    UseTheRomancePage(scene, seen);
                scene.PressAge();
            }
        }

        Assert.Superset(new HashSet<string>(wanted), seen.Titles);
        Assert.True(seen.Titles.Contains("Soulmates") || seen.Titles.Contains("<3"));
        Assert.True(seen.Presses > 200, "page presses: " + seen.Presses);
    }
}
