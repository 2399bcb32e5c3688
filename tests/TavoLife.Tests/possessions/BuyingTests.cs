/*
 * Checks buying a home from the market, outright or on a mortgage, and what it does to the player,
 * the market list and the owned list. HomeScene supplies the player, the homes and helpers that
 * pick a market row by index and press Buy. A balance that covers the price buys at once; a
 * smaller one leads to a refusal or an offer, and accepting the offer opens a chooser with sliders
 * for deposit and term. Later tests carry the mortgage on into a sale and a year of payments.
 */
using TavoLife.Core;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class BuyingTests
{
    [Fact]
    public void A_balance_equal_to_the_value_buys_outright_and_the_home_moves_to_the_player()
    {
        var scene = HomeScene.Adult(balance: 120_000);
        var me = scene.Me();
        me.movedOutOfParents = false;
        var other = HomeScene.Home(90_000, "Apartment", "1 bedroom apartment, 1 bathroom(s)");
        scene.Market(other, HomeScene.Home(120_000));

        // The index counts from zero, so this buys the second home and leaves the apartment as the
        // one still on the market.
        var lines = scene.Lines(() => scene.Buy(1));

        Assert.Equal(["I bought a house for 120,000."], lines);
        var alert = scene.Modals.Top!;
        Assert.Equal("Congratulations!", alert.Title);
        Assert.Equal("You bought the house for 120,000", alert.Message);
        Assert.Equal(0, me.bankBalance);
        var home = Assert.Single(me.houses);
        Assert.True(home.owned);
        Assert.Equal(120_000, home.boughtForPrice);
        // An outright purchase leaves the mortgage at its default value, so no loan figures remain
        // on the home.
        Assert.Equal(default, home.mortgage);
        Assert.Equal(120_000, me.totalMoneySpentOnProperty);
        Assert.Equal(1, me.amountOfOwnedHouses);
        Assert.True(me.movedOutOfParents);
        // The market keeps the other home, and the pick no longer points at anything.
        Assert.Equal([other], scene.Houses().houses);
        Assert.Equal([HouseHandler.MarketLabel(other)], scene.Houses().houseList.Items);
        Assert.False(scene.Houses().houseList.HasSelection);
        Assert.Equal([home.name!], scene.Houses().ownedHouseList.Items);
        Assert.Equal("Your bank balance is 0K", scene.Houses().HPH.playerBankAcc.Text);
    }

    /// <summary>
    /// A tenth of 200,000 is 20,000, so the first two rows sit on either side of the deposit limit.
    /// The last two have money enough and sit on either side of the age limit, where 59 passes and
    /// 60 does not.
    /// </summary>
    [Theory]
    [InlineData(20_000, 30, "Bad News")]
    [InlineData(19_999, 30, ":(")]
    [InlineData(50_000, 59, "Bad News")]
    [InlineData(50_000, 60, ":(")]
    public void Short_of_the_price_a_mortgage_needs_a_tenth_down_and_an_age_under_60(long balance, int age, string title)
    {
        var scene = HomeScene.Adult(balance, age);
        scene.Market(HomeScene.Home(200_000));

        scene.Buy(0);

        var d = scene.Modals.Top!;
        Assert.Equal(title, d.Title);
        if (title == "Bad News")
        {
            // The rate differs from run to run, so the pattern accepts any single digit from 1 to
            // 9.
            Assert.Matches(@"^You can't afford the house\.\n\nDo you want to get a mortgage with a [1-9]% interest rate\?$", d.Message);
            Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
            d.Press("No");
        }
        else
        {
            Assert.Equal(balance < 20_000 ? "You can't afford the minimum deposit for this house." : "You are too old to get a mortgage.", d.Message);
        }
        Assert.Empty(scene.Me().houses);
        Assert.Equal(balance, scene.Me().bankBalance);
    }

    [Fact]
    public void Buying_with_no_row_picked_asks_to_pick_one()
    {
        var scene = HomeScene.Adult(balance: 500_000);
        scene.Market(HomeScene.Home(100_000));
        // The button is pressed directly, without the Buy helper, because that helper would pick a
        // row first.
        scene.HousePage().Button("Buy Property").Click();
        Assert.Equal("Try Again: You haven't selected a property...", scene.Modals.Top!.ToString());
        Assert.Empty(scene.Me().houses);
    }

    [Fact]
    public void Two_hundred_thousand_with_twenty_thousand_down_over_25_years_is_600_a_month()
    {
        var scene = HomeScene.Adult(balance: 50_000);
        scene.Market(HomeScene.Home(200_000));

        scene.Buy(0);
        scene.Modals.Top!.Press("Yes");
        var chooser = scene.Modals.Top!;
        Assert.Equal(["Buy Property", "Back Out"], chooser.Buttons.Select(b => b.Caption));
        var deposit = chooser.Body!.Find<Slider>("Deposit")!;
        // The deposit runs from a tenth of the price up to the whole balance, and starts at
        // 40,000, a fifth of the price.
        Assert.Equal((20_000f, 50_000f, 40_000f), (deposit.Min, deposit.Max, deposit.Value));
        Assert.Equal(25f, chooser.Body.Find<Slider>("RepaymentTerm")!.Value);
        // Moving the slider must refresh the labels before they are read. The loan is 200,000 -
        // 20,000 = 180,000, and over 25 years, or 300 months, that is 600 a month; the interest
        // rate does not enter this figure.
        deposit.Value = 20_000;
        var texts = chooser.Body.Descendants().OfType<Label>().Select(l => l.Text).ToList();
        Assert.Equal(["Property Value: 200,000", "Deposit: 20,000", "Repayment Term: 25", "Monthly Payment: 600"], texts);

        var lines = scene.Lines(() => chooser.Press("Buy Property"));

        Assert.Equal(["I bought a house for 200,000, but now have mortgage repayments of 600/month over 25 years."], lines);
        var me = scene.Me();
        Assert.Equal(30_000, me.bankBalance);
        var home = Assert.Single(me.houses);
        Assert.False(home.owned);
        // The rate is random, so it is taken from the home itself and the comparison tests the
        // other fields. The deposit already counts as paid, which is why totalPaid starts at
        // 20,000.
        Assert.Equal(new HouseHandler.Mortgage { deposit = 20_000, repaymentTerm = 25, interestRate = home.mortgage.interestRate, monthlyAmount = 600, totalPaid = 20_000, mortgageLeft = 180_000 }, home.mortgage);
        // The full price counts as spent on property at once, but the number of owned homes stays
        // at zero because the mortgaged home is not yet owned.
        Assert.Equal(200_000, me.totalMoneySpentOnProperty);
        Assert.Equal(0, me.amountOfOwnedHouses);
        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void The_chooser_shows_the_home_it_was_opened_for_even_when_it_is_reused()
    {
        var scene = HomeScene.Adult(balance: 60_000);
        scene.Market(HomeScene.Home(200_000), HomeScene.Home(300_000, "Apartment", "3 bedroom penthouse apartment, 2 bathroom(s)"));
        scene.BuyOnMortgage(0, deposit: 55_000, term: 10);
        // The loan of 145,000 over 120 months is 1,208.33, kept as the whole number 1,208.
        Assert.Equal(1_208, scene.Me().houses[0].mortgage.monthlyAmount);

        // The second chooser is the first one handed back; untouched, it buys on the figures it shows.
        scene.Me().bankBalance = 60_000;
        // The first purchase took its home off the market, so index 0 is now the penthouse.
        scene.BuyOnMortgage(0);

        var second = scene.Me().houses[1];
        Assert.Equal("Apartment", second.propertyType);
        // A fifth of 300,000 is 60,000, which is also the whole balance. The remaining 240,000
        // over 300 months is 800, so no figure from the first home's deposit of 55,000 or 10-year
        // term has survived.
        Assert.Equal(new HouseHandler.Mortgage { deposit = 60_000, repaymentTerm = 25, interestRate = second.mortgage.interestRate, monthlyAmount = 800, totalPaid = 60_000, mortgageLeft = 240_000 }, second.mortgage);
        Assert.Equal(0, scene.Me().bankBalance);
    }

    [Fact]
    public void A_loan_too_small_for_a_monthly_payment_is_an_outright_purchase_with_no_loan_left_on_the_home()
    {
        var scene = HomeScene.Adult(balance: 99_900);
        scene.Market(HomeScene.Home(100_000));

        // The loan would be 100 over 300 months, less than one a month, so the payment comes to
        // zero and the purchase turns into an outright one.
        scene.BuyOnMortgage(0, deposit: 99_900);

        var me = scene.Me();
        var home = Assert.Single(me.houses);
        Assert.True(home.owned);
        Assert.Equal(default, home.mortgage);
        // The full 100,000 is charged rather than the deposit, which takes 99,900 down to -100.
        Assert.Equal(-100, me.bankBalance);
        Assert.Equal(1, me.amountOfOwnedHouses);
        Assert.Equal("Congratulations!", scene.Modals.Top!.Title);

        // Sold later, it brings its whole value: nothing is held back for a loan that never ran.
        scene.Modals.HideAll();
        scene.PressOnOwned(0, "Sell Property");
        // The sale adds the whole 100,000 to the balance of -100.
        Assert.Equal(99_900, me.bankBalance);
    }

    [Fact]
    public void Backing_out_of_the_chooser_changes_nothing()
    {
        var scene = HomeScene.Adult(balance: 50_000);
        scene.Market(HomeScene.Home(200_000));
        scene.Buy(0);
        scene.Modals.Top!.Press("Yes");
        scene.Modals.Top!.Press("Back Out");
        Assert.False(scene.Modals.Any);
        Assert.Empty(scene.Me().houses);
        Assert.Equal(50_000, scene.Me().bankBalance);
        Assert.Single(scene.Houses().houses);
    }

    /// <summary>
    /// The rows show that 18 is the first age allowed, and that being a prisoner blocks an adult
    /// who would otherwise pass.
    /// </summary>
    [Theory]
    [InlineData(17, false, false)]
    [InlineData(18, false, true)]
    [InlineData(40, true, false)]
    public void Only_a_free_adult_can_press_buy(int age, bool prisoner, bool can)
    {
        var scene = HomeScene.Adult(age: age);
        scene.Me().prisoner = prisoner;
        scene.HousePage();
        Assert.Equal(can, scene.Houses().HPH.buyHouse.Interactable);
    }

    [Fact]
    public void A_year_of_payments_goes_through_the_bills()
    {
        var scene = HomeScene.Adult(balance: 500_000);
        scene.Market(HomeScene.Home(200_000));
        scene.Me().bankBalance = 50_000;
        scene.BuyOnMortgage(0, deposit: 20_000);

        TavoLife.Tests.Core.LifeScene.PressAge(scene);

        var m = scene.Me().houses[0].mortgage;
        // Twelve payments of 600 make 7,200, so the paid total goes from 20,000 to 27,200 and the
        // loan from 180,000 to 172,800. The new payment of 576 equals 172,800 over 300 months, the
        // length of the term before it drops to 24 years.
        Assert.Equal((27_200, 172_800, 576, 24), (m.totalPaid, m.mortgageLeft, m.monthlyAmount, m.repaymentTerm));
    }

    [Fact]
    public void A_purchase_leaves_the_cardboard_box()
    {
        var scene = HomeScene.Adult(balance: 100_000);
        scene.Me().houses.Add(HomeScene.Home(0, null, HouseHandler.CardboardBox));
        scene.Market(HomeScene.Home(100_000));
        scene.Buy(0);
        // The box was in the list before the purchase, so finding the new home alone shows that
        // buying removed it, both here and in the list on the page.
        Assert.Equal(["3 bedroom home, 2 bathroom(s)"], scene.Me().houses.Select(h => h.name));
        Assert.Equal(["3 bedroom home, 2 bathroom(s)"], scene.Houses().ownedHouseList.Items);
    }
}
