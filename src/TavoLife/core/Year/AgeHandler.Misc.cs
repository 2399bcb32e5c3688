/*
 * Runs the yearly checks that LiveAYear and PrisonYear share, each calling MiscLifeStuff as one
 * step. The calls inside go through Step as well, so stepObserver hears their names nested within
 * it. StatCheck clamps the stats, then tests them for the achievement.
 */
using TavoLife.Shell;

namespace TavoLife.Core;

public sealed partial class AgeHandler
{
    /// <summary>The yearly checks both branches share.</summary>
    public void MiscLifeStuff()
    {
        FindPeers();
        var p = player;
        if (p.age == 1)
        {
            Step("JobsHandler.AssignParents", jobs.AssignParents);
            Step("HouseHandler.ParentHousesAvailable", houses.ParentHousesAvailable);
        }
        // The ages must be equal: with a drivingAge of 17, a player in prison at 17 gets no test
        // from here at 18.
        if (p.age == p.CountryLivingIn.drivingAge && !p.prisoner && !p.paralysed)
            Step("DrivingHandler.DrivingTest", driving.DrivingTest);
        if (!p.unemployed)
            askForRaise.Interactable = true;
        Step("AgeHandler.StatCheck", StatCheck);
        Step("DebtHandler.CheckDebt", debt.CheckDebt);
        Step("HouseEvents.HouseEventPicker", houseEvents.HouseEventPicker);
        Step("SocialMediaHandler.FluctuateFollowers", socialMedia.FluctuateFollowers);
        // Cleared last, so the steps above still see the past year's flags.
        lottery.playedThisYear = false;
        jobs.askedForRaiseThisYear = false;
        socialMedia.canPostViralVideo = true;
    }

    /// <summary>Holds the player's happiness and abilities inside 0..100.</summary>
    public void StatCheck()
    {
        FindPeers();
        var p = player;
        p.happiness = Math.Clamp(p.happiness, 0, 100);
        p.intelligence = Math.Clamp(p.intelligence, 0, 100);
        p.appearance = Math.Clamp(p.appearance, 0, 100);
        p.fitness = Math.Clamp(p.fitness, 0, 100);
        p.musical = Math.Clamp(p.musical, 0, 100);
        p.artistic = Math.Clamp(p.artistic, 0, 100);
        p.social = Math.Clamp(p.social, 0, 100);
        // Must follow the clamps, since the check compares with exactly 100: a raw 104 counts.
        PerfectAchievementCheck();
    }

    /// <summary>
    /// Reads player directly, so FindPeers must have run first.
    /// </summary>
    public void PerfectAchievementCheck()
    {
        var p = player;
        if (p.happiness == 100 && p.intelligence == 100 && p.appearance == 100 && p.fitness == 100
            && p.musical == 100 && p.artistic == 100 && p.social == 100)
            UnlockPerfectAchievement();
    }

    public void UnlockPerfectAchievement()
    {
        GameReports.Achievement(Scene, GPGSIds.achievement_the_perfect_human);
    }
}
