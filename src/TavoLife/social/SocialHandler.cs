using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Work;

namespace TavoLife.Social;

/// <summary>
/// The random social encounters of a year and the shared outcomes other features use. Nothing
/// here is saved: the lists are read again for every life, and the events leave their effects
/// in the persons' records.
/// </summary>
public sealed partial class SocialHandler : Component
{
    /// <summary>The difference between a met person's attractiveness and the partner's appearance, last computed.</summary>
    public int attractivenessPercentageDiff;

    /// <summary>The attractiveness (0 to 99) an event drew and showed for the fling it offers.</summary>
    public int randomAttractiveness;

    /// <summary>The plain question dialog of a stranger's request, the company review and the restaurant review.</summary>
    public DialogTemplate askingForDialog = new("AskingForDialog");

    // Dialogs more than one kind of encounter opens.
    /// <summary>A street performer or a prostitute in the street.</summary>
    public DialogTemplate streetEncounterDialog = new("StreetEncounterDialog");

    /// <summary>An ex-partner met at a party, in a club or in the street.</summary>
    public DialogTemplate exPartnerDialog = new("ExPartnerDialog");

    /// <summary>The music festival and the work outing.</summary>
    public DialogTemplate festivalDialog = new("FestivalDialog");

    // Most peers are added to the scene after this handler, so they are found at first use.
    private You? player;
    private EventHandler? events;
    private DamageHandler? damage;
    private RomanceHandler? romance;
    private HouseEvents? house;
    private IllnessHandler? illnessHandler;
    private PrisonHandler? prison;
    private YearHandler? year;

    private You Player => player ??= Scene.Get<You>();

    private EventHandler Events => events ??= Scene.Get<EventHandler>();

    internal DamageHandler Damage => damage ??= Scene.Get<DamageHandler>();

    internal RomanceHandler Romance => romance ??= Scene.Get<RomanceHandler>();

    internal HouseEvents House => house ??= Scene.Get<HouseEvents>();

    internal IllnessHandler IllnessService => illnessHandler ??= Scene.Get<IllnessHandler>();

    internal PrisonHandler Prison => prison ??= Scene.Get<PrisonHandler>();

    private YearHandler Year => year ??= Scene.Get<YearHandler>();

    /// <summary>
    /// Told the name of each event just before it runs, so tests and the bench can see which
    /// encounter a roll gave even while the event itself writes nothing.
    /// </summary>
    public Action<string>? eventObserver;

    protected internal override void Awake() => RegisterSingleton();

    protected internal override void Start() => LoadAssets();

    /// <summary>A stranger the event meets, aged minAge to maxAge (both included), who stays in the world from now on.</summary>
    public Person NewStranger(int minAge, int maxAge) => Person.CreateStranger(Scene, Rng.Between(minAge, maxAge));

    /// <summary>
    /// An entry of a word list, or false when the list holds nothing: an event whose words are
    /// missing does nothing rather than fail.
    /// </summary>
    public bool TryPick(IReadOnlyList<string>? list, out string entry)
    {
        if (list is null || list.Count == 0)
        {
            entry = "";
            return false;
        }
        entry = list[Rng.Range(0, list.Count)];
        return true;
    }
}
