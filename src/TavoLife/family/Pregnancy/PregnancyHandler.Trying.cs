using TavoLife.Core;

namespace TavoLife.Family;

// The partner page's try-for-baby button: a romantic evening, or an attempt at a baby.
public sealed partial class PregnancyHandler
{
    /// <summary>Whether the player and the partner could have a baby together now.</summary>
    public bool CanHaveBaby()
    {
        var p = player;
        var partner = p.partner;
        if (partner is null || !OfChildbearingAge(p))
            return false;
        if (p.sexuality == BasePerson._sexuality.homosexual || partner.gender == p.gender)
            return false;
        return !(p.infertile || partner.infertile || p.pregnant || partner.pregnant || p.transgender);
    }

    /// <summary>Safe sex when no baby could come of it; otherwise the couple choose.</summary>
    public void TryForBabyButton()
    {
        if (player.partner is null)
            return;
        if (!CanHaveBaby())
        {
            SafeSex();
            return;
        }
        var d = tryForBabyDialog.Clone(Scene.Modals);
        d.AddButton("Safe Sex", SafeSex);
        d.AddButton("Try for Baby", UnsafeSex);
        d.Show("The Mood Is Right", "Will you have safe sex or try for a baby?");
    }

    /// <summary>A romantic evening; one time in six the birth control fails.</summary>
    public bool SafeSex()
    {
        var p = player;
        var partner = p.partner;
        if (partner is null)
            return true;
        events.GenericEvent("\nI had a romantic evening with " + FirstOf(partner) + ".");
        hooks.OpenEventsPage();
        p.relationshipStability += Rng.Between(1, 2);
        if (Rng.Between(0, 5) != 0 || !CanHaveBaby())
            return true;
        events.GenericEvent("\nThe birth control failed.");
        events.GeneralAlert("Uh Oh!", "The birth control failed.");
        ConceiveWith(partner);
        return true;
    }

    public bool UnsafeSex()
    {
        TryForBaby();
        return true;
    }

    /// <summary>
    /// An attempt at a baby: it needs a partner of 50 or younger who is ready for one, and luck
    /// (14 times in 59) with neither of the two in prison.
    /// </summary>
    public void TryForBaby()
    {
        var p = player;
        var partner = p.partner;
        if (partner is null)
            return;
        if (partner.age <= 50)
        {
            if (Rng.Between(0, 99) > p.relationshipStability)
            {
                events.GeneralAlert("Pregnancy", "Your partner is not ready for a baby.");
                return;
            }
            if (Rng.Between(1, 59) < 15 && !p.prisoner && !partner.prisoner)
            {
                // A couple who cannot have one, or whose carrier already expects, gets no answer.
                if (CoupleQualifies(p, partner))
                    ConceiveWith(partner);
                return;
            }
        }
        events.GeneralAlert("Pregnancy", PlayerIsMale ? "Your partner failed to get pregnant." : "You failed to get pregnant.");
    }

    /// <summary>The carrier, the partner of a male player or the player herself, becomes pregnant unless already so.</summary>
    private void ConceiveWith(Person partner)
    {
        if (PlayerIsMale)
        {
            if (!partner.pregnant)
                GetPregnant(partner);
        }
        else if (!player.pregnant)
        {
            GetPregnant(player);
        }
    }
}
