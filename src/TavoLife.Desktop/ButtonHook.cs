using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TavoLife.Desktop;

/// <summary>
/// raylib keeps only the mouse button's state at each frame, so a press and release that arrive
/// between two frames leave no trace. This hooks the window system's button callback inside
/// raylib (raylib's own callback still runs after ours) and hands every change to the input
/// queue; it also hears when the window must be drawn again. raylib does not export the
/// callback setters, so they are found in the library's symbol table; where that is not
/// possible the window falls back to raylib's per-frame state.
/// </summary>
internal static unsafe class ButtonHook
{
    private static delegate* unmanaged<nint, int, int, int, void> previous;
    private static InputQueue? queue;

    /// <summary>Installs the hook after the window is open; false when the platform does not allow it.</summary>
    public static bool Install(InputQueue into)
    {
        try
        {
            if (!OperatingSystem.IsLinux() || LibraryPath() is not { } path)
                return false;
            var symbols = ReadSymbols(path, "glfwSetMouseButtonCallback", "glfwSetWindowRefreshCallback", "PollInputEvents", "platform");
            if (symbols.Count != 4)
                return false;
            var library = NativeLibrary.Load(path);
            nint origin = NativeLibrary.GetExport(library, "PollInputEvents") - (nint)symbols["PollInputEvents"];
            // raylib's platform record starts with the window's handle.
            nint window = *(nint*)(origin + (nint)symbols["platform"]);
            if (window == 0)
                return false;
            var set = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)(origin + (nint)symbols["glfwSetMouseButtonCallback"]);
            queue = into;
            previous = set(window, &OnButton);
            // raylib sets no refresh callback of its own: this one only notes that the window
            // system lost the picture (the window was uncovered), so the next pass draws it again.
            var refresh = (delegate* unmanaged<nint, delegate* unmanaged<nint, void>, nint>)(origin + (nint)symbols["glfwSetWindowRefreshCallback"]);
            refresh(window, &OnRefresh);
            return previous != null;
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The window must be drawn again (it was uncovered); cleared by the one who reads it.</summary>
    public static bool TakeRefresh()
    {
        bool was = refreshWanted;
        refreshWanted = false;
        return was;
    }

    private static bool refreshWanted;

    [UnmanagedCallersOnly]
    private static void OnRefresh(nint window) => refreshWanted = true;

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // 0 is the left button; 1 a press, 0 a release.
        if (button == (int)MouseButton.Left && action is 0 or 1)
            queue?.ButtonChanged(action == 1);
        if (previous != null)
            previous(window, button, action, mods);
    }

    /// <summary>The raylib library this process loaded, from the process's own memory map.</summary>
    private static string? LibraryPath()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            int at = line.IndexOf('/');
            if (at >= 0 && line.Contains("/libraylib.so", StringComparison.Ordinal))
                return line[at..].Trim();
        }
        return null;
    }

    /// <summary>The values of named symbols in a 64-bit ELF file's full symbol table.</summary>
    private static Dictionary<string, ulong> ReadSymbols(string path, params string[] names)
    {
        var found = new Dictionary<string, ulong>();
        var elf = File.ReadAllBytes(path);
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != 'E' || elf[4] != 2 || elf[5] != 1)
            return found;
        var span = elf.AsSpan();
        ulong sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (int s = 0; s < count; s++)
        {
            var header = span.Slice(checked((int)sectionsAt + (s * entrySize)), 64);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != 2)
                continue;
            int symAt = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]));
            int symSize = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));
            var strings = span.Slice(checked((int)sectionsAt + ((int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]) * entrySize)), 64);
            int strAt = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]));
            for (int e = symAt; e + 24 <= symAt + symSize; e += 24)
            {
                int nameAt = strAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(span[e..]);
                int end = span[nameAt..].IndexOf((byte)0);
                var name = System.Text.Encoding.ASCII.GetString(span.Slice(nameAt, end));
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(span[(e + 8)..]);
                if (value != 0 && Array.IndexOf(names, name) >= 0)
                    found.TryAdd(name, value);
            }
        }
        return found;
    }
}
