using System.Text.Json;

namespace TavoLife.Engine;

/// <summary>
/// Preferences in a JSON file, written at once on every change (through a temporary file and a
/// rename, so a crash never leaves half a file). An unreadable file starts from defaults.
/// </summary>
public sealed class JsonFilePreferences : MemoryPreferences
{
    private static readonly JsonSerializerOptions JsonOptions = new() { WriteIndented = true };

    public JsonFilePreferences(string path)
    {
        Path = path;
        Load();
    }

    public string Path { get; }

    /// <summary>The reason the stored file could not be read, when it could not.</summary>
    public string? LoadProblem { get; private set; }

    private void Load()
    {
        if (!File.Exists(Path))
            return;
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, PreferenceValue>>(File.ReadAllText(Path), JsonOptions);
            if (stored is null)
                return;
            foreach (var (k, v) in stored)
            {
                Values[k] = v;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            LoadProblem = e.Message;
        }
    }

    protected override void Changed()
    {
        var dir = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(dir))
            Directory.CreateDirectory(dir);
        var tmp = Path + ".tmp";
        File.WriteAllText(tmp, JsonSerializer.Serialize(Values, JsonOptions));
        File.Move(tmp, Path, overwrite: true);
    }
}
