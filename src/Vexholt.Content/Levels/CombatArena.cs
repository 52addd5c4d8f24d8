using System.Numerics;
using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Level.Loot;
using Vexholt.Gameplay.Players;

namespace Vexholt.Content.Levels;

/// <summary>
/// A proving ground for the fight: a lane at dusk with a ledge, a wall, the hero, the four spike walkers released by an ambush, crates that break into loot and the pickups lying about.
/// Playtests and the gallery judge the aliens, their attacks, hits, deaths and the loot here.
/// </summary>
public static class CombatArena
{
    public const string Name = "CombatArena";

    /// <summary>The lane's depth and floor height (never 0, which means "unset"), as the forest outpost has them.</summary>
    public const float Lane = ForestOutpost.FrontLane;

    public const float Floor = ForestOutpost.Floor;

    /// <summary>The ends of the proving ground along x, and where the hero starts.</summary>
    const float Start = -14f, End = 14f, HeroAt = -0.6f;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    static void Build(World world)
    {
        SceneEssentials.Place(world, ForestOutpost.Music, volume: 0.5f, mainCamera: false);
        ProvingGround.Register(world, Name, "Location_ForestOutpost");
        ForestOutpost.Place(world, Start, End);
        var level = new LevelBuilder(world);
        level.Camera(Lane, x: HeroAt + 3.5f, y: Floor + 1.7f);
        level.EndWall(Start);
        level.Cliff(Start - 3.2f, Lane + 2, Floor, height: 14);
        level.EndWall(End);
        level.Cliff(End + 3.2f, Lane + 2, Floor, height: 14, seed: 13);
        level.Ground(Start - 6, End + 6, Lane, Floor);
        // Rock walls turn the walkers back before the lane's ends.
        level.RockWall(-11, Lane, Floor, width: 2.5f);
        level.RockWall(11, Lane, Floor, width: 2.5f, seed: 5);

        level.PlayerStart(HeroAt, Lane, Floor);
        level.RevivePoint(HeroAt - 2, Lane, Floor);

        // The hero starts inside the ambush's trigger, so the walkers come at once from both sides.
        level.Ambush(HeroAt, Lane, Floor,
            Aliens.SpikeWalker.At(-4.2f),
            Aliens.Strider.At(4.6f).After(0.6f).Offset(pace: 1.3f),
            Aliens.Lunger.At(-8.2f).After(1.2f),
            Aliens.Gunner.At(8.4f).After(0.3f));
        // The flyers come in after the walkers, from both sides and from above.
        level.Ambush(HeroAt, Lane, Floor,
            Aliens.Gunship.At(9f).Up(3).After(4),
            Aliens.Sentinel.At(-9f).Up(2).After(6),
            Aliens.Lancer.At(10f).Up(3.5f).After(9),
            Aliens.Smoker.At(-10f).Up(2.5f).After(12),
            Aliens.LeggedGunner.At(7f).Up(1.6f).After(15),
            Aliens.Biter.At(-7f).Up(1.5f).After(18),
            Aliens.Diver.At(8f).Up(4).After(21),
            Aliens.Brood.At(-6f).Up(2).After(24));
        // The gun-and-jaw walkers, the exploders and the bomber come in the first seconds too, one after another,
        // into the gaps the spike walkers leave around the hero, so a playtest meets each of them in view.
        level.Ambush(HeroAt, Lane, Floor,
            Aliens.Brute.At(4.6f).After(2),
            Aliens.Bomber.At(2f).After(4),
            Aliens.Kamikaze.At(-1.9f).After(5),
            Aliens.Leaper.At(3f).After(7),
            Aliens.Crawler.At(-1.7f).After(8));
        level.Emplacement(5.6f, Lane, Floor);

        level.Crate(2.4f, Lane + 0.9f, Floor, LootTemplates.Coin, lootCount: 5, strength: 30, size: 0.9f, yaw: 10);
        level.Crate(-2.6f, Lane + 1.1f, Floor, LootTemplates.HealthPack, strength: 20, size: 0.75f, yaw: -12);
        level.Loot(LootTemplates.AssaultRifleAmmo, 1.2f, Lane - 0.6f, Floor);
        level.Loot(LootTemplates.FragGrenades, -1.7f, Lane - 0.7f, Floor);
        world.Create(LootTemplates.Star, new Vector3(0.6f, Floor + 2.9f, Lane));
        // Not a level of the campaign, so the game manager does not look for the HUD: it is handed over here.
        var hud = level.Hud();
        if (GameManager.instance.Exists())
            GameManager.instance.gameUICanvas = hud;
    }
}
