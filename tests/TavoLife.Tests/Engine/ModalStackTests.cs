/*
 * Exercises the dialog path from DialogTemplate.Clone through AddButton and Show to Press, with a
 * ModalStack deciding which dialog may answer. A button's handler returns true to close its dialog
 * and false to keep it open, and closed copies go back to the template for the next Clone. The
 * second class checks separately what InputField keeps of the text put into it.
 */
using TavoLife.Engine.UI;

namespace TavoLife.Tests.Engine;

public class ModalStackTests
{
    [Fact]
    public void Only_the_top_dialog_takes_input()
    {
        var stack = new ModalStack();
        var template = new DialogTemplate("t");
        int lower = 0;
        // The counter tells a press that was refused from one that ran the handler, which the
        // return value of Press alone would not prove.
        var first = template.Clone(stack).AddButton("Okay", () => { lower++; return true; }).Show("First", "m");
        var second = template.Clone(stack).AddButton("Okay", Dialog.Close).Show("Second", "m");
        Assert.False(first.Press("Okay"));
        Assert.Equal(0, lower);
        Assert.True(second.Press("Okay"));
        // Closing the upper dialog brings the lower one back to the top, and only then does its
        // button work.
        Assert.Same(first, stack.Top);
        Assert.True(first.Press("Okay"));
        Assert.Equal(1, lower);
        Assert.False(stack.Any);
    }

    [Fact]
    public void A_handler_returning_false_keeps_the_dialog_open()
    {
        var stack = new ModalStack();
        var d = new DialogTemplate("t").Clone(stack).AddButton("Apply", () => false).Show("Name", "m", "Apply");
        // Press reports that the handler ran, not that the dialog closed, so it is true here
        // although the handler returned false.
        Assert.True(d.Press("Apply"));
        Assert.True(d.IsOpen);
        Assert.Equal("Apply", d.FocusCaption);
    }

    [Fact]
    public void A_clone_hands_back_the_copy_closed_last_with_its_body_but_no_old_buttons()
    {
        var stack = new ModalStack();
        var template = new DialogTemplate("named", () => new Panel("body"));
        var d = template.Clone(stack).AddButton("Okay", Dialog.Close).Show("A", "m");
        var field = d.Body!.Add(new InputField("Name"));
        field.Text = "Ada";
        d.Press("Okay");
        // Text typed into the body survives reuse, so a caller that wants an empty field must
        // clear it; buttons have to be added afresh.
        var again = template.Clone(stack);
        Assert.Same(d, again);
        Assert.Empty(again.Buttons);
        Assert.Equal("Ada", again.Body!.Find<InputField>("Name")!.Text);
        // The closed copy has already been handed out above, so a further clone must be another
        // dialog even though that one has not been shown.
        Assert.NotSame(again, template.Clone(stack));
    }

    [Fact]
    public void Hide_all_closes_every_dialog()
    {
        var stack = new ModalStack();
        var t = new DialogTemplate("t");
        t.Clone(stack).AddButton("Okay", Dialog.Close).Show("1", "");
        t.Clone(stack).AddButton("Okay", Dialog.Close).Show("2", "");
        stack.HideAll();
        Assert.Empty(stack.Open);
    }
}

public class InputFieldTests
{
    /// <summary>
    /// A text field drops the tab but keeps the angle bracket; an integer field drops the comma and
    /// the letter, so "-12,a3" becomes "-123".
    /// </summary>
    [Theory]
    [InlineData(InputKind.Text, "a<b\tc", "a<bc")]
    [InlineData(InputKind.Integer, "-12,a3", "-123")]
    public void Typed_text_is_filtered_by_the_kind_of_field(InputKind kind, string typed, string kept)
    {
        var field = new InputField("f") { Kind = kind };
        field.Text = typed;
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void A_field_keeps_at_most_its_character_limit()
    {
        // The limit cuts text set from code as well, not only keys typed one at a time.
        var field = new InputField("f", characterLimit: 5) { Text = new string('x', 5000) };
        Assert.Equal(5, field.Text.Length);
    }
}
