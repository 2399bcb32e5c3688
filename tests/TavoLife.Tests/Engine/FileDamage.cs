using System.Runtime.InteropServices;

namespace TavoLife.Tests.Engine;

/// <summary>
/// Fresh folders for file tests, and the things a player's disk can hold where the game expects
/// one of its own plain files.
/// </summary>
internal static class FileDamage
{
    /// <summary>Far larger than any file the game writes; sparse, so it costs no disk.</summary>
    public const long OversizedBytes = 200L * 1024 * 1024;

    public static string NewFolder() =>
        Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"))).FullName;

    /// <summary>What can stand at a file's path that is not a plain file of a sane size.</summary>
    public static TheoryData<string> NotPlainFiles => ["folder", "fifo", "link to /dev/zero", "link to /dev/urandom", "oversized"];

    /// <summary>Puts the named thing at the path in place of a file.</summary>
    public static void Put(string path, string kind)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "fifo":
                Assert.Equal(0, MakeFifo(path, Convert.ToUInt32("644", 8)));
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to /dev/urandom":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "oversized":
                using (var stream = new FileStream(path, FileMode.Create))
                    stream.SetLength(OversizedBytes);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    /// <summary>
    /// Runs the step on another thread and fails the test if it has not come back in a few seconds,
    /// so a read that blocks (a FIFO) fails rather than hangs the run.
    /// </summary>
    public static T Soon<T>(Func<T> step)
    {
        var task = Task.Run(step);
        Assert.True(task.Wait(TimeSpan.FromSeconds(20)), "the step did not come back: it is blocked");
        return task.Result;
    }

    /// <summary>The names in a folder, sorted, with each file's length, to show that nothing in it changed.</summary>
    public static List<string> Listing(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder)
            .Select(p => Path.GetFileName(p) + (File.Exists(p) && new FileInfo(p).LinkTarget is null ? ":" + new FileInfo(p).Length : ""))
            .Order(StringComparer.Ordinal)];

    private static int MakeFifo(string path, uint mode) => MakeFifo(System.Text.Encoding.UTF8.GetBytes(path + "\0"), mode);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int MakeFifo(byte[] path, uint mode);
}
