namespace TavoLife.Engine;

/// <summary>
/// Reading and writing the game's own files with care: only a plain file of a sane size is read
/// (a FIFO would block for ever, a device would never end), a write goes through a temporary file
/// of its own that is flushed and renamed into place, and a file that is not what it should be is
/// set aside under a ".damaged" name rather than deleted.
/// </summary>
public static class CarefulFile
{
    public const string DamagedSuffix = ".damaged";
    private const string TemporarySuffix = ".tmp";

    /// <summary>
    /// The whole file, or null when nothing is at the path. Throws <see cref="InvalidDataException"/>
    /// naming <paramref name="what"/> when the path is not a plain file or holds more than
    /// <paramref name="maxBytes"/>, before anything is read.
    /// </summary>
    public static byte[]? ReadIfPresent(string path, long maxBytes, string what)
    {
        if (NativeMethods.TryStat(path, out var type, out var size))
        {
            if (type != NativeMethods.RegularType)
                throw new InvalidDataException(what + " is not a plain file.");
            if (size > maxBytes)
                throw TooLarge(what);
        }
        else if (Directory.Exists(path))
        {
            throw new InvalidDataException(what + " is not a plain file.");
        }
        else if (!File.Exists(path))
        {
            return null;
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        // The size was read before opening; the file may have grown since, so the cap holds while reading too.
        var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (buffer.Length + read > maxBytes)
                throw TooLarge(what);
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// The whole file as UTF-8 text without the byte-order mark an editor may add, or null when
    /// nothing is at the path; read as <see cref="ReadIfPresent"/> reads, and refused with
    /// <see cref="InvalidDataException"/> when it is not UTF-8 text at all.
    /// </summary>
    public static ReadOnlyMemory<byte>? ReadTextIfPresent(string path, long maxBytes, string what)
    {
        if (ReadIfPresent(path, maxBytes, what) is not { } bytes)
            return null;
        var text = bytes.AsMemory();
        if (text.Span.StartsWith("\uFEFF"u8))
            text = text[3..];
        if (!System.Text.Unicode.Utf8.IsValid(text.Span))
            throw new InvalidDataException(what + " is not text.");
        return text;
    }

    /// <summary>Whether the path names a plain file (links followed), not a folder, device or FIFO.</summary>
    public static bool IsPlainFile(string path) =>
        NativeMethods.TryStat(path, out var type, out _) ? type == NativeMethods.RegularType : File.Exists(path);

    private static InvalidDataException TooLarge(string what) => new(what + " is far larger than the game ever writes it.");

    /// <summary>
    /// Writes the bytes to a temporary file of this writer's own beside the target, flushes it to the
    /// disk, renames it over the target and flushes the folder, so a failure or a crash part-way
    /// leaves the last good file, and the new name survives a power cut.
    /// </summary>
    public static void WriteReplacing(string path, ReadOnlySpan<byte> bytes, Action? afterTemporaryWritten = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + "." + Guid.NewGuid().ToString("N") + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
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
        NativeMethods.FlushFolder(folder);
    }

    /// <summary>
    /// Removes the temporary files a killed writer of this target left behind. Where another game
    /// may be writing the same target (a settings folder no lock guards), only temporaries older
    /// than <paramref name="olderThan"/> are taken for leftovers: a live write lasts milliseconds.
    /// </summary>
    public static void RemoveLeftoverTemporaries(string path, TimeSpan? olderThan = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        if (!Directory.Exists(folder))
            return;
        try
        {
            var cutOff = DateTime.UtcNow - (olderThan ?? TimeSpan.Zero);
            foreach (var file in Directory.EnumerateFiles(folder, name + "*" + TemporarySuffix))
            {
                if (IsTemporaryOf(name, Path.GetFileName(file)) && (olderThan is null || File.GetLastWriteTimeUtc(file) < cutOff))
                    TryDelete(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Whether the file name is one <see cref="WriteReplacing"/> gives the target's temporaries, or the older shared one.</summary>
    private static bool IsTemporaryOf(string target, string file)
    {
        if (!file.StartsWith(target, StringComparison.Ordinal) || !file.EndsWith(TemporarySuffix, StringComparison.Ordinal))
            return false;
        var middle = file.AsSpan(target.Length, file.Length - target.Length - TemporarySuffix.Length);
        // A dot and the writer's own number, or nothing: earlier versions of the game shared one name.
        return middle.IsEmpty || (middle.Length == 33 && middle[0] == '.' && Guid.TryParseExact(middle[1..], "N", out _));
    }

    /// <summary>
    /// Renames what is at the path (a file, a folder, a link) out of the game's way, keeping it for
    /// the player to look at. Gives the name it now has, or null when it could not be moved.
    /// </summary>
    public static string? SetAside(string path)
    {
        for (var n = 1; n <= 100; n++)
        {
            var target = path + (n == 1 ? "" : "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture)) + DamagedSuffix;
            if (File.Exists(target) || Directory.Exists(target) || new FileInfo(target).LinkTarget != null)
                continue;
            try
            {
                if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                    Directory.Move(path, target);
                else
                    File.Move(path, target);
                return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
