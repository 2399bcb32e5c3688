using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Work;

/// <summary>
/// The work page's current-job panel: the held job's details, or a line saying why there is
/// none, and the raise, quit, company and retirement buttons.
/// </summary>
public sealed class CurrentJobHandler : Component
{
    /// <summary>The retirement button is offered from this age, whatever the country's own.</summary>
    public const int RetirementButtonAge = 65;

    private JobsHandler jobs = null!;

    public Label companyName = new("", "CurrentCompanyName");
    public Label jobTitle = new("", "CurrentJobTitle");
    public Label annualSalary = new("", "CurrentAnnualSalary");
    public Label timeInRole = new("", "CurrentTimeInRole");

    /// <summary>Shows the job's role.</summary>
    public Label industry = new("", "CurrentJobRole");
    public Label requirements = new("", "CurrentJobRequirements");
    public Label noJobText = new("", "NoJobText");

    public Button askForRaiseButton = null!;
    public Button quitJobButton = null!;
    public Button ViewCompanyButton = null!;
    public Button retirementButton = new("Retire") { Name = "RetireButton", Interactable = false };

    /// <summary>Opens the chief executive's dashboard; the company feature binds what it does.</summary>
    public Button CEODashboardButton = new("CEO Dashboard") { Name = "CEODashboardButton", Interactable = false };

    public Panel Page { get; } = new("CurrentJob") { Title = "Current Job", Scrolls = false };

    private Label[] Details => [companyName, jobTitle, annualSalary, timeInRole, industry, requirements];

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        jobs = Scene.Get<JobsHandler>();
        askForRaiseButton = jobs.raiseButton;
        quitJobButton = jobs.quitJob;
        ViewCompanyButton = jobs.viewCompanyDeets;
        retirementButton.OnClick = jobs.retireButtonFunction;

        Page.Add(noJobText);
        foreach (var l in Details)
            Page.Add(l);
        Page.Add(new Panel("CurrentJobButtons", PanelLayout.Row) { Scrolls = false, Children = { askForRaiseButton, quitJobButton, ViewCompanyButton, retirementButton } });
        Page.Add(CEODashboardButton);
        Page.OnShow = Refresh;
        PageSection.Attach(Scene.Get<MenuHandler>().workPage, Page);
        HidePanel();
    }

    /// <summary>Reads the player's job afresh; runs each time the page is shown.</summary>
    public void Refresh()
    {
        var p = Scene.Player();
        if (p is null)
            return;
        if (p.prisoner)
        {
            HidePanel();
            noJobText.Text = "I am in prison!";
        }
        else if (p.unemployed)
        {
            HidePanel();
            noJobText.Text = "I have no job!";
        }
        else
        {
            ShowDetails(p.currentJob);
            ButtonCheck();
        }
        if (p.retired)
        {
            noJobText.Text = "I have retired";
            HidePanel();
            ButtonCheck();
        }
    }

    public void RefreshIfShown()
    {
        if (Page.Visible)
            Refresh();
    }

    private void ShowDetails(JobsHandler.Job job)
    {
        noJobText.Active = false;
        foreach (var l in Details)
            l.Active = true;
        companyName.Text = "<b>Company Name</b> \n" + job.company.name;
        jobTitle.Text = "<b>Job Title</b> \n" + job.jobTitle;
        annualSalary.Text = "<b>Salary</b> \n" + Fmt.N0(job.annualSalary);
        timeInRole.Text = "<b>Time In Role</b> \n" + Fmt.N0(job.timeInRole) + " years";
        industry.Text = "<b>Job Role</b> \n" + job.role.ToString().Replace('_', ' ');
        requirements.Text = "<b>Role Requirements</b> \n" + job.requirements;
    }

    /// <summary>Shows the no-job line in place of the details.</summary>
    public void HidePanel()
    {
        noJobText.Active = true;
        foreach (var l in Details)
            l.Active = false;
        CEODashboardButton.Interactable = false;
    }

    /// <summary>Which of the job's buttons the player may press now.</summary>
    public void ButtonCheck()
    {
        var p = Scene.Player();
        if (p is null)
            return;
        if (!jobs.askedForRaiseThisYear)
            askForRaiseButton.Interactable = true;
        quitJobButton.Interactable = true;
        ViewCompanyButton.Interactable = !p.currentJob.normalJob;
        // Before the age of retirement the button stays off, also for a life loaded over an older one.
        retirementButton.Interactable = false;
        if (p.age >= RetirementButtonAge && !p.unemployed && !p.retired)
        {
            retirementButton.Interactable = true;
        }
        else if (p.unemployed || p.retired)
        {
            askForRaiseButton.Interactable = false;
            quitJobButton.Interactable = false;
            ViewCompanyButton.Interactable = false;
        }
        CEODashboardButton.Interactable = p.currentJob.internalRank == JobsHandler.ChiefExecutiveRank && !p.currentJob.normalJob;
        if (p.currentJob.jobTitle == "Beggar")
            askForRaiseButton.Interactable = false;
        if (p.enlistedMilitary)
        {
            quitJobButton.Interactable = false;
            askForRaiseButton.Interactable = false;
            ViewCompanyButton.Interactable = false;
        }
    }
}
