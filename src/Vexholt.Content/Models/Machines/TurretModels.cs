using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using static Vexholt.Content.Models.Machines.WorldPalette;

namespace Vexholt.Content.Models.Machines;

/// <summary>The laser turret on its rail, its beam, and the terminal that controls it.</summary>
public static class TurretModels
{
    /// <summary>Height of the head's pivot below the carriage's rail, units.</summary>
    public const float HeadDrop = 0.55f;

    /// <summary>Where the terminal's screen and keyboard sit on its body.</summary>
    public static readonly Vector3 ScreenAt = new(0, 1.35f, -0.05f), KeyboardAt = new(0, 0.98f, -0.32f);

    /// <summary>A girder of <paramref name="length"/> along x with hangers at its ends, its underside at y = 0.</summary>
    public static Mesh Rail(float length) => ModelCache.Get($"turret rail {length}", () =>
    {
        var rail = Shapes.Box(new Vector3(length, 0.18f, 0.32f), 0.04f, WorldPalette.Rail).Translate(new Vector3(0, 0.09f, 0));
        rail.Add(Shapes.Box(new Vector3(length, 0.06f, 0.5f), 0.02f, GunmetalLight), new Vector3(0, 0.21f, 0));
        foreach (var x in (ReadOnlySpan<float>)[-length / 2 + 0.2f, length / 2 - 0.2f])
        {
            rail.Add(Shapes.Cylinder(0.05f, 3f, 6, WorldPalette.Rail), new Vector3(x, 0.24f, 0));
            rail.Add(Shapes.Box(new Vector3(0.3f, 0.2f, 0.55f), 0.04f, Hazard), new Vector3(x, 0.1f, 0));
        }
        return rail.OccludeByHeight(0, 0.2f, 0.3f).ToMesh("turret rail");
    });

    /// <summary>The carriage that runs on the rail: a tapered housing with warning stripes, the head's yoke below.</summary>
    public static Mesh Carriage() => ModelCache.Get("turret carriage", () =>
    {
        var body = Shapes.TaperedBox(new Vector3(0.8f, 0.42f, 0.62f), 0.75f, 0.07f, Gunmetal).Rotate(180, 0).Translate(new Vector3(0, 0.21f, 0));
        body.Add(Shapes.Box(new Vector3(0.84f, 0.08f, 0.66f), 0.02f, Hazard), new Vector3(0, 0.36f, 0));
        for (var i = -1; i <= 1; i += 2)
            body.Add(Shapes.Cylinder(0.09f, 0.1f, 8, HazardDark).Rotate(90, 0), new Vector3(i * 0.25f, 0.48f, 0.2f));
        body.Add(Shapes.Cylinder(0.12f, 0.2f, 8, GunmetalLight), new Vector3(0, -0.2f, 0));
        return body.GradientY(Gunmetal.Scaled(0.7f), GunmetalLight).OccludeByCurvature(0.3f, 0.2f).ToMesh("turret carriage");
    });

    /// <summary>The head, looking along +z: a rounded housing, a barrel and the socket of its eye.</summary>
    public static Mesh Head() => ModelCache.Get("turret head", () =>
    {
        var head = Shapes.Ball(0.3f, 1, Gunmetal).Scale(new Vector3(1, 0.85f, 1.2f));
        head.Add(Shapes.Cylinder(0.07f, 0.55f, 8, HazardDark).Rotate(90, 0), new Vector3(0, -0.04f, 0.2f));
        head.Add(Shapes.Ring(0.1f, 0.03f, 10, 5, GunmetalLight).Rotate(90, 0), new Vector3(0, -0.04f, 0.72f));
        head.Add(Shapes.Box(new Vector3(0.5f, 0.06f, 0.3f), 0.02f, Hazard), new Vector3(0, 0.2f, -0.05f));
        return head.OccludeByCurvature(0.3f, 0.2f).ToMesh("turret head");
    });

    /// <summary>The eye's lens, drawn glowing.</summary>
    public static Mesh Eye() => ModelCache.Get("turret eye", () => Shapes.Ball(0.09f, 1, Color.White).Scale(new Vector3(1, 1, 0.5f)).ToMesh("turret eye"));

    public static Material EyeMaterial { get; } = KitMaterials.Glow(WorldPalette.Eye, 3f);

    /// <summary>The terminal's desk: a bevelled console on a plinth, its top sloping to the eye.</summary>
    public static Mesh TerminalBody() => ModelCache.Get("terminal body", () =>
    {
        var desk = Shapes.TaperedBox(new Vector3(1.3f, 0.95f, 0.9f), 0.85f, 0.06f, TerminalCase).Translate(new Vector3(0, 0.475f, 0));
        desk.Add(Shapes.Box(new Vector3(1.45f, 0.14f, 1.05f), 0.04f, TerminalTrim), new Vector3(0, 0.07f, 0));
        desk.Add(Shapes.Box(new Vector3(1.2f, 0.75f, 0.22f), 0.05f, TerminalCase.Scaled(0.9f)), new Vector3(0, 1.3f, 0.15f));
        desk.Add(Shapes.Box(new Vector3(1.3f, 0.08f, 0.3f), 0.02f, TerminalTrim), new Vector3(0, 1.7f, 0.15f));
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            desk.Add(Shapes.Cylinder(0.04f, 0.35f, 6, TerminalTrim), new Vector3(x, 1.72f, 0.2f));
        return desk.GradientY(TerminalCase.Scaled(0.65f), TerminalCase.Scaled(1.1f)).OccludeByHeight(0, 0.3f, 0.3f).ToMesh("terminal body");
    });

    /// <summary>The screen: a glowing pane a little proud of the desk's back.</summary>
    public static Mesh Screen() => ModelCache.Get("terminal screen", () =>
        Shapes.Box(new Vector3(1.0f, 0.56f, 0.04f), 0.01f, Color.White).ToMesh("terminal screen"));

    /// <summary>The keyboard, loose on the desk's slope: it falls off when the terminal blows.</summary>
    public static Mesh Keyboard() => ModelCache.Get("terminal keyboard", () =>
    {
        var board = Shapes.Box(new Vector3(0.9f, 0.06f, 0.32f), 0.02f, WorldPalette.Keys);
        for (var row = 0; row < 3; row++)
            for (var k = 0; k < 8; k++)
                board.Add(Shapes.Box(new Vector3(0.08f, 0.03f, 0.07f), 0.01f, k % 5 == 2 ? WorldPalette.Hazard : GunmetalLight),
                    new Vector3(-0.35f + k * 0.1f, 0.04f, -0.09f + row * 0.09f));
        return board.ToMesh("terminal keyboard");
    });

    /// <summary>The screen's glow, and the noise of a broken screen (a striped texture that scrolls).</summary>
    public static Material ScreenMaterial { get; } = new("terminal screen") { Color = Color.Black, Emission = WorldPalette.Screen.Scaled(1.3f), Unlit = true, Fogged = false };

    public static Material NoiseMaterial { get; } = new("terminal noise")
    {
        Color = Color.White,
        Emission = Color.Hex("#303840"),
        Unlit = true,
        Fogged = false,
        Texture = Texture.Paint(32, 64, (x, y) =>
        {
            var n = Noise.Hash((int)(x * 32), (int)(y * 64)) * 0.5f + 0.5f;
            var line = MathF.Sin(y * 90) * 0.15f;
            var v = Math.Clamp(n * 0.8f + line, 0, 1);
            return new Color(v, v, v * 1.05f);
        }, "screen noise"),
    };

    /// <summary>A white flash a hit shows.</summary>
    public static Material FlashMaterial { get; } = new("terminal flash") { Color = Color.White, Emission = Color.White.Scaled(0.8f), Unlit = true };
}
