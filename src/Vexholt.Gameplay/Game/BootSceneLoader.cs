using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>In the boot scene: at its first frame it starts loading the menu in the background.</summary>
public sealed class BootSceneLoader : Component
{
    public string SceneName = SceneNames.LevelSelect;

    /// <summary>The load under way, for a loading bar.</summary>
    public SceneLoad? Loading { get; private set; }

    protected override void OnStart() => Loading = World.Scenes.LoadInBackground(SceneName);
}
