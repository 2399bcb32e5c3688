namespace TavoLife.Engine;

/// <summary>Where the game keeps its files on a desktop, with the environment's overrides.</summary>
public static class DataDirectories
{
    /// <summary>$TAVOLIFE_DATA_DIR, else $XDG_DATA_HOME/tavolife, else ~/.local/share/tavolife.</summary>
    public static string Data() =>
        Resolve("TAVOLIFE_DATA_DIR", "XDG_DATA_HOME", Path.Combine(".local", "share"));

    /// <summary>$TAVOLIFE_CONFIG_DIR, else $XDG_CONFIG_HOME/tavolife, else ~/.config/tavolife.</summary>
    public static string Config() =>
        Resolve("TAVOLIFE_CONFIG_DIR", "XDG_CONFIG_HOME", ".config");

    public static string PreferencesFile() => Path.Combine(Config(), "preferences.json");

    private static string Resolve(string own, string xdg, string homeRelative)
    {
        var direct = Environment.GetEnvironmentVariable(own);
        if (!string.IsNullOrWhiteSpace(direct))
            return direct;
        var xdgDir = Environment.GetEnvironmentVariable(xdg);
        if (!string.IsNullOrWhiteSpace(xdgDir))
            return Path.Combine(xdgDir, "tavolife");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, homeRelative, "tavolife");
    }

    /// <summary>
    /// A file name made from player text: letters, digits, blanks, '-' and '_' only, so no typed
    /// name can reach another folder. Never empty.
    /// </summary>
    public static string SafeFileName(string text, string fallback = "player")
    {
        var kept = new string(text.Where(c => char.IsLetterOrDigit(c) || c == ' ' || c == '-' || c == '_').ToArray()).Trim();
        if (kept.Length > 100)
            kept = kept[..100].Trim();
        return kept.Length == 0 ? fallback : kept;
    }
}
