/*
 * Tests that the game starts whatever preferences.json holds, at two levels of damage. One
 * unreadable value falls back to its setting's default without an alert, while an unreadable file
 * is moved to the .damaged name, replaced by a fresh one and reported once. The later tests cover
 * writing: obstacles that must be worked around, and a folder that cannot be made, where changes
 * live on in memory. Several tests reopen the path with a second JsonFilePreferences to see what
 * reached the disk.
 */
using System.Text;
using TavoLife.Engine;
using TavoLife.Tests.Engine;

namespace TavoLife.Tests.Shell;

/// <summary>Nothing the settings file holds, or whatever stands in its place, stops the game from starting.</summary>
public class DamagedSettingsTests
{
    private const string CouldNotBeRead = "Your settings could not be read";

    /// <summary>
    /// Alerts are picked out by the title "Oh!", so other dialogs open at the start do not upset
    /// the counts.
    /// </summary>
    private static List<string> Alerts(Scene scene) =>
        [.. scene.Modals.Open.Where(d => d.Title == "Oh!").Select(d => d.Message)];

    // The setting, its stored value as a file may hold it, and the reading the game starts with (its default).
    public static TheoryData<string, string, string> DamagedValues => new()
    {
        { "Autosave", """{"Kind":0,"Text":"abc"}""", "off" },
        { "Autosave", """{"Kind":0,"Text":"1.0"}""", "off" },
        { "Autosave", """{"Kind":0,"Text":"99999999999"}""", "off" },
        { "Autosave", """{"Kind":0}""", "off" },
        { "Autosave", """{"Kind":0,"Text":null}""", "off" },
        { "Autosave", """{"Kind":0,"Text":1}""", "off" },
        { "Autosave", """{"Kind":9,"Text":"1"}""", "off" },
        { "Autosave", """{"Kind":"Int","Text":"1"}""", "off" },
        { "Autosave", """{"Kind":2,"Text":"1"}""", "off" },
        { "Autosave", "\"1\"", "off" },
        { "Autosave", "null", "off" },
        { "Family Notifications", """{"Kind":0,"Text":"-1"}""", "on" },
        { "Family Notifications", """[0]""", "on" },
        { "EventsLogSpeed", """{"Kind":1,"Text":"NaN"}""", "255" },
        { "EventsLogSpeed", """{"Kind":1,"Text":"Infinity"}""", "255" },
        { "EventsLogSpeed", """{"Kind":1,"Text":"1e39"}""", "255" },
        { "EventsLogSpeed", """{"Kind":1,"Text":"fast"}""", "255" },
        { "EventsLogSpeed", """{"Kind":1,"Text":"99999"}""", "1000" },
    };

    /// <summary>
    /// The last row is readable but too large: 99999 comes back as 1000, not as the default 255.
    /// The other rows fall back to the default, for example 99999999999, which passes int's
    /// 2147483647, and 1e39, which passes float's 3.4e38.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_value_that_cannot_be_read_is_its_settings_default_and_the_rest_of_the_file_still_counts(string setting, string stored, string shown)
    {
        var folder = FileDamage.NewFolder();
        var path = Path.Combine(folder, "preferences.json");
        // The file's key is the setting's caption without spaces: "Family Notifications" is stored
        // as FamilyNotifications.
        var key = setting.Replace(" ", "", StringComparison.Ordinal);
        // A sound WarNotifications entry follows the damaged one, so its off state below shows
        // that reading went on past the damage.
        File.WriteAllText(path, "{\"" + key + "\":" + stored + ",\"WarNotifications\":{\"Kind\":0,\"Text\":\"0\"}}");

        var scene = TestGame.Started(prefs: new JsonFilePreferences(path));

        if (key == "EventsLogSpeed")
            Assert.Equal("Events Log Scroll Speed: " + shown, scene.Settings().eventsLogHeader.Text);
        else
            Assert.Equal(shown == "on", scene.SettingsToggle(setting).IsOn);
        Assert.False(scene.SettingsToggle("War Notifications").IsOn);
        Assert.Empty(Alerts(scene));
        // One bad value must not cost the player the whole file, so nothing is set aside.
        Assert.False(File.Exists(path + CarefulFile.DamagedSuffix));
    }

    public static TheoryData<string> DamagedFiles =>
        ["not json", "a list", "null", "a text", "cut short", "bad UTF-8", "nested too deep", .. FileDamage.NotPlainFiles];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_file_that_cannot_be_read_is_set_aside_and_the_game_starts_on_the_defaults_with_one_alert(string damage)
    {
        var folder = FileDamage.NewFolder();
        var path = Path.Combine(folder, "preferences.json");
        Damage(path, damage);

        var prefs = FileDamage.Soon(() => new JsonFilePreferences(path));
        var scene = TestGame.Started(prefs: prefs);

        var alert = Assert.Single(Alerts(scene));
        Assert.StartsWith(CouldNotBeRead, alert, StringComparison.Ordinal);
        Assert.Contains("preferences.json.damaged", alert, StringComparison.Ordinal);
        Assert.True(File.Exists(path + ".damaged") || Directory.Exists(path + ".damaged"));
        Assert.True(scene.SettingsToggle("Show Year In Header").IsOn);
        Assert.False(scene.SettingsToggle("Autosave").IsOn);
        Assert.Equal("Events Log Scroll Speed: 255", scene.Settings().eventsLogHeader.Text);

        // The defaults were written in a fresh file, and a change is kept.
        scene.SettingsToggle("Autosave").Click();
        // A new instance reads the path again, so the values below come from the file and not from
        // memory.
        var again = new JsonFilePreferences(path);
        Assert.Null(again.LoadProblem);
        Assert.Equal(1, again.GetInt("Autosave"));
        Assert.Equal(1, again.GetInt("AgeInHeader"));
    }

    /// <summary>
    /// Names outside the switch go to FileDamage.Put, so a name added to DamagedFiles needs a case
    /// here unless Put knows it.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "not json":
                File.WriteAllText(path, "{ not json");
                break;
            case "a list":
                File.WriteAllText(path, """[{"Kind":0,"Text":"1"}]""");
                break;
            case "null":
                File.WriteAllText(path, "null");
                break;
            case "a text":
                File.WriteAllText(path, "\"Autosave\"");
                break;
            case "cut short":
                File.WriteAllText(path, """{"Autosave":{"Kind":0,"Te""");
                break;
            case "bad UTF-8":
                // 0xC3 opens a two-byte sequence but 0x28 cannot continue it, and 0xFF occurs
                // nowhere in UTF-8. The JSON around them is whole, so only the encoding is at
                // fault.
                File.WriteAllBytes(path, [.. "{\"Colour Scheme\":{\"Kind\":2,\"Text\":\""u8, 0xC3, 0x28, 0xFF, .. "\"}}"u8]);
                break;
            case "nested too deep":
                // The 5000 brackets are balanced, so this is correct JSON whose depth alone makes
                // it unreadable.
                File.WriteAllText(path, "{\"a\":" + new string('[', 5000) + new string(']', 5000) + "}");
                break;
            default:
                FileDamage.Put(path, damage);
                break;
        }
    }

    [Fact]
    public void A_file_the_game_wrote_with_a_byte_order_mark_added_by_an_editor_still_reads()
    {
        var folder = FileDamage.NewFolder();
        var path = Path.Combine(folder, "preferences.json");
        new JsonFilePreferences(path).SetInt("Autosave", 1);
        // The content stays the same; the encoder flag puts the bytes EF BB BF in front of it.
        File.WriteAllText(path, File.ReadAllText(path), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var again = new JsonFilePreferences(path);

        Assert.Null(again.LoadProblem);
        Assert.Equal(1, again.GetInt("Autosave"));
    }

    [Fact]
    public void A_folder_in_the_way_of_the_temporary_or_the_settings_file_does_not_stop_a_change_being_kept()
    {
        var folder = FileDamage.NewFolder();
        var path = Path.Combine(folder, "preferences.json");
        // The folder takes the name preferences.json.tmp, so a write that goes through that name
        // has to find another way.
        Directory.CreateDirectory(path + ".tmp");
        var prefs = new JsonFilePreferences(path);
        prefs.SetInt("Autosave", 1);
        // Something puts a folder where the file was while the game runs.
        File.Delete(path);
        // The file had to go first, because a directory cannot be created under the name of an
        // existing file.
        Directory.CreateDirectory(path);

        prefs.SetInt("SeasonalEvents", 0);

        Assert.Null(prefs.TakeProblem());
        var again = new JsonFilePreferences(path);
        Assert.Null(again.LoadProblem);
        // Autosave was set before its file was deleted, so reading it back shows that the later
        // write put out the full settings and not just the change.
        Assert.Equal(1, again.GetInt("Autosave"));
        Assert.Equal(0, again.GetInt("SeasonalEvents"));
    }

    [Fact]
    public void Settings_that_cannot_be_written_are_kept_for_the_run_and_told_once()
    {
        var folder = FileDamage.NewFolder();
        // The settings' folder cannot be made: a file has its name.
        File.WriteAllText(Path.Combine(folder, "config"), "");
        var prefs = new JsonFilePreferences(Path.Combine(folder, "config", "preferences.json"));

        var scene = TestGame.Started(prefs: prefs);
        scene.SettingsToggle("Autosave").Click();
        scene.SettingsToggle("Seasonal Events").Click();

        // Both toggles change a setting that cannot be written, yet one alert stands for the two.
        var alert = Assert.Single(Alerts(scene));
        Assert.StartsWith("Your settings could not be saved", alert, StringComparison.Ordinal);
        // The prefs object still answers with the changed values though no file holds them.
        Assert.Equal(1, prefs.GetInt("Autosave"));
        Assert.Equal(0, prefs.GetInt("SeasonalEvents"));
    }
}
