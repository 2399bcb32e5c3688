using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Work;
using Company = TavoLife.Work.JobsHandler.Company;

namespace TavoLife.Tests.Work.Companies;

/// <summary>Company lists of the test's own making, and a player seated in one of them.</summary>
internal static class CompanyScene
{
    /// <summary>A listed company with round figures.</summary>
    public static Company Listed(string name = "Acme Rail Corp", int employees = 2_000, int shares = 10_000, float price = 40f, long value = 400_000, long benchmark = 400_000) => new()
    {
        name = name,
        industry = Company.Industry.Transportation,
        amountOfEmployees = employees,
        publicIPO = true,
        stockTicker = "ARC",
        sharesOutstanding = shares,
        sharePrice = price,
        value = value,
        valueBenchmark = benchmark,
        yearFounded = 1987,
    };

    /// <summary>The company list holds just these.</summary>
    public static JobsHandler WithCompanies(this Scene scene, params Company[] list)
    {
        var jobs = scene.Jobs();
        jobs.companies.Clear();
        jobs.companies.AddRange(list);
        return jobs;
    }

    /// <summary>A chief executive of the company's own, generated as the game makes them.</summary>
    public static Person SeatStranger(this Scene scene, int index = 0)
    {
        var jobs = scene.Jobs();
        var ceo = jobs.CEOGenerate(jobs.companies[index]);
        jobs.companies[index] = jobs.companies[index] with { CEO = ceo };
        // Persons come alive on the frame after they are made.
        scene.Tick();
        return ceo;
    }

    /// <summary>The player as chief executive of the list's first company, as a promotion into the seat leaves them.</summary>
    public static You SeatPlayer(this Scene scene)
    {
        var jobs = scene.Jobs();
        var company = jobs.companies[0];
        scene.Hire(JobsScene.Opening(company.name + " CEO", salary: 150_000, company: company.name!, rank: JobsHandler.ChiefExecutiveRank));
        var p = scene.Me();
        p.currentJob.company = company with { CEO = p };
        for (int i = 0; i < jobs.companies.Count; i++)
        {
            if (jobs.companies[i].name == company.name)
                jobs.companies[i] = jobs.companies[i] with { CEO = p };
        }
        return p;
    }

    public static string Line(this Scene scene, string start) =>
        scene.Log().LastOrDefault(l => l.StartsWith(start, StringComparison.Ordinal)) ?? "";

    public static int Year(this Scene scene) => scene.Get<YearHandler>().currentYear;

    public static string N0(long n) => Fmt.N0(n);
}
