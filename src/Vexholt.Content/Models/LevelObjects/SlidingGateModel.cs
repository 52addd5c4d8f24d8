using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>
/// A sliding gate of riveted steel with hazard stripes along its foot, and the iron frame it rises into. The gate
/// stands on y = 0 centred on x; the frame's posts stand either side of it and its header hides the gate when open.
/// </summary>
public static class SlidingGateModel
{
    public static Mesh Gate(float width, float height) => ModelCache.Get($"sliding gate {width} {height}", () =>
    {
        var gate = Shapes.Box(new Vector3(width, height, 0.22f), 0.05f, ObjectColors.Steel)
            .Paint(p => p.Y < 0.45f - height / 2
                ? (MathF.Sin((p.X + p.Y) * 7) > 0 ? ObjectColors.Signal : ObjectColors.IronDark)
                : Color.Lerp(ObjectColors.Iron, ObjectColors.Steel, Math.Clamp(0.5f + p.Y / height, 0, 1)))
            .Translate(new Vector3(0, height / 2, 0));
        var ribs = Math.Max(2, (int)(height / 0.9f));
        for (var i = 1; i < ribs; i++)
            gate.Add(Shapes.Box(new Vector3(width * 0.96f, 0.08f, 0.06f), 0.02f, ObjectColors.SteelLight), new Vector3(0, height * i / ribs, -0.13f));
        foreach (var x in (ReadOnlySpan<float>)[-width / 2 + 0.15f, width / 2 - 0.15f])
            for (var y = 0.7f; y < height - 0.2f; y += 0.6f)
                gate.Add(Shapes.Ball(0.04f, 0, ObjectColors.SteelLight), new Vector3(x, y, -0.12f));
        return gate.ToMesh("sliding gate");
    });

    /// <summary>The frame: two iron posts, a deep header above the opening, a lamp housing on the header.</summary>
    public static Mesh Frame(float width, float height, float header) => ModelCache.Get($"gate frame {width} {height} {header}", () =>
    {
        var frame = new MeshBuilder();
        var total = height + header;
        foreach (var x in (ReadOnlySpan<float>)[-width / 2 - 0.2f, width / 2 + 0.2f])
        {
            frame.Add(Shapes.Box(new Vector3(0.36f, total, 0.5f), 0.06f, ObjectColors.Iron).GradientY(ObjectColors.IronDark, ObjectColors.Iron),
                new Vector3(x, total / 2, 0.05f));
            frame.Add(Shapes.Box(new Vector3(0.5f, 0.25f, 0.6f), 0.05f, ObjectColors.IronDark), new Vector3(x, 0.12f, 0.05f));
        }
        frame.Add(Shapes.Box(new Vector3(width + 0.8f, header, 0.7f), 0.08f, ObjectColors.Iron)
            .Paint(p => p.Y < -header / 2 + 0.2f ? (MathF.Sin(p.X * 6) > 0 ? ObjectColors.Signal : ObjectColors.IronDark) : ObjectColors.Iron),
            new Vector3(0, height + header / 2, 0.05f));
        frame.Add(Shapes.Box(new Vector3(0.5f, 0.3f, 0.3f), 0.05f, ObjectColors.IronDark), new Vector3(0, height + header + 0.15f, -0.1f));
        return frame.ToMesh("gate frame");
    });

    /// <summary>The lamp glass on the frame's header.</summary>
    public static Mesh LampGlass() => ModelCache.Get("gate lamp glass", () =>
        Shapes.Lathe([new(0.12f, 0), new(0.14f, 0.08f), new(0.1f, 0.2f), new(0, 0.24f)], 8, Color.White).ToMesh("gate lamp glass", Shading.Smooth));
}
