using System.Globalization;
using Vexholt.Engine.Diagnostics;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Monkey;

/// <summary>
/// <c>monkey --minutes N</c>: random input for N minutes of game frames from an empty store, over menus and levels.
/// One JSON line at the end, <c>{"seed","minutes","lines","scenes","ok"}</c>; a failure adds "why" and "script", a
/// file of the lines played (run with <c>playtest script FILE --seed SEED</c>) that repeats it. Exit 0 only when
/// nothing failed and the game logged no exception.
/// </summary>
static class MonkeyCommand
{
    public static int Run(PlaytestOptions options, float minutes, JsonResults results, Log log)
    {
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
            var monkey = new Monkey(game, options.Seed, minutes * 60);
            var runner = new ScriptRunner(game, results) { GiveUpSeconds = Monkey.StuckSeconds };
            runner.Run(monkey.Commands());
            game.Quit();
            var why = runner.Failure is { } failure ? $"line {failure.Line} ({monkey.Lines[failure.Line - 1]}): {failure.Message}"
                : monkey.Failure ?? (game.World.FailureCount > 0 ? $"the game logged {game.World.FailureCount} exception(s)" : null);
            string? script = null;
            if (why is not null)
            {
                script = Path.GetFullPath(string.Create(CultureInfo.InvariantCulture, $"monkey-{options.Seed}.play"));
                File.WriteAllLines(script, [$"# playtest monkey, seed {options.Seed}: {why}", .. monkey.Lines]);
                Console.Error.WriteLine($"playtest: monkey seed {options.Seed} failed: {why}; repeat it with: playtest script {script} --seed {options.Seed}");
            }
            results.Write(json =>
            {
                json.WriteNumber("seed", options.Seed);
                json.WriteNumber("minutes", minutes);
                json.WriteNumber("lines", monkey.Lines.Count);
                json.WriteStartArray("scenes");
                foreach (var scene in monkey.Scenes.Order(StringComparer.Ordinal))
                    json.WriteStringValue(scene);
                json.WriteEndArray();
                json.WriteBoolean("ok", why is null);
                if (why is not null)
                {
                    json.WriteString("why", why);
                    json.WriteString("script", script);
                }
            });
            return why is null ? 0 : 1;
        }
    }
}
