using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Weapons;

/// <summary>The point lights of an effect flare as it comes out of the pool and fade out over <see cref="Seconds"/>.</summary>
public sealed class FadeLight : Component
{
    /// <summary>Seconds from full to dark.</summary>
    public float Seconds = 0.3f;

    readonly List<Light> lights = [];
    readonly List<float> full = [];
    float started;

    protected override void OnCreate()
    {
        Node.GetAllInChildren(lights, includeInactive: true);
        foreach (var light in lights)
            full.Add(light.Intensity);
    }

    protected override void OnEnable() => started = Clock.Now;

    protected override void OnFrame()
    {
        var left = Seconds > 0 ? 1 - (Clock.Now - started) / Seconds : 0;
        for (var i = 0; i < lights.Count; i++)
            if (lights[i].Exists())
                lights[i].Intensity = full[i] * Math.Clamp(left, 0, 1);
    }
}
