/*
 * Pays out the rewarded adverts. ShowRewarded stores the chosen reward in typeReward and then
 * shows the video, whose start callback runs HandleRewardBasedVideoStarted to pick the matching
 * method. Each reward method empties typeReward first, so a repeated start callback pays nothing
 * until another advert is chosen. Money and happiness go to the player, the studio slot to the
 * BandHandler.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Shell;

// The rewards of the three videos, granted as a video starts.
public sealed partial class AdManager
{
    public const long DebtRewardAmount = 25_000;
    public const int CinemaHappiness = 25;

    /// <summary>From this many studio slots on, the studio-time advert is switched off.</summary>
    public const int StudioSlotsLimit = 4;

    private Core.EventHandler Events => Scene.Get<Core.EventHandler>();

    private You Player => Scene.Get<You>();

    public void HandleRewardBasedVideoStarted()
    {
        // An empty or unknown typeReward matches no case, so the start then grants nothing.
        switch (typeReward)
        {
            case DebtReward:
                DebtAdReward();
                break;
            case CinemaReward:
                CinemaAdReward();
                break;
            case StudioReward:
                MusicStudioAdReward();
                break;
        }
    }

    public void DebtAdReward()
    {
        // Emptied before the alive check, so a dead player's video uses up the reward too.
        typeReward = "";
        var player = Player;
        if (!player.alive)
        {
            Events.GeneralAlert("Fee Money", "I have just recieved money from ... But ... Oh wait..I'm dead");
            return;
        }
        // Added to the balance rather than clearing the debt: -30,000 becomes -5,000, still in
        // debt.
        player.bankBalance += DebtRewardAmount;
        Events.GeneralAlert("Free Money", "I have just recieved " + Fmt.N0(DebtRewardAmount) + " transferred to my bank account.");
    }

    public void CinemaAdReward()
    {
        typeReward = "";
        var player = Player;
        if (!player.alive)
        {
            Events.GeneralAlert("Great Movie!", "But ... Oh wait..I'm dead");
            return;
        }
        // No upper clamp here: the yearly step brings happiness back to 100.
        player.happiness += CinemaHappiness;
        Events.GeneralAlert("Great Movie!", "Your happiness has increased by " + Fmt.N0(CinemaHappiness) + ".");
        Events.GenericEvent("\nI saw a movie at the cinema.");
        GameReports.Achievement(Scene, GPGSIds.achievement_popcorn);
    }

    /// <summary>The sponsor's extra slot counts dead or alive.</summary>
    public void MusicStudioAdReward()
    {
        typeReward = "";
        var band = Scene.Get<BandHandler>();
        // From 3 slots this makes 4, which reaches StudioSlotsLimit and switches the advert off
        // below; from 2 it makes 3 and the advert stays.
        band.maxRecordsPerYear++;
        Events.GeneralAlert("A Good Song", "I received an extra recording slot in the studio from my sponsor.");
        if (band.maxRecordsPerYear >= StudioSlotsLimit)
            Scene.Get<MusicDashboardController>().StudioTimeAdDisable();
    }
}
