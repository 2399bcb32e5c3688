using TavoLife.Core;

namespace TavoLife.Work;

// The world's companies: thirty built for every life from the two name lists, their size read
// from the name, the larger ones listed with a ticker, each with a chief executive of its own.
public sealed partial class JobsHandler
{
    public const int CompanyCount = 30;

    /// <summary>The earliest year a company can have been founded.</summary>
    public const int EarliestFounding = 1920;

    /// <summary>The multiple a "Tavo" company is worth over what its size alone makes it.</summary>
    public const int TavoValueMultiple = 10;

    /// <summary>Words in a finished name that make a small private firm.</summary>
    private static readonly string[] SmallFirmWords = ["Ltd", "Limited"];

    /// <summary>Words in a finished name that make a large listed corporation.</summary>
    private static readonly string[] LargeFirmWords = ["Airway", "Corp", "Corporation", "Inc"];

    /// <summary>The world's companies for a new life, each named from the two company-name lists.</summary>
    public void ConstructCompanyNames()
    {
        companies.Clear();
        for (int i = 0; i < CompanyCount; i++)
        {
            var first = Rng.Pick(companyFirstPart);
            var second = Rng.Pick(companySecondPart);
            var company = SizedCompany(CompanyName(first, second), GetCompanyIndustry(second));
            company.CEO = CEOGenerate(company);
            // The seat is taken before the founding year is set, so the chief executive's copy has none.
            company.yearFounded = FoundingYear();
            if (Has(company.name, "Tavo"))
                company.value *= TavoValueMultiple;
            companies.Add(company);
        }
    }

    /// <summary>
    /// A company name: a surname of the player's country ("&amp; Sons" one time in two), its
    /// nationality word, or the first word; "Tavo" joins its second word and "Velmora" stands alone.
    /// </summary>
    public string CompanyName(string first, string second)
    {
        var p = Player;
        if (first.Contains("<randomSurname>", StringComparison.Ordinal))
        {
            int b = Rng.Between(0, 1);
            var surname = Rng.Pick(p.CountryLivingIn.surnames).Trim();
            return b == 1 ? surname + " " + second : surname + " & Sons";
        }
        if (first.Contains("<nationality>", StringComparison.Ordinal))
            return p.CountryLivingIn.nationality + " " + second;
        if (first.Contains("Velmora", StringComparison.Ordinal))
            return "Velmora";
        return first.Contains("Tavo", StringComparison.Ordinal) ? first + second : first + " " + second;
    }

    /// <summary>
    /// Staff and worth by what the name says: "Ltd" a small private firm, "Corp", "Inc" or an
    /// airline a large listed one, anything else a mid-sized firm, listed one time in two.
    /// </summary>
    public Company SizedCompany(string name, Company.Industry industry)
    {
        var company = new Company { name = name, industry = industry };
        if (SmallFirmWords.Any(w => Has(name, w)))
        {
            company.amountOfEmployees = Rng.Between(5, 15);
            return Private(company, Rng.Range(10, 750_000));
        }
        if (LargeFirmWords.Any(w => Has(name, w)))
        {
            company.amountOfEmployees = Rng.Between(1_000, 24_999);
            return companyGoesPublic(company);
        }
        company.amountOfEmployees = Rng.Between(16, 999);
        return Rng.Between(0, 1) == 1 ? Private(company, Rng.Between(0, company.amountOfEmployees - 1)) : companyGoesPublic(company);
    }

    private static Company Private(Company company, long value) => company with
    {
        publicIPO = false,
        privateIPO = true,
        stockTicker = null,
        sharePrice = 0,
        sharesOutstanding = 0,
        value = value,
        valueBenchmark = 0,
        fiveYearCheck = 0,
    };

    // Read as: from 1920 up to, but not including, last year, so the newest company is two
    // years old and none is founded in the year the life begins.
    private int FoundingYear() => Rng.Range(EarliestFounding, Scene.Get<YearHandler>().currentYear - 1);

    /// <summary>
    /// The company on the stock market: the initials of its name added to its ticker, a number of
    /// shares that scales with its staff, a price (dearer for "Tavo") and the value they make,
    /// which the board then expects; the review count starts again.
    /// </summary>
    public Company companyGoesPublic(Company company)
    {
        var ticker = company.stockTicker ?? "";
        foreach (var piece in (company.name ?? "").Split(' '))
        {
            if (piece.Length > 0)
                ticker += piece[0];
        }
        long a = (long)company.amountOfEmployees * Rng.Between(1, 74);
        // A company grown huge would pass 32 bits at twice its share count, so it is drawn wide.
        int shares = Clamp32((2 * a <= int.MaxValue ? Rng.Between((int)a, (int)(2 * a) - 1) : Rng.Range(a, 2 * a)) - a);
        float price = Has(company.name, "Tavo") ? Rng.Range(150f, 300f) : Rng.Range(1f, 150f);
        long value = ShareValue(shares, price);
        return company with
        {
            stockTicker = ticker.ToUpperInvariant(),
            sharesOutstanding = shares,
            sharePrice = price,
            value = value,
            valueBenchmark = value,
            publicIPO = true,
            fiveYearCheck = 0,
        };
    }

    /// <summary>
    /// What the shares are worth at the whole part of their price. Worked out in 64 bits: a large
    /// company's shares times its price passes what 32 bits hold and would turn negative.
    /// </summary>
    public static long ShareValue(int shares, float price) => shares * (long)Math.Truncate(price);

    private static readonly (string[] Words, Company.Industry Industry)[] IndustryTable =
    [
        (["Airways", "Motors", "Rail", "Mechanics"], Company.Industry.Transportation),
        (["Finance", "Money", "Capital"], Company.Industry.Financial_Services),
        (["Labs", "Research"], Company.Industry.Science),
        (["Marketing"], Company.Industry.Marketing),
        (["Real Estate"], Company.Industry.Real_Estate),
        (["Recruitment"], Company.Industry.Recruitment),
        (["Retail", "Supermarket", "Vape"], Company.Industry.Retail),
        (["Steel", "Electronics"], Company.Industry.Manufacturing),
        (["Tech", "Games", "Systems", "Digital", "Computers"], Company.Industry.Information_Technology),
    ];

    /// <summary>The industry the company's second word names; with none, any up to Retail.</summary>
    public Company.Industry GetCompanyIndustry(string keyword)
    {
        foreach (var (words, industry) in IndustryTable)
        {
            if (words.Any(w => keyword.Contains(w, StringComparison.Ordinal)))
                return industry;
        }
        return (Company.Industry)Rng.Between((int)Company.Industry.Non_Specific, (int)Company.Industry.Retail);
    }

    private static bool Has(string? text, string word) => (text ?? "").Contains(word, StringComparison.Ordinal);
}
