using TavoLife.Shell;

namespace TavoLife.Work;

// One raise request a year, and the raise itself, which the job's year can also give.
public sealed partial class JobsHandler
{
    /// <summary>The current-job panel's raise button: one chance in four that the request is approved.</summary>
    public void AskForRaise()
    {
        var p = Player;
        bool approved = Rng.Between(0, 7) < 2;
        askedForRaiseThisYear = true;
        var who = (p.currentJob.jobTitle ?? "").Contains("CEO", StringComparison.Ordinal) ? "the board of directors" : "your manager";
        events.GeneralAlert("Work Raise", "Your raise request was " + (approved ? "approved" : "dismissed") + " by " + who + ".");
        if (approved)
            GetARaise();
        raiseButton.Interactable = false;
    }

    /// <summary>A raise of 1 to 4 per cent.</summary>
    public void GetARaise()
    {
        var p = Player;
        int percent = Rng.Between(1, 4);
        events.GenericEvent("\nI got a raise of " + percent + "% at work.");
        p.currentJob.annualSalary = WithRise(p.currentJob.annualSalary, percent);
        p.happiness += 2 * percent;
        GameReports.Achievement(Scene, GPGSIds.achievement_pay_raise);
        RefreshWorkPage();
    }
}
