using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Ui;

/// <summary>The hidden developer panel.</summary>
public sealed class DevSettingsCanvas : Component
{
    /// <summary>Raised after the panel has saved changed level completion; listeners read the level state again.</summary>
    public static event Action? OnLevelUpdateAction;

    /// <summary>Tells every listener that the level state changed.</summary>
    public static void RaiseLevelUpdate() => OnLevelUpdateAction?.Invoke();
}
