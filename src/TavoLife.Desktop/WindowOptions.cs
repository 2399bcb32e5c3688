namespace TavoLife.Desktop;

/// <summary>What the command line asked of the window.</summary>
public sealed record WindowOptions(string? ScriptPath, int? FrameLimit, int? Seed = null, string? Theme = null, bool MeasureIdle = false);
