using TavoLife.Core;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Work;

// The title ladder: ordinary, team leader, manager, director, the three vice presidents, and
// the chief executive's seat when the company has none.
public sealed partial class JobsHandler
{
    public const int ChiefExecutiveRank = 7;

    /// <summary>The pay rise of becoming chief executive, in percent.</summary>
    public const int ChiefExecutivePayRise = 50;

    /// <summary>
    /// The title one rank up: the last word, wherever it occurs, becomes the next rank's word
    /// (a director is no longer part of a team); the chief executive is named after the company.
    /// </summary>
    public string PromotedTitle(Job job)
    {
        int next = job.internalRank + 1;
        if (next >= ChiefExecutiveRank)
            return (job.company.name + " " + promotionList[ChiefExecutiveRank - 1]).Trim();
        // A title that ends in a blank keeps its last real word as the one to replace.
        var title = (job.jobTitle ?? "").TrimEnd();
        int blank = title.LastIndexOf(' ');
        var last = blank < 0 ? title : title[(blank + 1)..];
        var promoted = last.Length == 0 ? promotionList[next - 1] : title.Replace(last, promotionList[next - 1], StringComparison.Ordinal);
        promoted = promoted.Trim();
        if (next == 3)
            promoted = string.Join(' ', promoted.Replace("Team", "", StringComparison.Ordinal).Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return promoted;
    }

    /// <summary>The offer of the next title; a chief executive has none higher.</summary>
    public void jobPromotionPlayer()
    {
        var p = Player;
        var offeredFor = p.currentJob;
        if (!Employed(p) || offeredFor.internalRank >= ChiefExecutiveRank)
            return;
        var d = jobPromotionDialog.Clone(Scene.Modals);
        d.AddButton("Accept", () => acceptJobPromotion(offeredFor));
        d.AddButton("Decline", Dialog.Close);
        d.Show("Promotion!", "You have been offered a promotion! \n\nYour new job role will be <b>" + PromotedTitle(offeredFor) + "</b>.", "Accept");
    }

    /// <summary>
    /// Takes the offered title. An offer made for a job the player no longer holds (fired, quit or
    /// already promoted while it stood open) does nothing.
    /// </summary>
    public bool acceptJobPromotion(Job offeredFor)
    {
        var p = Player;
        var job = p.currentJob;
        if (!Employed(p) || job.jobTitle != offeredFor.jobTitle || job.internalRank != offeredFor.internalRank || job.company.name != offeredFor.company.name)
            return true;
        var title = PromotedTitle(job);
        int next = job.internalRank + 1;
        if (next < ChiefExecutiveRank)
        {
            int payRise = Rng.Between(5, 24);
            p.currentJob.internalRank = next;
            p.currentJob.jobTitle = title;
            PromoteMSG(p, payRise);
        }
        else if (job.company.CEO is null)
        {
            p.currentJob.internalRank = next;
            p.currentJob.jobTitle = title;
            for (int i = 0; i < companies.Count; i++)
            {
                if (companies[i].name == job.company.name)
                    companies[i] = companies[i] with { CEO = p };
            }
            GameReports.Achievement(Scene, GPGSIds.achievement_i_am_the_boss);
            PromoteMSG(p, ChiefExecutivePayRise);
        }
        RefreshWorkPage();
        return true;
    }

    /// <summary>The promoted person's pay, role and history; the player is told.</summary>
    public void PromoteMSG(BasePerson person, int payriseBracket)
    {
        if (person is You you)
        {
            events.GeneralAlert("Nice One", "You have been promoted!");
            you.previousJob = person.currentJob.jobTitle;
            events.GenericEvent("\nI have been promoted to " + person.currentJob.jobTitle + ", with a payrise of " + payriseBracket + "%.");
        }
        person.currentJob.annualSalary = WithRise(person.currentJob.annualSalary, payriseBracket);
        person.currentJob.role = Job.Role.Management;
        person.currentJob.timeInRole = 0;
        person.happiness += 5;
        person.jobHistory.Add(person.currentJob);
    }

    /// <summary>A salary raised by whole percent, worked out wide so a large salary cannot wrap negative.</summary>
    private static int WithRise(int salary, int percent) =>
        (int)Math.Min(int.MaxValue, salary + ((long)salary * percent / 100));
}
