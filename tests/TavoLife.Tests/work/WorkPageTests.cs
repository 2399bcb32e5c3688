/*
 * Drives the work page through its real controls and checks what the job market, current job panel
 * and job history show. A test builds a JobsScene, sets flags on the player or hires them into a
 * job, and only then opens the page. It next reads texts, rows and button states from
 * JobPageHandler, CurrentJobHandler and JobHistoryPage, whose lists and panels answer to the same
 * player. Selecting a row or clicking a button must change the page at once, without opening it
 * again.
 */
using TavoLife.Core;
using TavoLife.Work;

namespace TavoLife.Tests.Work;

public class WorkPageTests
{
    /// <summary>
    /// Salaries are cut to whole thousands, not rounded: 999 shows as 0k and 42,500 as 42k. The
    /// player here has not been hired, so the current salary line also reads 0k.
    /// </summary>
    [Fact]
    public void Market_rows_show_whole_thousands_in_market_order()
    {
        var scene = JobsScene.Adult();

        scene.OpenWorkPage(JobsScene.Opening("Paper Boy", salary: 999), JobsScene.Opening("Data Analyst", salary: 42_500));

        Assert.Equal(["Paper Boy (0k)", "Data Analyst (42k)"], scene.Jobs().jobList.Items);
        Assert.Equal("Your current salary is 0k", scene.Get<JobPageHandler>().currentSalary.Text);
    }

    /// <summary>
    /// The first and third rows each break one condition: fifteen is too young, and the
    /// thirty-year-old is in prison. Sixteen itself is old enough.
    /// </summary>
    [Theory]
    [InlineData(15, false, false)]
    [InlineData(16, false, true)]
    [InlineData(30, true, false)]
    public void Only_a_free_player_of_sixteen_may_apply_read_requirements_or_view_companies(int age, bool prisoner, bool may)
    {
        var scene = JobsScene.Adult(age);
        scene.Me().prisoner = prisoner;
        var page = scene.OpenWorkPage(JobsScene.Opening());
        var market = scene.Get<JobPageHandler>();

        // Selecting a row does not open the company button to a child or a prisoner.
        scene.Jobs().jobList.SelectedIndex = 0;

        Assert.Equal(may, market.applyJobs.Interactable);
        Assert.Equal(may, market.viewJobReq.Interactable);
        Assert.Equal(may, market.viewCompanyB.Interactable);
        // A child still sees the opening and is only kept from using it, while a prisoner gets an
        // empty list.
        Assert.Equal(prisoner ? 0 : 1, scene.Jobs().jobList.Items.Count);
        Assert.Same(market.applyJobs, page.Button("Apply"));
    }

    /// <summary>
    /// The button follows the selected row, so both kinds of job are listed and picked in turn; one
    /// that was simply shut for this player would fail on the second pick.
    /// </summary>
    [Fact]
    public void A_street_corner_job_has_no_company_page()
    {
        var scene = JobsScene.Adult();
        var corner = JobsScene.Opening("Beggar", company: "the street corner");
        corner.normalJob = true;
        scene.OpenWorkPage(corner, JobsScene.Opening());
        var market = scene.Get<JobPageHandler>();

        scene.Jobs().jobList.SelectedIndex = 0;
        Assert.False(market.viewCompanyB.Interactable);
        scene.Jobs().jobList.SelectedIndex = 1;
        Assert.True(market.viewCompanyB.Interactable);
    }

    /// <summary>
    /// The prisoner row also sets unemployed, which proves that the prison line wins over the line
    /// about having no job. At seventy the player is past the retirement button's age of
    /// sixty-five, so the button is shut for want of a job and not because of age.
    /// </summary>
    [Theory]
    [InlineData("prisoner", "I am in prison!")]
    [InlineData("unemployed", "I have no job!")]
    [InlineData("retired", "I have retired")]
    public void The_current_job_panel_says_why_there_is_no_job(string state, string line)
    {
        var scene = JobsScene.Adult(70);
        var p = scene.Me();
        p.prisoner = state == "prisoner";
        p.retired = state == "retired";
        p.unemployed = state != "retired";
        scene.OpenWorkPage();
        var panel = scene.Get<CurrentJobHandler>();

        Assert.Equal(line, panel.noJobText.Text);
        Assert.True(panel.noJobText.Active);
        Assert.False(panel.jobTitle.Active);
        Assert.False(panel.quitJobButton.Interactable);
        Assert.False(panel.retirementButton.Interactable);
    }

    /// <summary>
    /// Enum names are shown with their underscores turned to spaces. The panel gives the full
    /// salary, 42,500, while the market line for the same job cuts it to 42k.
    /// </summary>
    [Fact]
    public void The_current_job_panel_shows_the_held_job()
    {
        var scene = JobsScene.Adult();
        var job = JobsScene.Opening("Data Analyst", salary: 42_500, company: "Velmora");
        job.role = JobsHandler.Job.Role.Information_Technology;
        job.requirements = JobsHandler.Job.jobRequirements.Computer;
        job.timeInRole = 3;
        scene.Hire(job);

        scene.OpenWorkPage();
        var panel = scene.Get<CurrentJobHandler>();

        Assert.False(panel.noJobText.Active);
        Assert.Equal("<b>Company Name</b> \nVelmora", panel.companyName.Text);
        Assert.Equal("<b>Salary</b> \n42,500", panel.annualSalary.Text);
        Assert.Equal("<b>Time In Role</b> \n3 years", panel.timeInRole.Text);
        Assert.Equal("<b>Job Role</b> \nInformation Technology", panel.industry.Text);
        Assert.Equal("<b>Role Requirements</b> \nComputer", panel.requirements.Text);
        Assert.True(panel.quitJobButton.Interactable);
        Assert.Equal("Your current salary is 42k", scene.Get<JobPageHandler>().currentSalary.Text);
    }

    /// <summary>
    /// Rank seven alone is not enough, since a job marked normalJob stays shut at that rank.
    /// </summary>
    [Theory]
    [InlineData(7, false, true)]
    [InlineData(7, true, false)]
    [InlineData(6, false, false)]
    public void The_chief_executive_dashboard_opens_only_to_a_built_rank_seven_job(int rank, bool catalogueJob, bool opens)
    {
        var scene = JobsScene.Adult();
        var job = JobsScene.Opening("Acme Corp CEO", rank: rank);
        job.normalJob = catalogueJob;
        scene.Hire(job);

        scene.OpenWorkPage();

        Assert.Equal(opens, scene.Get<CurrentJobHandler>().CEODashboardButton.Interactable);
        // Quitting must shut the dashboard button on the page that is already open.
        scene.Jobs().QuitJob();
        Assert.False(scene.Get<CurrentJobHandler>().CEODashboardButton.Interactable);
    }

    /// <summary>
    /// Each row sets the country's age on the other side of the player's: 64 is refused where the
    /// country says 50, and 65 is accepted where it says 70. Both the male and the female age are
    /// set, so the player's sex cannot change the outcome.
    /// </summary>
    [Theory]
    [InlineData(64, 50, false)]
    [InlineData(65, 70, true)]
    public void The_retirement_button_opens_from_sixty_five_whatever_the_country(int age, int countryAge, bool offered)
    {
        var scene = JobsScene.Adult(age);
        var p = scene.Me();
        p.CountryLivingIn.retirementAgeMale = countryAge;
        p.CountryLivingIn.retirementAgeFemale = countryAge;
        scene.Hire(JobsScene.Opening("Porter"));
        scene.OpenWorkPage();
        var panel = scene.Get<CurrentJobHandler>();

        Assert.Equal(offered, panel.retirementButton.Interactable);
        if (!offered)
            return;
        panel.retirementButton.Click();
        Assert.True(p.retired);
        Assert.False(panel.retirementButton.Interactable);
        Assert.False(panel.quitJobButton.Interactable);
        Assert.True(panel.noJobText.Active);
    }

    /// <summary>
    /// The second hire leaves Porter in the record as a past job, and the job now held is listed
    /// above it at index 0.
    /// </summary>
    [Fact]
    public void The_history_lists_jobs_newest_first_with_their_details()
    {
        var scene = JobsScene.Adult();
        scene.Hire(JobsScene.Opening("Porter", salary: 12_000, company: "Old Firm"));
        scene.Hire(JobsScene.Opening("Data Analyst", salary: 42_500, company: "Velmora"));
        scene.OpenWorkPage();
        var history = scene.Get<JobHistoryPage>();

        Assert.Equal(["<b>Data Analyst</b>\n<i>Velmora</i>", "<b>Porter</b>\n<i>Old Firm</i>"], history.jobHistory.Items);
        // Nothing is selected yet, so the button answers with a notice instead of details. The
        // notice is cleared before the next click so that the top dialog can only be the one for
        // Porter.
        history.viewJobHistory.Click();
        Assert.Equal("Try Again", scene.Modals.Top!.Title);
        scene.Modals.HideAll();
        history.jobHistory.SelectedIndex = 1;
        history.viewJobHistory.Click();
        Assert.Equal("Porter", scene.Modals.Top!.Title);
        Assert.Equal("<b>Company: </b>Old Firm\n\n<b>Salary: </b>12,000\n\n<b>Time In Role: </b>0 years\n<b>Role Type: </b>Non Specific", scene.Modals.Top.Message);
    }
}
