namespace TavoLife.Engine;

/// <summary>
/// One game per data folder: the running game holds an exclusive lock on a file in the folder for
/// as long as it runs. The operating system drops the lock when the process ends in any way, a
/// kill included, so a dead game never blocks the next start.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "tavolife.lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream)
    {
        this.stream = stream;
    }

    /// <summary>
    /// Takes the folder for this game, or gives null with the message for the player when another
    /// game holds it; then nothing in the folder has been touched. Other failures (a folder that
    /// cannot be written) are thrown.
    /// </summary>
    public static DataFolderLock? TryTake(string dataDirectory, out string refusal)
    {
        refusal = "";
        var path = Path.Combine(dataDirectory, FileName);
        // A lock held by a running game is always a plain file; a FIFO here would block the open for ever.
        if ((File.Exists(path) || Directory.Exists(path)) && !CarefulFile.IsPlainFile(path))
            CarefulFile.SetAside(path);
        Directory.CreateDirectory(dataDirectory);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        // The file is there and cannot be opened alone: another game has it open.
        catch (IOException e) when (File.Exists(path) && e is not (FileNotFoundException or DirectoryNotFoundException or PathTooLongException))
        {
            refusal = AlreadyRunning(dataDirectory);
            return null;
        }
    }

    public static string AlreadyRunning(string dataDirectory) =>
        "Tavo Life is already running with the data folder " + dataDirectory + ". "
        + "Only one game can use a data folder at a time: close the other one first, "
        + "or give this one another folder (TAVOLIFE_DATA_DIR).";

    public void Dispose() => stream.Dispose();
}
