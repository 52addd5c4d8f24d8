using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Loot;

/// <summary>
/// A box that is granted once and then stands until its active delay is over: the ammunition and grenade boxes.
/// A touch after the grant gives nothing; arming the pooled copy again makes it grantable again.
/// </summary>
public abstract class GrantedBox : LootBoxBase
{
    /// <summary>Playback speed of the box's idle animation.</summary>
    public float speed = 1f;

    /// <summary>Effect shown when it is armed and when it ends.</summary>
    public Template? particles;

    /// <summary>The reward was granted; the box goes once <see cref="LootBoxBase.startActiveTime"/> has passed.</summary>
    public bool isDespawnStarted;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Node.GetInChildren<Engine.Animation.AnimationMachine>(includeInactive: true) is { } idle)
            idle.Speed = speed;
    }

    public override void SetAlive(float currentGroundPosition)
    {
        isDespawnStarted = false;
        base.SetAlive(currentGroundPosition);
        if (particles is not null)
            World.Pool.Spawn(particles, Node.Position);
    }

    protected override void OnStep()
    {
        if (Expired || (isDespawnStarted && startActiveTime < Clock.Now))
        {
            Despawn();
            return;
        }
        KeepOnLane();
    }

    public sealed override void SetReward()
    {
        if (isDespawnStarted)
            return;
        Grant();
        isDespawnStarted = true;
    }

    /// <summary>What the box gives, once.</summary>
    protected abstract void Grant();
}
