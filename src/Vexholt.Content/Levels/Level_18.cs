using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics;
using static Vexholt.Content.Levels.Locations.SnowPass;

namespace Vexholt.Content.Levels;

/// <summary>
/// The eighteenth level, the open quarry above the mine: the bomber, met alone on the first terrace, floats over the
/// hero and drops the bombs it grows while he climbs the quarry's terraces by a ladder and the ore lift to the rim.
/// Stars: one over the fallen beam on the first terrace; one over the lift's shaft, for whoever looks up as it comes
/// to the rim; one on top of the rock stack at the rim, up its ladder and off its far side.
/// </summary>
public static class Level_18
{
    public const string Name = "Level_18";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 150f;

    /// <summary>The terraces' tops: the first, up the ladder, and the rim, up the lift.</summary>
    const float TerraceTop = Floor + 3.2f, RimTop = TerraceTop + 4.4f;

    /// <summary>Where the ladder stands at the first terrace's face, and the lift at the rim's.</summary>
    const float LadderAt = 34f, LiftAt = 70f;

    /// <summary>The rock stack on the rim, its ladder's foot and its top.</summary>
    const float StackAt = 104f, StackTop = RimTop + 3.4f, StackEnd = 109f;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = SnowPass.OpenLevel(world, Start, End);
        const Gameplay.Level.PlatformsTriger.GroundSoundEnum snow = Gameplay.Level.PlatformsTriger.GroundSoundEnum.Snow;

        // The quarry's floor: a strider and a walker among the spoil heaps.
        StartCamp(level, Start, LadderAt + 0.6f);
        level.Crate(3, FrontLane, Floor, LootTemplates.Coin, lootCount: 44, strength: 30, size: 1.5f, yaw: 6);
        level.Ambush(6, FrontLane, Floor, Aliens.Strider.At(20), Aliens.SpikeWalker.At(23).After(1));
        level.Crate(13, FrontLane, Floor, LootTemplates.Coin, lootCount: 44, strength: 30, size: 1.5f, yaw: -5);
        SnowMine.Cart(level, 27, FrontLane, Floor, seed: 2);
        SnowMine.Rails(level, 18, LadderAt, FrontLane, Floor);
        level.Crate(29.5f, FrontLane, Floor, LootTemplates.Coin, lootCount: 42, strength: 20, size: 1.45f, yaw: 9);

        // Up the ladder to the first terrace, where the bomber comes alone.
        level.Ladder(LadderAt, FrontLane, Floor, TerraceTop);
        level.CameraCentred(LadderAt - 1.2f, LadderAt + 1.2f, FrontLane + LevelBuilder.LadderSetBack, Floor);
        level.Floor(LadderAt + 0.6f, LiftAt - LevelBuilder.LiftWidth / 2, FrontLane, TerraceTop, FloorStyle.Snow, bank: TerraceTop - Floor + 3, seed: 3, sound: snow);
        level.NoDrop(LadderAt + 0.6f, LadderAt + 2.6f, FrontLane, TerraceTop);
        level.RevivePoint(38.5f, FrontLane, TerraceTop);
        level.Ambush(40, FrontLane, TerraceTop, Aliens.Bomber.At(47));
        level.Crate(44, FrontLane, TerraceTop, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: -6);
        // A beam fallen from the quarry's staging, the first star over it.
        level.Log(53, FrontLane, TerraceTop, seed: 4);
        level.Star(53, TerraceTop + 2.6f, FrontLane);
        level.Crate(58, FrontLane, TerraceTop, LootTemplates.Coin, lootCount: 44, strength: 30, size: 1.5f, yaw: 4);
        level.RevivePoint(61, FrontLane, TerraceTop);
        level.Ambush(62, FrontLane, TerraceTop, Aliens.Lunger.At(67.5f));

        // The ore lift up the rim's face, its switches on both floors; a star over its shaft.
        level.Lift(LiftAt, FrontLane, TerraceTop, RimTop, lowerSwitch: -1.8f, upperSwitch: 2.6f);
        level.CameraCentred(LiftAt - LevelBuilder.LiftWidth / 2, LiftAt + LevelBuilder.LiftWidth / 2, FrontLane, TerraceTop);
        level.Star(LiftAt - 0.9f, RimTop + 2.5f, FrontLane);

        // The rim: the bomber with walkers, the rock stack and its star, and the gate.
        level.Floor(LiftAt + LevelBuilder.LiftWidth / 2 + 0.02f, End + 12, FrontLane, RimTop, FloorStyle.Snow, bank: RimTop - Floor + 3, seed: 5, sound: snow);
        level.RevivePoint(75, FrontLane, RimTop);
        level.Ambush(77, FrontLane, RimTop, Aliens.SpikeWalker.At(88), Aliens.Bomber.At(86).After(0.5f), Aliens.Lunger.At(92).After(2));
        level.Crate(82, FrontLane, RimTop, LootTemplates.Coin, lootCount: 44, strength: 30, size: 1.5f, yaw: -7);
        level.Crate(96, FrontLane, RimTop, LootTemplates.Coin, lootCount: 42, strength: 30, size: 1.5f, yaw: 5);
        level.Ladder(StackAt, FrontLane, RimTop, StackTop);
        level.CameraCentred(StackAt - 1.2f, StackAt + 1.2f, FrontLane + LevelBuilder.LadderSetBack, RimTop);
        level.Floor(StackAt + 0.6f, StackEnd, FrontLane, StackTop, FloorStyle.Snow, bank: StackTop - RimTop + 0.4f, seed: 6, sound: snow);
        level.Star(StackEnd - 1.2f, StackTop + 0.9f, FrontLane);
        level.RevivePoint(113, FrontLane, RimTop);
        level.Ambush(115, FrontLane, RimTop, Aliens.Bomber.At(124), Aliens.Strider.At(128).After(1), Aliens.SpikeWalker.At(131).After(2));
        level.Crate(120, FrontLane, RimTop, LootTemplates.Coin, lootCount: 44, strength: 30, size: 1.5f, yaw: 8);
        level.Crate(135, FrontLane, RimTop, LootTemplates.Coin, lootCount: 42, strength: 20, size: 1.45f, yaw: -4);
        ForestOutpost.Lantern(world, level.Scenery, 139, FrontLane);
        level.LevelEnd(142, FrontLane, RimTop);
        QuarryFaces(level);
        level.Hud();
        level.CombineScenery();
    }

    /// <summary>
    /// The quarry's cut faces behind the lane, a step for each terrace: tall behind the floor and the first terrace,
    /// lower behind the rim, so the firs and peaks show over it; snowbound rocks along their feet.
    /// </summary>
    static void QuarryFaces(LevelBuilder level)
    {
        var world = level.World;
        var behind = FrontLane + LevelBuilder.BackReach + 2.4f;
        (float From, float To, float Foot, float Top)[] faces =
        [
            (Start - 16, LadderAt, Floor, RimTop + 1.5f),
            (LadderAt, LiftAt, TerraceTop, RimTop + 2.5f),
            (LiftAt, End + 16, RimTop, RimTop + 2.2f),
        ];
        for (var i = 0; i < faces.Length; i++)
        {
            var (from, to, foot, top) = faces[i];
            // Cut in pieces a few steps long: one rock stretched along a whole terrace reads as a flat grey sheet.
            var pieces = (int)MathF.Ceiling((to - from) / FacePiece);
            var piece = (to - from) / pieces;
            for (var p = 0; p < pieces; p++)
                Props.Place(world, "Quarry face", Models.Scenery.Overhangs.Cliff(piece + 1.5f, 3f, top - foot + 2 + (p % 2) * 0.8f, 20 + i * 3 + p % 3).Tinted(QuarryStone),
                    new Vector3(from + piece * (p + 0.5f), foot - 1, behind + (p % 2) * 0.3f), parent: level.Scenery);
            for (var x = from + 3; x < to - 2; x += 9)
                Props.Place(world, "Quarry rock", SnowModels.SnowRock((int)x % 4, 1.2f), new Vector3(x, foot - 0.1f, behind - 1.6f), yaw: x * 23, parent: level.Scenery);
        }
    }

    /// <summary>Units along x of one piece of a quarry face, at most.</summary>
    const float FacePiece = 9f;

    /// <summary>The quarry's cut stone, paler and warmer than the mine's rock.</summary>
    static readonly Color QuarryStone = Color.Hex("#b4b8c4");

    static void Prepare()
    {
        SnowPass.Prepare();
        SnowMine.Prepare();
        _ = LiftModel.Deck(LevelBuilder.LiftWidth, 3);
    }
}
