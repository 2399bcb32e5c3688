namespace TavoLife.Engine.Platform;

/// <summary>
/// House adverts drawn by the game itself, standing in for an advertising network on the desktop:
/// a banner strip, an interstitial that can be closed after a short count, and a rewarded video
/// with a progress bar. Lengths are in frames (the window runs at 60 a second).
/// </summary>
public sealed class LocalAdverts : IAdverts
{
    public const int DefaultVideoFrames = 300;
    public const int DefaultCloseAfterFrames = 180;

    private readonly LocalRewardedVideo video;
    private LocalInterstitial? interstitial;

    /// <param name="videoFrames">How long the video runs; 0 or less finishes it the moment it is shown.</param>
    /// <param name="closeAfterFrames">How long an interstitial stays before it can be closed.</param>
    /// <param name="noFill">Nothing ever loads, as when the network has no advert to give.</param>
    public LocalAdverts(int videoFrames = DefaultVideoFrames, int closeAfterFrames = DefaultCloseAfterFrames, bool noFill = false)
    {
        VideoFrames = videoFrames;
        CloseAfterFrames = closeAfterFrames;
        NoFill = noFill;
        video = new LocalRewardedVideo(this);
    }

    public int VideoFrames { get; }

    public int CloseAfterFrames { get; }

    public bool NoFill { get; }

    public string? ApplicationId { get; private set; }

    public IRewardedVideo RewardedVideo => video;

    public void Initialise(string applicationId) => ApplicationId = applicationId;

    public IAdvert CreateBanner(string unitId) => new LocalBanner(NoFill);

    /// <summary>Only the newest interstitial counts: the one of the life being played.</summary>
    public IAdvert CreateInterstitial(string unitId) => interstitial = new LocalInterstitial(NoFill, CloseAfterFrames);

    public void Pump()
    {
        interstitial?.Tick();
        video.Tick();
    }
}
