/*
 * Checks how the world's yearly education step takes people other than the player through
 * secondary school, college and university, and how schooling and experience turn into the word in
 * _CVRank. The steps come at 16, 18 and 21, and the later ones read the pass counts stored by the
 * earlier ones. Tests therefore either set those fields by hand or raise the age themselves before
 * calling updateEducation. CVRank and degreeStatBonuses are also called directly, which covers
 * their cases without a walk through school.
 */
using TavoLife.Core;
using TavoLife.Work;

namespace TavoLife.Tests.World;

public class SchoolingTests
{
    /// <summary>
    /// One call at 16 both ends secondary school and fills in the results: an intelligence of 57
    /// gives five passes at grade C.
    /// </summary>
    [Fact]
    public void At_16_another_person_leaves_secondary_school_with_grades_by_intelligence()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: 16);
        p.intelligence = 57;

        scene.World().updateEducation(p);

        Assert.True(p.secondarySchool);
        Assert.Equal(5, p.GCSEAmount);
        Assert.Equal("C", p.GCSEGrade);
        Assert.Equal("Low", p._CVRank);
    }

    /// <summary>
    /// Both rows have the same high intelligence, so only the pass count separates them; 3 is
    /// refused and 4 accepted. The number of second-level passes is checked as a range, 2 to 4,
    /// while the grade is exact.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void At_18_only_four_or_more_first_level_passes_lead_to_college(int passes, bool college)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: 18);
        p.secondarySchool = true;
        p.GCSEAmount = passes;
        p.intelligence = 90;

        scene.World().updateEducation(p);

        Assert.Equal(college, p.college);
        if (college)
        {
            Assert.InRange(p.ALevelAmount, 2, 4);
            Assert.Equal("A*", p.ALevelGrade);
        }
        else
        {
            Assert.Equal(0, p.ALevelAmount);
        }
    }

    /// <summary>
    /// Being refused college at 18 also closes the way to university, because no second-level
    /// passes are ever stored.
    /// </summary>
    [Fact]
    public void Three_first_level_passes_at_18_mean_no_degree_at_21()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: 17);
        p.secondarySchool = true;
        p.GCSEAmount = 3;
        for (int year = 0; year < 5; year++)
        {
            // The age goes up before the update, so the calls run at 18, 19, 20, 21 and 22 and
            // include both decision years.
            p.age++;
            scene.World().updateEducation(p);
        }
        Assert.False(p.college);
        Assert.False(p.university);
        Assert.Null(p.degree);
    }

    [Fact]
    public void At_21_more_than_one_second_level_pass_gives_a_degree()
    {
        var scene = WorldScene.Started();
        // With a single subject in the list the drawn degree can only be this one, which makes the
        // exact name and the rank that follows from it testable.
        scene.Get<EducationHandler>().dialogLines = ["Computer Science"];
        var p = scene.Adult(age: 21);
        p.secondarySchool = true;
        p.college = true;
        p.ALevelAmount = 2;
        p.intelligence = 65;

        scene.World().updateEducation(p);

        Assert.True(p.university);
        Assert.Equal("Computer Science", p.degree);
        Assert.Equal("2:1", p.degreeClassification);
        Assert.Equal("ComputerGraduate", p._CVRank);
    }

    /// <summary>
    /// At 16 anyone else would have left secondary school in this call; for the player the field
    /// must stay as it was.
    /// </summary>
    [Fact]
    public void The_player_is_not_schooled_by_the_world()
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer(age: 16);
        me.secondarySchool = false;

        scene.World().updateEducation(me);

        Assert.False(me.secondarySchool);
    }

    /// <summary>
    /// Without university the word stops at Low. With it, nine years of experience give Medium, ten
    /// give High, and ten together with five listed degrees give Genius; four degrees are not
    /// enough. The university parameter comes last with a default so that the lower rows can omit
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0, "")]
    [InlineData(true, false, 0, 0, "Low")]
    [InlineData(true, true, 0, 0, "Low")]
    [InlineData(false, true, 0, 0, "Low")]
    [InlineData(true, true, 9, 0, "Medium", true)]
    [InlineData(true, true, 10, 4, "High", true)]
    [InlineData(true, true, 10, 5, "Genius", true)]
    public void The_qualification_word_follows_schooling_and_experience(bool secondary, bool college, int experience, int degrees, string word, bool university = false)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.secondarySchool = secondary;
        p.college = college;
        p.university = university;
        p.yearsOfExperience = experience;
        for (int i = 0; i < degrees; i++)
            p.degreeList.Add(new EducationHandler.degree { name = "X", classification = "First" });
        p._CVRank = "";

        scene.World().CVRank(p);

        Assert.Equal(word, p._CVRank);
    }

    /// <summary>
    /// Matching looks for a word inside the degree name, respects case and stops at the first hit.
    /// "Artificial Intelligence" gets the art bonus because it begins with "Art", "art history"
    /// gets none, and "Sport Science" earns fitness but not the ScienceGraduate rank.
    /// </summary>
    [Theory]
    [InlineData("Fine Art", "Graduate", 1, 0, 0)]
    [InlineData("Business Studies", "BusinessGraduate", 0, 0, 0)]
    [InlineData("Software Engineering", "ComputerGraduate", 0, 0, 0)]
    [InlineData("Teaching", "EducationGraduate", 0, 0, 0)]
    [InlineData("Nursing", "MedicalGraduate", 0, 0, 0)]
    [InlineData("Music Technology", "Graduate", 0, 1, 0)]
    [InlineData("Sport Science", "Graduate", 0, 0, 1)]
    [InlineData("Biology", "ScienceGraduate", 0, 0, 0)]
    [InlineData("Law", "Graduate", 0, 0, 0)]
    [InlineData("art history", "Graduate", 0, 0, 0)]
    [InlineData("Artificial Intelligence", "Graduate", 1, 0, 0)]
    public void The_first_subject_word_in_the_degree_gives_its_bonus(string degree, string cv, int art, int music, int fitness)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.degree = degree;
        p._CVRank = "";

        scene.World().degreeStatBonuses(p);

        Assert.Equal(cv, p._CVRank);
        Assert.Equal(art, p.artistic >= 5 ? 1 : 0);
        Assert.Equal(music, p.musical >= 5 ? 1 : 0);
        Assert.Equal(fitness, p.fitness >= 5 ? 1 : 0);
        // A bonus is worth 5 to 9 points and goes to one talent only. The sum of the three must
        // lie in that range, or be exactly 0 when no subject matches, which also catches points
        // landing on a second talent.
        Assert.InRange(p.artistic + p.musical + p.fitness, art + music + fitness == 0 ? 0 : 5, art + music + fitness == 0 ? 0 : 9);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_childs_graduations_are_told_only_with_family_notices_on(bool notices)
    {
        var scene = WorldScene.Started();
        scene.Get<EducationHandler>().dialogLines = ["History"];
        scene.FamilyNotices(notices);
        var me = scene.BlankPlayer();
        var daughter = scene.Adult("Lily", age: 15, gender: "Female");
        me.children.Add(daughter);
        daughter.intelligence = 45;
        daughter.GCSEAmount = 0;
        int mark = scene.LogMark();

        for (int year = 0; year < 6; year++)
        {
            // She starts at 15, so the six updates run at ages 16 to 21 and pass all three
            // graduations.
            daughter.age++;
            scene.World().updateEducation(daughter);
            // The pass counts are set after the update for 17 and again after the one for 20, a
            // year before each is read. This replaces whatever was drawn, so she qualifies for
            // college and then university on every run.
            if (daughter.age == 17)
                daughter.GCSEAmount = 4;
            if (daughter.age == 20)
                daughter.ALevelAmount = 2;
        }

        string[] expected = notices
            ? ["My daughter, Lily, graduated from secondary school.",
               "My daughter, Lily, graduated from college.",
               "My daughter, Lily, graduated from university with a Third in History."]
            : [];
        Assert.Equal(expected, scene.LinesSince(mark));
    }
}
