using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Loot;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level.Loot;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>
    /// Aliens released when the player walks through <paramref name="at"/>, one line a fight:
    /// <c>level.Ambush(24, FrontLane, Floor, Aliens.SpikeWalker.At(33), Aliens.Strider.At(35).After(1))</c>.
    /// </summary>
    public IReadOnlyList<EnemySpawner> Ambush(float at, float lane, float floor, params AlienPlacement[] aliens) =>
        Templates.Enemies.Ambush.Place(World, at, floor, lane, aliens);

    /// <summary>
    /// A breakable crate on the floor at <paramref name="x"/> with <paramref name="strength"/>, dropping
    /// <paramref name="loot"/> when it breaks (<paramref name="lootCount"/> coins when that is 2 or more).
    /// </summary>
    public Node Crate(float x, float lane, float floor, Template? loot = null, int lootCount = 1, int strength = 30, float size = 1f,
        float yaw = 0) =>
        BreakableCrates.Place(World, new Vector3(x, floor, lane), loot, lootCount, strength, size, yaw);

    /// <summary>
    /// The tutorial crate on the floor at <paramref name="x"/>, where the player learns to shoot: one shot breaks it
    /// and it leaves one <paramref name="loot"/>.
    /// </summary>
    public Node TutorialCrate(float x, float lane, float floor, Template loot, float size = 1f, float yaw = 0) =>
        BreakableCrates.PlaceTutorial(World, new Vector3(x, floor, lane), loot, size, yaw);

    /// <summary>A pickup lying on the floor at <paramref name="x"/>, armed on the lane, for the player to find.</summary>
    public IlootCollect? Loot(Template loot, float x, float lane, float floor)
    {
        var pickup = World.Pool.Spawn(loot, new Vector3(x, floor + 0.3f, lane), Quaternion.Identity).Get<IlootCollect>();
        pickup?.SetAlive(lane);
        return pickup;
    }
}
