using TavoLife.Core;
using TavoLife.Engine.UI;

namespace TavoLife.Family;

// Asking and being asked: an accepted proposal engages the couple; a third refusal ends it.
public sealed partial class RomanceHandler
{
    /// <summary>The player proposes; even odds.</summary>
    public void propose()
    {
        var p = player;
        var partner = p.partner;
        if (partner is null)
            return;
        var name = FirstOf(partner);
        events.GenericEvent("\nI proposed to " + name + ".");
        if (Rng.Range(0, 2) == 1)
        {
            events.GeneralAlert("Soulmates", name + " accepted your marriage proposal!");
            events.GenericEvent("\n" + name + " accepted my marriage proposal!");
            Engage(partner);
            return;
        }
        events.GeneralAlert("Maybe Next Time", "Your marriage proposal was rejected.");
        events.GenericEvent("\nMy marriage proposal was rejected.");
        p.happiness -= 25;
        marriageRejections++;
        ageLastProposed = p.age;
        p.relationshipStability -= 10;
        if (marriageRejections == 2)
        {
            argument("I keep proposing");
        }
        else if (marriageRejections >= 3)
        {
            // Given up on: not kept among the previous partners.
            events.GenericEvent("\nI broke up with " + ObjectNameOf(partner) + ".");
            p.MakeSingle(p, 0);
            PPH.LosePartner();
        }
    }

    private void Engage(Person partner)
    {
        player.relationshipStatus = BasePerson.RelationshipStatus.Engaged;
        partner.relationshipStatus = BasePerson.RelationshipStatus.Engaged;
        player.happiness += 25;
        player.relationshipStability += 10;
        PPH.ButtonCheck();
    }

    /// <summary>The partner proposes; the answers concern this partner even when they are answered later.</summary>
    public Dialog? proposedTo()
    {
        var proposer = player.partner;
        if (proposer is null)
            return null;
        var d = dialogBox.Clone(Scene.Modals);
        d.AddButton("Accept", () => acceptPropose(proposer));
        d.AddButton("Decline", () => declinePropose(proposer));
        return d.Show("Love <3", "Your partner, " + FirstOf(proposer) + " has proposed.", "Accept");
    }

    /// <summary>
    /// Yes to the proposer, who must still be the partner and not yet engaged: one who died in
    /// between is mourned, one who has gone or whose couple has moved on is no longer asking.
    /// </summary>
    public bool acceptPropose(Person proposer)
    {
        var p = player;
        var name = FirstOf(proposer);
        if (!proposer.alive)
        {
            events.GeneralAlert("</3", "Your partner died during their proposal.");
            events.GenericEvent("\n" + name + " passed away during their proposal.");
            p.happiness -= 25;
            return true;
        }
        if (!StillAsking(proposer))
            return true;
        events.GeneralAlert("<3", "You accepted " + name + "'s marriage proposal.");
        events.GenericEvent("\nI accepted " + name + "'s marriage proposal.");
        Engage(proposer);
        return true;
    }

    public bool declinePropose(Person proposer)
    {
        if (!StillAsking(proposer))
            return true;
        events.GenericEvent("\nI didn't accept " + ObjectNameOf(proposer) + "'s marriage proposal.");
        player.relationshipStability -= 10;
        return true;
    }

    private bool StillAsking(Person proposer) =>
        ReferenceEquals(player.partner, proposer) && player.relationshipStatus == BasePerson.RelationshipStatus.Taken;
}
