using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

/// <summary>The property shop on the house page: the bank balance, the market and the buy button.</summary>
public sealed class HousePageHandler
{
    public const string BankLeadIn = "Your bank balance is ";

    private readonly Scene scene;

    public HousePageHandler(HouseHandler houses, Panel housePage)
    {
        this.houses = houses;
        scene = houses.Scene;
        Page.Add(playerBankAcc);
        Page.Add(houses.houseList);
        Page.Add(buyHouse);
        buyHouse.OnClick = houses.buyHouse;
        houses.houseList.VisibleRows = 8;
        Page.OnShow = () =>
        {
            ButtonChecks();
            SetBankAccText();
        };
        PersonalSection.Attach(housePage, Page);
    }

    public HouseHandler houses { get; }

    public You? player => scene.Player();

    public Button buyHouse { get; } = new("Buy Property") { Name = "BuyHouseButton" };

    public Label playerBankAcc { get; } = new("", "PlayerBankAcc");

    /// <summary>The shop's section of the house page.</summary>
    public Panel Page { get; } = new("PropertyShop") { Title = "Property For Sale", Scrolls = false };

    /// <summary>Only a free adult may buy.</summary>
    public void ButtonChecks()
    {
        if (player is { } p)
            buyHouse.Interactable = p.age >= 18 && !p.prisoner;
    }

    public void SetBankAccText()
    {
        if (player is { } p)
            playerBankAcc.Text = BankLeadIn + MoneyHandler.ShortBalance(p.bankBalance);
    }
}
