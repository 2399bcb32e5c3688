using System.Globalization;

namespace TavoLife.Possessions;

// Making the cars of the market. An ordinary and a sports car differ only in their doors, their
// engine and their base price; the fuel decides the rest.
public sealed partial class CarHandler
{
    /// <summary>Appends one ordinary car to the market: 2 or 5 doors, a small engine, a modest price.</summary>
    public void generateCar()
    {
        var doors = Rng.Range(0, 2) == 0 ? 2 : 5;
        var engine = Rng.Range(1.0f, 2.1f);
        AddToMarket(doors, engine, "Car", basePrice: (750, 2000), flyingExtra: (200000, 279000));
    }

    /// <summary>Appends one sports car: always two doors, a big engine and a price to match.</summary>
    public void generateSportsCar()
    {
        var engine = Rng.Range(5.0f, 8.1f);
        AddToMarket(2, engine, "Sports Car", basePrice: (15000, 55000), flyingExtra: (250000, 350000));
    }

    // Ranges include their lower end and exclude their upper one.
    private void AddToMarket(int doors, float engine, string vehicleType, (int Min, int Max) basePrice, (int Min, int Max) flyingExtra)
    {
        var car = new Car
        {
            numberOfDoors = doors,
            engineSize = MathF.Round(engine, 1, MidpointRounding.AwayFromZero),
            fuelType = fuelTypes[Rng.Range(0, fuelTypes.Count)],
            _gearbox = Rng.Range(0, 2) == 0 ? Car.gearbox.Automatic : Car.gearbox.Manual,
            vehicleType = vehicleType,
        };
        var price = Rng.Range(basePrice.Min, basePrice.Max);
        var fuelExtra = car.fuelType switch
        {
            "Petrol" => Rng.Range(500, 2500),
            "Diesel" => Rng.Range(1000, 3000),
            "Electric" => Rng.Range(4500, 6000),
            "Flying" => Rng.Range(flyingExtra.Min, flyingExtra.Max),
            _ => 0,
        };
        if (car.fuelType == "Flying")
            car.vehicleType = "Flying Car";
        car.name = SharedName(car);
        car.value = CarValue(price, doors, fuelExtra);
        cars.Add(car);
        // Rows set outright since the last car was listed have dropped the ones owed.
        if (!carList.OwesRows)
            unlisted.Clear();
        unlisted.Add((car.name, car.value));
        carList.AppendWhenRead(writeRows);
    }

    // The rows owed to the shop's list, as the cars were when listed, in the order they were listed.
    private readonly List<(string? Name, int Value)> unlisted = [];
    private Action<List<string>> writeRows = null!;

    private void WriteRows(List<string> rows)
    {
        foreach (var (name, value) in unlisted)
            rows.Add(MarketRow(name, value));
        unlisted.Clear();
    }

    // PERF: a market car's name comes from a few dozen engines, doors, fuels and kinds, so each
    // is written once and shared by every car of that make-up.
    private readonly Dictionary<(float, int, string?, string?), string> names = [];

    private string SharedName(Car car)
    {
        var key = (car.engineSize, car.numberOfDoors, car.fuelType, car.vehicleType);
        if (!names.TryGetValue(key, out var name))
            names.Add(key, name = CarName(car));
        return name;
    }

    /// <summary>"1.6L engine, 5 door petrol car"; an electric car has no engine size and a flying car names neither engine nor fuel.</summary>
    public static string CarName(Car car)
    {
        var type = TypeWord(car);
        var doors = car.numberOfDoors.ToString(CultureInfo.InvariantCulture);
        return car.fuelType switch
        {
            "Flying" => doors + " door " + type,
            "Electric" => doors + " door electric " + type,
            _ => car.engineSize.ToString(CultureInfo.InvariantCulture) + "L engine, " + doors + " door " + (car.fuelType ?? "").ToLowerInvariant() + " " + type,
        };
    }

    /// <summary>The base price, eleven tenths of it for every door, and the fuel's extra.</summary>
    public static int CarValue(int basePrice, int doors, int fuelExtra) => basePrice + basePrice * doors * 11 / 10 + fuelExtra;
}
