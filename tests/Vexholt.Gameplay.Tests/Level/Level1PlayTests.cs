using Vexholt.Content.Levels;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Tests.Players;

namespace Vexholt.Gameplay.Tests.LevelObjects;

/// <summary>The first level played through by keys alone, with the player the player tests build, from its start to its gate.</summary>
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
            World.Scenes.Register(Level_1.Definition);
            World.Scenes.Load(Level_1.Name);
            World.RunFrame(Frame);
            // Once the settings know the hero, the level makes him at its start.
            MyPlayerSettings.instance!.playerTemplate = new Template("Player", PlayerRig.BuildPlayer);
            World.Scenes.Load(Level_1.Name);
            World.RunFrame(Frame);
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

        /// <summary>Runs right (or left) until the player is past <paramref name="x"/> or the level is complete; at most 20 s.</summary>
        public void RunTo(float x, Key key = Key.D)
        {
            for (var i = 0; i < 1200 && !Player.isLevelComplete && (key == Key.D ? Player.Node.Position.X < x : Player.Node.Position.X > x); i++)
                Hold(1, key);
        }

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
        run.Hold(100, Key.D);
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

        // The wire trips the log: crouched under it, it passes over.
        run.RunTo(35.4f);
        var armour = p.Armor;
        run.Hold(170, Key.S);
        Assert.Equal(armour, p.Armor);
        Assert.Equal(100, p.Healf);

        // Along the floor to the ladder, up most of it, and off it to the left through the third star.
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

        // To the gate.
        run.RunTo(78);
        Assert.True(GameManager.instance!.CuerentLevelComplete);
        Assert.False(p.isDead);
    }
}
