/*
 * Pins down Rng, first by its ranges and then by its exact numbers. RngTests checks which bounds
 * can be drawn and that equal seeds agree. RngStreamTests runs Rng beside the runtime's seeded
 * Random through a long mix of calls, where both must use up the same number of samples on each
 * call or they drift apart for the rest of the run.
 */
using TavoLife.Engine;

namespace TavoLife.Tests.Engine;

public class RngTests
{
    [Fact]
    public void Integer_ranges_exclude_the_upper_bound_and_between_includes_it()
    {
        var rng = new Rng(7);
        // With 2000 draws from three or four values, missing one by chance is practically
        // impossible, so the sets show the true bounds.
        var range = Enumerable.Range(0, 2000).Select(_ => rng.Range(0, 3)).ToHashSet();
        var between = Enumerable.Range(0, 2000).Select(_ => rng.Between(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], range.Order());
        Assert.Equal([0, 1, 2, 3], between.Order());
    }

    /// <summary>
    /// Neither case throws: 5 to 5 and 5 to 2 both give 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_or_inverted_range_gives_the_lower_bound(int min, int max) =>
        Assert.Equal(min, new Rng(1).Range(min, max));

    [Fact]
    public void Real_ranges_stay_inside_both_ends()
    {
        var rng = new Rng(3);
        for (int i = 0; i < 5000; i++)
        {
            var v = rng.Range(1.5f, 2.5f);
            Assert.InRange(v, 1.5f, 2.5f);
            Assert.InRange(rng.Value, 0f, 1f);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        var a = new Rng(42);
        var b = new Rng(42);
        Assert.Equal(Enumerable.Range(0, 50).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 50).Select(_ => b.Range(0, 1000)));
    }
}

public class RngStreamTests
{
    // Every seeded life, saved game and test in the project was made with the runtime's seeded
    // generator; the game's own must keep giving the same numbers, draw for draw, whatever the
    // mix of calls.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-7)]
    [InlineData(123_456_789)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_seed_draws_what_the_runtimes_seeded_generator_draws(int seed)
    {
        var ours = new Rng(seed);
#pragma warning disable RS0030 // the reference the game's generator is held to
        var theirs = new Random(seed);
        // A separate generator picks the calls and their bounds, because drawing those from the
        // reference would move it ahead of the game's own.
        var mix = new Random(seed ^ 0x5A5A);
#pragma warning restore RS0030
        // State carries over from one turn to the next, so a call that took one sample too many
        // would make later comparisons fail too.
        for (var i = 0; i < 20_000; i++)
        {
            switch (mix.Next(0, 6))
            {
                case 0:
                    var lo = mix.Next(-1000, 1000);
                    var hi = lo + mix.Next(1, 100_000);
                    Assert.Equal(theirs.Next(lo, hi), ours.Range(lo, hi));
                    break;
                case 1:
                    // Wider than int.MaxValue: the two-sample path.
                    Assert.Equal(theirs.Next(int.MinValue + 5, int.MaxValue - 5), ours.Range(int.MinValue + 5, int.MaxValue - 5));
                    break;
                case 2:
                    // The start lies within 2 to the 40th of zero and the width can reach 2 to the
                    // 50th, so these ranges go far beyond an int.
                    var from = mix.NextInt64(-1L << 40, 1L << 40);
                    var to = from + mix.NextInt64(1, 1L << 50);
                    Assert.Equal(theirs.NextInt64(from, to), ours.Range(from, to));
                    break;
                case 3:
                    // Between includes its upper bound, so 0 to 9 matches the runtime's exclusive
                    // 0 to 10.
                    Assert.Equal(theirs.Next(0, 10), ours.Between(0, 9));
                    break;
                case 4:
                    // The largest sample is int.MaxValue - 1, and dividing by that same number
                    // lets t reach exactly 1. A real range therefore includes its upper end: t of
                    // 0 gives 2, and t of 1 gives 5.
                    var t = theirs.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
                    Assert.Equal((float)(2.0 + (3.0 * Math.Min(1.0, t))), ours.Range(2f, 5f));
                    break;
                default:
                    // The L suffixes choose the long overload, which must match the runtime's long
                    // draw even where an int would do.
                    Assert.Equal(theirs.NextInt64(0, 2), ours.Range(0L, 2L));
                    break;
            }
        }
    }
}
