using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;

namespace Vexholt.Content.Levels;

/// <summary>
/// A boss room to meet the flying boss in: the forest lane at dusk, the hero starting inside the boss's trigger (a
/// proving ground is no campaign level, so he does not walk in), the boss released over the lane to its right, its
/// brood, the wall of tendrils that holds the way shut and the gate behind it that opens when the boss is dead. The
/// boss's own music plays.
/// </summary>
public static class BossArena
{
    public const string Name = "BossArena";

    const float Start = -12f, End = 22f, HeroAt = -0.6f;

    /// <summary>Where the room begins, where the boss comes out, and the wall that holds the way.</summary>
    const float Entry = -0.5f, BossAt = 7.5f, Exit = 13f;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    static void Build(World world)
    {
        SceneEssentials.Place(world, GameSounds.BossMusic, volume: 0.6f, mainCamera: false);
        ProvingGround.Register(world, Name, "Location_ForestOutpost");
        ForestOutpost.Place(world, Start, End);
        var level = new LevelBuilder(world);
        level.Camera(CombatArena.Lane, x: HeroAt + 4f, y: CombatArena.Floor + 2.2f);
        level.EndWall(Start);
        level.Cliff(Start - 3.2f, CombatArena.Lane + 2, CombatArena.Floor, height: 14);
        level.EndWall(End);
        level.Cliff(End + 3.2f, CombatArena.Lane + 2, CombatArena.Floor, height: 14, seed: 13);
        level.Ground(Start - 6, End + 6, CombatArena.Lane, CombatArena.Floor);

        level.PlayerStart(HeroAt, CombatArena.Lane, CombatArena.Floor);
        level.RevivePoint(HeroAt - 2, CombatArena.Lane, CombatArena.Floor);

        level.BossRoom(Entry, BossAt, Exit, CombatArena.Lane, CombatArena.Floor);
        var hud = level.Hud();
        if (GameManager.instance.Exists())
            GameManager.instance.gameUICanvas = hud;
    }
}
