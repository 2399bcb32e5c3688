using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;

namespace TavoLife.Work;

/// <summary>
/// The careers hub: the chosen career's dashboard opens when the player may use it, else an
/// alert says why not. Each dashboard belongs to its feature; the hub only shows and hides it.
/// </summary>
public sealed class CareerHandler : Component
{
    public const string RefusalTitle = "What's Wrong";
    public const string InPrison = "I'm in prison,I can't access this career.";
    public const string TooYoung = "I'm not old enough to access this career.";

    private EventHandler events = null!;
    private CareerPage page = null!;
    private ArtistDashboardController artist = null!;
    private CEODashboardController ceo = null!;
    private CriminalCareer criminal = null!;
    private MusicDashboardController music = null!;
    private PrisonerDashboardController prisoner = null!;
    private RealEstateDashboard realEstate = null!;
    private SocialMediaHandler socialMedia = null!;
    private YearHandler year = null!;

    public ListView careerList = null!;
    public string selectedCareerName = "";
    public Button openCareerDashboard = null!;

    public Panel ArtistCareerDashboard = null!;

    public Panel CEOCareerDashboard = null!;
    public Panel CriminalCareerDashboard = null!;
    public Panel MilitaryCareerDashboard = null!;
    public Panel MusicCareerDashboard = null!;
    public Panel PrisonerCareerDashboard = null!;
    public Panel RealEstateCareerDashboard = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        page = Scene.Get<CareerPage>();
        artist = Scene.Get<ArtistDashboardController>();
        ceo = Scene.Get<CEODashboardController>();
        criminal = Scene.Get<CriminalCareer>();
        music = Scene.Get<MusicDashboardController>();
        prisoner = Scene.Get<PrisonerDashboardController>();
        realEstate = Scene.Get<RealEstateDashboard>();
        socialMedia = Scene.Get<SocialMediaHandler>();
        year = Scene.Get<YearHandler>();

        careerList = page.careerList;
        openCareerDashboard = page.openDashboard;
        careerList.OnSelected = _ => SelectCareer();
        openCareerDashboard.OnClick = OpenDashboard;

        ArtistCareerDashboard = artist.dashboard;
        CEOCareerDashboard = ceo.dashboard;
        CriminalCareerDashboard = criminal.dashboard;
        MilitaryCareerDashboard = Scene.Get<MenuHandler>().MilitaryDashboard;
        MusicCareerDashboard = music.dashboard;
        PrisonerCareerDashboard = prisoner.dashboard;
        RealEstateCareerDashboard = realEstate.dashboard;

        GiveWayBack(ArtistCareerDashboard, CloseArtistDashboard);
        GiveWayBack(CriminalCareerDashboard, CloseCriminalDashboard);
        GiveWayBack(MusicCareerDashboard, CloseMusicDashboard);
        GiveWayBack(PrisonerCareerDashboard, ClosePrisonerDashboard);
    }

    /// <summary>A dashboard the hub opens gets a close button when its feature has not given it one.</summary>
    private static void GiveWayBack(Panel dashboard, Action close)
    {
        if (!dashboard.Children.OfType<Button>().Any(b => b.Caption.StartsWith("Close", StringComparison.Ordinal)))
            dashboard.Add(new Button("Close", close) { Name = "Close" + dashboard.Name + "Button" });
    }

    private You Player => Scene.Get<You>();

    public void SelectCareer()
    {
        if (!careerList.HasSelection)
            return;
        selectedCareerName = RichText.Strip(careerList.Items[careerList.SelectedIndex]);
        openCareerDashboard.Interactable = true;
    }

    /// <summary>Turns the open button on exactly when the player meets the career's gate; the military has none here.</summary>
    public void CheckCareerElgibility(string careerName)
    {
        var p = Player;
        bool? may = careerName switch
        {
            "Artist" or "Criminal" or "Music" => p.age >= 10,
            "CEO" => p.currentJob.internalRank == JobsHandler.ChiefExecutiveRank,
            "Prisoner" => p.prisoner,
            "Real Estate" => p.age >= 18,
            "Social Media" => p.age >= 12,
            _ => null,
        };
        if (may is { } on)
            openCareerDashboard.Interactable = on;
    }

    /// <summary>Opens the chosen career's dashboard, or tells the first reason the player may not.</summary>
    public void OpenDashboard()
    {
        var name = selectedCareerName;
        // These two pages make their own checks, with the same refusals.
        if (name == "Real Estate")
        {
            realEstate.TryOpen();
            return;
        }
        if (name == "Criminal")
        {
            criminal.TryOpen();
            return;
        }
        if (Refusal(name) is { } why)
        {
            events.GeneralAlert(RefusalTitle, why);
            return;
        }
        switch (name)
        {
            case "Artist":
                artist.Open();
                break;
            case "CEO":
                OpenCEODashboard();
                break;
            case "Military":
                MilitaryCareerDashboard.SetVisible(true);
                break;
            case "Music":
                music.Open();
                break;
            case "Prisoner":
                prisoner.Open();
                break;
            case "Social Media":
                socialMedia.OpenSocialDashboard();
                break;
        }
    }

    /// <summary>
    /// The first test the player fails for the career, in the order they are made; null when all
    /// pass or the name is no career. The criminal and real-estate pages make their own.
    /// </summary>
    public string? Refusal(string careerName)
    {
        var p = Player;
        var free = !p.prisoner;
        return careerName switch
        {
            "Artist" => p.age < 10 ? TooYoung : null,
            "CEO" => !free ? InPrison
                : p.currentJob.internalRank != JobsHandler.ChiefExecutiveRank ? "I need to be CEO of a company to access this career." : null,
            "Criminal" => null,
            "Military" => !free ? InPrison
                : p.age < 18 ? TooYoung
                : p.countryOfBirth.nationality != p.CountryLivingIn.nationality ? "I have to be living in my country of birth." : null,
            "Music" => !free ? InPrison
                : p.age < 10 ? TooYoung : null,
            "Prisoner" => free ? "I'm not in prison, so I have no sentence to look at." : null,
            "Real Estate" => null,
            "Social Media" => !free ? InPrison
                : p.age < 12 ? TooYoung
                : !year.socialMediaAvailable ? "Social Media has not been invented yet."
                : !p.CountryLivingIn.allowSocialMedia ? "Social Media is banned in " + p.CountryLivingIn.countryName + "." : null,
            _ => null,
        };
    }

    /// <summary>The chief executive's dashboard, without any test: the current-job panel's button is on only at the top seat.</summary>
    public void OpenCEODashboard() => ceo.OpenCEODashboard();

    public void CloseArtistDashboard() => artist.Close();

    public void CloseCEODashboard() => ceo.CloseCEODashboard();

    public void CloseCriminalDashboard() => criminal.Close();

    public void CloseMilitaryDashboard() => MilitaryCareerDashboard.SetVisible(false);

    public void CloseMusicDashboard() => music.Close();

    public void ClosePrisonerDashboard() => prisoner.Close();

    public void CloseRealEstateDashboard() => realEstate.Close();
}
