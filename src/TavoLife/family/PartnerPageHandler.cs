using TavoLife.Engine;

namespace TavoLife.Family;

/// <summary>The partner page.</summary>
public sealed partial class PartnerPageHandler : Component
{
    protected internal override void Awake() => Scene.Register(this);

    /// <summary>Resets the page to its no-partner state.</summary>
    public void LosePartner()
    {
    }
}
