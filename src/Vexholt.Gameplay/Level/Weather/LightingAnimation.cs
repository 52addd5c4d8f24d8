using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Weather;

/// <summary>
/// Lightning: the light flares along a curve, then rests; every <see cref="Pause"/> seconds the next flash comes,
/// and from the second one on the thunder follows a second after it begins.
/// </summary>
public sealed class LightingAnimation : Component
{
    /// <summary>Seconds between the end of one flash and the next; and from a flash to its thunder.</summary>
    public const float Pause = 10f, ThunderDelay = 1f;

    /// <summary>Intensity added over the flash, by seconds.</summary>
    public Curve animationCurve = Curve.Through((0, 0), (0.05f, 3), (0.12f, 0.4f), (0.2f, 2.2f), (0.45f, 0));

    public float CurveTime;

    public Light? thisLight;

    /// <summary>A flash is playing.</summary>
    public bool start;

    public AudioClip? ThunderSound;

    public float defaultIntensity;

    public bool ThunderSoundEnabled;

    /// <summary>Flashes ended so far.</summary>
    public int Flashes { get; private set; }

    protected override void OnCreate()
    {
        CurveTime = 0;
        thisLight ??= Node.Get<Light>();
        defaultIntensity = thisLight.OrNull()?.Intensity ?? 0;
        ThunderSoundEnabled = ThunderSound is not null;
    }

    protected override void OnFrame()
    {
        if (!start || !thisLight.Exists())
            return;
        CurveTime += Clock.Delta;
        thisLight.Intensity = animationCurve.ValueAt(CurveTime) + defaultIntensity;
        if (CurveTime <= animationCurve.Last.Time)
            return;
        start = false;
        CurveTime = 0;
        thisLight.Intensity = defaultIntensity;
        Flashes++;
        StartRoutine(timer(), nameof(timer));
    }

    IEnumerator<Wait> timer()
    {
        yield return Wait.Seconds(Pause);
        defaultIntensity = thisLight.OrNull()?.Intensity ?? defaultIntensity;
        start = true;
        if (!ThunderSoundEnabled)
            yield break;
        yield return Wait.Seconds(ThunderDelay);
        SoundManager.instance.OrNull()?.PlayOneShot(ThunderSound, 1f);
    }
}
