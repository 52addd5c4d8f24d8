using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;

namespace Vexholt.Content.Levels.Locations;

/// <summary>
/// A location's sky, air and key light: the sky's gradient, fog fading into it, the sky and ground fill and the rim,
/// and "DirectionLights_GROUP" with the key light, the red light a wound flashes in its place and the green one a
/// heal sweeps over the scene. The forest keeps its own; the others are written as one of these.
/// </summary>
public sealed record LocationLook(
    Color SkyTop, Color SkyHorizon, Color SkyBottom, float HorizonHeight,
    Color AmbientSky, Color AmbientGround, Color Rim, Color Sun, float SunIntensity, Vector3 SunDirection, float ShadowStrength,
    float FogStart, float FogEnd, float ShadowDistance = 65f)
{
    /// <summary>Sets the scene's look and places its lights; returns the key light.</summary>
    public Light Apply(World world)
    {
        var look = world.Graphics.Look;
        look.SkyTop = SkyTop;
        look.SkyHorizon = SkyHorizon;
        look.SkyBottom = SkyBottom;
        look.HorizonHeight = HorizonHeight;
        look.FogEnabled = true;
        look.FogMatchesSky = true;
        look.FogStart = FogStart;
        look.FogEnd = FogEnd;
        look.AmbientSky = AmbientSky;
        look.AmbientGround = AmbientGround;
        look.RimColor = Rim;
        look.RimPower = 3.5f;
        look.ShadowDistance = ShadowDistance;
        return Lights(world);
    }

    Light Lights(World world)
    {
        var group = world.CreateNode(LightsGroup.ObjectName);
        var sunNode = group.AddChild("Sun");
        sunNode.Rotation = Rotations.LookRotation(Vector3.Normalize(SunDirection), Vector3.UnitY);
        var sun = sunNode.Add<Light>(l =>
        {
            l.Kind = LightKind.Directional;
            l.Color = Sun;
            l.Intensity = SunIntensity;
            l.Shadows = true;
            l.ShadowStrength = ShadowStrength;
        });
        PlayerLights(group, sun);
        return sun;
    }

    /// <summary>Specks drifting in the air over a stretch of the level: rain, snow, dust, sparks.</summary>
    public static void Air(Node parent, float from, float to, float y, float z, Action<ParticleEmitter> setup, float spacing = 16f)
    {
        for (var x = from; x < to; x += spacing)
        {
            var node = parent.AddChild("Air");
            node.Position = new Vector3(x + spacing / 2, y, z);
            node.Add<ParticleEmitter>(e =>
            {
                e.Looping = true;
                e.PlayOnEnable = true;
                e.BoxExtents = new Vector3(spacing / 2, 0.5f, 6);
                setup(e);
            });
        }
    }

    /// <summary>Soft, unlit specks of <paramref name="color"/>.</summary>
    public static Material Speck(Color color, float strength = 1f) => KitMaterials.Spark(color, strength);

    /// <summary>
    /// The lights the hero's health plays on, beside a location's sun: the sun he shines in, the red light a wound
    /// flashes in its place, and the green light that sweeps the scene when health comes back.
    /// </summary>
    internal static void PlayerLights(Node group, Light sun)
    {
        var sunNode = sun.Node;
        var woundNode = group.AddChild("Wound light");
        woundNode.Rotation = sunNode.Rotation;
        var wound = woundNode.Add<Light>(l =>
        {
            l.Kind = LightKind.Directional;
            l.Color = Color.Hex("#ff3a2a");
            l.Intensity = 1.2f;
        });
        wound.Enabled = false;
        var healthNode = group.AddChild("Health light");
        healthNode.Rotation = Rotations.LookRotation(new Vector3(0, -0.8f, 0.6f), Vector3.UnitY);
        healthNode.Add<Light>(l =>
        {
            l.Kind = LightKind.Directional;
            l.Color = Color.Hex("#6dff8a");
            l.Intensity = 0.6f;
        });
        var health = healthNode.Add<DirectionalLightPlayerHealth>();
        healthNode.SetActive(false);
        group.Add<LightsGroup>(g =>
        {
            g.playerShineLight = sun;
            g.woundLight = wound;
            g.playerHealthLight = health;
        });
    }
}
