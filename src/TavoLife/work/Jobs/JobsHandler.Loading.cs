using System.Diagnostics;
using System.Xml;
using TavoLife.Engine;

namespace TavoLife.Work;

// The catalogue and the word lists, read once when the scene starts. An asset left unset keeps
// what its list holds; a set asset that is missing or holds nothing stops the start with a
// message naming the file, since every market build draws from all of them.
public sealed partial class JobsHandler
{
    private const int CatalogueFields = 7;

    /// <summary>The promotion titles name ranks 1 to 7.</summary>
    public const int PromotionTitleCount = 7;

    public string? regularJobsXML = "work/jobs.xml";
    public string? jobNamesOne = "work/jobNamesOne.txt";
    public string? jobNamesTwo = "work/jobNamesTwo.txt";
    public string? jobNamesThree = "work/jobNamesThree.txt";
    public string? companyNamesOne = "work/companyNamesOne.txt";
    public string? companyNamesTwo = "work/companyNamesTwo.txt";
    public string? promotionTitles = "work/promotionTitles.txt";

    /// <summary>The catalogue, in asset order.</summary>
    public List<RegularJob> regularJobs = [];

    /// <summary>Title words: first, middle (a line holding "0" means no middle word) and last.</summary>
    public string[] FirstPart = [];
    public string[] SecondPart = [];
    public string[] ThirdPart = [];
    public string[] companyFirstPart = [];
    public string[] companySecondPart = [];

    /// <summary>Line r (from 1) is the title word of internal rank r; line 7 the chief executive's.</summary>
    public string[] promotionList = [];

    /// <summary>
    /// Why the catalogue stopped early, naming the file and the entry; none when every entry was
    /// read. A bad entry ends the catalogue there and keeps the templates before it.
    /// </summary>
    public string? CatalogueFailure { get; private set; }

    /// <summary>Reads the word lists and the catalogue, in that order; runs when the scene starts.</summary>
    public void LoadAssets()
    {
        FirstPart = WordList(jobNamesOne, FirstPart);
        SecondPart = WordList(jobNamesTwo, SecondPart);
        ThirdPart = WordList(jobNamesThree, ThirdPart);
        companyFirstPart = WordList(companyNamesOne, companyFirstPart);
        companySecondPart = WordList(companyNamesTwo, companySecondPart);
        promotionList = WordList(promotionTitles, promotionList);
        if (promotionTitles != null && promotionList.Length < PromotionTitleCount)
            throw new AssetException($"The asset '{promotionTitles}' holds {Fmt.Int(promotionList.Length)} promotion titles where {Fmt.Int(PromotionTitleCount)} are needed.");
        if (regularJobsXML != null)
            LoadCatalogue(regularJobsXML);
    }

    private string[] WordList(string? asset, string[] current)
    {
        if (asset is null)
            return current;
        var lines = Scene.Game.Assets.WordList(asset);
        if (lines.Count == 0)
            throw new AssetException($"The asset '{asset}' holds no lines.");
        return [.. lines];
    }

    /// <summary>Empties the catalogue and reads every "//jobs/job" entry of the asset, fields by position.</summary>
    public void LoadCatalogue(string file)
    {
        regularJobs.Clear();
        CatalogueFailure = null;
        var nodes = Scene.Game.Assets.Select(file, "//jobs/job");
        for (int i = 0; i < nodes.Count; i++)
        {
            var entry = AssetLoader.Entry(file, nodes[i], EntryName(nodes[i], i));
            try
            {
                regularJobs.Add(ReadTemplate(entry));
            }
            catch (AssetException e)
            {
                CatalogueFailure = e.Message;
                Debug.WriteLine(e.Message);
                break;
            }
        }
        if (regularJobs.Count == 0)
            throw new AssetException(CatalogueFailure ?? $"The asset '{file}' has no '//jobs/job' entries.");
    }

    private static string EntryName(XmlElement node, int index)
    {
        var fields = AssetLoader.Children(node);
        return fields.Count > 0 && fields[0].InnerText.Trim().Length > 0 ? fields[0].InnerText.Trim() : "job " + Fmt.Int(index + 1);
    }

    private static RegularJob ReadTemplate(EntryReader e)
    {
        if (e.Count < CatalogueFields)
            throw e.Fail($"has {Fmt.Int(e.Count)} fields where {Fmt.Int(CatalogueFields)} are needed");
        return new RegularJob(
            e.Text(0),
            e.Int(1),
            e.Int(2),
            MemberName<Job.jobRequirements>(e, 3),
            MemberName<Job.Role>(e, 4),
            e.Int(5),
            e.Text(6));
    }

    // Only a member's own name, in its own case: a number or another spelling is a bad entry.
    private static T MemberName<T>(EntryReader e, int index) where T : struct, Enum
    {
        var text = e.Text(index);
        return Enum.GetNames<T>().Contains(text, StringComparer.Ordinal) ? Enum.Parse<T>(text) : throw e.Fail($"field {Fmt.Int(index)} '{text}' is not a {typeof(T).Name}");
    }
}
