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
    }
}
