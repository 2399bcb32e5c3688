namespace TavoLife.Engine.Platform;

public interface IAppInfo
{
    string Version { get; }

    /// <summary>The store that delivered the game; "desktop" by default.</summary>
    string StoreName { get; }

    string DataDirectory { get; }

    /// <summary>The player's pictures folder, where screenshots go; the data directory where there is none.</summary>
    string PicturesDirectory => DataDirectory;

    void Quit();

    bool QuitRequested { get; }
}
