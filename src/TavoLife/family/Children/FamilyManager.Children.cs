using TavoLife.Core;

namespace TavoLife.Family;

// The children's own lives: leaving home, their sexuality, partners and driving tests. A child's
// relationship is the child's side only; the partner generated for it keeps no link back.
public sealed partial class FamilyManager
{
    /// <summary>The first grown child who works and still lives at home moves out.</summary>
    public void childMoveOut()
    {
        foreach (var child in Player.children)
        {
            if (child.age >= 18 && !string.IsNullOrEmpty(child.currentJob.jobTitle) && !child.movedOutOfParents && child.alive)
            {
                Notice("\n" + FirstOf(child) + " has moved out.");
                child.movedOutOfParents = true;
                return;
            }
        }
    }

    public void ChildGetsRelationship(Person child)
    {
        generateChildPartner(child);
        var partner = newChildPartner!;
        child.partner = partner;
        child.relationshipStatus = BasePerson.RelationshipStatus.Taken;
        Notice("\n" + FirstOf(child) + " is in a relationship with " + FirstOf(partner) + ".");
    }

    /// <summary>A partner for the child as one is found for the player, mostly of a normal temper.</summary>
    public void generateChildPartner(Person child) =>
        newChildPartner = Scene.Get<RomanceHandler>().GenerateMatch(child, 90);

    /// <summary>Seven children in ten are heterosexual; the rest bisexual or homosexual alike.</summary>
    public void AssignChildSexuality(Person child)
    {
        child.sexuality = Rng.Between(0, 99) < 71 ? BasePerson._sexuality.heterosexual
            : Rng.Between(1, 2) == 1 ? BasePerson._sexuality.bisexual
            : BasePerson._sexuality.homosexual;
        child.hadFirstLove = true;
        Notice("\n" + FirstOf(child) + " is " + child.sexuality + ".");
    }

    public void ChildBreaksUpRelationship(Person child)
    {
        Notice("\n" + FirstOf(child) + " has broken up with " + FirstOf(child.partner) + ".");
        child.partner = null;
        child.relationshipStatus = BasePerson.RelationshipStatus.Single;
    }

    /// <summary>A child's driving test at the driving age: 39 passes in 99.</summary>
    public void TakeDrivingTest(Person person)
    {
        if (Rng.Between(0, 98) >= 60)
        {
            Notice("\n" + FirstOf(person) + " passed their driving test.");
            person.drivingLicense = true;
            person.happiness += 2;
        }
        else
        {
            Notice("\n" + FirstOf(person) + " failed their driving test.");
            person.happiness -= 5;
        }
    }
}
