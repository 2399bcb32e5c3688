/*
 * Follows a pupil out of education and back in, checking the flags on the player, the event log,
 * the dialogs and the page buttons after each step. AtStage prepares the drop-out cases; the
 * others start from EducationScene.Pupil and let SchoolYear play the years one by one. The go-back
 * and course buttons are brought up to date by OpenEducationPage, so tests open the page again
 * after changing the player. Dialogs pile up in scene.Modals, and HideAll clears them before a
 * step that reads or answers the top one.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Tests.Family;
using TavoLife.Work;

namespace TavoLife.Tests.Work;

/// <summary>Dropping out at each stage, going back to university later, and the educational development course.</summary>
public class LeavingEducationTests
{
    /// <summary>
    /// Handed to SchoolYear to turn college down, so that the pupil's path ends at secondary
    /// school.
    /// </summary>
    private static readonly Dictionary<string, string> NoToCollege = new() { ["Going Away To College"] = "No" };

    /// <summary>A pupil of the given age in the middle of the stage the table names.</summary>
    private static Scene AtStage(string stage, int seed = 1234)
    {
        var scene = EducationScene.Pupil(intelligence: 60, seed: seed);
        var me = scene.Me();
        var edu = scene.Edu();
        me.inEducation = true;
        me.secondarySchool = true;
        me.schoolLeavingAge = 16;
        // OffToCollege and OffToUni do the enrolling, so the button caption and the state of the
        // stage come from the game's own code. The age is set before the call and again after it,
        // which puts the pupil in the middle of the stage. An unknown stage name matches no case
        // and leaves the pupil as created.
        switch (stage)
        {
            case "school":
                me.age = 13;
                break;
            case "college":
                me.age = 17;
                edu.OffToCollege();
                me.age = 17;
                break;
            case "university":
                me.age = 18;
                me.college = true;
                me.collegeLeavingAge = 18;
                edu.OffToUni();
                me.age = 20;
                me.degree = "History";
                me.degreeClassification = "2:1";
                break;
        }
        // The button is enabled by hand because no school year has been played here, and a button
        // that is not interactable ignores clicks. The log is then emptied so that tests can
        // compare it whole, without the enrolment lines.
        edu.quitSchoolButton.Interactable = true;
        scene.Get<EventHandler>().eventLog.Clear();
        return scene;
    }

    [Theory]
    [InlineData("school", "Quit School")]
    [InlineData("college", EducationHandler.CollegeDropoutCaption)]
    [InlineData("university", EducationHandler.UniversityDropoutCaption)]
    public void The_drop_out_button_leaves_the_stage_in_hand_with_a_line_and_an_alert(string stage, string caption)
    {
        var scene = AtStage(stage);
        var me = scene.Me();
        var quit = scene.Edu().quitSchoolButton;
        // The caption is checked before the click, as it shows which stage the button believes it
        // is ending.
        Assert.Equal(caption, quit.Caption);

        Assert.True(quit.Click());

        Assert.Equal(["I decided to quit " + stage + "."], scene.Get<EventHandler>().eventLog);
        var alert = scene.Modals.Top!;
        Assert.Equal(("Dropout", "I have left education."), (alert.Title, alert.Message));
        Assert.True(me.dropout);
        Assert.False(me.inEducation);
        Assert.False(quit.Interactable);
        // Only leaving university forgets the subject and its class.
        Assert.Equal(stage == "university" ? "" : null, me.degree);
        Assert.Equal(stage == "university" ? "" : null, me.degreeClassification);
    }

    [Theory]
    [InlineData("school")]
    [InlineData("college")]
    [InlineData("university")]
    public void An_abducted_pupil_leaves_quietly_with_no_alert_and_no_quarrel(string stage)
    {
        var scene = AtStage(stage);
        var me = scene.Me();
        var partner = scene.Partner();
        // A Crazy partner quarrels over an ordinary drop-out, so the count of 0 below can only
        // come from the abduction.
        partner.partnerPersonality = BasePerson.PartnerPersonalityType.Crazy;

        scene.Edu().QuitSchool(abducted: true);

        Assert.Equal(["I am no longer at " + stage + "."], scene.Get<EventHandler>().eventLog);
        Assert.Empty(scene.Modals.Open);
        Assert.True(me.dropout);
        Assert.False(me.inEducation);
        Assert.Equal(0, me.timesArgued);
    }

    /// <summary>
    /// The limit is exact: at 999,999 the quarrel still happens, at 1,000,000 it does not. The
    /// Crazy temper takes chance out of the result.
    /// </summary>
    [Theory]
    [InlineData(BasePerson.PartnerPersonalityType.Crazy, 0, true)]
    [InlineData(BasePerson.PartnerPersonalityType.Crazy, 999_999, true)]
    [InlineData(BasePerson.PartnerPersonalityType.Crazy, 1_000_000, false)]
    public void A_partner_quarrels_about_a_drop_out_unless_the_player_is_a_millionaire(BasePerson.PartnerPersonalityType temper, long netWorth, bool argued)
    {
        var scene = AtStage("college");
        var me = scene.Me();
        scene.Partner().partnerPersonality = temper;
        me.netWorth = netWorth;

        scene.Edu().QuitSchool(abducted: false);

        Assert.Equal(argued, scene.Get<EventHandler>().eventLog.Contains("Ann and I had an argument because I dropped out of education."));
        Assert.Equal(argued ? 1 : 0, me.timesArgued);
    }

    [Fact]
    public void A_normal_partner_quarrels_about_a_drop_out_about_three_times_in_four()
    {
        int argued = 0;
        // Each seed starts a new life with at most one quarrel, so the sum counts the lives with
        // one. Three in four of 60 is 45, and the bounds leave ten either way.
        for (int seed = 1; seed <= 60; seed++)
        {
            var scene = AtStage("school", seed);
            scene.Partner().partnerPersonality = BasePerson.PartnerPersonalityType.Normal;
            scene.Edu().QuitSchool(abducted: false);
            argued += scene.Me().timesArgued;
        }
        Assert.InRange(argued, 35, 55);
    }

    [Fact]
    public void A_school_drop_out_never_graduates_nor_is_offered_college()
    {
        var scene = AtStage("school");
        var me = scene.Me();
        scene.Edu().QuitSchool(abducted: false);
        scene.Modals.HideAll();
        // The years run past the usual ages for graduating, college and university, and an empty
        // result from SchoolYear means that nothing was offered in any of them.
        for (int age = 14; age <= 22; age++)
            Assert.Empty(scene.SchoolYear(age, intelligence: 60));
        Assert.Equal(0, me.GCSEAmount);
        Assert.DoesNotContain(scene.Get<EventHandler>().eventLog, l => l.Contains("graduated", StringComparison.Ordinal));
        Assert.Equal("", me._CVRank ?? "");
    }

    [Fact]
    public void A_small_child_taken_away_before_school_still_starts_school_at_six_and_graduates()
    {
        var scene = EducationScene.Pupil(intelligence: 60, age: 3);
        var me = scene.Me();
        scene.Edu().QuitSchool(abducted: true);
        // At age 3 there is no stage to leave, so QuitSchool must change nothing. Had it set the
        // drop-out flag, the child would never have started school.
        Assert.False(me.dropout);
        Assert.Empty(scene.Get<EventHandler>().eventLog);

        // Every year from 4 to 16 is played in turn, since starting school and graduating both
        // happen as the years pass.
        for (int age = 4; age <= 16; age++)
            scene.SchoolYear(age, NoToCollege, 60);
        Assert.Contains("I graduated from Secondary School with 6 qualification(s) at grade C.", scene.Get<EventHandler>().eventLog);
    }

    /// <summary>The go-back button opens the selector with a way out; the years to graduation depend on whether a degree was ever chosen.</summary>
    [Theory]
    [InlineData(false, 32)]
    [InlineData(true, 33)]
    public void Going_back_to_university_at_30_graduates_two_years_later_the_first_time_and_three_for_a_second_degree(bool hasDegree, int graduatesAt)
    {
        var scene = EducationScene.Pupil(intelligence: 60, age: 18);
        var me = scene.Me();
        var edu = scene.Edu();
        me.secondarySchool = me.college = true;
        me.GCSEAmount = 6;
        me.GCSEGrade = "C";
        me.ALevelAmount = 3;
        me.ALevelGrade = "C";
        me.collegeLeavingAge = 18;
        me.eligbleForUni = true;
        if (hasDegree)
        {
            // Offered university at 18, chose at 19 and graduated at 21.
            edu.OffToUni();
            for (int age = 19; age <= 21; age++)
                scene.SchoolYear(age, intelligence: 60);
            Assert.Single(me.degreeList);
        }
        else
        {
            // Refusing university leaves the player eligible but without a degree, which is the
            // case that later takes only two years: 30 + 2 = 32, against 30 + 3 = 33 for a second
            // degree.
            edu.NoToUni();
        }
        scene.Modals.HideAll();
        scene.Me().age = 30;
        scene.OpenEducationPage();
        var goBack = scene.Page().GoBackToUniversityButton;
        Assert.True(goBack.Interactable);

        Assert.True(goBack.Click());
        var selector = scene.Modals.Top!;
        Assert.Equal(("Degree Selector", "My University offers:"), (selector.Title, selector.Message));
        Assert.Equal(["Select", "Cancel"], selector.Buttons.Select(b => b.Caption));
        // Cancelling must neither enrol the player nor use up the button, which is clicked again
        // below.
        Assert.True(selector.Press("Cancel"));
        Assert.False(me.inEducation);

        goBack.Click();
        scene.Answer(EducationScene.Keen);
        Assert.True(me.inEducation);
        Assert.False(goBack.Interactable);
        Assert.Equal(graduatesAt, me.uniLeavingAge);
        for (int age = 31; age <= 34; age++)
        {
            scene.SchoolYear(age, intelligence: 60);
            // With graduation at 33 the player studies at 31 and 32 and is out at 33. Playing on
            // to 34 also shows that the course does not start again.
            Assert.Equal(age < graduatesAt, me.inEducation);
        }
        Assert.Equal(hasDegree ? 2 : 1, me.degreeList.Count);
    }

    [Fact]
    public void A_prisoner_cannot_go_back_to_university_until_released()
    {
        var scene = EducationScene.Pupil(intelligence: 60, age: 25);
        var me = scene.Me();
        me.eligbleForUni = true;
        me.prisoner = true;
        var goBack = scene.Page().GoBackToUniversityButton;
        // Switched on by hand so that the refusal below must come from opening the page, not from
        // a button that was off to begin with.
        goBack.Interactable = true;
        scene.OpenEducationPage();
        Assert.False(goBack.Interactable);
        Assert.False(goBack.Click());

        me.prisoner = false;
        scene.OpenEducationPage();
        Assert.True(goBack.Interactable);
    }

    [Fact]
    public void A_university_drop_out_may_go_back_and_is_no_longer_a_drop_out()
    {
        var scene = AtStage("university");
        var me = scene.Me();
        // AtStage does not set eligibility, and the way back depends on it as well as on having
        // left.
        me.eligbleForUni = true;
        scene.Edu().QuitSchool(abducted: false);
        scene.Modals.HideAll();
        scene.OpenEducationPage();

        scene.Page().GoBackToUniversityButton.Click();
        scene.Answer(EducationScene.Keen);

        Assert.False(me.dropout);
        Assert.True(me.inEducation);
        Assert.True(me.university);
    }

    [Fact]
    public void The_course_is_for_a_school_leaver_with_nothing_and_a_pass_gives_the_low_word()
    {
        var scene = EducationScene.Pupil(intelligence: 50, age: 16);
        var me = scene.Me();
        var button = scene.Edu().educationalDevelopmentButton;
        scene.OpenEducationPage();
        // At 16 the button is still off and at 17 it is on, with nothing else changed, so the age
        // alone decides here.
        Assert.False(button.Interactable);
        me.age = 17;
        scene.OpenEducationPage();
        Assert.True(button.Interactable);

        // Twice the intelligence is at least every draw: a sure pass.
        Assert.True(button.Click());
        Assert.Equal(["I enrolled for educational development.", "I completed my educational development."], scene.Get<EventHandler>().eventLog);
        Assert.Equal(("Passed!", "I completed your educational development!"), (scene.Modals.Top!.Title, scene.Modals.Top.Message));
        Assert.True(me.educationDevelopment);
        Assert.Equal("Low", me._CVRank);
        Assert.True(scene.Get<TavoLife.Shell.MenuHandler>().eventPage.Visible);
        // The pass moved the player to the event page, so the education page is opened again to
        // refresh the button and the qualification text.
        scene.OpenEducationPage();
        Assert.False(button.Interactable);
        Assert.Contains("Completed educational development.", me.qualificationText);
    }

    [Fact]
    public void A_failed_course_can_be_tried_again_the_next_year()
    {
        var scene = EducationScene.Pupil(intelligence: 0, age: 20);
        var me = scene.Me();
        var button = scene.Edu().educationalDevelopmentButton;
        scene.OpenEducationPage();
        // At intelligence 0 only a draw of 0 passes.
        for (int year = 0; year < 20 && !me.educationDevelopment; year++)
        {
            scene.SchoolYear(20 + year, intelligence: 0);
            scene.OpenEducationPage();
            Assert.True(button.Click());
            // A pass skips the checks for a failure, and the loop condition then ends the loop.
            if (me.educationDevelopment)
                continue;
            Assert.Equal(("Bad Luck!", "I failed your educational development."), (scene.Modals.Top!.Title, scene.Modals.Top.Message));
            Assert.Equal("I failed my educational development.", scene.Get<EventHandler>().eventLog[^1]);
            Assert.False(button.Interactable);
            Assert.False(button.Click());
            scene.Modals.HideAll();
        }
        // Both endings are allowed: "Low" after a pass, or no rank at all if every try failed.
        Assert.Equal(me.educationDevelopment ? "Low" : "", me._CVRank ?? "");
    }
}
