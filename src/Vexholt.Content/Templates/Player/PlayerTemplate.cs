using Vexholt.Content.Models.Hero;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Animation;
using Vexholt.Gameplay.Players;
using static Vexholt.Content.Models.Hero.HeroSkeleton;

namespace Vexholt.Content.Templates.Player;

/// <summary>
/// The player: an 80 kg upright body with its capsule, two hit boxes, a ground check, the hero model with his
/// animation, reach, grounding and ragdoll, and the player's parts with their feel. The root stands at the feet.
/// </summary>
public static class PlayerTemplate
{
    /// <summary>Walking and running, units per second; a run's stride is timed to its speed so the feet do not slide.</summary>
    public const float WalkSpeed = 2.4f;
    public const float RunSpeed = 5f;
    public const float HeavyWalkSpeed = 1.9f;
    public const float HeavyRunSpeed = 4f;

    /// <summary>Upward speed of a jump, units per second: about two and a half units high.</summary>
    public const float JumpSpeed = 7f;

    /// <summary>The whole body, and the head (the second box), for hits.</summary>
    public static readonly Vector3 BodyBoxCenter = new(0, 0.9f, 0), BodyBoxSize = new(0.55f, 1.8f, 0.55f);
    public static readonly Vector3 HeadBoxCenter = new(0, 1.58f, 0.02f), HeadBoxSize = new(0.32f, 0.4f, 0.34f);

    public static Template Template { get; } = new("Player", Build);

    static void Build(Node root)
    {
        root.Tag = Tags.Player;
        root.Layer = Layers.Player;
        root.Interpolate = true;
        var body = root.Add<Body>(b =>
        {
            b.Mass = 80;
            b.Locks = AxisLock.Rotation;
        });
        var capsule = root.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.3f;
            c.Height = 1.8f;
            c.Center = new Vector3(0, 0.9f, 0);
        });
        var sounds = root.Add<PlayerSounds>(Sounds);

        var hitBoxes = Child(root, "HitBox", Layers.Healf, Tags.PlayerHealf, Vector3.Zero);
        var main = hitBoxes.Add<BoxCollider>(b =>
        {
            b.Center = BodyBoxCenter;
            b.Size = BodyBoxSize;
            b.IsTrigger = true;
        });
        hitBoxes.Add<BoxCollider>(b =>
        {
            b.Center = HeadBoxCenter;
            b.Size = HeadBoxSize;
            b.IsTrigger = true;
        });
        hitBoxes.Add<Gameplay.Enemies.HealfCollider>(h => h.entityInterfaceObject = root);

        // Where the hero's health shows after a hit: over his head.
        var numbers = Child(root, "Numbers", Layers.Default, null, new Vector3(0, 2.2f, 0));

        // Coins are collected by touch: a volume round the body, wider than it, so a coin rolling by is not missed.
        var coins = Child(root, "CoinVolume", Layers.Default, null, new Vector3(0, 0.8f, 0));
        coins.Add<SphereCollider>(s =>
        {
            s.Radius = 0.9f;
            s.IsTrigger = true;
        });
        coins.Add<Gameplay.Enemies.CoinCollectTrigger>();

        var groundCheck = Child(root, "GroundCheck", Layers.Player, Tags.PlayerGrounCheck, new Vector3(0, 0.05f, 0));
        groundCheck.Add<SphereCollider>(s =>
        {
            s.Radius = 0.1f;
            s.IsTrigger = true;
        });
        var vision = Child(root, "VisionTrigger", Layers.IgnoreRaycast, null, new Vector3(0, 1.3f, 0))
            .Add<SphereCollider>(s =>
            {
                s.Radius = 0.1f;
                s.IsTrigger = true;
            });
        var kick = Child(root, "KickTrigger", Layers.IgnoreRaycast, null, new Vector3(0, 0.8f, 0.75f))
            .Add<SphereCollider>(s =>
            {
                s.Radius = 0.1f;
                s.IsTrigger = true;
            });

        var hero = HeroModel.Build(root.AddChild("Model"), Layers.Player);
        // The ragdoll's limbs are made now, so the switch below can list them.
        hero.Ragdoll.Build();
        foreach (var (bone, leg) in (ReadOnlySpan<(string, int)>)[(FootR, 0), (FootL, 1)])
        {
            var foot = Child(hero.Bone(bone), "Step", Layers.Player, null, new Vector3(0, -0.05f, 0.05f));
            foot.Add<SphereCollider>(s =>
            {
                s.Radius = 0.08f;
                s.IsTrigger = true;
            });
            foot.Add<FootStepSoundTrigger>(f => f.LegID = leg);
            foot.Add<PlayerFoot>();
        }
        var popUpAt = Child(root, "hpPopUpSpawnPosition", Layers.Player, null, new Vector3(0, 2.1f, 0));

        var player = root.Add<Gameplay.Players.Player>(p =>
        {
            p.healfCollider = main;
            p.PlayerRoot = root;
            p.AimSpriteTemplate = AimMarkers.OnTarget;
            p.AimSpriteDefaultTemplate = AimMarkers.Pointer;
            p.EnemyLayer = Layers.Mask(Layers.Healf, Layers.Enemy, Layers.Items);
            p.AimObstaclesLayer = Layers.Mask(Layers.Ground);
            p.GroundLayer = Layers.Mask(Layers.Ground, Layers.Items);
            p.KickLayer = Layers.Mask(Layers.Healf, Layers.Enemy, Layers.Items) | Layers.Mask(Layers.Default);
            p.groundCheck = groundCheck;
            p.VisionTrigger = vision;
            p.JumpHeight = JumpSpeed;
            p.hpPopUp = Game.HpPopUpTemplate.Hero;
            p.hpPopUpSpawnPosition = numbers;
            p.MiddleGunWalkSpeed = WalkSpeed;
            p.MiddleGunRunSpeed = RunSpeed;
            p.HeavyGunWalkSpeed = HeavyWalkSpeed;
            p.HeavyGunRunSpeed = HeavyRunSpeed;
            p.LeftDirection = -90;
            p.RightDirection = 90;
            p.aimDirection = 1;
            p.RightHandGunLockator = hero.RightHand;
            p.LeftHandGunLockator = hero.LeftHand;
            // Gun pivots at the shoulder (standing), the hip (a heavy gun), and lower for crouching.
            p.GunRotateCenter = Child(root, "GunRotateCenter", Layers.Player, null, new Vector3(0.1f, 1.28f, 0.1f));
            p.HevyGunRotateCenter = Child(root, "HevyGunRotateCenter", Layers.Player, null, new Vector3(0.1f, 1.12f, 0.1f));
            p.LadderHevyGunRotateCenter = Child(root, "LadderHevyGunRotateCenter", Layers.Player, null, new Vector3(0.1f, 1.2f, -0.05f));
            p.SatDownGunRotateCenter = Child(root, "SatDownGunRotateCenter", Layers.Player, null, new Vector3(0.1f, 0.9f, 0.12f));
            p.groundPhisicMaterial = new PhysicsMaterial { StaticFriction = 0.6f, DynamicFriction = 0.6f };
            // In the air the capsule slides off walls instead of sticking to them.
            p.jumpPhisicMaterial = new PhysicsMaterial { StaticFriction = 0, DynamicFriction = 0, FrictionCombine = MaterialCombine.Minimum };
            p.KickTrigger = kick;
            p.playerSounds = sounds;
            p.bodyIk = hero.SupportHand;
            p.ragdollRig = hero.Ragdoll;
            p.playerClothesObjectsList.AddRange(hero.Clothes);
            p.hpPopUp = Game.HpPopUpTemplate.Template;
            p.hpPopUpSpawnPosition = popUpAt;
            p.currentGrenadeObject = Weapons.GrenadeTemplates.Mk2;
        });
        root.Add<PlayerLootCollect>(l => l.player = player);
        root.Add<PlayerRagdollToggle>(t =>
        {
            t.bodies.AddRange(hero.Ragdoll.Bodies);
            t.Colliders.AddRange(hero.Ragdoll.Colliders);
            t.animation = hero.Animation;
            t.mainBody = body;
            t.PlayerCollider = capsule;
        });
    }

    static Node Child(Node parent, string name, int layer, string? tag, Vector3 at)
    {
        var node = parent.AddChild(name);
        node.Layer = layer;
        if (tag is not null)
            node.Tag = tag;
        node.LocalPosition = at;
        return node;
    }

    static void Sounds(PlayerSounds s)
    {
        s.ClotheSound_1 = GameSounds.Land;
        s.ClotheSound_2 = GameSounds.Land;
        s.StartJumpSound = GameSounds.Jump;
        s.ClimbSound_1 = GameSounds.FootstepWood;
        s.ClimbSound_2 = GameSounds.FootstepWood;
        s.ClimbMetalSound_1 = GameSounds.FootstepMetal;
        s.ClimbMetalSound_2 = GameSounds.FootstepMetal;
        s.WoundSound = GameSounds.ImpactFlesh;
        s.DeathSound = GameSounds.ImpactFlesh;
        s.SatDownSound = GameSounds.Land;
        s.KickSound = GameSounds.KickWhoosh;
        s.WoodKickSound = GameSounds.ImpactGround;
        s.FootGroundSound_R = s.FootGroundSound_L = GameSounds.FootstepGrass;
        s.FootWoodSound_R = s.FootWoodSound_L = GameSounds.FootstepWood;
        s.FootStoneSound_R = s.FootStoneSound_L = GameSounds.FootstepStone;
        s.FootSnowSound_R = s.FootSnowSound_L = GameSounds.FootstepSnow;
        s.FootMetalSound_R = s.FootMetalSound_L = GameSounds.FootstepMetal;
        s.misfireSound = GunShots.EmptyClick;
        s.BreakSound = GameSounds.ImpactGround;
    }
}
