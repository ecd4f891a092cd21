using System.Runtime.InteropServices;

namespace TallOrder.Desktop;

/// <summary>The C library's allocator, from which the graphics driver and the font and picture libraries take memory.</summary>
internal static partial class NativeHeap
{
    private static int _fullCollections;
    private static bool _cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// After a full collection, which the game makes behind the curtain of a stage change, hands back to the system the
    /// free pages that the allocator still holds. It would keep them: freed blocks lie among used ones in the arenas of
    /// the driver's many threads, and the arenas only shrink from the top.
    /// </summary>
    public static void TrimAfterFullCollection()
    {
        var count = GC.CollectionCount(2);
        if (count == _fullCollections || _cannotTrim)
            return;
        _fullCollections = count;
        try
        {
            // It answers whether it gave anything back, which changes nothing here.
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc, which has no such call, or none under that name.
            _cannotTrim = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
