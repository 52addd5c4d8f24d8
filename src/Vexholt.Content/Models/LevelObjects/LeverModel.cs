using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>A wooden lever in an iron base: the base stands on y = 0, the handle turns about its foot.</summary>
public static class LeverModel
{
    /// <summary>Height of the handle's pivot above the floor.</summary>
    public const float PivotHeight = 0.4f;

    public static Mesh Base() => ModelCache.Get("lever base", () =>
    {
        var box = Shapes.TaperedBox(new Vector3(0.7f, PivotHeight, 0.5f), 0.8f, 0.05f, ObjectColors.Iron).Translate(new Vector3(0, PivotHeight / 2, 0));
        box.Add(Shapes.Box(new Vector3(0.14f, 0.06f, 0.52f), 0.02f, ObjectColors.Signal), new Vector3(-0.22f, PivotHeight, 0));
        box.Add(Shapes.Box(new Vector3(0.14f, 0.06f, 0.52f), 0.02f, ObjectColors.SwitchGreen), new Vector3(0.22f, PivotHeight, 0));
        return box.ToMesh("lever base");
    });

    /// <summary>The handle from its pivot upward, with a knob.</summary>
    public static Mesh Handle() => ModelCache.Get("lever handle", () =>
        Shapes.Limb(Vector3.Zero, new Vector3(0, 1.0f, 0), 0.07f, 0.05f, 6, ObjectColors.Timber)
            .Add(Shapes.Ball(0.11f, 1, ObjectColors.HazardRed), new Vector3(0, 1.05f, 0))
            .ToMesh("lever handle", Shading.Smooth));
}
