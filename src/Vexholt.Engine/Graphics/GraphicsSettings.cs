namespace Vexholt.Engine.Graphics;

/// <summary>Player-facing drawing options; each takes effect at the next frame.</summary>
public sealed class GraphicsSettings
{
    int antiAliasing = 4;
    float renderScale = 1f;
    int frameCap;

    /// <summary>Samples per pixel: 0, 2 or 4; other values round down to one of these.</summary>
    public int AntiAliasing
    {
        get => antiAliasing;
        set => antiAliasing = value >= 4 ? 4 : value >= 2 ? 2 : 0;
    }

    /// <summary>Size of the drawn picture against the window, 0.25 to 2; the picture is stretched to fit.</summary>
    public float RenderScale
    {
        get => renderScale;
        set => renderScale = float.IsFinite(value) ? Math.Clamp(value, 0.25f, 2f) : 1f;
    }

    /// <summary>Wait for the display between frames.</summary>
    public bool VSync { get; set; } = true;

    /// <summary>Most frames a second the host runs; 0 for no cap.</summary>
    public int FrameCap
    {
        get => frameCap;
        set => frameCap = Math.Max(0, value);
    }
}
