/*
 * Defines a small walking character in code and checks that it moves as written. Walker holds the
 * shared poses, clips and graph; Build gives each test a fresh world with a skeleton and a machine
 * that plays that graph. Poses find their bones by name, so the names in Walker and in Build must
 * agree. The tests then advance the world one fixed step at a time and read events, states and
 * bone positions.
 */
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Animation;

/// <summary>A character's animation as content writes it: poses, a mirrored stride, an attack and the machine.</summary>
static class Walker
{
    // x pitch: a bone hanging down swings forward with negative degrees.
    public static readonly Pose Contact = new Pose()
        .Move("Hips", y: -0.04f)
        .Rotate("Thigh.L", x: -28).Rotate("Shin.L", x: 8)
        .Rotate("Thigh.R", x: 18).Rotate("Shin.R", x: 20)
        .Rotate("Arm.L", x: 22).Rotate("Arm.R", x: -22);

    /// <summary>
    /// The left leg is nearly straight under the body while the right shin folds by 55 degrees to
    /// swing through. The hips are 0.06 higher than at contact.
    /// </summary>
    public static readonly Pose Passing = new Pose()
        .Move("Hips", y: 0.02f)
        .Rotate("Thigh.L", x: 2).Rotate("Shin.L", x: 4)
        .Rotate("Thigh.R", x: -22).Rotate("Shin.R", x: 55)
        .Rotate("Arm.L", x: 0).Rotate("Arm.R", x: 0);

    /// <summary>
    /// Only half the cycle is written; Stride supplies the other half with the sides swapped. The
    /// events are not derived from it, so each foot's landing is placed by hand, at 0 and at 0.5
    /// seconds.
    /// </summary>
    public static readonly AnimationClip Walk = Clip.Loop("walk", 1.0f)
        .Stride(Contact, Passing)
        .Event(0.0f, "Step", "L").Event(0.5f, "Step", "R");

    /// <summary>
    /// No key is needed at 2.4, since the loop leads back to the first one.
    /// </summary>
    public static readonly AnimationClip Idle = Clip.Loop("idle", 2.4f)
        .At(0.0f, p => p.Move("Hips", y: 0).RotateBoth("Arm.L", z: -6))
        .At(1.2f, p => p.Move("Hips", y: -0.015f).RotateBoth("Arm.L", z: -9));

    /// <summary>
    /// The arm draws back until 0.25 and is thrown forward by 0.35, where Hit fires with 5. It ends
    /// at -20 degrees, not at rest, and the graph's fade to the empty state covers the remainder.
    /// </summary>
    public static readonly AnimationClip Punch = Clip.Once("punch", 0.6f)
        .At(0.00f, p => p.Rotate("Arm.R", x: 0).Rotate("Forearm.R", x: 0))
        .At(0.25f, p => p.Rotate("Arm.R", x: 30).Rotate("Forearm.R", x: -110), Ease.Out)
        .At(0.35f, p => p.Rotate("Arm.R", x: -85).Rotate("Forearm.R", x: -5), Ease.In)
        .At(0.60f, p => p.Rotate("Arm.R", x: -20).Rotate("Forearm.R", x: -40), Ease.Overshoot)
        .Event(0.35f, "Hit", 5);

    /// <summary>
    /// Static fields are initialised in the order they are written, so the graph must stay below
    /// the clips it uses. WalkSpeed starts at 1 so that the walk runs at its written pace without
    /// being set.
    /// </summary>
    public static readonly AnimationGraph Graph = new GraphBuilder("walker")
        .Layer("Base", l => l
            .State("idle", Idle, tag: "idle").To("walk", 0.2f, When.True("Move"))
            .State("walk", Walk, tag: "move", speedBy: "WalkSpeed").To("idle", 0.25f, When.False("Move")))
        .Layer("Upper", l => l.Mask(BoneMask.Trees("Hips/Spine"))
            .Empty("none")
            .State("punch", Punch, tag: "kick").ToAfter("none", exit: 1, fade: 0.15f)
            .FromAny("punch", 0.05f, When.Trigger("Punch")))
        .Float("WalkSpeed", 1);
}

public class AuthoringExampleTests
{
    static (World World, Node Root, AnimationMachine Machine) Build()
    {
        var world = new World();
        var root = world.CreateNode("walker");
        var hips = root.AddBone("Hips", y: 1);
        var chest = hips.AddBone("Spine", y: 0.2f).AddBone("Chest", y: 0.25f);
        chest.AddBonePair("Arm.L", x: -0.2f, y: 0.2f, build: arm => arm.AddBone("Forearm" + Skeleton.SideOf(arm), y: -0.28f));
        // Each leg is 0.45 + 0.45 = 0.9 long under hips at height 1. The build callback runs for
        // both sides, and SideOf gives the child bones the matching suffix.
        hips.AddBonePair("Thigh.L", x: -0.11f, build: thigh => thigh
            .AddBone("Shin" + Skeleton.SideOf(thigh), y: -0.45f)
            .AddBone("Foot" + Skeleton.SideOf(thigh), y: -0.45f));
        var machine = root.Add<AnimationMachine>(m =>
        {
            m.Animations = Walker.Graph;
            // In this mode a frame of StepSeconds moves the machine by one step, which lets the
            // tests count time in steps.
            m.UpdateMode = AnimationUpdate.Step;
        });
        return (world, root, machine);
    }

    [Fact]
    public void AWrittenWalkStepsOnEachHalfCycleAndTheMirroredHalfLeadsWithTheOtherLeg()
    {
        var (world, root, machine) = Build();
        var steps = new List<(int Step, string Foot)>();
        machine.On("Step", e => steps.Add(((int)world.Clock.Steps, e.String!)));
        machine.Set("Move", true);
        // With landings at about steps 1, 26 and so on up to 201, 210 steps hold nine of them; the
        // tenth would come near 226.
        for (var i = 0; i < 210; i++)
            world.RunFrame(Clock.StepSeconds);

        // Entered at the first step; a foot lands every 25 steps (half a second), the left one on each whole pass.
        Assert.Equal(["L", "R", "L", "R", "L", "R", "L", "R", "L"], steps.Select(s => s.Foot));
        for (var i = 1; i < steps.Count; i++)
            Assert.InRange(steps[i].Step - steps[i - 1].Step, 24, 26);

        // The frame after Play writes the pose to the bones before they are read. Both halves are
        // sampled one step past their contact, so the two distances can be compared.
        machine.Play("walk", 0, 0);
        world.RunFrame(Clock.StepSeconds);
        var leftAhead = root.FindChild("Foot.L")!.Position.Z - root.FindChild("Foot.R")!.Position.Z;
        machine.Play("walk", 0, 0.5f);
        world.RunFrame(Clock.StepSeconds);
        var rightAhead = root.FindChild("Foot.R")!.Position.Z - root.FindChild("Foot.L")!.Position.Z;
        Assert.True(leftAhead > 0.2f, $"left foot ahead by {leftAhead}");
        Assert.Equal(leftAhead, rightAhead, 3);
    }

    [Fact]
    public void TheUpperBodyPunchesOverTheWalkAndHitsOnce()
    {
        var (world, root, machine) = Build();
        var hits = new List<int>();
        machine.On("Hit", e => hits.Add(e.Int));
        machine.Set("Move", true);
        // 40 steps are 0.8 seconds, well past the 0.2 second fade from idle to walk.
        for (var i = 0; i < 40; i++)
            world.RunFrame(Clock.StepSeconds);
        var thigh = root.FindChild("Thigh.L")!;
        machine.Trigger("Punch");
        // 18 steps are 0.36 seconds, just after the throw at 0.35, when the arm is near -85
        // degrees. Moving that key means changing this count.
        for (var i = 0; i < 18; i++)
            world.RunFrame(Clock.StepSeconds);
        Assert.True(machine.CurrentState(1).HasTag("kick"));
        Assert.True(Rotations.Signed(root.FindChild("Arm.R")!.LocalEuler.X) < -60, "the arm is thrown forward");
        Assert.True(machine.CurrentState(0).HasTag("move"), "the legs walk on under the punch");
        Assert.NotEqual(Quaternion.Identity, thigh.LocalRotation);

        // By now 78 steps, or 1.56 seconds, have passed since the trigger. The punch and its fade
        // need about 0.75, so a repeated hit would have shown up in the list.
        for (var i = 0; i < 60; i++)
            world.RunFrame(Clock.StepSeconds);
        Assert.Equal([5], hits);
        Assert.True(machine.CurrentState(1).Is("none"));
    }
}
