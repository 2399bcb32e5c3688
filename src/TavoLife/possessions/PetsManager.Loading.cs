using System.Globalization;
using System.Xml;
using TavoLife.Engine;

namespace TavoLife.Possessions;

public sealed partial class PetsManager
{
    private const int FieldCount = 13;

    /// <summary>
    /// Reads every kind of the pet asset, in document order, its gender drawn once for the whole
    /// life. The shop draws a kind and a variation unguarded, so an asset with no kind, or a kind
    /// with no variation, is refused here with the file and the entry named.
    /// </summary>
    public void LoadPetData()
    {
        pets.Clear();
        if (string.IsNullOrEmpty(petsData))
            return;
        var nodes = Scene.Game.Assets.Select(petsData, "//pets/pet");
        if (nodes.Count == 0)
            throw new AssetException($"The asset '{petsData}' holds no kind of pet.");
        for (int i = 0; i < nodes.Count; i++)
            pets.Add(ReadKind(nodes[i], i));
    }

    /// <summary>Even odds.</summary>
    public string GetPetGender() => Rng.Range(0, 2) == 0 ? "Male" : "Female";

    private Pet ReadKind(XmlElement node, int index)
    {
        var f = AssetLoader.Children(node);
        var entry = f.Count > 0 && f[0].InnerText.Length > 0 ? f[0].InnerText : $"pet {index + 1}";
        string Fault(string what) => $"The asset '{petsData}', entry '{entry}': {what}.";
        if (f.Count < FieldCount)
            throw new AssetException(Fault($"has {f.Count} fields where {FieldCount} are needed"));

        int Int(int i) => int.TryParse(f[i].InnerText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : throw new AssetException(Fault($"field {i + 1} '{f[i].InnerText}' is not a whole number"));
        bool Bool(int i) => bool.TryParse(f[i].InnerText, out var v)
            ? v : throw new AssetException(Fault($"field {i + 1} '{f[i].InnerText}' is not True or False"));

        var kind = new Pet
        {
            petName = f[0].InnerText,
            minLifespan = Int(1),
            maxLifespan = Int(2),
            minCost = Int(3),
            maxCost = Int(4),
            youngStage = f[5].InnerText,
            youngStageAge = Int(6),
            maleName = f[7].InnerText,
            femaleName = f[8].InnerText,
            deathWord = f[9].InnerText,
            yearAvailableFrom = Int(10),
            walkable = Bool(11),
            displayVariationOnly = Bool(12),
            variations = [],
        };
        kind.gender = GetPetGender();
        foreach (var list in node.ChildNodes.OfType<XmlElement>().Where(e => e.Name == "variations"))
        {
            foreach (var v in AssetLoader.Children(list))
                kind.variations.Add(v.InnerText);
        }
        if (kind.variations.Count == 0)
            throw new AssetException(Fault("has no variation"));
        return kind;
    }
}
