using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Work;

namespace TavoLife.Family;

// Pushing the partner into work or out of it. The partner may refuse either; being pushed out of a
// job, or refusing to go, strains the relationship.
public sealed partial class PartnerPageHandler
{
    /// <summary>An idle partner takes a job half the time; with no market this year there is no job to give.</summary>
    public void ForcePartnerJob()
    {
        if (player.partner is not { } partner)
            return;
        if (!partner.alive)
            TryAgain(partner, " is not alive.");
        else if (partner.age < 16)
            TryAgain(partner, " is too young to get a job.");
        // A retired partner is out of work here (retiring empties the job), for both pushes.
        else if (JobsHandler.Employed(partner))
            TryAgain(partner, " has a job.");
        else if (jobs.jobs.Count == 0 || jobs.companies.Count == 0)
            TryAgain(partner, " can't find any work this year.");
        else if (Rng.Range(0, 2) == 0)
            events.GeneralAlert("Still Unemployed", FamilyRows.Address(partner) + " does not want to get a job.");
        else
        {
            var job = jobs.jobs[Rng.Range(0, jobs.jobs.Count)];
            job.company = jobs.companies[Rng.Range(0, jobs.companies.Count)];
            partner.currentJob = job;
            partner.unemployed = false;
            // A retired partner pushed back into work is retired no more.
            partner.retired = false;
            var line = FamilyRows.Address(partner) + " got a new job as a " + job.jobTitle + " at " + job.company.name + ".";
            events.GeneralAlert("Employed", line);
            events.GenericEvent("\n" + line);
            ButtonCheck();
        }
    }

    /// <summary>
    /// Half the time the partner quits. Either way it costs stability: a few points for a partner
    /// now out of work, more the higher the job of one who would not go.
    /// </summary>
    public void ForcePartnerQuitJob()
    {
        if (player.partner is not { } partner)
            return;
        if (!partner.alive)
        {
            TryAgain(partner, " is not alive.");
            return;
        }
        if (!JobsHandler.Employed(partner))
        {
            TryAgain(partner, " does not have a job.");
            return;
        }
        if (Rng.Range(0, 2) == 1)
        {
            var job = partner.currentJob;
            var line = FamilyRows.Address(partner) + " left their job as a " + job.jobTitle + " at " + job.company.name + ".";
            events.GeneralAlert("Unemployed", line);
            events.GenericEvent("\n" + line);
            partner.SetUnemployed(partner);
            ButtonCheck();
        }
        else
        {
            events.GeneralAlert("", FamilyRows.Address(partner) + " does not want to quit their job.");
        }
        player.relationshipStability -= partner.unemployed ? Rng.Between(5, 14) : 5 * partner.currentJob.internalRank;
        relationshipStability.Value = player.relationshipStability;
    }

    private void TryAgain(BasePerson partner, string text) => events.GeneralAlert("Try Again", FamilyRows.Address(partner) + text);
}
