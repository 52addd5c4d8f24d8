using Vexholt.Content.Models.Clothes;
using Vexholt.Content.Screens;
using Vexholt.Content.Templates.Player;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Content.Levels;

// The shop's part of the menu: the hub with its parts, the shop's screens, and the lit stage where the hero
// stands dressed as chosen, away from the board, seen by his own camera.
public static partial class LevelSelect
{
    /// <summary>Where the hero's stage stands: far below the board, out of the map camera's sight.</summary>
    public static readonly Vector3 StagePosition = new(0, -60, 40);

    /// <summary>The hero faces the camera's left, so that his gun hand and the gun are towards the eye.</summary>
    const float HeroYaw = -125f;

    /// <summary>Where the preview camera looks from, relative to the hero's feet, and its vertical field of view.</summary>
    static readonly Vector3 CameraFromHero = new(0, 1.3f, -7.6f);
    const float PreviewFieldOfView = 30f;

    /// <summary>
    /// Shifts the hero from the middle of the picture into the gap between the shop's left and right panels, as a
    /// fraction of the picture's width (positive to the left).
    /// </summary>
    const float PreviewShiftX = -0.16f;

    /// <summary>The hub's node with every shop part on it, the hub added last so that it finds them.</summary>
    static ItemsManager ShopHub(World world, Camera mapCamera)
    {
        var node = world.CreateNode("ItemsManager");
        node.Add<MainTab>();
        node.Add<MenuItemsTab>();
        node.Add<ItemsTab>();
        node.Add<OptionsTab>();
        node.Add<PremiumTab>();
        node.Add<PremiumItemsTab>();
        node.Add<GunSpecificationsPanel>();
        node.Add<PlayerInfoPanel>();
        node.Add<BuyItemsPanel>();
        node.Add<PlayerEquipPanel>();
        node.Add<ButtonsNavigation>();
        node.Add<GetMoreCoins>();
        node.Add<MainTabInvokeMethods>();
        node.Add<OptionsInvokeMethods>();
        node.Add<ItemsInvokeMethods>();
        node.Add<PlayerClothesMethods>();
        return node.Add<ItemsManager>(i => i.LevelSelectCamera = mapCamera);
    }

    static void Shop(World world, ItemsManager items, Node menu)
    {
        if (Gameplay.Weapons.ClothesManager.instance.OrNull() is { } clothes)
            ClothesPicture.Dress(clothes);
        ShopScreen.Build(world, menu, items.Node);
        Stage(world, items);
    }

    static void Stage(World world, ItemsManager items)
    {
        var stage = world.CreateNode("ShowPlayerStage", StagePosition);
        Props.Attach(stage, "Plinth", Plinth(), Vector3.Zero);
        Props.Attach(stage, "Backdrop", Backdrop(), new Vector3(0, 0, 3.4f));
        Props.Attach(stage, "StageFloor", StageFloor(), Vector3.Zero);
        var floor = stage.AddChild("PlinthFloor");
        floor.Layer = Layers.Ground;
        floor.Tag = Tags.Ground;
        floor.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(4, 1, 4);
            b.Center = new Vector3(0, -0.5f + PlinthTop, 0);
        });
        Lamp(stage, "KeyLight", new Vector3(-2.2f, 3.2f, -2.4f), Color.Hex("#ffd9a8"), 1.2f, 8);
        Lamp(stage, "FillLight", new Vector3(2.6f, 1.6f, -1.8f), Color.Hex("#8fb6ff"), 0.6f, 7);
        Lamp(stage, "RimLight", new Vector3(0.8f, 2.6f, 1.4f), Color.Hex("#ffb35c"), 1.6f, 4);
        var select = stage.AddChild("ItemSelectLight", n =>
        {
            n.Position = StagePosition + new Vector3(0, 2.4f, -0.6f);
            n.Add<Light>(l =>
            {
                l.Kind = LightKind.Point;
                l.Color = Color.Hex("#7fe9ff");
                l.Intensity = 2.5f;
                l.Range = 3;
            });
        });
        select.SetActive(false);
        if (items.optionsInvokeMethods.Exists())
            items.optionsInvokeMethods.ItemSelectLight = select;

        var hero = world.Create(PlayerTemplate.Template, StagePosition + new Vector3(0, PlinthTop + 0.02f, 0), Rotations.Yaw(HeroYaw));
        hero.Name = "ShowPlayer";
        // The preview hero aims at nothing: no markers.
        if (hero.Get<Gameplay.Players.Player>() is { } player)
        {
            player.AimSpriteTemplate = null;
            player.AimSpriteDefaultTemplate = null;
        }

        var eye = world.CreateNode("ShowPlayerCamera", StagePosition + CameraFromHero,
            Rotations.LookRotation(Vector3.Normalize(new Vector3(0, 1.0f, 0) - CameraFromHero + new Vector3(0, 0.0f, 0))));
        items.ShowPlayerCamera = eye.Add<Camera>(c =>
        {
            c.FieldOfView = PreviewFieldOfView;
            c.Near = 0.3f;
            c.Far = 40f;
            c.Clear = CameraClear.Sky;
            c.LensShift = new Vector2(PreviewShiftX, 0);
            c.Order = 1;
        });
        items.ShowPlayerCamera.Enabled = false;
    }

    /// <summary>Height of the plinth's top, where the hero stands.</summary>
    const float PlinthTop = 0.32f;

    static Mesh Plinth() => ModelCache.Get("shop plinth", () =>
        Shapes.Lathe([new(0, 0), new(1.35f, 0), new(1.42f, 0.08f), new(1.3f, 0.22f), new(1.2f, PlinthTop - 0.02f), new(1.1f, PlinthTop), new(0, PlinthTop)],
                40, Color.Hex("#2b3440"))
            .ToMesh("shop plinth", Shading.Smooth, creaseDegrees: 40));

    /// <summary>A dark slate wall behind the hero, wide enough for 21:9, so he stands out against it under his rim light.</summary>
    static Mesh Backdrop() => ModelCache.Get("shop backdrop", () =>
        Shapes.Box(new Vector3(40, 9, 0.3f), 0.05f, Color.Hex("#1c2430")).Translate(new Vector3(0, 3.4f, 0))
            .Add(Shapes.Box(new Vector3(40, 0.08f, 0.34f), 0.02f, Color.Hex("#d98a1c")).Translate(new Vector3(0, 0.9f, -0.02f)), Matrix4x4.Identity)
            .ToMesh("shop backdrop"));

    /// <summary>A dark floor the plinth stands on, reaching past every window's edge.</summary>
    static Mesh StageFloor() => ModelCache.Get("shop floor", () =>
        Shapes.Box(new Vector3(40, 0.2f, 14), 0.02f, Color.Hex("#151b24")).Translate(new Vector3(0, -0.1f, -3.4f))
            .ToMesh("shop floor"));

    static void Lamp(Node stage, string name, Vector3 at, Color color, float intensity, float range) =>
        stage.AddChild(name, n =>
        {
            n.Position = stage.Position + at;
            n.Add<Light>(l =>
            {
                l.Kind = LightKind.Point;
                l.Color = color;
                l.Intensity = intensity;
                l.Range = range;
            });
        });
}
