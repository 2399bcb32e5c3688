using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Careers;

/// <summary>
/// The music career page: the player's artists in a drop-down, what the chosen one can do
/// (record, tour, its figures, split up or reform), the studio-time advert and a new artist.
/// </summary>
public sealed partial class MusicDashboardController : Component
{
    public Panel dashboard = new("MusicDashboard") { Title = "Music" };

    public Button studioTimeAdButton = new(StudioTimeAdCaption) { Name = "StudioTimeAdButton" };

    public Dropdown yourSelectedArtist = new("YourSelectedArtist");
    public Button GoOnTour = new("Go On Tour") { Name = "GoOnTourButton" };

    public Button CreateRecord = new("Record") { Name = "CreateRecordButton" };
    public Button ViewArtistStats = new("Artist Stats") { Name = "ViewArtistStatsButton" };
    public Button Disband = new("Disband") { Name = "DisbandButton" };
    public Button Revive = new("Revive") { Name = "ReviveButton" };
    public Button CreateArtist = new("Create Artist") { Name = "CreateArtistButton" };

    public const string StudioTimeAdCaption = "Get More Studio Time (Ad)";
    public const string StudioTimeFullCaption = "Studio Time Full";

    private BandHandler band = null!;

    protected internal override void Awake()
    {
        if (RegisterSingleton())
            Scene.Get<MainScreen>().AddDashboard(dashboard);
    }

    protected internal override void Start()
    {
        band = Scene.Get<BandHandler>();
        CreateRecord.OnClick = band.CreateRecordButton;
        GoOnTour.OnClick = band.GoOnTour;
        ViewArtistStats.OnClick = band.ViewArtistDetails;
        Disband.OnClick = band.quitBand;
        Revive.OnClick = band.reviveBand;
        CreateArtist.OnClick = band.CreateArtistButton;
        yourSelectedArtist.OnChanged = _ => ReselectBand();

        dashboard.Add(new Label("My Artists"));
        dashboard.Add(yourSelectedArtist);
        dashboard.Add(new Panel("MusicArtistButtons", PanelLayout.Row) { Scrolls = false, Children = { CreateRecord, GoOnTour, ViewArtistStats } });
        dashboard.Add(new Panel("MusicSplitButtons", PanelLayout.Row) { Scrolls = false, Children = { Disband, Revive } });
        dashboard.Add(studioTimeAdButton);
        dashboard.Add(CreateArtist);
        // The careers hub that opens the dashboard gives it its close button.
        dashboard.OnShow = RefreshBands;
        BotPlays();
    }

    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);

    /// <summary>The artists afresh, the first one chosen and its buttons set; with none, only a new artist and the advert.</summary>
    public void RefreshBands()
    {
        var bands = Scene.Player()?.bands ?? [];
        yourSelectedArtist.Options.Clear();
        // Names are typed by the player, so they are shown literally.
        yourSelectedArtist.Options.AddRange(bands.Select(a => RichText.Name(a.artistName)));
        yourSelectedArtist.SetWithoutNotify(0);
        if (bands.Count > 0)
        {
            ReselectBand();
            return;
        }
        foreach (var b in new[] { CreateRecord, GoOnTour, ViewArtistStats, Disband, Revive })
            b.Interactable = false;
        SetStudioTimeAd(band.maxRecordsPerYear < AdManager.StudioSlotsLimit);
    }

    /// <summary>What the chosen artist can do: an active one records, tours once it has a record, and splits up; a disbanded one reforms.</summary>
    public void ReselectBand()
    {
        if (band.SelectedArtist() is not { } artist)
            return;
        var active = artist.active;
        CreateRecord.Interactable = active;
        GoOnTour.Interactable = active && artist.records.Count > 0 && artist.canTour;
        ViewArtistStats.Interactable = true;
        Disband.Interactable = active;
        Revive.Interactable = !active;
        if (active)
            SetStudioTimeAd(band.maxRecordsPerYear < AdManager.StudioSlotsLimit);
    }

    public void StudioTimeAdEnable() => SetStudioTimeAd(true);

    /// <summary>No more studio time can be bought this year.</summary>
    public void StudioTimeAdDisable() => SetStudioTimeAd(false);

    private void SetStudioTimeAd(bool on)
    {
        studioTimeAdButton.Interactable = on;
        studioTimeAdButton.Text = on ? StudioTimeAdCaption : StudioTimeFullCaption;
    }
}
