using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The lunging spike walker: its stab throws it forward at 3 units a second between two clip events, stops when
/// something blocks it, reaches farther, flashes only its shell and dies thrown into depth too.
/// </summary>
public sealed class Alien31 : LaneOffsetWalker
{
    public const string AttakTag = "Attak";

    /// <summary>Units a second of the lunge.</summary>
    public const float LungeSpeed = 3f;

    public readonly int animatorHashTag_Attak = AnimationHash.Of(AttakTag);

    /// <summary>The lunge is on.</summary>
    public bool flyAttak;

    /// <summary>Starts in the flying pose.</summary>
    public bool FlyOnStart;

    Action<EventArgument>? onLunge;
    Action<EventArgument>? onLungeEnd;

    public Alien31() => despawnTime = 1.8f;

    protected override float StabRadius => 1f;

    protected override Vector3 DeathThrow => new(500, 500, 500);

    protected override bool ResetsRagdollOnDeath => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        onLunge = _ => AttakImpulse();
        onLungeEnd = _ => StopAttakImpulse();
        thisAnimation?.On(nameof(AttakImpulse), onLunge);
        thisAnimation?.On(nameof(StopAttakImpulse), onLungeEnd);
    }

    public override void SetAlive(EnemySpawner? spawner)
    {
        thisAnimation.OrNull()?.Set("Fly", FlyOnStart);
        base.SetAlive(spawner);
    }

    protected override void ClearPooledFlags()
    {
        base.ClearPooledFlags();
        flyAttak = false;
    }

    bool InAttackState => thisAnimation.Exists() && thisAnimation.CurrentState(0).HasTag(animatorHashTag_Attak);

    protected override bool BeforeChain()
    {
        if (!CanMoveForward && InAttackState)
            flyAttak = false;
        if (!flyAttak || !thisBody.Exists())
            return false;
        var p = thisBody.Node.Position;
        thisBody.MovePosition(new Vector3(p.X + Clock.Delta * (enemyMove?.GetMoveDirection() ?? faceDirection) * LungeSpeed, p.Y, LaneZ));
        return true;
    }

    protected override void StartTurn() =>
        StartRoutine(CustomTurnRoutine(World.Random.Range(0.5f, 1f)), nameof(CustomTurnRoutine));

    protected override void OnStabLanded()
    {
        if (InAttackState)
            flyAttak = false;
    }

    public void AttakImpulse() => flyAttak = true;

    public void StopAttakImpulse() => flyAttak = false;

    /// <summary>The standard hit with the shell's flash alone and no push; at 0 health the lunge stops and "death" plays.</summary>
    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        FlashSlot(1, 0.08f);
        if (HealfCollider.Exists())
            Players.AutoAim.LastAimId = Players.AutoAim.IdOf(HealfCollider);
        var effect = SpawnWoundEffect();
        PlaySound(WoundSound, World.Random.Range(0.7f, 1f));
        this.isKicked = isKicked;
        if (isDead)
        {
            HideHitBoxAfterDeath(damage);
            return;
        }
        Healf -= damage;
        HpSpawn(Healf, this.isKicked);
        if (Healf <= 0)
        {
            flyAttak = false;
            thisAnimation.OrNull()?.Trigger("death");
            Death(hitPoint, damage, addForse);
            return;
        }
        setIdle = false;
        Push(hitPoint, addForse, effect, push: false);
        AfterHit(hitPoint);
    }
}
