using TavoLife.Core;

namespace TavoLife.HealthCrime;

public sealed partial class IllnessHandler
{
    private const string Diagnosed = "\nI've been diagnosed with ";
    private const string GenderDysphoria = "gender dysphoria";

    /// <summary>
    /// The yearly roll: now and then a new illness, then depression for the very unhappy. A dead
    /// person gets neither, so nothing is diagnosed after the death line.
    /// </summary>
    public void GiveIllness(BasePerson person)
    {
        if (!person.alive)
            return;
        if (Rng.Range(0, 150) <= 2)
            IllnessSelector(person);
        if (person.happiness <= 4)
            HappinessCheck(person);
    }

    /// <summary>Chooses the kind of a new illness.</summary>
    public void IllnessSelector(BasePerson person) => SelectIllness(person, Rng.Range(0, 100));

    /// <summary>The selector's table for a draw r in [0, 100); the first matching row decides.</summary>
    internal void SelectIllness(BasePerson person, int r)
    {
        if (r is >= 21 and <= 30 && (Scene.Player()?.yearsOfMilitaryExperience ?? 0) > 20)
            GiveMilitaryIllness(person);
        else if (r is >= 31 and <= 99)
            GiveVirus(person);
        else if (r is >= 21 and <= 30)
            GiveDisease(person);
        else if (r is >= 6 and <= 20 && disorders.Count > 0)
            GiveDisorder(person);
        else if (r is >= 1 and <= 5)
        {
            if (Rng.Range(0, 3) <= 1)
                CancerChance(person);
            else
                GiveSpecial(person);
        }
    }

    public void GiveMilitaryIllness(BasePerson person) =>
        GiveFrom(military, person, " as a result of my time in the military.");

    public void GiveVirus(BasePerson person) => GiveFrom(viruses, person, ".");

    public void GiveDisease(BasePerson person) => GiveFrom(diseases, person, ".");

    public void GiveDisorder(BasePerson person) => GiveFrom(disorders, person, ".");

    /// <summary>A special illness; gender dysphoria also brings depression and takes all happiness.</summary>
    public void GiveSpecial(BasePerson person)
    {
        if (GiveFrom(special, person, ".") is { } given && given.name == GenderDysphoria && !person.depressed)
        {
            Depress(person);
            person.happiness = 0;
        }
    }

    /// <summary>
    /// An infection from an encounter. A name already held is drawn once more and the second draw
    /// is given as it comes, so the same infection can be held twice.
    /// </summary>
    public void GiveSTD(BasePerson person)
    {
        if (STDs.Count == 0)
            return;
        var (illness, endAge) = Draw(STDs, person);
        if (Holds(person, illness.name))
            (illness, endAge) = Draw(STDs, person);
        Events.GenericEvent("\nI have contracted " + illness.name + ".");
        Hold(person, illness, endAge);
        person.happiness -= 5;
    }

    /// <summary>A cancer of a site for the person's gender: never cured early, and fatal.</summary>
    public void CancerChance(BasePerson person)
    {
        var sites = person.gender switch
        {
            "Male" => maleCancerList,
            "Female" => femaleCancerList,
            _ => [],
        };
        if (sites.Count == 0)
            return;
        var site = sites[Rng.Range(0, sites.Count)];
        int price = Rng.Range(7000, 30000);
        int duration = Rng.Range(5, 50);
        var cancer = new Illness
        {
            name = site + " cancer",
            minDuration = 5,
            maxDuration = 50,
            minHealthRisk = 1,
            maxHealthRisk = 6,
            illnessType = Illness.IllnessType.Disease,
            curable = false,
            priceToCure = price,
            fatal = true,
        };
        if (Holds(person, cancer.name))
            return;
        Events.GenericEvent(Diagnosed + cancer.name + ".");
        Hold(person, cancer, person.age + duration);
        person.happiness -= 25;
    }

    /// <summary>Depression for a person at happiness 4 or below who is not depressed yet.</summary>
    public void HappinessCheck(BasePerson person)
    {
        if (person.happiness <= 4 && !person.depressed)
            Depress(person);
    }

    private void Depress(BasePerson person)
    {
        Events.GenericEvent(Diagnosed + "depression.");
        person.illnesses.Add(new Illness
        {
            name = "depression",
            ageContracted = person.age,
            illnessType = Illness.IllnessType.Disorder,
        });
        person.depressed = true;
    }

    /// <summary>One illness of a catalogue list, unless the person holds one of that name; the given copy, or none.</summary>
    private Illness? GiveFrom(List<Illness> list, BasePerson person, string lineEnd)
    {
        if (list.Count == 0)
            return null;
        var (illness, endAge) = Draw(list, person);
        if (Holds(person, illness.name))
            return null;
        Events.GenericEvent(Diagnosed + illness.name + lineEnd);
        var held = Hold(person, illness, endAge);
        person.happiness -= 5;
        return held;
    }

    // The entry first, then its end age, as the draws are always made.
    private (Illness Illness, int EndAge) Draw(List<Illness> list, BasePerson person)
    {
        var illness = list[Rng.Range(0, list.Count)];
        return (illness, person.age + Rng.Range(illness.minDuration, illness.maxDuration));
    }

    private static Illness Hold(BasePerson person, Illness illness, int endAge)
    {
        illness.ageContracted = person.age;
        illness.endAge = endAge;
        person.illnesses.Add(illness);
        return illness;
    }

    /// <summary>True when the person holds an illness of that name.</summary>
    public static bool Holds(BasePerson person, string? name)
    {
        foreach (var held in person.illnesses)
        {
            if (held.name == name)
                return true;
        }
        return false;
    }
}
