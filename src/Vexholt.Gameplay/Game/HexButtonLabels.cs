using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// Holds a tile's texts over the tile as the map camera sees it: the texts sit on a canvas of their own, and every
/// frame their panel moves to where the tile's point lies in the picture and scales with how near it is, so they
/// read as written on the map, growing as the camera flies in. Behind the camera they hide.
/// </summary>
public sealed class HexButtonLabels : Component
{
    /// <summary>The panel holding the texts, on this node's canvas.</summary>
    public Widget? Pin;

    /// <summary>The tile the texts belong to.</summary>
    public Node? Anchor;

    /// <summary>Where on the tile the panel's pivot sits, in world units from the tile's centre.</summary>
    public Vector3 Offset;

    /// <summary>World units the panel's width stands for.</summary>
    public float UnitsAcross = 1.6f;

    Canvas? canvas;

    protected override void OnCreate() => canvas = Node.Get<Canvas>();

    protected override void OnLateFrame()
    {
        if (!Pin.Exists() || !Anchor.Exists() || canvas is null || World.Graphics.MainCamera is not { } camera)
            return;
        var (width, height) = World.Graphics.TargetSize(camera);
        var point = camera.WorldToViewport(Anchor.Position + Offset, camera.AspectFor(width, height));
        var ahead = point.Z > camera.Near;
        if (Pin.Node.ActiveSelf != ahead)
            Pin.Node.SetActive(ahead);
        if (!ahead || canvas.Size.X <= 0 || canvas.Size.Y <= 0)
            return;
        var local = canvas.ScreenToCanvas(new Vector2(point.X * width, point.Y * height)) / canvas.Size;
        Pin.Anchors = new UiRect(local, local);
        // Pixels one unit spans at the tile's depth, then canvas units the panel must span.
        var pixelsPerUnit = height / camera.ViewHeightAt(point.Z);
        var scale = UnitsAcross * pixelsPerUnit / (MathF.Max(Pin.Size.X, 1f) * canvas.Scale);
        Pin.Node.LocalScale = new Vector3(scale, scale, 1f);
    }
}
