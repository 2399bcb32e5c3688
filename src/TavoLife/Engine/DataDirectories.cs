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

    /// <summary>
    /// The desktop's pictures folder: what `xdg-user-dir PICTURES` names (when it is not the home
    /// folder itself), else ~/Pictures when it exists, else null.
    /// </summary>
    public static string? Pictures()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        try
        {
            var psi = new System.Diagnostics.ProcessStartInfo("xdg-user-dir") { UseShellExecute = false, RedirectStandardOutput = true };
            psi.ArgumentList.Add("PICTURES");
            using var p = System.Diagnostics.Process.Start(psi);
            if (p != null)
            {
                var named = p.StandardOutput.ReadToEnd().Trim();
                if (p.WaitForExit(2000) && p.ExitCode == 0 && named.Length > 0 && Path.IsPathRooted(named)
                    && Path.GetFullPath(named).TrimEnd('/') != Path.GetFullPath(home).TrimEnd('/'))
                    return named;
            }
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No xdg-user-dir on this computer.
        }
        var own = Path.Combine(home, "Pictures");
        return home.Length > 0 && Directory.Exists(own) ? own : null;
    }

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
