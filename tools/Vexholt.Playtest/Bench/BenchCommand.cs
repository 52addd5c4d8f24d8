using System.Diagnostics;
using System.Numerics;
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
/// <c>bench</c>: the game in a real window, frames unpaced, over the heaviest fight of each location (see
/// <see cref="BenchFight"/>): aliens alive and attacking, their shots flying, and every alien nicked now and then so
/// hit effects and flinches play. One line a location; then the campaign's levels loaded one after another, twice
/// over, each drawn a few frames, and the memory after; then the worst of every figure, the memory after the loads
/// included; then the fight budget: the step's mean with that many aliens. The step is timed inside the engine (its
/// starts, logic, animation, physics and step routines).
/// </summary>
static class BenchCommand
{
    /// <summary>Live aliens in a measured fight.</summary>
    public const int FightAliens = 30;

    /// <summary>The step's budget in a fight, milliseconds.</summary>
    const double StepBudgetMs = 1;

    /// <summary>Game seconds for the aliens to arrive and engage before measuring, at most, and then measured.</summary>
    const float ArriveSeconds = 8, MeasureSeconds = 5;

    /// <summary>Game seconds the full fight runs before it is measured.</summary>
    const float SettleSeconds = 3;

    /// <summary>Times walkers are sent for, at most, until the fight holds <see cref="FightAliens"/>.</summary>
    const int ArriveRounds = 3;

    /// <summary>Times the fight settles, at most, with those lost while settling replaced after each.</summary>
    const int SettleRounds = 3;

    /// <summary>The hero's health in a measured fight, so that he never dies in it.</summary>
    const int HeroHealth = 1_000_000;

    /// <summary>Every this many frames each alien is nicked for <see cref="NickDamage"/>, while it has more than twice that.</summary>
    const int NickEvery = 20, NickDamage = 1;

    /// <summary>Frames drawn after each of the repeated loads, so that its meshes and textures reach the card.</summary>
    const int FramesPerLoad = 3;

    /// <summary>Level loads before the memory is read again: the campaign twice over.</summary>
    public const int DefaultLoads = 50;

    /// <summary>Measures every location, or the one named by <paramref name="only"/>, then <paramref name="loads"/> level loads.</summary>
    public static int Run(PlaytestOptions options, JsonResults results, Log log, string? only = null, int loads = DefaultLoads,
        string? shots = null)
    {
        var fights = BenchFight.Fights.Where(f => only is null || f.Location == only).ToArray();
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
            // The first scene is built at the end of the first frame; the second is the first to show it.
            game.RunFrame();
            game.RunFrame();
            var startMs = Milliseconds(Stopwatch.GetTimestamp() - started);
            if (!RunUntil(game, () => game.World.Scenes.Active.Name == SceneNames.LevelSelect && !game.World.Scenes.IsLoading, 60))
            {
                Console.Error.WriteLine("playtest: the menu did not come up within 60 s");
                return 1;
            }

            var lines = new List<BenchFigures>();
            foreach (var (location, scene) in fights)
            {
                if (Measure(game, () => game.DrawCalls, location, scene, startMs,
                        shots is null ? null : Path.Combine(shots, $"{location}.png")) is not { } figures)
                {
                    Console.Error.WriteLine($"playtest: the fight in {scene} could not be set up");
                    return 1;
                }
                lines.Add(figures);
                results.Write(figures.Write);
            }
            var worst = BenchFigures.Worst(lines);
            if (loads > 0)
            {
                if (LoadMany(game, loads) is not { } soak)
                {
                    Console.Error.WriteLine("playtest: a level did not finish loading within 60 s");
                    return 1;
                }
                results.Write(soak.Write);
                worst = worst with { LoadMs = Math.Max(worst.LoadMs, soak.LoadMsMax), ResidentMb = Math.Max(worst.ResidentMb, soak.ResidentMb) };
            }
            results.Write(json =>
            {
                json.WriteBoolean("worst", true);
                worst.WriteFigures(json);
            });
            var budget = lines[0];
            // The same fight with no window: the step alone, with no renderer's threads beside it.
            var headless = MeasureHeadless(options, log, fights[0]);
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

    /// <summary>
    /// <c>bench --headless</c>: the fights with no window, so that only the step is measured, quickly; one line each and
    /// the worst. No loads, draw calls or frame rate.
    /// </summary>
    public static int RunHeadless(PlaytestOptions options, JsonResults results, Log log, string? only)
    {
        var fights = BenchFight.Fights.Where(f => only is null || f.Location == only).ToArray();
        var lines = new List<BenchFigures>();
        var failures = MeasureHeadless(options, log, fights, figures =>
        {
            lines.Add(figures);
            results.Write(figures.Write);
        });
        if (lines.Count < fights.Length)
        {
            Console.Error.WriteLine("playtest: a fight could not be set up");
            return 1;
        }
        var worst = BenchFigures.Worst(lines);
        results.Write(json =>
        {
            json.WriteBoolean("worst", true);
            json.WriteNumber("aliens", worst.Aliens);
            worst.WriteFigures(json);
        });
        if (failures > 0)
            Console.Error.WriteLine($"playtest: the game logged {failures} exception{(failures == 1 ? "" : "s")}");
        return failures == 0 ? 0 : 1;
    }

    static BenchFigures? MeasureHeadless(PlaytestOptions options, Log log, (string Location, string Scene) fight)
    {
        BenchFigures? measured = null;
        MeasureHeadless(options, log, [fight], figures => measured = figures);
        return measured;
    }

    /// <summary>Measures the fights in one game with no window, each handed on as it is done; the exceptions the game logged.</summary>
    static int MeasureHeadless(PlaytestOptions options, Log log, (string Location, string Scene)[] fights, Action<BenchFigures> measured)
    {
        var folder = Directory.CreateTempSubdirectory("vexholt-bench-headless-").FullName;
        try
        {
            using var game = new HeadlessGame(options with { DataDirectory = folder, Window = false }, log);
            game.World.Graphics.Settings.AntiAliasing = 0;
            if (!RunUntil(game, () => game.World.Scenes.Active.Name == SceneNames.LevelSelect && !game.World.Scenes.IsLoading, 60))
                return 0;
            foreach (var (location, scene) in fights)
            {
                if (Measure(game, () => 0, location, scene, 0) is not { } figures)
                    break;
                measured(figures);
            }
            game.Quit();
            return game.World.FailureCount;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static BenchFigures? Measure(IPlaytestGame game, Func<int> drawCallsOfFrame, string location, string scene, double startMs,
        string? shot = null)
    {
        var world = game.World;
        var loadStarted = Stopwatch.GetTimestamp();
        // As the map loads a level: prepared off the main thread, then built.
        world.Scenes.LoadInBackground(scene);
        if (!RunUntil(game, () => world.Scenes.Active.Name == scene && !world.Scenes.IsLoading, 60))
            return null;
        // Until its first frame is on screen: that frame starts the scene and sends its meshes and textures to the card.
        game.RunFrame();
        var loadMs = Milliseconds(Stopwatch.GetTimestamp() - loadStarted);
        var ambush = BenchFight.FullestAmbush(world);
        if (BenchFight.PlaceHero(world, ambush) is not { } target)
            return null;
        // A measurement, not play: the hero must outlast the whole fight, so that the load stays what it is.
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is { } hero)
            hero.Healf = HeroHealth;
        // Let him land and the ambush go off before the others join.
        RunUntil(game, () => false, 0.5f);

        // At first those on their way count as there; what some other spawn still holds back after a round, or a blast
        // or a hazard takes, is made up for.
        for (var round = 0; round < ArriveRounds && LiveAliens(world).Count < FightAliens; round++)
        {
            BenchFight.AddAliens(world, target.Position, LiveAliens(world).Count + (round == 0 ? BenchFight.OnTheirWay(world) : 0));
            RunUntil(game, () => LiveAliens(world).Count >= FightAliens, ArriveSeconds);
        }
        // The last to arrive settle in before the fight is measured, nicked as in it, so that what their arrival and
        // the first hits bring (effects, numbers) has played out; then once more any lost in the meantime are replaced.
        for (var round = 0; round < SettleRounds; round++)
        {
            Fight(game, target.Position, SettleSeconds);
            if (LiveAliens(world).Count >= FightAliens)
                break;
            BenchFight.AddAliens(world, target.Position, LiveAliens(world).Count);
            RunUntil(game, () => LiveAliens(world).Count >= FightAliens, ArriveSeconds);
        }
        if (shot is not null)
            game.SaveShot(shot);

        var steps = new List<long>(2 * (int)(MeasureSeconds / game.FrameSeconds));
        Action<long> timed = steps.Add;
        world.StepTimed += timed;
        var profile = new StepProfile { ThreadCpuNanoseconds = ThreadClock.Reader() };
        world.Profile = profile;
        var frames = (int)(MeasureSeconds / game.FrameSeconds);
        long drawCalls = 0, shadowDrawCalls = 0, triangles = 0;
        var fewestAliens = int.MaxValue;
        var gen0 = GC.CollectionCount(0);
        var gen2 = GC.CollectionCount(2);
        // Read before the allocation count starts, so the bench's own looking is not counted.
        using var self = Process.GetCurrentProcess();
        var processor = self.TotalProcessorTime;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var measuring = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            if (i % NickEvery == 0)
                fewestAliens = Math.Min(fewestAliens, Nick(world, target.Position));
            game.RunFrame();
            drawCalls += drawCallsOfFrame();
            shadowDrawCalls += world.Graphics.Stats.ShadowDrawCalls;
            triangles += world.Graphics.Stats.Triangles;
        }
        var seconds = Milliseconds(Stopwatch.GetTimestamp() - measuring) / 1000;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        self.Refresh();
        var processorMs = (self.TotalProcessorTime - processor).TotalMilliseconds;
        gen0 = GC.CollectionCount(0) - gen0;
        gen2 = GC.CollectionCount(2) - gen2;
        world.StepTimed -= timed;
        world.Profile = null;

        steps.Sort();
        var mean = 0.0;
        foreach (var s in steps)
            mean += Milliseconds(s);
        mean /= Math.Max(1, steps.Count);
        var p99 = steps.Count == 0 ? 0 : Milliseconds(steps[Math.Min(steps.Count - 1, (int)Math.Ceiling(steps.Count * 0.99) - 1)]);
        using var process = Process.GetCurrentProcess();
        return new BenchFigures(location, scene, fewestAliens == int.MaxValue ? 0 : fewestAliens, mean, p99, bytes / (double)frames, gen0, gen2,
            drawCalls / (double)frames, frames / seconds, loadMs, startMs, process.WorkingSet64 / (1024.0 * 1024.0))
        {
            Profile = profile,
            ShadowDrawCalls = shadowDrawCalls / (double)frames,
            HeapMb = GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024.0),
            Triangles = triangles / (double)frames,
            CpuMsPerFrame = processorMs / frames,
        };
    }

    /// <summary>Runs the fight for <paramref name="gameSeconds"/>, nicking the aliens as the measured frames do.</summary>
    static void Fight(IPlaytestGame game, Vector3 from, float gameSeconds)
    {
        var frames = (int)(gameSeconds / game.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (i % NickEvery == 0)
                Nick(game.World, from);
            game.RunFrame();
        }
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

    /// <summary>Loads the campaign's levels in turn, <paramref name="count"/> loads in all, each drawn a few frames.</summary>
    static LoadSoak? LoadMany(IPlaytestGame game, int count)
    {
        var world = game.World;
        var slowest = 0.0;
        var total = 0.0;
        for (var i = 0; i < count; i++)
        {
            var scene = BenchFight.Levels[i % BenchFight.Levels.Length];
            var started = Stopwatch.GetTimestamp();
            world.Scenes.LoadInBackground(scene);
            if (!RunUntil(game, () => world.Scenes.Active.Name == scene && !world.Scenes.IsLoading, 60))
                return null;
            game.RunFrame();
            var ms = Milliseconds(Stopwatch.GetTimestamp() - started);
            slowest = Math.Max(slowest, ms);
            total += ms;
            for (var f = 1; f < FramesPerLoad; f++)
                game.RunFrame();
        }
        using var process = Process.GetCurrentProcess();
        return new LoadSoak(count, total / count, slowest, process.WorkingSet64 / (1024.0 * 1024.0), GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024.0));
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
