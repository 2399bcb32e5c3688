using TavoLife.Engine;

namespace TavoLife.Possessions;

/// <summary>Drives and road events.</summary>
public sealed partial class CarEvents : Component
{
    /// <summary>The objects someone can throw at a vehicle.</summary>
    public List<throwableItem> throwables = [];

    protected internal override void Awake() => RegisterSingleton();

    /// <summary>A slow car ahead: the road-rage choice. Reads only the vehicle's type.</summary>
    public void CarTrafficEvent(CarHandler.Car vehicle)
    {
    }

    /// <summary>An object thrown at the vehicle. Reads only the vehicle's type.</summary>
    public void SomeoneThrowSomethingAtCar(CarHandler.Car vehicle)
    {
    }
}
