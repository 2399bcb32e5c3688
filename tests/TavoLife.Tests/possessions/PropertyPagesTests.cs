/*
 * Checks how money is shown on the property pages: the short balance of the house shop and the
 * totals of the real estate dashboard. HomeScene supplies an adult, homes bought at a given price
 * and the way to the house page. The dashboard works its totals out from the owned homes and the
 * player's lifetime sums, then writes them to its labels. Refresh does this alone, while TryOpen
 * first checks that the player may enter.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class PropertyPagesTests
{
    /// <summary>
    /// Halves here round away from zero, so 1,500 gives 2K and -1,500 gives -2K, and -499 loses its
    /// sign and reads 0K. Billions are the largest unit, so bigger sums just gain digits, as in
    /// 12,346B.
    /// </summary>
    [Theory]
    [InlineData(0, "0K")]
    [InlineData(499, "0K")]
    [InlineData(1_500, "2K")]
    [InlineData(12_345, "12K")]
    [InlineData(-12_345, "-12K")]
    [InlineData(-1_500, "-2K")]
    [InlineData(-499, "0K")]
    [InlineData(999_999, "1,000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_500_000, "2M")]
    [InlineData(999_999_999, "1,000M")]
    [InlineData(1_000_000_000, "1B")]
    [InlineData(12_345_678_901_234, "12,346B")]
    public void The_short_balance_rounds_to_thousands_millions_or_billions(long balance, string text) =>
        Assert.Equal(text, MoneyHandler.ShortBalance(balance));

    [Fact]
    public void The_shop_shows_the_balance_when_opened()
    {
        var scene = HomeScene.Adult(balance: 1_234_567);
        scene.HousePage();
        Assert.Equal("Your bank balance is 1M", scene.Houses().HPH.playerBankAcc.Text);
    }

    [Fact]
    public void The_dashboard_over_no_homes_shows_nothing_spent_and_nothing_worth_in_green()
    {
        var scene = HomeScene.Adult();
        var dash = scene.Get<RealEstateDashboard>();
        dash.Refresh();
        Assert.Equal((0, 0L, 0L), (dash.amountOfHouses, dash.totalAmountSpent, dash.totalRealEstateWorth));
        Assert.Equal("<b>Total Real Estate Worth</b> \n0", dash.totalRealEstateWorthText.Text);
        // Worth equal to the sum spent counts as a gain: 0 against 0 takes the gain colour.
        Assert.Equal(RealEstateDashboard.GainColour, dash.totalRealEstateWorthText.Colour);
        Assert.False(dash.housingCrisisAlertText.Active);
    }

    [Fact]
    public void The_dashboard_adds_up_the_homes_and_warns_of_a_crisis()
    {
        var scene = HomeScene.Adult(age: 40);
        var me = scene.Me();
        var fallen = HomeScene.Bought(1_500_000);
        // Bought for 1,500,000 and now worth 900,000, so price and worth give different totals.
        fallen.value = 900_000;
        scene.Own(HomeScene.Bought(250_000), fallen);
        // The lifetime sums are set apart from the homes, to show that they come from the player
        // and are not added up from current properties.
        me.totalMoneySpentOnProperty = 2_000_000;
        me.totalMoneyMadeOnProperty = 75_000;
        var events = scene.HouseEvents();
        events.housingCrisis = true;
        events.crisisReason = "a banking collapse";

        scene.HousePage().Button("Real Estate").Click();

        var dash = scene.Get<RealEstateDashboard>();
        Assert.True(dash.dashboard.Visible);
        Assert.Contains(dash.dashboard, scene.Get<MainScreen>().Dashboards);
        // Spent is 250,000 + 1,500,000 = 1,750,000 by purchase price; worth is 250,000 + 900,000 =
        // 1,150,000 by present value. Worth is the lower, hence the loss colour below.
        Assert.Equal(
            ["<b>Owned Properties</b> \n2", "<b>Total Spent on Current Properties</b> \n1,750,000",
             "<b>Total Spent on All Properties (This life)</b> \n2,000,000", "<b>Total Made on All Properties (This life)</b> \n75,000",
             "<b>Total Real Estate Worth</b> \n1,150,000"],
            new[] { dash.amountOfHousesText, dash.totalAmountSpentText, dash.totalAmountSpentEverText, dash.totalAmountMadeEverText, dash.totalRealEstateWorthText }.Select(l => l.Text));
        Assert.Equal(RealEstateDashboard.LossColour, dash.totalRealEstateWorthText.Colour);
        Assert.True(dash.housingCrisisAlertText.Active);
        Assert.Equal("<b>Warning!</b>\nProperty prices have greatly reduced due to a banking collapse.", dash.housingCrisisAlertText.Text);
        Assert.Equal(new Rgba(255, 223, 100), dash.housingCrisisAlertText.Colour);

        dash.dashboard.Button("Close").Click();
        Assert.False(dash.dashboard.Visible);
    }

    /// <summary>
    /// Each refused row fails one condition alone, and the last shows that 18 is old enough.
    /// </summary>
    [Theory]
    [InlineData(30, true, true, "I'm in prison,I can't access this career.")]
    [InlineData(17, false, true, "I'm not old enough to access this career.")]
    [InlineData(30, false, false, "I have to own a property to access this career.")]
    [InlineData(18, false, true, null)]
    public void Only_a_free_adult_with_a_home_may_open_the_real_estate_page(int age, bool prisoner, bool home, string? refusal)
    {
        var scene = HomeScene.Adult(age: age);
        scene.Me().prisoner = prisoner;
        if (home)
            scene.Own(HomeScene.Bought(100_000));
        var dash = scene.Get<RealEstateDashboard>();

        dash.TryOpen();

        Assert.Equal(refusal is null, dash.dashboard.Visible);
        // With no refusal there must be no dialog at all: the null from Top then matches the
        // expected null.
        Assert.Equal(refusal is null ? null : "What's Wrong: " + refusal, scene.Modals.Top?.ToString());
    }
}
