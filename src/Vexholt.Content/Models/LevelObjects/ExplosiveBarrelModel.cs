using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>
/// The explosive barrel: the kit's red barrel with a signal-yellow band and a flame mark facing the eye, and the
/// pieces it bursts into (four curved staves and its lid). It rests on y = 0.
/// </summary>
public static class ExplosiveBarrelModel
{
    public const float Height = Barrels.Height;

    /// <summary>Radius of the barrel's belly, units.</summary>
    public const float Radius = 0.42f;

    /// <summary>Pieces of a burst barrel, and where each sits on the whole barrel.</summary>
    public const int PieceCount = 5;

    public static Mesh Body() => ModelCache.Get("explosive barrel marked", () =>
    {
        var barrel = new MeshBuilder().Add(Barrels.Explosive());
        barrel.Add(Shapes.Ring(Radius * 1.01f, 0.06f, 14, 4, ObjectColors.Signal), new Vector3(0, Height * 0.5f, 0));
        // A flame in a diamond on the side that faces the eye.
        var diamond = Shapes.Extrude([new(0, -0.2f), new(0.2f, 0), new(0, 0.2f), new(-0.2f, 0)], 0.03f, 0.01f, ObjectColors.Signal);
        var flame = Shapes.Extrude([new(-0.07f, -0.1f), new(0.07f, -0.1f), new(0.09f, 0.0f), new(0.02f, 0.13f), new(-0.04f, 0.03f), new(-0.09f, 0.0f)],
            0.03f, 0, ObjectColors.IronDark);
        barrel.Add(diamond, new Vector3(0, Height * 0.72f, -Radius * 0.96f));
        barrel.Add(flame, new Vector3(0, Height * 0.72f, -Radius * 0.96f - 0.025f));
        return barrel.ToMesh("explosive barrel marked", Shading.Smooth, creaseDegrees: 35);
    });

    /// <summary>Local placement of piece <paramref name="i"/> inside the barrel.</summary>
    public static Vector3 PieceAt(int i) => i < 4
        ? new Vector3(MathF.Sin(i * MathF.PI / 2 + 0.4f) * Radius * 0.6f, Height * 0.5f, MathF.Cos(i * MathF.PI / 2 + 0.4f) * Radius * 0.6f)
        : new Vector3(0, Height * 0.9f, 0);

    /// <summary>Size of the box that stands for piece <paramref name="i"/> in the physics.</summary>
    public static Vector3 PieceSize(int i) => i < 4 ? new Vector3(0.42f, Height * 0.8f, 0.12f) : new Vector3(0.55f, 0.08f, 0.55f);

    /// <summary>Piece <paramref name="i"/>: a charred, curved stave, or the lid.</summary>
    public static Mesh Piece(int i) => ModelCache.Get($"barrel piece {i}", () =>
    {
        var size = PieceSize(i);
        if (i >= 4)
            return Shapes.Cylinder(size.X / 2, size.Y, 10, ObjectColors.HazardRed).Translate(new Vector3(0, -size.Y / 2, 0))
                .Add(Shapes.Ring(size.X / 2, 0.03f, 10, 4, Palette.Iron), new Vector3(0, 0, 0))
                .ToMesh("barrel lid");
        var stave = Shapes.Box(size, 0.03f, ObjectColors.HazardRed)
            .Deform(p => p with { Z = p.Z + p.X * p.X * 0.9f })
            .Paint(p => Color.Lerp(ObjectColors.IronDark, ObjectColors.HazardRed, Math.Clamp(0.4f + p.Y / size.Y + 0.3f * MathF.Sin(p.X * 20), 0, 1)))
            .Jitter(0.015f, i);
        return stave.ToMesh($"barrel stave {i}");
    });
}
