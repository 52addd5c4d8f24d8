using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Tests.Levels;

/// <summary>
/// One of the campaign's levels played by keys alone with the game's own hero, at sixty frames a second: run, jump,
/// climb, drop and fire (Enter, the keyboard's auto-aim) until a fight is over. A failing callback fails the test.
/// </summary>
sealed class LevelRun
{
    const float Frame = 1 / 60f;

    public readonly World World = new();
    public readonly Player Player;
    readonly HashSet<Key> held = [];

    public LevelRun(SceneDefinition definition, string name)
    {
        World.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        World.Display.Update(1280, 720, false);
        World.Scenes.Register(definition);
        World.Scenes.Load(name);
        World.RunFrame(Frame);
        Player = World.FindComponent<Player>()!;
        Hold(90);
    }

    public float X => Player.Node.Position.X;

    public int Stars => GameManager.instance!.StarsCollectOnLevel;

    public int Coins => GameManager.instance!.CoinsCollectOnLevel;

    public int Kills => GameManager.instance!.killsOnLevel;

    public bool Complete => Player.isLevelComplete;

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

    /// <summary>
    /// Runs right (or left) until past <paramref name="x"/> or the level is complete, firing on the way when asked,
    /// and hops what stops it (a box left lying, a coin on the floor) as a player would; at most 20 s.
    /// </summary>
    public void RunTo(float x, Key key = Key.D, bool fire = false)
    {
        Key[] keys = fire ? [key, Key.Enter] : [key];
        Key[] hop = fire ? [key, Key.Enter, Key.Space] : [key, Key.Space];
        var stuck = 0;
        for (var i = 0; i < 1200 && !Complete && (key == Key.D ? X < x : X > x); i++)
        {
            var before = X;
            if (stuck > 20 && Player.isGrounded)
            {
                Hold(6, hop);
                stuck = 0;
                continue;
            }
            Hold(1, keys);
            stuck = MathF.Abs(X - before) < 0.005f ? stuck + 1 : 0;
        }
    }

    /// <summary>A running jump to the right (or left).</summary>
    public void Jump(Key key = Key.D, int after = 24)
    {
        Hold(6, key, Key.Space);
        Hold(after, key);
    }

    /// <summary>
    /// Stands and fires until no alien of the level is alive, at most <paramref name="seconds"/>; true when the fight is
    /// over. After a few seconds it turns to the nearest alien left, as a player would to one that got behind him.
    /// </summary>
    public bool Fight(float seconds = 30)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            if (i > 150 && LiveAliens() == 0)
                return true;
            if (i > 480 && i % 30 == 0 && NearestAlienSide() is var side and not 0 && Player.aimDirection != side)
                Hold(2, side < 0 ? Key.A : Key.D);
            Hold(1, Key.Enter);
        }
        return LiveAliens() == 0;
    }

    /// <summary>-1 or 1 for the side of the nearest live alien, 0 when none is left.</summary>
    int NearestAlienSide()
    {
        LiveAliens();
        var best = float.MaxValue;
        var side = 0;
        foreach (var alien in aliens)
        {
            var dx = alien.Node.Position.X - X;
            if (alien.isDead || !alien.Node.ActiveInHierarchy || MathF.Abs(dx) >= best)
                continue;
            best = MathF.Abs(dx);
            side = dx < 0 ? -1 : 1;
        }
        return side;
    }

    /// <summary>Aliens out of the pool and not dead; the game's own count is shared by every world of the process.</summary>
    public int LiveAliens()
    {
        aliens.Clear();
        World.FindComponents(aliens);
        var live = 0;
        foreach (var alien in aliens)
            live += alien.isDead ? 0 : 1;
        return live;
    }

    readonly List<Gameplay.Enemies.EnemyBehaviour> aliens = [];

    /// <summary>Climbs the ladder in reach up to <paramref name="top"/> and steps off onto it; at most 8 s.</summary>
    public void Climb(float top)
    {
        for (var i = 0; i < 480 && !(Player.isGrounded && Player.Node.Position.Y > top - 0.2f); i++)
            Hold(1, Key.W);
        Hold(10);
    }

    /// <summary>Down through the platform underfoot to the lane in front.</summary>
    public void Drop()
    {
        Hold(10, Key.S);
        Hold(6, Key.S, Key.Space);
        Hold(90);
    }
}
