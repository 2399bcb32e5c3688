using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Social;

// Burglars in the player's home. The outcomes and the loss are shared with the Christmas
// burglary, which brings its own burglar and haul.
public sealed partial class SocialHandler
{
    /// <summary>Fitness a player must exceed to overpower a burglar.</summary>
    public const int DetainBurglarFitness = 75;

    /// <summary>The "Intruders!" dialog.</summary>
    public DialogTemplate burglaryDialog = new("BurglaryDialog");

    /// <summary>Burglars break in; the player chooses to confront them, do nothing or call the police.</summary>
    public void Burglary()
    {
        long stolenMoney = Rng.Range(0, 7500);
        var burglar = NewStranger(18, 49);
        Events.GenericEvent("\nBurglars broke into the house.");

        var d = burglaryDialog.Clone(Scene.Modals);
        d.AddButton("Confront", () => ConfrontBurglar(burglar, stolenMoney));
        d.AddButton("Nothing", () => DontConfrontBurglar(burglar, stolenMoney));
        d.AddButton("Call Police", () => CallPoliceBurglar(burglar, stolenMoney));
        d.Show("Intruders!", "Your house has been broken into!\n\nWhat will you do?", "Yes");
    }

    /// <summary>
    /// A third of the time the burglar turns on the player, who may fight back in self-defence,
    /// and the haul is gone whatever follows; otherwise a fit player detains the burglar and
    /// anyone else scares them off.
    /// </summary>
    public bool ConfrontBurglar(BasePerson person, long stolenMoney)
    {
        var a = Rng.Range(1, 4);
        Events.GenericEvent("\nI confronted some burglars.");
        if (a == 1)
        {
            AssaultDialog(person, "you have been burgled", true);
            BurglarySuccess(person, stolenMoney);
        }
        else if (Player.fitness > DetainBurglarFitness)
        {
            Events.GenericEvent("\nI overpowered and detained the burglar.");
            Prison.Arrested(person, "burglary", "burglary");
            ReportAchievement(GPGSIds.achievement_stand_your_ground);
        }
        else
        {
            Events.GenericEvent("\nI scared the burglars off.");
        }
        return true;
    }

    /// <summary>Left alone, the burglars take the haul or leave empty-handed, even odds.</summary>
    public bool DontConfrontBurglar(BasePerson person, long stolenMoney)
    {
        var a = Rng.Range(1, 3);
        Events.GenericEvent("\nI did not confront the burglars.");
        if (a == 2)
            Events.GenericEvent("\nThe burglars left without taking anything.");
        else
            BurglarySuccess(person, stolenMoney);
        return true;
    }

    /// <summary>The police catch the burglar two times in three; otherwise the haul is gone.</summary>
    public bool CallPoliceBurglar(BasePerson person, long stolenMoney)
    {
        if (Rng.Range(1, 10) < 7)
        {
            Events.GenericEvent("\nThe police arrived and arrested the burglar.");
            Prison.Arrested(person, "burglary", "burglary");
        }
        else
        {
            Events.GenericEvent("\nThe police didn't arrive in time.");
            BurglarySuccess(person, stolenMoney);
        }
        return true;
    }

    /// <summary>The burglar gets away with the haul; the player's balance may go below zero.</summary>
    public void BurglarySuccess(BasePerson person, long stolenMoney)
    {
        var p = Player;
        p.bankBalance -= stolenMoney;
        p.happiness -= 50;
        Events.GenericEvent("\nThe burglars stole " + Fmt.N0(stolenMoney) + " worth of items from me.");
        person.bankBalance += stolenMoney;
    }
}
