/*
 * Checks that frames of a busy animated rig allocate no managed memory once warmed up. The test
 * builds a machine, a timeline, cameras, recoil and limb components, then runs the same 400 frames
 * twice and measures only the second run. Whatever the local Play function does is measured too,
 * so code added there must not allocate.
 */
using System.Numerics;
using Vexholt.Engine.Animation;

namespace Vexholt.Engine.Tests.Animation;

public class AllocationTests
{
    sealed class Floor : IGroundProbe
    {
        /// <summary>
        /// Reports a hit whatever the distance or mask, with the ground 0.1 high where x is
        /// positive and 0 elsewhere.
        /// </summary>
        public bool Cast(Vector3 origin, Vector3 direction, float distance, int layerMask, out Vector3 point, out Vector3 normal)
        {
            point = new Vector3(origin.X, origin.X > 0 ? 0.1f : 0, origin.Z);
            normal = Vector3.UnitY;
            return true;
        }
    }

    [Fact]
    public void RunningMachinesTimelinesAndCamerasAllocatesNothing()
    {
        var walk = Clip.Loop("walk", 0.8f).Stride(new Pose().Rotate("Thigh.L", x: -30).Move("Hips", y: -0.05f), new Pose().Rotate("Thigh.L", x: 10))
            .Event(0, "Step").Event(0.4f, "Step", "R");
        var run = Clip.Loop("run", 0.6f).Stride(new Pose().Rotate("Thigh.L", x: -50), new Pose().Rotate("Thigh.L", x: 20));
        var aim = Clip.Once("aim", 1f, Ease.Linear).At(0, p => p.Rotate("Head", x: -60)).At(1, p => p.Rotate("Head", x: 60));
        // The three layers bring blending, crossfades, a bone mask and additive poses into the
        // measured frames. The aim state has speed 0 because Play sets its time each frame.
        var graph = new GraphBuilder("hero")
            .Layer("Base", l => l
                .State("move", ClipBlend.Line("Speed", (0, walk), (1, run)), tag: "move").To("still", 0.2f, When.True("Stop"))
                .State("still", walk, speedBy: "Zero").To("move", 0.2f, When.False("Stop")))
            .Layer("Upper", l => l.Mask(BoneMask.Trees("Hips/Spine")).State("aim", aim, speed: 0))
            .Layer("Recoil", l => l.Additive().State("kick", aim))
            .Build();
        var rig = new Rig(graph);
        var steps = 0;
        rig.Machine.On("Step", _ => steps++);

        // Switching a node with children allocates in the scene core, so the timeline switches a bare lamp.
        var lamp = rig.World.CreateNode("lamp");
        var timeline = new Timeline(4).Animate(rig.Head, aim, at: 0).Activate(lamp, 1, 2).Signal(1, rig.Log, "Mark");
        var player = rig.Root.Add<TimelinePlayer>(p => p.Timeline = timeline);
        var camera = rig.World.CreateNode("cam").Add<VirtualCamera>();
        rig.World.CreateNode("main").Add<CameraOperator>();
        _ = camera;
        var hand = rig.Head.AddChild("Hand");
        var recoil = hand.Add<RecoilKick>();
        var reach = rig.Root.Add<LimbReach>(k => { k.End = hand; k.Target = rig.ThighL; });
        var foot = rig.ThighL.AddChild("Shin.L").AddChild("Foot.L");
        foot.LocalPosition = foot.Parent!.LocalPosition = new Vector3(0, -0.45f, 0);
        var leg = rig.Root.Add<LimbReach>(k => k.End = foot);
        rig.Root.Add<FootGrounding>(g => { g.LeftLeg = leg; g.Pelvis = rig.Hips; g.Probe = new Floor(); });
        _ = reach;

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                rig.Machine.Set("Speed", i % 100 / 100f);
                // True for frames 121 to 149 of each 150, so a run of 400 goes to the still state
                // and back twice.
                rig.Machine.Set("Stop", i % 150 > 120);
                rig.Machine.Play("aim", 1, i % 50 / 50f);
                if (i % 7 == 0)
                    recoil.Kick();
                // Rewinds at frames 0 and 200, which puts the lamp switch and the signal inside
                // the measured run as well.
                if (i % 200 == 0)
                {
                    player.Time = 0;
                    player.Play();
                }
                rig.World.RunFrame(Rig.Frame);
                rig.Log.Lines.Clear();
            }
        }

        // Buffers that grow on first use do so here, outside the measurement.
        Play(400);
        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(400);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A machine that stood still would allocate nothing either; the step count rules that out.
        Assert.True(steps > 0);
        Assert.Equal(0, allocated);
    }
}
