using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Level.Loot;

/// <summary>
/// What the three pickup boxes share: a solid body of their own that falls and rests on the ground (tag "LootBox"),
/// a lifetime, a lane they are pulled to, and the half second after arming during which a granted box still stands.
/// </summary>
public abstract class LootBoxBase : Component, IlootCollect
{
    /// <summary>Seconds after arming before a granted box goes.</summary>
    public const float ActiveDelay = 0.5f;

    /// <summary>How much it gives.</summary>
    public int rewardValue = 10;

    /// <summary>Lifetime in seconds after arming; 0 means it never expires.</summary>
    public float timer;

    /// <summary>The depth lane the box is pulled to; 0 is unset.</summary>
    public float currentGroundPosition;

    /// <summary>Game time at which the box expires.</summary>
    public float StopTime;

    /// <summary>Arming time plus <see cref="ActiveDelay"/>.</summary>
    public float startActiveTime;

    public Body? thisBody;

    protected override void OnCreate()
    {
        LootLayer.Apply(World);
        thisBody ??= Node.Get<Body>();
        startActiveTime = Clock.Now + ActiveDelay;
        StopTime = Clock.Now + timer;
    }

    public virtual void SetAlive(float currentGroundPosition)
    {
        this.currentGroundPosition = currentGroundPosition;
        StopTime = Clock.Now + timer;
        startActiveTime = Clock.Now + ActiveDelay;
        if (thisBody.Exists())
            thisBody.DetectCollisions = true;
    }

    /// <summary>Resting on a platform's ground: that platform's lane becomes the box's.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Tag != Tags.Ground || collision.Other.Node.GetInParents<Platform>() is not { } platform)
            return;
        currentGroundPosition = PlatformLane.Of(platform);
        OnLanded();
    }

    protected virtual void OnLanded() { }

    protected bool Expired => timer != 0 && StopTime < Clock.Now;

    /// <summary>Puts the body onto its lane at once when it is off it.</summary>
    protected void KeepOnLane()
    {
        if (currentGroundPosition == 0 || !thisBody.Exists())
            return;
        var p = thisBody.Node.Position;
        if (p.Z != currentGroundPosition)
            thisBody.Position = new Vector3(p.X, p.Y, currentGroundPosition);
    }

    public abstract void Despawn();

    public abstract void SetReward();

    /// <summary>The box's end in common: its effect, back to the pool, collisions off.</summary>
    protected void Remove(Template? effect)
    {
        if (effect is not null)
            World.Pool.Spawn(effect, Node.Position);
        World.Pool.Despawn(Node);
        if (thisBody.Exists())
            thisBody.DetectCollisions = false;
    }

    protected static GameUICanvas? Hud => GameManager.instance.OrNull()?.gameUICanvas.OrNull();

    protected static Player? ThePlayer => MyPlayerSettings.instance.OrNull()?.player.OrNull();

    protected static void Play(AudioClip? clip, float volume)
    {
        if (clip is not null)
            SoundManager.instance.OrNull()?.PlayOneShot(clip, volume);
    }
}
