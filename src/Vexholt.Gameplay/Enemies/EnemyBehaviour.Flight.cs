using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

public partial class EnemyBehaviour
{
    /// <summary>Moves a flyer's body; made at creation when <see cref="isCanFly"/>.</summary>
    public EnemyFly? enemyFly;

    void CreateFlight()
    {
        if (isCanFly)
            enemyFly = new EnemyFly(thisBody, thisNode, thisAnimation, this);
    }

    /// <summary>The body's velocity; nothing without a body.</summary>
    protected Vector3 Velocity
    {
        get => thisBody.OrNull()?.Velocity ?? Vector3.Zero;
        set
        {
            if (thisBody.Exists())
                thisBody.Velocity = value;
        }
    }

    /// <summary>A flyer's body in the air: no gravity, no spin, at rest. Dead ones fall and tumble.</summary>
    protected void Airborne(bool flying)
    {
        if (!thisBody.Exists())
            return;
        thisBody.UseGravity = !flying;
        thisBody.Locks = flying ? AxisLock.Rotation : AxisLock.None;
        if (flying)
            thisBody.Velocity = Vector3.Zero;
    }

    /// <summary>An impulse of <paramref name="strength"/> along x away from <paramref name="fromX"/>.</summary>
    protected void PushAwayFrom(float fromX, float strength) =>
        thisBody.OrNull()?.AddImpulse(new Vector3(fromX > BodyPosition.X ? -strength : strength, 0, 0));

    /// <summary>An impulse of <paramref name="strength"/> along the enemy's forward axis; negative pushes it back.</summary>
    protected void PushForward(float strength) => thisBody.OrNull()?.AddImpulse(thisNode.Forward * strength);

    /// <summary>
    /// The eased look: the height looked at eases toward <paramref name="targetY"/> at <paramref name="speed"/> per
    /// second and the node turns to the point above the player's feet at that height. Its facing follows his side.
    /// </summary>
    protected void LookAtTarget(ref float lookY, float targetY, float speed)
    {
        lookY += (targetY - lookY) * Math.Clamp(Clock.Delta * speed, 0, 1);
        var player = PlayerPosition;
        var to = new Vector3(player.X, lookY, player.Z) - thisNode.Position;
        if (to.LengthSquared() > 1e-8f)
            thisNode.Rotation = Rotations.LookRotation(to, Vector3.UnitY);
    }

    /// <summary>
    /// The leash of a flyer with a spawn point, outside challenges: beyond <paramref name="returnRadius"/> of its point
    /// (in x and y) it is sent home; between <paramref name="holdFrom"/> and <paramref name="releaseFrom"/> from the player
    /// it is held still (off screen only, unless <paramref name="holdOnScreen"/>); beyond <paramref name="releaseFrom"/>
    /// off screen it goes back to the pool and its point is re-armed. True when the step ends here.
    /// </summary>
    protected bool FlyerLeash(float returnRadius, float holdFrom, float releaseFrom, bool holdOnScreen = false, bool homeOnlyAhead = false)
    {
        if (!enemySpawner.Exists() || Game.GameManager.instance is { isLevelDaylyChalengeStarted: true })
            return false;
        if (IsTooFarFromSpawnPosition(returnRadius) && (!homeOnlyAhead || enemySpawner.Node.Position.X > BodyPosition.X))
        {
            moveToPosition = enemySpawner.Node.Position;
            isMoveToPositionTriggerEnter = true;
        }
        if (distanceToPlayer > holdFrom && distanceToPlayer < releaseFrom && (holdOnScreen || !isVisibleOnCamera))
        {
            Velocity = Vector3.Zero;
            return true;
        }
        if (distanceToPlayer > releaseFrom && !isVisibleOnCamera)
        {
            Velocity = Vector3.Zero;
            World.Log.Debug("despawn " + Node.Name);
            LeashRelease();
            return true;
        }
        return false;
    }

    /// <summary>The unit way to <see cref="moveToPosition"/>, or zero when it is there.</summary>
    protected Vector3 WayHome()
    {
        var to = moveToPosition - BodyPosition;
        var length = to.Length();
        return length <= 0.00001f ? Vector3.Zero : to / length;
    }

    /// <summary>The kinematic follow of the jaw-and-fire flyers: toward the player's height at <paramref name="rate"/>, along to his lane.</summary>
    protected void FollowHeightAndLane(float rate)
    {
        if (enemyFly is null)
            return;
        var body = BodyPosition;
        var dt = Clock.Delta;
        var y = body.Y + (PlayerPosition.Y - body.Y) * Math.Clamp(rate * dt, 0, 1);
        var z = body.Z + dt * enemyFly.ZVector() * EnemyFly.DepthSpeed;
        thisBody.OrNull()?.MovePosition(new Vector3(body.X, y, z));
    }
}
