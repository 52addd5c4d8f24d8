/*
 * Draws the trails, beams and world texts of one camera as quads that share one vertex buffer.
 * DrawEffects has CollectShapes and CollectTexts fill and sort shapeDraws and textDraws, lets the
 * entries write their vertices into effectVertices in that order, uploads once, then draws shapes
 * before texts. These arrays are scratch space reused from camera to camera, so quad ranges hold
 * only until the next call. Glyph pages become textures on demand in GlyphPage, and
 * SweepGlyphPages advances the frame number and deletes the copies that have gone undrawn.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Ui;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// Trails, beams and world text, after the particles: every camera's quads written into one buffer and uploaded
/// once; shapes drawn one call per material, texts one call per run of quads on the same glyph page.
/// </summary>
public sealed partial class GlRenderer
{
    /// <summary>One part of one shape as a camera draws it: its material and where its quads landed.</summary>
    struct ShapeDraw
    {
        public EffectShape Shape;
        public int Part;
        public Material Material;
        /// <summary>
        /// Sort key with the material's queue above bit 32 and its id below, so sorting orders by
        /// queue and puts equal materials side by side.
        /// </summary>
        public long Key;
        /// <summary>
        /// Counted in quads, not vertices, and set only after the sort, when the quads are written.
        /// </summary>
        public int FirstQuad;
        public int Quads;
    }

    /// <summary>
    /// One text with its depth in the camera's view, kept for sorting. Its quad range indexes
    /// quadPages as well as the vertex buffer.
    /// </summary>
    struct TextDraw
    {
        public WorldText Text;
        public float Depth;
        public int FirstQuad;
        public int Quads;
    }

    /// <summary>Frames a glyph page may go undrawn before its copy on the card is freed.</summary>
    const int GlyphPageKeepFrames = 600;

    ShapeDraw[] shapeDraws = new ShapeDraw[64];
    TextDraw[] textDraws = new TextDraw[64];
    EffectVertex[] effectVertices = new EffectVertex[4096];
    /// <summary>
    /// Glyph page of a quad, by the same quad number as in effectVertices. Shape quads leave their
    /// slots untouched; DrawTextRuns clears the slots after use so that they don't keep pages
    /// alive.
    /// </summary>
    UiTexture?[] quadPages = new UiTexture?[1024];
    /// <summary>
    /// Texture handle, uploaded version and last drawn frame of each page. The keys keep their
    /// pages in memory until SweepGlyphPages removes them.
    /// </summary>
    readonly Dictionary<UiTexture, (uint Handle, int Version, long LastFrame)> glyphPages = [];
    readonly List<UiTexture> stalePages = [];
    long frameNumber;

    /// <summary>
    /// Expects the camera's framebuffer and viewport to be bound already, as it sets neither. It
    /// returns before touching any GL state when nothing is visible or nothing was written.
    /// </summary>
    void DrawEffects(RenderWorld graphics, Camera camera, in Frustum frustum, in Matrix4x4 viewProjection, in Matrix4x4 eyeMatrix,
        int viewportHeight, GlyphCache glyphs)
    {
        var effects = graphics.Effects;
        if (effects.Shapes.Count == 0 && effects.Texts.Count == 0)
            return;
        var view = EffectView.Of(camera, eyeMatrix, viewportHeight);
        var shapes = CollectShapes(effects, camera, frustum);
        var texts = CollectTexts(effects, camera, frustum, view);
        if (shapes == 0 && texts == 0)
            return;

        // Writing in sorted order makes neighbours in the list neighbours in the buffer, which is
        // what lets them share a draw call.
        var vertexCount = 0;
        for (var i = 0; i < shapes; i++)
        {
            // Taken by reference because ShapeDraw is a struct: a copy would lose the quad range
            // set below.
            ref var draw = ref shapeDraws[i];
            var room = draw.Shape.VertexCountOf(draw.Part);
            // Must come before the span is taken, since growing replaces the array.
            EnsureEffectRoom(vertexCount + room);
            // Rounds down to whole quads of 4 vertices: 10 written count as 8, and the next entry
            // overwrites the other 2. This keeps vertexCount a multiple of 4, so the division for
            // FirstQuad is exact.
            var written = draw.Shape.Write(draw.Part, view, effectVertices.AsSpan(vertexCount, room)) & ~3;
            draw.FirstQuad = vertexCount / 4;
            draw.Quads = written / 4;
            vertexCount += written;
        }
        for (var i = 0; i < texts; i++)
        {
            ref var draw = ref textDraws[i];
            // An upper bound used to reserve room; the position moves on by the quads really
            // written, so no gap is left.
            var room = draw.Text.QuadCountMax;
            EnsureEffectRoom(vertexCount + room * 4);
            var quads = draw.Text.Write(view, glyphs, effectVertices.AsSpan(vertexCount, room * 4), quadPages.AsSpan(vertexCount / 4, room));
            draw.FirstQuad = vertexCount / 4;
            draw.Quads = quads;
            vertexCount += quads * 4;
        }
        if (vertexCount == 0)
            return;

        effectBuffer.Upload(effectVertices.AsSpan(0, vertexCount));
        effect.Use();
        effect.Set("uViewProjection", viewProjection);
        effect.Set("uEye", view.Eye);
        var look = graphics.Look;
        SetSkyUniforms(effect, look);
        effect.Set("uViewportRect", currentViewportRect);
        effect.Set("uFog", new Vector4(look.FogStart, look.FogEnd, look.FogEnabled ? 1 : 0, look.FogMatchesSky ? 1 : 0));
        effect.Set("uFogColor", Linear(look.FogColor));
        gl.ActiveTexture(TextureUnit.Texture0);
        // Blended quads are tested against the depth already there but write none, so they can't
        // cut holes in one another. Culling is off so that they show from both sides.
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);

        DrawShapeBatches(shapes);
        DrawTextRuns(texts);

        // The last text run may have left the depth test off.
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Returns how many entries of shapeDraws are in use; those beyond the count are leftovers. A
    /// shape with several parts can give several entries, which the sort may then separate.
    /// </summary>
    int CollectShapes(EffectSet effects, Camera camera, in Frustum frustum)
    {
        var count = 0;
        var list = effects.Shapes;
        for (var i = 0; i < list.Count; i++)
        {
            // Empty slots are skipped. The mask with 31 keeps the shift in range; layer 3 tests
            // the mask value 8.
            if (list[i] is not { } shape || (camera.CullingMask & (1 << (shape.Node.Layer & 31))) == 0 || !frustum.Intersects(shape.Bounds))
                continue;
            for (var part = 0; part < shape.PartCount; part++)
            {
                if (shape.MaterialOf(part) is not { } material || shape.VertexCountOf(part) == 0)
                    continue;
                if (count == shapeDraws.Length)
                    Array.Resize(ref shapeDraws, count * 2);
                // Queue 10 and material id 5 give a key of 32778 in the high half and 5 in the low
                // half, so the queue outranks the id. The added 0x8000 keeps queues from -32768 up
                // non-negative.
                shapeDraws[count++] = new ShapeDraw
                {
                    Shape = shape,
                    Part = part,
                    Material = material,
                    Key = ((long)(material.Queue + 0x8000) << 32) | (uint)MaterialId(material),
                };
            }
        }
        // Insertion sort: stable, allocation-free, and quick on the nearly sorted lists frame after frame.
        for (var i = 1; i < count; i++)
        {
            var draw = shapeDraws[i];
            var j = i - 1;
            for (; j >= 0 && shapeDraws[j].Key > draw.Key; j--)
                shapeDraws[j + 1] = shapeDraws[j];
            shapeDraws[j + 1] = draw;
        }
        return count;
    }

    /// <summary>
    /// Returns the number of entries in textDraws, ordered by DrawsAfter. Texts with no opacity are
    /// left out before they cost any vertices.
    /// </summary>
    int CollectTexts(EffectSet effects, Camera camera, in Frustum frustum, in EffectView view)
    {
        var count = 0;
        var list = effects.Texts;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { Opacity: > 0 } text || (camera.CullingMask & (1 << (text.Node.Layer & 31))) == 0 ||
                !frustum.Intersects(text.DrawBounds()))
                continue;
            if (count == textDraws.Length)
                Array.Resize(ref textDraws, count * 2);
            textDraws[count++] = new TextDraw { Text = text, Depth = text.DepthIn(view) };
        }
        for (var i = 1; i < count; i++)
        {
            var draw = textDraws[i];
            var j = i - 1;
            // Of two texts with the same depth test, one at depth 5 moves behind one at depth 9,
            // so the farther is drawn first. Ties stop the shift and keep their list order.
            for (; j >= 0 && DrawsAfter(textDraws[j], draw); j--)
                textDraws[j + 1] = textDraws[j];
            textDraws[j + 1] = draw;
        }
        return count;
    }

    /// <summary>Texts that hide behind things draw first, then those that show through; each far to near.</summary>
    static bool DrawsAfter(in TextDraw a, in TextDraw b) =>
        a.Text.DepthTest != b.Text.DepthTest ? !a.Text.DepthTest : a.Depth < b.Depth;

    /// <summary>
    /// Takes the total number of vertices needed, not the extra. Contents are kept and the size at
    /// least doubles: 4096 with 5000 needed becomes 8192.
    /// </summary>
    void EnsureEffectRoom(int vertices)
    {
        if (effectVertices.Length < vertices)
            Array.Resize(ref effectVertices, Math.Max(vertices, effectVertices.Length * 2));
        // Keeps a page slot for each quad that fits, so 8192 vertices need 2048 slots; otherwise
        // the page span taken for a text could run past the end.
        var quads = effectVertices.Length / 4;
        if (quadPages.Length < quads)
            Array.Resize(ref quadPages, quads);
    }

    void DrawShapeBatches(int shapes)
    {
        gl.Enable(EnableCap.DepthTest);
        // The inner loop moves i on. Its first step compares a material with itself, so the outer
        // loop gets ahead on each pass.
        for (var i = 0; i < shapes;)
        {
            var material = shapeDraws[i].Material;
            var first = shapeDraws[i].FirstQuad;
            var quads = 0;
            // Equal materials sit together, and their quads were written one after another.
            for (; i < shapes && ReferenceEquals(shapeDraws[i].Material, material); i++)
                quads += shapeDraws[i].Quads;
            if (quads == 0)
                continue;
            SetEffectMaterial(material);
            effectBuffer.Draw(first, quads);
            Stats.DrawCalls++;
            Stats.Triangles += quads * 2;
        }
    }

    /// <summary>
    /// Needs the effect program in use and texture unit 0 active, both set up by DrawEffects.
    /// </summary>
    void SetEffectMaterial(Material m)
    {
        if (m.Additive)
            gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        effect.Set("uColor", new Vector4(Linear(m.Color), m.Color.A));
        effect.Set("uAdditive", m.Additive);
        effect.Set("uFogged", m.Fogged);
        // An earlier camera's text pass leaves this on, so shapes have to turn it off again.
        effect.Set("uCoverage", false);
        if (m.Texture is { } texture)
        {
            gl.BindTexture(TextureTarget.Texture2D, resources.Get(texture).Handle);
            effect.Set("uTextureTransform", new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y));
        }
        else
        {
            // Replaces whatever the previous batch had bound, with scale 1 and no offset.
            gl.BindTexture(TextureTarget.Texture2D, whiteTexture);
            effect.Set("uTextureTransform", new Vector4(1, 1, 0, 0));
        }
    }

    void DrawTextRuns(int texts)
    {
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        effect.Set("uColor", Vector4.One);
        effect.Set("uAdditive", false);
        effect.Set("uCoverage", true);
        effect.Set("uTextureTransform", new Vector4(1, 1, 0, 0));
        // Null equals neither true nor false, so the first quad sets both switches whatever state
        // the shapes left behind.
        bool? depthTest = null;
        bool? fogged = null;
        UiTexture? page = null;
        var runStart = 0;
        var runQuads = 0;
        for (var i = 0; i < texts; i++)
        {
            ref var draw = ref textDraws[i];
            if (draw.Quads == 0)
                continue;
            var text = draw.Text;
            // With equal switches, quads 10 to 13 on one page and 14 to 15 on another give two
            // draws: 4 quads from 10, then 2 from 14.
            for (var q = draw.FirstQuad; q < draw.FirstQuad + draw.Quads; q++)
            {
                var quadPage = quadPages[q];
                // A run goes on while page and switches stay the same and the quads follow one another.
                if (runQuads > 0 && ReferenceEquals(quadPage, page) && depthTest == text.DepthTest && fogged == text.Fogged &&
                    q == runStart + runQuads)
                {
                    runQuads++;
                    continue;
                }
                // The pending run goes out before the switches change, because it was gathered
                // under the old ones. On the first quad it is empty and nothing is drawn.
                FlushTextRun(page, runStart, runQuads);
                if (depthTest != text.DepthTest)
                {
                    depthTest = text.DepthTest;
                    if (text.DepthTest)
                        gl.Enable(EnableCap.DepthTest);
                    else
                        gl.Disable(EnableCap.DepthTest);
                }
                if (fogged != text.Fogged)
                {
                    fogged = text.Fogged;
                    effect.Set("uFogged", text.Fogged);
                }
                page = quadPage;
                runStart = q;
                runQuads = 1;
            }
        }
        // No further quad follows to push out the last run.
        FlushTextRun(page, runStart, runQuads);
        // Let go of the pages, so a dropped one can be collected.
        if (texts > 0)
        {
            ref var last = ref textDraws[texts - 1];
            // Texts are written last and in list order, so the end of the last one is the highest
            // slot used.
            Array.Clear(quadPages, 0, Math.Min(quadPages.Length, last.FirstQuad + last.Quads));
        }
    }

    /// <summary>
    /// Quads without a page are dropped here.
    /// </summary>
    void FlushTextRun(UiTexture? page, int first, int quads)
    {
        if (page is null || quads == 0)
            return;
        gl.BindTexture(TextureTarget.Texture2D, GlyphPage(page));
        effectBuffer.Draw(first, quads);
        Stats.DrawCalls++;
        Stats.Triangles += quads * 2;
    }

    /// <summary>The card's copy of an atlas page, uploaded again whenever the page has changed.</summary>
    unsafe uint GlyphPage(UiTexture page)
    {
        // An unchanged page needs no upload, just a new last drawn frame so that the sweep keeps
        // it.
        if (glyphPages.TryGetValue(page, out var known) && known.Version == page.Version)
        {
            glyphPages[page] = known with { LastFrame = frameNumber };
            return known.Handle;
        }
        // For an unknown page the lookup leaves the default value, so a handle of 0 means no
        // texture exists yet; GL does not hand out 0 as a texture name.
        var handle = known.Handle;
        var fresh = handle == 0;
        if (fresh)
            handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        fixed (byte* pixels = page.Pixels)
        {
            // Later uploads refill the storage made by the first, which relies on a page keeping
            // its size.
            if (fresh)
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)page.Width, (uint)page.Height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, pixels);
            else
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)page.Width, (uint)page.Height, PixelFormat.Rgba,
                    PixelType.UnsignedByte, pixels);
        }
        // These settings stay with the texture, so once is enough. The default minifying filter
        // expects mipmaps, which are not made here.
        if (fresh)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        }
        glyphPages[page] = (handle, page.Version, frameNumber);
        return handle;
    }

    /// <summary>Frees the copies of glyph pages the interface has dropped (it starts its atlases over when they fill).</summary>
    void SweepGlyphPages()
    {
        // Works on one call in 600. A page last drawn at frame 590 is kept at 600 and freed at
        // 1200; one last drawn at 600 is exactly 600 old at 1200 and stays until 1800.
        if (++frameNumber % GlyphPageKeepFrames != 0)
            return;
        stalePages.Clear();
        foreach (var (page, copy) in glyphPages)
            if (frameNumber - copy.LastFrame > GlyphPageKeepFrames)
                stalePages.Add(page);
        // Removed in a second loop, so glyphPages is not changed while it is being enumerated.
        foreach (var page in stalePages)
        {
            gl.DeleteTexture(glyphPages[page].Handle);
            glyphPages.Remove(page);
        }
    }
}
