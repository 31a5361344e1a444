using System.Runtime.InteropServices;

namespace LanternStreet.Platform.Raylib;

/// <summary>
/// The C heap on Linux (glibc). A software GL driver keeps every texture in it, and a screen switch frees
/// tens of megabytes of pictures at once. Left alone, glibc raises its big-block limit after each such
/// free, so the next pictures land inside the heap, and the holes they leave are never given back:
/// resident memory then climbs with every level played. Does nothing elsewhere.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>glibc's figures for the main heap and its big blocks, in bytes (mallinfo2).</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct Figures
    {
        public nuint Arena, OrdBlks, SmBlks, HBlks, HBlkHd, UsmBlks, FsmBlks, UordBlks, FordBlks, KeepCost;
    }

    private static readonly Dictionary<string, bool> Exports = [];

    /// <summary>Whether the C library has the call: glibc on Linux does (mallinfo2 since 2.33); others may not.</summary>
    private static bool Has(string name)
    {
        if (!OperatingSystem.IsLinux()) return false;
        if (Exports.TryGetValue(name, out var known)) return known;
        var has = NativeLibrary.TryLoad("libc.so.6", out var lib) && NativeLibrary.TryGetExport(lib, name, out _);
        Exports[name] = has;
        return has;
    }

    /// <summary>Blocks this big or bigger get pages of their own, given back the moment they are freed.</summary>
    public const int OwnPagesFrom = 256 * 1024;

    private const int MallocMmapThreshold = -3;

    /// <summary>
    /// Fixes the big-block limit (which also stops glibc from raising it), so pictures and their decode
    /// buffers never sit in the heap. Call once, before the window opens.
    /// </summary>
    public static void KeepBigBlocksApart()
    {
        if (Has("mallopt")) mallopt(MallocMmapThreshold, OwnPagesFrom);
    }

    /// <summary>The heap's figures now, or null where there is no glibc.</summary>
    public static Figures? Now() => Has("mallinfo2") ? mallinfo2() : null;

    /// <summary>Gives the free pages inside the heap back to the system; true when some were.</summary>
    public static bool Trim() => Has("malloc_trim") && malloc_trim(0) != 0;

    [LibraryImport("libc.so.6")]
    private static partial Figures mallinfo2();

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
