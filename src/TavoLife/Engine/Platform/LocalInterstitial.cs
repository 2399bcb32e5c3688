using TavoLife.Engine.UI;

namespace TavoLife.Engine.Platform;

/// <summary>A full-page house advert; its Close button works once a short count has run out.</summary>
public sealed class LocalInterstitial : IAdvert
{
    private const int FramesPerSecond = 60;

    private readonly bool noFill;
    private readonly int closeAfterFrames;
    private readonly Label countdown;
    private int remaining;

    public LocalInterstitial(bool noFill, int closeAfterFrames)
    {
        this.noFill = noFill;
        this.closeAfterFrames = closeAfterFrames;
        View = new Panel("AdvertInterstitial") { Title = "Advertisement", Scrolls = false };
        View.SetVisible(false);
        View.Add(new Label("Thank you for playing Tavo Life.\n\nAdverts keep the game free.", "AdvertInterstitialText") { Centred = true });
        countdown = View.Add(new Label("", "AdvertInterstitialCountdown") { Centred = true });
        CloseButton = View.Add(new Button("Close", Close) { Name = "AdvertInterstitialClose" });
    }

    public Panel View { get; }

    public Button CloseButton { get; }

    public bool IsLoaded { get; private set; }

    public Action? OnLoaded { get; set; }

    public Action<string>? OnFailedToLoad { get; set; }

    public void Load()
    {
        if (noFill)
        {
            OnFailedToLoad?.Invoke("No fill.");
            return;
        }
        IsLoaded = true;
        OnLoaded?.Invoke();
    }

    /// <summary>An interstitial is shown once; it needs a new load to show again.</summary>
    public void Show()
    {
        if (!IsLoaded)
            return;
        IsLoaded = false;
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
        countdown.Text = remaining <= 0 ? "" : "You can close this advert in " + Fmt.Int((remaining + FramesPerSecond - 1) / FramesPerSecond) + ".";
    }

    private void Close()
    {
        if (remaining <= 0)
            View.SetVisible(false);
    }
}
