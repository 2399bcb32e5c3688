using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.World;

namespace TavoLife.Core;

/// <summary>
/// The finance page on the personal page: salary, bank balance, outgoings, tax rate, net worth
/// and the average incomes of the country and the world. A couple who share a home or are married
/// see their salaries and balances together.
/// </summary>
public sealed class FinanceHandler : Component
{
    public static readonly Rgba InDebtColour = new(195, 60, 37);
    public static readonly Rgba InCreditColour = new(75, 188, 127);

    private MoneyHandler? money;

    public You? player;
    /// <summary>Added after this page, so it is looked up at the first refresh.</summary>
    public WorldHandler? world;
    public Label yourSal = new("", "YourSalary");
    public Label bankBalance = new("", "BankBalance");
    public Label monthlyOutgoings = new("", "MonthlyOutgoings");
    public Label taxRate = new("", "TaxRate");
    public Label netWorth = new("", "NetWorth");
    public Label annualSalaryLabel = new("Annual Salary", "AnnualSalaryLabel");
    public Label bankBalanceLabel = new("Bank Balance", "BankBalanceLabel");
    public Label countryAvg = new("", "CountryAverage");
    public Label worldAvg = new("", "WorldAverage");

    /// <summary>The page itself, a section of the personal page.</summary>
    public Panel Page { get; } = new("FinancePage") { Title = "Finance", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        Row("Salary", annualSalaryLabel, yourSal);
        Row("Balance", bankBalanceLabel, bankBalance);
        Row("Outgoings", new Label("Monthly Outgoings"), monthlyOutgoings);
        Row("Tax", new Label("Tax Rate"), taxRate);
        Row("Worth", new Label("Net Worth"), netWorth);
        Row("Country", new Label("Country Average Income"), countryAvg);
        Row("World", new Label("World Average Income"), worldAvg);
        Page.Add(new Button("View Outgoings", ViewOutgoings) { Name = "ViewOutgoingsButton" });

        Page.OnShow = UpdateFinance;
        PersonalSection.Attach(Scene.Get<MenuHandler>().personalPage, Page);
    }

    private void Row(string name, Label caption, Label value) =>
        Page.Add(new Panel("Finance" + name, PanelLayout.Row) { Scrolls = false, Children = { caption, value } });

    /// <summary>Reads the player's money afresh; runs each time the page is shown.</summary>
    public void UpdateFinance()
    {
        player = Scene.Player();
        if (player is null)
            return;
        world ??= Scene.Get<WorldHandler>();
        world.updateNetWorth(player);

        long salary = player.currentJob.annualSalary;
        long balance = player.bankBalance;
        var partner = player.partner;
        if (partner is not null && (player.livingWithPartner || player.relationshipStatus == BasePerson.RelationshipStatus.Married))
        {
            annualSalaryLabel.Text = "Combined Annual Salary";
            bankBalanceLabel.Text = "Combined Bank Balance";
            salary += partner.currentJob.annualSalary;
            balance += partner.bankBalance;
        }
        else
        {
            annualSalaryLabel.Text = "Annual Salary";
            bankBalanceLabel.Text = "Bank Balance";
        }

        yourSal.Text = Fmt.N0(salary);
        bankBalance.Text = Fmt.N0(balance);
        // The colour follows the player's own money, even when the couple's total is in credit.
        bankBalance.Colour = player.bankBalance < 0 ? InDebtColour : InCreditColour;
        monthlyOutgoings.Text = Fmt.N0(player.monthlyOutgoings);
        taxRate.Text = Fmt.N0(player.taxRate) + "%";
        netWorth.Text = Fmt.N0(player.netWorth);
        countryAvg.Text = Fmt.N0(player.CountryLivingIn.avgCountryIncome);
        worldAvg.Text = Fmt.N0(CalcWorldSal());
    }

    /// <summary>The mean of every country's average income, in whole units; 0 with no countries loaded.</summary>
    public int CalcWorldSal()
    {
        var countries = Scene.TryGet<CountryHandler>()?.country;
        if (countries is null || countries.Count == 0)
            return 0;
        int sum = 0;
        foreach (var c in countries)
            sum = unchecked(sum + c.avgCountryIncome);
        return sum / countries.Count;
    }

    private void ViewOutgoings()
    {
        if (Scene.Player() is { } p)
        {
            money ??= Scene.Get<MoneyHandler>();
            money.ViewOutgoings(p.outgoingsDetail);
        }
    }
}
