using TavoLife.Engine;

namespace TavoLife.Possessions;

/// <summary>Booked trips and their outcomes.</summary>
public sealed partial class HolidayHandler : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>Runs every trip due at the player's current age that has not happened yet.</summary>
    public void HolidayCheck()
    {
    }

    /// <summary>Books and pays a trip; one due this year happens at once.</summary>
    public void BookHoliday(string place, string travelClass, int hotelRating, int cost, bool partnerGoing, bool childrenGoing, int yearToGo, bool honeymoon)
    {
    }
}
