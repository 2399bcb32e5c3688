using TavoLife.Core;

namespace TavoLife.Work;

// Joining the army, and the ranks that make the army job.
public sealed partial class MilitaryHandler
{
    /// <summary>The oldest age at which the army takes an application.</summary>
    public const int OldestRecruit = 30;

    /// <summary>Below this fitness the fitness test always fails.</summary>
    public const int LowestFitness = 20;

    /// <summary>From this fitness on the fitness test always passes.</summary>
    public const int SureFitness = 50;

    /// <summary>The age at which every soldier is discharged.</summary>
    public const int RetirementAge = 70;

    /// <summary>The application from the dashboard: one a year, refused for age, for severe crime or at the fitness test.</summary>
    public void EnlistQualifier()
    {
        canAttemptEnlist = false;
        Dashboard.ButtonCheck();
        var p = Player;
        if (p.age > OldestRecruit)
        {
            events.GeneralAlert("Application Rejected", "Your application to join the military failed as you are too old.\n\nMaybe you can try again in another life...");
            return;
        }
        if (ReturnSevereCrimes() > 0)
        {
            events.GeneralAlert("Application Rejected", "Your application to join the military failed as you have a history of severe crime.\n\nMaybe you can try again in another life...");
            return;
        }
        if (EnlistFitnessCheck())
        {
            EnlistInMilitary(false);
            return;
        }
        events.GeneralAlert("Boot Camp", "You failed the fitness test to join the military.\n\nContinue training and return!");
        events.GenericEvent("\nI failed to join the " + Nationality + " Army due to my fitness.");
    }

    /// <summary>The convictions that cannot be appealed.</summary>
    public int ReturnSevereCrimes() => Player.crimes.Count(c => !c.canAppeal);

    /// <summary>Fit players pass; middling ones pass half the time. Fitness above the usual top still passes.</summary>
    public bool EnlistFitnessCheck()
    {
        var fitness = Player.fitness;
        if (fitness < LowestFitness)
            return false;
        if (fitness < SureFitness)
            return Rng.Between(0, 1) == 1;
        return true;
    }

    /// <summary>Joins the army at the lowest rank, leaving school or the job held; a recruiter's offer leaves the dashboard as it is.</summary>
    public void EnlistInMilitary(bool fromRecruiter)
    {
        var p = Player;
        events.GenericEvent("\nI enlisted in the " + Nationality + " army.");
        if (p.inEducation)
            education.QuitSchool(true);
        if (!p.unemployed && !p.retired)
            jobs.QuitJob();
        p.enlistedMilitary = true;
        p.currentMilitaryRank = 0;
        ConvertRankToJob(0);
        if (!fromRecruiter)
        {
            Dashboard.ButtonCheck();
            Dashboard.DisplayNameRank();
        }
        events.GeneralAlert("Congratulations", "You successfully joined the military!\n\nMake sure you work hard.");
    }

    /// <summary>The army job for the rank, with a salary drawn afresh; it joins the job history.</summary>
    public void ConvertRankToJob(int militaryRank)
    {
        var p = Player;
        var rank = RankAt(militaryRank) ?? throw new InvalidOperationException($"There is no military rank {militaryRank}.");
        var job = new JobsHandler.Job
        {
            jobTitle = rank.rankName,
            company = new JobsHandler.Company { name = Nationality + " Army", industry = JobsHandler.Company.Industry.Military },
            annualSalary = Rng.Between(rank.minimumSalary, rank.maximumSalary - 1),
            requirements = JobsHandler.Job.jobRequirements.None,
            role = JobsHandler.Job.Role.Military,
        };
        p.yearsInCurrentMilitaryRank = 0;
        p.jobHistory.Add(job);
        p.unemployed = false;
        p.currentJob = job;
    }

    /// <summary>
    /// Up one rank when the years in the rank reach its promotion time exactly, for a living player
    /// fit to work. The top rank has nowhere to go, whatever its promotion time says.
    /// </summary>
    public void MilitaryPromotionCheck()
    {
        var p = Player;
        if (RankAt(p.currentMilitaryRank) is not { } rank || RankAt(p.currentMilitaryRank + 1) is null)
            return;
        if (p.yearsInCurrentMilitaryRank != rank.nextPromotionTime || !p.fitToWork || !p.alive)
            return;
        p.currentMilitaryRank++;
        ConvertRankToJob(p.currentMilitaryRank);
        var name = RankName(p.currentMilitaryRank);
        events.GenericEvent("\nI was promoted to " + name + ".");
        events.GeneralAlert("Promotion", "You were promoted to " + name + ".");
    }

    /// <summary>Strikes that have mounted to three cost a rank every year, and at the lowest rank the service.</summary>
    public void MilitaryDemotionCheck()
    {
        var p = Player;
        if (p.militaryBehaviourStrikes < 3 || !p.fitToWork)
            return;
        if (p.currentMilitaryRank > 0)
        {
            if (!p.alive)
                return;
            // A rank loaded from a longer list drops to the top of this one.
            p.currentMilitaryRank = Math.Min(p.currentMilitaryRank, ranks.Count) - 1;
            ConvertRankToJob(p.currentMilitaryRank);
            var name = RankName(p.currentMilitaryRank);
            events.GenericEvent("\nI was demoted to " + name + " because of bad behaviour.");
            events.GeneralAlert("Demotion", "You were demoted to " + name + " because of bad behaviour.");
            return;
        }
        MilitaryDischarge("bad behaviour", true);
    }
}
