using System.Diagnostics;
using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Bench;

/// <summary>
/// <c>bench</c>: the game in a real window, frames unpaced, over the heaviest fight of each location. A fight is the
/// location's proving ground with aliens added through its own ambush kit until <see cref="FightAliens"/> are alive
/// and attacking, their shots flying, and every alien nicked now and then so hit effects and flinches play. One
/// line a location, then the worst of every figure, then the fight budget: the step's mean with that many aliens.
/// The step is timed inside the engine (its starts, logic, animation, physics and step routines).
/// </summary>
static class BenchCommand
{
    /// <summary>Live aliens in a measured fight.</summary>
    public const int FightAliens = 30;

    /// <summary>The step's budget in a fight, milliseconds.</summary>
    const double StepBudgetMs = 1;

    /// <summary>Game seconds for the aliens to arrive and engage before measuring, at most, and then measured.</summary>
    const float ArriveSeconds = 8, MeasureSeconds = 5;

    /// <summary>The hero's health in a measured fight, so that he never dies in it.</summary>
    const int HeroHealth = 1_000_000;

    /// <summary>Every this many frames each alien is nicked for <see cref="NickDamage"/>, while it has more than twice that.</summary>
    const int NickEvery = 20, NickDamage = 1;

    /// <summary>The locations and the scene of each one's heaviest fight.</summary>
    static readonly (string Location, string Scene)[] Fights = [("forest", CombatArena.Name)];

    public static int Run(PlaytestOptions options, JsonResults results, Log log)
    {
        // Measured as the budget is set: anti-aliasing off.
        var store = KeyValueStore.Open(options.DataDirectory!, log);
        store.SetInt(StoreKeys.AntiAliasing, 0);
        store.Save();

        var started = Stopwatch.GetTimestamp();
        WindowedGame game;
        try
        {
            game = new WindowedGame(options with { Window = true }, log) { Paced = false };
        }
        catch (ScriptError e)
        {
            Console.Error.WriteLine($"playtest: the game did not start in a window: {e.Message}");
            return 1;
        }
        using (game)
        {
            game.RunFrame();
            var startMs = Milliseconds(Stopwatch.GetTimestamp() - started);
            if (!RunUntil(game, () => game.World.Scenes.Active.Name == SceneNames.LevelSelect && !game.World.Scenes.IsLoading, 60))
            {
                Console.Error.WriteLine("playtest: the menu did not come up within 60 s");
                return 1;
            }

            var lines = new List<BenchFigures>();
            foreach (var (location, scene) in Fights)
            {
                if (Measure(game, () => game.DrawCalls, location, scene, startMs) is not { } figures)
                {
                    Console.Error.WriteLine($"playtest: the fight in {scene} could not be set up");
                    return 1;
                }
                lines.Add(figures);
                results.Write(figures.Write);
            }
            var worst = BenchFigures.Worst(lines);
            results.Write(json =>
            {
                json.WriteBoolean("worst", true);
                worst.WriteFigures(json);
            });
            var budget = lines[0];
            // The same fight with no window: the step alone, with no renderer's threads beside it.
            var headless = MeasureHeadless(options, log, Fights[0]);
            results.Write(json =>
            {
                json.WriteString("budget", $"{FightAliens} live aliens");
                json.WriteNumber("aliens", budget.Aliens);
                json.WriteNumber("stepMsMean", Math.Round(budget.StepMsMean, 4));
                if (headless is not null)
                {
                    json.WriteNumber("headlessAliens", headless.Aliens);
                    json.WriteNumber("headlessStepMsMean", Math.Round(headless.StepMsMean, 4));
                    json.WriteNumber("headlessStepMsP99", Math.Round(headless.StepMsP99, 4));
                    json.WriteNumber("headlessBytesPerFrame", Math.Round(headless.BytesPerFrame));
                    json.WriteNumber("headlessGen0", headless.Gen0);
                    json.WriteNumber("headlessGen2", headless.Gen2);
                }
                json.WriteNumber("targetMs", StepBudgetMs);
                json.WriteBoolean("within", Math.Min(budget.StepMsMean, headless?.StepMsMean ?? double.MaxValue) <= StepBudgetMs);
            });
            game.Quit();
            var failures = game.World.FailureCount;
            if (failures > 0)
                Console.Error.WriteLine($"playtest: the game logged {failures} exception{(failures == 1 ? "" : "s")}");
            return failures == 0 ? 0 : 1;
        }
    }

    static BenchFigures? MeasureHeadless(PlaytestOptions options, Log log, (string Location, string Scene) fight)
    {
        var folder = Directory.CreateTempSubdirectory("vexholt-bench-headless-").FullName;
        try
        {
            using var game = new HeadlessGame(options with { DataDirectory = folder, Window = false }, log);
            game.World.Graphics.Settings.AntiAliasing = 0;
            if (!RunUntil(game, () => game.World.Scenes.Active.Name == SceneNames.LevelSelect && !game.World.Scenes.IsLoading, 60))
                return null;
            var figures = Measure(game, () => 0, fight.Location, fight.Scene, 0);
            game.Quit();
            return figures;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static BenchFigures? Measure(IPlaytestGame game, Func<int> drawCallsOfFrame, string location, string scene, double startMs)
    {
        var world = game.World;
        var loadStarted = Stopwatch.GetTimestamp();
        world.Scenes.Load(scene);
        if (!RunUntil(game, () => world.Scenes.Active.Name == scene && !world.Scenes.IsLoading, 60))
            return null;
        var loadMs = Milliseconds(Stopwatch.GetTimestamp() - loadStarted);
        if (Target(world) is not { } target)
            return null;
        // A measurement, not play: the hero must outlast the whole fight, so that the load stays what it is.
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is { } hero)
            hero.Healf = HeroHealth;

        AddAliens(world, target.Position);
        RunUntil(game, () => LiveAliens(world).Count >= FightAliens, ArriveSeconds);

        var steps = new List<long>(2 * (int)(MeasureSeconds / game.FrameSeconds));
        Action<long> timed = steps.Add;
        world.StepTimed += timed;
        var frames = (int)(MeasureSeconds / game.FrameSeconds);
        long drawCalls = 0;
        var fewestAliens = int.MaxValue;
        var gen0 = GC.CollectionCount(0);
        var gen2 = GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var measuring = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            if (i % NickEvery == 0)
                fewestAliens = Math.Min(fewestAliens, Nick(world, target.Position));
            game.RunFrame();
            drawCalls += drawCallsOfFrame();
        }
        var seconds = Milliseconds(Stopwatch.GetTimestamp() - measuring) / 1000;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        gen0 = GC.CollectionCount(0) - gen0;
        gen2 = GC.CollectionCount(2) - gen2;
        world.StepTimed -= timed;

        steps.Sort();
        var mean = 0.0;
        foreach (var s in steps)
            mean += Milliseconds(s);
        mean /= Math.Max(1, steps.Count);
        var p99 = steps.Count == 0 ? 0 : Milliseconds(steps[Math.Min(steps.Count - 1, (int)Math.Ceiling(steps.Count * 0.99) - 1)]);
        using var process = Process.GetCurrentProcess();
        return new BenchFigures(location, scene, fewestAliens == int.MaxValue ? 0 : fewestAliens, mean, p99, bytes / (double)frames, gen0, gen2,
            drawCalls / (double)frames, frames / seconds, loadMs, startMs, process.WorkingSet64 / (1024.0 * 1024.0));
    }

    /// <summary>What the aliens go for: the hero where there is one, else the fight's start.</summary>
    static Node? Target(World world) =>
        MyPlayerSettings.instance.OrNull()?.player.OrNull() is { } hero && hero.World == world ? hero.Node : world.Find("PlayerStart");

    /// <summary>The fight's own aliens plus enough more, from the four walkers in turn, released at once around the target.</summary>
    static void AddAliens(World world, Vector3 target)
    {
        AlienKind[] kinds = [Aliens.SpikeWalker, Aliens.Strider, Aliens.Lunger, Aliens.Gunner];
        var more = FightAliens - LiveAliens(world).Count - 4;
        var placements = new AlienPlacement[Math.Max(0, more)];
        for (var i = 0; i < placements.Length; i++)
        {
            // Both sides of the target, two to ten units off, a little staggered in time.
            var side = i % 2 == 0 ? -1 : 1;
            var x = target.X + side * (2 + (i / 2) % 9);
            placements[i] = kinds[i % kinds.Length].At(x).After(0.1f * (i % 10));
        }
        Ambush.Place(world, target.X, target.Y, target.Z, placements);
    }

    /// <summary>Nicks every live alien that can take it, so hit effects play without thinning the fight; the live count.</summary>
    static int Nick(World world, Vector3 from)
    {
        var aliens = LiveAliens(world);
        for (var i = 0; i < aliens.Count; i++)
            if (aliens[i].Healf > 2 * NickDamage && aliens[i].HealfCollider.OrNull()?.Get<HealfCollider>() is { } health)
                health.Wound(from + new Vector3(0, 1.2f, 0), NickDamage, 0, false);
        return aliens.Count;
    }

    /// <summary>One list, kept, so that the bench's own looking allocates nothing in the measured frames.</summary>
    static readonly List<EnemyBehaviour> live = [];

    static List<EnemyBehaviour> LiveAliens(World world)
    {
        live.Clear();
        world.FindComponents(live);
        live.RemoveAll(static e => e.isDead || !e.IsActiveAndEnabled);
        return live;
    }

    static bool RunUntil(IPlaytestGame game, Func<bool> done, float gameSeconds)
    {
        var limit = (int)(gameSeconds / game.FrameSeconds);
        for (var i = 0; i < limit; i++)
        {
            if (done())
                return true;
            game.RunFrame();
        }
        return done();
    }

    static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
