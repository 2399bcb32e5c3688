using TavoLife.Careers;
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

/// <summary>
/// The Age button: one press is one year of the player's life. The order of the yearly calls is
/// the backbone of the simulation: what a feature sees of the year depends on who ran before it.
/// </summary>
public sealed partial class AgeHandler : Component
{
    private EventHandler events = null!;
    private LifeHooks hooks = null!;
    private StepTrace trace = null!;
    private bool peersFound;

    public EventsLogMonitor eventsMonitor = null!;
    public ScrollView eventsScroll = null!;

    /// <summary>The Age button; at death it becomes the obituary button.</summary>
    public Button ageButton = new("Age") { Name = "AgeButton" };

    /// <summary>The event-log header colour of the chosen theme, RRGGBB.</summary>
    public string eventsHeaderTextColour = "FFFFFF";

    /// <summary>The ask-for-a-raise button of the work page.</summary>
    public Button askForRaise = new("Ask For Raise") { Name = "AskForRaiseButton", Interactable = false };

    private You player = null!;
    private YearHandler year = null!;
    private WorldHandler world = null!;
    private JobsHandler jobs = null!;
    private EducationHandler education = null!;
    private HouseHandler houses = null!;
    private CarHandler carHandler = null!;
    private PetsManager pets = null!;
    private RomanceHandler romance = null!;
    private IllnessHandler illnesses = null!;
    private HolidayHandler holiday = null!;
    private PregnancyHandler preggers = null!;
    private SocialHandler social = null!;
    private LeisureHandler leisureH = null!;
    private JobEvents jobEvents = null!;
    private FamilyManager familyManager = null!;
    private DisasterHandler disasterHandler = null!;
    private MilitaryHandler military = null!;
    private WarHandler wars = null!;
    private VicesHandler vice = null!;
    private PrisonHandler prison = null!;
    private BandHandler bandH = null!;
    private ArtistHandler artistH = null!;
    private DrivingHandler driving = null!;
    private DebtHandler debt = null!;
    private HouseEvents houseEvents = null!;
    private SocialMediaHandler socialMedia = null!;
    private LotteryHandler lottery = null!;
    private StatsAgentPageHandler stats = null!;

    /// <summary>
    /// Told the name of each yearly call just before it runs: the bench times the features by it
    /// and tests read the order from it.
    /// </summary>
    public Action<string>? stepObserver;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        hooks = Scene.Get<LifeHooks>();
        trace = Scene.Get<StepTrace>();
        eventsMonitor = events.eventsMonitor;
        eventsScroll = events.eventsScroll;
        ageButton.OnClick = Age;
        FindTabButtons();
    }

    protected internal override void Start()
    {
        eventsHeaderTextColour = Scene.TryGet<ColourSchemeManager>()?.HeaderColourHex
            ?? Scene.Get<MainScreen>().Theme.EventLogHeader.ToHex();
    }

    // The features are added to the scene after this handler, so they are found at first use.
    private void FindPeers()
    {
        if (peersFound)
            return;
        peersFound = true;
        player = Scene.Get<You>();
        year = Scene.Get<YearHandler>();
        world = Scene.Get<WorldHandler>();
        jobs = Scene.Get<JobsHandler>();
        education = Scene.Get<EducationHandler>();
        houses = Scene.Get<HouseHandler>();
        carHandler = Scene.Get<CarHandler>();
        pets = Scene.Get<PetsManager>();
        romance = Scene.Get<RomanceHandler>();
        illnesses = Scene.Get<IllnessHandler>();
        holiday = Scene.Get<HolidayHandler>();
        preggers = Scene.Get<PregnancyHandler>();
        social = Scene.Get<SocialHandler>();
        leisureH = Scene.Get<LeisureHandler>();
        jobEvents = Scene.Get<JobEvents>();
        familyManager = Scene.Get<FamilyManager>();
        disasterHandler = Scene.Get<DisasterHandler>();
        military = Scene.Get<MilitaryHandler>();
        wars = Scene.Get<WarHandler>();
        vice = Scene.Get<VicesHandler>();
        prison = Scene.Get<PrisonHandler>();
        bandH = Scene.Get<BandHandler>();
        artistH = Scene.Get<ArtistHandler>();
        driving = Scene.Get<DrivingHandler>();
        debt = Scene.Get<DebtHandler>();
        houseEvents = Scene.Get<HouseEvents>();
        socialMedia = Scene.Get<SocialMediaHandler>();
        lottery = Scene.Get<LotteryHandler>();
        stats = Scene.Get<StatsAgentPageHandler>();
    }

    private void Step(string name, Action call)
    {
        stepObserver?.Invoke(name);
        trace.Run(StepKind.YearlyStep, name, call);
    }

    // PERF: the free year's steps are static lambdas over this handler, so a year makes no delegates.
    private void Step(string name, Action<AgeHandler> call)
    {
        stepObserver?.Invoke(name);
        trace.Run(StepKind.YearlyStep, name, call, this);
    }

    /// <summary>The Age button's action: one year, the free or the prisoner's.</summary>
    public void Age()
    {
        FindPeers();
        var p = player;
        if (p.alive && !p.prisoner)
        {
            Advance();
            if (p.age == 100)
                GameReports.Achievement(Scene, GPGSIds.achievement_century_life);
            AgeHeader();
            LiveAYear();
        }
        else if (p.alive && p.prisoner)
        {
            PrisonYear();
        }

        // The careers close every year, also the one in which the player died.
        if (p.bands.Count > 0 && p.alive)
            Step("BandHandler.MusicCareerLoopThrough", bandH.MusicCareerLoopThrough);
        if (p.paintings.Count > 0)
            Step("ArtistHandler.ArtistCareerLoopThrough", artistH.ArtistCareerLoopThrough);
    }

    private void Advance()
    {
        player.age++;
        year.currentYear++;
        stats.UpdateStats();
    }

    /// <summary>The free player's year: the world first, then the player's own events.</summary>
    public void LiveAYear()
    {
        FindPeers();
        var p = player;
        Step("WorldHandler.worldSim", static a => a.world.worldSim());
        Step("YearHandler.YearUnlocker", static a => a.year.YearUnlocker());
        if (!p.alive)
            return;
        Step("EducationHandler.Educate", static a => a.education.Educate());
        Step("HouseHandler.UpdateHome", static a => a.houses.UpdateHome());
        Step("JobsHandler.yearlyJobStuff", static a => a.jobs.yearlyJobStuff());
        if (p.age > 1)
        {
            Step("JobsHandler.GenerateJobs", static a => a.jobs.GenerateJobs());
            Step("HouseHandler.HousesAvailable", static a => a.houses.HousesAvailable());
            Step("CarHandler.CarsAvailable", static a => a.carHandler.CarsAvailable());
            Step("PetsManager.GeneratePets", static a => a.pets.GeneratePets());
        }
        Step("RomanceHandler.Romance", static a => a.romance.Romance());
        Step("JobsHandler.retirementConditions", static a => a.jobs.retirementConditions());
        Step("IllnessHandler.DurationChecker", static a => a.illnesses.DurationChecker(a.player));
        Step("HolidayHandler.HolidayCheck", static a => a.holiday.HolidayCheck());
        Step("AgeHandler.MiscLifeStuff", static a => a.MiscLifeStuff());
        Step("PregnancyHandler.BabyChanceCheck", static a => a.preggers.BabyChanceCheck());
        if (!p.onMilitaryTour)
        {
            Step("SocialHandler.SocialChance", static a => a.social.SocialChance());
            Step("LeisureHandler.LeisureActivityBoosts", static a => a.leisureH.LeisureActivityBoosts());
        }
        if (!p.unemployed && !p.retired)
            Step("JobEvents.JobBasedEvents", static a => a.jobEvents.JobBasedEvents());
        Step("FamilyManager.familyEvents", static a => a.familyManager.familyEvents());
        Step("DisasterHandler.disasterChance", static a => a.disasterHandler.disasterChance());
        Step("MilitaryHandler.MilitaryYearlyTasks", static a => a.military.MilitaryYearlyTasks());
        Step("WarHandler.warChance", static a => a.wars.warChance());
        Step("PetsManager.PetsUnlocked", static a => a.pets.PetsUnlocked());
    }

    /// <summary>A prisoner's year: prison life first, the world after it.</summary>
    private void PrisonYear()
    {
        var p = player;
        Advance();
        AgeHeader();
        Step("YearHandler.YearUnlocker", year.YearUnlocker);
        Step("VicesHandler.ViceChance", vice.ViceChance);
        Step("IllnessHandler.DurationChecker", () => illnesses.DurationChecker(p));
        Step("PrisonHandler.InJail", () => prison.InJail(p));
        Step("WorldHandler.worldSim", world.worldSim);
        Step("PregnancyHandler.BabyChanceCheck", preggers.BabyChanceCheck);
        Step("AgeHandler.MiscLifeStuff", MiscLifeStuff);
        Step("FamilyManager.familyEvents", familyManager.familyEvents);
        Step("DisasterHandler.disasterChance", disasterHandler.disasterChance);
        Step("WarHandler.warChance", wars.warChance);
    }
}
