using System.Numerics;
using Vexholt.Content;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Ui;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.ContentWiring;

/// <summary>
/// Loads every registered scene and checks the wiring rules of the content that can be checked on a built scene:
/// the fixed objects the game finds by name, the tags, the zeros that mean "unset", where starts, revive points
/// and ladders stand, and the walls that close a level at both ends. Each problem names the scene and the node.
/// </summary>
public class WiringTests
{
    /// <summary>Scenes that only show the look of a location and are never played.</summary>
    static readonly HashSet<string> LookOnly = ["Showcase", "EffectsGallery", "EffectsGallerySlow", "EffectsGalleryStills"];

    /// <summary>Units the game camera stands in front of the lane it starts on, and how far off that may be.</summary>
    const float CameraDistance = 37f, CameraDistanceSlack = 1.5f;

    public static TheoryData<string> Scenes()
    {
        var world = new World();
        GameContent.Register(world);
        var names = new TheoryData<string>();
        for (var i = 0; i < world.Scenes.Count; i++)
            names.Add(world.Scenes.NameAt(i));
        return names;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneFollowsTheWiringRules(string scene)
    {
        var world = new World();
        GameContent.Register(world);
        world.Scenes.Load(scene);
        world.RunFrame(Clock.StepSeconds);
        Assert.Equal(scene, world.Scenes.Active.Name);
        Assert.Equal(0, world.FailureCount);

        var problems = new List<string>();
        var all = AllNodes(world);
        CheckTags(all, problems);
        CheckZeros(world, problems);
        if (!LookOnly.Contains(scene))
            CheckEssentials(world, problems);
        if (!LookOnly.Contains(scene) && IsLevel(scene))
            CheckLevel(world, problems);
        Assert.True(problems.Count == 0, $"{scene}:\n  " + string.Join("\n  ", problems));
    }

    [Theory]
    [InlineData(false, "the floors break off from x 10 to 14 with no kill volume or water below")]
    [InlineData(true, null)]
    public void APitNeedsAKillVolumeBelow(bool killVolume, string? problem)
    {
        var world = new World();
        var level = new Content.Levels.Kit.LevelBuilder(world);
        level.EndWall(-12);
        level.EndWall(32);
        level.Ground(-14, 10, 2, 1);
        level.Ground(14, 34, 2, 1);
        if (killVolume)
            level.KillVolume(9, 15, -8, -1);
        world.RunFrame(Clock.StepSeconds);

        var walls = AllNodes(world).Where(n => n.Name == "EndWall").Select(n => n.Get<BoxCollider>()!.Bounds).ToList();
        var problems = new List<string>();
        CheckGaps(world, walls, problems);
        Assert.Equal(problem is null ? [] : [problem], problems);
    }

    static bool IsLevel(string scene) => scene.StartsWith("Level_", StringComparison.Ordinal);

    static List<Node> AllNodes(World world)
    {
        var nodes = new List<Node>();
        void Walk(Node n)
        {
            nodes.Add(n);
            foreach (var c in n.Children)
                Walk(c);
        }
        foreach (var root in world.Roots)
            Walk(root);
        return nodes;
    }

    static string PathOf(Node node) => node.Parent is { } p ? $"{PathOf(p)}/{node.Name}" : node.Name;

    /// <summary>Every scene: the loader, "EventSystem", a main camera and the music.</summary>
    static void CheckEssentials(World world, List<string> problems)
    {
        if (world.FindComponent<GameSettingsLoader>() is null)
            problems.Add("no start-up loader");
        if (world.Find(GameManager.EventSystemObjectName)?.Get<EventSystem>() is null)
            problems.Add($"no active \"{GameManager.EventSystemObjectName}\" with the interface's event system");
        if (world.Graphics.MainCamera is null)
            problems.Add("no main camera draws the window");
        if (world.FindComponent<LevelMusic>() is null)
            problems.Add("no LevelMusic");
    }

    /// <summary>One collider carries "Player"; scenery never carries "enemyHealth"; aliens are scene roots; loot boxes are solid.</summary>
    static void CheckTags(List<Node> all, List<string> problems)
    {
        var playerColliders = all.Count(n => n.Tag == Tags.Player && n.Get<Collider>() is not null);
        if (playerColliders > 1)
            problems.Add($"{playerColliders} colliders carry the tag \"Player\"; one only may");
        foreach (var node in all)
        {
            if (node.Tag == Tags.EnemyHealth && node.GetInParents<EnemyBehaviour>() is null)
                problems.Add($"{PathOf(node)} is tagged \"enemyHealth\" but belongs to no alien");
            if (node.Get<EnemyBehaviour>() is not null && node.Parent is not null)
                problems.Add($"{PathOf(node)} is an alien but not a scene root");
            if (node.Tag == Tags.LootBox && node.Get<Collider>() is { IsTrigger: true })
                problems.Add($"{PathOf(node)} is a loot box with a trigger collider; it must be solid");
        }
    }

    /// <summary>Zero means "unset" to the camera and to loot: no lane at z = 0, no floor at y = 0.</summary>
    static void CheckZeros(World world, List<string> problems)
    {
        var platforms = new List<Platform>();
        world.FindComponents(platforms);
        foreach (var p in platforms)
        {
            if (!p.platformCenter.Exists())
            {
                problems.Add($"{PathOf(p.Node)} has no lane centre");
                continue;
            }
            if (MathF.Abs(p.platformCenter.Position.Z) < 0.05f)
                problems.Add($"{PathOf(p.Node)} has its lane at z = 0");
            if (p.Node.Get<BoxCollider>() is { } box && MathF.Abs(box.Bounds.Max.Y) < 0.05f)
                problems.Add($"{PathOf(p.Node)} has its floor at y = 0");
            if (!p.platformTrigger.Exists() || p.platformTrigger.platform != p)
                problems.Add($"{PathOf(p.Node)} has no surface volume of its own");
        }
    }

    /// <summary>The camera, lights and starts of a level.</summary>
    static void CheckLevel(World world, List<string> problems)
    {
        var camera = world.Find(GameCamera.ObjectName)?.Get<GameCamera>();
        if (camera is null)
            problems.Add($"no active \"{GameCamera.ObjectName}\" with its camera");
        if (world.Find(LightsGroup.ObjectName)?.Get<LightsGroup>() is null)
            problems.Add($"no active \"{LightsGroup.ObjectName}\" with the player's lights");
        if (world.Find(GameUICanvas.ObjectName)?.Get<GameUICanvas>() is null)
            problems.Add($"no active \"{GameUICanvas.ObjectName}\" with the HUD");

        var surfaces = new List<PlatformsTriger>();
        world.FindComponents(surfaces);
        bool OnSurface(Vector3 feet) => surfaces.Exists(s => s.boxCollider is { } box && box.Bounds.Contains(feet));

        var start = world.Find("PlayerStart");
        if (start is null)
            problems.Add("no \"PlayerStart\"");
        else
        {
            if (!OnSurface(start.Position + new Vector3(0, 0.1f, 0)))
                problems.Add($"the player start at {start.Position} is not inside a surface volume");
            if (camera is not null && MathF.Abs(start.Position.Z - camera.Node.Position.Z - CameraDistance) > CameraDistanceSlack)
                problems.Add($"the game camera stands {start.Position.Z - camera.Node.Position.Z:0.#} in front of the start's lane, not about {CameraDistance}");
        }

        foreach (var point in AllNodes(world).Where(n => n.Name == "RevivePoint"))
        {
            var feet = point.Get<BoxCollider>() is { } box ? box.Bounds.Center with { Y = box.Bounds.Min.Y + 0.1f } : point.Position;
            if (!OnSurface(feet))
                problems.Add($"the revive point at {point.Position} is not over a surface volume");
        }

        // A revive takes a wave's or a room's aliens away and leaves it unwinnable: a death there starts it again.
        var challenge = world.FindComponent<Gameplay.Level.Challenges.SpawnTriggerChalenge>() is not null ||
            world.FindComponent<Gameplay.Level.Challenges.StartRoomChalenge>() is not null;
        if (challenge && AllNodes(world).Any(n => n.Name == "RevivePoint"))
            problems.Add("a wave or room challenge has a revive point");

        // A revive or a start inside a spawn volume sets its ambush off on the hero as he appears.
        var spawns = new List<SpawnTrigger>();
        world.FindComponents(spawns);
        var points = AllNodes(world).Where(n => n.Name is "RevivePoint" or "PlayerStart").ToList();
        foreach (var point in points)
            foreach (var spawn in spawns)
                if (spawn.Node.Get<BoxCollider>() is { } box && box.Bounds.Contains(point.Position + new Vector3(0, 0.1f, 0)))
                    problems.Add($"the {point.Name} at {point.Position} lies inside the spawn volume {PathOf(spawn.Node)}");

        // The hero can never leave the world sideways: a solid wall stands beyond every start and revive point on the
        // left and beyond the gate on the right.
        var walls = AllNodes(world).Where(n => n.Name == "EndWall" && n.Get<BoxCollider>() is { IsTrigger: false }).Select(n => n.Get<BoxCollider>()!.Bounds).ToList();
        if (points.Count > 0 && !walls.Exists(w => w.Max.X <= points.Min(p => p.Position.X)))
            problems.Add("no end wall closes the level on the left of its start and revive points");
        var gate = world.FindComponent<LevevelCompleteTrigger>();
        if (gate is not null && !walls.Exists(w => w.Min.X >= gate.Node.Position.X))
            problems.Add($"no end wall closes the level on the right of its gate at x {gate.Node.Position.X:0.#}");

        CheckGaps(world, walls, problems);

        var ladders = new List<LadderTriger>();
        world.FindComponents(ladders);
        foreach (var ladder in ladders)
        {
            if (!ladder.FirstStepPosition.Exists() || !ladder.LastStepPosition.Exists() || !ladder.GroundPosition.Exists())
            {
                problems.Add($"{PathOf(ladder.Node)} lacks a rung or its top standing place");
                continue;
            }
            // The floor at the foot lies 0.7 in front, where a climber who jumps off lands.
            var foot = ladder.FirstStepPosition.Position;
            if (!OnSurface(new Vector3(foot.X, foot.Y + 0.1f, foot.Z - 0.7f)))
                problems.Add($"{PathOf(ladder.Node)} has no floor 0.7 in front of its foot");
            if (!OnSurface(ladder.GroundPosition.Position + new Vector3(0, 0.05f, 0)))
                problems.Add($"{PathOf(ladder.Node)} puts the climber off its top onto no surface");
        }

        // Prompts share the HUD's one panel, so no two volumes overlap.
        var prompts = new List<Level.Tutorial.TutorTexttrigger>();
        world.FindComponents(prompts);
        for (var i = 0; i < prompts.Count; i++)
            for (var j = i + 1; j < prompts.Count; j++)
                if (prompts[i].Node.Get<BoxCollider>() is { } a && prompts[j].Node.Get<BoxCollider>() is { } b && Overlap(a.Bounds, b.Bounds))
                    problems.Add($"the prompts {PathOf(prompts[i].Node)} and {PathOf(prompts[j].Node)} overlap");
    }

    /// <summary>Gaps narrower than this along x are stepped over, units.</summary>
    const float NarrowestGap = 0.3f;

    /// <summary>
    /// The hero can never fall out of the world: between the end walls, wherever no floor's box reaches, a kill
    /// volume or water lies under the gap.
    /// </summary>
    static void CheckGaps(World world, List<Bounds> walls, List<string> problems)
    {
        if (walls.Count < 2)
            return;
        var left = walls.Min(w => w.Max.X);
        var right = walls.Max(w => w.Min.X);
        var platforms = new List<Platform>();
        world.FindComponents(platforms);
        var floors = platforms.Select(p => p.Node.Get<BoxCollider>()).OfType<BoxCollider>().Where(b => !b.IsTrigger).Select(b => b.Bounds).ToList();
        var catchers = new List<Bounds>();
        foreach (var node in AllNodes(world))
            if ((node.Get<Gameplay.Level.Hazards.deathTrigger>() is not null || node.Get<Water>() is not null) && node.Get<BoxCollider>() is { } box)
                catchers.Add(box.Bounds);
        // A deck's lane hands a walker off its end to the lane below, so a gap is where no floor of any lane reaches.
        var covered = floors.Select(f => (f.Min.X, f.Max.X)).Concat(catchers.Select(c => (c.Min.X, c.Max.X))).OrderBy(r => r.Item1).ToList();
        var reached = left;
        foreach (var (from, to) in covered)
        {
            if (from - reached > NarrowestGap && reached < right)
                problems.Add($"the floors break off from x {reached:0.#} to {MathF.Min(from, right):0.#} with no kill volume or water below");
            reached = MathF.Max(reached, to);
        }
        if (right - reached > NarrowestGap)
            problems.Add($"the floors end at x {reached:0.#}, short of the end wall at {right:0.#}, with no kill volume or water below");
    }

    /// <summary>Two boxes share a volume; boxes that only touch do not.</summary>
    static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X - 1e-3f && b.Min.X < a.Max.X - 1e-3f && a.Min.Y < b.Max.Y - 1e-3f && b.Min.Y < a.Max.Y - 1e-3f
        && a.Min.Z < b.Max.Z - 1e-3f && b.Min.Z < a.Max.Z - 1e-3f;
}
