using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Content.Models.Hero;

/// <summary>One picture of the hero's strip: a scene that poses him, and the steps to run before it is taken.</summary>
public sealed record HeroShot(string Name, SceneDefinition Scene, int Steps);

/// <summary>
/// One picture of the strip for a studio of one's own: <see cref="Build"/> makes the armed hero (facing right, on a
/// floor collider of his own at y = 0) and returns his node, <see cref="Pose"/> poses him, and the picture is taken
/// <see cref="Seconds"/> later.
/// </summary>
public sealed record HeroFrame(string Caption, Func<World, Node> Build, Action<Node> Pose, float Seconds);

/// <summary>
/// The hero's strip for the gallery: idling, running, aiming up, level and down, crouching, climbing, jumping,
/// kicking, reloading and falling as a ragdoll, and in other clothes, each on a small dusk stage seen from the side as in play, closer.
/// </summary>
public static class HeroGallery
{
    const float Floor = 1f;
    const float Lane = 2f;

    /// <summary>The ragdoll's layer on the stage: any but the ground's, whose collisions it keeps.</summary>
    const int BodyLayer = 9;

    public static IReadOnlyList<HeroShot> Shots => Poses.Select(p =>
        new HeroShot(p.Name, new SceneDefinition("Hero " + p.Name, world => p.Pose(Stage(world, p.InPlay))), p.Steps)).ToList();

    /// <summary>The same poses for a gallery that lights and frames the hero itself.</summary>
    public static IReadOnlyList<HeroFrame> Frames => Poses.Where(p => !p.InPlay).Select(p =>
        new HeroFrame(p.Name, world =>
        {
            var hero = Armed(world, Vector3.Zero).Model.Parent!;
            // A floor for his feet and his ragdoll, that goes with him.
            var floor = hero.AddChild("Floor collider");
            floor.LocalPosition = new Vector3(0, -0.5f, 0);
            floor.Add<BoxCollider>(b => b.Size = new Vector3(8, 1, 8));
            return hero;
        }, node => p.Pose(HeroRig.Of(node)), (p.Steps + 1) * Clock.StepSeconds)).ToList();

    static readonly (string Name, int Steps, Action<HeroRig> Pose, bool InPlay)[] Poses =
    [
        Shot("idle", 60, h => { }),
        Shot("at ease", 60, h => h.Animation.Play(Anim.States.IdleGun, Anim.Layers.Base)),
        Shot("run", 41, h => Move(h, walkType: 1)),
        Shot("aim up", 20, h => Aim(h, 0.06f)),
        Shot("aim level", 20, h => Aim(h, 0.5f)),
        Shot("aim down", 20, h => Aim(h, 0.85f)),
        Shot("crouch", 40, h => h.Animation.Set(Anim.Parameters.SatDown, true)),
        Shot("climb", 34, h =>
        {
            var player = h.Model.Parent!;
            player.Rotation = Rotations.Yaw(0);
            player.LocalPosition += new Vector3(0, 0.6f, 0);
            h.RightHand.SetActive(false);
            // The ladder goes with the hero, standing on the floor under him.
            Ladder(player, new Vector3(0, -0.6f, 0.42f));
            h.Animation.Set(Anim.Parameters.Climb, true);
            h.Animation.Set(Anim.Parameters.ClimbSpeed, 1f);
            h.Animation.Play(Anim.States.Climb, Anim.Layers.Base);
            h.Animation.Play(Anim.States.Empty, Anim.Layers.UpperBody);
            h.Feet.Weight = 0;
        }),
        Shot("jump", 9, h =>
        {
            h.Model.Parent!.LocalPosition += new Vector3(0, 0.55f, 0);
            h.Animation.Play(Anim.States.JumpUp, Anim.Layers.Base);
            h.Feet.Weight = 0;
        }),
        Shot("kick", 14, h => h.Animation.Trigger(Anim.Parameters.Kick)),
        Shot("reload", 22, h =>
        {
            h.Animation.SetWeight(Anim.Layers.Reload, 1);
            h.Animation.Trigger(Anim.Parameters.Reload);
        }),
        Shot("shirt and jeans", 30, h => Wear(h, "Shirt", "Hands_Shirt", "jeens", "sneakers1")),
        Shot("track suit", 30, h => Wear(h, "TrackTop", "TrackNec", "TrackPants", "ShoeTrack")),
        Shot("beach", 30, h => Wear(h, "BeachShirt", "BeachHands", "shortsLite", "ShortsLiteLegs", "HighTops")),
        Shot("polo and boots", 30, h => Wear(h, "poloTshirt", "PoloTshirtHands", "Track90sPantsBootsBS", "WorkBoots")),
        Shot("in play", 41, h => Move(h, walkType: 1), inPlay: true),
        Shot("ragdoll falling", 24, Die),
        Shot("ragdoll at rest", 150, Die),
    ];

    /// <summary>A wooden ladder under <paramref name="parent"/> with its foot at <paramref name="foot"/>, its rungs a third of a unit apart.</summary>
    static void Ladder(Node parent, Vector3 foot) =>
        Props.Attach(parent, "Ladder", ModelCache.Get("gallery ladder", () =>
        {
            var ladder = new MeshBuilder();
            foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
                ladder.Add(Shapes.Box(new Vector3(0.07f, 3.4f, 0.07f), 0.015f, Palette.PlankDark), new Vector3(x, 1.7f, 0));
            for (var y = 0.3f; y < 3.3f; y += 0.34f)
                ladder.Add(Shapes.Box(new Vector3(0.62f, 0.05f, 0.05f), 0.012f, Palette.Plank), new Vector3(0, y, 0));
            return ladder.ToMesh("gallery ladder");
        }), foot);

    /// <summary>Killed by a blow from the front: the death clip starts, the ragdoll takes over and goes limp.</summary>
    static void Die(HeroRig hero)
    {
        hero.Animation.Trigger(Anim.Parameters.Death);
        hero.Ragdoll.State = RagdollState.Dead;
        hero.Ragdoll.PinWeight = 0.3f;
        hero.Ragdoll.MuscleWeight = 0.05f;
        hero.Ragdoll.Mode = RagdollMode.Active;
        hero.Ragdoll.BodyOf(HeroSkeleton.Chest)?.AddImpulse(new Vector3(-60, 20, 0));
    }

    /// <summary>Dresses the hero in exactly the parts named.</summary>
    static void Wear(HeroRig hero, params string[] parts)
    {
        foreach (var part in hero.Clothes)
            part.SetActive(Array.IndexOf(parts, part.Name) >= 0);
    }

    static void Move(HeroRig hero, float walkType)
    {
        hero.Animation.Set(Anim.Parameters.Move, true);
        hero.Animation.Set(Anim.Parameters.WalkType, walkType);
    }

    static void Aim(HeroRig hero, float angle)
    {
        hero.Animation.Set(Anim.Parameters.TakeAimDelay, true);
        hero.Animation.Play(Anim.States.TakeAimGun, Anim.Layers.UpperBody, angle);
    }

    static (string, int, Action<HeroRig>, bool) Shot(string name, int steps, Action<HeroRig> pose, bool inPlay = false) =>
        (name, steps, pose, inPlay);

    /// <summary>
    /// The stage: ground with a collider, dusk light, hills behind, and the hero facing right, seen close or, with
    /// <paramref name="inPlay"/>, from where the game's camera sees him: 37 units off, the view 7 units high.
    /// </summary>
    public static HeroRig Stage(World world, bool inPlay = false)
    {
        var look = world.Graphics.Look;
        look.SkyTop = Palette.DuskTop;
        look.SkyHorizon = Palette.DuskHorizon;
        look.SkyBottom = Palette.DuskBottom;
        look.HorizonHeight = 0.55f;
        look.FogEnabled = true;
        look.FogMatchesSky = true;
        look.FogStart = 30;
        look.FogEnd = 160;
        look.AmbientSky = Palette.SkyFill;
        look.AmbientGround = Palette.GroundFill;
        look.RimColor = Palette.Rim;
        look.RimPower = 3.5f;
        look.ShadowDistance = 30;

        var sun = world.CreateNode("Sun");
        sun.Rotation = Rotations.LookRotation(new Vector3(0.62f, -0.55f, 0.56f), Vector3.UnitY);
        sun.Add<Light>(l =>
        {
            l.Kind = LightKind.Directional;
            l.Color = Palette.Sun;
            l.Intensity = 1.35f;
            l.Shadows = true;
            l.ShadowStrength = 0.8f;
        });
        var (distance, halfHeight) = inPlay ? (37f, 3.5f) : (12f, 1.7f);
        var eye = world.CreateNode("MainCamera", new Vector3(0, Floor + 0.95f + 1.2f, Lane - distance));
        eye.Add<Camera>(c =>
        {
            // Close, about 3.4 units of height are in view and the hero fills half of it; in play, a quarter of 7.
            c.FieldOfView = 2 * MathF.Atan(halfHeight / distance) * Rotations.ToDegrees;
            c.Near = 2;
            c.Far = 200;
            c.FrameFromAbove(1.2f, distance);
        });

        Props.Place(world, "Ground", Ground.Slab(30, 6, 3, 1), new Vector3(0, Floor, Lane + 1));
        world.CreateNode("Ground collider", new Vector3(0, Floor - 0.5f, Lane)).Add<BoxCollider>(b => b.Size = new Vector3(30, 1, 8));
        Props.Place(world, "Pine", Trees.Pine(1), new Vector3(-3.5f, Floor, Lane + 6), yaw: 30);
        Props.Place(world, "Pine", Trees.Pine(2), new Vector3(3.8f, Floor, Lane + 8), yaw: 80, scale: 1.2f);
        Props.Place(world, "Far hills", Backdrops.Hills(200, 8, 5, Palette.FarFar), new Vector3(0, Floor - 5, 70),
            material: KitMaterials.Backdrop, castShadows: false);

        return Armed(world, new Vector3(0, Floor, Lane));
    }

    /// <summary>The hero facing right with the rifle in his hands, his feet at <paramref name="at"/>.</summary>
    static HeroRig Armed(World world, Vector3 at)
    {
        var player = world.CreateNode("Player", at, Rotations.Yaw(90));
        var hero = HeroModel.Build(player.AddChild("Model"), BodyLayer);
        var rifle = HeroRifle.Attach(hero.RightHand);
        hero.SupportHand.Target = rifle.FindChild(HeroModel.SupportGrip);
        return hero;
    }
}
