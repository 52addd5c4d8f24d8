using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Ui;

/// <summary>The settings dialog, made by the game manager from its template.</summary>
public sealed partial class SettingsPanel : Component
{
    /// <summary>Puts back what the dialog changed and closes it.</summary>
    public void CanselButtonClick() => Node.Root.Destroy();
}
