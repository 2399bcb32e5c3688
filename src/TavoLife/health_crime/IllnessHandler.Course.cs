using TavoLife.Core;

namespace TavoLife.HealthCrime;

public sealed partial class IllnessHandler
{
    /// <summary>Cures at most one curable illness a year: the first that ends at the person's age.</summary>
    public void DurationChecker(BasePerson person)
    {
        foreach (var illness in person.illnesses)
        {
            if (illness.curable && illness.endAge == person.age)
            {
                cureIllness(illness, person);
                return;
            }
        }
    }

    /// <summary>
    /// Ends one illness as the person holds it. Herpes never leaves: the person feels better and
    /// the line is written, yet the record stays.
    /// </summary>
    public void cureIllness(Illness illness, BasePerson person)
    {
        if (person.IsPlayer)
            Events.GenericEvent("\nI no longer have " + illness.name + ".");
        person.happiness += 5;
        if (illness.name == null || !illness.name.Contains("herpes", StringComparison.Ordinal))
            person.illnesses.Remove(illness);
    }

    /// <summary>
    /// One heart attack: one in five is fatal, the rest cost health. Only the player's own is told
    /// in the first person, and a dead person has none, so nobody dies twice.
    /// </summary>
    public void HeartAttack(BasePerson person)
    {
        if (!person.alive)
            return;
        int fatal = Rng.Range(0, 5);
        int loss = Rng.Range(15, 25);
        if (fatal == 1)
        {
            if (person.IsPlayer)
                Events.GenericEvent("\nI've suffered a fatal heart attack.");
            person.death(person, "a fatal heart attack");
            return;
        }
        if (person.IsPlayer)
            Events.GenericEvent("\nI've suffered a heart attack.");
        person.health -= loss;
    }
}
