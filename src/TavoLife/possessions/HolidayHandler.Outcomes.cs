using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Shell;

namespace TavoLife.Possessions;

// How a trip went: mostly well, sometimes spoiled, and for a cruise, rarely, the ship goes down.
public sealed partial class HolidayHandler
{
    /// <summary>Out of 100, the draws at or below which a trip is fantastic, then delayed: economy classes, then every other.</summary>
    public const int EconomyFantastic = 75;
    public const int EconomyDelayed = 90;
    public const int OtherFantastic = 90;
    public const int OtherDelayed = 95;

    /// <summary>Out of 100, the draws at or below which the player drowns when a ship sinks.</summary>
    public const int DrownedInSinking = 95;

    public static readonly string[] SinkReasons =
    [
        "the cruise ship hit an underwater rock",
        "the cruise ship hit an iceberg",
        "the cruise ship was lost during a storm",
        "the cruise ship was overloaded and capsized",
    ];

    /// <summary>The outcome of one trip, then every booking of the same place and age marked as taken.</summary>
    public void HolidayEvents(Holiday holiday)
    {
        var a = Rng.Range(0, 100);
        var b = Rng.Range(1, 15);
        var type = holiday.type.ToString();
        var country = holiday.destination.countryName;
        var travelClass = holiday.travelClass ?? "";
        if (travelClass.Contains(HolidayBooker.Economy, StringComparison.Ordinal))
            Flight(a, b, EconomyFantastic, EconomyDelayed, "\nI had a fantastic " + type + " in " + country + ".", "\nI had an okay " + type + " in " + country + ".", "My flight was delayed for ", "My luggage was lost.");
        else if (travelClass == HolidayBooker.SpaceTravel)
            Flight(a, b, OtherFantastic, OtherDelayed, "\nI had a fantastic flight into space.", "\nI had an okay flight into space.", "Takeoff was delayed for ", "My luggage was sucked out of the rocket.");
        else if (travelClass != HolidayBooker.Cruise)
            Flight(a, b, OtherFantastic, OtherDelayed, "\nI had a fantastic " + type + " in " + country + ".", "\nI had an okay " + type + " in " + country + ".", "My flight was delayed for ", "My luggage was lost.");
        else
            Voyage(holiday, a, b, "\nI had a fantastic " + type + " to " + country + ".", "\nI had an okay " + type + " to " + country + ".");
        MarkTaken(holiday);
    }

    /// <summary>A trip by air: fantastic up to its bound, then delayed by b hours up to the next, then the luggage.</summary>
    private void Flight(int a, int b, int fantastic, int delayedUpTo, string great, string okay, string delayed, string luggage)
    {
        var p = Player;
        if (a <= fantastic)
        {
            events.GenericEvent(great);
            p.happiness += 25;
        }
        else if (a <= delayedUpTo)
        {
            events.GenericEvent(okay);
            events.GenericEvent(delayed + Fmt.Int(b) + " hour(s).");
            p.happiness -= b;
        }
        else
        {
            events.GenericEvent(okay);
            events.GenericEvent(luggage);
            p.happiness -= 10;
        }
    }

    private void Voyage(Holiday holiday, int a, int b, string great, string okay)
    {
        var p = Player;
        if (a <= OtherFantastic)
        {
            events.GenericEvent(great);
            p.happiness += 25;
        }
        else if (a < 99)
        {
            events.GenericEvent(okay);
            events.GenericEvent(a <= OtherDelayed ? "The weather was bad." : "There were frequent power outages.");
            p.happiness -= b;
        }
        else
        {
            Sinking(holiday);
        }
    }

    /// <summary>
    /// The ship goes down: the partner and children on board drown, and so does the player unless
    /// the player swims ashore. The deaths write their own notices.
    /// </summary>
    private void Sinking(Holiday holiday)
    {
        var p = Player;
        var reason = SinkReasons[Rng.Range(0, SinkReasons.Length)];
        var cause = "drowning because " + reason;
        GameReports.Achievement(Scene, GPGSIds.achievement_titanic);
        if (holiday.partnerGoing && p.partner is { } partner)
            partner.death(partner, cause);
        if (holiday.childrenGoing)
        {
            foreach (var child in p.children.ToList())
            {
                if (child.alive)
                    child.death(child, cause);
            }
        }
        if (Rng.Range(0, 100) <= DrownedInSinking)
            p.death(p, cause);
        else
            Social.SwimAshoreAfterSinking(reason);
    }

    /// <summary>Two bookings of one place for one age are one trip: both are taken now.</summary>
    private void MarkTaken(Holiday holiday)
    {
        var trips = Player.holidays;
        for (var i = 0; i < trips.Length; i++)
        {
            if (trips[i].destination.countryName == holiday.destination.countryName && trips[i].yearToGo == holiday.yearToGo)
                trips[i].been = true;
        }
    }
}
