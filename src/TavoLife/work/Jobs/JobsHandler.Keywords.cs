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
    public int getSalary(string keyword) => ReadRows(MatchingRows(keyword)).Salary;

    /// <summary>
    /// The salary (drawn as <see cref="getSalary"/> draws it), role, requirement and rank of a
    /// built title in one walk of the table. PERF: a market reads thirty titles at a time, and
    /// reads them from its words' keywords without writing the title.
    /// </summary>
    private (int Salary, Job.Role Role, Job.jobRequirements Requirement, int Rank) ReadTitle(TitleWords title)
    {
        var (rows, ranks) = Matching(title);
        var (salary, role, requirement) = ReadRows(rows);
        return (salary, role, requirement, RankOf(ranks));
    }

    /// <summary>The salary draws, role and requirement of the matching rows (a bit each, by place in the table).</summary>
    private (int Salary, Job.Role Role, Job.jobRequirements Requirement) ReadRows(ulong rows)
    {
        int salary = 0;
        var role = Job.Role.Non_Specific;
        var requirement = Job.jobRequirements.None;
        for (int i = 0; i < KeywordTable.Length; i++)
        {
            if ((rows & (1UL << i)) == 0)
                continue;
            var row = KeywordTable[i];
            if (row.HasSalary)
                salary = Rng.Range(row.SalaryLowest, row.SalaryBound);
            if (row.Role is { } r)
                role = r;
            requirement = row.Requirement;
        }
        return (salary, role, requirement);
    }

    private static ulong MatchingRows(string title)
    {
        ulong rows = 0;
        for (int i = 0; i < KeywordTable.Length; i++)
        {
            if (KeywordTable[i].Matches(title))
                rows |= 1UL << i;
        }
        return rows;
    }

    private static int RankOf(uint ranks)
    {
        for (int i = 0; i < RankTable.Length; i++)
        {
            if ((ranks & (1U << i)) != 0)
                return RankTable[i].Rank;
        }
        return 0;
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

    // PERF: a keyword without a blank lies inside one word of a title, so what each word of the
    // three lists holds is found once; only the keywords with a blank are looked for in the
    // whole title, written for that into a buffer on the stack.
    private readonly TitleKeywords firstKeywords = new();
    private readonly TitleKeywords middleKeywords = new();
    private readonly TitleKeywords lastKeywords = new();

    /// <summary>The keyword rows and rank keywords the built title holds, as the string tests find them.</summary>
    private (ulong Rows, uint Ranks) Matching(TitleWords title)
    {
        var (rows, ranks) = firstKeywords.Of(FirstPart, title.First);
        var (lastRows, lastRanks) = lastKeywords.Of(ThirdPart, title.Last);
        rows |= lastRows;
        ranks |= lastRanks;
        if (!title.LeavesMiddleOut)
        {
            var (middleRows, middleRanks) = middleKeywords.Of(SecondPart, title.Middle);
            rows |= middleRows;
            ranks |= middleRanks;
        }
        int length = title.Length;
        Span<char> text = length <= 256 ? stackalloc char[length] : new char[length];
        title.CopyTo(text);
        foreach (var (i, keyword) in BlankKeywordRows)
        {
            if (text.IndexOf(keyword, StringComparison.Ordinal) >= 0)
                rows |= 1UL << i;
        }
        foreach (var (i, keyword) in BlankRankKeywords)
        {
            if (text.IndexOf(keyword, StringComparison.Ordinal) >= 0)
                ranks |= 1U << i;
        }
        return (rows, ranks);
    }

    private static readonly (int Row, string Keyword)[] BlankKeywordRows =
        [.. KeywordTable.SelectMany((row, i) => row.Keywords.Where(HasBlank).Select(k => (i, k)))];

    private static readonly (int Rank, string Keyword)[] BlankRankKeywords =
        [.. RankTable.Select((r, i) => (i, r.Keyword)).Where(r => HasBlank(r.Keyword))];

    private static bool HasBlank(string keyword) => keyword.Contains(' ', StringComparison.Ordinal);

    /// <summary>For each word of one title list, the keywords without a blank it holds; found again when the list is replaced.</summary>
    private sealed class TitleKeywords
    {
        private string[]? list;
        private ulong[] rows = [];
        private uint[] ranks = [];

        public (ulong Rows, uint Ranks) Of(string[] words, int index)
        {
            if (!ReferenceEquals(words, list))
                Find(words);
            return (rows[index], ranks[index]);
        }

        private void Find(string[] words)
        {
            list = words;
            rows = new ulong[words.Length];
            ranks = new uint[words.Length];
            for (int w = 0; w < words.Length; w++)
            {
                for (int i = 0; i < KeywordTable.Length; i++)
                {
                    foreach (var k in KeywordTable[i].Keywords)
                    {
                        if (!HasBlank(k) && words[w].Contains(k, StringComparison.Ordinal))
                            rows[w] |= 1UL << i;
                    }
                }
                for (int i = 0; i < RankTable.Length; i++)
                {
                    var k = RankTable[i].Keyword;
                    if (!HasBlank(k) && words[w].Contains(k, StringComparison.Ordinal))
                        ranks[w] |= 1U << i;
                }
            }
        }
    }
}
