using Vexholt.Content.Templates.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>
    /// The placed gun walker, standing in the level from its start at <paramref name="x"/>, no spawn point needed:
    /// <c>level.Emplacement(30, FrontLane, Floor)</c>. The gun-and-jaw walkers, the kamikaze and the crawler come by
    /// ambush: <c>level.Ambush(24, FrontLane, Floor, Aliens.Brute.At(31), Aliens.Kamikaze.At(34).After(1))</c>.
    /// </summary>
    public Alien2 Emplacement(float x, float lane, float floor) => GunJawWalkers.Place(World, new Vector3(x, floor, lane));
}
