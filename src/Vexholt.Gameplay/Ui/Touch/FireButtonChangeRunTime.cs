using System.Numerics;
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

    /// <summary>Fades the button's whole picture (face, rim and icon); made on the picture when the level starts.</summary>
    WidgetGroup? picture;

    protected override void OnStart()
    {
        onScreenButton ??= Node.Get<OnScreenButton>();
        if (onScreenButton?.Picture is { } image && image.Node != Node)
            picture = image.Node.Get<WidgetGroup>() ?? image.Node.Add<WidgetGroup>();
    }

    protected override void OnFrame()
    {
        if (!onScreenButton.Exists())
            return;
        var aiming = World.Input.Pad.IsRightStickOut;
        onScreenButton.BusyColor = aiming ? AimingColor : IdleColor;
        // The aim stick lies over the button and takes its touches, so the button at rest fades with it too.
        if (picture.Exists())
            picture.Alpha = aiming ? 0 : 1;
    }

    protected override void OnDisable()
    {
        if (picture.Exists())
            picture.Alpha = 1;
    }
}
