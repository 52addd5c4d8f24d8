using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Map;

/// <summary>
/// The hexagons of the level map and what sits on a level's tile: its stone plinth, the plate that shows its state,
/// the star marks, the padlock and the focus frame. Hexagons have flat sides toward +z and -z, corners on the x axis;
/// the top of each lies at y = 0 in its own space.
/// </summary>
public static class HexPieces
{
    /// <summary>Centre to corner of every hexagon, units.</summary>
    public const float Radius = 0.86f;

    /// <summary>Centre to centre of two neighbouring hexagons, units; a gap of about a tenth between their sides.</summary>
    public const float Spacing = 1.68f;

    /// <summary>The stone under a level's plate: a bevelled hexagonal column reaching down into the ground.</summary>
    public static Mesh Plinth() => ModelCache.Get("map plinth", () =>
        Shapes.Lathe([new(Radius + 0.03f, -1.1f), new(Radius, -0.1f), new(Radius - 0.05f, -0.04f), new(Radius - 0.12f, -0.04f)], 6, MapPalette.Plinth)
            .GradientY(MapPalette.PlinthDark, MapPalette.Plinth)
            .Mottle(0.08f, 3f, 5)
            .ToMesh("map plinth"));

    /// <summary>The plate on a level's plinth, pale so that the state's material gives its colour; a little raised rim.</summary>
    public static Mesh Plate() => ModelCache.Get("map plate", () =>
    {
        var plate = Shapes.Lathe([new(Radius - 0.1f, -0.05f), new(Radius - 0.08f, 0.05f), new(Radius - 0.15f, 0.1f), new(Radius - 0.22f, 0.08f)], 6,
            Color.White);
        // Pale in the middle, a little darker toward the rim, so the state's colour keeps some shape.
        plate.Paint(p => Color.Lerp(Color.White, new Color(0.78f, 0.76f, 0.74f), Math.Clamp(new Vector2(p.X, p.Z).Length() / Radius, 0, 1)));
        return plate.ToMesh("map plate");
    });

    /// <summary>A hexagon of scenery in a location's ground colour, its sides the plinth's stone.</summary>
    public static Mesh Ground(Color ground, int seed) => ModelCache.Get($"map ground {ground} {seed}", () =>
        Shapes.Lathe([new(Radius + 0.03f, -1.4f), new(Radius, -0.12f), new(Radius - 0.06f, 0), new(Radius - 0.2f, 0.01f)], 6, ground)
            .Paint(p => p.Y > -0.1f ? ground : Color.Lerp(MapPalette.PlinthDark, MapPalette.Plinth, Math.Clamp(1 + p.Y / 1.4f, 0, 1)))
            .Mottle(0.1f, 2.2f, seed)
            .ToMesh($"map ground {seed}"));

    /// <summary>Water over a hexagon of a flooded street: a flat top, a touch below a ground hexagon's.</summary>
    public static Mesh WaterTop() => ModelCache.Get("map water", () =>
        Shapes.Lathe([new(Radius + 0.05f, -0.04f), new(Radius + 0.05f, 0)], 6, MapPalette.Water)
            .Paint(p => Color.Lerp(MapPalette.WaterDeep, MapPalette.Water, Math.Clamp(new Vector2(p.X, p.Z).Length() / Radius, 0, 1)))
            .ToMesh("map water"));

    /// <summary>A five-pointed star, 0.2 from centre to point, stood up to face the eye; white, its material colours it.</summary>
    public static Mesh Star() => ModelCache.Get("map star", () =>
    {
        var outline = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? 0.2f : 0.1f;
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            outline.Add(new Vector2(r * MathF.Cos(a), r * MathF.Sin(a)));
        }
        return Shapes.Extrude(outline, 0.07f, 0.015f, Color.White)
            .Translate(new Vector3(0, 0.2f, 0))
            .ToMesh("map star");
    });

    /// <summary>A padlock about 0.45 tall, standing on y = 0: a brass body with a dark keyhole and a steel shackle.</summary>
    public static Mesh Padlock() => ModelCache.Get("map padlock", () =>
    {
        var lockMesh = Shapes.Box(new Vector3(0.36f, 0.28f, 0.16f), 0.05f, Palette.Brass)
            .GradientY(Palette.Brass.Scaled(0.7f), Palette.Brass.Scaled(1.2f))
            .Translate(new Vector3(0, 0.14f, 0));
        var shackle = Shapes.Ring(0.11f, 0.035f, 12, 5, Color.Hex("#c8ccd4"))
            .Rotate(90, 0)
            .Translate(new Vector3(0, 0.3f, 0));
        var keyhole = Shapes.Box(new Vector3(0.05f, 0.1f, 0.03f), 0.01f, Color.Hex("#2a2118")).Translate(new Vector3(0, 0.13f, -0.08f));
        return lockMesh.Add(shackle).Add(keyhole).ToMesh("map padlock");
    });

    /// <summary>The focus frame round a tile: a thin hexagonal ring just outside its plate.</summary>
    public static Mesh Frame() => ModelCache.Get("map frame", () =>
        Shapes.Ring(Radius + 0.02f, 0.05f, 6, 4, Color.White).ToMesh("map frame"));

    /// <summary>A flat stepping stone about 0.34 by 0.5, its top at y = 0, laid along z.</summary>
    public static Mesh SteppingStone() => ModelCache.Get("map stepping stone", () =>
        Shapes.Box(new Vector3(0.34f, 0.1f, 0.5f), 0.03f, MapPalette.Path)
            .GradientY(MapPalette.Path.Scaled(0.6f), MapPalette.Path)
            .Mottle(0.08f, 5, 2)
            .Translate(new Vector3(0, -0.05f, 0))
            .ToMesh("map stepping stone"));

    /// <summary>The solid a level's tile is hit by: a plain hexagonal column from 0.5 below its top to a little above.</summary>
    public static Mesh Hit() => ModelCache.Get("map hit", () =>
        Shapes.Lathe([new(Radius, -0.5f), new(Radius, 0.12f)], 6, Color.White).ToMesh("map hit"));
}
