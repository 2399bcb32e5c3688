using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;

namespace TavoLife.Possessions;

/// <summary>
/// The homes' yearly incidents, repair bills and price swings, and the housing crises that lower
/// the market. Nothing here is saved: a crisis starts afresh with every life.
/// </summary>
public sealed partial class HouseEvents : Component
{
    public string? houseDamageTypeData = "possessions/houseDamageTypes.txt";
    public string? housePartsData = "possessions/houseParts.txt";
    public string? crisisReasonsData = "possessions/crisisReasons.txt";

    /// <summary>Past participles: what happened to a part of a home.</summary>
    public List<string> houseDamageTypes = [];

    /// <summary>Parts of a home, each completing "My house's ".</summary>
    public List<string> houseParts = [];

    /// <summary>Each completes "Property prices have greatly reduced due to ".</summary>
    public List<string> crisisReasons = [];

    public DialogTemplate fireDialog = new("FireDialog");
    public DialogTemplate pipesDialog = new("PipesDialog");
    public DialogTemplate noPowerDialog = new("NoPowerDialog");

    /// <summary>This year's revaluation rate.</summary>
    public float baseRate;
    public bool baseRateIncrease;

    /// <summary>Extra rates added to every home's yearly factor.</summary>
    public List<float> additionalRates = [];

    public bool housingCrisis;

    /// <summary>Calendar year the crisis ends; 0 before the first one.</summary>
    public int housingCrisisEnd;
    public string crisisReason = "";

    /// <summary>The home of the last incident.</summary>
    public HouseHandler.House selectedProperty;

    private EventHandler events = null!;
    private YearHandler year = null!;

    // Added to the scene after this handler, so they are found at first use.
    private You? player;
    private DamageHandler? damageH;

    private You Player => player ??= Scene.Get<You>();

    private DamageHandler Damage => damageH ??= Scene.Get<DamageHandler>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        year = Scene.Get<YearHandler>();
    }

    /// <summary>All three lists are needed: a crisis draws a reason and damage draws parts and words.</summary>
    protected internal override void Start()
    {
        Load(houseDamageTypeData, houseDamageTypes);
        Load(housePartsData, houseParts);
        Load(crisisReasonsData, crisisReasons);
    }

    private void Load(string? asset, List<string> list)
    {
        if (asset != null)
            list.AddRange(Scene.Game.Assets.WordList(asset));
        if (list.Count == 0)
            throw new AssetException($"The word list '{asset}' is needed by the homes and holds no entry.");
    }

    /// <summary>
    /// The homes' yearly step: the values move, one home may meet an incident, and a housing
    /// crisis may begin or end, each of which moves the values once more.
    /// </summary>
    public void HouseEventPicker()
    {
        FluctuateHousePrices();
        int d = Rng.Range(0, 80);
        var p = Player;
        if (p.houses.Count > 0 && !p.prisoner && p.age >= 16 && !p.onMilitaryTour)
        {
            var job = p.currentJob.jobTitle ?? "";
            switch (d)
            {
                case 2:
                    selectedProperty = PickHome();
                    if (job.Contains("Electrician", StringComparison.Ordinal))
                        events.GenericEvent("\nI had a power cut in my " + Kind + " but I managed to fix it due to my job.");
                    else
                        noPower();
                    break;
                case 1:
                    selectedProperty = PickHome();
                    if (job.Contains("Plumber", StringComparison.Ordinal))
                        events.GenericEvent("\nI had a pipe burst in my " + Kind + " but I managed to fix it due to my job.");
                    else
                        pipesBurst();
                    break;
                case 0:
                    houseFire();
                    break;
            }
        }

        if (Rng.Range(0, 135) <= 2 && !housingCrisis)
            StartCrisis();
        if (housingCrisisEnd == year.currentYear)
        {
            housingCrisis = false;
            events.GenericEvent("\nProperty prices have restored.");
            FluctuateHousePrices();
        }
    }

    private HouseHandler.House PickHome() => Player.houses[Rng.Range(0, Player.houses.Count)];

    /// <summary>The incident home's kind in lower case, as most incident texts write it.</summary>
    private string Kind => HouseHandler.Kind(selectedProperty);

    /// <summary>The incident home's kind as stored ("House"), as the fire and the leak's question write it.</summary>
    private string StoredKind => selectedProperty.propertyType ?? "";
}
