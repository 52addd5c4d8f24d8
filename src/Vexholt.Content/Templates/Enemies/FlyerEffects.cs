/*
 * Supplies the flyers' particles in two ways. Hit, Dying and Death choose among nine templates,
 * one per family and moment, which are built once and shared by the flyers of that family; Birth
 * is a template on its own. Smoke and Smoulder instead add a looping emitter to a node the caller
 * owns, and the caller decides when that node is shown. Emit and Stream, imported from Effects,
 * set up the emitters of the templates.
 */
using Vexholt.Content.Models.Aliens;
using Vexholt.Engine.Graphics;
using static Vexholt.Content.Templates.Enemies.Effects;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// The flying families' effects, each in its family's glow: the spray of a hit, the spores streaming off a falling
/// body, the burst it vanishes in; the smoker's trail, the boss's birth and the smoulder it dies in.
/// </summary>
public static class FlyerEffects
{
    /// <summary>
    /// The last arm takes Brood and any value without an arm of its own, so a new family shows
    /// brood colours until it is added here and in the two switches below.
    /// </summary>
    public static Template Hit(FlyerFamily family) => family switch
    {
        FlyerFamily.Gunner => gunnerHit,
        FlyerFamily.Jaw => jawHit,
        _ => broodHit,
    };

    public static Template Dying(FlyerFamily family) => family switch
    {
        FlyerFamily.Gunner => gunnerDying,
        FlyerFamily.Jaw => jawDying,
        _ => broodDying,
    };

    public static Template Death(FlyerFamily family) => family switch
    {
        FlyerFamily.Gunner => gunnerDeath,
        FlyerFamily.Jaw => jawDeath,
        _ => broodDeath,
    };

    /// <summary>
    /// Held in fields so that repeated calls hand out the same template object instead of building
    /// a new one.
    /// </summary>
    static readonly Template gunnerHit = HitOf(FlyerFamily.Gunner);
    static readonly Template jawHit = HitOf(FlyerFamily.Jaw);
    static readonly Template broodHit = HitOf(FlyerFamily.Brood);
    /// <summary>
    /// Stream emits 40 a second for 1.6 seconds, about 64 spores. The last can live until 1.6 + 0.7
    /// = 2.3 seconds, inside its despawn time of 2.5.
    /// </summary>
    static readonly Template gunnerDying = Stream("gunner dying", KitMaterials.Spark(AlienPalette.GunnerGlow, 1.3f));
    static readonly Template jawDying = Stream("maw dying", KitMaterials.Spark(AlienPalette.JawGlow, 1.3f));
    static readonly Template broodDying = Stream("brood dying", KitMaterials.Spark(AlienPalette.BroodGlow, 1.3f));
    static readonly Template gunnerDeath = DeathOf(FlyerFamily.Gunner);
    static readonly Template jawDeath = DeathOf(FlyerFamily.Jaw);
    static readonly Template broodDeath = DeathOf(FlyerFamily.Brood);

    /// <summary>
    /// The name comes from the enum value, as in "Gunner hit". Flash and sparks sit 0.7 and 0.6 out
    /// along +z, so the flash lies in front of the spray.
    /// </summary>
    static Template HitOf(FlyerFamily family) => new($"{family} hit", node =>
    {
        node.AddChild("Flash", flash =>
        {
            flash.LocalPosition = new Vector3(0, 0, 0.7f);
            Emit(flash, KitMaterials.Spark(AlienPalette.HitFlash, 2.2f), count: 1, speed: new(0, 0), life: new(0.09f, 0.12f), size: new(0.8f, 1f),
                spread: 0, gravity: 0, stretch: 0);
        });
        node.AddChild("Sparks", sparks =>
        {
            sparks.LocalPosition = new Vector3(0, 0, 0.6f);
            // The direction has to be given, because Emit falls back to straight up; +z is also
            // the side to which the node is offset.
            Emit(sparks, KitMaterials.Spark(FlyerModel.GlowColor(family), 2f), count: 16, speed: new(2.5f, 6f), life: new(0.18f, 0.4f),
                size: new(0.1f, 0.18f), spread: 75, gravity: 1.5f, stretch: 0.05f, direction: Vector3.UnitZ);
            // The ichor has its own node and twice the sparks' gravity, so it drops out of the
            // spray while the sparks still fly.
            Emit(sparks.AddChild("Ichor"), KitMaterials.GlowCard(FlyerModel.Belly(family), 0.95f), count: 10, speed: new(1.5f, 3.5f),
                life: new(0.3f, 0.6f), size: new(0.08f, 0.16f), spread: 80, gravity: 3f, stretch: 0, direction: Vector3.UnitZ);
        });
        // The longest-lived drop ends at about 0.05 + 0.6 = 0.65 seconds. Raise this if a life
        // above grows past it, or the particles are cut off.
        node.Add<Despawn>(d => d.DespawnTime = 1f);
    });

    /// <summary>
    /// Four bursts start together. A spread of 180 covers all directions, so no direction is
    /// passed; the glow's negative gravity lifts it while shreds and membrane sink.
    /// </summary>
    static Template DeathOf(FlyerFamily family) => new($"{family} death", node =>
    {
        Emit(node, KitMaterials.Spark(AlienPalette.HitFlash, 2f), count: 1, speed: new(0, 0), life: new(0.14f, 0.18f), size: new(1.8f, 2.1f),
            spread: 0, gravity: 0, stretch: 0);
        node.AddChild("glow", glow => Emit(glow, KitMaterials.Spark(FlyerModel.GlowColor(family), 2f), count: 50, speed: new(2f, 6f),
            life: new(0.35f, 0.9f), size: new(0.14f, 0.3f), spread: 180, gravity: -0.3f, stretch: 0.03f));
        node.AddChild("shreds", shreds => Emit(shreds, KitMaterials.GlowCard(FlyerModel.Hide(family), 0.95f), count: 20, speed: new(2f, 5f),
            life: new(0.5f, 1f), size: new(0.15f, 0.3f), spread: 180, gravity: 2f, stretch: 0));
        node.AddChild("membrane", shreds => Emit(shreds, KitMaterials.GlowCard(AlienPalette.Membrane, 0.9f), count: 10, speed: new(1f, 3f),
            life: new(0.6f, 1.2f), size: new(0.2f, 0.35f), spread: 180, gravity: 0.8f, stretch: 0));
        // Covers the membrane scraps, the slowest to fade, at about 0.05 + 1.2 = 1.25 seconds.
        node.Add<Despawn>(d => d.DespawnTime = 1.5f);
    });

    /// <summary>The smoker's trail: dark puffs with embers, looping while it is shown.</summary>
    public static void Smoke(Node node) => node.Add<ParticleEmitter>(e =>
    {
        e.Material = KitMaterials.GlowCard(Color.Hex("#3c3440"), 0.7f);
        // With looping on and no Despawn added, the trail lasts as long as its node is active.
        e.Looping = true;
        e.PlayOnEnable = true;
        // At 18 a second and at most 1.1 seconds of life, some 20 puffs are alive at once.
        e.Rate = 18;
        e.Lifetime = new Vector2(0.6f, 1.1f);
        e.Speed = new Vector2(0.4f, 0.9f);
        e.Spread = 25;
        e.Gravity = -0.8f;
        e.StartSize = new Vector2(0.12f, 0.2f);
        // Puffs swell to three times their size, 0.12 to 0.2 becoming 0.36 to 0.6, while their
        // alpha falls to 0, so they thin out instead of popping away.
        e.EndScale = 3f;
        e.StartColor = Color.White;
        e.EndColor = Color.White.WithAlpha(0);
    });

    /// <summary>The boss's smoulder from its death until its body goes: molten sparks pouring off it.</summary>
    public static void Smoulder(Node node) => node.Add<ParticleEmitter>(e =>
    {
        e.Material = KitMaterials.Spark(AlienPalette.BroodGlow, 1.8f);
        e.Looping = true;
        // Activating the node is what starts the sparks, so the boss can carry this emitter on an
        // inactive child until it is needed.
        e.PlayOnEnable = true;
        e.Rate = 70;
        e.Lifetime = new Vector2(0.4f, 1f);
        e.Speed = new Vector2(1f, 3f);
        e.Spread = 90;
        // Sparks start across a radius of 0.8 and not from one point, so they seem to come off the
        // whole body.
        e.Radius = 0.8f;
        e.Gravity = -1f;
        e.StartSize = new Vector2(0.1f, 0.25f);
        e.EndScale = 0.2f;
        e.StartColor = Color.White;
        e.EndColor = Color.White.WithAlpha(0);
    });

    /// <summary>A birth: a gush of glowing fluid and a flash from the womb.</summary>
    public static Template Birth { get; } = new("brood birth", node =>
    {
        Emit(node, KitMaterials.Spark(AlienPalette.BroodGlow, 2.2f), count: 2, speed: new(0, 0.3f), life: new(0.15f, 0.2f), size: new(1.2f, 1.6f),
            spread: 0, gravity: 0, stretch: 0);
        // Thrown downward in a 60 degree spread, with strong gravity to keep it falling.
        node.AddChild("gush", gush => Emit(gush, KitMaterials.GlowCard(AlienPalette.BroodBelly, 0.9f), count: 30, speed: new(1.5f, 4f),
            life: new(0.4f, 0.9f), size: new(0.08f, 0.18f), spread: 60, gravity: 4f, stretch: 0.02f, direction: -Vector3.UnitY));
        // The gush is over by about 0.05 + 0.9 = 0.95 seconds, well inside this time.
        node.Add<Despawn>(d => d.DespawnTime = 1.5f);
    });
}
