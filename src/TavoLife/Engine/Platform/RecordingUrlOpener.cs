namespace TavoLife.Engine.Platform;

/// <summary>Keeps the web addresses asked for instead of opening them: the CLI's and the tests', which have no browser to start.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        if (!XdgUrlOpener.IsWebAddress(url))
            return false;
        Opened.Add(url);
        return true;
    }
}
