using Vexholt.Content;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Tests.Hazards;

/// <summary>A proving scene loaded with the game's own content and played by keys, with the game's own hero.</summary>
sealed class ProvingRun
{
    public const float Frame = 1 / 60f;

    public readonly World World = new();
    readonly HashSet<Key> held = [];

    public ProvingRun(string scene)
    {
        World.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        World.Display.Update(1280, 720, false);
        GameContent.Register(World);
        World.Scenes.Load(scene);
        World.RunFrame(Frame);
        Hold(90);
    }

    /// <summary>The hero now: a revive makes him anew.</summary>
    public Player Player => World.FindComponent<Player>()!;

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

    public void Seconds(float seconds, params Key[] keys) => Hold((int)MathF.Ceiling(seconds / Frame), keys);

    /// <summary>Runs right until the hero is past <paramref name="x"/>; at most 20 s.</summary>
    public void RunTo(float x)
    {
        for (var i = 0; i < 1200 && Player.Node.Position.X < x && !Player.isDead; i++)
            Hold(1, Key.D);
        Hold(0);
    }

    public T Find<T>(string name) where T : class => World.Find(name)!.Get<T>()!;
}
