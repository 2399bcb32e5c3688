namespace TavoLife.Cli;

/// <summary>
/// The collections that ran between its start and now, and the longest pause among those it saw.
/// The runtime tells only the last collection of each kind, so <see cref="Poll"/> after every
/// timed step catches all of them unless two of one kind fall into one step.
/// </summary>
internal sealed class GcWatch
{
    private static readonly GCKind[] Kinds = [GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background];

    private readonly int[] startCounts = new int[3];
    private readonly long[] lastIndex = new long[3];
    private readonly TimeSpan startPause;

    public GcWatch()
    {
        for (var g = 0; g < 3; g++)
        {
            startCounts[g] = GC.CollectionCount(g);
            lastIndex[g] = GC.GetGCMemoryInfo(Kinds[g]).Index;
        }
        startPause = GC.GetTotalPauseDuration();
    }

    public TimeSpan Longest { get; private set; }

    public void Poll()
    {
        for (var k = 0; k < Kinds.Length; k++)
        {
            var info = GC.GetGCMemoryInfo(Kinds[k]);
            if (info.Index == lastIndex[k])
                continue;
            lastIndex[k] = info.Index;
            foreach (var pause in info.PauseDurations)
            {
                if (pause > Longest)
                    Longest = pause;
            }
        }
    }

    /// <summary>"gen0/gen1/gen2 collections, total pause, longest pause".</summary>
    public string Summary()
    {
        Poll();
        var counts = string.Join("/", Enumerable.Range(0, 3).Select(g => (GC.CollectionCount(g) - startCounts[g]).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return $"{counts} collections (gen0/1/2), {BenchStats.Ms(GC.GetTotalPauseDuration() - startPause)} paused, longest {BenchStats.Ms(Longest)}";
    }
}
