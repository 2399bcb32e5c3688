/*
 * Checks RichText from both sides: Parse turns tagged text into runs that carry their style, and
 * Strip gives the plain text a reader would see. NoParse wraps text a player typed so that its
 * tags come out of either one as ordinary characters.
 */
using TavoLife.Engine;

namespace TavoLife.Tests.Engine;

public class RichTextTests
{
    [Fact]
    public void Nested_tags_give_runs_with_combined_styles()
    {
        // A run starts wherever the style changes and inherits the tags still open around it, so
        // "d" is bold, italic and red, while "e" comes after they close and has only its size.
        var runs = RichText.Parse("a<b>b<i>c<color=#FF0000>d</color></i></b><size=20>e</size>");
        Assert.Equal(["a", "b", "c", "d", "e"], runs.Select(r => r.Text));
        Assert.False(runs[0].Bold);
        Assert.True(runs[2].Bold && runs[2].Italic);
        Assert.Equal(new Rgba(255, 0, 0), runs[3].Colour);
        Assert.True(runs[3].Bold && runs[3].Italic);
        Assert.Null(runs[4].Colour);
        Assert.Equal(20f, runs[4].Size);
    }

    [Theory]
    [InlineData("<color=#00FF0080>x</color>", 0, 255, 0, 128)]
    [InlineData("<color=red>x</color>", 255, 0, 0, 255)]
    [InlineData("<color=\"blue\">x</color>", 0, 0, 255, 255)]
    public void Colours_read_hex_with_alpha_and_names(string text, int r, int g, int b, int a)
    {
        // Hex 80 is 128, the alpha of the first case; a colour given without alpha is opaque, 255.
        var run = Assert.Single(RichText.Parse(text));
        Assert.Equal(new Rgba((byte)r, (byte)g, (byte)b, (byte)a), run.Colour);
    }

    /// <summary>
    /// Unknown or unfinished tags stay as typed, and tags inside noparse stay while the noparse
    /// pair itself goes.
    /// </summary>
    [Theory]
    [InlineData("<b>Born</b> in <i>May</i>", "Born in May")]
    [InlineData("3 < 4 and <unknown> tags stay", "3 < 4 and <unknown> tags stay")]
    [InlineData("unclosed <b", "unclosed <b")]
    [InlineData("<noparse><b>typed</b></noparse> done", "<b>typed</b> done")]
    [InlineData("", "")]
    public void Strip_removes_only_known_tags(string text, string plain) => Assert.Equal(plain, RichText.Strip(text));

    [Fact]
    public void A_typed_name_never_restyles_the_log()
    {
        // The typed closing tag is the trap: passed through unchanged, it would end the noparse
        // span early and let the bold tag after it take effect.
        var typed = "<color=red>Eve</noparse><b>";
        var runs = RichText.Parse("I met " + RichText.NoParse(typed) + " today.");
        Assert.All(runs, r => Assert.False(r.Bold));
        Assert.All(runs, r => Assert.Null(r.Colour));
        Assert.Contains("<color=red>Eve", RichText.Strip("I met " + RichText.NoParse(typed)), StringComparison.Ordinal);
    }
}
