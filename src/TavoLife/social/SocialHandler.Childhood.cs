using TavoLife.Core;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;

namespace TavoLife.Social;

// Small children's mishaps and dares, and the fall from the toilet that waits for anyone older.
// Most of a child's lines are written without the log's scroll impulse, as birth lines are.
public sealed partial class SocialHandler
{
    /// <summary>The "Playtime" dialog.</summary>
    public DialogTemplate toyCotDialog = new("ToyCotDialog");

    /// <summary>The "Dare!" dialog.</summary>
    public DialogTemplate knockDoorRunDialog = new("KnockDoorRunDialog");

    /// <summary>A toy out of reach of the cot.</summary>
    public void ToyCotGet()
    {
        Events.GenericEvent("\nI saw my favourite toy on the other side of the cot.");
        var d = toyCotDialog.Clone(Scene.Modals);
        d.AddButton("Yes", GetToyInCrib);
        d.AddButton("No", Dialog.Close);
        d.Show("Playtime", "You see your favourite toy on the other side of the cot, will you get it?", "Yes");
    }

    /// <summary>Three babies in four fall on the way; the one who makes it is happier and a little wiser.</summary>
    public bool GetToyInCrib()
    {
        if (Rng.Range(0, 4) < 3)
        {
            var hits = Rng.Range(1, 3);
            ChildhoodLine("\nI fell trying to reach my toy.");
            HurtPlayer(hits, "fall when trying to get their toy");
        }
        else
        {
            ChildhoodLine("\nI reached my toy.");
            Player.happiness += 5;
            Player.intelligence += Rng.Range(1, 3);
        }
        return true;
    }

    /// <summary>A small child rolls out of bed in the night, unhurt one time in four.</summary>
    public void RollOffBedAsChild()
    {
        Events.GeneralAlert("Ouch", "You rolled out of bed during your sleep!");
        ChildhoodLine("\nI rolled out of bed during my sleep.");
        if (Rng.Range(0, 4) == 3)
        {
            ChildhoodLine("\nI was not hurt from falling out of bed.");
            Player.happiness += 5;
            Player.fitness += Rng.Range(1, 3);
            return;
        }
        HurtPlayer(Rng.Range(1, 3), "fall out of bed");
    }

    /// <summary>Friends dare the player to knock on a door and run.</summary>
    public void KnockDoorRun()
    {
        ChildhoodLine("\nI've been dared to knock on someone's door and run away.");
        var d = knockDoorRunDialog.Clone(Scene.Modals);
        d.AddButton("Yes", KnockDoorRunYes);
        d.AddButton("No", Dialog.Close);
        d.Show("Dare!", "Your friends have dared you to knock on someone's door, and run away!\n\nWill you do it?", "Yes");
    }

    /// <summary>
    /// One dare in four gets away with it; otherwise whoever opens the door argues, hits out, or
    /// the police have a word. The one who hits out is a resident the player can then fight back.
    /// </summary>
    public bool KnockDoorRunYes()
    {
        var a = Rng.Range(0, 4);
        if (a == 0)
        {
            ChildhoodLine("\nI knocked on their door and ran away!");
            Player.happiness += 5;
            return true;
        }
        ChildhoodLine("\nI was caught knocking on their door.");
        if (a == 1)
            Argument(DoorResident(), "knocked on their door and ran away");
        else if (a == 2)
            BeAssaulted(DoorResident(), false);
        else
            Prison.PoliceWarning(Player, "anti-social behaviour", null);
        return true;
    }

    /// <summary>Anyone old enough to sit on the toilet can fall off it.</summary>
    public void FallOffToilet()
    {
        Events.GeneralAlert("Skid City", "You've fallen off the toilet!");
        Events.GenericEvent("\nI fell off the toilet...");
        HurtPlayer(Rng.Range(1, 3), "toilet accident");
    }

    // Whoever answers the door the dare knocked on.
    private Person DoorResident() => NewStranger(8, 17);

    private void ChildhoodLine(string line) => Events.GenericEvent(line, true);

    // A mishap's hits on the player: no fighter, so no self-defence and no verb.
    private void HurtPlayer(int hits, string situation) =>
        Damage.getDamage(Player, hits, DamageHandler.BeAssaulted, situation, false, null);
}
