using TavoLife.Core;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;

namespace TavoLife.Work;

// Leaving the army: a discharge asked for or given, a veteran's honour, and desertion.
public sealed partial class MilitaryHandler
{
    /// <summary>Years of service after which an honourable discharge makes a veteran.</summary>
    public const int VeteranYears = 15;

    /// <summary>Years served after which the contract has run out.</summary>
    public const int ContractYears = 20;

    /// <summary>Above this age a soldier may leave for age.</summary>
    public const int DischargeAge = 54;

    /// <summary>Above this rank a soldier holds an officer's role and may resign.</summary>
    public const int HighestNonOfficerRank = 2;

    /// <summary>Out of a hundred, the draws at or below which a desertion gets away.</summary>
    public const int DesertionOdds = 25;

    /// <summary>The three ways to ask; there is no way back out of the dialog.</summary>
    public void MilitaryDischargeDialog()
    {
        var d = DischargeDialog.Clone(Scene.Modals);
        foreach (var caption in new[] { "Service Length", "Age", "Resignation" })
            d.AddButton(caption, () => MilitaryDischargeAttempt(caption));
        d.Show("Discharge", "How do you want to request your discharge?", "Service Length");
    }

    /// <summary>Grants the discharge asked for when the player qualifies, else says why not.</summary>
    public bool MilitaryDischargeAttempt(string dischargeReason)
    {
        var p = Player;
        var (granted, reason, refusal) = dischargeReason switch
        {
            "Service Length" => (p.yearsOfMilitaryExperience >= ContractYears, "my contract being expired", "Your request for discharge was denied as you are still in contract."),
            "Age" => (p.age > DischargeAge, "being at the retirement age", "Your request for discharge was denied as you are not at retirement age."),
            "Resignation" => (p.currentMilitaryRank > HighestNonOfficerRank, "handing in my resignation", "Your request for discharge was denied as you are not in an Officer role."),
            _ => (false, "", ""),
        };
        if (granted)
            MilitaryDischarge(reason, false);
        else if (refusal.Length > 0)
            events.GeneralAlert("Denied", refusal);
        return true;
    }

    /// <summary>The player leaves the army, honourably or not, and is out of work; a tour under way ends with it.</summary>
    public void MilitaryDischarge(string dischargeReason, bool dishonourable)
    {
        var p = Player;
        var how = dishonourable ? "\nI was dishonourably discharged from the " : "\nI was honourably discharged from the ";
        events.GenericEvent(how + p.nationality + " army due to " + dischargeReason + ".");
        p.enlistedMilitary = false;
        EndTourWithService();
        p.SetUnemployed(p);
        hooks.OpenEventsPage();
        if (!dishonourable && p.yearsOfMilitaryExperience >= VeteranYears)
            MakeVeteran();
    }

    /// <summary>Long honourable service: the player becomes a veteran, which the life story remembers.</summary>
    public void MakeVeteran()
    {
        var p = Player;
        p.veteran = true;
        var army = Nationality + " Army";
        obituary.Add(" was made a veteran of the " + army);
        events.GenericEvent("\nI was made a veteran of the " + army + ".");
    }

    public void MilitaryAWOLDialog()
    {
        var d = AWOLConfirmationDialog.Clone(Scene.Modals);
        d.AddButton("Yes", AWOL_AttemptDesertion);
        d.AddButton("No", Dialog.Close);
        d.Show("AWOL", "Are you sure you want to try and go AWOL?", "Yes");
    }

    /// <summary>A quarter of deserters get away; most of the rest are arrested, and some are shot.</summary>
    public bool AWOL_AttemptDesertion()
    {
        events.GenericEvent("\nI attempted to go AWOL from the " + Nationality + " army.");
        if (Rng.Between(0, 99) <= DesertionOdds)
            AWOL_Successful();
        else if (Rng.Between(0, 99) > 15)
            prison.Arrested(Player, "desertion", null);
        else
            Player.death(Player, "being shot because they went AWOL");
        return true;
    }

    public void AWOL_Successful()
    {
        var p = Player;
        events.GenericEvent("\nI deserted the " + Nationality + " army.");
        hooks.OpenEventsPage();
        p.enlistedMilitary = false;
        p.currentMilitaryRank = 0;
        EndTourWithService();
        p.SetUnemployed(p);
    }
}
