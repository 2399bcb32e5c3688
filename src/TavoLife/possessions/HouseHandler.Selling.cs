using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

// The buttons of the owned-homes panel that act on the picked home: sell, party, details.
public sealed partial class HouseHandler
{
    /// <summary>The sell button: the picked home of the player.</summary>
    public void sellHouse()
    {
        if (SelectedOwned() is { } house)
            HouseSold(house);
        else
            Alert(NoSelectionTitle, NoSelectionMessage);
    }

    /// <summary>
    /// Sells one of the player's homes at its value. A mortgage still running is paid off from
    /// the price first; a home worth no more than what is owed on it cannot be sold, and nothing
    /// happens at all. A record the player does not hold is not sold either.
    /// </summary>
    public void HouseSold(House tempHouse)
    {
        var p = Player;
        int at = p.houses.IndexOf(tempHouse);
        if (at < 0)
            return;
        var kind = Kind(tempHouse);
        var article = GrammarHandler.AorAn(kind);
        if (tempHouse.mortgage.repaymentTerm != 0)
        {
            long gain = (long)tempHouse.value - tempHouse.mortgage.mortgageLeft;
            if (gain < 1)
                return;
            p.bankBalance += gain;
            p.totalMoneyMadeOnProperty += gain;
            var left = Fmt.N0(tempHouse.mortgage.mortgageLeft);
            events.GenericEvent("\nI sold " + article + kind + " and made " + Fmt.N0(gain) + ".");
            events.GenericEvent("\n" + left + " was used to pay off my remaining mortgage.");
            Alert("Congratulations!", "You sold " + article + kind + " and made " + Fmt.N0(gain) + ".\n" + left + " was used to pay off my remaining mortgage.");
        }
        else
        {
            var price = Fmt.N0(tempHouse.value);
            Alert("Congratulations!", "You sold the " + kind + " for " + price);
            events.GenericEvent("\nI sold " + article + kind + " for " + price + ".");
            p.bankBalance += tempHouse.value;
            p.totalMoneyMadeOnProperty += tempHouse.value;
        }
        p.houses.RemoveAt(at);
        // The rows follow the player's homes in order: the row of this very home goes, not the
        // first of the same name.
        if (at < ownedHouseList.Items.Count)
            ownedHouseList.Items.RemoveAt(at);
        ownedHouseList.SelectedIndex = -1;
        OwnedPanel.PanelCheck();
        // The shop above the panel shows the balance the sale has just changed.
        HPH.SetBankAccText();
    }

    /// <summary>
    /// Takes the first row bearing the home's name off the owned-homes list and clears the pick,
    /// so no row points past the list after a sale or an eviction.
    /// </summary>
    public void RemoveOwnedRow(string? name)
    {
        ownedHouseList.Items.Remove(name ?? "");
        ownedHouseList.SelectedIndex = -1;
    }

    /// <summary>The party button: a party in the picked home.</summary>
    public void throwParty()
    {
        if (SelectedOwned() is { } house)
            Social.haveParty(house);
        else
            Alert(NoSelectionTitle, "You haven't selected a property to have a party in.");
    }

    /// <summary>The details button: the picked home's particulars in a dialog.</summary>
    public void viewHouseDetails()
    {
        if (SelectedOwned() is not { } house)
        {
            Alert(NoSelectionTitle, NoSelectionMessage);
            return;
        }
        var d = houseDetails.Clone(Scene.Modals);
        d.AddButton("Close", Dialog.Close);
        d.Show(house.name ?? "", "", "Close");
        new HouseDetails(d.Body!).Fill(house);
    }

    /// <summary>A copy of the player's home at the picked row, or none.</summary>
    private House? SelectedOwned()
    {
        int index = ownedHouseList.SelectedIndex;
        var homes = Player.houses;
        return index >= 0 && index < homes.Count ? homes[index] : null;
    }
}
