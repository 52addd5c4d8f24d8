/*
 * Draws the particles of one camera as instances of a single card mesh. DrawParticles sorts the
 * visible emitters by depth, has them write their cards one after another into shared arrays,
 * uploads these once and walks the emitters again in the same order, with a running first index
 * that marks each call's slice. The opaque meshes must be drawn before it, because soft cards read
 * a copy of their depth.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>
/// Particles: every live card of the emitters a camera sees, far clouds first, one instanced draw per run of emitters
/// that draw alike. Soft cards fade into the opaque depth copied just before them.
/// </summary>
public sealed partial class GlRenderer
{
    void DrawParticles(RenderWorld graphics, Camera camera, in Frustum frustum, Vector3 eye, in Matrix4x4 eyeMatrix)
    {
        var emitters = graphics.Emitters;
        // The rows of the eye matrix are its axes in world space: the third serves as the viewing
        // direction, the first two span the plane the cards are laid out in.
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
            // Lengthens the list by one before the shift. With depths 9 and 4 in place, a new 6
            // moves the 4 up and lands between them.
            shownEmitters.Add((e, depthAhead));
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
            // Replaced rather than resized, since nothing in them is needed from an earlier call.
            cardPlacements = new Matrix4x4[size];
            cardColors = new Color[size];
            cardInstances = new Instance[size];
        }
        var written = 0;
        for (var i = 0; i < shownEmitters.Count; i++)
        {
            var e = shownEmitters[i].Emitter;
            var n = e.WriteCards(right, up, cardPlacements.AsSpan(written), cardColors.AsSpan(written));
            for (var k = written; k < written + n; k++)
                cardInstances[k] = new Instance { Model = cardPlacements[k], Tint = LinearTint(cardColors[k]) };
            written += n;
        }

        // Soft cards read the opaque depth, copied before any card covers it.
        var soft = false;
        for (var i = 0; i < shownEmitters.Count && !soft; i++)
            soft = shownEmitters[i].Emitter.Softness > 0;
        if (soft)
        {
            sceneDepth.Capture(cameraFramebuffer, cameraTargetWidth, cameraTargetHeight);
            gl.ActiveTexture(TextureUnit.Texture2);
            gl.BindTexture(TextureTarget.Texture2D, sceneDepth.Texture);
            // SetMaterial binds to the active unit, so unit 0 has to be active again.
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        lit.Use();
        if (soft)
        {
            // Keeps near above zero and far beyond near: with both at 0.1, far becomes 0.101.
            var near = Math.Max(1e-4f, camera.Near);
            lit.Set("uDepthRange", new Vector2(near, Math.Max(near + 1e-3f, camera.Far)));
        }
        UploadInstances(cardInstances.AsSpan(0, written));
        gl.Enable(EnableCap.Blend);
        blending = true;
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        lit.Set("uReceiveShadows", false);
        var card = resources.Get(cardMesh);
        var run = cardMesh.GetSubMesh(0);
        var first = 0;
        for (var i = 0; i < shownEmitters.Count;)
        {
            var e = shownEmitters[i].Emitter;
            var material = e.Material ?? particleMaterial;
            var softness = e.Softness;
            var count = 0;
            var box = Bounds.Empty;
            // Neighbours in depth order that draw alike join one call.
            for (; i < shownEmitters.Count; i++)
            {
                var next = shownEmitters[i].Emitter;
                if (!ReferenceEquals(next.Material ?? particleMaterial, material) || next.Softness != softness)
                    break;
                count += next.ParticleCount;
                // The joined emitters share one set of point lights, so these are chosen for a box
                // around them all.
                box = box.Encapsulate(next.Bounds);
            }
            // ParticleCount is summed above, but the draw must stay within the cards uploaded: 50
            // counted with 40 left draws 40. The slices line up as long as emitters write as many
            // cards as they count.
            count = Math.Min(count, written - first);
            if (count <= 0)
                break;
            SetMaterial(material);
            lit.Set("uSoftness", Math.Max(0, softness));
            if (!material.Unlit)
                SetPointLights(box);
            DrawBatch(card, run, new DrawBatch { FirstInstance = first, Count = count });
            first += count;
        }
        // SetMaterial does not touch the softness, so it is set back here for the lit draws that
        // follow.
        lit.Set("uSoftness", 0f);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        blending = false;
    }
}
