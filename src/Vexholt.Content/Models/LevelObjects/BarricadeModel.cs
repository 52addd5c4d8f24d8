using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.LevelObjects;

/// <summary>
/// A barricade of planks nailed over iron bands, standing in a timber frame across the lane: the planks are what is
/// shot down (bright, warm), the frame stays. It stands on y = 0, centred on x, facing the eye.
/// </summary>
public static class BarricadeModel
{
    public static Mesh Door(float width, float height) => ModelCache.Get($"barricade {width} {height}", () =>
    {
        var door = new MeshBuilder();
        var planks = Math.Max(3, (int)MathF.Round(width / 0.42f));
        var plank = width / planks;
        for (var i = 0; i < planks; i++)
        {
            var h = height - 0.15f * Noise.Hash(i, 5) - 0.1f;
            var color = i % 2 == 0 ? ObjectColors.Timber : Color.Lerp(ObjectColors.Timber, ObjectColors.TimberDark, 0.35f);
            door.Add(Shapes.Box(new Vector3(plank * 0.94f, h, 0.16f), 0.03f, color).Mottle(0.07f, 4, i)
                .Rotate(0, 0, Noise.Hash(i, 9) * 1.5f), new Vector3(-width / 2 + plank * (i + 0.5f), h / 2, 0));
        }
        // Two iron bands and a cross brace, with hazard paint on the brace.
        foreach (var y in (ReadOnlySpan<float>)[height * 0.25f, height * 0.75f])
            door.Add(Shapes.Box(new Vector3(width * 0.98f, 0.14f, 0.06f), 0.02f, ObjectColors.Iron), new Vector3(0, y, -0.1f));
        var brace = MathF.Atan2(height * 0.5f, width) * 180 / MathF.PI;
        door.Add(Shapes.Box(new Vector3(MathF.Sqrt(width * width + height * height * 0.25f) * 0.95f, 0.18f, 0.07f), 0.02f, ObjectColors.Signal)
            .Paint(p => MathF.Sin(p.X * 9) > 0 ? ObjectColors.Signal : ObjectColors.IronDark)
            .Rotate(0, 0, brace), new Vector3(0, height * 0.5f, -0.13f));
        for (var i = 0; i < planks; i++)
            foreach (var y in (ReadOnlySpan<float>)[height * 0.25f, height * 0.75f])
                door.Add(Shapes.Ball(0.035f, 0, ObjectColors.SteelLight), new Vector3(-width / 2 + plank * (i + 0.5f), y, -0.14f));
        return door.OccludeByHeight(0, 0.5f, 0.3f).ToMesh("barricade");
    });

    /// <summary>The timber frame the barricade stands in: two posts and a lintel, wider than the door.</summary>
    public static Mesh Frame(float width, float height) => ModelCache.Get($"barricade frame {width} {height}", () =>
    {
        var frame = new MeshBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-width / 2 - 0.18f, width / 2 + 0.18f])
        {
            frame.Add(Shapes.TaperedBox(new Vector3(0.3f, height + 0.5f, 0.34f), 0.85f, 0.04f, ObjectColors.TimberDark).Mottle(0.08f, 3, 2),
                new Vector3(x, (height + 0.5f) / 2, 0.1f));
            frame.Add(Shapes.Box(new Vector3(0.42f, 0.3f, 0.46f), 0.05f, ObjectColors.Iron), new Vector3(x, 0.15f, 0.1f));
        }
        frame.Add(Shapes.Box(new Vector3(width + 0.9f, 0.28f, 0.36f), 0.05f, ObjectColors.TimberDark), new Vector3(0, height + 0.4f, 0.1f));
        return frame.ToMesh("barricade frame");
    });

    /// <summary>A warning board hung on the barricade: it goes when the barricade breaks.</summary>
    public static Mesh Board() => ModelCache.Get("barricade board", () =>
        Shapes.Box(new Vector3(0.7f, 0.36f, 0.05f), 0.02f, ObjectColors.Signal)
            .Add(Shapes.Extrude([new(-0.06f, -0.12f), new(0.06f, -0.12f), new(0.03f, 0.12f), new(-0.03f, 0.12f)], 0.02f, 0, ObjectColors.IronDark),
                new Vector3(0, 0, -0.03f))
            .ToMesh("barricade board"));

    /// <summary>A broken plank of the debris.</summary>
    public static Mesh Splinter(int i, float length) => ModelCache.Get($"barricade splinter {i} {length}", () =>
        Shapes.Box(new Vector3(0.36f, length, 0.14f), 0.03f, i % 2 == 0 ? ObjectColors.Timber : ObjectColors.TimberDark)
            .Deform(p => p with { X = p.X + (p.Y > length * 0.35f ? MathF.Sin(p.Y * 17 + i) * 0.05f : 0) })
            .Mottle(0.07f, 4, i + 3).ToMesh("splinter"));
}
