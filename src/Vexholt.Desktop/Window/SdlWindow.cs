/*
 * Owns one SDL window and its OpenGL context, and wraps the window calls the host needs. The
 * constructor either finishes with a current context of at least version 3.3 or frees what it made
 * and throws StartupException. SdlVideo.Start must have run first, since window creation needs
 * SDL's video side. Size, density, refresh rate and window state are asked of SDL on each read,
 * while the cursor, keep-awake and text input setters remember the last request.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vexholt.Desktop.Window;

/// <summary>A window with a GL 3.3 core context current on the calling thread.</summary>
sealed unsafe class SdlWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    /// <summary>
    /// The setters return early when a request equals the remembered value, so they can be called
    /// every frame. Changing the same SDL state elsewhere would leave these out of step.
    /// </summary>
    bool cursorVisible = true;
    bool keptAwake;
    bool textInput;
    bool disposed;

    public SdlWindow(string title, int width, int height, bool fullScreen, bool hidden)
    {
        // Must come before SDL_CreateWindow, because SDL uses the GL attributes when it picks the
        // window's pixel format.
        SdlVideo.RequestGlContext();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // A hidden window is not made resizable, and further down gets no minimum size.
        flags |= hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        if (fullScreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        window = SDL_CreateWindow(title, width, height, flags);
        if (window == null)
            throw new StartupException($"cannot open a window: {SDL_GetError()}");
        context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            // Read before the window is destroyed, since a later SDL call may replace the error
            // text.
            var reason = SDL_GetError();
            SDL_DestroyWindow(window);
            throw new StartupException($"OpenGL 3.3 is not available here ({reason})");
        }
        SDL_GL_MakeCurrent(window, context);
        // Entry points are looked up through SDL once the context is current; on some platforms
        // they depend on that context.
        Gl = GL.GetApi(name => (nint)SDL_GL_GetProcAddress(name));
        Gl.GetInteger(GetPName.MajorVersion, out var major);
        Gl.GetInteger(GetPName.MinorVersion, out var minor);
        // Version 3.2 gives 32 and is refused, 3.3 gives 33 and passes, and 4.1 gives 41.
        if (major * 10 + minor < 33)
        {
            // The caller never receives an object whose constructor throws, so the window and
            // context have to be released here.
            Dispose();
            throw new StartupException($"OpenGL 3.3 is not available here (the driver offers {major}.{minor})");
        }
        if (!hidden)
            SDL_SetWindowMinimumSize(window, 320, 180);
        Id = SDL_GetWindowID(window);
    }

    public GL Gl { get; }

    public SDL_WindowID Id { get; }

    public string GlVersion => Gl.GetStringS(StringName.Version) ?? "";

    public string GlRenderer => Gl.GetStringS(StringName.Renderer) ?? "";

    /// <summary>
    /// Read from SDL's live flags, so a change made by the window manager shows up as well.
    /// </summary>
    public bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Drawable pixels per window unit (2 on a doubled display).</summary>
    public float PixelDensity
    {
        get
        {
            var density = SDL_GetWindowPixelDensity(window);
            // SDL gives 0 on failure; falling back to 1 keeps mouse positions from collapsing to
            // the corner when they are multiplied by this.
            return density > 0 ? density : 1f;
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>The refresh rate of the display the window is on, in hertz; 0 when the display does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode == null ? 0f : mode->refresh_rate;
        }
    }

    /// <summary>Full screen at the desktop's own resolution, or back to the window as it was.</summary>
    public void SetFullScreen(bool on) => SDL_SetWindowFullscreen(window, on);

    /// <summary>
    /// Takes window units, not pixels: 640 by 360 at density 2 has 1280 by 720 drawable pixels.
    /// </summary>
    public void SetSize(int width, int height) => SDL_SetWindowSize(window, width, height);

    /// <summary>1 waits for the display's refresh; 0 does not. False when the driver refuses.</summary>
    public bool SetSwapInterval(int interval) => SDL_GL_SetSwapInterval(interval);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void SetCursorVisible(bool visible)
    {
        if (visible == cursorVisible)
            return;
        cursorVisible = visible;
        if (visible)
            SDL_ShowCursor();
        else
            SDL_HideCursor();
    }

    /// <summary>Keeps the screen saver and the display's sleep away while <paramref name="awake"/>.</summary>
    public void SetKeepAwake(bool awake)
    {
        if (awake == keptAwake)
            return;
        keptAwake = awake;
        if (awake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    /// <summary>
    /// SDL sends text input events while this is on; key events come either way.
    /// </summary>
    public void SetTextInput(bool on)
    {
        if (on == textInput)
            return;
        textInput = on;
        if (on)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        // Set before anything is freed, so a second call returns early. The context goes before
        // the window it was made for.
        disposed = true;
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
    }
}
