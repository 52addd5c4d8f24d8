using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// A set of cut-scene cameras switched on and off together by timeline signals. Switched on, its objects show and its
/// virtual cameras rise above the shot under way (priorities 11, 12, ... in list order, so the last one wins), and
/// each blends in as it sets; switched off, they hide and drop back to the common 10.
/// </summary>
public sealed class CutsceneCameraSettings : Component
{
    /// <summary>Priority of every camera of a set switched off, and the base the set climbs from.</summary>
    public const int BasePriority = 10;

    public List<Node> CutSceneObjects = [];

    public List<VirtualCamera> virtualCameras = [];

    protected override void OnCreate()
    {
        Callable("Enable", () => SetEnable(true));
        Callable("Disable", () => SetEnable(false));
        Callable(nameof(CameraName), CameraName);
    }

    public void SetEnable(bool enable)
    {
        foreach (var node in CutSceneObjects)
            node.OrNull()?.SetActive(enable);
        for (var i = 0; i < virtualCameras.Count; i++)
            if (virtualCameras[i].Exists())
                virtualCameras[i].Priority = enable ? BasePriority + 1 + i : BasePriority;
    }

    public void CameraName() => World.Log.Debug("VirtualCamera=" + Node.Name);
}
