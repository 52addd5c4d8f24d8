/*
 * Checks that a ragdoll can fall, follow its animation, and hand the bones back when switched off.
 * RagdollScene builds the floor and the figures, and Steps advances its world by one fixed step
 * per frame. Tests first run a few steps so that the rig becomes ready, then set its weights and
 * mode. Where the true animation matters, a twin without a rig plays the same clip 3 units away
 * and serves as the reference.
 */
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Animation;

/// <summary>A small figure standing on a floor: hips, spine, head and two legs, its arm swinging by a clip.</summary>
sealed class RagdollScene
{
    /// <summary>
    /// A layer of their own for the ragdoll's bodies, apart from the floor, which is left on its
    /// default.
    /// </summary>
    public const int BodyLayer = 20;

    /// <summary>
    /// Moves only the left thigh and the spine. The motion never stops, so a bone that has lost its
    /// animation soon differs from the twin's.
    /// </summary>
    static readonly AnimationClip Swing = Clip.Loop("swing", 1.2f)
        .At(0, p => p.Rotate("Thigh.L", x: -25).Rotate("Spine", z: 8))
        .At(0.6f, p => p.Rotate("Thigh.L", x: 20).Rotate("Spine", z: -8));

    static readonly AnimationGraph Graph = new GraphBuilder("figure").Layer("Base", l => l.State("swing", Swing));

    public readonly World World = new();

    public RagdollScene()
    {
        // The box is 1 high and centred at -0.5, which puts the floor's surface at y 0.
        var floor = World.CreateNode("floor", new Vector3(0, -0.5f, 0));
        floor.Add<BoxCollider>(b => b.Size = new Vector3(40, 1, 10));
    }

    /// <summary>
    /// Hips is the root, and each other part names a parent that stands earlier in the list. Bone
    /// names must match the nodes made in Figure.
    /// </summary>
    public static readonly RagdollPart[] Parts =
    [
        new() { Bone = "Hips", Center = new(0, 0.08f, 0), Length = 0.36f, Radius = 0.14f, Mass = 15 },
        new() { Bone = "Spine", Parent = "Hips", Center = new(0, 0.25f, 0), Length = 0.5f, Radius = 0.15f, Mass = 20, SwingLimit = 35 },
        new() { Bone = "Head", Parent = "Spine", Center = new(0, 0.12f, 0), Length = 0.26f, Radius = 0.12f, Mass = 5, SwingLimit = 30 },
        new() { Bone = "Thigh.L", Parent = "Hips", Center = new(0, -0.22f, 0), Length = 0.46f, Radius = 0.07f, Mass = 8 },
        new() { Bone = "Shin.L", Parent = "Thigh.L", Center = new(0, -0.22f, 0), Length = 0.46f, Radius = 0.06f, Mass = 5, Neutral = new(40, 0, 0) },
        new() { Bone = "Thigh.R", Parent = "Hips", Center = new(0, -0.22f, 0), Length = 0.46f, Radius = 0.07f, Mass = 8 },
        new() { Bone = "Shin.R", Parent = "Thigh.R", Center = new(0, -0.22f, 0), Length = 0.46f, Radius = 0.06f, Mass = 5, Neutral = new(40, 0, 0) },
    ];

    /// <summary>A figure whose feet touch the floor; with a rig when <paramref name="ragdoll"/>.</summary>
    public (Node Root, RagdollRig? Rig) Figure(string name, float x, bool ragdoll)
    {
        var root = World.CreateNode(name, new Vector3(x, 0, 0));
        var hips = root.AddBone("Hips", y: 1);
        hips.AddBone("Spine", y: 0.12f).AddBone("Head", y: 0.55f);
        // The pair call also makes the right thigh, and the build action runs for each side, so
        // each shin takes its name from the thigh it hangs on.
        hips.AddBonePair("Thigh.L", x: -0.1f, build: t => t.AddBone("Shin" + Skeleton.SideOf(t), y: -0.48f));
        root.Add<AnimationMachine>(m =>
        {
            m.Animations = Graph;
            // Animating in the fixed step keeps the pose in time with the physics, so that bodies
            // and bones can be compared after the same number of steps.
            m.UpdateMode = AnimationUpdate.Step;
        });
        var rig = ragdoll ? root.Add<RagdollRig>(r =>
        {
            r.Parts.AddRange(Parts);
            r.Layer = BodyLayer;
        }) : null;
        return (root, rig);
    }

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame(Clock.StepSeconds);
    }
}

public class RagdollTests
{
    static readonly string[] Bones = ["Hips", "Spine", "Head", "Thigh.L", "Shin.L", "Thigh.R", "Shin.R"];

    [Fact]
    public void ALimpFallEndsAtRestLyingOnTheFloor()
    {
        var scene = new RagdollScene();
        var (root, rig) = scene.Figure("hero", 0, ragdoll: true);
        // The joints need a few steps before the rig is ready; the mode is changed only after
        // that.
        scene.Steps(3);
        Assert.True(rig!.IsReady, "the joints did not take hold");
        rig.State = RagdollState.Dead;
        // Pins and muscles are let go before the mode turns active, so the first simulated step is
        // already limp.
        rig.PinWeight = 0;
        rig.MuscleWeight = 0.01f;
        rig.Mode = RagdollMode.Active;
        // Pushes the spine along x, the long side of the floor, so the figure topples over and
        // stays on it.
        rig.BodyOf("Spine")!.AddImpulse(new Vector3(40, 0, 0));
        scene.Steps(400);

        foreach (var body in rig.Bodies)
        {
            Assert.True(body.Velocity.Length() < 0.05f, $"{body.Node.Name} still moves at {body.Velocity}");
            Assert.True(body.AngularVelocity.Length() < 0.1f, $"{body.Node.Name} still turns at {body.AngularVelocity}");
            // A body below the range has sunk through the floor, and one above it is still propped
            // up.
            Assert.InRange(body.Position.Y, -0.02f, 0.6f);
        }
        // The bones show the bodies: the head lies near the floor, not a metre and a half up.
        Assert.InRange(root.FindChild("Head")!.Position.Y, 0f, 0.5f);
        // The comparison is exact because the hip bone takes its position straight from its body.
        Assert.Equal(rig.BodyOf("Hips")!.Position, root.FindChild("Hips")!.Position);
        Assert.Equal(0, scene.World.FailureCount);
    }

    [Fact]
    public void FullPinsHoldTheFigureToItsAnimationWhileItIsSimulated()
    {
        var scene = new RagdollScene();
        var (held, rig) = scene.Figure("held", 0, ragdoll: true);
        var (twin, _) = scene.Figure("twin", 3, ragdoll: false);
        scene.Steps(3);
        rig!.Mode = RagdollMode.Active;
        scene.Steps(150);

        // Shows that the bodies really are simulated. Kinematic bodies would follow the animation
        // by themselves and prove nothing about the pins.
        Assert.False(rig.Bodies[0].IsKinematic);
        Assert.Equal(1, rig.BlendOf("Hips"));
        foreach (var bone in Bones)
        {
            var shown = held.FindChild(bone)!.Position;
            // The twin stands at x 3, so that offset is taken off before comparing.
            var animated = twin.FindChild(bone)!.Position - new Vector3(3, 0, 0);
            Assert.True(Vector3.Distance(shown, animated) < 0.06f, $"{bone} is {Vector3.Distance(shown, animated)} off its animation");
        }
    }

    [Fact]
    public void SwitchedOffTheBonesReturnToTheAnimationAndTheBodiesGoBackToTheBones()
    {
        var scene = new RagdollScene();
        var (root, rig) = scene.Figure("hero", 0, ragdoll: true);
        var (twin, _) = scene.Figure("twin", 3, ragdoll: false);
        scene.Steps(3);
        rig!.State = RagdollState.Dead;
        rig.PinWeight = 0;
        rig.Mode = RagdollMode.Active;
        scene.Steps(60);
        // The head starts at 1 + 0.12 + 0.55 = 1.67, so below 1.2 the figure has clearly left its
        // pose and there is something to restore.
        Assert.True(root.FindChild("Head")!.Position.Y < 1.2f, "the figure did not fall");

        rig.Mode = RagdollMode.Disabled;
        scene.Steps(30);
        foreach (var bone in Bones)
        {
            var node = root.FindChild(bone)!;
            var animated = twin.FindChild(bone)!;
            // The tolerance is tight because the rig must no longer affect the bones, and the
            // animation must have kept time with the twin's during the fall.
            Assert.True(Vector3.Distance(node.Position, animated.Position - new Vector3(3, 0, 0)) < 1e-4f, $"{bone} is not back");
            // A quaternion and its negative are the same rotation, hence the absolute value. The
            // limit allows about half a degree.
            Assert.True(MathF.Abs(Quaternion.Dot(node.Rotation, animated.Rotation)) > 0.99999f, $"{bone} is still turned");
            var body = rig.BodyOf(bone)!;
            Assert.True(body.IsKinematic && !body.DetectCollisions, $"{bone}'s body is still live");
            Assert.True(Vector3.Distance(body.Position, node.Position) < 1e-4f, $"{bone}'s body did not follow its bone");
        }
        Assert.All(rig.Colliders, c => Assert.False(c.Enabled));
    }
}
