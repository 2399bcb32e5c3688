using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.HealthCrime;

// Warnings, arrests, bribes and what an imprisonment takes from a life.
public sealed partial class PrisonHandler
{
    public const string Low = "Low";
    public const string High = "High";

    /// <summary>A first offence ends with a caution; after that the police arrest.</summary>
    public void PoliceWarning(BasePerson person, string arrestReason, string? situation)
    {
        if (person.policeWarnings == 0)
        {
            Events.GenericEvent("\nI was detained by police, and released with a warning.");
            person.policeWarnings++;
            return;
        }
        Events.GenericEvent("\nI was detained by police.");
        Events.GenericEvent(person.crimes.Count > 0 ? "\nMy previous crimes have gone against me." : "\nMy previous warnings have gone against me.");
        Arrested(person, arrestReason, null);
    }

    /// <summary>The player is offered a bribe first; anyone else is imprisoned at once.</summary>
    public void Arrested(BasePerson person, string arrestReason, string? situation)
    {
        if (!person.IsPlayer)
        {
            ArrestedFull(person, arrestReason, situation, false);
            return;
        }
        GetBribeDetails(arrestReason);
        Events.GenericEvent("\nI was arrested for " + arrestReason + ".");
        var d = arrestedDialog.Clone(Scene.Modals);
        d.AddButton("Go peacefully", () => ArrestedFull(person, arrestReason, situation, false));
        d.AddButton("Bribe", () => PayBribe(bribeChance, bribePrice, person, arrestReason, situation));
        d.Show("Arrested!", "You have been arrested for " + arrestReason + "!\n\nBribe Details: " + bribeChance + "\nBribe Price: " + Fmt.N0(bribePrice), "Go peacefully");
    }

    /// <summary>The offer of the player's arrest: a chance and a price that grow with the record.</summary>
    public void GetBribeDetails(string arrestReason)
    {
        var p = Player;
        bribeChance = Rng.Range(0, 100) <= 94 ? Low : High;
        if (p.crimes.Count == 0)
        {
            bribePrice = Rng.Range(50, 10000);
        }
        else if (arrestReason == "defecting")
        {
            bribePrice = Rng.Range(1_000_000, 5_000_000);
            bribeChance = Low;
        }
        else
        {
            bribePrice = (int)Math.Min(int.MaxValue, (long)p.crimes.Count * Rng.Range(50, 25000));
        }
        if (p.social >= 75)
            bribeChance = High;
    }

    /// <summary>Tries the bribe. The draw is made first, whether or not the player can pay.</summary>
    public bool PayBribe(string chance, int price, BasePerson person, string arrestReason, string? situation)
    {
        var p = Player;
        var r = Rng.Range(0, 100);
        if (p.bankBalance < price)
        {
            Events.GenericEvent("\nI tried to bribe " + Fmt.N0(price) + " but I couldn't afford it.");
            ArrestedFull(person, arrestReason, situation, false);
            return true;
        }
        var accepted = chance == High ? r <= p.social : r <= 5;
        if (accepted)
            SuccessfulBribe(price);
        else
            UnsucessfulBribe(price, person, arrestReason, situation);
        return true;
    }

    /// <summary>The police take the money and forget the arrest.</summary>
    public void SuccessfulBribe(int price)
    {
        Player.bankBalance -= price;
        Events.GenericEvent("\nMy bribe of " + Fmt.N0(price) + " was accepted, and I was released.");
    }

    public void UnsucessfulBribe(int price, BasePerson person, string arrestReason, string? situation)
    {
        Events.GenericEvent("\nMy bribe of " + Fmt.N0(price) + " was reported.");
        ArrestedFull(person, arrestReason, situation, false);
    }

    /// <summary>
    /// Imprisons the person: the sentence, then for the player the prison pages, and the job,
    /// schooling and perhaps the partner lost. A capture in war costs none of those.
    /// </summary>
    public bool ArrestedFull(BasePerson person, string arrestReason, string? situation, bool POW)
    {
        sentencingPOW = POW;
        person.prisoner = true;
        GetJailTime(person, arrestReason, situation);
        sentencingPOW = false;
        var isPlayer = person.IsPlayer;
        if (isPlayer)
            EnterPrisonMode();
        if (!person.unemployed && !person.retired && !POW)
        {
            if (person is You { enlistedMilitary: true })
                Scene.Get<MilitaryHandler>().MilitaryDischarge("committing a crime", true);
            else
                Job.GetFired(person, false);
        }
        if (person.inEducation && !POW)
            LeaveEducation(person, isPlayer);
        if (isPlayer && person.partner != null && !POW && Rng.Range(1, 3) == 1)
            Scene.Get<RomanceHandler>().partnerLeaves();
        Scene.Modals.HideAll();
        if (isPlayer)
            Job.jobs.Clear();
        person.policeWarnings = 0;
        if (isPlayer && !POW)
            Player.fugitive = false;
        return true;
    }

    // Only the work tab stays open inside; the crime panels close and the log comes back.
    private void EnterPrisonMode()
    {
        Scene.Get<AgeHandler>().PrisonButtonDisable();
        var menu = Scene.Get<MenuHandler>();
        menu.criminalDashboardPropertyRobbery.SetVisible(false);
        Scene.Get<CareerHandler>().CloseCriminalDashboard();
        menu.OpenEventsPage();
    }

    // University goes first and at any age: a student of 18 on a degree loses the course too.
    private void LeaveEducation(BasePerson person, bool isPlayer)
    {
        if (person.university)
        {
            person.inEducation = false;
            person.university = false;
            if (isPlayer)
                Events.GenericEvent("\nI was kicked off of my " + person.degree + " university course.");
            person.degree = "";
            person.degreeClassification = "";
            return;
        }
        if (person.age <= 15)
        {
            person.inEducation = false;
            if (!isPlayer)
                return;
            Events.GenericEvent("\nI was kicked out of school.");
            CVRank.Text = "You went to prison before finishing school.";
            Scene.Get<EducationHandler>().quitSchoolButton.Interactable = false;
            person.secondarySchool = false;
        }
        else if (person.age <= 18)
        {
            person.inEducation = false;
            if (!isPlayer)
                return;
            person.college = false;
            Events.GenericEvent("\nI was kicked out of college.");
            Scene.Get<EducationHandler>().quitSchoolButton.Interactable = false;
        }
    }
}
