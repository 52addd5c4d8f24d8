namespace Vexholt.Engine.Graphics;

/// <summary>
/// The air and sky of the scene: linear fog, the sky gradient, the sky and ground fill light, and the rim light.
/// A scene sets it while it is built; a load puts it back to these defaults first.
/// </summary>
public sealed class SceneLook
{
    public bool FogEnabled = true;

    /// <summary>Distance from the eye, units, where fog begins.</summary>
    public float FogStart = 40f;

    /// <summary>Distance from the eye, units, where fog hides everything.</summary>
    public float FogEnd = 160f;

    /// <summary>What fog fades to when <see cref="FogMatchesSky"/> is off.</summary>
    public Color FogColor = new(0.6f, 0.66f, 0.75f);

    /// <summary>Fog takes the sky's colour in the direction looked, so far things melt into the sky behind them.</summary>
    public bool FogMatchesSky = true;

    // The sky is a gradient up the picture: the lens is long, so a gradient by direction would hardly change
    // across the view.

    /// <summary>Sky at the top of the picture.</summary>
    public Color SkyTop = new(0.28f, 0.42f, 0.68f);

    /// <summary>Sky at <see cref="HorizonHeight"/>, its brightest band.</summary>
    public Color SkyHorizon = new(0.75f, 0.8f, 0.86f);

    /// <summary>Sky at the bottom of the picture.</summary>
    public Color SkyBottom = new(0.45f, 0.48f, 0.52f);

    /// <summary>Where the horizon band lies, as a fraction of the picture's height from the bottom (0.01 to 0.99).</summary>
    public float HorizonHeight = 0.35f;

    /// <summary>Fill light from above (hemisphere ambient).</summary>
    public Color AmbientSky = new(0.42f, 0.48f, 0.6f);

    /// <summary>Fill light from below.</summary>
    public Color AmbientGround = new(0.26f, 0.24f, 0.22f);

    /// <summary>Light that catches edges facing away from the eye; black is none.</summary>
    public Color RimColor = new(0.5f, 0.55f, 0.7f);

    /// <summary>Sharpness of the rim; higher is thinner.</summary>
    public float RimPower = 3f;

    /// <summary>Units from the eye that the key light's shadow map covers.</summary>
    public float ShadowDistance = 70f;

    public void CopyFrom(SceneLook other)
    {
        FogEnabled = other.FogEnabled;
        FogStart = other.FogStart;
        FogEnd = other.FogEnd;
        FogColor = other.FogColor;
        FogMatchesSky = other.FogMatchesSky;
        SkyTop = other.SkyTop;
        SkyHorizon = other.SkyHorizon;
        SkyBottom = other.SkyBottom;
        HorizonHeight = other.HorizonHeight;
        AmbientSky = other.AmbientSky;
        AmbientGround = other.AmbientGround;
        RimColor = other.RimColor;
        RimPower = other.RimPower;
        ShadowDistance = other.ShadowDistance;
    }
}
