using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Levels.Locations;
using Vexholt.Content.Models.Locations;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using static Vexholt.Content.Levels.Locations.SnowPass;

namespace Vexholt.Content.Levels;

/// <summary>
/// The nineteenth level, the frozen trestle: the ore road crosses the gorge on timber trestles, through fog that
/// closes in over the drop, between platforms that rise and sink across the broken span and logs swung across the
/// deck, while fire flyers and the bomber come at the hero together. Stars: one over the deck at the first trestle's
/// start; one high in the fog on the second trestle; one in the path of the second swinging log, for whoever
/// crouches as it comes and runs while it is away.
/// </summary>
public static class Level_19
{
    public const string Name = "Level_19";

    /// <summary>The level's ends along x; the invisible walls stand here.</summary>
    const float Start = -12f, End = 140f;

    /// <summary>The trestles over the gorge and the broken span between them, along x.</summary>
    const float FirstTrestle = 20f, BrokenSpan = 46f, SecondTrestle = 56f, FarSide = 100f;

    /// <summary>How deep the trestles' legs go down into the gorge, units below the deck.</summary>
    const float GorgeDepth = 6f;

    /// <summary>Width of the span's platforms, how far their middles stand in from its edges, and the stops of their swing.</summary>
    const float PlatformWidth = 2.4f, PlatformInset = 1.4f, PlatformLow = Floor - 0.9f, PlatformHigh = Floor;

    public static SceneDefinition Definition { get; } = new(Name, Build, Prepare);

    static void Build(World world)
    {
        var level = SnowPass.OpenLevel(world, Start, End);
        const Gameplay.Level.PlatformsTriger.GroundSoundEnum snow = Gameplay.Level.PlatformsTriger.GroundSoundEnum.Snow;

        // The road to the gorge: a biter and a walker.
        StartCamp(level, Start, FirstTrestle);
        level.Crate(3, FrontLane, Floor, LootTemplates.Coin, lootCount: 56, strength: 30, size: 1.5f, yaw: 5);
        level.Ambush(6, FrontLane, Floor, Aliens.Biter.At(17).Up(1.5f), Aliens.SpikeWalker.At(19).After(1));
        level.Crate(13, FrontLane, Floor, LootTemplates.Coin, lootCount: 56, strength: 30, size: 1.5f, yaw: -6);

        // The first trestle, into the fog: a log swung across it, a diver and the bomber together.
        level.KillVolume(FirstTrestle, FarSide, Floor - GorgeDepth - 10, Floor - 4);
        level.Deck(FirstTrestle, BrokenSpan, FrontLane, Floor, Floor - GorgeDepth);
        level.RevivePoint(22, FrontLane, Floor);
        level.Star(27, Floor + 2.6f, FrontLane);
        level.FogZone(FirstTrestle + 4, FarSide - 4, FrontLane, Floor, fogStart: 8f, fogEnd: 38f);
        level.SwingingLog(34, FrontLane, Floor);
        level.RevivePoint(38.5f, FrontLane, Floor);
        level.Ambush(39.8f, FrontLane, Floor, Aliens.Diver.At(46).Up(4), Aliens.Bomber.At(47).After(1));
        level.Crate(42, FrontLane, Floor, LootTemplates.HealthPack, strength: 20, size: 1.3f, yaw: 4);

        // The broken span: two platforms rise and sink against each other over the drop.
        level.PlatformPair(BrokenSpan + PlatformInset, SecondTrestle - PlatformInset, FrontLane, PlatformLow, PlatformHigh, PlatformWidth);

        // The second trestle: biters, a diver and the bomber at once; a star high in the fog; the second log.
        level.Deck(SecondTrestle, FarSide, FrontLane, Floor, Floor - GorgeDepth);
        level.RevivePoint(58, FrontLane, Floor);
        level.Ambush(60, FrontLane, Floor, Aliens.Biter.At(68).Up(1.5f), Aliens.Bomber.At(70).After(0.5f), Aliens.Diver.At(72).Up(4).After(1.5f));
        level.Crate(64, FrontLane, Floor, LootTemplates.Coin, lootCount: 56, strength: 30, size: 1.5f, yaw: -4);
        level.Crate(76, FrontLane, Floor, LootTemplates.Coin, lootCount: 56, strength: 30, size: 1.5f, yaw: 7);
        level.Star(80, Floor + 2.7f, FrontLane);
        level.SwingingLog(90, FrontLane, Floor);
        level.Star(90, Floor + 1.2f, FrontLane);

        // The far side of the gorge, the fog thinning: the last fight and the gate.
        level.Floor(FarSide, End + 12, FrontLane, Floor, FloorStyle.Snow, seed: 3, sound: snow);
        level.FogBox(FarSide, FarSide + 2, Floor, fogStart: SnowPass.Look.FogStart, fogEnd: SnowPass.Look.FogEnd);
        level.RevivePoint(102, FrontLane, Floor);
        level.Ambush(104, FrontLane, Floor, Aliens.SpikeWalker.At(113).After(0.5f), Aliens.Bomber.At(115), Aliens.Diver.At(117).Up(4).After(1.5f));
        level.Crate(109, FrontLane, Floor, LootTemplates.Coin, lootCount: 56, strength: 30, size: 1.5f, yaw: 6);
        level.Crate(124, FrontLane, Floor, LootTemplates.Coin, lootCount: 56, strength: 30, size: 1.5f, yaw: -8);
        ForestOutpost.Lantern(world, level.Scenery, 127, FrontLane);
        level.LevelEnd(131, FrontLane, Floor);
        level.Hud();
        level.CombineScenery();
    }

    static void Prepare()
    {
        SnowPass.Prepare();
        _ = Models.Scenery.Decks.Deck(BrokenSpan - FirstTrestle, 3, GorgeDepth);
    }
}
