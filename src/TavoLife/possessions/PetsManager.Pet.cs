namespace TavoLife.Possessions;

public sealed partial class PetsManager
{
    /// <summary>
    /// A pet kind, a shop pet or an owned pet. A value record: two pets are equal when every field
    /// is (the variations list by identity), and removal by value takes the first equal entry.
    /// </summary>
    public struct Pet
    {
        public string? petName;

        /// <summary>The name the player typed, kept as typed.</summary>
        public string? nickname;
        public int age;
        public int minLifespan;

        /// <summary>Exclusive upper bound of the life span draw.</summary>
        public int maxLifespan;

        /// <summary>The age at which the pet dies.</summary>
        public int lifespan;
        public string? gender;
        public int minCost;

        /// <summary>Exclusive upper bound of the price draw.</summary>
        public int maxCost;
        public int cost;
        public string? youngStage;
        public int youngStageAge;
        public string? maleName;
        public string? femaleName;
        public string? deathWord;
        public int yearAvailableFrom;
        public bool walkable;
        public bool displayVariationOnly;

        /// <summary>Shared with the kind the pet was drawn from.</summary>
        public List<string> variations;
    }
}
