using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Weapons;

/// <summary>The kick target of an alien's bullet, kept turned to the game camera so the kick's reach is the same from any side.</summary>
public sealed class KickCollider : Component
{
    protected override void OnStart() => FaceCamera.Turn(Node);

    protected override void OnStep() => FaceCamera.Turn(Node);
}
