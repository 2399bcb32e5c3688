using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

// The pets page: the pet shop above the player's own pets.
public sealed partial class LuxuryPageHandler
{
    public Panel petsPage = new("PetsPage") { Title = "Pets" };

    public void OpenPetsPage() => Open(petsPage);

    public void ClosePetsPage() => petsPage.SetVisible(false);

    /// <summary>Puts the pets page on the screen and its button on the house page; the pet shop calls it as it wakes.</summary>
    internal void AddPetsPage() => AddPage(petsPage, menu.housePage, new Button("Pets", OpenPetsPage) { Name = "OpenPetsPage" }, "Close Pets");
}
