namespace TavoLife.Engine.Platform;

/// <summary>Screenshots with no window: records the paths asked for; the window plugs in its own.</summary>
public sealed class DeferredScreenshot : IScreenshot
{
    public List<string> Requested { get; } = [];

    public Action<string>? Capturer { get; set; }

    /// <summary>Told by the window once the picture is written (or could not be), with its path.</summary>
    public Action<string, bool>? Written { get; set; }

    public void Capture(string path)
    {
        Requested.Add(path);
        Capturer?.Invoke(path);
    }
}
