namespace TavoLife.Core;

public sealed partial class CountryHandler
{
    /// <summary>
    /// One country of the world. A value record: persons, wars, holidays and weddings hold their own
    /// copies, so the catalogue's yearly drift never reaches into them. The name lists are shared
    /// between copies and are never changed after loading.
    /// </summary>
    public struct Country
    {
        public enum GovernmentType
        {
            Democracy = 0,
            Dictatorship = 1,
        }

        public enum HurricaneType
        {
            Hurricane = 0,
            Typhoon = 1,
        }

        public string countryName;
        public int population;
        public int areaInSqKm;
        public int populationDensityInSqKm;
        public string nationality;
        public string capital;
        public string continent;
        public List<string>? borderingCountries;
        public bool landLocked;
        public long GDP;
        public long GDPPerCapita;
        public int avgCountryIncome;
        public bool rogueState;
        public GovernmentType governmentType;
        public int internationalRelationIndex;
        public bool reversedName;
        public bool doubleBarrel;
        public bool patronymic;
        public List<string> maleNames;
        public List<string> femaleNames;
        public List<string> surnames;
        public int retirementAgeMale;
        public int retirementAgeFemale;
        public int drivingAge;
        public bool allowProstitution;
        public bool allowRefugees;
        public bool freeHealthcare;
        public bool allowSocialMedia;
        public bool allowCitizenLeave;
        public bool canBeJailedForOnlineStatus;
        public bool hasFloods;
        public bool hasEarthquakes;
        public bool hasMudslides;
        public bool hasStorms;
        public bool hasTornadoes;
        public bool hasHurricanes;
        public HurricaneType hurricaneType;
        public float maximumRichterScale;
        public float activeArmyPerCapita;
        public int armySize;

        /// <summary>True for the default value that no loaded country has.</summary>
        public readonly bool IsEmpty => string.IsNullOrEmpty(countryName);
    }
}
