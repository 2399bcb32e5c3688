/*
 * Checks how companies are made: their names, industries, sizes, listings, tickers and chief
 * executives. Lists cuts the two word lists down to one entry each and builds the companies anew,
 * so that a rule can be asserted of the whole list. Most figures are drawn at random, so tests
 * check ranges and the relations between fields, with AssertPrivate and AssertListed holding the
 * rules for the two kinds of company.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Work;
using Company = TavoLife.Work.JobsHandler.Company;
using Industry = TavoLife.Work.JobsHandler.Company.Industry;

namespace TavoLife.Tests.Work.Companies;

public class CompanyTests
{
    /// <summary>
    /// Both lists must be set before ConstructCompanyNames, which reads them and replaces the
    /// companies the scene began with.
    /// </summary>
    private static JobsHandler Lists(Scene scene, string first, string second)
    {
        var jobs = scene.Jobs();
        jobs.companyFirstPart = [first];
        jobs.companySecondPart = [second];
        jobs.ConstructCompanyNames();
        return jobs;
    }

    [Fact]
    public void Every_life_has_thirty_companies_from_the_shipped_lists_each_run_by_its_own_chief_executive()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.Jobs();
        Assert.True(jobs.companyFirstPart.Length >= 60 && jobs.companySecondPart.Length >= 60);
        Assert.Equal(JobsHandler.CompanyCount, jobs.companies.Count);
        foreach (var c in jobs.companies)
        {
            var ceo = c.CEO!;
            Assert.Equal(c.name + " CEO", ceo.currentJob.jobTitle);
            Assert.Equal((7, JobsHandler.Job.Role.Management, JobsHandler.Job.jobRequirements.Xtreme), (ceo.currentJob.internalRank, ceo.currentJob.role, ceo.currentJob.requirements));
            // The job's own copy of the company must point back to the same person, not just the
            // entry in the list.
            Assert.Same(ceo, ceo.currentJob.company.CEO);
            Assert.Equal(ceo.fullName, ceo.GameObject.Name);
            Assert.InRange(ceo.age, 25, 54);
            Assert.InRange(ceo.currentJob.annualSalary, 100_000, 174_999);
            // Experience is the time in the role plus a fifth of the age in whole years: at 37
            // that adds 7.
            Assert.Equal(ceo.currentJob.timeInRole + ceo.age / 5, ceo.yearsOfExperience);
            Assert.Equal(ceo.countryOfBirth.nationality, ceo.nationality);
            // The founding year is from 1920 up to, not including, the year before the life began.
            Assert.InRange(c.yearFounded, 1920, scene.Year() - 2);
            // The copy inside the job holds no founding year, so the year has to be read from the
            // list.
            Assert.Equal(0, ceo.currentJob.company.yearFounded);
        }
    }

    /// <summary>
    /// A null name stands for one known only at run time, the nationality of the player's country
    /// before the second word. Tavo is joined to the next word without a space, and Velmora drops
    /// that word from the name, though it still decides the industry.
    /// </summary>
    [Theory]
    [InlineData("<nationality>", "Steel", null, Industry.Manufacturing)]
    [InlineData("Apex", "Labs Ltd", "Apex Labs Ltd", Industry.Science)]
    [InlineData("Tavo", "Games Inc", "TavoGames Inc", Industry.Information_Technology)]
    [InlineData("Velmora", "Rail Corp", "Velmora", Industry.Transportation)]
    [InlineData("Granite", "Money", "Granite Money", Industry.Financial_Services)]
    [InlineData("Kingsway", "Real Estate Ltd", "Kingsway Real Estate Ltd", Industry.Real_Estate)]
    public void A_name_takes_its_first_word_or_placeholder_and_its_industry_from_the_second_word(string first, string second, string? name, Industry industry)
    {
        var scene = JobsScene.Adult();
        var jobs = Lists(scene, first, second);
        var expected = name ?? scene.Me().CountryLivingIn.nationality + " " + second;
        Assert.All(jobs.companies, c => Assert.Equal((expected, industry), (c.name, c.industry)));
    }

    [Fact]
    public void A_surname_line_gives_the_surname_and_the_second_word_or_and_sons_and_never_the_rest_of_the_line()
    {
        var scene = JobsScene.Adult();
        var jobs = Lists(scene, "<randomSurname> Brothers", "Vape Ltd");
        // Trimmed, so that stray blanks around a stored surname don't spoil the comparison.
        var surnames = scene.Me().CountryLivingIn.surnames.Select(s => s.Trim()).ToHashSet();
        foreach (var c in jobs.companies)
        {
            var name = c.name!;
            // " & Sons" is 7 characters long; cutting off whichever ending was drawn leaves the
            // bare surname.
            var surname = name.EndsWith(" & Sons", StringComparison.Ordinal) ? name[..^7] : name[..^" Vape Ltd".Length];
            Assert.Contains(surname, surnames);
            Assert.DoesNotContain("Brothers", name);
            // The second word still says what the company does.
            Assert.Equal(Industry.Retail, c.industry);
        }
        // The loop would pass with one ending alone, so both must turn up among the companies.
        Assert.Contains(jobs.companies, c => c.name!.EndsWith(" & Sons", StringComparison.Ordinal));
        Assert.Contains(jobs.companies, c => c.name!.EndsWith(" Vape Ltd", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_word_without_a_keyword_gives_any_industry_up_to_retail()
    {
        var scene = JobsScene.Adult();
        // 400 draws over 11 industries make it very unlikely that one is missed. Comparing whole
        // sets also fails on an industry outside the eleven.
        var drawn = Enumerable.Range(0, 400).Select(_ => scene.Jobs().GetCompanyIndustry("Holdings")).ToHashSet();
        Assert.Equal(Enumerable.Range(0, 11).Select(i => (Industry)i).ToHashSet(), drawn);
    }

    /// <summary>
    /// Capitals count: "Rail Corp" makes a large company, while "Rail corp" falls to the middle
    /// size.
    /// </summary>
    [Theory]
    [InlineData("Steel Ltd", "small")]
    [InlineData("Recruitment Limited", "small")]
    [InlineData("Airways", "large")]
    [InlineData("Rail Corp", "large")]
    [InlineData("Incubator", "large")]
    [InlineData("Holdings", "middle")]
    [InlineData("Rail corp", "middle")]
    public void The_finished_name_decides_the_size_and_whether_the_company_is_listed(string second, string size)
    {
        var scene = JobsScene.Adult();
        var jobs = Lists(scene, "Apex", second);
        foreach (var c in jobs.companies)
        {
            switch (size)
            {
                case "small":
                    Assert.InRange(c.amountOfEmployees, 5, 15);
                    Assert.InRange(c.value, 10, 749_999);
                    AssertPrivate(c);
                    break;
                case "large":
                    Assert.InRange(c.amountOfEmployees, 1_000, 24_999);
                    AssertListed(c);
                    break;
                default:
                    Assert.InRange(c.amountOfEmployees, 16, 999);
                    // A middle-sized company may be listed or not, so its own flag picks the rules
                    // to check.
                    if (c.publicIPO)
                        AssertListed(c);
                    else
                        AssertPrivate(c);
                    break;
            }
        }
        // Both kinds must occur, or one branch above would have gone unchecked.
        if (size == "middle")
            Assert.True(jobs.companies.Any(c => c.publicIPO) && jobs.companies.Any(c => !c.publicIPO));
    }

    private static void AssertPrivate(Company c)
    {
        Assert.Equal((false, true, null, 0f, 0, 0L, 0), (c.publicIPO, c.privateIPO, c.stockTicker, c.sharePrice, c.sharesOutstanding, c.valueBenchmark, c.fiveYearCheck));
        // Above 15 staff, an unlisted company is worth less than its headcount, so 500 staff means
        // a value under 500. Smaller ones are exempt, as their value is drawn from a range of its
        // own.
        Assert.True(c.value >= 0 && (c.amountOfEmployees <= 15 || c.value < c.amountOfEmployees));
    }

    private static void AssertListed(Company c)
    {
        Assert.True(c.publicIPO);
        Assert.False(c.privateIPO);
        // The ticker is worked out again from the name: Apex Rail Corp gives ARC.
        Assert.Equal(string.Concat(c.name!.Split(' ').Where(w => w.Length > 0).Select(w => w[0])).ToUpperInvariant(), c.stockTicker);
        Assert.InRange(c.sharePrice, 1f, 150f);
        Assert.InRange(c.sharesOutstanding, 0, c.amountOfEmployees * 74 - 1);
        // The price counts at its whole part: 100 shares at 40.6 are worth 4,000, not 4,060.
        Assert.Equal((long)c.sharesOutstanding * (long)c.sharePrice, c.value);
        Assert.Equal(c.value, c.valueBenchmark);
    }

    [Fact]
    public void A_listed_tavo_company_is_dearer_and_starts_at_ten_times_what_its_board_expects()
    {
        var scene = JobsScene.Adult();
        var jobs = Lists(scene, "Tavo", "Airways");
        foreach (var c in jobs.companies)
        {
            Assert.Equal("TavoAirways", c.name);
            Assert.InRange(c.sharePrice, 150f, 300f);
            // A benchmark of 300,000 goes with a starting value of 3,000,000. The tenfold start
            // lasts until the growth step below brings the value down to the benchmark.
            Assert.Equal(10 * c.valueBenchmark, c.value);
        }
        // Its first growth step values it by its shares again.
        jobs.UpdateAllCompanies();
        Assert.All(jobs.companies, c => Assert.Equal(c.valueBenchmark, c.value));
    }

    /// <summary>
    /// Extra blanks between or around words add no letter. A ticker already held is kept in front,
    /// so X and velmora give XV.
    /// </summary>
    [Theory]
    [InlineData("Blue River Rail Corp", null, "BRRC")]
    [InlineData(" blue  river ", null, "BR")]
    [InlineData("velmora", "X", "XV")]
    [InlineData("", null, "")]
    public void A_ticker_adds_the_initials_of_every_word_in_capitals_to_the_one_held(string name, string? held, string ticker)
    {
        var scene = JobsScene.Adult();
        var listed = scene.Jobs().companyGoesPublic(new Company { name = name, stockTicker = held, amountOfEmployees = 100, privateIPO = true, fiveYearCheck = 4, yearFounded = 1950 });
        Assert.Equal(ticker, listed.stockTicker);
        // Listing resets the review counter from 4 to 0 but keeps the founding year, and
        // privateIPO stays true beside publicIPO.
        Assert.Equal((true, true, 0, 1950), (listed.publicIPO, listed.privateIPO, listed.fiveYearCheck, listed.yearFounded));
    }

    [Fact]
    public void Two_companies_of_one_name_both_end_with_the_later_chief_executive()
    {
        var scene = JobsScene.Adult();
        // One word in each list gives all the companies the same name, so each new chief executive
        // also takes the seats filled before, and the last one made holds them all.
        var jobs = Lists(scene, "Apex", "Steel Ltd");
        var last = jobs.companies[^1].CEO;
        Assert.Same(jobs._CEO, last);
        Assert.All(jobs.companies, c => Assert.Same(last, c.CEO));
    }
}
