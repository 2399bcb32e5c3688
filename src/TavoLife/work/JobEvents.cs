using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;

namespace TavoLife.Work;

/// <summary>Events at the player's workplace: a taxi driver's days on the road.</summary>
public sealed partial class JobEvents : Component
{
    /// <summary>The title whose holder drives a taxi; nothing else matches, not even another case.</summary>
    public const string TaxiDriver = "Taxi Driver";

    /// <summary>Of this many years, one brings a taxi driver a road event.</summary>
    public const int TaxiEventOneIn = 16;

    private CarHandler cars = null!;
    private CarEvents carEvents = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        cars = Scene.Get<CarHandler>();
        carEvents = Scene.Get<CarEvents>();
    }

    /// <summary>The two road events a taxi driver can meet.</summary>
    public enum TaxiEvent
    {
        SlowDriver,
        ThrownObject,
    }

    /// <summary>The year's chance of a workplace event for an employed player.</summary>
    public void JobBasedEvents()
    {
        switch (TaxiDraw(Scene.Get<You>().currentJob.jobTitle))
        {
            case TaxiEvent.ThrownObject:
                TaxiDriverThrownObject();
                break;
            case TaxiEvent.SlowDriver:
                TaxiDriverSlowDriver();
                break;
        }
    }

    /// <summary>This year's taxi event, if any: one year in sixteen for a taxi driver, either kind alike.</summary>
    public TaxiEvent? TaxiDraw(string? jobTitle)
    {
        if (Rng.Range(0, TaxiEventOneIn) != 0 || jobTitle != TaxiDriver)
            return null;
        return Rng.Range(0, 2) == 1 ? TaxiEvent.ThrownObject : TaxiEvent.SlowDriver;
    }

    public void TaxiDriverSlowDriver()
    {
        if (Taxi() is { } taxi)
            carEvents.CarTrafficEvent(taxi);
    }

    public void TaxiDriverThrownObject()
    {
        if (Taxi() is { } taxi)
            carEvents.SomeoneThrowSomethingAtCar(taxi);
    }

    /// <summary>A copy of a car of the market, typed as a taxi; the market's own car keeps its type. None with no cars for sale.</summary>
    public CarHandler.Car? Taxi()
    {
        if (cars.cars.Count == 0)
            return null;
        var car = Rng.Pick(cars.cars);
        return new CarHandler.Car
        {
            name = car.name,
            engineSize = car.engineSize,
            vehicleType = "Taxi",
            fuelType = car.fuelType,
            _gearbox = car._gearbox,
            numberOfDoors = car.numberOfDoors,
            value = car.value,
            owned = car.owned,
            stolen = car.stolen,
        };
    }
}
