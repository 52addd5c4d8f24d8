using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Hero.HeroSkeleton;

namespace Vexholt.Content.Models.Hero;

/// <summary>
/// The hero's own body, always shown under the clothes: a head with a face and hair, neck, torso, arms, hands,
/// legs and feet. Each mesh lies in its bone's space; colour is in the vertices, drawn with the kit's surface.
/// </summary>
public static class HeroBody
{
    public static readonly Color Skin = Color.Hex("#e3a57c");
    public static readonly Color SkinShade = Color.Hex("#b9765a");
    public static readonly Color Hair = Color.Hex("#3a2418");
    public static readonly Color Lips = Color.Hex("#a8553f");
    static readonly Color EyeWhite = Color.Hex("#f4efe6");
    static readonly Color Iris = Color.Hex("#2a3a4a");
    static readonly string[] Sides = [".L", ".R"];

    /// <summary>The meshes of the body by bone.</summary>
    public static IEnumerable<(string Bone, Mesh Mesh)> Pieces()
    {
        yield return (Head, HeadMesh());
        yield return (Neck, ModelCache.Get("hero neck", () =>
            Shapes.Limb(new(0, -0.03f, -0.005f), new(0, 0.11f, 0.005f), 0.058f, 0.052f, 7, Skin)
                .OccludeByHeight(-0.03f, 0.06f, 0.35f).ToMesh("hero neck", Shading.Smooth)));
        yield return (Chest, ModelCache.Get("hero chest", () =>
            HeroShapes.Torso([(0.14f, -0.02f), (0.165f, 0.08f), (0.175f, 0.15f), (0.15f, 0.21f), (0.08f, 0.245f)], 0.66f, Skin)
                .ToMesh("hero chest", Shading.Smooth)));
        yield return (Spine, ModelCache.Get("hero belly", () =>
            HeroShapes.Torso([(0.14f, -0.06f), (0.135f, 0.05f), (0.14f, 0.2f)], 0.7f, Skin).ToMesh("hero belly", Shading.Smooth)));
        yield return (Hips, ModelCache.Get("hero pelvis", () =>
            HeroShapes.Torso([(0.13f, -0.12f), (0.15f, -0.04f), (0.145f, 0.06f), (0.14f, 0.13f)], 0.72f, Skin).ToMesh("hero pelvis", Shading.Smooth)));
        foreach (var side in Sides)
        {
            yield return ("UpperArm" + side, ModelCache.Get("hero upper arm", () =>
                Shapes.Limb(new(0, 0.03f, 0), new(0, -UpperArm, 0), 0.056f, 0.045f, 7, Skin).ToMesh("hero upper arm", Shading.Smooth)));
            yield return ("Forearm" + side, ModelCache.Get("hero forearm", () =>
                Shapes.Limb(new(0, 0.01f, 0), new(0, -Forearm, 0), 0.046f, 0.036f, 7, Skin).ToMesh("hero forearm", Shading.Smooth)));
            yield return ("Hand" + side, HandMesh(side == ".L"));
            yield return ("Thigh" + side, ModelCache.Get("hero thigh", () =>
                Shapes.Limb(new(0, 0.04f, 0), new(0, -Thigh, 0), 0.082f, 0.058f, 8, Skin).ToMesh("hero thigh", Shading.Smooth)));
            yield return ("Shin" + side, ModelCache.Get("hero shin", () =>
                Shapes.Limb(new(0, 0.01f, 0), new(0, -Shin - 0.02f, 0), 0.058f, 0.04f, 8, Skin).ToMesh("hero shin", Shading.Smooth)));
            yield return ("Foot" + side, ModelCache.Get("hero foot", () =>
                HeroShapes.Sole([(-0.06f, -0.07f), (0.15f, -0.07f), (0.17f, -0.045f), (0.12f, -0.02f), (0.02f, 0.03f), (-0.06f, 0.03f)], 0.085f, Skin)
                    .ToMesh("hero foot", Shading.Smooth)));
        }
    }

    /// <summary>
    /// The head: a skull narrowing to the chin, a strong nose and brow for the side view, eyes that look ahead,
    /// ears, a short beard shadow and swept-up hair.
    /// </summary>
    static Mesh HeadMesh() => ModelCache.Get("hero head", () =>
    {
        var head = new MeshBuilder();
        var skull = Shapes.Lathe(
            [
                new(0.02f, -0.02f), new(0.07f, -0.012f), new(0.1f, 0.03f), new(0.118f, 0.09f), new(0.124f, 0.15f),
                new(0.117f, 0.21f), new(0.09f, 0.255f), new(0.04f, 0.277f), new(0.001f, 0.28f),
            ], 12, Skin, turn: 90)
            .Scale(new Vector3(0.92f, 1, 1.04f))
            // The jaw and chin come forward; the back of the head rounds out.
            .Deform(p => p + new Vector3(0, 0, p.Z > 0 && p.Y < 0.08f ? 0.02f * (1 - p.Y / 0.08f) : 0))
            // A shadow of beard along the jaw, fading up the cheeks.
            .Paint(p => Color.Lerp(Skin, SkinShade, p.Z > -0.04f ? 0.5f * Math.Clamp((0.09f - p.Y) / 0.07f, 0, 1) : 0))
            .OccludeByHeight(-0.02f, 0.07f, 0.25f);
        head.Add(skull);
        // A nose that reads in profile.
        head.Add(Shapes.Cone(0.032f, 0.07f, 6, Skin).Scale(new Vector3(0.75f, 1, 1)).Rotate(105, 0), new Vector3(0, 0.125f, 0.108f));
        head.Add(Shapes.Ball(0.02f, 1, Skin).Scale(new Vector3(1.25f, 0.9f, 1)), new Vector3(0, 0.104f, 0.168f));
        // The chin, a little forward of the jaw.
        head.Add(Shapes.Ball(0.04f, 1, Skin).Scale(new Vector3(1.3f, 0.8f, 0.9f)).Paint(Color.Lerp(Skin, SkinShade, 0.45f)), new Vector3(0, 0.02f, 0.1f));
        // Eyes: whites with dark irises, looking forward, under a heavy brow.
        foreach (var x in (ReadOnlySpan<float>)[-0.045f, 0.045f])
        {
            head.Add(Shapes.Ball(0.021f, 1, EyeWhite).Scale(new Vector3(1, 0.85f, 0.6f)), new Vector3(x, 0.145f, 0.112f));
            head.Add(Shapes.Ball(0.012f, 1, Iris).Scale(new Vector3(1, 1.1f, 0.5f)), new Vector3(x * 0.98f, 0.145f, 0.124f));
            var brow = Shapes.Box(new Vector3(0.05f, 0.014f, 0.022f), 0.005f, Hair)
                .Rotate(0, 0, x < 0 ? -12 : 12);
            head.Add(brow, new Vector3(x * 1.05f, 0.177f, 0.118f));
            head.Add(Shapes.Ball(0.028f, 1, Skin).Scale(new Vector3(0.45f, 1, 0.8f)).OccludeByCurvature(0.4f), new Vector3(x * 2.75f, 0.13f, -0.005f));
        }
        head.Add(Shapes.Box(new Vector3(0.05f, 0.011f, 0.02f), 0.004f, Lips), new Vector3(0, 0.058f, 0.128f));
        head.Add(Hairdo());
        return head.ToMesh("hero head", Shading.Smooth, creaseDegrees: 40);
    });

    /// <summary>Short hair with a swept quiff: a cap over the skull kept off the face, and tufts on top.</summary>
    static MeshBuilder Hairdo()
    {
        var cap = Shapes.Ball(0.136f, 2, Hair)
            .Scale(new Vector3(0.95f, 1.02f, 1.06f))
            .Translate(new Vector3(0, 0.15f, -0.008f))
            // Above the brow in front, above the ears at the sides, down to the nape behind.
            .Deform(p =>
            {
                var front = Math.Clamp((p.Z + 0.02f) / 0.1f, 0, 1);
                var limit = 0.06f + front * 0.135f;
                return p.Y < limit ? p with { Y = limit } : p;
            })
            .Mottle(0.12f, 30, 4)
            .OccludeByHeight(0.06f, 0.2f, 0.35f);
        var hair = new MeshBuilder().Add(cap);
        // The quiff: a swept lock rising over the brow and combed back.
        hair.Add(Shapes.Ball(0.085f, 1, Hair).Scale(new Vector3(1.25f, 0.62f, 1.35f)).Rotate(-18, 0).Mottle(0.1f, 20, 2), new Vector3(0, 0.262f, 0.045f));
        hair.Add(Shapes.Cone(0.05f, 0.1f, 5, Hair).Rotate(-70, 0).Mottle(0.1f, 20, 3), new Vector3(0, 0.25f, -0.02f));
        return hair;
    }

    /// <summary>A gripping fist: a palm with curled fingers and a thumb along the grip.</summary>
    static Mesh HandMesh(bool left) => ModelCache.Get(left ? "hero hand left" : "hero hand right", () =>
    {
        var hand = new MeshBuilder();
        hand.Add(Shapes.Box(new Vector3(0.075f, 0.08f, 0.085f), 0.022f, Skin), new Vector3(0, -0.045f, 0.005f));
        // Curled fingers: a rounded bar across the front of the palm.
        hand.Add(Shapes.Box(new Vector3(0.072f, 0.05f, 0.05f), 0.02f, Skin).OccludeByCurvature(0.3f), new Vector3(0, -0.095f, 0.03f));
        var thumbSide = left ? 1f : -1f;
        hand.Add(Shapes.Limb(new(thumbSide * 0.03f, -0.03f, 0.03f), new(thumbSide * 0.025f, -0.075f, 0.065f), 0.017f, 0.014f, 5, Skin));
        return hand.OccludeNear(new Vector3(0, -0.07f, 0.03f), 0.05f, 0.2f).ToMesh("hero hand", Shading.Smooth, creaseDegrees: 45);
    });
}
