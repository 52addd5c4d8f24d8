/*
 * Turns a flyer's measurements into a tree of named bones with meshes, glowing balls and halo
 * cards hung on them. Build is the way in: it places the core, abdomen, head and jaw itself and
 * hands bones to helpers for the tail, eyes, wings, gun, legs and stacks. The larger meshes come
 * from ModelCache under the shape's Name, so shapes with different measures need different names
 * or they would share the first one built. Bones and meshes work out their proportions separately
 * from the same measures, so a factor changed in one often has a partner to change in the other.
 */
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Kit.Props;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// Builds a flyer's skeleton and parts from a <see cref="FlyerShape"/>; it faces local +z. The bones are named for
/// the family's clips: Core (the thorax, first renderer and ragdoll root), Abdomen (second renderer, so slot 1 is the
/// abdomen), Head with Jaw and JawTip, Wing.L / Wing.R and Wing2.*, Gun with Muzzle, Spike (the lance's or the maw's
/// tip), Leg0.L ..., Tail0 ..., Sac, BirthPoint and Stack0 ... The wings stand raised so they read from the side.
/// </summary>
public static class FlyerModel
{
    public const string Model = "Model";
    public const string Core = "Core";
    public const string Abdomen = "Abdomen";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string JawTip = "JawTip";
    public const string Gun = "Gun";
    public const string Muzzle = "Muzzle";
    /// <summary>
    /// Hangs on the core at the lance's point, or on the jaw when the shape has no lance, so its
    /// parent differs between shapes.
    /// </summary>
    public const string Spike = "Spike";
    /// <summary>
    /// Made only when the shape's Sac is above zero, and BirthPoint with it; a lookup of either
    /// must allow for shapes that have none.
    /// </summary>
    public const string Sac = "Sac";
    public const string BirthPoint = "BirthPoint";
    /// <summary>
    /// Made along with the first stack, so a shape without stacks has no such bone.
    /// </summary>
    public const string Smoke = "Smoke";

    /// <summary>
    /// Brood is the fallback arm here and in the other family switches: a new family without an arm
    /// of its own is coloured as brood instead of failing.
    /// </summary>
    public static Color Hide(FlyerFamily f) => f switch
    {
        FlyerFamily.Gunner => AlienPalette.GunnerHide,
        FlyerFamily.Jaw => AlienPalette.JawHide,
        _ => AlienPalette.BroodHide,
    };

    public static Color HideDark(FlyerFamily f) => f switch
    {
        FlyerFamily.Gunner => AlienPalette.GunnerHideDark,
        FlyerFamily.Jaw => AlienPalette.JawHideDark,
        _ => AlienPalette.BroodHideDark,
    };

    public static Color Belly(FlyerFamily f) => f switch
    {
        FlyerFamily.Gunner => AlienPalette.GunnerBelly,
        FlyerFamily.Jaw => AlienPalette.JawBelly,
        _ => AlienPalette.BroodBelly,
    };

    /// <summary>
    /// Baked as mesh colour into the jaw's throat and the gun's muzzle rings; glowing parts
    /// attached as meshes of their own take the Glow material instead.
    /// </summary>
    public static Color GlowColor(FlyerFamily f) => f switch
    {
        FlyerFamily.Gunner => AlienPalette.GunnerGlow,
        FlyerFamily.Jaw => AlienPalette.JawGlow,
        _ => AlienPalette.BroodGlow,
    };

    public static Material Glow(FlyerFamily f) => f switch
    {
        FlyerFamily.Gunner => AlienMaterials.GunnerGlow,
        FlyerFamily.Jaw => AlienMaterials.JawGlow,
        _ => AlienMaterials.BroodGlow,
    };

    static Material Halo(FlyerFamily f) => f switch
    {
        FlyerFamily.Gunner => AlienMaterials.GunnerHalo,
        FlyerFamily.Jaw => AlienMaterials.JawHalo,
        _ => AlienMaterials.BroodHalo,
    };

    /// <summary>Builds the model under <paramref name="root"/> and returns its core, the ragdoll's root.</summary>
    public static Node Build(Node root, FlyerShape s)
    {
        var model = root.AddChild(Model);
        model.LocalPosition = new Vector3(0, s.Lift, 0);
        // The scale acts on what hangs below this node, not on its own position, so Lift is not
        // multiplied by Size: with Lift 2 and Size 1.5 the core sits at 2 and a body 1 long
        // becomes 1.5. The cached meshes stay unscaled.
        model.LocalScale = new Vector3(s.Size);
        var core = model.AddBone(Core);
        // The thorax and then the abdomen must be the first two meshes attached; anything attached
        // before or between them would shift the renderer slots.
        Attach(core, "thorax", Thorax(s));

        var abdomen = core.AddBone(Abdomen, y: 0.02f, z: -s.BodyLength * 0.42f);
        // The abdomen runs toward -z, so a negative pitch lowers its tip. Sac, birth point and
        // tail are its children and droop with it.
        abdomen.LocalRotation = Rotations.FromEuler(-s.AbdomenDroop, 0, 0);
        Attach(abdomen, "abdomen", AbdomenMesh(s));
        if (s.Sac > 0)
        {
            var sac = abdomen.AddBone(Sac, y: -s.AbdomenRadius * 0.55f, z: -s.AbdomenLength * 0.45f);
            Attach(sac, "sac", Shapes.Ball(s.Sac, 2, Color.White).Scale(new Vector3(1, 0.85f, 1.2f)).ToMesh("sac", Shading.Smooth), Vector3.Zero,
                Glow(s.Family), castShadows: false);
            Attach(sac, "sac halo", GlowCards.Side(s.Sac * 4), Vector3.Zero, Halo(s.Family), castShadows: false);
            // A child of the abdomen and not of the sac, so moving or scaling the sac bone leaves
            // it in place.
            abdomen.AddBone(BirthPoint, y: -s.AbdomenRadius, z: -s.AbdomenLength * 0.8f).LocalRotation = Rotations.FromEuler(-30, 0, 0);
        }
        Tail(abdomen, s);

        var head = core.AddBone(Head, y: s.BodyRadius * 0.25f, z: s.BodyLength * 0.5f + s.HeadSize * 0.4f);
        Attach(head, "head", HeadMesh(s));
        Eyes(head, s);
        var jaw = head.AddBone(Jaw, y: -s.HeadSize * 0.45f, z: s.HeadSize * 0.3f);
        // The jaw's working size, which JawMesh computes again by the same rule; keep the two
        // alike or JawTip and Spike drift off the mesh. With HeadSize 0.4, a Jaw of 0 gives 0.2
        // and a Jaw of 0.5 gives 0.5.
        var maw = Math.Max(s.Jaw, s.HeadSize * 0.5f);
        Attach(jaw, "jaw", JawMesh(s));
        jaw.AddBone(JawTip, y: -maw * 0.2f, z: maw * 1.1f);

        Wings(core, s);
        Gunpod(core, s);
        if (s.Lance > 0)
        {
            Attach(core, "lance", Shapes.Cone(0.07f, s.Lance, 7, AlienPalette.Bone).GradientY(AlienPalette.BoneDark, AlienPalette.Bone)
                .Rotate(90, 0).ToMesh("lance"), new Vector3(0, -s.BodyRadius * 0.8f, s.BodyLength * 0.2f));
            // One lance length ahead of the point where the lance is attached, which puts it at
            // the tip; the offsets must match those of the mesh.
            core.AddBone(Spike, y: -s.BodyRadius * 0.8f, z: s.BodyLength * 0.2f + s.Lance);
        }
        else
            jaw.AddBone(Spike, z: maw * 0.9f);
        Legs(core, s);
        Stacks(core, s);
        return core;
    }

    // ---- parts

    static Mesh Thorax(FlyerShape s) => ModelCache.Get($"flyer thorax {s.Name}", () =>
    {
        var l = s.BodyLength;
        var r = s.BodyRadius;
        var body = new MeshBuilder();
        // The lathe's profile runs along y, so the quarter turn lays it along z with its last
        // point at the head end. The gradient comes after the turn; before it, belly and hide
        // would blend from tail to nose instead of from below to above.
        body.Add(Shapes.Lathe([new(0.02f, -l * 0.5f), new(r * 0.7f, -l * 0.42f), new(r, -l * 0.15f), new(r * 0.95f, l * 0.15f), new(r * 0.7f, l * 0.42f),
            new(r * 0.35f, l * 0.52f)], 10, Hide(s.Family)).Rotate(90, 0).Scale(new Vector3(1, 0.9f, 1)).GradientY(Belly(s.Family), Hide(s.Family))
            .Mottle(0.08f, 5, s.Name.Length));
        // Plates across the back, darker at their seams.
        for (var i = 0; i < 3; i++)
            body.Add(Shapes.TaperedBox(new Vector3(r * 1.5f, 0.06f, l * 0.26f), 0.75f, 0.02f, HideDark(s.Family)),
                new Vector3(0, r * 0.82f, l * (0.22f - i * 0.24f)), Quaternion.CreateFromAxisAngle(Vector3.UnitX, (-6 + i * 6) * Rotations.ToRadians));
        for (var i = 0; i < s.Spines; i++)
        {
            // A lone spine takes the middle, which also avoids dividing by zero.
            var t = s.Spines == 1 ? 0.5f : i / (float)(s.Spines - 1);
            // The sine makes the row swell in the middle: with three spines the heights are 0.7, 1
            // and 0.7 of SpineSize.
            var h = s.SpineSize * (0.7f + 0.3f * MathF.Sin(t * MathF.PI));
            body.Add(Shapes.Cone(0.03f + h * 0.2f, h, 6, AlienPalette.Bone).GradientY(AlienPalette.BoneDark, AlienPalette.Bone),
                new Vector3(0, r * 0.85f, l * (0.3f - t * 0.7f)), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -35 * Rotations.ToRadians));
        }
        return body.OccludeByHeight(-r, r * 0.2f, 0.35f).ToMesh("thorax");
    });

    static Mesh AbdomenMesh(FlyerShape s) => ModelCache.Get($"flyer abdomen {s.Name}", () =>
    {
        var l = s.AbdomenLength;
        var r = s.AbdomenRadius;
        var belly = new MeshBuilder();
        // Segments that shrink toward the tip, each ring darker where it tucks under the next.
        const int rings = 4;
        for (var i = 0; i < rings; i++)
        {
            // Runs 0, 0.25, 0.5, 0.75 and never reaches 1, so the last ring keeps about 0.59 of
            // the radius and is centred at 0.85 of the length, leaving the end to the cone.
            var t = i / (float)rings;
            var ring = r * (1 - t * 0.55f);
            belly.Add(Shapes.Ball(ring, 1, Hide(s.Family)).Scale(new Vector3(1, 0.9f, 1.1f)).GradientY(Belly(s.Family), Hide(s.Family))
                .OccludeByHeight(-ring, ring * 0.3f, 0.3f), new Vector3(0, 0, -l * (t + 0.1f)));
        }
        belly.Add(Shapes.Cone(r * 0.35f, l * 0.3f, 6, HideDark(s.Family)).Rotate(-90, 0), new Vector3(0, 0, -l * 0.9f));
        return belly.ToMesh("abdomen");
    });

    static Mesh HeadMesh(FlyerShape s) => ModelCache.Get($"flyer head {s.Name}", () =>
    {
        var h = s.HeadSize;
        var head = new MeshBuilder();
        head.Add(Shapes.Ball(h, 1, Hide(s.Family)).Scale(new Vector3(1.05f, 0.85f, 1.2f)).GradientY(HideDark(s.Family), Hide(s.Family)));
        // A heavy brow over the eyes.
        head.Add(Shapes.Wedge(new Vector3(h * 1.7f, h * 0.35f, h * 0.6f), 0.02f, HideDark(s.Family)), new Vector3(0, h * 0.55f, h * 0.35f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, -20 * Rotations.ToRadians));
        // Feelers swept back.
        var feeler = Shapes.Limb(Vector3.Zero, new Vector3(h * 0.5f, h * 1.4f, -h * 1.3f), h * 0.1f, h * 0.03f, 5, HideDark(s.Family));
        head.Add(feeler, new Vector3(h * 0.3f, h * 0.6f, h * 0.2f));
        head.AddMirrored(feeler, new Vector3(h * 0.3f, h * 0.6f, h * 0.2f));
        // A crown of horns, the long ones in the middle, curving back over the neck.
        for (var i = 0; i < s.Horns; i++)
        {
            // From 0 at the left horn to 1 at the right; a single horn is centred, without a
            // division by zero.
            var t = s.Horns == 1 ? 0.5f : i / (float)(s.Horns - 1);
            var x = (t - 0.5f) * h * 1.6f;
            // Full length in the middle, 0.6 of it at the outermost horns. Two horns are both
            // outermost, so neither reaches HornLength.
            var length = s.HornLength * (1 - MathF.Abs(t - 0.5f) * 0.8f);
            var tip = new Vector3(x * 1.6f, length * 0.75f, -length * 0.8f);
            // Each horn is two limbs meeting at half the tip's offset, raised by a fifth of the
            // length. That lift makes the bend, and both calls must use the same joint or the horn
            // comes apart.
            head.Add(Shapes.Limb(Vector3.Zero, tip * 0.5f + new Vector3(0, length * 0.2f, 0), h * 0.16f, h * 0.1f, 6, AlienPalette.Bone), new Vector3(x, h * 0.6f, 0));
            head.Add(Shapes.Limb(tip * 0.5f + new Vector3(0, length * 0.2f, 0), tip, h * 0.1f, h * 0.02f, 6, AlienPalette.BoneDark), new Vector3(x, h * 0.6f, 0));
        }
        return head.ToMesh("head");
    });

    static void Eyes(Node head, FlyerShape s)
    {
        var h = s.HeadSize;
        for (var i = 0; i < s.Eyes; i++)
        {
            // Eyes fill in pairs, left first, so an odd count leaves the last one alone on the
            // left: the third of three sits at the left of the second row.
            var side = i % 2 == 0 ? -1f : 1f;
            var row = i / 2;
            // Each further row sits lower, closer to the middle and a little further back, to
            // follow the curve of the head.
            var at = new Vector3(side * h * (0.45f - row * 0.1f), h * (0.25f - row * 0.28f), h * (0.95f - row * 0.1f));
            var size = h * (row == 0 ? 0.3f : 0.2f);
            Attach(head, "eye", Shapes.Ball(size, 1, Color.White).ToMesh("eye"), at, Glow(s.Family), castShadows: false);
            Attach(head, "eye halo", GlowCards.Side(size * 5f), at + new Vector3(side * 0.05f, 0, 0.02f), Halo(s.Family), castShadows: false);
        }
    }

    static Mesh JawMesh(FlyerShape s) => ModelCache.Get($"flyer jaw {s.Name}", () =>
    {
        var m = Math.Max(s.Jaw, s.HeadSize * 0.5f);
        var jaw = new MeshBuilder();
        jaw.Add(Shapes.Wedge(new Vector3(m * 1.3f, m * 0.35f, m * 1.1f), 0.02f, Belly(s.Family)).Rotate(180, 0), new Vector3(0, 0, m * 0.45f));
        // Mandibles curving in, and a row of teeth when the maw is big.
        var mandible = Shapes.Limb(Vector3.Zero, new Vector3(-m * 0.35f, -m * 0.1f, m * 1.1f), m * 0.16f, m * 0.03f, 5, AlienPalette.Bone);
        jaw.Add(mandible, new Vector3(m * 0.55f, 0, 0));
        jaw.AddMirrored(mandible, new Vector3(m * 0.55f, 0, 0));
        // Tests the shape's own Jaw and not m, which is above zero even for a plain jaw: without a
        // maw there are mandibles but no teeth.
        if (s.Jaw > 0)
            for (var i = 0; i < 4; i++)
            {
                // Four teeth centred on the jaw, at -0.42, -0.14, 0.14 and 0.42 of m; the outer
                // two are set further back.
                var x = (i - 1.5f) * m * 0.28f;
                jaw.Add(Shapes.Cone(m * 0.08f, m * 0.3f, 5, AlienPalette.Bone), new Vector3(x, m * 0.1f, m * (0.8f - MathF.Abs(x))));
            }
        // The throat glows in the family's light.
        jaw.Add(Shapes.Ball(m * 0.25f, 1, GlowColor(s.Family)), new Vector3(0, m * 0.15f, m * 0.2f));
        return jaw.ToMesh("jaw");
    });

    static void Wings(Node core, FlyerShape s)
    {
        for (var pair = 0; pair < s.WingPairs; pair++)
        {
            // Only two names exist, so bones stay uniquely named for up to two pairs.
            var name = pair == 0 ? "Wing" : "Wing2";
            var scale = pair == 0 ? 1f : 0.7f;
            var z = s.BodyLength * (0.18f - pair * 0.32f);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var wing = core.AddBone(name + (side < 0 ? ".L" : ".R"), x: side * s.BodyRadius * 0.6f, y: s.BodyRadius * 0.7f, z: z);
                // The sign follows the side, so both tips rise by 50 degrees; the same angle on
                // both would lift one wing and lower the other.
                wing.LocalRotation = Rotations.FromEuler(0, 0, side * 50f);
                Attach(wing, "wing", WingMesh(s, scale, side), Vector3.Zero, castShadows: pair == 0);
            }
        }
    }

    /// <summary>A membrane between finger bones, spanning along ±x from its root, swept back.</summary>
    static Mesh WingMesh(FlyerShape s, float scale, float side) => ModelCache.Get($"flyer wing {s.Name} {scale} {side}", () =>
    {
        var span = s.WingSpan * scale;
        var chord = s.WingChord * scale;
        // WingSweep is in degrees. The tangent shifts each outline point by its share of the span
        // times the chord, so at 45 degrees the tip moves by one whole chord, however long the
        // span.
        var sweep = MathF.Tan(s.WingSweep * Rotations.ToRadians);
        var wing = new MeshBuilder();
        // Outline in x (span) and y (chord, + ahead), extruded thin, then laid flat.
        Vector2 P(float x, float y) => new(x * span, (y - x * sweep) * chord);
        var outline = new List<Vector2> { P(0, 0.45f), P(0.55f, 0.5f), P(1f, 0.2f), P(0.85f, -0.15f), P(0.62f, -0.05f), P(0.45f, -0.45f), P(0.22f, -0.3f), P(0, -0.55f) };
        var membrane = Shapes.Extrude(outline, 0.025f, 0.006f, AlienPalette.Membrane).Rotate(-90, 0)
            .Paint(p => Color.Lerp(Belly(s.Family), Hide(s.Family), Math.Clamp(MathF.Abs(p.X) / span, 0, 1) * 0.7f));
        wing.Add(membrane);
        // Finger bones along the leading edge and out to the points.
        wing.Add(Shapes.Limb(Vector3.Zero, new Vector3(span * 0.55f, 0, (0.5f - 0.55f * sweep) * chord), 0.035f, 0.025f, 5, HideDark(s.Family)));
        // Starts where the first bone ends, at 0.55 of the span, and the third bone branches from
        // there too; move that joint in all three calls together.
        wing.Add(Shapes.Limb(new Vector3(span * 0.55f, 0, (0.5f - 0.55f * sweep) * chord), new Vector3(span, 0, (0.2f - sweep) * chord), 0.025f, 0.01f, 5,
            HideDark(s.Family)));
        wing.Add(Shapes.Limb(new Vector3(span * 0.55f, 0, (0.5f - 0.55f * sweep) * chord), new Vector3(span * 0.45f, 0, (-0.45f - 0.45f * sweep) * chord),
            0.018f, 0.008f, 4, HideDark(s.Family)));
        // Everything above is built toward +x; a side of -1 mirrors it for the left wing. Side has
        // to be 1 or -1, since any other value would also stretch the wing.
        var built = wing.Transform(Matrix4x4.CreateScale(side, 1, 1));
        return built.ToMesh("wing");
    });

    static void Gunpod(Node core, FlyerShape s)
    {
        // Gun and Muzzle are made before the barrel check, so both bones exist on unarmed shapes
        // too, just without meshes.
        var gun = core.AddBone(Gun, y: -s.BodyRadius * 0.9f, z: s.BodyLength * 0.3f);
        var muzzle = gun.AddBone(Muzzle, z: s.GunLength + 0.05f);
        _ = muzzle;
        if (s.Barrels <= 0)
            return;
        Attach(gun, "gun", GunMesh(s));
        Attach(gun, "gun core", Shapes.Ball(0.07f, 1, Color.White).ToMesh("gun core"), new Vector3(0, 0, 0.05f), Glow(s.Family), castShadows: false);
        Attach(gun, "gun halo", GlowCards.Side(0.45f), new Vector3(0.08f, 0, s.GunLength), Halo(s.Family), castShadows: false);
    }

    static Mesh GunMesh(FlyerShape s) => ModelCache.Get($"flyer gun {s.Name}", () =>
    {
        var gun = new MeshBuilder();
        // A fleshy pod grown round bone barrels, glowing at the muzzles.
        gun.Add(Shapes.Ball(0.13f, 1, HideDark(s.Family)).Scale(new Vector3(1, 0.8f, 1.5f)));
        for (var i = 0; i < s.Barrels; i++)
        {
            // Centres the row: two barrels lie at -0.04 and 0.04, three at -0.08, 0 and 0.08.
            // Dividing by 2f keeps the half step that integer division would drop for even counts.
            var x = (i - (s.Barrels - 1) / 2f) * 0.08f;
            gun.Add(Shapes.Cylinder(0.035f, s.GunLength, 7, AlienPalette.Bone).Rotate(90, 0), new Vector3(x, 0, 0.05f));
            gun.Add(Shapes.Ring(0.04f, 0.015f, 8, 4, GlowColor(s.Family)).Rotate(90, 0), new Vector3(x, 0, s.GunLength + 0.04f));
        }
        return gun.ToMesh("gun pod");
    });

    static void Legs(Node core, FlyerShape s)
    {
        for (var i = 0; i < s.LegPairs; i++)
        {
            var z = s.BodyLength * (0.2f - i * 0.35f);
            core.AddBonePair($"Leg{i}.L", x: -s.BodyRadius * 0.6f, y: -s.BodyRadius * 0.6f, z: z, build: leg =>
            {
                // The callback serves both legs of the pair, so the side is read from the bone's
                // name and flips the x offsets.
                var side = Skeleton.SideOf(leg) == ".L" ? -1f : 1f;
                // The thigh drops 0.45 of LegLength and the shin 0.55, which together make the
                // whole; the shin bone must sit at the thigh's end for the knee to close.
                var thigh = s.LegLength * 0.45f;
                Attach(leg, "thigh", Shapes.Limb(Vector3.Zero, new Vector3(side * 0.12f, -thigh, 0.1f), 0.05f, 0.035f, 6, Hide(s.Family)).ToMesh("leg thigh"));
                var shin = leg.AddBone("Shin" + Skeleton.SideOf(leg), x: side * 0.12f, y: -thigh, z: 0.1f);
                Attach(shin, "shin", Shapes.Limb(Vector3.Zero, new Vector3(0, -s.LegLength * 0.55f, -0.12f), 0.035f, 0.012f, 6, HideDark(s.Family))
                    .ToMesh("leg shin"));
                Attach(shin, "claw", Shapes.Cone(0.03f, 0.12f, 5, AlienPalette.Bone).Rotate(180, 0).ToMesh("leg claw"),
                    new Vector3(0, -s.LegLength * 0.55f, -0.12f));
            });
        }
    }

    static void Tail(Node abdomen, FlyerShape s)
    {
        var parent = abdomen;
        var z = -s.AbdomenLength;
        for (var i = 0; i < s.TailSegments; i++)
        {
            var t = i / (float)Math.Max(1, s.TailSegments);
            var r = s.AbdomenRadius * 0.4f * (1 - t * 0.7f);
            var bone = parent.AddBone("Tail" + i, z: z);
            Attach(bone, "tail", Shapes.Limb(Vector3.Zero, new Vector3(0, 0, -0.22f), r, r * 0.8f, 6, i % 2 == 0 ? Hide(s.Family) : HideDark(s.Family))
                .ToMesh("tail " + i));
            // Each segment hangs on the one before, so a turn of one bone carries the rest of the
            // tail with it.
            parent = bone;
            // Only the first bone is placed by the abdomen's length. Later ones step 0.2 while
            // each limb is 0.22 long, and the overlap hides the joints.
            z = -0.2f;
        }
        // With no segments parent is still the abdomen, and the barb would end up on it.
        if (s.TailSegments > 0)
            Attach(parent, "tail barb", Shapes.Cone(0.06f, 0.25f, 5, AlienPalette.Bone).Rotate(-90, 0).ToMesh("tail barb"), new Vector3(0, 0, -0.2f));
    }

    static void Stacks(Node core, FlyerShape s)
    {
        for (var i = 0; i < s.Stacks; i++)
        {
            var z = -s.BodyLength * (0.1f + i * 0.18f);
            // Stacks further back are taller: 0.22, 0.26, 0.30. The limb leans back by 0.08, so
            // the glow and the smoke bone repeat that offset to sit at its mouth.
            var top = 0.22f + i * 0.04f;
            Attach(core, "stack", Shapes.Limb(Vector3.Zero, new Vector3(0, top, -0.08f), 0.07f, 0.05f, 7, AlienPalette.BoneDark)
                .ToMesh("stack"), new Vector3(0, s.BodyRadius * 0.8f, z));
            Attach(core, "stack glow", Shapes.Ball(0.045f, 0, Color.White).ToMesh("stack glow"), new Vector3(0, s.BodyRadius * 0.8f + top, z - 0.08f),
                Glow(s.Family), castShadows: false);
            // One smoke bone per flyer, on the front stack, which keeps the name unique.
            if (i == 0)
                core.AddBone(Smoke, y: s.BodyRadius * 0.8f + top, z: z - 0.08f);
        }
    }
}
