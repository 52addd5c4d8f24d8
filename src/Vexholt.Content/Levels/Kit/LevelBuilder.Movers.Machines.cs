using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Level;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Hazards;
using Vexholt.Gameplay.Level.Objects;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>Width of a lift's deck along x, units, and its speed, units a second.</summary>
    public const float LiftWidth = 2.4f, LiftSpeed = 1.5f;

    /// <summary>
    /// A lift at <paramref name="x"/> between the floor at <paramref name="bottom"/> and the one at
    /// <paramref name="top"/>, with its guide posts, its screen, its alarm zone and a call switch on each floor: the
    /// lower one <paramref name="lowerSwitch"/> units along x from the lift, the upper one <paramref name="upperSwitch"/>.
    /// Unpowered, it waits for a transformer.
    /// </summary>
    public LiftAction Lift(float x, float lane, float bottom, float top, float lowerSwitch = -2.2f, float upperSwitch = 2.4f, bool powered = true)
    {
        var travel = top - bottom;
        var root = World.CreateNode("Lift", new Vector3(x, bottom, lane));
        root.Layer = Layers.Triggers;
        // Source 0 the run loop (the motor and its warning chirps), source 1 the start, stop and beep.
        root.Add<AudioSource>(s =>
        {
            s.Clip = MoverSounds.LiftRun;
            s.Loop = true;
        });
        root.Add<AudioSource>();
        // The alarm zone rides with the lift and reaches both floors wherever it is.
        root.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(LiftWidth + 7, travel * 2 + 4, FrontReach + BackReach + 1);
            c.Center = new Vector3(0, 1, 0);
        });
        var alarm = root.Add<AllarmTrigger>(a => a.isActive = false);

        var deck = Solid("Lift", x - LiftWidth / 2, x + LiftWidth / 2, lane, bottom, LiftModel.DeckThickness, Platform.GroundType.Objects,
            PlatformsTriger.GroundSoundEnum.Metal, FrontReach, BackReach);
        deck.IsHaveLowerPlatform = false;
        deck.Node.SetParent(root, keepWorldPlacement: true);
        var model = Props.Attach(deck.Node, "Model", LiftModel.Deck(LiftWidth, FrontReach + BackReach), new Vector3(0, LiftModel.DeckThickness, 0));
        var renderer = model.Get<MeshRenderer>()!;
        var screen = Props.Attach(root, "Screen", LiftModel.ScreenFace(), new Vector3(-LiftWidth / 2 + 0.25f, 1.35f, BackReach - 0.35f - 0.07f),
            new Material("lift screen") { Color = Color.White, Texture = LiftModel.Idle, Unlit = true, Fogged = false }, castShadows: false);

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Model("Lift guide", LiftModel.GuidePost(travel + 3.2f), new Vector3(x + side * (LiftWidth / 2 + 0.2f), bottom - 0.2f, lane + BackReach - 0.1f));

        // The floors sit a little past each end: the lift stops within 0.1 short of them, level with the floor.
        var lower = Volumes.AddChild("Lift lower floor");
        lower.Position = new Vector3(x, bottom - 0.08f, lane);
        var upper = Volumes.AddChild("Lift upper floor");
        upper.Position = new Vector3(x, top + 0.08f, lane);

        var lift = root.Add<LiftAction>(l =>
        {
            l.floorsList = [lower, upper];
            l.allarmTrigger = alarm;
            l.liftStartSound = MoverSounds.LiftStart;
            l.liftStopSound = MoverSounds.LiftStop;
            l.liftBeepSound = MoverSounds.LiftBeep;
            l.screenRenderer = screen.Get<MeshRenderer>();
            l.idleTexture = LiftModel.Idle;
            l.moveTexture = LiftModel.Arrows;
            l.thisRenderer = renderer;
            l.DamageSader = MachineFlash;
            l.DefaultSader = KitMaterials.Surface;
            l.speed = LiftSpeed;
            l.isLiftWork = powered;
        });
        CallSwitch(x + lowerSwitch, lane, bottom, lift, up: true);
        CallSwitch(x + upperSwitch, lane, top, lift, up: false);
        return lift;
    }

    /// <summary>A lift's call switch on a post at <paramref name="x"/>: shoot or kick it to send the lift to the floor it is not at.</summary>
    public CallLiftTrigger CallSwitch(float x, float lane, float floor, LiftAction lift, bool up)
    {
        var root = Model("Call switch", CallSwitchModel.Post(), new Vector3(x, floor, lane + 0.9f));
        Props.Attach(root, "Button", CallSwitchModel.Button(), new Vector3(0, CallSwitchModel.ButtonHeight, -0.15f), KitMaterials.Glow(ObjectColors.SwitchCyan, 1.5f),
            castShadows: false);
        root.AddChild("Light", n => n.LocalPosition = new Vector3(0, CallSwitchModel.ButtonHeight, -0.5f)).Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = ObjectColors.SwitchCyan;
            l.Intensity = 1.4f;
            l.Range = 2.5f;
        });
        ShootBox(root, new Vector3(0.9f, 1.1f, 2.4f), new Vector3(0, CallSwitchModel.ButtonHeight, -0.6f));
        return root.Add<CallLiftTrigger>(c =>
        {
            c.LiftAction = lift;
            c.up = up;
            c.DamageSader = MachineFlash;
            c.kickSound = MoverSounds.SwitchPress;
        });
    }

    /// <summary>
    /// The transformer at <paramref name="x"/> that powers <paramref name="lift"/>: shoot it to start it (its
    /// electric hazards, the group <see cref="transformator.DeathTriggerObjectName"/>, come on and its coils
    /// flicker), shoot it again to shut it down for good.
    /// </summary>
    public transformator Transformer(float x, float lane, float floor, LiftAction? lift, bool working = false)
    {
        var root = Model("Transformer", TransformerModel.Cabinet(), new Vector3(x, floor, lane + 1f));
        // Its coils flicker and its sign comes off: nothing of it merges into the scenery.
        KeepApart(root);
        var renderer = root.Get<MeshRenderer>()!;
        var coils = Props.Attach(root, "Transformer coils", TransformerModel.Coils(), Vector3.Zero);
        var off = Props.Attach(root, "Power off sign", BarricadeModel.Board(), new Vector3(0, 0.2f + TransformerModel.Height * 0.35f, -TransformerModel.Depth / 2 - 0.1f));
        var sparks = MoverEffects.Sparks(root, new Vector3(0, 0.2f + TransformerModel.Height + 0.3f, -0.3f));
        var hazards = World.CreateNode(transformator.DeathTriggerObjectName, new Vector3(x + 2.5f, floor, lane));
        // The arcs between the insulators show where the current runs.
        MoverEffects.Sparks(hazards, new Vector3(0, 1.2f, 0)).Get<ParticleEmitter>()!.Looping = true;
        Shocking(Volume("Electric hazard", new Vector3(x + 2.5f, floor + 1.3f, lane), new Vector3(1.2f, 2.6f, FrontReach + BackReach), hazards));
        CautionKerb(x + 2.5f, lane, floor, 1.6f);
        ShootBox(root, new Vector3(TransformerModel.Width, TransformerModel.Height, 2.4f), new Vector3(0, 0.2f + TransformerModel.Height / 2, -0.9f));
        return root.Add<transformator>(t =>
        {
            t.thisRenderer = renderer;
            t.DamageSader = MachineFlash;
            t.ElectroBlinkSader = KitMaterials.Glow(ObjectColors.SwitchCyan, 2f);
            t.DamageSound = MoverSounds.Zap;
            t.TransformatorStopSound = MoverSounds.PowerSwitch;
            t.blinkObjectsRendererName = [coils.Name];
            t.TranformatorStopParticles = sparks;
            t.liftAction = lift;
            t.HideObject = off;
            t.isWorked = working;
        });
    }

    /// <summary>
    /// Two platforms at <paramref name="x1"/> and <paramref name="x2"/> that go up and down against each other between
    /// <paramref name="low"/> and <paramref name="high"/>, swapping every 3 s; a switch stops them 2 s later.
    /// </summary>
    public movingPlatforms PlatformPair(float x1, float x2, float lane, float low, float high, float width = 2.2f)
    {
        var root = Scenery.AddChild("Platform pair");
        root.Position = new Vector3((x1 + x2) / 2, low, lane);
        var source = root.Add<AudioSource>();
        // The stops are where the platforms' nodes go, at the foot of their slabs.
        var up = root.AddChild("Up", n => n.Position = new Vector3(root.Position.X, high - MovingPlatformModel.Thickness, lane));
        var down = root.AddChild("Down", n => n.Position = new Vector3(root.Position.X, low - MovingPlatformModel.Thickness, lane));
        return root.Add<movingPlatforms>(p =>
        {
            p.Platform1 = MovingSlab(x1, lane, low, width).Node;
            p.Platform2 = MovingSlab(x2, lane, high, width).Node;
            p.positionUp = up;
            p.positionDwn = down;
            p.PlatformSound = MoverSounds.PlatformMove;
            p.PlatformStopSound = MoverSounds.PlatformStop;
            p.PlatformAudioSourse = source;
        });
    }

    /// <summary>
    /// A conveyor at <paramref name="x"/>: <paramref name="count"/> platforms rise from <paramref name="low"/> to
    /// <paramref name="high"/> and wrap round, and beside them, at <paramref name="x"/> + <paramref name="gap"/>, as
    /// many sink and wrap round.
    /// </summary>
    public movingPlatform2 Conveyor(float x, float lane, float low, float high, int count = 3, float gap = 3f, float width = 1.8f)
    {
        var root = Scenery.AddChild("Conveyor");
        root.Position = new Vector3(x, low, lane);
        var rising = new List<Node>();
        var sinking = new List<Node>();
        for (var i = 0; i < count; i++)
        {
            var y = low + (high - low) * i / count;
            rising.Add(MovingSlab(x, lane, y, width).Node);
            sinking.Add(MovingSlab(x + gap, lane, high - (high - low) * i / count, width).Node);
        }
        var up = root.AddChild("Up", n => n.Position = new Vector3(x, high - MovingPlatformModel.Thickness, lane));
        var down = root.AddChild("Down", n => n.Position = new Vector3(x, low - MovingPlatformModel.Thickness, lane));
        return root.Add<movingPlatform2>(c =>
        {
            c.platformsMoveUP = rising;
            c.platformsMoveDown = sinking;
            c.positionUp = up;
            c.positionDwn = down;
            c.speed = 1.2f;
        });
    }

    /// <summary>
    /// A steam jet in the floor at <paramref name="x"/>: it bursts for <paramref name="burst"/> s every
    /// <paramref name="pause"/> s, its hazard on while the plume is thick and its lamp lit during the burst.
    /// With <paramref name="wholeBurst"/> the hazard is on for the whole burst instead. A switch turns it off for good.
    /// </summary>
    public Component Jet(float x, float lane, float floor, float burst = 1.6f, float pause = 1.4f, bool wholeBurst = false)
    {
        var root = Model("Jet", JetModel.Nozzle(), new Vector3(x, floor, lane));
        var source = root.Add<AudioSource>();
        var steam = MoverEffects.Steam(root, new Vector3(0, 0.15f, 0), rate: 120, rise: 6f, max: 0);
        var lampPost = Props.Attach(root, "Lamp post", PostMesh(1.4f), new Vector3(0.9f, 0, 0.9f));
        Props.Attach(lampPost, "Lamp", ValveModel.Lamp(), new Vector3(0, 1.4f, 0));
        Props.Attach(lampPost, "Glass", ValveModel.LampGlass(), new Vector3(0, 1.4f, 0), KitMaterials.Glow(ObjectColors.Signal, 1.6f), castShadows: false);
        var lamp = lampPost.AddChild("Light", n => n.LocalPosition = new Vector3(0, 1.6f, -0.4f)).Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = ObjectColors.Signal;
            l.Intensity = 2f;
            l.Range = 4f;
        });
        lamp.Enabled = false;
        var hazard = Volume("Jet hazard", new Vector3(x, floor + 1.6f, lane), new Vector3(1f, 3f, FrontReach + BackReach), root).Get<BoxCollider>()!;
        Scalding(hazard.Node);
        CautionKerb(x, lane, floor, 1.6f);
        // Thick at once, holding, then thinning out.
        var curve = Curve.Through((0, 10), (0.2f, 160), (burst - 0.4f, 160), (burst, 0));
        if (wholeBurst)
            return root.Add<ChangeEmissionParticles2>(j =>
            {
                j.particles = [steam];
                j.colliders = [hazard];
                j.lampList = [lamp];
                j.sounds = [MoverSounds.SteamBurst];
                j.audioSource = source;
                j.animationCurve = curve;
                j.pauseTime = pause;
            });
        return root.Add<ChangeEmissionParticles>(j =>
        {
            j.particles = [steam];
            j.colliders = [hazard];
            j.lampList = [lamp];
            j.sounds = [MoverSounds.SteamBurst];
            j.audioSource = source;
            j.animationCurve = curve;
            j.pauseTime = pause;
            j.ColliderEnableValue = 40;
        });
    }

    /// <summary>A steel platform, its top at <paramref name="top"/>, that machinery moves by its node, carrying what stands on it.</summary>
    Platform MovingSlab(float x, float lane, float top, float width)
    {
        var platform = Solid("Moving platform", x - width / 2, x + width / 2, lane, top, MovingPlatformModel.Thickness, Platform.GroundType.Objects,
            PlatformsTriger.GroundSoundEnum.Metal, FrontReach, BackReach);
        Props.Attach(platform.Node, "Model", MovingPlatformModel.Slab(width, FrontReach + BackReach), new Vector3(0, MovingPlatformModel.Thickness, 0));
        platform.IsHaveLowerPlatform = false;
        return platform;
    }

    /// <summary>Damage of a machine's steam, and of its current, to the hero standing in it, every half second.</summary>
    const int SteamDamage = 10, ShockDamage = 20;

    /// <summary>The sideways throw out of a machine's hazard: weaker than a fence's, as the hero is meant to pass once it is off.</summary>
    const float HazardThrow = 300f;

    /// <summary>A steam hazard volume that scalds the hero in it while it is switched on.</summary>
    static WoundWallCollider Scalding(Node volume) => volume.Add<WoundWallCollider>(w =>
    {
        w.damage = SteamDamage;
        w.forse = HazardThrow;
        w.DamageParticle = MachineTemplates.SteamScald;
        w.hitSound = MoverSounds.SteamBurst;
    });

    /// <summary>An electric hazard volume that shocks the hero in it while its machine runs.</summary>
    static WoundWallCollider Shocking(Node volume) => volume.Add<WoundWallCollider>(w =>
    {
        w.damage = ShockDamage;
        w.forse = HazardThrow;
        w.DamageParticle = MachineTemplates.ShockSparks;
        w.hitSound = WorldSounds.Shock;
    });
}
