namespace Vexholt.Gameplay.Level.Objects;

/// <summary>What a floor plate or a valve switches: a door, a pair of platforms, a jet.</summary>
public interface IButtonAction
{
    /// <summary>Switches the target; true means open, start or on, as the target understands it.</summary>
    void Action(bool open);
}
