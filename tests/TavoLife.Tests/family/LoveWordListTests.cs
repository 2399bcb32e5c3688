/*
 * Checks that the breakup and caught cheating reasons can be dropped into a sentence as they are.
 */
namespace TavoLife.Tests.Family;

public class LoveWordListTests
{
    [Theory]
    [InlineData("breakup")]
    [InlineData("caught cheating")]
    public void Each_reason_list_holds_thirty_clauses_that_fit_between_the_fixed_words(string list)
    {
        var scene = RomanceScene.Quiet();
        var r = scene.Romance();
        var reasons = list == "breakup" ? r.breakupReasons : r.oneNightStandCaptureReasons;

        Assert.True(reasons.Count >= 30, list + ": " + reasons.Count);
        Assert.Equal(reasons.Count, reasons.Distinct().Count());
        Assert.All(reasons, l =>
        {
            // Stray spaces or a full stop would double those of the surrounding sentence.
            Assert.Equal(l.Trim(), l);
            Assert.NotEmpty(l);
            Assert.False(l.EndsWith('.'), l);
        });
    }
}
