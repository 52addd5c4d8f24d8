using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>A level volume (tag "TriggerMoveToPosition") that sends some flyers to a node; data only.</summary>
public sealed class TriggerMoveToPosition : Component
{
    /// <summary>Not read: the flyers use their own speed.</summary>
    public float speed;

    public Node? MoveToPosition;
}
