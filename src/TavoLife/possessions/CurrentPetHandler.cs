using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Social;

namespace TavoLife.Possessions;

/// <summary>The player's own pets: their details, naming them and taking them for walks.</summary>
public sealed class CurrentPetHandler : Component
{
    private EventHandler events = null!;
    // The social events join the scene after the possessions, so they are found at first use.
    private SocialHandler? social;

    public DialogTemplate viewPetDetailsDialog = new("OwnedPetDetails");
    public ListView ownedPetList = new("OwnedPetList");
    public Button walkPet = null!;
    public DialogTemplate petNamerDialog = new("PetNamerDialog", PetNamerDialog.BuildBody);

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        var page = Scene.Get<LuxuryPageHandler>().petsPage;
        var mine = page.Add(new Panel("MyPets") { Scrolls = false });
        mine.Add(new Label("<b>My Pets</b>", "MyPetsTitle"));
        mine.Add(ownedPetList);
        var buttons = mine.Add(new Panel("MyPetsButtons", PanelLayout.Row) { Scrolls = false });
        buttons.Add(new Button("My Pet", ViewPetDetails) { Name = "OwnedPetDetails" });
        buttons.Add(new Button("Name Pet", NamePet) { Name = "NamePet" });
        walkPet = buttons.Add(new Button("Walk Pet", WalkPet) { Name = "WalkPet" });
        page.OnShow += Refresh;
        Scene.Get<AvailablePetsPage>().petBought += Refresh;
    }

    private You Player => Scene.Get<You>();

    /// <summary>One row a pet, its shop name alone.</summary>
    public void Refresh() => ownedPetList.SetItems(Player.ownedPets.Select(p => p.petName ?? ""));

    public void NamePet()
    {
        if (!TrySelected(out var pet))
            return;
        var d = petNamerDialog.Clone(Scene.Modals);
        var namer = new PetNamerDialog(d.Body!);
        namer.petNameInput.Text = "";
        d.AddButton("Select Name", () => ValidatePetName(namer, namer.petName, ownedPetList.SelectedIndex));
        d.Show("Name My " + pet.petName, "", "Select Name");
    }

    /// <summary>The name is kept as typed, blanks and all; a blank one keeps the dialog open.</summary>
    public bool ValidatePetName(PetNamerDialog petNamer, string name, int petIndex)
    {
        if (!petNamer.Validate())
            return false;
        var pets = Player.ownedPets;
        // The pet may have run away or died while the dialog was open.
        if (petIndex < 0 || petIndex >= pets.Count)
            return true;
        pets[petIndex] = pets[petIndex] with { nickname = name };
        return true;
    }

    public void ViewPetDetails()
    {
        if (!TrySelected(out var pet))
            return;
        var d = viewPetDetailsDialog.Clone(Scene.Modals);
        d.AddButton("Close", Dialog.Close);
        d.Show(PetsManager.GetPetName(pet),
            "Animal: " + pet.petName + "\nNickname: " + (pet.nickname is null ? "" : RichText.NoParse(pet.nickname)) + "\nAge: " + Fmt.Int(pet.age)
            + "\nGender: " + pet.gender + "\nExpected Lifespan: ~" + Fmt.N0(pet.lifespan) + " years\nCost: " + Fmt.N0(pet.cost) + "\n\n", "Close");
    }

    /// <summary>A walk cheers the player and keeps them fit; half the time a frisbee finds them.</summary>
    public void WalkPet()
    {
        if (!TrySelected(out var pet))
            return;
        if (!pet.walkable)
        {
            events.GeneralAlert("What's Wrong", "This pet can't be walked!");
            return;
        }
        var text = "I took my " + PetsManager.GetPetName(pet) + " for a walk.";
        events.GenericEvent("\n" + text);
        events.GeneralAlert("Run run run!", text);
        Player.happiness += Rng.Range(1, 3);
        Player.fitness += Rng.Range(0, 2);
        if (Rng.Range(0, 2) == 0)
            (social ??= Scene.Get<SocialHandler>()).HitByFrisbee();
    }

    private bool TrySelected(out PetsManager.Pet pet)
    {
        var i = ownedPetList.SelectedIndex;
        if (i < 0 || i >= Player.ownedPets.Count)
        {
            pet = default;
            events.GeneralAlert("What's Wrong", "Please select a pet...");
            return false;
        }
        pet = Player.ownedPets[i];
        return true;
    }
}
