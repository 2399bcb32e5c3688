using TavoLife.Core;

namespace TavoLife.Family;

public sealed partial class PregnancyHandler
{
    /// <summary>One kept pregnancy of the carrying person. Shared, not copied; never removed.</summary>
    public sealed partial class Pregnancy
    {
        /// <summary>The mother recorded for the babies.</summary>
        public Person? mother;

        /// <summary>The carrier's age when the pregnancy was kept.</summary>
        public int agePregnant;

        /// <summary>The carrier's age at which the babies are born.</summary>
        public int dueDate;

        /// <summary>1 to 4.</summary>
        public int amountOfBabies;
    }
}
