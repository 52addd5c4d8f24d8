using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// Makes its node's <see cref="WorldText"/> a pop-up: it swells in, rises (slowing), and fades out over
/// <see cref="Life"/> seconds of game time. Health numbers and pickup counts use it. It moves only where the text
/// is drawn (<see cref="WorldText.Offset"/>), never the node, so whatever places the node keeps it.
/// </summary>
public sealed class FloatingText : Component, IEffectPart
{
    WorldText? text;
    float baseSize = -1;
    Vector3 offset;
    float age;

    /// <summary>Seconds from appearing to gone.</summary>
    public float Life = 1f;

    /// <summary>Units a second it rises at first; it slows to a third of this by the end.</summary>
    public float Rise = 1.4f;

    /// <summary>Sideways drift, units a second (a hit from the left drifts right).</summary>
    public float Drift;

    /// <summary>Share larger than its size it starts at.</summary>
    public float Pop = 0.5f;

    /// <summary>Seconds the swell takes to settle.</summary>
    public float PopTime = 0.12f;

    /// <summary>Share of the life after which it fades.</summary>
    public float FadeFrom = 0.55f;

    public bool IsFinished => age >= Life;

    protected internal override void OnEnable()
    {
        if (text is null)
        {
            text = Node.Get<WorldText>();
            if (text is not null)
                baseSize = text.Size;
        }
        Restart();
    }

    public void Restart()
    {
        age = 0;
        offset = Vector3.Zero;
        Apply();
    }

    public void Finish() => age = MathF.Max(age, Life);

    protected internal override void OnFrame()
    {
        if (IsFinished)
            return;
        var dt = Clock.FrameDelta;
        var slow = 1 - 0.67f * Math.Clamp(age / MathF.Max(1e-4f, Life), 0, 1);
        offset += new Vector3(Drift, Rise * slow, 0) * dt;
        age += dt;
        Apply();
    }

    void Apply()
    {
        if (text is null)
            return;
        var t = Math.Clamp(age / MathF.Max(1e-4f, Life), 0, 1);
        var settle = Math.Clamp(age / MathF.Max(1e-4f, PopTime), 0, 1);
        text.Size = baseSize * (1 + Pop * (1 - settle) * (1 - settle));
        text.Offset = offset;
        text.Opacity = t <= FadeFrom ? 1 : 1 - (t - FadeFrom) / MathF.Max(1e-4f, 1 - FadeFrom);
        if (IsFinished)
            text.Opacity = 0;
    }
}
