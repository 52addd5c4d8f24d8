using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>A jet nozzle set in the floor: a grated iron collar round a dark throat, with a lamp post beside it. It rests on y = 0.</summary>
public static class JetModel
{
    public static Mesh Nozzle() => ModelCache.Get("jet nozzle", () =>
    {
        var nozzle = Shapes.Lathe([new(0.55f, 0), new(0.55f, 0.12f), new(0.42f, 0.22f), new(0.3f, 0.24f), new(0.3f, 0.1f), new(0.2f, 0.1f)], 14,
            ObjectColors.Iron);
        for (var i = 0; i < 6; i++)
            nozzle.Add(Shapes.Box(new Vector3(0.06f, 0.08f, 0.5f), 0.01f, ObjectColors.SignalDark).Rotate(0, i * 30), new Vector3(0, 0.22f, 0));
        nozzle.Add(Shapes.Cylinder(0.28f, 0.05f, 12, ObjectColors.IronDark), new Vector3(0, 0.08f, 0));
        return nozzle.ToMesh("jet nozzle", Shading.Smooth, creaseDegrees: 40);
    });
}
