using TavoLife.Engine;

namespace TavoLife.Family;

/// <summary>The family's yearly events and the funerals of relatives.</summary>
public sealed partial class FamilyManager : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>The year of the player's relatives.</summary>
    public void familyEvents()
    {
    }

    /// <summary>What a parent leaves the player.</summary>
    public void inheritance(string relation)
    {
    }
}
