using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Playtest.Campaign.Hands;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Campaign;

/// <summary>
/// <c>campaign [--only SCENE | --from SCENE | --resume] [--to SCENE] [--device keys|mouse|pad|touch]</c>: one JSON line a level,
/// <c>{"scene","completed","stars","deaths","seconds","coins","earned","bought","spent"}</c> (with "why" when it was
/// not completed), and <c>{"allLevelsComplete":true}</c> after the last level of the game once its panel was seen.
/// <c>--device</c> plays the menus, the shop and the levels by that device alone (touch on a phone), and adds to each
/// level's line its tutorial prompts, each of which must be seen and obeyed.
/// <c>--from</c> starts at a level with the store the plan has a player hold there; <c>--to</c> ends after a level.
/// <c>--resume</c> goes on from the store in the data folder as an earlier run left it, at its first level not yet
/// complete, so that one unbroken run from an empty store can be played in pieces, each in a process of its own.
/// A run from the first level, or one that resumes, also plays the daily challenges, one (with its own line) after each level once the first is open. Exit 0 only when every level was completed and the game logged no
/// exception; 1 otherwise; 2 for a route or a level that cannot be used. <c>--shots DIR</c> saves pictures of the play (<see cref="CampaignShots"/>).
/// </summary>
static class CampaignCommand
{
    static int LevelNumber(string scene) => int.Parse(scene.AsSpan("Level_".Length), System.Globalization.CultureInfo.InvariantCulture);

    public static int Run(PlaytestOptions options, string? only, JsonResults results, Log log, bool challenges = false, string? from = null, string? to = null,
        CampaignShots? shots = null, Device device = Device.Keys, bool resume = false)
    {
        if (challenges)
            return RunChallenges(options, results, log);
        // Fingers play on a phone: the platform says so, and the game chooses its touch controls for a new player.
        if (device == Device.Touch)
            options = options with { Mobile = true };
        Route? onlyRoute = null;
        try
        {
            if (only is not null || from is not null)
            {
                var first = RouteFiles.Load((only ?? from)!);
                onlyRoute = only is not null ? first : null;
                using var held = DataFolderLock.Acquire(options.DataDirectory!);
                RouteFiles.Equip(options.DataDirectory!, [first], log);
            }
        }
        catch (ScriptLineError e)
        {
            Console.Error.WriteLine($"playtest: {only}.route:{e.Line}: {e.Message}");
            return 2;
        }
        catch (ScriptError e)
        {
            Console.Error.WriteLine($"playtest: {e.Message}");
            return 2;
        }

        IPlaytestGame game;
        try
        {
            game = PlaytestGames.Start(options, log);
        }
        catch (ScriptError e)
        {
            Console.Error.WriteLine($"playtest: the game did not start: {e.Message}");
            return 1;
        }

        using (game)
        {
            var levels = CampaignRun.Levels(game.World);
            if (resume)
            {
                from = levels.FirstOrDefault(l => !game.World.Store.GetBool(StoreKeys.IsComplete(l)));
                if (from is null)
                {
                    Console.Error.WriteLine("playtest: every level in the store is complete already: there is nothing to resume");
                    return 2;
                }
                if (to is not null && levels.IndexOf(to) < levels.IndexOf(from))
                {
                    Console.Error.WriteLine($"playtest: the store goes on at {from}, past --to {to}");
                    return 2;
                }
            }
            List<Route> routes;
            string? missing = null;
            try
            {
                // One level alone may be any registered level, also past a gap in the levels built so far.
                if (onlyRoute is not null && !levels.Contains(onlyRoute.Scene) && !CampaignRun.Challenges(game.World).Contains(onlyRoute.Scene)
                    && !(CampaignRun.IsLevelName(onlyRoute.Scene) && game.World.Scenes.Has(onlyRoute.Scene)))
                    throw new ScriptError($"{onlyRoute.Scene} is not a level of the game: {string.Join(", ", levels)}");
                routes = onlyRoute is not null ? [onlyRoute] : [];
                if (from is not null && !levels.Contains(from))
                    throw new ScriptError($"{from} is not a level of the game: {string.Join(", ", levels)}");
                if (to is not null && !levels.Contains(to))
                    throw new ScriptError($"{to} is not a level of the game: {string.Join(", ", levels)}");
                if (onlyRoute is null)
                    foreach (var level in levels.SkipWhile(l => from is not null && l != from))
                    {
                        // The campaign plays as far as there are routes and levels without a gap (the map opens no
                        // level past one that is not built); the first level without a route ends it, unfinished.
                        if (routes.Count > 0 && level != SceneNames.Level(LevelNumber(routes[^1].Scene) + 1))
                        {
                            missing = SceneNames.Level(LevelNumber(routes[^1].Scene) + 1);
                            break;
                        }
                        if (!RouteFiles.Exists(level))
                        {
                            missing = level;
                            break;
                        }
                        routes.Add(RouteFiles.Load(level));
                        if (level == to)
                            break;
                    }
            }
            catch (ScriptLineError e)
            {
                Console.Error.WriteLine($"playtest: route line {e.Line}: {e.Message}");
                return 2;
            }
            catch (ScriptError e)
            {
                Console.Error.WriteLine($"playtest: {e.Message}");
                return 2;
            }

            // Only a run from the first level, or the rest of one, takes the challenges on the way; a part of the
            // campaign from the plan's store leaves them to --challenges, so that it plays just its levels.
            var challengeRoutes = new List<Route>();
            if (onlyRoute is null && (from is null || resume))
                try
                {
                    foreach (var scene in CampaignRun.Challenges(game.World))
                        if (RouteFiles.Exists(scene))
                            challengeRoutes.Add(RouteFiles.Load(scene));
                }
                catch (ScriptLineError e)
                {
                    Console.Error.WriteLine($"playtest: route line {e.Line}: {e.Message}");
                    return 2;
                }
            var complete = new CampaignRun(game, results, BotHands.For(device, game)) { ChallengeRoutes = challengeRoutes, Shots = shots }.Play(routes, onlyRoute is not null, missing);
            game.Quit();
            var failures = game.World.FailureCount;
            if (failures > 0)
                Console.Error.WriteLine($"playtest: the game logged {failures} exception{(failures == 1 ? "" : "s")}");
            return complete && failures == 0 ? 0 : 1;
        }
    }

    /// <summary>
    /// <c>campaign --challenges</c>: from a store where the first five levels are done and the first challenge has
    /// just opened, the daily challenges one after another from the map, the wall clock moved on between them.
    /// </summary>
    static int RunChallenges(PlaytestOptions options, JsonResults results, Log log)
    {
        using (DataFolderLock.Acquire(options.DataDirectory!))
        {
            var store = KeyValueStore.Open(options.DataDirectory!, log);
            for (var n = 1; n <= ChallengeAfter; n++)
            {
                store.SetBool(StoreKeys.IsOpen(SceneNames.Level(n)), true);
                store.SetBool(StoreKeys.IsComplete(SceneNames.Level(n)), true);
            }
            store.SetBool(StoreKeys.IsOpen(SceneNames.Level(ChallengeAfter + 1)), true);
            store.SetBool(StoreKeys.IsOpen(CampaignRun.ChallengeScene(1)), true);
            store.Save();
        }

        IPlaytestGame game;
        try
        {
            game = PlaytestGames.Start(options, log);
        }
        catch (ScriptError e)
        {
            Console.Error.WriteLine($"playtest: the game did not start: {e.Message}");
            return 1;
        }
        using (game)
        {
            var routes = new List<Route>();
            try
            {
                foreach (var scene in CampaignRun.Challenges(game.World))
                    routes.Add(RouteFiles.Load(scene));
            }
            catch (ScriptLineError e)
            {
                Console.Error.WriteLine($"playtest: route line {e.Line}: {e.Message}");
                return 2;
            }
            catch (ScriptError e)
            {
                Console.Error.WriteLine($"playtest: {e.Message}");
                return 2;
            }
            var complete = routes.Count > 0 && new CampaignRun(game, results, BotHands.For(Device.Keys, game)).PlayChallenges(routes);
            game.Quit();
            var failures = game.World.FailureCount;
            if (failures > 0)
                Console.Error.WriteLine($"playtest: the game logged {failures} exception{(failures == 1 ? "" : "s")}");
            return complete && failures == 0 ? 0 : 1;
        }
    }

    /// <summary>The level whose completion opens the first challenge.</summary>
    const int ChallengeAfter = 5;
}
