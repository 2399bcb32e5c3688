using TavoLife.Core;
using TavoLife.Engine.UI;

namespace TavoLife.Social;

// Quarrels with a stranger: the player is told why, then shouts back, swings or walks away.
public sealed partial class SocialHandler
{
    /// <summary>The shout-back dialog.</summary>
    public DialogTemplate arguingDialog = new("ArguingDialog");

    /// <summary>Someone starts an argument over what the player did (a past-tense phrase, "stood on their cat").</summary>
    public void Argument(BasePerson person, string reason)
    {
        Events.GenericEvent("\nI got into an argument because I " + reason + ".");
        ArgueDialog(person, "Someone is arguing with you because you " + reason);
    }

    /// <summary>Asks the player how to answer; the reason is the first sentence of the message.</summary>
    public void ArgueDialog(BasePerson person, string reason)
    {
        var d = arguingDialog.Clone(Scene.Modals);
        d.AddButton("Argue", () => ArgueWithThem(person));
        d.AddButton("Assault", () => AssaultThem(person, false));
        d.AddButton("Leave It", Dialog.Close);
        d.Show("Shout Back", reason + ". \n\nWhat will do you do?", "Hit Them Back");
    }

    /// <summary>The player shouts back: even odds that they walk off or turn on the player.</summary>
    public bool ArgueWithThem(BasePerson person)
    {
        if (Rng.Range(0, 10) < 5)
        {
            Events.GenericEvent("\nI shouted at them and they walked off.");
        }
        else
        {
            Events.GenericEvent("\nI shouted at them and they got aggressive.");
            BeAssaulted(person, false);
        }
        return true;
    }
}
