using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Possessions;

/// <summary>The pet kinds, the year's pet shop, and the player's pets growing old.</summary>
public sealed partial class PetsManager : Component
{
    /// <summary>Pets on sale in one year at the most.</summary>
    public const int ShopDraws = 15;

    /// <summary>The pet asset.</summary>
    public string? petsData = "possessions/pets.xml";

    /// <summary>The kinds, in asset order.</summary>
    public List<Pet> pets = [];

    /// <summary>This year's shop.</summary>
    public List<Pet> petsAvailable = [];

    private EventHandler events = null!;
    private YearHandler year = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        year = Scene.Get<YearHandler>();
    }

    protected internal override void Start() => LoadPetData();

    private You? Player => Scene.Player();

    /// <summary>The kind's name, and the nickname in brackets once the player has given one.</summary>
    public static string GetPetName(Pet pet) =>
        string.IsNullOrEmpty(pet.nickname) ? pet.petName ?? "" : pet.petName + " (" + RichText.NoParse(pet.nickname) + ")";

    /// <summary>
    /// Rebuilds the year's pet shop: fifteen draws of a kind, each with its own life span, price,
    /// age and variation. A kind not yet on sale spends its draws and adds nothing.
    /// </summary>
    public void GeneratePets()
    {
        petsAvailable.Clear();
        if (pets.Count == 0)
            return;
        for (int i = 0; i < ShopDraws; i++)
        {
            var kind = pets[Rng.Range(0, pets.Count)];
            var lifespan = Rng.Range(kind.minLifespan, kind.maxLifespan);
            var cost = Rng.Range(kind.minCost, kind.maxCost);
            var age = Rng.Range(0, kind.minLifespan / 2);
            var variation = kind.variations[Rng.Range(0, kind.variations.Count)];
            var name = ShopName(kind, variation);
            if (kind.yearAvailableFrom > year.currentYear)
                continue;
            petsAvailable.Add(kind with { petName = name, age = age, lifespan = lifespan, cost = cost });
        }
    }

    // PERF: a shop pet's name is one of a few dozen, written once and shared.
    private readonly Dictionary<(string?, string, bool), string> shopNames = [];

    private string ShopName(Pet kind, string variation)
    {
        var key = (kind.petName, variation, kind.displayVariationOnly);
        if (!shopNames.TryGetValue(key, out var name))
            shopNames.Add(key, name = (kind.displayVariationOnly ? variation : variation + " " + kind.petName).Trim(' ', '\t'));
        return name;
    }

    /// <summary>Announces the first kind, in asset order, that goes on sale this calendar year.</summary>
    public void PetsUnlocked()
    {
        foreach (var kind in pets)
        {
            if (kind.yearAvailableFrom == year.currentYear)
            {
                events.GenericEvent("\n" + kind.petName + "s are now available to buy as pets.");
                return;
            }
        }
    }

    /// <summary>
    /// The player's pets age a year and each cheers the player up a little; one reaching its life
    /// span dies. Every pet in the list when the year starts ages once, whoever dies beside it.
    /// </summary>
    public void PetsAging()
    {
        var p = Player;
        if (p is null || p.ownedPets.Count == 0)
            return;
        // A death removes one entry, so the next pet then stands at the same index.
        for (int i = 0; i < p.ownedPets.Count;)
        {
            var older = p.ownedPets[i] with { age = p.ownedPets[i].age + 1 };
            p.ownedPets[i] = older;
            p.happiness += Rng.Range(0, 3);
            var count = p.ownedPets.Count;
            if (older.age == older.lifespan)
                PetDies(older);
            if (p.ownedPets.Count == count)
                i++;
        }
    }

    /// <summary>The pet's death line, and the pet leaves the player's list (the first entry equal to it).</summary>
    public void PetDies(Pet pet)
    {
        events.GenericEvent("\nMy " + GetPetName(pet) + " " + pet.deathWord + " at the age of " + Fmt.Int(pet.age) + " years old.");
        Player?.ownedPets.Remove(pet);
    }
}
