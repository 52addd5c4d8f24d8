using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// The bomber's dropped bomb: it hurts the first hit box it touches (the player's, a prop's, a barrel's) and bursts
/// on it, or on the ground. The burst itself hurts nothing; near the player or in view it is heard and shakes the camera.
/// </summary>
public sealed class AlienBulletBomb : Component
{
    /// <summary>Within this distance of the player an unseen burst is still heard and felt.</summary>
    public const float HeardDistance = 15f;

    public Template? ExplosionParticle;

    public AudioClip? ExplosionSound;

    /// <summary>Strength of the camera shake.</summary>
    public float CameraShake;

    public MeshRenderer? bombRenderer;

    /// <summary>Damage to the hit box it touches.</summary>
    public int damage = 20;

    public Body? thisBody;

    /// <summary>Let go at <paramref name="from"/>: it shows there and falls from rest.</summary>
    public void Fall(Vector3 from)
    {
        Node.SetActive(true);
        Node.Position = from;
        if (!thisBody.Exists())
            return;
        thisBody.Position = from;
        thisBody.Velocity = Vector3.Zero;
        thisBody.AngularVelocity = Vector3.Zero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Node.ActiveInHierarchy || other.Node.Tag is not (Tags.PlayerHealf or Tags.ItemHealth or Tags.BarelItemHealth))
            return;
        other.Node.Get<HealfCollider>()?.Wound(Node.Position, damage, Bullet.HitForce, false);
        Explosion();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Node.ActiveInHierarchy && collision.Other.Node.Tag == Tags.Ground)
            Explosion();
    }

    /// <summary>The burst where the bomb is; then it is gone.</summary>
    public void Explosion()
    {
        if (ExplosionParticle is not null)
            World.Pool.Spawn(ExplosionParticle, Node.Position, Quaternion.Identity);
        var player = MyPlayerSettings.instance.OrNull()?.player.OrNull();
        var near = player is not null && Vector3.Distance(player.Node.Position, Node.Position) < HeardDistance;
        if ((bombRenderer.Exists() && bombRenderer.IsVisible) || near)
        {
            if (ExplosionSound is not null)
                SoundManager.instance.OrNull()?.PlayOneShot(ExplosionSound, 1);
            MyPlayerSettings.instance.OrNull()?.gameCameraScript.OrNull()?.Shake(CameraShake);
        }
        HideBullet();
    }

    public void HideBullet() => Node.SetActive(false);
}
