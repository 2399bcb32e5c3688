using TavoLife.Engine;

namespace TavoLife.Work;

// The rank asset and the line lists, read when the scene starts.
public sealed partial class MilitaryHandler
{
    private const int RankFields = 6;

    /// <summary>The rank asset; its ranks are read in order from "//ranks/rank".</summary>
    public string militaryRankXML = "work/militaryRanks.xml";

    /// <summary>Ways of helping after a disaster, each written to follow "by ".</summary>
    public string? militaryDisasterReliefItemsText = "work/militaryDisasterReliefItems.txt";
    public List<string> militaryDisasterReliefItems = [];

    protected internal override void Start()
    {
        LoadRanks();
        militaryDisasterReliefItems = LoadLines(militaryDisasterReliefItemsText, militaryDisasterReliefItems, "ways of helping");
        shrapnelObjects = LoadLines(shrapnelData, shrapnelObjects, "shrapnel materials");
        helicopterCrashReasons = LoadLines(helicopterCrashReasonsData, helicopterCrashReasons, "crash reasons");
        deploymentReasons = LoadLines(deploymentToCountryData, deploymentReasons, "posting reasons");
        strikeTypes = LoadLines(supriseStrikeData, strikeTypes, "strike types");
    }

    /// <summary>The ranks in asset order; the asset must be there and every rank whole.</summary>
    public void LoadRanks()
    {
        var file = militaryRankXML;
        var nodes = Scene.Game.Assets.Select(file, "//ranks/rank");
        if (nodes.Count == 0)
            throw new AssetException($"The asset '{file}' holds no rank entries.");
        ranks.Clear();
        for (var i = 0; i < nodes.Count; i++)
        {
            var fields = AssetLoader.Children(nodes[i]);
            var entryName = fields.Count > 0 && fields[0].InnerText.Length > 0 ? fields[0].InnerText : "rank " + Fmt.Int(i + 1);
            var e = AssetLoader.Entry(file, nodes[i], entryName);
            if (e.Count < RankFields)
                throw e.Fail($"has {Fmt.Int(e.Count)} fields where {Fmt.Int(RankFields)} are needed");
            ranks.Add(new MilitaryRank
            {
                rankName = e.Text(0),
                abbreviation = e.Text(1),
                rankClass = e.Text(2),
                minimumSalary = e.Int(3),
                maximumSalary = e.Int(4),
                nextPromotionTime = e.Int(5),
                insignia = e.Text(1),
            });
        }
    }

    /// <summary>A line list; without an asset set the list keeps what it holds. Every draw needs a line, so an empty file stops the start.</summary>
    private List<string> LoadLines(string? file, List<string> kept, string what)
    {
        if (file is null)
            return kept;
        var lines = Scene.Game.Assets.WordList(file);
        if (lines.Count == 0)
            throw new AssetException($"The asset '{file}' holds no {what}; it needs one a line.");
        return [.. lines];
    }
}
