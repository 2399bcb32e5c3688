/*
 * Checks the school-age events: being bullied, facing an exam and being asked to the arcade. Pupil
 * builds the player, and each test calls the event through scene.Social(), reads the dialog it
 * opens and presses a button. The log lines and the change in happiness or intelligence are then
 * compared. Random outcomes are repeated on one scene and counted.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class SchoolEventTests
{
    /// <summary>
    /// Happiness and intelligence start at 50, so the values expected later read as gains: 55 is a
    /// rise of 5.
    /// </summary>
    private static Scene Pupil(int age = 14)
    {
        var scene = FightScene.Quiet();
        var me = scene.Me();
        me.age = age;
        me.inEducation = true;
        me.happiness = 50;
        me.intelligence = 50;
        return scene;
    }

    [Fact]
    public void A_reported_bully_is_mostly_kicked_kickedOutand_otherwise_comes_to_argue()
    {
        var scene = Pupil();
        var me = scene.Me();
        int kickedOut = 0, argued = 0;
        for (var i = 0; i < 200; i++)
        {
            scene.Fresh();
            me.happiness = 50;
            // The argument is a phrase that is placed in both the log line and the dialog, so it
            // has to read naturally after "someone".
            Assert.Equal(["I am being bullied by someone in my place of education."], scene.Lines(() => scene.Social().GetBullied("in my place of education")));
            Assert.InRange(scene.Persons().Last().age, 8, 17);
            var d = scene.Modals.Top!;
            Assert.Equal(("Bullied", "You are being bullied by someone in my place of education. \n\nWhat will you do?", "Report Them"), (d.Title, d.Message, d.FocusCaption));
            Assert.Equal(["Report Them", "Assault", "Nothing"], d.Buttons.Select(b => b.Caption));

            var lines = scene.Lines(() => d.Press("Report Them"));
            Assert.Equal("I reported the bully.", lines[0]);
            // The second line tells the two outcomes apart. A kicked-out bully ends the matter
            // with no dialog left open, while an arguing one opens a second dialog.
            if (lines[1] == "The bully has been kicked out.")
            {
                kickedOut++;
                Assert.Equal(55, me.happiness);
                Assert.False(scene.Modals.Any);
            }
            else
            {
                argued++;
                Assert.Equal("The bully is arguing with me because they know I reported them.", lines[1]);
                var shout = scene.Modals.Top!;
                Assert.Equal(("Shout Back", "The bully is arguing with you because they found out you reported them. \n\nWhat will do you do?"), (shout.Title, shout.Message));
            }
        }
        // Out of 200 reports this allows 70% to 90% to end with the bully removed.
        Assert.InRange(kickedOut, 140, 180);
        Assert.Equal(200, kickedOut + argued);
    }

    [Fact]
    public void Hitting_the_bully_is_self_defence_and_never_an_arrest()
    {
        var scene = Pupil();
        for (var i = 0; i < 40; i++)
        {
            scene.Fresh();
            scene.Social().GetBullied("at my birthday party");
            var lines = scene.Lines(() => scene.Modals.Top!.Press("Assault"));
            Assert.Equal("I defended myself.", lines[0]);
            // Lines after the first vary with the fight, so the whole list is searched, over 40
            // fights, for an arrest.
            Assert.DoesNotContain(lines, l => l.StartsWith("I was arrested", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The degree is used only by a university student who has one. A pupil, or a student whose
    /// degree is empty, falls back to the school subjects. Either name is put in lower case.
    /// </summary>
    [Theory]
    [InlineData(true, "Computer Science", "computer science")]
    [InlineData(false, "Computer Science", "further maths")]
    [InlineData(true, "", "further maths")]
    public void A_student_sits_the_degree_and_a_pupil_a_school_subject(bool university, string degree, string subject)
    {
        var scene = Pupil(20);
        var me = scene.Me();
        me.university = university;
        me.degree = degree;
        // With a single subject in the list the pick is certain, so the text can be compared
        // exactly.
        scene.Social().schoolSubjects = ["Further Maths"];

        // Opening the question logs nothing; only the answer adds a line.
        Assert.Empty(scene.Lines(scene.Social().ExamStudyEvent));
        var d = scene.Modals.Top!;
        Assert.Equal(("Study Time", "You have your " + subject + " exam coming up!\n\nWhat will you do?", "Study"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Study", "Play Games"], d.Buttons.Select(b => b.Caption));

        Assert.Equal(["I studied for my " + subject + " exam."], scene.Lines(() => d.Press("Study")));
        Assert.InRange(me.intelligence, 51, 52);

        // A second exam is raised on the same player, without a reset, to try the other button.
        // Happiness is still measured from Pupil's 50.
        scene.Social().ExamStudyEvent();
        Assert.Equal(["I didn't study for my " + subject + " exam, and played Velmora instead."], scene.Lines(() => scene.Modals.Top!.Press("Play Games")));
        Assert.InRange(me.happiness, 52, 54);
    }

    [Fact]
    public void A_pupil_with_no_subjects_to_sit_is_spared_the_exam()
    {
        var scene = Pupil();
        // With nothing to pick from, the event has to end before it opens a dialog.
        scene.Social().schoolSubjects = [];

        scene.Social().ExamStudyEvent();

        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void The_arcade_is_a_happy_afternoon_or_nothing()
    {
        var scene = Pupil();

        Assert.Empty(scene.Lines(scene.Social().GoToArcade));
        var d = scene.Modals.Top!;
        Assert.Equal(("Outrun", "I have been invited to go to the arcade.\n\nWill I go?", "Yes"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
        Assert.Equal(["I went to the arcade."], scene.Lines(() => d.Press("Yes")));
        // Going adds 2 to 4 to the starting 50.
        Assert.InRange(scene.Me().happiness, 52, 54);
    }
}
