using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// Fades the fire button while the aim stick aims: the stick's ring and knob take its place. It runs while the game is
/// paused too.
/// </summary>
public sealed class FireButtonChangeRunTime : Component
{
    /// <summary>The fire button's touched colour while aiming and otherwise.</summary>
    public static readonly Vector4 AimingColor = new(1, 1, 1, 0);
    public static readonly Vector4 IdleColor = new(1, 1, 1, 1);

    /// <summary>The fire button, taken from this node when the level starts.</summary>
    public OnScreenButton? onScreenButton;

    /// <summary>The button picture's colour at rest, taken when the level starts.</summary>
    Vector4 restColor = Vector4.One;

    bool faded;

    protected override void OnStart()
    {
        onScreenButton ??= Node.Get<OnScreenButton>();
        if (onScreenButton?.Picture is { } picture)
            restColor = picture.Color;
    }

    protected override void OnFrame()
    {
        if (!onScreenButton.Exists())
            return;
        var aiming = World.Input.Pad.IsRightStickOut;
        onScreenButton.BusyColor = aiming ? AimingColor : IdleColor;
        // The aim stick lies over the button and takes its touches, so the button at rest fades with it.
        if (aiming != faded)
        {
            faded = aiming;
            onScreenButton.SetRestColor(aiming ? restColor with { W = 0 } : restColor);
        }
    }

    protected override void OnDisable()
    {
        if (faded && onScreenButton.Exists())
            onScreenButton.SetRestColor(restColor);
        faded = false;
    }
}
