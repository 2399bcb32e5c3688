using TavoLife.Engine;

namespace TavoLife.Family;

/// <summary>The partner page.</summary>
public sealed partial class PartnerPageHandler : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>Sets the page's buttons from the relationship status.</summary>
    public void ButtonCheck()
    {
    }

    /// <summary>Resets the page to its no-partner state.</summary>
    public void LosePartner()
    {
    }
}
