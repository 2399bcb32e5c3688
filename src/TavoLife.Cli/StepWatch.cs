using System.Diagnostics;
using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Cli;

/// <summary>
/// The time and the bytes of each yearly step, told apart by the age handler's step observer: what
/// runs from one step's start to the next is that step's (with the call that hands the next step
/// over), so the last step's share runs to the end of the press and its frame.
/// </summary>
internal sealed class StepWatch
{
    private const string Frame = "before the first step (age, header, bars)";

    private readonly Dictionary<string, (double Ms, long Bytes)> steps = [];
    private string? current;
    private long mark;
    private long bytesMark;

    public StepWatch(Scene scene)
    {
        var age = scene.Get<AgeHandler>();
        var before = age.stepObserver;
        age.stepObserver = step =>
        {
            before?.Invoke(step);
            if (current is not null)
                Switch(step);
        };
    }

    public void Begin()
    {
        current = Frame;
        mark = Stopwatch.GetTimestamp();
        bytesMark = GC.GetAllocatedBytesForCurrentThread();
    }

    public void End()
    {
        Switch(null);
    }

    /// <summary>Forgets what was counted so far.</summary>
    public void Clear() => steps.Clear();

    private void Switch(string? next)
    {
        var now = Stopwatch.GetTimestamp();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var (ms, b) = steps.GetValueOrDefault(current!);
        steps[current!] = (ms + Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds, b + bytes - bytesMark);
        current = next;
        mark = Stopwatch.GetTimestamp();
        bytesMark = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>The steps that cost most, in time a press and bytes a press.</summary>
    public IEnumerable<string> Costliest(int presses, int count) =>
        steps.OrderByDescending(s => s.Value.Ms).Take(count)
            .Select(s => $"{s.Key} {BenchStats.Ms(s.Value.Ms / presses)}, {BenchStats.Bytes(s.Value.Bytes / (double)presses)}");
}
