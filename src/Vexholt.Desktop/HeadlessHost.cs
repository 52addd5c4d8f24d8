using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;

namespace Vexholt.Desktop;

/// <summary>
/// The game with no window: frames of exactly 1/60 s, run as fast as the machine allows, input posted by the
/// caller through the same input layer the window feeds. A background scene load lands at the end of the frame after
/// it starts, on every machine. Shots draw into an offscreen GL surface, made on the first
/// shot, so a display (Xvfb will do) is needed only then.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    readonly Log log;
    OffscreenSurface? surface;
    FrameDrawer? drawer;

    public HeadlessHost(Log log, ulong seed = 1, int pixelWidth = 1280, int pixelHeight = 720,
        KeyValueStore? store = null, Services? services = null)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
            throw new StartupException($"a picture cannot be {pixelWidth}x{pixelHeight}");
        this.log = log;
        World = GameBoot.CreateWorld(log, seed, store, services);
        World.Display.Update(pixelWidth, pixelHeight, fullScreen: false);
    }

    public World World { get; }

    public InputSystem Input => World.Input;

    /// <summary>Frames run so far.</summary>
    public long Frames => World.Clock.Frame;

    /// <summary>One frame. The world waits for a scene being prepared in the background first: frames here outrun the
    /// clock, and a load that landed whenever its thread finished would make runs differ from machine to machine.</summary>
    public void RunFrame()
    {
        World.RunFrame(FrameSeconds);
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            RunFrame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed in the game, whatever the time scale.</summary>
    public void RunSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f);
        RunFrames(Math.Max(0, frames));
    }

    /// <summary>Draws the world as it is now: RGBA bytes, top row first, at the display's size.</summary>
    public byte[] Capture()
    {
        var (width, height) = (World.Display.PixelWidth, World.Display.PixelHeight);
        if (surface is null || surface.Width != width || surface.Height != height)
        {
            surface?.Dispose();
            surface = new OffscreenSurface(width, height);
            drawer = new FrameDrawer(surface.Gl, log);
        }
        surface.Bind();
        drawer!.Draw(World, width, height);
        return surface.ReadPixels();
    }

    public void SaveShot(string path) =>
        PngFile.Write(path, Capture(), World.Display.PixelWidth, World.Display.PixelHeight);

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        Window.SdlVideo.Stop();
    }
}
