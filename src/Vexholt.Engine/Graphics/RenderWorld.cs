using System.Numerics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics;

/// <summary>
/// Keeps what is drawn: renderers, lights and cameras, the scene's look and the drawing settings. Each frame it
/// places renderers where they are drawn (blended between steps for interpolated nodes), culls them against every
/// camera and tells a node's components when it comes into view or leaves it. All of it runs with no window; a
/// host's renderer reads the same lists.
/// </summary>
public sealed class RenderWorld : WorldSystem
{
    // Removal leaves a hole (null) so that callbacks may add and remove while a pass walks the list.
    readonly List<MeshRenderer?> renderers = [];
    readonly List<Light?> lights = [];
    readonly List<Camera?> cameras = [];
    readonly List<ParticleEmitter?> emitters = [];
    readonly List<Camera> orderedCameras = [];
    readonly List<Node> interpolated = [];
    readonly List<MeshRenderer> hidePending = [];
    Frustum[] frusta = new Frustum[4];
    int[] masks = new int[4];
    int holes;

    internal RenderWorld(World world) : base(world) => Settings = new GraphicsSettings(world.Display);

    public SceneLook Look { get; } = new();

    /// <summary>Survives scene loads.</summary>
    public GraphicsSettings Settings { get; }

    public RenderStats Stats { get; } = new();

    /// <summary>Trails, beams and world texts, for a host to draw after the particles.</summary>
    public EffectSet Effects { get; } = new();

    int renderWidth = 1280;
    int renderHeight = 720;

    /// <summary>
    /// Size of the window's drawable area in pixels: the display's, as the host reports it, or the last size drawn at
    /// while the display reports none (a minimised window).
    /// </summary>
    public int RenderWidth => World.Display is { PixelWidth: > 0, PixelHeight: > 0 } d ? d.PixelWidth : renderWidth;

    public int RenderHeight => World.Display is { PixelWidth: > 0, PixelHeight: > 0 } d ? d.PixelHeight : renderHeight;

    /// <summary>Every enabled renderer; entries removed since the last <see cref="PrepareDraw"/> read as null.</summary>
    public IReadOnlyList<MeshRenderer?> Renderers => renderers;
    public IReadOnlyList<Light?> Lights => lights;

    /// <summary>Every enabled particle emitter; removed ones read as null until the next pass.</summary>
    public IReadOnlyList<ParticleEmitter?> Emitters => emitters;

    /// <summary>Enabled cameras in drawing order (rising <see cref="Camera.Order"/>), as of the last pass.</summary>
    public IReadOnlyList<Camera> Cameras => orderedCameras;

    /// <summary>The first camera, in drawing order, that draws into the window.</summary>
    public Camera? MainCamera
    {
        get
        {
            OrderCameras();
            foreach (var c in orderedCameras)
                if (c.Target is null)
                    return c;
            return null;
        }
    }

    /// <summary>Sets the window's drawable size. A minimised window reports 0 x 0, which is ignored: the last size stays.</summary>
    public void SetRenderSize(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return;
        renderWidth = pixelWidth;
        renderHeight = pixelHeight;
    }

    // ---- registration

    internal void Add(MeshRenderer renderer)
    {
        if (renderer.HidePending)
        {
            renderer.HidePending = false;
            hidePending.Remove(renderer);
        }
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        // An activated node may have been put somewhere new while it slept: draw it there, not on the way there.
        for (var n = renderer.Node; n is not null; n = n.Parent)
            if (n.Interpolate)
            {
                SnapInterpolation(n);
                break;
            }
    }

    internal void Remove(MeshRenderer renderer)
    {
        if (renderer.Slot >= 0 && renderer.Slot < renderers.Count && renderers[renderer.Slot] == renderer)
        {
            renderers[renderer.Slot] = null;
            holes++;
        }
        renderer.Slot = -1;
        if (!renderer.IsVisible)
            return;
        if (renderer.Node.ActiveInHierarchy)
        {
            renderer.IsVisible = false;
            Notify(renderer.Node, visible: false);
        }
        else
        {
            // The node is going inactive; tell its components once the whole node has been put to sleep.
            renderer.HidePending = true;
            hidePending.Add(renderer);
        }
    }

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light)
    {
        var i = lights.IndexOf(light);
        if (i >= 0)
            lights[i] = null;
    }

    internal void Add(ParticleEmitter emitter) => emitters.Add(emitter);

    internal void Remove(ParticleEmitter emitter)
    {
        var i = emitters.IndexOf(emitter);
        if (i >= 0)
            emitters[i] = null;
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera)
    {
        var i = cameras.IndexOf(camera);
        if (i >= 0)
            cameras[i] = null;
        orderedCameras.Remove(camera);
    }

    // ---- interpolation between steps

    internal void InterpolationChanged(Node node)
    {
        if (node.Interpolate)
        {
            if (!interpolated.Contains(node))
                interpolated.Add(node);
            SnapInterpolation(node);
        }
        else
        {
            interpolated.Remove(node);
        }
    }

    /// <summary>Draws an interpolated node at its current placement from now on, not blended from before: call after a teleport.</summary>
    public void SnapInterpolation(Node node)
    {
        node.StepStartPosition = node.Position;
        node.StepStartRotation = node.Rotation;
    }

    protected internal override void BeforeStep()
    {
        for (var i = interpolated.Count - 1; i >= 0; i--)
        {
            var node = interpolated[i];
            if (node.IsDestroyed)
            {
                interpolated.RemoveAt(i);
                continue;
            }
            node.StepStartPosition = node.Position;
            node.StepStartRotation = node.Rotation;
        }
    }

    /// <summary>
    /// The matrix a node is drawn with: its world matrix, moved with its nearest interpolated ancestor (itself
    /// included) to that node's placement blended between the last step's start and now.
    /// </summary>
    public Matrix4x4 DrawnMatrix(Node node)
    {
        var world = node.WorldMatrix;
        for (var n = node; n is not null; n = n.Parent)
        {
            if (!n.Interpolate)
                continue;
            var blend = World.Clock.StepBlend;
            var position = n.Position;
            var rotation = n.Rotation;
            var drawnPosition = Vector3.Lerp(n.StepStartPosition, position, blend);
            var drawnRotation = Quaternion.Slerp(n.StepStartRotation, rotation, blend);
            if (drawnPosition == position && drawnRotation == rotation)
                return world;
            // Undo the node's own placement, then apply the blended one; everything below it follows rigidly.
            var undo = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
            var redo = Matrix4x4.CreateFromQuaternion(drawnRotation) * Matrix4x4.CreateTranslation(drawnPosition);
            return world * undo * redo;
        }
        return world;
    }

    // ---- the per-frame passes

    /// <summary>Drops removed entries and places every renderer where it is drawn this frame.</summary>
    public void PrepareDraw()
    {
        if (holes > 0)
        {
            renderers.RemoveAll(static r => r is null);
            for (var i = 0; i < renderers.Count; i++)
                renderers[i]!.Slot = i;
            holes = 0;
        }
        lights.RemoveAll(static l => l is null);
        emitters.RemoveAll(static e => e is null);
        Effects.Compact();
        cameras.RemoveAll(static c => c is null);
        OrderCameras();
        foreach (var r in renderers)
        {
            var matrix = DrawnMatrix(r!.Node);
            r.DrawMatrix = matrix;
            r.DrawBounds = r.Mesh is { } mesh ? mesh.Bounds.Transform(matrix) : Bounds.Empty;
        }
    }

    /// <summary>The pixel size a camera draws at: its target's, or the window's.</summary>
    public (int Width, int Height) TargetSize(Camera camera) =>
        camera.Target is { } t ? (t.Width, t.Height) : (RenderWidth, RenderHeight);

    /// <summary>World to clip space for a camera at the current size.</summary>
    public Matrix4x4 ViewProjection(Camera camera)
    {
        var (w, h) = TargetSize(camera);
        return camera.ViewMatrix * camera.ProjectionMatrix(camera.AspectFor(w, h));
    }

    /// <summary>Whether a renderer passes a camera's layer mask and lies in its view, at their drawn placements.</summary>
    public bool Sees(Camera camera, MeshRenderer renderer) =>
        (camera.CullingMask & (1 << (renderer.Node.Layer & 31))) != 0 &&
        new Frustum(ViewProjection(camera)).Intersects(renderer.DrawBounds);

    protected internal override void Visibility()
    {
        // Particles move with the drawing, in game time: a pause freezes them.
        var delta = World.Clock.FrameDelta;
        for (var i = 0; i < emitters.Count; i++)
            emitters[i]?.Advance(delta);
        Effects.Advance(delta);
        PrepareDraw();
        // Taken before any notification, which may switch cameras on or off.
        var cameraCount = orderedCameras.Count;
        if (frusta.Length < cameraCount)
        {
            frusta = new Frustum[cameraCount * 2];
            masks = new int[cameraCount * 2];
        }
        for (var c = 0; c < cameraCount; c++)
        {
            frusta[c] = new Frustum(ViewProjection(orderedCameras[c]));
            masks[c] = orderedCameras[c].CullingMask;
        }

        var count = renderers.Count;
        for (var i = 0; i < count; i++)
        {
            if (renderers[i] is not { } r)
                continue;
            var bit = 1 << (r.Node.Layer & 31);
            // A renderer with no mesh draws nothing, so it is seen by no one.
            var seen = false;
            var looking = r.Mesh is null ? 0 : cameraCount;
            for (var c = 0; c < looking && !seen; c++)
                seen = (masks[c] & bit) != 0 && frusta[c].Intersects(r.DrawBounds);
            if (seen == r.IsVisible)
                continue;
            r.IsVisible = seen;
            Notify(r.Node, seen);
        }
    }

    protected internal override void NodeDeactivated(Node node)
    {
        for (var i = hidePending.Count - 1; i >= 0; i--)
        {
            var r = hidePending[i];
            if (r.Node != node)
                continue;
            hidePending.RemoveAt(i);
            if (!r.HidePending)
                continue;
            r.HidePending = false;
            r.IsVisible = false;
            Notify(node, visible: false);
        }
    }

    protected internal override void SceneUnloading() => Look.CopyFrom(new SceneLook());

    void OrderCameras()
    {
        orderedCameras.Clear();
        foreach (var c in cameras)
            if (c is not null && c.IsActiveAndEnabled)
                orderedCameras.Add(c);
        // Insertion sort: stable, so equal orders keep the order they were enabled in, and no allocation.
        for (var i = 1; i < orderedCameras.Count; i++)
        {
            var c = orderedCameras[i];
            var j = i - 1;
            for (; j >= 0 && orderedCameras[j].Order > c.Order; j--)
                orderedCameras[j + 1] = orderedCameras[j];
            orderedCameras[j + 1] = c;
        }
    }

    void Notify(Node node, bool visible)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
                continue;
            if (visible)
                World.Invoke(c, static x => x.OnVisible());
            else
                World.Invoke(c, static x => x.OnInvisible());
        }
    }
}
