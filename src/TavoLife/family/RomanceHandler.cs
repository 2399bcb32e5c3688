using TavoLife.Engine;

namespace TavoLife.Family;

/// <summary>Love: meeting partners, dating, the first love, flings and break-ups.</summary>
public sealed partial class RomanceHandler : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>The year's love life.</summary>
    public void Romance()
    {
    }
}
