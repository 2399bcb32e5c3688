using TavoLife.Engine;

namespace TavoLife.Possessions;

/// <summary>Debt warnings, repossession and eviction.</summary>
public sealed partial class DebtHandler : Component
{
    protected internal override void Awake() => RegisterSingleton();

    public void CheckDebt()
    {
    }
}
