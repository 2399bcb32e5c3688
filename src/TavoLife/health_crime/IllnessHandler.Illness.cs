namespace TavoLife.HealthCrime;

public sealed partial class IllnessHandler
{
    /// <summary>One illness: a catalogue entry, or a person's own copy of one.</summary>
    public struct Illness
    {
        public enum IllnessType
        {
            Disease = 0,
            Disorder = 1,
            Special = 2,
            STD = 3,
            Virus = 4,
            Military = 5,
        }

        /// <summary>Also the illness's identity in every search by name.</summary>
        public string? name;

        /// <summary>The person's age when given; 0 in the catalogue.</summary>
        public int ageContracted;
        public int minDuration;

        /// <summary>Exclusive upper bound of the duration draw.</summary>
        public int maxDuration;

        /// <summary>The age at which it ends; 0 in the catalogue.</summary>
        public int endAge;
        public int minHealthRisk;

        /// <summary>Exclusive upper bound of the yearly health loss.</summary>
        public int maxHealthRisk;
        public IllnessType illnessType;
        public bool curable;
        public int priceToCure;

        /// <summary>A death while holding it is put down to it.</summary>
        public bool fatal;
    }
}
