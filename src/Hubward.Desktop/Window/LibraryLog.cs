using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hubward.Desktop.Window;

/// <summary>
/// Keeps the windowing library's own lines, and those of the system libraries that it loads, off a player's console, where
/// the program's messages are to be the only ones. Its developers still see them.
/// </summary>
internal static unsafe class LibraryLog
{
    private const string SoundServerLogLevel = "PIPEWIRE_DEBUG";

    private static volatile bool isShown;

    public static void Capture(bool show)
    {
        isShown = show;
        SDL_SetLogOutputFunction(&Write, IntPtr.Zero);

        // The sound server's client library writes to the terminal itself, for instance when its configuration is missing, and
        // reads its level from the environment when the library loads it, which is after this.
        if (!show && Environment.GetEnvironmentVariable(SoundServerLogLevel) is null)
            SDL_setenv_unsafe(SoundServerLogLevel, "0", 0);
    }

    // The library may call it from any of its threads.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(IntPtr userdata, int category, SDL_LogPriority priority, byte* message)
    {
        if (isShown)
            Console.Error.WriteLine($"SDL: {Marshal.PtrToStringUTF8((IntPtr)message)}");
    }
}
