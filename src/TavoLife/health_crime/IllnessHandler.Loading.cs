using System.Globalization;
using System.Xml;
using TavoLife.Engine;

namespace TavoLife.HealthCrime;

public sealed partial class IllnessHandler
{
    private const int FieldCount = 9;

    /// <summary>
    /// Why the catalogue stopped loading early, naming the file and the entry; none when every
    /// entry was read. A bad entry ends the loading there and keeps what came before it.
    /// </summary>
    public string? LoadFailure { get; private set; }

    /// <summary>Appends every entry of the illness asset to the list of its kind, in document order.</summary>
    public void loadIllnessXML()
    {
        LoadFailure = null;
        if (string.IsNullOrEmpty(illnessXMLData))
            return;
        var nodes = Scene.Game.Assets.Select(illnessXMLData, "//illnesses/illness");
        for (int i = 0; i < nodes.Count; i++)
        {
            if (!TryReadIllness(nodes[i], out var illness, out var fault))
            {
                var fields = AssetLoader.Children(nodes[i]);
                var entry = fields.Count > 0 && fields[0].InnerText.Length > 0 ? fields[0].InnerText : $"illness {i + 1}";
                LoadFailure = $"The asset '{illnessXMLData}', entry '{entry}': {fault}.";
                return;
            }
            CatalogueOf(illness.illnessType).Add(illness);
        }
    }

    /// <summary>The catalogue list that holds illnesses of a kind.</summary>
    public List<Illness> CatalogueOf(Illness.IllnessType type) => type switch
    {
        Illness.IllnessType.Disease => diseases,
        Illness.IllnessType.Disorder => disorders,
        Illness.IllnessType.Special => special,
        Illness.IllnessType.STD => STDs,
        Illness.IllnessType.Virus => viruses,
        Illness.IllnessType.Military => military,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a kind of illness"),
    };

    // Fields by position whatever their element names; the name is kept exactly as written.
    private static bool TryReadIllness(XmlElement node, out Illness illness, out string fault)
    {
        illness = default;
        fault = "";
        var f = AssetLoader.Children(node);
        if (f.Count < FieldCount)
        {
            fault = $"has {f.Count} fields where {FieldCount} are needed";
            return false;
        }
        if (!Int(f, 1, out var minDuration, ref fault) || !Int(f, 2, out var maxDuration, ref fault)
            || !Int(f, 3, out var minHealthRisk, ref fault) || !Int(f, 4, out var maxHealthRisk, ref fault)
            || !Type(f, 5, out var type, ref fault) || !Bool(f, 6, out var curable, ref fault)
            || !Int(f, 7, out var priceToCure, ref fault) || !Bool(f, 8, out var fatal, ref fault))
            return false;
        illness = new Illness
        {
            name = f[0].InnerText,
            minDuration = minDuration,
            maxDuration = maxDuration,
            minHealthRisk = minHealthRisk,
            maxHealthRisk = maxHealthRisk,
            illnessType = type,
            curable = curable,
            priceToCure = priceToCure,
            fatal = fatal,
        };
        return true;
    }

    private static bool Int(IReadOnlyList<XmlElement> f, int i, out int value, ref string fault)
    {
        if (int.TryParse(f[i].InnerText, NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
            return true;
        fault = $"field {i + 1} '{f[i].InnerText}' is not a whole number";
        return false;
    }

    private static bool Bool(IReadOnlyList<XmlElement> f, int i, out bool value, ref string fault)
    {
        if (bool.TryParse(f[i].InnerText, out value))
            return true;
        fault = $"field {i + 1} '{f[i].InnerText}' is not True or False";
        return false;
    }

    // Only a kind's exact name: no other case and no number standing in for it.
    private static bool Type(IReadOnlyList<XmlElement> f, int i, out Illness.IllnessType value, ref string fault)
    {
        var text = f[i].InnerText;
        foreach (var t in Enum.GetValues<Illness.IllnessType>())
        {
            if (t.ToString() == text)
            {
                value = t;
                return true;
            }
        }
        value = default;
        fault = $"field {i + 1} '{text}' is not a kind of illness";
        return false;
    }

    /// <summary>The male list first, then the female; a list whose asset is not set keeps what it holds.</summary>
    private void LoadCancerLists()
    {
        if (!string.IsNullOrEmpty(maleCancerData))
            maleCancerList = [.. Scene.Game.Assets.WordList(maleCancerData)];
        if (!string.IsNullOrEmpty(femaleCancerData))
            femaleCancerList = [.. Scene.Game.Assets.WordList(femaleCancerData)];
    }
}
