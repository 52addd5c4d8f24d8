namespace Vexholt.Engine.Input;

/// <summary>
/// The window as the game sees it. The host writes its size and state; the game asks for a resolution and a frame
/// cap, and the host answers in its own way (the desktop turns a resolution into a render scale and leaves the
/// window as the player has it).
/// </summary>
public sealed class Display
{
    float renderScale = 1f;

    /// <summary>Drawable size in pixels; 0 before the host has said.</summary>
    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>Width over height; 16:9 before the host has said.</summary>
    public float Aspect => PixelWidth > 0 && PixelHeight > 0 ? PixelWidth / (float)PixelHeight : 16f / 9f;

    public bool IsFullScreen { get; private set; }

    /// <summary>Share of the window's pixels the scene is drawn at, 0.25..1; the picture is then stretched to fit.</summary>
    public float RenderScale
    {
        get => renderScale;
        set => renderScale = float.IsFinite(value) ? Math.Clamp(value, 0.25f, 1f) : 1f;
    }

    /// <summary>Frames a second to hold to; 0 leaves it to the host (vertical sync and its own cap).</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>The game asks that the screen never dims or sleeps while it runs; the host keeps it awake.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>The last resolution asked for by <see cref="SetResolution"/>; the host applies it once and clears it.</summary>
    public (int Width, int Height, bool FullScreen)? RequestedResolution { get; private set; }

    /// <summary>The game asked to end; the host saves and closes at the end of this frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (width > 0 && height > 0)
            RequestedResolution = (width, height, fullScreen);
    }

    /// <summary>For the host: the drawable's size and whether it fills the screen.</summary>
    public void Update(int pixelWidth, int pixelHeight, bool fullScreen)
    {
        PixelWidth = Math.Max(0, pixelWidth);
        PixelHeight = Math.Max(0, pixelHeight);
        IsFullScreen = fullScreen;
    }

    /// <summary>For the host: takes the pending resolution request, if any.</summary>
    public (int Width, int Height, bool FullScreen)? TakeResolutionRequest()
    {
        var request = RequestedResolution;
        RequestedResolution = null;
        return request;
    }
}
