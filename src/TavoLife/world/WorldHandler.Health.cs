using TavoLife.Core;

namespace TavoLife.World;

public sealed partial class WorldHandler
{
    // Sudden causes for a death that neither age nor a vice explains, drawn with equal chances.
    private static readonly string[] SuddenCauses =
    [
        "hypertrophic cardiomyopathy",
        "coronary artery abnormalities",
        "long QT syndrome",
        "brugada syndrome",
        "Wolff-Parkinson-White syndrome",
        "a brain aneurysm",
        "aortic dissection",
        "a pulmonary embolism",
        "acute myocardial infarction",
        "intracranial hemorrhage",
        "sudden death syndrome",
    ];

    /// <summary>The year's wear on health, the illnesses' course, and possibly death.</summary>
    public void updateHealth(Person person)
    {
        FindHandlers();
        bool player = person.IsPlayer;

        int loss = Rng.Between(0, 99) < 2 ? Rng.Between(5, 14) : Rng.Between(0, 2);
        person.health -= loss;

        if (person.health <= 10)
        {
            // One chance in four that a worn-out player leaves work: a chief executive resigns, anyone else quits.
            if (player && !person.unemployed && !person.retired && person.fitToWork && Rng.Between(0, 3) == 0)
            {
                if (Contains(person.currentJob.jobTitle, "CEO"))
                    jobH.CEOHealthResign(person);
                else
                    jobH.QuitJobHealth();
            }
            if (person.health <= 0 && person.illnesses.Count == 0)
            {
                person.death(person, GeneralCauseOfDeath(person));
                return;
            }
        }

        IllnessYear(person);

        if (player)
        {
            // The yearly roll comes even in the year the player dies of an illness.
            illyH.GiveIllness(person);
            if (person.father != null && person.mother != null && !person.father.alive && !person.mother.alive)
                person.parentsAlive = false;
        }
    }

    /// <summary>
    /// Each illness held at the start takes its toll. The walk stops the moment the person is
    /// dead, so one year never kills anybody twice (no second funeral, save deletion or score).
    /// </summary>
    private void IllnessYear(Person person)
    {
        if (person.illnesses.Count == 0)
            return;
        var held = person.illnesses.ToArray();
        foreach (var illness in held)
        {
            if (illness.name == "coronary heart disease" && Rng.Between(0, 99) < 10)
            {
                illyH.HeartAttack(person);
                if (!person.alive)
                    return;
            }

            bool lifted = false;
            if (illness.name == "depression" && person.depressed && person.happiness > 24)
            {
                person.depressed = false;
                illyH.cureIllness(illness, person);
                lifted = true;
            }

            // A lifted depression still takes this year's toll, but is never cured (and told) twice.
            if (illness.endAge == person.age)
            {
                if (!lifted)
                    illyH.cureIllness(illness, person);
                continue;
            }

            person.health -= Rng.Range(illness.minHealthRisk, illness.maxHealthRisk);
            if (person.health <= 0)
            {
                person.death(person, illness.fatal ? illness.name ?? GeneralCauseOfDeath(person) : GeneralCauseOfDeath(person));
                return;
            }
        }
    }

    /// <summary>Old age first, then a history of vices, else a sudden cause.</summary>
    public string GeneralCauseOfDeath(BasePerson person)
    {
        if (person.age >= 70)
            return "natural causes";
        if (person.timesDrugged >= 5)
            return "a history of drug use";
        if (person.timesSmoked >= 5)
            return "a history of smoking";
        if (person.timesDrunk >= 5)
            return "a history of alcohol abuse";
        return SuddenCauses[Rng.Between(0, 10)];
    }

    private static bool Contains(string? text, string word) => text != null && text.Contains(word, StringComparison.Ordinal);
}
