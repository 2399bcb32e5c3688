using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Work;

/// <summary>
/// The chief executive's dashboard: the company's figures, the board's expectation with the years
/// to its next review, and the acts of running the company. Opened from the current-job panel
/// and from the careers page.
/// </summary>
public sealed class CEODashboardController : Component
{
    public You? player;
    public JobsHandler jobH = null!;

    public Panel dashboard = new("CEODashboard") { Title = "CEO" };

    public Label companyNameText = new("", "CompanyNameText") { Centred = true, Scale = 1.3f };
    public Label amountOfEmployeesText = new("", "AmountOfEmployeesText");
    public Label stockTickerText = new("", "StockTickerText");
    public Label SharePriceText = new("", "SharePriceText");
    public Label SharesOutstandingText = new("", "SharesOutstandingText");
    public Label CompanyValueText = new("", "CompanyValueText");
    public Label BoardExpectValueText = new("", "BoardExpectValueText");

    public Button IPOButton = new("Go Public") { Name = "IPOButton" };
    public Button stockSplit = new("Stock Split") { Name = "StockSplitButton" };
    public Button reverseSplit = new("Reverse Split") { Name = "ReverseSplitButton" };
    public Button RecruitmentDrive = new("Recruitment Drive") { Name = "RecruitmentDriveButton" };
    public Button sellCompany = new("Sell Company") { Name = "SellCompanyButton" };
    public Button closeButton = new("Close") { Name = "CloseCEODashboardButton" };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        jobH = Scene.Get<JobsHandler>();
        IPOButton.OnClick = jobH.CEOGoPublic;
        stockSplit.OnClick = jobH.StockSplitDialog;
        reverseSplit.OnClick = jobH.ReverseSplit;
        RecruitmentDrive.OnClick = jobH.CEO_RecruitmentDrive;
        sellCompany.OnClick = jobH.SellCompanyDialog;
        closeButton.OnClick = Close;

        dashboard.Add(companyNameText);
        dashboard.Add(new Panel("CEOFigures", PanelLayout.Row) { Scrolls = false, Children = { amountOfEmployeesText, stockTickerText } });
        dashboard.Add(new Panel("CEOShares", PanelLayout.Row) { Scrolls = false, Children = { SharePriceText, SharesOutstandingText } });
        dashboard.Add(CompanyValueText);
        dashboard.Add(BoardExpectValueText);
        dashboard.Add(new Panel("CEOStockButtons", PanelLayout.Row) { Scrolls = false, Children = { IPOButton, stockSplit, reverseSplit } });
        dashboard.Add(new Panel("CEOCompanyButtons", PanelLayout.Row) { Scrolls = false, Children = { RecruitmentDrive, sellCompany } });
        dashboard.Add(closeButton);
        dashboard.OnShow = updateCompanyStats;
        Scene.Get<MainScreen>().AddDashboard(dashboard);
        var open = Scene.Get<CurrentJobHandler>().CEODashboardButton;
        open.OnClick = OpenCEODashboard;
        // The seat is rare: when a life holds it, the way in and the acts are worth trying before leaving.
        if (Scene.TryGet<BotHints>() is { } hints)
        {
            hints.Weigh(open, 4f);
            hints.Weigh(closeButton, 0.5f);
            // A chief executive runs the company most years; selling it ends the career, so it is the rare act.
            Button[] acts = [IPOButton, stockSplit, reverseSplit, RecruitmentDrive, RecruitmentDrive, sellCompany];
            hints.AddHabit("WorkPage > CurrentJob", "run my company", () => RunTheCompany(open, acts), BotRunsTheCompanyAYear,
                offered: () => Scene.Player() is { alive: true, unemployed: false, retired: false, prisoner: false } p
                    && p.currentJob.internalRank == JobsHandler.ChiefExecutiveRank);
        }
    }

    /// <summary>Yearly chance that a chief executive of the bot's opens the dashboard and acts.</summary>
    private const float BotRunsTheCompanyAYear = 0.6f;

    /// <summary>The work tab, the dashboard's button on the current job and one of the acts on offer, as a player would.</summary>
    private bool RunTheCompany(Button open, Button[] acts)
    {
        return Scene.Get<Shell.MenuHandler>().workButton.Click() && open.Interactable && open.Click() && dashboard.Visible
            && BotHints.PressOneOf(Rng, acts);
    }

    /// <summary>Shows the dashboard as it stands, with no test: the careers page tests first.</summary>
    public void OpenCEODashboard() => dashboard.SetVisible(true);

    public void CloseCEODashboard() => Close();

    public void Close() => dashboard.SetVisible(false);

    /// <summary>The player's company's figures; runs when the dashboard is shown and after every act.</summary>
    public void updateCompanyStats()
    {
        player = Scene.Player();
        int index = player is null ? -1 : jobH.PlayersCompany();
        var c = index >= 0 ? jobH.companies[index] : default;
        companyNameText.Text = "<b>" + c.name + "</b>";
        amountOfEmployeesText.Text = "<b>Amount of Employees</b> \n" + Fmt.N0(c.amountOfEmployees);
        stockTickerText.Text = "<b>Stock Ticker</b> \n" + c.stockTicker;
        SharePriceText.Text = "<b>Share Price</b> \n" + Fmt.N0(Math.Round((double)c.sharePrice));
        SharesOutstandingText.Text = "<b>Shares Outstanding</b> \n" + Fmt.N0(c.sharesOutstanding);
        CompanyValueText.Text = "<b>Company Value</b> \n" + Fmt.N0(c.value);
        BoardExpectValueText.Text = "<b>Board's Expectations</b> \n" + Fmt.N0(c.valueBenchmark)
            + "\n <i><size=30>(next review in " + Fmt.Int(JobsHandler.YearsBetweenReviews - c.fiveYearCheck) + " years)</size></i>";
        ButtonCheck();
    }

    /// <summary>
    /// Listing only for a company off the market; splits above a price of 2, reverse splits above
    /// 9 shares; one drive a year. Someone who no longer runs the company can press none of them.
    /// </summary>
    public void ButtonCheck()
    {
        int index = jobH.PlayersCompany();
        bool runs = player is { unemployed: false, retired: false } p && p.currentJob.internalRank == JobsHandler.ChiefExecutiveRank && index >= 0;
        var c = runs ? jobH.companies[index] : default;
        IPOButton.Interactable = runs && !c.publicIPO;
        stockSplit.Interactable = runs && c.publicIPO && c.sharePrice >= 2;
        reverseSplit.Interactable = runs && c.publicIPO && c.sharesOutstanding > 9;
        RecruitmentDrive.Interactable = runs && !jobH.recruitmentDriveUsed;
        sellCompany.Interactable = runs;
    }
}
