using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Scenery;

/// <summary>A wooden ladder: two rails and bright rungs, standing on y = 0 and leaning on nothing.</summary>
public static class Ladders
{
    /// <summary>Rise between rungs, units.</summary>
    public const float RungStep = 0.36f;

    /// <summary>Distance between the rails, units.</summary>
    public const float Width = 0.72f;

    public static Mesh Wooden(float height) => ModelCache.Get($"ladder {height}", () =>
    {
        var ladder = new MeshBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-Width / 2, Width / 2])
            ladder.Add(Shapes.Box(new Vector3(0.1f, height + 0.45f, 0.1f), 0.025f, SceneryColors.DeckDark)
                .GradientY(SceneryColors.DeckDark.Scaled(0.8f), SceneryColors.DeckDark), new Vector3(x, (height + 0.45f) / 2, 0));
        for (var y = RungStep * 0.7f; y < height + 0.1f; y += RungStep)
            ladder.Add(Shapes.Cylinder(0.04f, Width, 6, SceneryColors.Deck), new Vector3(-Width / 2, y, 0),
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2));
        return ladder.ToMesh("ladder");
    });
}
