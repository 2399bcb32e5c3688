/*
 * Checks what a band's tour does to the player's money, followers, fans and touring year. Musician
 * sets up the player and artists, and GoOnTour runs one tour, reads the alert and measures the
 * changes in the player and artist, so most tests compare what was announced with what happened.
 * Crowds are random, so expectations are worked out from the crowd in the alert. Venue thresholds
 * and crowd ranges are tested directly on the handler.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using Artist = TavoLife.Careers.BandHandler.Artist;

namespace TavoLife.Tests.Careers;

public partial class TourTests
{
    /// <summary>A player of 30 with the given artists, the first selected on the dashboard, every one free to tour.</summary>
    internal static (Scene Scene, BandHandler Band, You Me) Musician(int seed, params Artist[] artists)
    {
        var scene = TestGame.StartedQuiet(seed);
        var me = scene.Player()!;
        me.age = 30;
        me.bands.Clear();
        foreach (var a in artists)
        {
            a.canTour = true;
            me.bands.Add(a);
        }
        // The options follow the order of me.bands, because the selected index is used to look up
        // the artist there. The index is set without notifying, so no change handler runs during
        // setup. With no artists the list stays empty and nothing is selected.
        var picker = scene.Get<MusicDashboardController>().yourSelectedArtist;
        picker.Options.Clear();
        picker.Options.AddRange(artists.Select(a => a.artistName ?? ""));
        picker.SetWithoutNotify(0);
        return (scene, scene.Get<BandHandler>(), me);
    }

    internal static Artist Owls(int fans = 50, int members = 1) =>
        new() { artistName = "The Owls", genre = "Indie Rock", members = members, amountOfFans = fans };

    /// <summary>
    /// Accepts digits and thousands separators only; a sign or a space would throw and fail the
    /// test.
    /// </summary>
    internal static long ParseN0(string text) => long.Parse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>
    /// Anchored at both ends, so any extra or missing text in the alert fails the match.
    /// </summary>
    [GeneratedRegex(@"^(?<name>.*) started, and finished the (?<venue>.+) tour after (?<months>\d+) month\(s\)\. \n\nThe average crowd size played to was (?<crowd>[\d,]+) people\. \n\nI made (?<pay>[\d,]+)\.$", RegexOptions.Singleline)]
    private static partial Regex TourAlert();

    /// <summary>
    /// The first four values are read from the alert. Banked, Followers and Fans are differences
    /// measured on the player and artist, so the two sources can be checked against each other.
    /// </summary>
    private sealed record Tour(string Venue, int Months, long Crowd, long Pay, long Banked, long Followers, int Fans);

    /// <summary>Presses tour for the selected artist and reads its alert; the alert is closed again.</summary>
    private static Tour GoOnTour(Scene scene, BandHandler band, You me)
    {
        var artist = me.bands[scene.Get<MusicDashboardController>().yourSelectedArtist.Value];
        // Must be taken before the tour runs, as they are the base for the measured differences.
        var (bank, followers, fans) = (me.bankBalance, me.socialMediaFollowers, artist.amountOfFans);
        band.GoOnTour();
        var alert = scene.Modals.Top!;
        Assert.Equal("", alert.Title);
        var m = TourAlert().Match(alert.Message);
        Assert.True(m.Success, alert.Message);
        Assert.Equal(artist.artistName, m.Groups["name"].Value);
        // Closing the alert lets the next tour's alert be the one on top when tours are run in a
        // row.
        Assert.True(alert.Press("Okay"));
        var tour = new Tour(m.Groups["venue"].Value, int.Parse(m.Groups["months"].Value, CultureInfo.InvariantCulture),
            ParseN0(m.Groups["crowd"].Value), ParseN0(m.Groups["pay"].Value),
            me.bankBalance - bank, me.socialMediaFollowers - followers, artist.amountOfFans - fans);
        // The alert writes its numbers with thousands separators.
        Assert.Contains("played to was " + Fmt.N0(tour.Crowd) + " people. \n\nI made " + Fmt.N0(tour.Pay) + ".", alert.Message);
        return tour;
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: 99 fans still means a house and 100 a pub. The
    /// last number is an exclusive upper limit, so a pub draws 100 to 299 people.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, "house", 0, 100)]
    [InlineData(0, "house", 0, 100)]
    [InlineData(99, "house", 0, 100)]
    [InlineData(100, "pub", 100, 300)]
    [InlineData(499, "pub", 100, 300)]
    [InlineData(500, "club", 300, 1_000)]
    [InlineData(9_999, "club", 300, 1_000)]
    [InlineData(10_000, "venue", 1_000, 5_000)]
    [InlineData(499_999, "venue", 1_000, 5_000)]
    [InlineData(500_000, "large venue", 5_000, 10_000)]
    [InlineData(999_999, "large venue", 5_000, 10_000)]
    [InlineData(1_000_000, "arena", 10_000, 20_000)]
    [InlineData(1_999_999, "arena", 10_000, 20_000)]
    [InlineData(2_000_000, "stadium", 20_000, 90_000)]
    [InlineData(int.MaxValue, "stadium", 20_000, 90_000)]
    public void The_fans_choose_the_venue_and_the_venue_its_crowd(int fans, string venue, int crowdMin, int crowdMax)
    {
        var band = TestGame.Started().Get<BandHandler>();

        Assert.Equal(venue, band.GetVenue(fans));
        var crowds = Enumerable.Range(0, 400).Select(_ => band.GetCrowd(venue)).ToList();
        Assert.All(crowds, c => Assert.InRange(c, crowdMin, crowdMax - 1));
        // A venue name the handler doesn't know draws nobody rather than throwing.
        Assert.Equal(0, band.GetCrowd("car park"));
    }

    [Fact]
    public void A_one_member_house_tour_pays_the_crowd_and_three_even_before_nobody()
    {
        var (scene, band, me) = Musician(7, Owls(fans: 50, members: 1));
        var owls = me.bands[0];

        var sawEmptyHouse = false;
        // Repeats until a house crowd of 0 turns up, which must still pay 3. This can run well
        // past the year's twelve months, since the handler is called directly and keeps paying for
        // tours of no months. Divisions round down: a crowd of 61 gives pay 64, 30 fans and 2
        // followers.
        for (var i = 1; i <= 1_000 && !sawEmptyHouse; i++)
        {
            var tour = GoOnTour(scene, band, me);
            Assert.Equal("house", tour.Venue);
            Assert.Equal(tour.Crowd + 3, tour.Pay);
            Assert.Equal(tour.Pay, tour.Banked);
            Assert.Equal(tour.Crowd / 2, tour.Fans);
            Assert.Equal(tour.Crowd / 30, tour.Followers);
            Assert.Equal(i, owls.timesToured);
            sawEmptyHouse = tour.Crowd == 0;
            // Keep the fans under 100 so every tour stays a house tour.
            owls.amountOfFans = 50;
        }
        Assert.True(sawEmptyHouse);
    }

    [Fact]
    public void A_four_member_arena_tour_pays_a_quarter_of_the_crowd_and_three()
    {
        var (scene, band, me) = Musician(3, Owls(fans: 1_000_000, members: 4));

        var tour = GoOnTour(scene, band, me);

        Assert.Equal("arena", tour.Venue);
        // The crowd is shared among the members before the 3 is added, rounding down: 14,001
        // people give 3,500 + 3 = 3,503.
        Assert.Equal(tour.Crowd / 4 + 3, tour.Pay);
        Assert.Equal(tour.Pay, tour.Banked);
        Assert.Equal(tour.Crowd / 2, tour.Fans);
        // Followers come whether or not the player is on social media.
        Assert.Equal(tour.Crowd / 30, tour.Followers);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Two_tours_fill_the_year_and_a_third_lasts_no_months_but_pays(int seed)
    {
        var (scene, band, me) = Musician(seed, Owls(), new Artist { artistName = "Hollow Pines", genre = "Folk", members = 2, amountOfFans = 20_000 });
        var tourButton = scene.Get<MusicDashboardController>().GoOnTour;
        var (owls, second) = (me.bands[0], me.bands[1]);

        var first = GoOnTour(scene, band, me);
        // The first tour always leaves at least one month for a second.
        Assert.InRange(first.Months, 1, 11);
        Assert.Equal(first.Months, band.monthsToured);
        Assert.True(tourButton.Interactable);
        Assert.True(owls.canTour);

        var rest = GoOnTour(scene, band, me);
        // The second tour takes whatever is left, for example 7 months after a first of 5. That
        // closes the year, so the button and the artist's permission to tour both go off.
        Assert.Equal(12, first.Months + rest.Months);
        Assert.Equal(12, band.monthsToured);
        Assert.False(tourButton.Interactable);
        Assert.False(owls.canTour);
        Assert.Equal(2, owls.timesToured);

        // The dashboard lets another artist that may still tour go out: the year has no months left.
        scene.Get<MusicDashboardController>().yourSelectedArtist.Value = 1;
        // Switched on by hand so that the later check proves this tour switches it off again.
        tourButton.Interactable = true;
        var late = GoOnTour(scene, band, me);
        Assert.Equal(("venue", 0), (late.Venue, late.Months));
        // Two members, so half the crowd plus 3, in full although the tour lasted no months.
        Assert.Equal(late.Crowd / 2 + 3, late.Pay);
        Assert.Equal(late.Pay, late.Banked);
        Assert.Equal(late.Crowd / 2, late.Fans);
        Assert.Equal(12, band.monthsToured);
        Assert.False(tourButton.Interactable);
        Assert.False(second.canTour);
        Assert.Equal(1, second.timesToured);
    }

    [Fact]
    public void An_artist_loaded_with_no_members_is_paid_as_one_and_fans_stop_at_the_largest_count()
    {
        // No members must count as one, or the pay would divide by zero. The fans start 10 below
        // the largest int, and a stadium crowd of at least 20,000 would add 10,000 or more, so the
        // count must stop at the limit instead of wrapping round to a negative number.
        var (scene, band, me) = Musician(5, Owls(fans: int.MaxValue - 10, members: 0));

        var tour = GoOnTour(scene, band, me);

        Assert.Equal("stadium", tour.Venue);
        Assert.Equal(tour.Crowd + 3, tour.Pay);
        Assert.Equal(tour.Pay, tour.Banked);
        Assert.Equal(int.MaxValue, me.bands[0].amountOfFans);
    }

    [Fact]
    public void A_tour_with_no_artist_selected_does_nothing()
    {
        // No artists are passed, so the player's list and the picker are both empty; the tour must
        // return without an alert or any months used.
        var (scene, band, me) = Musician(1);

        band.GoOnTour();

        Assert.Null(scene.Modals.Top);
        Assert.Equal(0, band.monthsToured);
    }
}
