using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>A place for loading saves from a platform's own cloud; this build keeps its saves locally, so it removes itself.</summary>
public sealed class PlatformSavesLoader : Component
{
    protected override void OnCreate() => Node.Destroy();
}
