using Vexholt.Content.Levels;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Objects;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Tests.Objects;

/// <summary>The fourth level played by keys alone with the game's own hero: its barrels, barricades, gate and lift worked through input.</summary>
public class Level4PlayTests
{
    const float Frame = 1 / 60f;

    /// <summary>Height of the plateau the lift climbs to.</summary>
    const float PlateauTop = 5.4f;

    sealed class Run
    {
        public readonly World World = new();
        readonly HashSet<Key> held = [];

        public Run()
        {
            World.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
            World.Display.Update(1280, 720, false);
            World.Scenes.Register(Level_4.Definition);
            World.Scenes.Load(Level_4.Name);
            // The level is built in the background: its start waits for it.
            for (var i = 0; i < 1200 && (World.Scenes.Active?.Name != Level_4.Name || MyPlayerSettings.instance?.player is null); i++)
                World.RunFrame(Frame);
            Hold(90);
        }

        public Player Player => MyPlayerSettings.instance!.player!;

        public float X => Player.Node.Position.X;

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

        public List<EnemyBehaviour> Aliens()
        {
            var all = new List<EnemyBehaviour>();
            World.FindComponents(all);
            return all.Where(e => e.Node.ActiveInHierarchy && !e.isDead).ToList();
        }

        /// <summary>Runs right until past <paramref name="x"/>; at most 20 s.</summary>
        public void RunTo(float x, params Key[] with)
        {
            for (var i = 0; i < 1200 && !Player.isLevelComplete && X < x; i++)
                Hold(1, [Key.D, .. with]);
        }

        /// <summary>Shoots at the aliens in reach, turning to face each, until none is left near or 20 s have passed.</summary>
        public void Fight(float reach = 14)
        {
            for (var i = 0; i < 1200; i++)
            {
                var near = Aliens().Where(a => MathF.Abs(a.Node.Position.X - X) < reach).OrderBy(a => MathF.Abs(a.Node.Position.X - X)).FirstOrDefault();
                if (near is null)
                    return;
                var face = near.Node.Position.X < X ? -1 : 1;
                if (Player.aimDirection != face)
                    Hold(2, face < 0 ? Key.A : Key.D);
                Hold(1, Key.Enter);
            }
        }

        public int Stars => GameManager.instance!.StarsCollectOnLevel;
    }

    /// <summary>Kicks the lower call switch from the lift's left end and waits for the lift to start.</summary>
    static LiftAction CallFromTheLift(Run run)
    {
        run.RunTo(53.1f);
        run.Hold(20);
        run.Hold(3, Key.A);
        run.Hold(20);
        var lift = run.World.FindComponent<LiftAction>()!;
        run.Hold(3, Key.E);
        for (var i = 0; i < 60 && !lift.isStarted; i++)
            run.Hold(1);
        Assert.True(lift.isStarted, "the kick on the switch called the lift");
        return lift;
    }

    /// <summary>The level's first half: the log, the barrels, the barricade, the gate and their fights, to the lift's foot.</summary>
    static void PlayToTheLift(Run run)
    {
        run.RunTo(4.8f);
        run.Hold(6, Key.D, Key.Space);
        run.Hold(60, Key.D);
        Assert.Equal(1, run.Stars);

        // The walkers come past the barrels: shooting sets them off.
        run.RunTo(9.5f);
        run.Hold(30);
        var barrels = new List<BarrelDamage>();
        run.World.FindComponents(barrels);
        for (var i = 0; i < 300 && barrels.All(b => !b.isDead); i++)
            run.Hold(1, Key.Enter);
        run.Hold(60);
        Assert.True(barrels.Where(b => b.Node.Position.X < 15).All(b => b.isDead), "one shot set off both barrels");
        run.Fight();

        // The barricade is shot down; the plate sinks the gate.
        run.RunTo(23.5f);
        var door = run.World.FindComponent<DoorDamageAndOpen>()!;
        for (var i = 0; i < 600 && !door.routineStarted; i++)
            run.Hold(1, Key.Enter);
        run.Hold(20);
        var gate = run.World.FindComponent<OpenDoorWithButton>()!;
        for (var tries = 0; tries < 3 && !gate.DoorIsopen; tries++)
        {
            // Onto the plate and still on it; a step off and back starts it again.
            run.RunTo(34.5f);
            for (var i = 0; i < 120 && !gate.DoorIsopen; i++)
                run.Hold(1);
            if (!gate.DoorIsopen)
                run.Hold(30, Key.A);
        }
        Assert.True(gate.DoorIsopen, $"the plate sank the gate; hero at {run.Player.Node.Position}, time scale {run.World.Clock.TimeScale}, dead {run.Player.isDead}, hp {run.Player.Healf}");
        run.Fight();
        run.RunTo(37);
        run.Fight();

        run.RunTo(51.5f);
    }

    [Fact]
    public void TheLevelIsWonWithAllThreeStarsByWorkingItsMachineryThroughInput()
    {
        var run = new Run();
        PlayToTheLift(run);

        // The lift carries the hero up without his sliding on it or sinking into it, its run sound heard in its zone.
        var lift = CallFromTheLift(run);
        var x = run.X;
        for (var i = 0; i < 400 && lift.isStarted; i++)
        {
            run.Hold(1);
            Assert.Equal(x, run.X, 2);
            Assert.InRange(run.Player.Node.Position.Y - lift.Node.Position.Y, -0.05f, 0.05f);
            if (i == 120)
                Assert.True(lift.audioSource[0].IsPlaying && lift.audioSource[0].Volume > 0, "the rider hears the lift run");
        }
        Assert.Equal(PlateauTop, run.Player.Node.Position.Y, 1);
        Assert.Equal(1, run.Stars);
        // The second star hangs above the shaft's top: a jump from the lift as it arrives takes it.
        run.Hold(6, Key.Space);
        run.Hold(60);
        Assert.Equal(2, run.Stars);

        // The plateau's fight among barrels, the drop, the last fight; the strong barricade on the deck, the star behind it.
        run.RunTo(62);
        run.Hold(60);
        run.Fight();
        for (var tries = 0; tries < 3 && run.Player.currentGroundPosition != 5; tries++)
        {
            for (var i = 0; i < 300 && run.X > 84; i++)
                run.Hold(1, Key.A);
            run.RunTo(85.2f);
            run.Hold(6, Key.D, Key.Space);
            run.Hold(50, Key.D);
        }
        Assert.True(run.Player.currentGroundPosition == 5, $"up on the deck: at {run.Player.Node.Position}, aliens {string.Join(" ", run.Aliens().Select(a => a.Node.Position))}");
        var doors = new List<DoorDamageAndOpen>();
        run.World.FindComponents(doors);
        var strong = doors.OrderBy(d => d.Node.Position.X).Last();
        for (var i = 0; i < 900 && !strong.routineStarted; i++)
            run.Hold(1, Key.Enter);
        run.Hold(20);
        Assert.True(strong.routineStarted, $"the strong barricade fell: {strong.Healf} left, hero at {run.Player.Node.Position} facing {run.Player.aimDirection}, aliens {string.Join(" ", run.Aliens().Select(a => a.Node.Position))}");
        run.RunTo(93);
        Assert.Equal(3, run.Stars);
        run.Hold(6, Key.S);
        run.Hold(6, Key.S, Key.Space);
        run.Hold(60);
        run.RunTo(97);
        Assert.True(GameManager.instance!.CuerentLevelComplete);
        Assert.False(run.Player.isDead);
    }

    [Fact]
    public void AHeroWhoDiesOnTheLiftIsRevivedBelowAndCallsItDownAndRidesUpAgain()
    {
        var run = new Run();
        PlayToTheLift(run);
        var lift = CallFromTheLift(run);
        run.Hold(90);
        var dead = run.Player;
        dead.Wound(dead.Node.Position, 1000, 0, false);
        run.Hold(60 * 7);
        Assert.NotSame(dead, run.Player);
        Assert.True(run.X < 50 && !run.Player.isDead, "revived at the point below");
        Assert.False(lift.isStarted);
        Assert.True(lift.Node.Position.Y > 5, "the lift went on up without him");

        // Kicked from below, the switch sends the lift down; from the lift, up again.
        run.RunTo(51.3f);
        run.Hold(20);
        run.Hold(3, Key.E);
        run.Hold(60 * 5);
        Assert.Equal(1, lift.Node.Position.Y, 1);
        CallFromTheLift(run);
        run.Hold(60 * 4);
        Assert.Equal(PlateauTop, run.Player.Node.Position.Y, 1);
    }
}
