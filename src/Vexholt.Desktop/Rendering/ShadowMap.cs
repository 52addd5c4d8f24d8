using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// The key light's depth picture and the matrices that fit it around what the main camera sees. The fit moves in
/// whole texels and sizes in fixed steps, so shadow edges stay still while the camera glides.
/// </summary>
sealed class ShadowMap : IDisposable
{
    /// <summary>Texels along each side.</summary>
    public const int Size = 2048;

    /// <summary>Units the fitted box grows in, so its size only changes in rare jumps.</summary>
    const float SizeStep = 4f;

    /// <summary>Units behind the view that still cast into it (tall things, things off to the light's side).</summary>
    const float CasterReach = 60f;

    readonly GL gl;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        unsafe
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, Size, Size, 0, PixelFormat.DepthComponent,
                PixelType.UnsignedInt, null);
        }
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public uint Texture { get; }
    public uint Framebuffer { get; }

    /// <summary>World to the light's clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>World to shadow-map coordinates (0 to 1 in x, y and depth).</summary>
    public Matrix4x4 Lookup { get; private set; }

    public Frustum Frustum { get; private set; }

    /// <summary>World units covered by one texel; the normal offset that keeps surfaces from shadowing themselves.</summary>
    public float TexelWorld { get; private set; }

    /// <summary>Fits the map around the camera's view out to <paramref name="distance"/> units, lit along <paramref name="lightForward"/>.</summary>
    public void Fit(Camera camera, float aspect, in Matrix4x4 cameraView, Vector3 lightForward, float distance)
    {
        var forward = Vector3.Normalize(lightForward);
        var up = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        // The light's own axes (left-handed: x right, y up, z along the light).
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        var lightUp = Vector3.Cross(forward, right);
        var toLight = new Matrix4x4(
            right.X, lightUp.X, forward.X, 0,
            right.Y, lightUp.Y, forward.Y, 0,
            right.Z, lightUp.Z, forward.Z, 0,
            0, 0, 0, 1);

        Matrix4x4.Invert(cameraView, out var cameraWorld);
        var far = Math.Min(camera.Far, distance);
        var near = Math.Max(camera.Near, 0.01f);
        var tan = MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var d in (ReadOnlySpan<float>)[near, far])
        {
            var h = d * tan;
            var w = h * aspect;
            // The lens shift slides the whole slice sideways and up or down.
            var shift = new Vector2(camera.LensShift.X * 2 * w, camera.LensShift.Y * 2 * h);
            for (var sx = -1; sx <= 1; sx += 2)
                for (var sy = -1; sy <= 1; sy += 2)
                {
                    var view = new Vector3(sx * w + shift.X, sy * h + shift.Y, d);
                    var world = Vector3.Transform(view, cameraWorld);
                    var light = Vector3.Transform(world, toLight);
                    min = Vector3.Min(min, light);
                    max = Vector3.Max(max, light);
                }
        }

        var width = MathF.Ceiling(Math.Max(max.X - min.X, max.Y - min.Y) / SizeStep) * SizeStep;
        var texel = width / Size;
        var center = (min + max) / 2;
        center.X = MathF.Floor(center.X / texel) * texel;
        center.Y = MathF.Floor(center.Y / texel) * texel;
        var nearZ = min.Z - CasterReach;
        var farZ = max.Z + 1f;

        var ortho = new Matrix4x4(
            2 / width, 0, 0, 0,
            0, 2 / width, 0, 0,
            0, 0, 2 / (farZ - nearZ), 0,
            -2 * center.X / width, -2 * center.Y / width, -(farZ + nearZ) / (farZ - nearZ), 1);
        ViewProjection = toLight * ortho;
        var toTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        Lookup = ViewProjection * toTexture;
        Frustum = new Frustum(ViewProjection);
        TexelWorld = texel;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
