using TavoLife.Engine;

namespace TavoLife.Possessions;

// The throwable things, read once when the scene starts. The road events draw from the list
// without a guard, so an asset that is missing, empty or has a bad entry stops start-up.
public sealed partial class CarEvents
{
    private const int ThrowableFields = 4;

    /// <summary>Appends every entry of the throwable-item asset, in document order; without an asset set the list keeps what it holds.</summary>
    public void LoadThrowables()
    {
        if (throwableItemXML is null)
            return;
        var file = throwableItemXML;
        var nodes = Scene.Game.Assets.Select(file, "//throwableItems/throwableItem");
        if (nodes.Count == 0)
            throw new AssetException($"The asset '{file}' holds no throwableItem entries.");
        for (int i = 0; i < nodes.Count; i++)
        {
            var fields = AssetLoader.Children(nodes[i]);
            var entryName = fields.Count > 0 && fields[0].InnerText.Length > 0 ? fields[0].InnerText : "throwableItem " + Fmt.Int(i + 1);
            var e = AssetLoader.Entry(file, nodes[i], entryName);
            if (e.Count < ThrowableFields)
                throw e.Fail($"has {Fmt.Int(e.Count)} fields where {Fmt.Int(ThrowableFields)} are needed");
            throwables.Add(new throwableItem
            {
                // The name is used exactly as written, inner blanks and all.
                itemName = fields[0].InnerText,
                heavy = e.Bool(1),
                minInjuries = e.Int(2),
                maxInjuries = e.Int(3),
            });
        }
    }
}
