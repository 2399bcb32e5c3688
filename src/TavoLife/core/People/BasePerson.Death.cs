using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Core;

// Death: the cause, a dead chief executive leaving the company, the family notice from the
// player's point of view and, for the player, the end of the game.
public partial class BasePerson
{
    private const string NaturalCauses = "natural causes";
    private const string CarAccident = "car accident";

    /// <summary>Kills the person. A person already dead is left as they are: no second notice, funeral or score.</summary>
    public void death(BasePerson person, string deathCause)
    {
        if (!person.alive && person.causeOfDeath != null)
            return;
        var cause = ReworkCause(person, deathCause ?? "");
        person.causeOfDeath = cause;
        if (person.currentJob.internalRank == 7)
            Scene.Get<JobsHandler>().CEODeath(person);
        FamilyNotice(person, cause);
        if (person.IsPlayer)
            PlayerDied((You)person);
        person.alive = false;
    }

    // A "natural" death soon after a car crash reads as what it was.
    private static string ReworkCause(BasePerson person, string cause)
    {
        if (cause != NaturalCauses)
            return cause;
        foreach (var injury in person.injuries)
        {
            if (injury.name == CarAccident && (injury.ageInjured == person.age || injury.ageInjured == person.age - 1))
                return "complications from their injuries after a car accident";
        }
        return cause;
    }

    private void FamilyNotice(BasePerson person, string cause)
    {
        var player = Scene.TryGet<You>();
        if (player is null || ReferenceEquals(player, person))
            return;
        var hooks = Scene.Get<LifeHooks>();
        var family = Scene.Get<FamilyManager>();
        var age = Fmt.Int(person.age);
        var dead = (Person)person;
        if (ReferenceEquals(player.mother, person))
        {
            if (hooks.FamilyNotifications())
                Events.GenericEvent("\nMy Mother died at the age of " + age + " from " + cause + ".");
            family.FamilyMemberFuneral(dead, "Mother");
            player.happiness -= person.age / 2;
        }
        else if (ReferenceEquals(player.father, person))
        {
            if (hooks.FamilyNotifications())
                Events.GenericEvent("\nMy Father died at the age of " + age + " from " + cause + ".");
            family.FamilyMemberFuneral(dead, "Father");
            player.happiness -= person.age / 2;
        }
        else if (ReferenceEquals(player.partner, person))
        {
            if (hooks.FamilyNotifications())
                Events.GenericEvent("\nMy partner died at the age of " + age + " from " + cause + ".");
            family.FamilyMemberFuneral(dead, "partner");
            player.happiness -= person.age / 2;
            MakeSingle(player, 1);
            Scene.Get<PartnerPageHandler>().LosePartner();
        }
        else
        {
            // A child listed twice is mourned twice, as the list says.
            foreach (var child in player.children.ToArray())
            {
                if (!ReferenceEquals(child, person))
                    continue;
                var relation = child.gender == "Male" ? "son" : "daughter";
                if (hooks.FamilyNotifications())
                    Events.GenericEvent("\nMy " + relation + ", " + RichText.NoParse(child.firstName) + ", died at the age of " + age + " from " + cause + ".");
                family.FamilyMemberFuneral(dead, relation);
                player.happiness -= person.age / 2;
            }
        }
    }

    private void PlayerDied(You player)
    {
        var hooks = Scene.Get<LifeHooks>();
        Scene.Get<AgeHandler>().DeadButtonDisable();
        hooks.OpenEventsPage();
        hooks.DeleteSave();
        if (player.alive)
            Events.GenericEvent("\nI died.");
        deathStats(player);
    }

    /// <summary>The final scores; the leaderboards take them even with achievements off.</summary>
    public void deathStats(BasePerson player)
    {
        GameReports.Score(Scene, GPGSIds.leaderboard_oldest_age, player.age);
        GameReports.Score(Scene, GPGSIds.leaderboard_wealthiest_person, player.netWorth);
        GameReports.Achievement(Scene, GPGSIds.achievement_live_and_die);
    }
}
