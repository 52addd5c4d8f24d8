/*
 * Builds short-lived particle effects: the glints that pickups spawn, and a burst of crate
 * splinters. The five glints share one recipe, Sparkle, and differ only in name, colour, spark
 * count and speed; the splinters have their own, which falls and spins. Each effect bursts as soon
 * as its node is enabled and carries its own Despawn, so whoever spawns one need not stop it.
 */
using Vexholt.Content.Models.Loot;
using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Templates.Loot;

/// <summary>The pickups' pooled effects: a glint of their colour when they are taken or arrive.</summary>
public static class LootEffects
{
    public static Template CoinTaken { get; } = Sparkle("coin taken", LootModels.Gold, 14, 0.5f);

    public static Template BoxTaken { get; } = Sparkle("box taken", Color.Hex("#ffe08a"), 24, 0.8f);

    public static Template BoxArrives { get; } = Sparkle("box arrives", Color.Hex("#bfffd0"), 12, 0.5f);

    public static Template HealthTaken { get; } = Sparkle("health taken", Color.Hex("#ff6b6b"), 26, 0.9f);

    public static Template StarTaken { get; } = Sparkle("star taken", Color.Hex("#fff2a8"), 40, 1.2f);

    /// <summary>The splinters of a crate flying apart.</summary>
    public static Template Splinters { get; } = new("splinters", node =>
    {
        node.Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.GlowCard(Palette.PlankDark, 1f);
            e.PlayOnEnable = true;
            e.Burst = 20;
            e.Duration = 0.05f;
            e.Lifetime = new Vector2(0.4f, 0.9f);
            e.Speed = new Vector2(2f, 5f);
            e.Spread = 80;
            e.Gravity = 2f;
            e.StartSize = new Vector2(0.08f, 0.16f);
            e.EndScale = 0.6f;
            e.SpinSpeed = 400;
        });
        node.Add<Despawn>(d => d.DespawnTime = 1.2f);
    });

    static Template Sparkle(string name, Color color, int count, float speed) => new(name, node =>
    {
        node.Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.Spark(color, 1.6f);
            e.PlayOnEnable = true;
            e.Burst = count;
            e.Duration = 0.05f;
            e.Lifetime = new Vector2(0.3f, 0.7f);
            // Slowest and fastest spark, scaled together: a star's 1.2 gives 1.2 to 3.6.
            e.Speed = new Vector2(speed, speed * 3f);
            e.Spread = 180;
            e.Gravity = -0.3f;
            e.Drag = 2f;
            e.StartSize = new Vector2(0.06f, 0.14f);
            e.EndScale = 0.1f;
            e.Radius = 0.15f;
        });
        // Sparks are born within 0.05 s and live at most 0.7 s, so the last is gone by 0.75 s; a
        // longer lifetime needs a later despawn.
        node.Add<Despawn>(d => d.DespawnTime = 1f);
    });
}
