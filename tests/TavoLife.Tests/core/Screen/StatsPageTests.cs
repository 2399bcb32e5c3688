/*
 * Checks the two views of the player's stats, the section on the personal page and the panel on
 * the main screen, along with the buttons and the registration that belong to them. Tests set
 * values on the player, bring a view up to date by showing it or calling its update method, and
 * read the bars, icon or buttons. An update can also write to the player, since happiness is
 * clamped in the record itself, so some tests check both sides.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Tests.Shell;

namespace TavoLife.Tests.Core;

public class StatsPageTests
{
    public enum View
    {
        Page,
        Panel,
    }

    /// <summary>Brings a stats view up to date as the player sees it: the page by opening it, the panel by its refresh.</summary>
    private static (ProgressBar Happiness, ImageBox Icon) Refresh(Scene scene, View view)
    {
        if (view == View.Page)
        {
            // Leaves Personal first, so that coming back shows the page again and makes it read
            // the record.
            scene.Nav("Events");
            scene.Nav("Personal");
            var page = scene.Get<StatsPageHandler>();
            return (page.happinessProgress, page.happinessImage);
        }
        var panel = scene.Get<StatsAgentPageHandler>();
        panel.UpdateStats();
        return (panel.happinessProgress, panel.happinessImage);
    }

    /// <summary>
    /// The clamp is written back to the player and not just drawn: 120 becomes 100 and -7 becomes 0
    /// in both places. The limits 0 and 100 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(View.Page, 120, 100)]
    [InlineData(View.Panel, 120, 100)]
    [InlineData(View.Page, 101, 100)]
    [InlineData(View.Page, -7, 0)]
    [InlineData(View.Panel, -7, 0)]
    [InlineData(View.Page, 100, 100)]
    [InlineData(View.Page, 0, 0)]
    public void Happiness_is_clamped_in_the_record_and_the_bar(View view, int happiness, int shown)
    {
        var scene = TestGame.Started();
        var player = scene.Player()!;
        player.happiness = happiness;

        var (bar, _) = Refresh(scene, view);

        Assert.Equal(shown, player.happiness);
        Assert.Equal(shown, bar.Value);
    }

    /// <summary>
    /// 24 and 25 sit on either side of the threshold. Values out of range keep the colour of the
    /// limit they are clamped to: -3 is red like 0, and 140 is green like 100.
    /// </summary>
    [Theory]
    [InlineData(View.Page, 24, false)]
    [InlineData(View.Page, 25, true)]
    [InlineData(View.Panel, 24, false)]
    [InlineData(View.Panel, 25, true)]
    [InlineData(View.Panel, -3, false)]
    [InlineData(View.Panel, 140, true)]
    public void The_happiness_icon_turns_red_below_25_and_green_from_25(View view, int happiness, bool green)
    {
        var scene = TestGame.Started();
        scene.Player()!.happiness = happiness;

        var (_, icon) = Refresh(scene, view);

        Assert.Equal(green ? new Rgba(0, 255, 0, 255) : new Rgba(255, 0, 0, 255), icon.Tint);
    }

    /// <summary>
    /// Unlike happiness, abilities keep values outside 0 to 100 in both the record and the bar's
    /// Value. The limit appears in Fraction, where 130 gives a full bar of 1.
    /// </summary>
    [Fact]
    public void Abilities_are_shown_as_they_are_without_a_clamp()
    {
        var scene = TestGame.Started();
        var player = scene.Player()!;
        (player.artistic, player.appearance, player.fitness) = (130, -4, 7);
        (player.intelligence, player.musical, player.social) = (99, 0, 100);

        Refresh(scene, View.Page);

        var page = scene.Get<StatsPageHandler>();
        float[] bars = [page.artisticProgress.Value, page.appearanceProgress.Value, page.fitnessProgress.Value,
            page.intelligenceProgress.Value, page.musicalProgress.Value, page.socialProgress.Value];
        Assert.Equal([130f, -4f, 7f, 99f, 0f, 100f], bars);
        Assert.Equal(130, player.artistic);
        Assert.Equal(1f, page.artisticProgress.Fraction);
    }

    /// <summary>
    /// Leisure time opens at 6 and the name change at 18. Both are still closed after the age is
    /// set, as it is showing the page that checks it.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, true, false)]
    [InlineData(17, true, false)]
    [InlineData(18, true, true)]
    public void The_age_gated_buttons_open_when_the_page_is_shown(int age, bool leisure, bool nameChange)
    {
        var scene = TestGame.Started();
        var page = scene.Get<StatsPageHandler>();
        scene.Player()!.age = age;
        Assert.False(page.leisureTimeButton.Interactable);
        Assert.False(page.nameChangeButton.Interactable);

        scene.Nav("Personal");

        Assert.Equal(leisure, page.leisureTimeButton.Interactable);
        Assert.Equal(nameChange, page.nameChangeButton.Interactable);
    }

    /// <summary>
    /// The age check opens buttons but does not close them: going from 18 back to 2 and showing the
    /// page again leaves both open.
    /// </summary>
    [Fact]
    public void An_opened_button_stays_open_whatever_the_age_later()
    {
        var scene = TestGame.Started();
        var page = scene.Get<StatsPageHandler>();
        var player = scene.Player()!;
        player.age = 18;
        scene.Nav("Personal");

        player.age = 2;
        scene.Nav("Events");
        scene.Nav("Personal");

        Assert.True(page.leisureTimeButton.Interactable);
        Assert.True(page.nameChangeButton.Interactable);
    }

    /// <summary>
    /// Age 18 opens the button and 2,000 covers the price, leaving 500 after the 1,500 charge.
    /// Personal has to be shown before the click, because that is when the button becomes usable.
    /// </summary>
    [Fact]
    public void Change_name_opens_the_paid_rename_and_the_new_name_costs_its_price()
    {
        var scene = TestGame.StartedQuiet();
        var player = scene.Player()!;
        player.age = 18;
        player.bankBalance = 2_000;
        scene.Nav("Personal");

        Assert.True(scene.Get<StatsPageHandler>().Page.Button("Change Name").Click());
        var d = scene.Modals.Top!;
        Assert.Equal(("Name Change", "This costs 1,500.\n\nMy new name:"), (d.Title, d.Message));
        d.Body!.Find<InputField>("NewName")!.Text = "Neo";
        Assert.True(d.Press("Rename"));

        Assert.Equal(500, player.bankBalance);
        // Looks for the new name inside the full name, which may hold other parts too.
        Assert.Contains("Neo", player.fullName, StringComparison.Ordinal);
    }

    [Fact]
    public void The_stats_page_shows_the_record_as_it_is_each_time_the_personal_page_opens()
    {
        var scene = TestGame.Started();
        var page = scene.Get<StatsPageHandler>();
        var player = scene.Player()!;
        player.fitness = 40;
        scene.Nav("Personal");
        Assert.True(page.Page.Visible);
        Assert.Equal(40, page.fitnessProgress.Value);

        scene.Nav("Work");
        Assert.False(page.Page.Visible);
        // The page is hidden here, so its bar must hold on to 40 until the next showing.
        player.fitness = 55;
        Assert.Equal(40, page.fitnessProgress.Value);

        scene.Nav("Personal");
        Assert.Equal(55, page.fitnessProgress.Value);
    }

    [Fact]
    public void The_stats_panel_shows_the_player_from_the_first_frame_and_again_whenever_it_is_shown()
    {
        // Uses Create and NewLife so that the test can set values before running the first frame
        // itself.
        var game = TestGame.Create();
        var scene = game.NewLife();
        var player = scene.Player()!;
        player.happiness = 150;
        player.social = 61;
        var panel = scene.Get<StatsAgentPageHandler>();

        scene.Tick();

        // The life's creation may roll the values again on that frame; the panel shows the record either way.
        Assert.True(panel.Panel.Visible);
        Assert.InRange(player.happiness, 0, 100);
        Assert.Equal(player.happiness, panel.happinessProgress.Value);
        Assert.Equal(player.social, panel.socialProgress.Value);

        player.social = 12;
        // Hiding and showing is enough to refresh the bars; UpdateStats is not called by the test.
        panel.Panel.SetVisible(false);
        panel.Panel.SetVisible(true);
        Assert.Equal(12, panel.socialProgress.Value);
    }

    [Fact]
    public void The_stats_panel_holds_the_icon_and_all_seven_bars()
    {
        var scene = TestGame.Started();
        var panel = scene.Get<StatsAgentPageHandler>().Panel;

        // The feature's panel and the one the screen draws must be one object, or updates would go
        // to a panel nobody sees.
        Assert.Same(scene.Get<MainScreen>().StatsPanel, panel);
        Assert.Single(panel.Descendants().OfType<ImageBox>());
        // The order matters too: the labels are compared in the sequence in which Descendants
        // yields the bars.
        Assert.Equal(
            ["Happiness", "Artistic", "Looks", "Fitness", "Smarts", "Musical", "Social"],
            panel.Descendants().OfType<ProgressBar>().Select(b => b.Text));
    }

    /// <summary>
    /// With the player object destroyed, the direct calls and the page opening must all get through
    /// without throwing. The last assertion confirms that none of them brought a player back.
    /// </summary>
    [Fact]
    public void Refreshing_without_a_player_does_nothing()
    {
        var scene = TestGame.Started();
        scene.Destroy(scene.Find(You.ObjectName)!);

        scene.Get<StatsAgentPageHandler>().UpdateStats();
        scene.Get<StatsPageHandler>().UpdateStats();
        scene.Get<StatsPageHandler>().ButtonCheck();
        scene.Nav("Personal");

        Assert.Null(scene.Player());
    }

    /// <summary>
    /// The first life opens both buttons at age 30, then a second life starts in the same game. Its
    /// buttons must be closed, so the opened state may not carry over between scenes.
    /// </summary>
    [Fact]
    public void A_new_life_starts_with_both_buttons_closed()
    {
        var scene = TestGame.Started();
        scene.Player()!.age = 30;
        scene.Nav("Personal");

        var next = scene.Game.NewLife();
        next.Tick();

        var page = next.Get<StatsPageHandler>();
        Assert.False(page.leisureTimeButton.Interactable);
        Assert.False(page.nameChangeButton.Interactable);
    }
}

/// <summary>
/// Checks how the three views are attached to the scene, apart from what they display.
/// </summary>
public class StatsAndFinanceRegistrationTests
{
    [Theory]
    [InlineData(typeof(StatsPageHandler))]
    [InlineData(typeof(StatsAgentPageHandler))]
    [InlineData(typeof(FinanceHandler))]
    public void Each_view_is_one_registered_component_on_the_handlers_object(Type view)
    {
        var scene = TestGame.Started();
        var handlers = scene.Find("Handlers")!;

        // Compares exact types, so a subclass would not count, and Single fails on a duplicate as
        // well as on a missing component.
        var component = Assert.Single(handlers.Components, c => c.GetType() == view);
        // The view is known here just as a Type, so the generic Get is closed over it by
        // reflection. It must return the same instance found on the object.
        var get = typeof(Scene).GetMethod(nameof(Scene.Get))!.MakeGenericMethod(view);
        Assert.Same(component, get.Invoke(scene, null));
    }

    [Fact]
    public void The_stats_and_finance_pages_are_sections_of_the_personal_page()
    {
        var scene = TestGame.Started();
        var personal = scene.Menu().personalPage;

        Assert.Contains(scene.Get<StatsPageHandler>().Page, personal.Children);
        Assert.Contains(scene.Get<FinanceHandler>().Page, personal.Children);
        // Personal has not been opened in this test, so its stats section must still be hidden.
        Assert.False(scene.Get<StatsPageHandler>().Page.Visible);
    }
}
