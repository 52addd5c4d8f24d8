/*
 * Checks the poses that reach the bones: key interpolation and easing, cross-fades, layers, masks,
 * blend trees, overrides, mirroring, and clips that switch nodes or drive numbers. Tests build
 * small clips and graphs, give them to a Rig, seek with Play to a chosen time, run one update, and
 * read local transforms. Play only asks for the seek, so bones must not be read before Run. Many
 * clips hold one pose, which makes the expected result independent of time.
 */
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Animation;

/// <summary>A component with a number a clip can drive.</summary>
sealed class Glow : Component
{
    /// <summary>
    /// A clip never touches the field itself: it passes each sampled number to this setter.
    /// </summary>
    public static readonly FloatProperty<Glow> Amount = new("glow", static (g, v) => g.Value = v);

    public float Value;
}

public class PoseTests
{
    /// <summary>
    /// Gives pitch as a signed angle, so ten degrees backward reads as -10 and not 350.
    /// </summary>
    static float Pitch(Node node) => Rotations.Signed(node.LocalEuler.X);

    static AnimationClip Nod(string name, float degrees) =>
        Clip.Once(name, 1f, Ease.Linear).At(0, p => p.Rotate("Head", x: 0)).At(1, p => p.Rotate("Head", x: degrees));

    /// <summary>
    /// A single key gives the same pose at any time, so only weights and blending can change what a
    /// test sees.
    /// </summary>
    static AnimationClip Hold(string name, Pose pose) => Clip.Loop(name, 1f).At(0, pose);

    [Fact]
    public void ClipsMoveBonesFromTheirRestAndSlerpBetweenKeys()
    {
        var clip = Clip.Once("lift", 1f, Ease.Linear)
            .At(0, p => p.Move("Hips", y: 0).Rotate("Head", y: 0).Scale("Thigh.L", 1))
            .At(1, p => p.Move("Hips", y: 0.5f).Rotate("Head", y: 90).Scale("Thigh.L", 2));
        var rig = new Rig(new GraphBuilder("g").Layer("Base", l => l.State("lift", clip)).Build());
        rig.Machine.Play("lift", 0, 0.5f);
        rig.Run();
        // Move is an offset from the rest position: the hips rest at 1, and half of 0.5 is added,
        // giving 1.25.
        Assert.Equal(1.25f, rig.Hips.LocalPosition.Y, 4);
        Assert.Equal(45f, Rotations.Signed(rig.Head.LocalEuler.Y), 2);
        Assert.Equal(1.5f, rig.ThighL.LocalScale.X, 4);

        // Past the end a clip that does not loop holds its last pose.
        rig.Machine.Play("lift", 0, 3f);
        rig.Run();
        Assert.Equal(1.5f, rig.Hips.LocalPosition.Y, 4);
    }

    [Fact]
    public void EasesShapeTheWayIntoAKey()
    {
        // Values are for a quarter of the way from 0 to 10. In gives 0.25² = 0.0625, so 0.625; Out
        // gives 1 - 0.75² = 0.4375; InOut gives 3t² - 2t³ = 0.15625. Hold stays on the old key
        // until the new one is reached.
        var cases = new (Ease Ease, float AtQuarter)[]
        {
            (Ease.Linear, 2.5f), (Ease.In, 0.625f), (Ease.Out, 4.375f), (Ease.InOut, 1.5625f), (Ease.Hold, 0f),
        };
        foreach (var (ease, expected) in cases)
        {
            var clip = Clip.Once("e", 1f, ease).At(0, p => p.Move("Hips", x: 0)).At(1, p => p.Move("Hips", x: 10));
            var rig = new Rig(new GraphBuilder("g").Layer("Base", l => l.State("e", clip)).Build());
            rig.Machine.Play("e", 0, 0.25f);
            rig.Run();
            Assert.True(MathF.Abs(rig.Hips.LocalPosition.X - expected) < 1e-3f, $"{ease}: {rig.Hips.LocalPosition.X}");
        }
        // Overshoot passes the key before settling on it.
        var back = Clip.Once("o", 1f, Ease.Overshoot).At(0, p => p.Move("Hips", x: 0)).At(1, p => p.Move("Hips", x: 10));
        var o = new Rig(new GraphBuilder("g").Layer("Base", l => l.State("o", back)).Build());
        o.Machine.Play("o", 0, 0.7f);
        o.Run();
        Assert.True(o.Hips.LocalPosition.X > 10);
    }

    [Fact]
    public void ACrossFadeBlendsSourceAndDestination()
    {
        var graph = new GraphBuilder("g").Layer("Base", l => l
                .State("a", Hold("a", new Pose().Rotate("Head", x: 0))).To("b", 0.4f, When.Trigger("Go"))
                .State("b", Hold("b", new Pose().Rotate("Head", x: 40))))
            .Build();
        var rig = new Rig(graph);
        rig.Run();
        rig.Machine.Trigger("Go");
        // The fade takes 0.4 seconds, about 20 frames at 2 degrees each. The first frame takes the
        // trigger and starts the fade, and ten more bring it half way, to 20 degrees.
        rig.Run(11);
        Assert.InRange(Pitch(rig.Head), 19f, 21f);
        rig.Run(20);
        Assert.Equal(40f, Pitch(rig.Head), 2);
    }

    [Fact]
    public void LayersMixByWeightInsideTheirMaskAndAdditiveLayersAdd()
    {
        // The lean also turns the thigh, which lies outside the spine's tree. Only the mask keeps
        // the thigh at the base layer's 10 degrees.
        var lean = new Pose().Rotate("Head", x: 20).Rotate("Thigh.L", x: 20);
        var graph = new GraphBuilder("g")
            .Layer("Base", l => l.State("stand", Hold("stand", new Pose().Rotate("Head", x: 10).Rotate("Thigh.L", x: 10))))
            .Layer("Upper", l => l.Mask(BoneMask.Trees("Hips/Spine")).State("lean", Hold("lean", lean)))
            .Layer("Recoil", l => l.Additive().Weight(0)
                .State("kick", Clip.Once("kick", 1f, Ease.Linear).At(0, p => p.Rotate("Head", x: 0)).At(1, p => p.Rotate("Head", x: -10))))
            .Build();
        var rig = new Rig(graph);
        rig.Run();
        Assert.Equal(20f, Pitch(rig.Head), 2);
        Assert.Equal(10f, Pitch(rig.ThighL), 2);

        rig.Machine.SetWeight(1, 0.5f);
        rig.Run();
        // Half weight lands midway between the base's 10 and the lean's 20.
        Assert.Equal(15f, Pitch(rig.Head), 1);

        rig.Machine.SetWeight(2, 1);
        rig.Machine.Play("kick", 2, 1);
        rig.Run();
        // The additive layer adds its -10 to the 15 mixed below it, giving 5; a normal layer at
        // full weight would have replaced that value.
        Assert.Equal(5f, Pitch(rig.Head), 1);
        Assert.Equal(10f, Pitch(rig.ThighL), 2);
    }

    [Fact]
    public void ClipsSwitchNodesComponentsAndNumbers()
    {
        // The rig starts with an empty state because the clip names a "Fist" node, which is added
        // first. The clip is assigned only once the node and its components exist.
        var hand = new Rig(new GraphBuilder("none").Layer("Base", l => l.Empty("empty")).Build());
        var fist = hand.ThighL.AddChild("Fist");
        var glow = fist.Add<Glow>();
        var box = fist.Add<EventLog>();
        var clip = Clip.Once("punch", 1f)
            .Active("Fist", (0, false), (0.5f, true))
            .Enabled<EventLog>("Fist", (0, true), (0.5f, false))
            .Float("Fist", Glow.Amount, (0, 0f), (1, 2f));
        hand.Machine.Animations = new GraphBuilder("g").Layer("Base", l => l.State("punch", clip)).Build();

        hand.Run();
        Assert.False(fist.ActiveSelf);
        Assert.True(box.Enabled);
        // On and off values do not blend: at 0.75 the latest key, at 0.5, applies. The number does
        // blend from 0 to 2, and the range leaves room for the clip's easing.
        hand.Machine.Play("punch", 0, 0.75f);
        hand.Run();
        // The node was inactive after the first update, so the clip must be able to reach and wake
        // a node it has switched off itself.
        Assert.True(fist.ActiveSelf);
        Assert.False(box.Enabled);
        Assert.InRange(glow.Value, 1f, 2f);
    }

    [Fact]
    public void AnOverrideSetPlaysOtherClipsInTheSameStates()
    {
        var rifleIdle = Hold("idleRifle", new Pose().Rotate("Head", x: 25));
        var idle = Hold("idle", new Pose().Rotate("Head", x: 5));
        var graph = new GraphBuilder("g").Layer("Base", l => l.State("idle", idle).State("other", idle)).Build();
        var rig = new Rig(graph);
        rig.Run(10);
        Assert.Equal(5f, Pitch(rig.Head), 2);
        var time = rig.State().NormalizedTime;

        // The override replaces a clip wherever the graph uses it but keeps the states, so the
        // machine stays in idle and its time runs on.
        rig.Machine.Animations = graph.Override((idle, rifleIdle));
        rig.Run();
        Assert.Equal(25f, Pitch(rig.Head), 2);
        Assert.True(rig.State().Is("idle"));
        Assert.True(rig.State().NormalizedTime > time);

        // Back to the plain set: no new binding, the first rest still holds.
        rig.Machine.Animations = graph;
        rig.Run();
        Assert.Equal(5f, Pitch(rig.Head), 2);
    }

    [Fact]
    public void BlendTreesMixTheirChildren()
    {
        AnimationClip At(float x) => Hold($"at{x}", new Pose().Move("Hips", x: x));
        // Children sit at 0, 1 and 2. Speed 0.5 mixes 0 and 10 evenly into 5, 1.5 mixes 10 and 30
        // into 20, and speeds beyond the ends use the end child.
        var line = ClipBlend.Line("Speed", (0, At(0)), (1, At(10)), (2, At(30)));
        var plane = ClipBlend.Plane("X", "Y", (0, 0, At(0)), (1, 0, At(10)), (0, 1, At(20)), (1, 1, At(30)));
        var graph = new GraphBuilder("g")
            .Layer("Base", l => l.State("line", line).State("plane", plane))
            .Build();
        var rig = new Rig(graph);

        foreach (var (speed, x) in new[] { (-1f, 0f), (0.5f, 5f), (1.5f, 20f), (9f, 30f) })
        {
            rig.Machine.Set("Speed", speed);
            rig.Run();
            Assert.Equal(x, rig.Hips.LocalPosition.X, 3);
        }

        rig.Machine.Play("plane");
        // Each point lies exactly on a child, so that child alone must show, with nothing mixed in
        // from the others.
        foreach (var (px, py, x) in new[] { (0f, 0f, 0f), (1f, 1f, 30f), (1f, 0f, 10f), (0f, 1f, 20f) })
        {
            rig.Machine.Set("X", px);
            rig.Machine.Set("Y", py);
            rig.Run();
            Assert.Equal(x, rig.Hips.LocalPosition.X, 3);
        }
    }

    [Fact]
    public void MirroredPosesSwapSidesAndSmoothLoopsPassThroughTheirKeys()
    {
        // Mirroring moves the turn to the other side's bone, keeps the pitch and flips the yaw. A
        // centre bone keeps its name and has its sideways offset negated.
        var pose = new Pose().Rotate("Thigh.L", x: -30, y: 10).Move("Hips", x: 0.2f);
        var mirrored = pose.Mirrored();
        Assert.True(mirrored.Bones.ContainsKey("Thigh.R"));
        Assert.False(mirrored.Bones.ContainsKey("Thigh.L"));
        Assert.Equal(-0.2f, mirrored.Bones["Hips"].Offset!.Value.X);
        var euler = Rotations.ToEuler(mirrored.Bones["Thigh.R"].Turn!.Value);
        Assert.Equal(-30f, Rotations.Signed(euler.X), 2);
        Assert.Equal(-10f, Rotations.Signed(euler.Y), 2);
        // Each part of a path is mirrored on its own, with both letter and word forms of a side
        // recognised.
        Assert.Equal("Arm_R/HandLeft", Sides.Mirror("Arm_L/HandRight"));
        var stronger = pose.Scaled(1.5f).Bones["Thigh.L"].Turn!.Value;
        // Pitch and yaw are scaled together as one turn, so the pitch is only close to -45 and is
        // compared in whole degrees.
        Assert.Equal(-45f, Rotations.Signed(Rotations.ToEuler(stronger).X), 0);

        // Stride needs only one half of the run: at 0.5 the sides are swapped, so the left thigh
        // takes the right one's 30, and by the end of the loop it is back at -30.
        var run = Clip.Loop("run", 1f).Stride(new Pose().Rotate("Thigh.L", x: -30).Rotate("Thigh.R", x: 30));
        var rig = new Rig(new GraphBuilder("g").Layer("Base", l => l.State("run", run)).Build());
        foreach (var (at, pitch) in new[] { (0f, -30f), (0.5f, 30f), (0.999f, -30f) })
        {
            rig.Machine.Play("run", 0, at);
            rig.Run();
            Assert.Equal(pitch, Pitch(rig.ThighL), 0);
        }
    }
}
