/*
 * Handles the funeral of a relative, from the question to a parent's inheritance.
 * FamilyMemberFuneral either logs the prison's refusal and stops, or opens a dialog whose buttons
 * lead to GoToFuneral or DontGoToFuneral. Both log the choice and change the player's happiness.
 * They recognise a parent by reference to the player's mother or father, while the relation text
 * only words the messages.
 */
using TavoLife.Engine;
using TavoLife.Core;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;

namespace TavoLife.Family;

// A relative's funeral: the player is asked to go, unless a prison that allows no appeal keeps
// the player in.
public sealed partial class FamilyManager
{
    public DialogTemplate familyFuneralDialog = new("FamilyFuneralDialog");

    private You Player => Scene.Get<You>();

    private Core.EventHandler Log => Scene.Get<Core.EventHandler>();

    public void FamilyMemberFuneral(Person familyMember, string relation)
    {
        var player = Player;
        // Only the last crime in the list decides. The count check must come first, since indexing
        // an empty list would throw; a prisoner with no crimes listed is kept in as well.
        if (player.prisoner && !(player.crimes.Count > 0 && player.crimes[^1].canAppeal))
        {
            var place = Scene.Get<PrisonHandler>().prisonLocation;
            Log.GenericEvent("\nThe " + place + " denied my attendance to the funeral of my " + relation + ", " + RichText.NoParse(familyMember.firstName) + ".");
            return;
        }
        FuneralDisplayDialog(familyMember, relation);
    }

    public Dialog FuneralDisplayDialog(Person familyMember, string relation)
    {
        var d = familyFuneralDialog.Clone(Scene.Modals);
        d.AddButton("Go", () => GoToFuneral(familyMember, relation));
        d.AddButton("Don't Go", () => DontGoToFuneral(familyMember, relation));
        return d.Show("Sorry For Your Loss", "My " + relation + ", " + RichText.NoParse(familyMember.firstName) + ", has died.\n\nWill you go to their funeral?", "Go");
    }

    public bool GoToFuneral(Person familyMember, string relation)
    {
        var player = Player;
        Log.GenericEvent("\nI went to my " + relation + "'s funeral.");
        if (ReferenceEquals(familyMember, player.mother))
            inheritance("Mother");
        else if (ReferenceEquals(familyMember, player.father))
            inheritance("Father");
        player.happiness += 15;
        return true;
    }

    public bool DontGoToFuneral(Person familyMember, string relation)
    {
        var player = Player;
        Log.GenericEvent("\nI did not go to my " + relation + "'s funeral.");
        var draw = Rng.Between(0, 98);
        var parent = ReferenceEquals(familyMember, player.mother) ? "Mother"
            : ReferenceEquals(familyMember, player.father) ? "Father" : null;
        if (parent != null)
        {
            // A draw of 0 to 25 still brings the inheritance and costs only the 5 happiness below;
            // from 26 up, the player loses 20 here and 5 below, 25 in all.
            if (draw < 26)
            {
                inheritance(parent);
            }
            else
            {
                Log.GenericEvent("\nI did not receive any inheritance because I did not attend the funeral.");
                player.happiness -= 20;
            }
        }
        player.happiness -= 5;
        return true;
    }
}
