using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;

namespace TavoLife.Possessions;

// The three incidents at home: a fire, a burst pipe and a power cut, each answered in a dialog.
// A player who dies meanwhile, in the incident itself or later in the same year, is asked to do
// nothing more about it: the buttons then only close.
public sealed partial class HouseEvents
{
    public const int TradesmanCallOut = 80;

    private static readonly string[] Mishaps = ["slipped", "stumbled", "fell asleep"];

    public void houseFire()
    {
        selectedProperty = PickHome();
        events.GenericEvent("\nThere was a fire in my " + StoredKind + ".");
        var d = fireDialog.Clone(Scene.Modals);
        d.AddButton("Yes", PutOutFire);
        d.AddButton("No", LeaveFire);
        d.Show("Fire!", "There is a fire in your " + StoredKind + "!\n\nWill you try to put it out?", "Yes");
    }

    public bool PutOutFire()
    {
        if (!Player.alive)
            return true;
        switch (Rng.Range(1, 5))
        {
            case 1:
                events.GenericEvent("\nI managed to put out the fire.");
                Player.happiness += 5;
                break;
            case 2:
                events.GenericEvent("\nI managed to put out the fire.");
                events.GenericEvent("\nI got caught in the fire, but have no serious injuries.");
                Player.health -= Rng.Range(1, 5);
                break;
            case 3:
                events.GenericEvent("\nI failed to put out the fire, but made it out of the " + Kind + ".");
                HouseDamage("fire");
                break;
            default:
                events.GenericEvent("\nI failed to put out the fire, and didn't make it out of the " + Kind + ".");
                var cause = Rng.Range(1, 3) == 1 ? "third-degree burns from " : "smoke inhalation from ";
                Player.death(Player, cause + GrammarHandler.AorAn(Kind) + Kind + " fire");
                break;
        }
        return true;
    }

    public bool LeaveFire()
    {
        if (!Player.alive)
            return true;
        events.GenericEvent("\nI decided not to try and put the fire out.");
        HouseDamage("fire");
        return true;
    }

    public void pipesBurst()
    {
        events.GenericEvent("\nA pipe has burst in my " + Kind + ".");
        var d = pipesDialog.Clone(Scene.Modals);
        d.AddButton("Yes", FixPipe);
        d.AddButton("Call Plumber", plumberFix);
        d.Show("Leak!", "A pipe has burst in your " + StoredKind + "!\n\nWill you try and fix it?", "Yes");
    }

    public bool FixPipe()
    {
        if (Player.alive)
        {
            TryRepair("\nI tried to repair the burst pipe.", "\nI managed to fix the pipe.", "\nI failed to fix the pipe.",
                "fix the pipe", "repairing a pipe", "water", () => HouseDamage("water"));
        }
        return true;
    }

    public bool plumberFix()
    {
        if (!Player.alive)
            return true;
        CallOut("\nI called a plumber to repair the pipe.", "\nThe plumber fixed the leak", "water");
        return true;
    }

    public void noPower()
    {
        events.GenericEvent("\nMy " + Kind + " has no power.");
        var d = noPowerDialog.Clone(Scene.Modals);
        d.AddButton("Yes", FixPower);
        d.AddButton("Call Electrician", ElectricianFix);
        d.Show("No Power!", "Your " + Kind + " has no power!\n\nWill you try and fix it?", "Yes");
    }

    public bool FixPower()
    {
        if (Player.alive)
        {
            TryRepair("\nI tried to turn the power back on.", "\nI managed to turn the power back on.", "\nI failed to turn the power back on.",
                "turn the power on", "electric shock", "electric", () => ElectricianFix());
        }
        return true;
    }

    public bool ElectricianFix()
    {
        if (!Player.alive)
            return true;
        CallOut("\nI called an electrician to turn the power back on.", "\nThe electrician turned the power back on", "electric");
        return true;
    }

    /// <summary>
    /// The player's own go at a repair: it works, or a mishap hurts and then it may still work,
    /// or it fails outright and <paramref name="givingUp"/> deals with the fault.
    /// </summary>
    private void TryRepair(string tried, string fixedLine, string failedLine, string task, string situation, string damageType, Action givingUp)
    {
        events.GenericEvent(tried);
        switch (Rng.Range(1, 4))
        {
            case 1:
                events.GenericEvent(fixedLine);
                Player.happiness += 5;
                break;
            case 2:
                if (!HurtTrying(task, situation))
                    return;
                if (Rng.Range(0, 2) == 0)
                {
                    events.GenericEvent(fixedLine);
                }
                else
                {
                    events.GenericEvent(failedLine);
                    HouseDamage(damageType);
                }
                break;
            default:
                events.GenericEvent(failedLine);
                givingUp();
                break;
        }
    }

    /// <summary>A mishap while repairing: one hit to the player. False when it killed the player, so the repair stops there.</summary>
    private bool HurtTrying(string task, string situation)
    {
        var word = Mishaps[Rng.Range(0, Mishaps.Length)];
        events.GenericEvent("\nI " + word + " trying to " + task + ".");
        Damage.getDamage(Player, 1, DamageHandler.BeAssaulted, situation, false, null);
        return Player.alive;
    }

    /// <summary>A tradesman paid the call-out, who may need a few attempts, and the repair bill after.</summary>
    private void CallOut(string called, string fixedLine, string damageType)
    {
        int a = Rng.Range(0, 2);
        int attempts = Rng.Range(1, 5);
        events.GenericEvent(called);
        Player.bankBalance -= TradesmanCallOut;
        events.GenericEvent(a == 1 ? fixedLine + " after " + Fmt.Int(attempts) + " attempts." : fixedLine + ".");
        HouseDamage(damageType);
    }
}
