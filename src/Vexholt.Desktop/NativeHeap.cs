using System.Runtime.InteropServices;

namespace Vexholt.Desktop;

/// <summary>
/// The C library's heap, where the graphics driver keeps its copies of meshes and textures. Freed blocks stay with the
/// process until the heap is trimmed, so after a load lets go of a location the free pages are handed back.
/// </summary>
static partial class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Hands the heap's free pages back to the system, where the C library can; elsewhere does nothing.</summary>
    public static void Trim()
    {
        if (unavailable)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it (musl): its heap hands pages back by itself.
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
