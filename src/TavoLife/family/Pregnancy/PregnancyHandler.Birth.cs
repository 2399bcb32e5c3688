using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Family;

// A due pregnancy is born: one gender for the whole birth, a naming dialog for each baby, and
// the newborn made when its name is chosen.
public sealed partial class PregnancyHandler
{
    public void Birth(Person person, Pregnancy pregnancy)
    {
        person.pregnant = false;
        var gender = Rng.Between(0, 1) == 1 ? "Female" : "Male";
        for (var baby = 1; baby <= pregnancy.amountOfBabies; baby++)
            NameBaby(person, pregnancy, gender, baby);
    }

    /// <summary>
    /// Asks a name for one baby. The number shown is the child the player is about to have, taken
    /// now, so every baby of one birth shows the same number.
    /// </summary>
    public Dialog NameBaby(Person person, Pregnancy pregnancy, string gender, int babyNumber)
    {
        var d = babyNamer.Clone(Scene.Modals);
        var namer = new BabyNamerDialog(d.Body!, player);
        var message = "Name baby #" + Fmt.N0(player.children.Count + 1) + ", it's a " + gender + "!";
        namer.Shown(message);
        d.AddButton("Select Name", () => ValidateBabyName(namer, namer.babyName, pregnancy, person, gender));
        return d.Show("Pregnant!", message, "Select Name");
    }

    /// <summary>A name of more than blanks makes the baby, named as typed; otherwise the dialog stays open.</summary>
    public bool ValidateBabyName(BabyNamerDialog babyNamer, string name, Pregnancy pregnancy, Person parent, string gender)
    {
        if (!babyNamer.Validate())
            return false;
        return GenerateBaby(name, pregnancy, parent, gender);
    }

    /// <summary>The newborn, born where its mother lives, to <paramref name="parent"/>, who carried it.</summary>
    public bool GenerateBaby(string firstName, Pregnancy pregnancy, Person parent, string gender)
    {
        var p = player;
        var mother = pregnancy.mother ?? parent;
        var baby = Person.Create(Scene);
        baby.CountryLivingIn = mother.CountryLivingIn;
        baby.countryOfBirth = mother.CountryLivingIn;
        NameNewborn(baby, firstName, parent);
        baby.gender = gender;
        p.children.Add(baby);
        baby.age = 0;
        baby.nationality = parent.nationality;
        baby.happiness = Rng.Between(15, 99);
        baby.StatsGeneration(baby);
        baby.unemployed = true;
        baby.wealthyFamily = p.netWorth >= 1_000_000;
        baby.socialMediaFollowers += (long)(p.socialMediaFollowers * 0.15f);
        foreach (var artist in p.bands)
        {
            if (artist.records.Count > 0)
                baby.baseMusicFans += (int)(artist.amountOfFans * 0.05);
        }
        Parents(baby, mother);
        tryforBabyButton.Interactable = true;
        GameReports.Achievement(Scene, GPGSIds.achievement_become_a_parent);
        return true;
    }

    /// <summary>
    /// The chosen name with the family name: the father's for a male player, else the partner's,
    /// else the mother's own. Where the family name comes first, the family part is kept in
    /// <c>firstName</c> and the chosen name in <c>surname</c>.
    /// </summary>
    private void NameNewborn(Person baby, string chosen, Person carrier)
    {
        var p = player;
        var partner = p.partner;
        if (baby.countryOfBirth.reversedName)
        {
            // A mother on her own gives her own family part, never the chosen name twice.
            baby.firstName = PlayerIsMale ? p.firstName : partner != null ? partner.firstName : carrier.firstName;
            baby.surname = chosen;
        }
        else
        {
            baby.firstName = chosen;
            baby.surname = PlayerIsMale ? p.surname : partner != null ? partner.surname : carrier.surname;
        }
        baby.fullName = baby.firstName + " " + baby.surname;
        baby.GameObject.Name = baby.fullName;
    }

    /// <summary>
    /// Who gave birth, in the log, and the baby's parents. A male player is the father also of a
    /// baby born once its mother is no longer his partner.
    /// </summary>
    private void Parents(Person baby, Person mother)
    {
        var p = player;
        if (!PlayerIsMale)
        {
            events.GenericEvent("\nI gave birth to " + FirstOf(baby) + ".");
            p.pregnant = false;
            baby.mother = p;
            baby.father = p.partner;
            return;
        }
        if (p.partner != null)
        {
            events.GenericEvent("\n" + FirstOf(mother) + " gave birth to " + FirstOf(baby) + ".");
            mother.pregnant = false;
        }
        else
        {
            events.GenericEvent("\n" + FirstOf(baby) + " was born.");
        }
        baby.mother = mother;
        baby.father = p;
    }
}
