using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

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
        // A home takes a deposit saved over years, then a row, Buy and the mortgage's dialogs,
        // which a random walk seldom does in that order; the bot buys the cheapest home it can
        // put down a deposit on, once it owns none.
        scene.Get<BotHints>().AddAction(Page.Name, "buy a home", BuyAHome,
            offered: () => player is { alive: true, prisoner: false, houses.Count: 0 } p && p.age >= 18 && CheapestWithinReach(p) >= 0);
    }

    /// <summary>The market row of the cheapest home whose deposit the player has, or -1.</summary>
    private int CheapestWithinReach(You p)
    {
        int best = -1;
        for (int i = 0; i < houses.houses.Count; i++)
        {
            var value = houses.houses[i].value;
            if (p.bankBalance >= value / 10 && (best < 0 || value < houses.houses[best].value))
                best = i;
        }
        return best;
    }

    /// <summary>The house tab, the cheapest reachable row and Buy, pressed as a player would.</summary>
    private bool BuyAHome()
    {
        if (player is not { } p || !scene.Get<MenuHandler>().houseButton.Click())
            return false;
        int row = CheapestWithinReach(p);
        if (row < 0 || row >= houses.houseList.Items.Count)
            return false;
        houses.houseList.SelectedIndex = row;
        return buyHouse.Click();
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
