using Vexholt.Engine.Input;

namespace Vexholt.Engine.Graphics;

/// <summary>
/// Player-facing drawing options; each takes effect at the next frame. The render scale and the frame cap are the
/// display's own (<see cref="Display.RenderScale"/>, <see cref="Display.TargetFrameRate"/>), so a host that answers
/// a resolution request and the settings dialog turn the same knob.
/// </summary>
public sealed class GraphicsSettings
{
    readonly Display display;
    int antiAliasing = 4;

    internal GraphicsSettings(Display display) => this.display = display;

    /// <summary>Samples per pixel: 0, 2 or 4; other values round down to one of these.</summary>
    public int AntiAliasing
    {
        get => antiAliasing;
        set => antiAliasing = value >= 4 ? 4 : value >= 2 ? 2 : 0;
    }

    /// <summary>Share of the window's pixels the scene is drawn at, 0.25 to 1; the picture is stretched to fit.</summary>
    public float RenderScale
    {
        get => display.RenderScale;
        set => display.RenderScale = value;
    }

    /// <summary>Wait for the display between frames; the host reads it.</summary>
    public bool VSync { get; set; } = true;

    /// <summary>Most frames a second the host runs; 0 leaves it to the host.</summary>
    public int FrameCap
    {
        get => display.TargetFrameRate;
        set => display.TargetFrameRate = Math.Max(0, value);
    }
}
