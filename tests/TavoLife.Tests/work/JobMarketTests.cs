/*
 * Checks the job market of JobsHandler, from the files it loads to the finished entries in its
 * jobs list. A catalogue entry comes from a template in regularJobs; a built one gets its title
 * from three word lists, and the keyword tables then read salary, role, requirement and rank out
 * of that title. Tests that need a known title swap the lists for one-word ones before building.
 * Since entries are drawn at random, the checks use ranges over many draws or rules that hold for
 * each entry. The last tests feed broken files to the loaders.
 */
using TavoLife.Core;
using TavoLife.Work;
using Job = TavoLife.Work.JobsHandler.Job;
using Req = TavoLife.Work.JobsHandler.Job.jobRequirements;
using Role = TavoLife.Work.JobsHandler.Job.Role;

namespace TavoLife.Tests.Work;

public class JobMarketTests
{
    [Fact]
    public void The_shipped_catalogue_and_lists_are_rich_and_read_whole()
    {
        var jobs = JobsScene.Adult().Jobs();

        Assert.Null(jobs.CatalogueFailure);
        Assert.True(jobs.regularJobs.Count >= 80);
        Assert.Contains(jobs.regularJobs, t => t.jobTitle == "Taxi Driver" && t.requirements == Req.Transport);
        // Each role and, on the next line, each requirement needs at least one template, so a new
        // enum member fails here until the catalogue uses it.
        Assert.All(Enum.GetValues<Role>(), r => Assert.Contains(jobs.regularJobs, t => t.role == r));
        Assert.All(Enum.GetValues<Req>(), r => Assert.Contains(jobs.regularJobs, t => t.requirements == r));
        // The lowest salary must lie strictly below the highest, because the highest is itself
        // never drawn: equal bounds would leave no salary to draw.
        Assert.All(jobs.regularJobs, t => Assert.True(t.minAnnualSalary < t.maxAnnualSalary, t.jobTitle));
        Assert.All(jobs.regularJobs, t => Assert.InRange(t.internalRank, 0, 6));
        Assert.Equal(JobsHandler.PromotionTitleCount, jobs.promotionList.Length);
        // A middle word holding a zero is what makes BuildTitle leave the middle out, so without
        // one in the list no two-word title would appear.
        Assert.Contains(jobs.SecondPart, w => w.Contains('0'));
        Assert.DoesNotContain("", jobs.FirstPart.Concat(jobs.SecondPart).Concat(jobs.ThirdPart));
        Assert.Equal(JobsHandler.CompanyCount, jobs.companies.Count);
    }

    [Fact]
    public void Every_build_makes_thirty_entries_of_both_kinds_with_named_employers()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.Jobs();
        var listed = jobs.companies.Select(c => c.name).ToHashSet();
        // Templates whose employer is the word "random" get one from the company list; the others
        // carry a fixed name, gathered here for the last check.
        var fixedNames = jobs.regularJobs.Where(t => t.companyName != "random").Select(t => t.companyName).ToHashSet();
        var seen = new List<Job>();
        for (int i = 0; i < 20; i++)
        {
            jobs.GenerateJobs();
            // The count stays at the market size after each of the twenty builds, so GenerateJobs
            // replaces the old entries rather than adding to them.
            Assert.Equal(JobsHandler.MarketSize, jobs.jobs.Count);
            seen.AddRange(jobs.jobs);
        }

        var catalogue = seen.Where(j => j.normalJob).ToList();
        // 31 draws in 99 give a catalogue job.
        Assert.InRange(catalogue.Count / (double)seen.Count, 0.25, 0.38);
        Assert.All(catalogue, j =>
        {
            // The template is found again by title, so two templates sharing a title but not their
            // salaries or employer could fail the checks below.
            var template = jobs.regularJobs.First(t => t.jobTitle == j.jobTitle);
            Assert.InRange(j.annualSalary, template.minAnnualSalary, template.maxAnnualSalary - 1);
            if (template.companyName == "random")
                Assert.Contains(j.company.name, listed);
            else
                Assert.Equal(template.companyName, j.company.name);
        });
        Assert.All(seen.Where(j => !j.normalJob), j => Assert.Contains(j.company.name, listed));
        // A built entry reads its title as the keyword tables do one question at a time.
        Assert.All(seen.Where(j => !j.normalJob), j => Assert.Equal(
            (jobs.GetJobRole(j.jobTitle!), jobs.GetRoleRequirements(j.jobTitle!), jobs.getInternalRank(j.jobTitle!)),
            (j.role, j.requirements, j.internalRank)));
        // A market job names its employer only.
        Assert.All(seen, j => Assert.Null(j.company.CEO));
        // Without this the branch for fixed employers could pass untested, as a run that drew no
        // such job would satisfy the checks above.
        Assert.Contains(seen, j => fixedNames.Contains(j.company.name!));
    }

    [Fact]
    public void A_move_abroad_builds_thirty_titles_with_whole_employer_records()
    {
        var jobs = JobsScene.Adult().Jobs();

        jobs.ConstructJobNames();

        Assert.Equal(JobsHandler.MarketSize, jobs.jobs.Count);
        Assert.All(jobs.jobs, j =>
        {
            Assert.False(j.normalJob);
            // The whole company record is compared, not just its name, so an entry carrying a bare
            // name as GenerateJobs makes it would not match.
            Assert.Contains(j.company, jobs.companies);
        });
    }

    [Fact]
    public void The_parents_take_two_of_thirty_more_entries_that_stay_on_the_market()
    {
        var scene = JobsScene.Adult();
        var jobs = scene.Jobs();
        jobs.GenerateJobs();
        var p = scene.Me();

        jobs.AssignParents();

        // GenerateJobs lists 30 entries and AssignParents adds 30 more, giving 60. The total also
        // shows that the two jobs the parents take are not removed.
        Assert.Equal(2 * JobsHandler.MarketSize, jobs.jobs.Count);
        Assert.Contains(p.father!.currentJob, jobs.jobs);
        Assert.Contains(p.mother!.currentJob, jobs.jobs);
    }

    [Fact]
    public void Every_last_title_word_names_a_paid_job()
    {
        var jobs = JobsScene.Adult().Jobs();

        // The last word is priced alone, with no help from the words before it. A word added to
        // the list without a matching salary keyword would come out at 0 and fail, naming itself
        // in the message.
        Assert.All(jobs.ThirdPart, w => Assert.True(jobs.getSalary(w) >= 10_000, w));
    }

    /// <summary>
    /// The zero counts anywhere in the middle word: "Q10" is dropped just as "0" is, while "Data"
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData("Sales", "0", "Worker", "Sales Worker")]
    [InlineData("Sales", "Data", "Worker", "Sales Data Worker")]
    [InlineData("Night Shift", "Q10", "Packer", "Night Shift Packer")]
    public void A_middle_word_holding_zero_leaves_a_two_word_title(string first, string middle, string last, string title)
    {
        var jobs = JobsScene.Adult().Jobs();
        jobs.FirstPart = [first];
        jobs.SecondPart = [middle];
        jobs.ThirdPart = [last];

        Assert.Equal(title, jobs.BuildTitle(redraw: true, diagnose: false));
    }

    [Fact]
    public void A_repeated_neighbour_word_is_drawn_once_more_only_where_the_build_redraws()
    {
        var jobs = JobsScene.Adult().Jobs();
        jobs.FirstPart = ["Sales"];
        jobs.SecondPart = ["Sales", "Data"];
        jobs.ThirdPart = ["Worker"];

        // Half the first draws pick "Sales" again. With the redraw a repeat needs that pick twice
        // running, 0.5 x 0.5 = 0.25, or about 500 of 2000 titles.
        double Repeats(bool redraw) => Enumerable.Range(0, 2000).Count(_ => jobs.BuildTitle(redraw, false) == "Sales Sales Worker") / 2000.0;

        // Without the redraw one middle word in two repeats; with it one in four (the redraw is not tested again).
        Assert.InRange(Repeats(false), 0.45, 0.55);
        Assert.InRange(Repeats(true), 0.21, 0.29);
    }

    /// <summary>
    /// Each row gives a title, the salary range with its upper bound excluded, then role,
    /// requirement and rank. Keywords match inside longer words: "International Data Analyst" is
    /// paid as an intern, not as an analyst. Where two keywords meet, the order of the tables
    /// decides, so "Sales Team Leader Manager" is read as a team leader with rank 1, not as a
    /// manager with rank 2.
    /// </summary>
    [Theory]
    [InlineData("Regional Floor Sweeper", 0, 0, Role.Non_Specific, Req.None, 0)]
    [InlineData("Senior Sales Worker", 15_000, 19_000, Role.Non_Specific, Req.None, 0)]
    [InlineData("Medical Aid Agent", 14_000, 23_000, Role.Non_Specific, Req.None, 0)]
    [InlineData("Graduate Intern", 10_000, 14_000, Role.Non_Specific, Req.None, 0)]
    [InlineData("Data Analyst", 35_000, 50_000, Role.Information_Technology, Req.Computer, 0)]
    [InlineData("International Data Analyst", 10_000, 14_000, Role.Non_Specific, Req.None, 0)]
    [InlineData("Warehouse Team Leader", 26_000, 30_000, Role.Management, Req.Low, 1)]
    [InlineData("Sales Manager", 27_000, 35_000, Role.Management, Req.Medium, 2)]
    [InlineData("Sales Team Leader Manager", 26_000, 30_000, Role.Management, Req.Low, 1)]
    [InlineData("Finance Director", 45_000, 80_000, Role.Management, Req.Experienced, 3)]
    [InlineData("Sales VP", 65_000, 104_000, Role.Management, Req.Xtreme, 4)]
    [InlineData("Sales SVP", 65_000, 104_000, Role.Management, Req.Xtreme, 5)]
    [InlineData("Sales EVP", 65_000, 104_000, Role.Management, Req.Xtreme, 6)]
    [InlineData("Acme CEO", 0, 0, Role.Non_Specific, Req.Xtreme, 7)]
    [InlineData("Clinical Research Biologist", 37_000, 46_000, Role.Science, Req.Science, 0)]
    [InlineData("Fleet Transporter", 25_000, 29_000, Role.Transportation, Req.None, 0)]
    public void A_built_title_is_read_through_the_keyword_tables(string title, int lowest, int bound, Role role, Req requirement, int rank)
    {
        var jobs = JobsScene.Adult().Jobs();

        // The salary is drawn afresh at each call, so one title is priced fifty times to give a
        // value outside the range a chance to show.
        for (int i = 0; i < 50; i++)
        {
            int salary = jobs.getSalary(title);
            // A bound of 0 marks a title that no salary keyword matches, which must give exactly 0
            // each time.
            if (bound == 0)
                Assert.Equal(0, salary);
            else
                Assert.InRange(salary, lowest, bound - 1);
        }
        Assert.Equal(role, jobs.GetJobRole(title));
        Assert.Equal(requirement, jobs.GetRoleRequirements(title));
        Assert.Equal(rank, jobs.getInternalRank(title));
    }

    /// <summary>
    /// These rows put keywords across or beside the joins between words. "Team" and "Leader" must
    /// be read together as a team leader, yet "S" and "VP" must not become SVP, nor "Inter" and
    /// "national" an intern. "Regional SVP Director" takes its pay and requirement from SVP but
    /// rank 3 from Director, so the tables do not share one order of precedence.
    /// </summary>
    [Theory]
    [InlineData("Team", "Leader", "Manager", "Team Leader Manager", 26_000, 30_000, Req.Low, 1)]
    [InlineData("Data Team", "0", "Leader", "Data Team Leader", 26_000, 30_000, Req.Low, 1)]
    [InlineData("S", "0", "VP", "S VP", 65_000, 104_000, Req.Xtreme, 4)]
    [InlineData("Inter", "national", "Worker", "Inter national Worker", 15_000, 19_000, Req.None, 0)]
    [InlineData("Regional", "SVP", "Director", "Regional SVP Director", 65_000, 104_000, Req.Xtreme, 3)]
    public void A_market_reads_a_built_title_from_its_words_as_the_keyword_tables_read_its_text(
        string first, string middle, string last, string title, int lowest, int bound, Req requirement, int rank)
    {
        var jobs = JobsScene.Adult().Jobs();
        jobs.FirstPart = [first];
        jobs.SecondPart = [middle];
        jobs.ThirdPart = [last];

        jobs.GenerateJobs();

        var built = jobs.jobs.Where(j => !j.normalJob).ToList();
        // Assert.All passes on an empty list, so the market must first be shown to hold a built
        // entry. At 68 chances in 99 for each of 30 entries, one without any is next to
        // impossible.
        Assert.NotEmpty(built);
        Assert.All(built, j =>
        {
            Assert.Equal(title, j.jobTitle);
            Assert.InRange(j.annualSalary, lowest, bound - 1);
            // The keyword methods reading the full text serve as the reference here; the next line
            // pins the same answers to fixed values, so both readings cannot drift together
            // unnoticed.
            Assert.Equal((jobs.GetJobRole(title), jobs.GetRoleRequirements(title), jobs.getInternalRank(title)), (j.role, j.requirements, j.internalRank));
            Assert.Equal((requirement, rank), (j.requirements, j.internalRank));
        });
    }

    [Fact]
    public void A_job_copied_field_by_field_equals_the_original_in_every_field()
    {
        // Held as object so that each SetValue writes to this one instance; if Job is a value
        // type, passing a Job variable would box a new copy each time and lose the value.
        object job = new Job();
        int n = 0;
        foreach (var field in typeof(Job).GetFields())
        {
            n++;
            // Each value differs from the default of its type, so a field that CopyFrom skips
            // shows up as a mismatch. The running number also sets strings and integers apart,
            // which exposes two swapped fields. A field of another type than those listed reaches
            // Enum.ToObject, which throws unless it is an enum, so it needs a branch of its own.
            object value = field.FieldType == typeof(string) ? "text " + n
                : field.FieldType == typeof(bool) ? true
                : field.FieldType == typeof(int) ? n
                : field.FieldType == typeof(JobsHandler.Company) ? new JobsHandler.Company { name = "Acme", amountOfEmployees = n }
                : Enum.ToObject(field.FieldType, 1);
            field.SetValue(job, value);
        }
        var original = (Job)job;
        var copy = new Job();

        copy.CopyFrom(original);

        Assert.All(typeof(Job).GetFields(), f => Assert.Equal(f.GetValue(original), f.GetValue(copy)));
    }

    private static string TempFile(string name, string text)
    {
        // A new GUID folder for each call keeps tests that run side by side from writing to the
        // same file, while the file name itself stays as the error messages quote it.
        var dir = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, name);
        File.WriteAllText(file, text);
        return file;
    }

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("", "holds no lines")]
    public void A_missing_or_empty_title_list_stops_the_start_naming_the_file(string? text, string expected)
    {
        var jobs = JobsScene.Adult().Jobs();
        // Null means that no file exists at all: the path points into a folder that is never
        // created. An empty string writes a file with nothing in it.
        var file = text is null ? Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"), "jobNamesTwo.txt") : TempFile("jobNamesTwo.txt", text);
        jobs.jobNamesTwo = file;

        var e = Assert.Throws<TavoLife.Engine.AssetException>(jobs.LoadAssets);

        Assert.Contains(file, e.Message);
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// Builds one catalogue entry whose elements count by their order, not their names. The XML
    /// comment after the title must not be taken for a value, or the salary would be read from the
    /// wrong place.
    /// </summary>
    private static string Template(string title, string salary = "1000", string requirement = "None", string role = "Retail") =>
        $"<job><t>{title}</t><!-- by position --><a>{salary}</a><b>2000</b><c>{requirement}</c><d>{role}</d><e>0</e><f>random</f></job>";

    /// <summary>
    /// Each row spoils one value: a salary that is no number, an unknown requirement, a requirement
    /// in the wrong letter case, and an unknown role.
    /// </summary>
    [Theory]
    [InlineData("lots", "None", "Retail")]
    [InlineData("1000", "Degree", "Retail")]
    [InlineData("1000", "none", "Retail")]
    [InlineData("1000", "None", "Sales")]
    public void A_bad_catalogue_entry_ends_the_load_there_and_is_reported(string salary, string requirement, string role)
    {
        var jobs = JobsScene.Adult().Jobs();
        var file = TempFile("jobs.xml", "<jobs>" + Template("Cook") + Template("Bad Apple", salary, requirement, role) + Template("Porter") + "</jobs>");

        jobs.LoadCatalogue(file);

        // The good entry before the bad one is kept, but "Porter" after it is not, so loading
        // stops at the first bad entry instead of skipping it.
        Assert.Equal(["Cook"], jobs.regularJobs.Select(t => t.jobTitle));
        Assert.Contains("Bad Apple", jobs.CatalogueFailure);
        Assert.Contains("jobs.xml", jobs.CatalogueFailure);
    }

    /// <summary>
    /// One catalogue has no entry and the other a single entry cut short after two values. Both
    /// leave the list empty, which throws, whereas a bad entry after a good one is only recorded in
    /// CatalogueFailure.
    /// </summary>
    [Theory]
    [InlineData("<jobs></jobs>")]
    [InlineData("<jobs><job><t>Cook</t><a>1</a></job></jobs>")]
    public void A_catalogue_with_no_usable_entry_stops_the_start_naming_the_file(string xml)
    {
        var jobs = JobsScene.Adult().Jobs();
        var file = TempFile("jobs.xml", xml);

        var e = Assert.Throws<TavoLife.Engine.AssetException>(() => jobs.LoadCatalogue(file));

        Assert.Contains("jobs.xml", e.Message);
    }
}
