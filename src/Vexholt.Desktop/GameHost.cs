using Vexholt.Content;
using Vexholt.Desktop.Audio;
using Vexholt.Desktop.Platform;
using Vexholt.Desktop.Storage;
using Vexholt.Desktop.Window;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Desktop;

/// <summary>
/// The game in its window: owns the world and runs the loop. Each frame: the device events, the real time passed,
/// one world frame, the picture, the swap, then a wait for the frame cap.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const string Title = "Vexholt";

    readonly Log log;
    readonly SdlWindow window;
    readonly SdlGamepads gamepads;
    readonly SdlEventPump pump;
    readonly FrameDrawer drawer;
    readonly SdlAudioOutput sound;
    readonly FramePacer pacer = new();
    readonly TerminationSignals signals = new();
    int defaultCap;
    bool vsync;
    bool running = true;

    /// <summary>The game's store and local files live in <paramref name="data"/>, which the caller holds and closes.</summary>
    public GameHost(DesktopOptions options, Log log, GameDataFolder data)
    {
        this.log = log;
        Options = options;
        // The guns and the sounds take a few seconds on every core; they are made while the window and the driver start.
        _ = GameContent.PrepareInBackground();
        SdlVideo.Start(gamepads: true);
        window = new SdlWindow(Title, options.Width, options.Height, options.FullScreen, hidden: false);
        log.Debug($"OpenGL {window.GlVersion} on {window.GlRenderer}");
        ApplyVSync(true);
        var services = DesktopServices.Create(data.Path, log,
            screenSize: () => new(window.PixelSize.Width, window.PixelSize.Height),
            clipboard: text => SDL.SDL3.SDL_SetClipboardText(text));
        World = GameBoot.CreateWorld(log, store: data.Store, services: services, realTime: true);
        sound = new SdlAudioOutput(World.Audio.Output, log);
        sound.Start();
        gamepads = new SdlGamepads(World.Input);
        pump = new SdlEventPump(window, World.Input, gamepads);
        pump.QuitRequested += End;
        pump.FocusChanged += focused =>
        {
            if (!focused)
                World.Save(SaveReason.FocusLost);
        };
        pump.FullScreenToggled += () => window.SetFullScreen(!window.IsFullScreen);
        drawer = new FrameDrawer(window.Gl, log);
        UpdateDisplay();
    }

    public DesktopOptions Options { get; }

    public World World { get; }

    /// <summary>Runs until the player or the system ends the game; saving has happened when it returns.</summary>
    public void Run()
    {
        pacer.NextDelta();
        while (running)
        {
            pump.Pump();
            if (signals.Received)
                End(SaveReason.Terminated);
            if (!running)
                break;
            UpdateDisplay();
            World.RunFrame(pacer.NextDelta());
            ApplyGameRequests();
            if (World.Display.QuitRequested)
                End(SaveReason.Quit);
            if (!window.IsMinimised)
            {
                var (width, height) = window.PixelSize;
                drawer.Draw(World, width, height);
                window.Swap();
            }
            pacer.Wait(World.Display.TargetFrameRate > 0 ? World.Display.TargetFrameRate : defaultCap);
        }
        log.Debug($"{pacer.Frames} frames in {pacer.Seconds:0.0} s, {pacer.Frames / Math.Max(pacer.Seconds, 1e-3):0.0} a second");
    }

    // The settings may switch vertical sync at run time; without it the cap falls back to the display's rate.
    void ApplyVSync(bool wanted)
    {
        vsync = wanted;
        var synced = wanted && window.SetSwapInterval(1);
        if (!wanted)
            window.SetSwapInterval(0);
        defaultCap = FramePacer.DefaultCap(synced, window.RefreshRate);
        log.Debug(synced ? $"Vertical sync on, frame cap {defaultCap}" : $"No vertical sync; frame cap {defaultCap}");
    }

    void End(SaveReason reason)
    {
        if (!running)
            return;
        running = false;
        log.Debug($"Ending: {reason}");
        World.Save(reason);
    }

    // A minimised window keeps its last size.
    void UpdateDisplay()
    {
        var (width, height) = window.PixelSize;
        if (width > 0 && height > 0 && !window.IsMinimised)
            World.Display.Update(width, height, window.IsFullScreen);
    }

    void ApplyGameRequests()
    {
        window.SetCursorVisible(World.Input.CursorVisible);
        window.SetKeepAwake(World.Display.KeepAwake);
        if (World.Graphics.Settings.VSync != vsync)
            ApplyVSync(World.Graphics.Settings.VSync);
        window.SetTextInput(World.Input.TextInputEnabled);
        // The game sizes its picture as a phone would size its screen; here that is a render scale, and the
        // window stays as the player has it.
        if (World.Display.TakeResolutionRequest() is { } asked && World.Display.PixelWidth > 0)
        {
            World.Display.RenderScale = asked.Width / (float)World.Display.PixelWidth;
            log.Debug($"Render scale {World.Display.RenderScale:0.###} for {asked.Width}x{asked.Height}");
        }
    }

    public void Dispose()
    {
        signals.Dispose();
        sound.Dispose();
        gamepads.Dispose();
        window.Dispose();
        SdlVideo.Stop();
    }
}
