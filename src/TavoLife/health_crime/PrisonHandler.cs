using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.HealthCrime;

/// <summary>The one authority that puts a person behind bars, and life inside.</summary>
public sealed partial class PrisonHandler : Component
{
    /// <summary>Quiet years needed to regain good behaviour.</summary>
    public int goodBehaviourYears = 2;

    public int currentGoodBehaviourYears;

    /// <summary>"young offender institute", "prison" or "military prison".</summary>
    public string? prisonLocation;

    protected internal override void Awake() => Scene.Register(this);

    /// <summary>A first offence may end with a caution.</summary>
    public void PoliceWarning(BasePerson person, string arrestReason, string? situation)
    {
    }

    /// <summary>The player is offered a bribe first; anyone else is imprisoned at once.</summary>
    public void Arrested(BasePerson person, string arrestReason, string? situation)
    {
    }

    public bool ArrestedFull(BasePerson person, string arrestReason, string? situation, bool POW) => true;

    /// <summary>Computes, logs and records the sentence.</summary>
    public void GetJailTime(BasePerson person, string arrestReason, string? situation)
    {
    }

    /// <summary>The prisoner's year.</summary>
    public void InJail(BasePerson person)
    {
    }
}
