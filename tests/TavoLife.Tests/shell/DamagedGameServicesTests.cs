/*
 * Checks how LocalGameServices copes with a gameservices.json it cannot use. Both damage tests put
 * something unusable under that name in a new folder, then hand the folder to AssertStartsAfresh,
 * which opens the services, reports to them and opens the folder a second time to see what reached
 * the disk. The remaining test is the counterpart: a well-formed record must come back unchanged,
 * with no damaged copy beside it.
 */
using TavoLife.Engine;
using TavoLife.Engine.Platform;
using TavoLife.Tests.Engine;

namespace TavoLife.Tests.Shell;

/// <summary>A game-services file that is not a record the game wrote is set aside; the records start afresh and keep working.</summary>
public class DamagedGameServicesTests
{
    private const string FileName = "gameservices.json";

    /// <summary>
    /// The rows cover a wrong shape (null, a list, a bare text, cut-off JSON, nothing), a wrong
    /// type and a number out of range. Progress runs from 0 to 100, so -3 and 100.5 are refused;
    /// 1e400 exceeds a double, and 99999999999999999999 exceeds long's 9223372036854775807.
    /// </summary>
    public static TheoryData<string> DamagedRecords =>
    [
        """{"Achievements":null,"Scores":null}""",
        """{"Achievements":{"a":1},"Scores":null}""",
        """{"Achievements":{"a":1e400},"Scores":{}}""",
        """{"Achievements":{"a":-1e400},"Scores":{}}""",
        """{"Achievements":{"a":"NaN"},"Scores":{}}""",
        """{"Achievements":{"a":-3},"Scores":{}}""",
        """{"Achievements":{"a":100.5},"Scores":{}}""",
        """{"Achievements":{"a":null},"Scores":{}}""",
        """{"Achievements":{},"Scores":{"b":1e400}}""",
        """{"Achievements":{},"Scores":{"b":99999999999999999999}}""",
        """{"Achievements":{},"Scores":{"b":1.5}}""",
        """{"Achievements":[],"Scores":{}}""",
        "null",
        "[]",
        "\"record\"",
        "{\"Achievements\":{\"a\":",
        "",
    ];

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_damaged_record_is_set_aside_and_reports_after_it_are_kept(string stored)
    {
        var folder = FileDamage.NewFolder();
        var path = Path.Combine(folder, FileName);
        File.WriteAllText(path, stored);

        AssertStartsAfresh(folder);
        Assert.Equal(stored, File.ReadAllText(path + CarefulFile.DamagedSuffix));
    }

    [Theory]
    [MemberData(nameof(FileDamage.NotPlainFiles), MemberType = typeof(FileDamage))]
    public void Something_not_a_record_file_in_its_place_is_set_aside(string kind)
    {
        var folder = FileDamage.NewFolder();
        FileDamage.Put(Path.Combine(folder, FileName), kind);

        AssertStartsAfresh(folder);
    }

    private static void AssertStartsAfresh(string folder)
    {
        var services = FileDamage.Soon(() => new LocalGameServices(folder));

        Assert.Equal(0, services.Progress("a"));
        Assert.Null(services.BestScore("b"));
        services.ReportProgress("a", 40);
        // Infinity must come back as full progress, 100, and NaN as no progress, 0, without
        // spoiling the file for the reports around them.
        services.ReportProgress("c", double.PositiveInfinity);
        services.ReportProgress("d", double.NaN);
        services.ReportScore("b", 7);

        var later = new LocalGameServices(folder);
        Assert.Equal(40, later.Progress("a"));
        Assert.Equal(100, later.Progress("c"));
        Assert.Equal(0, later.Progress("d"));
        Assert.Equal(7, later.BestScore("b"));
        var path = Path.Combine(folder, FileName);
        // What was set aside may itself be a directory, so either form counts.
        Assert.True(File.Exists(path + CarefulFile.DamagedSuffix) || Directory.Exists(path + CarefulFile.DamagedSuffix));
    }

    [Fact]
    public void A_record_as_the_game_writes_it_is_read_as_it_is()
    {
        var folder = FileDamage.NewFolder();
        var path = Path.Combine(folder, FileName);
        File.WriteAllText(path, """{"Achievements":{"a":0,"c":100,"e":12.5},"Scores":{"b":-4,"f":9223372036854775807}}""");
        File.WriteAllText(path + ".0123456789abcdef0123456789abcdef.tmp", "a killed game's half-written record");

        var services = new LocalGameServices(folder);

        Assert.Equal(100, services.Progress("c"));
        Assert.Equal(12.5, services.Progress("e"));
        Assert.Equal(-4, services.BestScore("b"));
        Assert.Equal(long.MaxValue, services.BestScore("f"));
        // The leftover .tmp file must be gone and no damaged copy made. Listing entries carry more
        // after a colon, so the part before it is compared.
        Assert.Equal([FileName], FileDamage.Listing(folder).Select(n => n.Split(':')[0]));
    }
}
