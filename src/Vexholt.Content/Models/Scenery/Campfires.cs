using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Scenery;

/// <summary>The outpost's campfires, which mark the revive points: a ring of stones round crossed logs and a flame.</summary>
public static class Campfires
{
    /// <summary>Height of the flame's middle above the ground, units; hang the light there.</summary>
    public const float FlameHeight = 0.45f;

    public static Mesh Hearth() => ModelCache.Get("hearth", () =>
    {
        var hearth = new MeshBuilder();
        for (var i = 0; i < 9; i++)
        {
            var a = i * MathF.Tau / 9;
            var stone = Shapes.Rock(new Vector3(0.28f, 0.2f, 0.24f), i + 3, 0.7f, Palette.Stone);
            hearth.Add(stone, new Vector3(MathF.Cos(a) * 0.52f, 0, MathF.Sin(a) * 0.4f));
        }
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.Tau / 3 + 0.3f;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            hearth.Add(Shapes.Limb(dir * 0.42f + new Vector3(0, 0.05f, 0), new Vector3(0, 0.42f, 0) - dir * 0.05f, 0.06f, 0.045f, 5, Palette.Bark));
        }
        hearth.Add(Shapes.Cylinder(0.32f, 0.03f, 8, SceneryColors.Ash), Vector3.Zero);
        return hearth.ToMesh("hearth");
    });

    /// <summary>The flame: three leaning, tapering tongues; draw it with <see cref="FlameMaterial"/>.</summary>
    public static Mesh Flame() => ModelCache.Get("flame", () =>
    {
        var flame = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            var tall = 0.75f - i * 0.15f;
            var tongue = Shapes.Cone(0.18f - i * 0.03f, tall, 5, Color.White).Bend(0.08f * (i - 1), Vector3.UnitX);
            flame.Add(tongue, new Vector3((i - 1) * 0.1f, 0.1f, (i % 2) * 0.05f));
        }
        return flame.GradientY(SceneryColors.Ember, SceneryColors.Flame).ToMesh("flame");
    });

    public static readonly Material FlameMaterial = new("flame") { Unlit = true, Fogged = false, Emission = SceneryColors.Flame.Scaled(0.6f) };
}
