using TavoLife.Core;
using TavoLife.Work;

namespace TavoLife.World;

// Grades and degrees of persons other than the player, who is schooled by the education feature.
public sealed partial class WorldHandler
{
    private EducationHandler? education;

    /// <summary>Grades for the stage the person is at: college when set, else secondary school.</summary>
    public void GetGrades(BasePerson person)
    {
        int collegeQualifications = Rng.Between(2, 4);
        var letter = GradeLetter(person.intelligence);
        if (person.secondarySchool)
        {
            if (person.college)
            {
                person.ALevelAmount = collegeQualifications;
                person.ALevelGrade = letter;
            }
            else
            {
                person.GCSEAmount = person.intelligence / 10;
                person.GCSEGrade = letter;
            }
        }
        CVRank(person);
    }

    /// <summary>A degree subject and its classification from intelligence.</summary>
    public void GetDegree(BasePerson person)
    {
        var classification = DegreeClassification(person.intelligence);
        education ??= Scene.TryGet<EducationHandler>();
        // No subject can be drawn before the degree list has loaded; the old subject stands.
        if (education is { dialogLines.Count: > 0 })
            person.degree = Rng.Pick(education.dialogLines);
        person.degreeClassification = classification;
        degreeStatBonuses(person);
    }

    /// <summary>Appends the one qualification word the person's schooling and experience earn.</summary>
    public void CVRank(BasePerson person)
    {
        if (!person.college)
        {
            if (person.secondarySchool)
                person._CVRank += "Low";
        }
        else if (!person.university)
            person._CVRank += "Low";
        else if (person.yearsOfExperience < 10)
            person._CVRank += "Medium";
        else
            person._CVRank += person.degreeList.Count > 4 ? "Genius" : "High";
    }

    /// <summary>The subject's bonus: an ability or a qualification word; then "Graduate".</summary>
    public void degreeStatBonuses(BasePerson person)
    {
        int bonus = Rng.Between(5, 9);
        var d = person.degree ?? "";
        if (d.Contains("Art", StringComparison.Ordinal))
            person.artistic += bonus;
        else if (d.Contains("Busi", StringComparison.Ordinal))
            person._CVRank += "Business";
        else if (ContainsAny(d, "Compu", "Hardware", "Software"))
            person._CVRank += "Computer";
        else if (ContainsAny(d, "Edu", "Teach"))
            person._CVRank += "Education";
        else if (ContainsAny(d, "Health", "Medical", "Nursing"))
            person._CVRank += "Medical";
        else if (d.Contains("Music", StringComparison.Ordinal))
            person.musical += bonus;
        else if (ContainsAny(d, "Physical", "Sport"))
            person.fitness += bonus;
        else if (ContainsAny(d, "Science", "Bio", "Chemistry"))
            person._CVRank += "Science";
        person._CVRank += "Graduate";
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

    private static bool ContainsAny(string text, params string[] words) =>
        words.Any(w => text.Contains(w, StringComparison.Ordinal));
}
