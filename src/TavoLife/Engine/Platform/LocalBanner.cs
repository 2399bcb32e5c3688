using TavoLife.Engine.UI;

namespace TavoLife.Engine.Platform;

/// <summary>The house banner: a strip along the bottom of the screen once it has loaded and been shown.</summary>
public sealed class LocalBanner : IAdvert
{
    private readonly bool noFill;

    public LocalBanner(bool noFill)
    {
        this.noFill = noFill;
        View = new Panel("AdvertBanner", PanelLayout.Row) { Scrolls = false, Active = false };
        View.Add(new Label("<b>Ad</b>  Tavo Life: every year is a new story.", "AdvertBannerText") { Centred = true });
    }

    public Panel View { get; }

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

    public void Show()
    {
        if (IsLoaded)
            View.Active = true;
    }
}
