/*
 * Grows a hunched walker from its proportions as bones with meshes hung on them. Build makes the
 * hips and torso first, then hands them to the helpers for arms and legs; the arms hang from the
 * leaning torso and cancel its hunch, while the legs hang from the level hips. Two flags switch
 * parts: Shell swaps the back, and Crystal turns the blade arm into a gun arm and adds a crest.
 * Body meshes come from ModelCache keyed by the shape's name, so a name must stand for a single
 * set of proportions.
 */
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// Builds a spike walker's skeleton and its parts from a <see cref="SpikeWalkerShape"/>. It faces local +z. The bones
/// are named for the family's clips: Hips, Torso, Head, Arm.R / Forearm.R (the striking arm) with Spike at its
/// tip, Arm.L / Forearm.L, Thigh / Shin / Foot on both sides, and Sac on the back. The hips carry the first renderer
/// and the torso the second, so the second material slot of every walker is its carapace.
/// </summary>
public static class SpikeWalkerModel
{
    /// <summary>The node names the behaviour and the clips look for.</summary>
    public const string Model = "Model";
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Spike = "Spike";
    public const string Sac = "Sac";
    public const string Chest = "Chest";

    /// <summary>Builds the model under <paramref name="root"/> and returns its hips, the ragdoll's root.</summary>
    public static Node Build(Node root, SpikeWalkerShape shape)
    {
        var model = root.AddChild(Model);
        // The skeleton starts here, under the plain Model node, and this bone is what the caller
        // gets back.
        var hips = model.AddBone(Hips, y: shape.HipHeight);
        Attach(hips, "pelvis", Pelvis(shape));

        var torso = hips.AddBone(Torso, y: 0.08f, z: 0.05f);
        // Head, sac and both arms inherit this pitch. A positive angle leans the body forward.
        torso.LocalRotation = Rotations.FromEuler(shape.Hunch, 0, 0);
        // Either back fills the same node and must follow the pelvis directly, since the order of
        // attaching decides the material slots.
        Attach(torso, "carapace", shape.Shell ? Shell(shape) : Carapace(shape));
        torso.AddBone(Chest, y: shape.TorsoHeight * 0.3f, z: shape.TorsoLength * 0.35f);

        // The carapace reaches 0.5 of TorsoLength ahead of the torso's origin, so 0.52 puts the
        // centre of the head just past its front, half sunk into it.
        var head = torso.AddBone(Head, y: shape.TorsoHeight * 0.25f, z: shape.TorsoLength * 0.52f);
        Attach(head, "head", HeadMesh(shape));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eye = new Vector3(side * shape.HeadSize * 0.45f, shape.HeadSize * 0.2f, shape.HeadSize * 0.8f);
            Attach(head, "eye", Shapes.Ball(shape.HeadSize * 0.28f, 1, Color.White).ToMesh("eye"), eye, AlienMaterials.SpikeGlow, shadows: false);
            Attach(head, "eye halo", GlowCards.Side(shape.HeadSize * 1.6f), eye + new Vector3(side * 0.06f, 0, 0.03f), AlienMaterials.SpikeHalo,
                shadows: false);
        }

        // The sac has a bone of its own so that the ball and its halo move together when it is
        // animated.
        var sac = torso.AddBone(Sac, y: shape.TorsoHeight * 0.45f, z: -shape.TorsoLength * 0.3f);
        Attach(sac, "sac", Shapes.Ball(shape.SacSize, 2, Color.White).Scale(new Vector3(1, 0.8f, 1.15f)).ToMesh("sac", Shading.Smooth),
            material: AlienMaterials.SpikeGlow, shadows: false);
        // SacSize is a radius and the card takes a full width, so a factor of 4 makes the halo
        // twice as wide as the sac: 0.56 for a radius of 0.14.
        Attach(sac, "sac halo", GlowCards.Side(shape.SacSize * 4f), Vector3.Zero, AlienMaterials.SpikeHalo, shadows: false);

        StrikingArm(torso, shape);
        ClawArm(torso, shape);
        Legs(hips, shape);
        return hips;
    }

    static void StrikingArm(Node torso, SpikeWalkerShape shape)
    {
        var arm = torso.AddBone("Arm.R", x: shape.TorsoWidth * 0.55f, y: 0.02f, z: shape.TorsoLength * 0.3f);
        // The carry is given in the body's frame, so the torso's lean is taken back out of it.
        arm.LocalRotation = Rotations.FromEuler(shape.ArmRest - shape.Hunch, 0, 0);
        Attach(arm, "upper arm", Shapes.Limb(Vector3.Zero, new Vector3(0, -shape.ArmLength, 0), 0.09f, 0.07f, 7, shape.Hide)
            .OccludeByHeight(-shape.ArmLength, 0, 0.3f).ToMesh("upper arm"));
        var forearm = arm.AddBone("Forearm.R", y: -shape.ArmLength);
        // This angle is relative to the upper arm. The defaults add up to -135 - 65 = -200 from
        // hanging down, so the blade points up and tips 20 degrees back past the vertical.
        forearm.LocalRotation = Rotations.FromEuler(shape.ForearmRest, 0, 0);
        Attach(forearm, "forearm", Shapes.Limb(Vector3.Zero, new Vector3(0, -shape.ForearmLength, 0), 0.08f, 0.1f, 7, shape.Hide)
            .ToMesh("forearm"));
        var end = new Vector3(0, -shape.ForearmLength, 0);
        // Each branch must end by adding the Spike bone, which marks the point of attack for both
        // kinds of arm. SpikeLength and SpikeRadius have no effect on a crystal arm.
        if (shape.Crystal)
        {
            // The gunner's arm ends in a glowing crystal it fires from, ringed with bone.
            Attach(forearm, "crystal", Shapes.Ball(0.16f, 0, Color.White).Scale(new Vector3(0.8f, 1.6f, 0.8f)).ToMesh("crystal"),
                end + new Vector3(0, -0.12f, 0), AlienMaterials.SpikeGlow, shadows: false);
            Attach(forearm, "crystal ring", Shapes.Ring(0.15f, 0.04f, 10, 5, AlienPalette.Bone).ToMesh("crystal ring"), end);
            Attach(forearm, "crystal halo", GlowCards.Side(0.7f), end + new Vector3(0, -0.14f, 0), AlienMaterials.SpikeHalo, shadows: false);
            // Lies just inside the crystal's lower tip: the crystal is centred 0.12 past the
            // forearm and is 0.256 in half-height, so it ends at 0.376.
            forearm.AddBone(Spike, y: -shape.ForearmLength - 0.3f);
            return;
        }
        // The cone is turned over to point down the arm from the wrist. The Spike bone then sits
        // exactly at its tip, 0.3 + 0.75 = 1.05 below the elbow by default.
        Attach(forearm, "spike", Shapes.Cone(shape.SpikeRadius, shape.SpikeLength, 7, AlienPalette.Bone)
            .GradientY(AlienPalette.BoneDark, AlienPalette.Bone).Rotate(180, 0).ToMesh("spike"), end);
        forearm.AddBone(Spike, y: -shape.ForearmLength - shape.SpikeLength);
    }

    static void ClawArm(Node torso, SpikeWalkerShape shape)
    {
        var arm = torso.AddBone("Arm.L", x: -shape.TorsoWidth * 0.5f, y: 0, z: shape.TorsoLength * 0.3f);
        // Cancelling the hunch leaves the arm 45 degrees forward. The forearm's -60 brings the
        // total to -105, so the claw is held ahead and slightly raised.
        arm.LocalRotation = Rotations.FromEuler(-45 - shape.Hunch, 0, 0);
        // The shortened length sets both the limb's end and the elbow bone; using ArmLength for
        // either would open a gap or an overlap at the joint.
        var reach = shape.ArmLength * 0.8f;
        Attach(arm, "claw arm", Shapes.Limb(Vector3.Zero, new Vector3(0, -reach, 0), 0.07f, 0.05f, 6, shape.Hide).ToMesh("claw arm"));
        var forearm = arm.AddBone("Forearm.L", y: -reach);
        forearm.LocalRotation = Rotations.FromEuler(-60, 0, 0);
        Attach(forearm, "claw", Shapes.Limb(Vector3.Zero, new Vector3(0, -0.22f, 0.04f), 0.05f, 0.015f, 6, AlienPalette.Bone).ToMesh("claw"));
    }

    /// <summary>
    /// The rest pitches cancel out (-25 + 50 - 25 = 0), giving the back-bent knee while the foot
    /// stays level. A change to one needs an opposite change in another.
    /// </summary>
    static void Legs(Node hips, SpikeWalkerShape shape) => WalkerLegs.Build(hips, new WalkerLegs.Plan(-shape.TorsoWidth * 0.3f, shape.ThighLength,
        shape.ShinLength, shape.LegRadius, ThighFatness: 1.5f, ThighSides: 7, ShinSides: 6, ShinTaper: 0.7f, shape.Hide, AlienPalette.SpikeHideDark,
        ThighRest: -25, ShinRest: 50, FootRest: -25), () => Foot(shape));

    // ---- parts

    static Mesh Pelvis(SpikeWalkerShape shape) => ModelCache.Get($"spike pelvis {shape.Name}", () =>
        Shapes.Ball(shape.TorsoWidth * 0.42f, 1, shape.Hide).Scale(new Vector3(1, 0.7f, 1.1f)).OccludeByHeight(-0.2f, 0.1f, 0.35f).ToMesh("pelvis"));

    static Mesh Carapace(SpikeWalkerShape shape) => ModelCache.Get($"spike carapace {shape.Name}", () =>
    {
        var body = new MeshBuilder();
        // A ridged, egg-shaped back: overlapping plates, darker toward the belly.
        body.Add(Shapes.Ball(0.5f, 2, shape.Hide).Scale(new Vector3(shape.TorsoWidth, shape.TorsoHeight, shape.TorsoLength))
            .GradientY(AlienPalette.SpikeBelly, shape.Hide).Mottle(0.08f, 5, 11), new Vector3(0, shape.TorsoHeight * 0.3f, 0));
        for (var i = 0; i < 3; i++)
        {
            // Plates run from front to back in steps of 0.22 of TorsoLength but are 0.3 long, so
            // neighbours overlap by about 0.08. Each is also narrower and slightly lower than the
            // one ahead.
            var plate = Shapes.TaperedBox(new Vector3(shape.TorsoWidth * (0.95f - i * 0.12f), 0.08f, shape.TorsoLength * 0.3f), 0.7f, 0.03f,
                AlienPalette.SpikeHideDark);
            body.Add(plate, new Vector3(0, shape.TorsoHeight * (0.72f - i * 0.05f), shape.TorsoLength * (0.18f - i * 0.22f)),
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, (-8 + i * 10) * Rotations.ToRadians));
        }
        Dorsal(body, shape);
        return body.OccludeByHeight(-shape.TorsoHeight * 0.2f, shape.TorsoHeight * 0.4f, 0.35f).ToMesh("carapace");
    });

    /// <summary>The lunger's domed shell: one heavy plate with a rim, bone studs along its crest.</summary>
    static Mesh Shell(SpikeWalkerShape shape) => ModelCache.Get($"spike shell {shape.Name}", () =>
    {
        var body = new MeshBuilder();
        body.Add(Shapes.Ball(0.5f, 2, shape.Hide).Scale(new Vector3(shape.TorsoWidth * 0.9f, shape.TorsoHeight * 0.8f, shape.TorsoLength * 0.9f))
            .GradientY(AlienPalette.SpikeBelly, shape.Hide), new Vector3(0, shape.TorsoHeight * 0.25f, 0));
        // The dome is cut flat at its own y = 0 before being moved into place, so the cut edge
        // ends up at the height given to Add below.
        var dome = Shapes.Ball(0.5f, 2, AlienPalette.SpikeHideDark).Scale(new Vector3(shape.TorsoWidth * 1.15f, shape.TorsoHeight * 0.75f, shape.TorsoLength * 1.1f))
            .FlattenBelow(0).Mottle(0.1f, 4, 7);
        body.Add(dome, new Vector3(0, shape.TorsoHeight * 0.4f, -0.02f));
        // The ring starts as a circle and is stretched along z to follow the oval rim. It shares
        // the dome's offset, and the two must move together to stay joined.
        body.Add(Shapes.Ring(shape.TorsoWidth * 0.56f, 0.045f, 14, 5, AlienPalette.Bone).Scale(new Vector3(1, 1, shape.TorsoLength / shape.TorsoWidth)),
            new Vector3(0, shape.TorsoHeight * 0.4f, -0.02f));
        Dorsal(body, shape);
        return body.OccludeByHeight(-shape.TorsoHeight * 0.2f, shape.TorsoHeight * 0.5f, 0.35f).ToMesh("shell");
    });

    /// <summary>
    /// Adds the spine to the caller's builder, so it has to run before that builder is shaded and
    /// turned into a mesh. A count of 0 adds nothing.
    /// </summary>
    static void Dorsal(MeshBuilder body, SpikeWalkerShape shape)
    {
        for (var i = 0; i < shape.DorsalSpikes; i++)
        {
            // A lone spike takes the middle, which also avoids dividing by zero.
            var t = shape.DorsalSpikes == 1 ? 0.5f : i / (float)(shape.DorsalSpikes - 1);
            // Heights swell toward the middle: three spikes of size 0.22 stand 0.143, 0.22 and
            // 0.143 tall. With two, both sit at the ends and neither reaches the full size.
            var height = shape.DorsalSize * (0.65f + 0.35f * MathF.Sin(t * MathF.PI));
            var spike = Shapes.Cone(0.05f + height * 0.18f, height, 6, AlienPalette.Bone).GradientY(AlienPalette.BoneDark, AlienPalette.Bone);
            var z = shape.TorsoLength * (0.25f - t * 0.6f);
            // The -30 degree pitch leans the tips toward the tail.
            body.Add(spike, new Vector3(0, shape.TorsoHeight * 0.78f, z), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -30 * Rotations.ToRadians));
        }
    }

    static Mesh HeadMesh(SpikeWalkerShape shape) => ModelCache.Get($"spike head {shape.Name}", () =>
    {
        var s = shape.HeadSize;
        var head = new MeshBuilder();
        head.Add(Shapes.Ball(s, 1, shape.Hide).Scale(new Vector3(1.1f, 0.8f, 1.2f)).GradientY(AlienPalette.SpikeHideDark, shape.Hide));
        // A jaw of two mandibles under the eyes.
        var mandible = Shapes.Limb(Vector3.Zero, new Vector3(s * 0.25f, -s * 0.35f, s * 0.9f), s * 0.18f, s * 0.05f, 5, AlienPalette.Bone);
        head.Add(mandible, new Vector3(s * 0.35f, -s * 0.4f, s * 0.5f));
        head.AddMirrored(mandible, new Vector3(s * 0.35f, -s * 0.4f, s * 0.5f));
        // The horn is a cone standing on y, and 75 degrees of pitch brings it down to point ahead,
        // 15 degrees above level. A length of 0 leaves it out.
        if (shape.HornLength > 0)
            head.Add(Shapes.Cone(s * 0.35f, shape.HornLength, 7, AlienPalette.Bone).GradientY(AlienPalette.BoneDark, AlienPalette.Bone),
                new Vector3(0, s * 0.35f, s * 0.6f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 75 * Rotations.ToRadians));
        if (shape.Crystal)
        {
            // The gunner wears a tall crest of bone blades.
            for (var i = 0; i < 3; i++)
                head.Add(Shapes.Wedge(new Vector3(0.04f, s * (1.4f - i * 0.3f), s * 0.5f), 0.01f, AlienPalette.Bone),
                    new Vector3(0, s * (0.9f - i * 0.1f), -s * (0.1f + i * 0.4f)), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -25 * Rotations.ToRadians));
        }
        return head.ToMesh("head");
    });

    /// <summary>
    /// Two toes spread ahead and a darker, shorter spur points back. Their thickness follows
    /// LegRadius, but their reach is fixed, so thicker legs get stubbier feet.
    /// </summary>
    static MeshBuilder Foot(SpikeWalkerShape shape)
    {
        var foot = new MeshBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-0.05f, 0.05f])
            foot.Add(Shapes.Limb(Vector3.Zero, new Vector3(x, -0.05f, 0.17f), shape.LegRadius * 0.75f, 0.015f, 5, AlienPalette.Bone));
        foot.Add(Shapes.Limb(Vector3.Zero, new Vector3(0, -0.04f, -0.1f), shape.LegRadius * 0.6f, 0.015f, 5, AlienPalette.BoneDark));
        return foot;
    }

    /// <summary>
    /// Wraps Props.Attach to add a uniform scale, which is set on the new node afterwards and
    /// leaves its position as given. A null material is passed through unchanged.
    /// </summary>
    static Node Attach(Node bone, string name, Mesh mesh, Vector3 at = default, Material? material = null, bool shadows = true, float scale = 1)
    {
        var node = Props.Attach(bone, name, mesh, at, material, shadows);
        node.LocalScale = new Vector3(scale);
        return node;
    }
}
