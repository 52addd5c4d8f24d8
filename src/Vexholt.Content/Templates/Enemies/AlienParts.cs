using Vexholt.Content.Effects;
using Vexholt.Content.Models.Aliens;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Animation;
using Vexholt.Gameplay.Enemies;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// The parts every walking alien's template is made of, on its body node: the hit box that routes hits to it, the
/// sight along the lane, the ground and wall probes, the foot volume that platforms hand their lane to, the anchor
/// of its health numbers and the ragdoll it falls as.
/// </summary>
static class AlienParts
{
    /// <summary>
    /// The walking body: a rigid body of <paramref name="mass"/> that never tips over, standing in an upright capsule
    /// of <paramref name="radius"/>, <paramref name="height"/> tall from the feet.
    /// </summary>
    public static (Body Physics, CapsuleCollider Main) Stance(Node body, float mass, float height, float radius)
    {
        var physics = body.Add<Body>(b =>
        {
            b.Mass = mass;
            b.Locks = AxisLock.Rotation;
        });
        var main = body.Add<CapsuleCollider>(c =>
        {
            c.Radius = radius;
            c.Height = height;
            c.Center = new Vector3(0, height / 2, 0);
        });
        return (physics, main);
    }

    /// <summary>The hit box: a trigger capsule facing the camera, tagged for the shots that may hurt it.</summary>
    public static Node HitBox(Node body, Node owner, float height, float radius, string tag = Tags.EnemyHealth)
    {
        var hitBox = body.AddChild("HealfCollider");
        hitBox.Tag = tag;
        hitBox.Layer = Layers.Default;
        hitBox.LocalPosition = new Vector3(0, height * 0.55f, 0);
        hitBox.Add<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = radius;
            c.Height = Math.Max(height * 0.95f, radius * 2.1f);
        });
        hitBox.Add<HealfCollider>(h => h.entityInterfaceObject = owner);
        return hitBox;
    }

    /// <summary>
    /// The sight: a capsule along the lane, <paramref name="length"/> long, its wall ray from the eyes. Its axis is the
    /// body's z for a body turned to face along the lane, x for one that keeps facing the camera.
    /// </summary>
    public static EnemyVisorTrigger Sight(Node body, float height, float length, float radius, CapsuleAxis axis = CapsuleAxis.Z)
    {
        var sight = body.AddChild("Sight");
        sight.Layer = Layers.IgnoreRaycast;
        sight.LocalPosition = new Vector3(0, height * 0.6f, 0);
        var eyes = body.AddBone("SightOrigin", y: height * 0.7f);
        sight.Add<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = radius;
            c.Height = length;
            c.Axis = axis;
        });
        return sight.Add<EnemyVisorTrigger>(v =>
        {
            v.bulletEmmitet = eyes;
            v.groundlayerMask = Layers.Mask(Layers.Ground);
        });
    }

    /// <summary>
    /// Ground and wall probes ahead (+z of <paramref name="rig"/>), <paramref name="reach"/> out from the body, and
    /// behind, <paramref name="behind"/> out (as far as ahead when unset); the wall probes 0.15 farther at
    /// <paramref name="wallHeight"/>.
    /// </summary>
    public static GroundObstaclesCheck Probes(Node rig, float reach = 0.6f, float wallHeight = 0.7f, float behind = 0) => rig.Add<GroundObstaclesCheck>(g =>
    {
        var back = behind > 0 ? behind : reach;
        g.GroundLayer = Layers.Mask(Layers.Ground, Layers.Items);
        g.ObstaclesLayer = Layers.Mask(Layers.Ground, Layers.Items);
        g.EnemyLayer = Layers.Mask(Layers.Enemy);
        g.groundCheckerAhead = rig.AddBone("GroundAhead", y: -0.08f, z: reach);
        g.groundCheckerBehind = rig.AddBone("GroundBehind", y: -0.08f, z: -back);
        g.obstaclesCheckerAhead = rig.AddBone("ObstacleAhead", y: wallHeight, z: reach + 0.15f);
        g.obstaclesCheckerBehind = rig.AddBone("ObstacleBehind", y: wallHeight, z: -back - 0.15f);
    });

    /// <summary>The feet's volume, tagged for the platforms that hand over their lane and ground kind.</summary>
    public static Node Feet(Node body)
    {
        var feet = body.AddChild("GroundCheck");
        feet.Tag = Tags.EnemyGrounCheck;
        feet.Layer = Layers.IgnoreRaycast;
        feet.Add<SphereCollider>(s =>
        {
            s.IsTrigger = true;
            s.Radius = 0.15f;
            s.Center = new Vector3(0, 0.1f, 0);
        });
        return feet;
    }

    public static AnimationMachine Machine(Node body, AnimationGraph graph) => body.Add<AnimationMachine>(m =>
    {
        m.Animations = graph;
        m.UpdateMode = AnimationUpdate.Step;
    });

    /// <summary>The ragdoll: one heavy body on the hips that takes over at death, thrown by the death's impulse.</summary>
    /// <remarks>
    /// The bone is a capsule <paramref name="length"/> long along z, or with <paramref name="ball"/> a ball, both of
    /// <paramref name="radius"/>; a flyer's falling body also takes <paramref name="drag"/>.
    /// </remarks>
    public static EnemyRagdollToggle Ragdoll(Node owner, Node hips, Body body, Collider main, AnimationMachine animation, Node hitBox, float mass,
        float radius = 0.3f, float length = 0.9f, bool ball = false, float drag = 0)
    {
        var bones = hips.Add<Body>(b =>
        {
            b.Mass = mass;
            b.IsKinematic = true;
            b.DetectCollisions = false;
            b.AngularDrag = 0.6f;
            if (drag > 0)
                b.Drag = drag;
        });
        Collider boneCollider = ball
            ? hips.Add<SphereCollider>(c =>
            {
                c.Radius = radius;
                c.Enabled = false;
            })
            : hips.Add<CapsuleCollider>(c =>
            {
                c.Radius = radius;
                c.Height = length;
                c.Axis = CapsuleAxis.Z;
                c.Enabled = false;
            });
        hips.Add<DeathFallSound>(d => d.FallSound = GameSounds.ImpactFlesh);
        return owner.Add<EnemyRagdollToggle>(t =>
        {
            t.ragdollBodies = [bones];
            t.Colliders = [boneCollider];
            t.bodyAnimation = animation;
            t.EnemyBody = body;
            t.EnemyCollider = main;
            t.HipJoint = hips;
            t.healfCollider = hitBox;
        });
    }

    /// <summary>
    /// The magenta sweep a striking limb leaves for the drive of its strike: a band from <paramref name="limb"/> out to
    /// <paramref name="span"/> (in the limb's space), lit by the attack clip's sweep event.
    /// </summary>
    public static StrikeTrail SwingTrail(Node owner, Node limb, Vector3 span, AnimationMachine machine)
    {
        var trail = Trails.Swing(limb, span, EffectColors.Enemy.Hot);
        return owner.Add<StrikeTrail>(s =>
        {
            s.Trail = trail;
            s.Machine = machine;
        });
    }

    /// <summary>
    /// What every walking alien's behaviour is wired to alike: its body, machine, hit box, senses, probes and ragdoll,
    /// its health numbers' anchor, and the walkers' shared hit flash, coin, effects and sounds. A family adds its own
    /// attack's parts after.
    /// </summary>
    public static void Walker(EnemyBehaviour a, Node body, Body physics, AnimationMachine animation, Node hitBox, Node? model, EnemyVisorTrigger sight,
        Node probes, EnemyRagdollToggle? ragdoll, Node chest, Node numbers)
    {
        a.thisNode = body;
        a.thisBody = physics;
        a.thisAnimation = animation;
        a.isCanMove = true;
        a.HealfCollider = hitBox;
        a.modelRoot = model;
        a.enemyVisorTrigger = sight;
        a.ObstaclesChecking = probes;
        a.enemyRagdollToggle = ragdoll;
        a.GunRotateCenter = chest;
        Looks(a, numbers);
        a.GrowlSound = GameSounds.AlienGrowl;
    }

    /// <summary>
    /// How a ground alien shows its hits and its end: the hit flash, the health numbers over <paramref name="numbers"/>,
    /// the coin it drops, the hit, dying and death effects and the hurt, death and burst sounds. A burst sound set
    /// before is kept.
    /// </summary>
    public static void Looks(EnemyBehaviour a, Node numbers)
    {
        a.DamageSader = AlienMaterials.HitFlash;
        a.Coin = LootTemplates.Coin;
        a.hpPopUp = HpPopUpTemplate.Template;
        a.hpPopUpSpawnPosition = numbers;
        a.SimpleWoundParticle = Effects.AlienHit;
        a.WoundParticle = Effects.AlienDying;
        a.DeathParticle = Effects.AlienDeath;
        a.WoundSound = GameSounds.AlienHurt;
        a.onDeathSound = GameSounds.AlienDeath;
        a.explosionSound ??= GameSounds.BodyPop;
    }
}
