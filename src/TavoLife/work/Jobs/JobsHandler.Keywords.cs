namespace TavoLife.Work;

// How a built title is read. Every keyword is a case-sensitive substring test, so "Intern" is
// also found in "International" and "VP" in "SVP". For salary, role and requirement the last
// matching row wins.
public sealed partial class JobsHandler
{
    /// <summary>One row of the keyword table; a row without a salary or role leaves that value alone.</summary>
    private sealed record KeywordRow(string[] Keywords, int SalaryLowest, int SalaryBound, Job.Role? Role, Job.jobRequirements Requirement)
    {
        public bool HasSalary => SalaryBound > 0;

        // PERF: plain loops, no closures: every built job of every market reads its title here,
        // and a person changing jobs in the world's year builds a whole market.
        public bool Matches(string title)
        {
            foreach (var k in Keywords)
            {
                if (title.Contains(k, StringComparison.Ordinal))
                    return true;
            }
            return false;
        }
    }

    private static readonly KeywordRow[] KeywordTable =
    [
        new(["Administrator"], 19_000, 23_000, Job.Role.Non_Specific, Job.jobRequirements.None),
        new(["Aid"], 19_000, 21_000, Job.Role.Medical_Practice, Job.jobRequirements.Low),
        new(["Agent"], 14_000, 23_000, Job.Role.Non_Specific, Job.jobRequirements.None),
        new(["Analyst"], 35_000, 50_000, Job.Role.Information_Technology, Job.jobRequirements.Computer),
        new(["Cashier"], 10_000, 12_000, Job.Role.Retail, Job.jobRequirements.None),
        new(["CEO"], 0, 0, null, Job.jobRequirements.Xtreme),
        new(["Counselor"], 30_000, 40_000, Job.Role.Medical_Practice, Job.jobRequirements.Medium),
        new(["Director"], 45_000, 80_000, Job.Role.Management, Job.jobRequirements.Experienced),
        new(["Doctor"], 55_000, 80_000, Job.Role.Medical_Practice, Job.jobRequirements.Medical),
        new(["Engineer"], 17_000, 30_000, Job.Role.Non_Specific, Job.jobRequirements.Medium),
        new(["Graduate"], 20_000, 27_000, Job.Role.Non_Specific, Job.jobRequirements.Graduate),
        new(["Inspector"], 12_000, 19_000, Job.Role.Manufacturing, Job.jobRequirements.None),
        new(["Intern"], 10_000, 14_000, Job.Role.Non_Specific, Job.jobRequirements.None),
        new(["Manager"], 27_000, 35_000, Job.Role.Management, Job.jobRequirements.Medium),
        new(["Operator", "Controller", "Monitor"], 13_000, 19_000, Job.Role.Machinery, Job.jobRequirements.Low),
        new(["Packer"], 10_000, 15_000, Job.Role.Manufacturing, Job.jobRequirements.None),
        new(["Practitioner"], 18_000, 24_000, Job.Role.Medical_Practice, Job.jobRequirements.Medical),
        new(["Professor"], 35_000, 50_000, Job.Role.Education, Job.jobRequirements.Education),
        new(["VP"], 65_000, 104_000, Job.Role.Management, Job.jobRequirements.Xtreme),
        new(["Programmer", "Developer"], 42_000, 62_000, Job.Role.Information_Technology, Job.jobRequirements.Computer),
        new(["Representative"], 14_000, 19_000, Job.Role.Non_Specific, Job.jobRequirements.None),
        new(["Salesperson"], 35_000, 45_000, Job.Role.Non_Specific, Job.jobRequirements.Medium),
        new(["Scientist", "Biologist"], 37_000, 46_000, Job.Role.Science, Job.jobRequirements.Science),
        new(["Specialist"], 15_000, 21_000, Job.Role.Non_Specific, Job.jobRequirements.Low),
        new(["Technician"], 20_000, 29_000, Job.Role.Non_Specific, Job.jobRequirements.Low),
        new(["Teacher"], 25_000, 30_000, Job.Role.Education, Job.jobRequirements.Education),
        new(["Team Leader"], 26_000, 30_000, Job.Role.Management, Job.jobRequirements.Low),
        new(["Transporter"], 25_000, 29_000, Job.Role.Transportation, Job.jobRequirements.None),
        new(["Worker"], 15_000, 19_000, Job.Role.Non_Specific, Job.jobRequirements.None),
    ];

    /// <summary>The internal rank by the first keyword found, most specific first.</summary>
    private static readonly (string Keyword, int Rank)[] RankTable =
    [
        ("Team Leader", 1), ("Manager", 2), ("Director", 3), ("SVP", 5), ("EVP", 6), ("VP", 4), ("CEO", 7),
    ];

    /// <summary>The salary of a built title: each matching row draws, and the last draw stands; 0 with no match.</summary>
    public int getSalary(string keyword) => ReadTitle(keyword).Salary;

    /// <summary>
    /// The salary (drawn as <see cref="getSalary"/> draws it), role and requirement of a built
    /// title in one walk of the table. PERF: a market reads thirty titles at a time.
    /// </summary>
    private (int Salary, Job.Role Role, Job.jobRequirements Requirement) ReadTitle(string title)
    {
        int salary = 0;
        var role = Job.Role.Non_Specific;
        var requirement = Job.jobRequirements.None;
        foreach (var row in KeywordTable)
        {
            if (!row.Matches(title))
                continue;
            if (row.HasSalary)
                salary = Rng.Range(row.SalaryLowest, row.SalaryBound);
            if (row.Role is { } r)
                role = r;
            requirement = row.Requirement;
        }
        return (salary, role, requirement);
    }

    public Job.Role GetJobRole(string keyword)
    {
        for (var i = KeywordTable.Length - 1; i >= 0; i--)
        {
            var row = KeywordTable[i];
            if (row.Role is { } role && row.Matches(keyword))
                return role;
        }
        return Job.Role.Non_Specific;
    }

    public Job.jobRequirements GetRoleRequirements(string keyword)
    {
        for (var i = KeywordTable.Length - 1; i >= 0; i--)
        {
            if (KeywordTable[i].Matches(keyword))
                return KeywordTable[i].Requirement;
        }
        return Job.jobRequirements.None;
    }

    public int getInternalRank(string keyword)
    {
        foreach (var (word, rank) in RankTable)
        {
            if (keyword.Contains(word, StringComparison.Ordinal))
                return rank;
        }
        return 0;
    }
}
