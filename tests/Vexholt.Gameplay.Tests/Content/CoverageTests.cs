using System.Reflection;
using Vexholt.Content;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;

namespace Vexholt.Gameplay.Tests.ContentWiring;

/// <summary>
/// Every alien kind and every level object the game has is met somewhere in the campaign: each appears in at least
/// one registered regular level. Those meant only as scenery, as a base or for the daily challenges are listed with
/// their reason. A failure names every kind and object no level has.
/// </summary>
public class CoverageTests
{
    /// <summary>Level objects no regular level needs to hold, and why.</summary>
    static readonly Dictionary<Type, string> NotForLevels = new()
    {
        [typeof(Level.Loot.LootBoxBase)] = "the base of the loot boxes",
        [typeof(Level.Props.Damage)] = "the base of the breakables",
        [typeof(Alien15FlyingGroup)] = "the biters' flock is scenery",
        [typeof(Level.Loot.Gcoin)] = "a coin dropped by aliens and crates in play, never placed",
        [typeof(Level.Loot.CoinsForse)] = "the push of a dropped coin, never placed",
        [typeof(Level.Props.ObjectDestruction)] = "on the debris of a break, made in play",
        [typeof(Level.Weather.TextureTilingController)] = "keeps a stretched piece of scenery's texture at its size",
    };

    /// <summary>Namespaces whose components are things a player meets in a level.</summary>
    static readonly string[] LevelNamespaces =
    [
        "Vexholt.Gameplay.Level", "Vexholt.Gameplay.Level.Objects", "Vexholt.Gameplay.Level.Props",
        "Vexholt.Gameplay.Level.Hazards", "Vexholt.Gameplay.Level.Weather", "Vexholt.Gameplay.Level.Loot",
    ];

    [Fact]
    public void EveryAlienKindAndLevelObjectIsMetInSomeLevel()
    {
        var world = new World();
        GameContent.Register(world);
        var levels = new List<string>();
        for (var n = 1; n <= 99; n++)
            if (world.Scenes.Has($"Level_{n}"))
                levels.Add($"Level_{n}");

        var met = new HashSet<Type>();
        var templates = new HashSet<Template>();
        foreach (var level in levels)
        {
            var scene = new World();
            GameContent.Register(scene);
            scene.Scenes.Load(level);
            scene.RunFrame(Engine.Scenes.Clock.StepSeconds);
            foreach (var root in scene.Roots)
                Walk(root, node =>
                {
                    foreach (var component in node.Components)
                        met.Add(component.GetType());
                    if (node.Get<EnemySpawner>() is { Enemy: { } enemy })
                        templates.Add(enemy);
                });
        }

        var missing = new List<string>();
        foreach (var kind in typeof(Aliens).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.PropertyType == typeof(AlienKind)))
            if (!templates.Contains(((AlienKind)kind.GetValue(null)!).Template))
                missing.Add($"the alien {kind.Name}");
        if (!templates.Contains(FlyingAliens.Alien14))
            missing.Add("the boss (Alien14)");
        if (!met.Contains(typeof(Alien2)))
            missing.Add("the emplacement (Alien2)");
        foreach (var type in typeof(Level.Platform).Assembly.GetTypes())
            if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && LevelNamespaces.Contains(type.Namespace)
                && !NotForLevels.ContainsKey(type) && !met.Contains(type))
                missing.Add($"the level object {type.Name}");
        Assert.True(missing.Count == 0, $"in no level of {string.Join(", ", levels)}:\n  " + string.Join("\n  ", missing));
    }

    static void Walk(Node node, Action<Node> visit)
    {
        visit(node);
        foreach (var child in node.Children)
            Walk(child, visit);
    }
}
