using TavoLife.Engine.UI;

namespace TavoLife.Engine.Platform;

/// <summary>The house banner: a strip along the bottom of the screen once it has loaded and been shown.</summary>
public sealed class LocalBanner : LocalAdvert, IAdvert
{
    public LocalBanner(bool noFill)
        : base(new Panel("AdvertBanner", PanelLayout.Row) { Scrolls = false, Active = false }, noFill)
    {
        View.Add(new Label("<b>Ad</b>  Tavo Life: every year is a new story.", "AdvertBannerText") { Centred = true });
    }

    public void Load() => Fill();

    public void Show()
    {
        if (IsLoaded)
            View.Active = true;
    }
}
