using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Social;

namespace TavoLife.Possessions;

/// <summary>The property feature: the year's house market, the parents' home, buying and selling.</summary>
public sealed partial class HouseHandler : Component
{
    public const string NoSelectionTitle = "Try Again";
    public const string NoSelectionMessage = "You haven't selected a property...";

    /// <summary>This year's market; never saved.</summary>
    public List<House> houses = [];

    /// <summary>One row per market home, in the order of <see cref="houses"/>.</summary>
    public ListView houseList = new("HouseList");

    /// <summary>
    /// One row per home of the player, in the order of the player's houses. The owned-homes panel
    /// shows this very list, so the row the player picks is the row the buttons read.
    /// </summary>
    public ListView ownedHouseList = new("OwnedHouseList");

    /// <summary>The picked market row's name, without its price.</summary>
    public string? selectedHouseName;

    /// <summary>The property shop page.</summary>
    public HousePageHandler HPH = null!;

    /// <summary>The offer of a mortgage ("Bad News").</summary>
    public DialogTemplate dialogBox = new("MortgageOffer");

    /// <summary>The deposit and term chooser.</summary>
    public DialogTemplate mortgageDialog = new("MortgageDialog", MortgageDialog.BuildBody);

    /// <summary>One home's particulars.</summary>
    public DialogTemplate houseDetails = new("HouseDetails", HouseDetails.BuildBody);

    private EventHandler events = null!;

    // Added to the scene after this handler, so they are found at first use.
    private You? player;
    private HouseEvents? houseEvents;
    private CurrentHouseChecker? ownedPanel;
    private SocialHandler? social;

    private You Player => player ??= Scene.Get<You>();

    private HouseEvents HouseEventsH => houseEvents ??= Scene.Get<HouseEvents>();

    private CurrentHouseChecker OwnedPanel => ownedPanel ??= Scene.Get<CurrentHouseChecker>();

    private SocialHandler Social => social ??= Scene.Get<SocialHandler>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        houseList.OnSelected = i => selectedHouseName = i < 0 ? null : LabelName(houseList.Items[i]);
        writeRows = WriteRows;
        HPH = new HousePageHandler(this, Scene.Get<MenuHandler>().housePage);
    }

    /// <summary>The open mortgage chooser follows the bank balance every frame, as its bounds say.</summary>
    protected internal override void Update()
    {
        if (openMortgage is { } m && m.Dialog.IsOpen)
            m.Panel.Refresh(Player.bankBalance);
        else
            openMortgage = null;
    }

    /// <summary>The yearly upkeep hook; homes need nothing done to them each year.</summary>
    public void UpdateHome()
    {
    }

    /// <summary>Rebuilds the year's market: eight houses, each with a chance of an apartment and of a mansion after it.</summary>
    public void HousesAvailable()
    {
        houses.Clear();
        unlisted.Clear();
        houseList.SetItems([]);
        for (int i = 0; i < 8; i++)
        {
            generateHouse();
            if (Rng.Range(0, 2) == 0)
                generateApartment();
            if (Rng.Range(0, 10) == 0)
                generateMansion();
        }
    }

    /// <summary>
    /// Draws the family homes once, in the year the player turns 1, and gives the father one. The
    /// drawn homes stay in the market unlisted until its next rebuild.
    /// </summary>
    public void ParentHousesAvailable()
    {
        for (int i = 0; i < 8; i++)
            houses.Add(ParentsHome());
        var father = Player.father;
        father?.houses.Add(houses[Rng.Range(0, houses.Count)]);
    }

    /// <summary>A market row's text up to its price.</summary>
    private static string LabelName(string label)
    {
        int open = label.IndexOf('(', StringComparison.Ordinal);
        return (open < 0 ? label : label[..open]).Trim();
    }

    private void Alert(string title, string message) => events.GeneralAlert(title, message);

    private void ReportAchievement(string id) => GameReports.Achievement(Scene, id);

    /// <summary>The home's kind as a log line writes it: "house", "apartment", "mansion".</summary>
    internal static string Kind(House house) => (house.propertyType ?? "").ToLowerInvariant();
}
