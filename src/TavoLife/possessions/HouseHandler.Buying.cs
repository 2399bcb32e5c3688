using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Possessions;

// Buying a home from the market: outright when the money is there, else on a mortgage chosen in
// two dialogs. The market row is captured when the purchase starts, so what is bought is always
// the home the player picked and saw.
public sealed partial class HouseHandler
{
    public const string CardboardBox = "Cardboard Box";
    public const int MortgageAgeLimit = 60;

    /// <summary>The mortgage chooser while it is open: its dialog and its panel.</summary>
    private (Dialog Dialog, MortgageDialog Panel)? openMortgage;

    /// <summary>The market row the purchase under way came from.</summary>
    private int buyingIndex = -1;

    /// <summary>The buy button: the picked market home, outright or with the offer of a mortgage.</summary>
    public void buyHouse()
    {
        int index = houseList.SelectedIndex;
        if (index < 0 || index >= houses.Count)
        {
            Alert(NoSelectionTitle, NoSelectionMessage);
            return;
        }
        buyingIndex = index;
        var house = houses[index];
        var p = Player;
        var kind = Kind(house);
        if (p.bankBalance >= house.value)
        {
            GetHouse(house);
        }
        else if (p.bankBalance < house.value / 10)
        {
            Alert(":(", "You can't afford the minimum deposit for this " + kind + ".");
        }
        else if (p.age < MortgageAgeLimit)
        {
            int rate = Rng.Range(1, 10);
            var d = dialogBox.Clone(Scene.Modals);
            d.AddButton("Yes", () => mortgageCustomiser(house, rate));
            d.AddButton("No", Dialog.Close);
            d.Show("Bad News", "You can't afford the " + kind + ".\n\nDo you want to get a mortgage with a " + Fmt.Int(rate) + "% interest rate?", "Yes");
        }
        else
        {
            Alert(":(", "You are too old to get a mortgage.");
        }
    }

    /// <summary>Opens the deposit and term chooser for the home at the offered rate; closes the offer.</summary>
    public bool mortgageCustomiser(House tempHouse, int interest)
    {
        var d = mortgageDialog.Clone(Scene.Modals);
        var panel = new MortgageDialog(d.Body!);
        // The payment is worked out again from what the chooser shows at the moment of the press.
        d.AddButton("Buy Property", () =>
        {
            panel.MonthlyCost();
            return mortgagePlan(tempHouse, panel._deposit, panel.repayments, interest, panel.monthlyAmount);
        });
        d.AddButton("Back Out", Dialog.Close);
        d.Show(MortgageDialog.Title, MortgageDialog.Message, "Buy Property");
        panel.Open(tempHouse.value, Player.bankBalance);
        openMortgage = (d, panel);
        return true;
    }

    /// <summary>Completes a purchase on the chosen mortgage; closes the chooser.</summary>
    public bool mortgagePlan(House house, int deposit, int repaymentTerm, int interest, int monthlyAm)
    {
        openMortgage = null;
        house.mortgage.deposit = deposit;
        house.mortgage.repaymentTerm = repaymentTerm;
        house.mortgage.interestRate = interest;
        house.mortgage.monthlyAmount = monthlyAm;
        house.mortgage.totalPaid = deposit;
        house.mortgage.mortgageLeft = house.value - deposit;
        GetHouse(house);
        return true;
    }

    /// <summary>
    /// Completes a purchase: on a mortgage when the record carries a monthly payment, outright
    /// otherwise. The home moves from the market to the player.
    /// </summary>
    public void GetHouse(House tempHouse)
    {
        var p = Player;
        var kind = Kind(tempHouse);
        var price = Fmt.N0(tempHouse.value);
        if (tempHouse.mortgage.monthlyAmount != 0)
        {
            events.GenericEvent("\nI bought " + GrammarHandler.AorAn(kind) + kind + " for " + price
                + ", but now have mortgage repayments of " + Fmt.Int(tempHouse.mortgage.monthlyAmount)
                + "/month over " + Fmt.Int(tempHouse.mortgage.repaymentTerm) + " years.");
            p.bankBalance -= tempHouse.mortgage.deposit;
            tempHouse.owned = false;
        }
        else
        {
            Alert("Congratulations!", "You bought the " + kind + " for " + price);
            events.GenericEvent("\nI bought " + GrammarHandler.AorAn(kind) + kind + " for " + price + ".");
            p.bankBalance -= tempHouse.value;
            p.amountOfOwnedHouses++;
            if (p.amountOfOwnedHouses >= 5)
                ReportAchievement(GPGSIds.achievement_land_lord);
            // Paid in full: no loan figures stay behind for a later sale to pay off.
            tempHouse.mortgage = default;
            tempHouse.owned = true;
        }
        tempHouse.boughtForPrice = tempHouse.value;
        p.totalMoneySpentOnProperty += tempHouse.value;

        p.houses.Add(tempHouse);
        RemoveFromMarket(buyingIndex);
        buyingIndex = -1;
        p.movedOutOfParents = true;
        HPH.SetBankAccText();
        ReportAchievement(GPGSIds.achievement_property_ladder);

        int box = p.houses.FindIndex(h => h.name == CardboardBox);
        if (box >= 0)
            p.houses.RemoveAt(box);
        // The rows are rebuilt from the homes, so the box leaves the list with its record.
        OwnedPanel.Refresh();
    }

    /// <summary>Takes the bought row off the market and clears the pick, so no row points past the list.</summary>
    private void RemoveFromMarket(int index)
    {
        if (index < 0 || index >= houses.Count)
            return;
        houses.RemoveAt(index);
        if (index < houseList.Items.Count)
            houseList.Items.RemoveAt(index);
        houseList.SelectedIndex = -1;
        selectedHouseName = null;
    }
}
