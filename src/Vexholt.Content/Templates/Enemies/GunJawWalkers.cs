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
/// The three gun-and-jaw walkers as templates: the brute and the leaper released by spawn points, the placed
/// gunner put straight into a level. The brute and the leaper keep their body on a child of the spawned node, which
/// their reset puts back at its origin; a dynamic body does not follow the pool's placement of its parent by itself.
/// Health and damage come in tens; masses suit the 500 throw of their deaths.
/// </summary>
public static class GunJawWalkers
{
    const float BodyMass = 85f, RagdollMass = 90f;

    const float SightLength = 18f, SightRadius = 1.8f;

    /// <summary>Broad and heavy, a cannon for a forearm and a jaw like a trap.</summary>
    public static readonly GunJawShape BruteShape = new() { Name = "brute" };

    /// <summary>Lean, hunched and winged; a long jaw and a short cannon; it hops.</summary>
    public static readonly GunJawShape LeaperShape = new()
    {
        Name = "leaper",
        HipHeight = 0.7f,
        TrunkHeight = 0.62f,
        TrunkWidth = 0.5f,
        TrunkDepth = 0.45f,
        Lean = 30f,
        HeadSize = 0.24f,
        JawLength = 0.5f,
        ThighLength = 0.42f,
        ShinLength = 0.5f,
        LegRadius = 0.08f,
        CannonLength = 0.42f,
        CannonRadius = 0.08f,
        WingSpan = 0.75f,
        Horns = 4,
        HornLength = 0.2f,
        Hide = Engine.Graphics.Color.Hex("#35a394"),
    };

    /// <summary>Squat and armoured, its cannon riding on its back over the shoulder; no bite.</summary>
    public static readonly GunJawShape GunnerShape = new()
    {
        Name = "emplacement",
        HipHeight = 0.55f,
        TrunkHeight = 0.6f,
        TrunkWidth = 0.85f,
        TrunkDepth = 0.7f,
        Lean = 4f,
        HeadSize = 0.22f,
        JawLength = 0.22f,
        ThighLength = 0.3f,
        ShinLength = 0.3f,
        LegRadius = 0.12f,
        CannonLength = 0.9f,
        CannonRadius = 0.13f,
        BackCannon = true,
        Horns = 0,
        Hide = Engine.Graphics.Color.Hex("#22786f"),
    };

    public static readonly WalkerTuning BruteTuning = new(Healf: 60, Speed: 1.2f, Reach: 9, Near: 2.5f, Overheat: 4, Strike: 20);
    public static readonly WalkerTuning LeaperTuning = new(Healf: 40, Speed: 1.8f, Reach: 8, Near: 2, Overheat: 3);
    public static readonly WalkerTuning EmplacementTuning = new(Healf: 50, Speed: 0.9f, Reach: 9, Near: 4, Overheat: 3, Coins: 3);

    public static Template Alien16 { get; } = new("Alien16", root => BuildJawGun<Alien16>(root, BruteShape, GunJawAnimations.Brute, BruteTuning, fireInterval: 1.2f));

    public static Template Alien33 { get; } = new("Alien33", root => BuildJawGun<Alien33>(root, LeaperShape, GunJawAnimations.Leaper, LeaperTuning, fireInterval: 0.2f, a =>
    {
        a.JawAttakDistance = 2.2f;
        a.onGroundSound = GroundAlienSounds.HeavyLanding;
        a.WingsSound = GroundAlienSounds.Wingbeat;
    }));

    /// <summary>The placed gunner; a level puts it down with <see cref="Alien2.Place"/>, not through a spawn point.</summary>
    public static Template Alien2 { get; } = new("Alien2", root =>
    {
        var parts = Body(root, root, GunnerShape, GunJawAnimations.Emplacement, ragdoll: false);
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
        root.Add<Alien2>(a =>
        {
            Wire(a, root, parts);
            EmplacementTuning.Apply(a);
            a.obstaslesAndPlayerMask = Layers.Mask(Layers.Ground, Layers.Items, Layers.Player);
            a.weapon = Gun(parts.Cannon, parts.Muzzle, fireInterval: 1.3f, damage: 10, speed: 11f);
        });
    });

    /// <summary>
    /// Puts a placed gunner into the level at <paramref name="at"/> (its feet), facing the player: taken from the pool,
    /// so a copy that fell earlier comes back to life.
    /// </summary>
    public static Alien2 Place(World world, Vector3 at)
    {
        var node = world.Pool.Spawn(Alien2, at, Quaternion.Identity);
        var gunner = node.Get<Alien2>()!;
        gunner.Place();
        return gunner;
    }

    /// <summary>The three, for content checks and the gallery.</summary>
    public static IReadOnlyList<Template> All { get; } = [Alien16, Alien33, Alien2];

    record Parts(Node Body, Body Physics, Collider Main, Node Hips, Node Chest, Node HitBox, Node Numbers, EnemyVisorTrigger Sight, Node Probes,
        AnimationMachine Animation, EnemyRagdollToggle? Ragdoll, Node Cannon, Node Muzzle, Node Jaw);

    static void BuildJawGun<T>(Node root, GunJawShape shape, AnimationGraph graph, WalkerTuning tuning, float fireInterval, Action<T>? tune = null)
        where T : JawGunWalker, new()
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
        var body = root.AddChild("Alien");
        var parts = Body(root, body, shape, graph, ragdoll: true);
        var alien = root.Add<T>(a =>
        {
            Wire(a, body, parts);
            a.JawJoint = parts.Jaw;
            a.PlaerWoundJawAttak = Effects.HeroStruck;
            a.AttakSound_1 = GroundAlienSounds.JawSnap;
            a.weapon = Gun(parts.Cannon, parts.Muzzle, fireInterval, damage: 10, speed: 12f);
            tuning.Apply(a);
            a.JawAttakDamage = tuning.Strike;
            tune?.Invoke(a);
        });
        if (parts.Ragdoll is { } toggle)
            toggle.EnemyBehaviour = alien;
    }

    static Weapon Gun(Node cannon, Node muzzle, float fireInterval, int damage, float speed) => cannon.Add<Weapon>(w =>
    {
        w.isPlayer = false;
        w.bullet = AlienShots.Bolt;
        w.bulletEmitet = muzzle;
        w.Damage = damage;
        w.BulletSpeed = speed;
        w.BulletLiveTime = 1.6f;
        w.BulletDensity = fireInterval;
    });

    static void Wire(EnemyBehaviour a, Node body, Parts parts)
    {
        AlienParts.Walker(a, body, parts.Physics, parts.Animation, parts.HitBox, body.FindChild(GunJawModel.Model), parts.Sight, parts.Probes, parts.Ragdoll,
            parts.Chest, parts.Numbers);
        a.AttakSound_2 = GroundAlienSounds.GunSpit;
    }

    /// <summary>The walking body with its model, colliders, senses and machine, on <paramref name="body"/>.</summary>
    static Parts Body(Node root, Node body, GunJawShape shape, AnimationGraph graph, bool ragdoll)
    {
        body.Tag = Tags.Enemy;
        body.Layer = Layers.Enemy;
        var height = shape.HipHeight + shape.TrunkHeight + shape.HeadSize;
        var (physics, main) = AlienParts.Stance(body, BodyMass, height, radius: Math.Max(0.35f, shape.TrunkWidth * 0.5f));
        var hips = GunJawModel.Build(body, shape);
        var hitBox = AlienParts.HitBox(body, root, height, Math.Max(0.45f, shape.TrunkWidth * 0.6f));
        var numbers = body.AddBone("Numbers", y: height + 0.35f);
        var sight = AlienParts.Sight(body, height, SightLength, SightRadius);
        var probes = body.AddChild("Probes");
        AlienParts.Probes(probes, reach: 0.65f);
        AlienParts.Feet(body);
        var animation = AlienParts.Machine(body, graph);
        var toggle = ragdoll ? AlienParts.Ragdoll(root, hips, physics, main, animation, hitBox, RagdollMass, radius: 0.35f) : null;
        return new Parts(body, physics, main, hips, body.FindChild(GunJawModel.Chest)!, hitBox, numbers, sight, probes, animation, toggle,
            body.FindChild(GunJawModel.Cannon)!, body.FindChild(GunJawModel.Muzzle)!, body.FindChild(GunJawModel.Jaw)!);
    }
}
