namespace TavoLife.Cli;

/// <summary>What the bench is told on its command line.</summary>
internal sealed class BenchOptions
{
    public int Seed { get; set; } = 1;

    /// <summary>Saves and loads after the first one.</summary>
    public int Runs { get; set; } = 20;

    public int TargetAge { get; set; } = 90;

    /// <summary>Timed presses after the target age.</summary>
    public int Presses { get; set; } = 400;

    /// <summary>Strangers added to the world, one crowd a figure.</summary>
    public int[] Crowds { get; set; } = [1_000, 10_000, 100_000];
}
