using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TavoLife.Engine;

/// <summary>
/// The game's one source of chance. Integer ranges include the lower bound and exclude the upper;
/// real ranges include both ends. <see cref="Between"/> includes both ends for the many texts that
/// say "a whole number from A to B".
/// </summary>
/// <remarks>
/// A subtractive generator (Knuth's, lagged 55 and 24 back) seeded and scaled exactly as the
/// runtime's seeded <see cref="Random"/> is, so a seed keeps the life it has always given, and a
/// draw costs a few instructions instead of a chain of virtual calls. The world grows every
/// company once for each person it visits, so this is the hottest code of a year with a crowd.
/// RngTests holds the stream to the runtime's, draw for draw.
/// </remarks>
public sealed class Rng
{
    private const int Lag = 55;
    private const int Seeding = 161_803_398;

    // Slot 0 is never used: the generator's slots run from 1 to 55.
    private readonly int[] slots = new int[Lag + 1];
    private int next;
    private int nextLagged = 21;

    public Rng(int? seed = null)
    {
#pragma warning disable RS0030 // an unseeded game still needs somewhere to start
        var s = seed ?? Random.Shared.Next();
#pragma warning restore RS0030
        Seed(s);
    }

    private void Seed(int seed)
    {
        var t = slots;
        int mj = Seeding - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        t[Lag] = mj;
        int mk = 1;
        int ii = 0;
        for (int i = 1; i < Lag; i++)
        {
            ii += 21;
            if (ii >= Lag)
                ii -= Lag;
            t[ii] = mk;
            mk = mj - mk;
            if (mk < 0)
                mk += int.MaxValue;
            mj = t[ii];
        }
        // Four stirs of the whole table before the first draw.
        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i <= Lag; i++)
            {
                int n = i + 30;
                if (n >= Lag)
                    n -= Lag;
                t[i] -= t[1 + n];
                if (t[i] < 0)
                    t[i] += int.MaxValue;
            }
        }
    }

    /// <summary>The next whole number in [0, int.MaxValue).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Sample()
    {
        int a = next + 1;
        if (a > Lag)
            a = 1;
        int b = nextLagged + 1;
        if (b > Lag)
            b = 1;
        // PERF: both slots lie inside the table (1..55), so the reads skip the bounds checks, and
        // the wrap below is arithmetic: its sign is a coin toss a branch would mispredict.
        ref int first = ref MemoryMarshal.GetArrayDataReference(slots);
        ref int slot = ref Unsafe.Add(ref first, a);
        int r = slot - Unsafe.Add(ref first, b);
        if (r == int.MaxValue)
            r--;
        r += (r >> 31) & int.MaxValue;
        slot = r;
        next = a;
        nextLagged = b;
        return r;
    }

    private double Unit() => Sample() * (1.0 / int.MaxValue);

    /// <summary>A draw over a range wider than int.MaxValue: two samples, the second giving the sign.</summary>
    private double WideUnit()
    {
        int r = Sample();
        if (Sample() % 2 == 0)
            r = -r;
        return (r + (double)(int.MaxValue - 1)) / ((2.0 * int.MaxValue) - 1);
    }

    private int Next(int min, int max)
    {
        long range = (long)max - min;
        return range <= int.MaxValue
            ? (int)(Unit() * range) + min
            : (int)((long)(WideUnit() * range) + min);
    }

    private ulong Next64Bits() =>
        (ulong)(uint)Next(0, 1 << 22)
        | ((ulong)(uint)Next(0, 1 << 22) << 22)
        | ((ulong)(uint)Next(0, 1 << 20) << 44);

    /// <summary>A whole number in [min, max). An empty or inverted range gives min, as the engine does.</summary>
    public int Range(int min, int max) => max <= min ? min : Next(min, max);

    /// <summary>A real number in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min)
            return min;
        // Scale a draw over the closed interval [0, 1] so that max itself can come up.
        double t = Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(min + (max - min) * Math.Min(1.0, t));
    }

    /// <summary>A whole number from a to b, both included.</summary>
    public int Between(int a, int b) => b < a ? a : Range(a, b + 1);

    /// <summary>A real number in [0, 1].</summary>
    public float Value => Range(0f, 1f);

    /// <summary>A 64-bit whole number in [min, max).</summary>
    public long Range(long min, long max)
    {
        if (max <= min)
            return min;
        ulong range = (ulong)(max - min);
        if (range == 1)
            return min;
        // The smallest power of two holding the range, drawn until a value falls inside it.
        int bits = 64 - BitOperations.LeadingZeroCount(range - 1);
        while (true)
        {
            ulong r = Next64Bits() >> (64 - bits);
            if (r < range)
                return (long)r + min;
        }
    }

    /// <summary>One element of a non-empty list.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
