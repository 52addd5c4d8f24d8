using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Level.Loot;
using Vexholt.Gameplay.Players;

namespace Vexholt.Content.Levels;

/// <summary>
/// A proving ground for the fight: an open lane at dusk, the hero, every alien type but the boss coming on one at a time,
/// crates that break into loot, the pickups lying about, a stretch where the flyers keep low and a far flock in the sky.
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

    /// <summary>Seconds between two aliens coming on.</summary>
    const float WaveGap = 9f;

    static float Wave(int index) => index * WaveGap;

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
        // The invisible end walls turn the walkers back; the cliffs beyond close the view, and nothing stands in the
        // lane between the eye and a fight.

        level.PlayerStart(HeroAt, Lane, Floor);
        level.RevivePoint(HeroAt - 2, Lane, Floor);

        // The hero starts inside the ambushes' trigger, facing right. The aliens come one at a time, one every
        // WaveGap seconds: those on the ground from ahead of him, then the flyers from either side. Each is met alone
        // and in view, and a hero who fights back has put down the last before the next arrives.
        level.Ambush(HeroAt, Lane, Floor,
            Aliens.SpikeWalker.At(6f).After(Wave(0)),
            Aliens.Strider.At(8f).After(Wave(1)).Offset(pace: 1.3f),
            Aliens.Lunger.At(7f).After(Wave(2)),
            Aliens.Gunner.At(8f).After(Wave(3)),
            Aliens.Brute.At(7f).After(Wave(4)),
            Aliens.Kamikaze.At(6.5f).After(Wave(5)),
            Aliens.Leaper.At(6f).After(Wave(6)),
            Aliens.Crawler.At(6f).After(Wave(7)),
            Aliens.Bomber.At(3f).After(Wave(8)));
        level.Ambush(HeroAt, Lane, Floor,
            Aliens.Gunship.At(9f).Up(3).After(Wave(9)),
            Aliens.Sentinel.At(-9f).Up(2).After(Wave(10)),
            Aliens.Lancer.At(10f).Up(3.5f).After(Wave(11)),
            Aliens.Smoker.At(-10f).Up(2.5f).After(Wave(12)),
            Aliens.LeggedGunner.At(7f).Up(1.6f).After(Wave(13)),
            Aliens.Biter.At(-7f).Up(1.5f).After(Wave(14)),
            Aliens.Diver.At(8f).Up(4).After(Wave(15)),
            Aliens.Brood.At(-6f).Up(2).After(Wave(16)));
        // The placed gunner stands at the right end, beyond its reach of the start: it opens up as the hero goes to it.
        level.Emplacement(11f, Lane, Floor);
        // Over the left of the field the flyers keep low, in the hero's line of fire; over the right, at their height.
        level.LowSky(Start, -3f, Lane, Floor);
        // Far over the hills a flock of biters passes: the sky ahead is theirs.
        level.Flock(new Vector3(6f, Floor + 9f, Lane + 46f));

        level.Crate(2.4f, Lane + 0.9f, Floor, LootTemplates.Coin, lootCount: 5, strength: 30, size: 0.9f, yaw: 10);
        level.Crate(-2.6f, Lane + 1.1f, Floor, LootTemplates.HealthPack, strength: 20, size: 0.75f, yaw: -12);
        level.Loot(LootTemplates.AssaultRifleAmmo, 1.2f, Lane - 0.6f, Floor);
        level.Loot(LootTemplates.FragGrenades, -1.7f, Lane - 0.7f, Floor);
        // Health for the long parade, either side of the start.
        level.Loot(LootTemplates.HealthPack, -6.5f, Lane - 0.6f, Floor);
        level.Loot(LootTemplates.HealthPack, 7.5f, Lane - 0.6f, Floor);
        world.Create(LootTemplates.Star, new Vector3(0.6f, Floor + 2.9f, Lane));
        // Not a level of the campaign, so the game manager does not look for the HUD: it is handed over here.
        var hud = level.Hud();
        if (GameManager.instance.Exists())
            GameManager.instance.gameUICanvas = hud;
    }
}
