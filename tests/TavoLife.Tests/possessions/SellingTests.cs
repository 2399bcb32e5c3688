/*
 * Sells homes through the buttons of the owned-homes panel and checks what reaches the bank
 * balance, the player's list of homes, the event lines and the open dialog. HomeScene makes an
 * adult and the homes, Own hands the homes over, and PressOnOwned presses a button for a row
 * counted from 0. The outcome is then read back through Me, Houses, OwnedPanel and Modals. Other
 * tests cover the details dialog and the rules that switch the panel's buttons on and off.
 */
using TavoLife.Core;
using TavoLife.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class SellingTests
{
    [Fact]
    public void A_mortgaged_home_sells_for_its_value_less_what_is_owed()
    {
        var scene = HomeScene.Adult(balance: 1_000);
        // The mortgaged home is row 1, so the press has to act on the second entry and leave the
        // apartment in row 0 untouched.
        scene.Own(HomeScene.Bought(80_000, "Apartment", "1 bedroom apartment, 1 bathroom(s)"), HomeScene.Mortgaged(250_000, left: 150_000));

        var lines = scene.Lines(() => scene.PressOnOwned(1, "Sell Property"));

        Assert.Equal(["I sold a house and made 100,000.", "150,000 was used to pay off my remaining mortgage."], lines);
        Assert.Equal("Congratulations!: You sold a house and made 100,000.\n150,000 was used to pay off my remaining mortgage.", scene.Modals.Top!.ToString());
        var me = scene.Me();
        // 250,000 less the 150,000 owed leaves 100,000, and the 1,000 already in the bank makes
        // 101,000. The running property total below takes the 100,000 left after the debt, not the
        // full 250,000.
        Assert.Equal(101_000, me.bankBalance);
        Assert.Equal("Your bank balance is 101K", scene.Houses().HPH.playerBankAcc.Text);
        Assert.Equal(100_000, me.totalMoneyMadeOnProperty);
        Assert.Equal(["1 bedroom apartment, 1 bathroom(s)"], me.houses.Select(h => h.name));
        Assert.Equal(["1 bedroom apartment, 1 bathroom(s)"], scene.Houses().ownedHouseList.Items);
        // One row is left after the sale, so a selection kept at index 1 would point past the end
        // of the list.
        Assert.False(scene.Houses().ownedHouseList.HasSelection);
    }

    [Fact]
    public void A_home_owned_outright_sells_for_its_whole_value_and_the_player_keeps_a_roof()
    {
        var scene = HomeScene.Adult(balance: 0);
        var home = HomeScene.Bought(90_000, "Mansion", "6 bedroom mansion, 2 bathroom(s), garden, off street parking");
        // Value and price differ on purpose: 120,500 in the results shows that the sale pays the
        // current value and not the 90,000 paid. It is set before Own because a house is copied
        // into the player's list, where later changes to this local would not arrive.
        home.value = 120_500;
        scene.Own(home);

        var lines = scene.Lines(() => scene.PressOnOwned(0, "Sell Property"));

        Assert.Equal(["I sold a mansion for 120,500."], lines);
        Assert.Equal("Congratulations!: You sold the mansion for 120,500", scene.Modals.Top!.ToString());
        Assert.Equal(120_500, scene.Me().bankBalance);
        Assert.Empty(scene.Me().houses);
        // Selling the last home empties the list but does not undo having moved out, and no line
        // about being homeless is written.
        Assert.True(scene.Me().movedOutOfParents);
        Assert.DoesNotContain("I am now homeless.", lines);
    }

    /// <summary>
    /// The two debts sit on and just over the limit: 150,000 - 150,000 = 0 and 150,000 - 150,001 =
    /// -1. Both are refused, so a sale needs a value strictly above the debt.
    /// </summary>
    [Theory]
    [InlineData(150_000)]
    [InlineData(150_001)]
    public void A_home_worth_no_more_than_its_mortgage_cannot_be_sold_and_nothing_is_said(int left)
    {
        var scene = HomeScene.Adult(balance: 500);
        var home = HomeScene.Mortgaged(200_000, left);
        // Brought below the 200,000 price so that only the current value explains the refusal;
        // measured against the price, 50,000 or 49,999 would be left over.
        home.value = 150_000;
        scene.Own(home);

        var lines = scene.Lines(() => scene.PressOnOwned(0, "Sell Property"));

        Assert.Empty(lines);
        Assert.False(scene.Modals.Any);
        Assert.Equal(500, scene.Me().bankBalance);
        Assert.Equal([home], scene.Me().houses);
    }

    [Fact]
    public void Of_two_homes_with_one_name_a_sale_takes_the_picked_one_and_the_first_row()
    {
        var scene = HomeScene.Adult();
        var first = HomeScene.Bought(100_000);
        var second = HomeScene.Bought(100_000);
        second.value = 130_000;
        scene.Own(first, second);

        scene.PressOnOwned(1, "Sell Property");

        // The homes share name and price, so the 130,000 is what proves that the second one was
        // sold.
        Assert.Equal(130_000, scene.Me().bankBalance);
        Assert.Equal([first], scene.Me().houses);
        // Both rows carry the same text, so the list can show that one row went but not which.
        Assert.Equal([first.name!], scene.Houses().ownedHouseList.Items);
    }

    [Theory]
    [InlineData("Sell Property", "You haven't selected a property...")]
    [InlineData("Details", "You haven't selected a property...")]
    [InlineData("Throw Party", "You haven't selected a property to have a party in.")]
    public void A_home_button_with_no_row_picked_asks_to_pick_one(string caption, string message)
    {
        // The party button can be pressed only from 16, so a younger player would never get to the
        // message about picking a property.
        var scene = HomeScene.Adult(age: 20);
        scene.Own(HomeScene.Bought(100_000));
        scene.HousePage().Button(caption).Click();
        Assert.Equal("Try Again: " + message, scene.Modals.Top!.ToString());
        Assert.Single(scene.Me().houses);
    }

    /// <summary>
    /// The limit is the price of 100,000: one below it turns the value red, while exactly the price
    /// is already green.
    /// </summary>
    [Theory]
    [InlineData(99_999, 255, 0)]
    [InlineData(100_000, 0, 255)]
    public void The_details_show_the_home_and_its_value_red_below_the_price_paid(int value, byte red, byte green)
    {
        var scene = HomeScene.Adult();
        var home = HomeScene.Bought(100_000, name: "2 bedroom home, 1 bathroom(s), garden");
        home.value = value;
        home.garden = true;
        home.annualTax = 1_250;
        scene.Own(home);

        scene.PressOnOwned(0, "Details");

        var d = scene.Modals.Top!;
        Assert.Equal(("2 bedroom home, 1 bathroom(s), garden", "", "Close"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Close"], d.Buttons.Select(b => b.Caption));
        // The labels are compared in display order, which is why index 1 is the value line. The
        // name speaks of 2 bedrooms and 1 bathroom but the labels read 3 and 2, so the counts come
        // from the home's own fields and not from its name.
        var labels = d.Body!.Descendants().OfType<TavoLife.Engine.UI.Label>().ToList();
        Assert.Equal(
            ["Bought For: 100,000", "Value: " + value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), "Tax Band: C", "Annual House Tax: 1,250",
             "Amount of Bedrooms: 3", "Amount of Bathrooms: 2", "Garden: True", "Parking: False"],
            labels.Select(l => l.Text));
        Assert.Equal(new TavoLife.Engine.Rgba(red, green, 0), labels[1].Colour);
        Assert.True(d.Press("Close"));
    }

    [Fact]
    public void The_panel_without_homes_says_so_and_leaves_the_party_button_alone()
    {
        var scene = HomeScene.Adult(age: 30);
        // Taken before the first home arrives and kept to the end, so the same panel object has to
        // follow both the purchase and the sale.
        var panel = scene.OwnedPanel();
        scene.Own(HomeScene.Bought(100_000));
        Assert.True(panel.throwHouseParty.Interactable);
        Assert.True(panel.ownedHomeList.Active);
        Assert.False(panel.noHomeText.Active);

        scene.PressOnOwned(0, "Sell Property");

        Assert.True(panel.noHomeText.Active);
        Assert.False(panel.ownedHomeList.Active);
        Assert.All([panel.viewDetails, panel.sellHouse, panel.invitePartner, panel.moveBackToParents], b => Assert.False(b.Interactable));
        Assert.True(panel.throwHouseParty.Interactable);
    }

    /// <summary>
    /// An invitation needs a partner who is not yet living with the player, so the second row
    /// allows it and the third, already living together, does not.
    /// </summary>
    [Theory]
    [InlineData(15, false, false, false, false)]
    [InlineData(16, true, false, true, true)]
    [InlineData(30, true, true, false, true)]
    [InlineData(30, false, false, false, false)]
    public void The_panel_offers_a_party_from_16_a_move_in_to_a_partner_living_apart_and_a_way_back_to_living_parents(
        int age, bool partner, bool livingTogether, bool canInvite, bool parentsAlive)
    {
        var scene = HomeScene.Adult(age: age);
        var me = scene.Me();
        if (partner)
            me.partner = scene.Adult("Pat");
        me.livingWithPartner = livingTogether;
        me.father!.alive = parentsAlive;
        // With the mother dead throughout, the father alone decides the way back: one living
        // parent is enough.
        me.mother!.alive = false;

        scene.Own(HomeScene.Bought(100_000));

        var panel = scene.OwnedPanel();
        Assert.Equal(age > 15, panel.throwHouseParty.Interactable);
        Assert.Equal(canInvite, panel.invitePartner.Interactable);
        Assert.Equal(parentsAlive, panel.moveBackToParents.Interactable);
        Assert.True(panel.viewDetails.Interactable && panel.sellHouse.Interactable);
    }
}
