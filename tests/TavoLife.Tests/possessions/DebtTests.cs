/*
 * Runs the yearly debt check on players with chosen homes, mortgages and warning counts, and reads
 * the result from the log, the dialogs and the homes left. Two paths are covered: a player in debt
 * may get a dialog and a warning on mortgaged homes, and a home with three or more warnings faces
 * court or eviction even when the balance is positive. Outcomes are drawn by chance, so the tests
 * repeat the check until the wanted one appears, or often enough that its absence means something.
 * State carries over between checks, which is why the loops over hearings put a new home in place
 * each time.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class DebtTests
{
    /// <summary>
    /// Compared with the log as whole strings, so a change to the game's wording has to be made
    /// here too.
    /// </summary>
    private const string WarningLine = "My mortgage lender has given me a warning as I have failed to make a payment on my mortgage.";
    private const string CourtLine = "I have gone to court for not making payments on my mortgage.";

    /// <summary>Runs the yearly check until one comes with the debt dialog (an even chance each year); the lines of that year.</summary>
    private static List<string> YearWithTheDebtDialog(Scene scene)
    {
        // With an even chance each year, 60 misses in a row are practically impossible, so
        // reaching the throw means that the dialog no longer comes.
        for (int i = 0; i < 60; i++)
        {
            // Dialogs of an earlier year would otherwise still be open and be counted with this
            // year's.
            scene.Modals.HideAll();
            var lines = scene.Lines(scene.Get<DebtHandler>().CheckDebt);
            // Matches the general dialog only. The alerts for mortgaged homes begin with the same
            // words but go on with advice, so they are not equal to this text.
            if (scene.Modals.Open.Any(d => d.ToString() == "I'm poor!: I am in debt!"))
                return lines;
        }
        throw new InvalidOperationException("no year brought the debt dialog");
    }

    [Fact]
    public void In_debt_with_a_home_owned_outright_there_is_the_dialog_but_no_warning()
    {
        var scene = HomeScene.Adult(balance: -5_000);
        scene.Own(HomeScene.Bought(100_000));

        var lines = YearWithTheDebtDialog(scene);

        var d = Assert.Single(scene.Modals.Open);
        Assert.Equal(["OK", "Get 25k (Watch Ad)"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Get 25k (Watch Ad)", d.FocusCaption);
        Assert.Empty(lines);
        Assert.Equal(0, scene.Me().houses[0].mortgage.bankWarnings);
        Assert.True(d.Press("Get 25k (Watch Ad)"));
    }

    [Fact]
    public void In_debt_with_three_mortgaged_homes_each_gets_its_own_alert_and_warning()
    {
        var scene = HomeScene.Adult(balance: -5_000);
        // The second home has no mortgage, so it must be passed over without stopping the check
        // from reaching the two after it.
        scene.Own(HomeScene.Mortgaged(100_000, 50_000), HomeScene.Bought(60_000), HomeScene.Mortgaged(200_000, 150_000), HomeScene.Mortgaged(90_000, 10_000));

        var lines = YearWithTheDebtDialog(scene);

        Assert.Equal([WarningLine, WarningLine, WarningLine], lines);
        Assert.Equal(["I'm poor!: I am in debt!", .. Enumerable.Repeat("I'm poor!: I am in debt!\n\nFind a better job or sell some properties.", 3)],
            scene.Modals.Open.Select(m => m.ToString()));
        // Warnings are listed in the order of the homes. A count of 1 also requires that years
        // without the dialog add no warning.
        Assert.Equal([1, 0, 1, 1], scene.Me().houses.Select(h => h.mortgage.bankWarnings));
    }

    /// <summary>
    /// Each row breaks one condition for the dialog: age, education, prison, or having moved out.
    /// </summary>
    [Theory]
    [InlineData(17, false, false, true)]
    [InlineData(30, true, false, true)]
    [InlineData(30, false, true, true)]
    [InlineData(30, false, false, false)]
    public void No_debt_dialog_for_a_minor_a_student_a_prisoner_or_one_living_with_the_parents(int age, bool student, bool prisoner, bool movedOut)
    {
        var scene = HomeScene.Adult(balance: -5_000, age: age);
        var me = scene.Me();
        me.inEducation = student;
        me.prisoner = prisoner;
        me.movedOutOfParents = movedOut;
        scene.Own(HomeScene.Mortgaged(100_000, 50_000));
        // If the dialog could still come at an even chance, 30 years without it would happen about
        // once in a billion runs.
        for (int i = 0; i < 30; i++)
            scene.Get<DebtHandler>().CheckDebt();
        Assert.False(scene.Modals.Any);
        Assert.Equal(0, me.houses[0].mortgage.bankWarnings);
    }

    [Fact]
    public void A_single_mortgaged_home_is_warned_and_at_the_third_warning_goes_to_court_that_year()
    {
        var scene = HomeScene.Adult(balance: -5_000);
        // Two earlier warnings plus this year's make three, which brings the court line in the
        // same check.
        scene.Own(HomeScene.Mortgaged(100_000, 50_000, warnings: 2));

        var lines = YearWithTheDebtDialog(scene);

        Assert.Equal("I'm poor!: I am in debt!\n\nFind a better job or get a less expensive property.", scene.Modals.Top!.ToString());
        // Only the first two lines are fixed; what the hearing then decides is random and may log
        // more.
        Assert.Equal([WarningLine, CourtLine], lines.Take(2));
    }

    /// <summary>
    /// Without a salary the share taken comes to 0, so that outcome must still be announced but
    /// leave the money and the mortgage as they were.
    /// </summary>
    [Theory]
    [InlineData(50_000)]
    [InlineData(0)]
    public void A_hearing_takes_the_home_gives_another_chance_takes_salary_or_changes_the_term_or_the_rate(int salary)
    {
        var seen = new HashSet<string>();
        var scene = HomeScene.Adult(balance: 10_000);
        if (salary > 0)
            scene.Me().Employ(salary);
        var debt = scene.Get<DebtHandler>();
        // One scene is kept so that the random draws move on, and the loop ends early once all
        // five outcomes have been seen.
        for (int i = 0; i < 400 && seen.Count < 5; i++)
        {
            var me = scene.Me();
            me.houses.Clear();
            me.bankBalance = 10_000;
            // Three warnings send the home straight to a hearing, and the positive balance keeps a
            // new debt warning out of it, so the court line comes first.
            var before = HomeScene.Mortgaged(240_000, 120_000, term: 10, rate: 9, warnings: 3);
            me.houses.Add(before);

            var lines = scene.Lines(debt.CheckDebt);

            Assert.Equal(CourtLine, lines[0]);
            var said = lines[1];
            // After an eviction there is no home to read, so a default stands in; that branch
            // leaves the loop before m is used.
            var m = me.houses.Count == 1 ? me.houses[0].mortgage : default;
            if (said.StartsWith("The court evicted me from my 3 bedroom house", StringComparison.Ordinal))
            {
                seen.Add("lost");
                Assert.Equal("I am now homeless.", lines[2]);
                Assert.Empty(me.houses);
                continue;
            }
            Assert.Equal(3, m.bankWarnings);
            if (said == "My mortgage lender has given me another chance to make repayments.")
            {
                seen.Add("chance");
                Assert.Equal(before, me.houses[0]);
            }
            else if (said.StartsWith("My mortgage lender has taken ", StringComparison.Ordinal))
            {
                seen.Add("salary");
                // Cuts out the digits between the fixed opening words and the percent sign.
                int percent = int.Parse(said["My mortgage lender has taken ".Length..said.IndexOf('%', StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture);
                Assert.InRange(percent, 5, 24);
                // Whole-number arithmetic, as in the expected figures: 10% of 50,000 is 5,000,
                // leaving 115,000 to pay, and 115,000 / 10 / 12 gives 958 a month.
                int amount = salary * percent / 100;
                Assert.Equal((120_000 - amount, 120_000 + amount, (120_000 - amount) / 10 / 12), (m.mortgageLeft, m.totalPaid, m.monthlyAmount));
                Assert.Equal(10_000 - amount, me.bankBalance);
            }
            else if (said.StartsWith("My mortgage lender extended my repayment term by ", StringComparison.Ordinal))
            {
                seen.Add("term");
                Assert.InRange(m.repaymentTerm, 11, 19);
                Assert.Equal("My mortgage lender extended my repayment term by " + (m.repaymentTerm - 10) + " years.", said);
                // The debt is spread over the longer term: at 15 years, 120,000 / 15 / 12 gives
                // 666 a month.
                Assert.Equal(120_000 / m.repaymentTerm / 12, m.monthlyAmount);
            }
            else
            {
                seen.Add("rate");
                // From 9%, a cut of 1 to 7 points ends between 8 and 2.
                Assert.InRange(m.interestRate, 2, 8);
                Assert.Equal("My mortgage lender lowered my interest rate by " + (9 - m.interestRate) + "%.", said);
            }
        }
        Assert.Equal(5, seen.Count);
    }

    [Fact]
    public void A_hearing_cannot_lower_a_rate_of_two_percent_and_then_changes_nothing()
    {
        var scene = HomeScene.Adult(balance: 10_000);
        var quiet = 0;
        for (int i = 0; i < 200; i++)
        {
            var me = scene.Me();
            me.houses.Clear();
            var before = HomeScene.Mortgaged(240_000, 120_000, term: 10, rate: 2, warnings: 3);
            me.houses.Add(before);
            var lines = scene.Lines(scene.Get<DebtHandler>().CheckDebt);
            Assert.DoesNotContain(lines, l => l.Contains("lowered", StringComparison.Ordinal));
            // Only one line means that the hearing announced no result, so the home must be
            // unchanged. The count checked at the end proves that this happened at least once.
            if (lines.Count == 1)
            {
                quiet++;
                Assert.Equal([before], me.houses);
            }
        }
        Assert.True(quiet > 0);
    }

    [Theory]
    [InlineData(4, "The court evicted me from my 3 bedroom apartment because I did not follow previous instructions.")]
    [InlineData(5, "The court granted my mortgage lender permission to evict me from my 3 bedroom apartment.")]
    public void Past_three_warnings_a_home_is_lost_without_a_hearing_and_the_player_is_homeless_with_other_homes(int warnings, string line)
    {
        var scene = HomeScene.Adult(balance: 10_000);
        var kept = HomeScene.Bought(80_000);
        scene.Own(kept, HomeScene.Mortgaged(150_000, 100_000, warnings: warnings, type: "Apartment", name: "3 bedroom apartment, 1 bathroom(s)"));
        // Selects the home about to be lost, so the test can see the selection cleared along with
        // its row.
        scene.Houses().ownedHouseList.SelectedIndex = 1;
        var me = scene.Me();

        var lines = new List<string>();
        // The loss need not come in the first year, so the check repeats until one home is gone;
        // lines then holds that last year only.
        for (int i = 0; i < 40 && me.houses.Count == 2; i++)
            lines = scene.Lines(scene.Get<DebtHandler>().CheckDebt);

        // The whole log of the year is compared, so a court line would fail the test. The homeless
        // line is expected although the other home is kept.
        Assert.Equal([line, "I am now homeless."], lines);
        Assert.Equal([kept], me.houses);
        Assert.Equal([kept.name!], scene.Houses().ownedHouseList.Items);
        Assert.False(scene.Houses().ownedHouseList.HasSelection);
        Assert.Equal(0, me.happiness);
        Assert.Equal(10_000, me.bankBalance);
    }
}
