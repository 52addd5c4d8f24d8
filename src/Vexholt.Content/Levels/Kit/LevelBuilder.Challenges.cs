using Vexholt.Content.Effects;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level.Challenges;

namespace Vexholt.Content.Levels.Kit;

/// <summary>
/// The daily challenges' pieces: the start line of a timed run, the three rooms of a room challenge with their doors
/// and exits, smoke walls, and the wave room. A challenge has no revive point: a death starts it again.
/// </summary>
public sealed partial class LevelBuilder
{
    /// <summary>Height and depth of a challenge's start volume: nothing jumps over it or walks round it.</summary>
    const float ChallengeTriggerHeight = 30f, ChallengeTriggerDepth = 12f;

    /// <summary>How far in front of its door or smoke an exit's volume starts, and its width along x; units.</summary>
    const float ExitReach = 2.2f;

    /// <summary>The smoke's tint: the aliens' violet, thinned to a haze.</summary>
    static readonly Color SmokeTint = Color.Hex("#b48cf0"), SmokeGlow = Color.Hex("#a05cff");

    /// <summary>
    /// The start line of a timed run at <paramref name="at"/>: walking through gives <paramref name="seconds"/> to
    /// reach the level end. An arch with an amber lamp marks it.
    /// </summary>
    public StartChalengeTimer TimedRun(float at, float lane, float floor, float seconds)
    {
        StartArch(at, lane, floor);
        return ChallengeVolume("TimedRun", at, lane, floor).Add<StartChalengeTimer>(t => t.MaxTime = seconds);
    }

    /// <summary>
    /// The start of a room challenge at <paramref name="at"/>: <paramref name="seconds"/> for three rooms, the first
    /// room's aliens released as the player walks in.
    /// </summary>
    public StartRoomChalenge RoomChallenge(float at, float lane, float floor, float seconds, params AlienPlacement[] firstRoom)
    {
        StartArch(at, lane, floor);
        var group = RoomAliens(1, at, lane, floor, firstRoom);
        return ChallengeVolume("RoomChallenge", at, lane, floor).Add<StartRoomChalenge>(t =>
        {
            t.MaxTime = seconds;
            t.spawnersGroup = group;
        });
    }

    /// <summary>The way into room <paramref name="room"/> at <paramref name="at"/>: the HUD's bar moves to it and its aliens come.</summary>
    public NextRoomChalenge NextRoom(float at, float lane, float floor, int room, params AlienPlacement[] aliens)
    {
        var group = RoomAliens(room, at, lane, floor, aliens);
        return ChallengeVolume($"Room {room}", at, lane, floor).Add<NextRoomChalenge>(n =>
        {
            n.room = room;
            n.spawnersGroup = group;
        });
    }

    /// <summary>A room's exit through a sliding gate at <paramref name="x"/>, which opens once the room is clear.</summary>
    public OpenDoorTrigger RoomDoor(float x, float lane, float floor)
    {
        var gate = SlidingGate(x, lane, floor);
        return ExitVolume("Room door", x, lane, floor).Add<OpenDoorTrigger>(t => t.door = gate);
    }

    /// <summary>A room's exit through a smoke wall at <paramref name="x"/>, which lifts once the room is clear.</summary>
    public OpenWallTrigger RoomSmoke(float x, float lane, float floor)
    {
        var wall = SmokeWall(x, lane, floor);
        return ExitVolume("Room smoke", x, lane, floor).Add<OpenWallTrigger>(t => t.WaveColliderAndSmoke.Add(wall));
    }

    /// <summary>
    /// A wave room between the player's entry at <paramref name="entry"/> and its smoke wall at <paramref name="exit"/>:
    /// three waves of aliens against <paramref name="seconds"/>, never more than <paramref name="onScreen"/> at once
    /// once a wave's first have come. Won, the wall lifts and <paramref name="levelEnd"/>, off till then, switches on.
    /// </summary>
    public SpawnTriggerChalenge WaveRoom(float entry, float exit, float lane, float floor, float seconds, int onScreen, Node levelEnd,
        AlienPlacement[] first, AlienPlacement[] second, AlienPlacement[] third)
    {
        var room = World.CreateNode("WaveRoom", new Vector3((entry + exit) / 2, floor, lane));
        var waves = new Node[3];
        var groups = new[] { first, second, third };
        for (var w = 0; w < 3; w++)
        {
            waves[w] = room.AddChild($"Wave{w + 1}");
            Templates.Enemies.Ambush.Points(World, waves[w], floor, lane, groups[w]);
        }
        var locker = CameraCentred(entry, exit, lane, floor);
        var wall = SmokeWall(exit, lane, floor);
        StartArch(entry, lane, floor);
        return ChallengeVolume("WaveRoom", entry, lane, floor).Add<SpawnTriggerChalenge>(t =>
        {
            t.MaxTime = seconds;
            t.MaxEnemyCountOnScreen = onScreen;
            t.Wave1 = waves[0];
            t.Wave2 = waves[1];
            t.Wave3 = waves[2];
            t.CameraLocker = locker.Node;
            t.LevelCompleteTrigger = levelEnd;
            t.WaveColliderAndSmoke.Add(wall);
        });
    }

    /// <summary>
    /// A wall of violet smoke across the lanes at <paramref name="x"/> that stops the player until it is lifted: a
    /// solid box, rising haze along its width and a glow at its foot.
    /// </summary>
    public WaveColliderAndSmoke SmokeWall(float x, float lane, float floor)
    {
        const float Height = 6f, Depth = FrontReach + BackReach + 1f;
        var node = Block("Smoke wall", new Vector3(x, floor + Height / 2, lane), new Vector3(0.8f, Height, Depth), Mechanisms);
        var emitters = new List<ParticleEmitter>();
        for (var i = 0; i < 4; i++)
        {
            var z = -Depth / 2 + 0.5f + i * (Depth - 1) / 3;
            emitters.Add(node.AddChild("Smoke", n => n.LocalPosition = new Vector3(0, -Height / 2, z)).Add<ParticleEmitter>(e =>
            {
                e.Material = EffectMaterials.Smoke;
                e.Looping = true;
                e.PlayOnEnable = true;
                e.Prewarm = 3;
                e.Rate = 22;
                e.MaxParticles = 120;
                e.Lifetime = new Vector2(2.2f, 3.2f);
                e.Speed = new Vector2(0.8f, 1.5f);
                e.Spread = 10;
                e.Radius = 0.35f;
                e.Gravity = -0.05f;
                e.Drag = 0.3f;
                e.StartSize = new Vector2(0.8f, 1.2f);
                e.EndScale = 2.4f;
                e.StartColor = SmokeTint.WithAlpha(0.55f);
                e.EndColor = SmokeTint.WithAlpha(0);
            }));
        }
        var glow = node.AddChild("Glow", n => n.LocalPosition = new Vector3(0, -Height / 2 + 0.6f, -1.2f)).Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = SmokeGlow;
            l.Intensity = 2.2f;
            l.Range = 5f;
        });
        return node.Add<WaveColliderAndSmoke>(w =>
        {
            w.particle = emitters;
            w.collider = node.Get<Collider>();
            w.glow = glow;
        });
    }

    /// <summary>A room's aliens: their points alone under one group, their triggers across the lane at <paramref name="at"/>.</summary>
    Node RoomAliens(int room, float at, float lane, float floor, AlienPlacement[] aliens)
    {
        var root = World.CreateNode($"Room {room} aliens", new Vector3(at, floor, lane));
        var group = root.AddChild("Spawners");
        var points = Templates.Enemies.Ambush.Points(World, group, floor, lane, aliens);
        Templates.Enemies.Ambush.Triggers(root, points);
        return group;
    }

    Node ChallengeVolume(string name, float at, float lane, float floor) =>
        Volume(name, new Vector3(at, floor + ChallengeTriggerHeight / 2 - 2, lane), new Vector3(1, ChallengeTriggerHeight, ChallengeTriggerDepth), Mechanisms);

    Node ExitVolume(string name, float x, float lane, float floor) =>
        Volume(name, new Vector3(x - ExitReach / 2 - 0.4f, floor + 2, lane), new Vector3(ExitReach, 4, FrontReach + BackReach), Mechanisms);

    /// <summary>The open frame of a gate over the start line, with an amber lamp on top.</summary>
    void StartArch(float x, float lane, float floor)
    {
        const float Width = 2.4f, Height = 3.4f, Header = 0.7f;
        Model("Start arch", SlidingGateModel.Frame(Width, Height, Header), new Vector3(x, floor, lane + 0.05f));
        var lamp = Model("Start lamp", SlidingGateModel.LampGlass(), new Vector3(x, floor + Height + Header + 0.25f, lane - 0.15f),
            material: KitMaterials.Glow(ObjectColors.Signal, 1.8f), castShadows: false);
        lamp.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = ObjectColors.Signal;
            l.Intensity = 2.5f;
            l.Range = 6f;
        });
    }
}
