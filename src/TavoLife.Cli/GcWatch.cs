namespace TavoLife.Cli;

/// <summary>
/// The collections that ran inside the timed steps (between <see cref="Begin"/> and
/// <see cref="End"/>), their total pause and the longest pause among them. The runtime tells only
/// the last collection of each kind, so the longest is missed only when two of one kind fall into
/// one step.
/// </summary>
internal sealed class GcWatch
{
    private static readonly GCKind[] Kinds = [GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background];

    private readonly int[] counts = new int[3];
    private readonly int[] beginCounts = new int[3];
    private readonly long[] beginIndex = new long[3];
    private TimeSpan beginPause;
    private TimeSpan paused;

    public TimeSpan Longest { get; private set; }

    public void Begin()
    {
        for (var g = 0; g < 3; g++)
        {
            beginCounts[g] = GC.CollectionCount(g);
            beginIndex[g] = GC.GetGCMemoryInfo(Kinds[g]).Index;
        }
        beginPause = GC.GetTotalPauseDuration();
    }

    public void End()
    {
        paused += GC.GetTotalPauseDuration() - beginPause;
        for (var g = 0; g < 3; g++)
        {
            counts[g] += GC.CollectionCount(g) - beginCounts[g];
            var info = GC.GetGCMemoryInfo(Kinds[g]);
            if (info.Index == beginIndex[g])
                continue;
            foreach (var pause in info.PauseDurations)
            {
                if (pause > Longest)
                    Longest = pause;
            }
        }
    }

    /// <summary>"gen0/gen1/gen2 collections, total pause, longest pause".</summary>
    public string Summary() =>
        $"{string.Join("/", counts)} collections (gen0/1/2), {BenchStats.Ms(paused)} paused, longest {BenchStats.Ms(Longest)}";
}
