/*
 * Draws one camera's view into its share of the target. DrawCamera limits drawing to the camera's
 * rectangle, clears it, and derives the matrices, eye and frustum that later steps use. Collect
 * then sorts visible submeshes into the opaque and transparent lists, and CollectPointLights
 * gathers the lights that DrawLit picks from for each batch. Opaque batches come first, then the
 * sky, transparent batches, particles and effects. The lists and light arrays are shared fields
 * refilled for each camera, so their contents hold for one pass.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>One camera's pass: clearing its viewport, collecting what it sees, drawing opaque, sky and transparent.</summary>
public sealed partial class GlRenderer
{
    void DrawCamera(RenderWorld graphics, Camera camera, int targetWidth, int targetHeight)
    {
        var vp = camera.Viewport;
        // The viewport is a fraction of the target: X 0.5 and Width 0.5 on 1280 pixels give x 640
        // and w 640. Width and height are kept to at least 1, which also keeps the aspect division
        // below from dividing by zero.
        var x = (int)MathF.Round(vp.X * targetWidth);
        var y = (int)MathF.Round(vp.Y * targetHeight);
        var w = Math.Max(1, (int)MathF.Round(vp.Width * targetWidth));
        var h = Math.Max(1, (int)MathF.Round(vp.Height * targetHeight));
        gl.Viewport(x, y, (uint)w, (uint)h);
        // glClear ignores the viewport but obeys the scissor, so without this one camera's clear
        // would wipe the pictures of the others.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, (uint)w, (uint)h);
        // Clearing depth has no effect while depth writes are off.
        gl.DepthMask(true);
        switch (camera.Clear)
        {
            case CameraClear.Sky:
                // Colour is left alone here because DrawSky paints it after the opaque batches.
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.Color:
                var c = camera.ClearColor;
                gl.ClearColor(c.R, c.G, c.B, c.A);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.DepthOnly:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }
        Stats.Cameras++;

        // A camera aspect of zero or less means taking it from the rectangle in pixels.
        var aspect = camera.Aspect > 0 ? camera.Aspect : (float)w / h;
        var view = camera.ViewMatrix;
        var viewProjection = view * camera.ProjectionMatrix(aspect);
        var frustum = new Frustum(viewProjection);
        Matrix4x4.Invert(view, out var eyeMatrix);
        var eye = eyeMatrix.Translation;
        // The third row of the inverted view matrix is the camera's local z axis in world space;
        // Collect measures depth along it.
        var ahead = new Vector3(eyeMatrix.M31, eyeMatrix.M32, eyeMatrix.M33);

        Collect(graphics, camera, frustum, eye, ahead);
        CollectPointLights(graphics, frustum);

        var look = graphics.Look;
        currentViewportRect = new Vector4(x, y, w, h);
        // SetFrameUniforms writes to the current program, so lit has to be in use first.
        lit.Use();
        SetFrameUniforms(look, viewProjection, eye, x, y, w, h);

        opaque.Build(farToNear: false, sameMaterialOnly: true);
        opaque.Fold(opaqueFolds, byMaterial: true, lightsFit);
        opaqueFolds.Upload(gl);
        opaque.OrderNearFirst();
        DrawLit(opaque, opaqueFolds);

        if (camera.Clear == CameraClear.Sky)
            DrawSky(look, x, y, w, h);

        if (transparent.Count > 0)
        {
            transparent.Build(farToNear: true, sameMaterialOnly: true);
            // DrawSky may have left its own program current. The frame uniforms set earlier are
            // still stored in lit and need no second upload.
            lit.Use();
            gl.Enable(EnableCap.Blend);
            // Tells SetMaterial to choose a blend function for each material.
            blending = true;
            // Transparent surfaces must not write depth, or they would hide others drawn after
            // them.
            gl.DepthMask(false);
            DrawLit(transparent);
            gl.DepthMask(true);
            gl.Disable(EnableCap.Blend);
            blending = false;
        }
        DrawParticles(graphics, camera, frustum, eye, eyeMatrix);
        DrawEffects(graphics, camera, frustum, viewProjection, eyeMatrix, h, graphics.World.Ui.Glyphs);
        gl.Disable(EnableCap.ScissorTest);
    }

    void Collect(RenderWorld graphics, Camera camera, in Frustum frustum, Vector3 eye, Vector3 ahead)
    {
        opaque.Clear();
        transparent.Clear();
        var renderers = graphics.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i]!;
            if (r.Mesh is not { } mesh || mesh.Indices.Length == 0)
                continue;
            // Layers map to the 32 bits of the mask: layer 3 is drawn when bit 3, value 8, is set.
            if ((camera.CullingMask & (1 << (r.Node.Layer & 31))) == 0 || !frustum.Intersects(r.DrawBounds))
                continue;
            var gpu = resources.Get(mesh);
            if (gpu.IndexCount == 0)
                continue;
            Stats.Renderers++;
            // Distance along the viewing axis, not straight-line distance, measured to the centre
            // of the bounds. All submeshes of a renderer share it.
            var depthAhead = Vector3.Dot(r.DrawBounds.Center - eye, ahead);
            // A mirroring placement turns the winding round; such copies draw with the other face in front.
            var mirrored = r.DrawMatrix.GetDeterminant() < 0;
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var material = MaterialFor(r, s);
                var run = mesh.GetSubMesh(s);
                if (run.IndexCount == 0)
                    continue;
                // Key packs what copies must share to be drawn together: material from bit 36,
                // mesh from bit 9, submesh in bits 2 to 8, shadow receiving in bit 1 and mirroring
                // in bit 0. The submesh number is capped at 127 to stay within its seven bits.
                // Mesh 3, submesh 2, receiving and not mirrored gives 1536 + 8 + 2 = 1546 below
                // the material bits.
                var item = new DrawItem
                {
                    Renderer = r,
                    Gpu = gpu,
                    Material = material,
                    Run = run,
                    SubMeshIndex = s,
                    Depth = depthAhead,
                    Near = depthAhead,
                    Mirrored = mirrored,
                    Key = ((long)MaterialId(material) << 36) | ((long)gpu.Id << 9) | ((long)Math.Min(s, 127) << 2) |
                          (r.ReceiveShadows ? 2L : 0L) | (mirrored ? 1L : 0L),
                };
                if (material.Transparent)
                    transparent.Add(item);
                else
                    opaque.Add(item);
            }
        }
    }

    Material MaterialFor(MeshRenderer r, int subMesh)
    {
        var materials = r.SharedMaterials;
        // Submeshes past the end of the array reuse its last material: with two materials, submesh
        // 3 takes index 1. An empty array or a null entry gives the fallback.
        return materials.Length == 0 ? fallback : materials[Math.Min(subMesh, materials.Length - 1)] ?? fallback;
    }

    int MaterialId(Material material)
    {
        // Ids are handed out from 1 in order of first sight, and a material keeps its id while it
        // stays in the dictionary.
        if (!materialIds.TryGetValue(material, out var id))
            materialIds.Add(material, id = materialIds.Count + 1);
        return id;
    }

    void CollectPointLights(RenderWorld graphics, in Frustum frustum)
    {
        cameraPointCount = 0;
        var lights = graphics.Lights;
        // Stops when the array is full, so with too many visible lights the earlier ones in the
        // scene's list win.
        for (var i = 0; i < lights.Count && cameraPointCount < cameraPoints.Length; i++)
        {
            if (lights[i] is not { } l || l.Kind != LightKind.Point || !l.IsActiveAndEnabled || l.Intensity <= 0 || l.Range <= 0)
                continue;
            var at = graphics.DrawnMatrix(l.Node).Translation;
            // A light is culled by a box around its sphere of reach, with twice the range passed
            // as the size.
            if (!frustum.Intersects(Bounds.FromCenter(at, new Vector3(l.Range * 2))))
                continue;
            cameraPointPositions[cameraPointCount] = at;
            cameraPoints[cameraPointCount++] = l;
        }
        // Keeps the highest count of any camera, not the sum: cameras with 3 and 5 lights report
        // 5.
        Stats.PointLights = Math.Max(Stats.PointLights, cameraPointCount);
    }
}
