using TavoLife.Engine;
using TavoLife.Engine.Platform;

namespace TavoLife.Shell;

/// <summary>Named analytics events: one for every life created and one for every rewarded advert shown.</summary>
public sealed class AnalyticsManager : Component
{
    public const string GeneratePlayer = "Generate Player";
    public const string GenerateCustomPlayer = "Generate Custom Player";
    public const string GenerateGenerationModePlayer = "Generate Generation Mode Player";
    public const string InDebtAd = "InDebtAd";
    public const string CinemaAd = "CinemaAd";
    public const string MusicStudioAd = "MusicStudioAd";

    /// <summary>Every event name the game logs.</summary>
    public static IReadOnlyList<string> EventNames { get; } =
        [GeneratePlayer, GenerateCustomPlayer, GenerateGenerationModePlayer, InDebtAd, CinemaAd, MusicStudioAd];

    private IAnalytics analytics = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        analytics = Scene.Game.Services.Analytics;
    }

    /// <summary>Logs one event with that name and no parameters; a failure never reaches play.</summary>
    public void LogAction(string eventName) => analytics.LogEvent(eventName);
}
