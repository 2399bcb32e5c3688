using System.Diagnostics;
using System.Globalization;

namespace TavoLife.Desktop;

/// <summary>
/// The window's cost figures for --measure-idle: how long the first frame took from the start of
/// the process, then the processor time the untouched window uses over five seconds.
/// </summary>
public sealed class IdleMeter
{
    public const double SettleSeconds = 1;
    public const double MeasureSeconds = 5;

    private double? firstFrame;
    private double? startedAt;
    private TimeSpan cpuAtStart;

    private int drawn;

    /// <summary>Called after every drawn frame: the first is timed, the later ones counted.</summary>
    public void FirstFrame(double now)
    {
        if (measureFrom > 0)
            drawn++;
        if (firstFrame is not null)
            return;
        firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        startedAt = now + SettleSeconds;
    }

    /// <summary>Called every pass; gives the report once the measuring time is over.</summary>
    public string? Tick(double now)
    {
        if (startedAt is not { } start || now < start)
            return null;
        // Reading the process's times is not free: only at the start and at the end.
        if (cpuAtStart == default)
        {
            cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
            measureFrom = now;
            return null;
        }
        if (now - measureFrom < MeasureSeconds)
            return null;
        double cpu = (Process.GetCurrentProcess().TotalProcessorTime - cpuAtStart).TotalSeconds / (now - measureFrom);
        return string.Format(CultureInfo.InvariantCulture, "first frame: {0:0} ms from start\nidle CPU over {1:0} s: {2:0.0}% of one core, {3} frames drawn", firstFrame * 1000, MeasureSeconds, cpu * 100, drawn);
    }

    private double measureFrom;
}
