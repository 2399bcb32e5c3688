/*
 * Drives the finance page through the scene's navigation and checks the text and colours it shows
 * against values set on the player. Each test prepares the player, partner or country catalogue
 * first and then calls Open, because the page takes its figures when it is shown.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Tests.Shell;

namespace TavoLife.Tests.Core;

public class FinancePageTests
{
    /// <summary>
    /// The colours expected for the balance: red when the player's own balance is below zero, green
    /// from zero up.
    /// </summary>
    private static readonly Rgba Red = new(195, 60, 37, 255);
    private static readonly Rgba Green = new(75, 188, 127, 255);

    /// <summary>
    /// Goes by way of Events so that moving to Personal is a change of page even if it was open
    /// already, and the page is shown anew. Set the record up before calling this.
    /// </summary>
    private static FinanceHandler Open(Scene scene)
    {
        scene.Nav("Events");
        scene.Nav("Personal");
        return scene.Get<FinanceHandler>();
    }

    /// <summary>
    /// Creates the person without linking them to the player; the caller assigns player.partner.
    /// </summary>
    private static Person Partner(Scene scene, int salary, long balance)
    {
        var partner = Person.Create(scene, "Partner");
        partner.currentJob.annualSalary = salary;
        partner.bankBalance = balance;
        return partner;
    }

    /// <summary>
    /// Figures are combined when there is a partner and the two live together or are married. Being
    /// engaged is not enough by itself, and neither living together nor married status counts
    /// without a partner. Combined, 30,000 + 1,250,000 gives 1,280,000 and 4,500 + 500 gives 5,000.
    /// </summary>
    [Theory]
    [InlineData(true, true, BasePerson.RelationshipStatus.Taken, true)]
    [InlineData(true, false, BasePerson.RelationshipStatus.Married, true)]
    [InlineData(true, true, BasePerson.RelationshipStatus.Married, true)]
    [InlineData(true, false, BasePerson.RelationshipStatus.Taken, false)]
    [InlineData(true, false, BasePerson.RelationshipStatus.Engaged, false)]
    [InlineData(false, true, BasePerson.RelationshipStatus.Married, false)]
    [InlineData(false, false, BasePerson.RelationshipStatus.Single, false)]
    public void A_couple_at_home_or_married_see_combined_salary_and_balance(
        bool hasPartner, bool livingTogether, BasePerson.RelationshipStatus status, bool combined)
    {
        var scene = TestGame.Started();
        var player = scene.Player()!;
        player.currentJob.annualSalary = 30_000;
        player.bankBalance = 4_500;
        player.partner = hasPartner ? Partner(scene, 1_250_000, 500) : null;
        player.livingWithPartner = livingTogether;
        player.relationshipStatus = status;

        var page = Open(scene);

        Assert.Equal(combined ? "Combined Annual Salary" : "Annual Salary", page.annualSalaryLabel.Text);
        Assert.Equal(combined ? "Combined Bank Balance" : "Bank Balance", page.bankBalanceLabel.Text);
        Assert.Equal(combined ? "1,280,000" : "30,000", page.yourSal.Text);
        Assert.Equal(combined ? "5,000" : "4,500", page.bankBalance.Text);
    }

    [Fact]
    public void The_labels_go_back_to_single_once_the_partner_is_gone()
    {
        var scene = TestGame.Started();
        var player = scene.Player()!;
        player.partner = Partner(scene, 10, 10);
        player.livingWithPartner = true;
        Open(scene);

        // livingWithPartner stays true, so it is the missing partner alone that must bring the
        // single labels back.
        player.partner = null;
        var page = Open(scene);

        Assert.Equal("Annual Salary", page.annualSalaryLabel.Text);
        Assert.Equal("Bank Balance", page.bankBalanceLabel.Text);
    }

    /// <summary>
    /// The number is the couple's sum but the colour looks at the player's share. -2,000 + 9,000
    /// shows 7,000 in red, while 3,000 - 9,000 shows -6,000 in green. Zero counts as green.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "-1", false)]
    [InlineData(0, 0, "0", true)]
    [InlineData(-2_000, 9_000, "7,000", false)]
    [InlineData(3_000, -9_000, "-6,000", true)]
    public void The_balance_colour_follows_the_players_own_money(long own, long partners, string shown, bool green)
    {
        var scene = TestGame.Started();
        var player = scene.Player()!;
        player.bankBalance = own;
        player.partner = Partner(scene, 0, partners);
        player.relationshipStatus = BasePerson.RelationshipStatus.Married;

        var page = Open(scene);

        Assert.Equal(shown, page.bankBalance.Text);
        Assert.Equal(green ? Green : Red, page.bankBalance.Colour);
    }

    [Fact]
    public void Every_figure_is_written_with_separators_and_the_net_worth_is_worked_out_afresh()
    {
        var scene = TestGame.Started();
        var player = scene.Player()!;
        player.bankBalance = 12_000;
        player.currentJob.annualSalary = 48_500;
        player.houses.Add(new HouseHandler.House { value = 250_000 });
        player.cars.Add(new CarHandler.Car { value = 9_500 });
        player.monthlyOutgoings = 1_875;
        player.taxRate = 40;
        // A value the sum cannot give, so the assertion fails if the stored figure is shown
        // without being worked out again.
        player.netWorth = -1;
        player.CountryLivingIn = TestCountries.Make("Aland") with { avgCountryIncome = 31_250 };

        var page = Open(scene);

        // 12,000 in the bank + 250,000 house + 9,500 car + 48,500 salary = 320,000. The monthly
        // outgoings are not taken off, and the result is written back to the player.
        Assert.Equal(320_000, player.netWorth);
        Assert.Equal("320,000", page.netWorth.Text);
        Assert.Equal("1,875", page.monthlyOutgoings.Text);
        Assert.Equal("40%", page.taxRate.Text);
        Assert.Equal("31,250", page.countryAvg.Text);
        Assert.Equal("48,500", page.yourSal.Text);
    }

    /// <summary>
    /// The incomes add up to 65,002, and a third of that is 21,667.33, shown as 21,667.
    /// </summary>
    [Fact]
    public void The_world_average_is_the_whole_number_mean_of_the_catalogue()
    {
        var scene = TestGame.Started();
        TestCountries.Catalogue(scene,
            TestCountries.Make("A") with { avgCountryIncome = 10_000 },
            TestCountries.Make("B") with { avgCountryIncome = 20_000 },
            TestCountries.Make("C") with { avgCountryIncome = 35_002 });

        var page = Open(scene);

        Assert.Equal(21_667, page.CalcWorldSal());
        Assert.Equal("21,667", page.worldAvg.Text);
    }

    /// <summary>
    /// With no countries the mean would divide by a count of zero, so the expected answer is 0.
    /// </summary>
    [Fact]
    public void An_empty_catalogue_gives_a_world_average_of_nothing_rather_than_a_crash()
    {
        var scene = TestGame.Started();
        TestCountries.Catalogue(scene);

        var page = Open(scene);

        Assert.Equal(0, page.CalcWorldSal());
        Assert.Equal("0", page.worldAvg.Text);
    }

    [Fact]
    public void The_page_reads_the_record_again_each_time_it_is_shown()
    {
        var scene = TestGame.Started();
        var player = scene.Player()!;
        player.taxRate = 20;
        var page = Open(scene);
        Assert.Equal("20%", page.taxRate.Text);

        scene.Nav("House");
        // Changed while another page is open: the label must keep 20% until Personal is shown
        // again.
        player.taxRate = 45;
        Assert.Equal("20%", page.taxRate.Text);

        scene.Nav("Personal");
        Assert.Equal("45%", page.taxRate.Text);
    }

    /// <summary>
    /// Each entry is followed by a line break, the last one included, and an empty list gives a
    /// fixed sentence. The exact match relies on the new player having no entries beforehand.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "No outgoings :)")]
    [InlineData(new[] { "Living Costs: 800", "Gym: 100" }, "Living Costs: 800\nGym: 100\n")]
    public void The_outgoings_button_lists_the_players_monthly_outgoings(string[] lines, string message)
    {
        var scene = TestGame.Started();
        scene.Player()!.outgoingsDetail.AddRange(lines);
        var page = Open(scene);

        Assert.True(page.Page.Button("View Outgoings").Click());

        var alert = scene.Modals.Top!;
        Assert.Equal("Monthly Outgoings", alert.Title);
        Assert.Equal(message, alert.Message);
    }
}
