using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Social;

namespace TavoLife.HealthCrime;

/// <summary>
/// The store-robbery panel: the same break-in as a home's, but a store holds cash, and an
/// employee found at work can be held up for what is in the safe.
/// </summary>
public sealed partial class RobStoreOptions : Component
{
    /// <summary>A kind of store to rob.</summary>
    public struct RobbingStores
    {
        public string storeName;

        /// <summary>1, 2 or 3 as for homes; level 3 also makes an alarm likelier.</summary>
        public int securityLevel;

        /// <summary>Exclusive upper bound of a hold-up's cash (which is never below 50).</summary>
        public int holdableCash;
    }

    /// <summary>Something worth taking; the catalogue's value is 0 and a value is drawn when it is seen.</summary>
    public struct stealableItems
    {
        public string itemName;
        public int minValue;

        /// <summary>Exclusive upper bound of the value.</summary>
        public int maxValue;
        public int value;
    }

    public string? storeTypesXML = "health_crime/storeTypes.xml";
    public string? storeStealableItemsXML = "health_crime/storeStealableItems.xml";

    public DialogTemplate entryDialog = new("StoreEntryDialog");
    public DialogTemplate alarmDialog = new("StoreAlarmDialog");
    public DialogTemplate hardEntryDialog = new("StoreHardEntryDialog");
    public DialogTemplate lookingAroundDialog = new("StoreLookingAroundDialog");
    public DialogTemplate whereToHideDialog = new("StoreWhereToHideDialog");
    public DialogTemplate hideConfirmationDialog = new("StoreHideConfirmationDialog");
    public DialogTemplate holdUpDialog = new("StoreHoldUpDialog");
    public DialogTemplate cashGrabDialog = new("StoreCashGrabDialog");

    public Dropdown storeTypeDropdown = new("StoreTypeDropdown");
    public Dropdown styleTypeDropdown = RobberyKit.StyleDropdown("StoreStyleDropdown");
    public ImageBox thiefIcon = new("StoreThiefIcon") { Size = 96f };
    public Button robButton = null!;

    public List<stealableItems> storeStealableItems = [];
    public List<RobbingStores> _robbingStores = [];

    public RobbingStores storeType;
    public string styleType = "";

    public bool easyWindowEntry;
    public bool easyDoorEntry;
    public bool alarmInstalled;
    public bool firstTimeEntrance;

    public string[] windowLocation = ["front", "back", "side"];
    public string[] doorLocation = ["front", "back", "side"];
    public string[] gettingInHardEmotion = ["a struggle", "ease"];
    public string[] hidingPlaces = ["In a Toilet", "In The Bathroom", "In a Box", "On The Roof", "Behind Them", "In The Staff Room"];

    /// <summary>Alarm draws in [0, 100) up to these fit an alarm: a level-3 store's, then any other store's.</summary>
    public const int GuardedAlarmDraw = 75;
    public const int AlarmDraw = 30;

    /// <summary>An entrance draw in [0, 100) up to this sets a fitted alarm off.</summary>
    public const int AlarmSoundsDraw = 50;

    /// <summary>The least a hold-up pays.</summary>
    public const int MinimumCash = 50;

    private EventHandler events = null!;
    private MenuHandler menu = null!;
    private CriminalCareer career = null!;
    private SocialHandler? social;
    private PrisonHandler? prison;

    // Found at first use: the social events join the scene after the criminal career.
    private SocialHandler Social => social ??= Scene.Get<SocialHandler>();

    private PrisonHandler Prison => prison ??= Scene.Get<PrisonHandler>();

    private You Player => Scene.Get<You>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        menu = Scene.Get<MenuHandler>();
        career = Scene.Get<CriminalCareer>();
        LoadStoreTypes();
        LoadStoreStealableItems();

        var panel = menu.criminalDashboardStoreRobbery;
        robButton = RobberyKit.FillPanel(panel, "Store", "Store", thiefIcon, storeTypeDropdown, styleTypeDropdown, RobStore, career.CloseShopRobberyPanel);
        panel.OnShow = OnPanelShown;
        LoadStoreDropdownOptions();
    }

    /// <summary>The portrait and the store list are set each time the panel is shown.</summary>
    public void OnPanelShown()
    {
        RobberyKit.ShowThief(thiefIcon, Scene.Player());
        LoadStoreDropdownOptions();
    }

    /// <summary>Reads the store types, in document order.</summary>
    public void LoadStoreTypes()
    {
        _robbingStores.Clear();
        if (string.IsNullOrEmpty(storeTypesXML))
            return;
        var nodes = Scene.Game.Assets.Select(storeTypesXML, "//storeTypes/storeType");
        for (var i = 0; i < nodes.Count; i++)
        {
            var e = RobberyKit.Entry(storeTypesXML, nodes[i], i, "storeType");
            _robbingStores.Add(new RobbingStores { storeName = RobberyKit.FirstText(nodes[i]), securityLevel = e.Int(1), holdableCash = e.Int(2) });
        }
    }

    /// <summary>Reads the store loot, in document order.</summary>
    public void LoadStoreStealableItems()
    {
        storeStealableItems.Clear();
        if (string.IsNullOrEmpty(storeStealableItemsXML))
            return;
        storeStealableItems = RobberyKit.ReadLoot(Scene.Game.Assets, storeStealableItemsXML,
            static (name, min, max) => new stealableItems { itemName = name, minValue = min, maxValue = max });
    }

    /// <summary>One option per store type, in list order; the rob button works only with a store and some loot to find.</summary>
    public void LoadStoreDropdownOptions()
    {
        RobberyKit.Refill(storeTypeDropdown, _robbingStores.Select(t => t.storeName));
        robButton.Interactable = CanRob;
    }

    public bool CanRob => _robbingStores.Count > 0 && storeStealableItems.Count > 0;

    /// <summary>Whether an alarm draw fits an alarm to a store of this security level.</summary>
    public static bool AlarmFitted(int securityLevel, int draw) => draw <= (securityLevel == 3 ? GuardedAlarmDraw : AlarmDraw);

    /// <summary>What a hold-up pays: at least 50, and below the store's holdable cash when that is more.</summary>
    public static int Cash(Rng rng, int holdableCash) => rng.Range(MinimumCash, holdableCash);
}
