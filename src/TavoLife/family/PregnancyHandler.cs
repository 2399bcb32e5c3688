using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Family;

/// <summary>Pregnancies and the births of the player's children.</summary>
public sealed partial class PregnancyHandler : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>
    /// After a load: each of the player's pregnancies is linked to its mother again, the player
    /// herself, or for a male player the mother of children at the same position.
    /// </summary>
    public void AssignCorrectMotherToPregnancies()
    {
        var player = Scene.Player();
        if (player is null)
            return;
        for (var i = 0; i < player.pregnancies.Count; i++)
        {
            if (player.gender != "Male")
                player.pregnancies[i].mother = player;
            else if (i < player.mothersOfChildren.Count)
                player.pregnancies[i].mother = player.mothersOfChildren[i];
        }
    }

    /// <summary>The year's chance of a baby and the births that are due.</summary>
    public void BabyChanceCheck()
    {
    }

    /// <summary>A couple's pregnancy announced, with the choice of what to do.</summary>
    public void GetPregnant(Person person)
    {
    }

    /// <summary>A baby from a fling with this person.</summary>
    public void GetCheatingPregnant(Person person)
    {
    }
}
