using System.Diagnostics;

namespace TavoLife.Work;

// The job market: 30 open jobs, some copied from the catalogue and the rest built from the three
// title word lists. The market owns its copies; rebuilding it never touches anyone's job.
public sealed partial class JobsHandler
{
    public const int MarketSize = 30;

    /// <summary>Of 99 draws, those below this give a catalogue job.</summary>
    public const int CatalogueChance = 31;

    /// <summary>Rebuilds the player's job market.</summary>
    public void GenerateJobs()
    {
        jobs.Clear();
        for (int i = 0; i < MarketSize; i++)
        {
            if (Rng.Range(0, 99) < CatalogueChance && regularJobs.Count > 0)
                jobs.Add(CatalogueJob(Rng.Pick(regularJobs)));
            else
                jobs.Add(BuiltJob(BuildTitle(redraw: true, diagnose: true), fullEmployer: false));
        }
        MarketChanged();
    }

    /// <summary>A new market of built jobs whose employers are whole copies of their companies (after a move abroad).</summary>
    public void ConstructJobNames()
    {
        jobs.Clear();
        for (int i = 0; i < MarketSize; i++)
            jobs.Add(BuiltJob(BuildTitle(redraw: true, diagnose: false), fullEmployer: true));
        MarketChanged();
    }

    /// <summary>
    /// In the year the player turns 1: 30 more built jobs join the market, and each parent takes
    /// one of the whole market as a job of their own; the entries stay on the market.
    /// </summary>
    public void AssignParents()
    {
        for (int i = 0; i < MarketSize; i++)
            jobs.Add(BuiltJob(BuildTitle(redraw: false, diagnose: false), fullEmployer: false));
        var p = Player;
        if (p.father != null)
            p.father.currentJob = Rng.Pick(jobs);
        if (p.mother != null)
            p.mother.currentJob = Rng.Pick(jobs);
        MarketChanged();
    }

    /// <summary>A copy of a template: its salary drawn from its range, its employer named.</summary>
    public Job CatalogueJob(RegularJob template) => new()
    {
        jobTitle = template.jobTitle,
        company = new Company { name = template.companyName == RegularJob.AnyCompany ? AnyCompanyName() : template.companyName },
        annualSalary = Rng.Range(template.minAnnualSalary, template.maxAnnualSalary),
        requirements = template.requirements,
        role = template.role,
        internalRank = template.internalRank,
        normalJob = template.normalJob,
    };

    /// <summary>
    /// Three words, one from each list. The redraw avoids a word repeated by its neighbour; each
    /// is drawn again once and not tested again. A middle word holding "0" leaves it out.
    /// </summary>
    public string BuildTitle(bool redraw, bool diagnose)
    {
        var first = FirstPart[Rng.Range(0, FirstPart.Length)];
        var middle = SecondPart[Rng.Range(0, SecondPart.Length)];
        var last = ThirdPart[Rng.Range(0, ThirdPart.Length)];
        if (redraw)
        {
            if (middle == first)
            {
                if (diagnose)
                    Debug.WriteLine("Repicking " + middle);
                middle = SecondPart[Rng.Range(0, SecondPart.Length)];
            }
            if (last == middle)
            {
                if (diagnose)
                    Debug.WriteLine("Repicking " + last);
                last = ThirdPart[Rng.Range(0, ThirdPart.Length)];
            }
        }
        return middle.Contains('0', StringComparison.Ordinal) ? first + " " + last : first + " " + middle + " " + last;
    }

    /// <summary>A built job: salary, role, requirement and rank read from its title.</summary>
    private Job BuiltJob(string title, bool fullEmployer)
    {
        var (salary, role, requirement) = ReadTitle(title);
        var employer = companies.Count == 0 ? default : Rng.Pick(companies);
        return new Job
        {
            jobTitle = title,
            company = fullEmployer ? employer : new Company { name = employer.name },
            annualSalary = salary,
            requirements = requirement,
            role = role,
            internalRank = getInternalRank(title),
        };
    }

    private string? AnyCompanyName() => companies.Count == 0 ? "" : Rng.Pick(companies).name;

    /// <summary>A rebuilt market shows at once when the work page is open.</summary>
    private void MarketChanged() => JPH.RefreshIfShown();
}
