/*
 * Covers the two preference stores: MemoryPreferences for how typed values and fallbacks behave,
 * and JsonFilePreferences for what reaches the disk. The file tests open a second store on the
 * same path, since asking the first one again could be answered from memory. The last two start
 * from a folder in a bad state, with a damaged file or with temporary files beside it.
 */
using TavoLife.Engine;

namespace TavoLife.Tests.Engine;

public class PreferencesTests
{
    [Fact]
    public void Values_keep_their_kind_and_absent_keys_give_the_fallback()
    {
        var p = new MemoryPreferences();
        p.SetInt("AgeInHeader", 0);
        p.SetFloat("EventsLogSpeed", 180.5f);
        p.SetString("Colour Scheme", "Velmora");
        // A stored zero must win over the fallback of 1, so zero cannot be taken to mean absent.
        Assert.Equal(0, p.GetInt("AgeInHeader", 1));
        Assert.Equal(180.5f, p.GetFloat("EventsLogSpeed", 255));
        Assert.Equal("Velmora", p.GetString("Colour Scheme"));
        Assert.Equal(255f, p.GetFloat("Missing", 255));
        // The key holds a float, and asking for an int gives the fallback rather than 180 cut from
        // 180.5.
        Assert.Equal(7, p.GetInt("EventsLogSpeed", 7));
        Assert.False(p.HasKey("Missing"));
    }

    [Fact]
    public void The_file_store_writes_every_set_at_once_and_reads_it_back()
    {
        // The folder is not created here, so the first set has to make it.
        var dir = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        var path = Path.Combine(dir, "preferences.json");
        var p = new JsonFilePreferences(path);
        p.SetInt("Autosave", 1);
        p.SetString("Colour Scheme", "Night Mode");
        // Nothing is saved or disposed on the first store before this read, so each set must have
        // written the file itself.
        var again = new JsonFilePreferences(path);
        Assert.Equal(1, again.GetInt("Autosave"));
        Assert.Equal("Night Mode", again.GetString("Colour Scheme"));
        p.DeleteKey("Autosave");
        Assert.False(new JsonFilePreferences(path).HasKey("Autosave"));
    }

    [Fact]
    public void A_damaged_file_starts_from_defaults_and_says_why()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, "preferences.json");
        File.WriteAllText(path, "{ not json");
        var p = new JsonFilePreferences(path);
        Assert.NotNull(p.LoadProblem);
        Assert.Equal(1, p.GetInt("WarNotifications", 1));
        // A damaged file must not leave the store read-only: the next set replaces it with one
        // that loads.
        p.SetInt("WarNotifications", 0);
        Assert.Equal(0, new JsonFilePreferences(path).GetInt("WarNotifications", 1));
    }

    [Fact]
    public void At_start_an_old_temporary_is_a_killed_games_leftover_but_a_fresh_one_may_be_another_games_write()
    {
        var folder = FileDamage.NewFolder();
        var path = Path.Combine(folder, "preferences.json");
        var old = path + ".0123456789abcdef0123456789abcdef.tmp";
        var shared = path + ".tmp";
        var fresh = path + ".fedcba9876543210fedcba9876543210.tmp";
        // Old like the leftovers, but the part before .tmp is not a string of 32 hex digits, so
        // its name alone has to save it.
        var notOurs = path + ".backup.tmp";
        foreach (var file in new[] { old, shared, fresh, notOurs })
            File.WriteAllText(file, "{}");
        // Three files are dated five minutes back; the fresh one keeps its time of writing, which
        // is all that sets it apart from the first.
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddMinutes(-5));
        File.SetLastWriteTimeUtc(shared, DateTime.UtcNow.AddMinutes(-5));
        File.SetLastWriteTimeUtc(notOurs, DateTime.UtcNow.AddMinutes(-5));

        _ = new JsonFilePreferences(path);

        // Ordinal order puts "backup" before "fedc", hence the file that is not ours comes first.
        Assert.Equal([Path.GetFileName(notOurs), Path.GetFileName(fresh)], Directory.GetFiles(folder).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal));
    }
}
