/*
 * Runs the yearly company steps of JobsHandler against a small company list that each test sets up
 * itself. A scene comes from JobsScene.Adult, WithCompanies puts the list in place, and
 * SeatStranger, SeatPlayer or Hire then fill the top seat or give the player a job. After
 * UpdateAllCompanies, UpdatePlayerCompany or BoardCheckCompany has run, the entries are read back
 * from jobs.companies by index and compared with the persons and the log. A board review falls due
 * when fiveYearCheck has reached 5, so tests that need one at once start there.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Work;
using Company = TavoLife.Work.JobsHandler.Company;

namespace TavoLife.Tests.Work.Companies;

public class CompanyYearTests
{
    /// <summary>
    /// The row 50 to 66 pins the factor: an exact third gives 66.67 and would round to 67, while
    /// 1.33 times 50 is 66.5, whose half goes to the even 66. Likewise 2 gives 2.66 and so 3, and 1
    /// gives 1.33 and stays 1, so a company of one never grows.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(5, 7)]
    [InlineData(50, 66)]
    [InlineData(0, 0)]
    public void A_small_company_grows_by_a_third_with_halves_rounded_to_even(int staff, int grown)
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(new Company { name = "Apex Steel Ltd", amountOfEmployees = staff, value = 1234, privateIPO = true });
        jobs.UpdateAllCompanies();
        Assert.Equal(grown, jobs.companies[0].amountOfEmployees);
        // A private company keeps the value it was given, whereas a listed one has it worked out
        // again from shares and price.
        Assert.Equal(1234, jobs.companies[0].value);
    }

    [Fact]
    public void A_large_company_drifts_within_two_per_cent_and_its_value_comes_from_the_shares_and_price_before_the_step()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed(employees: 1_000, shares: 1_000, price: 75.9f, value: 1));
        var seen = new HashSet<(int, int, float)>();
        for (int i = 0; i < 200; i++)
        {
            // The entry is reset on each pass, so each result is one step from the same start and
            // drift cannot add up beyond the ranges below.
            jobs.companies[0] = CompanyScene.Listed(employees: 1_000, shares: 1_000, price: 75.9f, value: 1);
            jobs.UpdateAllCompanies();
            var c = jobs.companies[0];
            Assert.InRange(c.amountOfEmployees, 980, 1_019);
            // The price loses its fraction before it is multiplied: 1,000 shares at 75, not 75.9,
            // make 75,000. Using the moved shares or price would give another figure, so this also
            // fixes the order of value first, movement after.
            Assert.Equal(75_000, c.value);
            Assert.Contains(c.sharesOutstanding, new[] { 980, 1_010 });
            // 2 per cent of 75.9 rounds to 2.
            Assert.Contains(c.sharePrice, new[] { 73.9f, 77.9f });
            seen.Add((c.amountOfEmployees == 1_000 ? 0 : 1, c.sharesOutstanding, c.sharePrice));
        }
        // Two share outcomes times two price outcomes make four pairs, and all must turn up, so
        // the price may not simply follow the direction of the shares.
        Assert.Equal(4, seen.Select(s => (s.Item2, s.Item3)).Distinct().Count());
    }

    /// <summary>
    /// For the price, 2 per cent of 25 is 0.5, which rounds to the even 0, and 2 per cent of 10 is
    /// 0.2, also 0, so neither moves up or down. The twenty steps give a movement in either
    /// direction many chances to show.
    /// </summary>
    [Theory]
    [InlineData(25f, 50)]
    [InlineData(10f, 10)]
    public void A_cheap_share_no_longer_moves_and_fifty_shares_no_longer_change(float price, int shares)
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed(shares: shares, price: price));
        for (int i = 0; i < 20; i++)
            jobs.UpdateAllCompanies();
        Assert.Equal((price, shares), (jobs.companies[0].sharePrice, jobs.companies[0].sharesOutstanding));
    }

    /// <summary>
    /// Two billion shares still fit an int, but times 120 they make 240,000,000,000, far above
    /// 2,147,483,647, so the product has to be formed in 64 bits. The half in 120.5 is dropped
    /// first, as in the drift test.
    /// </summary>
    [Fact]
    public void A_value_past_what_32_bits_hold_stays_right_and_positive()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed(shares: 2_000_000_000, price: 120.5f));
        jobs.UpdateAllCompanies();
        Assert.Equal(240_000_000_000L, jobs.companies[0].value);
        // A rise of one per cent gives 2,020,000,000, which still fits; a wrapped calculation
        // would show up here as a negative count.
        Assert.True(jobs.companies[0].sharesOutstanding > 0);
    }

    [Fact]
    public void The_players_employer_copy_follows_the_list_in_five_fields_only()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed());
        var ceo = scene.SeatStranger();
        scene.Hire(JobsScene.Opening("Rail Clerk", company: "Acme Rail Corp"));
        var p = scene.Me();
        // Changed after the hire, so the player's job still holds the old figures. The ticker,
        // benchmark and founding year are changed too, to show that they do not come across.
        jobs.companies[0] = jobs.companies[0] with { amountOfEmployees = 3_000, sharesOutstanding = 7, sharePrice = 9f, value = 63, stockTicker = "NEW", valueBenchmark = 5, yearFounded = 2001 };

        jobs.UpdatePlayerCompany();

        var copy = p.currentJob.company;
        Assert.Equal((ceo, 3_000, 7, 9f, 63L), (copy.CEO, copy.amountOfEmployees, copy.sharesOutstanding, copy.sharePrice, copy.value));
        Assert.Equal((null, 0L, 0), (copy.stockTicker, copy.valueBenchmark, copy.yearFounded));
    }

    /// <summary>
    /// The counter runs from 1 to 5 without a verdict; the sixth call finds 5, sets it back to 0
    /// and judges. A value of 100 against a bar of 500 fails, so the seat empties and the new bar
    /// lands somewhere between the two.
    /// </summary>
    [Fact]
    public void The_board_waits_five_years_then_reviews_and_counts_again()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed(value: 100, benchmark: 500));
        var ceo = scene.SeatStranger();
        for (int year = 1; year <= 5; year++)
        {
            jobs.BoardCheckCompany();
            Assert.Equal((year, (Person?)ceo), (jobs.companies[0].fiveYearCheck, jobs.companies[0].CEO));
        }
        jobs.BoardCheckCompany();
        var c = jobs.companies[0];
        Assert.Equal(0, c.fiveYearCheck);
        Assert.Null(c.CEO);
        Assert.True(ceo.unemployed);
        Assert.InRange(c.valueBenchmark, 100, 500);
    }

    /// <summary>
    /// Meeting the bar exactly counts as a pass. In that row the allowed range shrinks to a single
    /// number, so the bar must stay at 500.
    /// </summary>
    [Theory]
    [InlineData(900L, 500L)]
    [InlineData(500L, 500L)]
    public void A_company_that_met_its_board_keeps_its_chief_executive_and_the_bar_rises_toward_its_value(long value, long benchmark)
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed(value: value, benchmark: benchmark) with { fiveYearCheck = 5 });
        var ceo = scene.SeatStranger();
        jobs.BoardCheckCompany();
        Assert.Same(ceo, jobs.companies[0].CEO);
        Assert.InRange(jobs.companies[0].valueBenchmark, benchmark, value);
        Assert.False(ceo.unemployed);
    }

    [Fact]
    public void An_unlisted_company_always_passes_and_a_failed_review_without_a_chief_executive_only_moves_the_bar()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(
            new Company { name = "Apex Steel Ltd", value = 400, privateIPO = true, fiveYearCheck = 5 },
            CompanyScene.Listed(value: 100, benchmark: 500) with { fiveYearCheck = 5 });
        // Seats the stranger in the first company, which leaves the failing second one with nobody
        // to dismiss.
        var owner = scene.SeatStranger();
        jobs.BoardCheckCompany();
        Assert.Same(owner, jobs.companies[0].CEO);
        Assert.InRange(jobs.companies[0].valueBenchmark, 0, 400);
        Assert.InRange(jobs.companies[1].valueBenchmark, 100, 500);
        Assert.Empty(scene.Log());
    }

    [Fact]
    public void The_players_boss_forced_out_by_the_board_is_told_of_and_a_stranger_elsewhere_is_not()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(
            CompanyScene.Listed(value: 100, benchmark: 500) with { fiveYearCheck = 5 },
            CompanyScene.Listed("Other Motors Inc", value: 100, benchmark: 500) with { fiveYearCheck = 5 });
        var boss = scene.SeatStranger(0);
        var other = scene.SeatStranger(1);
        scene.Hire(JobsScene.Opening("Rail Clerk", company: "Acme Rail Corp"));
        // Clears the lines written by the setup, so the exact comparison below sees the review
        // alone.
        scene.Log().Clear();

        jobs.BoardCheckCompany();

        Assert.Equal([boss.fullName + ", CEO of Acme Rail Corp, was forced to step down due to failing to keep the value of the company in line with the board's expectations."], scene.Log());
        // Both chief executives lose their posts; the difference lies in the log, which names the
        // one at the player's own employer.
        Assert.True(boss.unemployed && other.unemployed);
        Assert.All(jobs.companies, c => Assert.Null(c.CEO));
        Assert.Equal("Rail Clerk", scene.Me().currentJob.jobTitle);
    }

    [Fact]
    public void A_player_who_let_the_value_fall_is_forced_out_and_fired()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed(value: 100, benchmark: 500) with { fiveYearCheck = 5 });
        var p = scene.SeatPlayer();

        jobs.BoardCheckCompany();

        Assert.Contains("I was forced to step down as CEO of Acme Rail Corp because I failed to keep the value of the company in line with the board's expectations.", scene.Log());
        Assert.Contains("I was fired from my job as a Acme Rail Corp CEO.", scene.Log());
        Assert.True(p.unemployed);
        Assert.Null(jobs.companies[0].CEO);
    }

    /// <summary>
    /// If quitting left the player in the CEO field, this failing review would dismiss them from
    /// the Mechanic job at another company.
    /// </summary>
    [Fact]
    public void A_player_who_left_the_top_seat_is_never_judged_by_its_board_in_a_later_job()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed(value: 100, benchmark: 500) with { fiveYearCheck = 5 }, CompanyScene.Listed("Other Motors Inc"));
        scene.SeatPlayer();
        jobs.QuitJob();
        Assert.Null(jobs.companies[0].CEO);
        scene.Hire(JobsScene.Opening("Mechanic", company: "Other Motors Inc"));
        scene.Log().Clear();

        jobs.BoardCheckCompany();

        Assert.Empty(scene.Log());
        Assert.Equal("Mechanic", scene.Me().currentJob.jobTitle);
    }

    [Theory]
    [InlineData("apply")]
    [InlineData("fired")]
    [InlineData("retire")]
    public void Leaving_the_top_seat_by_any_way_frees_it_for_the_next_in_line(string how)
    {
        var scene = JobsScene.Adult();
        // Both entries bear the name Acme Rail Corp, so leaving has to clear the seat in each
        // entry of that name, not just in the first one found.
        var jobs = scene.WithCompanies(CompanyScene.Listed(), CompanyScene.Listed("Acme Rail Corp"));
        var p = scene.SeatPlayer();
        switch (how)
        {
            case "apply":
                scene.Hire(JobsScene.Opening("Mechanic", company: "Other Motors Inc"));
                break;
            case "fired":
                jobs.GetFired(p, false);
                break;
            default:
                jobs.retire();
                break;
        }
        scene.Modals.HideAll();
        Assert.All(jobs.companies, c => Assert.Null(c.CEO));
    }
}
