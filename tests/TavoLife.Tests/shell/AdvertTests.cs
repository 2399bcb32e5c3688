/*
 * Runs adverts through the local advert service and checks when they show, what they grant and
 * what a dead player gets instead. ServicesScene builds a game, and every call to Live starts its
 * next life. The AdTracker is shared by the lives of one run, so its counter and interval carry
 * over, while a fresh rewarded video is loaded for a new life. Granting happens when a video
 * starts, separately from the video's own OnRewarded callback.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine.Platform;
using TavoLife.Shell;

namespace TavoLife.Tests.Shell;

public class AdvertTests
{
    /// <summary>
    /// Videos of zero frames let a test check the outcome straight after the Show call, without
    /// running frames.
    /// </summary>
    private static LocalAdverts AtOnce() => new(videoFrames: 0);

    /// <summary>
    /// Lives count from 1, so with an interval of 3 the first two show nothing and the third does.
    /// The counter is not reset afterwards, which is why later lives go on showing one.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { false, false, true, true, true, true })]
    [InlineData(4, new[] { false, false, false, true, true, true })]
    public void From_the_interval_on_every_life_of_the_run_shows_an_interstitial(int interval, bool[] expected)
    {
        var game = ServicesScene.Game(AtOnce());
        var shown = new List<bool>();
        for (int life = 0; life < expected.Length; life++)
        {
            // Only the first life overrides the drawn interval; later ones assign the tracker's
            // value to itself, relying on the tracker outliving the life.
            var scene = game.Live(s => s.Get<AdTracker>().adInterval = life == 0 ? interval : s.Get<AdTracker>().adInterval);
            shown.Add(scene.Ads().interstitial!.View.Visible);
        }

        Assert.Equal(expected, shown);
        Assert.Equal(expected.Length, game.Scene.Get<AdTracker>().currentLivesCounter);
    }

    [Fact]
    public void The_interval_is_drawn_once_a_run_as_three_or_four()
    {
        var seen = new HashSet<int>();
        for (int seed = 1; seed <= 20; seed++)
        {
            var game = ServicesScene.Game(seed: seed);
            var first = game.Live().Get<AdTracker>();
            var again = game.Live().Get<AdTracker>();
            Assert.Same(first, again);
            seen.Add(first.adInterval);
        }
        // The set must equal 3 and 4 exactly, so the twenty seeds have to produce both values and
        // no other.
        Assert.Equal([3, 4], seen.Order());
    }

    [Fact]
    public void The_interstitial_closes_only_after_its_count()
    {
        var scene = ServicesScene.Started(new LocalAdverts(closeAfterFrames: 5));
        var ad = (LocalInterstitial)scene.Ads().interstitial!;
        scene.Ads().ShowIntervalAd();

        // Click returns false while the button does not respond; after the five frames it returns
        // true and hides the advert.
        Assert.False(ad.CloseButton.Click());
        scene.Frames(5);
        Assert.True(ad.CloseButton.Click());
        Assert.False(ad.View.Visible);
    }

    [Fact]
    public void The_debt_reward_adds_exactly_25000_and_says_so()
    {
        var scene = ServicesScene.Started(AtOnce());
        var before = scene.Get<You>().bankBalance;

        scene.Ads().ShowInDebtAd();

        Assert.Equal(before + 25_000, scene.Get<You>().bankBalance);
        Assert.Equal("I have just recieved 25,000 transferred to my bank account.", scene.Alert("Free Money")!.Message);
        Assert.Equal("", scene.Ads().typeReward);
    }

    [Fact]
    public void A_dead_player_gets_no_money_only_the_joke()
    {
        var scene = ServicesScene.Started(AtOnce());
        scene.Get<You>().alive = false;
        var before = scene.Get<You>().bankBalance;

        scene.Ads().ShowInDebtAd();

        Assert.Equal(before, scene.Get<You>().bankBalance);
        Assert.Equal("I have just recieved money from ... But ... Oh wait..I'm dead", scene.Alert("Fee Money")!.Message);
        // The joke has a title of its own, so the absence of this one shows that the paying branch
        // did not run as well.
        Assert.Null(scene.Alert("Free Money"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_cinema_raises_happiness_past_100_writes_the_line_and_unlocks_popcorn_unless_achievements_are_off(bool achievementsOff, bool unlocked)
    {
        var scene = ServicesScene.Started(AtOnce());
        scene.Get<CustomCharacterHandler>().disableAchievements = achievementsOff;
        // Starting at 90 makes the gain of 25 end at 115, which shows that no cap at 100 is
        // applied here.
        scene.Get<You>().happiness = 90;

        scene.Personal().Button("Cinema (Watch Ad)").Click();

        Assert.Equal(115, scene.Get<You>().happiness);
        Assert.Equal("Your happiness has increased by 25.", scene.Alert("Great Movie!")!.Message);
        Assert.Equal("I saw a movie at the cinema.", scene.Get<TavoLife.Core.EventHandler>().eventLog[^1]);
        Assert.Equal(unlocked ? 100 : 0, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_popcorn));
    }

    [Fact]
    public void A_dead_player_at_the_cinema_gains_no_happiness_and_no_achievement()
    {
        var scene = ServicesScene.Started(AtOnce());
        scene.Get<You>().alive = false;
        scene.Get<You>().happiness = 40;
        // Counted before the advert, so that an added cinema line would show up as a difference.
        var lines = scene.Get<TavoLife.Core.EventHandler>().eventLog.Count;

        scene.Ads().ShowCinemaAd();

        Assert.Equal(40, scene.Get<You>().happiness);
        Assert.Equal("But ... Oh wait..I'm dead", scene.Alert("Great Movie!")!.Message);
        Assert.Equal(lines, scene.Get<TavoLife.Core.EventHandler>().eventLog.Count);
        Assert.Equal(0, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_popcorn));
    }

    /// <summary>
    /// The button goes off once the new count reaches 4: 2 + 1 = 3 keeps it on, 3 + 1 = 4 does not.
    /// The last row has a dead player who still gets the slot, unlike with the money and cinema
    /// rewards.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, true)]
    [InlineData(3, 4, false, true)]
    [InlineData(5, 6, false, false)]
    public void A_studio_slot_counts_dead_or_alive_and_from_four_on_the_studio_advert_is_switched_off(int slots, int after, bool buttonOn, bool alive)
    {
        var scene = ServicesScene.Started(AtOnce());
        scene.Get<BandHandler>().maxRecordsPerYear = slots;
        scene.Get<You>().alive = alive;
        var button = scene.Get<MusicDashboardController>().studioTimeAdButton;

        button.Click();

        Assert.Equal(after, scene.Get<BandHandler>().maxRecordsPerYear);
        Assert.Equal("I received an extra recording slot in the studio from my sponsor.", scene.Alert("A Good Song")!.Message);
        Assert.Equal(buttonOn, button.Interactable);
    }

    [Fact]
    public void The_reward_comes_with_the_start_even_when_the_video_is_closed_at_once()
    {
        var scene = ServicesScene.Started(new LocalAdverts(videoFrames: 600));
        var video = (LocalRewardedVideo)scene.Game.Services.Adverts.RewardedVideo;
        var rewarded = false;
        video.OnRewarded = () => rewarded = true;
        scene.Get<You>().happiness = 50;

        scene.Ads().ShowCinemaAd();
        scene.Tick();
        video.CloseButton.Click();
        // Runs past the full 600 frames to show that the closed video does not call OnRewarded
        // late. The 25 happiness had come already when it started, 50 + 25 = 75.
        scene.Frames(700);

        Assert.Equal(75, scene.Get<You>().happiness);
        Assert.False(rewarded);
        Assert.False(video.View.Visible);
    }

    [Fact]
    public void A_video_runs_its_bar_to_the_end_then_rewards_and_closes_itself()
    {
        var scene = ServicesScene.Started(new LocalAdverts(videoFrames: 10));
        var video = (LocalRewardedVideo)scene.Game.Services.Adverts.RewardedVideo;
        var rewarded = 0;
        video.OnRewarded = () => rewarded++;

        scene.Ads().ShowCinemaAd();
        scene.Frames(4);
        // Four of ten frames fill 0.4 of the bar with nothing rewarded yet; six more fill it, and
        // the callback must have run exactly once.
        Assert.Equal((true, 0.4f, 0), (video.View.Visible, video.Progress.Fraction, rewarded));
        scene.Frames(6);

        Assert.Equal((false, 1f, 1), (video.View.Visible, video.Progress.Fraction, rewarded));
    }

    [Fact]
    public void One_rewarded_video_a_life_and_the_next_life_loads_another()
    {
        var game = ServicesScene.Game(AtOnce());
        var scene = game.Live();
        var start = scene.Get<You>().bankBalance;

        scene.Ads().ShowInDebtAd();
        // Clears the dialog of the first reward, so that an empty Modals.Top further down proves
        // the next two calls opened nothing.
        scene.Modals.HideAll();
        scene.Ads().ShowInDebtAd();
        scene.Ads().ShowCinemaAd();

        Assert.Equal(start + 25_000, scene.Get<You>().bankBalance);
        Assert.Null(scene.Modals.Top);
        // Only names ending in "Ad" are kept, and a single entry means the two calls without a
        // video were not logged either.
        Assert.Equal(["InDebtAd"], scene.AnalyticsEvents().Where(e => e.EndsWith("Ad", StringComparison.Ordinal)));

        var next = game.Live();
        next.Ads().ShowCinemaAd();
        Assert.NotNull(next.Alert("Great Movie!"));
    }

    [Fact]
    public void With_no_fill_nothing_shows_nothing_is_granted_and_nothing_is_logged()
    {
        var game = ServicesScene.Game(new LocalAdverts(videoFrames: 0, noFill: true));
        // The interval of 3 makes an interstitial due in the third life, started two lines below,
        // so only the missing fill can explain why none is visible.
        var scene = game.Live(s => s.Get<AdTracker>().adInterval = 3);
        scene = game.Live();
        scene = game.Live();
        var ads = scene.Ads();
        var money = scene.Get<You>().bankBalance;

        ads.ShowInDebtAd();
        ads.ShowCinemaAd();
        ads.ShowMusicStudioAd();

        Assert.False(ads.bannerView!.View.Active);
        Assert.False(ads.interstitial!.View.Visible);
        Assert.Equal(money, scene.Get<You>().bankBalance);
        Assert.Null(scene.Modals.Top);
        // Skips the first three event names, which may still be logged; those after them must be
        // absent.
        Assert.DoesNotContain(scene.AnalyticsEvents(), AnalyticsManager.EventNames.Skip(3).Contains);
    }

    [Fact]
    public void A_loaded_banner_shows_in_the_footer()
    {
        var scene = ServicesScene.Started();
        var banner = scene.Ads().bannerView!.View;

        // Being in the footer and being shown are separate matters, so the banner is looked up
        // both there and among the visible panels.
        Assert.Contains(banner, scene.Get<MainScreen>().Footer);
        Assert.Contains(banner, scene.Get<MainScreen>().VisiblePanels());
    }
}
