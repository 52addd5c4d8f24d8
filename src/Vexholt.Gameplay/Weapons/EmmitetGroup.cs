using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// Keeps its node turned to the game camera. The emitter under it moves toward or away from the camera along this
/// node's axis, so a shot at a lane nearer or farther leaves from that depth.
/// </summary>
public sealed class EmmitetGroup : Component
{
    protected override void OnStep() => FaceCamera.Turn(Node);
}
