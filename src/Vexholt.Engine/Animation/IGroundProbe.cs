using System.Numerics;

namespace Vexholt.Engine.Animation;

/// <summary>
/// How foot grounding finds the ground: a ray against solid colliders. The physics provides it; a world system that
/// implements it is found by itself.
/// </summary>
public interface IGroundProbe
{
    /// <summary>Casts a ray; true with the nearest hit's point and surface normal when it meets something in the mask.</summary>
    bool Cast(Vector3 origin, Vector3 direction, float distance, int layerMask, out Vector3 point, out Vector3 normal);
}
