/*
 * Checks the small XML summary of the player, written once by calling SaveManager directly and
 * once by quitting the application. One test gives the player names that hold parts of a path and
 * requires a single file in the data directory. The other reads the document back and compares its
 * elements.
 */
using System.Xml;
using TavoLife.Core;

namespace TavoLife.Tests.Core;

public class SaveManagerTests
{
    /// <summary>
    /// Slashes and dots are dropped, so "../../escaped" leaves "escaped". Nothing is left of "..",
    /// and the file is then called player. Letters, digits, spaces, hyphens and underscores stay.
    /// </summary>
    [Theory]
    [InlineData("../../escaped", "escaped.xml")]
    [InlineData("/tmp/escaped", "tmpescaped.xml")]
    [InlineData("..", "player.xml")]
    [InlineData("Ana-Maria O_Neil 2", "Ana-Maria O_Neil 2.xml")]
    public void The_quit_summary_stays_in_the_data_directory_whatever_the_name(string fullName, string fileName)
    {
        var scene = SavedFamily.StartedScene();
        var data = scene.Game.Services.App.DataDirectory;
        scene.Get<You>().fullName = fullName;

        scene.Get<SaveManager>().Save();

        // Single also fails when a second XML file turns up in any folder below.
        Assert.Equal(Path.Combine(data, fileName), Directory.GetFiles(data, "*.xml", SearchOption.AllDirectories).Single());
        // Where the name as typed would have led.
        if (fullName.Contains('/', StringComparison.Ordinal))
            Assert.False(File.Exists(Path.GetFullPath(Path.Combine(data, fullName + ".xml"))));
    }

    [Fact]
    public void The_quit_summary_holds_the_eight_elements_in_order_also_for_an_ill_player()
    {
        var scene = SavedFamily.StartedScene();
        SavedFamily.Build(scene);
        var you = scene.Get<You>();
        you.firstName = "Zoë <b>";
        you.fullName = "Zoë <b> Aalto";

        scene.ApplicationQuit();

        var doc = new XmlDocument();
        doc.Load(SaveManager.SummaryPath(scene.Game.Services.App.DataDirectory, you.fullName));
        var names = doc.DocumentElement!.ChildNodes.Cast<XmlNode>().Select(n => n.Name);
        Assert.Equal("player", doc.DocumentElement.Name);
        Assert.Equal(["firstName", "surname", "fullName", "gender", "age", "health", "nationality", "happiness"], names);
        // The angle brackets must come back as text and not as an element.
        Assert.Equal("Zoë <b>", doc.DocumentElement["firstName"]!.InnerText);
        Assert.Equal("52", doc.DocumentElement["age"]!.InnerText);
    }
}
