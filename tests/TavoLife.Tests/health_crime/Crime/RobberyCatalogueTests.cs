/*
 * Checks how RobberyKit.ReadLoot turns a loot catalogue in XML into names with a lowest and
 * highest value. With writes the given XML to disk and returns a loader rooted at that folder, and
 * Read passes the three fields straight through as a tuple, so the tests can compare plain values.
 */
using TavoLife.Engine;
using TavoLife.HealthCrime;

namespace TavoLife.Tests.HealthCrime;

public class RobberyCatalogueTests
{
    private static AssetLoader With(string xml)
    {
        // A new Guid for each call keeps tests that run side by side from overwriting each other's
        // loot.xml.
        var root = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(root, "loot.xml"), xml);
        return new AssetLoader(root);
    }

    private static List<(string Name, int Min, int Max)> Read(AssetLoader assets) =>
        RobberyKit.ReadLoot(assets, "loot.xml", static (name, min, max) => (name, min, max));

    [Fact]
    public void Loot_is_read_by_position_in_document_order_with_names_kept_as_written()
    {
        // The two entries use different child element names, and a comment sits between two
        // fields, so only reading by element position gives both rows.
        var assets = With("""
            <stealableItems>
              <stealableItem><a>a  silver spoon</a><!-- a note --><b>5</b><c>60</c></stealableItem>
              <stealableItem><x>a dustbin</x><y>1</y><z>9</z></stealableItem>
            </stealableItems>
            """);

        Assert.Equal([("a  silver spoon", 5, 60), ("a dustbin", 1, 9)], Read(assets));
    }

    [Fact]
    public void An_empty_loot_catalogue_is_allowed_and_a_malformed_value_names_the_file_and_the_entry()
    {
        Assert.Empty(Read(With("<stealableItems/>")));

        var e = Assert.Throws<AssetException>(() => Read(With("<stealableItems><stealableItem><a>a vase</a><b>ten</b><c>60</c></stealableItem></stealableItems>")));
        Assert.Contains("loot.xml", e.Message, StringComparison.Ordinal);
        Assert.Contains("a vase", e.Message, StringComparison.Ordinal);
    }
}
