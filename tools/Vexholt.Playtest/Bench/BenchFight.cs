using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Playtest.Bench;

/// <summary>
/// The heaviest fight of each location, staged in its real level: the hero is set down at the level's fullest
/// ambush (the one releasing the most aliens; the last of equals, deeper in the level, where the scenery is
/// densest), which goes off as he lands in its trigger, and more walkers join until <see cref="BenchCommand.FightAliens"/>
/// are alive around him.
/// </summary>
static class BenchFight
{
    /// <summary>Each location and its level with the heaviest fight: the last level, with its finale or boss.</summary>
    public static readonly (string Location, string Scene)[] Fights =
    [
        ("forest", Level_5.Name),
        ("town", Level_10.Name),
        ("plant", Level_15.Name),
        ("snow", Level_20.Name),
        ("desert", Level_25.Name),
    ];

    /// <summary>The levels of the campaign in order, for the repeated loads.</summary>
    public static readonly string[] Levels =
    [
        Level_1.Name, Level_2.Name, Level_3.Name, Level_4.Name, Level_5.Name, Level_6.Name, Level_7.Name, Level_8.Name, Level_9.Name,
        Level_10.Name, Level_11.Name, Level_12.Name, Level_13.Name, Level_14.Name, Level_15.Name, Level_16.Name, Level_17.Name,
        Level_18.Name, Level_19.Name, Level_20.Name, Level_21.Name, Level_22.Name, Level_23.Name, Level_24.Name, Level_25.Name,
    ];

    /// <summary>Spawn points found in a scene; reused so that looking allocates little.</summary>
    static readonly List<EnemySpawner> spawners = [];

    /// <summary>The ambush node that releases the most aliens, or null in a scene with none.</summary>
    public static Node? FullestAmbush(World world)
    {
        spawners.Clear();
        world.FindComponents(spawners);
        var counts = new Dictionary<Node, int>();
        foreach (var s in spawners)
            if (s.Node.Parent is { } group)
                counts[group] = counts.GetValueOrDefault(group) + 1;
        Node? fullest = null;
        var most = 0;
        foreach (var (group, count) in counts)
            if (count > most || (count == most && fullest is not null && group.Position.X > fullest.Position.X))
            {
                fullest = group;
                most = count;
            }
        return fullest;
    }

    /// <summary>Sets the hero down at <paramref name="ambush"/>, on its floor; what the fight's aliens go for.</summary>
    public static Node? PlaceHero(World world, Node? ambush)
    {
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } hero || hero.World != world)
            return world.Find("PlayerStart");
        if (ambush is not null)
        {
            // A hand's breadth above the floor, so he lands on it rather than in it.
            hero.Node.Position = ambush.Position + new Vector3(0, 0.1f, 0);
            // Held there along the lane: every wound pushes him back, and thirty aliens' pushes would carry him off
            // the floor and out of the fight (over a ledge, or far enough for them to give up on him).
            if (hero.thisBody.OrNull() is { } body)
                body.Locks |= AxisLock.PositionX;
        }
        return hero.Node;
    }

    /// <summary>Aliens whose spawn point has started and not yet released them.</summary>
    public static int OnTheirWay(World world)
    {
        spawners.Clear();
        world.FindComponents(spawners);
        var waiting = 0;
        foreach (var s in spawners)
            if (s.IsWaitingToSpawn)
                waiting++;
        return waiting;
    }

    /// <summary>Enough walkers more, from the four in turn, released at once around the target.</summary>
    public static void AddAliens(World world, Vector3 target, int alive)
    {
        AlienKind[] kinds = [Aliens.SpikeWalker, Aliens.Strider, Aliens.Lunger, Aliens.Gunner];
        var placements = new AlienPlacement[Math.Max(0, BenchCommand.FightAliens - alive)];
        if (placements.Length == 0)
            return;
        // Both sides of the target, two to ten units off where there is floor to stand on (not over a pit, where
        // they would fall and be lost to the fight), a little staggered in time.
        var places = new List<float>();
        for (var off = 2; off <= 10; off++)
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                if (FloorAt(world, target, target.X + side * off))
                    places.Add(target.X + side * off);
        if (places.Count == 0)
            places.Add(target.X);
        for (var i = 0; i < placements.Length; i++)
            placements[i] = kinds[i % kinds.Length].At(places[i % places.Count]).After(0.1f * (i % 10));
        Ambush.Place(world, target.X, target.Y, target.Z, placements);
    }

    /// <summary>World units: how far the floor under a walker's place may lie from the target's.</summary>
    const float FloorReach = 0.6f;

    static bool FloorAt(World world, Vector3 target, float x) =>
        world.Physics.Raycast(new Vector3(x, target.Y + FloorReach, target.Z), -Vector3.UnitY, 2 * FloorReach, Layers.Mask(Layers.Ground), out _,
            hitTriggers: false);
}
