using TavoLife.Core;
using TavoLife.Core.Bot;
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
        // The careers hub that opens the dashboard gives it its close button.
        dashboard.OnShow = Refresh;
        // Starting a painting takes the work tab, the Artist row, Open Career and Create in a row,
        // which a random walk seldom makes; the bot makes them for the lives it lets paint.
        Scene.Get<BotHints>().AddAction("WorkPage > Careers", "paint through the careers hub",
            () => Scene.Get<Work.CareerPage>().OpenThroughTheHub("Artist") && CreatePaintingButton.Click(), offered: BotWouldPaint);
    }

    /// <summary>Share of the bot's lives that take up painting.</summary>
    private const float BotPaintingLives = 0.3f;

    private bool? botWouldPaint;

    private bool BotWouldPaint()
    {
        if (Scene.Player() is not { alive: true, prisoner: false } p || p.age < 10 || artist.stillPainting)
            return false;
        botWouldPaint ??= Rng.Value < BotPaintingLives;
        return botWouldPaint.Value;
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
