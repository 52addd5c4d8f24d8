using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Ui;

/// <summary>The grenade button, "Touch ButtonB Grenade"; a pulse ends with a throw, and each prompt starts one afresh.</summary>
public sealed class JoystickGranadeButton : TouchButtonWrapper
{
    public const string ObjectName = "Touch ButtonB Grenade";

    protected override bool RestartsPulse => true;

    protected override bool ActionDone() => PlayerInputControls.isGrenadeThrowPressed;
}
