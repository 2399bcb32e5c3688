namespace TavoLife.Family;

// Living together, and going back to the parents.
public sealed partial class RomanceHandler
{
    /// <summary>The partner moves in with the player.</summary>
    public void InvitePartner()
    {
        var p = player;
        var partner = p.partner;
        if (partner is null)
            return;
        if (p.livingWithPartner)
        {
            events.GeneralAlert("", "Your partner is already living with you.");
            return;
        }
        events.GeneralAlert("Roommates", "Your partner has moved in with you.");
        events.GenericEvent("\n" + FirstOf(partner) + " moved in with me.");
        p.livingWithPartner = true;
        p.happiness += 15;
        houseCheck.PanelCheck();
        p.relationshipStability += 5;
    }

    public Engine.UI.Dialog MoveBackToParents()
    {
        var d = MoveBackToParentsDialog.Clone(Scene.Modals);
        d.AddButton("Move Back", MoveToParents);
        d.AddButton("Stay", Engine.UI.Dialog.Close);
        return d.Show("Move Back Home", "Do you really want to move back to your parents?\n\nThis will sell all your houses.", "Move Back");
    }

    /// <summary>
    /// Each home is offered for sale once, over a copy of the list: a home that cannot be sold
    /// (one worth no more than its mortgage) stays, and the loop never waits on it.
    /// </summary>
    public bool MoveToParents()
    {
        var p = player;
        foreach (var house in p.houses.ToArray())
            houseH.HouseSold(house);
        p.livingWithPartner = false;
        events.GeneralAlert("", "You have moved back to your parents.");
        events.GenericEvent("\nI moved back to my parents.");
        p.movedOutOfParents = false;
        houseCheck.PanelCheck();
        return true;
    }
}
