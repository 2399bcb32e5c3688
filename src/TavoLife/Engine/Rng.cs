namespace TavoLife.Engine;

/// <summary>
/// The game's one source of chance. Integer ranges include the lower bound and exclude the upper;
/// real ranges include both ends. <see cref="Between"/> includes both ends for the many texts that
/// say "a whole number from A to B".
/// </summary>
public sealed class Rng
{
    private readonly Random random;

    public Rng(int? seed = null)
    {
#pragma warning disable RS0030 // the one place a System.Random is made
        random = seed is int s ? new Random(s) : new Random();
#pragma warning restore RS0030
    }

    /// <summary>A whole number in [min, max). An empty or inverted range gives min, as the engine does.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A real number in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min)
            return min;
        // Scale a draw over the closed interval [0, 1] so that max itself can come up.
        double t = random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(min + (max - min) * Math.Min(1.0, t));
    }

    /// <summary>A whole number from a to b, both included.</summary>
    public int Between(int a, int b) => b < a ? a : Range(a, b + 1);

    /// <summary>A real number in [0, 1].</summary>
    public float Value => Range(0f, 1f);

    /// <summary>A 64-bit whole number in [min, max).</summary>
    public long Range(long min, long max) => max <= min ? min : random.NextInt64(min, max);

    /// <summary>One element of a non-empty list.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
