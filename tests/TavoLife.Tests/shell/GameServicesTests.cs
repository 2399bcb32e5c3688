/*
 * Tests what the game reports to the outside: analytics events, achievements and leaderboard
 * scores, with the screens and store link that go with them. Scenes come from the ServicesScene or
 * Obituary helpers; a test acts on the scene and then reads the analytics log or asks the game
 * services for the stored value. Achievements and scores pass through GameReports, which heeds the
 * designer's disableAchievements switch for achievements but not for scores. Two tests look at
 * code and not at a running game: one reads the GPGSIds constants by reflection, another scans the
 * library's sources for direct reports.
 */
using System.Reflection;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Tests.Shell;

public class GameServicesTests
{
    /// <summary>Local game services that also count the sign-ins.</summary>
    private sealed class CountingGameServices(string dir) : IGameServices
    {
        /// <summary>
        /// Calls pass through to real local services, so the sign-in state and the records stay
        /// genuine and just the counter is added.
        /// </summary>
        private readonly LocalGameServices inner = new(dir);

        public int SignIns { get; private set; }

        public bool IsSignedIn => inner.IsSignedIn;

        public void SignIn()
        {
            // The count goes up before the call is passed on, so it counts requests, not
            // successful sign-ins.
            SignIns++;
            inner.SignIn();
        }

        public void SignOut() => inner.SignOut();

        public void ReportProgress(string achievementId, double progress) => inner.ReportProgress(achievementId, progress);

        public void ReportScore(string leaderboardId, long score) => inner.ReportScore(leaderboardId, score);

        public double Progress(string achievementId) => inner.Progress(achievementId);

        public long? BestScore(string leaderboardId) => inner.BestScore(leaderboardId);
    }

    public static TheoryData<string, string> LifePaths => new()
    {
        { "random", "Generate Player" },
        { "designed", "Generate Custom Player" },
    };

    [Theory]
    [MemberData(nameof(LifePaths))]
    public void Each_way_of_starting_a_life_logs_its_own_event_once(string path, string eventName)
    {
        // For "designed" the character is filled in inside the Live callback, with a full name,
        // birth country and birth date; for "random" the callback leaves the scene alone.
        var scene = ServicesScene.Game().Live(s =>
        {
            if (path == "designed")
            {
                var d = s.Get<CustomCharacterHandler>();
                d.CustomCharacter = true;
                (d.firstname, d.surname, d.gender, d.nationality) = ("Ada", "Byron", "Female", "Albionish");
                d.countryOfBirth = s.Get<CountryHandler>().country[0];
                (d.birthYear, d.birthMonth, d.birthDay) = (1990, 2, 28);
            }
        });

        // The list is compared whole, so a designed life that also logged "Generate Player" would
        // fail.
        Assert.Equal([eventName], scene.AnalyticsEvents());
    }

    [Fact]
    public void Going_on_as_a_child_logs_the_generation_event_once()
    {
        var scene = TavoLife.Tests.Core.Obituary.Life();
        TavoLife.Tests.Core.Obituary.Child(scene, "Jack", 14);
        TavoLife.Tests.Core.Obituary.Die(scene);
        scene.Get<BiographyGenerator>().obituary.Button("Continue As Child").Click();
        scene.Get<GenerationModeHandler>().GenerationModeDashboard.Button("Play As Child").Click();
        // The click replaced the scene, so the new one has to be fetched from the game; the old
        // variable still points at the ended life.
        var next = scene.Game.Scene;
        next.Tick();

        // The log belongs to the run and not to the scene, so the first life's event comes before
        // the child's.
        Assert.Equal(["Generate Player", "Generate Generation Mode Player"], next.AnalyticsEvents());
        Assert.Equal(2, next.Get<AdTracker>().currentLivesCounter);
    }

    [Theory]
    [InlineData("InDebtAd")]
    [InlineData("CinemaAd")]
    [InlineData("MusicStudioAd")]
    public void Each_rewarded_video_logs_its_event_as_it_starts(string eventName)
    {
        var scene = ServicesScene.Started(new LocalAdverts(videoFrames: 0));
        var ads = scene.Ads();
        // The last arm takes whatever is not named above, so a new InlineData name needs its own
        // arm or it would show the music studio video.
        Action show = eventName switch
        {
            "InDebtAd" => ads.ShowInDebtAd,
            "CinemaAd" => ads.ShowCinemaAd,
            _ => ads.ShowMusicStudioAd,
        };

        show();

        // No Tick runs between the call and this check, so the event has to be logged by the call
        // itself.
        Assert.Equal(["Generate Player", eventName], scene.AnalyticsEvents());
    }

    [Fact]
    public void The_analytics_names_are_the_six_the_game_logs()
    {
        // The comparison is ordered, so moving a name within EventNames fails here just as adding
        // or removing one does.
        Assert.Equal(
            ["Generate Player", "Generate Custom Player", "Generate Generation Mode Player", "InDebtAd", "CinemaAd", "MusicStudioAd"],
            AnalyticsManager.EventNames);
    }

    [Fact]
    public void Each_analytics_event_is_one_json_line_with_its_name_and_date()
    {
        var scene = ServicesScene.Started();
        scene.Get<AnalyticsManager>().LogAction("CinemaAd");

        var lines = File.ReadAllLines(((JsonLinesAnalytics)scene.Game.Services.Analytics).FilePath);
        // Starting the life has already logged an event, so the last line is the one for CinemaAd.
        Assert.Equal("{\"event\":\"CinemaAd\",\"date\":\"2026-06-15\"}", lines[^1]);
    }

    [Fact]
    public void Ten_lives_in_one_run_sign_in_once()
    {
        CountingGameServices? services = null;
        // The factory keeps hold of the instance it builds, which is how the test gets at the
        // counter.
        var game = ServicesScene.Game(gameServices: dir => services = new CountingGameServices(dir));
        for (int i = 0; i < 10; i++)
            game.Live();

        Assert.Equal(1, services!.SignIns);
        Assert.True(services.IsSignedIn);
        Assert.Single(game.Scene.Objects, o => o.Name == "GPGS");
    }

    [Fact]
    public void There_are_29_achievements_and_5_leaderboards_all_listed_once()
    {
        // IsLiteral keeps the const fields and leaves out other static ones, and
        // GetRawConstantValue reads the id from each.
        var constants = typeof(GPGSIds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();

        Assert.Equal(29, GPGSIds.Achievements.Count);
        Assert.Equal(5, GPGSIds.Leaderboards.Count);
        // Both sides are sorted, so declaration order does not matter. A constant missing from
        // both lists, or a listed id without a constant, makes the two sequences differ.
        Assert.Equal(constants.Order(StringComparer.Ordinal), GPGSIds.Achievements.Concat(GPGSIds.Leaderboards).Distinct().Order(StringComparer.Ordinal));
        Assert.All(GPGSIds.Achievements, id => Assert.StartsWith("achievement_", id, StringComparison.Ordinal));
        Assert.All(GPGSIds.Leaderboards, id => Assert.StartsWith("leaderboard_", id, StringComparison.Ordinal));
    }

    [Fact]
    public void No_feature_reports_to_the_game_services_except_through_the_central_reporter()
    {
        // A direct report would skip the achievements-off switch of the designer.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Tests run from the build output, so the search climbs to the folder with the solution
        // file. Above the root Parent is null, which Assert.NotNull then reports.
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TavoLife.sln")))
            dir = dir.Parent;
        Assert.NotNull(dir);
        var library = Path.Combine(dir.FullName, "src", "TavoLife");
        // These are prefixes of full paths: the first names a single file, the second lets through
        // the whole platform folder.
        var allowed = new[] { Path.Combine(library, "shell", "GameReports.cs"), Path.Combine(library, "Engine", "Platform") };

        // The check is a plain text search, so even a comment holding "ReportScore(" counts as a
        // direct report. The obj folder is skipped because build output is not the library's own
        // source.
        var direct = Directory.EnumerateFiles(library, "*.cs", SearchOption.AllDirectories)
            .Where(f => !allowed.Any(a => f.StartsWith(a, StringComparison.Ordinal)))
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .Where(f => File.ReadAllText(f) is var text
                && (text.Contains("ReportProgress(", StringComparison.Ordinal) || text.Contains("ReportScore(", StringComparison.Ordinal)))
            .Select(f => Path.GetRelativePath(library, f));

        Assert.Empty(direct);
    }

    [Theory]
    [InlineData(GPGSIds.achievement_i_am_the_boss, "I Am The Boss")]
    [InlineData(GPGSIds.leaderboard_most_records_sold_for_1_release, "Most Records Sold For 1 Release")]
    public void Screens_show_each_identifier_as_a_title(string id, string title) => Assert.Equal(title, GPGSIds.Title(id));

    [Fact]
    public void With_achievements_off_nothing_is_unlocked_but_scores_still_post()
    {
        var scene = ServicesScene.Started();
        var gs = scene.Game.Services.GameServices;
        scene.Get<CustomCharacterHandler>().disableAchievements = true;

        // The switch makes Achievement return false and record nothing, while Score goes through.
        Assert.False(GameReports.Achievement(scene, GPGSIds.achievement_millionaire));
        GameReports.Score(scene, GPGSIds.leaderboard_biggest_lottery_win, 5_000_000);

        Assert.Equal(0, gs.Progress(GPGSIds.achievement_millionaire));
        Assert.Equal(5_000_000, gs.BestScore(GPGSIds.leaderboard_biggest_lottery_win));

        // The same call succeeds once the switch is cleared, so the refusal came from the switch
        // and not from the id.
        scene.Get<CustomCharacterHandler>().disableAchievements = false;
        Assert.True(GameReports.Achievement(scene, GPGSIds.achievement_millionaire));
        Assert.Equal(100, gs.Progress(GPGSIds.achievement_millionaire));
    }

    [Fact]
    public void A_designed_life_with_achievements_off_still_takes_the_oldest_age_leaderboard_at_death()
    {
        var game = ServicesScene.Game();
        var scene = game.Live(s => s.Get<CustomCharacterHandler>().disableAchievements = true);
        var me = scene.Get<You>();
        me.age = 97;

        // The age at this moment becomes the score, so 97 must be set before the call.
        me.death(me, "Old Age");

        var gs = game.Services.GameServices;
        Assert.Equal(97, gs.BestScore(GPGSIds.leaderboard_oldest_age));
        Assert.Equal(0, gs.Progress(GPGSIds.achievement_live_and_die));
        // The switch lives on with the designer's settings into the next life.
        Assert.True(game.Live().Get<CustomCharacterHandler>().disableAchievements);
    }

    [Fact]
    public void A_leaderboard_keeps_the_best_score_across_runs()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        var first = new LocalGameServices(dir);
        first.ReportScore(GPGSIds.leaderboard_oldest_age, 81);
        // A lower score leaves the record alone: 64 after 81, and 70 after reopening, both keep
        // 81.
        first.ReportScore(GPGSIds.leaderboard_oldest_age, 64);
        first.ReportProgress(GPGSIds.achievement_century_life, 100);

        var later = new LocalGameServices(dir);
        later.ReportScore(GPGSIds.leaderboard_oldest_age, 70);

        Assert.Equal(81, later.BestScore(GPGSIds.leaderboard_oldest_age));
        Assert.Equal(100, later.Progress(GPGSIds.achievement_century_life));
        // A board that was never reported to gives null and not 0.
        Assert.Null(later.BestScore(GPGSIds.leaderboard_wealthiest_person));
    }

    [Fact]
    public void The_achievements_screen_lists_every_achievement_with_its_state()
    {
        var scene = ServicesScene.Started();
        GameReports.Achievement(scene, GPGSIds.achievement_popcorn);
        scene.Nav("Settings");

        scene.SettingsButton("Achievements").Click();

        var screen = scene.Get<PlatformHandler>().achievementsScreen;
        Assert.Contains(screen, scene.Get<MainScreen>().VisiblePanels());
        Assert.Equal("1 of 29 unlocked", screen.Find<Label>("AchievementsCount")!.Caption);
        Assert.Equal("Popcorn  Unlocked", screen.Find<Label>(GPGSIds.achievement_popcorn)!.Caption);
        Assert.Equal("Narco  Locked", screen.Find<Label>(GPGSIds.achievement_narco)!.Caption);
        // Labels are named by achievement id, so finding 29 of them shows that no achievement
        // lacks a row.
        Assert.Equal(29, GPGSIds.Achievements.Count(id => screen.Find<Label>(id) != null));

        screen.Button("Back").Click();
        Assert.False(screen.Visible);
    }

    [Fact]
    public void The_leaderboards_screen_shows_each_best_score()
    {
        var scene = ServicesScene.Started();
        GameReports.Score(scene, GPGSIds.leaderboard_wealthiest_person, 1_250_000);

        scene.SettingsButton("Leaderboards").Click();

        var screen = scene.Get<PlatformHandler>().leaderboardsScreen;
        Assert.True(screen.Visible);
        // The raw 1250000 is shown with thousands separators, and a board without a score gets
        // words in place of a number.
        Assert.Equal("Wealthiest Person  Best: 1,250,000", screen.Find<Label>(GPGSIds.leaderboard_wealthiest_person)!.Caption);
        Assert.Equal("Oldest Age  No score yet", screen.Find<Label>(GPGSIds.leaderboard_oldest_age)!.Caption);
    }

    [Theory]
    [InlineData("desktop", null)]
    [InlineData("com.android.vending", "android")]
    [InlineData("Huawei AppGallery", "huawei")]
    [InlineData("steam", null)]
    public void The_store_button_opens_the_delivering_stores_page_or_nothing(string store, string? which)
    {
        var scene = ServicesScene.Started(store: store);
        var platform = scene.Get<PlatformHandler>();
        (platform.AndroidStoreLink, platform.HuaweiStoreLink) = ("https://play.example/tavolife", "https://gallery.example/tavolife");

        // A store that is neither Android's nor Huawei's, such as steam, has no page to offer, so
        // null is expected.
        var expected = which switch
        {
            "android" => platform.AndroidStoreLink,
            "huawei" => platform.HuaweiStoreLink,
            _ => null,
        };
        Assert.Equal(expected, platform.StoreLink());
    }
}
