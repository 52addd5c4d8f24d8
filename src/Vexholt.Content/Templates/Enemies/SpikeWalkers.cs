using Vexholt.Content.Animations.Aliens;
using Vexholt.Content.Models.Aliens;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Animation;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// The four spike walkers as pooled templates. They share one build: the body and its colliders, the sight, the
/// probes, the ragdoll and the family's sounds and effects; each member brings its shape, its clips and its
/// tuning. Health and damage come in tens; masses suit the impulses they take (a 300 throw on a 75 ragdoll: up about a metre).
/// </summary>
public static class SpikeWalkers
{
    /// <summary>Mass of the walking body and of the ragdoll it falls as.</summary>
    const float BodyMass = 70f;

    const float RagdollMass = 75f;

    /// <summary>How far the walkers see along the lane, each way, and how high.</summary>
    const float SightLength = 14f;

    const float SightRadius = 1.6f;

    /// <summary>The family's telling member: a hunched stalker with one long forearm spike.</summary>
    public static readonly SpikeWalkerShape StalkerShape = new() { Name = "stalker" };

    /// <summary>Tall and thin, a crest of dorsal spikes and long legs: it covers ground fast.</summary>
    public static readonly SpikeWalkerShape StrideShape = new()
    {
        Name = "strider",
        HipHeight = 1.05f,
        ThighLength = 0.6f,
        ShinLength = 0.62f,
        LegRadius = 0.065f,
        TorsoLength = 0.7f,
        TorsoWidth = 0.45f,
        TorsoHeight = 0.45f,
        Hunch = 8f,
        DorsalSpikes = 6,
        DorsalSize = 0.32f,
        SpikeLength = 0.55f,
        SpikeRadius = 0.05f,
        ForearmLength = 0.36f,
        Hide = Engine.Graphics.Color.Hex("#ad54cf"),
    };

    /// <summary>Low and broad under a domed shell, a lance of a horn ahead: it lunges.</summary>
    public static readonly SpikeWalkerShape LungerShape = new()
    {
        Name = "lunger",
        HipHeight = 0.6f,
        ThighLength = 0.32f,
        ShinLength = 0.36f,
        LegRadius = 0.11f,
        TorsoLength = 1.15f,
        TorsoWidth = 0.85f,
        TorsoHeight = 0.7f,
        Hunch = 4f,
        DorsalSpikes = 4,
        DorsalSize = 0.14f,
        Shell = true,
        HornLength = 0.55f,
        HeadSize = 0.26f,
        SpikeLength = 0.9f,
        SpikeRadius = 0.1f,
        ArmLength = 0.28f,
        SacSize = 0.18f,
        Hide = Engine.Graphics.Color.Hex("#9040b4"),
    };

    /// <summary>Upright, crest of bone blades, a glowing crystal for a hand: it shoots.</summary>
    public static readonly SpikeWalkerShape GunnerShape = new()
    {
        Name = "gunner",
        HipHeight = 0.9f,
        Hunch = -4f,
        ArmRest = -40f,
        ForearmRest = -45f,
        TorsoHeight = 0.62f,
        TorsoLength = 0.7f,
        DorsalSpikes = 2,
        DorsalSize = 0.18f,
        Crystal = true,
        HeadSize = 0.24f,
        Hide = Engine.Graphics.Color.Hex("#9c46c0"),
    };

    public static readonly WalkerTuning StalkerTuning = new(Healf: 40, Speed: 1.4f, Reach: 2, Near: 0.9f, Overheat: 3);
    public static readonly WalkerTuning StrideTuning = new(Healf: 30, Speed: 1.9f, Reach: 2, Near: 0.9f, Overheat: 2);
    public static readonly WalkerTuning LungerTuning = new(Healf: 70, Speed: 1.1f, Reach: 2.4f, Near: 1, Overheat: 4, Strike: 20, Coins: 3);
    public static readonly WalkerTuning GunnerTuning = new(Healf: 30, Speed: 1.2f, Reach: 7, Near: 3, Overheat: 3, Coins: 2);

    public static Template Alien8 { get; } = new("Alien8", root => Build<Alien8>(root, StalkerShape, SpikeWalkerAnimations.Stabber, StalkerTuning));

    public static Template Alien29 { get; } = new("Alien29", root => Build<Alien29>(root, StrideShape, SpikeWalkerAnimations.Stabber, StrideTuning));

    public static Template Alien31 { get; } = new("Alien31", root => Build<Alien31>(root, LungerShape, SpikeWalkerAnimations.Lunger, LungerTuning));

    public static Template Alien3Refract { get; } = new("Alien3Refract", root => Build<Alien3Refract>(root, GunnerShape, SpikeWalkerAnimations.Gunner,
        GunnerTuning, a => a.weapon = GunnerWeapon(a.Node, a.Node.FindChild(SpikeWalkerModel.Spike)!), ragdoll: false));

    /// <summary>Height of the gunner's shots above its feet, units: at a standing hero's chest, over a crouching one's head.</summary>
    const float GunnerShotHeight = 1.25f;

    /// <summary>
    /// The gunner's crystal as a gun: its bolts start at the crystal's height and fly the way the gunner faces,
    /// flashing the aliens' colours at the crystal. Its damage comes in tens.
    /// </summary>
    static Weapon GunnerWeapon(Node root, Node crystal)
    {
        var emitter = root.AddChild("ShotEmitter");
        emitter.LocalPosition = new Vector3(0, GunnerShotHeight, 0.45f);
        var flash = crystal.Add<MuzzleFlash>(f => f.Particle = Content.Effects.MuzzleFlash.Enemy);
        return crystal.Add<Weapon>(w =>
        {
            w.isPlayer = false;
            w.bullet = AlienShots.Bolt;
            w.bulletEmitet = emitter;
            w.Damage = 10;
            w.BulletSpeed = 13f;
            w.BulletLiveTime = 1.2f;
            w.BulletDensity = 1.6f;
            w.muzzleFlash = flash;
        });
    }

    /// <summary>The four, for content checks and the gallery.</summary>
    public static IReadOnlyList<Template> All { get; } = [Alien8, Alien29, Alien31, Alien3Refract];

    static void Build<T>(Node root, SpikeWalkerShape shape, AnimationGraph graph, WalkerTuning tuning, Action<T>? tune = null, bool ragdoll = true)
        where T : SpikeWalker, new()
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
        var height = shape.HipHeight + shape.TorsoHeight + shape.HeadSize;
        var (body, main) = AlienParts.Stance(root, BodyMass, height, radius: 0.35f);
        var hips = SpikeWalkerModel.Build(root, shape);
        var chest = root.FindChild(SpikeWalkerModel.Chest)!;

        var hitBox = AlienParts.HitBox(root, root, height, 0.45f);
        var numbers = root.AddBone("Numbers", y: height + 0.3f);
        var visor = AlienParts.Sight(root, height, SightLength, SightRadius);
        var probes = root.AddChild("Probes");
        AlienParts.Probes(probes, reach: 0.6f, behind: 0.5f);
        AlienParts.Feet(root);
        var animation = AlienParts.Machine(root, graph);
        // The stabbers' spike sweeps down and forward; the gunner's crystal shoots and leaves none.
        if (!shape.Crystal)
            AlienParts.SwingTrail(root, root.FindChild(SpikeWalkerModel.Spike)!, new Vector3(0, shape.SpikeLength + shape.ForearmLength * 0.5f, 0), animation);
        var toggle = ragdoll ? AlienParts.Ragdoll(root, hips, body, main, animation, hitBox, RagdollMass) : null;

        var alien = root.Add<T>(a =>
        {
            AlienParts.Walker(a, root, body, animation, hitBox, root.FindChild(SpikeWalkerModel.Model), visor, probes, toggle, chest, numbers);
            a.spikeNode = root.FindChild(SpikeWalkerModel.Spike);
            a.PlaerWoundSpikeParticle = Effects.HeroStruck;
            a.AttakSound_1 = GameSounds.SpikeStab;
            tuning.Apply(a);
            a.spikeAttakDamage = tuning.Strike;
            tune?.Invoke(a);
        });
        if (toggle is not null)
            toggle.EnemyBehaviour = alien;
    }
}
