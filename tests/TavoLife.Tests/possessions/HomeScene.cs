using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

/// <summary>A quiet adult life for the homes: a market made to measure and the house page as the player uses it.</summary>
internal static class HomeScene
{
    public static Scene Adult(long balance = 0, int age = 30, int seed = 1234)
    {
        var scene = WorldScene.Started(seed);
        scene.Modals.HideAll();
        var me = scene.BlankPlayer(age);
        me.bankBalance = balance;
        scene.Get<EventHandler>().eventLog.Clear();
        return scene;
    }

    public static HouseHandler Houses(this Scene scene) => scene.Get<HouseHandler>();

    public static HouseEvents HouseEvents(this Scene scene) => scene.Get<HouseEvents>();

    public static CurrentHouseChecker OwnedPanel(this Scene scene) => scene.Get<CurrentHouseChecker>();

    public static HouseHandler.House Home(int value, string? type = "House", string name = "3 bedroom home, 2 bathroom(s)") => new()
    {
        name = name,
        propertyType = type,
        value = value,
        numberOfBedrooms = 3,
        numberOfBathrooms = 2,
        bills = value / 1_000,
        taxBand = HouseHandler.GetTaxBand(value),
        annualTax = 1_100,
    };

    /// <summary>A home the player bought outright at its value.</summary>
    public static HouseHandler.House Bought(int value, string? type = "House", string name = "3 bedroom home, 2 bathroom(s)")
    {
        var h = Home(value, type, name);
        h.boughtForPrice = value;
        h.owned = true;
        return h;
    }

    /// <summary>A home the player is paying off: bought at its value with the given sum still owed.</summary>
    public static HouseHandler.House Mortgaged(int value, int left, int term = 20, int rate = 5, int warnings = 0, string? type = "House", string name = "3 bedroom home, 2 bathroom(s)")
    {
        var h = Home(value, type, name);
        h.boughtForPrice = value;
        h.mortgage = new HouseHandler.Mortgage
        {
            deposit = value - left,
            repaymentTerm = term,
            interestRate = rate,
            monthlyAmount = left / term / 12,
            totalPaid = value - left,
            mortgageLeft = left,
            bankWarnings = warnings,
        };
        return h;
    }

    /// <summary>Gives the player these homes, in order, as if they had been bought.</summary>
    public static void Own(this Scene scene, params HouseHandler.House[] homes)
    {
        var me = scene.Player()!;
        me.houses.AddRange(homes);
        scene.OwnedPanel().Refresh();
    }

    /// <summary>Replaces this year's market by the given homes, one row each.</summary>
    public static void Market(this Scene scene, params HouseHandler.House[] homes)
    {
        var h = scene.Houses();
        h.houses = [.. homes];
        h.houseList.SetItems(homes.Select(HouseHandler.MarketLabel));
    }

    /// <summary>Opens the house page from the navigation bar.</summary>
    public static Panel HousePage(this Scene scene)
    {
        scene.Get<MainScreen>().NavBar.Button("House").Click();
        scene.Tick();
        return scene.Get<MenuHandler>().housePage;
    }

    /// <summary>Picks a market row on the house page and presses the buy button.</summary>
    public static void Buy(this Scene scene, int row)
    {
        var page = scene.HousePage();
        scene.Houses().houseList.SelectedIndex = row;
        page.Button("Buy Property").Click();
        scene.Tick();
    }

    /// <summary>Buys the market row on a mortgage with the deposit and term chosen on the sliders.</summary>
    public static void BuyOnMortgage(this Scene scene, int row, int? deposit = null, int? term = null)
    {
        scene.Buy(row);
        Assert.Equal("Bad News", scene.Modals.Top!.Title);
        scene.Modals.Top.Press("Yes");
        scene.Tick();
        var chooser = scene.Modals.Top!;
        if (deposit is int d)
            chooser.Body!.Find<Slider>("Deposit")!.Value = d;
        if (term is int t)
            chooser.Body!.Find<Slider>("RepaymentTerm")!.Value = t;
        scene.Tick();
        chooser.Press("Buy Property");
        scene.Tick();
    }

    /// <summary>Picks one of the player's homes on the owned-homes panel and presses a button of it.</summary>
    public static void PressOnOwned(this Scene scene, int row, string caption)
    {
        var page = scene.HousePage();
        scene.Houses().ownedHouseList.SelectedIndex = row;
        page.Button(caption).Click();
        scene.Tick();
    }

    /// <summary>The plain lines an action writes.</summary>
    public static List<string> Lines(this Scene scene, Action action)
    {
        var log = scene.Get<EventHandler>().eventLog;
        var before = log.Count;
        action();
        return log.Skip(before).Select(RichText.Strip).ToList();
    }
}
