using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// A blink of its node's <see cref="Light"/>: a muzzle flash, a blast. It jumps to <see cref="Peak"/> when restarted
/// and falls to dark over <see cref="Duration"/> seconds of game time, fast at first.
/// </summary>
public sealed class LightPulse : Component, IEffectPart
{
    Light? light;
    float age;

    /// <summary>Intensity at the start of the blink.</summary>
    public float Peak = 3f;

    /// <summary>Seconds from the peak to dark.</summary>
    public float Duration = 0.08f;

    /// <summary>Seconds the peak holds before it falls.</summary>
    public float Hold;

    /// <summary>Plays when its node becomes active; an <see cref="Effect"/> restarts it anyway.</summary>
    public bool PlayOnEnable = true;

    public bool IsFinished => age >= Hold + Duration;

    /// <summary>The intensity now.</summary>
    public float Intensity => IsFinished ? 0 : age <= Hold ? Peak : Peak * Fall((age - Hold) / MathF.Max(1e-4f, Duration));

    protected internal override void OnEnable()
    {
        light ??= Node.Get<Light>();
        if (PlayOnEnable)
            Restart();
        else
            age = Hold + Duration;
        Apply();
    }

    public void Restart()
    {
        age = 0;
        Apply();
    }

    public void Finish()
    {
        age = Hold + Duration;
        Apply();
    }

    protected internal override void OnFrame()
    {
        if (IsFinished)
            return;
        age += Clock.FrameDelta;
        Apply();
    }

    void Apply()
    {
        if (light.Exists())
            light.Intensity = Intensity;
    }

    /// <summary>1 at the start to 0 at the end, falling fastest at first.</summary>
    static float Fall(float t)
    {
        var left = 1 - Math.Clamp(t, 0, 1);
        return left * left;
    }
}
