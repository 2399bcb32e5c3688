/*
 * Show uses up the loaded advert, starts the frame count and reveals the panel; each Tick, driven
 * by LocalAdverts.Pump, then takes one frame off while the panel is visible. Both finish in
 * ShowCount, which derives the button's state and the countdown text from the same remaining
 * count, so the two agree. Close checks that count again before hiding the panel.
 */
using TavoLife.Engine.UI;

namespace TavoLife.Engine.Platform;

/// <summary>A full-page house advert; its Close button works once a short count has run out.</summary>
public sealed class LocalInterstitial : LocalAdvert, IAdvert
{
    private const int FramesPerSecond = 60;

    private readonly int closeAfterFrames;
    private readonly Label countdown;
    private int remaining;

    public LocalInterstitial(bool noFill, int closeAfterFrames)
        : base(new Panel("AdvertInterstitial") { Title = "Advertisement", Scrolls = false }, noFill)
    {
        this.closeAfterFrames = closeAfterFrames;
        View.SetVisible(false);
        View.Add(new Label("Thank you for playing Tavo Life.\n\nAdverts keep the game free.", "AdvertInterstitialText") { Centred = true });
        countdown = View.Add(new Label("", "AdvertInterstitialCountdown") { Centred = true });
        CloseButton = View.Add(new Button("Close", Close) { Name = "AdvertInterstitialClose" });
    }

    public Button CloseButton { get; }

    public void Load() => Fill();

    /// <summary>An interstitial is shown once; it needs a new load to show again.</summary>
    public void Show()
    {
        if (!TakeLoaded())
            return;
        // A count of zero or less makes the advert closable at once.
        remaining = closeAfterFrames;
        View.SetVisible(true);
        ShowCount();
    }

    internal void Tick()
    {
        if (!View.Visible || remaining <= 0)
            return;
        remaining--;
        ShowCount();
    }

    private void ShowCount()
    {
        CloseButton.Interactable = remaining <= 0;
        // Rounds up to whole seconds: 121 frames read 3, 120 read 2, and the last frame still
        // reads 1.
        countdown.Text = remaining <= 0 ? "" : "You can close this advert in " + Fmt.Int((remaining + FramesPerSecond - 1) / FramesPerSecond) + ".";
    }

    private void Close()
    {
        if (remaining <= 0)
            View.SetVisible(false);
    }
}
