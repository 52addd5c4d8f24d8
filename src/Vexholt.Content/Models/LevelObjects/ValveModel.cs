using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>
/// A wheel valve on a pipe: the pipe comes out of the ground behind the lane, bends toward the eye and ends in a
/// flange; the red wheel (what is shot, and what turns) sits on the flange facing the eye; a vent stands beside it.
/// </summary>
public static class ValveModel
{
    /// <summary>Height of the wheel's hub above the floor.</summary>
    public const float HubHeight = 1.3f;

    public const float WheelRadius = 0.42f;

    public static Mesh Pipe() => ModelCache.Get("valve pipe", () =>
    {
        var pipe = new MeshBuilder();
        pipe.Add(Shapes.Cylinder(0.14f, HubHeight, 10, ObjectColors.Steel).GradientY(ObjectColors.Iron, ObjectColors.Steel), new Vector3(0, 0, 0.45f));
        pipe.Add(Shapes.Cylinder(0.14f, 0.45f, 10, ObjectColors.Steel).Rotate(90, 0), new Vector3(0, HubHeight, 0.45f));
        pipe.Add(Shapes.Cylinder(0.22f, 0.08f, 12, ObjectColors.Iron).Rotate(90, 0), new Vector3(0, HubHeight, 0.05f));
        pipe.Add(Shapes.Cylinder(0.26f, 0.12f, 12, ObjectColors.IronDark), new Vector3(0, 0, 0.45f));
        // The vent the steam comes out of.
        pipe.Add(Shapes.Cylinder(0.1f, 0.9f, 8, ObjectColors.Steel), new Vector3(0.7f, 0, 0.45f));
        pipe.Add(Shapes.Lathe([new(0.1f, 0), new(0.2f, 0.18f), new(0.2f, 0.24f), new(0.16f, 0.24f)], 10, ObjectColors.Iron), new Vector3(0.7f, 0.9f, 0.45f));
        return pipe.OccludeByHeight(0, 0.4f, 0.3f).ToMesh("valve pipe");
    });

    /// <summary>The wheel, centred on its hub, in the plane facing the eye.</summary>
    public static Mesh Wheel() => ModelCache.Get("valve wheel", () =>
    {
        var wheel = new MeshBuilder();
        wheel.Add(Shapes.Ring(WheelRadius, 0.06f, 18, 6, ObjectColors.HazardRed).Rotate(90, 0));
        for (var i = 0; i < 4; i++)
            wheel.Add(Shapes.Box(new Vector3(WheelRadius * 2, 0.06f, 0.06f), 0.015f, ObjectColors.HazardRedDark).Rotate(0, 0, i * 45));
        wheel.Add(Shapes.Cylinder(0.09f, 0.14f, 10, ObjectColors.Signal).Rotate(90, 0), new Vector3(0, 0, -0.07f));
        return wheel.ToMesh("valve wheel", Shading.Smooth, creaseDegrees: 40);
    });

    /// <summary>A warning lamp's housing; its glass glows apart.</summary>
    public static Mesh Lamp() => ModelCache.Get("warning lamp", () =>
        Shapes.Box(new Vector3(0.22f, 0.1f, 0.22f), 0.03f, ObjectColors.IronDark)
            .Add(Shapes.Ring(0.1f, 0.02f, 10, 4, ObjectColors.Iron), new Vector3(0, 0.2f, 0)).ToMesh("warning lamp"));

    public static Mesh LampGlass() => ModelCache.Get("warning lamp glass", () =>
        Shapes.Lathe([new(0.09f, 0), new(0.09f, 0.14f), new(0.05f, 0.24f), new(0, 0.26f)], 8, Color.White).Translate(new Vector3(0, 0.05f, 0))
            .ToMesh("warning lamp glass", Shading.Smooth));
}
