/*
 * Gives shots a picture of any requested size without a visible window: colour and depth-stencil
 * renderbuffers are attached to a framebuffer in a hidden window's GL context. A caller binds the
 * surface, draws with its GL, then reads the pixels back. The size is fixed at construction, so
 * HeadlessHost makes a new surface when the display's size changes.
 */
using Silk.NET.OpenGL;
using Vexholt.Desktop.Window;

namespace Vexholt.Desktop;

/// <summary>A hidden window's GL context drawing into a framebuffer of its own, for shots with no window on screen.</summary>
sealed class OffscreenSurface : IDisposable
{
    readonly SdlWindow window;
    readonly uint framebuffer;
    readonly uint colour;
    readonly uint depthStencil;

    public OffscreenSurface(int width, int height)
    {
        Width = width;
        Height = height;
        SdlVideo.Start(gamepads: false);
        // The window only supplies the context; its 64x64 size does not limit the picture, whose
        // size comes from the renderbuffers below.
        window = new SdlWindow(GameHost.Title, 64, 64, fullScreen: false, hidden: true);
        var gl = Gl;
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        colour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colour);
        // One buffer serves both depth and stencil, which FrameDrawer clears with the colour at
        // the start of a frame.
        depthStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthStencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthStencil);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            // A throwing constructor hands the caller no object to dispose, so the GL objects and
            // window are released here first.
            Dispose();
            throw new StartupException($"cannot draw offscreen at {width}x{height} ({status})");
        }
    }

    public int Width { get; }
    public int Height { get; }
    public GL Gl => window.Gl;

    /// <summary>Makes this surface the target of the next drawing.</summary>
    public void Bind() => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>The picture as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        // Binds the read target only, leaving the draw target as it was.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        return ReadPixels(Gl, Width, Height);
    }

    /// <summary>What the bound read framebuffer holds, as RGBA bytes, top row first.</summary>
    public static unsafe byte[] ReadPixels(GL gl, int width, int height)
    {
        // With alignment 1 rows are packed without padding, matching the stride used below.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        var stride = width * 4;
        var bottomUp = new byte[stride * height];
        fixed (byte* p = bottomUp)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        // GL counts rows from the bottom.
        var topDown = new byte[bottomUp.Length];
        // At height 720, output row 0 comes from GL row 719 and output row 719 from GL row 0.
        for (var y = 0; y < height; y++)
            System.Buffer.BlockCopy(bottomUp, (height - 1 - y) * stride, topDown, y * stride, stride);
        return topDown;
    }

    public void Dispose()
    {
        // The GL objects belong to the window's context, so they are deleted before the window
        // goes.
        var gl = Gl;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depthStencil);
        window.Dispose();
    }
}
