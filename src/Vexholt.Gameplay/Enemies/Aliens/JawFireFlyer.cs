using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The jaw-and-fire flyers: each bites at point-blank range and fires a single shot with a heavy recoil. They share
/// their jaw, the leash (home only when the point lies ahead in x, held between 20 and 30 from the player, released
/// beyond 30 off screen), the reset of a body hung on a pivot under the spawned node, and their hits and death.
/// </summary>
public abstract class JawFireFlyer : FlyingAlien
{
    /// <summary>Animation parameters and the tags of the bite and the shot.</summary>
    public const string JawTrigger = "JawAttak", FireTrigger = "FireAttak", DeathTrigger = "Death", JawTag = "JawAttack", FireTag = "FireAttak";

    /// <summary>Clip events of the bite's hit frame and the shot.</summary>
    public const string JawEvent = "JawAttacEvent", FireEvent = "FireAttakEvent";

    /// <summary>The jaw: bites test a ball of <see cref="JawRadius"/> round it.</summary>
    public Node? JawJoint;

    public const float JawRadius = 0.2f;

    public int JawAttakDamage = 10;

    /// <summary>The effect at the jaw when a bite lands.</summary>
    public Template? PlaerWoundJawAttak;

    /// <summary>A bite or a shot is running.</summary>
    public bool isAttakStarted;

    /// <summary>The leash's radii: home beyond 10 of the point; held from 20, released beyond 30 from the player.</summary>
    protected const float HomeRadius = 10f, HoldFrom = 20f, ReleaseFrom = 30f;

    /// <summary>Wing sound: heard to 12 units, every 0.1 s, only on screen.</summary>
    protected const float WingRange = 12f, WingPeriod = 0.1f;

    protected static bool CutScene => Game.SetCutscene.IsCutScenePlay;

    protected static Vector3 PlayerAt => ThePlayer?.Node.Position ?? Vector3.Zero;

    /// <summary>The leash; true when the step ends.</summary>
    protected bool Leash() => FlyerLeash(HomeRadius, HoldFrom, ReleaseFrom, holdOnScreen: true, homeOnlyAhead: true);

    /// <summary>The reset both share: the pivot back under the spawned node, the flight home forgotten, hung in the air.</summary>
    protected void ResetJawFlyer()
    {
        ResetFlyer();
        isAttakStarted = false;
        if (thisNode != Node)
            thisNode.LocalPosition = Vector3.Zero;
    }

    /// <summary>Hurt when alive (number, death at 0 or below); a dead body drops its hit box for hits above 10.</summary>
    protected bool TakeHit(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        PlaySound(WoundSound, 0.6f);
        Flash(0.08f);
        if (isDead)
        {
            HideHitBoxAfterDeath(damage);
            return false;
        }
        Healf -= damage;
        HpSpawn(Healf, isKicked);
        if (Healf > 0)
            return true;
        Death(hitPoint, damage, addForse);
        return false;
    }

    /// <summary>It falls backwards, tumbling, and vanishes a second later.</summary>
    protected void Fall(Vector3 hitPoint, int damage, float addForse)
    {
        isDead = true;
        Airborne(false);
        thisAnimation.OrNull()?.Trigger(DeathTrigger);
        StopRoutines("StartShootRoutine");
        PushForward(-300);
        SetDeathBehaviour(1f, hitPoint, damage, addForse);
        StartRoutine(SetDamageMaterial(0.2f), nameof(SetDamageMaterial));
    }

    /// <summary>The shot: a heavy recoil back, one bullet, and a brake after <paramref name="brakeAfter"/>.</summary>
    protected IEnumerator<Wait> Shot(float brakeAfter)
    {
        PushForward(-1000);
        FireOne();
        PlaySound(bulletSound, 0.5f);
        yield return Wait.Seconds(brakeAfter);
        isAttakStarted = false;
        Velocity = Vector3.Zero;
    }
}
