using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Shell;

/// <summary>
/// The one way features report to the game services. Achievements stay silent while the
/// designer's achievements-off switch is set, so a designed life cannot earn them; scores are
/// always posted, since a leaderboard only keeps the best.
/// </summary>
public static class GameReports
{
    public const double FullProgress = 100;

    /// <summary>Full progress of an achievement; false when achievements are off and nothing was sent.</summary>
    public static bool Achievement(Scene scene, string achievementId)
    {
        if (scene.TryGet<CustomCharacterHandler>() is { disableAchievements: true })
            return false;
        scene.Game.Services.GameServices.ReportProgress(achievementId, FullProgress);
        return true;
    }

    public static void Score(Scene scene, string leaderboardId, long score) =>
        scene.Game.Services.GameServices.ReportScore(leaderboardId, score);
}
