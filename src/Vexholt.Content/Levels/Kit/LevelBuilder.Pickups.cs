using Vexholt.Content.Models.Scenery;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Players;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>
    /// Where the hero starts: on the floor at <paramref name="floor"/>, inside its surface volume, facing right. The
    /// hero is made there from the player settings' template, the one a revive makes him from again.
    /// </summary>
    public Node PlayerStart(float x, float lane, float floor)
    {
        var start = Volumes.AddChild(PlayerStartObjectName);
        start.Position = new Vector3(x, floor + 0.05f, lane);
        if (MyPlayerSettings.instance.OrNull() is { playerTemplate: { } hero } settings && settings.World == World)
            World.Create(hero, start.Position, Rotations.Yaw(90));
        return start;
    }

    public const string PlayerStartObjectName = "PlayerStart";

    /// <summary>Checkpoints placed so far.</summary>
    int checkpoints;

    /// <summary>A star floating at <paramref name="x"/>, <paramref name="y"/>, collected on touch.</summary>
    public Node Star(float x, float y, float lane)
    {
        var star = Volume("Star", new Vector3(x, y, lane), new Vector3(0.9f, 0.9f, 1.2f), Pickups);
        Props.Attach(star, "Model", Stars.Star(), Vector3.Zero, castShadows: false);
        Props.Attach(star, "Glow", Stars.Glow(), Vector3.Zero, Stars.GlowMaterial, castShadows: false);
        var light = star.AddChild("Light");
        light.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = SceneryColors.Star;
            l.Intensity = 1.2f;
            l.Range = 2.5f;
        });
        star.Add<CollectStar>(c =>
        {
            c.particles = KitEffects.StarBurst;
            c.Sound = GameSounds.Health;
        });
        return star;
    }

    /// <summary>
    /// A revive point on the floor at <paramref name="floor"/>, marked by a campfire just behind the lane; the hero
    /// comes back facing <paramref name="facing"/>. It is also the level's next checkpoint, numbered from 1 in the
    /// order the level places them, which records how far along the level the player got.
    /// </summary>
    public Node RevivePoint(float x, float lane, float floor, revivePoint.FaceDirection facing = revivePoint.FaceDirection.right)
    {
        var point = Volume("RevivePoint", new Vector3(x, floor + 1.5f, lane), new Vector3(1.2f, 3, 2.4f));
        point.Add<revivePoint>(r => r.faceDirection = facing);
        var checkpoint = ++checkpoints;
        point.Add<LevelStepTrigger>(t => t.ColliderID = checkpoint);
        var fire = Model("Campfire", Campfires.Hearth(), new Vector3(x, floor, lane + 1.1f), castShadows: false);
        Props.Attach(fire, "Flame", Campfires.Flame(), Vector3.Zero, Campfires.FlameMaterial, castShadows: false);
        var glow = fire.AddChild("Light");
        glow.LocalPosition = new Vector3(0, Campfires.FlameHeight + 0.2f, -0.3f);
        glow.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = SceneryColors.Ember;
            l.Intensity = 2.4f;
            l.Range = 5f;
        });
        fire.AddChild("Embers").Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.Spark(SceneryColors.Ember, 1.6f);
            e.Looping = true;
            e.PlayOnEnable = true;
            e.Rate = 10;
            e.Lifetime = new Vector2(0.6f, 1.4f);
            e.Speed = new Vector2(0.4f, 1.1f);
            e.Spread = 25;
            e.Radius = 0.2f;
            e.Gravity = -0.1f;
            e.StartSize = new Vector2(0.05f, 0.09f);
            e.EndScale = 0.3f;
            e.StartColor = Color.White;
            e.EndColor = Color.White.WithAlpha(0);
        });
        return point;
    }

    /// <summary>The outpost gate at <paramref name="x"/>; walking through it completes the level.</summary>
    public Node LevelEnd(float x, float lane, float floor)
    {
        Model("Gate", Outpost.Gate(2.6f, 4.2f), new Vector3(x, floor, lane + 0.6f));
        var end = Volume("LevelEnd", new Vector3(x + 0.6f, floor + 2, lane), new Vector3(1.2f, 4, 3));
        end.Add<LevevelCompleteTrigger>(t => t.LevelCompleteCanvas = Screens.LevelCompleteCanvas.Template);
        return end;
    }
}
