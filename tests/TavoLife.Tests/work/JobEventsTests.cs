/*
 * Checks the rare road events of a taxi driver and the car that stands in as the taxi. TaxiDraw
 * returns null in most years, so its odds are measured over many draws. Taxi() builds its car from
 * the CarHandler market of the same scene and gives null while that market is empty.
 */
using TavoLife.Possessions;
using TavoLife.Work;

namespace TavoLife.Tests.Work;

public class JobEventsTests
{
    [Fact]
    public void A_taxi_driver_meets_a_road_event_one_year_in_sixteen_either_kind_alike()
    {
        var events = JobsScene.Adult().Get<JobEvents>();
        const int years = 8000;

        var draws = Enumerable.Range(0, years).Select(_ => events.TaxiDraw("Taxi Driver")).Where(d => d != null).ToList();

        // One in sixteen is 0.0625, so 8000 draws give about 500 events; the bounds admit 440 to
        // 560.
        Assert.InRange(draws.Count / (double)years, 0.055, 0.07);
        Assert.InRange(draws.Count(d => d == JobEvents.TaxiEvent.ThrownObject) / (double)draws.Count, 0.42, 0.58);
    }

    [Theory]
    [InlineData("taxi driver")]
    [InlineData("Taxi Driver Manager")]
    [InlineData("Senior Taxi Driver")]
    [InlineData(null)]
    public void Only_the_exact_title_drives_a_taxi(string? title)
    {
        var events = JobsScene.Adult().Get<JobEvents>();

        Assert.All(Enumerable.Range(0, 400), _ => Assert.Null(events.TaxiDraw(title)));
    }

    [Fact]
    public void The_taxi_is_a_copy_of_a_market_car_and_the_market_keeps_its_own()
    {
        var scene = JobsScene.Adult();
        var events = scene.Get<JobEvents>();
        var cars = scene.Get<CarHandler>();
        Assert.Null(events.Taxi());
        var car = new CarHandler.Car { name = "Skoda Octavia", vehicleType = "Car", fuelType = "Diesel", numberOfDoors = 5, value = 9_000 };
        cars.cars.Add(car);

        var taxi = events.Taxi()!;

        Assert.NotSame(car, taxi);
        Assert.Equal("Taxi", taxi.vehicleType);
        Assert.Equal(("Skoda Octavia", "Diesel", 5, 9_000), (taxi.name, taxi.fuelType, taxi.numberOfDoors, taxi.value));
        // Relabelling the listed car itself would turn it into a taxi on the market too.
        Assert.Equal("Car", car.vehicleType);
    }
}
