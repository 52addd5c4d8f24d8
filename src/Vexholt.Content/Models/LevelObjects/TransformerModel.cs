using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>
/// The transformer: a finned steel cabinet on a plinth with three porcelain insulators on top, and the copper coils
/// that flicker while it works (a separate model, so its material can be swapped).
/// </summary>
public static class TransformerModel
{
    public const float Width = 1.6f, Height = 1.5f, Depth = 1.1f;

    public static Mesh Cabinet() => ModelCache.Get("transformer cabinet", () =>
    {
        var cabinet = new MeshBuilder();
        cabinet.Add(Shapes.Box(new Vector3(Width + 0.3f, 0.2f, Depth + 0.3f), 0.04f, ObjectColors.IronDark), new Vector3(0, 0.1f, 0));
        cabinet.Add(Shapes.Box(new Vector3(Width, Height, Depth), 0.08f, ObjectColors.Steel).GradientY(ObjectColors.Iron, ObjectColors.Steel),
            new Vector3(0, 0.2f + Height / 2, 0));
        for (var i = 0; i < 7; i++)
            cabinet.Add(Shapes.Box(new Vector3(0.05f, Height * 0.8f, 0.12f), 0.01f, ObjectColors.SteelLight),
                new Vector3(-Width * 0.4f + i * Width * 0.8f / 6, 0.2f + Height / 2, -Depth / 2 - 0.05f));
        cabinet.Add(Shapes.Box(new Vector3(0.5f, 0.36f, 0.04f), 0.02f, ObjectColors.Signal), new Vector3(0, 0.2f + Height * 0.7f, -Depth / 2 - 0.13f));
        for (var i = -1; i <= 1; i++)
        {
            var insulator = Shapes.Lathe([new(0.09f, 0), new(0.16f, 0.05f), new(0.09f, 0.12f), new(0.15f, 0.18f), new(0.08f, 0.26f), new(0.13f, 0.32f),
                new(0.04f, 0.42f), new(0, 0.44f)], 10, ObjectColors.Porcelain);
            cabinet.Add(insulator, new Vector3(i * 0.5f, 0.2f + Height, 0));
        }
        return cabinet.ToMesh("transformer cabinet");
    });

    /// <summary>Copper coils on the cabinet's side, facing the eye.</summary>
    public static Mesh Coils() => ModelCache.Get("transformer coils", () =>
    {
        var coils = new MeshBuilder();
        for (var i = 0; i < 4; i++)
            coils.Add(Shapes.Ring(0.22f, 0.05f, 12, 5, ObjectColors.Copper), new Vector3(Width / 2 + 0.2f, 0.45f + i * 0.14f, 0));
        coils.Add(Shapes.Cylinder(0.12f, 0.7f, 8, ObjectColors.IronDark), new Vector3(Width / 2 + 0.2f, 0.3f, 0));
        return coils.ToMesh("transformer coils", Shading.Smooth);
    });
}
