/*
 * Plays the chief executive's dashboard through its buttons and dialogs and checks what each
 * decision does to the company list, the log and the player's money and mood. Nearly every test
 * starts from Seated, which fills the list, puts the player in the first company's seat and opens
 * the dashboard from the work page. Where the board may refuse, UntilApproved repeats the press
 * until the verdict is a yes; where a dialog offers choices, Press opens it and hands it back to
 * be answered. Results are read from jobs.companies after the action, since that list is what the
 * decisions change.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Work;
using Company = TavoLife.Work.JobsHandler.Company;

namespace TavoLife.Tests.Work.Companies;

public class CEOCareerTests
{
    /// <summary>
    /// With no argument the list gets two listed companies, so a test can see that a decision
    /// leaves a company of another name alone. The player holds the seat of entry 0.
    /// </summary>
    private static (Scene Scene, JobsHandler Jobs, You Me, CEODashboardController Board) Seated(params Company[] list)
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(list.Length > 0 ? list : [CompanyScene.Listed(), CompanyScene.Listed("Other Motors Inc")]);
        var p = scene.SeatPlayer();
        // Cleared after the seating, so that tests can compare the whole log with the lines their
        // own presses wrote.
        scene.Log().Clear();
        var menu = scene.Get<MenuHandler>();
        menu.OpenWorkPage();
        scene.Get<CurrentJobHandler>().CEODashboardButton.Click();
        return (scene, jobs, p, scene.Get<CEODashboardController>());
    }

    /// <summary>Presses the button until the board approves, checking that every refusal changed nothing but said so.</summary>
    private static void UntilApproved(Scene scene, Action press, string refusal)
    {
        // The board may say no any number of times, so the loop is bounded: sixty refusals in a
        // row fail the test instead of hanging it.
        var jobs = scene.Jobs();
        for (int tries = 0; tries < 60; tries++)
        {
            // A copy, because the press changes the live list in place; comparing that list with
            // itself would pass whatever happened.
            var before = jobs.companies.ToList();
            press();
            // By now press has answered any choice dialog it opened, so the one on top is the
            // verdict.
            var d = scene.Modals.Top!;
            if (d.Title == "Approved")
            {
                scene.Modals.HideAll();
                return;
            }
            // A title other than Approved must be the refusal with its exact text, so an
            // unexpected dialog fails here and isn't taken for one more try.
            Assert.Equal(("Not Approved", refusal), (d.Title, d.Message));
            Assert.Equal(before, jobs.companies);
            scene.Modals.HideAll();
        }
        Assert.Fail("The board never approved.");
    }

    [Fact]
    public void The_dashboard_shows_the_company_and_the_years_to_the_next_review()
    {
        // With 2 years on the counter the next review is 5 - 2 = 3 years off. The price of 12.5
        // shows as 12, and the value shown is the stored one: 1,234,567 shares at 12 would give
        // 14,814,804.
        var (_, _, _, board) = Seated(CompanyScene.Listed(employees: 2_500, shares: 1_234_567, price: 12.5f, value: 15_432_087, benchmark: 9_000_000) with { fiveYearCheck = 2 });
        Assert.True(board.dashboard.Visible);
        Assert.Equal(
            ["<b>Acme Rail Corp</b>", "<b>Amount of Employees</b> \n2,500", "<b>Stock Ticker</b> \nARC", "<b>Share Price</b> \n12", "<b>Shares Outstanding</b> \n1,234,567",
             "<b>Company Value</b> \n15,432,087", "<b>Board's Expectations</b> \n9,000,000\n <i><size=30>(next review in 3 years)</size></i>"],
            new[] { board.companyNameText, board.amountOfEmployeesText, board.stockTickerText, board.SharePriceText, board.SharesOutstandingText, board.CompanyValueText, board.BoardExpectValueText }.Select(l => l.Text));
        // Only the listing button is off, because this company is already public.
        Assert.Equal([false, true, true, true, true], new[] { board.IPOButton, board.stockSplit, board.reverseSplit, board.RecruitmentDrive, board.sellCompany }.Select(b => b.Interactable));
    }

    /// <summary>
    /// Each row sits on both limits. At 1.9 the price is too low to split, while 10 shares can
    /// still become 1; at 2 the split opens, but 9 shares divided by ten would leave none.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 10, false, true)]
    [InlineData(2f, 9, true, false)]
    public void Splits_need_a_price_of_two_and_a_reverse_split_more_than_nine_shares(float price, int shares, bool split, bool reverse)
    {
        var (_, _, _, board) = Seated(CompanyScene.Listed(price: price, shares: shares));
        Assert.Equal((split, reverse), (board.stockSplit.Interactable, board.reverseSplit.Interactable));
    }

    [Fact]
    public void A_private_company_goes_public_when_the_board_approves()
    {
        // The review counter starts at 3 so that its return to 0 can be seen, and no ticker is
        // given because going public must supply it.
        var (scene, jobs, _, board) = Seated(new Company { name = "Apex Steel Ltd", amountOfEmployees = 12, value = 9_000, privateIPO = true, fiveYearCheck = 3 });
        Assert.Equal([true, false, false], new[] { board.IPOButton, board.stockSplit, board.reverseSplit }.Select(b => b.Interactable));

        UntilApproved(scene, () => board.IPOButton.Click(), "The board of directors did not approve an IPO.");

        var c = jobs.companies[0];
        // Going public sets publicIPO but leaves privateIPO true, so privateIPO alone doesn't tell
        // that a company is unlisted.
        Assert.Equal((true, true, "ASL", 0), (c.publicIPO, c.privateIPO, c.stockTicker, c.fiveYearCheck));
        Assert.Equal(c.value, c.valueBenchmark);
        Assert.Equal(["The board of directors approved an IPO.", "Apex Steel Ltd has gone public with the stock ticker ASL."], scene.Log());
        Assert.False(board.IPOButton.Interactable);
        Assert.Contains("(next review in 5 years)", board.BoardExpectValueText.Text);
    }

    /// <summary>
    /// Share counts drop the fraction: 3 shares at 3-for-2 make 4.5, kept as 4, and 1 share stays
    /// 1, while the price is still divided by 1.5. Doubling 1,500,000,000 shares would pass the int
    /// range, so the count stops at int.MaxValue and the price halves all the same.
    /// </summary>
    [Theory]
    [InlineData("2-for-1", 3, 10f, 6, 5f)]
    [InlineData("3-for-1", 3, 10f, 9, 3.3333333f)]
    [InlineData("3-for-2", 3, 10f, 4, 6.6666665f)]
    [InlineData("3-for-2", 1, 10f, 1, 6.6666665f)]
    [InlineData("2-for-1", 1_500_000_000, 10f, int.MaxValue, 5f)]
    public void A_split_multiplies_the_shares_and_divides_the_price_of_every_company_of_the_name(string ratio, int shares, float price, int newShares, float newPrice)
    {
        // The third company shares the first one's name but holds 77 shares. It must end with the
        // first one's new count, not with 77 multiplied, so the result is written to the name as a
        // whole.
        var (scene, jobs, _, board) = Seated(CompanyScene.Listed(shares: shares, price: price), CompanyScene.Listed("Other Motors Inc"), CompanyScene.Listed(shares: 77));
        var d = Press(scene, board.stockSplit, "Stock Split");
        Assert.Equal(("Choose your stock split.", "2-for-1"), (d.Message, d.FocusCaption));
        Assert.Equal(["2-for-1", "3-for-1", "3-for-2"], d.Buttons.Select(b => b.Caption));
        // The choice is dismissed unanswered, so the company is still unsplit when the loop below
        // starts.
        scene.Modals.HideAll();

        // The click has to come first, since it puts the ratio choice on top for Press to answer.
        UntilApproved(scene, () => { board.stockSplit.Click(); scene.Modals.Top!.Press(ratio); }, "The board of directors did not approve a " + ratio + " stock split.");

        Assert.Equal("The board of directors approved a " + ratio + " stock split.", scene.Log()[^1]);
        // The value stays at 400,000 here: a split doesn't recalculate it.
        foreach (var i in new[] { 0, 2 })
            Assert.Equal((newShares, newPrice, 400_000L), (jobs.companies[i].sharesOutstanding, jobs.companies[i].sharePrice, jobs.companies[i].value));
        Assert.Equal(10_000, jobs.companies[1].sharesOutstanding);
        // The value follows at the next growth step, at the whole price.
        if (ratio == "3-for-1")
        {
            // 9 shares at 3.33 count at the whole price of 3, which gives 9 * 3 = 27.
            jobs.UpdateAllCompanies();
            Assert.Equal(27, jobs.companies[0].value);
        }
    }

    [Fact]
    public void A_reverse_split_gives_a_tenth_of_the_shares_at_ten_times_the_price()
    {
        // 1,005 shares make 100.5 tenths, kept as 100, and the price goes from 1.5 to 15.
        var (scene, jobs, _, board) = Seated(CompanyScene.Listed(shares: 1_005, price: 1.5f));
        UntilApproved(scene, () => board.reverseSplit.Click(), "The board of directors did not approve a 1-for-10 reverse stock split.");
        Assert.Equal((100, 15f), (jobs.companies[0].sharesOutstanding, jobs.companies[0].sharePrice));
        Assert.Equal("The board of directors approved a 1-for-10 reverse stock split.", scene.Log()[^1]);
    }

    /// <summary>
    /// Both sums lose their fraction. A tenth of 2,345 is 234, and five per cent of 40 takes 2 off
    /// the price; a tenth of 9 is nobody, and five per cent of 19.9 is 0.995, so that price doesn't
    /// move.
    /// </summary>
    [Theory]
    [InlineData(2_345, 40f, 234, 38f)]
    [InlineData(9, 19.9f, 0, 19.9f)]
    public void A_recruitment_drive_hires_a_tenth_more_staff_once_a_year_at_the_whole_part_of_five_per_cent_off_the_price(int staff, float price, int hired, float newPrice)
    {
        var (scene, jobs, _, board) = Seated(CompanyScene.Listed(employees: staff, price: price));
        board.RecruitmentDrive.Click();

        Assert.Equal(("Recruitment", "You hired " + Fmt.N0(hired) + " staff."), (scene.Modals.Top!.Title, scene.Modals.Top.Message));
        Assert.Equal("We hired " + Fmt.N0(hired) + " staff.", scene.Log()[^1]);
        Assert.Equal((staff + hired, newPrice), (jobs.companies[0].amountOfEmployees, jobs.companies[0].sharePrice));
        // The drive is spent for the year even when it hired nobody, as in the second row.
        Assert.False(board.RecruitmentDrive.Interactable);
        // The next review year lets the board hear of another.
        jobs.BoardCheckCompany();
        Assert.False(jobs.recruitmentDriveUsed);
    }

    /// <summary>
    /// A share is the value divided by the staff, 400,000 / 2,000 = 200. With no staff the player
    /// gets the whole sum, so nothing is divided by zero. Splitting a value of 0 still lifts
    /// happiness by 25, but a company in debt pays nothing and cheers nobody, whichever button is
    /// pressed.
    /// </summary>
    [Theory]
    [InlineData("Keep Profit", 400_000L, 2_000, 400_000L, 0, "I kept all of the profit and made 400,000.")]
    [InlineData("Split Profit", 400_000L, 2_000, 200L, 25, "I split the profit with all of the employees, we made 200 each.")]
    [InlineData("Split Profit", 0L, 2_000, 0L, 25, "I split the profit with all of the employees, we made 0 each.")]
    [InlineData("Split Profit", 5_000_000_000L, 0, 5_000_000_000L, 25, "I split the profit with all of the employees, we made 5,000,000,000 each.")]
    [InlineData("Keep Profit", -50L, 2_000, 0L, 0, "The company was in debt so I did not make any money.")]
    [InlineData("Split Profit", -50L, 2_000, 0L, 0, "The company was in debt so I did not make any money.")]
    public void Selling_hands_the_seat_to_a_successor_and_pays_the_profit_kept_or_shared(string button, long value, int staff, long gained, int happier, string line)
    {
        var (scene, jobs, p, board) = Seated(CompanyScene.Listed(employees: staff, value: value));
        p.currentJob.company.value = value;
        long bank = p.bankBalance;
        int happy = p.happiness;

        var d = Press(scene, board.sellCompany, "Time To Sell?");
        Assert.Equal(("Do you want to sell your company for " + Fmt.N0(value) + "?", "Yes"), (d.Message, d.FocusCaption));
        Assert.Equal(["Keep Profit", "Split Profit", "Retract Sale"], d.Buttons.Select(b => b.Caption));
        d.Press(button);

        // A sale fills the seat at once with somebody else; it isn't left empty as it is after
        // quitting.
        var successor = jobs.companies[0].CEO!;
        Assert.NotSame(p, successor);
        Assert.Equal(
            ["I have sold, and stepped down as CEO of Acme Rail Corp.", successor.fullName + " has been appointed CEO of Acme Rail Corp after the sale.", line],
            scene.Log());
        Assert.Equal((bank + gained, happy + happier), (p.bankBalance, p.happiness));
        Assert.True(p.unemployed);
        Assert.False(board.dashboard.Visible);
        // The payout isn't taken from the company: its value and staff are the same after the
        // sale.
        Assert.Equal((value, staff), (jobs.companies[0].value, jobs.companies[0].amountOfEmployees));
        // A later review of the sold company has nothing to do with the player.
        jobs.companies[0] = jobs.companies[0] with { fiveYearCheck = 5, valueBenchmark = long.MaxValue };
        // Five years on the counter make the review due, and a benchmark of long.MaxValue can't be
        // met, so a player still tied to the seat would be forced out here.
        jobs.BoardCheckCompany();
        Assert.DoesNotContain(scene.Log(), l => l.StartsWith("I was forced", StringComparison.Ordinal));
    }

    [Fact]
    public void Retracting_the_sale_changes_nothing_and_a_sale_answered_after_the_seat_was_lost_does_nothing()
    {
        var (scene, jobs, p, board) = Seated();
        Press(scene, board.sellCompany, "Time To Sell?").Press("Retract Sale");
        Assert.Empty(scene.Log());
        Assert.Same(p, jobs.companies[0].CEO);

        board.sellCompany.Click();
        // The dialog is kept while the seat is given up beneath it, so the sale has to check the
        // seat when it is answered, not just when it is opened.
        var late = scene.Modals.Top!;
        jobs.QuitJob();
        // Read after quitting, so that only the late answer could move it.
        long bank = p.bankBalance;
        late.Press("Keep Profit");
        Assert.Equal(bank, p.bankBalance);
        Assert.Null(jobs.companies[0].CEO);
        Assert.DoesNotContain(scene.Log(), l => l.StartsWith("I have sold", StringComparison.Ordinal));
    }

    [Fact]
    public void Someone_who_runs_no_company_can_press_nothing_on_the_dashboard()
    {
        var scene = JobsScene.Adult();
        var board = scene.Get<CEODashboardController>();
        // Opened directly, without the work page button that a seated player would use.
        board.OpenCEODashboard();
        Assert.True(board.dashboard.Visible);
        Assert.All(new[] { board.IPOButton, board.stockSplit, board.reverseSplit, board.RecruitmentDrive, board.sellCompany }, b => Assert.False(b.Interactable));
        Assert.True(board.closeButton.Interactable);
        board.closeButton.Click();
        Assert.False(board.dashboard.Visible);
    }

    /// <summary>
    /// Leaves the dialog open: the caller must answer it or hide it before the next one is read
    /// from the top.
    /// </summary>
    private static Dialog Press(Scene scene, Button button, string title)
    {
        button.Click();
        var d = scene.Modals.Top!;
        Assert.Equal(title, d.Title);
        return d;
    }
}
