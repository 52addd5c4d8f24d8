using System.Numerics;
using Vexholt.Desktop.Platform;
using Vexholt.Desktop.Storage;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Game;

/// <summary>
/// The game's world with its store and services but no device layer: what can be driven before the headless host
/// exists. Input and pictures are refused as failing lines rather than silently dropped.
/// </summary>
sealed class WorldOnlyGame : IPlaytestGame
{
    readonly GameDataFolder data;

    public WorldOnlyGame(PlaytestOptions options, Log log)
    {
        data = GameDataFolder.Open(options.DataDirectory, log, out var refusal)
            ?? throw new ScriptError(refusal);
        var services = DesktopServices.Create(data.Path, log, options.Mobile, options.Offline);
        World = new World(new WorldOptions { Log = log, Seed = options.Seed, Store = data.Store, Services = services });
    }

    public World World { get; }

    public float FrameSeconds => 1f / 60;

    public void RunFrame() => World.RunFrame(FrameSeconds);

    public void Post(Control control, bool down) => throw NoDevices();

    public void PostStick(bool left, Vector2 value) => throw NoDevices();

    public void PostPointer(Vector2 pixel) => throw NoDevices();

    public void PostFinger(int finger, FingerChange change, Vector2 pixel) => throw NoDevices();

    public void SaveShot(string path) => throw new ScriptError("this build cannot draw a picture yet");

    public void Quit() => World.Store.Save();

    public void Dispose() => data.Dispose();

    static ScriptError NoDevices() => new("this build has no input layer to post to yet");
}
