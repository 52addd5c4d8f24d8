using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// The bat wing of the aliens that fly on skin: one bony finger from the shoulder out to the tip and a thin skin
/// stretched behind it, spread along ±x. Points are given for the right wing, in units, x out and y up.
/// </summary>
/// <param name="Tip">Where the finger ends, the skin's leading corner.</param>
/// <param name="Trail">The skin's trailing corner.</param>
/// <param name="Root">Where the skin's trailing edge meets the body.</param>
/// <param name="Thickness">The finger's radius at the shoulder; it tapers to two fifths of that at the tip.</param>
/// <param name="Sweep">How far back (-z) the finger's tip lies.</param>
/// <param name="SkinBack">How far back (-z) the skin hangs behind the finger.</param>
public readonly record struct FingerWing(Vector2 Tip, Vector2 Trail, Vector2 Root, float Thickness, float Sweep, float SkinBack, Color Finger, Color Skin)
{
    /// <summary>The wing on one side (-1 left, +1 right), built once per <paramref name="key"/> and side.</summary>
    public Mesh Mesh(string key, float side)
    {
        var wing = this;
        return ModelCache.Get($"{key} {side}", () =>
        {
            var mirror = new Vector2(side, 1);
            var built = new MeshBuilder();
            built.Add(Shapes.Limb(Vector3.Zero, new Vector3(side * wing.Tip.X, wing.Tip.Y, -wing.Sweep), wing.Thickness, wing.Thickness * 0.4f, 5, wing.Finger));
            built.Add(Shapes.Extrude([Vector2.Zero, wing.Tip * mirror, wing.Trail * mirror, wing.Root * mirror], 0.02f, 0.005f, wing.Skin),
                new Vector3(0, 0, -wing.SkinBack));
            return built.ToMesh("wing");
        });
    }
}
