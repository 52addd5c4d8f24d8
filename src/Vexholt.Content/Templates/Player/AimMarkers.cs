using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Templates.Player;

/// <summary>
/// The two aim markers: a ring with four ticks on the target the hero aims at, and a smaller dot-and-ring under the
/// pointer. They glow in the hero's cyan, unlit, facing the eye, drawn over the scene's light.
/// </summary>
public static class AimMarkers
{
    static readonly Color Cyan = Color.Hex("#5ff2ff");

    static readonly Material Glow = KitMaterials.Glow(Cyan, 1.4f);

    public static Template OnTarget { get; } = new("AimSprite", node => Marker(node, 0.42f, ticks: true));

    public static Template Pointer { get; } = new("AimSpriteDefault", node => Marker(node, 0.26f, ticks: false));

    static void Marker(Node node, float radius, bool ticks) =>
        Props.Attach(node, "Reticle", ModelCache.Get($"aim marker {radius} {ticks}", () =>
        {
            var reticle = new MeshBuilder().Add(Shapes.Ring(radius, radius * 0.07f, 24, 4, Color.White).Rotate(90, 0));
            if (ticks)
                for (var i = 0; i < 4; i++)
                {
                    var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.PI / 2);
                    reticle.Add(Shapes.Box(new Vector3(radius * 0.08f, radius * 0.4f, 0.02f), 0.005f, Color.White),
                        Vector3.Transform(new Vector3(0, radius * 1.2f, 0), turn), turn);
                }
            else
                reticle.Add(Shapes.Ball(radius * 0.16f, 1, Color.White));
            return reticle.ToMesh("aim marker");
        }), Vector3.Zero, Glow, castShadows: false);
}
