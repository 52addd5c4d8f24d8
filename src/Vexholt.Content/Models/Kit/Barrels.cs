using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Kit;

/// <summary>Barrels: a bellied stave body between iron hoops. The explosive one is painted red, to read as a hazard.</summary>
public static class Barrels
{
    /// <summary>Height of a barrel, units; it rests on y = 0.</summary>
    public const float Height = 1.2f;

    public static Mesh Wooden() => Barrel("barrel", Palette.Plank);

    public static Mesh Explosive() => Barrel("explosive barrel", Color.Hex("#c8412f"));

    static Mesh Barrel(string name, Color paint) => ModelCache.Get(name, () =>
    {
        const float R = 0.42f;
        var body = Shapes.Lathe(
            [
                new(R * 0.86f, 0), new(R * 0.95f, Height * 0.12f), new(R, Height * 0.5f), new(R * 0.95f, Height * 0.88f),
                new(R * 0.86f, Height), new(R * 0.7f, Height - 0.03f),
            ], 10, paint)
            .Mottle(0.08f, 5, 2)
            .OccludeByHeight(0, Height * 0.25f, 0.3f);
        var barrel = new MeshBuilder().Add(body);
        foreach (var (y, r) in (ReadOnlySpan<(float, float)>)[(Height * 0.16f, R * 0.96f), (Height * 0.84f, R * 0.96f)])
            barrel.Add(Shapes.Ring(r, 0.035f, 12, 4, Palette.Iron), new Vector3(0, y, 0));
        return barrel.ToMesh(name, Shading.Smooth, creaseDegrees: 35);
    });
}
