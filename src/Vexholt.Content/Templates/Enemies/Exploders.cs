/*
 * Builds the node trees of the two aliens that end in a blast. Each template sets tag and layer
 * through Root, then adds body, colliders, model, hit box, sight, probes, machine and debris, and
 * adds its behaviour last, because that needs references to all of them. Wire fills the fields
 * both behaviours share, and the template sets its own after it. Pieces makes the inactive chunks
 * and returns their bodies, which the behaviour holds until its blast.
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

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// The kamikaze and the armoured crawler as templates. Both keep one yaw (their two facing yaws are equal, so the
/// crawler is pushed along its right axis, +x); their models turn on a node of their own. Their debris waits inside
/// them, inactive, for the blast. Masses suit the impulses: the crawler takes a kick of 1000 and rolls, the pieces
/// 200 and 15.
/// </summary>
public static class Exploders
{
    /// <summary>
    /// RagdollMass is used by the kamikaze alone; the crawler builds no ragdoll, so its
    /// enemyRagdollToggle is not set here.
    /// </summary>
    const float KamikazeMass = 60f, CrawlerMass = 100f, RagdollMass = 90f;

    /// <summary>
    /// Both sights share these sizes and lie along x, the lane; only the height passed with them
    /// differs, 1 against 0.7.
    /// </summary>
    const float SightLength = 16f, SightRadius = 1.4f;

    /// <summary>What a blast searches: hit boxes, props and barrels, building parts.</summary>
    static readonly LayerMask BlastMask = Layers.Mask(Layers.Healf, Layers.Items, Layers.Default);

    /// <summary>
    /// Body, sphere and behaviour sit on the root, while the model hangs from Facing, so turning
    /// that pivot turns the look and leaves the physics alone.
    /// </summary>
    public static Template Alien18 { get; } = new("Alien18", root =>
    {
        Root(root);
        // With gravity off it stays at its height unless something moves it, and the rotation lock
        // keeps collisions from tipping it.
        var body = root.Add<Body>(b =>
        {
            b.Mass = KamikazeMass;
            b.Locks = AxisLock.Rotation;
            b.UseGravity = false;
        });
        // Centre 0.45 and radius 0.5 put the bottom at -0.05, just under the root's origin.
        var sphere = root.Add<SphereCollider>(s =>
        {
            s.Radius = 0.5f;
            s.Center = new Vector3(0, 0.45f, 0);
        });
        var pivot = root.AddChild("Facing");
        var sac = ExploderModels.Kamikaze(pivot);
        var hitBox = AlienParts.HitBox(root, root, 1.1f, 0.5f);
        var numbers = root.AddBone("Numbers", y: 1.4f);
        var sight = AlienParts.Sight(root, 1f, SightLength, SightRadius, CapsuleAxis.X);
        // The probes hang from the root, not from Facing, so a turn of the model does not swing
        // them round.
        var probes = root.AddChild("Probes");
        // The kamikaze's ahead side looks toward -x.
        probes.LocalRotation = Rotations.Yaw(-90);
        AlienParts.Probes(probes, reach: 0.55f, wallHeight: 0.5f);
        AlienParts.Feet(root);
        var foot = root.AddBone("GroundCheckNode", y: 0.1f);
        var animation = AlienParts.Machine(root, ExploderAnimations.Kamikaze);
        // The toggle is made from the body, sphere, machine and hit box, so it comes after them,
        // and before the behaviour that stores it.
        var toggle = AlienParts.Ragdoll(root, sac, body, sphere, animation, hitBox, RagdollMass, radius: 0.35f, length: 0.7f);
        // With the impulse of 200 given above, a chunk of mass 20 leaves at 200 / 20 = 10 units
        // per second.
        var pieces = Pieces(root, 6, 20f, 0.4f);
        var alien = root.Add<Alien18>(a =>
        {
            // Wire runs first, so an assignment below wins over a shared one. Probes and model are
            // separate nodes here, unlike the crawler's.
            Wire(a, root, body, animation, hitBox, numbers, sight, probes, pivot);
            a.sphereCollider = sphere;
            a.enemyRagdollToggle = toggle;
            a.facingPivot = pivot;
            a.GroundCheckNode = foot;
            a.GroundLayer = Layers.Mask(Layers.Ground, Layers.Items);
            a.PlayerLayer = Layers.Mask(Layers.Player);
            // BlastMask leaves out the hero's layer, which is handed over on its own as
            // PlayerLayer.
            a.DamageObjectslayerMask = BlastMask;
            a.BlastRadius = 2.4f;
            a.pieces = pieces;
            a.ExplosionParticle = Explosion.Blast;
            a.DamageParticle = Effects.HeroStruck;
            a.AttakSound_1 = GroundAlienSounds.AlienBlast;
            a.WingsSound = GroundAlienSounds.DroneBuzz;
            a.Healf = 30;
            a.movespeed = 2.2f;
            a.Damage = 30;
            a.WoundOverheatLimit = 3;
        });
        // Behaviour and toggle refer to each other; the toggle exists first, so its side of the
        // link can only be closed here.
        toggle.EnemyBehaviour = alien;
    });

    /// <summary>
    /// Gravity is left as Body has it, not switched off as for the kamikaze, and two solid
    /// colliders share the root with one enabled at a time at spawn.
    /// </summary>
    public static Template Alien21 { get; } = new("Alien21", root =>
    {
        Root(root);
        var body = root.Add<Body>(b =>
        {
            b.Mass = CrawlerMass;
            b.Locks = AxisLock.Rotation;
        });
        // The centre is as high as the radius, 0.38, so the capsule rests exactly on the root's
        // origin.
        var walking = root.Add<CapsuleCollider>(c =>
        {
            c.Radius = 0.38f;
            c.Height = 0.76f;
            c.Center = new Vector3(0, 0.38f, 0);
            c.Axis = CapsuleAxis.X;
        });
        // The collider for the rolled-up state also rests on the origin, but starts disabled; if
        // both were enabled, the larger ball would change how it walks.
        var shell = root.Add<SphereCollider>(s =>
        {
            s.Radius = 0.42f;
            s.Center = new Vector3(0, 0.42f, 0);
            s.Enabled = false;
        });
        // The probe rig turns to the way it walks, and the model with it.
        var rig = root.AddChild("Probes");
        rig.LocalRotation = Rotations.Yaw(-90);
        AlienParts.Probes(rig, reach: 0.55f, wallHeight: 0.4f);
        ExploderModels.Crawler(rig);
        var hitBox = AlienParts.HitBox(root, root, 0.8f, 0.5f, Tags.EnemyHealthArmored);
        // The lookup relies on AlienParts.HitBox having put a HealfCollider on the node it
        // returns; without one the next line fails while the template is built.
        var hitScript = hitBox.Get<HealfCollider>()!;
        hitScript.recoshet = true;
        var numbers = root.AddBone("Numbers", y: 1.1f);
        var sight = AlienParts.Sight(root, 0.7f, SightLength, SightRadius, CapsuleAxis.X);
        AlienParts.Feet(root);
        var animation = AlienParts.Machine(root, ExploderAnimations.Crawler);
        // Light chunks for a small impulse: 15 / 2 = 7.5 units per second.
        var pieces = Pieces(root, 6, 2f, 0.35f);
        root.Add<Alien21>(a =>
        {
            // The rig goes in twice, as the probes and as the node under which the model is looked
            // up, since it carries both.
            Wire(a, root, body, animation, hitBox, numbers, sight, rig, rig);
            a.capsuleCollider = walking;
            a.HidedCollider = shell;
            a.healfColliderScript = hitScript;
            a.DamageObjectslayerMask = BlastMask;
            a.pieces = pieces;
            a.kickParticle = Effects.AlienHit;
            a.damageParticles = Effects.HeroStruck;
            a.ricoshetSound = GroundAlienSounds.ShellGlance;
            a.explosionSound = GroundAlienSounds.AlienBlast;
            a.CameraShakeWhenDeathExplosion = false;
            a.Healf = 100;
            a.movespeed = 1f;
            a.damage = 30;
        });
    });

    /// <summary>The two, for content checks and the gallery.</summary>
    public static IReadOnlyList<Template> All { get; } = [Alien18, Alien21];

    static void Root(Node root)
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
    }

    /// <summary>
    /// Call it after the model is built under the given node, because modelRoot is looked up there
    /// by name.
    /// </summary>
    static void Wire(EnemyBehaviour a, Node root, Body body, AnimationMachine animation, Node hitBox, Node numbers,
        EnemyVisorTrigger sight, Node probes, Node model)
    {
        a.thisNode = root;
        a.thisBody = body;
        a.thisAnimation = animation;
        a.isCanMove = true;
        a.LeftDirrection = 0;
        a.RightDirrection = 0;
        a.HealfCollider = hitBox;
        a.modelRoot = model.FindChild(ExploderModels.Model);
        a.enemyVisorTrigger = sight;
        a.ObstaclesChecking = probes;
        // Looks comes before the two lines below, so the death particle and growl set here replace
        // whatever it may have put in those fields.
        AlienParts.Looks(a, numbers);
        a.DeathParticle = Explosion.Blast;
        a.GrowlSound = GameSounds.AlienGrowl;
    }

    /// <summary>Chunks of hide waiting inside the body, inactive, for the blast to throw out.</summary>
    static List<Body> Pieces(Node root, int count, float mass, float spread)
    {
        var pieces = new List<Body>(count);
        for (var i = 0; i < count; i++)
        {
            // The chunks stand evenly on an upright ring. With 6 chunks the step is 60 degrees, so
            // at spread 0.4 chunk 1 sits at x 0.2, y 0.45 + 0.35 = 0.8. A count of 0 skips the
            // loop and gives an empty list.
            var angle = i * MathF.Tau / count;
            var piece = root.AddChild($"Piece {i}");
            piece.LocalPosition = new Vector3(MathF.Cos(angle) * spread, 0.45f + MathF.Sin(angle) * spread, 0);
            // Default is one of the layers in BlastMask, so active chunks lie on a layer that
            // blasts search.
            piece.Layer = Layers.Default;
            Props.Attach(piece, "chunk", ExploderModels.Chunk(i), Vector3.Zero);
            piece.Add<SphereCollider>(s => s.Radius = 0.1f);
            pieces.Add(piece.Add<Body>(b =>
            {
                b.Mass = mass;
                b.AngularDrag = 0.5f;
            }));
            // Switched off only once it is complete. Left active, its solid ball would start out
            // overlapping the alien's own collider; whoever throws the chunks has to activate them
            // first.
            piece.SetActive(false);
        }
        return pieces;
    }
}
