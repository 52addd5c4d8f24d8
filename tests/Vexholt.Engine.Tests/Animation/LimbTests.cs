/*
 * Checks the components that adjust bones after posing: limb reach, foot grounding and recoil. The
 * nested Body builds a two-legged skeleton in its own World, and Run advances that world in frames
 * of 0.02 seconds. Tests set targets, weights or a ground function, run enough frames for the
 * result to settle, then compare world positions with values worked out from the bone lengths.
 * Ground comes from Steps, a probe that needs no physics scene.
 */
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Animation;

public class LimbTests
{
    /// <summary>Ground made of steps: the height under a point is given by a function of x.</summary>
    sealed class Steps(Func<float, float> heightAt) : IGroundProbe
    {
        /// <summary>
        /// Treats each cast as pointing straight down, whatever direction and layer mask are
        /// passed. It hits when the ground lies between the origin and distance below it, both ends
        /// included. The point and normal are filled in on a miss too, so only the return value
        /// tells whether there is ground.
        /// </summary>
        public bool Cast(Vector3 origin, Vector3 direction, float distance, int layerMask, out Vector3 point, out Vector3 normal)
        {
            var y = heightAt(origin.X);
            point = new Vector3(origin.X, y, origin.Z);
            normal = Vector3.UnitY;
            return origin.Y >= y && origin.Y - distance <= y;
        }
    }

    sealed class Body
    {
        public readonly World World = new();
        public readonly Node Root, Hips, KneeL, FootL, FootR, Target, Pole;
        public readonly LimbReach LegL, LegR;

        /// <summary>
        /// Builds the bones before the reaches, because each reach needs its foot node as End.
        /// Neither leg gets a Target here; a test that wants one assigns it. The pole stands 5
        /// units in front, so knees should bend toward positive Z.
        /// </summary>
        public Body()
        {
            Root = World.CreateNode("body");
            Hips = Root.AddChild("Hips");
            Hips.LocalPosition = new Vector3(0, 1, 0);
            (KneeL, FootL) = Leg("L", -0.2f);
            (_, FootR) = Leg("R", 0.2f);
            Target = World.CreateNode("target");
            Pole = World.CreateNode("pole", new Vector3(0, 0.5f, 5));
            LegL = Root.Add<LimbReach>(k => { k.End = FootL; k.Pole = Pole; });
            LegR = Root.Add<LimbReach>(k => { k.End = FootR; k.Pole = Pole; });
        }

        // Thigh at the hip, knee 0.45 below, ankle another 0.45 below: the ankle rests at y 0.1.
        (Node Knee, Node Foot) Leg(string side, float x)
        {
            var thigh = Hips.AddChild("Thigh." + side);
            thigh.LocalPosition = new Vector3(x, 0, 0);
            var knee = thigh.AddChild("Shin." + side);
            knee.LocalPosition = new Vector3(0, -0.45f, 0);
            var foot = knee.AddChild("Foot." + side);
            foot.LocalPosition = new Vector3(0, -0.45f, 0);
            return (knee, foot);
        }

        public void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
                World.RunFrame(0.02f);
        }
    }

    static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"expected {expected}, got {actual}");

    [Fact]
    public void ALimbReachesItsTargetBendingTowardThePoleWithoutCreeping()
    {
        var body = new Body();
        // The hip is at (-0.2, 1, 0), so this point is about 0.63 away. That is less than the
        // leg's 0.9, so the foot can reach it only with a bent knee.
        body.Target.Position = new Vector3(-0.2f, 0.4f, 0.2f);
        body.LegL.Target = body.Target;
        body.Run(1);
        Near(body.Target.Position, body.FootL.Position);
        Assert.True(body.KneeL.Position.Z > 0.1f, "the knee bends toward the pole in front");
        // The solve must turn the bones, not stretch them, so the shin keeps its length.
        Assert.Equal(0.45f, Vector3.Distance(body.KneeL.Position, body.FootL.Position), 3);

        // Nothing animates these bones, so each update must start again from the rest pose, not from the last solve.
        var knee = body.KneeL.Position;
        body.Run(20);
        Near(knee, body.KneeL.Position);

        // At weight 0 the reach has no say, and the foot returns to its rest place: 1 - 0.45 -
        // 0.45 = 0.1.
        body.LegL.Weight = 0;
        body.Run(1);
        Near(new Vector3(-0.2f, 0.1f, 0), body.FootL.Position);

        // Out of reach the leg points straight at the target.
        body.LegL.Weight = 1;
        body.Target.Position = new Vector3(-0.2f, -5, 0);
        body.Run(1);
        // The target is straight below the hip, so the stretched leg ends 0.9 under it, at y 0.1.
        // The wider tolerance allows for a leg that is not quite straight.
        Near(new Vector3(-0.2f, 0.1f, 0), body.FootL.Position, 0.01f);
    }

    [Fact]
    public void GroundingPlantsEachFootAndSinksThePelvisForTheLowerOne()
    {
        // A planted ankle sits FootHeight above its ground: over the 0.3 step it is at 0.4, over
        // the -0.2 hole at -0.1. A straight leg cannot reach the hole from hips at 1, so they sink
        // by 0.2 to 0.8 while the left knee bends to keep its foot at 0.1. Ground at -50 is out of
        // the probe's range and leaves the rest pose.
        var cases = new (string Ground, Func<float, float> Height, float LeftY, float RightY, float HipsY)[]
        {
            ("flat", _ => 0, 0.1f, 0.1f, 1f),
            ("step under the left foot", x => x < 0 ? 0.3f : 0, 0.4f, 0.1f, 1f),
            ("hole under the right foot", x => x > 0 ? -0.2f : 0, 0.1f, -0.1f, 0.8f),
            ("nothing to stand on", _ => -50, 0.1f, 0.1f, 1f),
        };
        foreach (var (ground, height, leftY, rightY, hipsY) in cases)
        {
            var body = new Body();
            body.Root.Add<FootGrounding>(g =>
            {
                g.LeftLeg = body.LegL;
                g.RightLeg = body.LegR;
                g.Pelvis = body.Hips;
                g.FootHeight = 0.1f;
                g.Probe = new Steps(height);
            });
            // Two seconds of frames let the feet and pelvis settle before they are measured.
            body.Run(100);
            Assert.True(MathF.Abs(body.FootL.Position.Y - leftY) < 0.01f, $"{ground}: left foot at {body.FootL.Position.Y}");
            Assert.True(MathF.Abs(body.FootR.Position.Y - rightY) < 0.01f, $"{ground}: right foot at {body.FootR.Position.Y}");
            Assert.True(MathF.Abs(body.Hips.Position.Y - hipsY) < 0.01f, $"{ground}: hips at {body.Hips.Position.Y}");
        }
    }

    [Fact]
    public void ARecoilKickPushesBackAndSettlesWithoutBuildingUp()
    {
        var world = new World();
        var gun = world.CreateNode("gun", new Vector3(1, 2, 3));
        var recoil = gun.Add<RecoilKick>();
        // One frame runs before the kick, so the recoil starts from a node that has already been
        // updated at rest.
        world.RunFrame(0.02f);
        recoil.Kick();
        world.RunFrame(0.02f);
        world.RunFrame(0.02f);
        Assert.True(gun.Position.Z < 3 - 0.01f);
        // Signed turns an angle such as 359 into -1, so a small upward kick reads as a negative
        // pitch.
        Assert.True(Rotations.Signed(gun.LocalEuler.X) < -1);
        for (var i = 0; i < 200; i++)
            world.RunFrame(0.02f);
        // After four seconds the gun must be back at its own starting position, not at the origin,
        // with no leftover offset from the kick.
        Near(new Vector3(1, 2, 3), gun.Position);
        Assert.Equal(0f, Rotations.Signed(gun.LocalEuler.X), 2);
    }
}
