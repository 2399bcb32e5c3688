/*
 * Checks how a chief executive's seat is emptied or handed over, by death, retirement, ill health
 * or the loading of a saved life, and which of these events the log tells the player. World gives
 * two strangers their seats and the player a job under one of them, so a test can set the player's
 * boss against somebody else's; the remaining tests seat the player or a stranger themselves. The
 * last test reads the company page through Texts, which returns the lines of the dialog on top.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Shell;
using TavoLife.Tests.Core;
using TavoLife.Work;
using Company = TavoLife.Work.JobsHandler.Company;

namespace TavoLife.Tests.Work.Companies;

public class ChiefExecutiveTests
{
    /// <summary>Two companies of one name run by one stranger, another run by a second, and the player working at the first name.</summary>
    private static (Scene Scene, JobsHandler Jobs, Person Boss, Person Other) World()
    {
        var scene = JobsScene.Adult();
        // Entries 0 and 2 share a name on purpose, since a seat belongs to the name and not to a
        // single entry.
        var jobs = scene.WithCompanies(CompanyScene.Listed(), CompanyScene.Listed("Other Motors Inc"), CompanyScene.Listed());
        var boss = scene.SeatStranger(2);
        var other = scene.SeatStranger(1);
        // This job is what makes the first stranger the player's boss, and so news for the log.
        scene.Hire(JobsScene.Opening("Rail Clerk", company: "Acme Rail Corp"));
        scene.Log().Clear();
        return (scene, jobs, boss, other);
    }

    [Fact]
    public void The_players_boss_dying_is_told_with_the_cause_and_empties_every_seat_of_that_name()
    {
        var (scene, jobs, boss, other) = World();
        // The boss was generated for entry 2, so finding the same person at entry 0 shows that the
        // seat is shared by name.
        Assert.Same(boss, jobs.companies[0].CEO);
        boss.age = 61;
        boss.death(boss, "a stroke");
        other.death(other, "a fall");

        // Two chief executives died but one line is written, since the player doesn't work for the
        // other. Both seats are emptied all the same.
        Assert.Equal([boss.fullName + ", CEO of Acme Rail Corp, has passed away from a stroke at the age of 61."], scene.Log());
        Assert.All(jobs.companies, c => Assert.Null(c.CEO));
    }

    [Fact]
    public void A_retiring_chief_executive_leaves_the_seat_and_work_content_and_only_the_players_boss_is_told_of()
    {
        var (scene, jobs, boss, other) = World();
        // Read before retiring, which adds 25.
        int happy = boss.happiness;
        jobs.CEORetire(boss);
        jobs.CEORetire(other);

        Assert.Equal([boss.fullName + ", CEO of Acme Rail Corp, has retired."], scene.Log());
        Assert.All(jobs.companies, c => Assert.Null(c.CEO));
        // Retiring leaves a blank job behind, seen here by its missing title.
        Assert.True(boss.retired && boss.currentJob.jobTitle is null);
        Assert.Equal(happy + 25, boss.happiness);
    }

    [Fact]
    public void The_world_retires_a_chief_executive_at_the_countrys_age()
    {
        var (scene, jobs, boss, _) = World();
        // Ninety is past the country's retirement age, so one press of the age button is enough.
        boss.age = 90;
        scene.PressAge();
        // Looks for the line among others, because a whole year has been played and may have
        // logged more.
        Assert.Contains(boss.fullName + ", CEO of Acme Rail Corp, has retired.", scene.Log());
        Assert.True(boss.retired);
        Assert.Null(jobs.companies[0].CEO);
    }

    [Fact]
    public void A_player_forced_out_by_ill_health_says_so_and_the_seat_is_open()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed());
        var p = scene.SeatPlayer();
        jobs.CEOHealthResign(p);
        Assert.Equal("I was forced to step down as CEO of Acme Rail Corp because of my health.", scene.LastLine());
        Assert.True(p.unemployed);
        Assert.Null(jobs.companies[0].CEO);
        // Losing the seat also shuts the way to the dashboard on the work page.
        Assert.False(scene.Get<CurrentJobHandler>().CEODashboardButton.Interactable);
    }

    [Fact]
    public void A_player_who_dies_as_chief_executive_empties_the_seat_without_a_line()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed());
        var p = scene.SeatPlayer();
        scene.Log().Clear();
        // Called on its own, so that the empty log speaks for this step and not for everything a
        // death brings.
        jobs.CEODeath(p);
        Assert.Empty(scene.Log());
        Assert.Null(jobs.companies[0].CEO);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(6, false)]
    public void After_a_load_the_employers_seat_is_the_players_at_rank_seven_and_empty_below(int rank, bool seated)
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(CompanyScene.Listed());
        var stranger = scene.SeatStranger();
        var p = scene.Me();
        // The job is assigned without touching the seat, so just the check below can move the
        // stranger out. At 7, the rank generated chief executives hold, the player takes the seat;
        // at 6 the stranger is removed as well, and nobody follows.
        p.currentJob = JobsScene.Opening("Rail EVP", company: "Acme Rail Corp", rank: rank);
        jobs.GameLoadCEOCheck(p);
        Assert.Same(seated ? p : null, jobs.companies[0].CEO);
        // The stranger loses the seat but isn't made unemployed.
        Assert.False(stranger.unemployed);
    }

    [Fact]
    public void Loading_the_same_life_twice_adds_its_employer_to_the_list_once()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.Jobs();
        scene.Hire(JobsScene.Opening("Rail Clerk", company: "Faraway Rail Corp"));
        scene.Get<SettingsHandler>().saveGameButton.Click();
        scene.Modals.HideAll();
        // Counted before the first load, because being hired didn't put the employer on the list.
        // The first load adds it and the second must find it there, so the count grows by 1 and
        // not by 2.
        int before = jobs.companies.Count;
        for (int i = 0; i < 2; i++)
        {
            scene.Get<SettingsHandler>().loadGameButton.Click();
            scene.Tick();
            scene.Modals.HideAll();
        }
        Assert.Equal(before + 1, jobs.companies.Count);
        Assert.Single(jobs.companies, c => c.name == "Faraway Rail Corp");
    }

    [Fact]
    public void A_company_page_shows_the_employer_or_the_market_rows_employer_or_an_empty_record()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.WithCompanies(
            CompanyScene.Listed(employees: 12_345, price: 40.6f, value: 1_234_567) with { industry = Company.Industry.Real_Estate },
            new Company { name = "Apex Steel Ltd", industry = Company.Industry.Manufacturing, amountOfEmployees = 9, value = 5_000, privateIPO = true, yearFounded = 1921 });
        var ceo = scene.SeatStranger();
        // The job names its employer only in part: "Acme Rail" must find Acme Rail Corp, and below
        // "Steel Ltd" must find Apex Steel Ltd. "Nowhere Inc" matches nothing, which leads to the
        // empty record.
        scene.Hire(JobsScene.Opening("Rail Clerk", company: "Acme Rail"));
        scene.OpenWorkPage(JobsScene.Opening("Welder", company: "Steel Ltd"), JobsScene.Opening("Cook", company: "Nowhere Inc"));

        jobs.viewCompanyDeets.Click();
        // The price of 40.6 is rounded to 41, and the underscore of Real_Estate is shown as a
        // space.
        Assert.Equal(
            ["CEO: " + ceo.fullName, "Industry: Real Estate", "Amount of Employees: 12,345", "On Stock Market: Yes", "Stock Ticker: ARC", "Share Price: 41", "Company Value: 1,234,567", "Founded: 1987"],
            Texts(scene, "Acme Rail Corp"));
        scene.Modals.Top!.Press("Close");
        Assert.Null(scene.Modals.Top);

        var market = scene.Get<JobPageHandler>().viewCompanyB;
        market.Click();
        // No row is selected yet, so the button asks for one instead of opening a page.
        Assert.Equal(("Try Again", "You haven't selected a job..."), (scene.Modals.Top!.Title, scene.Modals.Top.Message));
        scene.Modals.HideAll();
        jobs.jobList.SelectedIndex = 0;
        market.Click();
        // An unlisted company shows dashes for its ticker and price, not the empty values it
        // holds.
        Assert.Equal(
            ["CEO: No CEO", "Industry: Manufacturing", "Amount of Employees: 9", "On Stock Market: No", "Stock Ticker: --", "Share Price: --", "Company Value: 5,000", "Founded: 1921"],
            Texts(scene, "Apex Steel Ltd"));
        scene.Modals.HideAll();
        jobs.jobList.SelectedIndex = 1;
        market.Click();
        Assert.Equal(
            ["CEO: No CEO", "Industry: Non Specific", "Amount of Employees: 0", "On Stock Market: No", "Stock Ticker: --", "Share Price: --", "Company Value: 0", "Founded: 0"],
            Texts(scene, ""));
    }

    /// <summary>
    /// Checks the frame of the page first, an empty message and Close as the sole button, then
    /// returns the label texts in the order they stand in the body.
    /// </summary>
    private static List<string> Texts(Scene scene, string title)
    {
        var d = scene.Modals.Top!;
        Assert.Equal((title, "", "Close"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Close"], d.Buttons.Select(b => b.Caption));
        return [.. d.Body!.Children.OfType<TavoLife.Engine.UI.Label>().Select(l => l.Text)];
    }
}
