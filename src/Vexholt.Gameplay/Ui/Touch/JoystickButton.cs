namespace Vexholt.Gameplay.Ui;

/// <summary>The jump button "Touch ButtonA Jump" and the kick button "Touch ButtonY Kick"; a pulse ends with the move it asks for.</summary>
public sealed class JoystickButton : TouchButtonWrapper
{
    public const string JumpObjectName = "Touch ButtonA Jump";
    public const string KickObjectName = "Touch ButtonY Kick";

    protected override bool ActionDone() => TargetActionDone();
}
