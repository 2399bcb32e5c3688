using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Shell;

namespace TavoLife.Social;

// Fights between the player and someone else, shared by every feature that comes to blows: the
// blows become log lines, the hard ones go to the injury service, and the police may step in.
public sealed partial class SocialHandler
{
    /// <summary>Fights from which on every new fight reports the fighter achievement.</summary>
    public const int MasterFighterFights = 5;

    /// <summary>The fight-back dialog; the house and store robberies clone it for their own stand-offs.</summary>
    public DialogTemplate assaultDialog = new("AssaultDialog");

    private LifeHooks? hooks;

    private LifeHooks Hooks => hooks ??= Scene.Get<LifeHooks>();

    /// <summary>Asks whether the player fights or runs; the reason completes "You are angry because ".</summary>
    public void AssaultDialog(BasePerson person, string reason, bool selfDefense)
    {
        var d = assaultDialog.Clone(Scene.Modals);
        d.AddButton("Assault", () => AssaultThem(person, selfDefense));
        d.AddButton("Run", Dialog.Close);
        d.Show("Fight or Flight", "You are angry because " + reason + ", what will do you do?", "Assault Them");
    }

    /// <summary>
    /// The player attacks the person. A fit player lands more blows; a blow that kills is settled
    /// by the injury service, so only a living victim can lead to an arrest for assault here, and
    /// never one the player hit in self-defence.
    /// </summary>
    public bool AssaultThem(BasePerson person, bool selfDefense)
    {
        var blow = Rng.Range(0, 10);
        var arrestRoll = Rng.Range(0, 5);
        // Fitness can dip below zero between the yearly clamps: that is no hits, not an empty range.
        var hits = Rng.Range(0, Math.Max(0, Player.fitness / 10));
        var lightHarm = Rng.Range(1, 5);
        var verb = FightVerb();

        if (selfDefense)
            Events.GenericEvent("\nI defended myself.");
        if (blow < 3)
        {
            Events.GenericEvent("\nI " + verb + " them, but they have no serious injuries.");
            person.health -= lightHarm;
        }
        else if (hits == 0)
        {
            Events.GenericEvent("\nI " + verb + " them but missed.");
        }
        else
        {
            Events.GenericEvent("\nI " + verb + " them " + Fmt.Int(hits) + " " + (hits == 1 ? "time" : "times") + ".");
            Damage.getDamage(person, hits, DamageHandler.AssaultThem, "fight", selfDefense, verb);
        }

        if (arrestRoll < 2 && person.alive && !selfDefense)
            Prison.Arrested(Player, "assault", null);
        Hooks.OpenEventsPage();
        CountFight();
        return true;
    }

    /// <summary>The person attacks the player; unless the player is being carried off, a survivor may fight back in self-defence.</summary>
    public void BeAssaulted(BasePerson person, bool beingKidnapped)
    {
        var p = Player;
        var attack = Rng.Range(0, 20);
        var gangHits = Rng.Range(4, 10);
        var lightHarm = Rng.Range(1, 5);
        var verb = FightVerb();

        if (attack < 5)
        {
            Events.GenericEvent("\nI have been assaulted, but have no serious injuries.");
            p.health -= lightHarm;
        }
        else if (attack < 10)
        {
            var hits = Rng.Range(1, 3);
            Events.GenericEvent("\nI have been assaulted.");
            Damage.getDamage(p, hits, DamageHandler.BeAssaulted, "fight", false, verb);
        }
        else if (attack < 15)
        {
            var weapon = Damage.GetRandomWeapon("melee");
            Events.GenericEvent("\nI have been attacked with " + GrammarHandler.AorAn(weapon) + weapon + ".");
            var hits = Rng.Range(3, 7);
            Damage.getDamage(p, hits, DamageHandler.BeAssaulted, weapon + " attack", false, verb);
        }
        else
        {
            Events.GenericEvent("\nI have been assaulted by a gang of people.");
            Damage.getDamage(p, gangHits, DamageHandler.BeAssaulted, "fight", false, verb);
        }

        if (p.alive && !beingKidnapped)
            AssaultDialog(person, "you have been assaulted", true);
        CountFight();
    }

    /// <summary>A stray frisbee on a walk through the park: one hit on the player.</summary>
    public void HitByFrisbee()
    {
        Events.GenericEvent("\nI was hit by a frisbee as I walked through a park.");
        Events.GeneralAlert("Good Catch", "You were hit by a frisbee as you walked through a park.");
        Damage.getDamage(Player, 1, DamageHandler.BeAssaulted, "frisbee accident", false, null);
    }

    // With the verb list missing the fight still happens, told with the plainest verb.
    private string FightVerb() => TryPick(meleeTypes, out var verb) ? verb : "hit";

    private void CountFight()
    {
        if (++Player.amountOfFights >= MasterFighterFights)
            ReportAchievement(GPGSIds.achievement_master_fighter);
    }

    /// <summary>Full progress on an achievement, unless the custom character turned achievements off.</summary>
    private void ReportAchievement(string id) => GameReports.Achievement(Scene, id);
}
