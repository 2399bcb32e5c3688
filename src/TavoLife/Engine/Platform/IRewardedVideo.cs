using TavoLife.Engine.UI;

namespace TavoLife.Engine.Platform;

/// <summary>
/// The rewarded video. Each callback is one assignable handler, so only the advert manager of
/// the current life hears it.
/// </summary>
public interface IRewardedVideo
{
    Panel View { get; }

    bool IsLoaded { get; }

    Action? OnLoaded { get; set; }

    Action<string>? OnFailedToLoad { get; set; }

    Action? OnOpening { get; set; }

    Action? OnStarted { get; set; }

    /// <summary>Only when the video has run to its end.</summary>
    Action? OnRewarded { get; set; }

    Action? OnClosed { get; set; }

    void Load(string unitId);

    void Show();
}
