using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Family;

// The shared quarrel that many features start, leaving and being left, divorce and its
// settlement, and hitting the partner.
public sealed partial class RomanceHandler
{
    /// <summary>A quarrel with the partner; nothing without one.</summary>
    public void argument(string argumentReason)
    {
        var p = player;
        var partner = p.partner;
        if (partner is null)
            return;
        p.happiness -= 5;
        partner.happiness -= 5;
        p.timesArgued++;
        partner.timesArgued++;
        p.relationshipStability -= 10;
        events.GeneralAlert(":(", "You and your partner had an argument.");
        events.GenericEvent("\n" + FirstOf(partner) + " and I had an argument because " + argumentReason + ".");
    }

    /// <summary>Asks whether to leave the partner, or to divorce a spouse.</summary>
    public Dialog? LeavePartnerButton()
    {
        var partner = player.partner;
        if (partner is null)
            return null;
        var word = player.relationshipStatus == BasePerson.RelationshipStatus.Married ? "Divorce" : "Leave";
        var d = dialogBox.Clone(Scene.Modals);
        d.AddButton("Yes", YesToLeave);
        d.AddButton("No", Dialog.Close);
        return d.Show(word + " Partner", "Are you sure you want to " + word.ToLowerInvariant() + " " + FirstOf(partner) + " ?", "Yes");
    }

    public bool YesToLeave()
    {
        youLeave();
        return true;
    }

    /// <summary>The player ends it: a spouse is divorced, anyone else left.</summary>
    public void youLeave()
    {
        var p = player;
        var partner = p.partner;
        if (partner is null)
            return;
        if (p.relationshipStatus == BasePerson.RelationshipStatus.Married)
        {
            Divorce();
        }
        else
        {
            var name = ObjectNameOf(partner);
            events.GeneralAlert("</3", "You broke up with " + name + ".");
            events.GenericEvent("\nI broke up with " + name + ".");
            p.previousPartners.Add(partner);
            p.MakeSingle(p, 0);
            PPH.LosePartner();
        }
        p.socialMediaFollowers -= 1;
        p.happiness -= 25;
    }

    /// <summary>The partner ends it: a spouse files for divorce, anyone else breaks up.</summary>
    public void partnerLeaves()
    {
        var p = player;
        var partner = p.partner;
        if (partner is null)
            return;
        if (p.relationshipStatus == BasePerson.RelationshipStatus.Married)
        {
            PartnerDivorce();
        }
        else
        {
            var reason = breakupReasons.Count == 0 ? "" : " " + Rng.Pick(breakupReasons);
            var name = ObjectNameOf(partner);
            events.GeneralAlert("</3", name + " broke up with you.");
            events.GenericEvent("\n" + name + " broke up with me" + reason + ".");
            p.previousPartners.Add(partner);
            p.MakeSingle(p, 0);
            PPH.LosePartner();
        }
        p.socialMediaFollowers -= 1;
        p.happiness -= 25;
    }

    /// <summary>The player files for divorce; it goes into the life story.</summary>
    public void Divorce()
    {
        var p = player;
        var partner = p.partner!;
        events.GeneralAlert("</3", "You filed for divorce.");
        events.GenericEvent("\nI filed for divorce.");
        p.previousPartners.Add(partner);
        lifeStory.Add(" divorced " + Named(partner.fullName));
        BGDivorce();
    }

    /// <summary>The spouse files for divorce.</summary>
    public void PartnerDivorce()
    {
        var p = player;
        var partner = p.partner!;
        var name = FirstOf(partner);
        events.GeneralAlert("</3", name + " filed for divorce.");
        events.GenericEvent("\n" + name + " filed for divorce.");
        p.previousPartners.Add(partner);
        BGDivorce();
    }

    /// <summary>The settlement: now and then the spouse is entitled to half of a positive balance.</summary>
    public void BGDivorce()
    {
        var p = player;
        var partner = p.partner!;
        var draw = Rng.Between(0, 8);
        if (draw is >= 3 and <= 5)
        {
            var half = p.bankBalance > 0 ? p.bankBalance / 2 : 0;
            events.GenericEvent("\n" + FirstOf(partner) + " was entitled to " + Fmt.N0(half) + ".");
            p.bankBalance -= half;
            partner.bankBalance += half;
        }
        p.MakeSingle(p, 0);
        PPH.LosePartner();
    }

    /// <summary>The player hits the partner; a partner who survives it may start a quarrel.</summary>
    public void AssaultPartner()
    {
        var partner = player.partner;
        if (partner is null)
            return;
        events.GenericEvent("\nI assaulted my partner.");
        social.AssaultThem(partner, false);
        if (Rng.Between(0, 2) == 0 && player.partner is { alive: true })
            argument("I assaulted them");
    }
}
