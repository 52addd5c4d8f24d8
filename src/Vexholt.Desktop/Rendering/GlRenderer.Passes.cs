/*
 * Renders what a camera sees, along with the lights and the shadow map it relies on. ChooseLights
 * and DrawShadowMap leave the key light, the fills and the shadow state in fields that
 * SetFrameUniforms hands to the lit program. DrawCamera clears its part of the target, collects
 * meshes and point lights, then draws opaque meshes, sky, transparent meshes and particles, in
 * that order. DrawLit and DrawParticles both go through SetMaterial, SetPointLights and DrawBatch.
 * The draw lists and light arrays are refilled for each camera, so one must be finished before the
 * next begins.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>The shadow pass and the camera passes: collecting, batching and drawing.</summary>
public sealed partial class GlRenderer
{
    // ---- lights

    void ChooseLights(RenderWorld graphics)
    {
        // The key is the brightest enabled directional light, a shadow caster first; the next ones fill.
        key = null;
        // Starts at the lowest float so that even a light of intensity 0 can become the key when
        // there is no other.
        var keyScore = float.MinValue;
        var lights = graphics.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            if (lights[i] is not { } l || !l.IsActiveAndEnabled || l.Kind != LightKind.Directional)
                continue;
            var score = l.Intensity + (l.Shadows ? 1000f : 0f);
            if (score > keyScore)
            {
                keyScore = score;
                key = l;
            }
        }
        // Fills are taken in list order, not by brightness, until MaxFillLights is reached. Lights
        // without intensity use up no slot.
        fillCount = 0;
        for (var i = 0; i < lights.Count && fillCount < MaxFillLights; i++)
        {
            if (lights[i] is not { } l || l == key || !l.IsActiveAndEnabled || l.Kind != LightKind.Directional || l.Intensity <= 0)
                continue;
            // A light shines along its node's Z axis. TransformNormal ignores the translation, and
            // normalizing removes any scale.
            var forward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, graphics.DrawnMatrix(l.Node)));
            fillDirections[fillCount] = -forward;
            fillColors[fillCount] = Linear(l.Color) * l.Intensity;
            fillCount++;
        }
        // Without a key the old direction stays in the field, so readers have to check key first,
        // as SetFrameUniforms does.
        if (key is not null)
            keyForward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, graphics.DrawnMatrix(key.Node)));
    }

    /// <summary>
    /// Renders depth as the key light sees it, fitted to the main camera's view. keyForward must be
    /// set beforehand, and the shadow framebuffer and viewport are still bound on return.
    /// </summary>
    void DrawShadowMap(RenderWorld graphics, Camera main)
    {
        var (w, h) = graphics.TargetSize(main);
        var view = main.ViewMatrix;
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
                if (material.Transparent || material.Unlit)
                    continue;
                // The material is left out of the key, since the depth pass sets nothing from it.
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
        casters.Build(instanced: true, sameMaterialOnly: false);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowMap.Framebuffer);
        gl.Viewport(0, 0, ShadowMap.Size, ShadowMap.Size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Both sides cast, so thin cards and open shells still throw a shadow; the offset keeps surfaces off themselves.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths away from the light by 1.5 times the polygon's slope plus 2 of the
        // smallest depth steps, so slanted surfaces get a larger offset.
        gl.PolygonOffset(1.5f, 2f);
        depth.Use();
        depth.Set("uViewProjection", shadowMap.ViewProjection);
        UploadInstances(casters);
        for (var b = 0; b < casters.BatchCount; b++)
        {
            ref var batch = ref casters.Batch(b);
            ref var item = ref casters.Item(batch.FirstItem);
            DrawBatch(item.Gpu, item.Run, batch);
            Stats.ShadowDrawCalls++;
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Enable(EnableCap.CullFace);
        hasShadow = true;
    }

    // ---- a camera

    void DrawCamera(RenderWorld graphics, Camera camera, int targetWidth, int targetHeight)
    {
        // The viewport is given in fractions of the target: a width of 0.5 on 1920 pixels gives
        // 960. Width and height are at least 1, which also keeps the aspect division below valid.
        var vp = camera.Viewport;
        var x = (int)MathF.Round(vp.X * targetWidth);
        var y = (int)MathF.Round(vp.Y * targetHeight);
        var w = Math.Max(1, (int)MathF.Round(vp.Width * targetWidth));
        var h = Math.Max(1, (int)MathF.Round(vp.Height * targetHeight));
        gl.Viewport(x, y, (uint)w, (uint)h);
        // Clearing ignores the viewport but obeys the scissor box, so without it a camera covering
        // half the target would wipe the other half too.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, (uint)w, (uint)h);
        gl.DepthMask(true);
        switch (camera.Clear)
        {
            case CameraClear.Sky:
                // Colour is left alone because DrawSky paints it after the opaque meshes.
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

        // A camera's own aspect wins when it is above zero; otherwise the shape of the pixel
        // rectangle decides.
        var aspect = camera.Aspect > 0 ? camera.Aspect : (float)w / h;
        var view = camera.ViewMatrix;
        var viewProjection = view * camera.ProjectionMatrix(aspect);
        var frustum = new Frustum(viewProjection);
        // The inverse of the view matrix holds the camera's position and axes in world space.
        Matrix4x4.Invert(view, out var eyeMatrix);
        var eye = eyeMatrix.Translation;
        var ahead = new Vector3(eyeMatrix.M31, eyeMatrix.M32, eyeMatrix.M33);

        Collect(graphics, camera, frustum, eye, ahead);
        // Fills the list that SetPointLights picks from, so it has to run before any lit draw of
        // this camera.
        CollectPointLights(graphics, frustum);

        var look = graphics.Look;
        lit.Use();
        SetFrameUniforms(look, viewProjection, eye, x, y, w, h);

        opaque.Build(instanced: true, sameMaterialOnly: true);
        DrawLit(opaque);

        if (camera.Clear == CameraClear.Sky)
            DrawSky(look, x, y, w, h);

        if (transparent.Count > 0)
        {
            transparent.Build(instanced: false, sameMaterialOnly: true);
            // DrawSky may have switched to the sky program in between.
            lit.Use();
            gl.Enable(EnableCap.Blend);
            // SetMaterial chooses a blend function only while this flag is set, so it must go
            // along with the GL switch.
            blending = true;
            gl.DepthMask(false);
            DrawLit(transparent);
            gl.DepthMask(true);
            gl.Disable(EnableCap.Blend);
            blending = false;
        }
        DrawParticles(graphics, camera, frustum, eye, eyeMatrix);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Empties both lists, then adds an item for each non-empty part of the meshes this camera
    /// sees. A mesh with mixed materials can end up in both lists.
    /// </summary>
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
            if ((camera.CullingMask & (1 << (r.Node.Layer & 31))) == 0 || !frustum.Intersects(r.DrawBounds))
                continue;
            var gpu = resources.Get(mesh);
            if (gpu.IndexCount == 0)
                continue;
            Stats.Renderers++;
            // Measured along the view direction, not as a distance: a mesh 10 ahead and 10 to the
            // side has depth 10. Its parts share the value.
            var depthAhead = Vector3.Dot(r.DrawBounds.Center - eye, ahead);
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var material = MaterialFor(r, s);
                var run = mesh.GetSubMesh(s);
                if (run.IndexCount == 0)
                    continue;
                // From the top, the key holds material id, mesh id from bit 8, part in 7 bits and
                // shadow receiving in bit 0. Mesh 5, part 1, receiving gives 1283 below the
                // material, which starts at bit 36. That leaves the mesh id 28 bits before it
                // would run into the material. The last bit matters because DrawLit reads
                // ReceiveShadows from a batch's first item.
                var item = new DrawItem
                {
                    Renderer = r,
                    Gpu = gpu,
                    Material = material,
                    Run = run,
                    SubMeshIndex = s,
                    Depth = depthAhead,
                    Key = ((long)MaterialId(material) << 36) | ((long)gpu.Id << 8) | ((long)Math.Min(s, 127) << 1) |
                          (r.ReceiveShadows ? 1L : 0L),
                };
                if (material.Transparent)
                    transparent.Add(item);
                else
                    opaque.Add(item);
            }
        }
    }

    /// <summary>
    /// With fewer materials than parts the last one repeats: part 3 of a mesh with 2 materials gets
    /// the second. An empty array or an empty slot gives the fallback.
    /// </summary>
    Material MaterialFor(MeshRenderer r, int subMesh)
    {
        var materials = r.SharedMaterials;
        return materials.Length == 0 ? fallback : materials[Math.Min(subMesh, materials.Length - 1)] ?? fallback;
    }

    /// <summary>
    /// Hands out ids from 1 up in order of first use, so they can be packed into sort keys. They
    /// stay unique as long as nothing is removed from materialIds.
    /// </summary>
    int MaterialId(Material material)
    {
        if (!materialIds.TryGetValue(material, out var id))
            materialIds.Add(material, id = materialIds.Count + 1);
        return id;
    }

    /// <summary>
    /// Keeps lights in list order until cameraPoints is full; later ones are dropped whatever their
    /// strength.
    /// </summary>
    void CollectPointLights(RenderWorld graphics, in Frustum frustum)
    {
        cameraPointCount = 0;
        var lights = graphics.Lights;
        for (var i = 0; i < lights.Count && cameraPointCount < cameraPoints.Length; i++)
        {
            if (lights[i] is not { } l || l.Kind != LightKind.Point || !l.IsActiveAndEnabled || l.Intensity <= 0 || l.Range <= 0)
                continue;
            var at = graphics.DrawnMatrix(l.Node).Translation;
            // Tests a box as wide as the light's whole reach, so a light outside the view still
            // counts when it can shine into it.
            if (!frustum.Intersects(Bounds.FromCenter(at, new Vector3(l.Range * 2))))
                continue;
            cameraPointPositions[cameraPointCount] = at;
            cameraPoints[cameraPointCount++] = l;
        }
        // Cameras report the highest count of any of them, not the sum.
        Stats.PointLights = Math.Max(Stats.PointLights, cameraPointCount);
    }

    // ---- particles

    void DrawParticles(RenderWorld graphics, Camera camera, in Frustum frustum, Vector3 eye, in Matrix4x4 eyeMatrix)
    {
        // The loop below keeps shownEmitters sorted as it fills it, and adds up the cards to size
        // the arrays before anything is written.
        var emitters = graphics.Emitters;
        var ahead = new Vector3(eyeMatrix.M31, eyeMatrix.M32, eyeMatrix.M33);
        var right = new Vector3(eyeMatrix.M11, eyeMatrix.M12, eyeMatrix.M13);
        var up = new Vector3(eyeMatrix.M21, eyeMatrix.M22, eyeMatrix.M23);
        shownEmitters.Clear();
        var cards = 0;
        for (var i = 0; i < emitters.Count; i++)
        {
            if (emitters[i] is not { ParticleCount: > 0 } e || (camera.CullingMask & (1 << (e.Node.Layer & 31))) == 0 ||
                !frustum.Intersects(e.Bounds))
                continue;
            var depthAhead = Vector3.Dot(e.Bounds.Center - eye, ahead);
            // Far to near, so nearer clouds blend over farther ones.
            var at = shownEmitters.Count;
            shownEmitters.Add((e, depthAhead));
            // The strict comparison leaves emitters of equal depth in list order.
            while (at > 0 && shownEmitters[at - 1].Depth < depthAhead)
            {
                shownEmitters[at] = shownEmitters[at - 1];
                at--;
            }
            shownEmitters[at] = (e, depthAhead);
            cards += e.ParticleCount;
        }
        if (cards == 0)
            return;
        if (cardPlacements.Length < cards)
        {
            var size = Math.Max(cards, cardPlacements.Length * 2);
            cardPlacements = new Matrix4x4[size];
            cardColors = new Color[size];
            cardInstances = new Instance[size];
        }
        var written = 0;
        for (var i = 0; i < shownEmitters.Count; i++)
        {
            var e = shownEmitters[i].Emitter;
            // Emitters write one after another, so an emitter's cards form one slice of the arrays
            // in draw order.
            var n = e.WriteCards(right, up, cardPlacements.AsSpan(written), cardColors.AsSpan(written));
            for (var k = written; k < written + n; k++)
                cardInstances[k] = new Instance { Model = cardPlacements[k], Tint = cardColors[k].ToVector4() };
            written += n;
        }

        lit.Use();
        UploadInstances(cardInstances.AsSpan(0, written));
        gl.Enable(EnableCap.Blend);
        blending = true;
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        // DrawLit sets this again on its first batch, so turning it off here does not leak into
        // later meshes.
        lit.Set("uReceiveShadows", false);
        var card = resources.Get(cardMesh);
        var run = cardMesh.GetSubMesh(0);
        var first = 0;
        for (var i = 0; i < shownEmitters.Count; i++)
        {
            var e = shownEmitters[i].Emitter;
            // Keeps the draw within the uploaded cards, and the loop ends once none are left.
            var count = Math.Min(e.ParticleCount, written - first);
            if (count <= 0)
                break;
            var material = e.Material ?? particleMaterial;
            SetMaterial(material);
            // Lights are chosen for the whole emitter's bounds, so its cards share one set.
            if (!material.Unlit)
                SetPointLights(e.Bounds);
            DrawBatch(card, run, new DrawBatch { FirstInstance = first, Count = count });
            first += count;
        }
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        blending = false;
    }

    // ---- uniforms and drawing

    static Vector3 Linear(Color c) => new(MathF.Pow(c.R, 2.2f), MathF.Pow(c.G, 2.2f), MathF.Pow(c.B, 2.2f));

    /// <summary>Emission may exceed 1: its hue goes to linear light, its strength stays a multiplier.</summary>
    static Vector3 LinearEmission(Color c)
    {
        // Emission (4, 2, 0) has peak 4: the hue (1, 0.5, 0) becomes about (1, 0.22, 0) and is
        // scaled back to (4, 0.87, 0). Raising 4 to the power directly would give about 21.
        var peak = Math.Max(c.R, Math.Max(c.G, c.B));
        if (peak <= 1f)
            return Linear(c);
        return Linear(c.Scaled(1f / peak)) * peak;
    }

    /// <summary>
    /// Sets what stays the same for the whole camera; materials, point lights and shadow receiving
    /// follow per draw. The lit program has to be in use.
    /// </summary>
    void SetFrameUniforms(SceneLook look, in Matrix4x4 viewProjection, Vector3 eye, int x, int y, int w, int h)
    {
        lit.Set("uViewProjection", viewProjection);
        lit.Set("uEye", eye);
        lit.Set("uViewportRect", new Vector4(x, y, w, h));
        SetSkyUniforms(lit, look);
        lit.Set("uAmbientSky", Linear(look.AmbientSky));
        lit.Set("uAmbientGround", Linear(look.AmbientGround));
        lit.Set("uRimColor", Linear(look.RimColor));
        lit.Set("uRimPower", Math.Max(0.5f, look.RimPower));
        lit.Set("uFog", new Vector4(look.FogStart, look.FogEnd, look.FogEnabled ? 1 : 0, look.FogMatchesSky ? 1 : 0));
        lit.Set("uFogColor", Linear(look.FogColor));

        if (key is not null)
        {
            lit.Set("uKeyDirection", -keyForward);
            lit.Set("uKeyColor", Linear(key.Color) * key.Intensity);
            lit.Set("uShadowStrength", Math.Clamp(key.ShadowStrength, 0, 1));
        }
        else
        {
            // With no key the colour is black and adds no light, while the direction stays a valid
            // unit vector.
            lit.Set("uKeyDirection", Vector3.UnitY);
            lit.Set("uKeyColor", Vector3.Zero);
        }
        lit.Set("uHasShadow", hasShadow);
        lit.Set("uShadowMatrix", shadowMap.Lookup);
        lit.Set("uShadowTexel", new Vector2(1f / ShadowMap.Size));
        // The bias grows with the world size of a shadow texel, so a map stretched over a larger
        // area gets a larger one.
        lit.Set("uShadowNormalBias", shadowMap.TexelWorld * 1.5f);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap.Texture);
        // Material textures go to unit 0, and SetMaterial binds to whichever unit is active.
        // Leaving unit 1 active would replace the shadow map.
        gl.ActiveTexture(TextureUnit.Texture0);

        lit.Set("uFillCount", fillCount);
        if (fillCount > 0)
        {
            lit.SetArray("uFillDirection[0]", fillDirections.AsSpan(0, fillCount));
            lit.SetArray("uFillColor[0]", fillColors.AsSpan(0, fillCount));
        }
    }

    /// <summary>
    /// Shared by the lit, sky and effect programs, so that they work from the same sky colours.
    /// </summary>
    static void SetSkyUniforms(GlProgram program, SceneLook look)
    {
        program.Set("uSkyTop", Linear(look.SkyTop));
        program.Set("uSkyHorizon", Linear(look.SkyHorizon));
        program.Set("uSkyBottom", Linear(look.SkyBottom));
        // Held off 0 and 1 so that neither side of the horizon shrinks to nothing.
        program.Set("uHorizonHeight", Math.Clamp(look.HorizonHeight, 0.01f, 0.99f));
    }

    void DrawSky(SceneLook look, int x, int y, int w, int h)
    {
        sky.Use();
        SetSkyUniforms(sky, look);
        sky.Set("uViewportRect", new Vector4(x, y, w, h));
        // The sky leaves no depth, so what is drawn after it is tested against the meshes alone.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        // The three vertices come from no buffer, but a core profile still needs a vertex array
        // bound to draw.
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Stats.DrawCalls++;
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
    }

    /// <summary>
    /// Needs a list that has been built, the lit program in use and culling switched on. State is
    /// changed only where a batch differs from the one before.
    /// </summary>
    void DrawLit(DrawList list)
    {
        UploadInstances(list);
        Material? current = null;
        var currentReceive = true;
        var currentDoubleSided = false;
        for (var b = 0; b < list.BatchCount; b++)
        {
            ref var batch = ref list.Batch(b);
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
            // The first batch sets it regardless, because the uniform may still hold a value from
            // particles or another list.
            if (item.Renderer.ReceiveShadows != currentReceive || b == 0)
            {
                currentReceive = item.Renderer.ReceiveShadows;
                lit.Set("uReceiveShadows", currentReceive);
            }
            if (!current.Unlit)
                SetPointLights(batch.Box);
            DrawBatch(item.Gpu, item.Run, batch);
        }
        // Gives back the culling state that the next caller assumes.
        if (currentDoubleSided)
            gl.Enable(EnableCap.CullFace);
    }

    /// <summary>
    /// Serves meshes and particles alike. It does not handle DoubleSided, which DrawLit deals with
    /// itself.
    /// </summary>
    void SetMaterial(Material m)
    {
        if (blending)
        {
            if (m.Additive)
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
            else
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        }
        var color = m.Color;
        var linear = Linear(color);
        // Only the colour goes to linear light; alpha is a blend weight and stays as it is.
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
            // Distance from the light to the nearest point of the box, which is 0 inside it. A
            // light at x = 5 beside a box ending at x = 1 is 4 away.
            var distance = Vector3.Distance(Vector3.Clamp(at, box.Min, box.Max), at);
            if (distance >= l.Range)
                continue;
            // Falls off in a straight line: intensity 2 with range 8 at distance 4 scores 1. The
            // score serves the choice alone; the shader gets the full intensity.
            var score = l.Intensity * (1 - distance / l.Range);
            int slot;
            if (count < MaxPointLightsPerDraw)
            {
                slot = count++;
            }
            else
            {
                // Once the slots are full, a light has to beat the weakest one kept; on a tie the
                // earlier light stays.
                slot = WeakestSlot(count);
                if (pointScores[slot] >= score)
                    continue;
            }
            pointScores[slot] = score;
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

    /// <summary>
    /// Needs a count of at least 1 and returns the lowest slot on a tie.
    /// </summary>
    int WeakestSlot(int count)
    {
        var weakest = 0;
        for (var i = 1; i < count; i++)
            if (pointScores[i] < pointScores[weakest])
                weakest = i;
        return weakest;
    }

    unsafe void UploadInstances(DrawList list) => UploadInstances(list.Instances);

    /// <summary>
    /// Replaces the whole instance buffer, so a list's draws must be issued before the next upload.
    /// </summary>
    unsafe void UploadInstances(ReadOnlySpan<Instance> data)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var bytes = (nuint)(data.Length * sizeof(Instance));
        if (data.Length > instanceCapacity)
        {
            // Capacity counts instances, not bytes, and at least doubles: 100 with 130 needed
            // becomes 200, so slow growth does not reallocate each time.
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

    unsafe void DrawBatch(GpuMesh gpu, SubMesh run, in DrawBatch batch)
    {
        gl.BindVertexArray(gpu.Vao);
        // This draw call has no first instance of its own, so the attributes are pointed at the
        // batch's start instead. They are stored in the bound vertex array, which is why it is
        // bound first.
        gpu.PointInstances(instanceBuffer, batch.FirstInstance);
        // The start of the run is passed as a byte offset with 4 bytes per index: index 300
        // becomes 1200.
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)run.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(run.IndexStart * sizeof(int)), (uint)batch.Count);
        Stats.DrawCalls++;
        Stats.Triangles += run.IndexCount / 3 * batch.Count;
    }
}
