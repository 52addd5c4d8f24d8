using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Engine.Graphics;
using Texture = Vexholt.Engine.Graphics.Texture;

namespace Vexholt.Desktop.Rendering;

/// <summary>Particles: every live card of the emitters a camera sees, far clouds first, one instanced draw per emitter.</summary>
public sealed partial class GlRenderer
{
    void DrawParticles(RenderWorld graphics, Camera camera, in Frustum frustum, Vector3 eye, in Matrix4x4 eyeMatrix)
    {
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
        lit.Set("uReceiveShadows", false);
        var card = resources.Get(cardMesh);
        var run = cardMesh.GetSubMesh(0);
        var first = 0;
        for (var i = 0; i < shownEmitters.Count; i++)
        {
            var e = shownEmitters[i].Emitter;
            var count = Math.Min(e.ParticleCount, written - first);
            if (count <= 0)
                break;
            var material = e.Material ?? particleMaterial;
            SetMaterial(material);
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
}
