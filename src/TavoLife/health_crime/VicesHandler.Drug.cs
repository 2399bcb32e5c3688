namespace TavoLife.HealthCrime;

public sealed partial class VicesHandler
{
    /// <summary>A drug of the catalogue, or one dose a person took.</summary>
    public struct Drug
    {
        public string? name;
        public int streetPrice;

        /// <summary>Health lost per dose.</summary>
        public int healthEffect;

        /// <summary>Chance in percent that a dose is fatal.</summary>
        public float fatality;

        /// <summary>The taker's age; 0 in the catalogue.</summary>
        public int ageTaken;

        /// <summary>A work drug test can find it.</summary>
        public bool detectable;
    }
}
