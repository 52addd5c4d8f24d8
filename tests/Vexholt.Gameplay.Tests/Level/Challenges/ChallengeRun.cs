using Vexholt.Content;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Challenges;

/// <summary>
/// A daily challenge of the game loaded on its own, with no window, a store of the test's and the pinned wall
/// clock: the hero walks in by keys, the rest is watched or nudged through the challenge's own fields.
/// </summary>
sealed class ChallengeRun
{
    const float Frame = 1 / 60f;

    public readonly World World;
    public readonly KeyValueStore Store = KeyValueStore.InMemory();

    public ChallengeRun(string scene)
    {
        World = new World(new WorldOptions { Store = Store });
        World.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        World.Display.Update(1280, 720, false);
        GameContent.Register(World);
        World.Scenes.Load(scene);
        Run(0.5f);
    }

    public GameManager Game => GameManager.instance!;
    public GameUICanvas Hud => Game.gameUICanvas!;
    public Player Player => MyPlayerSettings.instance!.player!;
    public int Loads => Game.SceneLoadCount;
    public LevevelCompleteTrigger LevelEnd => World.FindComponent<LevevelCompleteTrigger>()!;

    public T Find<T>() where T : Component => World.FindComponent<T>()!;

    public void Run(float seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
            World.RunFrame(Frame);
    }

    /// <summary>Runs frames until <paramref name="done"/>, at most <paramref name="seconds"/>; false when it never came.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            if (done())
                return true;
            World.RunFrame(Frame);
        }
        return done();
    }

    /// <summary>Runs right until <paramref name="done"/>, then lets go.</summary>
    public bool WalkUntil(Func<bool> done, float seconds = 5)
    {
        World.Input.PostKey(Key.D, true);
        var reached = RunUntil(done, seconds);
        World.Input.PostKey(Key.D, false);
        Run(0.1f);
        return reached;
    }

    /// <summary>Every alien out at the moment dies of a wound, as a hero's shots would kill it.</summary>
    public void KillAliens()
    {
        aliens.Clear();
        World.FindComponents(aliens);
        foreach (var hit in aliens)
            if (hit.Node.ActiveInHierarchy && hit.Node.Tag == Tags.EnemyHealth)
                hit.Wound(hit.Node.Position, 1000, 0, false);
    }

    readonly List<HealfCollider> aliens = [];
}
