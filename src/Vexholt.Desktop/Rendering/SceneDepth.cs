using Silk.NET.OpenGL;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// A copy of a picture's depth after its opaque surfaces, as a texture soft particles can read while they draw into
/// the picture itself. Copied with a blit, which also folds multisampled depth; remade only when the size changes.
/// </summary>
sealed class SceneDepth : IDisposable
{
    readonly GL gl;
    uint framebuffer;
    uint texture;
    int width;
    int height;

    public SceneDepth(GL gl) => this.gl = gl;

    public uint Texture => texture;

    /// <summary>
    /// Copies the depth of <paramref name="source"/> (bound for drawing, <paramref name="sourceWidth"/> by
    /// <paramref name="sourceHeight"/>) and binds it for drawing again. The scissor rectangle limits the copy.
    /// </summary>
    public void Capture(uint source, int sourceWidth, int sourceHeight)
    {
        Ensure(sourceWidth, sourceHeight);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, source);
    }

    void Ensure(int w, int h)
    {
        if (w == width && h == height && framebuffer != 0)
            return;
        Release();
        width = w;
        height = h;
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        unsafe
        {
            // The pictures' depth is 24 bits with stencil; a blit copies depth only between equal formats.
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Depth24Stencil8, (uint)w, (uint)h, 0, PixelFormat.DepthStencil,
                PixelType.UnsignedInt248, null);
        }
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D,
            texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The depth copy framebuffer ({w}x{h}) is incomplete: {status}.");
    }

    void Release()
    {
        if (framebuffer != 0)
            gl.DeleteFramebuffer(framebuffer);
        if (texture != 0)
            gl.DeleteTexture(texture);
        framebuffer = texture = 0;
        width = height = 0;
    }

    public void Dispose() => Release();
}
