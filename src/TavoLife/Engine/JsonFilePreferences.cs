using System.Text.Json;

namespace TavoLife.Engine;

/// <summary>
/// Preferences in a JSON file, written at once on every change (through a temporary file and a
/// rename, so a crash never leaves half a file). Nothing the file holds can stop the game: a value
/// that cannot be read is left out, so its setting takes its default, and a file that cannot be
/// read at all is set aside under a ".damaged" name and the game starts on the defaults, telling
/// the player once.
/// </summary>
public sealed class JsonFilePreferences : MemoryPreferences
{
    /// <summary>A dozen short settings take a few hundred bytes; anything near this is not ours.</summary>
    public const long MaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions JsonOptions = new() { WriteIndented = true };

    public JsonFilePreferences(string path)
    {
        Path = path;
        // Games on other data folders share the settings, so a fresh temporary may be another game's write.
        CarefulFile.RemoveLeftoverTemporaries(path, TimeSpan.FromMinutes(1));
        Load();
    }

    public string Path { get; }

    /// <summary>The reason the stored file could not be read, when it could not.</summary>
    public string? LoadProblem { get; private set; }

    private void Load()
    {
        try
        {
            if (CarefulFile.ReadTextIfPresent(Path, MaxBytes, "the settings file") is not { } text)
                return;
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("the settings file does not hold a list of settings.");
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                if (TryRead(setting.Value) is { } value)
                    Values[setting.Name] = value;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Values.Clear();
            LoadProblem = e.Message;
            var keptAs = CarefulFile.SetAside(Path);
            Report("Your settings could not be read (" + e.Message.TrimEnd('.') + "), so the game has started with the default settings."
                + (keptAs is null ? "" : "\n\nThe old file was kept as " + System.IO.Path.GetFileName(keptAs) + "."));
        }
    }

    /// <summary>One stored setting: an object with a known "Kind" and a text "Text"; anything else is not read.</summary>
    private static PreferenceValue? TryRead(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object
            || !element.TryGetProperty("Kind", out var kind) || kind.ValueKind != JsonValueKind.Number || !kind.TryGetInt32(out var k)
            || !Enum.IsDefined((PreferenceKind)k)
            || !element.TryGetProperty("Text", out var text) || text.ValueKind != JsonValueKind.String)
            return null;
        return new PreferenceValue((PreferenceKind)k, text.GetString()!);
    }

    protected override void Changed()
    {
        try
        {
            Write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Something that is not a settings file in the way (a folder, a device) is moved aside and
            // the write tried once more; any other failure keeps the settings for this run only.
            if (IsInTheWay() && CarefulFile.SetAside(Path) is not null && TryWrite())
                return;
            Report("Your settings could not be saved (" + e.Message.TrimEnd('.') + "). They stay as you set them until the game closes.");
        }
    }

    private void Write() => CarefulFile.WriteReplacing(Path, JsonSerializer.SerializeToUtf8Bytes(Values, JsonOptions));

    private bool TryWrite()
    {
        try
        {
            Write();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private bool IsInTheWay() => Directory.Exists(Path) || (File.Exists(Path) && !CarefulFile.IsPlainFile(Path));
}
