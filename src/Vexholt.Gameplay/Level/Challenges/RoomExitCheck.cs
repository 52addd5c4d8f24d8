using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Challenges;

/// <summary>
/// The test a room's exit makes when the player reaches it: an alien that cannot be reached (never released, or
/// far off) must not hold the room shut, so with no alien's hit box near the exit the room counts as clear.
/// </summary>
static class RoomExitCheck
{
    /// <summary>Units around the exit searched for aliens.</summary>
    public const float Radius = 12f;

    /// <summary>Forces the bar to 0 when no alien's hit box is within <see cref="Radius"/>; true when the room is now clear.</summary>
    public static bool Clear(World world, Vector3 at, int enemyLayers, List<Collider> found)
    {
        world.Physics.OverlapSphere(at, Radius, enemyLayers, found);
        var near = false;
        foreach (var c in found)
            near |= c.Node.Tag is Tags.EnemyHealth or Tags.EnemyHealthArmored;
        found.Clear();
        var bar = ChallengeCountdown.Hud?.SliderWave.OrNull();
        if (!near && bar.Exists())
            bar.Value = 0;
        return (bar?.Value ?? 0) <= 0;
    }
}
