/*
 * Draws each batch of a UiDrawList as a triangle mesh on a SkiaSharp canvas, turning the list's
 * y-up window pixels into y-down ones. The bitmap overload sets up the target and hands over to
 * the canvas overload, which asks ImageOf for the batch's texture as a shader. Those shaders are
 * cached between paints and rebuilt when a texture's Version differs, so one instance can paint
 * many frames cheaply and has to be disposed to free them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Paints a draw list into a picture with SkiaSharp, with no window or graphics device: for galleries, for tests
/// that look at pixels, and for looking at screens before a window exists. It follows the same rules as the
/// window's renderer: premultiplied blending, vertex colour times texture, one clip rectangle per batch.
/// </summary>
public sealed class UiSnapshot : IDisposable
{
    /// <summary>
    /// Version is the texture's version at the time its pixels were copied; a different number
    /// marks the entry as stale.
    /// </summary>
    readonly Dictionary<UiTexture, (int Version, SKImage Image, SKShader Shader)> images = [];

    /// <summary>Paints <paramref name="list"/> over <paramref name="background"/> into a new bitmap of the list's window size.</summary>
    public SKBitmap Paint(UiDrawList list, SKColor background)
    {
        // Fractions are cut off and an empty list size still gives one pixel: 1280.5 x 0 becomes
        // 1280 x 1.
        var width = Math.Max(1, (int)list.ScreenSize.X);
        var height = Math.Max(1, (int)list.ScreenSize.Y);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        Paint(list, canvas, height);
        return bitmap;
    }

    /// <summary>Paints onto a canvas whose pixels are the window's, y down.</summary>
    public void Paint(UiDrawList list, SKCanvas canvas, int windowHeight)
    {
        var vertices = list.Vertices;
        using var paint = new SKPaint { IsAntialias = false, Color = SKColors.White };
        foreach (var batch in list.Batches)
        {
            var (_, _, shader) = ImageOf(batch.Texture);
            var quads = batch.VertexCount / 4;
            var positions = new SKPoint[quads * 4];
            var coords = new SKPoint[quads * 4];
            var colors = new SKColor[quads * 4];
            var indices = new ushort[quads * 6];
            for (var q = 0; q < quads; q++)
            {
                for (var k = 0; k < 4; k++)
                {
                    var v = vertices[batch.FirstVertex + q * 4 + k];
                    // With a window 1080 high, a vertex at y 1000 lands on row 80.
                    positions[q * 4 + k] = new SKPoint(v.Position.X, windowHeight - v.Position.Y);
                    // The image shader is addressed in texels, not 0 to 1, so u 0.5 on a texture
                    // 1024 wide becomes 512.
                    coords[q * 4 + k] = new SKPoint(v.Uv.X * batch.Texture.Width, v.Uv.Y * batch.Texture.Height);
                    // Red is the lowest byte and alpha the highest: 0x800000FF is red at alpha
                    // 128.
                    colors[q * 4 + k] = new SKColor((byte)v.Color, (byte)(v.Color >> 8), (byte)(v.Color >> 16), (byte)(v.Color >> 24));
                }
                var baseIndex = (ushort)(q * 4);
                // Two triangles share the diagonal: corners 0,1,2 and 2,3,0, then 4,5,6 and 6,7,4
                // for the next quad. Numbering restarts in every batch because positions holds
                // that batch's corners alone.
                indices[q * 6 + 0] = baseIndex;
                indices[q * 6 + 1] = (ushort)(baseIndex + 1);
                indices[q * 6 + 2] = (ushort)(baseIndex + 2);
                indices[q * 6 + 3] = (ushort)(baseIndex + 2);
                indices[q * 6 + 4] = (ushort)(baseIndex + 3);
                indices[q * 6 + 5] = baseIndex;
            }
            // A canvas clip can only shrink, so without Save and Restore each batch would also be
            // cut by the clips of those before it.
            canvas.Save();
            var clip = batch.Clip.Intersect(new UiRect(0, 0, list.ScreenSize.X, list.ScreenSize.Y));
            // Flipping y swaps the edges: the clip's Max.Y gives the top and Min.Y the bottom.
            canvas.ClipRect(new SKRect(clip.Min.X, windowHeight - clip.Max.Y, clip.Max.X, windowHeight - clip.Min.Y));
            paint.Shader = shader;
            using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, coords, colors, indices);
            canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
            canvas.Restore();
        }
        paint.Shader = null;
    }

    (int Version, SKImage Image, SKShader Shader) ImageOf(UiTexture texture)
    {
        if (images.TryGetValue(texture, out var known) && known.Version == texture.Version)
            return known;
        // For a texture not seen before, known is the default tuple with null members, hence the
        // null checks.
        known.Shader?.Dispose();
        known.Image?.Dispose();
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Pinning keeps the garbage collector from moving the array while Skia reads it by
        // address. FromPixelCopy takes its own copy, so the pin can end at once, and later writes
        // to Pixels show up only after MarkChanged.
        var handle = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        SKImage image;
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), texture.Width * 4);
            image = SKImage.FromPixelCopy(pixmap);
        }
        finally
        {
            handle.Free();
        }
        var sampling = texture.Smooth ? new SKSamplingOptions(SKFilterMode.Linear) : new SKSamplingOptions(SKFilterMode.Nearest);
        var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        var entry = (texture.Version, image, shader);
        images[texture] = entry;
        return entry;
    }

    /// <summary>Writes a bitmap as a PNG file.</summary>
    public static void SavePng(SKBitmap bitmap, string path)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// Emptying the cache makes a second call harmless; bitmaps already returned belong to the
    /// caller and are not touched.
    /// </summary>
    public void Dispose()
    {
        foreach (var (_, image, shader) in images.Values)
        {
            shader.Dispose();
            image.Dispose();
        }
        images.Clear();
    }
}
