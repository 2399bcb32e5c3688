/*
 * Shows one company's particulars as lines of text in a dialog body. BuildBody lays out the named
 * labels for the template, and the constructor looks the same names up in the body it is given.
 * Fill copies a company's values into the fields and calls Write, which turns them into the label
 * texts. The fields are a snapshot, so a later change to the company shows only after another
 * Fill.
 */
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Work;

/// <summary>The body of the company-details dialog: who runs the company, what it does, its size and its market figures.</summary>
public sealed class CurrentCompanyDetails
{
    /// <summary>
    /// These names are also the constructor's lookup keys, so a name changed only here makes the
    /// constructor throw; their order is the order of the labels in the body.
    /// </summary>
    private static readonly string[] LabelNames =
        ["CEOText", "IndustryText", "EmployeesText", "IPOText", "TickerText", "SharePriceText", "ValueText", "YearFoundedText"];

    public CurrentCompanyDetails(Panel body)
    {
        Label Get(string name) => body.Find<Label>(name) ?? throw new InvalidOperationException("The company dialog has no " + name + ".");
        CEOText = Get("CEOText");
        industryText = Get("IndustryText");
        employeesText = Get("EmployeesText");
        IPOText = Get("IPOText");
        tickerText = Get("TickerText");
        sharePriceText = Get("SharePriceText");
        valueText = Get("ValueText");
        yearFoundedText = Get("YearFoundedText");
    }

    public string? CEOName;
    public string? companyName;
    public string? industry;
    public int amountEmployees;
    public bool publicIPO;
    public string? stockTicker;
    public float sharePrice;
    public long value;
    public int yearFounded;

    public Label CEOText { get; }

    public Label industryText { get; }

    public Label employeesText { get; }

    public Label IPOText { get; }

    public Label tickerText { get; }

    public Label sharePriceText { get; }

    public Label valueText { get; }

    public Label yearFoundedText { get; }

    /// <summary>The widgets of a details dialog, for its template.</summary>
    public static Panel BuildBody()
    {
        var body = new Panel("CompanyDetailsBody") { Scrolls = false };
        foreach (var name in LabelNames)
            body.Add(new Label("", name));
        return body;
    }

    /// <summary>Takes the company's figures (a chief executive's name where there is one) and writes them.</summary>
    public void Fill(JobsHandler.Company company)
    {
        // The seat can be empty, after a death or retirement for example, and CEO is then null.
        CEOName = company.CEO?.fullName ?? "No CEO";
        industry = company.industry.ToString();
        amountEmployees = company.amountOfEmployees;
        publicIPO = company.publicIPO;
        stockTicker = company.stockTicker;
        sharePrice = company.sharePrice;
        value = company.value;
        yearFounded = company.yearFounded;
        Write();
    }

    /// <summary>The texts from the figures held.</summary>
    public void Write()
    {
        CEOText.Text = "CEO: " + CEOName;
        // Enum names carry underscores for spaces, so Financial_Services reads "Financial
        // Services"; before any Fill the industry is null and the caption stands alone.
        industryText.Text = "Industry: " + (industry ?? "").Replace('_', ' ');
        employeesText.Text = "Amount of Employees: " + Fmt.N0(amountEmployees);
        IPOText.Text = publicIPO ? "On Stock Market: Yes" : "On Stock Market: No";
        tickerText.Text = publicIPO ? "Stock Ticker: " + stockTicker : "Stock Ticker: --";
        // The price is rounded only for show, while ShareValue truncates it: at 12.7 this line
        // reads 13 but a listing values each share at 12.
        sharePriceText.Text = publicIPO ? "Share Price: " + Fmt.N0(Math.Round((double)sharePrice)) : "Share Price: --";
        valueText.Text = "Company Value: " + Fmt.N0(value);
        yearFoundedText.Text = "Founded: " + Fmt.Int(yearFounded);
    }
}
