using TavoLife.Core;

namespace TavoLife.Family;

public sealed partial class RomanceHandler
{
    /// <summary>One wedding of the player, kept by value; the spouse is a shared link.</summary>
    public partial struct Wedding
    {
        public Person? marriedTo;
        public bool catering;
        public bool cake;
        public bool entertainment;
        public bool flowers;
        public bool photographer;
        public bool stationary;

        /// <summary>A copy of the catalogue country chosen for the honeymoon.</summary>
        public CountryHandler.Country honeymoonDestination;
        public int hotelRating;
        public int weddingCost;
    }
}
