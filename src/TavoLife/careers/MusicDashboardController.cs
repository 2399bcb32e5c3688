using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

/// <summary>The music career page.</summary>
public sealed partial class MusicDashboardController : Component
{
    public Panel dashboard = new("MusicDashboard") { Title = "Music" };

    public Button studioTimeAdButton = new("Studio Time");

    // Tours: the artist picked in the drop-down goes on the road, and the tour button closes
    // once the year's touring months are used up.
    public Dropdown yourSelectedArtist = new("YourSelectedArtist");
    public Button GoOnTour = new("Go On Tour");

    protected internal override void Awake()
    {
        if (RegisterSingleton())
            Scene.Get<MainScreen>().AddDashboard(dashboard);
    }

    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);

    /// <summary>No more studio time can be bought this year.</summary>
    public void StudioTimeAdDisable()
    {
        studioTimeAdButton.Interactable = false;
        studioTimeAdButton.Text = "Studio Time Full";
    }
}
