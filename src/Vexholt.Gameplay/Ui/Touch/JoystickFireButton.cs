using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The fire button, "Touch ButtonX Fire". Its pulse ends when the gun fires, and a cancelled pulse keeps its scale.
/// With manual aiming the aim stick lies over it and fires while touched, so a touch there counts as a press too.
/// </summary>
public sealed class JoystickFireButton : TouchButtonWrapper
{
    public const string ObjectName = "Touch ButtonX Fire";

    /// <summary>The aim stick laid over the button; none when the layout has it elsewhere.</summary>
    public OnScreenStick? AimStick;

    protected override bool IsControlPressed =>
        base.IsControlPressed || AimStick is { IsActiveAndEnabled: true, KnobTouched: true };

    protected override bool CancelRestoresScale => false;

    protected override bool ActionDone() => MyPlayerSettings.instance.OrNull() is { GunIsShoots: true };
}
