using TavoLife.Engine;

namespace TavoLife.Possessions;

/// <summary>The pet kinds, the year's pet shop, and the player's pets growing old.</summary>
public sealed partial class PetsManager : Component
{
    /// <summary>The kinds, in asset order.</summary>
    public List<Pet> pets = [];

    /// <summary>This year's shop.</summary>
    public List<Pet> petsAvailable = [];

    protected internal override void Awake() => RegisterSingleton();

    /// <summary>Rebuilds the year's pet shop.</summary>
    public void GeneratePets()
    {
        petsAvailable.Clear();
    }

    /// <summary>Announces a kind in the year it first goes on sale.</summary>
    public void PetsUnlocked()
    {
    }

    /// <summary>The player's pets age a year; one reaching its life span dies.</summary>
    public void PetsAging()
    {
    }
}
