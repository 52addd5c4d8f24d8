using Vexholt.Gameplay.Enemies;

namespace Vexholt.Content.Levels.Kit;

/// <summary>Volumes that steer aliens: one that turns them about, one that sends a flyer to a point.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>
    /// A stretch of the lane that turns every alien walking into it to face <paramref name="facing"/>: at the end of a
    /// quay or a roof, so what comes along it turns back toward the hero rather than on over the edge.
    /// </summary>
    public EnemyRotateTrigger TurnAliens(float from, float to, float lane, float floor, EnemyRotateTrigger.CameraDirection facing) =>
        Volume("Turn volume", new Vector3((from + to) / 2, floor + 1.5f, lane), new Vector3(to - from, 3, FrontReach + BackReach), Mechanisms)
            .Add<EnemyRotateTrigger>(t => t.cameraDirection = facing);

    /// <summary>
    /// A stretch of sky from <paramref name="from"/> to <paramref name="to"/>, <paramref name="low"/> to
    /// <paramref name="high"/> over the floor, that sends a boss or a biter flying into it on to the point
    /// <paramref name="target"/> (x, height over the floor), at its own speed.
    /// </summary>
    public TriggerMoveToPosition SendFlyers(float from, float to, float lane, float floor, float low, float high, Vector2 target)
    {
        var volume = Volume("Send volume", new Vector3((from + to) / 2, floor + (low + high) / 2, lane), new Vector3(to - from, high - low, FrontReach + BackReach + 2),
            Mechanisms);
        volume.Tag = Tags.TriggerMoveToPosition;
        var point = volume.AddChild("Point");
        point.Position = new Vector3(target.X, floor + target.Y, lane);
        return volume.Add<TriggerMoveToPosition>(t => t.MoveToPosition = point);
    }
}
