/*
 * Plays two levels from start to gate through LevelRun, which turns each call into held keys and
 * frames, and checks separately that a gunner's bolts miss a crouching hero. The x positions
 * follow the level layout, so moving a prop, fight or ladder means changing the route here. The
 * movement calls report no failure; a run that gets stuck shows up only in a later assertion,
 * whose message carries the notes taken on the way. The tests share one collection, which keeps
 * them from running in parallel while they read the static GameManager.instance.
 */
using Vexholt.Content.Levels;
using Vexholt.Engine.Input;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Levels;

/// <summary>
/// The forest outpost's fighting levels played through by keys alone along the route a player takes: every fight
/// can be won with the default gun, every star is within reach, and the gate completes the level.
/// </summary>
[Collection(Ui.SingletonWorlds.Name)]
public class ForestLevelPlayTests
{
    [Fact]
    public void Level2CanBeWonWithAllThreeStars()
    {
        var run = new LevelRun(Level_2.Definition, Level_2.Name);
        var log = new List<string>();
        // Reads the run's state at the moment of the call, so the notes trace where the hero was
        // and what he had at each stage of a failed run.
        void Note(string what) => log.Add($"{what}: x {run.X:0.0} z {run.Player.Node.Position.Z:0.0} y {run.Player.Node.Position.Y:0.0} stars {run.Stars} coins {run.Coins} kills {run.Kills} hp {run.Player.Healf}");

        run.RunTo(7.6f);
        Assert.True(run.Fight(), "the lone strider\n" + string.Join("\n", log));
        Note("strider");
        run.RunTo(20.8f, fire: true);
        // The jump holds right for 30 frames in all, 6 of them with Space, so where it lands
        // depends on the x reached by the run before it.
        run.Jump();
        run.RunTo(28.3f);
        run.Jump();
        run.RunTo(37);
        Note("ledge");
        run.RunTo(40.1f);
        // Each campfire is the next checkpoint along the level, the camp at the start the first.
        Assert.Equal(2, GameManager.instance!.levelProgressionColliderID);
        Assert.True(run.Fight(), "the strider and the stalker\n" + string.Join("\n", log));
        Note("pair");
        run.RunTo(54.6f, fire: true);
        Note("tree");
        run.Jump();
        Note("deck");
        run.RunTo(62.6f);
        Assert.True(run.Fight(), "the fight on the deck\n" + string.Join("\n", log));
        Note("deck fight");
        run.RunTo(69, fire: true);
        run.Drop();
        // With Key.A the run goes left and ends once x is below 63.9, back along the lane under
        // the deck just left.
        run.RunTo(63.9f, Key.A);
        Note("dropped");
        run.RunTo(82.6f, fire: true);
        Assert.True(run.Fight(), "the three\n" + string.Join("\n", log));
        Note("three");
        run.RunTo(101.5f, fire: true);
        run.Jump();
        Note("second deck");
        run.RunTo(119, fire: true);
        run.RunTo(120.1f);
        Note("ladder");
        // Part way up the ladder the climb stops, then a short leap to the left and 80 frames of
        // holding left fetch the star beside it. The frame counts set the height of the leap, so a
        // change in climbing speed shifts it.
        run.Hold(145, Key.W);
        run.Hold(20);
        run.Hold(4, Key.A, Key.Space);
        run.Hold(80, Key.A);
        Note("ladder star");
        run.RunTo(120.1f);
        // Back at the ladder's foot, this climbs until the hero is grounded above 5.4, which is
        // 0.2 below the given top.
        run.Climb(5.6f);
        Note("climbed");
        run.RunTo(125);
        Note("on the tower");
        run.Drop();
        Note("tower");
        run.RunTo(135.6f);
        Assert.True(run.Fight(), "the last fight\n" + string.Join("\n", log));
        Note("last");
        // The run also ends as soon as the level is complete, so 170 need not be reached.
        run.RunTo(170, fire: true);
        Note("end");
        Assert.Equal(5, GameManager.instance!.levelProgressionColliderID);
        Assert.True(run.Complete, string.Join("\n", log));
        Assert.True(run.Stars == 3, string.Join("\n", log));
        // Two seconds pass between completing the level and looking for the panel.
        run.Hold(120);
        Assert.NotNull(run.World.FindComponent<Gameplay.Ui.LevelCompletePanel>());
    }

    [Fact]
    public void Level3CanBeWonWithAllThreeStars()
    {
        var run = new LevelRun(Level_3.Definition, Level_3.Name);
        var log = new List<string>();
        void Note(string what) => log.Add($"{what}: x {run.X:0.0} z {run.Player.Node.Position.Z:0.0} y {run.Player.Node.Position.Y:0.0} stars {run.Stars} coins {run.Coins} kills {run.Kills} hp {run.Player.Healf}");
        string Log() => string.Join("\n", log);

        run.RunTo(5.6f, fire: true);
        Assert.True(run.Fight(), "the lone gunner\n" + Log());
        Note("gunner");
        run.RunTo(26.3f, fire: true);
        run.Jump();
        Note("log");
        run.RunTo(34.6f);
        run.Jump();
        Note("deck");
        run.RunTo(41.6f);
        Assert.True(run.Fight(), "the lone lunger\n" + Log());
        Note("lunger");
        run.RunTo(58.6f, fire: true);
        Assert.True(run.Fight(), "the gunner and the stalker\n" + Log());
        Note("tower foot");
        run.RunTo(75, fire: true);
        run.RunTo(76.1f);
        run.Climb(5.6f);
        Note("climbed");
        run.RunTo(80);
        Assert.True(run.Fight(), "the gunner on the tower\n" + Log());
        Note("tower top");
        run.RunTo(85.3f, fire: true);
        // Only Space is held, which releases the run and fire keys, so the hero jumps straight up
        // for the star.
        run.Hold(6, Key.Space);
        run.Hold(100);
        Note("roof star");
        run.Drop();
        Note("dropped");
        run.RunTo(93.6f);
        Assert.True(run.Fight(), "the lunger and the strider\n" + Log());
        Note("lane");
        run.RunTo(110, fire: true);
        Note("rock");
        // Under the rock: wait for the log to pass and run through its path while it is away, over the star.
        var swing = run.World.FindComponent<Level.SwingingLog>()!;
        // At most 900 frames, or 15 seconds, to get past x 121; the loop itself does not fail if
        // the time runs out.
        for (var i = 0; i < 900 && run.X < 121; i++)
        {
            // Past x 111.5 the hero crouches while the log is within 2.2 of him in z and runs
            // otherwise. With him at z 2, a log at z 3 makes him crouch and one at z 4.6 lets him
            // run.
            var coming = swing.isSwinging && MathF.Abs(swing.log!.Position.Z - run.Player.Node.Position.Z) < 2.2f && run.X > 111.5f;
            run.Hold(1, coming ? Key.S : Key.D);
        }
        Note("log passed");
        run.RunTo(127.6f);
        // The result is ignored here and in the next short fight, since the last fight must leave
        // no live alien anywhere in the level.
        run.Fight(12);
        run.RunTo(137, fire: true);
        run.Fight(12);
        run.RunTo(150, fire: true);
        Assert.True(run.Fight(), "all four\n" + Log());
        Note("all four");
        run.RunTo(170, fire: true);
        Note("end");
        Assert.True(run.Complete, Log());
        Assert.True(run.Stars == 3, Log());
        run.Hold(120);
        Assert.NotNull(run.World.FindComponent<Gameplay.Ui.LevelCompletePanel>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGunnersBoltsHitAStandingHeroAndFlyOverACrouchingOne(bool crouch)
    {
        var run = new LevelRun(Level_3.Definition, Level_3.Name);
        run.RunTo(7.6f);
        var gunner = run.World.FindComponent<Gameplay.Enemies.Aliens.Alien3Refract>();
        // The gunner may not be out yet when the hero arrives, so this waits up to 600 frames for
        // it.
        for (var i = 0; i < 600 && gunner is null; i++)
        {
            run.Hold(1);
            gunner = run.World.FindComponent<Gameplay.Enemies.Aliens.Alien3Refract>();
        }
        Assert.NotNull(gunner);
        // Health and armour are added together so that damage counts whichever of the two it is
        // taken from.
        var before = run.Player.Healf + run.Player.Armor;
        // S has to be passed on each call, because Hold releases every key it is not given and the
        // hero would stand up.
        for (var i = 0; i < 1200 && gunner.weapon!.ShotCount < 3; i++)
            run.Hold(1, crouch ? [Key.S] : []);
        // Gives the last bolt another second to arrive before the loss is measured, in the same
        // stance.
        run.Hold(60, crouch ? [Key.S] : []);
        Assert.True(gunner.weapon!.ShotCount >= 3, $"{gunner.weapon.ShotCount} shots");
        var lost = before - run.Player.Healf - run.Player.Armor;
        if (crouch)
            Assert.Equal(0, lost);
        else
            Assert.True(lost >= 20, $"lost {lost} to three bolts");
    }
}
