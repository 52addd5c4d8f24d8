namespace Vexholt.Gameplay.Level.Tutorial;

/// <summary>
/// An on-screen control that can draw the eye while a prompt teaches it: the touch controls wrap their buttons and
/// stick in one. A prompt looks it up on the parent of the control it names and stops it when the player leaves.
/// </summary>
public interface ITutorButtonAnimation
{
    void StartBlinkAnimation();

    void CanselBlinkAnimation();
}
