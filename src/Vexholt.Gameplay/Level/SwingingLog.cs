using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Camera;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level;

/// <summary>
/// A long log hung on ropes behind the lane, held back. While the player is in this volume it swings across the lane
/// at head height and back, again and again: each pass knocks a standing player (his hit boxes, as bullets find
/// them) and goes over one who crouches. The log is longer than a run can cross between two passes, so the way
/// through is to crouch as it comes and run while it is away. Once he has left, it finishes its swing and rests.
/// </summary>
public sealed class SwingingLog : Component
{
    /// <summary>Top of the ropes; the swing turns it about its x axis.</summary>
    public Node? pivot;

    /// <summary>The log at the ropes' end; a player's hit box inside its box is hit.</summary>
    public Node? log;

    /// <summary>Size of the box that hits, units, centred on <see cref="log"/>.</summary>
    public Vector3 strikeSize = new(5.5f, 0.45f, 0.5f);

    /// <summary>Degrees the log is held back from hanging straight down; it swings as far to the other side.</summary>
    public float swingAngle = 70f;

    /// <summary>Seconds of one pass across the lane, from one side to the other.</summary>
    public float passSeconds = 1.8f;

    /// <summary>Damage to a standing player, once per pass, and the push the wound passes on.</summary>
    public int damage = 10;

    public float addForse = 300f;

    /// <summary>Camera shake when the log hits.</summary>
    public float hitShake = 0.3f;

    public AudioClip? swingSound;
    public AudioClip? hitSound;

    /// <summary>A swing is under way; it ends at rest, after the player has left.</summary>
    public bool isSwinging;

    /// <summary>The player was reported inside during the last step.</summary>
    public bool isPlayerInside;

    float swingStart;
    int pass = -1;
    bool passHit;
    readonly List<Collider> touching = [];

    /// <summary>The player's hit boxes' layer.</summary>
    static readonly LayerMask HitBoxes = new((uint)Layers.Mask(Layers.Healf));

    protected override void OnCreate() => SetAngle(-swingAngle);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Tags.Player || LevelPlayer.Of(other) is not { isDead: false })
            return;
        isPlayerInside = true;
        if (isSwinging)
            return;
        isSwinging = true;
        swingStart = Clock.Now;
        pass = -1;
    }

    protected override void OnStep()
    {
        var inside = isPlayerInside;
        isPlayerInside = false;
        if (!isSwinging)
            return;
        var t = (Clock.Now - swingStart) / passSeconds;
        var current = (int)t;
        if (current != pass)
        {
            // Back at rest after a swing there and back, with nobody left to swing at: stop.
            if (current % 2 == 0 && current > 0 && !inside)
            {
                isSwinging = false;
                SetAngle(-swingAngle);
                return;
            }
            pass = current;
            passHit = false;
            SoundManager.instance.OrNull()?.PlayOneShot(swingSound, 0.6f);
        }
        // Like a pendulum: slow where it turns, fastest as it hangs straight down over the lane.
        SetAngle(-swingAngle * MathF.Cos(MathF.PI * t));
        if (!passHit)
            Strike();
    }

    void Strike()
    {
        if (!log.Exists())
            return;
        World.Physics.OverlapBox(log.Position, strikeSize / 2, log.Rotation, HitBoxes, touching);
        foreach (var c in touching)
        {
            if (c.Node.Tag != Tags.PlayerHealf || c.Node.Get<HealfCollider>() is not { } health)
                continue;
            passHit = true;
            health.Wound(log.Position, damage, addForse, isKick: false);
            SoundManager.instance.OrNull()?.PlayOneShot(hitSound, 1f);
            GameCamera.Registered(World).OrNull()?.Shake(hitShake);
            return;
        }
    }

    /// <summary>Positive swings the log toward the eye, negative holds it back behind the lane.</summary>
    void SetAngle(float degrees)
    {
        if (pivot.Exists())
            pivot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Rotations.ToRadians);
    }
}
