namespace TavoLife.HealthCrime;

public sealed partial class PrisonHandler
{
    /// <summary>One conviction. The last entry of a person's crimes is the sentence being served.</summary>
    public struct PrisonSentence
    {
        /// <summary>The crime exactly as the caller named it.</summary>
        public string? crime;

        /// <summary>Years sentenced.</summary>
        public int prisonTime;

        /// <summary>The person's age at which the sentence ends.</summary>
        public int releaseAge;
        public bool goodBehaviour;

        /// <summary>False marks a severe crime.</summary>
        public bool canAppeal;
        public bool escaped;
        public int yearsRemaining;

        // Kept on the sentence rather than only on the service, so a loaded life is still held in
        // the right place, as a prisoner of war or not, with its quiet years counted.

        /// <summary>"young offender institute", "prison" or "military prison".</summary>
        public string? prisonLocation;

        /// <summary>A capture on an army tour, not a conviction.</summary>
        public bool isPOW;

        /// <summary>Quiet years counted since good behaviour was last lost.</summary>
        public int currentGoodBehaviourYears;
    }
}
