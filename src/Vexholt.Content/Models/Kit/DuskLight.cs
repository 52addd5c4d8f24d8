using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Kit;

/// <summary>The dusk sky, fog, fill and the low warm sun that the forest scenes and the map share.</summary>
public static class DuskLight
{
    /// <summary>Sky gradient, sky and ground fill and rim; fog on, by default fading into the sky.</summary>
    /// <param name="fogStart">Metres from the eye where fog begins.</param>
    /// <param name="fogEnd">Metres where it is whole.</param>
    /// <param name="shadowDistance">Metres from the eye that the sun's shadow map covers.</param>
    public static void Apply(SceneLook look, float fogStart, float fogEnd, float shadowDistance, float horizonHeight = 0.7f, Color? fogColor = null)
    {
        look.SkyTop = Palette.DuskTop;
        look.SkyHorizon = Palette.DuskHorizon;
        look.SkyBottom = Palette.DuskBottom;
        look.HorizonHeight = horizonHeight;
        look.FogEnabled = true;
        look.FogMatchesSky = fogColor is null;
        if (fogColor is { } color)
            look.FogColor = color;
        look.FogStart = fogStart;
        look.FogEnd = fogEnd;
        look.AmbientSky = Palette.SkyFill;
        look.AmbientGround = Palette.GroundFill;
        look.RimColor = Palette.Rim;
        look.RimPower = 3.5f;
        look.ShadowDistance = shadowDistance;
    }

    /// <summary>The warm key light with shadows, as a child "Sun" of <paramref name="group"/>, shining along <paramref name="direction"/>.</summary>
    public static Light Sun(Node group, Vector3 direction, float intensity, float shadowStrength)
    {
        var sun = group.AddChild("Sun");
        sun.Rotation = Rotations.LookRotation(direction, Vector3.UnitY);
        return sun.Add<Light>(l =>
        {
            l.Kind = LightKind.Directional;
            l.Color = Palette.Sun;
            l.Intensity = intensity;
            l.Shadows = true;
            l.ShadowStrength = shadowStrength;
        });
    }
}
