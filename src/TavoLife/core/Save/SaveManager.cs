using System.Diagnostics;
using System.Text;
using System.Xml;
using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>
/// Writes a small XML summary of the player when the application quits, named after the player's
/// full name. Nothing reads it back.
/// </summary>
public sealed class SaveManager : Component
{
    protected internal override void Awake() => RegisterSingleton();

    protected internal override void OnApplicationQuit() => Save();

    /// <summary>
    /// The summary file of that player in the data directory. Only letters, digits, blanks, '-' and
    /// '_' of the typed name are kept, so no name can reach another folder.
    /// </summary>
    public static string SummaryPath(string dataDirectory, string? fullName) =>
        Path.Combine(dataDirectory, DataDirectories.SafeFileName(fullName ?? "") + ".xml");

    public void Save()
    {
        var player = Scene.Player();
        if (player is null)
            return;
        var directory = Scene.Game.Services.App.DataDirectory;
        var path = SummaryPath(directory, player.fullName);
        try
        {
            Directory.CreateDirectory(directory);
            var settings = new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) };
            using var writer = XmlWriter.Create(path, settings);
            writer.WriteStartDocument();
            writer.WriteStartElement("player");
            Element(writer, "firstName", player.firstName);
            Element(writer, "surname", player.surname);
            Element(writer, "fullName", player.fullName);
            Element(writer, "gender", player.gender);
            Element(writer, "age", Fmt.Int(player.age));
            Element(writer, "health", Fmt.Int(player.health));
            Element(writer, "nationality", player.nationality);
            Element(writer, "happiness", Fmt.Int(player.happiness));
            writer.WriteEndElement();
            writer.WriteEndDocument();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The application is quitting; there is no one left to tell.
            Debug.WriteLine("Player summary not written: " + e.Message);
        }
    }

    // Text typed by the player may hold characters XML cannot carry; those are left out.
    private static void Element(XmlWriter writer, string name, string? value)
    {
        var text = value ?? "";
        var kept = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (XmlConvert.IsXmlChar(text[i]))
            {
                kept.Append(text[i]);
            }
            else if (i + 1 < text.Length && XmlConvert.IsXmlSurrogatePair(text[i + 1], text[i]))
            {
                kept.Append(text, i, 2);
                i++;
            }
        }
        writer.WriteElementString(name, kept.ToString());
    }
}
