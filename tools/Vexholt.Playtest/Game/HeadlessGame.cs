using System.Numerics;
using Vexholt.Desktop;
using Vexholt.Desktop.Platform;
using Vexholt.Desktop.Storage;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Game;

/// <summary>
/// The game on the headless host: frames of 1/60 s as fast as the machine runs them, input posted into the same
/// input layer the window's devices feed, pictures drawn offscreen. The pad is a virtual gamepad plugged in the
/// first time a script uses it.
/// </summary>
sealed class HeadlessGame : IPlaytestGame
{
    /// <summary>The id the script's gamepad is plugged in under; real pads get small numbers from the device layer.</summary>
    const int PadId = 9000;

    readonly GameDataFolder data;
    readonly HeadlessHost host;
    readonly Dictionary<int, Vector2> fingersDown = [];
    bool padPlugged;

    public HeadlessGame(PlaytestOptions options, Log log)
    {
        data = GameDataFolder.Open(options.DataDirectory, log, out var refusal) ?? throw new ScriptError(refusal);
        if (data.Store.Notice is { } notice)
            log.Warning(notice.Message);
        HeadlessHost? made = null;
        var services = DesktopServices.Create(data.Path, log,
            screenSize: () => made is null ? new(options.Width, options.Height) : new(made.World.Display.PixelWidth, made.World.Display.PixelHeight),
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
    }

    public World World => host.World;

    public float FrameSeconds => HeadlessHost.FrameSeconds;

    InputSystem Input => host.Input;

    public void RunFrame() => host.RunFrame();

    public void Post(Control control, bool down)
    {
        switch (control.Kind)
        {
            case ControlKind.Key:
                Input.PostKey(control.Key, down);
                break;
            case ControlKind.Mouse:
                Input.PostMouseButton(control.Mouse, down);
                break;
            default:
                PlugPad();
                // Triggers are axes on a real pad; the button follows from the pull.
                if (control.Pad is GamepadButton.LeftTrigger or GamepadButton.RightTrigger)
                    Input.PostGamepadAxis(PadId, control.Pad == GamepadButton.LeftTrigger ? GamepadAxis.LeftTrigger : GamepadAxis.RightTrigger, down ? 1f : 0f);
                else
                    Input.PostGamepadButton(PadId, control.Pad, down);
                break;
        }
    }

    public void PostStick(bool left, Vector2 value)
    {
        PlugPad();
        Input.PostGamepadAxis(PadId, left ? GamepadAxis.LeftX : GamepadAxis.RightX, value.X);
        Input.PostGamepadAxis(PadId, left ? GamepadAxis.LeftY : GamepadAxis.RightY, value.Y);
    }

    public void PostPointer(Vector2 pixel) => Input.PostMouseMove(pixel);

    public void PostFinger(int finger, FingerChange change, Vector2 pixel)
    {
        if (change == FingerChange.Touch)
        {
            Input.PostFinger(finger, fingersDown.ContainsKey(finger) ? TouchPhase.Moved : TouchPhase.Began, pixel);
            fingersDown[finger] = pixel;
            return;
        }
        if (!fingersDown.Remove(finger, out var at))
            throw new ScriptError($"finger {finger} is not down");
        Input.PostFinger(finger, TouchPhase.Ended, at);
    }

    public void SaveShot(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
                Directory.CreateDirectory(folder);
            host.SaveShot(path);
        }
        catch (Exception e) when (e is StartupException or IOException or UnauthorizedAccessException)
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

    void PlugPad()
    {
        if (padPlugged)
            return;
        padPlugged = true;
        Input.PostGamepadAdded(PadId, "Playtest virtual gamepad");
    }
}
