using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Shell;

namespace TavoLife.Possessions;

// Buying a car from the market with cash and selling one of the player's at its full value.
public sealed partial class CarHandler
{
    private const string Refusal = "What's Wrong";
    private const string NoSelection = "Please select a vehicle...";

    /// <summary>The car shop's buy button: the selected market car, when the player can pay for it.</summary>
    public void buyCar()
    {
        if (!carList.HasSelection || carList.SelectedIndex >= cars.Count)
        {
            events.GeneralAlert(Refusal, NoSelection);
            return;
        }
        var car = cars[carList.SelectedIndex];
        if (Player.bankBalance < car.value)
        {
            events.GeneralAlert(Refusal, "I can't afford this " + TypeWord(car) + ".");
            return;
        }
        GetCar(car);
    }

    /// <summary>Pays for the car, gives it to the player and takes it off the market.</summary>
    public void GetCar(Car tempCar)
    {
        var type = TypeWord(tempCar);
        var price = Fmt.N0(tempCar.value);
        events.GeneralAlert("Need For Speed!", "I bought the " + type + " for " + price);
        events.GenericEvent("\nI bought " + GrammarHandler.AorAn(type) + type + " for " + price + ".");
        Player.bankBalance -= tempCar.value;
        GameReports.Achievement(Scene, GPGSIds.achievement_fresh_ride);
        tempCar.owned = true;
        Player.cars.Add(tempCar);
        ownedCarList.Items.Add(tempCar.name ?? "");

        var index = carList.HasSelection && carList.SelectedIndex < cars.Count && cars[carList.SelectedIndex] == tempCar
            ? carList.SelectedIndex
            : cars.IndexOf(tempCar);
        if (index >= 0)
        {
            cars.RemoveAt(index);
            if (index < carList.Items.Count)
                carList.Items.RemoveAt(index);
        }
        carList.SelectedIndex = -1;
        RefreshScreens();
    }

    /// <summary>The sell button of the owned-cars panel: the selected car, unless the police hear it was stolen.</summary>
    public void sellCar()
    {
        var owned = Player.cars;
        if (!ownedCarList.HasSelection || ownedCarList.SelectedIndex >= owned.Count)
        {
            events.GeneralAlert(Refusal, NoSelection);
            return;
        }
        var car = owned[ownedCarList.SelectedIndex];
        if (car.stolen && Rng.Range(0, 2) == 0)
            ReportedSellingStolenCar(car);
        else
            CarSold(car);
    }

    /// <summary>Sells one of the player's cars for everything it cost.</summary>
    public void CarSold(Car tempCar)
    {
        var type = TypeWord(tempCar);
        var price = Fmt.N0(tempCar.value);
        events.GeneralAlert("Money Is Love!", "I sold the " + type + " for " + price);
        events.GenericEvent("\nI sold " + GrammarHandler.AorAn(type) + type + " for " + price + ".");
        Player.bankBalance += tempCar.value;
        RemoveOwned(tempCar);
    }

    // The buyer tipped off the police: an arrest, the car goes back to its owner and nothing is paid.
    private void ReportedSellingStolenCar(Car car)
    {
        events.GenericEvent("\nI was reported for selling a stolen " + car.name + ".");
        Prison.Arrested(Player, "car theft", "selling a stolen vehicle");
        menu?.OpenEventsPage();
        events.GenericEvent("\nThe police returned the " + car.name + " to it's owner.");
        RemoveOwned(car);
    }

    /// <summary>
    /// Takes the car out of the player's list (the selected slot when it holds this car, as a
    /// market car given as a present can be held twice) and rebuilds the rows, so every row still
    /// names the car at its own position.
    /// </summary>
    private void RemoveOwned(Car car)
    {
        var owned = Player.cars;
        var index = ownedCarList.HasSelection && ownedCarList.SelectedIndex < owned.Count && owned[ownedCarList.SelectedIndex] == car
            ? ownedCarList.SelectedIndex
            : owned.IndexOf(car);
        if (index >= 0)
            owned.RemoveAt(index);
        ShowOwnedRows();
        RefreshScreens();
    }

    /// <summary>One row per car of the player, in list order; nothing selected.</summary>
    public void ShowOwnedRows() => ownedCarList.SetItems(Player.cars.Select(c => c.name ?? ""));

    private void RefreshScreens()
    {
        Shop?.Refresh();
        Garage?.Refresh();
    }
}
