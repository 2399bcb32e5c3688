using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.HealthCrime;

/// <summary>Ending the current life, after a confirmation; it ends like any death.</summary>
public sealed class SuicideHandler : Component
{
    public DialogTemplate dialogBox = new("EndLifeDialog");

    protected internal override void Awake() => RegisterSingleton();

    public Dialog SuicideConfirmation()
    {
        var p = Scene.Get<You>();
        var d = dialogBox.Clone(Scene.Modals);
        d.AddButton("Yes", suicideYes);
        d.AddButton("No", Dialog.Close);
        // The name may have been typed by the player, so it is shown literally.
        return d.Show("End Life?", "Are you sure you want to end this life? Don't give up on " + RichText.Name(p.fullName), "Yes");
    }

    public bool suicideYes()
    {
        Scene.Get<EventHandler>().GenericEvent("\nI ended my own life");
        SuicideSuccess("EndLife");
        return true;
    }

    public void SuicideSuccess(string suicideMethod)
    {
        if (suicideMethod != "EndLife")
            return;
        var p = Scene.Get<You>();
        p.death(p, "I ended my own life");
    }
}
