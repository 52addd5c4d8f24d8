using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Weather;

/// <summary>A set of scene fog values, applied by <see cref="setFogSettings"/> when a scene event asks.</summary>
public sealed class EnvironmentSettings : Component
{
    public bool fogEnable = true;
    public float fogStartDistance = 40f, fogEndDistance = 160f;
    public Color fogColor = new(0.6f, 0.66f, 0.75f);

    /// <summary>Scene events (an animation's, a timeline's) reach it by name.</summary>
    protected override void OnCreate() => Callable(nameof(setFogSettings), setFogSettings);

    public void setFogSettings()
    {
        var look = World.Graphics.Look;
        look.FogStart = fogStartDistance;
        look.FogEnd = fogEndDistance;
        look.FogColor = fogColor;
        look.FogMatchesSky = false;
        look.FogEnabled = fogEnable;
    }
}
