using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hubward.Desktop.Rendering;

/// <summary>A native window, at first hidden, with an OpenGL 3.3 context.</summary>
public sealed unsafe class GraphicsContext : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <summary>Video must have been started.</summary>
    /// <param name="depthBits">Of the window's own depth buffer, if it is to have one.</param>
    public GraphicsContext(string title, int width, int height, SDL_WindowFlags flags = 0, int depthBits = 0)
    {
        NativeHeap.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, depthBits);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Window = SDL_CreateWindow(title, width, height, flags);
        if (Window is not null)
            context = SDL_GL_CreateContext(Window);
        if (context is null)
            throw new GraphicsException($"OpenGL 3.3 is needed but not available: {SDL_GetError()}");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }

    public GL Gl { get; }

    /// <summary>Binds the context to the calling thread.</summary>
    public void Acquire() => SDL_GL_MakeCurrent(Window, context);

    /// <summary>Lets go of the context, so that another thread may take it.</summary>
    public void Release() => SDL_GL_MakeCurrent(Window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }
}
