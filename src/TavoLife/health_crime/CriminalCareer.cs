using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Shell;

namespace TavoLife.HealthCrime;

/// <summary>
/// The criminal career: a dashboard with the way into a house burglary, a store robbery and a car
/// theft. The three panels are the page switcher's own, so going back to the events page closes them.
/// </summary>
public sealed partial class CriminalCareer : Component
{
    public const string RefusalTitle = "What's Wrong";
    public const string InPrison = "I'm in prison,I can't access this career";
    public const string TooYoung = "I'm not old enough to access this career.";

    /// <summary>The youngest age the career opens at.</summary>
    public const int MinimumAge = 10;

    /// <summary>The "Beautiful Car!" dialog of a car seen in the street.</summary>
    public DialogTemplate carStealDialog = new("CarStealDialog");

    /// <summary>The criminal-career hub: the page switcher's own panel, which going back to the events page closes.</summary>
    public Panel dashboard = null!;
    public Panel HouseRobberyPanel = null!;
    public Panel ShopRobberyPanel = null!;

    public Button houseRobberyButton = null!;
    public Button shopRobberyButton = null!;
    public Button stealCarButton = null!;

    private MenuHandler menu = null!;
    private EventHandler events = null!;
    private CarHandler? carHandler;
    private PrisonHandler? prison;

    // Found at first use, so a scene without a car market still has the dashboard.
    private CarHandler? Cars => carHandler ??= Scene.TryGet<CarHandler>();

    private PrisonHandler Prison => prison ??= Scene.Get<PrisonHandler>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        menu = Scene.Get<MenuHandler>();
        events = Scene.Get<EventHandler>();
        dashboard = menu.criminalDashboard;
        HouseRobberyPanel = menu.criminalDashboardPropertyRobbery;
        ShopRobberyPanel = menu.criminalDashboardStoreRobbery;

        dashboard.Add(new Label("Break into a home, rob a store or take a car off the street. Every job can end in a cell.", "CriminalCareerIntro"));
        houseRobberyButton = dashboard.Add(new Button("House Robbery", OpenHouseRobberyPanel) { Name = "HouseRobberyButton" });
        shopRobberyButton = dashboard.Add(new Button("Store Robbery", OpenShopRobberyPanel) { Name = "StoreRobberyButton" });
        stealCarButton = dashboard.Add(new Button("Steal a Car", CarTheft) { Name = "StealCarButton" });
        dashboard.Add(new Button("Close", Close) { Name = "CloseCriminalButton" });
        dashboard.OnShow = Refresh;

        // The two robbery panels' logic sits beside the dashboard that opens them.
        GameObject.AddComponent<RobPropertyOptions>();
        GameObject.AddComponent<RobStoreOptions>();
        AddWayIn();
        WeighForBot();
    }

    /// <summary>
    /// The way in from the careers: a free player of ten or more sees the dashboard, anyone else
    /// is told why not; a prisoner hears about the prison whatever the age.
    /// </summary>
    public void TryOpen()
    {
        if (Scene.Player() is not { } p)
            return;
        string? refusal = p.prisoner ? InPrison
            : p.age < MinimumAge ? TooYoung
            : null;
        if (refusal is null)
            Open();
        else
            events.GeneralAlert(RefusalTitle, refusal);
    }

    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);

    public void OpenHouseRobberyPanel() => HouseRobberyPanel.SetVisible(true);

    public void CloseHouseRobberyPanel() => HouseRobberyPanel.SetVisible(false);

    public void OpenShopRobberyPanel() => ShopRobberyPanel.SetVisible(true);

    public void CloseShopRobberyPanel() => ShopRobberyPanel.SetVisible(false);

    /// <summary>A car can only be stolen while the market has one to see.</summary>
    public void Refresh() => stealCarButton.Interactable = Cars is { cars.Count: > 0 };

    /// <summary>
    /// A car of this year's market is seen in the street. It is marked stolen at once, whatever the
    /// player then does, and stays in the market. An empty market shows nothing.
    /// </summary>
    public void CarTheft()
    {
        if (SpotCar() is not { } car)
        {
            Refresh();
            return;
        }
        var d = carStealDialog.Clone(Scene.Modals);
        d.AddButton("Steal", () => StealCar(car));
        d.AddButton("Run", Dialog.Close);
        d.Show("Beautiful Car!", "I see a " + car.name + " parked outside a house.\n\n I think I will... ", "Steal");
    }

    /// <summary>A car of this year's market, marked stolen the moment it is seen; none when the market is empty.</summary>
    public CarHandler.Car? SpotCar()
    {
        if (Cars is not { cars.Count: > 0 } market)
            return null;
        var car = market.cars[Rng.Range(0, market.cars.Count)];
        car.stolen = true;
        return car;
    }

    /// <summary>
    /// Two times in three the player drives off in the market's own car record, which is then in
    /// both lists; otherwise the police pull the player over. Either way the log comes back. A car
    /// the player already holds (it stays on the market, so it can be stolen again) is not listed
    /// twice: one car in the garage twice could be sold twice.
    /// </summary>
    public bool StealCar(CarHandler.Car car)
    {
        var p = Scene.Get<You>();
        if (Rng.Range(0, 3) != 0)
        {
            events.GenericEvent("\nI managed to steal the " + car.name + ".");
            if (!p.cars.Contains(car))
            {
                p.cars.Add(car);
                Cars?.ShowOwnedRows();
            }
        }
        else
        {
            events.GenericEvent("\nThe police pulled me over whilst driving the stolen " + car.name + ".");
            Prison.Arrested(p, "car theft", "driving a stolen vehicle");
        }
        menu.OpenEventsPage();
        return true;
    }
}
