using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.HealthCrime;

/// <summary>The injury service: the hits of a fight, an assault or an accident.</summary>
public sealed partial class DamageHandler : Component
{
    protected internal override void Awake() => Scene.Register(this);

    public void getDamage(BasePerson person, int limbAmount, string attackType, string? situation, bool selfDefense, string? meleeType)
    {
    }

    public void injuryAssessmentPlayer(string bodyPart, string damageType, string attackType, string? situation)
    {
    }
}
