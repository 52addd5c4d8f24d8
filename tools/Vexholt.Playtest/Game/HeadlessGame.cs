using System.Numerics;
using Vexholt.Desktop;
using Vexholt.Desktop.Platform;
using Vexholt.Desktop.Storage;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Game;

/// <summary>
/// The game on the headless host: frames of 1/60 s as fast as the machine runs them, input posted into the same
/// input layer the window's devices feed, pictures drawn offscreen (a display is needed only for those).
/// </summary>
sealed class HeadlessGame : IPlaytestGame
{
    readonly GameDataFolder data;
    readonly HeadlessHost host;
    readonly ScriptInput input;

    public HeadlessGame(PlaytestOptions options, Log log)
    {
        data = GameDataFolder.Open(options.DataDirectory, log, out var refusal) ?? throw new ScriptError(refusal);
        HeadlessHost? made = null;
        var services = DesktopServices.Create(data.Path, log,
            screenSize: () => made is null
                ? new(options.Width, options.Height)
                : new(made.World.Display.PixelWidth, made.World.Display.PixelHeight),
            pretendMobile: options.Mobile, offline: options.Offline);
        try
        {
            host = made = new HeadlessHost(log, options.Seed, options.Width, options.Height, data.Store, services);
        }
        catch (StartupException e)
        {
            data.Dispose();
            throw new ScriptError(e.Message);
        }
        input = new ScriptInput(host.Input);
    }

    public World World => host.World;

    public float FrameSeconds => HeadlessHost.FrameSeconds;

    public void RunFrame() => host.RunFrame();

    public void Post(Control control, bool down) => input.Post(control, down);

    public void PostStick(bool left, Vector2 value) => input.PostStick(left, value);

    public void PostPointer(Vector2 pixel) => input.PostPointer(pixel);

    public void PostFinger(int finger, FingerChange change, Vector2 pixel) => input.PostFinger(finger, change, pixel);

    public void SaveShot(string path)
    {
        try
        {
            ScriptFiles.PrepareFolder(path);
            host.SaveShot(path);
        }
        catch (Exception e) when (e is StartupException or IOException or UnauthorizedAccessException)
        {
            throw new ScriptError($"no picture: {e.Message}");
        }
    }

    /// <summary>What the game shows now: RGBA bytes, top row first, at the display's size.</summary>
    public byte[] Capture()
    {
        try
        {
            return host.Capture();
        }
        catch (StartupException e)
        {
            throw new ScriptError($"no picture: {e.Message}");
        }
    }

    public void Quit() => World.Save(SaveReason.Quit);

    public void Dispose()
    {
        host.Dispose();
        data.Dispose();
    }
}
