namespace Vexholt.Gameplay.Ui;

/// <summary>
/// A prompt of the first level that shows the player an on-screen button when it asks for it. Only a level that holds
/// one starts with those buttons hidden; without a prompt to bring them, they show from the start.
/// </summary>
public interface IRevealsTouchControls;
