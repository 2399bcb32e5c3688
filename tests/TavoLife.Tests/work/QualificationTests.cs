/*
 * Checks how schooling and a degree add words to the player's _CVRank, how those words open jobs,
 * and how the degree is chosen and paid for. Each test builds a scene with EducationScene.Pupil,
 * sets the player's fields by hand instead of living the years, runs one step of the education
 * handler or presses a dialog button, then reads back fields, log lines and dialogs. Where log
 * lines are checked, scene.Mark has to come before the action, because Since(mark) returns just
 * what was written after it. Outcomes left to chance are checked against ranges.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Work;
using Req = TavoLife.Work.JobsHandler.Job.jobRequirements;

namespace TavoLife.Tests.Work;

/// <summary>The qualification words, the degree choice and who pays for it.</summary>
public class QualificationTests
{
    /// <summary>Each subject's word, or its ability, then "Graduate" and the education word; the first test passed decides.</summary>
    [Theory]
    [InlineData("Animal Studies", "VeterinarianGraduate", "")]
    [InlineData("Veterinary Medicine", "VeterinarianGraduate", "")]
    [InlineData("Business Management", "BusinessGraduate", "")]
    [InlineData("Art and Business", "Graduate", "artistic")]
    [InlineData("Fine Art", "Graduate", "artistic")]
    [InlineData("Computer Science", "ComputerGraduate", "")]
    [InlineData("Electronics and Hardware Engineering", "ComputerGraduate", "")]
    [InlineData("Software Engineering", "ComputerGraduate", "")]
    [InlineData("Education Studies", "EducationGraduate", "")]
    [InlineData("Physical Education", "EducationGraduate", "")]
    [InlineData("Primary Teaching", "EducationGraduate", "")]
    [InlineData("Public Health", "MedicalGraduate", "")]
    [InlineData("Medical Science", "MedicalGraduate", "")]
    [InlineData("Nursing", "MedicalGraduate", "")]
    [InlineData("Music Production", "Graduate", "musical")]
    [InlineData("Physical Theatre", "Graduate", "fitness")]
    [InlineData("Sport and Exercise Science", "Graduate", "fitness")]
    [InlineData("Environmental Science", "ScienceGraduate", "")]
    [InlineData("Marine Biology", "ScienceGraduate", "")]
    [InlineData("Chemistry", "ScienceGraduate", "")]
    [InlineData("History", "Graduate", "")]
    [InlineData("Animal Studies and Law", "Graduate", "")]
    [InlineData("fine art", "Graduate", "")]
    public void A_degree_adds_its_subject_word_or_ability_and_makes_a_graduate(string subject, string words, string ability)
    {
        var scene = EducationScene.Pupil(intelligence: 60, age: 21);
        var me = scene.Me();
        // The match minds case and order: "Fine Art" raises artistic while "fine art" is a plain
        // "Graduate", and "Art and Business" counts as art, so no "Business" word appears.
        me.degree = subject;
        me.college = me.university = true;
        // The abilities start level at 50, so a gain in the wrong one shows up as a departure from
        // 50.
        me.artistic = me.musical = me.fitness = me.social = 50;
        scene.Edu().getUniDegree();

        // A first graduate of college and university, new to work, is of "Medium" rank.
        Assert.Equal(words + "Medium", me._CVRank);
        // The named ability must gain 5 to 9 and the others nothing; with an empty name, as for
        // "History", all three have to stay at 50.
        foreach (var (name, value) in new[] { ("artistic", me.artistic), ("musical", me.musical), ("fitness", me.fitness) })
        {
            if (name == ability)
                Assert.InRange(value, 55, 59);
            else
                Assert.Equal(50, value);
        }
        Assert.InRange(me.intelligence, 61, 64);
        // Social must rise by exactly what intelligence rose by: if intelligence went from 60 to
        // 63, social has to be 53.
        Assert.Equal(me.intelligence - 60 + 50, me.social);
    }

    /// <summary>The education word: "Genius" needs five degrees and ten years of work on top of college and university.</summary>
    [Theory]
    [InlineData(false, false, false, 0, 0, 0, "")]
    [InlineData(true, false, false, 0, 0, 0, "Low")]
    [InlineData(false, false, false, 0, 0, 1, "Low")]
    [InlineData(true, true, false, 0, 0, 0, "Low")]
    [InlineData(true, true, true, 9, 4, 0, "Medium")]
    [InlineData(true, true, true, 10, 4, 0, "High")]
    [InlineData(true, true, true, 10, 5, 0, "Genius")]
    [InlineData(true, true, true, 9, 5, 0, "Medium")]
    public void The_education_word_follows_the_stages_reached(bool secondary, bool college, bool university, int experience, int degrees, int course, string word)
    {
        var scene = EducationScene.Pupil(intelligence: 60, age: 30);
        var me = scene.Me();
        me.secondarySchool = secondary;
        me.college = college;
        me.university = university;
        me.yearsOfExperience = experience;
        // The course column is 0 or 1 and sets this flag; on its own it earns "Low", just as
        // secondary school does.
        me.educationDevelopment = course == 1;
        // The degrees are identical because their number is what counts here: with ten years of
        // work four give "High" and five give "Genius", but five with nine years stay at "Medium".
        for (int i = 0; i < degrees; i++)
            me.degreeList.Add(new EducationHandler.degree { name = "History", classification = "First" });
        // CVRank adds its word to what the string already holds, so the string is emptied to let
        // the exact comparison see that one word.
        me._CVRank = "";
        scene.Edu().CVRank();
        Assert.Equal(word, me._CVRank);
    }

    /// <summary>Every word schooling can give opens the jobs that ask for it; "Genius" and "Business" open none of their own.</summary>
    [Theory]
    [InlineData("Low", Req.Low)]
    [InlineData("Medium", Req.Medium)]
    [InlineData("High", Req.High)]
    [InlineData("Graduate", Req.Graduate)]
    [InlineData("Veterinarian", Req.Veterinarian)]
    [InlineData("Computer", Req.Computer)]
    [InlineData("Education", Req.Education)]
    [InlineData("Medical", Req.Medical)]
    [InlineData("Science", Req.Science)]
    public void Each_schooling_word_meets_its_requirement(string word, Req requirement)
    {
        var me = EducationScene.Pupil(60, age: 30).Me();
        // Both words are present from the start to show that neither meets the requirement under
        // test before the schooling word is added.
        me._CVRank = "Genius" + "Business";
        Assert.False(JobsHandler.Qualified(me, new JobsHandler.Job { requirements = requirement }));
        // The word lands at the end of a longer string, for example "GeniusBusinessLow", so
        // Qualified has to find it inside the rank and not compare the whole.
        me._CVRank += word;
        Assert.True(JobsHandler.Qualified(me, new JobsHandler.Job { requirements = requirement }));
    }

    [Fact]
    public void Choosing_a_subject_starts_the_degree_and_a_wealthy_family_pays_without_asking()
    {
        var scene = EducationScene.Pupil(intelligence: 60, age: 19);
        var me = scene.Me();
        var edu = scene.Edu();
        // University and inEducation together put the player in a running course, the state from
        // which Educate opens the selector at 19.
        me.university = true;
        me.inEducation = true;
        me.wealthyFamily = true;
        int mark = scene.Mark();
        edu.Educate();
        var d = scene.Modals.WithTitle("Degree Selector")!;
        // The university year's own offers open over it; they are answered first.
        while (scene.Modals.Top != d)
            scene.Modals.Top!.Dismiss();
        var list = d.Body!.Find<TavoLife.Engine.UI.Dropdown>(DegreeSelectorHelper.ListName)!;
        // Moving the list must already write the subject to me.degree, which is compared before
        // "Select" is pressed.
        list.Value = list.Options.Count - 1;
        var shown = list.SelectedText;
        Assert.Equal(shown, me.degree);
        Assert.True(d.Press("Select"));
        scene.Tick();
        Assert.False(d.IsOpen);
        Assert.Contains("I am studying " + shown + ".", scene.Since(mark));
        // The funding line has to be the very last one written, so nothing may be logged after the
        // family pays.
        Assert.Equal("My family is funding my university degree.", scene.Since(mark)[^1]);
        Assert.Null(scene.Modals.WithTitle("Paying for the Degree"));
        Assert.True(edu.parentsPayingForUniversity);
        // The course ends two years after the subject is chosen: 19 + 2 = 21.
        Assert.Equal(21, me.uniLeavingAge);
        Assert.False(edu.uniFirstTime);
        Assert.True(scene.Get<TavoLife.Shell.MenuHandler>().eventPage.Visible);
    }

    /// <summary>Paying alone changes nothing; a grant is given a little more often than not, the parents' money seldom.</summary>
    [Theory]
    [InlineData("Myself", "", "", "", 0, 0)]
    [InlineData("Grant", "I applied for a grant to fund my university degree.", "My application for a grant was accepted.", "My application for a grant was declined.", 0.45, 0.75)]
    [InlineData("Parents", "I asked my parents to fund my university degree.", "My parents will fund my university degree.", "My parents will not fund my university degree.", 0.05, 0.25)]
    public void The_degree_is_paid_alone_by_a_grant_or_by_the_parents(string answer, string asked, string yes, string no, double least, double most)
    {
        // With 200 tries the bounds allow 90 to 150 accepted grants and 10 to 50 times that the
        // parents pay.
        const int tries = 200;
        int granted = 0;
        var scene = EducationScene.Pupil(intelligence: 60, age: 19);
        var edu = scene.Edu();
        for (int i = 0; i < tries; i++)
        {
            // The scene is shared by all tries, so a "yes" left over from an earlier round would
            // make a later refusal look paid.
            edu.universityGrant = edu.parentsPayingForUniversity = false;
            edu.HowToPayForUniversity();
            var d = scene.Modals.WithTitle("Paying for the Degree")!;
            Assert.Equal(["Myself", "Grant", "Parents"], d.Buttons.Select(b => b.Caption));
            Assert.Equal("Myself", d.FocusCaption);
            // Taken after the dialog has opened, so that the lines compared below come from the
            // answer alone.
            int mark = scene.Mark();
            Assert.True(d.Press(answer));
            Assert.False(d.IsOpen);
            var lines = scene.Since(mark);
            bool paid = edu.universityGrant || edu.parentsPayingForUniversity;
            if (answer == "Myself")
            {
                Assert.Empty(lines);
                Assert.False(paid);
                // Nothing is counted for "Myself", so the share ends as 0 / 200 = 0 and fits its
                // range of 0 to 0.
                continue;
            }
            Assert.Equal([asked, paid ? yes : no], lines);
            // A success must set the flag of the payer who was asked, and the next check makes
            // sure that the other payer's flag stays false.
            Assert.Equal(paid, answer == "Grant" ? edu.universityGrant : edu.parentsPayingForUniversity);
            Assert.False(answer == "Grant" ? edu.parentsPayingForUniversity : edu.universityGrant);
            granted += paid ? 1 : 0;
        }
        Assert.InRange(granted / (double)tries, least, most);
    }
}
