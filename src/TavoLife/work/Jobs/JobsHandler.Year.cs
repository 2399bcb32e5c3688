using TavoLife.Core;

namespace TavoLife.Work;

// The held job's year: the board reviews first, then for a working player the history entry
// kept in step and the job's own events; and the employer's drug tests and warnings.
public sealed partial class JobsHandler
{
    /// <summary>Warnings at which the employer lets the player go.</summary>
    public const int WarningsToFiring = 3;

    /// <summary>The yearly tasks of the player's held job.</summary>
    public void yearlyJobStuff()
    {
        BoardCheckCompany();
        var p = Player;
        if (!Employed(p) || !p.fitToWork)
            return;
        UpdateJobHistory();
        jobEvents();
    }

    /// <summary>The newest history entry becomes a copy of the current job.</summary>
    public void UpdateJobHistory()
    {
        var p = Player;
        if (p.jobHistory.Count > 0)
            p.jobHistory[^1] = p.currentJob;
    }

    /// <summary>One draw decides a promotion, a raise or a drug test; the followers always grow.</summary>
    public void jobEvents()
    {
        var p = Player;
        var job = p.currentJob;
        int a = Rng.Between(0, 99);
        if (a < 15)
        {
            if (PromotionDue(p, job, a))
            {
                if (PromotionOffered(p, job))
                    jobPromotionPlayer();
            }
            else if (a == 13)
            {
                GetARaise();
            }
        }
        if (a > 94 && !(job.jobTitle ?? "").Contains("CEO", StringComparison.Ordinal))
            RandomDrugTest();
        p.socialMediaFollowers += Rng.Between(2, 9);
    }

    private static bool PromotionDue(You p, Job job, int a) =>
        job.timeInRole >= 2 && job.internalRank <= 6
        && ((p._CVRank ?? "").Contains("Business", StringComparison.Ordinal)
            || (a < 10 && job.requirements is Job.jobRequirements.High or Job.jobRequirements.Experienced)
            || (job.company.name ?? "").Contains("Corp", StringComparison.Ordinal));

    // A catalogue job has no ladder, the army has its own, and the top seat must be vacant.
    private static bool PromotionOffered(You p, Job job) =>
        p.social >= 10 * job.internalRank && !job.normalJob && !p.enlistedMilitary
        && (job.internalRank < 6 || (job.internalRank == 6 && job.company.CEO is null));

    public void RandomDrugTest()
    {
        var p = Player;
        events.GenericEvent("\nI had to take a drug test at work.");
        if (p.drugsTaken.Length > 0)
        {
            var drug = p.drugsTaken[^1];
            if (drug.detectable && p.age - drug.ageTaken <= 2)
            {
                events.GenericEvent("\nThe drug test found " + drug.name + " in my body.");
                events.GeneralAlert("Drug Test Results", "The drug test found " + drug.name + " in your body.");
                LoseJobForMisconduct("failing a drug test");
                return;
            }
        }
        events.GenericEvent("\nThe drug test results were clear.");
    }

    /// <summary>A warning from the employer; the third one costs the job.</summary>
    public void ReceiveJobWarning(string warningReason)
    {
        var p = Player;
        if (!Employed(p))
            return;
        events.GeneralAlert(":(", "You received a warning from your employer.");
        events.GenericEvent("\nI received a warning from my employer because " + warningReason + ".");
        p.currentJob.jobWarnings++;
        if (p.currentJob.jobWarnings >= WarningsToFiring)
            LoseJobForMisconduct("bad behaviour");
    }

    /// <summary>The employer lets the player go; a soldier is discharged dishonourably instead, as at an arrest.</summary>
    private void LoseJobForMisconduct(string dischargeReason)
    {
        var p = Player;
        if (p.enlistedMilitary)
        {
            Scene.Get<MilitaryHandler>().MilitaryDischarge(dischargeReason, true);
            JobButtonsOff();
        }
        else
        {
            GetFired(p, false);
        }
    }
}
