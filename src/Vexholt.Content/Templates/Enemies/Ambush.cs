using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;

namespace Vexholt.Content.Templates.Enemies;

/// <summary>
/// Places an ambush: a spawn trigger across the lane at one x and a spawn point for each alien, so the aliens are
/// released when the player walks through. Points stand on the floor of the lane; a level places them from its kit.
/// </summary>
public static class Ambush
{
    /// <summary>Width of the trigger along x and its height; it spans the lanes in depth.</summary>
    const float TriggerWidth = 1f;

    const float TriggerHeight = 6f;

    const float TriggerDepth = 8f;

    /// <summary>The trigger at <paramref name="at"/>, the aliens' points on the floor <paramref name="floor"/> of lane <paramref name="lane"/>.</summary>
    public static IReadOnlyList<EnemySpawner> Place(World world, float at, float floor, float lane, params AlienPlacement[] aliens)
    {
        var group = world.CreateNode($"Ambush {at}", new Vector3(at, floor, lane));
        var points = Points(world, group, floor, lane, aliens);
        Triggers(group, points);
        return points;
    }

    /// <summary>
    /// The aliens' spawn points alone, as children of <paramref name="group"/> and nothing else beside them: a
    /// challenge counts a room's or a wave's aliens by its group's children and starts them itself.
    /// </summary>
    public static List<EnemySpawner> Points(World world, Node group, float floor, float lane, params AlienPlacement[] aliens)
    {
        var points = new List<EnemySpawner>(aliens.Length);
        foreach (var alien in aliens)
        {
            var point = world.CreateNode($"Spawn {alien.Kind.Template.Name}", new Vector3(alien.X, floor + alien.Height, lane));
            point.SetParent(group);
            var spawner = point.Add<EnemySpawner>(s =>
            {
                s.Enemy = alien.Kind.Template;
                s.delay = alien.Delay;
                s.BurnParticle = Effects.AlienArrival;
            });
            switch (alien.Kind.Settings)
            {
                case AlienSettings.Alien29:
                    point.Add<Alien29SpawnSettings>(o =>
                    {
                        o.MoveOffset = alien.MoveOffset;
                        o.SpeedOffset = alien.SpeedOffset;
                    });
                    break;
                case AlienSettings.Alien31:
                    point.Add<Alien31SpawnSettings>(o =>
                    {
                        o.MoveOffset = alien.MoveOffset;
                        o.SpeedOffset = alien.SpeedOffset;
                        o.FlyOnStart = alien.FlyOnStart;
                    });
                    break;
                default:
                    FlyerSettings.Add(point, alien.Kind.Settings);
                    break;
            }
            alien.Kind.Dress?.Invoke(point, alien);
            points.Add(spawner);
        }
        return points;
    }

    /// <summary>A spawn trigger for each point, across the lane at <paramref name="parent"/>'s x, under it.</summary>
    public static void Triggers(Node parent, IEnumerable<EnemySpawner> points)
    {
        foreach (var spawner in points)
        {
            var volume = parent.AddChild($"Trigger {spawner.Node.Name}");
            volume.Layer = Layers.Triggers;
            volume.LocalPosition = new Vector3(0, TriggerHeight / 2, 0);
            volume.Add<BoxCollider>(c =>
            {
                c.IsTrigger = true;
                c.Size = new Vector3(TriggerWidth, TriggerHeight, TriggerDepth);
            });
            volume.Add<SpawnTrigger>(t => t.spawner = spawner);
        }
    }
}
