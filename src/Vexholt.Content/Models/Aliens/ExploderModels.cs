using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Kit.Props;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// The exploding aliens' colours: a swollen mustard-yellow hide, blistered paler, with a hot red warning light: the
/// hazard colours, and apart from every other family (the gunners' crimson and gold above all).
/// </summary>
public static class ExploderPalette
{
    public static readonly Color Hide = Color.Hex("#c99a26");
    public static readonly Color HideDark = Color.Hex("#4f360c");
    public static readonly Color Blister = Color.Hex("#efd784");
    public static readonly Color Shell = Color.Hex("#8c6a1c");
    public static readonly Color Glow = Color.Hex("#ff3527");
}

/// <summary>
/// The exploding aliens share a body plan: a swollen, blistered sac of a body with a glowing core showing through,
/// on short crab legs, with small glowing eyes. The kamikaze is the sac bare, on bat wings; the crawler hides its sac
/// under a segmented shell with a warning light on top. Both face local +z and are built under a node that the
/// behaviour turns toward the way they go.
/// </summary>
public static class ExploderModels
{
    public const string Model = "Model";
    public const string Body = "Body";
    public const string Core = "Core";
    public const string Beacon = "Beacon";
    public const string Shell = "Shell";

    static readonly FingerWing BatWing = new(Tip: new(0.5f, 0.25f), Trail: new(0.42f, -0.05f), Root: new(0.22f, -0.12f), Thickness: 0.03f, Sweep: 0.05f,
        SkinBack: 0.02f, Finger: AlienPalette.Bone, Skin: ExploderPalette.Blister);

    static Material Glow => AlienMaterials.ExploderGlow;
    static Material Halo => AlienMaterials.ExploderHalo;

    /// <summary>The kamikaze: a round sac 0.5 across on four crab legs and two bat wings; returns the body bone.</summary>
    public static Node Kamikaze(Node parent)
    {
        var model = parent.AddChild(Model);
        var body = model.AddBone(Body, y: 0.6f);
        Attach(body, "sac", Sac(0.36f, "kamikaze"));
        // The core bulges out of the sac's flank toward the eye; its halo stays on the body, so the swelling core does
        // not blow it up into a disc over the lane.
        var core = body.AddBone(Core, y: -0.02f, z: 0.08f);
        core.LocalPosition = new Vector3(0, -0.02f, 0.08f);
        Attach(core, "core", Shapes.Ball(0.17f, 2, Color.White).ToMesh("core", Shading.Smooth), new Vector3(0, 0, -0.22f), Glow, castShadows: false);
        Attach(body, "core halo", GlowCards.Front(0.6f), new Vector3(0, 0, -0.42f), Halo, castShadows: false);
        Face(body, 0.36f);
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[("Wing.L", -1f), ("Wing.R", 1f)])
        {
            var wing = body.AddBone(name, x: side * 0.22f, y: 0.22f, z: -0.08f);
            wing.LocalRotation = Rotations.FromEuler(0, 0, side * 25);
            Attach(wing, "wing", BatWing.Mesh("exploder wing", side));
        }
        Legs(body, 0.3f, 0.32f);
        return body;
    }

    /// <summary>The crawler: a low sac under a domed shell of plates, a beacon on top, six legs; returns the body bone.</summary>
    public static Node Crawler(Node parent)
    {
        var model = parent.AddChild(Model);
        var body = model.AddBone(Body, y: 0.35f);
        Attach(body, "sac", Sac(0.34f, "crawler"), new Vector3(0, -0.05f, 0.05f));
        var shell = body.AddBone(Shell, y: 0.02f);
        Attach(shell, "shell", ShellMesh());
        var beacon = shell.AddBone(Beacon, y: 0.42f, z: -0.05f);
        Attach(beacon, "beacon", Shapes.Ball(0.09f, 1, Color.White).ToMesh("beacon"), Vector3.Zero, Glow, castShadows: false);
        Attach(beacon, "beacon halo", GlowCards.Front(0.6f), new Vector3(0, 0, -0.12f), Halo, castShadows: false);
        Face(body, 0.3f, forward: 0.38f);
        Legs(body, 0.34f, 0.28f, pairs: 3);
        return body;
    }

    static void Face(Node body, float size, float forward = 0.32f)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eye = new Vector3(side * size * 0.35f, size * 0.25f, forward);
            Attach(body, "eye", Shapes.Ball(size * 0.13f, 1, Color.White).ToMesh("eye"), eye, Glow, castShadows: false);
        }
        // Mandibles under the eyes.
        var mouth = new MeshBuilder();
        var mandible = Shapes.Limb(Vector3.Zero, new Vector3(size * 0.12f, -size * 0.25f, size * 0.28f), size * 0.07f, size * 0.015f, 5, AlienPalette.Bone);
        mouth.Add(mandible, new Vector3(size * 0.15f, -size * 0.05f, forward - 0.02f));
        mouth.AddMirrored(mandible, new Vector3(size * 0.15f, -size * 0.05f, forward - 0.02f));
        Attach(body, "mandibles", mouth.ToMesh("mandibles"));
    }

    static void Legs(Node body, float spread, float length, int pairs = 2)
    {
        for (var i = 0; i < pairs; i++)
        {
            var z = pairs == 1 ? 0 : 0.22f - i * 0.44f / (pairs - 1);
            foreach (var (side, name) in (ReadOnlySpan<(float, string)>)[(-1f, ".L"), (1f, ".R")])
            {
                var leg = body.AddBone($"Leg{i}{name}", x: side * spread * 0.8f, y: -0.05f, z: z);
                leg.LocalRotation = Rotations.FromEuler(0, 0, side * 55);
                var limb = new MeshBuilder();
                limb.Add(Shapes.Limb(Vector3.Zero, new Vector3(0, -length * 0.6f, 0), 0.05f, 0.04f, 6, ExploderPalette.HideDark));
                limb.Add(Shapes.Limb(new Vector3(0, -length * 0.6f, 0), new Vector3(side * -length * 0.55f, -length * 1.05f, 0.05f), 0.04f, 0.012f, 5,
                    AlienPalette.Bone));
                Attach(leg, "leg", limb.ToMesh("leg"));
            }
        }
    }

    /// <summary>A swollen sac turned on the lathe, blistered and mottled, darker in its creases.</summary>
    static Mesh Sac(float radius, string name) => ModelCache.Get($"exploder sac {name}", () =>
    {
        var r = radius;
        var sac = new MeshBuilder();
        sac.Add(Shapes.Lathe([new(0.02f, -r * 0.85f), new(r * 0.7f, -r * 0.6f), new(r, -r * 0.05f), new(r * 0.92f, r * 0.45f), new(r * 0.55f, r * 0.85f),
            new(0.02f, r)], 14, ExploderPalette.Hide).GradientY(ExploderPalette.HideDark, ExploderPalette.Hide).Mottle(0.12f, 5, 9));
        var seed = 3;
        for (var i = 0; i < 9; i++)
        {
            var a = i * 2.4f;
            var h = MathF.Sin(i * 1.7f + seed) * 0.5f;
            var at = new Vector3(MathF.Cos(a) * r * 0.88f * MathF.Sqrt(1 - h * h), h * r, MathF.Sin(a) * r * 0.88f * MathF.Sqrt(1 - h * h));
            sac.Add(Shapes.Ball(r * (0.12f + 0.05f * (i % 3)), 1, ExploderPalette.Blister), at);
        }
        return sac.OccludeByHeight(-r, r * 0.2f, 0.4f).ToMesh("sac", Shading.Smooth);
    });

    /// <summary>The crawler's shell: overlapping arched plates from front to back, ridged, with a rim of bone.</summary>
    static Mesh ShellMesh() => ModelCache.Get("exploder shell", () =>
    {
        var shell = new MeshBuilder();
        for (var i = 0; i < 5; i++)
        {
            var z = 0.3f - i * 0.15f;
            var size = 0.48f - MathF.Abs(i - 2) * 0.05f;
            var plate = Shapes.Ball(size, 2, ExploderPalette.Shell).Scale(new Vector3(1.05f, 0.8f, 0.42f)).FlattenBelow(0)
                .GradientY(ExploderPalette.HideDark, ExploderPalette.Shell).Mottle(0.06f, 4, 11 + i);
            shell.Add(plate, new Vector3(0, -0.02f + MathF.Abs(i - 2) * -0.02f, z));
            shell.Add(Shapes.Ring(size * 0.98f, 0.02f, 14, 4, AlienPalette.BoneDark).Scale(new Vector3(1.05f, 1, 0.42f)), new Vector3(0, -0.02f, z));
        }
        foreach (var x in (ReadOnlySpan<float>)[-0.18f, 0, 0.18f])
            shell.Add(Shapes.Cone(0.04f, 0.12f, 5, AlienPalette.Bone), new Vector3(x, 0.36f - MathF.Abs(x) * 0.6f, 0.12f));
        return shell.ToMesh("shell");
    });

    /// <summary>One chunk of debris: a blistered shard of hide, for the blast to throw out.</summary>
    public static Mesh Chunk(int seed) => ModelCache.Get($"exploder chunk {seed}", () =>
        Shapes.Rock(new Vector3(0.22f, 0.16f, 0.2f), seed, 0.3f, ExploderPalette.Hide).GradientY(ExploderPalette.HideDark, ExploderPalette.Blister).ToMesh("chunk"));
}
