/*
 * Checks the illness catalogue at two levels. The shipped asset, as loaded by a started scene, is
 * compared with its raw XML and with the rules that later draws and cures rely on. A small
 * temporary file is then passed through loadIllnessXML to show where loading stops on a bad entry.
 * The handler comes from the scene already loaded, so the last test must empty the virus list and
 * change the path before it loads again.
 */
using System.Xml;
using TavoLife.HealthCrime;
using TavoLife.Tests.World;
using static TavoLife.HealthCrime.IllnessHandler.Illness;

namespace TavoLife.Tests.HealthCrime;

public class IllnessCatalogueTests
{
    private static readonly string AssetPath = Path.Combine(AppContext.BaseDirectory, "assets", "health_crime", "illnesses.xml");

    /// <summary>
    /// Joins the six lists into a new one, so the handler's own lists are untouched by what a test
    /// does with the result.
    /// </summary>
    private static List<IllnessHandler.Illness> All(IllnessHandler h) =>
        [.. h.diseases, .. h.disorders, .. h.special, .. h.STDs, .. h.viruses, .. h.military];

    [Fact]
    public void Every_entry_of_the_shipped_asset_reaches_the_list_of_its_kind()
    {
        var h = WorldScene.Started().Get<IllnessHandler>();
        var doc = new XmlDocument();
        doc.Load(AssetPath);
        var nodes = doc.SelectNodes("//illnesses/illness")!.Cast<XmlElement>().ToList();

        Assert.Null(h.LoadFailure);
        // Pins the size of the asset, so adding or removing an entry means changing this number.
        // The comparison below then catches an entry that was dropped or filed twice.
        Assert.Equal(163, nodes.Count);
        var all = All(h);
        Assert.Equal(nodes.Count, all.Count);
        foreach (var type in Enum.GetValues<IllnessType>())
        {
            var list = h.CatalogueOf(type);
            Assert.NotEmpty(list);
            Assert.All(list, i => Assert.Equal(type, i.illnessType));
        }
        // Names are identities: each once, in the asset's order within its kind.
        Assert.Equal(all.Count, all.Select(i => i.name).Distinct().Count());
        // The kind is the sixth child element, after the name and four numbers. Filtering on
        // XmlElement keeps comments from shifting that index.
        var viruses = nodes.Where(n => n.ChildNodes.OfType<XmlElement>().ElementAt(5).InnerText == "Virus")
            .Select(n => n.ChildNodes.OfType<XmlElement>().First().InnerText);
        Assert.Equal(viruses, h.viruses.Select(i => i.name));
    }

    [Fact]
    public void Shipped_entries_are_sound_for_the_draws_made_from_them()
    {
        var all = All(WorldScene.Started().Get<IllnessHandler>());
        Assert.All(all, i =>
        {
            Assert.False(string.IsNullOrWhiteSpace(i.name));
            Assert.Equal(i.name, i.name!.Trim());
            // The upper bounds are exclusive when drawn, so the minimum must lie below the
            // maximum: 2 to 5 yields 2, 3 or 4 years.
            Assert.InRange(i.minDuration, 1, i.maxDuration - 1);
            Assert.InRange(i.minHealthRisk, 0, i.maxHealthRisk - 1);
            Assert.Equal(0, i.ageContracted);
            Assert.Equal(0, i.endAge);
            // A paid cure has a price; an incurable illness has none.
            Assert.Equal(i.curable, i.priceToCure > 0);
        });
    }

    [Fact]
    public void The_names_the_rules_depend_on_are_in_the_shipped_catalogue()
    {
        var h = WorldScene.Started().Get<IllnessHandler>();
        var dysphoria = Assert.Single(h.special, i => i.name == "gender dysphoria");
        Assert.Equal(IllnessType.Special, dysphoria.illnessType);
        Assert.Contains(h.diseases, i => i.name == "coronary heart disease" && i.fatal);
        Assert.Contains(h.STDs, i => i.name!.Contains("herpes", StringComparison.Ordinal));
        // Cancers are built from the site lists and depression is added by the handler itself, so
        // neither may also be a catalogue entry.
        Assert.DoesNotContain(All(h), i => i.name!.Contains("cancer", StringComparison.Ordinal) || i.name == "depression");
    }

    [Fact]
    public void The_cancer_sites_load_for_both_genders_without_the_word_cancer()
    {
        var h = WorldScene.Started().Get<IllnessHandler>();
        foreach (var sites in new[] { h.maleCancerList, h.femaleCancerList })
        {
            Assert.True(sites.Count > 30);
            Assert.All(sites, s =>
            {
                Assert.NotEqual("", s.Trim());
                // Giving a cancer appends " cancer" to the site, as in "lung cancer", so a site
                // with the word in it would repeat it.
                Assert.DoesNotContain("cancer", s, StringComparison.Ordinal);
            });
        }
        Assert.Contains("prostate", h.maleCancerList);
        Assert.DoesNotContain("prostate", h.femaleCancerList);
        Assert.Contains("ovarian", h.femaleCancerList);
    }

    /// <summary>
    /// The flag is read in any letter case, but the kind must match exactly and may not be a
    /// number. The last case omits the flag, which moves the price 50 into its place.
    /// </summary>
    [Theory]
    [InlineData("<a>Virus</a><b>tRUE</b>", true)]
    [InlineData("<a>virus</a><b>True</b>", false)]
    [InlineData("<a>4</a><b>True</b>", false)]
    [InlineData("<a>Virus</a><b>yes</b>", false)]
    [InlineData("<a>Virus</a>", false)]
    public void A_malformed_entry_stops_the_loading_there_and_keeps_the_entries_before_it(string typeAndCurable, bool sound)
    {
        var scene = WorldScene.Started();
        var h = scene.Get<IllnessHandler>();
        var dir = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // The tags a and b occur twice and say nothing of their content, so a sound entry can load
        // only by the position of its elements.
        string Entry(string name, string middle) =>
            $"<illness><n>{name}</n><a>1</a><b>3</b><c>0</c><d>2</d>{middle}<e>50</e><f>False</f></illness>";
        var file = Path.Combine(dir, "ill.xml");
        File.WriteAllText(file, "<illnesses><!-- a comment shifts nothing -->"
            + Entry("one", "<a>Virus</a><b>True</b>")
            + Entry("three", typeAndCurable)
            + Entry("four", "<a>Virus</a><b>True</b>") + "</illnesses>");
        h.viruses.Clear();
        h.illnessXMLData = file;

        h.loadIllnessXML();

        // Entry "four" is sound, so its absence shows that loading stops at the bad entry instead
        // of skipping it.
        Assert.Equal(sound ? ["one", "three", "four"] : ["one"], h.viruses.Select(i => i.name));
        if (sound)
            Assert.Null(h.LoadFailure);
        else
            Assert.Contains("entry 'three'", h.LoadFailure, StringComparison.Ordinal);
        Directory.Delete(dir, true);
    }
}
