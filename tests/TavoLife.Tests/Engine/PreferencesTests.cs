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
        Assert.Equal(0, p.GetInt("AgeInHeader", 1));
        Assert.Equal(180.5f, p.GetFloat("EventsLogSpeed", 255));
        Assert.Equal("Velmora", p.GetString("Colour Scheme"));
        Assert.Equal(255f, p.GetFloat("Missing", 255));
        Assert.Equal(7, p.GetInt("EventsLogSpeed", 7));
        Assert.False(p.HasKey("Missing"));
    }

    [Fact]
    public void The_file_store_writes_every_set_at_once_and_reads_it_back()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        var path = Path.Combine(dir, "preferences.json");
        var p = new JsonFilePreferences(path);
        p.SetInt("Autosave", 1);
        p.SetString("Colour Scheme", "Night Mode");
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
        p.SetInt("WarNotifications", 0);
        Assert.Equal(0, new JsonFilePreferences(path).GetInt("WarNotifications", 1));
    }
}
