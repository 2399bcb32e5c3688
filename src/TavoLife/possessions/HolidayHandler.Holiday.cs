using TavoLife.Core;

namespace TavoLife.Possessions;

public sealed partial class HolidayHandler
{
    /// <summary>One booked trip, kept by value in the player's holidays.</summary>
    public struct Holiday
    {
        /// <summary>Written into log lines by member name.</summary>
        public enum holidayType
        {
            holiday = 0,
            honeymoon = 1,
            cruise = 2,
            space = 3,
        }

        /// <summary>A copy of the catalogue country taken at booking.</summary>
        public CountryHandler.Country destination;
        public string? travelClass;
        public int hotelRating;
        public int cost;
        public holidayType type;

        /// <summary>The player's age at which the trip happens.</summary>
        public int yearToGo;
        public bool been;
        public bool partnerGoing;
        public bool childrenGoing;
    }
}
