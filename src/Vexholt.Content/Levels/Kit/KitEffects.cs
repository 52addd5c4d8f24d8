using Vexholt.Content.Models.Scenery;
using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Levels.Kit;

/// <summary>The pooled effects the level kit's pickups show.</summary>
public static class KitEffects
{
    /// <summary>Gold sparks bursting from a star that was taken, with a flash of its light; back to the pool after 1.5 s.</summary>
    public static Template StarBurst { get; } = new("StarBurst", node =>
    {
        node.Add<Particles>();
        node.Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.Spark(SceneryColors.Star, 1.8f);
            e.PlayOnEnable = true;
            e.Burst = 28;
            e.Duration = 0.1f;
            e.Lifetime = new Vector2(0.5f, 1.1f);
            e.Speed = new Vector2(1.5f, 4f);
            e.Spread = 180;
            e.Gravity = 0.35f;
            e.Drag = 2.5f;
            e.StartSize = new Vector2(0.08f, 0.16f);
            e.EndScale = 0.2f;
            e.StartColor = Color.White;
            e.EndColor = SceneryColors.StarDeep.WithAlpha(0);
        });
        node.Add<Despawn>(d => d.DespawnTime = 1.5f);
    });
}
