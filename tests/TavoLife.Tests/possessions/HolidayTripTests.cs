/*
 * Checks how a holiday is booked, paid for, held until it is due and played out, mostly by reading
 * the log lines that an action adds. A test sets up a TripScene life, books through the dialog or
 * with BookHoliday, and compares the log, the balance and the player's holidays. A trip stores the
 * age at which it is due: booking runs it at once if the player is that age already, otherwise
 * HolidayCheck runs it later and marks it as been. The tests of odds and sinkings skip booking and
 * hand a made trip straight to HolidayEvents, repeating it until the random outcomes have shown.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.World;
using Trip = TavoLife.Possessions.HolidayHandler.Holiday;

namespace TavoLife.Tests.Possessions;

public class HolidayTripTests
{
    /// <summary>
    /// Makes a trip for HolidayEvents alone, so no money is taken and nothing enters the player's
    /// holidays. The type is not worked out from the class: a cruise has to name both.
    /// </summary>
    private static Trip Booked(string travelClass, Trip.holidayType type = Trip.holidayType.holiday, bool partner = false, bool children = false) => new()
    {
        destination = TripScene.Coastland,
        travelClass = travelClass,
        type = type,
        yearToGo = 30,
        partnerGoing = partner,
        childrenGoing = children,
    };

    [Fact]
    public void A_family_trip_for_this_year_is_paid_told_and_happens_in_the_same_tap()
    {
        var scene = TripScene.Quiet(balance: 5_000);
        scene.GivePartner();
        scene.GiveChild();
        scene.GiveChild("Kid Two");
        var (d, body) = scene.OpenBooking();
        // The place is added as an option first, so that the test can select a known name whatever
        // the list offers.
        body.Require<Dropdown>("HolidaySelector").Options.Add("Alpland");
        body.Require<Dropdown>("HolidaySelector").Select("Alpland");
        // Zero years ahead makes the trip due at the player's present age, 30, which is why the
        // booking also writes the outcome.
        body.Require<Spinner>("YearsAhead").Value = 0;
        body.Require<Toggle>("Take My Partner").IsOn = true;
        body.Require<Toggle>("Take My Children").IsOn = true;
        Assert.Equal("Holiday Cost: 1,261", scene.Price(body));

        var lines = scene.Lines(() => d.Press("Book Holiday"));

        Assert.False(d.IsOpen);
        // Take(2) leaves room for what follows: the outcome is random, so its line is matched by
        // start and end, and a trip that is merely okay adds a further line.
        Assert.Equal(["I booked a holiday to Alpland.", "My family is coming with me."], lines.Take(2));
        Assert.StartsWith("I had a", lines[2], StringComparison.Ordinal);
        Assert.EndsWith(" holiday in Alpland.", lines[2], StringComparison.Ordinal);
        var me = scene.Me();
        // The sum on the price label is the sum charged, leaving 3,739, and the partner coming
        // along lifts the stability by 10, from 50 to 60.
        Assert.Equal((5_000 - 1_261, 60), (me.bankBalance, me.relationshipStability));
        var trip = Assert.Single(me.holidays);
        Assert.Equal(("Alpland", "Economy", 3, 1_261, Trip.holidayType.holiday, 30, true, true, true),
            (trip.destination.countryName, trip.travelClass, trip.hotelRating, trip.cost, trip.type, trip.yearToGo, trip.been, trip.partnerGoing, trip.childrenGoing));
    }

    [Fact]
    public void A_trip_booked_two_years_ahead_waits_for_its_year_and_then_happens_once()
    {
        var scene = TripScene.Quiet(age: 30);
        var (d, body) = scene.OpenBooking();
        body.Require<Spinner>("YearsAhead").Value = 2;
        var destination = body.Require<Dropdown>("HolidaySelector").SelectedText;
        // One line is enough here: nobody comes along and the trip is not due yet. The two years
        // are stored as an age, 30 + 2 = 32.
        Assert.Single(scene.Lines(() => d.Press("Book Holiday")));
        Assert.Equal(32, scene.Me().holidays[0].yearToGo);

        var log = scene.Get<EventHandler>().eventLog;
        // At 31 the trip must still wait; the next year, at 32, it happens.
        scene.AgeAYear();
        Assert.DoesNotContain(log, l => l.StartsWith("I had a", StringComparison.Ordinal));
        scene.AgeAYear();
        var outcome = Assert.Single(log, l => l.StartsWith("I had a", StringComparison.Ordinal));
        Assert.EndsWith(" holiday in " + destination + ".", outcome, StringComparison.Ordinal);
        Assert.True(scene.Me().holidays[0].been);
        // A second check at the same age must add nothing, because the trip is already marked as
        // been.
        scene.Holidays().HolidayCheck();
        Assert.Single(log, l => l.StartsWith("I had a", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, false, 0, "My partner is coming with me.", 10)]
    [InlineData(true, true, 2, "My family is coming with me.", 10)]
    [InlineData(false, true, 1, "My child is coming with me.", 0)]
    [InlineData(false, true, 3, "My children are coming with me.", 0)]
    [InlineData(false, false, 2, null, 0)]
    public void Who_comes_along_is_told_and_a_partner_coming_steadies_the_relationship(bool partner, bool children, int kids, string? line, int stability)
    {
        var scene = TripScene.Quiet();
        // The number of children chooses between "child" and "children". In the last row two
        // children exist but stay at home, so no line mentions them.
        for (var i = 0; i < kids; i++)
            scene.GiveChild("Kid " + i);

        // The trip is due at 31, a year ahead of the player, so no outcome line mixes with the
        // booking lines.
        var lines = scene.Lines(() => scene.Holidays().BookHoliday("Coastland", "Business", 2, 800, partner, children, 31, false));

        Assert.Equal(line is null ? ["I booked a holiday to Coastland."] : ["I booked a holiday to Coastland.", line], lines);
        // The flag alone brings the 10 points: no partner is created in this test.
        Assert.Equal((50 + stability, 100_000 - 800L), (scene.Me().relationshipStability, scene.Me().bankBalance));
    }

    [Fact]
    public void A_honeymoon_and_a_space_flight_are_booked_and_happen_in_their_own_words()
    {
        var scene = TripScene.Quiet(balance: 0);
        scene.GivePartner();

        // The last argument makes this a honeymoon. The partner flag is false, so no line about
        // company comes between the booking and the outcome.
        var honeymoon = scene.Lines(() => scene.Holidays().BookHoliday("Coastland", "Business", 4, 5_000, false, false, 30, true));
        Assert.Equal("I booked a honeymoon to Coastland.", honeymoon[0]);
        Assert.Matches("^I had an? (fantastic|okay) honeymoon in Coastland\\.$", honeymoon[1]);
        // The wedding's honeymoon is paid without a check.
        Assert.Equal(-5_000, scene.Me().bankBalance);

        // The class alone makes this a space trip; the destination is passed but must not show in
        // the log.
        var space = scene.Lines(() => scene.Holidays().BookHoliday("Coastland", "Space Travel", 0, 150_000, false, false, 30, false));
        Assert.Equal("I booked a flight into space.", space[0]);
        Assert.Matches("^I had an? (fantastic|okay) flight into space\\.$", space[1]);
        // Index 1, because the honeymoon stays in the list after it has happened.
        Assert.Equal(Trip.holidayType.space, scene.Me().holidays[1].type);
        Assert.DoesNotContain(space, l => l.Contains("Coastland", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_bookings_of_one_place_for_one_age_make_one_trip()
    {
        // At 29 none of the three bookings is due, so they wait together for the one check at 30.
        var scene = TripScene.Quiet(age: 29);
        var holidays = scene.Holidays();
        holidays.BookHoliday("Coastland", "Economy", 1, 100, false, false, 30, false);
        holidays.BookHoliday("Coastland", "First Class", 1, 100, false, false, 30, false);
        holidays.BookHoliday("Alpland", "Economy", 1, 100, false, false, 30, false);
        scene.Me().age = 30;

        var lines = scene.Lines(holidays.HolidayCheck);

        // The two Coastland bookings differ in class, yet place and age decide, so one outcome is
        // told. Alpland is due at the same age and still gets its own.
        Assert.Equal(1, lines.Count(l => l.Contains(" in Coastland.", StringComparison.Ordinal)));
        Assert.Equal(1, lines.Count(l => l.Contains(" in Alpland.", StringComparison.Ordinal)));
        Assert.All(scene.Me().holidays, t => Assert.True(t.been));
    }

    /// <summary>Each outcome a class can have, with the happiness it leaves; the delays and spoilt cruises cost their hours.</summary>
    [Theory]
    [InlineData("Economy", 0.76, "fantastic holiday in", "My flight was delayed for ", "My luggage was lost.")]
    [InlineData("Premium Economy", 0.76, "fantastic holiday in", "My flight was delayed for ", "My luggage was lost.")]
    [InlineData("Business", 0.91, "fantastic holiday in", "My flight was delayed for ", "My luggage was lost.")]
    [InlineData("First Class", 0.91, "fantastic holiday in", "My flight was delayed for ", "My luggage was lost.")]
    [InlineData("Space Travel", 0.91, "fantastic flight into space", "Takeoff was delayed for ", "My luggage was sucked out of the rocket.")]
    [InlineData("Cruise", 0.91, "fantastic cruise to", "The weather was bad.", "There were frequent power outages.")]
    public void Every_outcome_of_a_class_comes_up_at_its_odds_with_its_happiness(string travelClass, double fantasticShare, string fantastic, string spoilt, string other)
    {
        var scene = TripScene.Quiet();
        var me = scene.Me();
        var seed = 1234;
        // The type must be set to match the class, since Booked would otherwise leave it at
        // holiday.
        var type = travelClass switch { "Cruise" => Trip.holidayType.cruise, "Space Travel" => Trip.holidayType.space, _ => Trip.holidayType.holiday };
        var counts = new Dictionary<string, int>();
        const int trips = 1_500;
        for (var i = 0; i < trips; i++)
        {
            // The happiness goes back to 50 before each trip, so the change can be read as a plain
            // difference.
            me.happiness = 50;
            var lines = scene.Lines(() => scene.Holidays().HolidayEvents(Booked(travelClass, type)));
            // Only a cruise that sinks is expected to end here. It is left out of the counts, and
            // the next seed supplies a fresh player.
            if (!me.alive || scene.Modals.WithTitle("Miracle") is not null)
            {
                // The ship went down: the count goes on in another life.
                scene = TripScene.Quiet(++seed);
                me = scene.Me();
                continue;
            }
            var change = me.happiness - 50;
            if (lines[0].Contains(fantastic, StringComparison.Ordinal))
            {
                Assert.Equal((1, 25), (lines.Count, change));
                counts["fantastic"] = counts.GetValueOrDefault("fantastic") + 1;
                continue;
            }
            Assert.Equal(2, lines.Count);
            Assert.Contains("okay", lines[0], StringComparison.Ordinal);
            var cruise = travelClass == "Cruise";
            string kind;
            // For a flight only the delay costs its hours, while lost luggage costs a flat 10. For
            // a cruise both mishaps cost hours, so both enter this branch.
            if (lines[1].StartsWith(spoilt, StringComparison.Ordinal) || (cruise && lines[1] == other))
            {
                // A flight names its delay in hours; a spoilt cruise costs as much without saying it.
                var hours = cruise ? -change : int.Parse(lines[1][spoilt.Length..^" hour(s).".Length], System.Globalization.CultureInfo.InvariantCulture);
                Assert.InRange(hours, 1, 14);
                Assert.Equal(-hours, change);
                kind = lines[1] == other ? "other" : "spoilt";
            }
            else
            {
                Assert.Equal((other, -10), (lines[1], change));
                kind = "other";
            }
            counts[kind] = counts.GetValueOrDefault(kind) + 1;
        }
        Assert.Equal(3, counts.Count);
        // The margin of 0.04 allows for chance: 0.76 accepts 0.72 to 0.80, over three standard
        // deviations at about 1,500 trips.
        Assert.InRange(counts["fantastic"] / (double)counts.Values.Sum(), fantasticShare - 0.04, fantasticShare + 0.04);
    }

    [Fact]
    public void A_sinking_drowns_the_partner_and_every_living_child_on_board_and_the_player_drowns_or_swims_ashore()
    {
        var scene = TripScene.Quiet();
        var me = scene.Me();
        var partner = scene.GivePartner();
        var kids = new[] { scene.GiveChild("Kid One"), scene.GiveChild("Kid Two"), scene.GiveChild("Kid Three") };
        // This child is dead before the voyage, so the sinking must leave "measles" in place.
        kids[1].alive = false;
        kids[1].causeOfDeath = "measles";
        var services = scene.Game.Services.GameServices;

        // Sinkings are rare, so the cruise is repeated until the partner drowns. The achievement
        // must stay at 0 up to that trip and reach 100 on it.
        for (var i = 0; i < 5_000 && partner.alive; i++)
        {
            scene.Holidays().HolidayEvents(Booked("Cruise", Trip.holidayType.cruise, partner: true, children: true));
            Assert.Equal(partner.alive ? 0 : 100, services.Progress(GPGSIds.achievement_titanic));
        }

        Assert.False(partner.alive);
        var cause = partner.causeOfDeath!;
        // The cause is "drowning because " plus a reason from SinkReasons, and all who drown in
        // one sinking share the same text.
        Assert.Contains(cause["drowning because ".Length..], HolidayHandler.SinkReasons);
        Assert.Equal([cause, "measles", cause], kids.Select(k => k.causeOfDeath));
        if (me.alive)
            Assert.NotNull(scene.Modals.WithTitle("Miracle"));
        else
            Assert.Equal(cause, me.causeOfDeath);
    }

    [Fact]
    public void A_sinking_on_a_honeymoon_drowns_only_the_player_whose_partner_was_not_booked()
    {
        var scene = TripScene.Quiet();
        var me = scene.Me();
        var partner = scene.GivePartner();
        var services = scene.Game.Services.GameServices;

        // The partner is not on board and cannot show that the ship sank, so the achievement ends
        // the loop.
        for (var i = 0; i < 5_000 && services.Progress(GPGSIds.achievement_titanic) == 0; i++)
            scene.Holidays().HolidayEvents(Booked("Cruise", Trip.holidayType.honeymoon));

        Assert.True(partner.alive);
        // This fails as well if no sinking came within the 5,000 trips.
        Assert.True(!me.alive || scene.Modals.WithTitle("Miracle") is not null);
    }

    [Fact]
    public void Booked_trips_saved_then_loaded_save_again_to_the_same_bytes()
    {
        var scene = TripScene.Quiet(age: 30);
        var holidays = scene.Holidays();
        holidays.BookHoliday("Coastland", "Cruise", 0, 1_316, false, false, 35, false);
        // Due at the present age, this trip happens on booking, so the save holds trips with been
        // both set and unset.
        holidays.BookHoliday("Alpland", "Economy", 3, 511, true, false, 30, false);
        holidays.BookHoliday("Nowhere", "Space Travel", 0, 150_000, false, false, 40, false);
        var settings = scene.Get<SettingsHandler>();
        var file = scene.Get<SaveHandler>().FilePath;
        // Copied to an array because the player's list is replaced below.
        var before = scene.Me().holidays.ToArray();

        settings.saveGameButton.Click();
        scene.Modals.HideAll();
        var first = File.ReadAllBytes(file);
        // The list is emptied so that the trips compared later can come only from the loaded file.
        scene.Me().holidays = [];
        settings.loadGameButton.Click();
        scene.Tick();
        settings.saveGameButton.Click();
        scene.Modals.HideAll();

        Assert.Equal(first, File.ReadAllBytes(file));
        var after = scene.Me().holidays;
        Assert.Equal(before.Select(t => (t.destination.countryName, t.travelClass, t.cost, t.type, t.yearToGo, t.been, t.partnerGoing)),
            after.Select(t => (t.destination.countryName, t.travelClass, t.cost, t.type, t.yearToGo, t.been, t.partnerGoing)));
    }
}
