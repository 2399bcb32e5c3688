using System.Diagnostics;
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

/// <summary>
/// This life's adverts: the banner, the interstitial asked for when a life begins, and the one
/// rewarded video a life can watch. Every load happens once at scene start and is never retried,
/// so after one video the advert buttons do nothing until the next life.
/// </summary>
public sealed partial class AdManager : Component
{
    // Configuration of the advertising account; the house adverts of the desktop ignore them.
    public const string ApplicationId = "tavolife-desktop";
    public const string BannerUnitId = "tavolife-banner";
    public const string RewardedVideoUnitId = "tavolife-rewarded-video";
    public const string InterstitialUnitId = "tavolife-interstitial";

    public const string DebtReward = "debt";
    public const string CinemaReward = "cinema";
    public const string StudioReward = "musicstd";

    private IAdverts adverts = null!;
    private MainScreen screen = null!;
    private AnalyticsManager analytics = null!;
    private AdTracker? tracker;

    public IAdvert? bannerView;
    public IAdvert? interstitial;
    public IRewardedVideo? rewardVideo;

    /// <summary>The reward the next video start grants: "debt", "cinema", "musicstd" or empty.</summary>
    public string typeReward = "";

    /// <summary>The personal page's way to a free film.</summary>
    public Button cinemaAdButton = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        adverts = Scene.Game.Services.Adverts;
        screen = Scene.Get<MainScreen>();
        analytics = Scene.Get<AnalyticsManager>();
        tracker = Scene.TryGet<AdTracker>();
        Scene.Get<LifeHooks>().CountLifeForAdverts = CountLife;

        // Just under the page's title, where it is seen without scrolling past the stats.
        var personal = Scene.Get<MenuHandler>().personalPage;
        cinemaAdButton = new Button("Cinema (Watch Ad)", ShowCinemaAd) { Name = "CinemaAdButton" };
        personal.Children.Insert(Math.Min(1, personal.Children.Count), cinemaAdButton);
        if (Scene.TryGet<MusicDashboardController>() is { } music)
            music.studioTimeAdButton.OnClick ??= ShowMusicStudioAd;
    }

    protected internal override void Start()
    {
        adverts.Initialise(ApplicationId);

        var banner = adverts.CreateBanner(BannerUnitId);
        bannerView = banner;
        banner.OnLoaded = banner.Show;
        banner.OnFailedToLoad = message => Debug.WriteLine("The banner failed to load: " + message);
        screen.Footer.Add(banner.View);
        banner.Load();

        interstitial = adverts.CreateInterstitial(InterstitialUnitId);
        screen.AddDashboard(interstitial.View);
        interstitial.Load();

        var video = adverts.RewardedVideo;
        rewardVideo = video;
        video.OnLoaded = () => Debug.WriteLine("The rewarded video has loaded.");
        video.OnFailedToLoad = message => Debug.WriteLine("The rewarded video failed to load: " + message);
        video.OnOpening = null;
        video.OnStarted = HandleRewardBasedVideoStarted;
        // The reward is granted when the video starts; watching to the end adds nothing.
        video.OnRewarded = null;
        video.OnClosed = null;
        screen.AddDashboard(video.View);
        video.Load(RewardedVideoUnitId);
    }

    /// <summary>The platform's callbacks arrive here, on the game's own loop.</summary>
    protected internal override void Update() => adverts.Pump();

    /// <summary>Life creation counts every life; from the interval on, each one asks for an interstitial.</summary>
    public void CountLife()
    {
        if (tracker != null && tracker.CountLife())
            ShowIntervalAd();
    }

    /// <summary>Shows the interstitial if one has finished loading; else nothing.</summary>
    public void ShowIntervalAd()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
    }

    public void ShowInDebtAd() => ShowRewarded(AnalyticsManager.InDebtAd, DebtReward);

    public void ShowCinemaAd() => ShowRewarded(AnalyticsManager.CinemaAd, CinemaReward);

    public void ShowMusicStudioAd() => ShowRewarded(AnalyticsManager.MusicStudioAd, StudioReward);

    /// <summary>Without a loaded video nothing happens and the player is not told.</summary>
    private void ShowRewarded(string analyticsEvent, string reward)
    {
        if (rewardVideo is not { IsLoaded: true } video)
            return;
        analytics.LogAction(analyticsEvent);
        typeReward = reward;
        video.Show();
    }
}
