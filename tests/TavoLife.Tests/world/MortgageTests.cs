/*
 * Runs the yearly bill update on people with homes and checks the figures it leaves on the
 * mortgage, the monthly outgoings and the bank balance. A test builds a home with the Mortgaged
 * helper, adds it to a person in a fresh scene, calls updateBills once per simulated year and
 * reads the result back from the person's house list. Amounts are whole numbers, so the expected
 * figures depend on where a division drops its remainder. Paying off a home has further effects
 * for the player, such as a log line, more happiness and achievement progress.
 */
using TavoLife.Core;
using TavoLife.Possessions;
using TavoLife.Shell;

namespace TavoLife.Tests.World;

public class MortgageTests
{
    /// <summary>
    /// Leaves owned, bills and annualTax unset, so a test adds only the costs it is about. The
    /// warnings start at 2 so that a reset to 0 on payoff can be told apart from a value nobody
    /// touched.
    /// </summary>
    private static HouseHandler.House Mortgaged(int value, int term, int totalPaid, int monthly, int rate, string name = "2 Bed House") => new()
    {
        name = name,
        value = value,
        mortgage = new HouseHandler.Mortgage
        {
            repaymentTerm = term,
            totalPaid = totalPaid,
            monthlyAmount = monthly,
            interestRate = rate,
            bankWarnings = 2,
        },
    };

    /// <summary>
    /// The year's payments count first: 100,000 + 12 * 1,000 = 112,000, which leaves 8,000. Spread
    /// over the one remaining year that is 666 a month, and 5% interest adds 33, giving 699.
    /// </summary>
    [Fact]
    public void The_last_mortgage_year_charges_the_final_amount_and_takes_what_is_left_at_once()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.houses.Add(Mortgaged(value: 120_000, term: 1, totalPaid: 100_000, monthly: 1_000, rate: 5));

        scene.World().updateBills(p);

        var m = p.houses[0].mortgage;
        Assert.Equal(112_000, m.totalPaid);
        Assert.Equal(8_000, m.mortgageLeft);
        Assert.Equal(666, m.monthlyAmount);
        Assert.Equal(0, m.repaymentTerm);
        Assert.Equal(699, p.monthlyOutgoings);
        Assert.Equal(["Property Costs: 699"], p.outgoingsDetail);
        // The person starts with an empty account, so this is the 8,000 lump sum plus twelve
        // months of 699, or -16,388.
        Assert.Equal(-8_000 - 12 * 699, p.bankBalance);
        // Another person's paid-off home keeps its flags and is not advanced again.
        Assert.False(p.houses[0].owned);
        Assert.Equal(2, m.bankWarnings);
        scene.World().updateBills(p);
        Assert.Equal(m, p.houses[0].mortgage);
    }

    /// <summary>
    /// The monthly amount is divided by the term as it stood before the year was taken off. In year
    /// one 60,000 / (12 * 3) gives 1,666 while the stored term becomes 2; in year two 40,008 / (12
    /// * 2) gives 1,667.
    /// </summary>
    [Fact]
    public void A_mortgage_advances_year_by_year_and_the_home_is_written_back_each_time()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        var house = Mortgaged(value: 100_000, term: 3, totalPaid: 10_000, monthly: 2_500, rate: 4);
        house.bills = 120;
        // A yearly tax of 1,000 becomes 83 a month, the second figure in each row's costs.
        house.annualTax = 1_000;
        p.houses.Add(house);

        // (totalPaid, left, monthly, term) after each year, and the monthly property costs.
        (int Paid, int Left, int Monthly, int Term, int Costs)[] years =
        [
            (40_000, 60_000, 1_666, 2, 120 + 83 + 1_666 + 66),
            (59_992, 40_008, 1_667, 1, 120 + 83 + 1_667 + 66),
            (79_996, 20_004, 1_667, 0, 120 + 83 + 1_667 + 66),
        ];
        long balance = 0;
        foreach (var y in years)
        {
            scene.World().updateBills(p);
            // Read from the list on each pass, so the check sees what the update stored there and
            // not the local variable the home was built in.
            var m = p.houses[0].mortgage;
            Assert.Equal((y.Paid, y.Left, y.Monthly, y.Term), (m.totalPaid, m.mortgageLeft, m.monthlyAmount, m.repaymentTerm));
            Assert.Equal(y.Costs, p.monthlyOutgoings);
            balance -= 12L * y.Costs;
        }
        // The remaining 20,004 leaves the account only in the year the term reaches 0, so it is
        // subtracted once, after the loop.
        Assert.Equal(balance - 20_004, p.bankBalance);
        Assert.Equal(120, p.houses[0].bills);
        Assert.Equal("2 Bed House", p.houses[0].name);

        // Paid off: from now on only the bills and the tax.
        scene.World().updateBills(p);
        Assert.Equal(120 + 83, p.monthlyOutgoings);
    }

    /// <summary>
    /// Twelve payments of 500 bring the total to 56,000 against a value of 50,000, so -6,000 is
    /// left. The sign carries through: -500 a month, -50 interest, and a balance that rises by
    /// 12,600.
    /// </summary>
    [Fact]
    public void A_home_worth_less_than_paid_gives_a_negative_amount_and_paying_off_raises_the_balance()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.houses.Add(Mortgaged(value: 50_000, term: 1, totalPaid: 50_000, monthly: 500, rate: 10));

        scene.World().updateBills(p);

        var m = p.houses[0].mortgage;
        Assert.Equal(-6_000, m.mortgageLeft);
        Assert.Equal(-500, m.monthlyAmount);
        Assert.Equal(-550, p.monthlyOutgoings);
        Assert.Equal(6_000 + 12 * 550, p.bankBalance);
    }

    /// <summary>
    /// Bills of 99 plus 1,199 / 12 = 99 make 198. The unpaid mortgage fields are ignored once owned
    /// is set, so the term stays at 5.
    /// </summary>
    [Fact]
    public void An_owned_home_costs_its_bills_and_tax_only()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        var house = Mortgaged(value: 80_000, term: 5, totalPaid: 0, monthly: 900, rate: 3);
        house.owned = true;
        house.bills = 99;
        house.annualTax = 1_199;
        p.houses.Add(house);

        scene.World().updateBills(p);

        Assert.Equal(["Property Costs: 198"], p.outgoingsDetail);
        Assert.Equal(5, p.houses[0].mortgage.repaymentTerm);
    }

    [Fact]
    public void The_player_paying_off_a_mortgage_owns_the_home_and_is_told()
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer();
        me.happiness = 20;
        me.amountOfOwnedHouses = 0;
        me.houses.Add(Mortgaged(value: 120_000, term: 1, totalPaid: 100_000, monthly: 1_000, rate: 5, name: "Cottage"));
        // Taken just before the update, so that log lines written during setup are not compared.
        int mark = scene.LogMark();

        scene.World().updateBills(me);

        Assert.Equal(["I've paid off my mortgage for the house (Cottage)"], scene.LinesSince(mark));
        Assert.Equal(70, me.happiness);
        Assert.True(me.houses[0].owned);
        Assert.Equal(0, me.houses[0].mortgage.bankWarnings);
        Assert.Equal(1, me.amountOfOwnedHouses);
        Assert.Equal(-8_000 - 12 * 699, me.bankBalance);
    }

    /// <summary>
    /// The count goes up before it is tested: 3 becomes 4 and reports nothing, 4 becomes 5 and
    /// reports 100. The row with 7 shows the test is "at least five", not "exactly five".
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 100)]
    [InlineData(7, 100)]
    public void The_fifth_home_paid_off_and_every_later_one_reports_the_landlord_achievement(int ownedBefore, double progress)
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer();
        me.amountOfOwnedHouses = ownedBefore;
        me.houses.Add(Mortgaged(value: 10_000, term: 1, totalPaid: 0, monthly: 0, rate: 0));

        scene.World().updateBills(me);

        Assert.Equal(progress, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_land_lord));
    }

    /// <summary>
    /// Starts from 4 homes, the case that otherwise reports 100, so only the switch can explain the
    /// 0. The count of owned homes still rises to 5.
    /// </summary>
    [Fact]
    public void With_achievements_off_the_fifth_home_reports_nothing()
    {
        var scene = WorldScene.Started();
        scene.Get<CustomCharacterHandler>().disableAchievements = true;
        var me = scene.BlankPlayer();
        me.amountOfOwnedHouses = 4;
        me.houses.Add(Mortgaged(value: 10_000, term: 1, totalPaid: 0, monthly: 0, rate: 0));

        scene.World().updateBills(me);

        Assert.Equal(5, me.amountOfOwnedHouses);
        Assert.Equal(0, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_land_lord));
    }
}
