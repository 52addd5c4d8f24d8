/*
 * Feeds the lit and sky programs and issues the draw calls for the batches of a DrawList.
 * SetFrameUniforms runs once per camera, then DrawLit uploads the list's instances and walks its
 * batches, changing material, culling and winding only where neighbours differ. For each lit batch
 * SetPointLights chooses lights from those CollectPointLights gathered, and DrawFolded or
 * DrawBatch makes the call. Colours are converted to linear light on the way to the shaders. The
 * methods expect culling on, clockwise front faces and texture unit 0 active, and put culling and
 * winding back after changing them.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>Uniforms, materials, point-light picking and the instanced draw call itself.</summary>
public sealed partial class GlRenderer
{
    /// <summary>
    /// Approximates the sRGB curve with a power of 2.2, so 0.5 becomes about 0.218. Alpha is
    /// dropped; callers that need it add it back.
    /// </summary>
    static Vector3 Linear(Color c) => new(MathF.Pow(c.R, 2.2f), MathF.Pow(c.G, 2.2f), MathF.Pow(c.B, 2.2f));

    /// <summary>A copy's tint as the lit program multiplies the vertex colour by it: rgb linear, alpha as it is.</summary>
    internal static Vector4 LinearTint(Color c) => c == Color.White ? Vector4.One : new Vector4(Linear(c), c.A);

    /// <summary>Emission may exceed 1: its hue goes to linear light, its strength stays a multiplier.</summary>
    static Vector3 LinearEmission(Color c)
    {
        // The power curve would exaggerate values above 1, turning 2 into about 4.6. Dividing by
        // the peak first avoids that: (2, 1, 0) becomes (1, 0.5, 0), then about (1, 0.218, 0) in
        // linear light, then (2, 0.435, 0).
        var peak = Math.Max(c.R, Math.Max(c.G, c.B));
        if (peak <= 1f)
            return Linear(c);
        return Linear(c.Scaled(1f / peak)) * peak;
    }

    void SetFrameUniforms(SceneLook look, in Matrix4x4 viewProjection, Vector3 eye, int x, int y, int w, int h)
    {
        lit.Set("uViewProjection", viewProjection);
        lit.Set("uEye", eye);
        // Kept for SetPointLights, which favours lights near the eye.
        eyePosition = eye;
        lit.Set("uViewportRect", new Vector4(x, y, w, h));
        SetSkyUniforms(lit, look);
        lit.Set("uAmbientSky", Linear(look.AmbientSky));
        lit.Set("uAmbientGround", Linear(look.AmbientGround));
        lit.Set("uRimColor", Linear(look.RimColor));
        // The exponent is held at 0.5 or more, so a zero or negative setting cannot reach the
        // shader.
        lit.Set("uRimPower", Math.Max(0.5f, look.RimPower));
        lit.Set("uFog", new Vector4(look.FogStart, look.FogEnd, look.FogEnabled ? 1 : 0, look.FogMatchesSky ? 1 : 0));
        lit.Set("uFogColor", Linear(look.FogColor));

        if (key is not null)
        {
            // Negated, so the shader receives the direction towards the light rather than the one
            // it shines in.
            lit.Set("uKeyDirection", -keyForward);
            lit.Set("uKeyColor", Linear(key.Color) * key.Intensity);
            lit.Set("uShadowStrength", Math.Clamp(key.ShadowStrength, 0, 1));
        }
        else
        {
            // With no key light, black colour removes its contribution, and the direction is still
            // a valid unit vector. The shadow strength keeps its previous value.
            lit.Set("uKeyDirection", Vector3.UnitY);
            lit.Set("uKeyColor", Vector3.Zero);
        }
        lit.Set("uHasShadow", hasShadow);
        lit.Set("uShadowMatrix", shadowMap.Lookup);
        // The size of one shadow-map texel in texture coordinates.
        lit.Set("uShadowTexel", new Vector2(1f / ShadowMap.Size));
        lit.Set("uShadowNormalBias", shadowMap.TexelWorld * 1.5f);
        // The shadow map lives on unit 1. Unit 0 is made active again because SetMaterial binds
        // its texture to whichever unit is active.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);

        lit.Set("uFillCount", fillCount);
        // Only the first fillCount entries are uploaded; the count tells the shader to ignore
        // anything older beyond them.
        if (fillCount > 0)
        {
            lit.SetArray("uFillDirection[0]", fillDirections.AsSpan(0, fillCount));
            lit.SetArray("uFillColor[0]", fillColors.AsSpan(0, fillCount));
        }
    }

    static void SetSkyUniforms(GlProgram program, SceneLook look)
    {
        program.Set("uSkyTop", Linear(look.SkyTop));
        program.Set("uSkyHorizon", Linear(look.SkyHorizon));
        program.Set("uSkyBottom", Linear(look.SkyBottom));
        // Keeps the horizon strictly between 0 and 1, leaving some height on both sides of it.
        program.Set("uHorizonHeight", Math.Clamp(look.HorizonHeight, 0.01f, 0.99f));
    }

    void DrawSky(SceneLook look, int x, int y, int w, int h)
    {
        // Leaves sky as the current program, so lit has to be put in use again before more lit
        // batches are drawn.
        sky.Use();
        SetSkyUniforms(sky, look);
        sky.Set("uViewportRect", new Vector4(x, y, w, h));
        gl.DepthMask(false);
        // The single triangle is drawn whatever its winding, and with depth writes off it leaves
        // the scene's depth untouched.
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Stats.DrawCalls++;
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
    }

    void DrawLit(DrawList list, BatchFolder? folds = null)
    {
        // Batches refer to instances by position in the shared instance buffer, so this list must
        // be uploaded before any of them is drawn.
        UploadInstances(list);
        Material? current = null;
        // These variables mirror the card's state on entry: culling on and clockwise front faces.
        // If a caller leaves other state behind, the comparisons below will skip changes that are
        // needed.
        var currentReceive = true;
        var currentMirrored = false;
        var currentDoubleSided = false;
        for (var b = 0; b < list.BatchCount; b++)
        {
            ref var batch = ref list.Batch(b);
            // The first item speaks for the whole batch, so every copy in it must share material,
            // winding and shadow receiving.
            ref var item = ref list.Item(batch.FirstItem);
            if (!ReferenceEquals(item.Material, current))
            {
                current = item.Material;
                SetMaterial(current);
                if (current.DoubleSided != currentDoubleSided)
                {
                    currentDoubleSided = current.DoubleSided;
                    if (currentDoubleSided)
                        gl.Disable(EnableCap.CullFace);
                    else
                        gl.Enable(EnableCap.CullFace);
                }
            }
            // A folded batch's faces were turned back already.
            var mirrored = !batch.Folded && item.Mirrored;
            if (mirrored != currentMirrored)
            {
                currentMirrored = mirrored;
                gl.FrontFace(currentMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            }
            // The first batch sets the uniform regardless, because its value may remain from an
            // earlier list.
            if (item.Renderer.ReceiveShadows != currentReceive || b == 0)
            {
                currentReceive = item.Renderer.ReceiveShadows;
                lit.Set("uReceiveShadows", currentReceive);
            }
            // Lights are chosen per batch from its bounding box. Unlit materials skip the work and
            // leave the previous lights in the uniforms.
            if (!current.Unlit)
                SetPointLights(batch.Box);
            // A list with folded batches must be passed together with the folder that holds their
            // indices.
            if (batch.Folded)
                DrawFolded(folds!, batch);
            else
                DrawBatch(item.Gpu, item.Run, batch);
        }
        // Restores culling and winding for whatever is drawn next, as the last batch may have
        // changed either.
        if (currentDoubleSided)
            gl.Enable(EnableCap.CullFace);
        if (currentMirrored)
            gl.FrontFace(FrontFaceDirection.CW);
    }

    void SetMaterial(Material m)
    {
        // Blend functions matter only in the transparent pass. Additive materials add to what is
        // behind them; others cover it in proportion to alpha.
        if (blending)
        {
            if (m.Additive)
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
            else
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        }
        var color = m.Color;
        var linear = Linear(color);
        lit.Set("uColor", new Vector4(linear, color.A));
        lit.Set("uEmission", LinearEmission(m.Emission));
        lit.Set("uUnlit", m.Unlit);
        lit.Set("uFogged", m.Fogged);
        if (m.Texture is { } texture)
        {
            gl.BindTexture(TextureTarget.Texture2D, resources.Get(texture).Handle);
            lit.Set("uHasTexture", true);
            lit.Set("uTextureTransform", new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y));
        }
        else
        {
            // Binds a real texture even when the material has none, so the sampler does not keep
            // the previous material's picture.
            gl.BindTexture(TextureTarget.Texture2D, whiteTexture);
            lit.Set("uHasTexture", false);
        }
    }

    /// <summary>Up to eight point lights whose reach touches the batch's box, the strongest there first.</summary>
    void SetPointLights(in Bounds box)
    {
        var count = 0;
        for (var i = 0; i < cameraPointCount; i++)
        {
            var l = cameraPoints[i]!;
            var at = cameraPointPositions[i];
            // Clamping the light's position to the box gives the box's nearest point, so a light
            // inside has distance 0.
            var distance = Vector3.Distance(Vector3.Clamp(at, box.Min, box.Max), at);
            if (distance >= l.Range)
                continue;
            // Strongest at the batch first; on a batch as wide as the level, the lights nearer the eye win.
            var score = l.Intensity * (1 - distance / l.Range) / (1 + Vector3.Distance(at, eyePosition) * 0.05f);
            int slot;
            if (count < MaxPointLightsPerDraw)
            {
                slot = count++;
            }
            else
            {
                // With the slots full, a light must beat the weakest one held to replace it; a tie
                // keeps the earlier light. Slots are not sorted by score.
                slot = WeakestSlot(count);
                if (pointScores[slot] >= score)
                    continue;
            }
            pointScores[slot] = score;
            // The range travels in w, beside the position.
            pointPositions[slot] = new Vector4(at, l.Range);
            pointColors[slot] = Linear(l.Color) * l.Intensity;
        }
        lit.Set("uPointCount", count);
        if (count > 0)
        {
            lit.SetArray("uPointPosition[0]", pointPositions.AsSpan(0, count));
            lit.SetArray("uPointColor[0]", pointColors.AsSpan(0, count));
        }
    }

    int WeakestSlot(int count)
    {
        // Needs at least one filled slot. Among equal scores the lowest slot is returned.
        var weakest = 0;
        for (var i = 1; i < count; i++)
            if (pointScores[i] < pointScores[weakest])
                weakest = i;
        return weakest;
    }

    unsafe void UploadInstances(DrawList list) => UploadInstances(list.Instances);

    unsafe void UploadInstances(ReadOnlySpan<Instance> data)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var bytes = (nuint)(data.Length * sizeof(Instance));
        if (data.Length > instanceCapacity)
        {
            // Capacity counts instances and at least doubles when it grows, so slowly rising
            // counts do not reallocate each time: from 100, a need of 150 gives 200 and a need of
            // 500 gives 500.
            instanceCapacity = Math.Max(data.Length, instanceCapacity * 2);
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(instanceCapacity * sizeof(Instance)), null, BufferUsageARB.StreamDraw);
        }
        else
        {
            // Orphan the old storage so the card need not wait for draws still reading it.
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(instanceCapacity * sizeof(Instance)), null, BufferUsageARB.StreamDraw);
        }
        if (bytes > 0)
            fixed (Instance* p = data)
                gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, bytes, p);
    }

    void DrawFolded(BatchFolder folds, in DrawBatch batch)
    {
        // A folded batch is one range of the folder's indices with its copies already merged, so
        // the triangle count is not multiplied by the number of copies.
        folds.Draw(batch.IndexStart, batch.IndexCount);
        Stats.DrawCalls++;
        Stats.Triangles += batch.IndexCount / 3;
    }

    /// <summary>Whether the point lights reaching <paramref name="box"/> are few enough that each draw inside it still gets every one of its own.</summary>
    bool LightsFit(Bounds box)
    {
        // Uses the same reach test as SetPointLights. A light that reaches a smaller box also
        // reaches the larger one around it, so if the large box is within the limit, each draw
        // inside it is too.
        var reaching = 0;
        for (var i = 0; i < cameraPointCount; i++)
        {
            var at = cameraPointPositions[i];
            if (Vector3.Distance(Vector3.Clamp(at, box.Min, box.Max), at) < cameraPoints[i]!.Range && ++reaching > MaxPointLightsPerDraw)
                return false;
        }
        return true;
    }

    unsafe void DrawBatch(GpuMesh gpu, SubMesh run, in DrawBatch batch)
    {
        gl.BindVertexArray(gpu.Vao);
        // Aims the mesh's instance attributes at this batch's first instance, so the draw call
        // itself needs no starting instance. The vertex array must be bound first because it
        // stores those pointers.
        gpu.PointInstances(instanceBuffer, batch.FirstInstance);
        // The index start is turned into a byte offset: index 300 begins at byte 1200.
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)run.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(run.IndexStart * sizeof(int)), (uint)batch.Count);
        Stats.DrawCalls++;
        // A run of 36 indices drawn for 10 copies counts as 120 triangles.
        Stats.Triangles += run.IndexCount / 3 * batch.Count;
    }
}
