using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Social;

namespace TavoLife.Possessions;

/// <summary>
/// Booked trips and their outcomes. A booking is paid at once and kept on the player with the age
/// at which it happens; in that year the trip's outcome is rolled, at once when it is this year.
/// </summary>
public sealed partial class HolidayHandler : Component
{
    public const string BookCaption = "Book Holiday";

    /// <summary>The booking dialog, whose body is a <see cref="HolidayBooker"/>.</summary>
    public DialogTemplate holidayBookerD = new("HolidayBooker", HolidayBooker.BuildBody);

    private EventHandler events = null!;

    // Added to the scene after this handler, so they are found at first use.
    private You? player;
    private SocialHandler? social;

    /// <summary>The booking dialog while it is open, whose body follows the screen every frame.</summary>
    private (Dialog Dialog, HolidayBooker Booker)? openBooking;

    private You Player => player ??= Scene.Get<You>();

    private SocialHandler Social => social ??= Scene.Get<SocialHandler>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
    }

    protected internal override void Update()
    {
        if (openBooking is { } open && open.Dialog.IsOpen)
            open.Booker.Refresh();
        else
            openBooking = null;
    }

    /// <summary>The holiday button: the "Getaway" dialog over the booking controls.</summary>
    public void BookHolidayDialog()
    {
        var d = holidayBookerD.Clone(Scene.Modals);
        var booker = new HolidayBooker(d.Body!, Player, Scene);
        d.AddButton(BookCaption, () =>
        {
            // What is booked is what the dialog shows at the moment of the press.
            booker.Refresh();
            return ValidateHolidayDestination(booker, booker.holidayDestination, booker.flightClass, booker.hotelRating, booker.cost,
                booker.partnerGoing, booker.childrenGoing, booker.yearFor, false);
        });
        d.AddButton("Cancel", Dialog.Close);
        d.Show("Getaway", "", BookCaption);
        booker.Shown();
        openBooking = (d, booker);
    }

    /// <summary>Books the trip once the dialog's own check lets it; true closes the dialog.</summary>
    public bool ValidateHolidayDestination(HolidayBooker holidayBook, string place, string travelClass, int hotelRating, int cost,
        bool partnerGoing, bool childrenGoing, int yearToGo, bool honeymoon)
    {
        if (!holidayBook.Validate())
            return false;
        BookHoliday(place, travelClass, hotelRating, cost, partnerGoing, childrenGoing, yearToGo, honeymoon);
        return true;
    }

    /// <summary>
    /// Books and pays a trip; one due this year happens at once. The cost is taken without a
    /// check: the booking dialog and the wedding have checked it before.
    /// </summary>
    public void BookHoliday(string place, string travelClass, int hotelRating, int cost, bool partnerGoing, bool childrenGoing, int yearToGo, bool honeymoon)
    {
        var p = Player;
        var catalogue = Scene.TryGet<CountryHandler>()?.country ?? [];
        var trip = new Holiday
        {
            // The last match when names repeat; an empty record when none does.
            destination = catalogue.LastOrDefault(c => c.countryName == place),
            travelClass = travelClass,
            hotelRating = hotelRating,
            cost = cost,
            yearToGo = yearToGo,
            partnerGoing = partnerGoing,
            childrenGoing = childrenGoing,
            type = honeymoon ? Holiday.holidayType.honeymoon
                : travelClass == HolidayBooker.Cruise ? Holiday.holidayType.cruise
                : travelClass == HolidayBooker.SpaceTravel ? Holiday.holidayType.space
                : Holiday.holidayType.holiday,
            been = false,
        };
        p.holidays = [.. p.holidays, trip];
        p.bankBalance -= cost;
        if (travelClass == HolidayBooker.SpaceTravel)
            events.GenericEvent("\nI booked a flight into space.");
        else
            events.GenericEvent("\nI booked a " + trip.type + " to " + trip.destination.countryName + ".");
        if (!honeymoon)
            Companions(p, partnerGoing, childrenGoing);
        HolidayCheck();
    }

    private void Companions(You p, bool partnerGoing, bool childrenGoing)
    {
        if (partnerGoing)
        {
            events.GenericEvent(childrenGoing ? "\nMy family is coming with me." : "\nMy partner is coming with me.");
            p.relationshipStability += 10;
        }
        else if (childrenGoing && p.children.Count > 0)
        {
            events.GenericEvent(p.children.Count == 1 ? "\nMy child is coming with me." : "\nMy children are coming with me.");
        }
    }

    /// <summary>Runs every trip due at the player's current age that has not happened yet; the dead travel no more.</summary>
    public void HolidayCheck()
    {
        var p = Player;
        for (var i = 0; i < p.holidays.Length; i++)
        {
            var trip = p.holidays[i];
            if (p.age == trip.yearToGo && !trip.been && p.alive)
                HolidayEvents(trip);
        }
    }
}
