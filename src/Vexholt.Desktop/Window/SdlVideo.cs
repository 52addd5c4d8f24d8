using SDL;
using static SDL.SDL3;

namespace Vexholt.Desktop.Window;

/// <summary>Starts the device layer's video side once per process, and the gamepads when asked.</summary>
static class SdlVideo
{
    static bool started;

    public static void Start(bool gamepads)
    {
        if (!started)
        {
            // The host handles SIGTERM and SIGINT itself, to save first.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            // Fingers and the mouse are told apart; neither pretends to be the other.
            SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
            SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
            SDL_SetHint(SDL_HINT_APP_NAME, "Vexholt");
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
                throw new StartupException($"cannot open a window: no display was found ({SDL_GetError()})");
            started = true;
        }
        if (gamepads && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            throw new StartupException($"cannot use gamepads: {SDL_GetError()}");
    }

    /// <summary>Asks for the context every renderer here relies on: GL 3.3 core, depth 24, stencil 8, no multisampling.</summary>
    public static void RequestGlContext()
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        // The renderer resolves its own multisampled targets; the window's buffer stays single-sampled.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, 0);
    }

    public static void Stop()
    {
        if (!started)
            return;
        SDL_Quit();
        started = false;
    }
}
