using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// Draws a world with OpenGL 3.3 core: a shadowed warm key light, hemisphere fill, rim light, point lights,
/// emissive and sorted transparent surfaces, linear fog into a sky gradient, every enabled camera in order into the
/// window or its picture, at a render scale and with 0, 2 or 4 samples. Meshes sharing a material draw instanced,
/// small ones of one material fold into one draw (<see cref="BatchFolder"/>), and opaque batches draw nearest first;
/// particles (soft where asked), trails, beams and world text draw after them in few batched calls.
/// One instance per GL context; call <see cref="Render"/> once a frame on the context's thread. It leaves the host's
/// framebuffer bound and depth test, culling and blending off, so an interface can be drawn over it.
/// </summary>
public sealed partial class GlRenderer : IDisposable
{
    /// <summary>Point lights one draw is lit by, nearest and brightest first.</summary>
    public const int MaxPointLightsPerDraw = 8;

    /// <summary>Extra directional lights beyond the key; they cast no shadow.</summary>
    const int MaxFillLights = 2;

    /// <summary>What shows where no camera draws: the interface's dark slate.</summary>
    static readonly (float R, float G, float B) Background = (0.105f, 0.125f, 0.155f);

    readonly GL gl;
    readonly Log log;
    readonly GlProgram lit;
    readonly GlProgram depth;
    readonly GlProgram sky;
    readonly GlProgram effect;
    readonly GpuResources resources;
    readonly ShadowMap shadowMap;
    readonly FrameTarget window;
    readonly SceneDepth sceneDepth;
    readonly EffectBuffer effectBuffer;
    readonly Dictionary<RenderTexture, FrameTarget> pictures = [];
    readonly Dictionary<Material, int> materialIds = [];
    readonly DrawList opaque = new();
    readonly DrawList transparent = new();
    readonly DrawList casters = new();
    readonly BatchFolder opaqueFolds = new();
    readonly BatchFolder casterFolds = new();
    readonly Predicate<Bounds> lightsFit;
    readonly uint instanceBuffer;
    readonly uint emptyVao;
    readonly uint whiteTexture;
    readonly Material fallback = new("missing") { Color = new Color(1, 0, 1) };
    readonly Light?[] cameraPoints = new Light?[64];
    readonly Vector4[] pointPositions = new Vector4[MaxPointLightsPerDraw];
    readonly Vector3[] pointColors = new Vector3[MaxPointLightsPerDraw];
    readonly float[] pointScores = new float[MaxPointLightsPerDraw];
    readonly Vector3[] fillDirections = new Vector3[MaxFillLights];
    readonly Vector3[] fillColors = new Vector3[MaxFillLights];
    readonly Vector3[] cameraPointPositions = new Vector3[64];
    readonly List<(ParticleEmitter Emitter, float Depth)> shownEmitters = [];
    readonly Mesh cardMesh = CardMesh();
    readonly Material particleMaterial;
    Matrix4x4[] cardPlacements = new Matrix4x4[256];
    Color[] cardColors = new Color[256];
    Instance[] cardInstances = new Instance[256];
    bool blending;
    uint cameraFramebuffer;
    int cameraTargetWidth;
    int cameraTargetHeight;
    Vector4 currentViewportRect;
    Vector3 eyePosition;
    int cameraPointCount;
    int fillCount;
    Vector3 keyForward = Vector3.UnitZ;
    int instanceCapacity;
    bool hasShadow;
    Light? key;
    bool disposed;

    public GlRenderer(GL gl, Log log)
    {
        this.gl = gl;
        this.log = log;
        // Making targets binds framebuffers; the host's binding is put back, since it may be about to draw through us.
        gl.GetInteger(GetPName.DrawFramebufferBinding, out var hostDraw);
        gl.GetInteger(GetPName.ReadFramebufferBinding, out var hostRead);
        lit = new GlProgram(gl, "lit", ShaderSources.LitVertex, ShaderSources.LitFragment);
        depth = new GlProgram(gl, "depth", ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        sky = new GlProgram(gl, "sky", ShaderSources.FullScreenVertex, ShaderSources.SkyFragment);
        effect = new GlProgram(gl, "effect", ShaderSources.EffectVertex, ShaderSources.EffectFragment);
        instanceBuffer = gl.GenBuffer();
        resources = new GpuResources(gl, instanceBuffer, log);
        shadowMap = new ShadowMap(gl);
        window = new FrameTarget(gl);
        sceneDepth = new SceneDepth(gl);
        effectBuffer = new EffectBuffer(gl);
        lightsFit = LightsFit;
        emptyVao = gl.GenVertexArray();
        whiteTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, whiteTexture);
        unsafe
        {
            uint white = 0xFFFFFFFF;
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, &white);
        }
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);

        particleMaterial = new Material("particle")
        {
            Texture = Texture.Paint(32, 32, static (x, y) =>
            {
                var d = MathF.Min(1, MathF.Sqrt((x - 0.5f) * (x - 0.5f) + (y - 0.5f) * (y - 0.5f)) * 2);
                return Color.White.WithAlpha((1 - d) * (1 - d));
            }, "soft disc"),
            Transparent = true,
            Unlit = true,
            DoubleSided = true,
        };

        lit.Use();
        lit.Set("uTexture", 0);
        lit.Set("uShadowMap", 1);
        lit.Set("uSceneDepth", 2);
        lit.Set("uSoftness", 0f);
        effect.Use();
        effect.Set("uTexture", 0);
        gl.UseProgram(0);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)hostDraw);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)hostRead);
        log.Info($"Renderer ready: {gl.GetStringS(StringName.Renderer)}, OpenGL {gl.GetStringS(StringName.Version)}");
    }

    /// <summary>What the last frame cost (also written to the world's stats).</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>Size of the last frame as drawn: the window size times the render scale.</summary>
    public int FrameWidth => window.Width;

    public int FrameHeight => window.Height;

    /// <summary>
    /// Draws every enabled camera of <paramref name="world"/> and puts the picture into the framebuffer bound when
    /// called (the window's, or a host's own) at <paramref name="pixelWidth"/> by <paramref name="pixelHeight"/>. A 0 x 0 size (a minimised window) draws
    /// nothing and keeps the last size.
    /// </summary>
    public void Render(World world, int pixelWidth, int pixelHeight)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var graphics = world.Graphics;
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return;
        // The picture ends in whatever framebuffer the host has bound: the window's, or its own for shots.
        gl.GetInteger(GetPName.DrawFramebufferBinding, out var hostFramebuffer);
        graphics.SetRenderSize(pixelWidth, pixelHeight);
        graphics.PrepareDraw();
        Stats.Reset();
        materialIds.Clear();

        var settings = graphics.Settings;
        var scale = settings.RenderScale;
        var drawWidth = Math.Max(1, (int)MathF.Round(pixelWidth * scale));
        var drawHeight = Math.Max(1, (int)MathF.Round(pixelHeight * scale));
        window.Ensure(drawWidth, drawHeight, settings.AntiAliasing);

        SetCommonState();
        ChooseLights(graphics);
        // Shadows fit the view that fills the window, or, with none, the first picture drawn.
        var main = graphics.MainCamera ?? (graphics.Cameras.Count > 0 ? graphics.Cameras[0] : null);
        hasShadow = false;
        if (key is { Shadows: true } && main is not null)
            DrawShadowMap(graphics, main);

        // Pictures first, so a camera drawing into the window the same frame could show them.
        var cameras = graphics.Cameras;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].Target is { } target)
                DrawIntoPicture(graphics, cameras[i], target);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, window.DrawFramebuffer);
        SetCameraTarget(window.DrawFramebuffer, drawWidth, drawHeight);
        gl.Viewport(0, 0, (uint)drawWidth, (uint)drawHeight);
        gl.ClearColor(Background.R, Background.G, Background.B, 1);
        gl.ClearDepth(1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].Target is null)
                DrawCamera(graphics, cameras[i], drawWidth, drawHeight);
        window.Resolve();

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, window.ResolvedFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)hostFramebuffer);
        gl.Viewport(0, 0, (uint)pixelWidth, (uint)pixelHeight);
        gl.BlitFramebuffer(0, 0, drawWidth, drawHeight, 0, 0, pixelWidth, pixelHeight, ClearBufferMask.ColorBufferBit,
            drawWidth == pixelWidth && drawHeight == pixelHeight ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)hostFramebuffer);
        LeaveDefaultState();

        resources.EndFrame();
        SweepGlyphPages();
        Publish(graphics.Stats);
        var error = gl.GetError();
        if (error != GLEnum.NoError)
            log.Warning($"OpenGL reported {error} while drawing a frame.");
    }

    /// <summary>Frees at once the card's copies of meshes and textures that are collected; how many had gone.</summary>
    public int ReleaseUnused() => resources.Sweep();

    /// <summary>The last frame as drawn (<see cref="FrameWidth"/> by <see cref="FrameHeight"/>), RGBA, rows from the top.</summary>
    public byte[] ReadPixels() => ReadFramebuffer(window.ResolvedFramebuffer, window.Width, window.Height);

    /// <summary>The last frame as drawn, RGBA, rows from the top, with its size.</summary>
    public byte[] ReadPixels(out int width, out int height)
    {
        width = window.Width;
        height = window.Height;
        return ReadPixels();
    }

    unsafe byte[] ReadFramebuffer(uint framebuffer, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return [];
        gl.GetInteger(GetPName.ReadFramebufferBinding, out var previous);
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)previous);
        // OpenGL reads from the bottom; pictures are read from the top.
        var row = width * 4;
        var swap = new byte[row];
        for (var y = 0; y < height / 2; y++)
        {
            var top = pixels.AsSpan(y * row, row);
            var bottom = pixels.AsSpan((height - 1 - y) * row, row);
            top.CopyTo(swap);
            bottom.CopyTo(top);
            swap.CopyTo(bottom);
        }
        return pixels;
    }

    void Publish(RenderStats into)
    {
        into.DrawCalls = Stats.DrawCalls;
        into.Triangles = Stats.Triangles;
        into.Renderers = Stats.Renderers;
        into.Cameras = Stats.Cameras;
        into.ShadowDrawCalls = Stats.ShadowDrawCalls;
        into.PointLights = Stats.PointLights;
    }

    void SetCommonState()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        // Faces wind so that cross(b - a, c - a) points out; in this left-handed space that is clockwise on screen.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ColorMask(true, true, true, true);
        gl.Enable(EnableCap.Multisample);
    }

    /// <summary>What a pass drawn after this one (the interface) can count on: OpenGL's own defaults.</summary>
    void LeaveDefaultState()
    {
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Disable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
    }

    void DrawIntoPicture(RenderWorld graphics, Camera camera, RenderTexture target)
    {
        if (!pictures.TryGetValue(target, out var frame))
            pictures.Add(target, frame = new FrameTarget(gl));
        frame.Ensure(target.Width, target.Height, target.AntiAliasing);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame.DrawFramebuffer);
        SetCameraTarget(frame.DrawFramebuffer, target.Width, target.Height);
        DrawCamera(graphics, camera, target.Width, target.Height);
        frame.Resolve();
        if (target.ReadBack)
            target.StorePixels(ReadFramebuffer(frame.ResolvedFramebuffer, target.Width, target.Height));
    }

    /// <summary>Where the cameras about to draw put their picture: soft particles copy its depth.</summary>
    void SetCameraTarget(uint framebuffer, int width, int height)
    {
        cameraFramebuffer = framebuffer;
        cameraTargetWidth = width;
        cameraTargetHeight = height;
    }

    /// <summary>A unit square facing -z, centred on the origin: every particle is one of these, sized and turned.</summary>
    static Mesh CardMesh() => new("particle card")
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>The card's texture holding a picture's last render, or 0 before its first.</summary>
    public uint PictureTexture(RenderTexture target) => pictures.TryGetValue(target, out var frame) ? frame.ColorTexture : 0;

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        lit.Dispose();
        depth.Dispose();
        sky.Dispose();
        effect.Dispose();
        effectBuffer.Dispose();
        opaqueFolds.Dispose();
        casterFolds.Dispose();
        sceneDepth.Dispose();
        foreach (var (handle, _, _) in glyphPages.Values)
            gl.DeleteTexture(handle);
        glyphPages.Clear();
        resources.Dispose();
        shadowMap.Dispose();
        window.Dispose();
        foreach (var frame in pictures.Values)
            frame.Dispose();
        gl.DeleteBuffer(instanceBuffer);
        gl.DeleteVertexArray(emptyVao);
        gl.DeleteTexture(whiteTexture);
    }
}
