using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// A spike walker whose spawn point may shift its lane and its pace. Only the point's settings write the offsets: one
/// released without settings keeps those of its template or of its last spawn.
/// </summary>
public abstract class LaneOffsetWalker : SpikeWalker
{
    /// <summary>Added to the lane's z.</summary>
    public float MoveOffset;

    /// <summary>Walking speed factor; used when above 0.</summary>
    public float SpeedOffset;

    protected override float WalkSpeed => SpeedOffset > 0 ? movespeed * SpeedOffset : movespeed;

    protected override float LaneZ => currentGroundPosition + MoveOffset;

    public override void SetAlive(EnemySpawner? spawner)
    {
        thisAnimation.OrNull()?.Set("speedOffset", SpeedOffset > 0 ? SpeedOffset : 1f);
        base.SetAlive(spawner);
    }
}
