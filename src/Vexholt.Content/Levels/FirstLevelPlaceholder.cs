using System.Numerics;
using Vexholt.Content.Models.Kit;
using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Levels;

/// <summary>
/// The first level until the level kit lays it out: the forest lane at dusk with its camera, light rig and HUD, so
/// that the way from the menu into a level and its cover can be walked.
/// </summary>
public static class FirstLevelPlaceholder
{
    public const string Name = SceneNames.FirstLevel;

    /// <summary>Depth of the lane and height of its floor; never 0, which means unset.</summary>
    const float Lane = 2f;

    const float Floor = 1f;

    /// <summary>The camera stands this far in front of the lane, raised and framed back down.</summary>
    const float EyeDistance = 37f;

    const float EyeRaise = 4f;

    public static SceneDefinition Definition { get; } = new(Name, Build, prepare: () => _ = GameSounds.ForestMusic);

    static void Build(World world)
    {
        SceneEssentials.Place(world, GameSounds.ForestMusic, volume: 0.7f, mainCamera: false);
        Look(world.Graphics.Look);
        Camera(world);
        Lights(world);
        Props.Place(world, "Ground", Ground.Slab(60, 7, 4, 1), new Vector3(0, Floor, Lane + 1));
        (float X, float Z, int Seed)[] pines = [(-6.8f, 9.5f, 0), (4.6f, 10.5f, 2), (9.8f, 13, 3), (-11, 14, 1)];
        foreach (var (x, z, seed) in pines)
            Props.Place(world, "Pine", Trees.Pine(seed), new Vector3(x, Floor, z), yaw: seed * 50);
        Props.Place(world, "Far hills", Backdrops.Hills(300, 10f, 5, Palette.FarFar), new Vector3(0, Floor - 7f, 100),
            material: KitMaterials.Backdrop, castShadows: false);
        Hud(world);
    }

    static void Look(SceneLook look)
    {
        look.SkyTop = Palette.DuskTop;
        look.SkyHorizon = Palette.DuskHorizon;
        look.SkyBottom = Palette.DuskBottom;
        look.FogEnabled = true;
        look.FogMatchesSky = true;
        look.FogStart = 42f;
        look.FogEnd = 230f;
        look.AmbientSky = Palette.SkyFill;
        look.AmbientGround = Palette.GroundFill;
        look.RimColor = Palette.Rim;
    }

    static void Camera(World world)
    {
        var eye = world.CreateNode("GameCamera", new Vector3(0, Floor + 2.6f + EyeRaise, Lane - EyeDistance));
        eye.Tag = Tags.MainCamera;
        eye.Add<Camera>(c =>
        {
            // About 12 x 7 units of the lane fill the view.
            c.FieldOfView = 2 * MathF.Atan(3.6f / EyeDistance) * Rotations.ToDegrees;
            c.Near = 5f;
            c.Far = 260f;
            c.FrameFromAbove(EyeRaise, EyeDistance);
        });
    }

    static void Lights(World world)
    {
        var group = world.CreateNode(LightsGroup.ObjectName);
        var sun = group.AddChild("Sun");
        sun.Rotation = Rotations.LookRotation(new Vector3(0.62f, -0.55f, 0.56f), Vector3.UnitY);
        var shine = sun.Add<Light>(l =>
        {
            l.Kind = LightKind.Directional;
            l.Color = Palette.Sun;
            l.Intensity = 1.35f;
            l.Shadows = true;
        });
        group.Add<LightsGroup>(g => g.playerShineLight = shine);
    }

    static void Hud(World world) => Screens.Hud.Place(world).SetDefaultUIText();
}
