/*
 * Checks how EducationUpToSpeed gives a person the schooling that fits their age, intelligence and
 * any exams already stored. Most tests use a rebuilt person, whose values are not rolled, and call
 * the method directly; the last one lets strangers reach it through their first frame.
 */
using TavoLife.Core;
using TavoLife.Work;

namespace TavoLife.Tests.Core;

public class EducationUpToSpeedTests
{
    /// <summary>
    /// Stored values survive as set because a rebuilt person has no first run. The single entry in
    /// dialogLines leaves one subject to draw, so the degree can be compared by name.
    /// </summary>
    private static Person Rebuilt(int age, int intelligence, int gcse = 0, int aLevels = 0)
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"));
        scene.Get<EducationHandler>().dialogLines = ["Software Engineering"];
        var person = Person.CreateRebuilt(scene, "Ann Smith");
        person.age = age;
        person.intelligence = intelligence;
        person.GCSEAmount = gcse;
        person.ALevelAmount = aLevels;
        return person;
    }

    /// <summary>
    /// Ages 16, 18, 21 and 40 can run through all three stages, while 17 stops after secondary
    /// school even at intelligence 99. At 40, intelligence 39 stops there and 45 goes on. The rows
    /// with stored exams get only the stage that follows: five GCSEs at 20 give college, two A
    /// levels at 22 give university even at intelligence 10.
    /// </summary>
    [Theory]
    [InlineData(15, 99, 0, 0, false, false, false)]
    [InlineData(16, 30, 0, 0, true, false, false)]
    [InlineData(16, 45, 0, 0, true, true, true)]
    [InlineData(17, 99, 0, 0, true, false, false)]
    [InlineData(18, 45, 0, 0, true, true, true)]
    [InlineData(19, 30, 0, 0, true, false, false)]
    [InlineData(20, 99, 5, 0, false, true, false)]
    [InlineData(21, 45, 0, 0, true, true, true)]
    [InlineData(22, 10, 0, 2, false, false, true)]
    [InlineData(40, 45, 0, 0, true, true, true)]
    [InlineData(40, 39, 0, 0, true, false, false)]
    public void Schooling_fits_the_age(int age, int intelligence, int gcse, int aLevels, bool secondary, bool college, bool university)
    {
        var person = Rebuilt(age, intelligence, gcse, aLevels);

        person.EducationUpToSpeed(person);

        Assert.Equal(secondary, person.secondarySchool);
        Assert.Equal(college, person.college);
        Assert.Equal(university, person.university);
        // Without university the degree must stay null, not become an empty text.
        Assert.Equal(university ? "Software Engineering" : null, person.degree);
    }

    [Fact]
    public void A_16_year_old_who_passes_goes_on_to_college_and_university_with_grades_and_words()
    {
        var person = Rebuilt(16, 66);

        person.EducationUpToSpeed(person);

        // The number is intelligence divided by ten in whole numbers: 66 / 10 = 6. The A level
        // count is drawn, hence a range below.
        Assert.Equal(6, person.GCSEAmount);
        Assert.Equal("B", person.GCSEGrade);
        Assert.InRange(person.ALevelAmount, 2, 4);
        Assert.Equal("B", person.ALevelGrade);
        Assert.Equal("2:1", person.degreeClassification);
        // Secondary school, college, then the degree's subject word and "Graduate".
        Assert.Equal("LowLowComputerGraduate", person._CVRank);
    }

    [Fact]
    public void A_17_year_old_only_finishes_secondary_school()
    {
        var person = Rebuilt(17, 95);

        person.EducationUpToSpeed(person);

        Assert.True(person.secondarySchool);
        Assert.False(person.college);
        // 95 / 10 = 9 passes with the top grade, yet at 17 no A levels follow.
        Assert.Equal(9, person.GCSEAmount);
        Assert.Equal("A*", person.GCSEGrade);
        Assert.Equal(0, person.ALevelAmount);
    }

    [Fact]
    public void A_stranger_takes_the_schooling_of_its_age_on_its_first_run()
    {
        var scene = TestCountries.SceneIn(TestCountries.Make("Albion"));
        var people = Enumerable.Range(0, 50).Select(_ => Person.CreateStranger(scene, 17)).ToList();

        scene.Tick();

        Assert.All(people, p => Assert.True(p.secondarySchool && !p.college));
        // The comparison uses the rolled intelligence, so it also shows that schooling comes after
        // the abilities are rolled in the same first run.
        Assert.All(people, p => Assert.Equal(p.intelligence / 10, p.GCSEAmount));
    }
}
