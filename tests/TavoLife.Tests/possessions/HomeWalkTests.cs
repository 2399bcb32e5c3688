using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class HomeWalkTests
{
    /// <summary>
    /// A player who, year after year, picks rows and presses whatever the house page offers,
    /// answering every dialog at random, while money comes and goes: the homes are bought on cash
    /// and on mortgages, sold and lost, and the page never points past its lists.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_pressing_about_the_house_page_for_a_lifetime_buys_mortgages_and_sells(int seed)
    {
        var scene = HomeScene.Adult(balance: 150_000, age: 18, seed: seed);
        var rng = new Rng(seed);
        var me = scene.Me();
        var log = scene.Get<EventHandler>().eventLog;
        var houses = scene.Houses();

        for (int year = 0; year < 45 && me.alive; year++)
        {
            if (rng.Value < 0.3f)
                me.bankBalance += 120_000;
            else if (rng.Value < 0.1f)
                me.bankBalance = -40_000;
            var page = scene.HousePage();
            for (int press = 0; press < 4; press++)
            {
                var list = rng.Value < 0.5f ? houses.houseList : houses.ownedHouseList;
                if (list.Items.Count > 0)
                    list.SelectedIndex = rng.Range(0, list.Items.Count);
                // The homes' own panels: the cars and pets share the house page.
                var buttons = new[] { page.Find<Panel>("PropertyShop")!, page.Find<Panel>("OwnedHomes")! }
                    .SelectMany(p => p.Descendants().OfType<Button>())
                    .Where(b => b.Active && b.Interactable && b.Caption != "Real Estate").ToList();
                var pressed = rng.Pick(buttons);
                pressed.Click();
                scene.Tick();
                Answer(scene, rng);
                Assert.True(houses.ownedHouseList.SelectedIndex < houses.ownedHouseList.Items.Count);
                Assert.True(me.houses.Select(h => h.name!).SequenceEqual(houses.ownedHouseList.Items), "after " + pressed.Caption + " in year " + year);
                Assert.Equal(houses.houses.Count(h => h.propertyType != null), houses.houseList.Items.Count);
            }
            TavoLife.Tests.Core.LifeScene.PressAge(scene);
            Answer(scene, rng);
        }

        var lines = log.Select(RichText.Strip).ToList();
        Assert.Contains(lines, l => l.StartsWith("I bought a", StringComparison.Ordinal) && !l.Contains("mortgage", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("but now have mortgage repayments of", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("I sold a", StringComparison.Ordinal));
    }

    /// <summary>Presses a random usable button of each open dialog until none is left.</summary>
    private static void Answer(Scene scene, Rng rng)
    {
        for (int i = 0; i < 200 && scene.Modals.Top is { } d; i++)
        {
            var usable = d.Buttons.Where(b => b.Interactable).ToList();
            if (usable.Count == 0 || i > 150)
            {
                scene.Modals.HideAll();
                break;
            }
            d.Press(rng.Pick(usable).Caption);
            scene.Tick();
        }
    }
}
