using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Level.Camera;

#pragma warning disable CS8981 // The game names this debug label in lower case, as its content refers to it.

/// <summary>A debug label showing the frames drawn per second, from the unscaled frame time.</summary>
public sealed class fps : Component
#pragma warning restore CS8981
{
    /// <summary>The frame rate the game holds to while this label exists.</summary>
    public const int TargetFrameRate = 60;

    public Label? Text;

    /// <summary>Frames per second as last shown.</summary>
    public float Fps;

    /// <summary>"FPS: n" for each whole number shown so far, so a frame's text costs nothing once seen.</summary>
    readonly Dictionary<int, string> texts = [];

    protected override void OnCreate()
    {
        World.Display.TargetFrameRate = TargetFrameRate;
        Text ??= Node.Get<Label>();
    }

    protected override void OnFrame()
    {
        var delta = Clock.RealDelta;
        if (delta <= 0 || !Text.Exists())
            return;
        Fps = 1f / delta;
        var whole = (int)Fps;
        if (!texts.TryGetValue(whole, out var text))
            texts[whole] = text = "FPS: " + whole;
        Text.Text = text;
    }
}
