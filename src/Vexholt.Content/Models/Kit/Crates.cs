using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Kit;

/// <summary>Breakable wooden crates: bright planks in a darker frame, so they read as something to kick.</summary>
public static class Crates
{
    /// <summary>A crate <paramref name="size"/> units on a side, resting on y = 0.</summary>
    public static Mesh Wooden(float size = 1f) => ModelCache.Get($"crate {size}", () =>
    {
        var h = size / 2;
        var beam = size * 0.14f;
        var crate = new MeshBuilder();
        // The panels, a little inset, then the frame's twelve beams over the edges.
        crate.Add(Shapes.Box(new Vector3(size * 0.94f), size * 0.03f, Palette.Plank).Mottle(0.08f, 4, 3)
            .OccludeByHeight(-h, 0, 0.25f), new Vector3(0, h, 0));
        for (var axis = 0; axis < 3; axis++)
            for (var a = -1; a <= 1; a += 2)
                for (var b = -1; b <= 1; b += 2)
                {
                    var length = new Vector3(beam);
                    var at = new Vector3(a, b, 0) * (h - beam / 2);
                    length.Z = size;
                    if (axis == 1)
                    {
                        length = new Vector3(size, beam, beam);
                        at = new Vector3(0, a * (h - beam / 2), b * (h - beam / 2));
                    }
                    else if (axis == 2)
                    {
                        length = new Vector3(beam, size, beam);
                        at = new Vector3(a * (h - beam / 2), 0, b * (h - beam / 2));
                    }
                    crate.Add(Shapes.Box(length, beam * 0.25f, Palette.PlankDark), at + new Vector3(0, h, 0));
                }
        // A diagonal brace across the front and the back.
        var brace = Shapes.Box(new Vector3(beam * 0.9f, size * 1.18f, beam * 0.5f), beam * 0.15f, Palette.PlankDark);
        foreach (var z in (ReadOnlySpan<float>)[-h - beam * 0.05f, h + beam * 0.05f])
            crate.Add(brace, new Vector3(0, h, z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4));
        return crate.OccludeByHeight(0, size * 0.3f, 0.3f).ToMesh("crate");
    });
}
