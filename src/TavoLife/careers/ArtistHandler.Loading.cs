/*
 * Fills the lists that painting descriptions and the creator's styles are drawn from. LoadAssets
 * sends each plain list through Load, and fruits through LoadFruits because every entry needs two
 * forms. An empty asset throws, which stops the run and leaves the later lists as they were. Until
 * a list is filled, Pick gives an empty string for it and StillLife falls back to apples.
 */
using TavoLife.Engine;

namespace TavoLife.Careers;

// The word lists paintings are described with, read once the scene starts. A list whose asset
// is not set keeps what it holds; one that is set must hold at least one line.
public sealed partial class ArtistHandler
{
    public string? artStyleText = "careers/artStyles.txt";
    /// <summary>
    /// Handed to PaintingCreator when the dialog opens, not drawn from by Pick.
    /// </summary>
    public List<string> artStyles = [];
    public string? quantifiersText = "careers/quantifiers.txt";
    /// <summary>
    /// StillLife compares the drawn entry with "a single" exactly; any other wording takes the
    /// plural noun.
    /// </summary>
    public List<string> quantifiers = [];
    public string? fruitXML = "careers/fruits.xml";
    public List<fruit> fruits = [];
    public string? coloursUsedDescriptorData = "careers/coloursUsedDescriptor.txt";
    public List<string> coloursUsedDescriptor = [];
    public string? coloursUsedShadeData = "careers/coloursUsedShade.txt";
    public List<string> coloursUsedShade = [];
    public string? coloursUsedData = "careers/coloursUsed.txt";
    public List<string> coloursUsed = [];
    public string? frameTypeData = "careers/frameType.txt";
    public List<string> frameType = [];
    public string? canvasDamageTypeData = "careers/canvasDamageType.txt";
    public List<string> canvasDamageType = [];
    public string? fruitEatenTypeData = "careers/fruitEatenType.txt";
    public List<string> fruitEatenType = [];
    public string? familyCommTypeData = "careers/familyCommType.txt";
    public List<string> familyCommType = [];
    public string? familyEmotionData = "careers/familyEmotion.txt";
    public List<string> familyEmotion = [];
    public string? drugContainerData = "careers/drugContainer.txt";
    public List<string> drugContainer = [];
    public string? partyVibeData = "careers/partyVibe.txt";
    public List<string> partyVibe = [];
    public string? objectsInSpaceData = "careers/objectsInSpace.txt";
    public List<string> objectsInSpace = [];

    private void LoadAssets()
    {
        Load(artStyleText, ref artStyles);
        Load(quantifiersText, ref quantifiers);
        LoadFruits();
        Load(coloursUsedDescriptorData, ref coloursUsedDescriptor);
        Load(coloursUsedShadeData, ref coloursUsedShade);
        Load(coloursUsedData, ref coloursUsed);
        Load(frameTypeData, ref frameType);
        Load(canvasDamageTypeData, ref canvasDamageType);
        Load(fruitEatenTypeData, ref fruitEatenType);
        Load(familyCommTypeData, ref familyCommType);
        Load(familyEmotionData, ref familyEmotion);
        Load(drugContainerData, ref drugContainer);
        Load(partyVibeData, ref partyVibe);
        Load(objectsInSpaceData, ref objectsInSpace);
    }

    /// <summary>
    /// The list is passed by ref because the field is given a new list, not refilled; code still
    /// holding the old list does not see the loaded words.
    /// </summary>
    private void Load(string? asset, ref List<string> list)
    {
        if (asset is null)
            return;
        // Replacing the list means a second load does not double the entries. The field is
        // assigned before the count is checked, so it is already empty when the exception is
        // thrown.
        list = [.. Scene.Game.Assets.WordList(asset)];
        if (list.Count == 0)
            throw new AssetException($"The asset '{asset}' is empty; it needs one entry a line.");
    }

    /// <summary>Each fruit node gives its first child as the singular and the next as the plural.</summary>
    private void LoadFruits()
    {
        if (fruitXML is null)
            return;
        fruits = [];
        var n = 0;
        foreach (var node in Scene.Game.Assets.Select(fruitXML, "//fruits/fruit"))
        {
            // The label counts from one, so the first node is "fruit 1" in the entry's errors.
            var e = AssetLoader.Entry(fruitXML, node, "fruit " + Fmt.Int(++n));
            // Checked before the texts at 0 and 1 are read; further children are ignored.
            if (e.Count < 2)
                throw e.Fail("needs a singular and a plural");
            fruits.Add(new fruit { fruitName = e.Text(0), fruitNamePlural = e.Text(1) });
        }
        // Reached with no fruits when the path matches no node.
        if (fruits.Count == 0)
            throw new AssetException($"The asset '{fruitXML}' holds no fruit.");
    }
}
