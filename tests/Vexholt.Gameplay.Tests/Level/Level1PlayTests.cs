using Vexholt.Content.Levels;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Tests.LevelObjects;

/// <summary>The first level played through by keys alone, with the game's own hero, from its start through its first fights to its gate.</summary>
[Collection(Ui.SingletonWorlds.Name)]
public class Level1PlayTests
{
    const float Frame = 1 / 60f;

    sealed class Run
    {
        public readonly World World = new();
        public readonly Player Player;
        readonly HashSet<Key> held = [];

        public Run()
        {
            World.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
            World.Display.Update(1280, 720, false);
            // A player who has seen the intro: the level starts at once (the intro has tests of its own).
            World.Store.SetInt(StoreKeys.CutScene1Played, 1);
            World.Scenes.Register(Level_1.Definition);
            World.Scenes.Load(Level_1.Name);
            World.RunFrame(Frame);
            // The level makes the hero at its start from the settings' template.
            Player = World.FindComponent<Player>()!;
            Assert.Equal(World.Find("PlayerStart")!.Position, Player.Node.Position);
            Hold(90);
        }

        /// <summary>Holds exactly these keys for <paramref name="frames"/> sixtieths of a second.</summary>
        public void Hold(int frames, params Key[] keys)
        {
            foreach (var k in held.Except(keys).ToArray())
            {
                World.Input.PostKey(k, false);
                held.Remove(k);
            }
            foreach (var k in keys.Except(held).ToArray())
            {
                World.Input.PostKey(k, true);
                held.Add(k);
            }
            for (var i = 0; i < frames; i++)
                World.RunFrame(Frame);
        }

        /// <summary>Runs right (or left) until the player is past <paramref name="x"/> or the level is complete, firing when asked; at most 20 s.</summary>
        public void RunTo(float x, Key key = Key.D, bool fire = false)
        {
            // A box left lying (a health pack is not taken at full health) is hopped, as a player would.
            var stuck = 0;
            for (var i = 0; i < 1200 && !Player.isLevelComplete && (key == Key.D ? Player.Node.Position.X < x : Player.Node.Position.X > x); i++)
            {
                var before = Player.Node.Position.X;
                Hold(stuck > 20 && Player.isGrounded ? 6 : 1, stuck > 20 && Player.isGrounded ? [key, Key.Space] : fire ? [key, Key.Enter] : [key]);
                stuck = stuck > 20 ? 0 : MathF.Abs(Player.Node.Position.X - before) < 0.005f ? stuck + 1 : 0;
            }
        }

        /// <summary>Stands and fires (the keyboard's auto-aim) for <paramref name="seconds"/>.</summary>
        public void Fire(float seconds) => Hold((int)(seconds * 60), Key.Enter);

        public bool Holds(Key key) => held.Contains(key);

        public int Stars => GameManager.instance!.StarsCollectOnLevel;
    }

    [Fact]
    public void RunJumpChangeLaneCrouchClimbDropAndWalkThroughTheGateWithAllThreeStars()
    {
        var run = new Run();
        var p = run.Player;
        Assert.True(p.isGrounded);
        Assert.Equal(2, p.currentGroundPosition);

        // Back to the star behind the start, then on over the log and up the ledge to the first star.
        run.RunTo(-11, Key.A);
        Assert.Equal(1, run.Stars);
        run.RunTo(5);
        run.Hold(6, Key.D, Key.Space);
        run.Hold(30, Key.D);
        // A crate stands in the lane past the log: shot open, its coins are taken on the way.
        run.RunTo(9);
        run.Fire(1.5f);
        run.RunTo(12.2f);
        run.Hold(6, Key.D, Key.Space);
        run.RunTo(18.4f);
        Assert.Equal(2, run.Stars);

        // Off the ledge and up onto the deck behind: the lane changes in the jump.
        run.RunTo(22.6f);
        run.Hold(6, Key.D, Key.Space);
        run.Hold(50, Key.D);
        Assert.Equal(5, p.currentGroundPosition);
        Assert.True(p.isGrounded);

        // Under the rock the log swings across the deck: crouching while it comes and goes over, running once it is
        // away, the hero
        // crosses unhurt.
        run.RunTo(31.5f);
        var armour = p.Armor;
        var log = run.World.FindComponent<SwingingLog>()!;
        var crouches = 0;
        var away = MathF.Abs(log.log!.Position.Z - p.Node.Position.Z);
        var coming = false;
        for (var i = 0; i < 900 && p.Node.Position.X < 40; i++)
        {
            // Frames without a step leave the log where it was: the choice of the last frame holds.
            var now = MathF.Abs(log.log.Position.Z - p.Node.Position.Z);
            if (now != away)
                coming = log.isSwinging && (now < away || now < 1f);
            away = now;
            crouches += coming && !run.Holds(Key.S) ? 1 : 0;
            run.Hold(1, coming ? Key.S : Key.D);
        }
        Assert.True(p.Node.Position.X >= 40, "the hero never got past the log");
        Assert.True(crouches >= 1, "the log never came while the hero was under it");
        Assert.Equal(armour, p.Armor);
        Assert.Equal(100, p.Healf);

        // Along the floor: the first fight, one walker alone; to the ladder, up most of it, and off it to the left
        // through the third star.
        run.RunTo(43.8f);
        run.Fire(8);
        Assert.Equal(1, GameManager.instance!.killsOnLevel);
        run.RunTo(48.1f);
        run.Hold(145, Key.W);
        run.Hold(20);
        run.Hold(4, Key.A, Key.Space);
        run.Hold(80, Key.A);
        Assert.Equal(3, run.Stars);

        // Up again to the tower's top, along it, and down through it to the front lane.
        run.RunTo(48.1f);
        run.Hold(200, Key.W);
        run.RunTo(52);
        Assert.Equal(5.6f, p.Node.Position.Y, 1);
        run.Hold(10, Key.S);
        run.Hold(6, Key.S, Key.Space);
        run.Hold(90);
        Assert.Equal(2, p.currentGroundPosition);
        Assert.True(p.isGrounded);

        // Two walkers and a crate before the gate.
        run.RunTo(63.6f);
        run.Fire(10);
        run.RunTo(78, fire: true);
        Assert.True(GameManager.instance!.killsOnLevel >= 2, $"kills {GameManager.instance.killsOnLevel}");
        Assert.True(GameManager.instance.CoinsCollectOnLevel >= 12, $"coins {GameManager.instance.CoinsCollectOnLevel}");
        Assert.True(GameManager.instance!.CuerentLevelComplete);
        Assert.False(p.isDead);
    }
}
