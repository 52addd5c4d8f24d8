using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Loot;

/// <summary>
/// The rule pickups bring with them: on layer <see cref="Layers.Loot"/> they fall onto the ground and touch the hero
/// but pass through the aliens, living or dead, so a box dropped on the lane never stops a walker.
/// </summary>
public static class LootLayer
{
    public static void Apply(World world)
    {
        world.Physics.SetLayersCollide(Layers.Loot, Layers.Enemy, false);
        world.Physics.SetLayersCollide(Layers.Loot, Layers.DeadEnemy, false);
        world.Physics.SetLayersCollide(Layers.Loot, Layers.Loot, false);
    }
}
