using Silk.NET.OpenGL;
using Vexholt.Desktop.Rendering;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Desktop;

/// <summary>
/// Draws one frame of the world into the framebuffer bound when it is called (the window's, or an offscreen one for
/// shots). This is the one place a host asks for a picture.
/// </summary>
sealed class FrameDrawer(GL gl, Log log)
{
    /// <summary>What shows where nothing is drawn: the interface's dark slate.</summary>
    static readonly (float R, float G, float B) Background = (0.105f, 0.125f, 0.155f);

    UiPass? ui;
    GlRenderer? renderer;
    readonly LoadTrim trim = new(log);

    public GL Gl => gl;

    public Log Log => log;

    /// <summary>The scene renderer, made on the first frame, when the context is current.</summary>
    public GlRenderer? Renderer => renderer;

    /// <summary>Draw calls of the interface in the last frame; the scene's are in the world's render stats.</summary>
    public int UiDrawCalls => ui?.LastDrawCalls ?? 0;

    public void Draw(World world, int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return;
        gl.Viewport(0, 0, (uint)pixelWidth, (uint)pixelHeight);
        gl.ClearColor(Background.R, Background.G, Background.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        // The scene first, every camera in order; it leaves this framebuffer bound and OpenGL's defaults set.
        renderer ??= new GlRenderer(gl, log);
        renderer.Render(world, pixelWidth, pixelHeight);
        // The interface goes over everything else.
        (ui ??= new UiPass(gl)).Draw(world.Ui.DrawList, pixelWidth, pixelHeight);
        trim.AfterFrame(world, renderer);
    }
}
