/*
 * Defines one pooled template made of two bursts under the same root: slow dust that swells and
 * hangs, and fast chips thrown towards the front.
 */
using Vexholt.Content.Effects;
using Vexholt.Content.Models.LevelObjects;
using static Vexholt.Content.Effects.EffectParts;

namespace Vexholt.Content.Levels.Kit;

/// <summary>The ruins' pooled effects: plaster dust and chips where a block of a house front breaks loose.</summary>
public static class RuinEffects
{
    public static readonly Template MasonryDust = Recipe("masonry dust", root =>
    {
        Burst(root, "Dust", EffectMaterials.Smoke, 10, e =>
        {
            e.Lifetime = new Vector2(0.7f, 1.3f);
            e.Speed = new Vector2(0.4f, 1.4f);
            e.Spread = 90;
            e.BoxExtents = new Vector3(0.35f, 0.35f, 0.2f);
            e.Gravity = 0.1f;
            // Strong drag soon takes away the starting speed, so the dust billows close to the
            // break while it grows to 2.4 times its size.
            e.Drag = 2.5f;
            e.StartSize = new Vector2(0.4f, 0.7f);
            e.EndScale = 2.4f;
            e.SpinSpeed = 30;
            e.Softness = 0.3f;
            e.StartColor = RuinModel.Render.WithAlpha(0.8f);
            e.EndColor = RuinModel.Render.WithAlpha(0);
        });
        Burst(root, "Chips", EffectMaterials.Chip, 12, e =>
        {
            e.Lifetime = new Vector2(0.4f, 0.8f);
            e.Speed = new Vector2(2f, 4.5f);
            e.Direction = -Vector3.UnitZ;
            e.Spread = 70;
            e.Gravity = 1.6f;
            e.StartSize = new Vector2(0.06f, 0.13f);
            e.SpinSpeed = 500;
            e.StartColor = RuinModel.Render;
            // Chips shift from the render colour to brick as they fade, whereas the dust keeps one
            // colour and loses only its opacity.
            e.EndColor = RuinModel.Brick.WithAlpha(0);
        });
    });
}
