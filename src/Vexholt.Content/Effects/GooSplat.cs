using Vexholt.Engine.Graphics;
using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Effects;

/// <summary>
/// An alien hit: glowing goo bursting from the wound in blobs that arc and fall, a fine spray and a few bright
/// droplets. Aliens bleed their own colour, never red. Spawn at the hit, +y toward the shooter.
/// </summary>
public static class GooSplat
{
    public static readonly Template Alien = Of(EffectColors.AlienGoo, "goo splat");

    /// <summary>A splat in <paramref name="goo"/>, for an alien family of another colour.</summary>
    public static Template Of(Color goo, string name) => Recipe(name, root =>
    {
        Burst(root, "Blobs", EffectMaterials.Drop, 9, e =>
        {
            e.Lifetime = new Vector2(0.35f, 0.65f);
            e.Speed = new Vector2(2.5f, 5.5f);
            e.Spread = 50;
            e.Gravity = 1.6f;
            e.Drag = 0.6f;
            e.StartSize = new Vector2(0.1f, 0.2f);
            e.EndScale = 0.5f;
            e.Stretch = 0.03f;
            e.StartColor = goo;
            e.EndColor = goo.Scaled(0.6f).WithAlpha(0);
        });
        Burst(root, "Spray", EffectMaterials.Drop, 8, e =>
        {
            e.Lifetime = new Vector2(0.2f, 0.35f);
            e.Speed = new Vector2(1, 2.5f);
            e.Spread = 70;
            e.Gravity = 0.4f;
            e.Drag = 3;
            e.StartSize = new Vector2(0.25f, 0.4f);
            e.EndScale = 1.8f;
            e.StartColor = goo.WithAlpha(0.45f);
            e.EndColor = goo.WithAlpha(0);
        });
        Burst(root, "Glints", EffectMaterials.Glow, 5, e =>
        {
            e.Lifetime = new Vector2(0.2f, 0.4f);
            e.Speed = new Vector2(3, 6);
            e.Spread = 45;
            e.Gravity = 1.2f;
            e.StartSize = new Vector2(0.05f, 0.08f);
            e.EndScale = 0.4f;
            e.StartColor = Color.Lerp(goo, Color.White, 0.6f);
            e.EndColor = goo.WithAlpha(0);
        });
    });
}
