namespace TavoLife.Possessions;

public sealed partial class CarEvents
{
    /// <summary>An object someone can throw at a vehicle.</summary>
    public struct throwableItem
    {
        public string? itemName;

        /// <summary>Only a heavy object can break the window.</summary>
        public bool heavy;
        public int minInjuries;

        /// <summary>Exclusive upper bound of the number of hits.</summary>
        public int maxInjuries;
    }
}
