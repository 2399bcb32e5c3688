using TavoLife.Careers;
using TavoLife.Engine;
using TavoLife.Possessions;

namespace TavoLife.Core;

/// <summary>
/// Carries the chosen child of the last life across the scene reload, so the next life can go on
/// as that child, with what the dead player passed on. Life creation reads and clears
/// <see cref="GenerationModeOn"/>; the rest stays until the dashboard fills it again.
/// </summary>
public sealed class GenerationModeMaster : Component
{
    public Person? data;
    public int yearPlayerDied;
    public Person? father;
    public Person? mother;
    public List<Person> childsChildren = [];

    public bool transferInheritance;
    public long playerMoneyToPassOn;
    public bool transferRealEstate;

    /// <summary>The dead player's own list, not a copy.</summary>
    public List<HouseHandler.House> realEstateToPassOn = [];
    public bool transferPaintings;
    public List<ArtistHandler.Painting> paintingsToPassOn = [];
    public bool transferPets;
    public List<PetsManager.Pet> petsToPassOn = [];

    public bool GenerationModeOn;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        GameObject.Persistent = true;
    }
}
