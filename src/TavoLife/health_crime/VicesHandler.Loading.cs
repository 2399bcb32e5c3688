using TavoLife.Engine;

namespace TavoLife.HealthCrime;

// The drug catalogue and the word lists of drinks, smoking products and flavours. A drug's price
// and health effect are drawn once, as the catalogue is read, and hold for the whole life.
public sealed partial class VicesHandler
{
    public string? drugXML = "health_crime/drugs.xml";
    public string? alcoholText = "health_crime/drinks.txt";
    public string? smokingText = "health_crime/smoking.txt";
    public string? smokingFlavourText = "health_crime/smokingFlavours.txt";

    public List<string> alcoholNames = [];
    public List<string> smokingNames = [];
    public List<string> smokingFlavours = [];

    private const int DrugFields = 7;

    private void LoadAssets()
    {
        var assets = Scene.Game.Assets;
        if (alcoholText != null)
            alcoholNames = [.. assets.WordList(alcoholText)];
        if (smokingText != null)
            smokingNames = [.. assets.WordList(smokingText)];
        if (smokingFlavourText != null)
            smokingFlavours = [.. assets.WordList(smokingFlavourText)];
        if (drugXML != null)
            LoadDrugs(assets, drugXML);
    }

    /// <summary>Each drug node's children by position; a malformed drug stops the reading there, keeping those before it.</summary>
    private void LoadDrugs(AssetLoader assets, string file)
    {
        drugs = [];
        var n = 0;
        foreach (var node in assets.Select(file, "//drugs/drug"))
        {
            var e = AssetLoader.Entry(file, node, "drug " + Fmt.Int(++n));
            if (e.Count < DrugFields)
                throw e.Fail($"has {Fmt.Int(e.Count)} fields where {Fmt.Int(DrugFields)} are needed");
            drugs.Add(new Drug
            {
                name = e.Text(0),
                streetPrice = Rng.Range(e.Int(1), e.Int(2)),
                healthEffect = Rng.Range(e.Int(3), e.Int(4)),
                fatality = e.Float(5),
                detectable = e.Bool(6),
            });
        }
        if (drugs.Count == 0)
            throw new AssetException($"The asset '{file}' holds no drug.");
    }

    public string? GetAlcohol() => Draw(alcoholNames);

    public string? GetSmokes() => Draw(smokingNames);

    public string? GetSmokeFlavour() => Draw(smokingFlavours);

    private string? Draw(List<string> words) => words.Count > 0 ? words[Rng.Range(0, words.Count)] : null;
}
