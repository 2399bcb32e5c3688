using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Family;

// Adopting a child from anywhere in the world: who may, the child offered, and taking it in.
public sealed partial class PregnancyHandler
{
    /// <summary>The adopt button: an offer for an eligible player, else the refusal.</summary>
    public void Adopt()
    {
        if (canAdopt())
            SelectChild();
        else
            events.GeneralAlert("Declined", "You are not eligible to adopt. \n\nYou need a personal happiness of 75 or above, and have enough bedrooms to support your children.");
    }

    /// <summary>
    /// A happy home owner, or anyone famous, with a bedroom to spare for one more child beside
    /// the living children still at home.
    /// </summary>
    public bool canAdopt()
    {
        var p = player;
        var bedrooms = p.houses.Sum(h => h.numberOfBedrooms);
        var childrenAtHome = p.children.Count(c => !c.movedOutOfParents && c.alive);
        return ((p.happiness >= 75 && p.houses.Count > 0) || p.famous) && childrenAtHome < bedrooms;
    }

    /// <summary>A child of a random country, given the player's family name, offered in a dialog.</summary>
    public Person SelectChild()
    {
        var p = player;
        var child = Person.Create(Scene);
        var catalogue = Scene.TryGet<CountryHandler>()?.country;
        child.countryOfBirth = catalogue is { Count: > 0 } ? Rng.Pick(catalogue) : p.CountryLivingIn;
        child.CountryLivingIn = p.CountryLivingIn;
        child.AssignGender();
        child.firstName = child.GetName(child.gender);
        child.surname = p.surname;
        child.fullName = child.firstName + " " + child.surname;
        child.GameObject.Name = child.fullName;
        child.age = Rng.Between(1, 15);
        child.nationality = child.countryOfBirth.nationality;
        child.happiness = Rng.Between(15, 99);
        child.StatsGeneration(child);
        child.unemployed = true;
        child.adopted = true;

        var d = adoptionWindow.Clone(Scene.Modals);
        d.AddButton("Adopt", () => adoptChild(child));
        d.AddButton("Leave", () => LeaveChild(child));
        d.Show("Accepted", "You have been put forward to adopt a " + (child.gender == "Female" ? "girl" : "boy")
            + " called " + FirstOf(child) + ", age " + Fmt.Int(child.age) + ".\n\nThey are from "
            + child.countryOfBirth.countryName + ".\n\nWhat will you do?", "Adopt");
        return child;
    }

    /// <summary>The child joins the family; a partner takes it as the news of a baby.</summary>
    public bool adoptChild(Person child)
    {
        var p = player;
        p.children.Add(child);
        events.GenericEvent("\nI adopted " + FirstOf(child) + ".");
        if (p.partner != null)
            NewsOfABaby();
        return true;
    }

    // A child not taken belongs to nobody of this life, so it leaves the world it was made for.
    private bool LeaveChild(Person child)
    {
        Scene.Destroy(child.GameObject);
        return true;
    }
}
