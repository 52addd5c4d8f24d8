using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Models.Kit;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Hazards;
using Vexholt.Gameplay.Level.Weather;
using Vexholt.Gameplay.Tests.Enemies;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Hazards;

/// <summary>The sky's decoration, the low-sky volume, the signs and the tiled stripes, in the scenes that hold them.</summary>
public class SkyAndSignTests
{
    static string? LabelOf(Node sign) => sign.GetInChildren<WorldText>(includeInactive: true)!.Text;

    [Fact]
    public void TheSignsReadInThePlayersLanguageAndFollowItWhileTheyAreOn()
    {
        var arena = new ProvingRun(BossArena.Name);
        var panel = arena.World.FindComponent<BossPanel>()!;
        Assert.Equal("Boss", LabelOf(panel.Node));
        GameManager.instance!.SetLanguage("Ru");
        SettingsPanel.RaiseTranslate();
        Assert.Equal("Босс", LabelOf(panel.Node));
        // Switched off it stops listening, and catches up when it is on again.
        panel.Node.SetActive(false);
        GameManager.instance.SetLanguage("Br");
        SettingsPanel.RaiseTranslate();
        Assert.Equal("Босс", LabelOf(panel.Node));
        panel.Node.SetActive(true);
        SettingsPanel.RaiseTranslate();
        Assert.Equal("Chefão", LabelOf(panel.Node));

        // The boss room names the point its boss comes out of.
        var room = arena.World.FindComponent<Boss1>()!;
        Assert.Same(FlyingAliens.Alien14, room.spawner!.Enemy);

        // The road sign's longer warning breaks onto the board's two lines.
        GameManager.instance.SetLanguage("En");
        var road = new ProvingRun(Level_2.Name);
        Assert.Equal("Danger!\nAliens ahead", LabelOf(road.World.FindComponent<WoodSign>()!.Node));
    }

    [Fact]
    public void TheFarFlockBeatsItsWingsOneFrameOfItsStripAStep()
    {
        var game = new CombatWorld();
        var flock = new LevelBuilder(game.World).Flock(new Vector3(0, 10, 40));
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            game.RunSteps(1);
            seen.Add(flock.material!.TextureOffset.X);
            Assert.Equal(1, flock.material.TextureOffset.Y);
        }
        Assert.Equal([0, 0.25f, 0.5f, 0, 0.25f], seen);
        Assert.All(flock.Aliens, a => Assert.Same(flock.material, a.Get<MeshRenderer>()!.SharedMaterial));
    }

    [Fact]
    public void AFlyerInALowStretchOfSkySinksToItsLoweredHeightAndRisesBackWhenItLeaves()
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        new LevelBuilder(game.World).LowSky(-10, 7, CombatWorld.Lane, CombatWorld.Floor);
        var point = Ambush.Place(game.World, at: 60, CombatWorld.Floor, CombatWorld.Lane, Aliens.Gunship.At(10).Up(2))[0];
        game.RunSteps(1);
        var gunship = game.Release<Alien17>(point);
        var fly = gunship.enemyFly!;
        Assert.True(fly.FlyHeightMin < fly.FlyHeight);
        Assert.Equal(fly.FlyHeight, fly.flyingHeight);

        // It closes in on the hero, into the low stretch, and sinks.
        for (var i = 0; i < 300 && gunship.BodyPosition.X > 6; i++)
            game.RunSteps(1);
        game.RunSteps(2);
        Assert.Equal(fly.FlyHeightMin, fly.flyingHeight);
        game.RunSeconds(2);
        Assert.InRange(gunship.BodyPosition.Y - CombatWorld.Floor, fly.FlyHeightMin - 0.6f, fly.FlyHeightMin + 0.6f);

        // The hero goes on; keeping its distance, it comes out of the stretch and climbs back to its height.
        game.PutPlayer(15);
        for (var i = 0; i < 300 && gunship.BodyPosition.X < 7.5f; i++)
            game.RunSteps(1);
        game.RunSteps(2);
        Assert.Equal(fly.FlyHeight, fly.flyingHeight);
    }

    [Fact]
    public void StripesKeepTheirSizeOnAnyWidth()
    {
        var game = new CombatWorld();
        var kit = new LevelBuilder(game.World);
        var kerb = kit.CautionKerb(0, CombatWorld.Lane, CombatWorld.Floor, width: 1.6f);
        var material = kerb.thisRenderer!.SharedMaterial!;
        // Square stripe tiles as high as the kerb: ten along 1.6 units, one up.
        Assert.Equal(10, material.TextureScale.X, 3);
        Assert.Equal(1, material.TextureScale.Y, 3);
        kerb.Node.LocalScale = kerb.Node.LocalScale with { X = 3.2f };
        game.RunSteps(1);
        Assert.Equal(20, material.TextureScale.X, 3);

        // A texture twice as wide as high on a 4 by 2 object, its tiling divisor 2: ten by ten.
        var node = game.World.CreateNode("Banner");
        node.LocalScale = new Vector3(4, 2, 1);
        var banner = node.Add<MeshRenderer>(r => r.SharedMaterial = CautionStripes.Material());
        var tiling = node.Add<TextureTilingController>(t =>
        {
            t.texture = new Texture(512, 256);
            t.thisRenderer = banner;
        });
        Assert.Equal(new Vector2(10, 10), banner.SharedMaterial!.TextureScale);
        Assert.Equal(2, tiling.textureToMeshY);
    }
}
