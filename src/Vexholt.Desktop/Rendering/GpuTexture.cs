/*
 * Mirrors one engine texture in an OpenGL texture object. The constructor only reserves the name;
 * Upload gives it storage, pixels and sampling settings, then records the source's Version so that
 * a caller can tell whether the copy has fallen behind. Handle stays the same through repeated
 * uploads, until Dispose deletes it.
 */
using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>One texture on the card, RGBA8, with the filter and wrap its source asks for.</summary>
sealed class GpuTexture : IDisposable
{
    readonly GL gl;

    public GpuTexture(GL gl)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
    }

    public uint Handle { get; }
    public int Version { get; private set; } = -1;

    public unsafe void Upload(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // Rows arrive top first; uv (0, 0) is then the image's top left, as content expects when painting.
        fixed (byte* p = texture.Pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, p);
        var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        // Magnification has no mipmapped mode in OpenGL, so the mipmapped case uses plain Linear
        // for mag.
        var (min, mag) = texture.Filter switch
        {
            TextureFilter.Nearest => (GLEnum.Nearest, GLEnum.Nearest),
            TextureFilter.Linear => (GLEnum.Linear, GLEnum.Linear),
            _ => (GLEnum.LinearMipmapLinear, GLEnum.Linear),
        };
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)mag);
        // TexImage2D filled level 0 only; the smaller levels must be rebuilt from it after each
        // upload, or minified surfaces would sample old or missing levels.
        if (texture.Filter == TextureFilter.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        Version = texture.Version;
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
