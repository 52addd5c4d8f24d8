/*
 * Turns a set of proportions into a posable walker: a tree of bones with meshes hung on them.
 * Build starts at the hips and works outward, handing each helper the bone its part grows from, so
 * a part inherits the pose of everything above it and the arms must undo the trunk's lean. The
 * larger parts are merged into one mesh per bone and fetched through ModelCache under the shape's
 * name, so shapes with different proportions need different names. Eyes, gill and arms are built
 * in place instead.
 */
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Kit.Props;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// Builds a gun-and-jaw walker from a <see cref="GunJawShape"/>, facing local +z. The bones are named for the
/// family's clips: Hips, Trunk, Head, Jaw, Arm.R / Forearm.R carrying the Cannon and its Muzzle (the gun's emitter),
/// Arm.L / Forearm.L, Thigh / Shin / Foot on both sides and, on the winged, Wing.L / Wing.R. The hips carry the first
/// renderer and the trunk the second, so the second material slot of every walker is its trunk.
/// </summary>
public static class GunJawModel
{
    /// <summary>
    /// These strings tie the skeleton to the clips, so a rename must be made on both sides. The arm
    /// and wing bones are named by literals in their own helpers and carry the same risk.
    /// </summary>
    public const string Model = "Model";
    public const string Hips = "Hips";
    public const string Trunk = "Trunk";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Cannon = "Cannon";
    public const string Muzzle = "Muzzle";
    public const string Chest = "Chest";

    /// <summary>
    /// Created once and reused for the gill and the eyes. Parts in hide and bone colours pass no
    /// material and take the default of Attach.
    /// </summary>
    public static readonly Material Glow = KitMaterials.Glow(GunJawPalette.Glow, 2f);
    public static readonly Material Halo = KitMaterials.GlowCard(GunJawPalette.Glow, 0.5f);

    /// <summary>Builds the model under <paramref name="root"/> and returns its hips, the ragdoll's root.</summary>
    public static Node Build(Node root, GunJawShape shape)
    {
        var model = root.AddChild(Model);
        var hips = model.AddBone(Hips, y: shape.HipHeight);
        Attach(hips, "pelvis", Pelvis(shape));

        var trunk = hips.AddBone(Trunk, y: 0.05f);
        // Everything hung on the trunk tilts with it, head, gill and wings included. The legs hang
        // from the hips and stay out of the lean.
        trunk.LocalRotation = Rotations.FromEuler(shape.Lean, 0, 0);
        // This has to remain the first mesh attached after the pelvis. A renderer slipped in
        // between would push the trunk out of the second material slot.
        Attach(trunk, "trunk", TrunkMesh(shape));
        trunk.AddBone(Chest, y: shape.TrunkHeight * 0.55f, z: shape.TrunkDepth * 0.3f);

        // The throat's gill sac: the weak spot, glowing under the jaw.
        var gill = new Vector3(0, shape.TrunkHeight * 0.78f, shape.TrunkDepth * 0.42f);
        Attach(trunk, "gill", Shapes.Ball(shape.HeadSize * 0.42f, 2, Color.White).Scale(new Vector3(1.3f, 0.8f, 0.7f)).ToMesh("gill", Shading.Smooth), gill,
            Glow, castShadows: false);
        Attach(trunk, "gill halo", GlowCards.Side(shape.HeadSize * 2.2f), gill + new Vector3(0, 0, 0.05f), Halo, castShadows: false);

        HeadAndJaw(trunk, shape);
        GunArm(trunk, shape);
        OtherArm(trunk, shape);
        // A span of 0 creates no Wing.L or Wing.R bone at all, so code looking them up must expect
        // wingless walkers.
        if (shape.WingSpan > 0)
            Wings(trunk, shape);
        Legs(hips, shape);
        return hips;
    }

    static void HeadAndJaw(Node trunk, GunJawShape shape)
    {
        var s = shape.HeadSize;
        var head = trunk.AddBone(Head, y: shape.TrunkHeight * 0.95f, z: shape.TrunkDepth * 0.2f);
        Attach(head, "skull", Skull(shape));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Set in the sides of the snout, under the brow, so they show in profile.
            var eye = new Vector3(side * s * 0.78f, s * 0.42f, s * 1.2f);
            Attach(head, "eye", Shapes.Ball(s * 0.24f, 1, Color.White).ToMesh("eye"), eye, Glow, castShadows: false);
            // The card is pushed outward to clear the eyeball: at a HeadSize of 0.3 the eye has a
            // radius of 0.072, just inside the 0.08 offset.
            Attach(head, "eye halo", GlowCards.Side(s * 1.5f), eye + new Vector3(side * 0.08f, 0, 0.03f), Halo, castShadows: false);
        }
        // The bone's origin is the hinge. JawMesh starts at z = 0 and runs forward, so pitching
        // this bone swings the teeth open without moving the back of the jaw.
        var jaw = head.AddBone(Jaw, y: -s * 0.15f, z: s * 0.1f);
        Attach(jaw, "jaw", JawMesh(shape));
    }

    static void GunArm(Node trunk, GunJawShape shape)
    {
        var arm = trunk.AddBone("Arm.R", x: shape.TrunkWidth * 0.58f, y: shape.TrunkHeight * 0.75f, z: 0.02f);
        // Pitches about x add up down the chain, so subtracting the lean leaves the arm 20 degrees
        // forward whatever the trunk does. With a lean of 12 the local pitch is -32, and -32 + 12
        // = -20.
        arm.LocalRotation = Rotations.FromEuler(-shape.Lean - 20, 0, 0);
        Attach(arm, "upper arm", Shapes.Limb(Vector3.Zero, new Vector3(0, -shape.ArmLength, 0), 0.12f, 0.09f, 7, shape.Hide)
            .OccludeByHeight(-shape.ArmLength, 0, 0.3f).ToMesh("upper arm"));
        var forearm = arm.AddBone("Forearm.R", y: -shape.ArmLength);
        // The forearm carries the cannon pointing ahead, level with the lane.
        forearm.LocalRotation = Rotations.FromEuler(-70, 0, 0);
        // BackCannon alone picks where the gun sits; CannonLength is read only for its size. Both
        // branches create one Cannon and one Muzzle bone, so a lookup by name works for either
        // build.
        if (shape.BackCannon)
        {
            Attach(forearm, "claw", Shapes.Limb(Vector3.Zero, new Vector3(0, -0.25f, 0.05f), 0.08f, 0.02f, 6, GunJawPalette.Belly).ToMesh("claw"));
            var mount = trunk.AddBone(Cannon, x: shape.TrunkWidth * 0.2f, y: shape.TrunkHeight * 1.05f, z: -shape.TrunkDepth * 0.2f);
            // The mount hangs directly on the trunk, so taking out the lean is enough to level the
            // barrel.
            mount.LocalRotation = Rotations.FromEuler(-shape.Lean, 0, 0);
            Attach(mount, "cannon", CannonMesh(shape), Vector3.Zero);
            mount.AddBone(Muzzle, z: shape.CannonLength * 0.75f);
            return;
        }
        var cannon = forearm.AddBone(Cannon, y: -0.08f);
        // Completes the sum that levels the gun: -20 at the arm, -70 at the forearm and +90 here
        // come to 0, so the mesh's +z matches the hips' forward. Changing any one of the three
        // tilts the barrel at rest.
        cannon.LocalRotation = Rotations.FromEuler(90, 0, 0);
        Attach(cannon, "cannon", CannonMesh(shape), Vector3.Zero);
        // The emitter sits inside the barrel, not at its mouth: a cannon 0.6 long has its muzzle
        // bone at 0.45 and its glowing bore at 0.6.
        cannon.AddBone(Muzzle, z: shape.CannonLength * 0.75f);
    }

    static void OtherArm(Node trunk, GunJawShape shape)
    {
        var arm = trunk.AddBone("Arm.L", x: -shape.TrunkWidth * 0.58f, y: shape.TrunkHeight * 0.75f, z: 0.02f);
        arm.LocalRotation = Rotations.FromEuler(-shape.Lean - 10, 0, -8);
        Attach(arm, "upper arm", Shapes.Limb(Vector3.Zero, new Vector3(0, -shape.ArmLength, 0), 0.11f, 0.08f, 7, shape.Hide).ToMesh("upper arm"));
        var forearm = arm.AddBone("Forearm.L", y: -shape.ArmLength);
        forearm.LocalRotation = Rotations.FromEuler(-40, 0, 0);
        // Forearm and claws go into one builder so that the hand costs a single renderer. The
        // claws start at the limb's end and fan out from x = 0.045 to 0.072.
        var hand = new MeshBuilder();
        hand.Add(Shapes.Limb(Vector3.Zero, new Vector3(0, -shape.ArmLength * 0.85f, 0), 0.08f, 0.06f, 6, shape.Hide));
        foreach (var x in (ReadOnlySpan<float>)[-0.045f, 0, 0.045f])
            hand.Add(Shapes.Limb(new Vector3(x, -shape.ArmLength * 0.85f, 0), new Vector3(x * 1.6f, -shape.ArmLength * 0.85f - 0.16f, 0.05f), 0.025f, 0.008f, 5,
                GunJawPalette.Belly));
        Attach(forearm, "forearm", hand.ToMesh("forearm"));
    }

    static void Wings(Node trunk, GunJawShape shape)
    {
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[("Wing.L", -1f), ("Wing.R", 1f)])
        {
            var wing = trunk.AddBone(name, x: side * shape.TrunkWidth * 0.3f, y: shape.TrunkHeight * 0.8f, z: -shape.TrunkDepth * 0.45f);
            // Yaw and roll change sign with the side to mirror the pair, while the pitch is shared
            // so that both wings tip the same way.
            wing.LocalRotation = Rotations.FromEuler(20, side * 25, side * 20);
            Attach(wing, "wing", WingMesh(shape, side));
        }
    }

    /// <summary>
    /// The rest pitches sum to 0 (-20 + 38 - 18), which keeps the foot level at the end of the
    /// chain. At the default lengths the bent leg drops 0.45 cos 20 + 0.45 cos 18, about 0.85,
    /// matching HipHeight, so leg lengths and hip height should be changed together.
    /// </summary>
    static void Legs(Node hips, GunJawShape shape) => WalkerLegs.Build(hips, new WalkerLegs.Plan(-shape.TrunkWidth * 0.32f, shape.ThighLength,
        shape.ShinLength, shape.LegRadius, ThighFatness: 1.45f, ThighSides: 8, ShinSides: 7, ShinTaper: 0.75f, shape.Hide, GunJawPalette.HideDark,
        ThighRest: -20, ShinRest: 38, FootRest: -18), () => Foot(shape));

    // ---- parts

    static Mesh Pelvis(GunJawShape shape) => ModelCache.Get($"gunjaw pelvis {shape.Name}", () =>
        Shapes.Ball(shape.TrunkWidth * 0.42f, 1, shape.Hide).Scale(new Vector3(1, 0.65f, 0.9f)).OccludeByHeight(-0.2f, 0.1f, 0.35f).ToMesh("pelvis"));

    /// <summary>A barrel trunk turned on the lathe, belly plates down its front and a ridge of bone down its back.</summary>
    static Mesh TrunkMesh(GunJawShape shape) => ModelCache.Get($"gunjaw trunk {shape.Name}", () =>
    {
        var h = shape.TrunkHeight;
        var body = new MeshBuilder();
        // The lathe's widest radius is 0.5, so dividing by 0.9 makes the trunk a little wider than
        // TrunkWidth: 0.7 gives about 0.78 across.
        body.Add(Shapes.Lathe([new(0.28f, 0), new(0.42f, h * 0.25f), new(0.5f, h * 0.6f), new(0.44f, h * 0.88f), new(0.2f, h)], 12, shape.Hide)
            .Scale(new Vector3(shape.TrunkWidth / 0.9f, 1, shape.TrunkDepth / 0.9f)).GradientY(GunJawPalette.HideDark, shape.Hide).Mottle(0.07f, 6, 3));
        for (var i = 0; i < 4; i++)
            body.Add(Shapes.TaperedBox(new Vector3(shape.TrunkWidth * (0.55f - i * 0.05f), h * 0.14f, 0.06f), 0.85f, 0.02f, GunJawPalette.Belly),
                new Vector3(0, h * (0.2f + i * 0.17f), shape.TrunkDepth * 0.48f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -8 * Rotations.ToRadians));
        // The ridge runs from the shoulders down, each cone shorter than the last (0.16 to 0.10),
        // and the -60 degree pitch lays the tips backward.
        for (var i = 0; i < 4; i++)
            body.Add(Shapes.Cone(0.05f, 0.16f - i * 0.02f, 6, AlienPalette.Bone).GradientY(AlienPalette.BoneDark, AlienPalette.Bone),
                new Vector3(0, h * (0.85f - i * 0.2f), -shape.TrunkDepth * 0.46f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -60 * Rotations.ToRadians));
        return body.OccludeByHeight(0, h * 0.4f, 0.35f).ToMesh("trunk");
    });

    static Mesh Skull(GunJawShape shape) => ModelCache.Get($"gunjaw skull {shape.Name}", () =>
    {
        var s = shape.HeadSize;
        var skull = new MeshBuilder();
        skull.Add(Shapes.Ball(s, 2, shape.Hide).Scale(new Vector3(1.25f, 0.75f, 1.3f)).GradientY(GunJawPalette.HideDark, shape.Hide), new Vector3(0, s * 0.3f, s * 0.3f));
        // A heavy brow over the eyes and the upper teeth along the snout.
        skull.Add(Shapes.Wedge(new Vector3(s * 2.2f, s * 0.3f, s * 0.5f), 0.02f, GunJawPalette.HideDark), new Vector3(0, s * 0.62f, s * 0.75f));
        for (var i = 0; i < 6; i++)
        {
            // Six teeth straddle the midline and the jaw has five with one on it, so the rows
            // interlock: at a HeadSize of 0.3 the upper ones stand at 0.045, 0.135 and 0.225 to
            // each side, the lower ones at 0, 0.102 and 0.204.
            var x = (i - 2.5f) * s * 0.3f;
            skull.Add(Shapes.Cone(s * 0.07f, s * 0.28f, 5, AlienPalette.Bone).Rotate(180, 0), new Vector3(x, -s * 0.05f, s * (1.15f - MathF.Abs(x) * 0.6f)));
        }
        for (var i = 0; i < shape.Horns; i++)
        {
            // Only the parity of i moves a horn: even ones go to +x, odd ones to -x. One horn is
            // therefore lopsided, and counts above 2 land on the same two spots.
            var side = i % 2 == 0 ? 1 : -1;
            skull.Add(Shapes.Limb(Vector3.Zero, new Vector3(side * shape.HornLength * 0.4f, shape.HornLength * 0.5f, -shape.HornLength), s * 0.14f, 0.01f, 6,
                AlienPalette.Bone).GradientY(AlienPalette.BoneDark, AlienPalette.Bone), new Vector3(side * s * 0.7f, s * 0.6f, s * 0.2f));
        }
        return skull.ToMesh("skull");
    });

    /// <summary>The lower jaw, hinged at the back of the head: a heavy scoop lined with teeth, pink inside.</summary>
    static Mesh JawMesh(GunJawShape shape) => ModelCache.Get($"gunjaw jaw {shape.Name}", () =>
    {
        var s = shape.HeadSize;
        var length = shape.JawLength;
        var jaw = new MeshBuilder();
        jaw.Add(Shapes.TaperedBox(new Vector3(s * 2f, s * 0.35f, length), 0.7f, 0.04f, shape.Hide).GradientY(GunJawPalette.HideDark, shape.Hide),
            new Vector3(0, -s * 0.2f, length * 0.5f));
        jaw.Add(Shapes.Box(new Vector3(s * 1.6f, s * 0.06f, length * 0.8f), 0.02f, GunJawPalette.Gum), new Vector3(0, -s * 0.02f, length * 0.5f));
        for (var i = 0; i < 5; i++)
        {
            var x = (i - 2f) * s * 0.34f;
            // Teeth further from the middle are set back so that the row follows a curve: with a
            // jaw 0.36 long the centre tooth is at z = 0.342 and the outer two near 0.305.
            jaw.Add(Shapes.Cone(s * 0.08f, s * 0.3f, 5, AlienPalette.Bone), new Vector3(x, 0, length * (0.95f - MathF.Abs(x) * 0.5f)));
        }
        return jaw.ToMesh("jaw");
    });

    /// <summary>The living cannon: a ribbed tube of bone and hide along +z, its bore glowing.</summary>
    static Mesh CannonMesh(GunJawShape shape) => ModelCache.Get($"gunjaw cannon {shape.Name}", () =>
    {
        var l = shape.CannonLength;
        var r = shape.CannonRadius;
        var gun = new MeshBuilder();
        // The lathe turns its profile about y, so the tube is built upright and pitched by 90
        // degrees to run along +z, with its breech at the bone's origin.
        gun.Add(Shapes.Lathe([new(r * 1.3f, 0), new(r * 1.5f, l * 0.2f), new(r * 1.1f, l * 0.55f), new(r * 1.25f, l * 0.85f), new(r * 0.9f, l)], 10, shape.Hide)
            .GradientY(GunJawPalette.HideDark, shape.Hide).Rotate(90, 0));
        for (var i = 0; i < 3; i++)
            gun.Add(Shapes.Ring(r * 1.35f, r * 0.18f, 12, 5, AlienPalette.Bone).Rotate(90, 0), new Vector3(0, 0, l * (0.3f + i * 0.22f)));
        // The bore is coloured within the cannon's own mesh, unlike the eyes and gill, which are
        // separate nodes with the Glow material.
        gun.Add(Shapes.Ball(r * 0.7f, 1, GunJawPalette.Glow), new Vector3(0, 0, l));
        return gun.ToMesh("cannon");
    });

    /// <summary>A bony finger and a skin stretched behind it, sized by the wing's span.</summary>
    static Mesh WingMesh(GunJawShape shape, float side)
    {
        var span = shape.WingSpan;
        // Each outline point is a multiple of the span, so a larger wing keeps its form; only the
        // thickness and the skin's setback are fixed.
        var wing = new FingerWing(Tip: new Vector2(1, 0.45f) * span, Trail: new Vector2(0.7f, -0.05f) * span, Root: new Vector2(0.35f, -0.2f) * span,
            Thickness: 0.04f, Sweep: span * 0.15f, SkinBack: 0.02f, Finger: AlienPalette.Bone, Skin: GunJawPalette.Gum);
        return wing.Mesh($"gunjaw wing {shape.Name}", side);
    }

    /// <summary>
    /// Returns the open builder, not a finished mesh, because WalkerLegs.Build takes it as a
    /// factory.
    /// </summary>
    static MeshBuilder Foot(GunJawShape shape)
    {
        var foot = new MeshBuilder();
        foot.Add(Shapes.TaperedBox(new Vector3(shape.LegRadius * 2.2f, 0.08f, 0.3f), 0.7f, 0.03f, GunJawPalette.HideDark), new Vector3(0, -0.03f, 0.08f));
        foreach (var x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            foot.Add(Shapes.Cone(0.03f, 0.1f, 5, AlienPalette.Bone).Rotate(90, 0), new Vector3(x, -0.04f, 0.23f));
        return foot;
    }
}
