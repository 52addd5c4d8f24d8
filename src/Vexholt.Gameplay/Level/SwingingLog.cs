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
/// A log hung on ropes behind the lane, held back. When the player steps into this volume it swings across the lane
/// at head height and back: it knocks a standing player (his hit boxes, as bullets find them) and passes over one
/// who crouches. It comes to rest held back again and can be tripped anew a while later.
/// </summary>
public sealed class SwingingLog : Component
{
    /// <summary>Top of the ropes; the swing turns it about its x axis.</summary>
    public Node? pivot;

    /// <summary>The log at the ropes' end; a player's hit box inside its box is hit.</summary>
    public Node? log;

    /// <summary>Size of the box that hits, units, centred on <see cref="log"/>.</summary>
    public Vector3 strikeSize = new(2.4f, 0.45f, 0.45f);

    /// <summary>Degrees the log is held back from hanging straight down; it swings as far to the other side.</summary>
    public float swingAngle = 70f;

    /// <summary>Seconds of one pass across, from held back to the far side.</summary>
    public float passSeconds = 1.3f;

    /// <summary>Damage to a standing player, once per pass, and the push the wound passes on.</summary>
    public int damage = 10;

    public float addForse = 300f;

    /// <summary>Game seconds after a swing ends before a new step into the volume trips it again.</summary>
    public float rearmSeconds = 2f;

    /// <summary>Camera shake when the log hits.</summary>
    public float hitShake = 0.3f;

    public AudioClip? swingSound;
    public AudioClip? hitSound;

    /// <summary>A swing, across and back, is under way.</summary>
    public bool isSwinging;

    float swingStart;
    float armedAt;
    int passHit = -1;
    readonly List<Collider> touching = [];

    /// <summary>The player's hit boxes' layer.</summary>
    static readonly LayerMask HitBoxes = new((uint)Layers.Mask(Layers.Healf));

    protected override void OnCreate() => SetAngle(-swingAngle);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player || isSwinging || Clock.Now < armedAt || LevelPlayer.Of(other) is not { isDead: false })
            return;
        isSwinging = true;
        swingStart = Clock.Now;
        passHit = -1;
        SoundManager.instance.OrNull()?.PlayOneShot(swingSound, 0.6f);
    }

    protected override void OnStep()
    {
        if (!isSwinging)
            return;
        var t = (Clock.Now - swingStart) / passSeconds;
        if (t >= 2)
        {
            isSwinging = false;
            armedAt = Clock.Now + rearmSeconds;
            SetAngle(-swingAngle);
            return;
        }
        // Like a pendulum: slow where it turns, fastest as it hangs straight down over the lane.
        SetAngle(-swingAngle * MathF.Cos(MathF.PI * t));
        var pass = (int)t;
        if (pass != passHit)
            Strike(pass);
    }

    void Strike(int pass)
    {
        if (!log.Exists())
            return;
        World.Physics.OverlapBox(log.Position, strikeSize / 2, log.Rotation, HitBoxes, touching);
        foreach (var c in touching)
        {
            if (c.Node.Tag != Tags.PlayerHealf || c.Node.Get<HealfCollider>() is not { } health)
                continue;
            passHit = pass;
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
