using TavoLife.Engine.UI;

namespace TavoLife.Engine.Platform;

/// <summary>A banner or an interstitial: loaded once, then shown.</summary>
public interface IAdvert
{
    /// <summary>What the window draws while the advert shows.</summary>
    Panel View { get; }

    bool IsLoaded { get; }

    Action? OnLoaded { get; set; }

    Action<string>? OnFailedToLoad { get; set; }

    void Load();

    void Show();
}
