using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.HealthCrime;

/// <summary>The illness catalogue; gives, cures and settles illnesses of persons.</summary>
public sealed partial class IllnessHandler : Component
{
    // The catalogue, one list per kind, in asset order.
    public List<Illness> diseases = [];
    public List<Illness> disorders = [];
    public List<Illness> STDs = [];
    public List<Illness> viruses = [];
    public List<Illness> special = [];
    public List<Illness> military = [];

    protected internal override void Awake() => Scene.Register(this);

    /// <summary>Cures at most one curable illness a year: the first that ends at the person's age.</summary>
    public void DurationChecker(BasePerson person)
    {
    }

    /// <summary>The person's yearly chance of a new illness and of depression.</summary>
    public void GiveIllness(BasePerson person)
    {
    }

    public void cureIllness(Illness illness, BasePerson person)
    {
    }

    public void HeartAttack(BasePerson person)
    {
    }

    public void GiveSTD(BasePerson person)
    {
    }
}
