/*
 * Shows the player's past jobs on the work page and opens an alert with the details of the
 * selected one. Awake wires the list, button and page together, so each showing refills the rows
 * through UpdateJobHistory. The player's history keeps its own order and only the rows are
 * reversed, so ViewJobHistoryDetails has to turn a row number back into a history index.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Work;

/// <summary>The work page's job history, newest first, with a details button for the selected row.</summary>
public sealed class JobHistoryPage : Component
{
    private EventHandler events = null!;

    public ListView jobHistory = new("JobHistoryList") { VisibleRows = 4 };
    public Button viewJobHistory = new("Details") { Name = "ViewJobHistoryButton" };

    public Panel Page { get; } = new("JobHistory") { Title = "Job History", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        viewJobHistory.OnClick = ViewJobHistoryDetails;
        Page.Add(jobHistory);
        Page.Add(viewJobHistory);
        Page.OnShow = UpdateJobHistory;
        PageSection.Attach(Scene.Get<MenuHandler>().workPage, Page);
    }

    public void RefreshIfShown()
    {
        // A hidden page can wait, since OnShow refills it at its next showing.
        if (Page.Visible)
            UpdateJobHistory();
    }

    /// <summary>Refills the rows from the player's history, newest first.</summary>
    public void UpdateJobHistory()
    {
        viewJobHistory.Interactable = true;
        var history = Scene.Player()?.jobHistory ?? [];
        jobHistory.SetItems(Enumerable.Reverse(history).Select(j => "<b>" + j.jobTitle + "</b>\n<i>" + j.company.name + "</i>"));
    }

    public void ViewJobHistoryDetails()
    {
        var history = Scene.Player()?.jobHistory ?? [];
        // The second test catches a selection beyond the current history, which counts as empty
        // when there is no player.
        if (!jobHistory.HasSelection || jobHistory.SelectedIndex >= history.Count)
        {
            events.GeneralAlert("Try Again", "You haven't selected a job...");
            return;
        }
        // Undoes the reversal of the rows: with 5 jobs, row 0 is index 4, the newest, and row 4 is
        // index 0.
        var job = history[history.Count - 1 - jobHistory.SelectedIndex];
        events.GeneralAlert(job.jobTitle ?? "",
            "<b>Company: </b>" + job.company.name + "\n\n<b>Salary: </b>" + Fmt.N0(job.annualSalary)
            + "\n\n<b>Time In Role: </b>" + Fmt.N0(job.timeInRole) + " years\n<b>Role Type: </b>" + job.role.ToString().Replace('_', ' '));
    }
}
