using Vexholt.Content.Levels;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Tests.Levels;

public class ShowcaseTests
{
    [Fact]
    public void TheShowcaseIsLitShadowedFramedAndBuiltFromSoundMeshes()
    {
        var world = new World();
        world.Scenes.Register(Showcase.Definition);
        world.Scenes.Load(Showcase.Name);
        world.RunFrame(1 / 60f);
        world.RunFrame(1 / 60f);

        Assert.Equal(0, world.FailureCount);
        var graphics = world.Graphics;
        var camera = Assert.IsType<Camera>(graphics.MainCamera);
        Assert.True(camera.LensShift.Y < 0, "the raised eye is not framed back down");
        Assert.Contains(graphics.Lights, l => l is { Kind: LightKind.Directional, Shadows: true, Intensity: > 0 });
        Assert.Contains(graphics.Lights, l => l is { Kind: LightKind.Point, Range: > 0 });
        Assert.True(graphics.Look.FogEnabled && graphics.Look.FogEnd > graphics.Look.FogStart);

        // What the lane holds is in view; what stands behind the eye is not drawn.
        foreach (var name in new[] { "Crate", "Lamp", "Ground", "Far trees", "Far hills" })
            Assert.True(world.Find(name)!.Get<MeshRenderer>()!.IsVisible, $"{name} is out of view");

        // Every mesh is well formed, and equal props share one mesh and material, so they can draw as one batch.
        var batches = new HashSet<(Mesh, Material)>();
        foreach (var r in graphics.Renderers)
        {
            if (r is null)
                continue;
            var mesh = Assert.IsType<Mesh>(r.Mesh);
            Assert.Null(mesh.Problem());
            Assert.All(mesh.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
            batches.Add((mesh, r.SharedMaterial!));
        }
        Assert.True(batches.Count < graphics.Renderers.Count, "no two props share a mesh and material");
        Assert.True(batches.Count < 100);
    }
}
