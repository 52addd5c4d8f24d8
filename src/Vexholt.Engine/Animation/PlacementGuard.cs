using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Lets a modifier work from the animated pose every update, also on a node no clip writes: if the node still holds
/// what the modifier wrote last time, it goes back to what it held before, so corrections never pile up.
/// </summary>
struct PlacementGuard
{
    Vector3 position, writtenPosition;
    Quaternion rotation, writtenRotation;
    bool written;

    /// <summary>Undoes the last write if nobody changed the node since, then remembers the pose to work from.</summary>
    public void Begin(Node node)
    {
        if (written && node.LocalPosition == writtenPosition && node.LocalRotation == writtenRotation)
        {
            node.LocalPosition = position;
            node.LocalRotation = rotation;
        }
        position = node.LocalPosition;
        rotation = node.LocalRotation;
    }

    /// <summary>Remembers what the modifier left on the node.</summary>
    public void End(Node node)
    {
        writtenPosition = node.LocalPosition;
        writtenRotation = node.LocalRotation;
        written = true;
    }
}
