using TavoLife.Work;

namespace TavoLife.Core.Save;

/// <summary>The saved form of a company, with its chief executive as a person's record.</summary>
public sealed class CompanyData
{
    public string? name;
    public JobsHandler.Company.Industry industry;
    public int amountOfEmployees;
    public bool publicIPO;
    public bool privateIPO;
    public string? stockTicker;
    public float sharePrice;
    public int sharesOutstanding;
    public long value;
    public PersonData? CEO;
    public long valueBenchmark;
    public int fiveYearCheck;
    public int yearFounded;
}
