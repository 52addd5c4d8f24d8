/*
 * Turns a shape, a clip graph, a mass and a row of tuning into a complete flyer. Each template
 * calls Build, which adds body, model, colliders, hit box, probes and machine, and then the
 * behaviour that refers to them. While the behaviour is set up, Tune copies the row and calls Gun
 * if the row has an interval; the template's own callback runs last, so its values win.
 * FlyerSettings reads most of the same rows for spawn points, so a changed row can alter both the
 * template and its points.
 */
using Vexholt.Content.Animations.Aliens;
using Vexholt.Content.Effects;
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
/// The flying aliens as pooled templates: the five flying gunners, the two jaw-and-fire flyers, the boss and its
/// brood. They share one build (a drag-damped body with no gravity, a ball collider, the hit box, the flyer probes,
/// the gun, the machine, the family's effects and sounds); each member brings its shape, its clips and its tuning.
/// Health and damage come in tens. Masses suit their impulses: a 500 recoil moves an 80 gunner about 2 units before
/// its drag stops it, and the boss weighs 1000.
/// </summary>
public static class FlyingAliens
{
    /// <summary>Speed of the aliens' bolts, units per second: slow enough to see and dodge.</summary>
    const float BoltSpeed = 9f;

    /// <summary>What one bolt takes from the hero, boss included.</summary>
    const int BoltDamage = 10;

    /// <summary>The flyers' drag, per second: it bleeds off recoils and shoves.</summary>
    const float FlyerDrag = 3f;

    /// <summary>
    /// A shape drives more than the look: Build derives the ball, hit box, probe reach and number
    /// height from its body, head, Size and Lift values. Fields not set here keep FlyerShape's own
    /// defaults.
    /// </summary>
    public static readonly FlyerShape GunshipShape = new()
    {
        Name = "gunship",
        Family = FlyerFamily.Gunner,
        Barrels = 1,
        GunLength = 0.55f,
        WingSpan = 1.05f,
        Spines = 3,
        Eyes = 2,
    };

    public static readonly FlyerShape SentinelShape = new()
    {
        Name = "sentinel",
        Family = FlyerFamily.Gunner,
        Barrels = 2,
        GunLength = 0.35f,
        BodyRadius = 0.34f,
        BodyLength = 0.8f,
        AbdomenLength = 0.5f,
        AbdomenDroop = 45,
        WingSpan = 1.25f,
        WingChord = 0.65f,
        WingSweep = 5,
        Eyes = 4,
        HeadSize = 0.26f,
        Spines = 5,
        SpineSize = 0.2f,
    };

    /// <summary>
    /// Lance also sets how far Alien30's swing trail reaches, so both change together.
    /// </summary>
    public static readonly FlyerShape LancerShape = new()
    {
        Name = "lancer",
        Family = FlyerFamily.Gunner,
        Barrels = 1,
        GunLength = 0.3f,
        Lance = 1.1f,
        BodyLength = 1.1f,
        BodyRadius = 0.22f,
        AbdomenLength = 0.9f,
        AbdomenRadius = 0.18f,
        AbdomenDroop = 10,
        WingSpan = 0.95f,
        WingChord = 0.35f,
        WingSweep = 40,
        WingPairs = 2,
    };

    /// <summary>
    /// Alien32 looks up the jaw tip and smoke nodes in the model built from this shape; check those
    /// lookups when changing Jaw or Stacks.
    /// </summary>
    public static readonly FlyerShape SmokerShape = new()
    {
        Name = "smoker",
        Family = FlyerFamily.Gunner,
        Barrels = 3,
        GunLength = 0.45f,
        Size = 1.15f,
        BodyRadius = 0.36f,
        BodyLength = 1f,
        AbdomenRadius = 0.3f,
        Jaw = 0.22f,
        WingSpan = 0.9f,
        WingChord = 0.55f,
        Stacks = 2,
        Eyes = 2,
    };

    public static readonly FlyerShape WalkerShape = new()
    {
        Name = "legged gunner",
        Family = FlyerFamily.Gunner,
        Barrels = 2,
        GunLength = 0.6f,
        LegPairs = 2,
        LegLength = 0.9f,
        WingSpan = 0.7f,
        WingChord = 0.4f,
        WingSweep = 30,
        AbdomenDroop = 35,
        Eyes = 4,
    };

    /// <summary>
    /// Lift raises the ball, hit box, probes and numbers together above the root, which stays at
    /// the alien's origin.
    /// </summary>
    public static readonly FlyerShape BiterShape = new()
    {
        Name = "biter",
        Family = FlyerFamily.Jaw,
        Lift = 0.9f,
        BodyLength = 0.6f,
        BodyRadius = 0.34f,
        AbdomenLength = 0.35f,
        AbdomenRadius = 0.26f,
        AbdomenDroop = 15,
        HeadSize = 0.3f,
        Jaw = 0.32f,
        WingPairs = 2,
        WingSpan = 0.6f,
        WingChord = 0.35f,
        Eyes = 4,
        Spines = 2,
    };

    /// <summary>
    /// Alien20 adds a capsule with a fixed radius of 0.2 at height 0.9, the BodyRadius and Lift
    /// given here; change them in both places.
    /// </summary>
    public static readonly FlyerShape DiverShape = new()
    {
        Name = "diver",
        Family = FlyerFamily.Jaw,
        Lift = 0.9f,
        BodyLength = 0.9f,
        BodyRadius = 0.2f,
        AbdomenLength = 0.5f,
        AbdomenRadius = 0.16f,
        AbdomenDroop = -5,
        HeadSize = 0.22f,
        Jaw = 0.26f,
        WingSpan = 1.15f,
        WingChord = 0.35f,
        WingSweep = 45,
        TailSegments = 5,
        Eyes = 2,
    };

    /// <summary>
    /// Size scales the body measures but not Lift: the ball's radius becomes (0.34 + 0.08) * 1.9 =
    /// 0.8, while its centre stays at 1.2.
    /// </summary>
    public static readonly FlyerShape BossShape = new()
    {
        Name = "boss",
        Family = FlyerFamily.Brood,
        Size = 1.9f,
        Lift = 1.2f,
        BodyLength = 1f,
        BodyRadius = 0.34f,
        AbdomenLength = 0.9f,
        AbdomenRadius = 0.32f,
        AbdomenDroop = 30,
        HeadSize = 0.27f,
        Jaw = 0.3f,
        WingSpan = 1.3f,
        WingChord = 0.7f,
        WingPairs = 2,
        Barrels = 1,
        GunLength = 0.3f,
        Sac = 0.2f,
        Spines = 6,
        SpineSize = 0.16f,
        Eyes = 4,
        Horns = 5,
        HornLength = 0.45f,
        TailSegments = 3,
    };

    /// <summary>
    /// At Size 0.6 the ball has a radius of (0.3 + 0.08) * 0.6 = 0.23, so its bottom hangs about
    /// 0.37 above the root.
    /// </summary>
    public static readonly FlyerShape BroodShape = new()
    {
        Name = "brood",
        Family = FlyerFamily.Brood,
        Size = 0.6f,
        Lift = 0.6f,
        BodyLength = 0.8f,
        BodyRadius = 0.3f,
        AbdomenLength = 0.6f,
        HeadSize = 0.25f,
        Jaw = 0.25f,
        WingSpan = 0.9f,
        WingChord = 0.45f,
        Eyes = 2,
        Spines = 3,
    };

    /// <summary>
    /// Dash and Walk are left at 0, which Tune takes as "not set" and skips.
    /// </summary>
    public static readonly FlyerTuning GunshipTuning = new(Healf: 30, Reach: 8, Near: 2, Height: 2.2f, Far: 6.5f, Close: 4, Hover: 2, Coins: 2, Gun: 2.2f);
    /// <summary>
    /// The row has no Dash, yet its spawn point sets a FastFlySpeed of 6 in FlyerSettings; that
    /// speed is tuned there.
    /// </summary>
    public static readonly FlyerTuning SentinelTuning = new(Healf: 40, Reach: 9, Near: 2, Height: 1.1f, Far: 7, Close: 5, Hover: 1.6f, Coins: 2, Gun: 2.6f);
    /// <summary>
    /// Dash reaches the alien through Tune only; its spawn settings copy hover, height and gun
    /// interval.
    /// </summary>
    public static readonly FlyerTuning LancerTuning = new(Healf: 40, Reach: 8, Near: 1.2f, Height: 2.4f, Far: 7, Close: 3.5f, Hover: 2.4f, Coins: 3, Gun: 3, Dash: 7);
    public static readonly FlyerTuning SmokerTuning = new(Healf: 60, Reach: 8, Near: 1, Height: 1.6f, Far: 6, Close: 4, Hover: 1.4f, Coins: 4, Gun: 3.2f);

    /// <summary>It keeps the height it was released at (no idle distances); only a pass eases it toward its height over the player.</summary>
    public static readonly FlyerTuning LeggedTuning = new(Healf: 40, Reach: 0, Near: 1, Height: 1.6f, Far: 0, Close: 0, Hover: 1.5f, Coins: 2, Gun: 1.5f, Dash: 4);

    /// <summary>
    /// The spawn point repeats only Hover and Height from this row, so the gun interval and walking
    /// speed come from the template.
    /// </summary>
    public static readonly FlyerTuning BiterTuning = new(Healf: 30, Reach: 5, Near: 1.5f, Height: 0.5f, Far: 7, Close: 2.5f, Hover: 2.5f, Coins: 2, Gun: 2, Walk: 4);

    /// <summary>It fires only while 0.1 to 0.2 over the player: its hover height sits in that window.</summary>
    public static readonly FlyerTuning DiverTuning = new(Healf: 40, Reach: 0, Near: 1.5f, Height: 0.15f, Far: 6, Close: 3, Hover: 2, Coins: 3, Gun: 1.8f);

    /// <summary>
    /// The one row without a Gun, so Tune adds no weapon and the model needs no gun node.
    /// </summary>
    public static readonly FlyerTuning BroodTuning = new(Healf: 20, Reach: 0, Near: 1, Height: 1, Far: 6, Close: 3, Hover: 2.5f, Coins: 1, Dash: 5);
    /// <summary>
    /// FlyerSettings has no case that reads this row, so the boss's numbers are tuned here and in
    /// Alien14's callback.
    /// </summary>
    public static readonly FlyerTuning BossTuning = new(Healf: 600, Reach: 0, Near: 2, Height: 0.7f, Far: 7, Close: 4.5f, Hover: 1.6f, Coins: 10, Gun: 1.2f, Walk: 3);

    /// <summary>
    /// The plain case: no callback, ragdoll or pivot, so what Build and Tune set is the whole
    /// alien.
    /// </summary>
    public static Template Alien17 { get; } = new("Alien17", root => Build<Alien17>(root, GunshipShape, FlyerAnimations.Gunship, mass: 80, GunshipTuning));

    public static Template Alien24 { get; } = new("Alien24", root => Build<Alien24>(root, SentinelShape, FlyerAnimations.Sentinel, mass: 90, SentinelTuning));

    /// <summary>
    /// The callback runs inside the behaviour's setup, after Build has filled thisAnimation and the
    /// other references, so it may use them.
    /// </summary>
    public static Template Alien30 { get; } = new("Alien30", root => Build<Alien30>(root, LancerShape, FlyerAnimations.Lancer, mass: 80, LancerTuning, a =>
    {
        a.spikeAttakDamage = 10;
        a.Spike = a.Node.FindChild(FlyerModel.Spike);
        // The trail needs the Spike found on the line above. Its far end lies 1.1 * 0.8 = 0.88
        // along the spike's -z, taken from the shape so that a resized lance keeps a fitting
        // trail.
        AlienParts.SwingTrail(a.Node, a.Spike!, new Vector3(0, 0, -LancerShape.Lance * 0.8f), a.thisAnimation!);
        a.PlaerWoundSpikeParticle = Effects.HeroStruck;
        a.AttakSound_1 = FlyerSounds.Thrust;
    }));

    /// <summary>
    /// One of two flyers built with a ragdoll; Alien10 is the other.
    /// </summary>
    public static Template Alien32 { get; } = new("Alien32", root => Build<Alien32>(root, SmokerShape, FlyerAnimations.Smoker, mass: 110, SmokerTuning, a =>
    {
        a.spikeAttakDamage = 10;
        a.Spike = a.Node.FindChild(FlyerModel.JawTip);
        a.PlaerWoundSpikeParticle = Effects.HeroStruck;
        a.MuzzleParticle = Vexholt.Content.Effects.MuzzleFlash.Enemy;
        a.AttakSound_1 = FlyerSounds.Snap;
        // The emitter gets a child of its own, so it can be switched off without hiding the
        // model's node. A model without the smoke node makes this line fail while the template is
        // built.
        var smoke = a.Node.FindChild(FlyerModel.Smoke)!.AddChild("SmokeParticles");
        FlyerEffects.Smoke(smoke);
        a.SmokeParticles = smoke;
    }, ragdoll: true));

    /// <summary>
    /// Unlike the probes' mask in Build, this one includes the player, so a check with it can stop
    /// at the hero as well as at walls and props.
    /// </summary>
    public static Template Alien4 { get; } = new("Alien4", root => Build<Alien4>(root, WalkerShape, FlyerAnimations.Walker, mass: 40, LeggedTuning, a =>
        a.obstaslesAndPlayerMask = Layers.Mask(Layers.Ground, Layers.Items, Layers.Player)));

    /// <summary>
    /// The behaviour sits on the root, so a.Node is the root even with a pivot; the jaw tip is
    /// found through the pivot, some levels down.
    /// </summary>
    public static Template Alien15 { get; } = new("Alien15", root => Build<Alien15>(root, BiterShape, FlyerAnimations.Biter, mass: 60, BiterTuning, a =>
        Jaw(a, a.Node.FindChild(FlyerModel.JawTip), 10), pivot: true));

    public static Template Alien20 { get; } = new("Alien20", root => Build<Alien20>(root, DiverShape, FlyerAnimations.Diver, mass: 90, DiverTuning, a =>
    {
        // The same value its spawn point sets in FlyerSettings; keep the two in step.
        a.IdleFlyY = 0.3f;
        Jaw(a, a.Node.FindChild(FlyerModel.JawTip), 10);
        // A second solid collider on the root, long along z and disabled at spawn, so the ball is
        // the only solid shape until the behaviour turns this one on.
        a.meshCollider = a.Node.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.2f;
            c.Height = 1.6f;
            c.Axis = CapsuleAxis.Z;
            c.Center = new Vector3(0, 0.9f, 0);
            c.Enabled = false;
        });
    }, pivot: true));

    /// <summary>
    /// Its jaw is wired by hand, because its strike particle goes into a different field from the
    /// one Jaw fills. The sounds set here replace the charge and growl that Build gave it.
    /// </summary>
    public static Template Alien10 { get; } = new("Alien10", root => Build<Alien10>(root, BroodShape, FlyerAnimations.Brood, mass: 30, BroodTuning, a =>
    {
        a.JawJoint = a.Node.FindChild(FlyerModel.JawTip);
        a.JawAttakDamage = 10;
        a.PlayerDamageParticle = Effects.HeroStruck;
        a.PlayerLayer = Layers.Mask(Layers.Player);
        a.WingsSound = FlyerSounds.Wings;
        a.AttakSound_1 = FlyerSounds.Snap;
        a.AttakSound_2 = FlyerSounds.Squeal;
        a.GrowlSound = FlyerSounds.Squeal;
    }, ragdoll: true));

    public static Template Alien14 { get; } = new("Alien14", root => Build<Alien14>(root, BossShape, FlyerAnimations.Boss, mass: 1000, BossTuning, a =>
    {
        a.FlyHeightSpeed = 1.5f;
        a.JawJoint = a.Node.FindChild(FlyerModel.JawTip);
        a.JawAttakDamage = 20;
        a.PlaerWoundJawAttak = Effects.HeroStruck;
        // The boss bears the ordinary Alien10 with its own row. Static initialisers run from top
        // to bottom, so Alien10 is already set when this template is made; keep it above.
        a.birthEnemy = Alien10;
        a.birthParticle = FlyerEffects.Birth;
        a.birthPoint = a.Node.FindChild(FlyerModel.BirthPoint);
        var smoulder = a.Node.FindChild(FlyerModel.Core)!.AddChild("LongPartilesBeforeDeath");
        FlyerEffects.Smoulder(smoulder);
        // Switched off after its emitter is added: the emitter plays when enabled, so the sparks
        // wait until the behaviour activates the node.
        smoulder.SetActive(false);
        a.LongPartilesBeforeDeath = smoulder;
        a.WingsSound = FlyerSounds.HeavyWings;
        a.GrowlSound = FlyerSounds.Roar;
        a.AttakSound_1 = FlyerSounds.Spit;
        a.AttakSound_2 = FlyerSounds.Snap;
        // From here the boss's own sounds and blast replace the death cry, pop and family burst
        // that Build assigned just before.
        a.onDeathSound = FlyerSounds.Roar;
        a.explosionSound = GameSounds.Explosion;
        a.birthSound = FlyerSounds.Birth;
        a.aliensBurnSound = FlyerSounds.Squeal;
        a.FallGrowndSownd = FlyerSounds.Thud;
        a.DeathParticle = Explosion.Blast;
    }));

    /// <summary>Every flyer, for content checks and the gallery.</summary>
    public static IReadOnlyList<Template> All { get; } = [Alien17, Alien24, Alien30, Alien32, Alien4, Alien15, Alien20, Alien14, Alien10];

    /// <summary>Sets a flyer's row of numbers; the gun, when the row has one, sits under its head.</summary>
    static void Tune(FlyingAlien a, FlyerTuning t)
    {
        a.Healf = t.Healf;
        // A zero in Walk, Reach, Dash or Gun leaves the behaviour's own value alone. The other
        // numbers are written even when zero, which is how the legged gunner gets idle distances
        // of 0.
        if (t.Walk > 0)
            a.movespeed = t.Walk;
        if (t.Reach > 0)
            a.shootDistance = t.Reach;
        a.minDistance = t.Near;
        a.FlyHeight = t.Height;
        // The lowered height follows from the hover height: 2.2 gives 1.1 for the gunship, and
        // 0.15 gives 0.075 for the diver.
        a.FlyHeightMin = t.Height * 0.5f;
        a.FlyMaxDistance = t.Far;
        a.FlyMinDistance = t.Close;
        a.IdleFlySpeed = t.Hover;
        if (t.Dash > 0)
            a.FastFlySpeed = t.Dash;
        a.CoinCount = t.Coins;
        // Gun needs thisNode and the finished model, so Tune may run only after Build has set
        // both.
        if (t.Gun > 0)
            Gun(a, t.Gun);
    }

    /// <summary>
    /// Takes the jaw node as found, null included. Its two attack sounds replace the charge that
    /// Build put in AttakSound_2.
    /// </summary>
    static void Jaw(JawFireFlyer a, Node? jaw, int damage)
    {
        a.JawJoint = jaw;
        a.JawAttakDamage = damage;
        a.PlaerWoundJawAttak = Effects.HeroStruck;
        a.AttakSound_1 = FlyerSounds.Snap;
        a.AttakSound_2 = FlyerSounds.Spit;
    }

    /// <summary>The gun under the head: bolts from its muzzle every <paramref name="interval"/> seconds.</summary>
    static void Gun(FlyingAlien a, float interval)
    {
        // A row with a Gun needs a model with this node and a muzzle under it; if either is
        // missing, building the template fails here or at the muzzle lookup.
        var gun = a.Node.FindChild(FlyerModel.Gun)!;
        // The bolts leave from where the muzzle rests, along the alien's facing and look: the clips' rear-up and
        // recoil move the gun pod, never the line of fire.
        var emitter = a.thisNode.AddChild("BulletEmitter");
        // Position is copied and not LocalPosition, because emitter and muzzle have different
        // parents. It is read once, at build time, while the model is still in its rest pose.
        emitter.Position = gun.FindChild(FlyerModel.Muzzle)!.Position;
        a.weapon = gun.Add<Weapon>(w =>
        {
            w.isPlayer = false;
            w.bullet = AlienShots.Bolt;
            w.bulletEmitet = emitter;
            w.Damage = BoltDamage;
            w.BulletSpeed = BoltSpeed;
            // Despite its name this holds seconds between bolts, so a larger number means slower
            // fire.
            w.BulletDensity = interval;
            // At 9 units per second a bolt covers 9 * 2.5 = 22.5 units, well past the longest
            // Reach of 9.
            w.BulletLiveTime = 2.5f;
        });
        a.bulletSound = FlyerSounds.Bolt;
    }

    /// <summary>
    /// The order matters: each part is handed to later ones, and the behaviour, which collects them
    /// all, is added near the end. T has to be a FlyingAlien so that the shared fields and Tune
    /// apply.
    /// </summary>
    static void Build<T>(Node root, FlyerShape shape, AnimationGraph graph, float mass, FlyerTuning tuning, Action<T>? tune = null, bool ragdoll = false,
        bool pivot = false)
        where T : FlyingAlien, new()
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
        // A shove gives a speed of impulse over mass, and drag limits the slide to about speed
        // over drag: 500 / 80 = 6.25, then 6.25 / 3 = 2.1 units. The boss, at 0.5, slides under
        // 0.2. Change mass, drag and recoil together.
        var body = root.Add<Body>(b =>
        {
            b.Mass = mass;
            b.Drag = FlyerDrag;
            b.AngularDrag = 2f;
            b.UseGravity = false;
            b.Locks = AxisLock.Rotation;
        });
        // The jaw-and-fire flyers turn a pivot under the spawned node; the others turn the node itself.
        var turning = pivot ? root.AddChild("Pivot") : root;
        // The returned node is used only for the ragdoll; the rest of the model is looked up by
        // name.
        var core = FlyerModel.Build(turning, shape);
        // The margin of 0.08 is added before scaling, so it grows with Size too.
        var radius = (shape.BodyRadius + 0.08f) * shape.Size;
        var center = new Vector3(0, shape.Lift, 0);
        // The ball stays on the root beside the body, and since its centre is straight above the
        // origin, a yaw of the pivot would not shift it anyway.
        var ball = root.Add<SphereCollider>(c =>
        {
            c.Radius = radius;
            c.Center = center;
        });

        var hitBox = turning.AddChild("HealfCollider");
        hitBox.Tag = Tags.EnemyHealth;
        hitBox.Layer = Layers.Default;
        hitBox.LocalPosition = center;
        // A trigger, so it registers hits without pushing anything, and 35 percent wider than the
        // ball to be easier to hit. The boss's has a radius of 0.8 * 1.35 = 1.08 and a length of
        // (1 + 0.9 * 0.6) * 1.9 = 2.93.
        hitBox.Add<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = radius * 1.35f;
            c.Height = (shape.BodyLength + shape.AbdomenLength * 0.6f) * shape.Size;
            // The hit box turns to face the camera each step: its x axis then lies along the lane, as the body does.
            c.Axis = CapsuleAxis.X;
        });
        // The hit box is told its owner outright, because the behaviour is on the root and the
        // parent may be the pivot.
        hitBox.Add<HealfCollider>(h => h.entityInterfaceObject = root);
        // Clears the head whatever the size: for the boss 1.2 + (0.34 + 0.27 + 0.35) * 1.9 = 3.02.
        var numbers = turning.AddBone("Numbers", y: shape.Lift + (shape.BodyRadius + shape.HeadSize + 0.35f) * shape.Size);

        var probes = root.AddChild("Probes");
        probes.LocalPosition = center;
        // Half the body plus the head, scaled, and then a fixed 0.35 of clearance: 1.81 for the
        // boss, 0.74 for its brood.
        var reach = (shape.BodyLength * 0.5f + shape.HeadSize) * shape.Size + 0.35f;
        // The two probe points lie the same distance before and behind along z, and hang from the
        // root, so a pivot's turn does not move them.
        probes.Add<ObstaclesCheckFly>(p =>
        {
            p.ObstaclesLayer = Layers.Mask(Layers.Ground, Layers.Items);
            p.obstaclesCheckerAheadUp = probes.AddBone("AheadUp", y: 0.2f, z: reach);
            p.obstaclesCheckerBehindUp = probes.AddBone("BehindUp", y: 0.2f, z: -reach);
        });

        var animation = root.Add<AnimationMachine>(m =>
        {
            m.Animations = graph;
            m.UpdateMode = AnimationUpdate.Step;
        });

        // Null for flyers built without a ragdoll, and stored as null in enemyRagdollToggle, so
        // code that uses that field must allow for it.
        var toggle = ragdoll ? AlienParts.Ragdoll(root, core, body, ball, animation, hitBox, mass, radius: shape.BodyRadius, ball: true, drag: 0.5f) : null;

        var alien = root.Add<T>(a =>
        {
            // With a pivot this differs from a.Node: thisNode is what turns, while the body and
            // the behaviour stay on the root.
            a.thisNode = turning;
            a.thisBody = body;
            a.thisAnimation = animation;
            a.isCanFly = true;
            a.sphereCollider = ball;
            a.HealfCollider = hitBox;
            a.modelRoot = turning.FindChild(FlyerModel.Model);
            a.ObstaclesChecking = probes;
            a.enemyRagdollToggle = toggle;
            a.DamageSader = AlienMaterials.HitFlash;
            a.Coin = LootTemplates.Coin;
            a.hpPopUp = HpPopUpTemplate.Template;
            a.hpPopUpSpawnPosition = numbers;
            a.SimpleWoundParticle = FlyerEffects.Hit(shape.Family);
            a.WoundParticle = FlyerEffects.Dying(shape.Family);
            a.DeathParticle = FlyerEffects.Death(shape.Family);
            a.AttakSound_2 = FlyerSounds.Charge;
            a.WoundSound = FlyerSounds.Screech;
            a.onDeathSound = GameSounds.AlienDeath;
            a.explosionSound = GameSounds.BodyPop;
            a.WingsSound = FlyerSounds.Wings;
            a.GrowlSound = GameSounds.AlienGrowl;
            // Tune comes after the references because Gun uses them, and the callback comes last
            // so that a member can replace any shared value.
            Tune(a, tuning);
            tune?.Invoke(a);
        });
        // Closes the link from toggle to behaviour, which could not be made earlier because the
        // toggle is built first.
        if (toggle is not null)
            toggle.EnemyBehaviour = alien;
    }
}
