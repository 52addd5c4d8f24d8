using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// The three views of a scene: as the player first sees it, the far end of its play area through the same lens, and
/// an overview from higher and further back over the whole play area and its layers of depth. The last two are
/// taken by a camera of the gallery's own drawn over the scene's, so nothing the scene runs moves it.
/// </summary>
static class SceneViews
{
    /// <summary>Units from the eye to the play lane, as every level sets its game camera.</summary>
    const float LaneDistance = 37f;

    /// <summary>What counts as play area when a scene has no colliders: drawn things this far ahead of the eye at most, and no wider.</summary>
    const float PlayDepth = 80f, PlayWidth = 120f;

    /// <summary>The overview's vertical field of view and downward tilt, degrees.</summary>
    const float OverviewFieldOfView = 40f, OverviewPitch = 18f;

    public static readonly (string Name, string Caption)[] Views =
    [
        ("start", "as the player first sees it"),
        ("end", "the far end of the play area"),
        ("overview", "the whole play area from above"),
    ];

    /// <summary>Points the gallery's camera for view 1 or 2; view 0 is the scene's own. False when the scene has no camera or nothing in 3D to go by.</summary>
    public static bool Aim(World world, int view)
    {
        var own = world.Find("GalleryCamera");
        if (view == 0)
        {
            own?.SetActive(false);
            return true;
        }
        if (world.Graphics.MainCamera is not { } main || main.Node == own)
            return false;
        var area = PlayArea(world, main);
        if (area.IsEmpty)
            return false;
        own ??= MakeCamera(world, main);
        own.SetActive(true);
        var camera = own.Get<Camera>()!;
        var eye = main.Node.Position;
        if (view == 1)
        {
            camera.FieldOfView = main.FieldOfView;
            camera.LensShift = main.LensShift;
            var halfWidth = main.ViewHeightAt(LaneDistance) * world.Display.Aspect * 0.5f;
            var x = MathF.Max(area.Center.X, area.Max.X - halfWidth);
            own.Place(eye with { X = x }, main.Node.Rotation);
            return true;
        }
        // Back far enough for the whole width, tilted down onto the middle of the play area.
        camera.FieldOfView = OverviewFieldOfView;
        camera.LensShift = Vector2.Zero;
        var centre = area.Center;
        var width = area.Size.X;
        var tan = MathF.Tan(OverviewFieldOfView * 0.5f * Rotations.ToRadians);
        var distance = MathF.Max(LaneDistance, width * 0.55f / (tan * world.Display.Aspect));
        var pitch = OverviewPitch * Rotations.ToRadians;
        var direction = new Vector3(0, -MathF.Sin(pitch), MathF.Cos(pitch));
        own.Place(centre - direction * distance, Rotations.LookRotation(direction, Vector3.UnitY));
        camera.Far = MathF.Max(main.Far, distance * 4);
        return true;
    }

    static Node MakeCamera(World world, Camera main)
    {
        var node = world.CreateNode("GalleryCamera");
        node.Add<Camera>(c =>
        {
            c.Order = main.Order + 1000;
            c.Near = main.Near;
            c.Far = main.Far;
            c.Clear = main.Clear;
            c.ClearColor = main.ClearColor;
            c.CullingMask = main.CullingMask;
        });
        return node;
    }

    /// <summary>The bounds of what can be stood on or hit (solid colliders), else of the drawn things near the lane.</summary>
    /// <summary>The invisible wall at each end of a level, as the kit names it.</summary>
    const string EndWall = "EndWall";

    static Bounds PlayArea(World world, Camera main)
    {
        var area = Bounds.Empty;
        var colliders = new List<Collider>();
        world.FindComponents(colliders);
        float? left = null, right = null;
        foreach (var collider in colliders)
        {
            if (!collider.IsActiveAndEnabled || collider.IsTrigger)
                continue;
            if (collider.Node.Name == EndWall)
            {
                var x = collider.Bounds.Center.X;
                left = MathF.Min(left ?? x, x);
                right = MathF.Max(right ?? x, x);
            }
            else if (collider.Bounds.Size.X < PlayWidth * 4)
                area = area.Encapsulate(collider.Bounds);
        }
        // A level's floors run on past its end walls, under the cliffs that close the view: the area ends at the walls.
        if (!area.IsEmpty && left is { } from && right is { } to && to > from)
            return new Bounds(area.Min with { X = from }, area.Max with { X = to });
        if (!area.IsEmpty)
            return area;
        var renderers = new List<MeshRenderer>();
        world.FindComponents(renderers);
        var eye = main.Node.Position;
        var forward = main.Node.Forward;
        foreach (var renderer in renderers)
        {
            if (!renderer.IsActiveAndEnabled)
                continue;
            var bounds = renderer.WorldBounds;
            var ahead = Vector3.Dot(bounds.Center - eye, forward);
            if (!bounds.IsEmpty && ahead > 0 && ahead < PlayDepth && bounds.Size.X < PlayWidth)
                area = area.Encapsulate(bounds);
        }
        return area;
    }
}
