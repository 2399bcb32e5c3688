using TavoLife.Engine;

namespace TavoLife.World;

/// <summary>The war list and the yearly chance of wars.</summary>
public sealed partial class WarHandler : Component
{
    protected internal override void Awake() => RegisterSingleton();

    public void warChance()
    {
    }

    /// <summary>The countries' yearly change of standing, after their populations have drifted.</summary>
    public void updateRelations()
    {
    }
}
