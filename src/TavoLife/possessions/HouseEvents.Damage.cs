using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Possessions;

// Repairs and the telling of damage, shared with the disasters and the player's own parties.
public sealed partial class HouseEvents
{
    /// <summary>Charges the player the repair of one kind of damage; a kind not listed costs nothing but is still told.</summary>
    public void HouseDamage(string damageType)
    {
        int cost = damageType switch
        {
            "cold wave" => Rng.Range(800, 5_000),
            "earthquake" => Rng.Range(950, 7_500),
            "electric" => Rng.Range(35, 500),
            "explosion" => Rng.Range(1_000, 15_000),
            "fire" => Rng.Range(800, 10_000),
            "heatwave" => Rng.Range(800, 5_000),
            "meteorite" => Rng.Range(800, 12_000),
            "mudslide" => Rng.Range(800, 12_000),
            "party" => Rng.Range(25, 1_500),
            "storm" => Rng.Range(800, 11_500),
            "tornado" => Rng.Range(800, 12_000),
            "ufo" => Rng.Range(800, 12_000),
            "water" => Rng.Range(700, 5_500),
            _ => 0,
        };
        events.GenericEvent("\nI had to pay " + Fmt.N0(cost) + " to repair the property from " + damageType + " damage.");
        Player.bankBalance -= cost;
    }

    /// <summary>
    /// Tells what a disaster did to a home, part by part, without moving the log; charges nothing,
    /// the caller charges the repair.
    /// </summary>
    public void GetHouseDamage(HouseHandler.House property, int housePartsAmount, string situation)
    {
        var kind = HouseHandler.Kind(property);
        events.GenericEvent("\nThe " + situation + " damaged my " + kind + ".", true);
        for (int i = 0; i < housePartsAmount; i++)
        {
            var part = houseParts[Rng.Range(0, houseParts.Count)];
            var damage = houseDamageTypes[Rng.Range(0, houseDamageTypes.Count)];
            events.GenericEvent("My " + kind + "'s " + part + " " + GrammarHandler.WasorWere(part) + damage + ".", true);
        }
    }
}
