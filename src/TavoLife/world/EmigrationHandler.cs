using TavoLife.Engine;

namespace TavoLife.World;

/// <summary>Leaving the country: emigration, illegal immigration and defection.</summary>
public sealed partial class EmigrationHandler : Component
{
    /// <summary>The country the player last tried to enter illegally; the immigration sentence names it.</summary>
    public string immigrationCountry = "";

    protected internal override void Awake() => RegisterSingleton();
}
