using System.Text.Json;
using System.Text.Json.Serialization;
using TavoLife.Engine;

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

    /// <summary>
    /// The largest file the game reads as a save. A 150-year life with its family saves to about
    /// 24 KB, so this leaves a thousand times that for the longest logs a player can write, and is
    /// still small enough to read in about a second without a jump in memory.
    /// </summary>
    public const long MaxBytes = 32L * 1024 * 1024;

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
    public static SaveFormat Decode(ReadOnlySpan<byte> bytes)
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
    /// Reads, decodes and checks the save at the path. Only a plain file of at most
    /// <see cref="MaxBytes"/> is read; anything else is refused before a byte is read.
    /// </summary>
    public static SaveFormat Read(string path) =>
        Decode((CarefulFile.ReadTextIfPresent(path, MaxBytes, "the save file") ?? throw new InvalidDataException("the save file is gone.")).Span);

    /// <summary>
    /// Writes the bytes through a temporary file of this writer's own beside the save, flushed to the
    /// disk before it is renamed over the old save (and the folder flushed after), so a failure or a
    /// crash part-way leaves the last good save.
    /// </summary>
    public static void WriteReplacing(string path, byte[] bytes, Action? afterTemporaryWritten = null) =>
        CarefulFile.WriteReplacing(path, bytes, afterTemporaryWritten);
}
