using TavoLife.Core;

namespace TavoLife.Work;

// The calls other features make into the companies. The names are built here so every job has
// an employer to name; each company's size, listing, chief executive and founding year, its
// growth, the board and the company pages are filled in where the company feature lives; until
// then they leave the world as it is.
public sealed partial class JobsHandler
{
    public const int CompanyCount = 30;

    /// <summary>The world's companies for a new life, each named from the two company-name lists.</summary>
    public void ConstructCompanyNames()
    {
        companies.Clear();
        for (int i = 0; i < CompanyCount; i++)
        {
            var second = Rng.Pick(companySecondPart);
            companies.Add(new Company { name = CompanyName(Rng.Pick(companyFirstPart), second), industry = GetCompanyIndustry(second) });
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
            var surname = Rng.Pick(p.CountryLivingIn.surnames).Trim();
            return Rng.Between(0, 1) == 1 ? surname + " " + second : surname + " & Sons";
        }
        if (first.Contains("<nationality>", StringComparison.Ordinal))
            return p.CountryLivingIn.nationality + " " + second;
        if (first.Contains("Velmora", StringComparison.Ordinal))
            return "Velmora";
        return first.Contains("Tavo", StringComparison.Ordinal) ? first + second : first + " " + second;
    }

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

    /// <summary>The current-job panel's company button: the employer's details.</summary>
    public void viewCompanyDetails()
    {
    }

    /// <summary>The market's company button: the details of the selected job's employer.</summary>
    public void viewCompanyDetailsMarket()
    {
        if (SelectedJob is null)
            events.GeneralAlert("Try Again", "You haven't selected a job...");
    }

    /// <summary>The board's yearly look at every company.</summary>
    public void BoardCheckCompany()
    {
    }

    public void UpdatePlayerCompany()
    {
    }

    public void UpdateAllCompanies()
    {
    }

    public void CEOHealthResign(BasePerson person)
    {
    }

    public void CEORetire(BasePerson person)
    {
    }

    public void CEODeath(BasePerson person)
    {
    }

    public void GameLoadCEOCheck(BasePerson person)
    {
    }
}
