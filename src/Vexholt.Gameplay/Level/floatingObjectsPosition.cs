using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level;

/// <summary>Where drifting platforms end: one that floats in starts again at the x of <see cref="startPosition"/>.</summary>
public sealed class floatingObjectsPosition : Component
{
    public Node? startPosition;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Ground || other.Node.Get<floatingObject>() is null || !startPosition.Exists())
            return;
        if (other.Node.Parent is not { } group)
            return;
        var at = other.Node.Position;
        group.Position = new Vector3(startPosition.Position.X, at.Y, at.Z);
    }
}
