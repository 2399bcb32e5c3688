using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Work;

// Running the company from the chief executive's dashboard: listing it, splitting its stock either
// way, one recruitment drive a year, and selling it. The board grants a decision one time in three.
public sealed partial class JobsHandler
{
    /// <summary>Happiness from sharing the sale with the staff.</summary>
    public const int SharedSaleHappiness = 25;

    public const string KeepProfit = "Keep Profit";
    public const string SplitWithEmployees = "Split With Employees";
    public const string ReverseSplitRatio = "1-for-10";

    /// <summary>The splits on offer, as the split dialog's captions name them.</summary>
    public static readonly string[] SplitRatios = ["2-for-1", "3-for-1", "3-for-2"];

    /// <summary>Set by a recruitment drive; the yearly board review clears it.</summary>
    public bool recruitmentDriveUsed;

    public DialogTemplate SellCompanyD = new("SellCompany");
    public DialogTemplate stockSplit = new("StockSplit");

    // The dashboard is added after this handler, so it is found at first use.
    private CEODashboardController? ceoDashboard;

    private CEODashboardController? CEODC => ceoDashboard ??= Scene.TryGet<CEODashboardController>();

    /// <summary>The chief executive's dashboard.</summary>
    public Panel? CEODashboard => CEODC?.dashboard;

    /// <summary>The board's answer: one draw in three approves.</summary>
    private bool BoardApproves() => Rng.Between(0, 2) == 0;

    /// <summary>
    /// The player's company, while the player still runs it. An act left open on screen after the
    /// seat was lost (a dialog answered late, a dashboard opened from the careers page) finds
    /// none, so nobody sells or splits a company they no longer run.
    /// </summary>
    private bool RunsACompany(out int index)
    {
        var p = Player;
        index = Employed(p) && p.currentJob.internalRank == ChiefExecutiveRank ? PlayersCompany() : -1;
        if (index >= 0)
            return true;
        CEODC?.Close();
        return false;
    }

    /// <summary>The dashboard's listing button.</summary>
    public void CEOGoPublic()
    {
        if (!RunsACompany(out int index))
            return;
        var name = companies[index].name;
        if (!BoardApproves())
        {
            events.GeneralAlert("Not Approved", "The board of directors did not approve an IPO.");
            return;
        }
        ChangeEveryNamed(name, companyGoesPublic);
        var listed = companies[PlayersCompany()];
        events.GeneralAlert("Approved", "The board of directors approved an IPO. \n\nYou now run a public company under the stock ticker " + listed.stockTicker + ".");
        events.GenericEvent("\nThe board of directors approved an IPO.");
        events.GenericEvent("\n" + listed.name + " has gone public with the stock ticker " + listed.stockTicker + ".");
        CEODC?.updateCompanyStats();
    }

    /// <summary>The dashboard's split button: the three splits to choose from.</summary>
    public void StockSplitDialog()
    {
        var d = stockSplit.Clone(Scene.Modals);
        foreach (var ratio in SplitRatios)
            d.AddButton(ratio, () => SplitStock(ratio));
        d.Show("Stock Split", "Choose your stock split.", SplitRatios[0]);
    }

    /// <summary>A split the board may grant: more shares at a lower price; the value follows at the next growth step.</summary>
    public bool SplitStock(string splitSituation)
    {
        if (!RunsACompany(out int index))
            return true;
        var k = companies[index];
        if (!BoardApproves())
        {
            events.GeneralAlert("Not Approved", "The board of directors did not approve a " + splitSituation + " stock split.");
            return true;
        }
        var (shares, price) = splitSituation switch
        {
            "2-for-1" => (k.sharesOutstanding * 2L, k.sharePrice * 0.5f),
            "3-for-1" => (k.sharesOutstanding * 3L, k.sharePrice / 3f),
            "3-for-2" => ((long)(k.sharesOutstanding * 1.5f), k.sharePrice / 1.5f),
            _ => ((long)k.sharesOutstanding, k.sharePrice),
        };
        events.GeneralAlert("Approved", "The board of directors approved a " + splitSituation + " stock split.");
        events.GenericEvent("\nThe board of directors approved a " + splitSituation + " stock split.");
        ChangeEveryNamed(k.name, c => c with { sharesOutstanding = Clamp32(shares), sharePrice = price });
        CEODC?.updateCompanyStats();
        return true;
    }

    /// <summary>The dashboard's reverse-split button: a tenth of the shares at ten times the price.</summary>
    public void ReverseSplit()
    {
        if (!RunsACompany(out int index))
            return;
        var name = companies[index].name;
        if (!BoardApproves())
        {
            events.GeneralAlert("Not Approved", "The board of directors did not approve a " + ReverseSplitRatio + " reverse stock split.");
            return;
        }
        events.GeneralAlert("Approved", "The board of directors approved a " + ReverseSplitRatio + " reverse stock split.");
        events.GenericEvent("\nThe board of directors approved a " + ReverseSplitRatio + " reverse stock split.");
        ChangeEveryNamed(name, c => c with { sharesOutstanding = c.sharesOutstanding / 10, sharePrice = c.sharePrice * 10 });
        CEODC?.updateCompanyStats();
    }

    /// <summary>The dashboard's recruitment button: a tenth more staff, at the whole part of 5 per cent off the share price.</summary>
    public void CEO_RecruitmentDrive()
    {
        if (!RunsACompany(out int index))
            return;
        var name = companies[index].name;
        int hired = 0;
        ChangeEveryNamed(name, c =>
        {
            hired = (int)(c.amountOfEmployees * 0.1f);
            return c with
            {
                amountOfEmployees = Clamp32((long)c.amountOfEmployees + hired),
                sharePrice = c.sharePrice - MathF.Truncate(c.sharePrice * 0.05f),
            };
        });
        events.GenericEvent("\nWe hired " + Fmt.N0(hired) + " staff.");
        events.GeneralAlert("Recruitment", "You hired " + Fmt.N0(hired) + " staff.");
        recruitmentDriveUsed = true;
        CEODC?.updateCompanyStats();
    }

    /// <summary>The dashboard's sell button: the offer and how to take the money.</summary>
    public void SellCompanyDialog()
    {
        if (!RunsACompany(out int index))
            return;
        var d = SellCompanyD.Clone(Scene.Modals);
        d.AddButton("Keep Profit", () => SellCompany(KeepProfit));
        d.AddButton("Split Profit", () => SellCompany(SplitWithEmployees));
        d.AddButton("Retract Sale", Dialog.Close);
        d.Show("Time To Sell?", "Do you want to sell your company for " + Fmt.N0(companies[index].value) + "?", "Yes");
    }

    /// <summary>
    /// The sale: a successor takes the seat, the player keeps the value or shares it out with the
    /// staff (nothing from a company in debt) and leaves the company.
    /// </summary>
    public bool SellCompany(string sellSituation)
    {
        if (!RunsACompany(out int index))
            return true;
        var p = Player;
        var k = companies[index];
        events.GenericEvent("\nI have sold, and stepped down as CEO of " + k.name + ".");
        var successor = CEOGenerate(k);
        events.GenericEvent("\n" + successor.fullName + " has been appointed CEO of " + k.name + " after the sale.");
        if (sellSituation == KeepProfit)
        {
            if (k.value < 0)
            {
                InDebtLine();
            }
            else
            {
                events.GenericEvent("\nI kept all of the profit and made " + Fmt.N0(k.value) + ".");
                p.bankBalance += k.value;
            }
        }
        else if (sellSituation == SplitWithEmployees)
        {
            long each = SaleShare(p.currentJob.company.value, k);
            if (k.value < 0)
            {
                InDebtLine();
            }
            else
            {
                events.GenericEvent("\nI split the profit with all of the employees, we made " + Fmt.N0(each) + " each.");
                p.bankBalance += each;
                p.happiness += SharedSaleHappiness;
            }
        }
        p.SetUnemployed(p);
        JobButtonsOff();
        CEODC?.Close();
        return true;
    }

    /// <summary>
    /// Each one's part of the shared sale: nothing unless the player's own figure for the company
    /// is above 0, else the value over the staff. In 64 bits, and a company left with no staff
    /// shares with nobody, so the player's part is the whole.
    /// </summary>
    public static long SaleShare(long playersValue, Company company) =>
        playersValue <= 0 ? 0 : company.value / Math.Max(1, company.amountOfEmployees);

    private void InDebtLine() => events.GenericEvent("\nThe company was in debt so I did not make any money.");
}
