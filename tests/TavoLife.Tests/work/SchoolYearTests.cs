/*
 * Runs the yearly schooling step over many ages and checks what each year logs, which dialogs it
 * opens, and the grades, leaving ages and flags it leaves behind. Childhood plays ages 4 to 22 on
 * one scene and School narrows the log to schooling lines; other tests run chosen ages themselves
 * or call the grading methods directly. State carries over from year to year, so ages must be
 * played in rising order, and a leaving age that is skipped is not made up later. Tests that need
 * a certain answer pass SchoolYear a dictionary from dialog title to button.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Work;

namespace TavoLife.Tests.Work;

/// <summary>The player's school years from 4 to 22, called one year at a time as the yearly step calls them.</summary>
public class SchoolYearTests
{
    /// <summary>The school years from 4 to 22; returns each age with the lines it wrote and the dialogs it opened.</summary>
    private static Dictionary<int, (List<string> Lines, List<string> Dialogs)> Childhood(Scene scene, int intelligence)
    {
        var years = new Dictionary<int, (List<string>, List<string>)>();
        for (int age = 4; age <= 22; age++)
        {
            // A fresh mark for each age keeps one year's lines out of the next year's entry.
            int mark = scene.Mark();
            // The same intelligence is handed in at each age, so results can be worked out from
            // it: 62 gives 62 / 10 = 6 qualifications at secondary school.
            var dialogs = scene.SchoolYear(age, intelligence: intelligence);
            years[age] = (scene.Since(mark), dialogs);
        }
        return years;
    }

    private static IEnumerable<string> School(List<string> lines) =>
        lines.Where(l => l.Contains("School", StringComparison.Ordinal) || l.Contains("ollege", StringComparison.Ordinal)
            || l.Contains("niversity", StringComparison.Ordinal) || l.Contains("Higher Education", StringComparison.Ordinal)
            || l.StartsWith("I am studying", StringComparison.Ordinal) || l.StartsWith("I failed", StringComparison.Ordinal));

    [Fact]
    public void A_bright_pupil_leaves_school_at_15_and_college_at_17_both_a_year_early_and_graduates_at_20()
    {
        var scene = EducationScene.Pupil(intelligence: 95);
        var me = scene.Me();
        var years = Childhood(scene, 95);

        Assert.Equal(["I started School."], School(years[6].Lines));
        // 95 is the lowest figure tested that leaves at 15; 94 earns the same nine A* grades but
        // leaves at 16.
        Assert.Equal(15, me.schoolLeavingAge);
        Assert.True(scene.Edu().graduatingEarly);
        Assert.Equal(["I graduated from Secondary School, a year early, with 9 qualification(s) at grade A*.", "I started college."], School(years[15].Lines));
        Assert.Contains("Going Away To College", years[15].Dialogs);
        // College lasts its two years, though its line says "a year early" too.
        Assert.Empty(School(years[16].Lines));
        // Assert.Single fails on a second matching line as well as on none, so college can be
        // finished only once. The pattern allows 2 to 4 because the grading draws that count by
        // chance.
        var college = Assert.Single(School(years[17].Lines), l => l.Contains("Higher Education", StringComparison.Ordinal));
        Assert.Matches(@"^I graduated from Higher Education, a year early, with [234] qualification\(s\) at grade A\*\.$", college);
        Assert.Contains("Party Time", years[17].Dialogs);
        Assert.Contains("I started University.", years[17].Lines);
        Assert.True(me.eligbleForUni);
        // The subject is chosen in the first year at university.
        Assert.Contains("Degree Selector", years[18].Dialogs);
        Assert.Contains("Paying for the Degree", years[18].Dialogs);
        Assert.Contains(years[18].Lines, l => l.StartsWith("I am studying ", StringComparison.Ordinal));
        // The subject is chosen at 18 here, a year sooner than usual, and the course still takes
        // two years: 18 + 2 = 20.
        Assert.Equal(20, me.uniLeavingAge);
        var degree = Assert.Single(me.degreeList);
        Assert.Equal("First", degree.classification);
        Assert.Contains("I graduated from University with a First in " + degree.name + ".", years[20].Lines);
        Assert.Empty(School(years[21].Lines).Concat(School(years[22].Lines)));

        Assert.False(me.inEducation);
        Assert.Equal((9, "A*"), (me.GCSEAmount, me.GCSEGrade));
        Assert.Equal("A*", me.ALevelGrade);
        // Secondary school and college each add "Low". The degree may put a subject word before
        // "Graduate", so the two ends are checked and not the whole string.
        Assert.StartsWith("LowLow", me._CVRank);
        Assert.EndsWith("GraduateMedium", me._CVRank);
        Assert.Equal(3, scene.Edu().universityYear);
    }

    [Fact]
    public void A_load_back_to_before_the_subject_was_chosen_asks_for_it_again_and_the_degree_has_a_subject()
    {
        var scene = EducationScene.Pupil(intelligence: 62);
        var me = scene.Me();
        // Stops at 18 because a pupil of 62 is asked for the subject at 19; the save has to fall
        // before that choice.
        for (int age = 4; age <= 18; age++)
            scene.SchoolYear(age, intelligence: 62);
        var save = scene.Get<TavoLife.Core.SaveHandler>();
        Assert.True(save.Save());
        Assert.Contains("Degree Selector", scene.SchoolYear(19, intelligence: 62));
        // Shows that the university year had really been entered before the load, so the second
        // selector must come from restored state.
        Assert.NotEqual(0, scene.Edu().universityYear);

        save.Load();
        scene.Modals.HideAll();
        // The player is looked up again after the load, so the checks below do not rest on a
        // reference taken before it.
        me = scene.Me();
        Assert.True(string.IsNullOrEmpty(me.degree));

        Assert.Contains("Degree Selector", scene.SchoolYear(19, intelligence: 62));
        Assert.False(string.IsNullOrEmpty(me.degree));
    }

    [Fact]
    public void An_average_pupil_takes_the_usual_path_choosing_a_subject_at_19_and_graduating_at_21()
    {
        var scene = EducationScene.Pupil(intelligence: 62);
        var me = scene.Me();
        var years = Childhood(scene, 62);

        // 62 lies in the C band, which the gradings below show holding 43 and 65, and 62 / 10
        // gives the six.
        Assert.Contains("I graduated from Secondary School with 6 qualification(s) at grade C.", years[16].Lines);
        Assert.Matches(@"^I graduated from Higher Education with [234] qualification\(s\) at grade C\.$",
            Assert.Single(School(years[18].Lines), l => l.Contains("Higher", StringComparison.Ordinal)));
        Assert.Contains("Party Time", years[18].Dialogs);
        Assert.DoesNotContain("Degree Selector", years[18].Dialogs);
        Assert.Contains("Degree Selector", years[19].Dialogs);
        Assert.Equal(21, me.uniLeavingAge);
        // A 2:1 is the class for 60 to 69, the range in which 62 falls.
        Assert.Contains(years[21].Lines, l => l.StartsWith("I graduated from University with a 2:1 in ", StringComparison.Ordinal));
        Assert.False(scene.Edu().graduatingEarly);
        // The graduation is a milestone of the life story and earns its achievement.
        var story = Assert.Single(scene.Get<ObituaryEventsHandler>().obituaryEvents);
        Assert.Equal(me.GetFirstName() + " graduated from university with a degree in " + me.degree, story.EventDescription);
        Assert.Equal(100, scene.Game.Services.GameServices.Progress(TavoLife.Shell.GPGSIds.achievement_know_it_all));
        // Secondary, college and degree each leave their word.
        Assert.StartsWith("LowLow", me._CVRank);
        Assert.EndsWith("GraduateMedium", me._CVRank);
        Assert.True(JobsHandler.Qualified(me, new JobsHandler.Job { requirements = JobsHandler.Job.jobRequirements.Graduate }));
    }

    [Fact]
    public void A_weak_pupil_leaves_at_16_with_low_grades_and_no_offer()
    {
        var scene = EducationScene.Pupil(intelligence: 30);
        var me = scene.Me();
        var years = Childhood(scene, 30);

        // The whole list is compared, so a line about starting college in the same year would fail
        // the test too.
        Assert.Equal(["I graduated from Secondary School with 3 qualification(s) at grade E."], School(years[16].Lines));
        Assert.All(years.Values, y => Assert.DoesNotContain("Going Away To College", y.Dialogs));
        Assert.False(me.inEducation);
        Assert.True(me.unemployed);
        // A single "Low" comes from secondary school; without college or a degree no later word is
        // added.
        Assert.Equal("Low", me._CVRank);
        Assert.Empty(School(years.Where(y => y.Key > 16).SelectMany(y => y.Value.Lines).ToList()));
    }

    /// <summary>Intelligence decides the grade, the count and whether college is offered at 16; the bright leave at 15.</summary>
    [Theory]
    [InlineData(10, "U", 0, 16, false)]
    [InlineData(11, "F", 1, 16, false)]
    [InlineData(21, "F", 2, 16, false)]
    [InlineData(32, "E", 3, 16, false)]
    [InlineData(42, "D", 4, 16, false)]
    [InlineData(43, "C", 4, 16, true)]
    [InlineData(39, "D", 3, 16, false)]
    [InlineData(66, "B", 6, 16, true)]
    [InlineData(87, "A", 8, 16, true)]
    [InlineData(94, "A*", 9, 16, true)]
    [InlineData(95, "A*", 9, 15, true)]
    public void Grades_counts_and_the_college_offer_follow_intelligence(int intelligence, string grade, int count, int leftAt, bool offered)
    {
        var scene = EducationScene.Pupil(intelligence);
        var me = scene.Me();
        // The offer is refused because accepting it would keep the pupil in education and hide the
        // year in which school ended.
        var no = new Dictionary<string, string> { ["Going Away To College"] = "No" };
        bool sawOffer = false;
        int left = 0;
        for (int age = 5; age <= 17; age++)
        {
            // The |= runs SchoolYear even when the offer has already been seen; a short-circuiting
            // || would skip the remaining years.
            sawOffer |= scene.SchoolYear(age, no, intelligence).Contains("Going Away To College");
            // School starts at 6, so being out of education before then is not leaving; the test
            // for 0 keeps the first year found.
            if (left == 0 && !me.inEducation && age > 6)
                left = age;
        }
        // Letter and count move separately: 39 and 42 are both "D" with 3 and 4 qualifications,
        // while 42 and 43 both have 4 but differ in letter and in the offer.
        Assert.Equal((grade, count, leftAt, offered), (me.GCSEGrade, me.GCSEAmount, left, sawOffer));
        Assert.Equal(intelligence >= 11, me.secondarySchool);
        if (intelligence < 11)
            Assert.Contains("I failed to graduate from secondary school.", scene.Get<EventHandler>().eventLog);
        if (offered)
            Assert.Contains("I decided not to go to College.", scene.Get<EventHandler>().eventLog);
    }

    [Theory]
    [InlineData(42, "D")]
    [InlineData(43, "C")]
    [InlineData(21, "F")]
    [InlineData(22, "E")]
    [InlineData(65, "C")]
    [InlineData(76, "A")]
    [InlineData(88, "A*")]
    public void A_grading_gives_the_letter_and_a_grading_at_10_or_less_keeps_the_last_one(int intelligence, string letter)
    {
        var scene = EducationScene.Pupil(intelligence);
        var edu = scene.Edu();
        edu.GetGrade();
        Assert.Equal(letter, edu.averageGrade);
        // Whole-number division drops the last digit, so 88 gives 8.
        Assert.Equal(intelligence / 10, edu.amountRecentQualifications);
        Assert.InRange(edu.amountRecentCollegeQualifications, 2, 4);

        // At 10 the letter is left as it was but the count is still renewed, to 10 / 10 = 1.
        scene.Me().intelligence = 10;
        edu.GetGrade();
        Assert.Equal(letter, edu.averageGrade);
        Assert.Equal(1, edu.amountRecentQualifications);
    }

    [Theory]
    [InlineData(0, "Fail")]
    [InlineData(39, "Fail")]
    [InlineData(40, "Third")]
    [InlineData(49, "Third")]
    [InlineData(50, "2:2")]
    [InlineData(60, "2:1")]
    [InlineData(69, "2:1")]
    [InlineData(70, "First")]
    [InlineData(100, "First")]
    public void The_degree_class_follows_intelligence(int intelligence, string classification)
    {
        var scene = EducationScene.Pupil(intelligence, age: 21);
        // The degree is set by hand because getUniDegree is called directly, without the selector
        // that would normally fill it in.
        scene.Me().degree = "Philosophy";
        scene.Edu().getUniDegree();
        Assert.Equal(classification, scene.Edu().uniGrade);
    }

    [Fact]
    public void A_leaving_age_passed_while_away_is_never_reached_again()
    {
        // A pupil still at school at 17 (his leaving age went by while the year did not run) never graduates.
        var scene = EducationScene.Pupil(intelligence: 60, age: 17);
        var me = scene.Me();
        me.inEducation = true;
        me.secondarySchool = true;
        // The leaving age is one below the first year played, so no year from 17 to 22 ever equals
        // it.
        me.schoolLeavingAge = 16;
        for (int age = 17; age <= 22; age++)
            scene.SchoolYear(age, intelligence: 60);
        Assert.True(me.inEducation);
        Assert.Equal(0, me.GCSEAmount);
    }

    [Fact]
    public void From_12_a_pupil_may_drop_out_and_gains_a_few_followers_a_year()
    {
        var scene = EducationScene.Pupil(intelligence: 60);
        var me = scene.Me();
        var quit = scene.Edu().quitSchoolButton;
        // The year at 6 has to run first, since that is when the pupil enters school; the ages
        // between do not matter here and are skipped.
        scene.SchoolYear(6);
        scene.SchoolYear(11);
        Assert.False(quit.Interactable);
        // Read just before the year at 12, so the gain of 2 to 4 belongs to that year alone.
        long before = me.socialMediaFollowers;
        scene.SchoolYear(12);
        Assert.True(quit.Interactable);
        Assert.InRange(me.socialMediaFollowers - before, 2, 4);
        // Leaving school switches it off again.
        scene.SchoolYear(16, new Dictionary<string, string> { ["Going Away To College"] = "No" });
        Assert.False(quit.Interactable);
    }
}
