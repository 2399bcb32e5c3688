using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

/// <summary>
/// The single page switcher of the main screen: seven full-screen pages of which exactly one is
/// shown, and the navigation buttons that switch between them. Features that own a page or a
/// dashboard fill the panel held here rather than replacing it, so the switcher always knows it.
/// </summary>
public sealed class MenuHandler : Component
{
    private MainScreen screen = null!;

    public Panel eventPage = null!;
    public Panel educationPage = null!;
    public Panel workPage = null!;
    public Panel romancePage = null!;
    public Panel housePage = null!;
    public Panel personalPage = null!;
    public Panel settingsPage = null!;

    public Panel prisonerDashboard = null!;
    public Panel criminalDashboard = null!;
    public Panel criminalDashboardPropertyRobbery = null!;
    public Panel criminalDashboardStoreRobbery = null!;
    public Panel MilitaryDashboard = null!;

    public Button eventsButton = null!;
    public Button educationButton = null!;
    public Button workButton = null!;
    public Button romanceButton = null!;
    public Button houseButton = null!;
    public Button personalButton = null!;
    public Button settingsButton = null!;

    /// <summary>The seven pages in navigation order.</summary>
    public IReadOnlyList<Panel> Pages { get; private set; } = [];

    /// <summary>The five dashboards that going back to the events page closes.</summary>
    public IReadOnlyList<Panel> ClosedByEventsPage { get; private set; } = [];

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        screen = Scene.Get<MainScreen>();
        var events = Scene.Get<Core.EventHandler>();

        eventPage = events.EventsPage;
        educationPage = TitledPage("EducationPage", "Education");
        workPage = TitledPage("WorkPage", "Work");
        romancePage = TitledPage("RomancePage", "Romance");
        housePage = TitledPage("HousePage", "House");
        personalPage = TitledPage("PersonalPage", "Personal");
        settingsPage = TitledPage("SettingsPage", "Settings");
        Pages = [eventPage, educationPage, workPage, romancePage, housePage, personalPage, settingsPage];
        foreach (var page in Pages)
            screen.AddPage(page);

        prisonerDashboard = screen.AddDashboard(new Panel("PrisonerDashboard") { Title = "Prison" });
        criminalDashboard = screen.AddDashboard(new Panel("CriminalDashboard") { Title = "Crime" });
        criminalDashboardPropertyRobbery = screen.AddDashboard(new Panel("CriminalDashboardPropertyRobbery") { Title = "House Robbery" });
        criminalDashboardStoreRobbery = screen.AddDashboard(new Panel("CriminalDashboardStoreRobbery") { Title = "Store Robbery" });
        MilitaryDashboard = screen.AddDashboard(new Panel("MilitaryDashboard") { Title = "Military" });
        ClosedByEventsPage = [prisonerDashboard, criminalDashboard, criminalDashboardPropertyRobbery, criminalDashboardStoreRobbery, MilitaryDashboard];

        eventsButton = NavButton("Events", "EventsButton", OpenEventsPage);
        educationButton = NavButton("Education", "EducationButton", OpenEducationPage);
        workButton = NavButton("Work", "WorkButton", OpenWorkPage);
        romanceButton = NavButton("Romance", "RomanceButton", OpenRomancePage);
        houseButton = NavButton("House", "HouseButton", OpenHousePage);
        personalButton = NavButton("Personal", "PersonalButton", OpenPesonalPage);
        settingsButton = NavButton("Settings", "SettingsButton", OpenSettingsPage);

        events.openEventsPage = OpenEventsPage;

        // Every life begins on the event log with every dashboard closed.
        OpenEventsPage();
    }

    /// <summary>A page whose title the window draws above its widgets.</summary>
    private static Panel TitledPage(string name, string title) => new(name) { Title = title };

    /// <summary>A tab shows its page, over whatever dashboard is open (the dashboard stays open below it).</summary>
    private Button NavButton(string caption, string name, Action open) =>
        screen.NavBar.Add(new Button(caption, () =>
        {
            open();
            screen.RaisePage();
        }) { Name = name });

    /// <summary>The navigation button of each page, in navigation order.</summary>
    public IReadOnlyList<Button> NavButtons => [eventsButton, educationButton, workButton, romanceButton, houseButton, personalButton, settingsButton];

    /// <summary>Back to the event log, so an action's outcome is seen at once; also closes the dashboards.</summary>
    public void OpenEventsPage()
    {
        Show(eventPage);
        foreach (var d in ClosedByEventsPage)
            d.SetVisible(false);
    }

    public void OpenEducationPage() => Show(educationPage);

    public void OpenWorkPage() => Show(workPage);

    public void OpenRomancePage() => Show(romancePage);

    public void OpenHousePage() => Show(housePage);

    public void OpenPesonalPage() => Show(personalPage);

    public void OpenSettingsPage() => Show(settingsPage);

    /// <summary>
    /// Turns the buttons of the pages that need a living player on or off (the player's death
    /// turns them off); the events and settings pages stay reachable.
    /// </summary>
    public void SetLifePagesInteractable(bool interactable)
    {
        educationButton.Interactable = interactable;
        workButton.Interactable = interactable;
        romanceButton.Interactable = interactable;
        houseButton.Interactable = interactable;
        personalButton.Interactable = interactable;
    }

    private void Show(Panel page)
    {
        page.SetVisible(true);
        foreach (var p in Pages)
        {
            if (p != page)
                p.SetVisible(false);
        }
        MarkSelectedTab();
    }

    /// <summary>The tab of the visible page is the selected one; the others are not.</summary>
    private void MarkSelectedTab()
    {
        var buttons = NavButtons;
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].Selected = Pages[i].Visible;
    }
}
