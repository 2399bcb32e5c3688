using TavoLife.Engine;

namespace TavoLife.World;

/// <summary>The yearly roll of disasters and odd world news.</summary>
public sealed partial class DisasterHandler : Component
{
    protected internal override void Awake() => RegisterSingleton();

    public void disasterChance()
    {
    }
}
