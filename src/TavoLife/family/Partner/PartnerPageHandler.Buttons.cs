using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Work;

namespace TavoLife.Family;

// Which love-life buttons can be pressed, from the relationship status; and the one clamp of the
// relationship's stability.
public sealed partial class PartnerPageHandler
{
    public static readonly Rgba Unstable = new(255, 0, 0);
    public static readonly Rgba Stable = new(0, 255, 0);

    public void ButtonCheck()
    {
        var p = player;
        if (p.age > 20)
            adopt.Interactable = true;
        // Anyone without a partner is single here, divorced or widowed too, so the page is right
        // after a load or a generation start as well.
        if (p.partner is null && p.age > 11 && !p.prisoner)
        {
            partnerHeader.Text = NoPartnerHeader;
            findLove.Interactable = true;
            CoupleButtons(null);
            findLove.Text = p.firstLove ? "Sexuality" : "Find Love";
        }
        var partner = p.partner;
        if (partner is null)
            return;
        var status = p.relationshipStatus;
        var together = status is BasePerson.RelationshipStatus.Taken or BasePerson.RelationshipStatus.Engaged or BasePerson.RelationshipStatus.Married;
        findLove.Interactable = !together;
        leavePartner.Interactable = together;
        leavePartner.Text = status == BasePerson.RelationshipStatus.Married ? "Divorce" : "Leave Partner";
        propose.Interactable = status == BasePerson.RelationshipStatus.Taken;
        wedding.Interactable = status == BasePerson.RelationshipStatus.Engaged;
        if (!together)
            partnerHeader.Text = NoPartnerHeader;
        sex.Interactable = true;
        goForDate.Interactable = true;
        forceJob.Interactable = true;
        assaultPartnerButton.Interactable = true;
        if (JobsHandler.Employed(partner))
            forceQuitJob.Interactable = true;
    }

    /// <summary>The page for a new partner; every new relationship starts at a stability of 50.</summary>
    public void GetPartner()
    {
        var partner = player.partner;
        if (partner is null)
            return;
        ShowNoPartner(false);
        partnerHeader.Text = Header(partner);
        PartnerTenureUpdate();
        findLove.Interactable = false;
        CoupleButtons(partner);
        leavePartner.Text = "Leave Partner";
        player.relationshipStability = 50;
        ShowStats();
        StabilityChecker();
    }

    /// <summary>The page with nobody on it.</summary>
    public void LosePartner()
    {
        partnerHeader.Text = NoPartnerHeader;
        findLove.Interactable = true;
        CoupleButtons(null);
        leavePartner.Text = "Leave Partner";
        ButtonCheck();
        ShowNoPartner(true);
    }

    /// <summary>
    /// The buttons of a couple who have just got together, or all off with nobody; the wedding
    /// waits for an engagement and quitting a job for a partner who has one.
    /// </summary>
    private void CoupleButtons(BasePerson? partner)
    {
        var on = partner != null;
        leavePartner.Interactable = on;
        propose.Interactable = on;
        wedding.Interactable = false;
        sex.Interactable = on;
        goForDate.Interactable = on;
        forceJob.Interactable = on;
        forceQuitJob.Interactable = partner is not null && JobsHandler.Employed(partner);
        assaultPartnerButton.Interactable = on;
    }

    /// <summary>How long the two have been together; a negative count leaves the line as it was.</summary>
    public void PartnerTenureUpdate()
    {
        var years = player.yearsTogether;
        if (years > 0)
            togetherForYearsText.Text = "Together for " + Fmt.N0(years) + " " + (years == 1 ? "year" : "years");
        else if (years == 0)
            togetherForYearsText.Text = "You've only just got together";
    }

    /// <summary>Keeps the stability within 0 to 100 and colours its bar red below 50, green from 50.</summary>
    public void StabilityChecker()
    {
        player.relationshipStability = Math.Clamp(player.relationshipStability, 0, 100);
        relationshipStability.Value = player.relationshipStability;
        relationshipStability.Colour = player.relationshipStability < 50 ? Unstable : Stable;
    }
}
