using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Work;

/// <summary>
/// The work page's market: the player's salary, the open jobs as "title (Nk)" rows, the
/// requirement check of the selected row and the apply, requirement and company buttons.
/// </summary>
public sealed partial class JobPageHandler : Component
{
    public JobsHandler jobs = null!;
    public ListView jobList = null!;
    public You? player;

    public Button applyJobs = new("Apply") { Name = "ApplyJobButton" };
    public Button viewJobReq = new("Requirements") { Name = "ViewJobRequirementsButton" };
    public Button viewCompanyB = new("View Company") { Name = "ViewMarketCompanyButton" };
    public Label currentSalary = new("", "CurrentSalary");

    /// <summary>The selected job's title beside its requirement check.</summary>
    public Label selectedTitle = new("", "SelectedJobTitle");

    public Panel Page { get; } = new("JobMarket") { Title = "Job Market", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        jobs = Scene.Get<JobsHandler>();
        jobList = jobs.jobList;
        applyJobs.OnClick = jobs.ApplyForJob;
        viewJobReq.OnClick = jobs.viewJobDetails;
        viewCompanyB.OnClick = jobs.viewCompanyDetailsMarket;

        Page.Add(currentSalary);
        Page.Add(new Panel("JobQualCheck", PanelLayout.Row) { Scrolls = false, Children = { jobs.qual, selectedTitle } });
        Page.Add(jobList);
        Page.Add(new Panel("JobMarketButtons", PanelLayout.Row) { Scrolls = false, Children = { applyJobs, viewJobReq, viewCompanyB } });
        Page.OnShow = Refresh;
        PageSection.Attach(Scene.Get<MenuHandler>().workPage, Page);
        // Finding work takes choosing a row and then pressing Apply, which a random walk seldom
        // does in that order; the bot does it for a life out of work and out of school.
        Scene.Get<BotHints>().AddAction(Page.Name, "look for work", LookForWork,
            offered: () => Scene.Player() is { alive: true, unemployed: true, retired: false, inEducation: false } p && MayUseMarket(p) && p.age < 65);
        BotClimbs();
    }

    /// <summary>The work tab, a row of the market and Apply, pressed as a player would.</summary>
    private bool LookForWork()
    {
        if (!Scene.Get<MenuHandler>().workButton.Click() || jobList.Items.Count == 0)
            return false;
        jobList.SelectedIndex = Rng.Range(0, jobList.Items.Count);
        return applyJobs.Click();
    }

    /// <summary>Only a free player of 16 or more may apply, read a requirement or look at a company.</summary>
    public static bool MayUseMarket(BasePerson p) => p.age >= 16 && !p.prisoner;

    /// <summary>Fills the market view; runs each time the page is shown.</summary>
    public void Refresh()
    {
        player = Scene.Player();
        if (player is null)
            return;
        FillMarket();
        bool may = MayUseMarket(player);
        applyJobs.Interactable = may;
        viewCompanyB.Interactable = may;
        viewJobReq.Interactable = may;
        UpdateJobPageSalary();
    }

    public void RefreshIfShown()
    {
        if (Page.Visible)
            Refresh();
    }

    /// <summary>One row per market entry, in market order; a prisoner sees none.</summary>
    public void FillMarket()
    {
        var p = Scene.Player();
        jobList.SetItems(p is null || p.prisoner ? [] : jobs.jobs.Select(Row));
        jobs.selectedJobName = "";
        jobs.qual.Sprite = "";
        jobs.qual.Active = false;
        selectedTitle.Text = "";
    }

    public static string Row(JobsHandler.Job job) => job.jobTitle + " (" + Fmt.Int(job.annualSalary / 1000) + "k)";

    public void UpdateJobPageSalary()
    {
        var p = Scene.Player();
        if (p != null)
            currentSalary.Text = "Your current salary is " + Fmt.Int(p.currentJob.annualSalary / 1000) + "k";
    }
}
