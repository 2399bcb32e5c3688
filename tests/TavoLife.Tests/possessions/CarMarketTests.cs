/*
 * Checks the yearly car market and the functions that price and name a car. The market tests set
 * the fuel types, call CarsAvailable for hundreds of years and compare counts, shares and value
 * ranges with the cars produced. The last two tests need no scene: they give fixed inputs to
 * CarValue, CarName and MarketRow.
 */
using TavoLife.Possessions;
using static TavoLife.Possessions.CarHandler;

namespace TavoLife.Tests.Possessions;

public class CarMarketTests
{
    [Fact]
    public void Every_market_holds_eight_ordinary_cars_each_followed_by_a_sports_car_one_time_in_ten()
    {
        var scene = CarScene.Quiet();
        var cars = scene.Cars();
        // Keeping to these two fuels rules out flying cars, which would take the place of ordinary
        // ones and break the exact count of eight.
        cars.fuelTypes = ["Petrol", "Diesel"];
        var sports = 0;
        for (var year = 0; year < 300; year++)
        {
            cars.CarsAvailable();
            Assert.Equal(8, cars.cars.Count(c => c.vehicleType == "Car"));
            // A sports car only ever follows an ordinary one.
            for (var i = 0; i < cars.cars.Count; i++)
            {
                if (cars.cars[i].vehicleType == "Sports Car")
                    Assert.Equal("Car", cars.cars[i - 1].vehicleType);
            }
            sports += cars.cars.Count - 8;
            Assert.Equal(cars.cars.Select(MarketRow), cars.carList.Items);
            Assert.All(cars.cars, c => Assert.Matches(@"^\d(\.\d)?L engine, [25] door (petrol|diesel) (sports )?car$", c.name));
        }
        // Eight cars over 300 years give 2,400 chances, so one in ten is about 240 sports cars;
        // the range accepts 168 to 312.
        Assert.InRange(sports / (300.0 * 8), 0.07, 0.13);
    }

    [Fact]
    public void Each_kind_of_car_has_its_doors_engine_and_price_range()
    {
        var scene = CarScene.Quiet();
        var cars = scene.Cars();
        cars.fuelTypes = ["Petrol", "Diesel"];
        var seen = new List<Car>();
        for (var year = 0; year < 200; year++)
        {
            cars.CarsAvailable();
            seen.AddRange(cars.cars);
        }
        foreach (var c in seen)
        {
            var sports = c.vehicleType == "Sports Car";
            Assert.Contains(c.numberOfDoors, sports ? [2] : new[] { 2, 5 });
            Assert.InRange(c.engineSize, sports ? 5.0f : 1.0f, sports ? 8.1f : 2.1f);
            // Rounding to one decimal changes nothing, so the stored size is already rounded and
            // matches what the name shows.
            Assert.Equal(MathF.Round(c.engineSize, 1), c.engineSize);
            var (lowBase, highBase) = sports ? (15_000, 54_999) : (750, 1_999);
            var (lowFuel, highFuel) = c.fuelType == "Petrol" ? (500, 2_499) : (1_000, 2_999);
            // The limits come from CarValue with the lowest and highest base and fuel figures for
            // this kind of car. An ordinary two-door petrol car, for example, starts at 750 +
            // 1,650 + 500 = 2,900.
            Assert.InRange(c.value, CarValue(lowBase, c.numberOfDoors, lowFuel), CarValue(highBase, c.numberOfDoors, highFuel));
            Assert.False(c.owned || c.stolen);
        }
        Assert.Equal(2, seen.Select(c => c._gearbox).Distinct().Count());
        Assert.InRange(seen.Count(c => c.fuelType == "Petrol") / (double)seen.Count, 0.45, 0.55);
    }

    [Fact]
    public void Electric_and_flying_fuels_each_take_a_quarter_once_they_arrive_and_a_flying_car_costs_a_fortune()
    {
        var scene = CarScene.Quiet();
        var cars = scene.Cars();
        cars.fuelTypes = ["Petrol", "Diesel", "Electric", "Flying"];
        var seen = new List<Car>();
        for (var year = 0; year < 200; year++)
        {
            cars.CarsAvailable();
            seen.AddRange(cars.cars);
        }
        foreach (var fuel in cars.fuelTypes)
            Assert.InRange(seen.Count(c => c.fuelType == fuel) / (double)seen.Count, 0.2, 0.3);
        foreach (var c in seen.Where(c => c.fuelType == "Electric"))
            Assert.Matches(@"^[25] door electric (sports )?car$", c.name);
        foreach (var c in seen.Where(c => c.fuelType == "Flying"))
        {
            Assert.Equal("Flying Car", c.vehicleType);
            Assert.Equal(c.numberOfDoors + " door flying car", c.name);
            // The fuel part alone adds at least 200,000, so the cheapest two-door flying car is
            // 200,000 + 750 + 1,650 = 202,400.
            Assert.True(c.value >= 200_000 + CarValue(750, c.numberOfDoors, 0));
        }
        // Flying cars are made in place of ordinary and sports cars, so fewer plain cars remain.
        Assert.True(seen.Count(c => c.vehicleType == "Car") < 8 * 200);
    }

    /// <summary>
    /// For the first row, 750 plus two doors at 825 each plus 1,000 for fuel is 3,400. The third
    /// row comes to 15,992.5 and is cut to 15,992.
    /// </summary>
    [Theory]
    [InlineData(750, 2, 1_000, 3_400)]
    [InlineData(1_000, 5, 1_500, 8_000)]
    [InlineData(1_999, 5, 2_999, 15_992)]
    [InlineData(15_000, 2, 500, 48_500)]
    public void A_car_is_worth_its_base_eleven_tenths_of_it_a_door_and_its_fuel(int basePrice, int doors, int fuel, int value) =>
        Assert.Equal(value, CarValue(basePrice, doors, fuel));

    /// <summary>
    /// Thousands are cut, not rounded, so 52,999 shows as 52k. A size of 2.0 prints as "2L", and
    /// the 1.3 given to the electric and flying cars does not appear.
    /// </summary>
    [Theory]
    [InlineData("Petrol", "Car", 1.6f, 5, 8_000, "1.6L engine, 5 door petrol car (8k)")]
    [InlineData("Diesel", "Car", 2.0f, 2, 3_400, "2L engine, 2 door diesel car (3k)")]
    [InlineData("Diesel", "Sports Car", 6.2f, 2, 52_999, "6.2L engine, 2 door diesel sports car (52k)")]
    [InlineData("Electric", "Car", 1.3f, 5, 12_000, "5 door electric car (12k)")]
    [InlineData("Flying", "Flying Car", 1.3f, 2, 250_999, "2 door flying car (250k)")]
    public void A_market_row_is_the_name_and_the_value_in_whole_thousands(string fuel, string type, float engine, int doors, int value, string row)
    {
        var car = new Car { fuelType = fuel, vehicleType = type, engineSize = engine, numberOfDoors = doors, value = value };
        car.name = CarName(car);
        Assert.Equal(row, MarketRow(car));
    }
}
