using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// A blocker that stops aliens by its colliders, which stand on <see cref="Layers.EnemyStop"/>: only a living alien's
/// body meets them. It opens (switches itself off) when the player comes into its trigger, if so set.
/// </summary>
public sealed class ColliderForEnemyStop : Component
{
    public bool hideOnPlayerEnter = true;

    /// <summary>What passes an alien's wall: the hero, the aliens' remains, pickups, props and grenades.</summary>
    static readonly int[] PassThrough = [Layers.Player, Layers.DeadEnemy, Layers.Loot, Layers.Items, Layers.Grenade];

    protected override void OnCreate()
    {
        foreach (var layer in PassThrough)
            World.Physics.SetLayersCollide(Layers.EnemyStop, layer, false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hideOnPlayerEnter && other.Node.Tag == Tags.Player)
            Node.SetActive(false);
    }
}
