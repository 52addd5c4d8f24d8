using System.Numerics;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// Where strip pictures are taken: a slate backdrop with no fog, a warm key light with shadows from the front left,
/// the scene's sky fill and rim, a camera that frames whatever it is given from slightly above, and a caption.
/// </summary>
static class Studio
{
    public const string Scene = "Gallery_Studio";

    /// <summary>Vertical field of view, degrees: long, as the game's own lens is.</summary>
    const float FieldOfView = 24f;

    /// <summary>Degrees the eye looks down on the subject.</summary>
    const float Pitch = 10f;

    /// <summary>Share of the picture's height (or width) the subject fills.</summary>
    const float Fill = 0.8f;

    public static void Register(World world) => world.Scenes.Register(new SceneDefinition(Scene, Build));

    static void Build(World world)
    {
        var look = world.Graphics.Look;
        look.FogEnabled = false;
        look.SkyTop = Color.Hex("#2a3440");
        look.SkyHorizon = Color.Hex("#3a4654");
        look.SkyBottom = Color.Hex("#1c242e");
        look.HorizonHeight = 0.45f;
        look.AmbientSky = Color.Hex("#8aa0c0");
        look.AmbientGround = Color.Hex("#4a4038");
        look.RimColor = Color.Hex("#9fb4d8");

        var key = world.CreateNode("Key");
        key.Rotation = Rotations.LookRotation(new Vector3(0.55f, -0.6f, 0.58f), Vector3.UnitY);
        key.Add<Light>(l =>
        {
            l.Kind = LightKind.Directional;
            l.Color = Color.Hex("#ffe2b8");
            l.Intensity = 1.3f;
            l.Shadows = true;
        });
        world.CreateNode("Eye").Add<Camera>(c =>
        {
            c.FieldOfView = FieldOfView;
            c.Near = 0.1f;
            c.Far = 200f;
        });
        var screen = KitWidgets.Screen(world, "StudioCanvas");
        var caption = screen.Label("Caption", "", Theme.BodySize * 1.6f, Theme.Text, Align.Center);
        caption.Bold = true;
        caption.Outline = 3;
        caption.Node.Place().Band(Align.Bottom, 150, 10);
    }

    /// <summary>Frames the subject: the eye on its middle, as far back as it needs to fill the picture.</summary>
    public static void Frame(World world, Node subject, string caption)
    {
        var bounds = BoundsOf(subject);
        if (bounds.IsEmpty)
            throw new ArgumentException($"{subject.Name} draws nothing");
        var eye = world.Find("Eye")!;
        var camera = eye.Get<Camera>()!;
        var aspect = world.Display.Aspect;
        var halfHeight = MathF.Tan(FieldOfView * 0.5f * Rotations.ToRadians);
        var size = bounds.Size;
        // Far enough that the taller of the height and the width (through the aspect) fits, plus half the depth.
        var needed = MathF.Max(size.Y, size.X / aspect) / (2 * halfHeight * Fill);
        var distance = needed + size.Z * 0.5f;
        var direction = new Vector3(0, -MathF.Sin(Pitch * Rotations.ToRadians), MathF.Cos(Pitch * Rotations.ToRadians));
        var centre = bounds.Center + new Vector3(0, size.Y * 0.06f, 0);
        eye.Position = centre - direction * distance;
        eye.Rotation = Rotations.LookRotation(direction, Vector3.UnitY);
        camera.Near = MathF.Max(0.05f, distance - size.Length());
        world.Find("Caption")!.Get<Label>()!.Text = caption;
    }

    static Bounds BoundsOf(Node subject)
    {
        var all = new List<MeshRenderer>();
        subject.GetAllInChildren(all);
        var bounds = Bounds.Empty;
        foreach (var renderer in all)
            if (renderer.IsActiveAndEnabled)
                bounds = bounds.Encapsulate(renderer.WorldBounds);
        return bounds;
    }
}
