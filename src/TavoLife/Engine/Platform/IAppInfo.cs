namespace TavoLife.Engine.Platform;

public interface IAppInfo
{
    string Version { get; }

    /// <summary>The store that delivered the game; "desktop" by default.</summary>
    string StoreName { get; }

    string DataDirectory { get; }

    void Quit();

    bool QuitRequested { get; }
}
