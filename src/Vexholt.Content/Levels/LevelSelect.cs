using Vexholt.Content.Models.Map;
using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Content.Levels;

/// <summary>
/// The menu: a diorama of the campaign at dusk, five locations on a board of hexagons, the level tiles winding
/// through them from the forest outpost at the bottom to the desert temple at the top, the daily challenges' arena
/// on the right; the title over it on the first visit of a run; the menu music.
/// </summary>
public static partial class LevelSelect
{
    public const string Name = SceneNames.LevelSelect;

    /// <summary>The map camera's look down at the board, degrees below level.</summary>
    const float CameraPitch = 50f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    /// <summary>The music and every mesh of the board, made ahead, off the main thread when loaded in the background.</summary>
    static void Prepare()
    {
        GameSounds.MenuMusic.Request();
        _ = Scenery.Value;
        HexPieces.Plinth();
        HexPieces.Plate();
        HexPieces.Star();
        HexPieces.Padlock();
        HexPieces.Frame();
        HexPieces.Hit();
        // The shop's clothes pictures are drawn on the processor: ahead, with the board.
        if (Gameplay.Weapons.ClothesManager.instance is { } clothes)
            Models.Clothes.ClothesPicture.Dress(clothes);
    }

    static void Build(World world)
    {
        SceneEssentials.Place(world, GameSounds.MenuMusic, volume: 0.8f, mainCamera: false);
        DuskLight.Apply(world.Graphics.Look, fogStart: 24f, fogEnd: 62f, shadowDistance: 45f, horizonHeight: 0.35f, fogColor: Color.Hex("#6a5a78"));
        Lights(world);
        var camera = CameraRig(world);
        var items = ShopHub(world, camera);
        PlaceScenery(world);
        PlaceTiles(world);
        var menu = Menu(world, items);
        Shop(world, items, menu.Node);
        items.LogoCanvas = Title(world, items);
        world.CreateNode(nameof(MenuCameraAdaptation)).Add<MenuCameraAdaptation>(a =>
        {
            a.LevelsCamera = camera;
            a.PlayerSceneCanvasScaler = menu;
        });
        items.hexButtonRaycast = world.CreateNode("LevelsMap").Add<HexButtonRaycast>();
        OutsideServices(world);
        items.buttonsTutorial = Screens.HandTutorialScreen.Place(world);
    }

    static void Lights(World world)
    {
        var group = world.CreateNode("DirectionLights_GROUP");
        // Low from the front left, so every tile and prop throws a long shadow up and to the right across the board.
        DuskLight.Sun(group, new Vector3(0.55f, -0.62f, 0.56f), intensity: 1.25f, shadowStrength: 0.75f);
    }

    /// <summary>The rig, placed and fitted to the window by <see cref="MenuCameraAdaptation"/>, with the map camera as its child.</summary>
    static Camera CameraRig(World world)
    {
        var rig = world.CreateNode("LevelsCameraRig", MenuCameraAdaptation.EarlyStart,
            Rotations.LookRotation(new Vector3(0, -MathF.Sin(CameraPitch * Rotations.ToRadians), MathF.Cos(CameraPitch * Rotations.ToRadians))));
        rig.Add<CameraAndHexagons>();
        var eye = rig.AddChild("LevelSelectCamera");
        eye.Tag = Tags.MainCamera;
        return eye.Add<Camera>(c =>
        {
            c.FieldOfView = MenuCameraAdaptation.MapWideFieldOfView;
            c.Near = 0.3f;
            c.Far = 90f;
            c.Clear = CameraClear.Sky;
        });
    }
}
