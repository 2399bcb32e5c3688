namespace TavoLife.Work;

// The player's grades, degree class and qualification words. Other persons follow the world
// update's own, milder tables.
public sealed partial class EducationHandler
{
    /// <summary>A bright pupil leaves the stage in hand a year early, once in a life.</summary>
    public void GraduatingEarlyChecker()
    {
        var p = Player;
        if (p.intelligence < EarlyGraduationIntelligence || graduatingEarly)
            return;
        if (p.secondarySchool && p.age != p.schoolLeavingAge && p.age != p.schoolLeavingAge - 1)
            p.schoolLeavingAge--;
        else if (p.college)
            p.collegeLeavingAge--;
        else
            return;
        graduatingEarly = true;
    }

    /// <summary>The count and letter of this year's grading; a pupil of 10 or less keeps the last letter.</summary>
    public void GetGrade()
    {
        var p = Player;
        amountRecentQualifications = p.intelligence / 10;
        amountRecentCollegeQualifications = Rng.Between(2, 4);
        averageGrade = GradeLetter(p.intelligence) ?? averageGrade;
    }

    /// <summary>The player's grade letter, or none at intelligence 10 or below.</summary>
    public static string? GradeLetter(int intelligence) => intelligence switch
    {
        <= 10 => null,
        <= 21 => "F",
        <= 32 => "E",
        <= 42 => "D",
        <= 65 => "C",
        <= 75 => "B",
        <= 87 => "A",
        _ => "A*",
    };

    public static string DegreeClass(int intelligence) => intelligence switch
    {
        <= 39 => "Fail",
        <= 49 => "Third",
        <= 59 => "2:2",
        <= 69 => "2:1",
        _ => "First",
    };

    /// <summary>The word the player's education has earned, or none.</summary>
    public static string EducationWord(Core.BasePerson p)
    {
        if (p.college && p.university && p.yearsOfExperience > 9 && p.degreeList.Count > 4)
            return "Genius";
        if (p.college)
            return !p.university ? "Low" : p.yearsOfExperience > 9 ? "High" : "Medium";
        return p.secondarySchool || p.educationDevelopment ? "Low" : "";
    }

    /// <summary>Appends the education word to the qualifications.</summary>
    public void CVRank()
    {
        var p = Player;
        p._CVRank += EducationWord(p);
    }

    /// <summary>The class of the degree just finished, its subject's bonus, then the education word.</summary>
    public void getUniDegree()
    {
        uniGrade = DegreeClass(Player.intelligence);
        degreeStatBonuses();
        CVRank();
    }

    /// <summary>The first subject test the degree passes gives its bonus; every degree makes a graduate.</summary>
    public void degreeStatBonuses()
    {
        var p = Player;
        int a = Rng.Between(5, 9);
        int b = Rng.Between(1, 4);
        var subject = p.degree ?? "";
        bool Has(params string[] words) => words.Any(w => subject.Contains(w, StringComparison.Ordinal));

        if (subject is "Animal Studies" or "Veterinary Medicine")
            p._CVRank += "Veterinarian";
        else if (Has("Art"))
            p.artistic += a;
        else if (Has("Busi"))
            p._CVRank += "Business";
        else if (Has("Compu", "Hardware", "Software"))
            p._CVRank += "Computer";
        else if (Has("Edu", "Teach"))
            p._CVRank += "Education";
        else if (Has("Health", "Medical", "Nursing"))
            p._CVRank += "Medical";
        else if (Has("Music"))
            p.musical += a;
        else if (Has("Physical", "Sport"))
            p.fitness += a;
        else if (Has("Science", "Bio", "Chemistry"))
            p._CVRank += "Science";
        p._CVRank += "Graduate";
        p.intelligence += b;
        p.social += b;
    }
}
