using System.Numerics;
using Silk.NET.OpenGL;
using Vexholt.Content;
using Vexholt.Desktop;
using Vexholt.Desktop.Platform;
using Vexholt.Desktop.Storage;
using Vexholt.Desktop.Window;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Game;

/// <summary>
/// The game in a real window, one script frame a sixtieth of a second, so a person can watch the script play.
/// The window's own devices feed the game too; the script's input goes in beside them through the same layer.
/// </summary>
sealed class WindowedGame : IPlaytestGame
{
    const int FramesPerSecond = 60;

    readonly GameDataFolder data;
    readonly SdlWindow window;
    readonly SdlGamepads gamepads;
    readonly SdlEventPump pump;
    readonly FrameDrawer drawer;
    readonly FramePacer pacer = new();
    readonly ScriptInput input;
    bool closed;

    public WindowedGame(PlaytestOptions options, Log log)
    {
        data = GameDataFolder.Open(options.DataDirectory, log, out var refusal) ?? throw new ScriptError(refusal);
        // As the game's own window does: the guns and the sounds are made on the thread pool while the window opens.
        _ = GameContent.PrepareInBackground();
        try
        {
            SdlVideo.Start(gamepads: true);
            window = new SdlWindow(GameHost.Title, options.Width, options.Height, fullScreen: false, hidden: false);
        }
        catch (StartupException e)
        {
            data.Dispose();
            throw new ScriptError(e.Message);
        }
        var services = DesktopServices.Create(data.Path, log,
            screenSize: () => new(window.PixelSize.Width, window.PixelSize.Height),
            pretendMobile: options.Mobile, offline: options.Offline);
        World = GameBoot.CreateWorld(log, options.Seed, data.Store, services);
        input = new ScriptInput(World.Input);
        gamepads = new SdlGamepads(World.Input);
        pump = new SdlEventPump(window, World.Input, gamepads);
        pump.QuitRequested += _ => closed = true;
        drawer = new FrameDrawer(window.Gl, log);
        UpdateDisplay();
    }

    public World World { get; }

    public float FrameSeconds => 1f / FramesPerSecond;

    /// <summary>Frames wait for their sixtieth of a second; off, they run as fast as the machine draws them (a benchmark).</summary>
    public bool Paced { get; set; } = true;

    /// <summary>Draw calls of the last frame, the scene's (its shadow map's among them) and the interface's.</summary>
    public int DrawCalls => World.Graphics.Stats.DrawCalls + drawer.UiDrawCalls;

    public void RunFrame()
    {
        pump.Pump();
        if (closed)
            throw new ScriptError("the window was closed");
        UpdateDisplay();
        World.RunFrame(FrameSeconds);
        Draw();
        window.Swap();
        if (Paced)
            pacer.Wait(FramesPerSecond);
    }

    public void Post(Control control, bool down) => input.Post(control, down);

    public void PostStick(bool left, Vector2 value) => input.PostStick(left, value);

    public void PostPointer(Vector2 pixel) => input.PostPointer(pixel);

    public void PostFinger(int finger, FingerChange change, Vector2 pixel) => input.PostFinger(finger, change, pixel);

    public void SaveShot(string path)
    {
        var (width, height) = Draw();
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        window.Gl.ReadBuffer(ReadBufferMode.Back);
        try
        {
            ScriptFiles.PrepareFolder(path);
            PngFile.Write(path, OffscreenSurface.ReadPixels(window.Gl, width, height), width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptError($"no picture: {e.Message}");
        }
    }

    public void Quit() => World.Save(SaveReason.Quit);

    public void Dispose()
    {
        gamepads.Dispose();
        window.Dispose();
        SdlVideo.Stop();
        data.Dispose();
    }

    (int Width, int Height) Draw()
    {
        var (width, height) = window.PixelSize;
        drawer.Draw(World, width, height);
        return (width, height);
    }

    void UpdateDisplay()
    {
        var (width, height) = window.PixelSize;
        if (width > 0 && height > 0)
            World.Display.Update(width, height, window.IsFullScreen);
    }
}
