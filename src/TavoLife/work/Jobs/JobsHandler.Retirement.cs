using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Work;

// Retiring: the yearly offer at the country's retirement age, and the current-job panel's button.
public sealed partial class JobsHandler
{
    /// <summary>Happiness a retirement brings.</summary>
    public const int RetirementHappiness = 25;

    /// <summary>The yearly offer to retire, made in the year the player reaches the country's age for their gender.</summary>
    public void retirementConditions()
    {
        var p = Player;
        if (p.bankBalance <= 0 || p.retired || p.unemployed || p.age != RetirementAge(p))
            return;
        var d = dialogBox.Clone(Scene.Modals);
        if (p.monthlyOutgoings > 0)
        {
            long years = p.bankBalance / (12L * p.monthlyOutgoings);
            d.AddButton("Retire", retire);
            d.AddButton("Keep Working", notRetire);
            d.Show("Hard Work Pays Off!", "You're old enough to retire.\n\nYou have enough savings to live comfortably until you're " + Fmt.N0(p.age + years) + " years old.", "Retire");
        }
        else
        {
            d.AddButton("Retire Anyway", retire);
            d.AddButton("Keep Working", notRetire);
            d.Show("Hard Work Pays Off!", "You're old enough to retire.\n\nYou have no bills to pay each month, so your savings will keep you for as long as you need them.", "Retire Anyway");
        }
    }

    /// <summary>The country's retirement age for the player's gender; a gender it names no age for never retires this way.</summary>
    public static int? RetirementAge(BasePerson p) => p.gender switch
    {
        "Male" => p.CountryLivingIn.retirementAgeMale,
        "Female" => p.CountryLivingIn.retirementAgeFemale,
        _ => null,
    };

    public bool retire()
    {
        var p = Player;
        if (!p.unemployed)
            QuitJob();
        if (p.enlistedMilitary)
            Scene.Get<MilitaryHandler>().MilitaryDischarge("being at the retirement age", false);
        else
            events.GenericEvent("\nI decided to retire.");
        p.retired = true;
        p.unemployed = false;
        p.happiness += RetirementHappiness;
        RefreshWorkPage();
        return true;
    }

    public bool notRetire()
    {
        events.GenericEvent("\nI decided not to retire.");
        return true;
    }

    /// <summary>The current-job panel's retirement button.</summary>
    public void retireButtonFunction()
    {
        retire();
        CJH.ButtonCheck();
        CJH.HidePanel();
        CJH.retirementButton.Interactable = false;
    }
}
