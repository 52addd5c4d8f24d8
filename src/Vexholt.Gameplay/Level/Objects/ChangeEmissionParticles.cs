using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A steam or fire jet that bursts on a clock: its particles follow <see cref="animationCurve"/> over a burst, with a
/// pause of <see cref="pauseTime"/> between bursts; its hazard volumes are on while the curve is above
/// <see cref="ColliderEnableValue"/>, and its lamps while a burst is under way. A switch turns it off for good.
/// </summary>
public sealed class ChangeEmissionParticles : Component, IButtonAction
{
    public List<ParticleEmitter> particles = [];

    /// <summary>The hazard volumes.</summary>
    public List<BoxCollider> colliders = [];

    public List<Light> lampList = [];

    /// <summary>Played as the hazard comes on.</summary>
    public List<AudioClip> sounds = [];

    public AudioSource? audioSource;

    /// <summary>Maximum particle count over the time of a burst, seconds.</summary>
    public Curve animationCurve = new();

    /// <summary>Seconds between bursts.</summary>
    public float pauseTime = 1f;

    public float curveTime;

    public bool isPlay = true;

    /// <summary>Time of the curve's last key: the length of a burst.</summary>
    public float lastKeyTime;

    /// <summary>Game time at which the next burst starts.</summary>
    public float CurveDelayTime;

    /// <summary>A burst is under way (lamps on).</summary>
    public bool particlesEnabled;

    public bool CollidersEnabled = true;

    /// <summary>Playback rate of a burst.</summary>
    public float speed = 1f;

    /// <summary>Particle count above which the hazard is on.</summary>
    public float ColliderEnableValue = 2f;

    protected override void OnCreate()
    {
        curveTime = 0;
        lastKeyTime = animationCurve.Last.Time;
    }

    protected override void OnStep()
    {
        if (!isPlay)
            return;
        var value = (int)animationCurve.ValueAt(curveTime);
        if (ColliderEnableValue < value && !CollidersEnabled)
        {
            JetParts.SetColliders(colliders, true);
            foreach (var clip in sounds)
                audioSource.OrNull()?.PlayOneShot(clip, 1);
            CollidersEnabled = true;
        }
        else if (value <= ColliderEnableValue && CollidersEnabled)
        {
            JetParts.SetColliders(colliders, false);
            CollidersEnabled = false;
        }

        var now = Clock.Now;
        if (now <= CurveDelayTime)
            return;
        JetParts.SetParticles(particles, value);
        curveTime += Clock.Delta * speed;
        if (curveTime > lastKeyTime)
        {
            curveTime = 0;
            particlesEnabled = false;
            CurveDelayTime = now + pauseTime;
            JetParts.SetLamps(lampList, false);
        }
        else if (!particlesEnabled)
        {
            particlesEnabled = true;
            JetParts.SetLamps(lampList, true);
        }
    }

    public void Action(bool open)
    {
        JetParts.SetParticles(particles, 0);
        JetParts.SetColliders(colliders, false);
        JetParts.SetLamps(lampList, false);
        CollidersEnabled = false;
        isPlay = false;
    }
}
