using Vexholt.Engine.Storage;

namespace Vexholt.Engine.Scenes;

public sealed partial class World
{
    /// <summary>
    /// The player's saved settings and progress. Saved at every scene load (before the new scene's own
    /// scene-loaded handlers run) and whenever the host asks through <see cref="Save"/>: focus loss, quit, window
    /// close and termination.
    /// </summary>
    public KeyValueStore Store { get; }

    void ConnectStore()
    {
        Scenes.Loaded += SaveOnSceneLoad;
        Saving += SaveForHost;
    }

    void SaveOnSceneLoad(Scene scene) => Store.Save();

    void SaveForHost(SaveReason reason) => Store.Save();
}
