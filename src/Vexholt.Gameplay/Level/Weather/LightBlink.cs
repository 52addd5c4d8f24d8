using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Weather;

/// <summary>A light that goes off and on every <see cref="delay"/> seconds: warning lamps, a beacon.</summary>
public sealed class LightBlink : Component
{
    /// <summary>Game time of the next toggle.</summary>
    public float timer;

    public float delay = 0.5f;

    public Light? thisLight;

    public float defaultIntensity;

    /// <summary>Shown with the light: a lamp's glowing glass goes dark with it.</summary>
    public Node? glow;

    protected override void OnCreate() => defaultIntensity = thisLight.OrNull()?.Intensity ?? 0;

    protected override void OnFrame()
    {
        if (Clock.Now <= timer || !thisLight.Exists())
            return;
        timer = Clock.Now + delay;
        thisLight.Intensity = thisLight.Intensity > 0 ? 0 : defaultIntensity;
        glow.OrNull()?.SetActive(thisLight.Intensity > 0);
    }
}
