using TavoLife.Engine;

namespace TavoLife.Social;

// The word lists and the money items, read once the scene starts. A list whose asset is not
// set keeps what it holds.
public sealed partial class SocialHandler
{
    public string? moneyItemsXML = "social/moneyItems.xml";

    /// <summary>The findable items, in asset order.</summary>
    public List<MoneyItem> moneyItems = [];

    /// <summary>Each completes "I got into an argument because I ".</summary>
    public string? clubArgumentData = "social/clubArgumentReasons.txt";
    public List<string> clubArgumentReasons = [];

    public string? schoolSubjectData = "social/schoolSubjects.txt";
    public string[] schoolSubjects = [];

    /// <summary>Past-tense fight verbs, put between "I " and " them".</summary>
    public string? meleeTypesData = "social/meleeTypes.txt";
    public string[] meleeTypes = [];

    /// <summary>Things with their article, put after "I hit ".</summary>
    public string? objectsToHitData = "social/objectsToHit.txt";
    public string[] objectsToHit = [];

    /// <summary>The street encounter reads and splits this itself each time.</summary>
    public string? streetPerformersData = "social/streetPerformers.txt";
    public string[] streetPerformers = [];

    private void LoadAssets()
    {
        var assets = Scene.Game.Assets;
        if (moneyItemsXML != null)
            LoadMoneyItems(assets, moneyItemsXML);
        if (clubArgumentData != null)
            clubArgumentReasons.AddRange(assets.WordList(clubArgumentData));
        if (schoolSubjectData != null)
            schoolSubjects = [.. assets.WordList(schoolSubjectData)];
        if (meleeTypesData != null)
            meleeTypes = [.. assets.WordList(meleeTypesData)];
        if (objectsToHitData != null)
            objectsToHit = [.. assets.WordList(objectsToHitData)];
    }

    private void LoadMoneyItems(AssetLoader assets, string file)
    {
        var n = 0;
        foreach (var node in assets.Select(file, "//moneyitems/moneyitem"))
        {
            var e = AssetLoader.Entry(file, node, "moneyitem " + Fmt.Int(n++));
            moneyItems.Add(new MoneyItem { name = e.Text(0), minAmount = e.Int(1), maxAmount = e.Int(2) });
        }
    }
}
