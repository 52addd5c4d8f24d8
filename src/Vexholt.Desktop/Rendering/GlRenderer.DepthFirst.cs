using System.Numerics;
using Silk.NET.OpenGL;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// The opaque pass's depth laid first, with no colour, so the lit pass shades each pixel about once. Big merged
/// scenery spans from the foreground fringe to the far layers, so no draw order keeps it from shading pixels that
/// something nearer covers later; a software driver pays for every such fragment in full.
/// </summary>
public sealed partial class GlRenderer
{
    /// <summary>Triangles a batch needs to go into the pre-pass: small ones cover little and would only add calls.</summary>
    const int DepthFirstTriangles = 200;

    /// <summary>
    /// Uploads the instances of <paramref name="list"/> and writes the depth of its big opaque batches as the lit
    /// pass will draw them. Two-sided materials stay out: the lit pass culls exactly what this pass culls, so nothing
    /// laid here goes unpainted.
    /// </summary>
    void DrawDepthFirst(DrawList list, BatchFolder folds, in Matrix4x4 viewProjection)
    {
        depth.Use();
        depth.Set("uViewProjection", viewProjection);
        UploadInstances(list);
        gl.ColorMask(false, false, false, false);
        var currentMirrored = false;
        for (var b = 0; b < list.BatchCount; b++)
        {
            ref var batch = ref list.Batch(b);
            ref var item = ref list.Item(batch.FirstItem);
            if (item.Material.DoubleSided)
                continue;
            var triangles = batch.Folded ? batch.IndexCount / 3 : item.Run.IndexCount / 3 * batch.Count;
            if (triangles < DepthFirstTriangles)
                continue;
            var mirrored = !batch.Folded && item.Mirrored;
            if (mirrored != currentMirrored)
            {
                currentMirrored = mirrored;
                gl.FrontFace(currentMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            }
            if (batch.Folded)
                DrawFolded(folds, batch);
            else
                DrawBatch(item.Gpu, item.Run, batch);
        }
        if (currentMirrored)
            gl.FrontFace(FrontFaceDirection.CW);
        gl.ColorMask(true, true, true, true);
    }
}
