using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The aim stick's catch: idle, it must be pushed far (dead zone 0.9) to start aiming; aiming, it keeps on until it is
/// nearly centred (0.1). Its ring and knob show only while it aims.
/// </summary>
public sealed class StickChangeRunTime : Component
{
    public const float IdleDeadZone = 0.9f;
    public const float AimingDeadZone = 0.1f;

    public static readonly Vector4 Shown = new(1, 1, 1, 1);
    public static readonly Vector4 Hidden = new(1, 1, 1, 0);

    /// <summary>The aim stick, taken from this node when the level starts.</summary>
    public OnScreenStick? onScreenStick;

    protected override void OnStart() => onScreenStick ??= Node.Get<OnScreenStick>();

    protected override void OnFrame()
    {
        if (GameManager.instance.OrNull() is { isPaused: true } || !onScreenStick.Exists())
            return;
        var aiming = World.Input.Pad.IsRightStickOut;
        onScreenStick.RingBusyColor = onScreenStick.KnobBusyColor = aiming ? Shown : Hidden;
        onScreenStick.LowerDeadZone = aiming ? AimingDeadZone : IdleDeadZone;
    }
}
