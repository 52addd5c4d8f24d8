/*
 * Builds the subjects for the gallery's strips of machines, hazards and location props. Strips
 * pairs each caption with a function that takes a world and returns the node to photograph, so
 * nothing is placed until a world is given. Single-mesh props are placed straight from the table;
 * subjects of several meshes have a method that places a root and attaches the rest below it. The
 * root must carry every part, because StripPage frames and destroys only the node it gets back.
 */
using System.Numerics;
using Vexholt.Content.Models.Kit;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Machines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Playtest.Gallery;

/// <summary>Strips of the levels' machines and hazards, and of each later location's props.</summary>
static class WorldGallery
{
    public static readonly GalleryStrip[] Strips =
    [
        GalleryStrip.Items("machines",
            ("turret", w => Turret(w)),
            ("terminal", w => Terminal(w)),
            ("shock fence", w => Fence(w)),
            ("symbol tile", w => Tile(w)),
            ("symbol drum", w => Drum(w))),
        GalleryStrip.Items("town props",
            ("house", w => Props.Place(w, "House", TownModels.House(1), Vector3.Zero, yaw: 200)),
            ("mooring post", w => Props.Place(w, "Post", TownModels.MooringPost(2), Vector3.Zero)),
            ("roofline", w => Props.Place(w, "Roofline", TownModels.Roofline(24, 6, 2, TownModels.FarNear), Vector3.Zero, material: KitMaterials.Backdrop))),
        GalleryStrip.Items("plant props",
            ("cooling tower", w => Props.Place(w, "Tower", PlantModels.CoolingTower(12, 1), Vector3.Zero)),
            ("tank", w => Props.Place(w, "Tank", PlantModels.Tank(1.8f, 3, 2), Vector3.Zero, yaw: 30)),
            ("pylon", w => Props.Place(w, "Pylon", PlantModels.Pylon(10), Vector3.Zero, yaw: 20)),
            ("pipes", w => Props.Place(w, "Pipes", PlantModels.PipeRun(8, 3, 1), Vector3.Zero, yaw: 20))),
        GalleryStrip.Items("snow props",
            ("fir", w => Props.Place(w, "Fir", SnowModels.SnowFir(1), Vector3.Zero)),
            ("rock", w => Props.Place(w, "Rock", SnowModels.SnowRock(2), Vector3.Zero, yaw: 30)),
            ("mine frame", w => Props.Place(w, "Mine", SnowModels.MineFrame(3.4f, 3.4f), Vector3.Zero, yaw: 200))),
        GalleryStrip.Items("temple props",
            ("column", w => Props.Place(w, "Column", TempleModels.Column(6.5f, 1), Vector3.Zero)),
            ("broken column", w => Props.Place(w, "Column", TempleModels.Column(6.5f, 3, broken: true), Vector3.Zero)),
            ("obelisk", w => Props.Place(w, "Obelisk", TempleModels.Obelisk(8), Vector3.Zero, yaw: 45)),
            ("palm", w => Props.Place(w, "Palm", TempleModels.Palm(1), Vector3.Zero))),
    ];

    /// <summary>
    /// The studio's eye stands on the -Z side, so a yaw of 200 turns the carriage's +Z side towards
    /// it, 20 degrees off straight on.
    /// </summary>
    static Node Turret(World world)
    {
        var root = Props.Place(world, "Turret", TurretModels.Carriage(), Vector3.Zero, yaw: 200);
        var head = Props.Attach(root, "Head", TurretModels.Head(), new Vector3(0, -TurretModels.HeadDrop, 0));
        // The right-hand factor applies first: the head tips its +Z end down by 0.5 radians, about
        // 29 degrees, then turns by -40. With the root's 200 that makes 160, still towards the
        // camera.
        head.LocalRotation = Rotations.Yaw(-40) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        // Attached to the head, not the root, so it follows the head's turn and tilt.
        Props.Attach(head, "Eye", TurretModels.Eye(), new Vector3(0, -0.04f, 0.76f), TurretModels.EyeMaterial, castShadows: false);
        return root;
    }

    static Node Terminal(World world)
    {
        var root = Props.Place(world, "Terminal", TurretModels.TerminalBody(), Vector3.Zero, yaw: 200);
        Props.Attach(root, "Screen", TurretModels.Screen(), TurretModels.ScreenAt, TurretModels.ScreenMaterial, castShadows: false);
        // 0.35 radians, about 20 degrees, lowers the keyboard's +Z edge, the one the root's yaw
        // brings towards the camera.
        Props.Attach(root, "Keyboard", TurretModels.Keyboard(), TurretModels.KeyboardAt).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f);
        return root;
    }

    static Node Fence(World world)
    {
        var root = Props.Place(world, "Fence", HazardModels.ShockFence(2.4f, 2.5f), Vector3.Zero, yaw: 60);
        // The wires take the same two sizes as the fence and no offset, so change both calls
        // together.
        Props.Attach(root, "Wires", HazardModels.Wires(2.4f, 2.5f), Vector3.Zero, HazardModels.WireMaterial, castShadows: false);
        return root;
    }

    static Node Tile(World world)
    {
        var root = Props.Place(world, "Tile", PuzzleModels.Tile(2, 3, 1), Vector3.Zero, yaw: 20);
        Props.Attach(root, "Glyph", PuzzleModels.Glyph(0, 1.1f), new Vector3(0, 0.02f, -0.4f), PuzzleModels.GlyphMaterial, castShadows: false);
        return root;
    }

    static Node Drum(World world)
    {
        var root = Props.Place(world, "Drum", PuzzleModels.Drum(), Vector3.Zero, yaw: 10);
        var face = Props.Attach(root, "Face", PuzzleModels.Glyph(1, 0.9f), new Vector3(0, 0, -0.82f), PuzzleModels.GlyphMaterial, castShadows: false);
        // A glyph is used unrotated on the flat tile; here a quarter turn back about X swings its
        // +Y side to -Z, outwards from the drum and towards the camera.
        face.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        return root;
    }
}
