using System.Runtime.InteropServices;
using System.Text;

namespace TavoLife.Engine;

/// <summary>
/// The few C library calls .NET does not offer: the type of a file without opening it (opening a
/// FIFO blocks), and flushing a folder so a rename survives a power cut.
/// </summary>
internal static class NativeMethods
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const uint StatxSize = 0x200;
    private const int ReadOnly = 0;

    // Closed on exec, so a browser the game starts never inherits the folder (the same value on x86 and Arm).
    private const int CloseOnExec = 0x80000;

    // The statx record is laid out the same on every Linux architecture.
    private const int StatxRecordSize = 256;
    private const int StatxModeOffset = 28;
    private const int StatxSizeOffset = 40;

    public const int TypeMask = 0xF000;
    public const int RegularType = 0x8000;
    public const int FolderType = 0x4000;

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Statx(int folder, byte[] path, int flags, uint mask, byte[] record);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Close(int descriptor);

    private static byte[] CPath(string path) => Encoding.UTF8.GetBytes(path + "\0");

    /// <summary>
    /// The file type bits and size of what the path names, links followed; false when nothing is
    /// there or the call is not available on this system.
    /// </summary>
    public static bool TryStat(string path, out int type, out long size)
    {
        type = 0;
        size = 0;
        if (!OperatingSystem.IsLinux())
            return false;
        var record = new byte[StatxRecordSize];
        try
        {
            if (Statx(AtCurrentFolder, CPath(path), 0, StatxType | StatxSize, record) != 0)
                return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        type = BitConverter.ToUInt16(record, StatxModeOffset) & TypeMask;
        size = (long)Math.Min(BitConverter.ToUInt64(record, StatxSizeOffset), long.MaxValue);
        return true;
    }

    /// <summary>Flushes a folder's entries to the disk; a no-op where that is not needed or not possible.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var descriptor = Open(CPath(folder), ReadOnly | CloseOnExec);
            if (descriptor < 0)
                return;
            Fsync(descriptor);
            Close(descriptor);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }
}
