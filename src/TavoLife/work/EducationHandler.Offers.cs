using TavoLife.Engine.UI;

namespace TavoLife.Work;

// The offers of college and university, the choice of a degree and who pays for it.
public sealed partial class EducationHandler
{
    public const string CollegeDropoutCaption = "Dropout (College)";
    public const string UniversityDropoutCaption = "Dropout (University)";

    private void OfferCollege()
    {
        var d = dialogBox.Clone(Scene.Modals);
        d.AddButton("Yes", OffToCollege);
        d.AddButton("No", NoToCollege);
        d.Show("Going Away To College", "I have got enough qualifications to go to higher education.\n\nI think I will go ...", "Yes");
    }

    private void OfferUniversity()
    {
        var d = dialogBox.Clone(Scene.Modals);
        d.AddButton("Yes", OffToUni);
        d.AddButton("No", NoToUni);
        d.Show("Party Time", "I have got enough qualifications to go to University.\n\nI think I will go...", "Yes");
    }

    public bool OffToCollege()
    {
        var p = Player;
        events.GenericEvent("\nI started college.");
        p.college = true;
        p.inEducation = true;
        quitSchoolButton.Interactable = true;
        p.collegeLeavingAge = p.age + 2;
        quitSchoolButton.Text = CollegeDropoutCaption;
        return true;
    }

    public bool NoToCollege()
    {
        var p = Player;
        events.GenericEvent("\nI decided not to go to College.");
        p.inEducation = false;
        p.college = false;
        quitSchoolButton.Interactable = false;
        return true;
    }

    public bool OffToUni()
    {
        var p = Player;
        events.GenericEvent("\nI started University.");
        p.university = true;
        p.inEducation = true;
        quitSchoolButton.Interactable = true;
        GoBackToUniversityButton.Interactable = false;
        quitSchoolButton.Text = UniversityDropoutCaption;
        if (uniFirstTime)
            p.uniLeavingAge = p.age + 3;
        return true;
    }

    public bool NoToUni()
    {
        var p = Player;
        events.GenericEvent("\nI decided not to go to University.");
        p.inEducation = false;
        p.university = false;
        quitSchoolButton.Interactable = false;
        return true;
    }

    /// <summary>The "Degree Selector": the subjects this university offers, and a way out when going back by choice.</summary>
    private Dialog ShowDegreeSelector(bool withCancel)
    {
        var d = degreeSelector.Clone(Scene.Modals);
        var selector = new DegreeSelectorHelper(this, d);
        d.AddButton("Select", () => ValidateDegreeName(selector) && SelectDegree());
        if (withCancel)
            d.AddButton("Cancel", Dialog.Close);
        d.Show("Degree Selector", "My University offers:", "Select");
        selector.OnShown();
        selectorShown = selector;
        return d;
    }

    /// <summary>False, with the drop-down opened, while no subject is shown.</summary>
    public bool ValidateDegreeName(DegreeSelectorHelper selector) => selector.Validate();

    /// <summary>Starts the degree the selector shows (kept in the player's subject) and asks who pays for it.</summary>
    public bool SelectDegree()
    {
        var p = Player;
        events.GenericEvent("\nI am studying " + p.degree + ".");
        p.uniLeavingAge = p.age + (uniFirstTime ? 2 : 3);
        uniFirstTime = false;
        p.inEducation = true;
        p.university = true;
        p.dropout = false;
        menu.OpenEventsPage();
        GoBackToUniversityButton.Interactable = false;
        HowToPayForUniversity();
        return true;
    }

    /// <summary>A wealthy family pays; anyone else pays alone or asks for a grant or the parents' help.</summary>
    public void HowToPayForUniversity()
    {
        if (Player.wealthyFamily)
        {
            events.GenericEvent("\nMy family is funding my university degree.");
            parentsPayingForUniversity = true;
            return;
        }
        var d = howToPayDegree.Clone(Scene.Modals);
        d.AddButton("Myself", Dialog.Close);
        d.AddButton("Grant", GetUniversityGrant);
        d.AddButton("Parents", GetParentsToFundUniversity);
        d.Show("Paying for the Degree", "How do I pay for University?", "Myself");
    }

    /// <summary>A grant is given a little more often than not.</summary>
    public bool GetUniversityGrant()
    {
        if (Ask("\nI applied for a grant to fund my university degree.", 58,
            "\nMy application for a grant was accepted.", "\nMy application for a grant was declined."))
        {
            universityGrant = true;
        }
        return true;
    }

    /// <summary>Parents seldom agree to pay.</summary>
    public bool GetParentsToFundUniversity()
    {
        if (Ask("\nI asked my parents to fund my university degree.", 14,
            "\nMy parents will fund my university degree.", "\nMy parents will not fund my university degree."))
        {
            parentsPayingForUniversity = true;
        }
        return true;
    }

    /// <summary>One funding request: a draw from 0 to 98 below the bound is a yes.</summary>
    private bool Ask(string asked, int yesBelow, string yes, string no)
    {
        var r = Rng.Between(0, 98);
        events.GenericEvent(asked);
        events.GenericEvent(r < yesBelow ? yes : no);
        return r < yesBelow;
    }
}
