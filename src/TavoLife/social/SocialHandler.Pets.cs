/*
 * Runs the pet encounters that the yearly roll starts once its gates have found at least one owned
 * pet. Each picks a pet at random and writes to the event log; a runaway is settled on the spot,
 * while an illness or a bite opens a dialog whose buttons carry the picked pet into the method
 * that settles it. The outcome then leaves the pet with the player, takes it off the owned list,
 * or hands it to the pets manager as a death.
 */
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;

namespace TavoLife.Social;

// The player's pets in the year's encounters: one runs away, falls ill, or bites the partner.
// Each works on a copy of the pet it picked, and a pet leaves the list by value.
public sealed partial class SocialHandler
{
    public DialogTemplate PetVetTripDialog = new("PetVetTripDialog");
    public DialogTemplate PetBitePartnerDialog = new("PetBitePartnerDialog");

    private PetsManager? petsManager;

    /// <summary>
    /// Looked up in the scene on first use and kept in the field for later calls.
    /// </summary>
    private PetsManager Pets => petsManager ??= Scene.Get<PetsManager>();

    /// <summary>
    /// Needs a non-empty list: the upper bound is exclusive, so three pets give index 0, 1 or 2,
    /// but no pets leaves no valid index.
    /// </summary>
    private PetsManager.Pet PickPet() => Player.ownedPets[Rng.Range(0, Player.ownedPets.Count)];

    public void PetRunaway()
    {
        var pet = PickPet();
        var text = "My " + PetsManager.GetPetName(pet) + " ran away from home.";
        Events.GenericEvent("\n" + text);
        Events.GeneralAlert("Runaway", text);
        Player.ownedPets.Remove(pet);
    }

    public void PetVetTrip()
    {
        var selectedPet = PickPet();
        // Drawn once, from 250 to 5,999, and captured by the Yes button, so the price shown is the
        // price charged.
        var vetCosts = Rng.Range(250, 6000);
        var name = PetsManager.GetPetName(selectedPet);
        Events.GenericEvent("\nMy " + name + " come down with mysterious illness.");
        var d = PetVetTripDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => GoToVet(vetCosts, selectedPet));
        d.AddButton("No", () => DontGoToVet(selectedPet));
        d.Show("Vet Time", "My " + name + " has come down with mysterious illness.\n\nThe vet is charging " + Fmt.N0(vetCosts) + "\n\nWill I go to the vet?", "Yes");
    }

    /// <summary>The vet nearly always cures the pet, and is paid either way, whatever the balance.</summary>
    public bool GoToVet(int cost, PetsManager.Pet selectedPet)
    {
        // The draw runs from 0 to 99, so 95 to 99 kill the pet: five chances in a hundred.
        if (Rng.Range(0, 100) >= 95)
            PetDiesOfIllness(selectedPet);
        else
            PetCured(selectedPet);
        Player.bankBalance -= cost;
        return true;
    }

    /// <summary>Left alone, a pet pulls through a quarter of the time.</summary>
    public bool DontGoToVet(PetsManager.Pet selectedPet)
    {
        if (Rng.Range(0, 100) < 25)
            PetCured(selectedPet);
        else
            PetDiesOfIllness(selectedPet);
        return true;
    }

    private void PetCured(PetsManager.Pet pet)
    {
        var text = "My " + PetsManager.GetPetName(pet) + " was cured.";
        Events.GenericEvent("\n" + text);
        Events.GeneralAlert("Cured", text);
    }

    private void PetDiesOfIllness(PetsManager.Pet pet)
    {
        Events.GeneralAlert("Oh...", "My " + PetsManager.GetPetName(pet) + " died from the mysterious illness.");
        Pets.PetDies(pet);
    }

    /// <summary>
    /// Does not check for a partner itself; PetIncident tests that before choosing this encounter,
    /// and the text relies on it.
    /// </summary>
    public void PetBitePartner()
    {
        var selectedPet = PickPet();
        var name = PetsManager.GetPetName(selectedPet);
        Events.GenericEvent("\nMy " + name + " has bitten my partner.");
        var d = PetBitePartnerDialog.Clone(Scene.Modals);
        d.AddButton("Discipline", () => PetDiscipline(selectedPet));
        d.AddButton("Put Down", () => PetPutDown(selectedPet));
        d.AddButton("Abandon", () => PetAbandon(selectedPet));
        // Only closes the dialog: the pet stays owned, and the bite is already in the log.
        d.AddButton("Ignore", Dialog.Close);
        d.Show("Bad B O Y E", "My " + name + " has bitten my partner!\n\nWhat will I do?", "Discipline");
    }

    public bool PetDiscipline(PetsManager.Pet selectedPet)
    {
        Events.GenericEvent("\nI disciplined my " + PetsManager.GetPetName(selectedPet) + " for biting my partner.");
        return true;
    }

    public bool PetPutDown(PetsManager.Pet selectedPet)
    {
        Events.GenericEvent("\nI put down my " + PetsManager.GetPetName(selectedPet) + " for biting my partner.");
        Pets.PetDies(selectedPet);
        return true;
    }

    public bool PetAbandon(PetsManager.Pet selectedPet)
    {
        Events.GenericEvent("\nI abandoned my " + PetsManager.GetPetName(selectedPet) + " for biting my partner.");
        // Taken straight off the list, as a runaway is, whereas putting down goes through PetDies
        // like a death from illness.
        Player.ownedPets.Remove(selectedPet);
        return true;
    }
}
