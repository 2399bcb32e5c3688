using System.Globalization;

namespace TavoLife.Cli;

/// <summary>How the bench turns its samples into the figures it prints.</summary>
internal static class BenchStats
{
    /// <summary>The sample below which the given share of the samples lies (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> samples, double share)
    {
        if (samples.Count == 0)
            return 0;
        var sorted = samples.Order().ToArray();
        var rank = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    public static double Median(IReadOnlyList<double> samples) => Percentile(samples, 0.5);

    public static string Ms(double ms) => ms.ToString("0.000", CultureInfo.InvariantCulture) + " ms";

    public static string Ms(TimeSpan t) => Ms(t.TotalMilliseconds);

    public static string Bytes(double bytes) => bytes.ToString("N0", CultureInfo.InvariantCulture) + " B";

    public static string Ns(double ns) => ns.ToString("0", CultureInfo.InvariantCulture) + " ns";
}
