/*
 * Holds the textures, renderbuffers and framebuffers for one off-screen picture, and swaps them as
 * a set when the requested size or sample count changes. Ensure comes first: it builds the set, or
 * returns at once when the current one fits. The caller then draws into DrawFramebuffer and calls
 * Resolve, after which ColorTexture holds the finished colour. With two or more samples there are
 * two framebuffers and Resolve copies between them; otherwise drawing goes straight into the
 * textured one. Width, Height and Samples describe the current set, and Release returns everything
 * to the unbuilt state.
 */
using Silk.NET.OpenGL;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// An off-screen picture drawn at some size and sample count: a multisampled framebuffer when anti-aliased,
/// resolved into a plain one whose colour is a texture. Remade only when size or samples change.
/// </summary>
sealed class FrameTarget : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// A handle of 0 means not made; Release relies on this to skip what the current sample count
    /// did not need.
    /// </summary>
    uint msFramebuffer, msColor, msDepth;
    uint framebuffer, colorTexture, depth;

    public FrameTarget(GL gl) => this.gl = gl;

    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>
    /// Starts at -1, a value Ensure cannot produce from a request, so the first Ensure builds
    /// whatever size is asked for.
    /// </summary>
    public int Samples { get; private set; } = -1;

    /// <summary>Where to draw: the multisampled buffer when there is one.</summary>
    public uint DrawFramebuffer => Samples > 1 ? msFramebuffer : framebuffer;

    /// <summary>The finished picture, after <see cref="Resolve"/>.</summary>
    public uint ResolvedFramebuffer => framebuffer;

    /// <summary>
    /// The handle is replaced when Ensure rebuilds, so read it again after each Ensure rather than
    /// keeping it.
    /// </summary>
    public uint ColorTexture => colorTexture;

    public void Ensure(int width, int height, int samples)
    {
        // Requests are rounded down to 4, 2 or 0 before the comparison below, so equivalent
        // requests do not cause a rebuild: 8 becomes 4, 3 becomes 2 and 1 becomes 0.
        samples = samples >= 4 ? 4 : samples >= 2 ? 2 : 0;
        if (width == Width && height == Height && samples == Samples)
            return;
        Release();
        // Set before anything is built because Check puts these values in its error message.
        Width = width;
        Height = height;
        Samples = samples;

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The new texture stays bound to the active texture unit when Ensure returns.
        colorTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, colorTexture);
        unsafe
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
        }
        // Only level 0 is given storage, and OpenGL's default minifying filter expects mipmaps, so
        // without this the texture would be incomplete when sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            colorTexture, 0);
        // The plain framebuffer needs depth and stencil only when it is drawn into directly. With
        // multisampling it just receives resolved colour.
        if (samples <= 1)
        {
            depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer, depth);
        }
        Check("picture");

        if (samples > 1)
        {
            msFramebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, msFramebuffer);
            msColor = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, msColor);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Rgba8, (uint)width,
                (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer, msColor);
            // Depth takes the same sample count as the colour above; a framebuffer whose
            // attachments differ in samples is incomplete.
            msDepth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, msDepth);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Depth24Stencil8,
                (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer, msDepth);
            Check("multisampled picture");
        }
        // Leaves the default framebuffer bound, so the caller has to bind DrawFramebuffer before
        // drawing.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    void Check(string what)
    {
        // Tests whichever framebuffer is bound at the moment, so it must run before the next one
        // is bound.
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The {what} framebuffer ({Width}x{Height}, {Samples} samples) is incomplete: {status}.");
    }

    /// <summary>Folds the samples into the plain picture; nothing to do without anti-aliasing.</summary>
    public void Resolve()
    {
        if (Samples <= 1)
            return;
        // These bindings remain after the call: reading from the multisampled framebuffer and
        // drawing into the plain one.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, msFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles have the same size, as a multisample resolve requires. Only colour is
        // copied. An enabled scissor test would cut the copy, so it has to be off here.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void Release()
    {
        if (framebuffer != 0) gl.DeleteFramebuffer(framebuffer);
        if (colorTexture != 0) gl.DeleteTexture(colorTexture);
        if (depth != 0) gl.DeleteRenderbuffer(depth);
        if (msFramebuffer != 0) gl.DeleteFramebuffer(msFramebuffer);
        if (msColor != 0) gl.DeleteRenderbuffer(msColor);
        if (msDepth != 0) gl.DeleteRenderbuffer(msDepth);
        // Clearing the handles and the size makes a second Release do nothing and forces the next
        // Ensure to build again.
        framebuffer = colorTexture = depth = msFramebuffer = msColor = msDepth = 0;
        Width = Height = 0;
        Samples = -1;
    }

    public void Dispose() => Release();
}
