using Vexholt.Content.Effects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Models.Machines;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Level;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Hazards;

namespace Vexholt.Content.Levels.Kit;

/// <summary>Floors of the other locations, and the hazards: kill volumes, water, shock fences and the volumes that show, hide or hold.</summary>
public sealed partial class LevelBuilder
{
    Node? mechanisms;

    /// <summary>Machines and hazards, kept out of the scenery groups so nothing merges them away.</summary>
    public Node Mechanisms => mechanisms ??= World.CreateNode("MECHANISMS_GROUP");

    /// <summary>A floor of a location's <paramref name="style"/> from <paramref name="from"/> to <paramref name="to"/>, solid, with its surface volume.</summary>
    public Platform Floor(float from, float to, float lane, float top, FloorStyle style, float bank = 4f, int seed = 1,
        PlatformsTriger.GroundSoundEnum sound = PlatformsTriger.GroundSoundEnum.Stone)
    {
        var platform = Solid("Floor", from, to, lane, top, bank, Platform.GroundType.Ground, sound, front: FrontReach, back: BackReach);
        Props.Attach(platform.Node, "Model", style.Slab(to - from + 0.3f, FrontReach + BackReach + 0.3f, bank, seed), new Vector3(0, bank, 0));
        platform.IsHaveLowerPlatform = false;
        return platform;
    }

    /// <summary>A kill volume across every lane from <paramref name="from"/> to <paramref name="to"/>, from <paramref name="bottom"/> up to <paramref name="top"/>.</summary>
    public deathTrigger KillVolume(float from, float to, float bottom, float top) =>
        Volume("Kill volume", new Vector3((from + to) / 2, (bottom + top) / 2, 5), new Vector3(to - from, top - bottom, 30), Mechanisms).Add<deathTrigger>();

    /// <summary>
    /// Flood water between <paramref name="from"/> and <paramref name="to"/>, its surface at <paramref name="surface"/>:
    /// the hero who falls in drowns with a splash; coins splash; bullets splash on it.
    /// </summary>
    public Water Flood(float from, float to, float surface, float depth = 3f)
    {
        var node = Volume("Water", new Vector3((from + to) / 2, surface - depth / 2, 5), new Vector3(to - from, depth, 30), Mechanisms);
        node.Layer = Layers.Water;
        node.Tag = Tags.Water;
        Props.Attach(node, "Surface", HazardModels.WaterSheet(to - from + 0.4f, 6, (int)from), new Vector3(0, depth / 2, -3 + 5), HazardModels.WaterMaterial,
            castShadows: false);
        return node.Add<Water>(w =>
        {
            w.SplashingWaterParticle = WaterSplash.Big;
            w.SmallSplashWaterParticle = WaterSplash.Small;
            w.splashSound = WorldSounds.Splash;
        });
    }

    /// <summary>
    /// A shock fence closing <paramref name="lane"/> at <paramref name="x"/>, low enough to jump: it bites the hero
    /// who touches it and throws him back, again every 0.5 s while he stays against it.
    /// </summary>
    public WoundWallCollider ShockFence(float x, float lane, float floor, float height = 2.6f, int damage = 30)
    {
        var node = Block("Shock fence", new Vector3(x, floor + height / 2, lane), new Vector3(0.5f, height, FrontReach + BackReach), Mechanisms);
        var model = Props.Attach(node, "Model", HazardModels.ShockFence(height, FrontReach + BackReach), new Vector3(0, -height / 2, 0));
        Props.Attach(model, "Wires", HazardModels.Wires(height, FrontReach + BackReach), Vector3.Zero, HazardModels.WireMaterial, castShadows: false);
        var glow = node.AddChild("Glow");
        glow.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = WorldPalette.Shock;
            l.Intensity = 1.6f;
            l.Range = 4f;
        });
        var crackle = node.AddChild("Crackle");
        crackle.Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.Spark(WorldPalette.Shock, 2f);
            e.Looping = true;
            e.PlayOnEnable = true;
            e.Rate = 6;
            e.BoxExtents = new Vector3(0.05f, height / 2, (FrontReach + BackReach) / 2);
            e.Lifetime = new Vector2(0.08f, 0.2f);
            e.Speed = new Vector2(0.5f, 2f);
            e.Spread = 180;
            e.Gravity = 0;
            e.StartSize = new Vector2(0.05f, 0.12f);
            e.Stretch = 0.02f;
            e.StartColor = Color.White;
            e.EndColor = WorldPalette.Shock.WithAlpha(0);
        });
        // The hero moves himself rather than being pushed by contacts, so the bite is a volume a little wider than the fence.
        var bite = Volume("Bite", node.Position, new Vector3(1.1f, height, FrontReach + BackReach), node);
        return bite.Add<WoundWallCollider>(w =>
        {
            w.damage = damage;
            w.DamageParticle = MachineTemplates.ShockSparks;
            w.hitSound = WorldSounds.Shock;
        });
    }

    /// <summary>Holds the first alien that walks into the stretch idle for <paramref name="seconds"/>.</summary>
    public EnemyTriggerSetIdle HoldAliens(float from, float to, float lane, float floor, float seconds) =>
        Volume("Idle volume", new Vector3((from + to) / 2, floor + 1.5f, lane), new Vector3(to - from, 3, FrontReach + BackReach), Mechanisms)
            .Add<EnemyTriggerSetIdle>(t => t.timer = seconds);

    /// <summary>Shows <paramref name="target"/> when the hero comes into the stretch (hidden until then).</summary>
    public ShowObjectsTrigger ShowOnArrival(Node target, float from, float to, float lane, float floor, bool hideWhenLeft = false) =>
        Volume("Show volume", new Vector3((from + to) / 2, floor + 1.5f, lane), new Vector3(to - from, 3, FrontReach + BackReach), Mechanisms)
            .Add<ShowObjectsTrigger>(t =>
            {
                t.ShowObject = target;
                t.hideOnStar = true;
                t.hideWhenExit = hideWhenLeft;
            });

    /// <summary>Hides <paramref name="target"/> while the hero is in the stretch: a wall in front of him, a roof over him.</summary>
    public HideObjectTrigger HideWhileInside(Node target, float from, float to, float lane, float floor) =>
        Volume("Hide volume", new Vector3((from + to) / 2, floor + 1.5f, lane), new Vector3(to - from, 3, FrontReach + BackReach), Mechanisms)
            .Add<HideObjectTrigger>(t =>
            {
                t.HideObject = target;
                t.showWhenExit = true;
            });
}
