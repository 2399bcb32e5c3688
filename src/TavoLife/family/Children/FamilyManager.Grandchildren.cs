using TavoLife.Core;

namespace TavoLife.Family;

// The children's babies: announced in one year, born at the start of the next.
public sealed partial class FamilyManager
{
    public void ChildGetPregnant(Person child)
    {
        Notice("\n" + FirstOf(child) + " is having a baby with " + FirstOf(child.partner) + ".");
        grandchildrenToBeBorn.Add(child);
    }

    /// <summary>The babies announced last year, each born where its mother lives; a mother who has died since has none.</summary>
    public void ChildHaveBaby()
    {
        foreach (var child in grandchildrenToBeBorn)
        {
            var (mother, father) = child.gender == "Male" ? (child.partner, (Person?)child) : (child, child.partner);
            if (mother is not { alive: true })
                continue;
            var baby = Person.Create(Scene);
            baby.AssignGender();
            baby.CountryLivingIn = mother.CountryLivingIn;
            baby.countryOfBirth = mother.CountryLivingIn;
            NameGrandchild(baby, child, mother);
            baby.age = 0;
            baby.nationality = mother.nationality;
            baby.happiness = Rng.Between(15, 99);
            baby.StatsGeneration(baby);
            baby.unemployed = true;
            baby.father = father;
            baby.mother = mother;
            Player.grandchildren.Add(baby);
            child.children.Add(baby);
            Notice("\nMy grandchild, " + FirstOf(baby) + ", has been born. The parents are " + FirstOf(child) + " and " + FirstOf(child.partner) + ".");
        }
        grandchildrenToBeBorn.Clear();
    }

    /// <summary>
    /// A given name for the baby's gender and the family name of a son, else of the daughter's
    /// partner, else of the mother. Where the family name comes first, the family part is kept
    /// in <c>firstName</c>.
    /// </summary>
    private static void NameGrandchild(Person baby, Person child, Person mother)
    {
        var given = baby.GetName(baby.gender);
        if (baby.countryOfBirth.reversedName)
        {
            baby.firstName = child.gender == "Male" ? child.firstName
                : child.partner != null ? child.partner.firstName
                : baby.GetName(baby.gender);
            baby.surname = given;
        }
        else
        {
            baby.firstName = given;
            baby.surname = child.gender == "Male" ? child.surname
                : child.partner != null ? child.partner.surname
                : mother.surname;
        }
        baby.fullName = baby.firstName + " " + baby.surname;
        baby.GameObject.Name = baby.fullName;
    }
}
