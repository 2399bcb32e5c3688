using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Family;

// The shared quarrel and the partner walking out, which many features start.
public sealed partial class RomanceHandler
{
    /// <summary>Each reads after "broke up with me ".</summary>
    public string? breakupReasonsData = "family/breakupReasons.txt";
    public List<string> breakupReasons = [];

    private You Me => Scene.Get<You>();

    private EventHandler Log => Scene.Get<EventHandler>();

    protected internal override void Start()
    {
        if (breakupReasonsData != null)
            breakupReasons.AddRange(Scene.Game.Assets.WordList(breakupReasonsData));
    }

    /// <summary>A quarrel with the partner; nothing without one.</summary>
    public void argument(string argumentReason)
    {
        var p = Me;
        var partner = p.partner;
        if (partner is null)
            return;
        p.happiness -= 5;
        partner.happiness -= 5;
        p.timesArgued++;
        partner.timesArgued++;
        p.relationshipStability -= 10;
        Log.GeneralAlert(":(", "You and your partner had an argument.");
        Log.GenericEvent("\n" + partner.ShownFirstName() + " and I had an argument because " + argumentReason + ".");
    }

    /// <summary>The partner ends it: a spouse files for divorce, anyone else breaks up.</summary>
    public void partnerLeaves()
    {
        var p = Me;
        var partner = p.partner;
        if (partner is null)
            return;
        if (p.relationshipStatus == BasePerson.RelationshipStatus.Married)
        {
            PartnerDivorce();
        }
        else
        {
            var reason = breakupReasons.Count == 0 ? "" : " " + breakupReasons[Rng.Range(0, breakupReasons.Count)];
            var name = partner.GameObject.Name;
            Log.GeneralAlert("</3", name + " broke up with you.");
            Log.GenericEvent("\n" + name + " broke up with me" + reason + ".");
            p.previousPartners.Add(partner);
            p.MakeSingle(p, 0);
            Scene.Get<PartnerPageHandler>().LosePartner();
        }
        p.socialMediaFollowers -= 1;
        p.happiness -= 25;
    }

    /// <summary>The spouse files for divorce.</summary>
    public void PartnerDivorce()
    {
        var p = Me;
        var partner = p.partner!;
        Log.GeneralAlert("</3", partner.ShownFirstName() + " filed for divorce.");
        Log.GenericEvent("\n" + partner.ShownFirstName() + " filed for divorce.");
        p.previousPartners.Add(partner);
        BGDivorce();
    }

    /// <summary>The settlement: now and then the spouse is entitled to half of a positive balance.</summary>
    public void BGDivorce()
    {
        var p = Me;
        var partner = p.partner!;
        var draw = Rng.Between(0, 8);
        if (draw is >= 3 and <= 5)
        {
            var half = p.bankBalance > 0 ? p.bankBalance / 2 : 0;
            Log.GenericEvent("\n" + partner.ShownFirstName() + " was entitled to " + Fmt.N0(half) + ".");
            p.bankBalance -= half;
            partner.bankBalance += half;
        }
        p.MakeSingle(p, 0);
        Scene.Get<PartnerPageHandler>().LosePartner();
    }
}
