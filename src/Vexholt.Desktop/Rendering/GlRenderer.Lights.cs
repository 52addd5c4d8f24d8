/*
 * Picks the directional lights of a frame and renders the key light's depth map. ChooseLights sets
 * the key, its direction and the fill arrays; DrawShadowMap then fits the map along that
 * direction, gathers the meshes that cast into it and draws them in batches, folded or plain.
 * ChooseLights has to run first, since DrawShadowMap reads keyForward. DrawShadowMap leaves its
 * own framebuffer and viewport bound, so a caller must bind its target again before drawing
 * colour.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>The key light, the fill lights and the key light's shadow map.</summary>
public sealed partial class GlRenderer
{
    void ChooseLights(RenderWorld graphics)
    {
        // The key is the brightest enabled directional light, a shadow caster first; the next ones fill.
        key = null;
        var keyScore = float.MinValue;
        var lights = graphics.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            if (lights[i] is not { } l || !l.IsActiveAndEnabled || l.Kind != LightKind.Directional)
                continue;
            // The bonus lets a caster of intensity 0.5, scoring 1000.5, beat a light of intensity
            // 3 without shadows. Between equal scores the earlier light stays.
            var score = l.Intensity + (l.Shadows ? 1000f : 0f);
            if (score > keyScore)
            {
                keyScore = score;
                key = l;
            }
        }
        fillCount = 0;
        for (var i = 0; i < lights.Count && fillCount < MaxFillLights; i++)
        {
            if (lights[i] is not { } l || l == key || !l.IsActiveAndEnabled || l.Kind != LightKind.Directional || l.Intensity <= 0)
                continue;
            var forward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, graphics.DrawnMatrix(l.Node)));
            // Stored negated, so it points from the scene towards the light.
            fillDirections[fillCount] = -forward;
            fillColors[fillCount] = Linear(l.Color) * l.Intensity;
            fillCount++;
        }
        if (key is not null)
            keyForward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, graphics.DrawnMatrix(key.Node)));
    }

    void DrawShadowMap(RenderWorld graphics, Camera main)
    {
        var (w, h) = graphics.TargetSize(main);
        var view = main.ViewMatrix;
        // Must come before the frustum and the matrices of the map are read, as they depend on
        // this fit.
        shadowMap.Fit(main, main.AspectFor(w, h), view, keyForward, graphics.Look.ShadowDistance);
        var frustum = shadowMap.Frustum;

        casters.Clear();
        var renderers = graphics.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i]!;
            if (!r.CastShadows || r.Mesh is not { } mesh || mesh.Indices.Length == 0 || !frustum.Intersects(r.DrawBounds))
                continue;
            var gpu = resources.Get(mesh);
            if (gpu.IndexCount == 0)
                continue;
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var material = MaterialFor(r, s);
                // Transparent and unlit parts cast no shadow, even when other parts of the same
                // mesh do.
                if (material.Transparent || material.Unlit)
                    continue;
                // The mesh id sits above the low 8 bits and the part below: mesh 3, part 2 gives
                // 770. Parts from 255 up share one value.
                casters.Add(new DrawItem
                {
                    Renderer = r,
                    Gpu = gpu,
                    Material = material,
                    Run = mesh.GetSubMesh(s),
                    SubMeshIndex = s,
                    Key = ((long)gpu.Id << 8) | (uint)Math.Min(s, 255),
                });
            }
        }
        casters.Build(farToNear: false, sameMaterialOnly: false);
        casters.Fold(casterFolds, byMaterial: false, fits: null);
        casterFolds.Upload(gl);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowMap.Framebuffer);
        gl.Viewport(0, 0, ShadowMap.Size, ShadowMap.Size);
        // Clearing obeys the depth mask, so with the mask off the old depths would stay.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Both sides cast, so thin cards and open shells still throw a shadow; the offset keeps surfaces off themselves.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2f);
        depth.Use();
        depth.Set("uViewProjection", shadowMap.ViewProjection);
        UploadInstances(casters);
        for (var b = 0; b < casters.BatchCount; b++)
        {
            ref var batch = ref casters.Batch(b);
            ref var item = ref casters.Item(batch.FirstItem);
            // A folded batch draws from casterFolds, which was uploaded above; the others draw
            // their mesh's own index run.
            if (batch.Folded)
                DrawFolded(casterFolds, batch);
            else
                DrawBatch(item.Gpu, item.Run, batch);
            Stats.ShadowDrawCalls++;
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Enable(EnableCap.CullFace);
        hasShadow = true;
    }
}
