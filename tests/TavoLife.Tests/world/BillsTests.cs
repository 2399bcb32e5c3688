/*
 * Checks the monthly bills that updateBills works out for a person: which lines are written, in
 * what order, at what amounts, and what they add up to. A test sets up a person's household, calls
 * updateBills once or more, then hands the expected lines to AssertLines, which parses the written
 * text back into labels and amounts. Amounts drawn at random are checked against an inclusive
 * range, fixed ones against a range of a single value. Scenes come from WorldScene.Started, and a
 * person has no costs until a test gives them some.
 */
using System.Globalization;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Work;

namespace TavoLife.Tests.World;

public class BillsTests
{
    /// <summary>An expected line: the text before the amount and the range the amount is drawn from.</summary>
    private sealed record Line(string Label, int Min, int Max);

    /// <summary>
    /// A fixed charge is a range whose two ends are equal, so AssertLines needs no separate case
    /// for it.
    /// </summary>
    private static Line Exact(string label, int amount) => new(label, amount, amount);

    /// <summary>
    /// Cuts after the last colon and space, which stay with the label: "Cost for 1 vehicles: 250"
    /// gives "Cost for 1 vehicles: " and 250. Thousands separators are accepted, but a sign or
    /// stray space in the amount makes the parse throw and the test fail.
    /// </summary>
    private static (string Label, int Amount) Split(string line)
    {
        int colon = line.LastIndexOf(": ", StringComparison.Ordinal);
        return (line[..(colon + 2)], int.Parse(line[(colon + 2)..], NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Called with no expected lines, this demands an empty list and a monthly total of zero.
    /// </summary>
    private static void AssertLines(BasePerson p, params Line[] expected)
    {
        var actual = p.outgoingsDetail.Select(Split).ToList();
        // Comparing the whole label sequences first checks order and number of lines, and so keeps
        // the loop below from running past the end of the actual ones.
        Assert.Equal(expected.Select(e => e.Label), actual.Select(a => a.Label));
        for (int i = 0; i < expected.Length; i++)
            Assert.InRange(actual[i].Amount, expected[i].Min, expected[i].Max);
        // The total must be the sum of the lines as written, so a charge added without a line, or
        // a line without its charge, fails here.
        Assert.Equal(actual.Sum(a => a.Amount), p.monthlyOutgoings);
    }

    /// <summary>
    /// Only builds the child; the caller must add it to a person's children before it can affect
    /// any bill.
    /// </summary>
    private static Person Child(Scene scene, bool atHome, bool alive = true)
    {
        var c = scene.Adult("Kid", age: 8);
        c.movedOutOfParents = !atHome;
        c.alive = alive;
        return c;
    }

    [Fact]
    public void An_employed_person_living_alone_pays_the_cost_of_living_for_twelve_months()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.Employ(20_000);
        p.movedOutOfParents = true;
        p.bankBalance = 10_000;

        scene.World().updateBills(p);

        AssertLines(p, new Line("Cost of Living (Alone): ", 400, 599));
        // The lines are monthly but a whole year leaves the bank: at 450 a month, 10,000 falls by
        // 5,400 to 4,600. The salary is not paid in by this call.
        Assert.Equal(10_000 - 12L * p.monthlyOutgoings, p.bankBalance);
    }

    /// <summary>
    /// When either condition fails there are no lines at all, so the cost of living goes along with
    /// the rent. When both hold, the month costs between 400 and 499.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Living_with_parents_costs_rent_only_while_employed_and_the_parents_live(bool unemployed, bool parentsAlive, bool charged)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult(age: 20);
        if (!unemployed)
            p.Employ(15_000);
        p.movedOutOfParents = false;
        p.parentsAlive = parentsAlive;

        scene.World().updateBills(p);

        if (charged)
            AssertLines(p, new Line("Cost of Living (With Parents): ", 200, 299), Exact("Living With Parents (Rent): ", 200));
        else
            AssertLines(p);
    }

    /// <summary>
    /// Nobody employs this person, and having moved out brings no cost of living line. A partner
    /// who lives in gives two lines, each with its own amount.
    /// </summary>
    [Fact]
    public void An_unemployed_person_still_pays_for_partner_children_home_car_and_pets()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.movedOutOfParents = true;
        p.partner = scene.Adult("Partner");
        p.livingWithPartner = true;
        p.children.Add(Child(scene, atHome: true));
        // The property line adds a twelfth of the annual tax to the monthly bills: 100 + 1,200 /
        // 12 = 200.
        p.houses.Add(new HouseHandler.House { name = "Flat", bills = 100, annualTax = 1200, owned = true, value = 90_000 });
        p.cars.Add(new CarHandler.Car { value = 5_000 });
        p.ownedPets.Add(new PetsManager.Pet { petName = "Dog" });

        scene.World().updateBills(p);

        AssertLines(p,
            new Line("Having a Partner: ", 100, 199),
            new Line("Having a Partner (Living Together): ", 100, 199),
            Exact("1 Child Living With You: ", 200),
            Exact("Property Costs: ", 200),
            new Line("Cost for 1 vehicles: ", 200, 299),
            new Line("Cost for 1 pets: ", 100, 199));
    }

    /// <summary>
    /// The first check reads the lines before the household changes, so text kept from that reading
    /// would show up as a stale partner line in the second check.
    /// </summary>
    [Fact]
    public void The_lines_once_read_follow_the_next_bills()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.partner = scene.Adult("Partner");
        scene.World().updateBills(p);
        AssertLines(p, new Line("Having a Partner: ", 100, 199));

        p.partner = null;
        p.cars.Add(new CarHandler.Car { value = 5_000 });
        scene.World().updateBills(p);

        AssertLines(p, new Line("Cost for 1 vehicles: ", 200, 299));
    }

    /// <summary>
    /// livingWithPartner is left unset, which leaves out the living together line.
    /// </summary>
    [Fact]
    public void A_partner_living_apart_costs_one_charge()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.partner = scene.Adult("Partner");

        scene.World().updateBills(p);

        AssertLines(p, new Line("Having a Partner: ", 100, 199));
    }

    /// <summary>
    /// The label turns from Child to Children above one, and twelve children at 200 make 2,400. A
    /// null label means that no line may be written, not even one of zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, "1 Child Living With You: ", 200)]
    [InlineData(2, 1, 0, "2 Children Living With You: ", 400)]
    [InlineData(12, 0, 0, "12 Children Living With You: ", 2_400)]
    [InlineData(1, 0, 2, "1 Child Living With You: ", 200)]
    [InlineData(0, 3, 1, null, 0)]
    public void Children_at_home_cost_200_each_and_those_who_died_cost_nothing(int atHome, int movedOut, int dead, string? label, int total)
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        for (int i = 0; i < atHome; i++)
            p.children.Add(Child(scene, atHome: true));
        for (int i = 0; i < movedOut; i++)
            p.children.Add(Child(scene, atHome: false));
        // The dead children still count as living at home, so only their alive flag can keep them
        // out of the bill.
        for (int i = 0; i < dead; i++)
            p.children.Add(Child(scene, atHome: true, alive: false));

        scene.World().updateBills(p);

        if (label == null)
            AssertLines(p);
        else
            AssertLines(p, Exact(label, total));
    }

    /// <summary>
    /// When someone else pays, the line is still written, under another label and with an amount of
    /// 0. Who pays is held on EducationHandler, not on the person.
    /// </summary>
    [Theory]
    [InlineData(false, false, "University Fees: ", 750)]
    [InlineData(true, false, "University Fees (Grant / Parents are paying): ", 0)]
    [InlineData(false, true, "University Fees (Grant / Parents are paying): ", 0)]
    public void University_fees_are_charged_unless_parents_or_a_grant_pay(bool parents, bool grant, string label, int fee)
    {
        var scene = WorldScene.Started();
        var education = scene.Get<EducationHandler>();
        education.parentsPayingForUniversity = parents;
        education.universityGrant = grant;
        var me = scene.BlankPlayer(age: 19);
        me.university = true;
        me.inEducation = true;

        scene.World().updateBills(me);

        AssertLines(me, Exact(label, fee));
        Assert.Equal(fee, me.monthlyOutgoings);
    }

    /// <summary>
    /// The university flag stays set after the studies end, so the fee has to depend on inEducation
    /// as well.
    /// </summary>
    [Fact]
    public void A_past_student_pays_no_university_fee()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.university = true;
        p.inEducation = false;

        scene.World().updateBills(p);

        AssertLines(p);
    }

    [Fact]
    public void Vehicles_and_pets_are_counted_with_one_draw_each()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        for (int i = 0; i < 3; i++)
            p.cars.Add(new CarHandler.Car());
        for (int i = 0; i < 2; i++)
            p.ownedPets.Add(new PetsManager.Pet());

        scene.World().updateBills(p);

        // The bounds are those of a single item times the count: 3 × 200 = 600 to 3 × 299 = 897
        // for vehicles, and 2 × 100 = 200 to 2 × 199 = 398 for pets.
        AssertLines(p, new Line("Cost for 3 vehicles: ", 600, 897), new Line("Cost for 2 pets: ", 200, 398));
    }

    /// <summary>
    /// The parts are 60, 100 and 80, which together make the 240 of the last row. Public speaking
    /// and studying are switched on in each row and must add nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 60)]
    [InlineData(false, true, false, 100)]
    [InlineData(false, false, true, 80)]
    [InlineData(true, true, true, 240)]
    public void The_players_memberships_are_one_line(bool art, bool gym, bool music, int total)
    {
        var scene = WorldScene.Started();
        var leisure = scene.Get<LeisureHandler>();
        leisure.artClass = art;
        leisure.gym = gym;
        leisure.musicLessons = music;
        leisure.publicSpeaking = true;
        leisure.studying = true;
        var me = scene.BlankPlayer();
        var other = scene.Adult();

        scene.World().updateBills(me);
        // Another adult is billed while the same memberships are on, to show that they are charged
        // to the player alone.
        scene.World().updateBills(other);

        AssertLines(me, Exact("Memberships: ", total));
        AssertLines(other);
    }

    [Fact]
    public void Last_years_lines_are_replaced_not_added_to()
    {
        var scene = WorldScene.Started();
        var p = scene.Adult();
        p.cars.Add(new CarHandler.Car());
        scene.World().updateBills(p);
        p.cars.Clear();

        scene.World().updateBills(p);

        AssertLines(p);
        Assert.Equal(0, p.monthlyOutgoings);
    }

    /// <summary>
    /// The expected message is built from the stored line because the vehicle's amount is drawn at
    /// random. Each line ends with a newline, even when it is the last.
    /// </summary>
    [Fact]
    public void The_finance_page_alert_lists_the_players_outgoings()
    {
        var scene = WorldScene.Started();
        var me = scene.BlankPlayer();
        me.cars.Add(new CarHandler.Car());
        scene.World().updateBills(me);

        var alert = scene.Get<MoneyHandler>().ViewOutgoings(me.outgoingsDetail);

        Assert.Equal("Monthly Outgoings", alert.Title);
        Assert.Equal(me.outgoingsDetail[0] + "\n", alert.Message);
    }
}
