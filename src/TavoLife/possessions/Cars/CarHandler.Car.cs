namespace TavoLife.Possessions;

public sealed partial class CarHandler
{
    /// <summary>
    /// One vehicle. Shared, not copied: the market entry, the owned car and the stolen car are the
    /// same object, so a change made through one holder shows through every other.
    /// </summary>
    public sealed class Car
    {
#pragma warning disable CS8981 // the record keeps the name every feature knows it by
        public enum gearbox
#pragma warning restore CS8981
        {
            Automatic = 0,
            Manual = 1,
        }

        public string? name;

        /// <summary>Litres, one decimal place.</summary>
        public float engineSize;

        /// <summary>"Car", "Sports Car", "Flying Car", or "car"/"Taxi" for throw-away vehicles.</summary>
        public string? vehicleType;

        /// <summary>"Petrol", "Diesel", "Electric" or "Flying".</summary>
        public string? fuelType;
        public gearbox _gearbox;
        public int numberOfDoors;
        public int value;
        public bool owned;
        public bool stolen;
    }
}
