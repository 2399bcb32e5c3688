using System.Security;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;

namespace TavoLife.Tests.Core;

/// <summary>Small country catalogues written into a test's own assets folder.</summary>
internal static class CountryXml
{
    public const string Lists =
        "<maleFirstnames><n>Tom</n><n>Ben</n></maleFirstnames>" +
        "<femaleFirstnames><n>Ann</n></femaleFirstnames>" +
        "<surnames><n>Reed</n><n>Hale</n></surnames>";

    /// <summary>The thirty positional fields of a plain democracy, by position from 0.</summary>
    public static string[] Fields(string name) =>
    [
        name, "1000000", "1000", name + "ian", name + " City", "Europe", "False", "5000000000", "30000",
        "Democracy", "False", "False", "False", "65", "63", "17", "False", "False", "False", "False", "False",
        "False", "False", "False", "False", "False", "False", "False", "6.5", "2.7",
    ];

    /// <summary>One country element; <paramref name="tag"/> names its fields, whose names never matter.</summary>
    public static string Entry(string name, Action<string[]>? edit = null, string tag = "f", bool comments = false, string lists = Lists)
    {
        var fields = Fields(name);
        edit?.Invoke(fields);
        var body = string.Concat(fields.Select((v, i) =>
            (comments ? "<!-- field " + i + " -->\n" : "") + $"<{tag}{i}>{SecurityElement.Escape(v)}</{tag}{i}>"));
        return "<country>" + body + lists + "</country>";
    }

    public static string Doc(params string[] entries) => "<countries>" + string.Concat(entries) + "</countries>";

    /// <summary>A game whose scene holds only the catalogue, reading <paramref name="xml"/> as its country asset.</summary>
    public static Game Game(string? xml, int seed = 7)
    {
        var root = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        var assets = Path.Combine(root, "assets");
        Directory.CreateDirectory(assets);
        if (xml != null)
            File.WriteAllText(Path.Combine(assets, "countries.xml"), xml);
        var clock = new FixedClock(new DateTime(2026, 6, 15));
        return new Game(new GameOptions
        {
            Seed = seed,
            Clock = clock,
            AssetsRoot = assets,
            Services = Services.Local(Path.Combine(root, "data"), clock),
            SceneSetup = s => s.CreateObject("CountryHandler").AddComponent<CountryHandler>(),
        });
    }

    public static CountryHandler Load(string xml, int seed = 7) => Game(xml, seed).NewLife().Get<CountryHandler>();
}
