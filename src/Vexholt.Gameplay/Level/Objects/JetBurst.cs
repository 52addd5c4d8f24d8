using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// What the two kinds of jet share: bursts on a clock, whose particles follow <see cref="animationCurve"/> over a
/// burst, with a pause of <see cref="pauseTime"/> between bursts and lamps lit while a burst is under way; the kinds
/// differ in when the hazard volumes are on. A switch turns a jet off for good.
/// </summary>
public abstract class JetBurst : Component, IButtonAction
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

    protected override void OnCreate()
    {
        curveTime = 0;
        lastKeyTime = animationCurve.Last.Time;
    }

    /// <summary>Moves the burst clock on by a step at <paramref name="rate"/> times game time.</summary>
    protected void RunBursts(float rate)
    {
        var now = Clock.Now;
        if (now <= CurveDelayTime)
            return;
        JetParts.SetParticles(particles, (int)animationCurve.ValueAt(curveTime));
        curveTime += Clock.Delta * rate;
        if (curveTime > lastKeyTime)
        {
            curveTime = 0;
            particlesEnabled = false;
            CurveDelayTime = now + pauseTime;
            JetParts.SetLamps(lampList, false);
            OnBurstEnded();
        }
        else if (!particlesEnabled)
        {
            particlesEnabled = true;
            JetParts.SetLamps(lampList, true);
            OnBurstStarted();
        }
    }

    protected virtual void OnBurstStarted()
    {
    }

    protected virtual void OnBurstEnded()
    {
    }

    protected void PlaySounds()
    {
        foreach (var clip in sounds)
            audioSource.OrNull()?.PlayOneShot(clip, 1);
    }

    public virtual void Action(bool open)
    {
        JetParts.SetParticles(particles, 0);
        JetParts.SetColliders(colliders, false);
        JetParts.SetLamps(lampList, false);
        isPlay = false;
    }
}
