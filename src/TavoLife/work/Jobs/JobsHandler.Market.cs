using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TavoLife.Work;

// The job market: 30 open jobs, some copied from the catalogue and the rest built from the three
// title word lists. The market owns its copies; rebuilding it never touches anyone's job.
public sealed partial class JobsHandler
{
    public const int MarketSize = 30;

    /// <summary>Of 99 draws, those below this give a catalogue job.</summary>
    public const int CatalogueChance = 31;

    // PERF: every person of the world who changes jobs rebuilds the market, and nobody but the
    // player reads more than the one job taken from it, so a build draws everything at once but
    // writes a built job's title only when the market is read.
    private readonly List<Job> market = [];

    /// <summary>The words of the built entries whose titles are not yet written, entry for entry; empty once written.</summary>
    private readonly List<TitleWords> untitled = [];

    /// <summary>This year's job market; the market list shows it row for row.</summary>
    public List<Job> jobs
    {
        get
        {
            if (untitled.Count > 0)
            {
                for (int i = 0; i < market.Count; i++)
                    WriteTitle(i);
                untitled.Clear();
            }
            return market;
        }
    }

    /// <summary>How many jobs the market holds, read without writing any title.</summary>
    public int MarketCount => market.Count;

    /// <summary>One entry of the market with its title written.</summary>
    public Job MarketJob(int index)
    {
        if (untitled.Count > 0)
            WriteTitle(index);
        return market[index];
    }

    private void WriteTitle(int index)
    {
        var words = untitled[index];
        if (words.IsNone)
            return;
        CollectionsMarshal.AsSpan(market)[index].jobTitle = TitleText(words);
        untitled[index] = default;
    }

    // PERF: the same three words always make the same text, so a title is written once and shared:
    // a fresh text held by a long-lived person is one more place the collector has to look at in
    // each quick collection until the text grows old.
    private readonly Dictionary<(string, string, string), string> titleTexts = [];

    private string TitleText(TitleWords words)
    {
        var key = (words.FirstWord, words.MiddleWord, words.LastWord);
        if (!titleTexts.TryGetValue(key, out var text))
            titleTexts.Add(key, text = words.Text);
        return text;
    }

    private void ClearMarket()
    {
        market.Clear();
        untitled.Clear();
    }

    // A build appends to a market it has just cleared, so the unwritten words stay entry for entry.
    private void Offer(Job job)
    {
        market.Add(job);
        untitled.Add(default);
    }

    private void OfferBuilt(TitleWords title, bool fullEmployer)
    {
        market.Add(BuiltJob(title, fullEmployer));
        untitled.Add(title);
    }

    /// <summary>Rebuilds the player's job market.</summary>
    public void GenerateJobs()
    {
        ClearMarket();
        for (int i = 0; i < MarketSize; i++)
        {
            if (Rng.Range(0, 99) < CatalogueChance && regularJobs.Count > 0)
                Offer(CatalogueJob(Rng.Pick(regularJobs)));
            else
                OfferBuilt(DrawTitle(redraw: true, diagnose: true), fullEmployer: false);
        }
        MarketChanged();
    }

    /// <summary>A new market of built jobs whose employers are whole copies of their companies (after a move abroad).</summary>
    public void ConstructJobNames()
    {
        ClearMarket();
        for (int i = 0; i < MarketSize; i++)
            OfferBuilt(DrawTitle(redraw: true, diagnose: false), fullEmployer: true);
        MarketChanged();
    }

    /// <summary>
    /// In the year the player turns 1: 30 more built jobs join the market, and each parent takes
    /// one of the whole market as a job of their own; the entries stay on the market.
    /// </summary>
    public void AssignParents()
    {
        var all = jobs;
        for (int i = 0; i < MarketSize; i++)
        {
            var title = DrawTitle(redraw: false, diagnose: false);
            all.Add(BuiltJob(title, fullEmployer: false) with { jobTitle = TitleText(title) });
        }
        var p = Player;
        if (p.father != null)
            p.father.currentJob = Rng.Pick(all);
        if (p.mother != null)
            p.mother.currentJob = Rng.Pick(all);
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
    public string BuildTitle(bool redraw, bool diagnose) => DrawTitle(redraw, diagnose).Text;

    /// <summary>The words of a title as <see cref="BuildTitle"/> draws them, the text not yet written.</summary>
    private TitleWords DrawTitle(bool redraw, bool diagnose)
    {
        int first = Rng.Range(0, FirstPart.Length);
        int middle = Rng.Range(0, SecondPart.Length);
        int last = Rng.Range(0, ThirdPart.Length);
        if (redraw)
        {
            if (SecondPart[middle] == FirstPart[first])
            {
                if (diagnose)
                    Debug.WriteLine("Repicking " + SecondPart[middle]);
                middle = Rng.Range(0, SecondPart.Length);
            }
            if (ThirdPart[last] == SecondPart[middle])
            {
                if (diagnose)
                    Debug.WriteLine("Repicking " + ThirdPart[last]);
                last = Rng.Range(0, ThirdPart.Length);
            }
        }
        return new TitleWords(first, middle, last, FirstPart[first], SecondPart[middle], ThirdPart[last]);
    }

    /// <summary>A built job: salary, role, requirement and rank read from its title, the title itself left unwritten.</summary>
    private Job BuiltJob(TitleWords title, bool fullEmployer)
    {
        var (salary, role, requirement, rank) = ReadTitle(title);
        var employer = companies.Count == 0 ? default : Rng.Pick(companies);
        return new Job
        {
            company = fullEmployer ? employer : new Company { name = employer.name },
            annualSalary = salary,
            requirements = requirement,
            role = role,
            internalRank = rank,
        };
    }

    /// <summary>A built title's words, by their places in the three lists and as drawn.</summary>
    private readonly record struct TitleWords(int First, int Middle, int Last, string FirstWord, string MiddleWord, string LastWord)
    {
        public bool IsNone => FirstWord is null;

        public int Length => FirstWord.Length + 1 + (LeavesMiddleOut ? 0 : MiddleWord.Length + 1) + LastWord.Length;

        public string Text => LeavesMiddleOut ? FirstWord + " " + LastWord : FirstWord + " " + MiddleWord + " " + LastWord;

        public bool LeavesMiddleOut => MiddleWord.Contains('0', StringComparison.Ordinal);

        /// <summary>Writes the title into the span, which holds <see cref="Length"/> characters.</summary>
        public void CopyTo(Span<char> to)
        {
            FirstWord.CopyTo(to);
            int at = FirstWord.Length;
            to[at++] = ' ';
            if (!LeavesMiddleOut)
            {
                MiddleWord.CopyTo(to[at..]);
                at += MiddleWord.Length;
                to[at++] = ' ';
            }
            LastWord.CopyTo(to[at..]);
        }
    }

    private string? AnyCompanyName() => companies.Count == 0 ? "" : Rng.Pick(companies).name;

    /// <summary>A rebuilt market shows at once when the work page is open.</summary>
    private void MarketChanged() => JPH.RefreshIfShown();
}
