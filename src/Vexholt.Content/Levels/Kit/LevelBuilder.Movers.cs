using Vexholt.Content.Effects;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Level.Objects;

namespace Vexholt.Content.Levels.Kit;

/// <summary>
/// The level machinery, one line a thing: explosive barrels, barricades to shoot down, sliding gates and the plates,
/// valves and levers that work them. Each entry makes the model, the colliders on their layers with their tags, the
/// sounds and effects, and wires the parts.
/// </summary>
public sealed partial class LevelBuilder
{
    /// <summary>Mass of a barrel: a few hundred, so a shot throws it a little and a kick a long way.</summary>
    public const float BarrelMass = 300f;

    /// <summary>How far the blocking wall of a barricade reaches either side of its planks, units.</summary>
    const float BarricadeStandOff = 0.9f;

    /// <summary>Flash materials of the machinery: a warm white glow over the vertex colours.</summary>
    public static readonly Material MachineFlash = new("machine flash") { Color = Color.White, Emission = Color.Hex("#ffd9a0").Scaled(0.8f) };

    /// <summary>
    /// An explosive barrel standing on the floor at <paramref name="x"/>: shots count <paramref name="strength"/>
    /// down, a kick knocks it away, and it bursts with a blast that sets off barrels near it.
    /// </summary>
    public BarrelDamage Barrel(float x, float lane, float floor, int strength = 10)
    {
        var root = World.CreateNode("Barrel", new Vector3(x, floor, lane));
        root.Tag = Tags.Ground;
        root.Layer = Layers.Items;
        var body = root.Add<Body>(b =>
        {
            b.Mass = BarrelMass;
            b.Locks = AxisLock.Rotation | AxisLock.PositionZ;
        });
        var box = root.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(ExplosiveBarrelModel.Radius * 1.8f, ExplosiveBarrelModel.Height, ExplosiveBarrelModel.Radius * 1.8f);
            c.Center = new Vector3(0, ExplosiveBarrelModel.Height / 2, 0);
        });
        var renderer = root.AddChild("Model").Add<MeshRenderer>(r =>
        {
            r.Mesh = ExplosiveBarrelModel.Body();
            r.SharedMaterial = KitMaterials.Surface;
        });
        var health = root.AddChild("Health");
        health.Tag = Tags.BarelItemHealth;
        health.Layer = Layers.Healf;
        health.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(ExplosiveBarrelModel.Radius * 2.1f, ExplosiveBarrelModel.Height * 1.05f, ExplosiveBarrelModel.Radius * 2.1f);
            c.Center = new Vector3(0, ExplosiveBarrelModel.Height / 2, 0);
        });
        health.Add<HealfCollider>(h => h.entityInterfaceObject = root);
        var numbers = root.AddChild("Numbers");
        numbers.LocalPosition = new Vector3(0, ExplosiveBarrelModel.Height + 0.4f, 0);

        var pieces = new List<Body>();
        for (var i = 0; i < ExplosiveBarrelModel.PieceCount; i++)
        {
            var piece = root.AddChild("Piece");
            piece.LocalPosition = ExplosiveBarrelModel.PieceAt(i);
            piece.LocalRotation = Rotations.Yaw(i * 90 + 23);
            piece.Layer = Layers.Items;
            pieces.Add(piece.Add<Body>(b => b.Mass = 4f));
            var size = ExplosiveBarrelModel.PieceSize(i);
            piece.Add<BoxCollider>(c => c.Size = size);
            var mesh = ExplosiveBarrelModel.Piece(i);
            piece.Add<MeshRenderer>(r =>
            {
                r.Mesh = mesh;
                r.SharedMaterial = KitMaterials.Surface;
            });
            piece.SetActive(false);
        }

        return root.Add<BarrelDamage>(d =>
        {
            d.Strength = strength;
            d.layerMask = Layers.Mask(Layers.Healf, Layers.Items, Layers.Default);
            d.thisBody = body;
            d.thisBoxCollider = box;
            d.thisRenderer = renderer;
            d.DamageSader = MachineFlash;
            d.ExplosionParticle = Explosion.Blast;
            d.FireParticle = MoverEffects.BarrelFire;
            d.DamageParticle = ImpactSparks.Metal;
            d.BarelHealf = health;
            d.shake = 3f;
            d.pieces = pieces;
            d.BuletSound = MoverSounds.BarrelHit;
            d.KickSound = MoverSounds.BarrelKick;
            d.ExplosionSound = GameSounds.Explosion;
            d.hpPopUp = HpPopUpTemplate.Template;
            d.hpPopUpSpawnPosition = numbers;
        });
    }

    /// <summary>The pieces of a barrel that burst before the level began, thrown together as it starts.</summary>
    public BarrelPiecesDestroed BrokenBarrel(float x, float lane, float floor)
    {
        var root = Scenery.AddChild("Broken barrel");
        root.Position = new Vector3(x, floor + 0.3f, lane + 0.4f);
        var pieces = new List<Body>();
        for (var i = 0; i < ExplosiveBarrelModel.PieceCount; i++)
        {
            var piece = World.CreateNode("Barrel piece", root.Position + ExplosiveBarrelModel.PieceAt(i) * 1.6f - new Vector3(0, 0.4f, 0),
                Rotations.FromEuler(70, i * 73, 10));
            piece.Layer = Layers.Items;
            pieces.Add(piece.Add<Body>(b => b.Mass = 4f));
            var size = ExplosiveBarrelModel.PieceSize(i);
            piece.Add<BoxCollider>(c => c.Size = size);
            var mesh = ExplosiveBarrelModel.Piece(i);
            piece.Add<MeshRenderer>(r =>
            {
                r.Mesh = mesh;
                r.SharedMaterial = KitMaterials.Surface;
            });
        }
        return root.Add<BarrelPiecesDestroed>(b =>
        {
            b.pieces = pieces;
            b.forse = 6f;
        });
    }

    /// <summary>
    /// A barricade of planks across the lane at <paramref name="x"/>, <paramref name="health"/> strong: it blocks
    /// the way, and holds the camera back while it stands, until it is shot or kicked down.
    /// </summary>
    /// <remarks>
    /// <paramref name="front"/> is how far its wall reaches in front of the lane: more than a lane's reach where a jump
    /// from the lane in front could change lanes past it.
    /// </remarks>
    public DoorDamageAndOpen Barricade(float x, float lane, float floor, float health = 40, float width = 1.8f, float height = 2.7f,
        float front = FrontReach)
    {
        Model("Barricade frame", BarricadeModel.Frame(width, height), new Vector3(x, floor, lane + 0.1f));
        var root = World.CreateNode("Barricade", new Vector3(x, floor, lane));
        var renderer = root.Add<MeshRenderer>(r =>
        {
            r.Mesh = BarricadeModel.Door(width, height);
            r.SharedMaterial = KitMaterials.Surface;
        });
        // The blocking wall keeps the hero a step off the planks, so his muzzle is outside their hit box; untagged, it
        // lets shots through to the planks.
        var wall = Block("Wall", new Vector3(x, floor + WallHeight / 2, lane + (BackReach - front) / 2),
            new Vector3(BarricadeStandOff * 2, WallHeight, front + BackReach), root);
        wall.Tag = Node.Untagged;
        var hit = root.AddChild("Health");
        hit.Tag = Tags.ItemHealth;
        hit.Layer = Layers.Healf;
        var hitBox = hit.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(0.6f, height, FrontReach + BackReach);
            c.Center = new Vector3(0, height / 2, 0);
        });
        hit.Add<HealfCollider>(h => h.entityInterfaceObject = root);
        var numbers = root.AddChild("Numbers");
        numbers.LocalPosition = new Vector3(0, height + 0.3f, -0.4f);

        // The camera lock is the warning board nailed on the planks: it goes with them.
        var locker = root.AddChild("Camera lock");
        locker.LocalPosition = new Vector3(0, height * 0.62f, -0.2f);
        locker.Tag = Tags.CameraObstacles;
        locker.Add<MeshRenderer>(r =>
        {
            r.Mesh = BarricadeModel.Board();
            r.SharedMaterial = KitMaterials.Surface;
        });
        locker.Add<CameraObstacle>();

        var debris = root.AddChild("Debris");
        for (var i = 0; i < 6; i++)
        {
            var length = 0.6f + 0.35f * (i % 3);
            var piece = debris.AddChild("Splinter");
            piece.LocalPosition = new Vector3(-width / 2 + width * (i + 0.5f) / 6, length / 2 + 0.05f + 0.3f * (i % 2), -0.1f);
            piece.LocalRotation = Rotations.FromEuler(i * 13 - 30, i * 37, i % 2 == 0 ? 25 : -40);
            piece.Layer = Layers.Items;
            piece.Add<Body>(b => b.Mass = 3f);
            piece.Add<BoxCollider>(c => c.Size = new Vector3(0.36f, length, 0.14f));
            var mesh = BarricadeModel.Splinter(i, length);
            piece.Add<MeshRenderer>(r =>
            {
                r.Mesh = mesh;
                r.SharedMaterial = KitMaterials.Surface;
            });
        }
        debris.AddChild("Chips").Add<ParticleEmitter>(e =>
        {
            e.Material = EffectMaterials.Chip;
            e.PlayOnEnable = true;
            e.Burst = 30;
            e.Duration = 0;
            e.Lifetime = new Vector2(0.5f, 1f);
            e.Speed = new Vector2(2f, 6f);
            e.Spread = 80;
            e.BoxExtents = new Vector3(width / 2, height / 2, 0.1f);
            e.Gravity = 1.5f;
            e.StartSize = new Vector2(0.08f, 0.16f);
            e.SpinSpeed = 400;
            e.StartColor = ObjectColors.Timber;
            e.EndColor = ObjectColors.TimberDark.WithAlpha(0);
        }).Node.LocalPosition = new Vector3(0, height / 2, 0);
        debris.SetActive(false);

        return root.Add<DoorDamageAndOpen>(d =>
        {
            d.Healf = health;
            d.FaceDir = -1;
            d.thisRenderer = renderer;
            d.DamageSader = MachineFlash;
            d.shake = 1.2f;
            d.particle = MoverEffects.WoodChips;
            d.WallCollider = wall;
            d.DestructedObject = debris;
            d.Cameralocker = locker;
            d.thisBoxCollider = hitBox;
            d.HitSound = MoverSounds.WoodHit;
            d.DestroySound = MoverSounds.WoodBreak;
            d.hpPopUp = HpPopUpTemplate.Template;
            d.hpPopUpSpawnPosition = numbers;
        });
    }

    /// <summary>
    /// A steel gate across the lane at <paramref name="x"/> that a switch opens: it sinks into the floor, with a lamp
    /// above that lights while it moves and stays lit once it is open.
    /// </summary>
    public OpenDoorWithButton SlidingGate(float x, float lane, float floor, float width = 1.6f, float height = 3f)
    {
        const float Header = 0.9f;
        var root = World.CreateNode("Sliding gate", new Vector3(x, floor, lane));
        Props.Attach(root, "Frame", SlidingGateModel.Frame(width, height, Header), new Vector3(0, 0, 0.05f));
        // Nobody jumps over the frame's header.
        Block("Header", new Vector3(x, floor + height + WallHeight / 2, lane), new Vector3(0.8f, WallHeight, FrontReach + BackReach), root);
        var door = root.AddChild("Gate");
        door.Tag = Tags.Ground;
        door.Layer = Layers.Ground;
        door.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.6f, height, FrontReach + BackReach);
            c.Center = new Vector3(0, height / 2, 0);
        });
        Props.Attach(door, "Model", SlidingGateModel.Gate(width, height), Vector3.Zero);
        var open = root.AddChild("Open");
        open.LocalPosition = new Vector3(0, -height - 0.1f, 0);
        var closed = root.AddChild("Closed");
        closed.LocalPosition = Vector3.Zero;
        var lamp = root.AddChild("Lamp");
        lamp.LocalPosition = new Vector3(0, height + Header + 0.3f, -0.15f);
        Props.Attach(lamp, "Glass", SlidingGateModel.LampGlass(), new Vector3(0, -0.05f, 0), KitMaterials.Glow(ObjectColors.SwitchGreen, 1.6f), castShadows: false);
        var light = lamp.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = ObjectColors.SwitchGreen;
            l.Intensity = 2.5f;
            l.Range = 5f;
        });
        return root.Add<OpenDoorWithButton>(d =>
        {
            d.openPosition = open;
            d.closePosition = closed;
            d.DoorObject = door;
            d.Doorlight = light;
            d.speed = 2.5f;
            d.OpenSound = MoverSounds.GateOpen;
        });
    }

    /// <summary>A floor plate at <paramref name="x"/> that, stepped on, switches <paramref name="target"/> (open, or closed when <paramref name="open"/> is false).</summary>
    public FloorButton FloorPlate(float x, float lane, float floor, Component target, bool open = true, float delay = 0.5f)
    {
        Model("Plate housing", FloorPlateModel.Housing(), new Vector3(x, floor - 0.05f, lane - 0.4f), castShadows: false);
        var root = Volumes.AddChild("Floor plate");
        root.Layer = Layers.Triggers;
        root.Position = new Vector3(x, floor - 0.05f, lane - 0.4f);
        root.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(FloorPlateModel.Width - 0.1f, 0.9f, FrontReach + BackReach);
            c.Center = new Vector3(0, 0.45f, 0.4f);
        });
        Props.Attach(root, "Plate", FloorPlateModel.Plate(), Vector3.Zero);
        var pushed = Volumes.AddChild("Plate down");
        pushed.Position = root.Position - new Vector3(0, 0.12f, 0);
        return root.Add<FloorButton>(b =>
        {
            b.ActionObject = target.Node;
            b.pushPosition = pushed;
            b.actionOpen = open;
            b.actionDelayTime = delay;
            b.SoundDown = MoverSounds.PlateDown;
            b.SoundUp = MoverSounds.PlateUp;
        });
    }

    /// <summary>
    /// A wheel valve at <paramref name="x"/> venting steam, with blinking lamps and an alarm zone around it: each shot
    /// or kick turns it a step of <paramref name="turns"/>, thins the steam and switches <paramref name="target"/>;
    /// the last step shuts the steam, its hazard, the lamps and the alarm.
    /// </summary>
    public Valve Valve(float x, float lane, float floor, int turns = 3, Component? target = null)
    {
        var root = Props.Place(World, "Valve", ValveModel.Pipe(), new Vector3(x, floor, lane + 0.6f), parent: Scenery);
        var lamps = new List<Light>();
        foreach (var side in (ReadOnlySpan<float>)[-0.75f, 1.25f])
        {
            var lamp = Props.Attach(root, "Lamp", ValveModel.Lamp(), new Vector3(side, 1.9f, 0.45f));
            Props.Attach(lamp, "Glass", ValveModel.LampGlass(), Vector3.Zero, KitMaterials.Glow(ObjectColors.HazardRed, 1.8f), castShadows: false);
            Props.Attach(root, "Lamp post", PostMesh(1.9f), new Vector3(side, 0, 0.45f));
            // The light circles the glass like a beacon's mirror, so its glow sweeps the pipe and the floor.
            var beacon = lamp.AddChild("Beacon", n => n.LocalPosition = new Vector3(0, 0.2f, 0));
            beacon.Add<LightRotate>();
            lamps.Add(beacon.AddChild("Light", n => n.LocalPosition = new Vector3(0, 0, -0.3f)).Add<Light>(l =>
            {
                l.Kind = LightKind.Point;
                l.Color = ObjectColors.HazardRed;
                l.Intensity = 2.2f;
                l.Range = 4f;
            }));
        }
        var steam = MoverEffects.Steam(root, new Vector3(0.7f, 1.15f, 0.45f));
        var hazard = Volume("Steam", new Vector3(x + 0.7f, floor + 2.2f, lane), new Vector3(0.9f, 2.2f, FrontReach + BackReach)).Get<BoxCollider>()!;
        Scalding(hazard.Node);
        CautionKerb(x + 0.7f, lane, floor, 1.2f);

        var zone = Volume("Valve alarm", new Vector3(x, floor + 3, lane), new Vector3(14, 8, FrontReach + BackReach + 1));
        zone.Add<AudioSource>(s =>
        {
            s.Clip = MoverSounds.Alarm;
            s.Loop = true;
        });
        var alarm = zone.Add<AllarmTrigger>();

        var wheel = root.AddChild("Wheel");
        wheel.Position = new Vector3(x, floor + ValveModel.HubHeight, lane + 0.6f - 0.05f);
        var renderer = wheel.Add<MeshRenderer>(r =>
        {
            r.Mesh = ValveModel.Wheel();
            r.SharedMaterial = KitMaterials.Surface;
        });
        // The wheel stands just behind the lane: its box, still while the wheel turns, reaches forward over the lane
        // and from knee to over the head, where the hero's shots fly, standing or crouched. A health box turns to face
        // the camera, so forward over the lane is its own +z.
        ShootBox(root, new Vector3(ValveModel.WheelRadius * 2.4f, 2f, 2.4f), new Vector3(0, ValveModel.HubHeight, 0.65f), wheel);
        return wheel.Add<Valve>(v =>
        {
            v.thisRenderer = renderer;
            v.DamageSader = MachineFlash;
            v.DamageSound = GameSounds.ImpactMetal;
            v.RotateSound = MoverSounds.ValveTurn;
            v.lampList = lamps;
            v.particlesList = [steam];
            v.deathTriggersList = [hazard];
            v.action = target?.Node;
            v.MaxRotate = turns;
            v.allarmTrigger = alarm;
        });
    }

    /// <summary>Names of the lever's clips and states.</summary>
    const string LeverDown = "down", LeverPull = "pull", LeverUp = "up", LeverPush = "push";

    /// <summary>Degrees the lever's handle leans either way, and seconds a throw takes.</summary>
    const float LeverLean = 35f, LeverThrow = 0.6f;

    /// <summary>The lever's animation: a hit throws it over and the hazard goes off; the next throws it back.</summary>
    static readonly AnimationGraph LeverGraph = new GraphBuilder("lever")
        .Trigger(WoodenLever.StartTrigger)
        .Layer("Base", l => l
            .State(LeverDown, Clip.Once("lever down", 0.1f).At(0, p => p.Rotate("", z: LeverLean)).Build())
            .To(LeverPull, 0, When.Trigger(WoodenLever.StartTrigger))
            .State(LeverPull, Clip.Once("lever pull", LeverThrow).At(0, p => p.Rotate("", z: LeverLean)).At(LeverThrow, p => p.Rotate("", z: -LeverLean))
                .Event(0.02f, WoodenLever.WorkSound1Event).Event(LeverThrow * 0.9f, WoodenLever.WorkSound2Event)
                .Event(LeverThrow * 0.9f, WoodenLever.HideDeathTriggerEvent).Build())
            .ToAfter(LeverUp, exit: 1, fade: 0)
            .State(LeverUp, Clip.Once("lever up", 0.1f).At(0, p => p.Rotate("", z: -LeverLean)).Build())
            .To(LeverPush, 0, When.Trigger(WoodenLever.StartTrigger))
            .State(LeverPush, Clip.Once("lever push", LeverThrow).At(0, p => p.Rotate("", z: -LeverLean)).At(LeverThrow, p => p.Rotate("", z: LeverLean))
                .Event(0.02f, WoodenLever.WorkSound1Event).Event(LeverThrow * 0.9f, WoodenLever.WorkSound2Event).Build())
            .ToAfter(LeverDown, exit: 1, fade: 0));

    /// <summary>A wooden lever at <paramref name="x"/>; a shot or kick throws it, switching off <paramref name="hazard"/>.</summary>
    public WoodenLever Lever(float x, float lane, float floor, BoxCollider? hazard = null)
    {
        var root = Model("Lever", LeverModel.Base(), new Vector3(x, floor, lane + 0.8f));
        var handle = root.AddChild("Handle");
        handle.LocalPosition = new Vector3(0, LeverModel.PivotHeight, 0);
        var renderer = handle.Add<MeshRenderer>(r =>
        {
            r.Mesh = LeverModel.Handle();
            r.SharedMaterial = KitMaterials.Surface;
        });
        var machine = handle.Add<AnimationMachine>(m => m.Animations = LeverGraph);
        var box = root.AddChild("HitBox");
        box.LocalPosition = new Vector3(0, 0.9f, 0);
        ShootBox(box, new Vector3(1.2f, 1.6f, 1.2f), Vector3.Zero, handle);
        return handle.Add<WoodenLever>(w =>
        {
            w.thisRenderer = renderer;
            w.DamageSader = MachineFlash;
            w.leverAnimation = machine;
            w.DamageSound = MoverSounds.WoodHit;
            w.Sound1 = MoverSounds.LeverCreak;
            w.Sound2 = MoverSounds.LeverClack;
            w.DeathTrigger = hazard;
        });
    }

    /// <summary>A health box on <paramref name="node"/> (tagged "itemHealth") that hands every shot and kick to <paramref name="owner"/>.</summary>
    static HealfCollider ShootBox(Node node, Vector3 size, Vector3 center, Node? owner = null)
    {
        var hit = node.AddChild("Health");
        hit.Tag = Tags.ItemHealth;
        hit.Layer = Layers.Healf;
        hit.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = size;
            c.Center = center;
        });
        var target = owner ?? node;
        return hit.Add<HealfCollider>(h => h.entityInterfaceObject = target);
    }

    static Mesh PostMesh(float height) => ModelCache.Get($"machine post {height}", () =>
        Engine.Graphics.MeshKit.Shapes.Box(new Vector3(0.08f, height, 0.08f), 0.02f, ObjectColors.Iron).Translate(new Vector3(0, height / 2, 0)).ToMesh("machine post"));
}
