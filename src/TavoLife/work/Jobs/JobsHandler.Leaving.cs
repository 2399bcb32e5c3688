using TavoLife.Engine.UI;

namespace TavoLife.Work;

// Ending the player's job: quitting, leaving for health, losing it abroad. Firing is its own file.
// A retired player holds no job, so there is nothing to quit or lose.
public sealed partial class JobsHandler
{
    public void QuitJobButton()
    {
        var d = dialogBox.Clone(Scene.Modals);
        d.AddButton("Yes", YesQuitJob);
        d.AddButton("No", Dialog.Close);
        d.Show("Quit Job", "Are you sure you want to quit your job?", "Yes");
    }

    public bool YesQuitJob()
    {
        QuitJob();
        return true;
    }

    public void QuitJob()
    {
        var p = Player;
        if (!Employed(p))
            return;
        events.GeneralAlert("Finally", "You quit your job.");
        p.previousJob = p.currentJob.jobTitle;
        events.GenericEvent("\nI left my job working as a " + p.currentJob.jobTitle + ".");
        p.SetUnemployed(p);
        JobButtonsOff();
    }

    /// <summary>The player is no longer fit to work; a soldier is discharged with honour.</summary>
    public void QuitJobHealth()
    {
        var p = Player;
        p.fitToWork = false;
        if (p.enlistedMilitary)
        {
            Scene.Get<MilitaryHandler>().MilitaryDischarge("health issues", false);
            JobButtonsOff();
            return;
        }
        if (!Employed(p))
            return;
        p.previousJob = p.currentJob.jobTitle;
        events.GeneralAlert("Health Issues", "You are no longer fit for work due to health issues.");
        events.GenericEvent("\nI left my job working as a " + p.currentJob.jobTitle + " because of my health.");
        p.SetUnemployed(p);
        JobButtonsOff();
    }

    /// <summary>Washed up in another country after a shipwreck: the job at home is gone.</summary>
    public void QuitJobWashedAshore()
    {
        var p = Player;
        if (!Employed(p))
            return;
        p.previousJob = p.currentJob.jobTitle;
        events.GenericEvent("\nI have lost my job as a " + p.currentJob.jobTitle + " because I'm in a different country.");
        p.SetUnemployed(p);
        JobButtonsOff();
    }

    /// <summary>The job's buttons go off and the current-job panel shows that there is no job.</summary>
    public void JobButtonsOff()
    {
        quitJob.Interactable = false;
        raiseButton.Interactable = false;
        viewCompanyDeets.Interactable = false;
        CJH.HidePanel();
        RefreshWorkPage();
    }
}
