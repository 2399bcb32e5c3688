using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

/// <summary>The art dashboard: the finished paintings, and buttons to start, view and sell one.</summary>
public sealed partial class ArtistDashboardController : Component
{
    public Panel dashboard = new("ArtistDashboard") { Title = "Art" };

    public Button CreatePaintingButton = new("Create") { Name = "CreatePaintingButton" };
    public Button ViewPaintingButton = new("View") { Name = "ViewPaintingButton" };
    public Button SellPaintingButton = new("Sell") { Name = "SellPaintingButton" };

    private ArtistHandler artist = null!;

    /// <summary>The same list as the art career's.</summary>
    public ListView paintingsList => artist.paintingsList;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        Scene.Get<MainScreen>().AddDashboard(dashboard);
    }

    protected internal override void Start()
    {
        artist = Scene.Get<ArtistHandler>();
        CreatePaintingButton.OnClick = artist.CreateAPaintingButton;
        ViewPaintingButton.OnClick = artist.ViewPaintingDetails;
        SellPaintingButton.OnClick = artist.SellPainting;
        dashboard.Add(new Label("My Paintings"));
        dashboard.Add(artist.paintingsList);
        dashboard.Add(new Panel("ArtButtons", PanelLayout.Row) { Scrolls = false, Children = { CreatePaintingButton, ViewPaintingButton, SellPaintingButton } });
        dashboard.Add(new Button("Close", Close) { Name = "CloseArtDashboard" });
        dashboard.OnShow = Refresh;
    }

    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);

    /// <summary>Runs each time the page is shown and after a painting is started or sold.</summary>
    public void Refresh()
    {
        ButtonCheck();
        RefreshPaintings();
    }

    /// <summary>One painting at a time; view and sell once there is any painting, finished or not.</summary>
    public void ButtonCheck()
    {
        var any = Scene.Player()?.paintings.Count > 0;
        CreatePaintingButton.Interactable = !artist.stillPainting;
        ViewPaintingButton.Interactable = any;
        SellPaintingButton.Interactable = any;
    }

    /// <summary>The finished paintings' names, in list order; titles typed by the player show literally.</summary>
    public void RefreshPaintings() =>
        artist.paintingsList.SetItems(artist.FinishedPaintings().Select(p => RichText.Name(p.paintingName)));
}
