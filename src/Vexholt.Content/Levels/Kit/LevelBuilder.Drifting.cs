using Vexholt.Content.Models.Locations;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;

namespace Vexholt.Content.Levels.Kit;

/// <summary>Rafts that drift across open water, carrying whoever stands on them, and come round again.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>Names of a raft's states.</summary>
    const string RaftFloat = "float", RaftDip = "dip", RaftLoaded = "loaded";

    /// <summary>A raft's rocking: a slow bob and roll; a step aboard dips and tilts it, and it rides lower until he leaves.</summary>
    static readonly AnimationGraph RaftGraph = new GraphBuilder("raft")
        .Bool(floatingObject.PlayerOnParameter)
        .Trigger(floatingObject.FloatDownTrigger)
        .Layer("Base", l => l
            .State(RaftFloat, Clip.Loop("raft float", 3.2f)
                .At(0, p => p.Move("Model", y: 0).Rotate("Model", x: 0.6f, z: 1.4f))
                .At(1.6f, p => p.Move("Model", y: 0.05f).Rotate("Model", x: -0.6f, z: -1.4f))
                .At(3.2f, p => p.Move("Model", y: 0).Rotate("Model", x: 0.6f, z: 1.4f)).Build())
            .To(RaftDip, 0.05f, When.Trigger(floatingObject.FloatDownTrigger))
            .State(RaftDip, Clip.Once("raft dip", 0.55f)
                .At(0, p => p.Move("Model", y: 0).Rotate("Model", z: 0))
                .At(0.16f, p => p.Move("Model", y: -0.17f).Rotate("Model", x: 1.5f, z: -3.5f))
                .At(0.55f, p => p.Move("Model", y: -0.09f).Rotate("Model", z: -1.5f))
                .Active("Splash", (0, false), (0.05f, true)).Build())
            .ToAfter(RaftLoaded, exit: 1, fade: 0.1f)
            .State(RaftLoaded, Clip.Loop("raft loaded", 2.4f)
                .At(0, p => p.Move("Model", y: -0.09f).Rotate("Model", z: -1.5f))
                .At(1.2f, p => p.Move("Model", y: -0.06f).Rotate("Model", z: -0.8f))
                .At(2.4f, p => p.Move("Model", y: -0.09f).Rotate("Model", z: -1.5f)).Build())
            .To(RaftFloat, 0.5f, When.False(floatingObject.PlayerOnParameter))
            .To(RaftDip, 0.05f, When.Trigger(floatingObject.FloatDownTrigger)));

    /// <summary>
    /// <paramref name="count"/> rafts, <paramref name="width"/> long, drifting right at <paramref name="speed"/> units a
    /// second over the water between <paramref name="from"/> and <paramref name="to"/>, their decks at
    /// <paramref name="top"/>: each comes out of the floor block that ends at <paramref name="from"/> and drifts into the
    /// one that starts at <paramref name="to"/>, and once wholly inside it starts again inside the first. Whoever stands
    /// on one is carried along; his weight dips and tilts it. Set the decks below the floors, so a raft inside a block
    /// is hidden by it.
    /// </summary>
    public IReadOnlyList<floatingObject> Rafts(float from, float to, float lane, float top, int count, float speed = 0.9f, float width = 2.4f, int seed = 1)
    {
        // A raft's middle where it starts, wholly inside the near block, and where it ends, wholly inside the far one.
        var startX = from - width / 2 - 0.15f;
        var endX = to + width / 2 + 0.15f;
        var start = Mechanisms.AddChild("Drift start");
        start.Position = new Vector3(startX, top, lane);
        // The reset volume's near face is where a raft's leading edge stands once its middle is at the end.
        Volume("Drift end", new Vector3(endX + width / 2 + 0.5f, top - TownProps.RaftThickness, lane), new Vector3(1, 2, 3), Mechanisms)
            .Add<floatingObjectsPosition>(r => r.startPosition = start);

        var rafts = new List<floatingObject>();
        var span = endX - startX;
        for (var i = 0; i < count; i++)
            rafts.Add(Raft(startX + (i + 0.5f) * span / count, lane, top, width, speed, seed + i));
        return rafts;
    }

    floatingObject Raft(float x, float lane, float top, float width, float speed, int seed)
    {
        const float Reach = 1.2f;
        var platform = Solid("Raft", x - width / 2, x + width / 2, lane, top, TownProps.RaftThickness, Platform.GroundType.Objects,
            PlatformsTriger.GroundSoundEnum.Wood, Reach, Reach);
        platform.IsHaveLowerPlatform = false;
        var raft = platform.Node;
        var group = Mechanisms.AddChild("Drifting raft");
        group.Position = raft.Position;
        raft.SetParent(group, keepWorldPlacement: true);
        // Moved by its node, it carries what stands on it; its surface volume's contacts reach the drift through the body.
        raft.Add<Body>(b => b.IsKinematic = true);

        var bob = raft.AddChild("Bob");
        bob.LocalPosition = new Vector3(0, TownProps.RaftThickness, 0);
        var model = bob.AddChild("Model");
        model.Add<MeshRenderer>(r =>
        {
            r.Mesh = TownProps.Raft(width, Reach * 2, seed % 3);
            r.SharedMaterial = KitMaterials.Surface;
        });
        var splash = bob.AddChild("Splash");
        splash.LocalPosition = new Vector3(0, -TownProps.RaftThickness + 0.1f, -Reach);
        splash.Add<ParticleEmitter>(e =>
        {
            e.Material = KitMaterials.Spark(Color.Hex("#cfe3ee"), 0.6f);
            e.PlayOnEnable = true;
            e.Burst = 26;
            e.Duration = 0;
            e.BoxExtents = new Vector3(width / 2, 0.05f, 0.1f);
            e.Lifetime = new Vector2(0.3f, 0.6f);
            e.Speed = new Vector2(1.2f, 2.6f);
            e.Spread = 35;
            e.Gravity = 1.2f;
            e.StartSize = new Vector2(0.05f, 0.1f);
            e.EndScale = 0.4f;
            e.StartColor = Color.White.WithAlpha(0.8f);
            e.EndColor = Color.White.WithAlpha(0);
        });
        splash.SetActive(false);
        var machine = bob.Add<AnimationMachine>(m => m.Animations = RaftGraph);
        return raft.Add<floatingObject>(f =>
        {
            f.animator = machine;
            f.GroupNode = group;
            f.speed = speed;
        });
    }
}
