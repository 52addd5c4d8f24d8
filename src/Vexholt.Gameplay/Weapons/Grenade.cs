using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// A thrown grenade: a physics body that bounces with a sound, steers in depth toward the aimed target (or back to
/// its lane) once clear of the thrower, and 1.2 s after the throw blows up, hurting every health collider within
/// reach and a few building parts.
/// </summary>
public sealed class Grenade : Component
{
    /// <summary>Reach of the blast, units, and its damage and push; the catalogue's figures are the shop's only.</summary>
    public const float BlastRadius = 3;

    public const int BlastDamage = 20;
    public const float BlastPush = 5;

    /// <summary>Building parts one blast breaks at most, nearest first.</summary>
    public const int MostBuildingParts = 4;

    /// <summary>Seconds after the throw in which the grenade is left alone, clear of the thrower.</summary>
    public const float PlayerZoneSeconds = 0.4f;

    /// <summary>Camera shake of the blast.</summary>
    public const float BlastShake = 4;

    public Body? thisBody;
    public Template? ExplosinParticle;

    /// <summary>Depth of the lane the grenade follows: the thrower's at the throw, then every surface volume's it enters.</summary>
    public float currentGroundPosition;

    public AudioClip? ExplosionSound;
    public AudioClip? BouncingSound;
    public AudioClip? ActivateSound;

    /// <summary>The grenade is in its first moments, still beside the thrower.</summary>
    public bool isOnPlayerZone;

    readonly List<Collider> inReach = [];
    readonly List<HealfCollider> hurt = [];

    protected override void OnCreate()
    {
        thisBody ??= Node.Get<Body>();
        // Thrown from the hand, a grenade would knock against its thrower.
        if (Node.Layer == Layers.Grenade)
            World.Physics.SetLayersCollide(Layers.Grenade, Layers.Player, false);
    }

    /// <summary>The throw: an impulse toward the thrower's facing, and the fuse.</summary>
    public void Activate(float forseX, float forseY)
    {
        SoundManager.instance.OrNull()?.PlayOneShot(ActivateSound, 1);
        var player = Thrower();
        currentGroundPosition = player?.currentGroundPosition ?? Node.Position.Z;
        var direction = player?.aimDirection ?? 1;
        thisBody.OrNull()?.AddImpulse(new Vector3(direction * forseX, forseY, 0));
        StopAllRoutines();
        StartRoutine(Fuse(0.8f));
    }

    /// <summary>The fuse: clear of the thrower, then the wait, then the blast.</summary>
    public IEnumerator<Wait> Fuse(float time)
    {
        isOnPlayerZone = true;
        yield return Wait.Seconds(PlayerZoneSeconds);
        isOnPlayerZone = false;
        yield return Wait.Seconds(time);
        Explode();
    }

    void Explode()
    {
        var at = Node.Position;
        SoundManager.instance.OrNull()?.PlayOneShot(ExplosionSound, 0.5f);
        World.Physics.OverlapSphere(at, BlastRadius, Layers.Everything, inReach);
        inReach.Sort((a, b) => Vector3.DistanceSquared(a.Node.Position, at).CompareTo(Vector3.DistanceSquared(b.Node.Position, at)));
        hurt.Clear();
        var parts = 0;
        foreach (var collider in inReach)
        {
            if (!collider.Exists())
                continue;
            switch (collider.Node.Tag)
            {
                case Tags.EnemyHealth or Tags.ItemHealth or Tags.BarelItemHealth or Tags.EnemyHealthArmored:
                    // A body hit through two of its boxes is still hurt once.
                    if (collider.Node.Get<HealfCollider>() is { } health && !hurt.Contains(health))
                    {
                        hurt.Add(health);
                        health.Wound(at, BlastDamage, BlastPush, false);
                    }
                    break;
                case Tags.DestroyBuildingPart when parts < MostBuildingParts:
                    if ((collider.Node.Get<IEntityInterface>() ?? collider.Node.GetInParents<IEntityInterface>()) is { } part)
                    {
                        parts++;
                        part.Wound(at, BlastDamage, BlastPush, false);
                    }
                    break;
            }
        }
        inReach.Clear();
        MyPlayerSettings.instance.OrNull()?.gameCameraScript.OrNull()?.Shake(BlastShake);
        if (ExplosinParticle is not null)
            World.Pool.Spawn(ExplosinParticle, at, Quaternion.Identity);
        World.Pool.Despawn(Node);
        if (thisBody.Exists())
            thisBody.Velocity = Vector3.Zero;
    }

    protected override void OnStep()
    {
        if (isOnPlayerZone || !thisBody.Exists())
            return;
        var step = ZVector() * speedFlyZ() * Clock.Delta;
        if (step != 0)
        {
            var p = thisBody.Position;
            thisBody.MovePosition(new Vector3(p.X, p.Y, p.Z + step));
        }
    }

    /// <summary>
    /// Which way in depth to steer: toward the aimed target's depth while the thrower aims at one that is there, else
    /// toward the lane; 0 within the tolerance.
    /// </summary>
    public int ZVector()
    {
        var (depth, tolerance) = AimedDepth() is { } aimed ? (aimed, 0.2f) : (currentGroundPosition, 0.1f);
        var z = Node.Position.Z;
        if (MathF.Abs(depth - z) <= tolerance)
            return 0;
        return depth > z ? 1 : -1;
    }

    /// <summary>Units per second in depth: slower toward an aimed target than back to the lane.</summary>
    public float speedFlyZ() => AimedDepth() is not null ? 10 : 20;

    /// <summary>The depth of the thrower's aim this step; none when he aims at nothing, or at a target gone, pooled or destroyed.</summary>
    float? AimedDepth() =>
        Thrower() is { AimFind: true } player && player.Target is { } target && IsThere(target) ? target.Position.Z : null;

    static bool IsThere(Node node) => node.Exists() && !node.IsDestroying && node.ActiveInHierarchy;

    static Player? Thrower() => MyPlayerSettings.instance.OrNull()?.player.OrNull();

    protected override void OnCollisionEnter(Collision collision) => SoundManager.instance.OrNull()?.PlayOneShot(BouncingSound, 1);
}
