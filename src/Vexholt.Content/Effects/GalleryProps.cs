using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Effects;

/// <summary>What the galleries throw and swing to show the trails that ride on things: a grenade and a blade's tip.</summary>
static class GalleryProps
{
    /// <summary>Units a second a grenade is thrown at, up and forward.</summary>
    public static readonly Vector3 Throw = new(4.6f, 6.2f, 0);

    /// <summary>Seconds a swing takes, and the arc it sweeps, degrees.</summary>
    public const float SwingSeconds = 0.22f;

    public const float SwingArc = 230f;

    static readonly Mesh Ball = Shapes.Ball(0.13f, 1, Color.Hex("#4d5a3a")).ToMesh("gallery grenade");

    public static readonly Template Grenade = new("gallery grenade", root =>
    {
        root.Add<MeshRenderer>(r =>
        {
            r.Mesh = Ball;
            r.SharedMaterial = Models.Kit.KitMaterials.Surface;
        });
        Trails.Grenade(root);
    });

    /// <summary>A pivot with a blade from 0.3 to 1.4 units out that leaves the swing's sweep; returns the pivot and the sweep.</summary>
    public static (Node Pivot, Trail Arc) SwingRig(World world, Vector3 at)
    {
        var pivot = world.CreateNode("Swing pivot", at);
        var hilt = pivot.AddChild("Hilt");
        hilt.LocalPosition = new Vector3(0.3f, 0, 0);
        return (pivot, Trails.Swing(hilt, new Vector3(1.1f, 0, 0), EffectColors.Hero.Hot));
    }

    /// <summary>The pivot's turn a share <paramref name="t"/> through a swing: from up and back, over the top, down and forward.</summary>
    public static Quaternion SwingAt(float t) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (120 - SwingArc * Math.Clamp(t, 0, 1)) * Rotations.ToRadians);
}
