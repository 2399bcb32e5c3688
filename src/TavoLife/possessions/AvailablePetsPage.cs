using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Possessions;

/// <summary>The pet shop: this year's pets with their prices, a pet's details, and buying one.</summary>
public sealed class AvailablePetsPage : Component
{
    /// <summary>The youngest age at which the shop sells a pet.</summary>
    public const int BuyingAge = 18;

    private PetsManager manager = null!;
    private EventHandler events = null!;

    public DialogTemplate viewPetDetailsDialog = new("ShopPetDetails");
    public ListView availablePetList = new("AvailablePetList");
    public Button buyPet = null!;
    public Label playerBankAcc = new("", "PetShopBankBalance");

    /// <summary>Told after a purchase, so the owned-pets list shows the new pet at once.</summary>
    public Action? petBought;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        manager = Scene.Get<PetsManager>();
        events = Scene.Get<EventHandler>();
        var luxury = Scene.Get<LuxuryPageHandler>();
        luxury.AddPetsPage();
        var page = luxury.petsPage;
        var shop = page.Add(new Panel("PetShop") { Scrolls = false });
        shop.Add(new Label("<b>Pet Shop</b>", "PetShopTitle"));
        shop.Add(playerBankAcc);
        shop.Add(availablePetList);
        var buttons = shop.Add(new Panel("PetShopButtons", PanelLayout.Row) { Scrolls = false });
        buttons.Add(new Button("Pet Details", ViewPetDetails) { Name = "ShopPetDetails" });
        buyPet = buttons.Add(new Button("Buy Pet", BuyPet) { Name = "BuyPet" });
        page.OnShow += Refresh;
        // A pet takes the house tab, the pets page, a row and Buy, which a random walk seldom does
        // in that order; a grown life with money to spare and no pet buys the cheapest.
        Scene.Get<BotHints>().AddAction(page.Name, "buy a pet", () => BuyCheapestPet(luxury),
            offered: () => Player is { alive: true, prisoner: false, ownedPets.Count: 0 } p && p.age >= BuyingAge
                && CheapestPet() is { } i && manager.petsAvailable[i].cost * 2 <= p.bankBalance);
    }

    /// <summary>The shop's row of the cheapest pet, or null when the shop is empty.</summary>
    private int? CheapestPet()
    {
        int? best = null;
        for (var i = 0; i < manager.petsAvailable.Count; i++)
        {
            if (best is not { } b || manager.petsAvailable[i].cost < manager.petsAvailable[b].cost)
                best = i;
        }
        return best;
    }

    private bool BuyCheapestPet(LuxuryPageHandler luxury)
    {
        if (!Scene.Get<MenuHandler>().houseButton.Click())
            return false;
        luxury.OpenPetsPage();
        if (CheapestPet() is not { } row || row >= availablePetList.Items.Count)
            return false;
        availablePetList.SelectedIndex = row;
        return buyPet.Click();
    }

    private You Player => Scene.Get<You>();

    /// <summary>The shop's rows, "name (price)", and the balance in short form.</summary>
    public void Refresh()
    {
        availablePetList.SetItems(manager.petsAvailable.Select(p => p.petName + " (" + Fmt.Int(p.cost) + ")"));
        playerBankAcc.Text = "My bank balance is " + MoneyHandler.ShortBalance(Player.bankBalance);
    }

    public void ViewPetDetails()
    {
        if (!TrySelected(out var pet, "Please select a pet..."))
            return;
        var d = viewPetDetailsDialog.Clone(Scene.Modals);
        d.AddButton("Close", Dialog.Close);
        d.Show(PetsManager.GetPetName(pet),
            "<b>Personal</b>\nAnimal: " + pet.petName + "\nGender: " + pet.gender + "\nExpected Lifespan: ~" + Fmt.N0(pet.lifespan)
            + " years\nCost: " + Fmt.N0(pet.cost) + "\n\n", "Close");
    }

    /// <summary>Refused in this order: nothing chosen, too young, too poor.</summary>
    public void BuyPet()
    {
        if (!TrySelected(out var pet, "Please select a pet to buy..."))
            return;
        if (Player.age < BuyingAge)
        {
            events.GeneralAlert("What's Wrong", "I think I am too young to buy a pet!");
            return;
        }
        if (Player.bankBalance < pet.cost)
        {
            events.GeneralAlert("Not Enough Money", "I can't buy you ... " + pet.petName + ".");
            return;
        }
        GetPet(pet);
    }

    /// <summary>Pays for the pet and takes it home as it was in the shop; it leaves the shop and its row.</summary>
    public void GetPet(PetsManager.Pet tempPet)
    {
        var index = availablePetList.SelectedIndex;
        var name = tempPet.petName ?? "";
        events.GeneralAlert("I love my Pet!", "I bought the " + name.ToLowerInvariant() + " for " + Fmt.N0(tempPet.cost) + ".");
        events.GenericEvent("\nI bought " + GrammarHandler.AorAn(name) + name + " for " + Fmt.N0(tempPet.cost) + ".");
        Player.bankBalance -= tempPet.cost;
        Player.ownedPets.Add(tempPet);
        manager.petsAvailable.RemoveAt(index);
        availablePetList.Items.RemoveAt(index);
        availablePetList.SelectedIndex = -1;
        playerBankAcc.Text = "My bank balance is " + MoneyHandler.ShortBalance(Player.bankBalance);
        petBought?.Invoke();
    }

    private bool TrySelected(out PetsManager.Pet pet, string refusal)
    {
        var i = availablePetList.SelectedIndex;
        if (i < 0 || i >= manager.petsAvailable.Count)
        {
            pet = default;
            events.GeneralAlert("What's Wrong", refusal);
            return false;
        }
        pet = manager.petsAvailable[i];
        return true;
    }
}
