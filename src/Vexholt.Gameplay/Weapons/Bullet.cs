using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Props;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// A pooled projectile. Each step it moves along its own forward axis (the two kinds below add their own flight),
/// tests the path since its last position by a ray or an overlap sphere, and routes a hit by the tag of the
/// collider hit: ground sparks and may ricochet once, water splashes, health colliders are wounded. Within one
/// flight a health collider is wounded at most once, and the bullet goes back to the pool once.
/// </summary>
public abstract class Bullet : Component
{
    /// <summary>Push force of every hit on a health collider.</summary>
    public const float HitForce = 125;

    /// <summary>A physics body of the bullet, or none; it falls only while the bullet flies.</summary>
    public Body? thisBody;

    /// <summary>Damage carried; set by the gun that fires it.</summary>
    public int Damage;

    /// <summary>The visible part, shown only while flying.</summary>
    public Node? BulletVisibleMesh;

    /// <summary>Tells whether the bullet is on screen.</summary>
    public MeshRenderer? thisRenderer;

    /// <summary>The layers its ray and its sphere test.</summary>
    public int mask = Layers.Everything;

    /// <summary>The explosion effect shows when the life time runs out too.</summary>
    public bool isExplosionWhenTimeOut;

    /// <summary>The player's bullet: its ray looks for "enemyHealth" rather than "playerHealf".</summary>
    public bool isPlayerBullet;

    /// <summary>After a ricochet the bullet goes on at half speed, straight along its own forward axis.</summary>
    public bool bulletCanRicoshet;

    /// <summary>The hit and explosion effect, or none.</summary>
    public Template? ExplosionParticle;

    /// <summary>Sparks, where there is no explosion effect.</summary>
    public Template? GroundParticle;

    /// <summary>The streak that follows the bullet in flight, or none; its trails are told to follow it.</summary>
    public Template? Tracer;

    /// <summary>Copied from the gun: units per second, fall per step, seconds of flight.</summary>
    public float BulletSpeed;

    public float BulletFallSpeed;
    public float BulletLiveTime = 2;

    /// <summary>The bullet's test point: the path runs from where it was a step ago to where it is now.</summary>
    public Node? RaycascEmmitet;

    /// <summary>Test the path by a ray.</summary>
    public bool RaycastToTarget = true;

    /// <summary>A bullet with gravity tests a ray of this length; 0 works it out once, from its first step.</summary>
    public float RaycastLength;

    /// <summary>Radius of the overlap sphere; 0 or less tests none.</summary>
    public float ColliderRadus;

    /// <summary>The camera shake of a hit heard.</summary>
    public float CameraShake;

    public AudioClip? ExplosionSound;
    public float explosionSoundVolume = 1;

    /// <summary>The object the player's kick finds the bullet by, active while it flies.</summary>
    public Node? kickCollider;

    /// <summary>A collider of its own, on while it flies.</summary>
    public Collider? objectCollider;

    public bool isBulletFly;
    public bool isBulletStartFly;
    public bool isBulletRecoshet;

    /// <summary>Where the test point was at the end of the last step.</summary>
    public Vector3 previewBulletPosition;

    /// <summary>Fall gathered in this flight.</summary>
    protected float fallSpeed;

    /// <summary>Health colliders wounded in this flight: a body is hurt once by one bullet, even through two of its boxes.</summary>
    readonly List<HealfCollider> wounded = [];

    readonly List<RaycastHit> rayHits = [];
    readonly List<Collider> overlaps = [];

    /// <summary>Game time at which the flight ends by itself.</summary>
    float endOfLife;

    Node TestPoint => RaycascEmmitet.OrNull() ?? Node;

    /// <summary>
    /// A flight from the gun's emitter. The first step's hit test starts <paramref name="reach"/> units back along the
    /// shot, at the gun: a muzzle held against a barricade or an alien lies inside it, where a ray would not see it.
    /// </summary>
    public void StartBullet(Node bulletEmitet, float reach = 0)
    {
        if (thisBody.Exists())
        {
            thisBody.UseGravity = true;
            thisBody.IsKinematic = false;
        }
        fallSpeed = 0;
        isBulletFly = true;
        isBulletStartFly = false;
        isBulletRecoshet = false;
        wounded.Clear();
        BulletVisibleMesh.OrNull()?.SetActive(true);
        previewBulletPosition = bulletEmitet.Position - bulletEmitet.Forward * reach;
        kickCollider.OrNull()?.SetActive(true);
        if (objectCollider.Exists())
            objectCollider.Enabled = true;
        endOfLife = Clock.Now + BulletLiveTime;
        if (Tracer is not null)
            FollowWith(World.Pool.Spawn(Tracer, Node.Position, Quaternion.Identity));
    }

    /// <summary>Every trail of the tracer follows this bullet; it runs out by itself once the bullet is gone.</summary>
    void FollowWith(Node tracer)
    {
        var parts = tracer.Children;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i].Get<Engine.Graphics.Effects.Trail>() is { } trail)
                trail.Follow = Node;
    }

    protected override void OnStep()
    {
        if (!isBulletFly)
            return;
        if (Clock.Now >= endOfLife)
        {
            if (isExplosionWhenTimeOut)
                Spawn(ExplosionParticle, Node.Position, Quaternion.Identity);
            HideBullet();
            return;
        }
        if (bulletCanRicoshet && isBulletRecoshet)
            Node.Position += Node.Forward * (BulletSpeed * Clock.Delta * 0.5f);
        else if (isBulletStartFly)
            Fly(Clock.Delta);
        else
            isBulletStartFly = true;
        TestPath();
        if (isBulletFly)
            previewBulletPosition = TestPoint.Position;
    }

    /// <summary>One step's move of a flying bullet.</summary>
    protected abstract void Fly(float seconds);

    /// <summary>The step's hit test.</summary>
    protected abstract void TestPath();

    /// <summary>A ray of <paramref name="length"/> along the bullet from where it was; the nearest hit it handles goes on.</summary>
    protected void RayTest(float length)
    {
        if (length <= 1e-5f)
            return;
        World.Physics.RaycastAll(previewBulletPosition, Node.Forward, length, mask, rayHits);
        foreach (var hit in rayHits)
        {
            if (!hit.Collider.Exists() || !RaycastHit(hit.Node.Tag))
                continue;
            RaycastAction(hit);
            return;
        }
    }

    /// <summary>Every collider inside the sphere at the bullet, in the order found, while the bullet still flies.</summary>
    protected void SphereTest()
    {
        if (ColliderRadus <= 0)
            return;
        World.Physics.OverlapSphere(Node.Position, ColliderRadus, mask, overlaps);
        foreach (var collider in overlaps)
        {
            if (!isBulletFly)
                break;
            if (collider.Exists())
                ColliderAction(collider);
        }
    }

    /// <summary>The distance the test point covered since the last step.</summary>
    protected float Travelled => Vector3.Distance(previewBulletPosition, TestPoint.Position);

    /// <summary>Whether a ray hit on a collider with this tag is handled.</summary>
    public bool RaycastHit(string tag) => tag switch
    {
        Tags.EnemyHealth => isPlayerBullet,
        Tags.PlayerHealf => !isPlayerBullet,
        Tags.ItemHealth or Tags.BarelItemHealth or Tags.Ground or Tags.Water or Tags.EnemyHealthArmored => true,
        _ => false,
    };

    /// <summary>A hit found by the ray.</summary>
    public void RaycastAction(RaycastHit hit)
    {
        var node = hit.Node;
        switch (node.Tag)
        {
            case Tags.Ground:
                PlayExplosionSound(false);
                // Sparks fly off the surface where the path met it, along its normal: up off a floor, back off a wall.
                Spawn(ExplosionParticle ?? GroundParticle, hit.Point, Rotations.UpAlong(hit.Normal));
                if (CanRicochetOff(node))
                    Ricochet(hit.Point, hit.Normal);
                else
                    HideBullet();
                break;
            case Tags.ItemHealth:
                if (ExplosionParticle is not null)
                    EffectAtHit(hit.Collider);
                else
                    Spawn(GroundParticle, Node.Position, Quaternion.Identity);
                PlayExplosionSound(false);
                HideBullet();
                WoundOnce(hit.Collider, hit.Point, Damage, HitForce);
                break;
            case Tags.EnemyHealthArmored:
                PlayExplosionSound(false);
                SparkAtBullet();
                var armour = node.Get<HealfCollider>();
                if (armour is { recoshet: true } && !isBulletRecoshet)
                    Ricochet(hit.Point, hit.Normal);
                else
                    HideBullet();
                WoundOnce(hit.Collider, hit.Point, Damage, HitForce);
                break;
            case Tags.Water:
                var water = node.Get<Water>() ?? node.GetInParents<Water>();
                if (ExplosionParticle is not null)
                    water?.BigSplash(hit.Point);
                PlayExplosionSound(false);
                HideBullet();
                water?.SmallSplash(hit.Point);
                break;
            default:
                // "enemyHealth" of a player's bullet, "playerHealf" of another, and barrels: hurt from where the bullet was.
                if (ExplosionParticle is not null)
                    EffectAtHit(hit.Collider);
                PlayExplosionSound(false);
                var from = previewBulletPosition;
                HideBullet();
                WoundOnce(hit.Collider, from, Damage, HitForce);
                break;
        }
    }

    /// <summary>A collider found inside the overlap sphere.</summary>
    public void ColliderAction(Collider HitObject)
    {
        var node = HitObject.Node;
        switch (node.Tag)
        {
            case Tags.PlayerHealf or Tags.ItemHealth or Tags.BarelItemHealth:
                if (ExplosionParticle is not null)
                    Spawn(ExplosionParticle, Node.Position, Quaternion.Identity);
                PlayExplosionSound(true);
                var at = Node.Position;
                HideBullet();
                WoundOnce(HitObject, at, Damage, HitForce);
                break;
            case Tags.Ground:
                SparkAtBullet();
                if (CanRicochetOff(node))
                {
                    Ricochet(Node.Position, Vector3.Zero);
                    PlayExplosionSound(false);
                }
                else
                {
                    PlayExplosionSound(false);
                    HideBullet();
                }
                break;
            case Tags.EnemyHealthArmored:
                PlayExplosionSound(false);
                SparkAtBullet();
                var position = Node.Position;
                if (CanRicochetOff(node))
                    Ricochet(position, Vector3.Zero);
                else
                    HideBullet();
                // Armour turns the shot: the hit counts, with no damage and no push.
                WoundOnce(HitObject, position, 0, 0);
                break;
        }
    }

    /// <summary>The hit's sound, quieter for a bullet off screen, which also leaves the camera still.</summary>
    public void PlayExplosionSound(bool isPlayer)
    {
        if (!isBulletFly)
            return;
        var sound = SoundManager.instance.OrNull();
        if (isPlayer)
            sound?.PlayOneShot(ExplosionSound, explosionSoundVolume);
        else if (thisRenderer.Exists() && !thisRenderer.IsVisible)
        {
            sound?.PlayOneShot(ExplosionSound, explosionSoundVolume * 0.4f);
            return;
        }
        else
            sound?.PlayOneShot(ExplosionSound, explosionSoundVolume * 0.8f);
        MyPlayerSettings.instance.OrNull()?.gameCameraScript.OrNull()?.Shake(CameraShake);
    }

    /// <summary>Ends the flight at once and gives the bullet back to the pool; a second call does nothing.</summary>
    public void HideBullet()
    {
        if (!isBulletFly && !Node.ActiveSelf)
            return;
        kickCollider.OrNull()?.SetActive(false);
        if (objectCollider.Exists())
            objectCollider.Enabled = false;
        var wasFlying = isBulletFly;
        isBulletFly = false;
        isBulletStartFly = false;
        isBulletRecoshet = false;
        if (thisBody.Exists())
        {
            thisBody.UseGravity = false;
            thisBody.IsKinematic = true;
            thisBody.Velocity = Vector3.Zero;
        }
        BulletVisibleMesh.OrNull()?.SetActive(false);
        if (wasFlying || Node.ActiveSelf)
            World.Pool.Despawn(Node);
    }

    /// <summary>The player's kick bursts the bullet where it is.</summary>
    public void kickBullet()
    {
        PlayExplosionSound(false);
        Spawn(ExplosionParticle ?? GroundParticle, Node.Position, Quaternion.Identity);
        HideBullet();
    }

    void WoundOnce(Collider collider, Vector3 hitPoint, int damage, float force)
    {
        if (collider.Node.Get<HealfCollider>() is not { } health || wounded.Contains(health))
            return;
        wounded.Add(health);
        health.Wound(hitPoint, damage, force, false);
    }

    /// <summary>A breakable prop that lets bullets glance off, and this bullet has not yet.</summary>
    bool CanRicochetOff(Node hitNode) => !isBulletRecoshet && hitNode.Root.Get<Damage>() is { recoshet: true };

    /// <summary>Glances off: moved to the hit, turned away from the surface in the play plane, flying on.</summary>
    void Ricochet(Vector3 point, Vector3 normal)
    {
        var forward = Node.Forward;
        var away = normal.LengthSquared() > 1e-6f ? Vector3.Reflect(forward, normal) : -forward;
        var angle = MathF.Atan2(away.Y, away.X) + World.Random.Range(-0.7f, 0.7f);
        var direction = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
        Node.Place(point, Rotations.LookRotation(direction));
        previewBulletPosition = TestPoint.Position;
        isBulletRecoshet = true;
    }

    void SparkAtBullet() => Spawn(ExplosionParticle ?? GroundParticle, Node.Position, Quaternion.Identity);

    /// <summary>The effect on the thing hit, in its depth, following it.</summary>
    void EffectAtHit(Collider collider)
    {
        var at = new Vector3(collider.Node.Position.X, Node.Position.Y, Node.Position.Z);
        if (Spawn(ExplosionParticle, at, collider.Node.Rotation) is { } effect)
            effect.SetParent(collider.Node, keepWorldPlacement: true);
    }

    Node? Spawn(Template? template, Vector3 at, Quaternion rotation) =>
        template is null ? null : World.Pool.Spawn(template, at, rotation);
}
