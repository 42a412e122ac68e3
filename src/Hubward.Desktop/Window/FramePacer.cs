using SDL;
using static SDL.SDL3;

namespace Hubward.Desktop.Window;

/// <summary>Keeps the frame rate under its cap by sleeping.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due;

    /// <summary>
    /// Waits until the next frame may begin and returns the seconds since the last. A rate of 0 or less is no cap.
    /// </summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        var interval = framesPerSecond > 0 ? NanosecondsPerSecond / (ulong)framesPerSecond : 0;
        if (now < due)
        {
            SDL_DelayNS(due - now);
            now = SDL_GetTicksNS();
        }

        // A sleep that ran a little long is made up for; a stall is not.
        due = (now < due + interval / 2 ? due : now) + interval;
        var elapsed = now - lastFrame;
        lastFrame = now;
        return elapsed / (float)NanosecondsPerSecond;
    }
}
