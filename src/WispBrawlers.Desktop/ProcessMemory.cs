using System.Runtime.InteropServices;

namespace WispBrawlers.Desktop;

/// <summary>Keeps the process from holding memory that the game no longer uses.</summary>
public static unsafe class ProcessMemory
{
    const int TrimThreshold = -1;
    const int OwnMappingThreshold = -3;
    const int MostArenas = -8;

    /// <summary>
    /// Above an icon's pixels, which would leave holes in the heaps as they come and go, and the software GL's 64 KB blocks
    /// of each frame, which would cost the frame a mapping each.
    /// </summary>
    const int LargeBlockBytes = 128 << 10;
    const int SpareBytes = 8 << 20;
    const int Arenas = 2;

    /// <summary>
    /// The GNU C library gives each thread that bakes a heap of its own, and keeps freed images in it for good.
    /// This has large blocks go straight back to the system, while the buffers of each frame are reused.
    /// Call it before any work starts.
    /// </summary>
    public static void Configure()
    {
        var setOption = (delegate* unmanaged<int, int, int>)GnuFunction("mallopt");
        if (setOption is null)
            return;
        setOption(OwnMappingThreshold, LargeBlockBytes);
        setOption(TrimThreshold, SpareBytes);
        setOption(MostArenas, Arenas);
    }

    /// <summary>Collects all garbage and hands the room back to the system. It holds up the game for a frame or two.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)GnuFunction("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    static nint GnuFunction(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var function) ? function : 0;
}
