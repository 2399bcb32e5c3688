using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Social;

namespace TavoLife.HealthCrime;

/// <summary>
/// The house-robbery panel: pick a kind of home and a style, then a chain of dialogs plays the
/// burglary from the approach to the getaway, or tempts the player with a car parked outside.
/// </summary>
public sealed partial class RobPropertyOptions : Component
{
    /// <summary>A kind of home to break into.</summary>
    public struct RobbingProperties
    {
        public string propertyName;

        /// <summary>1, 2 or 3; any other level makes someone home whenever the check runs.</summary>
        public int securityLevel;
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

    public string? propertyTypesXML = "health_crime/propertyTypes.xml";
    public string? propertyStealableItemsXML = "health_crime/propertyStealableItems.xml";

    public DialogTemplate entryDialog = new("HouseEntryDialog");
    public DialogTemplate alarmDialog = new("HouseAlarmDialog");
    public DialogTemplate hardEntryDialog = new("HouseHardEntryDialog");
    public DialogTemplate lookingAroundDialog = new("HouseLookingAroundDialog");
    public DialogTemplate whereToHideDialog = new("HouseWhereToHideDialog");
    public DialogTemplate hideConfirmationDialog = new("HouseHideConfirmationDialog");
    public DialogTemplate carStealDialog = new("HouseCarStealDialog");

    public Dropdown propertyTypeDropdown = new("PropertyTypeDropdown");
    public Dropdown styleTypeDropdown = RobberyKit.StyleDropdown("PropertyStyleDropdown");
    public ImageBox thiefIcon = new("PropertyThiefIcon") { Size = 96f };
    public Button robButton = null!;

    public List<stealableItems> propertyStealableItems = [];
    public List<RobbingProperties> _robbingProperties = [];

    public RobbingProperties propertyType;
    public string styleType = "";

    public string[] windowLocation = ["front", "back", "side", "kitchen", "upstairs"];
    public string[] doorLocation = ["front", "back", "side"];
    public string[] gettingInHardEmotion = ["a struggle", "ease"];
    public string[] hidingPlaces =
    [
        "Under The Bed", "In a Garage", "In a Cupboard", "Under The Rug", "Behind The Couch", "In a Toilet", "In The Bathroom", "In a Box",
        "In The Bedroom", "In The Fridge", "On The Roof", "Under The Table", "Behind a Curtain", "Behind Them", "Under The Carpet",
    ];

    public bool easyWindowEntry;
    public bool easyDoorEntry;
    public bool easyOnHoliday;
    public bool alarmInstalled;
    public bool firstTimeEntrance;

    /// <summary>The one type whose alarm odds are raised, by its exact name.</summary>
    public const string Mansion = "mansion";

    /// <summary>Alarm draws in [0, 100) up to these fit an alarm: a mansion's, then any other home's.</summary>
    public const int MansionAlarmDraw = 75;
    public const int AlarmDraw = 30;

    /// <summary>An entrance draw in [0, 100) up to this sets a fitted alarm off.</summary>
    public const int AlarmSoundsDraw = 25;

    /// <summary>A holiday draw in [0, 100) up to this finds the owners away.</summary>
    public const int HolidayDraw = 5;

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
        LoadPropertyTypes();
        LoadPropertyStealableItems();

        var panel = menu.criminalDashboardPropertyRobbery;
        robButton = RobberyKit.FillPanel(panel, "Property", "Property", thiefIcon, propertyTypeDropdown, styleTypeDropdown, RobProperty, career.CloseHouseRobberyPanel);
        panel.OnShow = OnPanelShown;
        LoadPropertyDropdownOptions();
    }

    /// <summary>The portrait and the property list are set each time the panel is shown.</summary>
    public void OnPanelShown()
    {
        RobberyKit.ShowThief(thiefIcon, Scene.Player());
        LoadPropertyDropdownOptions();
    }

    /// <summary>Reads the property types, in document order.</summary>
    public void LoadPropertyTypes()
    {
        _robbingProperties.Clear();
        if (string.IsNullOrEmpty(propertyTypesXML))
            return;
        var nodes = Scene.Game.Assets.Select(propertyTypesXML, "//propertyTypes/propertyType");
        for (var i = 0; i < nodes.Count; i++)
        {
            var e = RobberyKit.Entry(propertyTypesXML, nodes[i], i, "propertyType");
            _robbingProperties.Add(new RobbingProperties { propertyName = RobberyKit.FirstText(nodes[i]), securityLevel = e.Int(1) });
        }
    }

    /// <summary>Reads the house loot, in document order.</summary>
    public void LoadPropertyStealableItems()
    {
        propertyStealableItems.Clear();
        if (string.IsNullOrEmpty(propertyStealableItemsXML))
            return;
        propertyStealableItems = RobberyKit.ReadLoot(Scene.Game.Assets, propertyStealableItemsXML,
            static (name, min, max) => new stealableItems { itemName = name, minValue = min, maxValue = max });
    }

    /// <summary>One option per property type, in list order; the rob button works only with a home and some loot to find.</summary>
    public void LoadPropertyDropdownOptions()
    {
        RobberyKit.Refill(propertyTypeDropdown, _robbingProperties.Select(t => t.propertyName));
        robButton.Interactable = CanRob;
    }

    /// <summary>Whether there is a home to pick and something to find in it.</summary>
    public bool CanRob => _robbingProperties.Count > 0 && propertyStealableItems.Count > 0;

    /// <summary>Whether an alarm draw fits an alarm to a home of this name.</summary>
    public static bool AlarmFitted(string propertyName, int draw) => draw <= (propertyName == Mansion ? MansionAlarmDraw : AlarmDraw);
}
