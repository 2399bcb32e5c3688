using TavoLife.Careers;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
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

        // The catalogue outlives the scene; a later life's copy destroys itself as it wakes.
        scene.CreateObject("CountryHandler").AddComponent<CountryHandler>();

        var handlers = scene.CreateObject("Handlers");
        var events = handlers.AddComponent<EventHandler>();
        // The page switcher adds the pages and opens the event log; settings and themes fill its
        // settings page, and the log takes its speed and colours from them.
        handlers.AddComponent<MenuHandler>();
        // The stats and finance pages are sections of the personal page; the stats panel sits above every page.
        handlers.AddComponent<StatsPageHandler>();
        handlers.AddComponent<FinanceHandler>();
        handlers.AddComponent<StatsAgentPageHandler>();
        handlers.AddComponent<SettingsHandler>();
        handlers.AddComponent<ColourSchemeManager>();
        handlers.AddComponent<MoneyHandler>();
        var age = handlers.AddComponent<AgeHandler>();
        AddFeatures(handlers);
        You.Create(scene);

        events.EventsPage.Add(new Button("Age", age.Age) { Name = "AgeButton" });
    }

    /// <summary>The feature singletons of work, possessions, health and crime, and the creative careers.</summary>
    private static void AddFeatures(SceneObject handlers)
    {
        handlers.AddComponent<WorldHandler>();
        handlers.AddComponent<JobsHandler>();
        handlers.AddComponent<EducationHandler>();

        handlers.AddComponent<HouseHandler>();
        handlers.AddComponent<HouseEvents>();
        handlers.AddComponent<CurrentHouseChecker>();
        handlers.AddComponent<CarHandler>();
        handlers.AddComponent<CarEvents>();
        handlers.AddComponent<DrivingHandler>();
        handlers.AddComponent<DebtHandler>();
        handlers.AddComponent<HolidayHandler>();
        handlers.AddComponent<PetsManager>();
        handlers.AddComponent<LeisureHandler>();
        handlers.AddComponent<LotteryHandler>();
        handlers.AddComponent<RealEstateDashboard>();

        handlers.AddComponent<IllnessHandler>();
        handlers.AddComponent<DamageHandler>();
        handlers.AddComponent<PrisonHandler>();
        handlers.AddComponent<VicesHandler>();
        handlers.AddComponent<CriminalCareer>();
        handlers.AddComponent<PrisonerDashboardController>();

        handlers.AddComponent<BandHandler>();
        handlers.AddComponent<ArtistHandler>();
        handlers.AddComponent<SocialMediaHandler>();
        handlers.AddComponent<ArtistDashboardController>();
        handlers.AddComponent<MusicDashboardController>();
    }
}
