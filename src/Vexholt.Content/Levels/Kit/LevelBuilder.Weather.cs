using Vexholt.Content.Sounds;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level.Weather;

namespace Vexholt.Content.Levels.Kit;

/// <summary>Fog volumes, light zones, the storm and flickering lamps.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>A stretch in which the fog closes in to <paramref name="fogStart"/>..<paramref name="fogEnd"/>, rising back at <paramref name="speed"/> per second afterwards when another volume asks.</summary>
    public FogSettings FogZone(float from, float to, float lane, float floor, float fogStart, float fogEnd, float speed = 20f) =>
        Volume("Fog zone", new Vector3((from + to) / 2, floor + 2, lane), new Vector3(to - from, 6, FrontReach + BackReach), Mechanisms).Add<FogSettings>(f =>
        {
            f.StartDistance = fogStart;
            f.EndDistance = fogEnd;
            f.speed = speed;
        });

    /// <summary>A fog volume whose box gives the fog: starting at <paramref name="fogStart"/> (the box's middle in depth) and ending at <paramref name="fogEnd"/> (its far face).</summary>
    public CameraFogTrigger FogBox(float from, float to, float floor, float fogStart, float fogEnd, float speed = 20f)
    {
        var half = fogEnd - fogStart;
        return Volume("Fog box", new Vector3((from + to) / 2, floor + 2, fogStart), new Vector3(to - from, 6, half * 2), Mechanisms).Add<CameraFogTrigger>(f => f.speed = speed);
    }

    /// <summary>Puts the fog plane on the game camera, with a backdrop for it to measure at <paramref name="backdropZ"/>.</summary>
    public CameraFogPlane FogPlane(float from, float to, float backdropZ, float fogDistance = 60f)
    {
        var backdrop = Mechanisms.AddChild("Fog backdrop");
        backdrop.Layer = Layers.FogPlane;
        backdrop.Position = new Vector3((from + to) / 2, 0, backdropZ);
        backdrop.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(to - from + 60, 200, 1);
            b.IsTrigger = true;
        });
        var camera = GameCamera!.camera!.Node;
        return camera.Add<CameraFogPlane>(p =>
        {
            p.thisCamera = GameCamera.camera;
            p.FogDistance = fogDistance;
        });
    }

    /// <summary>A stretch in which <paramref name="light"/> dims (or brightens) to <paramref name="intensity"/>, ramping over <paramref name="ramp"/> units at each end.</summary>
    public DirectLightController LightZone(float from, float to, float lane, float floor, Light light, float intensity, float ramp = 2f) =>
        Volume("Light zone", new Vector3((from + to) / 2, floor + 3, lane), new Vector3(to - from, 8, FrontReach + BackReach), Mechanisms).Add<DirectLightController>(d =>
        {
            d.DirectionLight = light;
            d.LightIntensity = intensity;
            d.Lightthreshold = ramp;
        });

    /// <summary>
    /// The storm breaks when the hero reaches <paramref name="at"/>: rain over the level from <paramref name="from"/>
    /// to <paramref name="to"/> and lightning that flashes the scene white every ten seconds, with thunder.
    /// </summary>
    public startRainTrigger Storm(float at, float lane, float floor, float from, float to)
    {
        var rain = Mechanisms.AddChild("Rain");
        for (var x = from; x < to; x += 20f)
            World.Create(Effects.Rain.Storm, new Vector3(x + 10, floor, lane + 1)).SetParent(rain, keepWorldPlacement: true);
        rain.SetActive(false);
        var flash = Mechanisms.AddChild("Lightning");
        flash.Rotation = Rotations.LookRotation(Vector3.Normalize(new Vector3(0.2f, -0.8f, 0.55f)), Vector3.UnitY);
        var light = flash.Add<Light>(l =>
        {
            l.Kind = LightKind.Directional;
            l.Color = Color.Hex("#dfe8ff");
            l.Intensity = 0;
        });
        var lightning = flash.Add<LightingAnimation>(a =>
        {
            a.thisLight = light;
            a.start = true;
            a.ThunderSound = WorldSounds.Thunder;
            a.animationCurve = Curve.Through((0, 0), (0.04f, 2.6f), (0.1f, 0.3f), (0.18f, 2f), (0.26f, 0.2f), (0.34f, 1.2f), (0.6f, 0));
        });
        lightning.Enabled = false;
        var storm = Volume("Storm", new Vector3(at, floor + 2, lane), new Vector3(1, 6, FrontReach + BackReach), Mechanisms);
        return storm.Add<startRainTrigger>(s =>
        {
            s.RainParticle = rain;
            s.EnvLight = lightning;
        });
    }

    /// <summary>Makes a lamp's glass flicker like a failing bulb: its glow's red jumps in short passes.</summary>
    public changeEmissionColor Flicker(Node lamp)
    {
        var renderers = new List<MeshRenderer>();
        lamp.GetAllInChildren(renderers);
        var glowing = renderers.FindAll(r => r.SharedMaterial is { Unlit: true, Transparent: false });
        KeepApart(lamp);
        return lamp.Add<changeEmissionColor>(c => c.renderers = [.. glowing]);
    }
}
