using System.Globalization;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

/// <summary>
/// The settings page: the player's standing choices, each a control on the page and a preference
/// that survives new lives and restarts. Every change is written at once. Features never read the
/// preferences themselves: they read the controls here (for instance
/// <c>settings.familyNofitications.IsOn</c>) at the moment they act, so a change counts from the
/// next action on.
/// </summary>
public sealed class SettingsHandler : Component
{
    public const string EventsLogSpeedKey = "EventsLogSpeed";
    public const string AgeInHeaderKey = "AgeInHeader";
    public const string NotchBufferKey = "NotchBuffer";
    public const string AutosaveKey = "Autosave";
    public const string WeirdWorldEventsKey = "WeirdWorldEvents";
    public const string SeasonalEventsKey = "SeasonalEvents";
    public const string DisasterNotificationsKey = "DisasterNotifications";
    public const string FamilyNotificationsKey = "FamilyNotifications";
    public const string WarNotificationsKey = "WarNotifications";
    public const string GDPRConsentKey = "GDPRConsent";

    public const float DefaultLogSpeed = 255f;

    private IPreferences prefs = null!;
    private Core.EventHandler events = null!;

    public Label eventsLogHeader = null!;
    public Slider eventsLogSpeed = null!;
    public Toggle ageInHeader = null!;
    public Toggle notchBufferToggle = null!;
    public Spacer notchBufferGFX = null!;
    public Toggle autoSave = null!;
    public Toggle enableWeirdWorldEvents = null!;
    public Toggle seasonalEvents = null!;
    public Toggle disasterNofitications = null!;
    public Toggle familyNofitications = null!;
    public Toggle warNofitications = null!;
    public Toggle GDPRConsent = null!;

    public Button saveGameButton = null!;
    public Button loadGameButton = null!;
    public Button signOutButton = null!;

    /// <summary>Where the life options and the game-services buttons go, at the top of the page.</summary>
    public Panel optionsPanel = null!;

    /// <summary>Where the colour-theme buttons go; the colour-scheme manager fills it.</summary>
    public Panel colourSchemesPanel = null!;

    /// <summary>The save button's action, wired by the save feature.</summary>
    public Action? saveGame;

    /// <summary>The load button's action, wired by the save feature.</summary>
    public Action? loadGame;

    /// <summary>The page these controls sit on.</summary>
    public Panel Page { get; private set; } = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        prefs = Scene.Game.Preferences;
        events = Scene.Get<Core.EventHandler>();
        notchBufferGFX = Scene.Get<MainScreen>().NotchBuffer;
        Page = Scene.Get<MenuHandler>().settingsPage;
        BuildPage();

        events.logSpeed = () => eventsLogSpeed.Value;

        eventsLogSpeed.Value = prefs.HasKey(EventsLogSpeedKey) ? prefs.GetFloat(EventsLogSpeedKey, DefaultLogSpeed) : DefaultLogSpeed;
        ChangeSpeedInHeader();

        Load(AgeInHeaderKey, ageInHeader, 1);
        Load(NotchBufferKey, notchBufferToggle, 0);
        Load(AutosaveKey, autoSave, 0);
        Load(WeirdWorldEventsKey, enableWeirdWorldEvents, 1);
        Load(SeasonalEventsKey, seasonalEvents, 1);
        Load(GDPRConsentKey, GDPRConsent, 0);
        Load(DisasterNotificationsKey, disasterNofitications, 1);
        Load(FamilyNotificationsKey, familyNofitications, 1);
        Load(WarNotificationsKey, warNofitications, 1);
        TellPreferencesProblem();
    }

    /// <summary>A damaged settings file or a failed write is told to the player once, in an alert.</summary>
    private void TellPreferencesProblem()
    {
        if (prefs.TakeProblem() is { } problem)
            events.GeneralAlert("Oh!", problem);
    }

    // Each toggle starts in its stored default, so a first launch shows what later launches load.
    private void BuildPage()
    {
        optionsPanel = Page.Add(new Panel("OptionsPanel") { Scrolls = false });
        Page.Add(new Spacer(12f));
        eventsLogHeader = Page.Add(new Label("", "EventsLogHeader"));
        eventsLogSpeed = Page.Add(new Slider("EventsLogSpeed", 0f, 1000f, DefaultLogSpeed) { WholeNumbers = true, ShowsValue = false });
        eventsLogSpeed.OnChanged = _ => ChangeSpeedInHeader();
        ageInHeader = AddToggle("Show Year In Header", true, _ => ToggleAgeInHeader());
        notchBufferToggle = AddToggle("Phone Notch Spacer", false, _ => TogglePhoneNotchBuffer());
        autoSave = AddToggle("Autosave", false, _ => ToggleAutosave());
        enableWeirdWorldEvents = AddToggle("Weird World Events", true, _ => ToggleWeirdWorldEvents());
        seasonalEvents = AddToggle("Seasonal Events", true, _ => ToggleSeasonalEvents());
        disasterNofitications = AddToggle("Disaster Notifications", true, _ => ToggleDisasterNotifications());
        familyNofitications = AddToggle("Family Notifications", true, _ => ToggleFamilyNotifications());
        warNofitications = AddToggle("War Notifications", true, _ => ToggleWarNotifications());
        GDPRConsent = AddToggle("Personalised Ads Consent (GDPR)", false, _ => ToggleGDPRConsent());

        Page.Add(new Spacer(12f));
        var saveRow = Page.Add(new Panel("SaveLoadRow", PanelLayout.Row) { Scrolls = false });
        saveGameButton = saveRow.Add(new Button("Save Game", () => saveGame?.Invoke()) { Name = "SaveGameButton" });
        loadGameButton = saveRow.Add(new Button("Load Game", () => loadGame?.Invoke()) { Name = "LoadGameButton" });

        Page.Add(new Spacer(12f));
        colourSchemesPanel = Page.Add(new Panel("ColourSchemes") { Scrolls = false });
        colourSchemesPanel.Add(new Label("<b>Colour Themes</b>", "ColourSchemesTitle"));

        Page.Add(new Spacer(12f));
        signOutButton = Page.Add(new Button("Sign Out of Game Services", SignOutGPGS) { Name = "SignOutButton" });
    }

    private Toggle AddToggle(string caption, bool isOn, Action<bool> onChanged) =>
        Page.Add(new Toggle(caption, isOn, onChanged));

    private void Load(string key, Toggle toggle, int defaultValue)
    {
        if (!prefs.HasKey(key))
        {
            prefs.SetInt(key, defaultValue);
            // The spacer is left as the layout has it.
            if (toggle == notchBufferToggle)
                toggle.SetWithoutNotify(false);
            return;
        }
        // A value that is neither on nor off leaves the control as it is.
        switch (prefs.GetInt(key, -1))
        {
            case 1:
                toggle.IsOn = true;
                if (toggle == notchBufferToggle)
                    notchBufferGFX.Active = true;
                break;
            case 0:
                toggle.IsOn = false;
                if (toggle == notchBufferToggle)
                    notchBufferGFX.Active = false;
                break;
        }
    }

    private void StoreToggle(string key, Toggle toggle)
    {
        prefs.SetInt(key, toggle.IsOn ? 1 : 0);
        TellPreferencesProblem();
    }

    public void ChangeSpeedInHeader()
    {
        var value = eventsLogSpeed.Value;
        eventsLogHeader.Text = "Events Log Scroll Speed: " + value.ToString(CultureInfo.InvariantCulture);
        prefs.SetFloat(EventsLogSpeedKey, value);
        TellPreferencesProblem();
    }

    public void ToggleAgeInHeader() => StoreToggle(AgeInHeaderKey, ageInHeader);

    public void ToggleAutosave() => StoreToggle(AutosaveKey, autoSave);

    public void ToggleWeirdWorldEvents() => StoreToggle(WeirdWorldEventsKey, enableWeirdWorldEvents);

    public void ToggleSeasonalEvents() => StoreToggle(SeasonalEventsKey, seasonalEvents);

    public void ToggleWarNotifications() => StoreToggle(WarNotificationsKey, warNofitications);

    public void ToggleDisasterNotifications() => StoreToggle(DisasterNotificationsKey, disasterNofitications);

    public void ToggleFamilyNotifications() => StoreToggle(FamilyNotificationsKey, familyNofitications);

    public void ToggleGDPRConsent() => StoreToggle(GDPRConsentKey, GDPRConsent);

    public void TogglePhoneNotchBuffer()
    {
        StoreToggle(NotchBufferKey, notchBufferToggle);
        notchBufferGFX.Active = notchBufferToggle.IsOn;
    }

    public void SignOutGPGS()
    {
        Scene.Game.Services.GameServices.SignOut();
        events.GeneralAlert("Signed Out", "You have signed out of Game Services.");
    }
}
