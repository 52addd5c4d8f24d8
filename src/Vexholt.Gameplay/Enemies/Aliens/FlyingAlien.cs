using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// What every flying alien shares: its flight values, handed to its <see cref="EnemyFly"/> at each spawn (before the
/// spawn idle changes any of them, so a reused flyer follows its new point), the reset of a body in the air, the
/// held idle that keeps it at a distance, and the jaw or spike strike that hurts the player when it reaches him.
/// </summary>
public abstract class FlyingAlien : EnemyBehaviour, IEntityInterface
{
    /// <summary>Band of x distance to the player the hover keeps, units.</summary>
    public float FlyMaxDistance = 6f;

    public float FlyMinDistance = 3f;

    /// <summary>Sideways hover and fast-pass speeds, units per second.</summary>
    public float IdleFlySpeed = 2f;

    public float FastFlySpeed = 6f;

    /// <summary>Easing rate of the hover height, per second.</summary>
    public float FlyHeightSpeed = 2f;

    /// <summary>Depth offset from the player's lane.</summary>
    public float FlyOffsetByZ;

    /// <summary>Hover height above the player, and the lowered one inside a flight-height volume.</summary>
    public float FlyHeight = 2f;

    public float FlyHeightMin = 1f;

    /// <summary>Amplitudes of the hover's sideways and vertical wobble.</summary>
    public float IdleFlyX = 0.5f;

    public float IdleFlyY = 0.5f;

    /// <summary>The height the alien looks at, eased.</summary>
    public float lookY;

    /// <summary>An attack routine of the alien is running.</summary>
    public bool isAttakRoutineStarted;

    /// <summary>The x distance to the player, written every step.</summary>
    public float distanceToPlayerVectorX;

    /// <summary>The distance band of a held idle: it keeps away.</summary>
    public const float IdleMaxDistance = 9f, IdleMinDistance = 8f;

    /// <summary>Vertical wobble and the x distance band of the hover, each flyer's own.</summary>
    protected virtual void CopyFlight(EnemyFly fly)
    {
        fly.FlyMinDistance = FlyMinDistance;
        fly.FlyMaxDistance = FlyMaxDistance;
        fly.IdleFlySpeed = IdleFlySpeed;
        fly.FastFlySpeed = FastFlySpeed;
        fly.FlyHeightSpeed = FlyHeightSpeed;
        fly.FlyHeight = FlyHeight;
        fly.FlyHeightMin = FlyHeightMin;
        fly.FlyOffsetByZ = FlyOffsetByZ;
        fly.IdleFlyCos = IdleFlyX;
        fly.IdleFlySin = IdleFlyY;
    }

    /// <summary>
    /// The part of every flyer's reset that comes first: what its last life left behind (an attack or a flight home
    /// under way when it went back to the pool) is forgotten, its flight values go to its <see cref="EnemyFly"/>, and
    /// its body hangs in the air at rest.
    /// </summary>
    protected void ResetFlyer()
    {
        isAttakRoutineStarted = false;
        isMoveToPositionTriggerEnter = false;
        setIdle = false;
        if (enemyFly is { } fly)
        {
            fly.FastFlyStarted = false;
            CopyFlight(fly);
            fly.FlyHeightDefault();
        }
        lookY = BodyPosition.Y;
        Airborne(true);
        if (sphereCollider.Exists())
        {
            sphereCollider.Radius = defaultSphereColliderRadius;
            sphereCollider.Enabled = true;
        }
    }

    /// <summary>Held idle: it keeps away at the idle band; released, it gets its own band back.</summary>
    protected void HoldIdle(bool on, float? minOnly = null)
    {
        if (enemyFly is not { } fly)
            return;
        if (on)
        {
            setIdle = true;
            if (minOnly is { } min)
                fly.FlyMinDistance = min;
            else
            {
                fly.FlyMaxDistance = IdleMaxDistance;
                fly.FlyMinDistance = IdleMinDistance;
            }
            return;
        }
        if (!setIdle)
            return;
        setIdle = false;
        fly.FlyMaxDistance = FlyMaxDistance;
        fly.FlyMinDistance = FlyMinDistance;
    }

    /// <summary>
    /// A bite or a stab at its hit frame: when the player's hit box lies within <paramref name="radius"/> of
    /// <paramref name="at"/> he is hurt from the alien's position and the effect shows there. True when it landed.
    /// </summary>
    protected bool Strike(Node? at, float radius, int damage, Template? effect)
    {
        if (!at.Exists() || !SpikeAndJawAttac(at, radius))
            return false;
        ThePlayer?.Wound(BodyPosition, damage, 0, false);
        if (effect is not null)
            World.Pool.Spawn(effect, at.Position, Quaternion.Identity);
        return true;
    }

    /// <summary>The player completed the level.</summary>
    protected static bool LevelDone => ThePlayer is { isLevelComplete: true };

    /// <summary>Whether the current state of the base layer carries <paramref name="tag"/>.</summary>
    protected bool StateIs(string tag) => thisAnimation.Exists() && thisAnimation.CurrentState(0).HasTag(tag);

    /// <summary>Gun aimed the way the alien faces, and one bullet past its gate.</summary>
    protected void FireOne()
    {
        if (!weapon.Exists())
            return;
        weapon.aimDirection = faceDirection;
        weapon.StartBullet();
    }

    public abstract void SetAlive(EnemySpawner? spawner);

    public abstract void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked);

    public abstract void Death(Vector3 hitPoint, int damage, float addForse);

    public virtual void setIdleBehaviour(bool value) { }
}
