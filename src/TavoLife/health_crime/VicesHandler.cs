using TavoLife.Engine;

namespace TavoLife.HealthCrime;

/// <summary>Offers of a cigarette, a drug or a drink.</summary>
public sealed partial class VicesHandler : Component
{
    /// <summary>The drug catalogue; never saved.</summary>
    public List<Drug> drugs = [];

    protected internal override void Awake() => RegisterSingleton();

    /// <summary>A random vice offer now and then, from age 14.</summary>
    public void ViceChance()
    {
    }

    /// <summary>Always one vice offer, from age 14.</summary>
    public void AlwaysVice()
    {
    }

    public void SmokeOp()
    {
    }

    public void DrugOp()
    {
    }

    public void DrinkOp()
    {
    }
}
