using System.Text.Json;
using System.Text.Json.Serialization;

namespace TavoLife.Core.Save;

/// <summary>
/// The save file's encoding: JSON of the saved record types only, with shared records written
/// once and referred to after that, so the family's cycles survive. Nothing in the file can name
/// a type, so a file can only ever produce the game's own records.
/// </summary>
public static class SaveFile
{
    /// <summary>How deep the family graph may nest; far beyond the 64 the encoder allows by default.</summary>
    public const int MaxDepth = 16384;

    private static readonly JsonSerializerOptions Options = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            ReferenceHandler = ReferenceHandler.Preserve,
            MaxDepth = MaxDepth,
            // A field the game does not know means the file is not one of ours (or was tampered with).
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    /// <summary>
    /// Encodes and decodes a small save with one record of every kind on a pool thread, so the
    /// encoder has built what it needs for each type before the first real save or load asks.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        var bytes = Encode(SaveSample.Of<SaveFormat>());
        try
        {
            Decode(bytes);
        }
        catch (InvalidDataException)
        {
            // The sample is no life the game could go on with; only the work of reading it counts.
        }
    });

    public static byte[] Encode(SaveFormat save) => JsonSerializer.SerializeToUtf8Bytes(save, Options);

    /// <summary>Decodes and checks a whole file; throws <see cref="InvalidDataException"/> with the reason when it is not a sound save.</summary>
    public static SaveFormat Decode(byte[] bytes)
    {
        if (bytes.Length == 0)
            throw new InvalidDataException("the save file is empty.");
        SaveFormat? save;
        try
        {
            save = JsonSerializer.Deserialize<SaveFormat>(bytes, Options);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("the save file is damaged (" + e.Message + ")", e);
        }
        catch (NotSupportedException e)
        {
            throw new InvalidDataException("the save file is damaged (" + e.Message + ")", e);
        }
        if (save is null)
            throw new InvalidDataException("the save file holds no saved game.");
        SaveCheck.Check(save);
        return save;
    }

    /// <summary>
    /// Writes the bytes to a temporary file beside the save, flushes it to the disk and only then
    /// renames it over the old save, so a failure or a crash part-way leaves the last good save.
    /// </summary>
    public static void WriteReplacing(string path, byte[] bytes, Action? afterTemporaryWritten = null)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(directory);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            afterTemporaryWritten?.Invoke();
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
