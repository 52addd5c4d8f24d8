using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level.Loot;

/// <summary>
/// A dropped coin (tag "Gcoin"): thrown up or outward when armed, untouchable for its first 0.2 s, pulled back onto
/// its lane every step, collected by the player's coin volume and gone when its lifetime ends or the player dies.
/// </summary>
public sealed class Gcoin : Component, IlootCollect
{
    /// <summary>Upward impulse of a single drop, and the outward one of a spread drop.</summary>
    public const float DropImpulse = 7f;

    public const float SpreadImpulse = 3f;

    /// <summary>Seconds the collider stays off after arming.</summary>
    public const float UntouchableSeconds = 0.2f;

    /// <summary>Seconds within which a second collect sound is not played, over all coins.</summary>
    public const float CollectSoundGap = 0.1f;

    /// <summary>Game time before which no further collect sound plays; shared by all coins.</summary>
    public static float SoundTimer;

    public MeshRenderer? coinRenderer;

    public SphereCollider? coinCollider;

    public Body? coinBody;

    /// <summary>Effect shown when it ends.</summary>
    public Template? particles;

    /// <summary>Lifetime in seconds after arming.</summary>
    public float timer = 10f;

    public float currentGroundPosition;

    /// <summary>Game time at which it expires.</summary>
    public float StopTime;

    public AudioClip? groundSound;
    public AudioClip? playerCollectSound;
    public AudioClip? autoDespawnSound;

    protected override void OnCreate()
    {
        LootLayer.Apply(World);
        coinBody ??= Node.Get<Body>();
        coinCollider ??= Node.GetInChildren<SphereCollider>(includeInactive: true);
        coinRenderer ??= Node.GetInChildren<MeshRenderer>(includeInactive: true);
        currentGroundPosition = Node.Position.Z;
        StopTime = Clock.Now + timer;
    }

    public void SetAlive(float currentGroundPosition)
    {
        Arm(currentGroundPosition);
        coinBody.OrNull()?.AddImpulse(new Vector3(0, DropImpulse, 0));
    }

    /// <summary>One coin of several thrown outward from a centre, along the way from the centre to its own spot.</summary>
    public void SetAliveSpread(float currentGroundPosition, float center_x, float center_y, float position_x, float position_y)
    {
        Arm(currentGroundPosition);
        var away = new Vector3(position_x - center_x, position_y - center_y, 0);
        if (away.LengthSquared() > 1e-10f)
            coinBody.OrNull()?.AddImpulse(Vector3.Normalize(away) * SpreadImpulse);
    }

    void Arm(float z)
    {
        if (coinCollider.Exists())
            coinCollider.Enabled = false;
        this.currentGroundPosition = z;
        StopTime = Clock.Now + timer;
        StartRoutine(ColliderLater(), nameof(ColliderLater));
    }

    IEnumerator<Wait> ColliderLater()
    {
        yield return Wait.Seconds(UntouchableSeconds);
        if (coinCollider.Exists())
            coinCollider.Enabled = true;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Tag != Tags.Ground)
            return;
        if (OnScreen)
            Play(groundSound, World.Random.Range(0.05f, 0.2f));
        if (collision.Other.Node.GetInParents<Platform>() is { } platform)
            currentGroundPosition = PlatformLane.Of(platform);
    }

    protected override void OnStep()
    {
        if (Clock.Now > StopTime || MyPlayerSettings.instance.OrNull()?.player.OrNull() is { isDead: true })
        {
            if (OnScreen)
                Play(autoDespawnSound, World.Random.Range(0.05f, 0.2f));
            Despawn();
            return;
        }
        if (coinBody.Exists() && coinBody.Node.Position.Z != currentGroundPosition)
        {
            var p = coinBody.Node.Position;
            coinBody.Position = new Vector3(p.X, p.Y, currentGroundPosition);
        }
    }

    bool OnScreen => coinRenderer.Exists() && coinRenderer.IsVisible;

    public void Despawn()
    {
        if (particles is not null)
            World.Pool.Spawn(particles, Node.Position);
        World.Pool.Despawn(Node);
        coinBody.OrNull()?.Sleep();
    }

    /// <summary>The collect sound, at most once per 0.1 s over all coins.</summary>
    public void PlayerCollectSound()
    {
        if (SoundTimer >= Clock.Now)
            return;
        SoundTimer = Clock.Now + CollectSoundGap;
        Play(playerCollectSound, 1);
    }

    public void AutoDespawnSound() => Play(autoDespawnSound, 0.2f);

    /// <summary>Coins are counted by the player's coin volume, not here.</summary>
    public void SetReward() { }

    static void Play(AudioClip? clip, float volume)
    {
        if (clip is not null)
            SoundManager.instance.OrNull()?.PlayOneShot(clip, volume);
    }
}
