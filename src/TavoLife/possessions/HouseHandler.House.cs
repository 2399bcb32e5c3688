using TavoLife.Core;

namespace TavoLife.Possessions;

public sealed partial class HouseHandler
{
    /// <summary>
    /// One dwelling. A value record: reading it from a list copies it, and a change counts only
    /// once the copy is written back into its place. Removal by value takes the first entry equal
    /// in every field.
    /// </summary>
    public partial struct House
    {
        /// <summary>Display name built from rooms and features; also the key list views find it by.</summary>
        public string? name;

        /// <summary>Persons living in the home; market homes carry no list at all.</summary>
        public List<Person>? occupants;

        /// <summary>"House", "Apartment" or "Mansion"; absent on the parents' home.</summary>
        public string? propertyType;

        /// <summary>Monthly running costs.</summary>
        public int bills;
        public Mortgage mortgage;
        public bool houseInsurance;
        public int numberOfBedrooms;
        public int numberOfBathrooms;
        public bool parking;
        public bool garden;

        /// <summary>Current market value.</summary>
        public int value;

        /// <summary>Price paid; 0 while on the market; the base of every revaluation.</summary>
        public int boughtForPrice;

        /// <summary>"A" to "H", fixed when the home is generated.</summary>
        public string? taxBand;

        /// <summary>Yearly property tax.</summary>
        public int annualTax;
        public bool livingIn;

        /// <summary>True once bought outright or paid off; false while a mortgage runs.</summary>
        public bool owned;
    }
}
