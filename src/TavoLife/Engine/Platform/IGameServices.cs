namespace TavoLife.Engine.Platform;

/// <summary>Sign-in, achievement progress and best scores.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void SignIn();

    void SignOut();

    /// <summary>Progress of an achievement, 0 to 100 (100 unlocks it).</summary>
    void ReportProgress(string achievementId, double progress);

    void ReportScore(string leaderboardId, long score);

    double Progress(string achievementId);

    long? BestScore(string leaderboardId);
}
