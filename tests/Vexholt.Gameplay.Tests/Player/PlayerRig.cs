/*
 * Builds a small playable world in code and gives tests the handles to drive it. The constructor
 * clears the static singletons, adds the managers, the HUD and the floor, turns BuildPlayer into a
 * template and spawns the first player from it. Tests then add ladders, lanes, blocks or trigger
 * volumes, post keys and call Frames or Settle, and read the player through Machine, Body,
 * Position and BaseState. Those follow the Player field, which Spawn replaces. The statics are
 * shared by the whole process, so making a second rig takes them away from the first.
 */
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Input;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.Players;

/// <summary>
/// A small level built from the real components: the managers, a HUD, a floor in lane z = 2 with its surface volume,
/// and a player made from a template with a body, a capsule, two hit boxes, a ground check and a machine of seven
/// layers under the names the player uses. Frames are one step each.
/// </summary>
sealed class PlayerRig
{
    public const float Lane = 2;
    /// <summary>
    /// BuildPlayer copies these speeds into the player, and tests compute expected distances from
    /// them, so both sides change together.
    /// </summary>
    public const float WalkSpeed = 2, RunSpeed = 4, HeavyWalkSpeed = 1.5f, HeavyRunSpeed = 3;
    public const float JumpSpeed = 7;

    /// <summary>
    /// Given relative to the player's feet: the main box spans y 0 to 1.8, and the small one spans
    /// 1.3 to 1.7 and lies inside it.
    /// </summary>
    public static readonly Vector3 MainBoxCenter = new(0, 0.9f, 0), MainBoxSize = new(0.6f, 1.8f, 0.6f);
    public static readonly Vector3 SmallBoxCenter = new(0, 1.5f, 0), SmallBoxSize = new(0.3f, 0.4f, 0.3f);

    public readonly World World = new();
    public readonly GameManager Game;
    public readonly MyPlayerSettings Settings;
    public readonly WeaponsManager Weapons;
    public readonly GameUICanvas Hud;
    public readonly Engine.Diagnostics.MemoryLogSink Log = new();
    public readonly Template PlayerTemplate;
    public Platform Floor = null!;
    public Gameplay.Players.Player Player = null!;

    public PlayerRig(int health = 100, int armor = 30, bool inLevel = true, Action<MyPlayerSettings>? settings = null,
        Vector3? start = null)
    {
        // Has to come before any manager is added, so that the new ones do not meet instances left
        // by an earlier test.
        ResetStatics();
        // An exception inside a component's callback is reported through this event; throwing here
        // makes it fail the test.
        World.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        World.Log.Verbose = true;
        World.Log.AddSink(Log);
        World.Display.Update(1280, 720, false);
        World.Ui.TouchPad.Enabled = false;

        var managers = World.CreateNode("Managers");
        Game = managers.Add<GameManager>();
        // No scene is loaded, so the level is declared rather than found by its scene name.
        Game.isGameScene = inLevel;
        Game.ContolsType = 3;
        // The caller's settings run after health and armor are filled in, so they can override
        // both, and before the player is spawned from them.
        Settings = managers.Add<MyPlayerSettings>(s =>
        {
            s.PlayerHealth = health;
            s.PlayerArmor = armor;
            settings?.Invoke(s);
        });
        Weapons = managers.Add<WeaponsManager>(w =>
        {
            w.DefaultGunName = "Pistol";
            w.GunsList.Add(new WeaponInfo { name = "Pistol", Category = "Pistols", MagazineCapacity = 12, FireRate = 0.3f, StartShootDelay = 0 });
            // Loaded, as the weapon panel leaves it; this level has none.
            w.DefaultGunBulletOnMagazine = 12;
        });
        var sound = World.CreateNode("SoundManager").Add<SoundManager>();
        sound.audioSourse = [.. Enumerable.Range(0, 3).Select(i => sound.Node.AddChild("Source" + i).Add<AudioSource>())];

        Hud = BuildHud();
        Game.gameUICanvas = Hud;
        BuildFloor();
        PlayerTemplate = new Template("Player", BuildPlayer);
        Settings.playerTemplate = PlayerTemplate;
        // Comes last, because spawning also runs a frame, and by then the player's world has to be
        // complete. The default start is 0.05 above the floor, so the player still drops a little.
        Spawn(start ?? new Vector3(0, 0.05f, Lane));
    }

    /// <summary>Makes a player from the template, as a level or a revive does, and runs its first frame.</summary>
    public Gameplay.Players.Player Spawn(Vector3 at, float yaw = 90)
    {
        // An earlier player is not removed here: a test that replaces one destroys the old root
        // first. Anything the new player should find on its first frame, such as the revive flag,
        // has to be set before this call.
        var node = World.Create(PlayerTemplate, at, Rotations.Yaw(yaw));
        Player = node.Get<Gameplay.Players.Player>()!;
        Frames(1);
        return Player;
    }

    static void ResetStatics()
    {
        // Static fields outlive a World, so values left by one test would reach the next. Counters
        // and input switches are put back here along with the singletons.
        GameManager.instance = null;
        GameManager.EnemysCountOnScene = 0;
        MyPlayerSettings.instance = null;
        WeaponsManager.instance = null;
        SoundManager.instance = null;
        ClothesManager.instance = null;
        SetCutscene.IsCutScenePlay = false;
        FootStepSoundTrigger.footSoundTimer = 0;
        PlayerInputControls.AimAndShootWithMouse = true;
    }

    // ---- the level

    GameUICanvas BuildHud()
    {
        // The node bears the canvas's own ObjectName. The widgets are bare components, enough to
        // hold the texts and values that tests read back, such as the health text after a revive.
        var node = World.CreateNode(GameUICanvas.ObjectName);
        node.Add<Canvas>();
        var hud = node.Add<GameUICanvas>();
        hud.SliderHealth = node.AddChild("SliderHealth").Add<Slider>();
        hud.PlayerHealthTextUI = node.AddChild("HealthText").Add<Label>();
        var armorPanel = node.AddChild("SliderArmorPanel");
        hud.SliderArmorPanel = armorPanel;
        hud.SliderArmor = armorPanel.AddChild("SliderArmor").Add<Slider>();
        hud.SliderArmorFillImage = armorPanel.AddChild("Fill").Add<Image>();
        hud.PlayerArmorTextUI = armorPanel.AddChild("ArmorText").Add<Label>();
        hud.CoinsTextUI = node.AddChild("CoinsText").Add<Label>();
        return hud;
    }

    void BuildFloor()
    {
        // The floor's top is at y = 0; its surface volume hands the lane to the feet that enter it.
        var floor = World.CreateNode("Floor", new Vector3(0, -0.5f, Lane));
        floor.Tag = Tags.Ground;
        floor.Layer = Layers.Ground;
        // The box is 8 deep around z 2, so it reaches from z -2 to 6 and carries a lane up to 3 in
        // front of the player's.
        floor.Add<BoxCollider>(b => b.Size = new Vector3(200, 1, 8));
        var center = floor.AddChild("Center");
        center.LocalPosition = Vector3.Zero;
        var surface = floor.AddChild("Surface");
        surface.Layer = Layers.Triggers;
        // In world space the volume spans y -0.1 to 0.3 and z 1 to 3: it straddles the floor's
        // top, so feet resting at y 0 are inside it.
        surface.LocalPosition = new Vector3(0, 0.6f, 0);
        surface.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(200, 0.4f, 2);
            b.IsTrigger = true;
        });
        var trigger = surface.Add<PlatformsTriger>(t => t.GroundSound = PlatformsTriger.GroundSoundEnum.Wood);
        Floor = floor.Add<Platform>(p =>
        {
            p.platformTrigger = trigger;
            p.platformCenter = center;
        });
        // The floor runs under both lanes, so the distance its box gives would overshoot the lower one.
        Floor.JumpDownDistance = 3;
    }

    /// <summary>A second lane of the same floor, <paramref name="depth"/> in front, with its own surface volume.</summary>
    public Platform LowerLane(float depth = 3)
    {
        // Only a surface volume is added, since the floor box already lies beneath. At the default
        // depth the lane is z -1 and its volume spans z -2 to 0, which leaves a gap of one unit
        // before the upper volume begins at z 1. The default equals the floor's JumpDownDistance,
        // so a test that passes another depth may need to change that too.
        var node = World.CreateNode("LowerLane", new Vector3(0, 0.1f, Lane - depth));
        node.Layer = Layers.Triggers;
        node.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(200, 0.4f, 2);
            b.IsTrigger = true;
        });
        var trigger = node.Add<PlatformsTriger>();
        return node.Add<Platform>(p =>
        {
            p.platformTrigger = trigger;
            p.platformCenter = node;
            p.IsHaveLowerPlatform = false;
        });
    }

    /// <summary>
    /// A ladder at <paramref name="x"/> in the player's lane: rungs from y 0.3 to 3.5, a ledge at the top whose floor
    /// is at y 4, and a volume from the floor up to <paramref name="volumeTop"/>.
    /// </summary>
    public LadderTriger Ladder(float x, float volumeTop = 5)
    {
        // The ledge spans x + 1 to x + 4 with its top at y 4. The ladder's volume ends at x + 0.5,
        // so the two do not overlap.
        Block("Ledge", new Vector3(x + 2.5f, 3.75f, Lane), new Vector3(3, 0.5f, 2), Tags.Ground);
        // Centred at half its height, so the volume starts at the floor: a volumeTop of 2.5 gives
        // y 0 to 2.5. The rungs do not move with it, so a short volume ends below the last rung.
        var ladder = Volume<LadderTriger>("Ladder", new Vector3(x, volumeTop / 2, Lane), new Vector3(1, volumeTop, 1));
        var root = ladder.Node;
        Node Mark(string name, Vector3 at)
        {
            var n = root.AddChild(name);
            // World position, not local: the parent sits at volumeTop / 2, and local marks would
            // shift whenever that height changed.
            n.Position = at;
            return n;
        }
        ladder.FirstStepPosition = Mark("FirstStep", new Vector3(x, 0.3f, Lane));
        ladder.LastStepPosition = Mark("LastStep", new Vector3(x, 3.5f, Lane));
        // Half a unit in from the ledge's edge and 0.05 above its top, so a player put here stands
        // on the ledge and not in it.
        ladder.GroundPosition = Mark("Ground", new Vector3(x + 1.5f, 4.05f, Lane));
        return ladder;
    }

    /// <summary>A static box tagged as given, on the ground layer.</summary>
    public Node Block(string name, Vector3 center, Vector3 size, string tag)
    {
        var node = World.CreateNode(name, center);
        node.Tag = tag;
        // Only the Ground tag gives the ground layer; a block with another tag goes on the items
        // layer. The player's GroundLayer mask holds both, so either kind counts as ground to
        // stand on.
        node.Layer = tag == Tags.Ground ? Layers.Ground : Layers.Items;
        node.Add<BoxCollider>(b => b.Size = size);
        return node;
    }

    /// <summary>A trigger volume of the level with the component <typeparamref name="T"/>.</summary>
    public T Volume<T>(string name, Vector3 center, Vector3 size, Action<T>? setup = null) where T : Component, new()
    {
        // The collider is added before the component, so the component finds its trigger box on
        // the node. A null setup is passed on as it is.
        var node = World.CreateNode(name, center);
        node.Layer = Layers.Triggers;
        node.Add<BoxCollider>(b =>
        {
            b.Size = size;
            b.IsTrigger = true;
        });
        return node.Add(setup);
    }

    // ---- the player

    /// <summary>The player object the rig makes; level tests make the same player in their scenes.</summary>
    internal static void BuildPlayer(Node root)
    {
        root.Tag = Tags.Player;
        root.Layer = Layers.Player;
        root.Add<Body>(b =>
        {
            b.Mass = 80;
            // Physics may move the body but not turn it, so collisions cannot tip the player over;
            // facing is set by the player's own code.
            b.Locks = AxisLock.Rotation;
        });
        root.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.3f;
            c.Height = 1.8f;
            // Half the height, which puts the capsule's bottom at the node's origin. A player's
            // Position.Y is therefore the height of its feet, and tests compare it directly with
            // floor heights.
            c.Center = new Vector3(0, 0.9f, 0);
        });
        var sounds = root.Add<PlayerSounds>();

        var hitBoxes = root.AddChild("HitBox");
        hitBoxes.Tag = Tags.PlayerHealf;
        hitBoxes.Layer = Layers.Healf;
        // Both hit boxes sit on one node and share one HealfCollider, which names the root as the
        // object that is hit. The main box is kept in a variable because the player needs a
        // reference to it.
        var main = hitBoxes.Add<BoxCollider>(b =>
        {
            b.Center = MainBoxCenter;
            b.Size = MainBoxSize;
            b.IsTrigger = true;
        });
        hitBoxes.Add<BoxCollider>(b =>
        {
            b.Center = SmallBoxCenter;
            b.Size = SmallBoxSize;
            b.IsTrigger = true;
        });
        hitBoxes.Add<HealfCollider>(h => h.entityInterfaceObject = root);

        var feet = root.AddChild("GroundCheck");
        feet.Tag = Tags.PlayerGrounCheck;
        feet.Add<SphereCollider>(s =>
        {
            s.Radius = 0.1f;
            s.IsTrigger = true;
        });

        var model = root.AddChild("Model");
        model.Add<AnimationMachine>(m =>
        {
            // The graph is built once and shared by all players; each has its own machine to run
            // it.
            m.Animations = Graph;
            m.UpdateMode = AnimationUpdate.Step;
        });

        // Plain empty nodes: the player needs the references, but these tests give the pivots no
        // shape or offset.
        Node Pivot(string name) => root.AddChild(name);
        root.Add<Gameplay.Players.Player>(p =>
        {
            p.healfCollider = main;
            p.PlayerRoot = root;
            p.groundCheck = feet;
            // Has to include the layers that Block uses, otherwise the player would not count as
            // grounded on them.
            p.GroundLayer = Layers.Mask(Layers.Ground, Layers.Items);
            p.JumpHeight = JumpSpeed;
            p.MiddleGunWalkSpeed = WalkSpeed;
            p.MiddleGunRunSpeed = RunSpeed;
            p.HeavyGunWalkSpeed = HeavyWalkSpeed;
            p.HeavyGunRunSpeed = HeavyRunSpeed;
            // Yaw in degrees. Right is 90 and aimDirection starts at 1, which agrees with Spawn's
            // default yaw; a test spawning a left-facing player passes -90.
            p.LeftDirection = -90;
            p.RightDirection = 90;
            p.aimDirection = 1;
            p.GunRotateCenter = Pivot("GunRotateCenter");
            p.HevyGunRotateCenter = Pivot("HevyGunRotateCenter");
            p.LadderHevyGunRotateCenter = Pivot("LadderHevyGunRotateCenter");
            p.SatDownGunRotateCenter = Pivot("SatDownGunRotateCenter");
            p.playerSounds = sounds;
            // The aim markers are empty nodes, so tests can check that they exist and where they
            // are, but nothing is drawn.
            p.AimSpriteTemplate = new Template("AimSprite", _ => { });
            p.AimSpriteDefaultTemplate = new Template("AimSpriteDefault", _ => { });
            p.hpPopUp = PopUp;
        });
    }

    static readonly Template PopUp = new("hpPopUp", n => n.Add<hpPopUp>(p => p.textLabel = n.AddChild("Text").Add<WorldText>()));

    /// <summary>The floating numbers shown so far, oldest first.</summary>
    public List<string> PopUps()
    {
        // A pop-up without text is listed as an empty string, so the count still matches the
        // number of pop-ups in the world.
        var all = new List<hpPopUp>();
        World.FindComponents(all);
        return [.. all.Select(p => p.textLabel!.Text ?? "")];
    }

    /// <summary>The player model's machine as far as these tests need it, under the player's names.</summary>
    static readonly AnimationGraph Graph = BuildGraph();

    static AnimationGraph BuildGraph()
    {
        // This local function takes the name Clip, so the engine's class is written with its
        // namespace here and in the lines below.
        static AnimationClip Clip(string name, float seconds) => Engine.Animation.Clip.Once(name, seconds);
        // The Jumping event comes halfway through the clip, at 0.1 seconds, so it is about five
        // frames after the state begins.
        var startJump = Engine.Animation.Clip.Once("start jump", 0.2f).Event(0.1f, Anim.Events.Jumping);
        // Two rung events in a loop of half a second make four rungs a second, the rate behind the
        // quarter of a second's climb that LadderTests allows after a release.
        var climb = Engine.Animation.Clip.Loop("climb", 0.5f)
            .Event(0.25f, Anim.Events.ClimbAnimEvent, Anim.Events.LeftRung)
            .Event(0.5f, Anim.Events.ClimbAnimEvent, Anim.Events.RightRung);
        // Crouch, move and climb end as soon as their parameter turns false, while the rise also
        // waits for IsGrounded after its clip. Nothing leads out of "death", so a revive in place
        // has to move the machine itself. The parameters declared at the end are the ones no
        // transition here mentions; AimDirrection starts at 1 to match a player facing right.
        return new GraphBuilder("player")
            .Layer("Base", l => l
                .State(Anim.States.IdleTargetAimGun, Clip("aim", 1), Anim.Tags.Idle)
                .To(Anim.States.Move, 0, When.True(Anim.Parameters.Move))
                .To("satDown", 0, When.True(Anim.Parameters.SatDown))
                .State(Anim.States.IdleGun, Clip("idle", 1), Anim.Tags.Idle)
                .State(Anim.States.IdleTakeAim, Clip("take aim", 0.1f), Anim.Tags.Idle)
                .ToAfter(Anim.States.IdleTargetAimGun, 1, 0)
                .State(Anim.States.Move, Clip("run", 0.6f), Anim.Tags.Move)
                .To(Anim.States.IdleTargetAimGun, 0, When.False(Anim.Parameters.Move))
                .State("satDown", Clip("crouch", 1), Anim.Tags.SatDown)
                .To(Anim.States.IdleTargetAimGun, 0, When.False(Anim.Parameters.SatDown))
                .State(Anim.States.StartJump, startJump, Anim.Tags.Jump)
                .ToAfter(Anim.States.JumpUp, 1, 0)
                .State(Anim.States.JumpUp, Clip("rise", 0.2f), Anim.Tags.Jump)
                .ToAfter(Anim.States.IdleTargetAimGun, 1, 0, When.True(Anim.Parameters.IsGrounded))
                .State(Anim.States.Climb, climb, Anim.Tags.Climb)
                .To(Anim.States.IdleTakeAim, 0, When.False(Anim.Parameters.Climb))
                .State("death", Clip("death", 1), Anim.Tags.NoMove)
                .FromAny("death", 0, When.Trigger(Anim.Parameters.Death)))
            .Layer("UpperBody", l => l.Empty("aim").Empty(Anim.States.Empty, Anim.Tags.LadderEmpty))
            .Layer("Recoil", l => l.Empty("none"))
            .Layer("Wound", l => l
                .Empty("none")
                .State("wound", Clip("flinch", 0.3f), Anim.Tags.Wound).ToAfter("none", 1, 0)
                .FromAny("wound", 0, When.Trigger(Anim.Parameters.Wound)))
            .Layer("LadderGrenade", l => l.Empty("none"))
            .Layer("Reload", l => l.Empty("none").State("reload", Clip("reload", 1), Anim.Tags.ReloadGun))
            .Layer("LadderGrenadeSecond", l => l.Empty("none"))
            .Float(Anim.Parameters.AimDirrection, 1)
            .Float(Anim.Parameters.WalkType)
            .Float(Anim.Parameters.VectorY)
            .Float(Anim.Parameters.IsGroundedFloat)
            .Float(Anim.Parameters.ClimbSpeed)
            .Float(Anim.Parameters.ClimbDirection)
            .Float(Anim.Parameters.LadderClimbUpLeg)
            .Float(Anim.Parameters.WoundDirection)
            .Bool(Anim.Parameters.MoveButtonPressed)
            .Bool(Anim.Parameters.Jump)
            .Bool(Anim.Parameters.GroundChanged)
            .Bool(Anim.Parameters.TakeAimDelay)
            .Build();
    }

    // ---- driving

    public void Frames(int count)
    {
        // The frame time equals the engine's fixed step, so a frame count converts straight into
        // time: 50 frames are one second.
        for (var i = 0; i < count; i++)
            World.RunFrame(Clock.StepSeconds);
    }

    /// <summary>Holds or lets go of a key from the next frame on.</summary>
    public void Key(Key key, bool down) => World.Input.PostKey(key, down);

    public void Pad(GamepadButton button, bool down) => World.Input.Pad.SetScreenButton(button, down);

    /// <summary>
    /// This and the properties below read through Player each time, so after Spawn they describe
    /// the new player. Values a test wants to compare must be copied out first.
    /// </summary>
    public AnimationMachine Machine => Player.thisAnimation!;

    public Body Body => Player.thisBody!;

    public Vector3 Position => Player.Node.Position;

    public StateInfo BaseState => Machine.CurrentState(Anim.Layers.Base);

    /// <summary>Runs frames until the player stands on the floor.</summary>
    public void Settle()
    {
        // Being grounded is not enough, as the ground check can touch while the body still falls;
        // the vertical speed must have died down too. A player already at rest gets no frame at
        // all, and one that never lands gives up after 100 frames, or two seconds.
        for (var i = 0; i < 100 && !(Player.isGrounded && MathF.Abs(Body.Velocity.Y) < 0.01f); i++)
            Frames(1);
        Assert.True(Player.isGrounded, "the player came to rest on the floor");
    }
}
