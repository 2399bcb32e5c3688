/*
 * Tests the choices on the settings page and the obituary that end, share or leave a life, along
 * with screenshots, web links and the changelog. Several tests click a real button and then look
 * at the scene, the open modals or a recording service such as RecordingShare or
 * DeferredScreenshot. Starting a random life makes game.Scene a different object, so tests hold on
 * to the old scene, fetch the new one after the click and Tick it before looking at its objects.
 * The naming and address rules are static methods, tested directly with tables of examples.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.World;

namespace TavoLife.Tests.Shell;

public class LifeOptionsTests
{
    /// <summary>
    /// The click leaves the new dialog on top of the open modals, so Top is the one to press; it
    /// would be null if nothing had opened.
    /// </summary>
    private static Dialog OpenNewLifeDialog(Scene scene)
    {
        scene.SettingsButton("New Life").Click();
        return scene.Modals.Top!;
    }

    [Fact]
    public void The_new_life_dialog_asks_with_random_focused_and_no_changes_nothing()
    {
        var game = ServicesScene.Game();
        var scene = game.Live();
        var me = scene.Get<You>();
        var name = me.fullName;

        var d = OpenNewLifeDialog(scene);
        Assert.Equal(("A New Life", "Are you sure you want to start a new life?", "Random"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Random", "Custom", "No"], d.Buttons.Select(b => b.Caption));

        d.Press("No");

        // Identity is compared, not equality, so a rebuilt scene or player with the same data
        // would fail.
        Assert.Same(scene, game.Scene);
        Assert.Same(me, game.Scene.Get<You>());
        Assert.Equal(name, me.fullName);
        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void Custom_opens_the_designer_without_starting_a_life_yet()
    {
        var game = ServicesScene.Game();
        var scene = game.Live();
        var designer = scene.Get<CustomCharacterDashboard>().CustomCharacterDesignerObj;

        OpenNewLifeDialog(scene).Press("Custom");

        Assert.True(designer.Visible);
        Assert.False(scene.Modals.Any);
        Assert.Same(scene, game.Scene);
    }

    [Fact]
    public void The_obituary_opens_the_designer_and_without_one_custom_cannot_be_chosen()
    {
        var scene = ServicesScene.Started();
        var me = scene.Get<You>();
        me.death(me, "Heart Attack");
        scene.Modals.HideAll();

        scene.Get<BiographyGenerator>().obituary.Button("Custom Life").Click();
        Assert.True(scene.Get<CustomCharacterDashboard>().CustomCharacterDesignerObj.Visible);

        // Without a designer the button stays in the dialog but cannot be pressed.
        scene.Get<OptionsHandler>().CustomCharacterDesigner = null;
        Assert.False(OpenNewLifeDialog(scene).ButtonByCaption("Custom")!.Interactable);
    }

    [Fact]
    public void Random_drops_the_old_life_and_only_the_run_wide_objects_survive()
    {
        var game = ServicesScene.Game();
        var old = game.Live();
        // These are the run-wide objects, in the order in which they are fetched again below; the
        // two arrays are compared position by position.
        var survivors = new object[]
        {
            old.Get<CountryHandler>(), old.Get<CustomCharacterHandler>(), old.Get<GenerationModeMaster>(), old.Get<AdTracker>(), old.Get<GPGS>(), old.Get<WarHandler>(),
        };
        var oldPlayer = old.Get<You>();
        // ToList fixes the set of persons before the scene changes, so the later check does not
        // depend on what the old scene holds by then.
        var oldPersons = old.Persons().ToList();
        // An open alert is planted here so that the test can see it does not follow into the new
        // life.
        old.Get<TavoLife.Core.EventHandler>().GeneralAlert("Left Open", "An alert of the old life.");

        OpenNewLifeDialog(old).Press("Random");
        var next = game.Scene;
        next.Tick();

        Assert.NotSame(old, next);
        Assert.Equal(survivors, new object[]
        {
            next.Get<CountryHandler>(), next.Get<CustomCharacterHandler>(), next.Get<GenerationModeMaster>(), next.Get<AdTracker>(), next.Get<GPGS>(), next.Get<WarHandler>(),
        });
        Assert.Equal(["AdTracker", "CountryHandler", "CustomCharacterHandler", "GPGS", "GenerationModeMaster", "WarHandler"],
            next.Objects.Where(o => o.Persistent).Select(o => o.Name).Order(StringComparer.Ordinal));
        Assert.NotSame(oldPlayer, next.Get<You>());
        Assert.DoesNotContain(next.Objects, o => oldPersons.Any(p => p.GameObject == o));
        Assert.Null(next.Modals.WithTitle("Left Open"));
        Assert.DoesNotContain(next.Modals.Open, d => d.Message == "Are you sure you want to start a new life?");
    }

    [Fact]
    public void After_several_new_lives_each_run_wide_object_is_still_its_first_and_only_copy()
    {
        var game = ServicesScene.Game();
        var first = game.Live();
        var survivors = RunWide(first);

        var scene = first;
        // The loop variable is the expected life count: the first life is 1, so
        // currentLivesCounter is 2 after the first pass and 5 after the last.
        for (int life = 2; life <= 5; life++)
        {
            OpenNewLifeDialog(scene).Press("Random");
            scene = game.Scene;
            scene.Tick();
            // Dialogs of the new life are cleared so that they cannot get in the way of the next
            // New Life click.
            scene.Modals.HideAll();

            Assert.Equal(survivors, RunWide(scene));
            // These are the same six that RunWide lists, so a further persistent object has to be
            // added in both places.
            Assert.Equal(6, scene.Objects.Count(o => o.Persistent));
            Assert.Equal(life, scene.Get<AdTracker>().currentLivesCounter);
        }
    }

    // Each kind once in the scene, in a fixed order; a second copy fails the Single.
    private static object[] RunWide(Scene scene) =>
    [
        scene.All<CountryHandler>().Single(), scene.All<CustomCharacterHandler>().Single(), scene.All<GenerationModeMaster>().Single(),
        scene.All<AdTracker>().Single(), scene.All<GPGS>().Single(), scene.All<WarHandler>().Single(),
    ];

    [Fact]
    public void The_obituary_starts_a_random_life_without_asking()
    {
        var game = ServicesScene.Game();
        var old = game.Live();
        var me = old.Get<You>();
        me.death(me, "Heart Attack");
        old.Modals.HideAll();

        old.Get<BiographyGenerator>().obituary.Button("New Life").Click();

        // No dialog is pressed between the click and this check, so the obituary button must start
        // the life by itself.
        Assert.NotSame(old, game.Scene);
        game.Scene.Tick();
        Assert.True(game.Scene.Get<You>().alive);
    }

    [Fact]
    public void Exit_saves_the_life_and_then_quits()
    {
        var scene = ServicesScene.Started();

        scene.SettingsButton("Exit Game").Click();

        // The save must exist as well as the quit request. That quitting depends on it shows in
        // the next test, where a failed save leaves QuitRequested false.
        Assert.True(scene.Get<SaveHandler>().SaveExists());
        Assert.True(scene.Game.Services.App.QuitRequested);
    }

    [Fact]
    public void A_failed_save_keeps_the_game_open_with_its_alert()
    {
        var scene = ServicesScene.Started();
        // The hook throws once the temporary file is written, which imitates a disk that fills up
        // in mid-save.
        scene.Get<SaveHandler>().AfterTemporaryWritten = () => throw new IOException("the disk is full");

        scene.SettingsButton("Exit Game").Click();

        Assert.False(scene.Game.Services.App.QuitRequested);
        Assert.Equal("Oh!: Game failed to save due to: the disk is full", scene.Modals.Top?.ToString());
    }

    [Fact]
    public void The_share_has_the_players_name_in_the_subject_and_plain_lines_in_the_body()
    {
        var scene = ServicesScene.Started();
        var events = scene.Get<TavoLife.Core.EventHandler>();
        // The log is emptied so that the shared body holds just the lines added below.
        events.eventLog.Clear();
        scene.Get<You>().fullName = "Ann Smith";
        scene.Get<AgeHandler>().AgeHeader();
        events.AddEventToArray("<b>\nI won the school prize.</b>");
        // NoParse marks the name as literal text, so its bold tags survive when real tags, such as
        // the colour and italics in the next event, are stripped.
        events.GenericEvent("\nI am now named " + RichText.NoParse("<b>Bo</b>") + ".");
        events.GenericEvent("<color=#FF0000>I was <i>very</i> ill.</color>");

        scene.SettingsButton("Share Events Log").Click();

        var share = (RecordingShare)scene.Game.Services.Share;
        Assert.Equal("Event Log: Ann Smith", share.LastSubject);
        var year = Fmt.Int(scene.Get<YearHandler>().currentYear);
        // The second event begins with a line break and the third does not, yet both end up on one
        // line of their own; a blank line follows the header.
        Assert.Equal("0 Years Old - " + year + "\n\nI won the school prize.\nI am now named <b>Bo</b>.\nI was very ill.\n", share.LastBody);
        Assert.Equal(share.LastBody, scene.Get<PlatformHandler>().eventLogTemp);
        Assert.NotNull(scene.Modals.WithTitle("Share"));
    }

    [Fact]
    public void Without_the_year_in_headers_the_share_has_the_short_header()
    {
        var scene = ServicesScene.Started();
        var events = scene.Get<TavoLife.Core.EventHandler>();
        events.eventLog.Clear();
        scene.SettingsToggle("Show Year In Header").IsOn = false;
        scene.Get<AgeHandler>().AgeHeader();

        scene.Get<PlatformHandler>().ShareEventsLog();

        // Without the year the header ends at the age, and with no events after it the body is
        // that one line.
        Assert.Equal("0 Years Old\n", ((RecordingShare)scene.Game.Services.Share).LastBody);
    }

    /// <summary>
    /// Letters (accented ones too), digits, spaces, hyphens and underscores stay; dots, slashes and
    /// apostrophes go, so "../../etc/x" becomes "etcx". A name with nothing left becomes "player",
    /// and an empty country "Unknown".
    /// </summary>
    [Theory]
    [InlineData("Ann Smith", "Spain", "Ann Smith - Spain.png")]
    [InlineData("../../etc/x", "Spain", "etcx - Spain.png")]
    [InlineData("/", "Côte d'Ivoire", "player - Côte dIvoire.png")]
    [InlineData("Zoë O'Neil-Ruiz_2", "", "Zoë ONeil-Ruiz_2 - Unknown.png")]
    public void A_screenshot_is_named_after_the_player_and_country_with_only_safe_characters(string name, string country, string file) =>
        Assert.Equal(file, OptionsHandler.ScreenshotFileName(name, country));

    [Fact]
    public void A_hostile_name_still_puts_the_screenshot_in_the_screenshots_folder()
    {
        var scene = ServicesScene.Started();
        scene.Get<You>().fullName = "../../etc/x";
        var data = scene.Game.Services.App.DataDirectory;

        scene.SettingsButton("Screenshot").Click();

        var shots = (DeferredScreenshot)scene.Game.Services.Screenshot;
        var path = Assert.Single(shots.Requested);
        // GetFullPath resolves any ".." first, so a name that climbed out of the folder would show
        // here.
        Assert.Equal(Path.Combine(data, "Screenshots"), Path.GetDirectoryName(Path.GetFullPath(path)));
        Assert.Equal("etcx - " + scene.Get<You>().CountryLivingIn.countryName + ".png", Path.GetFileName(path));

        // Once the window has written it, the player is told where it is.
        Assert.Null(scene.Modals.Top);
        // The service only notes the request, so the test calls Written in the window's place; the
        // alert must wait for that call.
        shots.Written!(Path.GetFullPath(path), true);
        Assert.Equal("Screenshot Saved", scene.Modals.Top!.Title);
        Assert.Contains(Path.GetFullPath(path), RichText.Strip(scene.Modals.Top.Message));
    }

    [Fact]
    public void A_screenshot_goes_to_the_pictures_folder_under_Screenshots()
    {
        var pictures = Path.Combine(Path.GetTempPath(), "tavolife-pictures-" + Guid.NewGuid().ToString("N"));
        var app = new LocalAppInfo("/data") { FindPictures = () => pictures };
        Assert.Equal(pictures, app.PicturesDirectory);
        // When no pictures folder can be found, the data directory is used.
        Assert.Equal("/data", new LocalAppInfo("/data") { FindPictures = () => null }.PicturesDirectory);
    }

    /// <summary>
    /// The dots of the version turn into dashes after a fixed prefix: 1.2.3 ends as 1-2-3, while 2
    /// has none to replace.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "https://x.test/notes/Velmora-1-2-3")]
    [InlineData("1.0.0", "https://x.test/notes/Velmora-1-0-0")]
    [InlineData("2", "https://x.test/notes/Velmora-2")]
    public void The_changelog_page_is_named_by_the_version_with_dashes(string version, string address) =>
        Assert.Equal(address, OptionsHandler.ChangelogAddress("https://x.test/notes/", version));

    /// <summary>
    /// An http or https address passes; another scheme, or text without a scheme such as
    /// "example.com; rm -rf ~", is refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("example.com; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool opens) =>
        Assert.Equal(opens, XdgUrlOpener.IsWebAddress(address));

    [Fact]
    public void A_link_that_is_not_a_web_address_is_refused()
    {
        var scene = ServicesScene.Started();
        Assert.False(scene.Get<OptionsHandler>().LoadURL("file:///etc/passwd"));
        // The player hears of it, with the address as it is (never read as markup).
        Assert.Equal("Link Not Opened", scene.Modals.Top!.Title);
        Assert.Contains("file:///etc/passwd", RichText.Strip(scene.Modals.Top.Message));
    }

    [Fact]
    public void A_changelog_of_40_lines_at_size_30_is_1200_high()
    {
        // Height is line size times line count, 30 x 40 = 1200, with nothing added for gaps
        // between lines.
        Assert.Equal(1200f, Changelog.TextHeight(30f, 40));

        var scene = ServicesScene.Started();
        var log = scene.Get<Changelog>();
        log.Show(string.Join("\n", Enumerable.Range(1, 40).Select(i => "line " + Fmt.Int(i))));
        Assert.Equal((40, 1200f, 0f), (log.totalLines.Length, log.textHeight, log.topOffset));
    }

    [Fact]
    public void The_settings_page_shows_the_changelog_asset_and_the_version()
    {
        var scene = ServicesScene.Started();
        scene.Nav("Settings");

        // The asset is read from beside the test binaries, so the build has to copy it there.
        var asset = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", Changelog.AssetFile));
        Assert.Equal(asset, scene.Get<Changelog>().changelogLocation.Caption);
        Assert.StartsWith("Version 1.0.0", asset, StringComparison.Ordinal);
        Assert.Equal("Version " + scene.Game.Services.App.Version, scene.Settings().Page.Find<Label>("AppVersion")!.Text);
    }
}
