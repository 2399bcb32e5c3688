/*
 * Checks the education page and the parts of EducationHandler that feed it: the printed CV, the
 * one-line verdict, the degree selector and the loading of the degree list. Tests set the
 * schooling fields on the player and then open the page, which prints the CV into qualList, stores
 * the same rich text in the player's qualificationText and writes the verdict into qualRank.
 * OpenEducationPage goes by way of the events page, so a second call shows the page anew and
 * prints again. The selector tests instead replace dialogLines and open the dialog through
 * GoBackToUniversity.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Work;

namespace TavoLife.Tests.Work;

/// <summary>The education page's CV, its verdict and the degree selector's subjects.</summary>
public class EducationPageTests
{
    /// <summary>
    /// Strips the markup so that wording can be compared by itself; the heading's size and bold
    /// tags are checked separately on the raw text.
    /// </summary>
    private static string Plain(string rich) => RichText.Strip(rich);

    [Fact]
    public void The_CV_is_printed_afresh_on_show_from_school_college_degrees_and_licence_and_kept_with_the_life()
    {
        var scene = EducationScene.Pupil(intelligence: 70, age: 25);
        var me = scene.Me();
        var edu = scene.Edu();
        // Leftover text shows whether printing replaces the label's content or adds to it.
        edu.qualList.Text = "stale";
        me.secondarySchool = me.college = me.university = true;
        me.GCSEAmount = 7;
        me.GCSEGrade = "B";
        me.ALevelAmount = 3;
        me.ALevelGrade = "B";
        me.degreeList.Add(new EducationHandler.degree { name = "History", classification = "2:1" });
        me.degreeList.Add(new EducationHandler.degree { name = "Nursing", classification = "First" });
        me.drivingLicense = true;

        scene.OpenEducationPage();

        var cv = "\n\nSam Jones' CV\n\n7 Secondary Diploma qualification(s) at B grade.\n\n3 qualification(s) from Higher Education at B grade."
            + "\n\n2:1 in History from University.\n\nFirst in Nursing from University.\n\nFull driving license.";
        Assert.Equal(cv, Plain(edu.qualList.Text));
        // Handler and page hold the same label object, so what one writes the other shows without
        // copying.
        Assert.Same(edu.qualList, scene.Page().qualifications);
        Assert.Equal(edu.qualList.Text, me.qualificationText);
        Assert.Contains("<size=60><b>Sam Jones' CV</b></size>", me.qualificationText);
        Assert.Equal("I have a great amount of qualifications.", scene.Page().qualRank.Text);

        // A paralysed player's licence is left off; a university drop-out's degrees too.
        me.paralysed = true;
        // The two degrees stay in degreeList; clearing this flag alone must hide them. The licence
        // is hidden the same way by paralysed, although drivingLicense stays true.
        me.university = false;
        scene.OpenEducationPage();
        Assert.DoesNotContain("driving", edu.qualList.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("University", edu.qualList.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// A name ending in s takes a bare apostrophe. "Ross " still counts as ending in s although its
    /// trailing space is printed, while "Fuchs&lt;b&gt;" ends in a bracket and takes 's. The typed
    /// tag has to appear as text and must not act as markup.
    /// </summary>
    [Theory]
    [InlineData("Jones", "Sam Jones' CV")]
    [InlineData("Smith", "Sam Smith's CV")]
    [InlineData("Ross ", "Sam Ross ' CV")]
    [InlineData("Fuchs<b>", "Sam Fuchs<b>'s CV")]
    public void The_heading_takes_the_possessive_of_the_surname_and_shows_a_typed_name_literally(string surname, string heading)
    {
        var scene = EducationScene.Pupil(intelligence: 50, age: 0);
        var me = scene.Me();
        me.surname = surname;
        me.fullName = "Sam " + surname;
        scene.OpenEducationPage();
        var runs = RichText.Parse(scene.Edu().qualList.Text);
        // Joins the leading runs that are bold or blank, because the heading may be split into
        // several runs; the first plain text ends it.
        var first = string.Concat(runs.TakeWhile(r => r.Bold || r.Text.Trim().Length == 0).Select(r => r.Text)).Trim();
        Assert.Equal(heading, first);
        // A typed tag taken as markup could upset the bold of what follows, so the run with "CV"
        // must still be bold.
        Assert.All(runs.Where(r => r.Text.Contains("CV", StringComparison.Ordinal)), r => Assert.True(r.Bold));
    }

    [Fact]
    public void A_player_who_never_went_to_school_is_counted_with_none()
    {
        var scene = EducationScene.Pupil(intelligence: 50, age: 3);
        scene.OpenEducationPage();
        Assert.EndsWith("\n\n0 qualifications from Secondary School.", scene.Edu().qualList.Text);
        Assert.Equal("I am too young to be judged.", scene.Page().qualRank.Text);
    }

    /// <summary>The one-line verdict on the CV.</summary>
    [Theory]
    [InlineData(5, true, true, true, 10, 5, true, "I am too young to be judged.")]
    [InlineData(40, true, true, true, 10, 5, false, EducationPage.GeniusLine)]
    [InlineData(40, true, true, true, 10, 4, false, "I am super qualified.")]
    [InlineData(40, true, true, true, 9, 5, false, "I have a great amount of qualifications.")]
    [InlineData(40, true, true, false, 10, 0, false, "I have a good amount of qualifications.")]
    [InlineData(40, true, false, false, 10, 0, true, "I have a low amount of qualifications.")]
    [InlineData(40, false, false, false, 0, 0, true, "At least I can drive...")]
    [InlineData(6, false, false, false, 0, 0, false, "I am not qualified for much (or anything).")]
    public void The_rank_line_judges_the_qualifications(int age, bool secondary, bool college, bool university, int experience, int degrees, bool licence, string line)
    {
        // The rows sit on the edges. Age 5 is too young whatever has been achieved, and 6 is
        // judged. With university done, 10 years of experience and 5 degrees earn the top line; 4
        // degrees drop it to "super qualified", and 9 years drop it to "great" even with 5
        // degrees. The licence decides the line when there is no schooling at all: with secondary
        // school alone the verdict stays "low".
        var scene = EducationScene.Pupil(intelligence: 50, age: age);
        var me = scene.Me();
        me.secondarySchool = secondary;
        me.college = college;
        me.university = university;
        me.yearsOfExperience = experience;
        me.drivingLicense = licence;
        // The same subject is added each time, so the verdict goes by the number of entries, not
        // by different subjects.
        for (int i = 0; i < degrees; i++)
            me.degreeList.Add(new EducationHandler.degree { name = "Law", classification = "2:2" });
        scene.OpenEducationPage();
        Assert.Equal(line, scene.Page().qualRank.Text);
    }

    [Fact]
    public void The_driving_test_writes_its_line_into_the_same_CV_and_its_word_into_the_qualifications()
    {
        var scene = EducationScene.Pupil(intelligence: 50, age: 17);
        var cv = scene.Edu().qualList;
        // Taken before the test so that the comparison proves the line is appended at once,
        // without the page being opened again.
        string before = cv.Text;
        scene.Get<TavoLife.Possessions.DrivingHandler>().PassDrivingExam();
        Assert.Equal(before + "\n\nFull driving license.", cv.Text);
        Assert.Contains("Transport", scene.Me()._CVRank);
    }

    [Fact]
    public void The_expulsion_line_of_a_sentence_goes_to_the_rank_line_of_the_page()
    {
        var scene = EducationScene.Pupil(intelligence: 50, age: 12);
        var prison = scene.Get<TavoLife.HealthCrime.PrisonHandler>();
        // Compares references: a line the prison handler writes through CVRank appears on the page
        // because both are one label.
        Assert.Same(scene.Page().qualRank, prison.CVRank);
    }

    [Fact]
    public void A_loaded_life_shows_the_CV_it_last_printed()
    {
        var scene = EducationScene.Pupil(intelligence: 50, age: 30);
        var me = scene.Me();
        me.qualificationText = "\n\nSaved CV";
        scene.Edu().qualList.Text = "this life's";
        // Copies the stored text back as it is. Building it again from the player's fields would
        // give Sam Jones' heading in place of "Saved CV".
        scene.Edu().GetQualifications();
        Assert.Equal("\n\nSaved CV", scene.Edu().qualList.Text);
    }

    [Fact]
    public void A_new_life_starts_its_CV_with_the_heading()
    {
        var scene = TestGame.Started();
        var me = scene.Get<You>();
        Assert.Equal(EducationHandler.CVHeading(me), scene.Get<EducationHandler>().qualList.Text);
    }

    [Fact]
    public void The_selector_offers_each_subject_drawn_once_and_keeps_the_player_on_the_subject_shown()
    {
        var scene = EducationScene.Pupil(intelligence: 60, age: 30);
        var edu = scene.Edu();
        // Two subjects replace the loaded list, so that repeated draws are certain.
        edu.dialogLines = ["Law", "History"];
        edu.GoBackToUniversity();
        var d = scene.Modals.Top!;
        var list = d.Body!.Find<Dropdown>(DegreeSelectorHelper.ListName)!;
        // Ten draws from two subjects repeat: fewer than ten options, each once.
        Assert.InRange(list.Options.Count, 1, 2);
        Assert.Equal(list.Options.Distinct(), list.Options);
        Assert.Equal(list.SelectedText, scene.Me().degree);
        scene.Me().degree = "changed meanwhile";
        // A tick writes the dropdown's subject back to the player, so a value set elsewhere does
        // not last while the dialog is open.
        scene.Tick();
        Assert.Equal(list.SelectedText, scene.Me().degree);
    }

    [Fact]
    public void An_empty_selector_keeps_its_dialog_open_and_the_player_paying_attention()
    {
        var scene = EducationScene.Pupil(intelligence: 60, age: 30);
        var edu = scene.Edu();
        edu.dialogLines = [];
        edu.GoBackToUniversity();
        var d = scene.Modals.Top!;
        var list = d.Body!.Find<Dropdown>(DegreeSelectorHelper.ListName)!;
        Assert.Equal(DegreeSelectorHelper.NoSubject, scene.Me().degree);

        // Press reports that the button was there and pressed, not that a choice was accepted: the
        // dialog stays, the dropdown unfolds and no course starts.
        Assert.True(d.Press("Select"));
        Assert.True(d.IsOpen);
        Assert.True(list.Expanded);
        Assert.False(scene.Me().inEducation);
    }

    [Fact]
    public void The_degree_list_is_rich_and_a_missing_or_empty_one_stops_the_start_naming_it()
    {
        var scene = EducationScene.Pupil(intelligence: 60);
        var edu = scene.Edu();
        Assert.True(edu.dialogLines.Count >= 60);
        Assert.Contains("Animal Studies", edu.dialogLines);
        Assert.Contains("Veterinary Medicine", edu.dialogLines);
        // Each fragment must occur, in this exact case, in at least one subject.
        foreach (var word in new[] { "Art", "Busi", "Compu", "Hardware", "Software", "Edu", "Teach", "Health", "Medical", "Nursing", "Music", "Physical", "Sport", "Science", "Bio", "Chemistry" })
            Assert.Contains(edu.dialogLines, d => d.Contains(word, StringComparison.Ordinal));
        // Subjects are shown and compared as they stand, so stray spaces or line ends must not
        // survive the loading.
        Assert.All(edu.dialogLines, d => Assert.Equal(d.Trim(), d));
        Assert.Equal(EducationHandler.SubjectsOffered, edu.degreeList.Options.Count);

        // LoadDegrees reads the path at each call, so changing it on a started scene is enough to
        // reach the failure.
        edu.degreeData = "work/noDegrees.txt";
        Assert.Contains("work/noDegrees.txt", Assert.Throws<AssetException>(edu.LoadDegrees).Message);

        var empty = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N") + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(empty)!);
        // A lone line break makes a file that exists and is not zero bytes long but holds no
        // subject; it must fail like a missing one.
        File.WriteAllText(empty, "\n");
        edu.degreeData = empty;
        Assert.Contains(empty, Assert.Throws<AssetException>(edu.LoadDegrees).Message);
    }

    [Fact]
    public void Other_persons_take_their_degrees_from_the_list()
    {
        var scene = EducationScene.Pupil(intelligence: 60);
        var someone = TavoLife.Tests.World.WorldScene.Adult(scene, "Kim Lee", age: 21);
        someone.secondarySchool = someone.college = true;
        someone.ALevelAmount = 3;
        scene.Get<TavoLife.World.WorldHandler>().updateEducation(someone);
        // World persons draw from the same dialogLines as the player's selector, so this list
        // serves both.
        Assert.Contains(someone.degree, scene.Edu().dialogLines);
    }
}
