using TavoLife.Engine;

namespace TavoLife.Possessions;

// The homes of the market and of the parents: rooms, price, name, tax band and row label.
public sealed partial class HouseHandler
{
    /// <summary>Appends a house and its row; a housing crisis draws its base price lower.</summary>
    public void generateHouse()
    {
        int bedrooms = Rng.Range(1, 5);
        int bathrooms = Rng.Range(1, 3);
        int basePrice = Crisis ? Rng.Range(35_000, 75_000) : Rng.Range(50_000, 90_000);
        bool garden = Rng.Range(0, 2) == 1;
        bool parking = Rng.Range(0, 2) == 1;
        List(NewHome(Name(bedrooms, " bedroom home, ", bathrooms, garden, parking), "House", bedrooms, bathrooms, basePrice, garden, parking));
    }

    /// <summary>Appends an apartment and its row; one in ten is a penthouse, drawn afresh from its own ranges.</summary>
    public void generateApartment()
    {
        int bedrooms = Rng.Range(1, 3);
        int bathrooms = 1;
        int basePrice = Crisis ? Rng.Range(12_500, 35_000) : Rng.Range(15_000, 50_000);
        var kind = " bedroom apartment, ";
        if (Rng.Range(0, 10) == 0)
        {
            bedrooms = Rng.Range(2, 5);
            bathrooms = Rng.Range(1, 3);
            basePrice = Rng.Range(150_000, 500_000);
            kind = " bedroom penthouse apartment, ";
        }
        bool parking = Rng.Range(0, 2) == 1;
        List(NewHome(Name(bedrooms, kind, bathrooms, false, parking), "Apartment", bedrooms, bathrooms, basePrice, false, parking));
    }

    /// <summary>Appends a mansion and its row; a mansion always has a garden and parking.</summary>
    public void generateMansion()
    {
        int bedrooms = Rng.Range(6, 10);
        int bathrooms = Rng.Range(2, 5);
        int basePrice = Crisis ? Rng.Range(95_000, 150_000) : Rng.Range(100_000, 250_000);
        List(NewHome(Name(bedrooms, " bedroom mansion, ", bathrooms, true, true), "Mansion", bedrooms, bathrooms, basePrice, true, true));
    }

    /// <summary>A home of the kind parents live in; it has no property type and its price ignores a crisis.</summary>
    private House ParentsHome()
    {
        int bedrooms = Rng.Range(1, 6);
        int bathrooms = Rng.Range(1, 3);
        int basePrice = Rng.Range(25_000, 90_000);
        bool garden = Rng.Range(0, 2) == 1;
        bool parking = Rng.Range(0, 2) == 1;
        return NewHome(Name(bedrooms, " bedroom home, ", bathrooms, garden, parking), null, bedrooms, bathrooms, basePrice, garden, parking);
    }

    private bool Crisis => HouseEventsH.housingCrisis;

    private static string Extras(bool garden, bool parking) =>
        (garden ? ", garden" : "") + (parking ? ", off street parking" : "");

    // PERF: a home's name comes from a few hundred kinds of rooms and extras, so each is written
    // once and shared by every home of that kind.
    private readonly Dictionary<(int, string, int, bool, bool), string> names = [];

    /// <summary>"2 bedroom home, 1 bathroom(s), garden": the rooms, the kind's words between them, and the extras.</summary>
    private string Name(int bedrooms, string kind, int bathrooms, bool garden, bool parking)
    {
        var key = (bedrooms, kind, bathrooms, garden, parking);
        if (!names.TryGetValue(key, out var name))
            names.Add(key, name = Fmt.Int(bedrooms) + kind + Fmt.Int(bathrooms) + " bathroom(s)" + Extras(garden, parking));
        return name;
    }

    private House NewHome(string name, string? propertyType, int bedrooms, int bathrooms, int basePrice, bool garden, bool parking)
    {
        int value = Price(basePrice, bedrooms, bathrooms,
            garden ? Rng.Range(1, 20) : 0,
            parking ? Rng.Range(1, 5) : 0);
        var band = GetTaxBand(value);
        return new House
        {
            name = name,
            propertyType = propertyType,
            numberOfBedrooms = bedrooms,
            numberOfBathrooms = bathrooms,
            garden = garden,
            parking = parking,
            value = value,
            bills = value / 1_000,
            taxBand = band,
            annualTax = GetAnnualTax(band),
        };
    }

    /// <summary>
    /// The value of a home from its base price: each room and the garden and parking add a share
    /// of it, every share truncated by itself. A garden or parking draw of 0 means there is none.
    /// </summary>
    public static int Price(int basePrice, int bedrooms, int bathrooms, int gardenDraw, int parkingDraw) =>
        basePrice
        + bedrooms * basePrice * 11 / 10
        + bathrooms * basePrice * 5 / 10
        + gardenDraw * basePrice / 10
        + parkingDraw * basePrice / 10;

    // The market homes whose rows are owed to the list, in the order they were listed.
    private readonly List<House> unlisted = [];
    private Action<List<string>> writeRows = null!;

    /// <summary>Appends a market home with its row; the row is written when the list is next read.</summary>
    private void List(House house)
    {
        houses.Add(house);
        // Rows set outright since the last listing have dropped the ones owed.
        if (!houseList.OwesRows)
            unlisted.Clear();
        unlisted.Add(house);
        houseList.AppendWhenRead(writeRows);
    }

    private void WriteRows(List<string> rows)
    {
        foreach (var house in unlisted)
            rows.Add(MarketLabel(house));
        unlisted.Clear();
    }

    /// <summary>The market row: the name and the price, houses in thousands, dearer homes in millions.</summary>
    public static string MarketLabel(House house)
    {
        int v = house.value;
        string price = house.propertyType switch
        {
            "House" => Fmt.Int(v / 1_000) + "k",
            _ when v is >= 1_000_000 and <= 999_999_999 => Fmt.Int(v / 1_000_000) + "M",
            "Mansion" => Fmt.N0(v / 1_000) + "K",
            _ => Fmt.N0(v / 1_000) + "k",
        };
        return house.name + " (" + price + ")";
    }

    public static string GetTaxBand(int houseValue) => houseValue switch
    {
        <= 72_000 => "A",
        <= 93_000 => "B",
        <= 122_000 => "C",
        <= 156_000 => "D",
        <= 216_000 => "E",
        <= 288_000 => "F",
        <= 577_000 => "G",
        _ => "H",
    };

    /// <summary>A year's property tax for the band; 0 for a band that does not exist.</summary>
    public int GetAnnualTax(string? taxBand) => taxBand switch
    {
        "A" => Rng.Range(1_000, 1_200),
        "B" => Rng.Range(1_200, 1_400),
        "C" => Rng.Range(1_400, 1_600),
        "D" => Rng.Range(1_600, 1_800),
        "E" => Rng.Range(1_900, 2_300),
        "F" => Rng.Range(2_300, 2_600),
        "G" => Rng.Range(2_600, 3_200),
        "H" => Rng.Range(3_200, 3_400),
        _ => 0,
    };
}
