using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Work;

/// <summary>
/// The education page: the player's CV, printed afresh each time the page is shown and kept with
/// the life, a one-line verdict on it, and the drop-out, course and go-back buttons.
/// </summary>
public sealed class EducationPage : Component
{
    /// <summary>The course is open to one older than this who left school with nothing.</summary>
    public const int CourseAge = 16;

    public const int GoBackAge = 18;

    public const string GeniusLine = "I am a certified genius: there is nothing left in the world for me to learn.";

    /// <summary>The chance, each time the bot considers it, that it leaves education.</summary>
    public const float BotDropOutChance = 0.05f;

    private EducationHandler education = null!;

    /// <summary>The printed CV: the education feature's CV text.</summary>
    public Label qualifications = null!;
    public Label qualRank = new("", "QualificationRank");
    public Button dropoutButton = null!;
    public Button educationalDevelopmentButton = null!;
    public Button GoBackToUniversityButton = null!;

    public Panel Page { get; } = new("Qualifications") { Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        education = Scene.Get<EducationHandler>();
        qualifications = education.qualList;
        dropoutButton = education.quitSchoolButton;
        educationalDevelopmentButton = education.educationalDevelopmentButton;
        GoBackToUniversityButton = education.GoBackToUniversityButton;

        Page.Add(qualifications);
        Page.Add(new Spacer(16));
        Page.Add(qualRank);
        Page.Add(new Panel("EducationButtons", PanelLayout.Row) { Scrolls = false, Children = { dropoutButton, educationalDevelopmentButton, GoBackToUniversityButton } });
        Page.OnShow = Refresh;
        PageSection.Attach(Scene.Get<MenuHandler>().educationPage, Page);
        if (Scene.TryGet<BotHints>() is { } hints)
        {
            // Leaving education is a choice a player makes rarely, and the button is often the only
            // one on the page: pressed by chance, one life in five would leave school.
            hints.Weigh(dropoutButton, 0);
            hints.AddAction(Scene.Get<MenuHandler>().educationPage.Name, dropoutButton.Name, DropOutNowAndThen);
        }
    }

    /// <summary>The bot's rare drop-out: now and then, while a stage can be left, it opens the page and leaves.</summary>
    private bool DropOutNowAndThen()
    {
        if (!dropoutButton.Interactable || Rng.Value >= BotDropOutChance)
            return false;
        Scene.Get<MenuHandler>().OpenEducationPage();
        return dropoutButton.Click();
    }

    /// <summary>Prints the CV, keeps it with the life, judges it and sets the buttons; runs each time the page is shown.</summary>
    public void Refresh()
    {
        var p = Scene.Player();
        if (p is null)
            return;
        qualifications.Text = CV(p);
        p.qualificationText = qualifications.Text;
        qualRank.Text = RankLine(p);
        ButtonCheck();
    }

    /// <summary>The CV from the player's record: heading, course, school, college, degrees and licence.</summary>
    public static string CV(BasePerson p)
    {
        var cv = EducationHandler.CVHeading(p);
        if (p.educationDevelopment)
            cv += "\n\nCompleted educational development.";
        cv += p.GCSEAmount > 0
            ? "\n\n" + Fmt.Int(p.GCSEAmount) + " Secondary Diploma qualification(s) at " + p.GCSEGrade + " grade."
            : "\n\n" + Fmt.Int(p.GCSEAmount) + " qualifications from Secondary School.";
        if (p.ALevelAmount > 0)
            cv += "\n\n" + Fmt.Int(p.ALevelAmount) + " qualification(s) from Higher Education at " + p.ALevelGrade + " grade.";
        if (p.university)
        {
            foreach (var d in p.degreeList)
                cv += "\n\n" + d.classification + " in " + d.name + " from University.";
        }
        if (p.drivingLicense && !p.paralysed)
            cv += Possessions.DrivingHandler.LicenceLine;
        return cv;
    }

    public static string RankLine(BasePerson p)
    {
        if (p.age <= 5)
            return "I am too young to be judged.";
        if (p.college && p.university && p.yearsOfExperience > 9 && p.degreeList.Count > 4)
            return GeniusLine;
        if (p.college)
        {
            return p.university && p.yearsOfExperience > 9 ? "I am super qualified."
                : p.university ? "I have a great amount of qualifications."
                : "I have a good amount of qualifications.";
        }
        if (p.secondarySchool)
            return "I have a low amount of qualifications.";
        return p.drivingLicense ? "At least I can drive..." : "I am not qualified for much (or anything).";
    }

    /// <summary>The course for a school leaver with nothing, once a year; going back for a free player once offered university.</summary>
    public void ButtonCheck()
    {
        var p = Scene.Player();
        if (p is null)
            return;
        educationalDevelopmentButton.Interactable = p.age > CourseAge && p.GCSEAmount == 0 && !p.educationDevelopment
            && education.canCompleteEducationalDevelopment;
        // A prisoner's years do not count at university: enrolled from a cell, the degree would
        // pass its leaving age unfinished and the student would stay one, paying fees, for life.
        if (p.prisoner)
            GoBackToUniversityButton.Interactable = false;
        else if (p.age >= GoBackAge && p.eligbleForUni && !p.inEducation)
            GoBackToUniversityButton.Interactable = true;
    }
}
