/*
 * Exercises switching between the main screen's seven pages and the dashboards that lie over them.
 * Each test starts its own game through TestGame, presses tabs with Nav, and reads the result from
 * ShownPages, which should hold exactly one name. Page and dashboard state are checked apart,
 * because a dashboard can keep its Visible flag while a page is shown over it. Dashboards in
 * ClosedByEventsPage are closed on the way to the events page, which the tests reach by tab, by
 * OpenEventsPage, by clearing the log and by starting a new life.
 */
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Tests.Shell;

public class MenuHandlerTests
{
    /// <summary>
    /// Listed in bar order, because the first test compares the whole sequence. The theory below
    /// also takes its starting tabs from here, so a tab added or moved must change here too.
    /// </summary>
    private static readonly string[] NavCaptions = ["Events", "Education", "Work", "Romance", "House", "Personal", "Settings"];

    [Fact]
    public void A_new_life_starts_on_the_event_log_with_every_dashboard_closed()
    {
        var scene = TestGame.Started();

        Assert.Equal(["EventsPage"], scene.ShownPages());
        // ShownPages sees only visible pages, so the hidden ones need this count: one page for
        // each of the seven captions.
        Assert.Equal(7, scene.Screen().Pages.Count);
        Assert.All(scene.Menu().ClosedByEventsPage, d => Assert.False(d.Visible));
        Assert.Equal(NavCaptions, scene.Screen().NavBar.Children.Select(w => w.Caption));
    }

    [Theory]
    [InlineData("Events", "EventsPage")]
    [InlineData("Education", "EducationPage")]
    [InlineData("Work", "WorkPage")]
    [InlineData("Romance", "RomancePage")]
    [InlineData("House", "HousePage")]
    [InlineData("Personal", "PersonalPage")]
    [InlineData("Settings", "SettingsPage")]
    public void Each_button_shows_its_page_alone_from_every_other_page_and_again(string caption, string page)
    {
        var scene = TestGame.Started();
        // With seven rows and seven starting tabs this covers 49 pairs, including the round where
        // the starting tab is the target itself.
        foreach (var from in NavCaptions)
        {
            scene.Nav(from);
            Assert.Single(scene.ShownPages());

            scene.Nav(caption);
            Assert.Equal([page], scene.ShownPages());

            // A second press on the tab already showing must leave its page open rather than
            // toggle it off.
            scene.Nav(caption);
            Assert.Equal([page], scene.ShownPages());
            // Comparing with a one-item list also fails if the tab left behind keeps its
            // highlight.
            Assert.Equal([caption], SelectedTabs(scene));
        }
    }

    [Fact]
    public void A_new_life_marks_only_the_events_tab_as_selected()
    {
        var scene = TestGame.Started();

        Assert.Equal(["Events"], SelectedTabs(scene));
    }

    /// <summary>
    /// OfType skips bar children that are not buttons. The captions come out in bar order and are
    /// read when the assertion runs, after the clicks.
    /// </summary>
    private static IEnumerable<string> SelectedTabs(Scene scene) =>
        scene.Screen().NavBar.Children.OfType<Button>().Where(b => b.Selected).Select(b => b.Caption);

    [Theory]
    [InlineData("Education")]
    [InlineData("Work")]
    [InlineData("Romance")]
    [InlineData("House")]
    [InlineData("Personal")]
    [InlineData("Settings")]
    public void Page_buttons_leave_an_open_dashboard_open_and_the_events_page_closes_it(string caption)
    {
        var scene = TestGame.Started();
        var menu = scene.Menu();
        // The panels are opened directly, so the test needs none of the game situations that would
        // open them in play.
        foreach (var d in menu.ClosedByEventsPage)
            d.SetVisible(true);

        scene.Nav(caption);
        // This reads the flag only. Whether the page or the dashboard is in front is a separate
        // matter, tested further down.
        Assert.All(menu.ClosedByEventsPage, d => Assert.True(d.Visible));

        // Another page is showing at this point, so the call has to switch the page as well as
        // close the dashboards.
        menu.OpenEventsPage();
        Assert.Equal(["EventsPage"], scene.ShownPages());
        Assert.All(menu.ClosedByEventsPage, d => Assert.False(d.Visible));
    }

    [Fact]
    public void Going_back_to_the_events_page_closes_only_its_five_dashboards()
    {
        var scene = TestGame.Started();
        // This panel is on the screen but not in ClosedByEventsPage, so it shows that the events
        // page closes its own list and not every open dashboard.
        var other = scene.Screen().AddDashboard(new Panel("CareersDashboard"));
        other.SetVisible(true);
        scene.Menu().MilitaryDashboard.SetVisible(true);

        scene.Nav("Events");

        Assert.False(scene.Menu().MilitaryDashboard.Visible);
        Assert.True(other.Visible);
    }

    [Fact]
    public void Clearing_the_log_brings_the_events_page_back_through_the_switcher()
    {
        var scene = TestGame.Started();
        // Leaving the events page first matters: otherwise the page assertion would hold even if
        // clearing switched nothing.
        scene.Nav("Work");
        scene.Menu().criminalDashboard.SetVisible(true);

        // No tab is pressed here, so the event handler itself must bring about both the page
        // change and the closing of the dashboard.
        scene.Get<TavoLife.Core.EventHandler>().ClearEventsLog();

        Assert.Equal(["EventsPage"], scene.ShownPages());
        Assert.False(scene.Menu().criminalDashboard.Visible);
    }

    [Fact]
    public void What_the_last_action_opened_is_on_top_and_a_tab_shows_its_page_over_the_obituary()
    {
        var scene = TestGame.Started();
        scene.Modals.HideAll();
        var screen = scene.Screen();
        var me = scene.Get<TavoLife.Core.You>();
        me.death(me, "natural causes");
        scene.Modals.HideAll();
        var obituary = scene.Get<TavoLife.Core.BiographyGenerator>().obituary;
        // The list runs from back to front, so its last entry is the panel on top.
        Assert.Equal(obituary, screen.DashboardsOnTop().Last());

        // The obituary's Custom Life: the designer comes over the obituary.
        obituary.Button("Custom Life").Click();
        var designer = scene.Get<TavoLife.Core.CustomCharacterDashboard>().CustomCharacterDesignerObj;
        Assert.Equal(designer, screen.DashboardsOnTop().Last());
        // Closing the designer must reveal the obituary, which stayed open beneath it.
        designer.Button("Close").Click();
        Assert.Equal(obituary, screen.DashboardsOnTop().Last());

        // After death the settings tab shows the settings page, New Life and Load in reach.
        Assert.True(scene.Nav("Settings"));
        Assert.True(screen.PageUncovered);
        Assert.DoesNotContain(obituary, screen.VisiblePanels());
        // The pattern fails on null too, so a missing button and a disabled one are both caught.
        Assert.Contains(screen.VisiblePanels(), p => p.Find<Button>("New Life") is { Interactable: true });
        // The flag is still true although VisiblePanels leaves the obituary out: it is covered,
        // not closed.
        Assert.True(obituary.Visible);

        // The Age button, now "Open Obituary", brings it back over the page.
        scene.Nav("Events");
        // The key AgeButton still finds the button although its text has changed.
        scene.Get<TavoLife.Core.EventHandler>().EventsPage.Button("AgeButton").Click();
        Assert.False(screen.PageUncovered);
        Assert.Equal(obituary, screen.DashboardsOnTop().Last());
    }

    [Fact]
    public void A_tab_pressed_over_an_open_dashboard_shows_its_page_and_the_dashboard_waits_below()
    {
        var scene = TestGame.Started();
        var screen = scene.Screen();
        scene.Menu().MilitaryDashboard.SetVisible(true);
        Assert.False(screen.PageUncovered);

        scene.Nav("Work");

        Assert.True(screen.PageUncovered);
        Assert.True(scene.Menu().MilitaryDashboard.Visible);
        // Showing a panel that is already visible is not a no-op: it raises the panel over the
        // page again.
        scene.Menu().MilitaryDashboard.SetVisible(true);
        Assert.Equal(scene.Menu().MilitaryDashboard, Assert.Single(screen.DashboardsOnTop()));
    }

    [Fact]
    public void The_clear_button_under_the_log_empties_its_pages_and_keeps_the_plain_lines()
    {
        var scene = TestGame.Started();
        var events = scene.Get<TavoLife.Core.EventHandler>();
        scene.Modals.HideAll();
        // The offset is moved away from zero so that the reset checked below is a real change.
        events.eventsScroll.Offset = 300;
        var lines = events.eventLog.Count;
        // Without text objects to begin with, the empty check after the click would prove nothing.
        Assert.NotEmpty(events.EventLogTextObjects);

        Assert.True(events.EventsPage.Button("Clear Log").Click());

        Assert.Empty(events.EventLogTextObjects);
        // Section and scroll offset go back to zero while the plain line count stays as it was
        // before the click.
        Assert.Equal((0, 0f, lines), (events.section, events.eventsScroll.Offset, events.eventLog.Count));
        events.GenericEvent("After.");
        // Because the section was reset, the next event opens a new text object numbered from 0
        // instead of continuing the old numbering.
        Assert.Equal("Page 0", Assert.Single(events.EventLogTextObjects).Name);
    }

    [Fact]
    public void A_page_refreshes_each_time_it_becomes_visible_and_not_while_it_stays_shown()
    {
        var scene = TestGame.Started();
        var refreshes = 0;
        // Assigning OnShow puts the counter in place of whatever the page ran before, so only the
        // calls are measured.
        scene.Menu().workPage.OnShow = () => refreshes++;

        scene.Nav("Work");
        scene.Nav("Work");
        // The life starts on the events page, so the first press makes the work page visible and
        // counts 1; the second changes nothing.
        Assert.Equal(1, refreshes);

        scene.Nav("House");
        scene.Nav("Work");
        Assert.Equal(2, refreshes);
    }

    [Fact]
    public void A_new_life_starts_on_the_events_page_whatever_was_open_before()
    {
        // Both lives come from the same game, so page or dashboard state kept from the first would
        // show up in the second.
        var game = TestGame.Create();
        var first = game.NewLife();
        first.Nav("Settings");
        first.Menu().MilitaryDashboard.SetVisible(true);

        var next = game.NewLife();
        next.Tick();

        Assert.Equal(["EventsPage"], next.ShownPages());
        Assert.All(next.Menu().ClosedByEventsPage, d => Assert.False(d.Visible));
    }

    [Fact]
    public void Locked_life_pages_ignore_their_buttons_while_events_and_settings_stay_reachable()
    {
        var scene = TestGame.Started();
        scene.Menu().SetLifePagesInteractable(false);

        foreach (var caption in new[] { "Education", "Work", "Romance", "House", "Personal" })
        {
            // Nav passes on the result of Click, which is false for a locked button, and the page
            // must not move either.
            Assert.False(scene.Nav(caption));
            Assert.Equal(["EventsPage"], scene.ShownPages());
        }
        Assert.True(scene.Nav("Settings"));
        Assert.Equal(["SettingsPage"], scene.ShownPages());
        Assert.True(scene.Nav("Events"));
    }
}
