using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Kit.Props;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// The bomber, facing local +z, in the jaw-and-fire flyers' colours (an acid-green hide, a pale throat, glowing
/// ice-blue eyes and bomb): the jaw flyers' lathed body and raised membrane wings, slung under a great veined
/// float bladder that sets its silhouette apart, and under the body the pouch where its glowing bomb grows. Bones:
/// Body, Bladder, Head, Wing.L / Wing.R, Pouch with the Bomb in it.
/// </summary>
public static class BomberModel
{
    public const string Model = "Model";
    public const string Body = "Body";
    public const string Bomb = "Bomb";
    public const string Pouch = "Pouch";

    static readonly FingerWing WingShape = new(Tip: new(0.62f, 0.28f), Trail: new(0.66f, 0.02f), Root: new(0.36f, -0.14f), Thickness: 0.03f, Sweep: 0.05f,
        SkinBack: 0.03f, Finger: AlienPalette.JawHideDark, Skin: AlienPalette.Membrane);

    static Material Glow => AlienMaterials.BombGlow;
    static Material Halo => AlienMaterials.BombHalo;

    /// <summary>Builds the model and returns its body bone, the ragdoll's root.</summary>
    public static Node Build(Node parent)
    {
        var model = parent.AddChild(Model);
        var body = model.AddBone(Body, y: 0);
        var bladder = body.AddBone("Bladder", y: 0.45f, z: -0.05f);
        Attach(bladder, "bladder", Bladder());
        Attach(body, "thorax", Thorax());
        var head = body.AddBone("Head", y: -0.02f, z: 0.42f);
        Attach(head, "head", HeadMesh());
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eye = new Vector3(side * 0.1f, 0.06f, 0.16f);
            Attach(head, "eye", Shapes.Ball(0.065f, 1, Color.White).ToMesh("eye"), eye, Glow, castShadows: false);
            Attach(head, "eye halo", GlowCards.Side(0.3f), eye + new Vector3(side * 0.04f, 0, 0.02f), Halo, castShadows: false);
        }
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[("Wing.L", -1f), ("Wing.R", 1f)])
        {
            // Under the bladder, from the thorax's shoulders, where they show beating against the sky.
            var wing = body.AddBone(name, x: side * 0.16f, y: 0.12f, z: 0.05f);
            wing.LocalRotation = Rotations.FromEuler(0, side * 30, side * -10);
            Attach(wing, "wing", WingShape.Mesh("bomber wing", side));
        }
        var pouch = body.AddBone(Pouch, y: -0.2f, z: 0.02f);
        Attach(pouch, "pouch", Shapes.Ball(0.18f, 2, AlienPalette.JawBelly).Scale(new Vector3(1, 0.8f, 1)).GradientY(AlienPalette.JawHideDark, AlienPalette.JawBelly)
            .ToMesh("pouch"));
        var bomb = pouch.AddChild(Bomb);
        bomb.LocalPosition = new Vector3(0, -0.16f, 0);
        BombLook(bomb);
        return body;
    }

    /// <summary>The glowing bomb: a ribbed ball of light with a halo, on the body or falling.</summary>
    public static void BombLook(Node bomb)
    {
        Attach(bomb, "bomb", BombMesh(), Vector3.Zero, Glow, castShadows: false);
        Attach(bomb, "bomb halo", GlowCards.Front(0.8f), new Vector3(0, 0, -0.25f), Halo, castShadows: false);
    }

    static Mesh BombMesh() => ModelCache.Get("bomber bomb", () =>
    {
        var bomb = new MeshBuilder();
        bomb.Add(Shapes.Ball(0.17f, 2, Color.White));
        bomb.Add(Shapes.Cone(0.06f, 0.12f, 5, Color.White), new Vector3(0, 0.14f, 0));
        return bomb.ToMesh("bomb", Shading.Smooth);
    });

    /// <summary>The float bladder: a great lathed sac, veined in dark green, lighter at its crown.</summary>
    static Mesh Bladder() => ModelCache.Get("bomber bladder", () =>
    {
        var sac = new MeshBuilder();
        sac.Add(Shapes.Lathe([new(0.05f, -0.25f), new(0.42f, -0.12f), new(0.56f, 0.15f), new(0.5f, 0.42f), new(0.3f, 0.6f), new(0.04f, 0.66f)], 16,
            AlienPalette.JawHide).Scale(new Vector3(1, 1, 1.2f)).GradientY(AlienPalette.JawHideDark, AlienPalette.JawBelly).Mottle(0.1f, 5, 21));
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.Tau / 6;
            var from = new Vector3(MathF.Cos(a) * 0.5f, 0.05f, MathF.Sin(a) * 0.6f);
            sac.Add(Shapes.Limb(from, new Vector3(MathF.Cos(a) * 0.28f, 0.6f, MathF.Sin(a) * 0.34f), 0.03f, 0.015f, 4, AlienPalette.JawHideDark));
        }
        return sac.OccludeByHeight(-0.25f, 0.1f, 0.35f).ToMesh("bladder", Shading.Smooth);
    });

    static Mesh Thorax() => ModelCache.Get("bomber thorax", () =>
    {
        var body = new MeshBuilder();
        body.Add(Shapes.Lathe([new(0.04f, -0.4f), new(0.17f, -0.25f), new(0.22f, 0.05f), new(0.18f, 0.3f), new(0.1f, 0.42f)], 10, AlienPalette.JawHide)
            .Rotate(90, 0).GradientY(AlienPalette.JawBelly, AlienPalette.JawHide).Mottle(0.08f, 5, 5));
        for (var i = 0; i < 3; i++)
            body.Add(Shapes.Ring(0.2f - i * 0.02f, 0.02f, 10, 4, AlienPalette.JawHideDark).Rotate(90, 0), new Vector3(0, 0, -0.15f + i * 0.15f));
        return body.ToMesh("thorax");
    });

    static Mesh HeadMesh() => ModelCache.Get("bomber head", () =>
    {
        var head = new MeshBuilder();
        head.Add(Shapes.Ball(0.15f, 2, AlienPalette.JawHide).Scale(new Vector3(1.1f, 0.85f, 1.2f)).GradientY(AlienPalette.JawHideDark, AlienPalette.JawHide));
        var fang = Shapes.Cone(0.03f, 0.12f, 5, AlienPalette.Bone).Rotate(150, 0);
        head.Add(fang, new Vector3(0.06f, -0.08f, 0.12f));
        head.Add(fang.Copy(), new Vector3(-0.06f, -0.08f, 0.12f));
        return head.ToMesh("head");
    });
}
