using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Weather;

/// <summary>
/// A flickering glow: the red of a material colour follows a curve plus a random offset, pass after pass, with a
/// random pause between passes. A failing lamp, a hot coil.
/// </summary>
public sealed class changeEmissionColor : Component
{
    public enum Animate
    {
        _Color = 0,
        _Emission = 1,
    }

    public MeshRenderer[] renderers = [];

    /// <summary>Red added over one pass, by seconds.</summary>
    public Curve animationCurve = Curve.Through((0, 0), (0.08f, 0.6f), (0.16f, -0.2f), (0.3f, 0.4f), (0.5f, 0));

    public Color defaultColor;
    public float curveTime;
    public bool isPlay = true;

    /// <summary>Least and most of the random offset, and of the pause between passes (seconds).</summary>
    public System.Numerics.Vector2 RandomValueRange = new(0, 0.3f), RandomDelayRange = new(0.2f, 1.5f);

    public float randomValue;
    public float lastKeyTime;

    /// <summary>Game time at which the next pass may start.</summary>
    public float CurveDelayTime;

    public Animate animate = Animate._Emission;

    /// <summary>The material colour that moves.</summary>
    public string animateColor = "";

    protected override void OnCreate()
    {
        animateColor = animate == Animate._Emission ? Material.EmissionProperty : Material.ColorProperty;
        curveTime = 0;
        defaultColor = renderers.Length > 0 && renderers[0].Exists() && renderers[0].Material is { } m ? m.GetColor(animateColor) : Color.Black;
        lastKeyTime = animationCurve.Last.Time;
        randomValue = World.Random.Range(RandomValueRange.X, RandomValueRange.Y);
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        if (curveTime < lastKeyTime && Clock.Now > CurveDelayTime)
        {
            curveTime += Clock.Delta;
            var color = new Color(defaultColor.R + animationCurve.ValueAt(curveTime) + randomValue, defaultColor.G, defaultColor.B, 1);
            foreach (var r in renderers)
                if (r.Exists())
                    r.Material?.SetColor(animateColor, color);
        }
        else if (curveTime >= lastKeyTime)
        {
            randomValue = World.Random.Range(RandomValueRange.X, RandomValueRange.Y);
            curveTime = 0;
            CurveDelayTime = Clock.Now + World.Random.Range(RandomDelayRange.X, RandomDelayRange.Y);
        }
    }
}
