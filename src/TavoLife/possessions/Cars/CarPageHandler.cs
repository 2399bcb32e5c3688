using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Possessions;

/// <summary>
/// The car shop, a section of the house page: this year's market and the player's balance. Anyone
/// of driving age who is free may buy; a licence is only needed to drive.
/// </summary>
public sealed class CarPageHandler : Component
{
    public CarHandler cars = null!;
    public You? player;
    public Button buyCar = null!;
    public Label playerBankAcc = new("", "PlayerBankAccText");

    public Panel Page { get; } = new("CarShopPage") { Title = "Car Shop", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        cars = Scene.Get<CarHandler>();
        buyCar = new Button("Buy Car", cars.buyCar) { Name = "BuyCarButton" };
        Page.Add(playerBankAcc);
        Page.Add(cars.carList);
        Page.Add(buyCar);
        Page.OnShow = Refresh;
        PersonalSection.Attach(Scene.Get<MenuHandler>().housePage, Page);
    }

    /// <summary>Runs each time the page is shown and after every purchase.</summary>
    public void Refresh()
    {
        player = Scene.Player();
        if (player is null)
            return;
        buyCar.Interactable = player.age >= player.CountryLivingIn.drivingAge && !player.prisoner;
        playerBankAcc.Text = "My bank balance is " + MoneyHandler.ShortBalance(player.bankBalance);
    }
}
