using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Possessions;

/// <summary>
/// The player's vehicles, a section of the house page: the owned cars with the sell and drive
/// buttons, and the driving test that a drive needs.
/// </summary>
public sealed class CurrentCarChecker : Component
{
    public Label noCarText = new("I don't own any vehicles.", "NoCarText");
    public ListView ownedCarList = null!;
    public Button sellCar = null!;
    public Button driveCar = null!;
    public You? player;

    private CarHandler cars = null!;
    private DrivingHandler driving = null!;

    public Panel Page { get; } = new("OwnedCarsPanel") { Title = "My Vehicles", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        cars = Scene.Get<CarHandler>();
        driving = Scene.Get<DrivingHandler>();
        var carEvents = Scene.Get<CarEvents>();
        ownedCarList = cars.ownedCarList;
        sellCar = new Button("Sell Car", cars.sellCar) { Name = "SellCarButton" };
        driveCar = new Button("Go For A Drive", carEvents.GoForADriveCheck) { Name = "DriveCarButton" };
        Page.Add(noCarText);
        Page.Add(ownedCarList);
        Page.Add(new Panel("OwnedCarButtons", PanelLayout.Row) { Scrolls = false, Children = { sellCar, driveCar, driving.drivingTest } });
        Page.OnShow = Refresh;
        PersonalSection.Attach(Scene.Get<MenuHandler>().housePage, Page);
    }

    /// <summary>Rebuilds the rows from the player's cars and decides which buttons may be used; runs each time the panel is shown.</summary>
    public void Refresh()
    {
        player = Scene.Player();
        if (player is null)
            return;
        cars.ShowOwnedRows();
        var none = player.cars.Count == 0;
        noCarText.Active = none;
        ownedCarList.Active = !none;
        sellCar.Interactable = !none;
        var ofDrivingAge = player.age >= player.CountryLivingIn.drivingAge;
        driveCar.Interactable = ofDrivingAge && !player.prisoner;
        driving.drivingTest.Interactable = ofDrivingAge && !player.drivingLicense && !player.paralysed;
    }
}
