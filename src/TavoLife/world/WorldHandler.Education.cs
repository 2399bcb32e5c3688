using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.World;

public sealed partial class WorldHandler
{
    /// <summary>Another person's schooling at fixed ages; the player's own is the education feature's.</summary>
    public void updateEducation(Person person)
    {
        if (person.IsPlayer)
            return;
        switch (person.age)
        {
            case 16:
                person.secondarySchool = true;
                GetGrades(person);
                break;
            case 18:
                if (person.GCSEAmount < 4)
                    break;
                person.college = true;
                GetGrades(person);
                break;
            case 21:
                if (person.ALevelAmount > 1)
                {
                    person.university = true;
                    GetDegree(person);
                }
                break;
        }
    }

    /// <summary>Grades for the school the person is at: first-level at secondary school, second-level at college.</summary>
    public void GetGrades(BasePerson person)
    {
        int amount = Rng.Between(2, 4);
        string grade = GradeLetter(person.intelligence);
        string place = "";
        if (person.secondarySchool)
        {
            if (person.college)
            {
                person.ALevelAmount = amount;
                person.ALevelGrade = grade;
                place = "college";
            }
            else
            {
                person.GCSEAmount = person.intelligence / 10;
                person.GCSEGrade = grade;
                place = "secondary school";
            }
        }
        CVRank(person);

        if (IsPlayersChild(person) && FamilyNotices)
            events.GenericEvent("\nMy " + SonOrDaughter(person) + ", " + person.ShownFirstName() + ", graduated from " + place + ".");
    }

    public static string GradeLetter(int intelligence) => intelligence switch
    {
        < 0 => "",
        <= 15 => "U",
        <= 25 => "F",
        <= 35 => "E",
        <= 45 => "D",
        <= 65 => "C",
        <= 75 => "B",
        <= 87 => "A",
        <= 100 => "A*",
        _ => "",
    };

    public static string DegreeClassification(int intelligence) => intelligence switch
    {
        < 0 => "",
        <= 39 => "Fail",
        <= 49 => "Third",
        <= 59 => "2:2",
        <= 69 => "2:1",
        <= 100 => "First",
        _ => "",
    };

    /// <summary>Appends the qualification word the person's schooling has earned.</summary>
    public void CVRank(BasePerson person)
    {
        string word;
        if (!person.college)
            word = person.secondarySchool ? "Low" : "";
        else if (!person.university)
            word = "Low";
        else if (person.yearsOfExperience < 10)
            word = "Medium";
        else
            word = person.degreeList.Count > 4 ? "Genius" : "High";
        AddToCV(person, word);
    }

    /// <summary>A degree subject and a classification by intelligence, with the subject's bonus.</summary>
    public void GetDegree(BasePerson person)
    {
        string classification = DegreeClassification(person.intelligence);
        var subjects = Education?.dialogLines;
        if (subjects is { Count: > 0 })
            person.degree = Rng.Pick(subjects);
        person.degreeClassification = classification;
        degreeStatBonuses(person);

        if (IsPlayersChild(person) && FamilyNotices)
        {
            events.GenericEvent("\nMy " + SonOrDaughter(person) + ", " + person.ShownFirstName() + ", graduated from university with a "
                + classification + " in " + person.degree + ".");
        }
    }

    /// <summary>The first subject word the degree contains gives its bonus; every degree makes a graduate.</summary>
    public void degreeStatBonuses(BasePerson person)
    {
        int bonus = Rng.Between(5, 9);
        string degree = person.degree ?? "";
        if (Has(degree, "Art"))
            person.artistic += bonus;
        else if (Has(degree, "Busi"))
            AddToCV(person, "Business");
        else if (Has(degree, "Compu") || Has(degree, "Hardware") || Has(degree, "Software"))
            AddToCV(person, "Computer");
        else if (Has(degree, "Edu") || Has(degree, "Teach"))
            AddToCV(person, "Education");
        else if (Has(degree, "Health") || Has(degree, "Medical") || Has(degree, "Nursing"))
            AddToCV(person, "Medical");
        else if (Has(degree, "Music"))
            person.musical += bonus;
        else if (Has(degree, "Physical") || Has(degree, "Sport"))
            person.fitness += bonus;
        else if (Has(degree, "Science") || Has(degree, "Bio") || Has(degree, "Chemistry"))
            AddToCV(person, "Science");
        AddToCV(person, "Graduate");
    }

    /// <summary>Appends a qualification word to the person's CV.</summary>
    private void AddToCV(BasePerson person, string word)
    {
        // PERF: a CV is one of a few dozen word sequences. Made afresh, each would be a new object
        // held by a long-lived person, and every such person is one more place the collector must
        // look at in its next quick collection; shared from a table, the texts soon grow old too.
        var key = (person._CVRank ?? "", word);
        if (!cvTexts.TryGetValue(key, out var text))
            cvTexts.Add(key, text = key.Item1 + word);
        person._CVRank = text;
    }

    private static bool Has(string text, string word) => text.Contains(word, StringComparison.Ordinal);
}
