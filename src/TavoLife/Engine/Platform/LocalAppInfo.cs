/*
 * Holds the run's version, store name and folders, and turns a quit request into a flag that stays
 * set.
 */
using System.Reflection;

namespace TavoLife.Engine.Platform;

public sealed class LocalAppInfo(string dataDirectory, string storeName = "desktop") : IAppInfo
{
    /// <summary>
    /// Build metadata is cut off, so "1.2.3+abc" gives "1.2.3".
    /// </summary>
    public string Version { get; init; } =
        typeof(LocalAppInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "1.0.0";

    public string StoreName { get; } = storeName;

    public string DataDirectory { get; } = dataDirectory;

    /// <summary>Finds the pictures folder when a screenshot first needs it; none means the data directory.</summary>
    public Func<string?>? FindPictures { get; init; }

    private string? pictures;

    /// <summary>
    /// The first answer is kept, even the fallback, so FindPictures runs at most once.
    /// </summary>
    public string PicturesDirectory => pictures ??= FindPictures?.Invoke() ?? DataDirectory;

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
