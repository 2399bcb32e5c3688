/*
 * Checks a wedding from the plan to the record. PlanWedding opens a dialog that shows the running
 * cost, and its Get Married! button looks at the destination and the balance before the couple is
 * married. WeddingPlanner.Cost is also tested alone, and some tests call HaveWedding directly with
 * a chosen country, rating and cost to look at names, records and money. Engaged gives the tests
 * their common start: an engaged couple, three possible destinations and a balance that the test
 * can choose.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.Shell;
using TavoLife.Tests.World;
using Status = TavoLife.Core.BasePerson.RelationshipStatus;

namespace TavoLife.Tests.Family;

public class WeddingTests
{
    private static CountryHandler.Country Country(string name, bool letsLeave = true) =>
        WorldScene.Home with { countryName = name, allowCitizenLeave = letsLeave };

    /// <summary>An engaged player of a country that lets its people travel, and a catalogue of three.</summary>
    private static Scene Engaged(string gender = "Male", long balance = 100_000)
    {
        var scene = RomanceScene.Quiet(gender: gender);
        var me = scene.Me();
        // Testland, where the player lives, is left out of this list, so a honeymoon at home can
        // be told apart from one that was drawn.
        scene.Get<CountryHandler>().country = [Country("Alandia"), Country("Borovia"), Country("Corland")];
        me.CountryLivingIn = Country("Testland");
        me.bankBalance = balance;
        scene.Partner(Status.Engaged, gender: gender == "Male" ? "Female" : "Male");
        return scene;
    }

    /// <summary>
    /// A star costs 87, and extras and flight are added to it. The fifth row puts the six extras at
    /// 6,240; the fourth and sixth account for 560, 1,399 and 922 of that, which leaves 3,359 for
    /// catering and cake. The first row is then 261 + 3,359 + 1,200 for Business = 4,820. Coach
    /// adds nothing.
    /// </summary>
    [Theory]
    [InlineData(3, "catering cake", "Business", 4_820)]
    [InlineData(0, "", "Coach", 0)]
    [InlineData(5, "", "Economy", 435 + 500)]
    [InlineData(2, "flowers photographer", "Premium Economy", 174 + 560 + 1_399 + 700)]
    [InlineData(1, "catering cake entertainment flowers photographer stationary", "First Class", 87 + 6_240 + 2_000)]
    [InlineData(4, "entertainment stationary", "", 348 + 682 + 240)]
    public void The_cost_is_the_hotels_stars_the_extras_and_the_flight(int rating, string extras, string flight, int cost)
    {
        bool Has(string extra) => extras.Split(' ').Contains(extra);

        Assert.Equal(cost, WeddingPlanner.Cost(rating, Has("catering"), Has("cake"), Has("entertainment"), Has("flowers"),
            Has("photographer"), Has("stationary"), flight));
    }

    [Fact]
    public void The_planner_shows_the_cost_as_the_plan_changes()
    {
        var scene = Engaged();
        var d = scene.Romance().PlanWedding();
        var body = d.Body!;

        Assert.Equal(("Tying the Knot", "", "Get Married!"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Get Married!", "Cancel!"], d.Buttons.Select(b => b.Caption));
        Assert.Equal(["Economy", "Premium Economy", "Business", "First Class"], body.Require<Dropdown>("ClassOfTravelSelector").Options);
        // The plan opens at 3 stars and Economy, 261 + 500 = 761. The changes below must reach the
        // label by themselves. Index 2 is Business, so they end at the first row of the cost
        // table.
        Assert.Equal("Wedding Cost: " + (3 * 87 + 500), body.Require<Label>("WeddingCost").Text);
        body.Require<Toggle>("Catering").IsOn = true;
        body.Require<Toggle>("Cake").IsOn = true;
        body.Require<Dropdown>("ClassOfTravelSelector").Value = 2;
        body.Require<Spinner>("HotelRating").Value = 3;
        Assert.Equal("Wedding Cost: 4,820", body.Require<Label>("WeddingCost").Text);
    }

    [Fact]
    public void Honeymoons_go_to_distinct_countries_in_the_order_first_drawn_or_stay_at_home()
    {
        var scene = Engaged();
        var planner = new WeddingPlanner(WeddingPlanner.BuildBody(), scene.Me(), scene.Get<CountryHandler>().country, scene.Rng);

        planner.GetHoneymoonDestinations();

        // Ten draws from three countries must contain repeats. randomDestinations keeps them,
        // while the selector drops the later ones: Borovia, Alandia, Borovia, Corland would be
        // offered as Borovia, Alandia, Corland, with Borovia preselected.
        Assert.Equal(10, planner.randomDestinations.Count);
        Assert.Equal(planner.randomDestinations.Distinct(), planner.honeymoonSelector.Options);
        Assert.Equal(planner.honeymoonSelector.Options[0], planner.honeymoonDestination);

        scene.Me().CountryLivingIn = Country("Testland", letsLeave: false);
        planner.GetHoneymoonDestinations();
        Assert.Equal(["Testland"], planner.honeymoonSelector.Options);
    }

    [Fact]
    public void Without_a_destination_the_planner_stays_open_on_the_destination_list()
    {
        var scene = Engaged();
        // A country that does not let its people leave offers only itself as a destination. With a
        // blank name, that single choice counts as no destination.
        scene.Me().CountryLivingIn = Country(" ", letsLeave: false);
        var d = scene.Romance().PlanWedding();

        d.Press("Get Married!");

        Assert.True(d.IsOpen);
        Assert.True(d.Body!.Require<Dropdown>("HoneymoonSelector").Focused);
        Assert.Equal(Status.Engaged, scene.Me().relationshipStatus);
    }

    [Theory]
    [InlineData(761, true)]
    [InlineData(760, false)]
    public void A_player_with_exactly_the_cost_can_marry_and_one_unit_less_cannot(long balance, bool marries)
    {
        var scene = Engaged(balance: balance - 1);
        // Rating 3 and economy: 261 + 500 = 761.
        var d = scene.Romance().PlanWedding();
        // The planner opened with one unit less than the row's balance, and the real amount
        // arrives only now. Marrying at 761 therefore shows that the money is checked on the press
        // and not when the dialog opens.
        scene.Me().bankBalance = balance;

        Assert.True(d.Press("Get Married!"));

        Assert.False(d.IsOpen);
        Assert.Equal(marries ? Status.Married : Status.Engaged, scene.Me().relationshipStatus);
        Assert.Equal(marries ? 1 : 0, scene.Me().weddings.Length);
        if (!marries)
            Assert.Equal(["$$ :( / You can't afford to do this as it costs: 761."], scene.Shown());
        else
            Assert.Equal(-3 * 1_250, scene.Me().bankBalance); // the honeymoon is paid after the wedding, unchecked
    }

    [Fact]
    public void A_wedding_is_recorded_paid_and_told_and_the_couple_is_married()
    {
        var scene = Engaged();
        var me = scene.Me();
        var ann = me.partner!;
        var d = scene.Romance().PlanWedding();
        var body = d.Body!;
        body.Require<Toggle>("Photographer").IsOn = true;
        body.Require<Dropdown>("ClassOfTravelSelector").Value = 3;
        body.Require<Spinner>("HotelRating").Value = 5;
        var destination = body.Require<Dropdown>("HoneymoonSelector").SelectedText;

        var lines = scene.Lines(() => d.Press("Get Married!"));

        // 435 for the hotel, 1,399 for the photographer and 2,000 for First Class make the 3,834
        // of the log line. The honeymoon's 6,250 is charged separately and stays out of
        // weddingCost, so the balance ends at 89,916.
        const int cost = 5 * 87 + 1_399 + 2_000;
        Assert.Equal(["I got married to Ann Smith.", "The wedding cost 3,834."], lines.Take(2));
        Assert.Equal("Happy Ever After / You are now married to Ann Smith.", scene.Shown()[0]);
        var wedding = Assert.Single(me.weddings);
        Assert.Same(ann, wedding.marriedTo);
        Assert.Equal((true, false, false, false, false, false),
            (wedding.photographer, wedding.catering, wedding.cake, wedding.entertainment, wedding.flowers, wedding.stationary));
        Assert.Equal((destination, 5, cost), (wedding.honeymoonDestination.countryName, wedding.hotelRating, wedding.weddingCost));
        Assert.Equal((Status.Married, Status.Married), (me.relationshipStatus, ann.relationshipStatus));
        Assert.Equal(100_000 - cost - (5 * 1_250), me.bankBalance); // and the honeymoon at rating 5
        Assert.Equal(75, me.relationshipStability);
        Assert.Equal(100, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_happy_forever));
        Assert.Equal("Divorce", scene.PartnerPage().leavePartner.Text);
        Assert.False(scene.PartnerPage().wedding.Interactable);
    }

    [Theory]
    [InlineData("Male", "Sam Jones", "Ann Jones")]
    [InlineData("Female", "Sam Smith", "Tom Smith")]
    public void A_bride_takes_the_grooms_surname_and_a_grooms_spouse_takes_his(string gender, string myName, string spouseName)
    {
        var scene = Engaged(gender);
        var spouse = scene.Me().partner!;
        if (gender == "Female")
        {
            spouse.firstName = "Tom";
            spouse.fullName = "Tom Smith";
        }
        // The wedding rewrites fullName, so the old one is kept here: the life story must name the
        // spouse as they were called before. Only fullName changes, and the surname fields stay
        // Jones and Smith.
        var before = spouse.fullName;

        scene.Romance().HaveWedding(false, false, false, false, false, false, "Alandia", "Economy", 1, 0);

        Assert.Equal((myName, spouseName), (scene.Me().fullName, spouse.fullName));
        Assert.Equal(("Jones", "Smith"), (scene.Me().surname, spouse.surname));
        Assert.Equal(["Sam married " + before], scene.LifeStory());
        Assert.Equal(scene.Get<YearHandler>().currentYear, scene.Get<ObituaryEventsHandler>().obituaryEvents[0].yearOccurance);
    }

    [Fact]
    public void A_free_wedding_to_an_unknown_country_is_recorded_like_any_other()
    {
        var scene = Engaged(balance: 0);

        // No country in the list is called Atlantis, so the record gets a Country without a name
        // and the wedding still goes ahead. Rating 0 makes the honeymoon free as well, which
        // leaves the balance at 0.
        scene.Romance().HaveWedding(false, false, false, false, false, false, "Atlantis", "Coach", 0, 0);

        var wedding = Assert.Single(scene.Me().weddings);
        Assert.Null(wedding.honeymoonDestination.countryName);
        Assert.Equal(0, wedding.weddingCost);
        Assert.Equal(Status.Married, scene.Me().relationshipStatus);
        Assert.Equal(0, scene.Me().bankBalance);
    }

    [Fact]
    public void Weddings_stay_on_record_through_a_divorce_and_the_next_wedding()
    {
        var scene = Engaged();
        // The last two arguments are the hotel rating and the cost. HaveWedding records the cost
        // as given, so 100 and 200 tell the two weddings apart and show that the second is added
        // after the first.
        scene.Romance().HaveWedding(false, false, false, false, false, false, "Alandia", "Economy", 1, 100);
        scene.Romance().youLeave();
        scene.Partner(Status.Engaged, first: "Bea", surname: "Brown");
        scene.Romance().HaveWedding(false, true, false, false, false, false, "Borovia", "Economy", 1, 200);

        Assert.Equal(["Ann", "Bea"], scene.Me().weddings.Select(w => w.marriedTo!.firstName));
        Assert.Equal([100, 200], scene.Me().weddings.Select(w => w.weddingCost));
    }
}
