using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>A pressure plate: a dark iron housing set in the floor, and the bright plate that sinks into it. Both rest on y = 0.</summary>
public static class FloorPlateModel
{
    public const float Width = 1.3f, Depth = 1.3f;

    public static Mesh Housing() => ModelCache.Get("plate housing", () =>
    {
        var housing = new MeshBuilder();
        foreach (var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)
        [
            (new(0, 0.06f, -Depth / 2), new(Width + 0.3f, 0.12f, 0.15f)), (new(0, 0.06f, Depth / 2), new(Width + 0.3f, 0.12f, 0.15f)),
            (new(-Width / 2, 0.06f, 0), new(0.15f, 0.12f, Depth)), (new(Width / 2, 0.06f, 0), new(0.15f, 0.12f, Depth)),
        ])
            housing.Add(Shapes.Box(size, 0.03f, ObjectColors.Iron), at);
        return housing.ToMesh("plate housing");
    });

    public static Mesh Plate() => ModelCache.Get("plate", () =>
        Shapes.Box(new Vector3(Width - 0.12f, 0.14f, Depth - 0.12f), 0.04f, ObjectColors.Signal)
            .Paint(p => MathF.Abs(p.X) < 0.18f || MathF.Abs(p.Z) < 0.18f ? ObjectColors.SignalDark : ObjectColors.Signal)
            .Translate(new Vector3(0, 0.07f, 0)).ToMesh("plate"));
}
