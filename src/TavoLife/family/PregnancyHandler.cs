using TavoLife.Engine;

namespace TavoLife.Family;

/// <summary>Pregnancies and the births of the player's children.</summary>
public sealed partial class PregnancyHandler : Component
{
    protected internal override void Awake() => Scene.Register(this);

    /// <summary>The year's chance of a baby and the births that are due.</summary>
    public void BabyChanceCheck()
    {
    }
}
