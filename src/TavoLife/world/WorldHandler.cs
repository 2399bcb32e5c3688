using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.World;

/// <summary>
/// The world's year: the countries drift, then every living person is aged, schooled, paid,
/// charged and valued, and may die. Other persons have no life beyond this pass.
/// </summary>
public sealed partial class WorldHandler : Component
{
    private JobsHandler jobH = null!;
    private IllnessHandler illyH = null!;
    private LeisureHandler leisureH = null!;
    private EventHandler events = null!;

    // Looked up at first use: the catalogue and the pets may join the scene after this wakes.
    private CountryHandler? countries;
    private PetsManager? pets;
    private EducationHandler? education;
    private LifeHooks? hooks;

    // PERF: the player's children are gathered once a pass, so telling whether a visited person
    // is one of them costs a set lookup instead of a walk of the player's list per person.
    private readonly HashSet<BasePerson> playerChildren = new(ReferenceEqualityComparer.Instance);
    private bool inPass;
    private readonly List<Person> passPersons = [];
    private readonly Dictionary<(string Before, string Word), string> cvTexts = [];

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
    }

    protected internal override void Start() => FindHandlers();

    private void FindHandlers()
    {
        jobH ??= Scene.Get<JobsHandler>();
        illyH ??= Scene.Get<IllnessHandler>();
        leisureH ??= Scene.Get<LeisureHandler>();
    }

    private CountryHandler? Countries => countries ??= Scene.TryGet<CountryHandler>();

    private PetsManager? Pets => pets ??= Scene.TryGet<PetsManager>();

    private EducationHandler? Education => education ??= Scene.TryGet<EducationHandler>();

    private LifeHooks? Hooks => hooks ??= Scene.TryGet<LifeHooks>();

    /// <summary>The player's record, or none before a life is created.</summary>
    private You? Player => Scene.Player();

    private bool FamilyNotices => Hooks?.FamilyNotifications() ?? true;

    /// <summary>Another person grows a year older; the yearly step has already aged the player.</summary>
    public void updateAge(Person person)
    {
        if (!person.IsPlayer)
            person.age++;
    }

    public void updateRelationships(Person person)
    {
        if (person.relationshipStatus is BasePerson.RelationshipStatus.Taken or BasePerson.RelationshipStatus.Married)
            person.yearsTogether++;
    }

    /// <summary>Bank balance, a year's gross salary, and the value of every home and vehicle.</summary>
    public void updateNetWorth(BasePerson person)
    {
        long worth = person.bankBalance + person.currentJob.annualSalary;
        foreach (var house in person.houses)
            worth += house.value;
        foreach (var car in person.cars)
            worth += car.value;
        person.netWorth = worth;

        if (person.IsPlayer && worth >= 1_000_000)
            ReportAchievement(GPGSIds.achievement_millionaire);
    }

    private bool IsPlayersChild(BasePerson person) =>
        inPass ? playerChildren.Contains(person) : Player?.children.Contains(person) == true;

    private static string SonOrDaughter(BasePerson child) => child.gender == "Male" ? "son" : "daughter";

    private void ReportAchievement(string id) => GameReports.Achievement(Scene, id);
}
