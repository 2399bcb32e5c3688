using TavoLife.Careers;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Social;
using TavoLife.Work;
using TavoLife.World;

namespace TavoLife.Core;

/// <summary>Builds a life's scene: the country catalogue, the "Handlers" object with every feature, the main screen and its pages.</summary>
public static class TavoLifeScene
{
    public static Game CreateGame(GameOptions options) => new(new GameOptions
    {
        Seed = options.Seed,
        Clock = options.Clock,
        Preferences = options.Preferences,
        AssetsRoot = options.AssetsRoot,
        Services = options.Services,
        SceneSetup = Build,
    });

    public static void Build(Scene scene)
    {
        var screen = new MainScreen();
        scene.Register(screen);

        var hooks = new LifeHooks();
        scene.Register(hooks);
        scene.Register(new StepTrace(scene));
        scene.Register(new BotHints());
        AddCarriers(scene);

        var handlers = scene.CreateObject("Handlers");
        var events = handlers.AddComponent<EventHandler>();
        // The page switcher adds the pages and opens the event log; settings and themes fill its
        // settings page, and the log takes its speed and colours from them.
        var menu = handlers.AddComponent<MenuHandler>();
        // The stats and finance pages are sections of the personal page; the stats panel sits above every page.
        handlers.AddComponent<StatsPageHandler>();
        handlers.AddComponent<FinanceHandler>();
        handlers.AddComponent<CountryPageDetails>();
        handlers.AddComponent<StatsAgentPageHandler>();
        var settings = handlers.AddComponent<SettingsHandler>();
        handlers.AddComponent<ColourSchemeManager>();
        handlers.AddComponent<MoneyHandler>();
        handlers.AddComponent<YearHandler>();
        handlers.AddComponent<CustomCharacterDashboard>();
        var age = handlers.AddComponent<AgeHandler>();
        handlers.AddComponent<ObituaryEventsHandler>();
        handlers.AddComponent<SaveHandler>();
        handlers.AddComponent<SaveManager>();
        AddFeatures(handlers);
        AddShellServices(handlers);
        // The obituary, and over it the generation-mode dashboard it opens.
        scene.CreateObject("Obituary").AddComponent<BiographyGenerator>();
        scene.CreateObject("GenerationModeDashboard").AddComponent<GenerationModeHandler>();
        WireHooks(hooks, menu, settings);
        You.Create(scene);

        // Under the log: the Age button, and beside it the button that clears the log.
        var actions = events.EventsPage.Add(new Panel("EventsActions", PanelLayout.Row) { Scrolls = false });
        age.ageButton.Flex = 3;
        actions.Add(age.ageButton);
        actions.Add(events.clearLogButton);
    }

    /// <summary>What survives a new life: each keeps its first copy and the later ones remove themselves.</summary>
    private static void AddCarriers(Scene scene)
    {
        scene.CreateObject("CountryHandler").AddComponent<CountryHandler>();
        scene.CreateObject("WarHandler").AddComponent<WarHandler>();
        scene.CreateObject("CustomCharacterHandler").AddComponent<CustomCharacterHandler>();
        scene.CreateObject("GenerationModeMaster").AddComponent<GenerationModeMaster>();
        scene.CreateObject("AdTracker").AddComponent<AdTracker>();
        scene.CreateObject("GPGS").AddComponent<GPGS>();
    }

    /// <summary>
    /// The life core's calls into the settings and the page switcher; the save, advert and
    /// obituary hooks are set by their own features as they wake.
    /// </summary>
    private static void WireHooks(LifeHooks hooks, MenuHandler menu, SettingsHandler settings)
    {
        hooks.AgeInHeader = () => settings.ageInHeader.IsOn;
        hooks.FamilyNotifications = () => settings.familyNofitications.IsOn;
        hooks.OpenEventsPage = menu.OpenEventsPage;
    }

    /// <summary>
    /// Life options, platform ties and adverts. They come after the features, whose buttons they
    /// wire (the music dashboard's studio advert), and before the player, whose creation counts
    /// the life for the adverts.
    /// </summary>
    private static void AddShellServices(SceneObject handlers)
    {
        handlers.AddComponent<AnalyticsManager>();
        handlers.AddComponent<AdManager>();
        handlers.AddComponent<OptionsHandler>();
        handlers.AddComponent<PlatformHandler>();
        handlers.AddComponent<Changelog>();
        handlers.AddComponent<AppVersion>();
    }

    /// <summary>The feature singletons of the world, work, family, possessions, health and crime, social events and the creative careers.</summary>
    private static void AddFeatures(SceneObject handlers)
    {
        handlers.AddComponent<WorldHandler>();
        handlers.AddComponent<JobsHandler>();
        // The work page's sections, top to bottom: the market, the careers, the held job, the history.
        handlers.AddComponent<JobPageHandler>();
        handlers.AddComponent<CareerPage>();
        handlers.AddComponent<CurrentJobHandler>();
        handlers.AddComponent<JobHistoryPage>();
        handlers.AddComponent<CEODashboardController>();
        handlers.AddComponent<EducationHandler>();
        handlers.AddComponent<EducationPage>();

        handlers.AddComponent<HouseHandler>();
        handlers.AddComponent<HouseEvents>();
        handlers.AddComponent<CurrentHouseChecker>();
        handlers.AddComponent<CarHandler>();
        handlers.AddComponent<CarEvents>();
        handlers.AddComponent<DrivingHandler>();
        handlers.AddComponent<CarPageHandler>();
        handlers.AddComponent<CurrentCarChecker>();
        handlers.AddComponent<DebtHandler>();
        handlers.AddComponent<HolidayHandler>();
        handlers.AddComponent<PetsManager>();
        handlers.AddComponent<LuxuryPageHandler>();
        handlers.AddComponent<AvailablePetsPage>();
        handlers.AddComponent<CurrentPetHandler>();
        handlers.AddComponent<LeisureHandler>();
        handlers.AddComponent<LeisureDashboard>();
        handlers.AddComponent<LotteryHandler>();
        handlers.AddComponent<RealEstateDashboard>();

        handlers.AddComponent<IllnessHandler>();
        handlers.AddComponent<DamageHandler>();
        handlers.AddComponent<PrisonHandler>();
        handlers.AddComponent<VicesHandler>();
        handlers.AddComponent<CriminalCareer>();
        handlers.AddComponent<PrisonerDashboardController>();
        handlers.AddComponent<SuicideHandler>();
        handlers.AddComponent<MedicalPageDashboard>();
        handlers.AddComponent<CosmeticSurgeryDashboard>();
        handlers.AddComponent<MiscActionsTab>();

        handlers.AddComponent<BandHandler>();
        handlers.AddComponent<ArtistHandler>();
        handlers.AddComponent<SocialMediaHandler>();
        handlers.AddComponent<SocialMediaDashboard>();
        handlers.AddComponent<ArtistDashboardController>();
        handlers.AddComponent<MusicDashboardController>();

        handlers.AddComponent<RomanceHandler>();
        handlers.AddComponent<PregnancyHandler>();
        handlers.AddComponent<FamilyManager>();
        handlers.AddComponent<PartnerPageHandler>();
        handlers.AddComponent<ChildrenPageManager>();
        handlers.AddComponent<GrandchildrenPageManager>();
        handlers.AddComponent<SocialHandler>();
        handlers.AddComponent<SeasonalEvents>();
        handlers.AddComponent<MilitaryHandler>();
        handlers.AddComponent<MilitaryDashboard>();
        handlers.AddComponent<JobEvents>();
        handlers.AddComponent<DisasterHandler>();
        handlers.AddComponent<EmigrationHandler>();
        // The careers hub opens the dashboards above, so it comes after them.
        handlers.AddComponent<CareerHandler>();
    }
}
