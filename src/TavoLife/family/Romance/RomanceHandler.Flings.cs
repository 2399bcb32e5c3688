using TavoLife.Core;

namespace TavoLife.Family;

// Flings met at parties, clubs and in the street: a night together, or the fling becoming the partner.
public sealed partial class RomanceHandler
{
    /// <summary>A night with <see cref="cheatingPartner"/>; a partner at home usually finds out.</summary>
    public bool OneNightStand()
    {
        var fling = cheatingPartner;
        if (fling is null)
            return true;
        var p = player;
        events.GenericEvent("\nI had a one night stand with " + FirstOf(fling) + ".");
        if (Rng.Between(0, 3) == 0)
            illnessH.GiveSTD(p);
        if (Rng.Between(0, 99) < 15 && CouldConceiveWith(fling))
            pregH.GetCheatingPregnant(fling);
        if (p.partner != null && Rng.Between(0, 99) < 80)
            OneNightStandFindOut();
        return true;
    }

    /// <summary>
    /// Whether a night with this fling could make a baby: never for a transgender, pregnant or
    /// over-55 player, and by the player's sexuality (a bisexual player only with the other gender).
    /// </summary>
    internal bool CouldConceiveWith(BasePerson fling)
    {
        var p = player;
        if (p.transgender || p.pregnant || p.age > 55)
            return false;
        return p.sexuality switch
        {
            BasePerson._sexuality.heterosexual => true,
            BasePerson._sexuality.bisexual => fling.gender != p.gender,
            _ => false,
        };
    }

    /// <summary>The partner finds out: a quarrel, and the relationship's stability is gone.</summary>
    public void OneNightStandFindOut()
    {
        if (player.partner is null)
            return;
        var reason = oneNightStandCaptureReasons.Count == 0 ? "" : Rng.Pick(oneNightStandCaptureReasons);
        argument("I was caught cheating because " + reason);
        player.relationshipStability = 0;
    }

    /// <summary>The fling becomes the partner; a current partner is left first.</summary>
    public bool getCheatingPartner()
    {
        var fling = cheatingPartner;
        if (fling is null)
            return true;
        var p = player;
        if (p.partner != null)
            youLeave();
        p.previousPartners.Remove(fling);
        tempPartner = fling;
        Couple(fling);
        marriageRejections = 0;
        fling.appearance = social.randomAttractiveness;
        PPH.GetPartner();
        PPH.ButtonCheck();
        p.socialMediaFollowers += 1;
        return true;
    }
}
