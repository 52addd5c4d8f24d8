using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// The legs the walking families stand on: a pair of thigh, shin and foot bones under the hips, named for the clips
/// (Thigh / Shin / Foot with .L and .R), each limb tapering to the next. A family gives its proportions, its rest
/// bends and its own foot.
/// </summary>
static class WalkerLegs
{
    /// <summary>
    /// A family's legs: the hip joint's x off the middle (the left side; the right mirrors it), the limbs' lengths,
    /// the shin's radius and the thigh's fatness over it, the limbs' sides, the shin's taper, the two hides and the
    /// rest bend of each joint, degrees (x pitch).
    /// </summary>
    public readonly record struct Plan(float HipX, float ThighLength, float ShinLength, float Radius, float ThighFatness, int ThighSides, int ShinSides,
        float ShinTaper, Color Hide, Color ShinHide, float ThighRest, float ShinRest, float FootRest);

    public static void Build(Node hips, Plan plan, Func<MeshBuilder> foot) =>
        hips.AddBonePair("Thigh.L", x: plan.HipX, y: -0.02f, build: thigh =>
        {
            var side = Skeleton.SideOf(thigh);
            thigh.LocalRotation = Rotations.FromEuler(plan.ThighRest, 0, 0);
            Props.Attach(thigh, "thigh", Shapes.Limb(Vector3.Zero, new Vector3(0, -plan.ThighLength, 0), plan.Radius * plan.ThighFatness, plan.Radius,
                plan.ThighSides, plan.Hide).OccludeByHeight(-plan.ThighLength, 0, 0.25f).ToMesh("thigh"), Vector3.Zero);
            var shin = thigh.AddBone("Shin" + side, y: -plan.ThighLength);
            shin.LocalRotation = Rotations.FromEuler(plan.ShinRest, 0, 0);
            Props.Attach(shin, "shin", Shapes.Limb(Vector3.Zero, new Vector3(0, -plan.ShinLength, 0), plan.Radius, plan.Radius * plan.ShinTaper, plan.ShinSides,
                plan.ShinHide).ToMesh("shin"), Vector3.Zero);
            var bone = shin.AddBone("Foot" + side, y: -plan.ShinLength);
            bone.LocalRotation = Rotations.FromEuler(plan.FootRest, 0, 0);
            Props.Attach(bone, "foot", foot().ToMesh("foot"), Vector3.Zero);
        });
}
