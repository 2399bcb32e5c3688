using TavoLife.Core;

namespace TavoLife.Work;

// The calls other features make into work. Each is filled in where its part of the job
// feature lives; until then they leave the world as it is.
public sealed partial class JobsHandler
{
    /// <summary>Rebuilds the player's job market.</summary>
    public void GenerateJobs() => jobs.Clear();

    /// <summary>A new market of built jobs (after a move abroad).</summary>
    public void ConstructJobNames() => jobs.Clear();

    public void ConstructCompanyNames()
    {
    }

    /// <summary>Gives the player's parents their jobs, in the year the player turns 1.</summary>
    public void AssignParents()
    {
    }

    /// <summary>The yearly tasks of the player's held job.</summary>
    public void yearlyJobStuff()
    {
    }

    public void jobEvents()
    {
    }

    /// <summary>The yearly offer to retire.</summary>
    public void retirementConditions()
    {
    }

    public void jobSuccess(Job job)
    {
    }

    public void QuitJob()
    {
    }

    public void QuitJobHealth()
    {
    }

    public void QuitJobWashedAshore()
    {
    }

    public void UpdatePlayerCompany()
    {
    }

    public void UpdateAllCompanies()
    {
    }

    public void CEOHealthResign(BasePerson person)
    {
    }

    public void CEORetire(BasePerson person)
    {
    }

    public void CEODeath(BasePerson person)
    {
    }

    public void GameLoadCEOCheck(BasePerson person)
    {
    }
}
