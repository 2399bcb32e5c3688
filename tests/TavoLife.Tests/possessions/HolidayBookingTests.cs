/*
 * Opens the holiday booking dialog, works its controls as a player would, and checks the price,
 * the controls shown, the options offered and the booking itself. The choice of destination comes
 * first: it decides which travel classes are offered, and the class decides which controls are
 * shown and what is charged. Travel companions and the country lived in are set before the dialog
 * opens, as they are taken into account at that point. The destinations offered are drawn at
 * random, so the Destination helper adds the wanted one if it is missing.
 */
using TavoLife.Core;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Tests.World;
using TavoLife.World;

namespace TavoLife.Tests.Possessions;

public class HolidayBookingTests
{
    private static Dropdown Destinations(Panel body) => body.Require<Dropdown>("HolidaySelector");

    private static Dropdown Classes(Panel body) => body.Require<Dropdown>("ClassOfTravelSelector");

    /// <summary>Chooses the destination by name, as a player picks it from the list; one the draws missed is added as if drawn.</summary>
    private static void Destination(Panel body, string name)
    {
        // The drawn list differs from run to run, so a test that relied on the draw would fail by
        // chance. Adding only a missing name keeps the options free of duplicates.
        var list = Destinations(body);
        if (!list.Options.Contains(name))
            list.Options.Add(name);
        Assert.True(list.Select(name));
    }

    /// <summary>
    /// The flight rows fit a fare per traveller plus 87 per hotel star, charged once: 4 x 250 + 3 x
    /// 87 = 1,261 for the first. The cruise rows fit 188 per traveller and night: 3 x 3 x 188 =
    /// 1,692 for a player with two children. Space comes to 150,000 for each of three travellers,
    /// with no hotel on top.
    /// </summary>
    [Theory]
    [InlineData("Economy", true, 2, 3, 0, "Holiday Cost: 1,261")]
    [InlineData("Economy", false, 0, 1, 0, "Holiday Cost: 337")]
    [InlineData("Premium Economy", false, 1, 1, 0, "Holiday Cost: 787")]
    [InlineData("Business", true, 0, 5, 0, "Holiday Cost: 1,635")]
    [InlineData("First Class", false, 3, 1, 0, "Holiday Cost: 4,087")]
    // A cruise has no hotel: the rating on the hidden spinner is not charged.
    [InlineData("Cruise", false, 0, 3, 7, "Holiday Cost: 1,316")]
    [InlineData("Cruise", true, 0, 5, 7, "Holiday Cost: 2,632")]
    [InlineData("Cruise", false, 2, 3, 3, "Holiday Cost: 1,692")]
    [InlineData("Space Travel", true, 1, 4, 0, "Holiday Cost: 450,000")]
    public void The_price_is_the_fare_for_each_traveller_and_the_hotel_of_a_class_that_has_one(
        string travelClass, bool partner, int children, int hotel, int nights, string price)
    {
        var scene = TripScene.Quiet();
        // Set before the dialog opens, so that the space row finds its class among the options.
        scene.Get<YearHandler>().spaceTourisAvailable = true;
        if (partner)
            scene.GivePartner();
        for (var i = 0; i < children; i++)
            scene.GiveChild("Kid " + i);
        var (_, body) = scene.OpenBooking();
        Destination(body, "Coastland");

        // The class is chosen after the destination, because choosing a destination builds the
        // list of classes again.
        Assert.True(Classes(body).Select(travelClass));
        body.Require<Spinner>("HotelRating").Value = hotel;
        if (nights > 0)
            body.Require<Spinner>("CruiseNights").Value = nights;
        // The toggles are set for the people created above; with nobody to take they stay off and
        // the player pays for one.
        body.Require<Toggle>("Take My Partner").IsOn = partner;
        body.Require<Toggle>("Take My Children").IsOn = children > 0;

        Assert.Equal(price, scene.Price(body));
    }

    [Fact]
    public void The_dialog_shows_exactly_the_controls_of_the_class_chosen_each_time_it_changes()
    {
        var scene = TripScene.Quiet();
        scene.Get<YearHandler>().spaceTourisAvailable = true;
        var (_, body) = scene.OpenBooking();
        Destination(body, "Coastland");
        var hotel = body.Require<Spinner>("HotelRating");
        var nights = body.Require<Spinner>("CruiseNights");
        var destinations = Destinations(body);

        (bool, bool, bool) Shown() => (destinations.Active, nights.Active, hotel.Active);

        // The dialog opens on a flight, which has a hotel but no nights to choose.
        Assert.Equal((true, false, true), Shown());
        Classes(body).Select("Cruise");
        Assert.Equal((true, true, false), Shown());
        Classes(body).Select("Space Travel");
        Assert.Equal((false, false, false), Shown());
        Classes(body).Select("Business");
        Assert.Equal((true, false, true), Shown());
        // A new destination keeps the class when it is still offered, and its controls with it.
        Classes(body).Select("Cruise");
        Destination(body, "Coastland");
        Assert.Equal(("Cruise", (true, true, false)), (Classes(body).SelectedText, Shown()));
        // Alpland has no cruise, so the class falls back to Economy, and the nights control must
        // give way to the hotel again.
        Destination(body, "Alpland");
        Assert.Equal(("Economy", (true, false, true)), (Classes(body).SelectedText, Shown()));
    }

    [Fact]
    public void A_land_locked_destination_offers_no_cruise_and_space_comes_only_once_it_exists()
    {
        var scene = TripScene.Quiet();
        var (_, body) = scene.OpenBooking();

        Destination(body, "Alpland");
        Assert.Equal(HolidayBooker.Flights, Classes(body).Options);
        Destination(body, "Coastland");
        Assert.Equal([.. HolidayBooker.Flights, "Cruise"], Classes(body).Options);

        // The flag changes while the dialog is open, so a destination is chosen again before the
        // classes are read.
        scene.Get<YearHandler>().spaceTourisAvailable = true;
        Destination(body, "Alpland");
        Assert.Equal([.. HolidayBooker.Flights, "Space Travel"], Classes(body).Options);
    }

    [Fact]
    public void Ten_draws_offer_each_country_once_and_a_country_that_keeps_its_people_in_offers_only_itself()
    {
        var scene = TripScene.Quiet();
        var (d, body) = scene.OpenBooking();
        // A second booker on the same controls lets the test read the draws behind the list, which
        // the dialog does not show.
        var booker = new HolidayBooker(body, scene.Me(), scene);
        booker.Shown();
        Assert.Equal(10, booker.randomDestinations.Count);
        // Ten draws may repeat a country, so the list can be shorter than ten; it must hold the
        // distinct ones in the order drawn.
        Assert.Equal(booker.randomDestinations.Distinct(), Destinations(body).Options);
        Assert.Equal(Destinations(body).Options.ToHashSet(), booker.unique_items);
        d.Press("Cancel");

        scene.Me().CountryLivingIn = TripScene.Hermitland;
        (_, body) = scene.OpenBooking();
        Assert.Equal(["Hermitland"], Destinations(body).Options);
    }

    [Fact]
    public void Nobody_to_take_hides_the_toggles_switched_off_and_someone_to_take_shows_them()
    {
        var scene = TripScene.Quiet();
        var (d, body) = scene.OpenBooking();
        var partner = body.Require<Toggle>("Take My Partner");
        var children = body.Require<Toggle>("Take My Children");
        Assert.Equal((false, false, false, false), (partner.Active, partner.IsOn, children.Active, children.IsOn));
        d.Press("Cancel");

        scene.GivePartner();
        scene.GiveChild();
        (_, body) = scene.OpenBooking();
        Assert.Equal((true, true), (partner.Active, children.Active));
        // Both are left on before cancelling, so the next showing would inherit them if it did not
        // reset them.
        partner.IsOn = children.IsOn = true;
        scene.Modals.Top!.Press("Cancel");

        // The same dialog again once they are gone: switched off, whatever the last showing left.
        scene.Me().partner = null;
        scene.Me().children.Clear();
        (_, body) = scene.OpenBooking();
        Assert.Equal((false, false, false, false), (partner.Active, partner.IsOn, children.Active, children.IsOn));
    }

    [Fact]
    public void The_war_warning_starts_hidden_shows_for_a_side_of_a_war_still_on_and_not_for_one_ended()
    {
        var scene = TripScene.Quiet();
        var wars = scene.Get<WarHandler>().wars;
        // Removes wars the scene may already have, so the warning can only come from the one added
        // below.
        wars.Clear();
        var (d, body) = scene.OpenBooking();
        var warning = body.Require<Label>("HolidayWarWarning");
        Assert.False(warning.Active);

        var war = new WarHandler.War { belligerents = [TripScene.Alpland, TripScene.Hermitland], status = WarHandler.warStatus.Ongoing };
        wars.Add(war);
        // Going by way of Coastland makes Alpland a real change of destination even if the dialog
        // happened to open on it.
        Destination(body, "Coastland");
        Destination(body, "Alpland");
        Assert.True(warning.Active);
        Destination(body, "Coastland");
        Assert.False(warning.Active);

        // A war ending while the dialog is open is seen at the next frame.
        Destination(body, "Alpland");
        war.status = WarHandler.warStatus.Ended;
        // No destination is chosen after the war ends, so only the frame update can hide the
        // warning.
        scene.Tick();
        Assert.False(warning.Active);
        d.Press("Cancel");
    }

    /// <summary>
    /// The trip costs 511, which is one economy fare of 250 and a hotel of 3 x 87. A balance of 510
    /// is one short, while 511 is just enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(510, false)]
    [InlineData(511, true)]
    public void A_trip_dearer_than_the_balance_is_refused_with_the_dialog_left_open(long balance, bool booked)
    {
        var scene = TripScene.Quiet(balance: balance);
        var (d, body) = scene.OpenBooking();
        Destination(body, "Alpland");

        var lines = scene.Lines(() => d.Press("Book Holiday"));

        Assert.Equal(!booked, d.IsOpen);
        Assert.Equal(booked ? 1 : 0, scene.Me().holidays.Length);
        Assert.Equal(booked ? 0 : balance, scene.Me().bankBalance);
        if (booked)
            Assert.Equal(["I booked a holiday to Alpland."], lines);
        else
            Assert.Equal(["Getaway / ", "$$ :( / You can't afford to do this as it costs: 511."], scene.Shown());
    }
}
