using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Weather;

/// <summary>
/// A zone in which the key light follows the player along one axis: its own intensity at the zone's ends, ramping
/// to <see cref="LightIntensity"/> within <see cref="Lightthreshold"/> units of each end. A dark mine, a lit hall.
/// </summary>
public sealed class DirectLightController : Component
{
    public enum Bounds
    {
        x = 0,
        y = 1,
    }

    public Light? DirectionLight;

    /// <summary>Intensity inside the zone.</summary>
    public float LightIntensity;

    /// <summary>Width of the ramp at each end, units; the zone must be wider than twice this.</summary>
    public float Lightthreshold = 1f;

    public Curve Curve = new();

    public float lightDefaultIntesity;

    public bool triggerEnter;

    public Bounds bound;

    public float boundMin, boundMax;

    protected override void OnCreate()
    {
        lightDefaultIntesity = DirectionLight.OrNull()?.Intensity ?? 0;
        if (Node.Get<Collider>() is { } zone)
        {
            var box = zone.Bounds;
            (boundMin, boundMax) = bound == Bounds.x ? (box.Min.X, box.Max.X) : (box.Min.Y, box.Max.Y);
        }
        // Flat tangents: an eased ramp at each end and a level middle, never overshooting either value.
        Curve = new Curve(new CurveKey(boundMin, lightDefaultIntesity), new CurveKey(boundMin + Lightthreshold, LightIntensity),
            new CurveKey(boundMax - Lightthreshold, LightIntensity), new CurveKey(boundMax, lightDefaultIntesity));
    }

    protected override void OnEnable() => Player.OnReviveAction += OnRevive;

    protected override void OnDisable() => Player.OnReviveAction -= OnRevive;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        triggerEnter = true;
        Follow(LevelPlayer.Of(other));
    }

    protected override void OnFrame()
    {
        if (triggerEnter)
            Follow(LevelPlayer.Find(World));
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            Leave();
    }

    /// <summary>A player made anew at a revive point never left the zone he died in.</summary>
    void OnRevive()
    {
        if (triggerEnter)
            Leave();
    }

    void Leave()
    {
        triggerEnter = false;
        if (DirectionLight.Exists())
            DirectionLight.Intensity = lightDefaultIntesity;
    }

    /// <summary>The intensity at the player's place along the zone's own axis.</summary>
    void Follow(Player? player)
    {
        if (player is null || !DirectionLight.Exists())
            return;
        var at = player.Node.Position;
        DirectionLight.Intensity = Curve.ValueAt(bound == Bounds.x ? at.X : at.Y);
    }
}
