/*
 * Plays the flying boss in a boss room and checks what hangs on its life: the level end it keeps
 * shut, its health bar and the children it bears. Each test builds a CombatWorld whose build
 * callback places the room, hangs a bar on the HUD, and has Release start the spawn point
 * directly, so no player has to cross the trigger. The bar must be in place before the release,
 * because the boss takes it over as it appears. From there the tests step time and wound the boss
 * through its hit box.
 */
using System.Numerics;
using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>The flying boss in a boss room of the level kit, against the stand-in player.</summary>
public class BossTests
{
    [Fact]
    public void TheBossHoldsTheExitShutWhileItLivesAndOpensItTwoSecondsAfterItsDeath()
    {
        // The build callback runs while the constructor loads the level, so the point is set once
        // the constructor returns; the uses of point below rely on that.
        EnemySpawner? point = null;
        var game = new CombatWorld(w => point = new LevelBuilder(w.World).BossRoom(entry: -1, boss: 6, exit: 10, CombatWorld.Lane, CombatWorld.Floor));
        var bar = BossBar(game);

        var boss = game.Release<Alien14>(point!);
        game.RunSteps(2);
        var exit = game.World.Find(LevevelCompleteTrigger.BossLevelObjectName)!.Get<BoxCollider>()!;
        var stop = game.World.Find(Alien14.CameraStopName)!;
        Assert.False(exit.Enabled, "the level end is off while the boss lives");
        Assert.True(stop.ActiveSelf);
        Assert.True(game.Hud.BossHealthPanel!.ActiveSelf);
        Assert.Equal(boss.defaultHealf, bar.MaxValue);
        Assert.Equal(boss.defaultHealf, bar.Value);
        // The boss carries a spawner other than the point that released it; the birth test ties
        // its children to that same spawner.
        Assert.NotSame(point, boss.spawner);
        Assert.True(point!.Node.Parent!.FindChild("Trigger Alien14")!.Get<BoxCollider>()!.Size.Y > 20, "nothing jumps over its trigger");
        Assert.NotNull(boss.spawner);

        // Each hit takes one more than its damage; the bar follows and never shows below 0.
        var hitBox = boss.HealfCollider!.Get<HealfCollider>()!;
        hitBox.Wound(game.Player.Node.Position, 10, 0, false);
        Assert.Equal(boss.defaultHealf - 11, boss.Healf);
        Assert.Equal(boss.Healf, bar.Value);
        // Hits of 51 need not land on zero exactly, so this also tries the bar's lower limit.
        while (!boss.isDead)
            hitBox.Wound(game.Player.Node.Position, 50, 0, false);
        Assert.Equal(0, bar.Value);
        Assert.Equal(1, game.Game.killsOnLevel);

        // The waits of 1.8 s and then 0.3 s put the two checks on either side of the two-second
        // mark, at about 1.8 and 2.1 s.
        game.RunSeconds(1.8f);
        Assert.False(exit.Enabled, "still shut just before the blast");
        game.RunSeconds(0.3f);
        Assert.True(exit.Enabled, "open after the blast");
        Assert.False(stop.ActiveSelf, "the stop is gone");
    }

    [Fact]
    public void ABirthBringsThreeChildrenAtRisingHeightsAndEndsWhenTheBossDies()
    {
        EnemySpawner? point = null;
        var game = new CombatWorld(w => point = new LevelBuilder(w.World).BossRoom(entry: -1, boss: 6, exit: 10, CombatWorld.Lane, CombatWorld.Floor));
        BossBar(game);
        var boss = game.Release<Alien14>(point!);

        boss.thisAnimation!.Play("birth", 0, 0);
        game.RunSeconds(1.2f);
        var brood = game.Live(FlyingAliens.Alien10);
        Assert.Equal(3, brood.Count);
        Assert.Equal(3, boss.childCount);
        // Live lists the brood in the order of the world's roots, so the heights are sorted before
        // they are compared.
        var heights = brood.Select(b => b.Get<Alien10>()!.FlyHeight).Order().ToArray();
        Assert.Equal([0.5f, 1.5f, 2.5f], heights);
        Assert.All(brood, b => Assert.Same(boss.spawner, b.Get<Alien10>()!.enemySpawner));

        // A boss that dies in a birth gives no more children.
        boss.thisAnimation.Play("birth", 0, 0);
        game.RunSeconds(0.61f);
        while (!boss.isDead)
            boss.HealfCollider!.Get<HealfCollider>()!.Wound(game.Player.Node.Position, 100, 0, false);
        game.RunSeconds(1f);
        // Three are left from the first birth, and the second, cut off about 0.61 s in, may have
        // added one at most; a full second birth would make six.
        Assert.InRange(game.Live(FlyingAliens.Alien10).Count, 3, 4);
    }

    /// <summary>The boss bar of the HUD: a panel and a slider starting at the slider's own range.</summary>
    static Slider BossBar(CombatWorld game)
    {
        var panel = game.Hud.Node.AddChild("BossHealthPanel");
        panel.Add<Widget>();
        var bar = panel.AddChild("SliderBossHealth");
        bar.Add<Widget>();
        var slider = bar.Add<Slider>();
        game.Hud.BossHealthPanel = panel;
        game.Hud.SliderBossHealth = slider;
        // Hidden at first, so finding the panel active later proves that the boss showed it.
        panel.SetActive(false);
        return slider;
    }
}
