using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Ui;

/// <summary>The settings dialog, made by the game manager from its template.</summary>
public sealed partial class SettingsPanel : Component
{
    /// <summary>Raised when the language has changed; every panel with texts reads them again.</summary>
    public static event Action? OnTranslateAction;

    /// <summary>Tells every listener that the language changed.</summary>
    public static void RaiseTranslate() => OnTranslateAction?.Invoke();

    /// <summary>Puts back what the dialog changed and closes it.</summary>
    public void CanselButtonClick() => Node.Root.Destroy();
}
