namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// The wound overheat of one enemy: hits in quick succession count up and decay by a unit a second; at the limit a
/// hit from the front opens a short back-off window. The counters are not reset at spawn: they decay.
/// </summary>
public sealed class EnemyWound(EnemyBehaviour enemy)
{
    public bool isWoundOverheat;

    /// <summary>Recent hits, decaying by the elapsed seconds.</summary>
    public float WoundOverheat;

    /// <summary>Absolute game time until which the enemy backs off.</summary>
    public float WoundOverheatTime;

    /// <summary>The enemy is backing off; no further hits count meanwhile.</summary>
    public bool isReverseStarted;

    public int WoundOverheatLimit;

    public void WoundDamageCounter()
    {
        if (!isWoundOverheat && !isReverseStarted)
            WoundOverheat += 1;
    }

    public void SetOverheatTime()
    {
        if (WoundOverheat >= WoundOverheatLimit)
            isWoundOverheat = true;
    }

    /// <summary>At the limit, and not already backing off: back off for a random 0.5 to 1 s from now.</summary>
    public void SetRandomOverheatTime()
    {
        if (WoundOverheat >= WoundOverheatLimit && !isReverseStarted)
            WoundOverheatTime = enemy.Clock.Now + enemy.World.Random.Range(0.5f, 1f);
    }

    /// <summary>Each step of the walkers and flyers: the count decays, and at 0 the overheat ends.</summary>
    public void WoundOverheatTimer()
    {
        if (WoundOverheat > 0)
            WoundOverheat -= enemy.Clock.Delta;
        else
        {
            WoundOverheat = 0;
            isWoundOverheat = false;
        }
    }
}
