namespace Vexholt.Gameplay.Players;

/// <summary>
/// The aiming part: picks the aim source (mouse, right stick or automatic), finds a target, sets the aim angle that
/// drives the aiming pose and places the aim markers. It reaches the player through the player settings.
/// </summary>
public sealed class PlayerAimAngle
{
    /// <summary>0 straight up, 0.5 straight ahead (also when not aiming), 1 straight down.</summary>
    public float aimAngle = 0.5f;

    /// <summary>Game time until which the aiming pose is held after firing; 0 when none.</summary>
    public float autoAimDelayTime;

    /// <summary>The per-step aim, before the shooting step.</summary>
    public void TakeAim()
    {
    }
}
