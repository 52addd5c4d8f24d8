using Vexholt.Gameplay.Level.Hazards;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>
    /// An unseen wall across <paramref name="lane"/> at <paramref name="x"/>, <paramref name="height"/> high, that
    /// stops the aliens walking or rolling along it and lets the hero through: crawlers and walkers halt there. With
    /// <paramref name="opensFor"/> units of reach the hero coming that near takes it down, so what it held comes on;
    /// with 0 it stays.
    /// </summary>
    public ColliderForEnemyStop EnemyStop(float x, float lane, float floor, float height = 3f, float opensFor = 0)
    {
        var root = Mechanisms.AddChild("Enemy stop");
        root.Position = new Vector3(x, floor + height / 2, lane);
        if (opensFor > 0)
        {
            root.Layer = Layers.Triggers;
            root.Add<BoxCollider>(b =>
            {
                b.IsTrigger = true;
                b.Size = new Vector3(opensFor * 2, height, FrontReach + BackReach);
            });
        }
        var wall = root.AddChild("Wall");
        wall.Layer = Layers.EnemyStop;
        wall.Add<BoxCollider>(b => b.Size = new Vector3(0.3f, height, FrontReach + BackReach));
        return root.Add<ColliderForEnemyStop>(c => c.hideOnPlayerEnter = opensFor > 0);
    }
}
