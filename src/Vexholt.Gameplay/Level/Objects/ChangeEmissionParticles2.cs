using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A jet whose hazard is on for the whole of each burst and off in the pause between, its sounds played as a burst
/// begins. A switch turns it off for good.
/// </summary>
public sealed class ChangeEmissionParticles2 : Component, IButtonAction
{
    public List<ParticleEmitter> particles = [];

    public List<BoxCollider> colliders = [];

    public List<Light> lampList = [];

    public List<AudioClip> sounds = [];

    public AudioSource? audioSource;

    /// <summary>Maximum particle count over the time of a burst, seconds.</summary>
    public Curve animationCurve = new();

    /// <summary>Seconds between bursts.</summary>
    public float pauseTime = 1f;

    public float curveTime;

    public bool isPlay = true;

    public float lastKeyTime;

    public float CurveDelayTime;

    public bool particlesEnabled;

    protected override void OnCreate()
    {
        curveTime = 0;
        lastKeyTime = animationCurve.Last.Time;
    }

    protected override void OnStep()
    {
        var now = Clock.Now;
        if (!isPlay || now <= CurveDelayTime)
            return;
        JetParts.SetParticles(particles, (int)animationCurve.ValueAt(curveTime));
        curveTime += Clock.Delta;
        if (curveTime > lastKeyTime)
        {
            curveTime = 0;
            particlesEnabled = false;
            CurveDelayTime = now + pauseTime;
            JetParts.SetColliders(colliders, false);
            JetParts.SetLamps(lampList, false);
        }
        else if (!particlesEnabled)
        {
            particlesEnabled = true;
            JetParts.SetColliders(colliders, true);
            JetParts.SetLamps(lampList, true);
            foreach (var clip in sounds)
                audioSource.OrNull()?.PlayOneShot(clip, 1);
        }
    }

    public void Action(bool open)
    {
        JetParts.SetParticles(particles, 0);
        JetParts.SetColliders(colliders, false);
        JetParts.SetLamps(lampList, false);
        isPlay = false;
    }
}
