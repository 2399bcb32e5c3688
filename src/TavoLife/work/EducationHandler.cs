using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Shell;
using TavoLife.Social;

namespace TavoLife.Work;

/// <summary>
/// The player's schooling: secondary school from 6, two optional years of college, university
/// with a chosen and funded degree, the grades of each stage and the qualification words they
/// leave in the player's qualifications, which the job market reads. Other persons are schooled
/// by the world's yearly update, which draws their degrees from this handler's list.
/// </summary>
public sealed partial class EducationHandler : Component
{
    public const int SchoolStartAge = 6;
    public const int SchoolLeavingAge = 16;

    /// <summary>A pupil this bright leaves a stage a year early and may start university at 17.</summary>
    public const int EarlyGraduationIntelligence = 95;

    /// <summary>The passing grades that open college and university.</summary>
    public static readonly IReadOnlyList<string> PassingGrades = ["C", "B", "A", "A*"];

    private EventHandler events = null!;
    private MenuHandler menu = null!;

    // The social and vice handlers are added to the scene after this one, so they are found at first use.
    private SocialHandler? social;
    private VicesHandler? vices;

    public DialogTemplate dialogBox = new("EducationOfferDialog");
    public DialogTemplate degreeSelector = new("DegreeSelectorDialog", DegreeSelectorHelper.BuildBody);
    public DialogTemplate howToPayDegree = new("HowToPayDegreeDialog");

    /// <summary>True until a first degree is chosen: that one takes two years from the choice, later ones three.</summary>
    public bool uniFirstTime = true;

    /// <summary>Set once a stage was shortened for a bright pupil; never cleared within the life.</summary>
    public bool graduatingEarly;

    /// <summary>One attempt at the educational development course a year.</summary>
    public bool canCompleteEducationalDevelopment = true;

    // Results of the last grading.
    public string averageGrade = "";
    public int amountRecentQualifications;
    public int amountRecentCollegeQualifications;

    /// <summary>The class of the last degree.</summary>
    public string uniGrade = "";

    /// <summary>Years spent at university, over every degree; never reset, but see <see cref="GameLoadUniversityCheck"/>.</summary>
    public int universityYear;

    /// <summary>
    /// A load may take the life back to before the subject was chosen, while the years counted
    /// belong to the life it replaced: a loaded student with no subject yet chooses one at the
    /// usual age, rather than graduate in nothing.
    /// </summary>
    public void GameLoadUniversityCheck(You p)
    {
        if (p.university && string.IsNullOrEmpty(p.degree))
            universityYear = 0;
    }

    // Who pays the player's university fees; with either set the fees cost nothing.
    public bool parentsPayingForUniversity;
    public bool universityGrant;

    /// <summary>The degree selector on show, kept in step with its drop-down every frame.</summary>
    private DegreeSelectorHelper? selectorShown;

    private You Player => Scene.Get<You>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        menu = Scene.Get<MenuHandler>();
        quitSchoolButton.OnClick = () => QuitSchool(false);
        GoBackToUniversityButton.OnClick = GoBackToUniversity;
        educationalDevelopmentButton.OnClick = EducationalDevelopment;
    }

    protected internal override void Start() => LoadDegrees();

    protected internal override void Update()
    {
        if (selectorShown is { } s)
        {
            if (s.IsShown)
                s.Refresh();
            else
                selectorShown = null;
        }
    }

    /// <summary>The player's school year, first of the player's own tasks of the year.</summary>
    public void Educate()
    {
        var p = Player;
        canCompleteEducationalDevelopment = true;
        if (p.inEducation)
            GraduatingEarlyChecker();
        if (p.age == SchoolStartAge)
        {
            events.GenericEvent("\nI started School.");
            p.inEducation = true;
            p.schoolLeavingAge = SchoolLeavingAge;
            p.secondarySchool = true;
        }
        if (p.inEducation && p.age > 11)
        {
            quitSchoolButton.Interactable = true;
            p.socialMediaFollowers += Rng.Between(2, 4);
        }
        else
        {
            quitSchoolButton.Interactable = false;
        }
        if (p.inEducation && !p.dropout && p.age == p.schoolLeavingAge)
            LeaveSecondarySchool(p);
        if (!p.inEducation && Passed(p.GCSEGrade)
            && ((p.age == p.schoolLeavingAge && p.GCSEAmount > 3) || (p.age == p.schoolLeavingAge - 1 && p.intelligence > 94)))
        {
            OfferCollege();
        }
        if (p.inEducation && !p.dropout)
        {
            GetGrade();
            if (p.age == p.collegeLeavingAge && p.college)
                LeaveCollege(p);
        }
        if (!p.inEducation && Passed(p.ALevelGrade)
            && ((p.age == 17 && p.intelligence > 94) || (p.age == 18 && p.college && p.ALevelAmount > 1 && !p.dropout)))
        {
            p.eligbleForUni = true;
            OfferUniversity();
        }
        if (p.university && !p.dropout && universityYear == 0
            && (p.age == 19 || (p.age == 18 && p.intelligence > 94 && string.IsNullOrEmpty(p.degree))))
        {
            ShowDegreeSelector(withCancel: false);
        }
        if (p.intelligence > 94 && uniFirstTime)
            p.uniLeavingAge = 20;
        if (p.university && p.inEducation)
            UniversityYear(p);
        if (p.age == p.uniLeavingAge && p.university && p.inEducation)
            Graduate(p);
    }

    public static bool Passed(string? grade) => grade != null && PassingGrades.Contains(grade);

    private void LeaveSecondarySchool(You p)
    {
        if (p.intelligence < 11)
        {
            GetGrade();
            quitSchoolButton.Interactable = false;
            events.GenericEvent("\nI failed to graduate from secondary school.");
            p.GCSEAmount = 0;
            p.GCSEGrade = "U";
            p.happiness -= 5;
            p.inEducation = false;
            p.unemployed = true;
            p.secondarySchool = false;
            CVRank();
            return;
        }
        if (qualList.Text.Contains("Secondary Diploma", StringComparison.Ordinal))
            return;
        GetGrade();
        quitSchoolButton.Interactable = false;
        var start = graduatingEarly ? "\nI graduated from Secondary School, a year early, with " : "\nI graduated from Secondary School with ";
        events.GenericEvent(start + Fmt.Int(amountRecentQualifications) + " qualification(s) at grade " + averageGrade + ".");
        p.GCSEAmount = amountRecentQualifications;
        p.GCSEGrade = averageGrade;
        p.happiness += 2 * amountRecentQualifications;
        p.secondarySchool = true;
        p.inEducation = false;
        p.unemployed = true;
        CVRank();
    }

    private void LeaveCollege(You p)
    {
        var start = graduatingEarly ? "\nI graduated from Higher Education, a year early, with " : "\nI graduated from Higher Education with ";
        events.GenericEvent(start + Fmt.Int(amountRecentCollegeQualifications) + " qualification(s) at grade " + averageGrade + ".");
        p.ALevelAmount = amountRecentCollegeQualifications;
        p.ALevelGrade = averageGrade;
        p.college = true;
        // The school count, as the college's own draw never counted for happiness.
        p.happiness += 3 * amountRecentQualifications;
        p.inEducation = false;
        CVRank();
    }

    /// <summary>Student life: one more social encounter and a vice offer on top of the year's own.</summary>
    private void UniversityYear(You p)
    {
        (social ??= Scene.Get<SocialHandler>()).SocialChance();
        (vices ??= Scene.Get<VicesHandler>()).AlwaysVice();
        p.social += Rng.Between(0, 2);
        universityYear++;
        p.socialMediaFollowers += Rng.Between(5, 14);
    }

    private void Graduate(You p)
    {
        getUniDegree();
        var subject = p.degree ?? "";
        events.GenericEvent("\nI graduated from University with a " + uniGrade + " in " + subject + ".");
        p.degreeClassification = uniGrade;
        p.university = true;
        p.inEducation = false;
        quitSchoolButton.Interactable = false;
        Scene.Get<ObituaryEventsHandler>().Add(" graduated from university with a degree in " + subject);
        p.degreeList.Add(new degree { name = subject, classification = uniGrade });
        GameReports.Achievement(Scene, GPGSIds.achievement_know_it_all);
    }
}
