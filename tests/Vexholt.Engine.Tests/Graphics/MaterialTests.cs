/*
 * Checks how renderers keep their own copies of shared materials, how graphics settings limit what
 * they are given, and how loading a scene resets the look. Each test makes a fresh World, so
 * nothing set in one reaches another.
 */
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Graphics;

public class MaterialTests
{
    [Fact]
    public void ChangesThroughMaterialsTouchOnlyThatRenderer()
    {
        var world = new World();
        var shared = new Material("paint") { Color = Color.White };
        var a = world.CreateNode("a").Add<MeshRenderer>(r => r.SharedMaterial = shared);
        var b = world.CreateNode("b").Add<MeshRenderer>(r => r.SharedMaterial = shared);

        // Reading Materials makes the renderer's own copy and puts it in the shared slot, so
        // SharedMaterial returns that copy from then on.
        var own = a.Materials[0];
        own.SetColor(Material.ColorProperty, new Color(1, 0, 0));
        own.SetColor(Material.EmissionProperty, new Color(0, 2, 0));

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Materials[0]);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal(Color.White, shared.Color);
        Assert.Equal(Color.Black, shared.Emission);
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal(new Color(0, 2, 0), a.Material!.GetColor(Material.EmissionProperty));

        // Handing it shared materials again ends its own copies.
        a.SharedMaterials = [shared];
        // Checked before Material, because reading Material makes a new copy and would replace the
        // shared one.
        Assert.Same(shared, a.SharedMaterial);
        Assert.NotSame(shared, a.Material);

        Assert.Throws<ArgumentException>(() => shared.SetColor("_Glow", Color.White));
    }

    [Fact]
    public void SettingsClampToWhatTheRendererOffers()
    {
        var settings = new World().Graphics.Settings;
        int[] asked = [0, 1, 2, 3, 4, 8, -1];
        // Pairs with asked by index: values drop to the nearest of 0, 2 and 4, so 3 gives 2, 8
        // gives 4 and -1 gives 0.
        int[] given = [0, 0, 2, 2, 4, 4, 0];
        for (var i = 0; i < asked.Length; i++)
        {
            settings.AntiAliasing = asked[i];
            Assert.Equal(given[i], settings.AntiAliasing);
        }
        settings.RenderScale = 0.1f;
        Assert.Equal(0.25f, settings.RenderScale);
        // NaN fails every comparison, so limits alone would let it through; it has to come back as
        // full scale.
        settings.RenderScale = float.NaN;
        Assert.Equal(1f, settings.RenderScale);
        settings.FrameCap = -5;
        Assert.Equal(0, settings.FrameCap);
    }

    [Fact]
    public void ASceneLoadPutsTheLookBack()
    {
        var world = new World();
        world.Scenes.Register(new SceneDefinition("dusk", w => w.Graphics.Look.FogStart = 5));
        // Sets nothing, so the default fog seen after it loads can only come from the load itself.
        world.Scenes.Register(new SceneDefinition("plain", _ => { }));
        world.Scenes.Load("dusk");
        world.RunFrame(0.02f);
        Assert.Equal(5f, world.Graphics.Look.FogStart);
        world.Scenes.Load("plain");
        world.RunFrame(0.02f);
        Assert.Equal(new SceneLook().FogStart, world.Graphics.Look.FogStart);
    }
}
