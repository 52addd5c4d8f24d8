using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// A wall or volume that hurts the player and throws him back to his own side: at once when he runs into it, then
/// every 0.1 s while he keeps touching it, or every 0.5 s while he stands in its trigger volume.
/// </summary>
public sealed class WoundWallCollider : Component
{
    /// <summary>Seconds between repeated hits in the trigger volume, and while touching the solid wall.</summary>
    public const float VolumeInterval = 0.5f, ContactInterval = 0.1f;

    public int damage = 30;

    /// <summary>Impulse along x away from the wall; 0 throws nothing and shows no effect on the first touch.</summary>
    public float forse = 500;

    /// <summary>Effect shown on the player's hit box and carried with him.</summary>
    public Template? DamageParticle;

    /// <summary>The bite's sound, at every hit.</summary>
    public AudioClip? hitSound;

    /// <summary>Game time before which no repeated hit lands.</summary>
    public float timer;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = OtherSide(collision);
        if (other.Node.Tag != Tags.Player || LevelPlayer.Of(other) is not { } player)
            return;
        player.Wound(Node.Position, damage, 0, false);
        if (forse > 0)
        {
            Push(player);
            HitEffect(player);
        }
    }

    protected override void OnCollisionStay(Collision collision) => Repeat(OtherSide(collision), ContactInterval);

    protected override void OnTriggerStay(Collider other) => Repeat(other, VolumeInterval);

    /// <summary>The collider of the contact that is not this wall's.</summary>
    Collider OtherSide(Collision collision) => collision.Collider.Node == Node ? collision.Other : collision.Collider;

    void Repeat(Collider other, float interval)
    {
        if (other.Node.Tag != Tags.Player || LevelPlayer.Of(other) is not { isDead: false } player || Clock.Now <= timer)
            return;
        player.Wound(Node.Position, damage, 0, false);
        if (forse > 0)
        {
            World.Log.Debug(Node.Position.X > player.Node.Position.X ? "transform.position.x >" : "transform.position.x <");
            Push(player);
        }
        HitEffect(player);
        timer = Clock.Now + interval;
    }

    /// <summary>Away from the wall: to the left when the wall stands right of the player.</summary>
    void Push(Players.Player player)
    {
        var direction = Node.Position.X > player.Node.Position.X ? -1f : 1f;
        player.thisBody.OrNull()?.AddImpulse(new Vector3(direction * forse, 0, 0));
    }

    void HitEffect(Players.Player player)
    {
        SoundManager.instance.OrNull()?.PlayOneShot(hitSound, 0.8f);
        if (player.isDead || DamageParticle is null)
            return;
        var at = player.healfCollider.Exists() ? player.healfCollider.Bounds.Center : player.Node.Position + Vector3.UnitY;
        var effect = World.Pool.Spawn(DamageParticle, at);
        effect.SetParent(player.Node, keepWorldPlacement: true);
    }
}
