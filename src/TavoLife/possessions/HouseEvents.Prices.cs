namespace TavoLife.Possessions;

// Price swings: every year each of the player's homes is valued again from the price paid, up or
// down by the year's rate; in a crisis all of them fall.
public sealed partial class HouseEvents
{
    /// <summary>Values every home of the player again from its purchase price; values never compound.</summary>
    public void FluctuateHousePrices()
    {
        baseRate = housingCrisis ? Rng.Range(0.17f, 0.45f) : Rng.Range(0.12f, 0.39f);
        var homes = Player.houses;
        for (int i = 0; i < homes.Count; i++)
        {
            float factor = housingCrisis || Rng.Range(0, 4) >= 2 ? -baseRate : baseRate;
            foreach (var extra in additionalRates)
                factor += extra;
            var home = homes[i];
            home.value = Revalued(home.boughtForPrice, factor);
            homes[i] = home;
        }
    }

    /// <summary>The price paid moved by the factor, the change worked out in single precision and truncated toward zero.</summary>
    public static int Revalued(int boughtForPrice, float factor) => boughtForPrice + (int)(boughtForPrice * factor);

    /// <summary>A crisis of one to eight years; the homes lose value at once.</summary>
    private void StartCrisis()
    {
        housingCrisis = true;
        housingCrisisEnd = year.currentYear + Rng.Range(1, 9);
        crisisReason = crisisReasons[Rng.Range(0, crisisReasons.Count)];
        events.GenericEvent("\nProperty prices have greatly reduced due to " + crisisReason + ".");
        FluctuateHousePrices();
    }
}
