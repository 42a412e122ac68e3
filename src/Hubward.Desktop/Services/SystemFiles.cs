using SDL;
using static SDL.SDL3;

namespace Hubward.Desktop.Services;

/// <summary>What the system says a path leads to, which the runtime does not tell: a pipe and a device look like files.</summary>
public static unsafe class SystemFiles
{
    /// <summary>Whether the path, followed through any links, leads to a regular file.</summary>
    public static bool IsRegularFile(string path)
    {
        SDL_PathInfo info;
        return SDL_GetPathInfo(path, &info) && info.type == SDL_PathType.SDL_PATHTYPE_FILE;
    }
}
