namespace Vexholt.Gameplay.Ui;

/// <summary>An on-screen control that a tutorial prompt can point at: made usable and pulsed, then stopped.</summary>
public interface ITutorButtonAnimation
{
    /// <summary>Makes the control usable and starts pulsing it.</summary>
    void StartBlinkAnimation();

    /// <summary>Stops the pulse.</summary>
    void CanselBlinkAnimation();
}
