/*
 * Builds the hero's wardrobe as a fixed list of parts, made once when the class's static fields
 * are initialised and then looked up by name. Each entry comes from a small factory for its kind
 * of garment, which shapes its meshes in the space of the bone they hang on and pairs them with
 * bone names. Meshes go through one helper that keys them by name in the model cache, so parts of
 * the same cut share geometry and differ only in material. Pieces take the part's own material,
 * while trims bring theirs along. Shapes that differ between left and right are modelled for the
 * right side, at positive x, and mirrored, or are built with a side sign.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Hero.HeroSkeleton;
using M = Vexholt.Content.Models.Hero.HeroMaterials;

namespace Vexholt.Content.Models.Hero;

/// <summary>
/// One changeable part of the hero's clothes, known by <see cref="Name"/>: its pieces on their bones, the trims shown
/// with it, the material it starts in and those it may be given, and, for trousers, its twin of the other length.
/// </summary>
public sealed record ClothesPart(
    string Name,
    Material Material,
    Material[] Materials,
    (string Bone, Mesh Mesh)[] Pieces,
    (string Bone, Mesh Mesh, Material Material)[] Trims,
    bool Worn = false,
    string? Twin = null);

/// <summary>
/// Every clothes part the shop names, cut to sit just over the body: six tops with their sleeves, trousers in two
/// lengths each (over low shoes, or tucked into boots), shorts, a belt, socks, eight pairs of shoes and three of
/// glasses. The model starts in a red T-shirt, khaki combat trousers tucked into army boots, and a belt; the menu
/// dresses him as the shop says.
/// </summary>
public static class HeroClothes
{
    /// <summary>Near white: the material gives the colour, the vertices only the folds.</summary>
    static readonly Color Cloth = new(0.93f, 0.93f, 0.93f);

    /// <summary>
    /// Suffixes that turn a limb's name into a bone's, as in "Foot" + ".L". Static initialisers run
    /// in textual order and Make reads this array, so it has to stay above Parts; below it, Make
    /// would find null.
    /// </summary>
    static readonly string[] Sides = [".L", ".R"];

    /// <summary>
    /// Filled once by Make and kept, so every reader sees the same ClothesPart instances.
    /// </summary>
    public static IReadOnlyList<ClothesPart> Parts { get; } = Make();

    /// <summary>
    /// Scans the list for an exact, case-sensitive match and throws InvalidOperationException when
    /// there is none. Odd spellings such as "Hands_Tshift" or "jeens" are therefore keys that
    /// callers must repeat letter for letter.
    /// </summary>
    public static ClothesPart Part(string name) => Parts.First(p => p.Name == name);

    /// <summary>
    /// In each entry the starting material is also the first of its options. Most tops leave their
    /// sleeves to a separate entry, so both must be shown together, but the track tops carry their
    /// own sleeves. Each Trousers call is spread into two entries, one per length.
    /// </summary>
    static List<ClothesPart> Make() =>
    [
        // ---- tops
        Top("Tshirt", M.Red, [M.Red, M.Green], Crew(), worn: true),
        Sleeves("Hands_Tshift", M.Red, [M.Red, M.Green], ShortSleeve(0.07f), worn: true),
        Top("Shirt", M.ShirtWhite, [M.ShirtWhite], Collared(), Buttons(4)),
        Sleeves("Hands_Shirt", M.ShirtWhite, [M.ShirtWhite], LongSleeve(cuff: true)),
        Top("poloTshirt", M.PoloBlue, [M.PoloBlue, M.PoloBlueInvert], Collared(), Buttons(2)),
        Sleeves("PoloTshirtHands", M.PoloBlue, [M.PoloBlue, M.PoloBlueInvert], ShortSleeve(0.068f, band: true)),
        Top("BeachShirt", M.BeachBlue, [M.BeachBlue, M.BeachRed, M.BeachPink, M.BeachGreen], Loose(), Buttons(3)),
        Sleeves("BeachHands", M.BeachBlue, [M.BeachBlue, M.BeachRed, M.BeachPink, M.BeachGreen], ShortSleeve(0.078f, print: true)),
        TrackTop("TrackTop", M.TrackRed, [M.TrackRed, M.TrackBlue], twoTone: false),
        TrackTop("Track90sTop", M.TrackViolet, [M.TrackViolet], twoTone: true),
        new("TrackNec", M.TrackRed, [M.TrackRed, M.TrackBlue, M.TrackViolet],
            [(Chest, Mesh("track collar", () => Shapes.Lathe([new(0.075f, 0.2f), new(0.078f, 0.28f), new(0.07f, 0.3f)], 10, Cloth)
                .Scale(new Vector3(1, 1, 0.9f)).OccludeByHeight(0.2f, 0.26f, 0.3f)))], []),

        // ---- trousers, shorts and what goes with them
        .. Trousers("pants", "pants_bootsBS", M.KhakiGreen, [M.KhakiGreen, M.KhakiBlue, M.KhakiGrey], cargo: true, worn: true),
        .. Trousers("jeens", "jeensBootsBS", M.Denim, [M.Denim, M.KhakiGrey], seams: true),
        .. Trousers("TrackPants", "TrackPantsBootsBS", M.TrackRed, [M.TrackRed, M.TrackBlue], stripes: true),
        .. Trousers("Track90sPants", "Track90sPantsBootsBS", M.TrackViolet, [M.TrackViolet], stripes: true),
        new("belt", M.Leather, [M.Leather],
            [(Hips, Mesh("belt", () => Shapes.Ring(0.152f, 0.018f, 14, 4, Cloth).Scale(new Vector3(1, 1.3f, 0.78f)).Translate(new(0, 0.1f, 0))))],
            [(Hips, Mesh("belt buckle", () => Shapes.Box(new(0.06f, 0.045f, 0.02f), 0.008f, Color.White).Translate(new(0, 0.1f, 0.125f))), M.Brass)],
            Worn: true),
        new("underpants", M.Underpants, [M.Underpants],
            [(Hips, Mesh("underpants", () => Pelvis(0.008f, -0.13f, 0.07f)))], []),
        Shorts("shortclassic", M.ShortsYellow, [M.ShortsYellow, M.ShortsBlue, M.ShortsRed], down: -0.27f),
        Shorts("shortsLite", M.BeachBlue, [M.BeachBlue, M.BeachRed, M.BeachPink, M.BeachGreen], down: -0.15f),
        new("ShortsLiteLegs", M.Socks, [M.Socks],
            [.. Sides.Select(s => ("Foot" + s, Mesh("sock", () => HeroShapes.Sleeve(0.1f, -0.02f, 0.047f, 0.046f, Cloth).OccludeByHeight(-0.02f, 0.03f, 0.2f))))], []),

        // ---- shoes
        Shoe("ShoeRun", M.ShoeRun, [M.ShoeRun, M.ShoeRunRed], top: 0.055f, sole: 0.028f, M.SoleWhite, flash: true),
        Shoe("shoeSimple", M.ShoeSimple, [M.ShoeSimple, M.ShoeSimpleBlue], top: 0.05f, sole: 0.02f, M.SoleRubber),
        Shoe("SneakersSport", M.SneakersSport, [M.SneakersSport, M.SneakersSportGrey], top: 0.06f, sole: 0.04f, M.SoleWhite, laces: true),
        Shoe("HighTops", M.HighTops, [M.HighTops, M.HighTopsRed], top: 0.14f, sole: 0.03f, M.SoleWhite, laces: true, toeCap: true),
        Shoe("sneakers1", M.Sneakers1, [M.Sneakers1, M.SneakersBlue], top: 0.055f, sole: 0.026f, M.SoleWhite, laces: true, toeCap: true),
        Shoe("ArmyBoots", M.ArmyBoots, [M.ArmyBoots], top: 0.21f, sole: 0.035f, M.SoleRubber, laces: true, boot: true, worn: true),
        Shoe("ShoeTrack", M.SneakersTrackBlue, [M.SneakersTrackBlue, M.SneakersTrackRed, M.SneakersTrackGrey], top: 0.055f, sole: 0.025f,
            M.SoleWhite, stripes: true),
        Shoe("WorkBoots", M.WorkBoots, [M.WorkBoots, M.WorkBootsGrey], top: 0.18f, sole: 0.04f, M.SoleRubber, laces: true, boot: true),

        // ---- glasses
        Sunglasses(),
        Aviators(),
        SkiGoggles(),
    ];

    /// <summary>
    /// The name is the cache key, so whatever changes a shape between calls has to be part of it;
    /// two different shapes under one name would end up as a single mesh. That is why callers write
    /// their parameters into the name, as in "buttons 4" and "buttons 2".
    /// </summary>
    static Mesh Mesh(string name, Func<MeshBuilder> build) =>
        ModelCache.Get("hero " + name, () => build().ToMesh("hero " + name, Shading.Smooth, creaseDegrees: 55));

    // ---- tops

    /// <summary>The shirt's body: a shell over the chest and one over the belly, with the cut at the neck given.</summary>
    static ClothesPart Top(string name, Material material, Material[] options, (Mesh Chest, Mesh Belly) body,
        (string, Mesh, Material)[]? trims = null, bool worn = false) =>
        new(name, material, options, [(Chest, body.Chest), (Spine, body.Belly)], trims ?? [], worn);

    /// <summary>
    /// Sleeves are a part of their own, without trims, so their material is set apart from the
    /// top's; the two entries list the same options in the same order to let them match.
    /// </summary>
    static ClothesPart Sleeves(string name, Material material, Material[] options, (string Bone, Mesh Mesh)[] pieces, bool worn = false) =>
        new(name, material, options, pieces, [], worn);

    /// <summary>
    /// Rings of radius and height, from the bottom up. Looseness widens only the lower four; the
    /// two at the neck stay at 0.105 and 0.07, so the same neck rings and collars fit every cut.
    /// The two dark spots at x ±0.19 shade the cloth where the arms join.
    /// </summary>
    static MeshBuilder ChestShell(float loose) =>
        HeroShapes.Torso(
            [(0.153f + loose, -0.03f), (0.178f + loose, 0.08f), (0.19f + loose, 0.15f), (0.168f + loose, 0.205f), (0.105f, 0.24f), (0.07f, 0.252f)],
            0.68f, Cloth)
            .Mottle(0.05f, 25, 1)
            .OccludeNear(new Vector3(0.19f, 0.17f, 0), 0.09f, 0.25f)
            .OccludeNear(new Vector3(-0.19f, 0.17f, 0), 0.09f, 0.25f);

    /// <summary>
    /// The hem is the height of the lowest ring, below the spine bone and so negative, and the
    /// shading climbs 0.08 from it. Callers make the belly a little looser than the chest: for the
    /// T-shirt its top ring is 0.155 + 0.012 = 0.167 wide against 0.163 at the chest's lower edge,
    /// so the belly overlaps on the outside.
    /// </summary>
    static MeshBuilder BellyShell(float loose, float hem) =>
        HeroShapes.Torso([(0.152f + loose, hem), (0.15f + loose, 0.05f), (0.155f + loose, 0.21f)], 0.72f, Cloth)
            .Mottle(0.05f, 25, 2)
            .OccludeByHeight(hem, hem + 0.08f, 0.15f);

    /// <summary>
    /// The ring at y 0.245 lies between the chest's last two rings, at 0.24 and 0.252, and so
    /// finishes the open edge of the neck.
    /// </summary>
    static (Mesh, Mesh) Crew() => (
        Mesh("tshirt chest", () => ChestShell(0.01f).Add(Shapes.Ring(0.064f, 0.011f, 10, 4, Cloth).Scale(new Vector3(1, 1, 0.9f)), new Vector3(0, 0.245f, 0))),
        Mesh("tshirt belly", () => BellyShell(0.012f, -0.11f)));

    /// <summary>
    /// The shirt and the polo shirt both use these two meshes; their materials, button counts and
    /// sleeves tell them apart.
    /// </summary>
    static (Mesh, Mesh) Collared() => (
        Mesh("collared chest", () =>
        {
            var chest = ChestShell(0.012f);
            // Two collar points lying forward over the chest.
            foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                chest.Add(Shapes.Wedge(new Vector3(0.06f, 0.05f, 0.012f), 0.004f, Cloth).Rotate(-20, 0, x * 35), new Vector3(x * 0.035f, 0.225f, 0.075f));
            // The band of the collar closes the neck and covers the roots of the two points. It is
            // stretched before it is placed, so the 1.4 makes the band taller without moving it
            // up.
            chest.Add(Shapes.Ring(0.068f, 0.014f, 10, 4, Cloth).Scale(new Vector3(1, 1.4f, 0.9f)), new Vector3(0, 0.25f, 0));
            return chest;
        }),
        Mesh("collared belly", () => BellyShell(0.014f, -0.115f)));

    /// <summary>
    /// Different noise seeds keep the chest and the belly from showing the same blotches.
    /// </summary>
    static (Mesh, Mesh) Loose() => (
        Mesh("loose chest", () => Print(ChestShell(0.025f), 3)),
        Mesh("loose belly", () => Print(BellyShell(0.03f, -0.12f), 5)));

    /// <summary>A big leaf print: light blotches over the cloth, tinted by its material.</summary>
    static MeshBuilder Print(MeshBuilder cloth, int seed) =>
        cloth.Paint(p => Noise.Value(p * 22, seed) > 0.35f ? Color.White : Cloth.Scaled(0.72f));

    /// <summary>
    /// One mesh holds the whole row, hung on the chest bone. Buttons go down from y 0.2 in steps of
    /// 0.055 and back by 0.003 each to follow the front: four of them sit at 0.2, 0.145, 0.09 and
    /// 0.035.
    /// </summary>
    static (string, Mesh, Material)[] Buttons(int count)
    {
        var mesh = Mesh($"buttons {count}", () =>
        {
            var buttons = new MeshBuilder();
            for (var i = 0; i < count; i++)
                buttons.Add(Shapes.Ball(0.011f, 1, Color.White).Scale(new Vector3(1, 1, 0.5f)), new Vector3(0, 0.2f - i * 0.055f, 0.13f - i * 0.003f));
            return buttons;
        });
        // As a trim the row has a material of its own, so a beach shirt given another colour keeps
        // white buttons.
        return [(Chest, mesh, M.ShirtWhite)];
    }

    /// <summary>
    /// One mesh serves both arms without mirroring, because nothing on it belongs to an outer or
    /// inner side.
    /// </summary>
    static (string Bone, Mesh Mesh)[] ShortSleeve(float radius, bool band = false, bool print = false)
    {
        var mesh = Mesh($"short sleeve {radius} {band} {print}", () =>
        {
            var sleeve = HeroShapes.Sleeve(0.045f, -0.13f, radius, radius * 0.92f, Cloth).OccludeByHeight(0.0f, 0.05f, 0.25f);
            // Print paints the builder it is given, so its return value can be dropped here.
            if (print)
                Print(sleeve, 7);
            // The band takes the radius of the sleeve's lower end and sits at -0.125, just above
            // the edge at -0.13, so it wraps the opening.
            if (band)
                sleeve.Add(Shapes.Ring(radius * 0.92f, 0.008f, 10, 4, Color.White.Scaled(0.8f)), new Vector3(0, -0.125f, 0));
            return sleeve;
        });
        return [.. Sides.Select(s => ("UpperArm" + s, mesh))];
    }

    /// <summary>
    /// Two tubes per arm, one on each bone, so the sleeve bends at the elbow. The upper runs 0.02
    /// past the length of its bone, the lower begins 0.01 above its own, and both are 0.058 wide
    /// there; without that overlap a bent arm would show a gap.
    /// </summary>
    static (string Bone, Mesh Mesh)[] LongSleeve(bool cuff)
    {
        var upper = Mesh("long sleeve upper", () =>
            HeroShapes.Sleeve(0.045f, -UpperArm - 0.02f, 0.07f, 0.058f, Cloth).Mottle(0.05f, 25, 3).OccludeByHeight(-UpperArm, -UpperArm + 0.06f, 0.25f));
        var lower = Mesh($"long sleeve lower {cuff}", () =>
        {
            var sleeve = HeroShapes.Sleeve(0.01f, -Forearm + 0.04f, 0.058f, 0.051f, Cloth).Mottle(0.05f, 25, 4);
            if (cuff)
                sleeve.Add(Shapes.Ring(0.05f, 0.01f, 10, 4, Cloth), new Vector3(0, -Forearm + 0.045f, 0));
            return sleeve;
        });
        return [.. Sides.SelectMany(s => new[] { ("UpperArm" + s, upper), ("Forearm" + s, lower) })];
    }

    /// <summary>
    /// Unlike the other tops this one includes its sleeves, because the stripes on the upper arms
    /// are trims of the same part. Only the chest depends on twoTone; the belly, zip, stripe and
    /// sleeves are shared by both track tops.
    /// </summary>
    static ClothesPart TrackTop(string name, Material material, Material[] options, bool twoTone)
    {
        var chest = Mesh($"track chest {twoTone}", () =>
        {
            var shell = ChestShell(0.014f);
            // The 90s cut: a light yoke across the shoulders.
            return twoTone ? shell.Paint(p => p.Y > 0.13f ? Color.White : Cloth.Scaled(0.7f)) : shell;
        });
        var belly = Mesh("track belly", () => BellyShell(0.016f, -0.12f)
            .Add(Shapes.Ring(0.16f, 0.014f, 12, 4, Cloth).Scale(new Vector3(1, 1, 0.74f)), new Vector3(0, -0.115f, 0)));
        // The strip is 0.34 long and centred at 0.08, so it spans y -0.09 to 0.25. It hangs on the
        // chest bone alone, though its lower end lies over the belly.
        var zip = Mesh("track zip", () => Shapes.Box(new Vector3(0.012f, 0.34f, 0.01f), 0.003f, Color.White).Translate(new Vector3(0, 0.08f, 0.128f)));
        // A thin four-sided tube pushed out along x to 0.066, about the radius of the sleeve, so
        // it is partly sunk in the cloth and the rest stands out as a stripe. This is the right
        // arm's; the loop below mirrors it for the left.
        var stripe = Mesh("track sleeve stripe", () => HeroShapes.Sleeve(0.04f, -UpperArm - 0.02f, 0.012f, 0.012f, Color.White, 4)
            .Translate(new Vector3(0.066f, 0, 0)));
        List<(string, Mesh)> pieces = [(Chest, chest), (Spine, belly), .. LongSleeve(cuff: true)];
        List<(string, Mesh, Material)> trims = [(Chest, zip, M.Zip)];
        foreach (var side in Sides)
            trims.Add(("UpperArm" + side, side == ".L" ? MirrorX(stripe) : stripe, M.Stripe));
        return new(name, material, options, [.. pieces], [.. trims]);
    }

    // ---- trousers

    static MeshBuilder Pelvis(float loose, float bottom, float top) =>
        HeroShapes.Torso([(0.145f + loose, bottom), (0.163f + loose, -0.04f), (0.158f + loose, 0.06f), (0.152f + loose, top)], 0.76f, Cloth)
            .Mottle(0.05f, 25, 5)
            .OccludeNear(new Vector3(0, -0.12f, 0.1f), 0.08f, 0.35f);

    /// <summary>A pair of trousers in both lengths, each the other's twin: to the shoe, and tucked into boots.</summary>
    static ClothesPart[] Trousers(string normal, string boots, Material material, Material[] options, bool cargo = false, bool seams = false,
        bool stripes = false, bool worn = false)
    {
        // Goes into the mesh names, so that cargo, seamed and striped trousers don't take each
        // other's shapes from the cache.
        var kind = $"{cargo} {seams} {stripes}";
        // Made once outside Legs, since both lengths have the same pelvis; only the shins differ
        // between them.
        var pelvis = Mesh($"trousers pelvis {kind}", () => Pelvis(0.01f, -0.14f, 0.125f));
        (string, Mesh)[] Legs(bool tucked) =>
        [
            (Hips, pelvis),
            .. Sides.SelectMany(s => new[]
            {
                ("Thigh" + s, Mesh($"trousers thigh {s} {kind}", () => ThighPiece(s == ".L" ? -1 : 1, cargo, seams))),
                ("Shin" + s, Mesh($"trousers shin {tucked} {kind}", () => tucked
                    ? HeroShapes.Sleeve(0.02f, -0.2f, 0.072f, 0.079f, Cloth).Mottle(0.06f, 25, 6).OccludeByHeight(-0.2f, -0.14f, 0.3f)
                    : HeroShapes.Sleeve(0.02f, -Shin + 0.03f, 0.072f, 0.067f, Cloth).Mottle(0.05f, 25, 6))),
            }),
        ];
        (string, Mesh, Material)[] Stripes(bool tucked)
        {
            // Plain trousers get an empty array, so callers can pass the result on without
            // checking.
            if (!stripes)
                return [];
            var thigh = Mesh("trousers stripe thigh", () => HeroShapes.Sleeve(0.03f, -Thigh - 0.01f, 0.013f, 0.013f, Color.White, 4).Translate(new(0.093f, 0, 0)));
            // The stripe follows its leg: a tucked shin widens downwards from 0.072 to 0.079 and
            // ends at -0.2, so its stripe stands at 0.078 and stops at -0.19. The straight leg
            // narrows to 0.067, so there it stands at 0.07 and runs on towards the shoe.
            var shin = Mesh($"trousers stripe shin {tucked}", () =>
                HeroShapes.Sleeve(0.02f, tucked ? -0.19f : -Shin + 0.04f, 0.012f, 0.012f, Color.White, 4).Translate(new(tucked ? 0.078f : 0.07f, 0, 0)));
            return [.. Sides.SelectMany(s => new[]
            {
                ("Thigh" + s, s == ".L" ? MirrorX(thigh) : thigh, M.Stripe),
                ("Shin" + s, s == ".L" ? MirrorX(shin) : shin, M.Stripe),
            })];
        }
        // Each entry names the other as its twin, so a renamed length must change in both. The
        // worn flag reaches only the tucked pair, which suits the army boots the hero starts in.
        return
        [
            new(normal, material, options, Legs(false), Stripes(false), Twin: boots),
            new(boots, material, options, Legs(true), Stripes(true), worn, Twin: normal),
        ];
    }

    /// <summary>
    /// The side is -1 for the left leg and 1 for the right, and side times a positive x points
    /// outwards. On the left leg the pocket lands at x -0.088, and the shading between the legs at
    /// +0.06.
    /// </summary>
    static MeshBuilder ThighPiece(float side, bool cargo, bool seams)
    {
        var thigh = HeroShapes.Sleeve(0.05f, -Thigh - 0.01f, 0.097f, 0.073f, Cloth).Mottle(0.05f, 25, 7)
            .OccludeNear(new Vector3(-side * 0.06f, 0.04f, 0.04f), 0.07f, 0.3f);
        if (cargo)
            thigh.Add(Shapes.Box(new Vector3(0.03f, 0.11f, 0.09f), 0.012f, Cloth.Scaled(0.92f)).OccludeByCurvature(0.3f),
                new Vector3(side * 0.088f, -0.2f, 0.005f));
        // Darkens a strip 0.04 wide down the outer side: on the right leg, x from 0.07 to 0.11.
        if (seams)
            thigh.Paint(p => MathF.Abs(p.X - side * 0.09f) < 0.02f ? Cloth.Scaled(0.75f) : Cloth);
        return thigh;
    }

    /// <summary>
    /// The leg's mesh is named by its length alone, so shorts of equal length share it. One mesh
    /// does for both thighs, as it has no outer side.
    /// </summary>
    static ClothesPart Shorts(string name, Material material, Material[] options, float down)
    {
        var pelvis = Mesh($"shorts pelvis {name}", () => Pelvis(0.015f, -0.14f, 0.125f));
        var leg = Mesh($"shorts leg {down}", () => HeroShapes.Sleeve(0.05f, down, 0.102f, 0.094f, Cloth).Mottle(0.05f, 25, 8)
            .OccludeByHeight(down, down + 0.05f, 0.2f));
        return new(name, material, options, [(Hips, pelvis), .. Sides.Select(s => ("Thigh" + s, leg))], []);
    }

    // ---- shoes

    /// <summary>
    /// A pair of shoes from one side outline: a low shoe, a high top or a boot by <paramref name="top"/>, on a sole
    /// <paramref name="sole"/> thick in its own material, with laces, a toe cap or stripes as trims.
    /// </summary>
    static ClothesPart Shoe(string name, Material material, Material[] options, float top, float sole, Material soleMaterial,
        bool laces = false, bool toeCap = false, bool stripes = false, bool flash = false, bool boot = false, bool worn = false)
    {
        // The height of the ground below the foot bone, from which the sole and the lower part of
        // the upper are measured. With a sole of 0.035 the upper of the army boots starts at -0.07
        // + 0.035 = -0.035.
        const float Floor = -0.07f;
        var width = boot ? 0.112f : 0.104f;
        var upper = Mesh($"shoe {name}", () =>
        {
            // A closed side outline of forward and height pairs: along the bottom from heel to
            // toe, up over the instep, across the opening at the top and down the heel. The height
            // at the front of the ankle follows the top, 0.21 * 0.75 + 0.02 = 0.1775 for the army
            // boots, so one outline stretches from low shoe to boot.
            var shoe = HeroShapes.Sole(
                [
                    (-0.078f, Floor + sole), (0.16f, Floor + sole), (0.19f, Floor + sole + 0.02f), (0.175f, Floor + sole + 0.05f),
                    (0.1f, Floor + sole + 0.075f), (0.035f, top * 0.75f + 0.02f), (0.035f, top), (-0.07f, top), (-0.088f, Floor + sole + 0.04f),
                ], width, Cloth, bevel: 0.018f)
                .OccludeByHeight(Floor + sole, Floor + sole + 0.04f, 0.2f);
            if (boot)
                shoe.Add(Shapes.Ring(0.06f, 0.014f, 10, 4, Cloth.Scaled(0.85f)).Scale(new Vector3(1, 1, 1.1f)), new Vector3(0, top - 0.01f, -0.015f));
            return shoe;
        });
        // Named by thickness and width, so shoes alike in both share a sole. SneakersSport and
        // WorkBoots are both 0.04 thick, but the boot is wider, and the width keeps them apart.
        // The sole is 0.006 wider than the upper and rises 0.004 above its lower edge, which hides
        // the joint.
        var soleMesh = Mesh($"sole {sole} {width}", () => HeroShapes.Sole(
            [(-0.085f, Floor), (0.175f, Floor), (0.2f, Floor + sole * 0.6f), (0.195f, Floor + sole + 0.004f), (-0.09f, Floor + sole + 0.004f)],
            width + 0.006f, Color.White, bevel: 0.01f).OccludeByHeight(Floor, Floor + sole, 0.25f));
        var trims = new List<(string, Mesh, Material)>();
        foreach (var side in Sides)
        {
            var foot = "Foot" + side;
            trims.Add((foot, soleMesh, soleMaterial));
            if (laces)
                trims.Add((foot, Mesh($"laces {top}", () => Laces(top)), M.Stripe));
            if (toeCap)
                trims.Add((foot, Mesh($"toe cap {sole}", () => HeroShapes.Sole(
                    [(0.13f, Floor + sole), (0.192f, Floor + sole + 0.018f), (0.18f, Floor + sole + 0.045f), (0.13f, Floor + sole + 0.052f)],
                    width + 0.004f, Color.White, bevel: 0.008f)), M.SoleWhite));
            // Stripes and flash share one slot: Marks gets only the stripes flag, so stripes win
            // if both are set. The mark is modelled on the right shoe's outer side and has to be
            // mirrored for the left, or it would sit on the inside.
            if (stripes || flash)
            {
                var mark = Mesh($"shoe mark {stripes}", () => Marks(stripes, width));
                trims.Add((foot, side == ".L" ? MirrorX(mark) : mark, M.Stripe));
            }
        }
        return new(name, material, options, [.. Sides.Select(s => ("Foot" + s, upper))], [.. trims], worn);
    }

    /// <summary>
    /// Each row is a bar across the shoe, rising and moving back along the instep as t goes from 0
    /// to 1.
    /// </summary>
    static MeshBuilder Laces(float top)
    {
        var laces = new MeshBuilder();
        var rows = top > 0.1f ? 5 : 3;
        for (var i = 0; i < rows; i++)
        {
            // The cast keeps the division from being a whole-number one, which would give 0 for
            // every row but the last. Max keeps the divisor above zero if there were a single row.
            var t = i / (float)Math.Max(1, rows - 1);
            // The last row ends 0.035 below the top once the 0.005 lift is added. For a top of
            // 0.055 the three rows sit at -0.015, 0.0025 and 0.02.
            var y = -0.02f + t * (top - 0.02f);
            var z = 0.1f - t * 0.07f;
            laces.Add(Shapes.Box(new Vector3(0.05f, 0.008f, 0.012f), 0.003f, Color.White), new Vector3(0, y + 0.005f, z + 0.012f));
        }
        return laces;
    }

    /// <summary>Three slanted stripes, or one swept flash, on the outer side of the right shoe.</summary>
    static MeshBuilder Marks(bool stripes, float width)
    {
        var marks = new MeshBuilder();
        if (stripes)
            for (var i = 0; i < 3; i++)
                marks.Add(Shapes.Box(new Vector3(0.006f, 0.06f, 0.012f), 0.002f, Color.White).Rotate(-30, 0), new Vector3(width / 2 + 0.002f, -0.02f, 0.02f + i * 0.025f));
        else
            marks.Add(Shapes.Box(new Vector3(0.006f, 0.014f, 0.13f), 0.003f, Color.White).Rotate(12, 0), new Vector3(width / 2 + 0.002f, -0.025f, 0.045f));
        return marks;
    }

    // ---- glasses, on the head's bone: the eyes sit at y 0.145, x ±0.045, their fronts at z 0.124; the skull is about
    // 0.115 wide each side there.

    const float EyeHeight = 0.146f, EyeSpacing = 0.047f, LensFront = 0.146f, TempleX = 0.119f;

    /// <summary>Wide dark lenses in a square frame whose colour the options change.</summary>
    static ClothesPart Sunglasses()
    {
        var frame = Mesh("sunglasses frame", () =>
        {
            var f = new MeshBuilder();
            foreach (var x in (ReadOnlySpan<float>)[-1, 1])
            {
                // A solid plate rather than an open rim: its front is at z 0.1445, and the lens,
                // from 0.144 to 0.15, lies on it and leaves the plate's edge showing as the frame.
                f.Add(Shapes.Box(new Vector3(0.068f, 0.046f, 0.007f), 0.006f, Cloth), new Vector3(x * EyeSpacing, EyeHeight, LensFront - 0.005f));
                // Bridges the gap from the plate's outer edge at x 0.081 to the temple arm at
                // about 0.115.
                f.Add(Shapes.Box(new Vector3(0.036f, 0.01f, 0.01f), 0.003f, Cloth), new Vector3(x * 0.098f, EyeHeight + 0.01f, LensFront - 0.006f));
                f.Add(Shapes.Box(new Vector3(0.008f, 0.01f, 0.14f), 0.003f, Cloth), new Vector3(x * TempleX, EyeHeight + 0.01f, 0.075f));
            }
            // Reaches x ±0.015, just past the plates' inner edges at ±0.013, so the two halves
            // join without a gap.
            f.Add(Shapes.Box(new Vector3(0.03f, 0.009f, 0.009f), 0.003f, Cloth), new Vector3(0, EyeHeight + 0.012f, LensFront));
            return f;
        });
        var lenses = Mesh("sunglasses lenses", () =>
        {
            var l = new MeshBuilder();
            foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                l.Add(Shapes.Box(new Vector3(0.058f, 0.036f, 0.006f), 0.008f, Color.White), new Vector3(x * EyeSpacing, EyeHeight - 0.001f, LensFront + 0.001f));
            return l;
        });
        // The frame is the piece and the lenses are a trim, so a change of option recolours the
        // frame and leaves the lenses dark.
        return new("Sunglasses", M.FrameBlack, [M.FrameBlack, M.FrameRed], [(Head, frame)], [(Head, lenses, M.Lens)]);
    }

    /// <summary>Teardrop lenses in a thin metal frame with a double bridge.</summary>
    static ClothesPart Aviators()
    {
        // Shared by lenses and frame so that their outlines agree: a little wider, lower, and for
        // the lens flattened to a fifth in depth.
        var teardrop = new Vector3(1.08f, 0.86f, 0.2f);
        var frame = Mesh("aviators frame", () =>
        {
            var f = new MeshBuilder();
            foreach (var x in (ReadOnlySpan<float>)[-1, 1])
            {
                // A ring lies level as made, so it is first turned upright to face forward and
                // then scaled; the other way round, the squeeze would fall on the wrong axis. Z
                // goes back to 1 to keep the wire's full thickness.
                f.Add(Shapes.Ring(0.031f, 0.0035f, 16, 4, Cloth).Rotate(90, 0).Scale(teardrop with { Z = 1 }), new Vector3(x * EyeSpacing, EyeHeight - 0.004f, LensFront));
                f.Add(Shapes.Box(new Vector3(0.036f, 0.005f, 0.005f), 0.002f, Cloth), new Vector3(x * 0.096f, EyeHeight + 0.01f, LensFront - 0.004f));
                f.Add(Shapes.Box(new Vector3(0.005f, 0.006f, 0.14f), 0.002f, Cloth), new Vector3(x * TempleX, EyeHeight + 0.01f, 0.075f));
            }
            foreach (var y in (ReadOnlySpan<float>)[0.012f, 0.021f])
                f.Add(Shapes.Box(new Vector3(0.032f, 0.004f, 0.004f), 0.0015f, Cloth), new Vector3(0, EyeHeight + y, LensFront + 0.002f));
            return f;
        });
        var lenses = Mesh("aviators lenses", () =>
        {
            var l = new MeshBuilder();
            foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                l.Add(Shapes.Ball(0.03f, 1, Color.White).Scale(teardrop), new Vector3(x * EyeSpacing, EyeHeight - 0.004f, LensFront));
            return l;
        });
        return new("AviatorGlasses", M.FrameGold, [M.FrameGold, M.FrameSilver], [(Head, frame)], [(Head, lenses, M.LensGreen)]);
    }

    /// <summary>One wide visor curved round the face, in a dark rim, on a strap round the head.</summary>
    static ClothesPart SkiGoggles()
    {
        // Bends a block round the face: its sides fall back as x grows.
        static MeshBuilder Curved(MeshBuilder block) => block.Deform(p => p with { Z = p.Z - 2.6f * p.X * p.X });
        // The bend pushes a point back by 2.6 times x squared: nothing at the nose, 0.026 at the
        // visor's end, x 0.1.
        var visor = Mesh("goggles visor", () =>
            Curved(Shapes.Box(new Vector3(0.2f, 0.052f, 0.018f), 0.012f, Cloth)).Translate(new Vector3(0, EyeHeight, LensFront + 0.004f)));
        // Larger than the visor by 0.014 each way and centred 0.01 behind it, so 0.007 of rim
        // shows all round while the visor stands in front.
        var rim = Mesh("goggles rim", () =>
            Curved(Shapes.Box(new Vector3(0.214f, 0.066f, 0.02f), 0.012f, Color.White)).Translate(new Vector3(0, EyeHeight, LensFront - 0.006f)));
        // The ring already lies level, so it needs no turning. The scale makes it a tall band,
        // slightly longer from front to back, and its radius of 0.124 clears the skull's 0.115.
        var strap = Mesh("goggles strap", () =>
            Shapes.Ring(0.124f, 0.01f, 18, 4, Color.White).Scale(new Vector3(1, 1.8f, 1.06f)).Translate(new Vector3(0, EyeHeight + 0.005f, 0.005f)));
        return new("SkiGoggles", M.VisorOrange, [M.VisorOrange, M.VisorBlue], [(Head, visor)], [(Head, rim, M.Strap), (Head, strap, M.Strap)]);
    }

    /// <summary>The same mesh for the other side of the body.</summary>
    static Mesh MirrorX(Mesh mesh) => ModelCache.Get(mesh.Name + " mirrored", () =>
        new MeshBuilder().Add(mesh, Matrix4x4.CreateScale(-1, 1, 1)).ToMesh(mesh.Name + " mirrored"));
}
