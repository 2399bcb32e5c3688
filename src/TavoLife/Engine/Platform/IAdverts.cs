namespace TavoLife.Engine.Platform;

/// <summary>
/// The advertising platform as the game uses it: one banner and one interstitial made per life,
/// and the platform's single rewarded video. Callbacks arrive on the game's main loop.
/// </summary>
public interface IAdverts
{
    void Initialise(string applicationId);

    IAdvert CreateBanner(string unitId);

    IAdvert CreateInterstitial(string unitId);

    /// <summary>The platform keeps one rewarded-video object for the whole run.</summary>
    IRewardedVideo RewardedVideo { get; }

    /// <summary>Runs the platform's pending work and callbacks; called once a frame.</summary>
    void Pump();
}
