using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Loot;

/// <summary>
/// What the hero picks up: small, bright and saturated, each with one shape that says what it gives. Every model
/// rests on y = 0 (the coin and the star stand on their middle).
/// </summary>
public static class LootModels
{
    public static readonly Color Gold = Color.Hex("#ffc933");
    public static readonly Color GoldDark = Color.Hex("#c98a1e");
    public static readonly Color AmmoGreen = Color.Hex("#6f8f3a");
    public static readonly Color AmmoGreenDark = Color.Hex("#44582a");
    public static readonly Color Brass = Color.Hex("#e0b04a");
    public static readonly Color MedWhite = Color.Hex("#f2f0ea");
    public static readonly Color MedRed = Color.Hex("#e8363a");
    public static readonly Color GrenadeDark = Color.Hex("#3c4450");
    public static readonly Color GrenadeBand = Color.Hex("#ff8a2a");

    /// <summary>A thick gold coin with a raised rim and a star struck in its face, standing upright facing -z.</summary>
    public static Mesh Coin() => ModelCache.Get("coin", () =>
    {
        var coin = new MeshBuilder();
        coin.Add(Shapes.Cylinder(0.17f, 0.06f, 16, Gold).Translate(new Vector3(0, -0.03f, 0)));
        coin.Add(Shapes.Ring(0.16f, 0.022f, 16, 5, GoldDark));
        foreach (var y in (ReadOnlySpan<float>)[-0.035f, 0.035f])
            coin.Add(Star(0.09f, 0.04f, 0.015f, Color.Hex("#fff0a0")), new Vector3(0, y, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        return coin.Rotate(90, 0).ToMesh("coin");
    });

    /// <summary>A five-point star, extruded and bevelled, standing upright facing -z.</summary>
    public static Mesh StarPickup() => ModelCache.Get("star pickup", () =>
        Star(0.42f, 0.19f, 0.16f, Gold).GradientY(GoldDark, Color.Hex("#fff2a8")).ToMesh("star"));

    /// <summary>An olive ammunition crate with brass rounds standing in its open top.</summary>
    public static Mesh AmmoBox() => ModelCache.Get("ammo box", () =>
    {
        var box = new MeshBuilder();
        box.Add(Shapes.Box(new Vector3(0.62f, 0.36f, 0.4f), 0.04f, AmmoGreen).OccludeByHeight(-0.18f, 0.1f, 0.3f), new Vector3(0, 0.18f, 0));
        box.Add(Shapes.Box(new Vector3(0.66f, 0.06f, 0.44f), 0.02f, AmmoGreenDark), new Vector3(0, 0.33f, 0));
        for (var i = 0; i < 5; i++)
        {
            var x = -0.22f + i * 0.11f;
            box.Add(Shapes.Cylinder(0.035f, 0.18f, 8, Brass), new Vector3(x, 0.34f, 0));
            box.Add(Shapes.Cone(0.035f, 0.06f, 8, Color.Hex("#b87333")), new Vector3(x, 0.52f, 0));
        }
        box.Add(Shapes.Box(new Vector3(0.3f, 0.1f, 0.02f), 0.01f, Brass), new Vector3(0, 0.2f, -0.21f));
        return box.ToMesh("ammo box");
    });

    /// <summary>A dark case with two orange-banded grenades strapped on top.</summary>
    public static Mesh GrenadeBox() => ModelCache.Get("grenade box", () =>
    {
        var box = new MeshBuilder();
        box.Add(Shapes.Box(new Vector3(0.6f, 0.3f, 0.4f), 0.05f, GrenadeDark).OccludeByHeight(-0.15f, 0.1f, 0.3f), new Vector3(0, 0.15f, 0));
        foreach (var x in (ReadOnlySpan<float>)[-0.14f, 0.14f])
        {
            box.Add(Shapes.Ball(0.12f, 1, Color.Hex("#56603f")).Scale(new Vector3(1, 1.2f, 1)), new Vector3(x, 0.42f, 0));
            box.Add(Shapes.Ring(0.12f, 0.025f, 12, 4, GrenadeBand), new Vector3(x, 0.42f, 0));
            box.Add(Shapes.Box(new Vector3(0.06f, 0.08f, 0.06f), 0.01f, Color.Hex("#9aa0a8")), new Vector3(x, 0.58f, 0));
        }
        box.Add(Shapes.Box(new Vector3(0.64f, 0.05f, 0.1f), 0.01f, GrenadeBand), new Vector3(0, 0.2f, -0.2f));
        return box.ToMesh("grenade box");
    });

    /// <summary>A white medical case with a red cross on each face.</summary>
    public static Mesh HealthPack() => ModelCache.Get("health pack", () =>
    {
        var pack = new MeshBuilder();
        pack.Add(Shapes.Box(new Vector3(0.6f, 0.4f, 0.32f), 0.07f, MedWhite).OccludeByHeight(-0.2f, 0.1f, 0.25f), new Vector3(0, 0.2f, 0));
        pack.Add(Shapes.Limb(new Vector3(-0.12f, 0.4f, 0), new Vector3(0.12f, 0.4f, 0), 0.03f, 0.03f, 6, Color.Hex("#8a8a8a")));
        foreach (var z in (ReadOnlySpan<float>)[-0.17f, 0.17f])
        {
            pack.Add(Shapes.Box(new Vector3(0.26f, 0.08f, 0.02f), 0.005f, MedRed), new Vector3(0, 0.2f, z));
            pack.Add(Shapes.Box(new Vector3(0.08f, 0.26f, 0.02f), 0.005f, MedRed), new Vector3(0, 0.2f, z));
        }
        return pack.ToMesh("health pack");
    });

    /// <summary>A star outline of <paramref name="outer"/> and <paramref name="inner"/> radius extruded <paramref name="depth"/> along y.</summary>
    static MeshBuilder Star(float outer, float inner, float depth, Color color)
    {
        var outline = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            outline.Add(new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
        }
        return Shapes.Extrude(outline, depth, depth * 0.3f, color);
    }
}
