/*
 * Checks that LogPage gives back its text whether it was built by Append or replaced through Text,
 * with reads in between, and that Length and Revision keep step.
 */
using TavoLife.Engine.UI;

namespace TavoLife.Tests.Engine;

public class LogPageTests
{
    [Fact]
    public void A_page_reads_back_what_was_appended_and_what_replaced_it_with_a_new_revision_each_time()
    {
        var page = new LogPage("Page 0", "first");
        Assert.Equal("first", page.Text);

        page.Append("\nsecond");
        var read = page.Text;
        page.Append("\nthird");

        Assert.Equal("first\nsecond", read);
        Assert.Equal("first\nsecond\nthird", page.Text);
        Assert.Equal(page.Text.Length, page.Length);
        // The starting text counts for nothing: two appends make 2, then one replacement and one
        // append make 4.
        Assert.Equal(2, page.Revision);

        page.Text = "again";
        page.Append("!");
        Assert.Equal("again!", page.Text);
        Assert.Equal(6, page.Length);
        Assert.Equal(4, page.Revision);
    }
}
