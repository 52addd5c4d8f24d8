using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Scenery;
using Vexholt.Engine.Graphics;
using static Vexholt.Content.Models.Locations.TempleRelics;

namespace Vexholt.Content.Levels.Locations;

/// <summary>
/// The great pieces that give each temple level its own first sight (<see cref="TempleOpening"/>), and the dressing of
/// the sanctum where the last fight is fought. All of it is plain scenery behind the lanes, merged with the rest.
/// </summary>
public static partial class DesertTemple
{
    /// <summary>Units from a level's start to the middle of what its first view shows behind the lanes.</summary>
    const float OpeningCentre = 7.5f;

    /// <summary>Half the stretch, along x, that an opening's piece takes from the colonnade.</summary>
    const float OpeningHalfWidth = 7f;

    /// <summary>The temple wall's face, where gates and doors are set into it.</summary>
    const float WallFace = BackLane + 15.6f;

    static bool InOpening(float from, float x) => MathF.Abs(x - (from + OpeningCentre)) < OpeningHalfWidth;

    /// <summary>Whether the opening's piece stands where this column would.</summary>
    static bool ClearsColumn(TempleOpening opening, float from, float x) =>
        opening is TempleOpening.Gate or TempleOpening.Ziggurat or TempleOpening.Sanctum && InOpening(from, x);

    /// <summary>Whether the opening breaks this column (the fallen colossus) or keeps it whole (the roofed hall); null leaves it as the colonnade has it.</summary>
    static bool? BreaksColumn(TempleOpening opening, float from, float x) => !InOpening(from, x) ? null : opening switch
    {
        TempleOpening.Fallen => true,
        TempleOpening.Hall => false,
        _ => null,
    };

    /// <summary>What one 12-unit bay of the colonnade holds beside its columns, drawn from the level's opening and the bay's place, so no two bays in a row look alike.</summary>
    enum BayPiece { Bare, Banners, Guardian, Drums, Palm }

    static BayPiece Bay(TempleOpening opening, int bay)
    {
        var pieces = Enum.GetValues<BayPiece>();
        // Offsetting each level's sequence by its opening keeps two levels from repeating each other's halls.
        return pieces[(bay * 3 + (int)opening * 2 + (bay / pieces.Length)) % pieces.Length];
    }

    static void DressBay(World world, Node scenery, float x, BayPiece piece)
    {
        switch (piece)
        {
            case BayPiece.Banners:
                Props.Place(world, "Hanging", Hanging(3.4f, (int)x), new Vector3(x + 4, Floor + 5.1f, WallFace - 0.2f), parent: scenery);
                Props.Place(world, "Hanging", Hanging(3.4f, (int)x + 1), new Vector3(x + 8, Floor + 5.1f, WallFace - 0.2f), parent: scenery);
                break;
            case BayPiece.Guardian:
                Props.Place(world, "Guardian", Guardian(3), new Vector3(x + 4, Floor, BackLane + 12.5f), yaw: (int)x % 24 == 0 ? 180 : 0, parent: scenery);
                break;
            case BayPiece.Drums:
                Props.Place(world, "Fallen drums", FallenDrums(4, (int)x), new Vector3(x + 1.5f, Floor, BackLane + 7f), yaw: 16, parent: scenery);
                break;
            case BayPiece.Palm:
                Props.Place(world, "Court palm", TempleModels.Palm((int)MathF.Abs(x) % 3), new Vector3(x + 4.5f, Floor, BackLane + 9.5f), yaw: x * 17, scale: 0.9f,
                    parent: scenery);
                break;
        }
    }

    static void DressOpening(World world, Node scenery, TempleOpening opening, float from)
    {
        var at = from + OpeningCentre;
        switch (opening)
        {
            case TempleOpening.Gate:
                Props.Place(world, "Temple gate", Pylon(4.6f, 6.6f), new Vector3(at, Floor, WallFace + 0.4f), parent: scenery);
                Guardians(world, scenery, at, 5.6f, BackLane + 9f);
                Brazier(world, scenery, new Vector3(at - 2.6f, Floor, BackLane + 6f));
                Brazier(world, scenery, new Vector3(at + 2.6f, Floor, BackLane + 6f));
                break;
            case TempleOpening.Fallen:
                Props.Place(world, "Fallen colossus", FallenHead(), new Vector3(at + 1.5f, Floor - 0.4f, BackLane + 9.5f), yaw: -24, parent: scenery);
                Props.Place(world, "Fallen drums", FallenDrums(5, 3), new Vector3(at - 8.5f, Floor, BackLane + 5.2f), yaw: -8, parent: scenery);
                Props.Place(world, "Fallen drums", FallenDrums(3, 7), new Vector3(at + 5f, Floor, BackLane + 12f), yaw: 30, parent: scenery);
                Props.Place(world, "Rubble", Rocks.Boulder(31, 1.3f).Tinted(Color.Hex("#f0c890")), new Vector3(at - 2.2f, Floor - 0.2f, BackLane + 8.2f), yaw: 60,
                    parent: scenery);
                break;
            case TempleOpening.Hall:
                // An architrave laid over the whole columns, banners hung between them, fire at their feet.
                for (var x = at - OpeningHalfWidth - 4; x < at + OpeningHalfWidth + 4; x += 12)
                    Props.Place(world, "Architrave", ArchitraveMesh, new Vector3(x + 6, Floor + ColumnHeight + 0.45f, ColonnadeZ), parent: scenery);
                for (var x = at - 8; x <= at + 8; x += 4)
                    Props.Place(world, "Hanging", Hanging(4.2f, (int)x), new Vector3(x, Floor + ColumnHeight + 0.1f, ColonnadeZ - 0.2f), parent: scenery);
                Brazier(world, scenery, new Vector3(at - 4, Floor, ColonnadeZ - 1.3f));
                Brazier(world, scenery, new Vector3(at + 4, Floor, ColonnadeZ - 1.3f));
                break;
            case TempleOpening.Ziggurat:
                Props.Place(world, "Ziggurat", Ziggurat(16, 3), new Vector3(at + 5, Floor - 0.3f, BackLane + 12.5f), parent: scenery);
                Props.Place(world, "Diggers' tent", Outpost.Tent(3.2f, 2.6f, 2.2f), new Vector3(at - 5.5f, Floor, BackLane + 7.5f), yaw: 8, parent: scenery);
                Props.Place(world, "Diggers' tent", Outpost.Tent(2.6f, 2.2f, 1.8f), new Vector3(at - 9.5f, Floor, BackLane + 10.5f), yaw: -14, parent: scenery);
                Props.Place(world, "Fallen drums", FallenDrums(2, 11), new Vector3(at + 4.5f, Floor, BackLane + 6.5f), yaw: 12, parent: scenery);
                Props.Place(world, "Digger's ladder", Ladders.Wooden(3f), new Vector3(at + 1, Floor, BackLane + 8.3f), parent: scenery);
                break;
            case TempleOpening.Sanctum:
                Props.Place(world, "Sanctum door", SanctumDoor(8), new Vector3(at + 1, Floor, WallFace + 0.2f), parent: scenery);
                Props.Place(world, "Door glyphs", DoorGlyphs(8), new Vector3(at + 1, Floor, WallFace), material: GlyphMaterial, castShadows: false, parent: scenery);
                Guardians(world, scenery, at + 1, 6.2f, BackLane + 12f);
                Brazier(world, scenery, new Vector3(at - 2.4f, Floor, BackLane + 8f), lit: true);
                Brazier(world, scenery, new Vector3(at + 4.4f, Floor, BackLane + 8f), lit: true);
                break;
        }
    }

    /// <summary>
    /// The sanctum round the last fight, from <paramref name="from"/> to <paramref name="to"/>: banners between the
    /// colonnade's columns, braziers before it, guardians at both ends and the carved door at the far one.
    /// </summary>
    public static void Sanctum(World world, Node scenery, float from, float to)
    {
        for (var x = MathF.Ceiling(from / 4) * 4; x < to; x += 4)
            if (x > from)
                Props.Place(world, "Hanging", Hanging(3.6f, (int)x + 5), new Vector3(x, Floor + ColumnHeight - 0.6f, ColonnadeZ + 0.3f), parent: scenery);
        for (var x = from + 3; x < to - 1; x += 7)
            Brazier(world, scenery, new Vector3(x, Floor, ColonnadeZ - 1.4f));
        Props.Place(world, "Sanctum door", SanctumDoor(8), new Vector3(to - 3, Floor, WallFace + 0.2f), parent: scenery);
        Props.Place(world, "Door glyphs", DoorGlyphs(8), new Vector3(to - 3, Floor, WallFace), material: GlyphMaterial, castShadows: false, parent: scenery);
        Guardians(world, scenery, to - 3, 6.2f, BackLane + 12f);
        Props.Place(world, "Temple gate", Pylon(4.6f, 6.6f), new Vector3(from + 1, Floor, WallFace + 0.4f), parent: scenery);
    }

    static Mesh ArchitraveMesh => ModelCache.Get("temple architrave", () =>
        Engine.Graphics.MeshKit.Shapes.Box(new Vector3(12.2f, 0.8f, 1.6f), 0.06f, TempleModels.Sandstone)
            .Add(Engine.Graphics.MeshKit.Shapes.Box(new Vector3(12.2f, 0.18f, 0.1f), 0.02f, TempleModels.Paint), new Vector3(0, 0, -0.82f)).ToMesh("temple architrave"));

    /// <summary>Two guardians <paramref name="apart"/> either side of <paramref name="x"/>, each facing the middle.</summary>
    static void Guardians(World world, Node scenery, float x, float apart, float z)
    {
        Props.Place(world, "Guardian", Guardian(1), new Vector3(x - apart, Floor, z), yaw: 180, parent: scenery);
        Props.Place(world, "Guardian", Guardian(2), new Vector3(x + apart, Floor, z), parent: scenery);
    }

    /// <summary>A brazier with the kit's flame in its bowl; a lit one also throws warm light about it.</summary>
    static void Brazier(World world, Node scenery, Vector3 at, bool lit = false)
    {
        Props.Place(world, "Brazier", TempleRelics.Brazier(), at, parent: scenery);
        Props.Place(world, "Brazier fire", Campfires.Flame(), at + new Vector3(0, BrazierTop - 0.1f, 0), scale: 1.3f, material: Campfires.FlameMaterial,
            castShadows: false, parent: scenery);
        if (!lit)
            return;
        var glow = scenery.AddChild("Brazier light");
        glow.Position = at + new Vector3(0, BrazierTop + 0.8f, -0.6f);
        glow.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = SceneryColors.Ember;
            l.Intensity = 2f;
            l.Range = 5f;
        });
    }
}
