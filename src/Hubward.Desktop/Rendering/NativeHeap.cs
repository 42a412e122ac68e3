using System.Runtime.InteropServices;

namespace Hubward.Desktop.Rendering;

/// <summary>The C library's allocator, from which graphics drivers take their working memory.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver allocates and frees megabytes in every frame. Left alone, the allocator returns them to the
    /// system each time, and faulting them back in can take half as long again as the frame itself.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThresholdOption, 32 * Megabyte);
            SetOption(MapThresholdOption, 4 * Megabyte);
        }
        catch (TypeLoadException)
        {
            // Another C library, which has no such options.
        }
    }

    /// <summary>Returns the allocator's free pages to the system, which it would otherwise keep for the next allocations.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (TypeLoadException)
        {
            // Another C library, which has no such call.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
