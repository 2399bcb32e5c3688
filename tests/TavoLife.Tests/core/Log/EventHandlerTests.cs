/*
 * Checks the event log: how lines and age headers fill its pages, which of them enter the plain
 * list, how they push the scroll, and how saved pages are loaded and written back. Each test takes
 * a handler from a freshly started quiet game, drives it through its public methods and then reads
 * the pages, the list and the velocity. Scroll velocity adds up from call to call, so a test that
 * measures it sets it to zero first. The last test covers the one-button alert that the same
 * handler opens.
 */
using System.Numerics;
using TavoLife.Core;

namespace TavoLife.Tests.Core;

public class EventHandlerTests
{
    private static TavoLife.Core.EventHandler Events() => TestGame.StartedQuiet().Get<TavoLife.Core.EventHandler>();

    /// <summary>Fills page 0 to exactly n characters.</summary>
    private static void FillFirstPage(TavoLife.Core.EventHandler events, int n)
    {
        // The birth flag keeps this setup line from pushing the scroll.
        events.GenericEvent("x", birth: true);
        var page = events.EventLogTextObjects[0];
        // Padding and then cutting gives exactly n characters whether the coloured line was
        // shorter or longer than n.
        page.Text = page.Text.PadRight(n, '.')[..n];
    }

    /// <summary>
    /// The length is judged before the new line is added: at 2899 the line still goes on page 0 and
    /// carries it past 2900, at 2900 it opens a second page. Page names count from zero, so two
    /// pages end with "Page 1".
    /// </summary>
    [Theory]
    [InlineData(2899, 1)]
    [InlineData(2900, 2)]
    public void A_page_closes_once_it_holds_2900_characters(int length, int pages)
    {
        var events = Events();
        FillFirstPage(events, length);
        events.GenericEvent("\nnext", birth: true);
        Assert.Equal(pages, events.EventLogTextObjects.Count);
        Assert.Equal("Page " + (pages - 1), events.EventLogTextObjects[^1].Name);
    }

    [Fact]
    public void The_pages_laid_out_one_by_one_read_as_the_one_text_of_the_log()
    {
        // Each page is laid out alone, a new layout starting on a new line: joined by a line
        // break, the pages' layout texts must give back the whole log, with no doubled gap.
        var events = Events();
        for (int year = 1; year <= 40; year++)
        {
            events.AgeHeader("\n\n<b>Age " + year + "</b>", year.ToString());
            // Even lines bring their own leading break and odd ones do not, so the joined text has
            // to hold for both kinds.
            for (int i = 0; i < 6; i++)
                events.GenericEvent(i % 2 == 0 ? "\nA line of the year " + year + " that runs on a little." : "Another line.");
        }
        var log = events.Log;
        // Four pages give at least three joins; with a single page the comparison below would
        // prove nothing about them.
        Assert.True(log.Pages.Count >= 4);
        var whole = string.Concat(log.Pages.Select(p => p.Text)).TrimStart('\n', '\r', ' ');
        Assert.Equal(whole, string.Join("\n", Enumerable.Range(0, log.Pages.Count).Select(log.PageText)));
    }

    [Fact]
    public void A_line_is_coloured_on_its_page_and_listed_plain_without_its_leading_break()
    {
        var events = Events();
        events.eventsTextColour = "ABCDEF";
        events.GenericEvent("\nI was born a <b>boy</b>.");
        // Two breaks are expected: one that the handler puts before the colour tag and the line's
        // own inside it. The list entry loses the leading break and the colour but keeps the bold
        // tags.
        Assert.Equal("\n<color=#ABCDEF>\nI was born a <b>boy</b>.</color>", events.EventLogTextObjects[0].Text);
        Assert.Equal("I was born a <b>boy</b>.", events.eventLog[^1]);
    }

    [Fact]
    public void The_birth_flag_logs_the_line_without_a_scroll_impulse()
    {
        var events = Events();
        events.eventsScroll.Velocity = Vector2.Zero;
        events.GenericEvent("\nborn", birth: true);
        Assert.Equal(Vector2.Zero, events.eventsScroll.Velocity);
        // Without the flag a line adds 255 to the vertical velocity. Both lines are listed either
        // way.
        events.GenericEvent("\nlater");
        Assert.Equal(new Vector2(0, 255), events.eventsScroll.Velocity);
        Assert.Equal(["born", "later"], events.eventLog);
    }

    [Fact]
    public void Lines_written_while_the_log_is_hidden_glide_in_every_time_it_is_shown()
    {
        var events = Events();
        events.EventsPage.SetVisible(false);
        events.eventsScroll.Velocity = Vector2.Zero;
        events.GenericEvent("\none");
        events.GenericEvent("\ntwo");
        // Two hidden lines store 2 x 255 = 510 and leave the scroll itself at rest until the page
        // is shown.
        Assert.Equal(new Vector2(0, 510), events.storedEventVelocity);
        Assert.Equal(Vector2.Zero, events.eventsScroll.Velocity);
        events.EventsPage.SetVisible(true);
        Assert.Equal(new Vector2(0, 510), events.eventsScroll.Velocity);
        // Showing the page does not empty the store, so a second showing adds the same 510 again:
        // 510 + 510 = 1020.
        events.EventsPage.SetVisible(false);
        events.EventsPage.SetVisible(true);
        Assert.Equal(new Vector2(0, 1020), events.eventsScroll.Velocity);
    }

    [Fact]
    public void Loading_three_saved_pages_continues_on_the_last()
    {
        var events = Events();
        events.GenericEvent("\nold");
        // Loading replaces the page that held "old", and section then points at the last loaded
        // page, where the next line is appended.
        events.LoadEventLog(["a", "b", "c"]);
        Assert.Equal(["Page 0", "Page 1", "Page 2"], events.EventLogTextObjects.Select(p => p.Name));
        Assert.Equal(2, events.section);
        events.GenericEvent("\nd", birth: true);
        Assert.StartsWith("c\n", events.EventLogTextObjects[2].Text, StringComparison.Ordinal);
        Assert.Equal(["a", "b", events.EventLogTextObjects[2].Text], events.SaveEventLog());
    }

    [Fact]
    public void A_header_opens_no_list_entry_and_always_scrolls()
    {
        var events = Events();
        // The page is hidden to show the contrast with an ordinary line: a header pushes the
        // scroll at once instead of storing its impulse.
        events.EventsPage.SetVisible(false);
        events.eventsScroll.Velocity = Vector2.Zero;
        events.AgeHeader("\n<b>Age: 1</b>", "1 Years Old");
        Assert.Empty(events.eventLog);
        Assert.Equal(new Vector2(0, 255), events.eventsScroll.Velocity);
        Assert.False(events.eventsMonitor.updated);
    }

    [Fact]
    public void The_general_alert_has_one_okay_button_that_closes_it()
    {
        var scene = TestGame.StartedQuiet();
        var d = scene.Get<TavoLife.Core.EventHandler>().GeneralAlert("Title", "Message");
        Assert.Equal(["Okay"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Okay", d.FocusCaption);
        Assert.True(d.Press("Okay"));
        Assert.False(scene.Modals.Any);
    }
}
