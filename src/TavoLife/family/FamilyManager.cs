using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Family;

/// <summary>
/// The family's years: the children move out, fall in love and out of it, take their driving
/// tests and have babies of their own; and the funerals of relatives, with what parents leave.
/// Lines about the family go to the log only while the family setting is on; what happens,
/// happens either way.
/// </summary>
public sealed partial class FamilyManager : Component
{
    /// <summary>The partner last generated for a child.</summary>
    public Person? newChildPartner;

    /// <summary>The player's children whose baby is born at the start of the next family year; not saved.</summary>
    public List<Person> grandchildrenToBeBorn = [];

    /// <summary>The grandchild roll's bound: a draw from 0 to 99 at most this gives a baby.</summary>
    public int grandchildProbability = 20;

    private LifeHooks hooks = null!;

    protected internal override void Awake()
    {
        if (RegisterSingleton())
            hooks = Scene.Get<LifeHooks>();
    }

    /// <summary>Yesterday's grandchildren are born, one child's event, a driving test or the grandchild roll.</summary>
    public void familyEvents()
    {
        ChildHaveBaby();
        var children = Player.children;
        var r = Rng.Between(0, 6);
        if (children.Count > 0)
        {
            switch (r)
            {
                case 0:
                    childMoveOut();
                    break;
                case 1:
                    if (Rng.Pick(children) is { age: >= 10, alive: true, hadFirstLove: true, partner: null } single)
                        ChildGetsRelationship(single);
                    break;
                case 2:
                    if (Rng.Pick(children) is { age: >= 10, alive: true, hadFirstLove: false } unsure)
                        AssignChildSexuality(unsure);
                    break;
                case 3:
                    if (Rng.Pick(children) is { alive: true, partner: not null } taken)
                        ChildBreaksUpRelationship(taken);
                    break;
            }
        }
        // A driving test fills the child's year: no grandchild is rolled for then.
        foreach (var child in children)
        {
            if (child.alive && !child.drivingLicense && child.age == child.CountryLivingIn.drivingAge)
            {
                TakeDrivingTest(child);
                return;
            }
        }
        if (children.Count > 0 && Rng.Between(0, 99) <= grandchildProbability
            && Rng.Pick(children) is { alive: true, partner: { } partner, age: >= 12 and <= 50 } parent
            && PregnancyHandler.CoupleQualifies(parent, partner))
        {
            ChildGetPregnant(parent);
        }
    }

    /// <summary>What a parent leaves the player: three times in four up to 149,999.</summary>
    public void inheritance(string relation)
    {
        var amount = Rng.Between(0, 99) < 76 ? Rng.Between(0, 149_999) : 0;
        Notice("\nI was left " + Fmt.N0(amount) + " from my " + relation + ".");
        Player.bankBalance += amount;
    }

    /// <summary>A line about the family, written only while the family setting is on.</summary>
    private void Notice(string line)
    {
        if (hooks.FamilyNotifications())
            Log.GenericEvent(line);
    }

    /// <summary>How lines address a person, kept literal for a name the player typed.</summary>
    private static string FirstOf(BasePerson? person) => person?.ShownFirstName() ?? "";
}
