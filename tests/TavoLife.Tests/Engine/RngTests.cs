using TavoLife.Engine;

namespace TavoLife.Tests.Engine;

public class RngTests
{
    [Fact]
    public void Integer_ranges_exclude_the_upper_bound_and_between_includes_it()
    {
        var rng = new Rng(7);
        var range = Enumerable.Range(0, 2000).Select(_ => rng.Range(0, 3)).ToHashSet();
        var between = Enumerable.Range(0, 2000).Select(_ => rng.Between(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], range.Order());
        Assert.Equal([0, 1, 2, 3], between.Order());
    }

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
