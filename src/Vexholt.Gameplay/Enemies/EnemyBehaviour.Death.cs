using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Loot;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies;

public partial class EnemyBehaviour
{
    /// <summary>Strength of the camera shake when a body that asks for it vanishes.</summary>
    public const float DeathShake = 4f;

    /// <summary>Half-range in x and y of where each coin of a several-coin drop appears.</summary>
    const float CoinSpread = 2f;

    /// <summary>
    /// Death bookkeeping: the point knows its enemy died, the live count and (in a challenge) the wave bar drop, the
    /// kill is counted and shown, the aim lets go, the ragdoll takes over, then the body despawns after
    /// <paramref name="time"/> seconds.
    /// </summary>
    public void SetDeathBehaviour(float time, Vector3 hitPoint, int damage, float addForse)
    {
        MarkPointDied();
        LowerWaveBar();
        GameManager.EnemysCountOnScene -= 1;

        var game = GameManager.instance.OrNull();
        if (game is not null)
        {
            game.killsOnLevel += 1;
            game.gameUICanvas.OrNull()?.SetKillsText();
        }

        LetGo();

        if (isHaveRagdoll && enemyRagdollToggle.Exists() && enemyRagdollToggle.RagdollRoot is { } root)
        {
            if (thisAnimation.Exists())
                thisAnimation.Enabled = false;
            DeathParticleObject = WoundParticle is not null ? World.Pool.Spawn(WoundParticle, root.Node.Position, root.Node.Rotation) : null;
            DeathParticleObject?.SetParent(root.Node);
            HealfCollider.OrNull()?.SetParent(root.Node);
            enemyRagdollToggle.RadgollEnable(true);
            shadowProjector.OrNull()?.SetActive(false);
        }
        else if (time > 0 && WoundParticle is not null && HealfCollider.Exists())
        {
            DeathParticleObject = World.Pool.Spawn(WoundParticle, HealfCollider.Position, Quaternion.Identity);
            DeathParticleObject.SetParent(thisBody.OrNull()?.Node ?? thisNode);
        }

        StartRoutine(DestroyRoutine(time), nameof(DestroyRoutine));
    }

    /// <summary>Routine: after <paramref name="time"/> the body vanishes in its death effect, drops its coins and goes back to the pool.</summary>
    public IEnumerator<Wait> DestroyRoutine(float time)
    {
        yield return Wait.Seconds(time);
        SetRenderersOn(false);

        if (isHaveRagdoll && enemyRagdollToggle.Exists() && enemyRagdollToggle.RagdollRoot is { } root)
        {
            var at = root.Node.Position;
            SpawnEffect(DeathParticle, at);
            DropCoin(at);
            enemyRagdollToggle.RadgollEnable(false);
        }
        else
        {
            var at = HealfCollider.Exists() ? HealfCollider.Position : BodyPosition;
            SpawnEffect(DeathParticle, at);
            if (CoinCount >= 2)
            {
                for (var i = 0; i < CoinCount; i++)
                {
                    DropCoin(at + new Vector3(World.Random.Range(-CoinSpread, CoinSpread), World.Random.Range(-CoinSpread, CoinSpread), 0));
                    if (i < CoinCount - 1)
                        yield return Wait.Seconds(0.05f);
                }
            }
            else
                DropCoin(at);
        }

        if (CameraShakeWhenDeathExplosion)
            MyPlayerSettings.instance.OrNull()?.gameCameraScript.OrNull()?.Shake(DeathShake);

        yield return Wait.Step;

        if (isHaveRagdoll && HealfCollider.Exists())
            HealfCollider.SetParent(thisNode);
        if (DeathParticleObject.Exists())
            DeathParticleObject.SetParent(null);
        DeathParticleObject = null;

        World.Pool.Despawn(Node);
        PlaySound(explosionSound, World.Random.Range(0.7f, 0.9f));
    }

    protected void SpawnEffect(Template? effect, Vector3 at)
    {
        if (effect is not null)
            World.Pool.Spawn(effect, at, Quaternion.Identity);
    }

    protected void DropCoin(Vector3 at)
    {
        if (Coin is null)
            return;
        World.Pool.Spawn(Coin, at, Quaternion.Identity).Get<Gcoin>()?.SetAlive(currentGroundPosition);
    }

    /// <summary>
    /// The leash's release: far from the player and off screen the enemy goes back to the pool without dying. It
    /// leaves the scene's live count like a death does, and its point is re-armed so the trigger releases it anew.
    /// While a challenge runs its point is marked died and the wave bar lowered instead, with no kill and no coin:
    /// a wave waits for every point's enemy to die, and a re-armed point would never release again.
    /// </summary>
    public void LeashRelease()
    {
        if (GameManager.instance.OrNull() is { isLevelDaylyChalengeStarted: true })
        {
            MarkPointDied();
            LowerWaveBar();
        }
        else
            enemySpawner.OrNull()?.Rearm();
        GameManager.EnemysCountOnScene -= 1;
        World.Pool.Despawn(Node);
    }

    /// <summary>
    /// The bookkeeping of an end that is no kill (an explosion): the point knows its enemy died, the live count and,
    /// in a challenge, the wave bar drop, and the body is dead to the aim. No kill is counted and nothing drops.
    /// </summary>
    public void CountOutWithoutKill()
    {
        MarkPointDied();
        LowerWaveBar();
        GameManager.EnemysCountOnScene -= 1;
        LetGo();
    }

    void MarkPointDied()
    {
        if (!enemySpawner.Exists())
            return;
        enemySpawner.AdditionalWaitingSpawnTime = 0;
        enemySpawner.isDied = true;
    }

    /// <summary>While a challenge runs each enemy that leaves lowers its wave bar by one.</summary>
    static void LowerWaveBar()
    {
        if (GameManager.instance.OrNull() is { isLevelDaylyChalengeStarted: true } game && game.gameUICanvas.OrNull()?.SliderWave.OrNull() is { } wave)
            wave.Value -= 1;
    }

    /// <summary>Dead: the aim lets go and the hit box goes to the dead enemies' layer.</summary>
    void LetGo()
    {
        isDead = true;
        AutoAim.LastAimId = 0;
        if (HealfCollider.Exists())
            HealfCollider.Layer = Layers.DeadEnemy;
    }
}
