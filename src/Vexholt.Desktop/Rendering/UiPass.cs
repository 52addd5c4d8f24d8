/*
 * Turns a UiDrawList into GL calls. The constructor builds the program and records the buffers and
 * vertex layout in a vertex array; Draw uploads the list's vertices in one go, makes sure enough
 * quad indices exist, then walks the batches in order, with TextureOf supplying each one's GL
 * texture. Textures and buffer capacities are kept between draws, so a frame with nothing new
 * uploads vertices alone.
 */
using Silk.NET.OpenGL;
using Vexholt.Engine.Ui;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// Draws the interface's draw list over the frame with GL 3.3 core: one dynamic vertex buffer, a shared quad index
/// buffer, premultiplied alpha, and a scissor rectangle per batch. Textures are uploaded when first seen and again
/// whenever their version moves on. Depth and culling are off while it draws; it leaves blending and scissor off.
/// </summary>
public sealed unsafe class UiPass : IDisposable
{
    /// <summary>
    /// Position (0, 0) lands at the bottom left and y grows upwards, the same way as GL's scissor
    /// rectangle, so Draw flips neither. Colour is multiplied by its alpha here to suit the blend
    /// function.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        uniform vec2 uScreen;
        out vec2 vUv;
        out vec4 vColor;
        void main()
        {
            vUv = aUv;
            vColor = vec4(aColor.rgb * aColor.a, aColor.a);
            gl_Position = vec4(aPosition / uScreen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The product is premultiplied only if the texel already is, so UiTexture pixels must hold rgb
    /// multiplied by alpha.
    /// </summary>
    const string FragmentSource = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D uTexture;
        out vec4 fragColor;
        void main()
        {
            fragColor = texture(uTexture, vUv) * vColor;
        }
        """;

    /// <summary>Bytes per vertex: position and uv as floats, colour as four bytes.</summary>
    const int Stride = 20;

    readonly GL gl;
    readonly uint program;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly int screenUniform;
    /// <summary>
    /// The GL name and the last uploaded version of each texture drawn; an entry lives until
    /// Release or Dispose.
    /// </summary>
    readonly Dictionary<UiTexture, (uint Handle, int Version)> textures = [];
    /// <summary>
    /// Quads the index buffer can serve; QuadIndices.Ensure raises it.
    /// </summary>
    int indexQuads;
    /// <summary>
    /// Bytes allocated for the vertex buffer, which grows and is not shrunk.
    /// </summary>
    int vertexBytes;

    public UiPass(GL gl)
    {
        this.gl = gl;
        program = Link(Compile(ShaderType.VertexShader, VertexSource), Compile(ShaderType.FragmentShader, FragmentSource));
        screenUniform = gl.GetUniformLocation(program, "uScreen");
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "uTexture"), 0);

        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        indexBuffer = gl.GenBuffer();
        // The vertex array remembers this element buffer binding, so it must be bound first; Draw
        // then needs only the vertex array to have its indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, Stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, Stride, (void*)8);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, Stride, (void*)16);
        gl.BindVertexArray(0);
    }

    /// <summary>Quads drawn and draw calls made by the last <see cref="Draw"/>.</summary>
    public int LastQuads { get; private set; }
    public int LastDrawCalls { get; private set; }

    /// <summary>
    /// Draws the list into the bound framebuffer, whose size in pixels is given. The list's own window size is
    /// mapped onto it, so a list built for the drawable size draws pixel for pixel.
    /// </summary>
    public void Draw(UiDrawList list, int framebufferWidth, int framebufferHeight)
    {
        LastQuads = list.QuadCount;
        LastDrawCalls = 0;
        // An empty list resets the counters and leaves all GL state untouched.
        if (list.QuadCount == 0)
            return;
        var screen = list.ScreenSize;
        // Pixels per list unit, used for the scissor alone: 800 units on 1600 pixels gives 2. The
        // floor of 1 avoids dividing by zero.
        var scaleX = framebufferWidth / MathF.Max(screen.X, 1f);
        var scaleY = framebufferHeight / MathF.Max(screen.Y, 1f);

        gl.Viewport(0, 0, (uint)framebufferWidth, (uint)framebufferHeight);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        gl.UseProgram(program);
        gl.Uniform2(screenUniform, screen.X, screen.Y);
        gl.BindVertexArray(vertexArray);
        gl.ActiveTexture(TextureUnit.Texture0);

        var vertices = list.Vertices;
        var bytes = vertices.Length * Stride;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Growth at least doubles, so a slowly growing interface seldom reallocates: 2000 bytes
        // asked to hold 2100 become 4000.
        if (bytes > vertexBytes)
        {
            vertexBytes = Math.Max(bytes, vertexBytes * 2);
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)vertexBytes, null, BufferUsageARB.StreamDraw);
        }
        fixed (UiVertex* data = vertices)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)bytes, data);
        // Ensure binds the element buffer, which changes the bound vertex array, so ours has to be
        // bound by now.
        EnsureIndices(list.QuadCount);

        foreach (var batch in list.Batches)
        {
            gl.BindTexture(TextureTarget.Texture2D, TextureOf(batch.Texture));
            // Cutting the clip to the screen keeps the scissor inside the framebuffer, and
            // skipping empty ones keeps its width and height from going negative before the cast
            // to uint.
            var clip = batch.Clip.Intersect(new UiRect(0, 0, screen.X, screen.Y));
            if (clip.IsEmpty)
                continue;
            // Edges round outwards so that partly covered pixels are kept: 10.3 to 20.6 at scale 1
            // becomes 10 to 21.
            var x = (int)MathF.Floor(clip.Min.X * scaleX);
            var y = (int)MathF.Floor(clip.Min.Y * scaleY);
            var right = (int)MathF.Ceiling(clip.Max.X * scaleX);
            var top = (int)MathF.Ceiling(clip.Max.Y * scaleY);
            gl.Scissor(x, y, (uint)(right - x), (uint)(top - y));
            // Batches must start on a quad boundary. First vertex 8 is quad 2, whose indices start
            // at byte 2 * 6 * 4 = 48; four vertices draw six indices.
            var firstQuad = batch.FirstVertex / 4;
            gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.VertexCount / 4 * 6), DrawElementsType.UnsignedInt, (void*)(firstQuad * 6 * sizeof(uint)));
            LastDrawCalls++;
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
    }

    void EnsureIndices(int quads) => QuadIndices.Ensure(gl, indexBuffer, quads, ref indexQuads);

    uint TextureOf(UiTexture texture)
    {
        if (textures.TryGetValue(texture, out var known) && known.Version == texture.Version)
            return known.Handle;
        // An unknown texture leaves known at its default, so handle 0, which GL never hands out as
        // a name, means not yet created.
        var handle = known.Handle;
        var fresh = handle == 0;
        if (fresh)
            handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        fixed (byte* pixels = texture.Pixels)
        {
            // A newer version overwrites the existing storage, so a texture must keep the size it
            // had when first uploaded.
            if (fresh)
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            else
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)texture.Width, (uint)texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        // Sampling is set once, at creation; a later change to Smooth has no effect until the
        // texture is released and drawn again.
        if (fresh)
        {
            var filter = (int)(texture.Smooth ? TextureMinFilter.Linear : TextureMinFilter.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        }
        textures[texture] = (handle, texture.Version);
        return handle;
    }

    uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"Interface {type} failed to compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    uint Link(uint vertex, uint fragment)
    {
        var linked = gl.CreateProgram();
        gl.AttachShader(linked, vertex);
        gl.AttachShader(linked, fragment);
        gl.LinkProgram(linked);
        gl.GetProgram(linked, ProgramPropertyARB.LinkStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"Interface shaders failed to link: {gl.GetProgramInfoLog(linked)}");
        // The linked program keeps its own code, so the shader objects can go.
        gl.DetachShader(linked, vertex);
        gl.DetachShader(linked, fragment);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        return linked;
    }

    /// <summary>Forgets a texture that will not be drawn again (a dropped glyph page, a closed screen's atlas).</summary>
    public void Release(UiTexture texture)
    {
        // A texture that was never drawn is ignored; one drawn again after release is uploaded
        // afresh.
        if (textures.Remove(texture, out var known))
            gl.DeleteTexture(known.Handle);
    }

    public void Dispose()
    {
        foreach (var (handle, _) in textures.Values)
            gl.DeleteTexture(handle);
        textures.Clear();
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteProgram(program);
    }
}
