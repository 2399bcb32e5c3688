namespace TavoLife.HealthCrime;

public sealed partial class IllnessHandler
{
    /// <summary>One injury kept on a person.</summary>
    public struct Injuries
    {
        public enum InjuryType
        {
            Assault = 0,
            Broken = 1,
            Burn = 2,
            Car_Accident = 3,
            Concussion = 4,
            Cut = 5,
            Fracture = 6,
            Head_Injury = 7,
            Whiplash = 8,
        }

        /// <summary>What was hurt, such as "car accident".</summary>
        public string? name;

        /// <summary>The person's age when hurt.</summary>
        public int ageInjured;
        public int duration;
        public int endAge;
        public int healthRisk;
        public InjuryType injuryType;
    }
}
