using TavoLife.Core;
using TavoLife.Family;

namespace TavoLife.Work;

// Leaving education early, going back to university, and the course for those who left with nothing.
public sealed partial class EducationHandler
{
    /// <summary>A partner argues about a drop-out unless the player is this rich.</summary>
    public const long DropoutArgumentNetWorth = 1_000_000;

    private RomanceHandler? romance;

    /// <summary>
    /// Ends the stage in hand: by the player's choice (a line, an alert and maybe a partner's
    /// quarrel) or, abducted or enlisting, quietly. A player out of education has nothing to
    /// quit, so a small child taken away still starts school at six.
    /// </summary>
    public void QuitSchool(bool abducted)
    {
        var p = Player;
        if (!p.inEducation)
            return;
        var stage = p.age < p.schoolLeavingAge ? "school"
            : p.age < p.collegeLeavingAge ? "college"
            : p.age < p.uniLeavingAge ? "university"
            : null;
        if (stage != null)
        {
            if (abducted)
            {
                events.GenericEvent("\nI am no longer at " + stage + ".");
            }
            else
            {
                events.GenericEvent("\nI decided to quit " + stage + ".");
                events.GeneralAlert("Dropout", "I have left education.");
            }
            if (stage == "university")
            {
                p.degree = "";
                p.degreeClassification = "";
            }
        }
        p.dropout = true;
        p.inEducation = false;
        quitSchoolButton.Interactable = false;
        if (abducted || p.partner is not { } partner || p.netWorth >= DropoutArgumentNetWorth)
            return;
        if (partner.partnerPersonality == BasePerson.PartnerPersonalityType.Crazy || Rng.Between(0, 99) <= 75)
            (romance ??= Scene.Get<RomanceHandler>()).argument("I dropped out of education");
    }

    /// <summary>The go-back button: the subjects on offer, with a way out.</summary>
    public void GoBackToUniversity() => ShowDegreeSelector(withCancel: true);

    /// <summary>One attempt a year; the brighter the player, the likelier the pass.</summary>
    public void EducationalDevelopment()
    {
        var p = Player;
        events.GenericEvent("\nI enrolled for educational development.");
        var r = Rng.Between(0, 99);
        if (2 * p.intelligence < r)
        {
            events.GenericEvent("\nI failed my educational development.");
            events.GeneralAlert("Bad Luck!", "I failed your educational development.");
            canCompleteEducationalDevelopment = false;
            Scene.TryGet<EducationPage>()?.ButtonCheck();
            return;
        }
        events.GenericEvent("\nI completed my educational development.");
        events.GeneralAlert("Passed!", "I completed your educational development!");
        p.educationDevelopment = true;
        CVRank();
        menu.OpenEventsPage();
    }
}
