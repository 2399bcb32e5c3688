/*
 * Checks the found-money event: the offer, its three answers, an empty item list and the real
 * catalogue. Finder swaps the catalogue for one purse and sets the balance to 100, so texts are
 * predictable and a payout is whatever lies above 100. Random follow-ups are repeated 270 times
 * and counted against a band.
 */
using TavoLife.Engine;
using TavoLife.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class FoundMoneyTests
{
    /// <summary>
    /// The upper bound is exclusive, so the purse pays 1,000 to 1,003. With so narrow a range an
    /// amount is written "1,00" plus one digit, which the tests rely on.
    /// </summary>
    private static readonly SocialHandler.MoneyItem Purse = new() { name = "red purse", minAmount = 1_000, maxAmount = 1_004 };

    private static Scene Finder()
    {
        var scene = StreetScene.Quiet();
        scene.Social().moneyItems = [Purse];
        scene.Me().bankBalance = 100;
        return scene;
    }

    [Fact]
    public void A_found_item_can_be_kept_handed_in_or_left()
    {
        var scene = Finder();

        var o = scene.Try(scene.Social().FindMoneyItem);

        Assert.Empty(o.Lines);
        var d = o.Top!;
        Assert.Equal("Free Money", d.Title);
        Assert.Equal("You have found a red purse, what will you do?", d.Message);
        Assert.Equal(["Take", "Hand In", "Leave It"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Hand In", d.FocusCaption);
        // Leaving the item writes nothing to the log and pays nothing.
        Assert.Empty(scene.Lines(() => d.Press("Leave It")));
        Assert.Equal(100, scene.Me().bankBalance);
    }

    [Fact]
    public void Keeping_it_always_pays_what_it_holds_and_the_owner_argues_three_times_in_nine()
    {
        var scene = Finder();
        var me = scene.Me();
        var arguments = 0;
        // Three in nine of 270 is 90, the middle of the 60 to 120 allowed below.
        for (var i = 0; i < 270; i++)
        {
            // Resetting the balance makes the difference one payout and not a running total.
            me.bankBalance = 100;
            var lines = scene.Try(() => scene.Social().PocketTheMoney(Purse)).Lines;
            var found = me.bankBalance - 100;
            Assert.InRange(found, 1_000, 1_003);
            // The invariant culture fixes the comma as thousands separator, whatever the machine's
            // settings.
            Assert.Equal("I kept a red purse that I found, it contained " + found.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + ".", lines[0]);
            if (scene.Modals.Top is { } argument)
            {
                // An open dialog is the sign that the owner came back. For 1,002 found, the first
                // line must then end in "1,00" plus "2".
                arguments++;
                Assert.Equal("Shout Back", argument.Title);
                Assert.Equal(["I kept a red purse that I found, it contained 1,00" + (found - 1_000) + ".", "I got into an argument because I took their red purse."], lines);
            }
            else
            {
                Assert.Single(lines);
            }
        }
        Assert.InRange(arguments, 60, 120);
    }

    [Fact]
    public void Handing_it_in_pays_only_when_the_owner_thanks_the_player_and_never_starts_an_argument()
    {
        var scene = Finder();
        var me = scene.Me();
        var rewards = 0;
        for (var i = 0; i < 270; i++)
        {
            me.bankBalance = 100;
            var o = scene.Try(() => scene.Social().FindMoneyItem());
            // FindMoneyItem only makes the offer; the log lines come from pressing the button.
            var lines = scene.Lines(() => o.Top!.Press("Hand In"));
            Assert.False(scene.Modals.Any);
            Assert.Equal("I handed in the red purse I found to the police.", lines[0]);
            // A single line means no thanks from the owner, so the balance must be unchanged.
            if (lines.Count == 1)
            {
                Assert.Equal(100, me.bankBalance);
                continue;
            }
            rewards++;
            var reward = me.bankBalance - 100;
            Assert.InRange(reward, 1_000, 1_003);
            Assert.Equal("The owner of the red purse contacted me to say thank you, they gave me 1,00" + (reward - 1_000) + ".", lines[1]);
        }
        // A reward in a third of 270 rounds gives about 90.
        Assert.InRange(rewards, 60, 120);
    }

    [Fact]
    public void With_no_items_nothing_is_found()
    {
        var scene = Finder();
        scene.Social().moneyItems = [];

        var o = scene.Try(scene.Social().FindMoneyItem);

        Assert.Empty(o.Lines);
        Assert.Empty(o.Dialogs);
    }

    [Fact]
    public void The_money_items_of_the_catalogue_each_hold_a_range_to_draw_from()
    {
        // The scene comes straight from StreetScene because Finder would have replaced the
        // catalogue being checked.
        var items = StreetScene.Quiet().Social().moneyItems;

        Assert.True(items.Count >= 10);
        // The minimum must be strictly below the exclusive maximum, otherwise there would be no
        // amount to draw.
        Assert.All(items, i => Assert.True(!string.IsNullOrWhiteSpace(i.name) && i.minAmount >= 0 && i.minAmount < i.maxAmount, i.name));
    }
}
