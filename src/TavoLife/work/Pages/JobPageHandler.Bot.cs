using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Shell;

namespace TavoLife.Work;

// Most of the bot's lives take the work that comes. Some are set on climbing, as an ambitious
// player is: now and then they look over the market for a post above their own that they are
// qualified for, and apply for the best of them. Only such a life ever reaches the top ranks
// early enough to be offered the chief executive's seat before it retires.
public sealed partial class JobPageHandler
{
    /// <summary>Share of the bot's lives set on climbing.</summary>
    private const float BotClimbingLives = 0.3f;

    /// <summary>Yearly chance that such a life looks over the market for a better post.</summary>
    private const float BotLooksUpAYear = 0.3f;

    private bool? botClimbs;

    private void BotClimbs() =>
        Scene.Get<BotHints>().AddHabit(Page.Name, "apply for a better post", ApplyForABetterPost, BotLooksUpAYear,
            offered: () => Scene.Player() is { alive: true, retired: false, inEducation: false, enlistedMilitary: false } p
                && MayUseMarket(p) && p.age < 60 && ClimbingLife() && BetterPost(p) >= 0);

    private bool ClimbingLife()
    {
        botClimbs ??= Rng.Value < BotClimbingLives;
        return botClimbs.Value;
    }

    /// <summary>The market row of the highest post above the player's own that the player qualifies for, the better paid first; -1 when none.</summary>
    private int BetterPost(You p)
    {
        var market = jobs.jobs;
        var rank = p.unemployed ? -1 : p.currentJob.internalRank;
        var best = -1;
        for (var i = 0; i < market.Count; i++)
        {
            var job = market[i];
            if (job.normalJob || job.internalRank <= rank || !JobsHandler.MeetsRequirements(p, job))
                continue;
            if (best < 0 || (job.internalRank, job.annualSalary).CompareTo((market[best].internalRank, market[best].annualSalary)) > 0)
                best = i;
        }
        return best;
    }

    /// <summary>The work tab, the best post's row and Apply, pressed as a player would.</summary>
    private bool ApplyForABetterPost()
    {
        if (Scene.Player() is not { } p || !Scene.Get<MenuHandler>().workButton.Click())
            return false;
        var row = BetterPost(p);
        if (row < 0 || row >= jobList.Items.Count)
            return false;
        jobList.SelectedIndex = row;
        return applyJobs.Click();
    }
}
