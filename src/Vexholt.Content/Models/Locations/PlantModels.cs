/*
 * Builds the power plant's scenery from primitive shapes and hands it out as meshes. Each mesh
 * method passes ModelCache.Get a key and a lambda that assembles a MeshBuilder, tints it and bakes
 * it with ToMesh. A method's key holds all its arguments, so a new parameter has to join the key
 * or differing meshes would share one entry. Variation comes from hashes of the seed, which makes
 * a given seed repeatable. Lamps are separate from the stacks: StackLampHeight gives the position,
 * LampBulb the shape and LampMaterial the glow.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;

namespace Vexholt.Content.Models.Locations;

/// <summary>The power plant: cooling towers, stacks with warning lamps, pipe runs, tanks and pylons in sodium haze.</summary>
public static class PlantModels
{
    public static readonly Color Concrete = Color.Hex("#8f8a80"), ConcreteDark = Color.Hex("#55524e"), Steel = Color.Hex("#5d6672"), Rust = Color.Hex("#8a5236");
    public static readonly Color PipeGreen = Color.Hex("#4f6b5a"), Stripe = Color.Hex("#e0a532"), Lamp = Color.Hex("#ff3b2a");
    public static readonly Color FarNear = Color.Hex("#4a3f3a"), FarFar = Color.Hex("#7a6355"), Fringe = Color.Hex("#1e1c1e");

    /// <summary>A cooling tower about <paramref name="height"/> tall: a lathed waist with a dark rim and stains.</summary>
    public static Mesh CoolingTower(float height, int seed) => ModelCache.Get($"cooling tower {height} {seed}", () =>
    {
        // For a height of 20 the foot radius is 7.6, the waist 4.7 at y = 14.4 and the mouth 5.0.
        // The last profile point steps inward at the same height, which gives the open top a flat
        // lip.
        var r = height * 0.38f;
        var tower = Shapes.Lathe([new(r, 0), new(r * 0.82f, height * 0.3f), new(r * 0.62f, height * 0.72f), new(r * 0.66f, height), new(r * 0.6f, height)], 14,
                Concrete, turn: seed * 11)
            .Paint(p => Color.Lerp(ConcreteDark, Concrete, Math.Clamp(p.Y / height * 1.4f, 0, 1)))
            .Mottle(0.08f, 0.4f, seed)
            .OccludeByHeight(0, height * 0.15f, 0.35f);
        // Added after the painting and occlusion so the rim keeps its plain dark colour; its
        // radius repeats the profile's 0.66 and must change with it.
        tower.Add(Shapes.Ring(r * 0.66f, 0.25f, 14, 4, ConcreteDark), new Vector3(0, height, 0));
        return tower.ToMesh("cooling tower");
    });

    /// <summary>A tall stack with red-and-white bands; its lamp sits at <see cref="StackLampHeight"/>.</summary>
    public static Mesh Stack(float height) => ModelCache.Get($"stack {height}", () =>
        Shapes.Lathe([new(1.1f, 0), new(0.8f, height * 0.2f), new(0.55f, height), new(0.6f, height + 0.2f), new(0.01f, height + 0.2f)], 10, Concrete)
            .Paint(p => p.Y > height * 0.8f && (int)(p.Y / (height * 0.05f)) % 2 == 0 ? Color.Hex("#b8453a") : Color.Lerp(ConcreteDark, Concrete, p.Y / height))
            .Mottle(0.06f, 0.5f, 7).ToMesh("stack"));

    /// <summary>
    /// Takes the same height as Stack, whose cap lies at height + 0.2, so a stack of 20 has its cap
    /// at 20.2 and its lamp at 20.4.
    /// </summary>
    public static float StackLampHeight(float height) => height + 0.4f;

    /// <summary>A run of <paramref name="count"/> parallel pipes <paramref name="length"/> long along x with flanges and supports.</summary>
    public static Mesh PipeRun(float length, int count, int seed) => ModelCache.Get($"pipe run {length} {count} {seed}", () =>
    {
        var run = new MeshBuilder();
        for (var i = 0; i < count; i++)
        {
            var radius = 0.22f + 0.1f * (Noise.Hash(i, seed) * 0.5f + 0.5f);
            var color = i % 2 == 0 ? PipeGreen : Steel;
            var y = 0.6f + i * 0.62f;
            // The cylinder grows from its base, so the quarter turn lays it from x = 0 to -length;
            // shifting it by length / 2 centres it on the origin.
            run.Add(Shapes.Cylinder(radius, length, 10, color).Rotate(0, 0, 90).Mottle(0.06f, 1, seed + i), new Vector3(length / 2, y, i * 0.15f));
            // Flanges start 1 unit in from the end: a length of 10 puts them at -4, -1 and 2,
            // while 5 fails the test.
            for (var x = -length / 2 + 1f; x < length / 2; x += 3f)
                run.Add(Shapes.Cylinder(radius + 0.07f, 0.16f, 10, Steel.Scaled(0.8f)).Rotate(0, 0, 90), new Vector3(x, y, i * 0.15f));
        }
        // Supports stand on y = 0 and end 0.62 above the top pipe's axis: three pipes give a 2.46
        // post and a top axis at 1.84.
        for (var x = -length / 2 + 0.5f; x < length / 2; x += 4f)
            run.Add(Shapes.Box(new Vector3(0.2f, count * 0.62f + 0.6f, 0.9f), 0.03f, Rust), new Vector3(x, (count * 0.62f + 0.6f) / 2, 0.2f));
        return run.OccludeByHeight(0, 0.8f, 0.3f).ToMesh("pipe run");
    });

    /// <summary>A squat tank on legs, with a ladder and a striped band.</summary>
    public static Mesh Tank(float radius, float height, int seed) => ModelCache.Get($"tank {radius} {height} {seed}", () =>
    {
        // The shell starts at y = 0.8 to leave room for the legs.
        var tank = Shapes.Lathe([new(radius, 0.8f), new(radius, 0.8f + height), new(radius * 0.7f, 1.1f + height), new(0.01f, 1.2f + height)], 14, Steel)
            .Paint(p => MathF.Abs(p.Y - (0.8f + height * 0.7f)) < 0.2f ? Stripe : Color.Lerp(Steel.Scaled(0.6f), Steel, p.Y / (height + 1)))
            .Mottle(0.07f, 0.8f, seed);
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.Tau / 4 + 0.4f;
            // Only the circle vector is scaled by the radius. The legs span y = 0 to 0.9, reaching
            // 0.1 past the shell's lower edge so no gap shows.
            tank.Add(Shapes.Box(new Vector3(0.18f, 0.9f, 0.18f), 0.03f, Rust), new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * radius * 0.8f + new Vector3(0, 0.45f, 0));
        }
        return tank.OccludeByHeight(0, 1.2f, 0.35f).ToMesh("tank");
    });

    /// <summary>A lattice pylon about <paramref name="height"/> tall with two cross-arms.</summary>
    public static Mesh Pylon(float height) => ModelCache.Get($"pylon {height}", () =>
    {
        var pylon = new MeshBuilder();
        var half = height * 0.14f;
        foreach (var (sx, sz) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            pylon.Add(Shapes.Limb(new Vector3(sx * half, 0, sz * half), new Vector3(sx * 0.25f, height, sz * 0.25f), 0.07f, 0.05f, 4, Steel));
        for (var y = height * 0.15f; y < height; y += height * 0.14f)
        {
            // Narrows with the legs but stays slightly outside them: at height 20 and y = 3, w is
            // 2.63 against a leg offset of 2.42. Both braces use z = -w, so just the face toward
            // the eye is latticed.
            var w = half * (1 - y / height) + 0.25f;
            pylon.Add(Shapes.Limb(new Vector3(-w, y, -w), new Vector3(w, y + height * 0.14f, -w), 0.035f, 0.035f, 3, Steel));
            pylon.Add(Shapes.Limb(new Vector3(w, y, -w), new Vector3(-w, y + height * 0.14f, -w), 0.035f, 0.035f, 3, Steel));
        }
        foreach (var y in (ReadOnlySpan<float>)[height * 0.72f, height * 0.9f])
            pylon.Add(Shapes.Box(new Vector3(height * 0.45f, 0.18f, 0.18f), 0.02f, Steel), new Vector3(0, y, 0));
        return pylon.ToMesh("pylon");
    });

    /// <summary>A far industrial skyline: blocks, stacks and a tower's waist, a flat cut-out about <paramref name="height"/> tall.</summary>
    public static Mesh Skyline(float width, float height, int seed, Color color) => ModelCache.Get($"plant skyline {width} {height} {seed} {color}", () =>
    {
        // The two base corners run left to right, so the roofline must go back from right to left
        // for the outline to close without crossing itself.
        var outline = new List<Vector2> { new(-width / 2, -30), new(width / 2, -30) };
        var x = width / 2;
        var i = 0;
        while (x > -width / 2)
        {
            // Maps a hash of -1..1 to kind 0, 1 or 2; the factor 2.99 keeps a hash of 1 from
            // becoming 3. Kind 2 adds no points and stays a flat-roofed block.
            var kind = (int)((Noise.Hash(i, seed) * 0.5f + 0.5f) * 2.99f);
            var w = 3f + (Noise.Hash(i, seed + 1) * 0.5f + 0.5f) * 5f;
            var h = height * (0.3f + 0.3f * (Noise.Hash(i, seed + 2) * 0.5f + 0.5f));
            outline.Add(new Vector2(x, h));
            // A chimney rising to the full height, narrower at the top than at the roof.
            if (kind == 0)
            {
                outline.Add(new Vector2(x - w * 0.4f, h));
                outline.Add(new Vector2(x - w * 0.45f, height));
                outline.Add(new Vector2(x - w * 0.55f, height));
                outline.Add(new Vector2(x - w * 0.6f, h));
            }
            else if (kind == 1)
            {
                // A flared tower top; h is at most 0.6 of the height, so its 1.5 h corners stay
                // within 0.9 of it.
                outline.Add(new Vector2(x - w * 0.1f, h * 1.5f));
                outline.Add(new Vector2(x - w * 0.3f, h * 1.25f));
                outline.Add(new Vector2(x - w * 0.7f, h * 1.25f));
                outline.Add(new Vector2(x - w * 0.9f, h * 1.5f));
            }
            outline.Add(new Vector2(x - w, h));
            // Blocks are 3 to 8 wide and the last is not trimmed, so the roofline can pass the
            // left edge by less than 8.
            x -= w;
            i++;
        }
        return Shapes.Extrude(outline, 0.5f, 0, color).GradientY(color.Scaled(0.8f), color.Scaled(1.05f)).ToMesh("plant skyline");
    });

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below Lamp.
    /// </summary>
    public static Material LampMaterial { get; } = KitMaterials.Glow(Lamp, 2.5f);

    /// <summary>
    /// White vertices leave the lamp's colour to the material it is drawn with.
    /// </summary>
    public static Mesh LampBulb() => ModelCache.Get("plant lamp", () => Shapes.Ball(0.25f, 1, Color.White).ToMesh("plant lamp"));
}
