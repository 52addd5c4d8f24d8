/*
 * Turns a command line into one run of a command and an exit code. Main declares the options and
 * commands, checks their values and hands over to the Run method of the chosen command. Those
 * methods wire up the log and the JSON results; apart from the gallery's, they also make a
 * temporary data folder when none was named and delete it in a finally block. A script takes the
 * longest path: RunScript reads and parses it whole, then Play seeds the store, starts the game,
 * runs the lines and sums up. The order in Play matters, because the store has to be written and
 * its folder let go before the game opens it.
 */
using System.CommandLine;
using System.Globalization;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Storage;
using Vexholt.Playtest.Bench;
using Vexholt.Playtest.Campaign;
using Vexholt.Playtest.Gallery;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest;

/// <summary>
/// Drives the real game from the command line. Results go to standard output as JSON lines, everything else to
/// standard error. Exit 0 only when every line went well and the game logged no exception; 1 when a line failed
/// or the game did; 2 for a command line that cannot be used.
/// </summary>
static class Program
{
    const string Name = "playtest";

    /// <summary>
    /// Dispatches by comparing the parsed command with the command objects built here, not by
    /// actions attached to them. Values that cannot be used end in Usage, and so in exit code 2,
    /// before any game is started.
    /// </summary>
    static int Main(string[] args)
    {
        // Recursive lets an option of the root be written after the command's name too, as in
        // "playtest script a.play --seed 5". This one has no default: its null is what later tells
        // the Run methods to make a folder and remove it again.
        var dataDir = new Option<string?>("--data-dir") { Description = "The game's data folder (default: a fresh temporary one)", HelpName = "DIR", Recursive = true };
        var seed = new Option<ulong>("--seed") { Description = "Seed of the game's random source", DefaultValueFactory = _ => 1, Recursive = true };
        // Kept as text here and taken apart by TryParseSize, which also checks the range.
        var size = new Option<string>("--size") { Description = "Picture size in pixels", HelpName = "WxH", DefaultValueFactory = _ => "1280x720", Recursive = true };
        var window = new Option<bool>("--window") { Description = "Show a real window", Recursive = true };
        var mobile = new Option<bool>("--mobile") { Description = "The platform says it is a phone", Recursive = true };
        var offline = new Option<bool>("--offline") { Description = "The platform says there is no connection", Recursive = true };
        var verbose = new Option<bool>("--verbose") { Description = "Write the game's debug lines to standard error", Recursive = true };

        var file = new Argument<string>("FILE") { Description = "The script; - reads standard input" };
        var script = new Command("script", "Start the game, run the script's lines, quit normally") { file };

        var folder = new Argument<string>("DIR") { Description = "The folder to write into; made when missing" };
        var only = new Option<string?>("--only") { Description = $"One section: {string.Join(", ", GalleryCommand.Sections)}", HelpName = "SECTION" };
        // A section outside the list becomes a parse error, so it is caught with the others right
        // after Parse and RunGallery only sees null or a listed name.
        only.AcceptOnlyFromAmong(GalleryCommand.Sections);
        var screen = new Option<string?>("--screen") { Description = "Of the screens, only the one of this name", HelpName = "NAME" };
        var gallery = new Command("gallery", "Write pictures and sounds for a person to look at, with an index.html") { folder, only, screen };

        var onlyLevel = new Option<string?>("--only") { Description = "Start this one level from the map, with its route's typical equipment", HelpName = "SCENE" };
        var challenges = new Option<bool>("--challenges") { Description = "Play the daily challenges from the map, one after another, the wall clock moved on between them" };
        var fromLevel = new Option<string?>("--from") { Description = "Start the campaign at this level, with the equipment the plan has the player hold there", HelpName = "SCENE" };
        var toLevel = new Option<string?>("--to") { Description = "End the campaign after this level", HelpName = "SCENE" };
        var resume = new Option<bool>("--resume") { Description = "Go on from the store in --data-dir as it stands, at its first level not yet complete, shopping and taking the challenges as due" };
        var device = new Option<string?>("--device") { Description = "Play by this device alone: keys (the default), mouse, pad or touch", HelpName = "DEVICE" };
        var shots = new Option<string?>("--shots") { Description = "Save a picture of the play into this folder every few game seconds of each level", HelpName = "DIR" };
        var shotEvery = new Option<float>("--shot-every") { Description = "Game seconds between two pictures of --shots", HelpName = "SECONDS", DefaultValueFactory = _ => 4 };
        var campaign = new Command("campaign", "A bot plays from an empty store through the menus and every level, by the routes beside it")
        {
            onlyLevel, challenges, fromLevel, toLevel, resume, shots, shotEvery, device,
        };

        // Shares its name with the campaign's option but is a separate object on a separate
        // command. GetValue looks values up by object, so the two must not be swapped. Being
        // required, its absence is already a parse error.
        var dialogDevice = new Option<string?>("--device") { Description = "Open and leave them by this device alone: mouse, pad or touch", HelpName = "DEVICE", Required = true };
        var dialogShots = new Option<string?>("--shots") { Description = "Save a picture of each dialog, open, into this folder", HelpName = "DIR" };
        var dialogs = new Command("dialogs", "Every dialog opened and left by one device alone") { dialogDevice, dialogShots };

        var minutes = new Option<float>("--minutes") { Description = "Minutes of game frames to play", HelpName = "N", DefaultValueFactory = _ => 30 };
        var monkey = new Command("monkey", "Random input and clicks over menus and levels, checked for failures, NaNs, negative balances and stuck screens") { minutes };

        var times = new Option<int>("--times") { Description = "How many times to kill the saving process", HelpName = "N", DefaultValueFactory = _ => 100 };
        // Hidden from the help. A value here switches RunCrash from killing processes to being the
        // child process.
        var child = new Option<string?>("--child") { Hidden = true };
        var crash = new Command("crash", "Kill a process that saves the store at random moments, and check that only the save in progress is lost") { times, child };

        var location = new Option<string?>("--only") { Description = $"One location: {string.Join(", ", BenchFight.Fights.Select(f => f.Location))}", HelpName = "LOCATION" };
        location.AcceptOnlyFromAmong([.. BenchFight.Fights.Select(f => f.Location)]);
        var loads = new Option<int>("--loads") { Description = "Level loads before the memory is read again (0 skips them)", HelpName = "N", DefaultValueFactory = _ => BenchCommand.DefaultLoads };
        var benchShots = new Option<string?>("--shots") { Description = "Write a picture of each fight, as it is measured, into this folder", HelpName = "DIR" };
        var benchHeadless = new Option<bool>("--headless") { Description = "The fights with no window: the step alone, with where its time goes" };
        var bench = new Command("bench", "In a window, the heaviest fight of each location measured: step times, allocation, draw calls, frame rate, load, start and memory") { location, loads, benchShots, benchHeadless };

        var root = new RootCommand("Drives the real game through its real input layer.")
        {
            dataDir, seed, size, window, mobile, offline, verbose, script, gallery, campaign, dialogs, monkey, crash, bench,
        };

        var parsed = root.Parse(args);
        // Only the first error is shown, to keep the answer to one line.
        if (parsed.Errors.Count > 0)
            return Usage(parsed.Errors[0].Message);
        var command = parsed.CommandResult.Command;
        // Goes before the size check and the building of the options because it uses neither; it
        // takes its few values directly.
        if (command == crash)
            return RunCrash(parsed.GetValue(dataDir), parsed.GetValue(times), parsed.GetValue(seed), parsed.GetValue(child));
        // With none of the commands chosen, the library's own handling of the root runs and gives
        // the exit code. A new command has to be named in this condition as well as in the root,
        // and needs its own branch below, or it would end here or fall through to RunScript.
        if (command != script && command != gallery && command != campaign && command != dialogs && command != monkey && command != bench)
            return parsed.Invoke();
        // Checked for all the commands below, including those that may draw nothing.
        if (!TryParseSize(parsed.GetValue(size)!, out var width, out var height))
            return Usage($"--size takes WIDTHxHEIGHT, like 1280x720, not '{parsed.GetValue(size)}'");

        var options = new PlaytestOptions
        {
            DataDirectory = parsed.GetValue(dataDir),
            Seed = parsed.GetValue(seed),
            Width = width,
            Height = height,
            Window = parsed.GetValue(window),
            Mobile = parsed.GetValue(mobile),
            Offline = parsed.GetValue(offline),
            Verbose = parsed.GetValue(verbose),
        };
        if (command == gallery)
            return RunGallery(options, parsed.GetValue(folder)!, parsed.GetValue(only), parsed.GetValue(screen));
        if (command == campaign)
        {
            // Read and checked even when --shots is missing, though it is only used together with
            // it.
            var every = parsed.GetValue(shotEvery);
            // Written as a negated "greater than" so that NaN is refused: NaN > 0 is false, while
            // a plain "every <= 0" would let it pass. Infinity is above 0 and is stopped by
            // IsFinite.
            if (!(every > 0 && float.IsFinite(every)))
                return Usage("--shot-every takes a number of seconds above 0");
            if (!Campaign.Hands.Devices.TryParse(parsed.GetValue(device), out var hands))
                return Usage($"--device takes one of {string.Join(", ", Campaign.Hands.Devices.Names)}");
            var pictures = parsed.GetValue(shots) is { } shotFolder ? new Campaign.CampaignShots(shotFolder, every) : null;
            // These three choose a starting point of their own, which would contradict going on
            // from the store. --to only sets the end, so it is allowed beside --resume.
            if (parsed.GetValue(resume) && (parsed.GetValue(onlyLevel) is not null || parsed.GetValue(fromLevel) is not null || parsed.GetValue(challenges)))
                return Usage("--resume goes on from the store as it stands: it takes no --only, --from or --challenges");
            return RunCampaign(options, parsed.GetValue(onlyLevel), parsed.GetValue(challenges), parsed.GetValue(fromLevel), parsed.GetValue(toLevel), pictures, hands,
                parsed.GetValue(resume));
        }
        if (command == bench)
            return RunBench(options, parsed.GetValue(location), parsed.GetValue(loads), parsed.GetValue(benchShots), parsed.GetValue(benchHeadless));
        // The parser is shared with the campaign and knows the keys as a device too, so a
        // successful parse is not enough: Keys is turned down separately.
        if (command == dialogs)
            return Campaign.Hands.Devices.TryParse(parsed.GetValue(dialogDevice), out var hand) && hand != Campaign.Hands.Device.Keys
                ? RunDialogs(options, hand, parsed.GetValue(dialogShots))
                : Usage("--device takes one of mouse, pad, touch");
        // The pattern names the value so that it can be tested and passed on in one expression.
        // NaN, infinity, zero and negative numbers all end in Usage.
        if (command == monkey)
            return parsed.GetValue(minutes) is var played && played > 0 && float.IsFinite(played)
                ? RunMonkey(options, played)
                : Usage("--minutes takes a number of minutes above 0");
        // Only the script command can get this far, since the others have returned above.
        return RunScript(options, parsed.GetValue(file)!);
    }

    /// <summary>
    /// Passes the options on unchanged, so the data directory may still be null here; the folder
    /// argument is where the pictures and sounds go, not the game's data.
    /// </summary>
    static int RunGallery(PlaytestOptions options, string folder, string? only, string? screen)
    {
        var log = new Log { Verbose = options.Verbose };
        // The same flag sets the log's Verbose and the lowest level the sink takes: Debug with
        // --verbose, otherwise Warning.
        log.AddSink(new ConsoleLogSink(options.Verbose ? LogLevel.Debug : LogLevel.Warning));
        return GalleryCommand.Run(options, folder, only, screen, new JsonResults(Console.OpenStandardOutput()), log);
    }

    static int RunCampaign(PlaytestOptions options, string? only, bool challenges, string? from, string? to, Campaign.CampaignShots? shots, Campaign.Hands.Device device,
        bool resume)
    {
        var log = new Log { Verbose = options.Verbose };
        log.AddSink(new ConsoleLogSink(options.Verbose ? LogLevel.Debug : LogLevel.Warning));
        // Noted before the fallback on the next line, since afterwards a folder named by the user
        // and one made here look alike.
        var temporary = options.DataDirectory is null;
        var dataDirectory = options.DataDirectory ?? Directory.CreateTempSubdirectory("vexholt-campaign-").FullName;
        try
        {
            // The copy made by "with" gives the command a real folder and leaves the caller's
            // options as they were.
            return CampaignCommand.Run(options with { DataDirectory = dataDirectory }, only, new JsonResults(Console.OpenStandardOutput()), log, challenges, from, to, shots, device,
                resume);
        }
        finally
        {
            // Runs after a failure or an exception as well. A folder the user named is never
            // removed.
            if (temporary)
                TryDelete(dataDirectory);
        }
    }

    static int RunDialogs(PlaytestOptions options, Campaign.Hands.Device device, string? shots)
    {
        var log = new Log { Verbose = options.Verbose };
        log.AddSink(new ConsoleLogSink(options.Verbose ? LogLevel.Debug : LogLevel.Warning));
        var temporary = options.DataDirectory is null;
        var dataDirectory = options.DataDirectory ?? Directory.CreateTempSubdirectory("vexholt-dialogs-").FullName;
        try
        {
            return Dialogs.DialogsCommand.Run(options with { DataDirectory = dataDirectory }, device, shots, new JsonResults(Console.OpenStandardOutput()), log);
        }
        finally
        {
            if (temporary)
                TryDelete(dataDirectory);
        }
    }

    /// <summary>
    /// The script of a failed run is written to the current directory, not to the data folder, so
    /// it outlives the deletion below: seed 7 leaves monkey-7.play.
    /// </summary>
    static int RunMonkey(PlaytestOptions options, float minutes)
    {
        var log = new Log { Verbose = options.Verbose };
        log.AddSink(new ConsoleLogSink(options.Verbose ? LogLevel.Debug : LogLevel.Warning));
        var temporary = options.DataDirectory is null;
        var dataDirectory = options.DataDirectory ?? Directory.CreateTempSubdirectory("vexholt-monkey-").FullName;
        try
        {
            // The command disposes its game before it returns, so the game has let go of the
            // folder by the time it is deleted.
            return Monkey.MonkeyCommand.Run(options with { DataDirectory = dataDirectory }, minutes, new JsonResults(Console.OpenStandardOutput()), log);
        }
        finally
        {
            if (temporary)
                TryDelete(dataDirectory);
        }
    }

    static int RunCrash(string? folder, int times, ulong seed, string? child)
    {
        // Comes first so that a child process neither has its --times checked nor makes a
        // temporary folder of its own.
        if (child is not null)
            return Crash.CrashCommand.Child(child);
        if (times < 1)
            return Usage("--times takes a whole number above 0");
        // Has to be read before the next line fills in the folder.
        var temporary = folder is null;
        folder ??= Directory.CreateTempSubdirectory("vexholt-crash-").FullName;
        try
        {
            return Crash.CrashCommand.Run(folder, times, seed, new JsonResults(Console.OpenStandardOutput()));
        }
        finally
        {
            if (temporary)
                TryDelete(folder);
        }
    }

    static int RunBench(PlaytestOptions options, string? location, int loads, string? shots, bool headless)
    {
        var log = new Log { Verbose = options.Verbose };
        log.AddSink(new ConsoleLogSink(options.Verbose ? LogLevel.Debug : LogLevel.Warning));
        var temporary = options.DataDirectory is null;
        var dataDirectory = options.DataDirectory ?? Directory.CreateTempSubdirectory("vexholt-bench-").FullName;
        try
        {
            var results = new JsonResults(Console.OpenStandardOutput());
            // The headless run gets neither the load count nor the picture folder, so --loads and
            // --shots have no effect with it.
            return headless
                ? BenchCommand.RunHeadless(options with { DataDirectory = dataDirectory }, results, log, location)
                : BenchCommand.Run(options with { DataDirectory = dataDirectory }, results, log, location, loads, shots);
        }
        finally
        {
            if (temporary)
                TryDelete(dataDirectory);
        }
    }

    /// <summary>
    /// Returns the exit code so that callers can write "return Usage(...)". A full stop at the end
    /// of the message is trimmed because more text follows: "Access denied." comes out as "Access
    /// denied (try --help)".
    /// </summary>
    static int Usage(string message)
    {
        Console.Error.WriteLine($"{Name}: {message.TrimEnd('.')} (try --help)");
        return 2;
    }

    /// <summary>
    /// Takes exactly two numbers around a small x, each from 16 to 8192. NumberStyles.None allows
    /// digits only, so "+640x480" and "640 x 480" fail, as do "1280X720" (one part) and "1x2x3"
    /// (three). The outputs count only when the result is true: "640x9" returns false with 640 and
    /// 9 already set.
    /// </summary>
    static bool TryParseSize(string text, out int width, out int height)
    {
        // Both outputs need a value before the chain below, which can stop before it reaches
        // either TryParse.
        width = height = 0;
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 16 and <= 8192 && height is >= 16 and <= 8192;
    }

    /// <summary>
    /// Parses the whole script before a folder is made or the game is started, so a mistake in the
    /// last line shows at once. A script that cannot be read gives 2, a line that cannot be parsed
    /// gives 1.
    /// </summary>
    static int RunScript(PlaytestOptions options, string path)
    {
        var scriptName = path == "-" ? "(stdin)" : path;
        string[] lines;
        try
        {
            lines = path == "-" ? ReadAll(Console.In) : File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Usage($"cannot read {scriptName}: {e.Message}");
        }

        var results = new JsonResults(Console.OpenStandardOutput());
        List<ScriptCommand> commands;
        try
        {
            commands = ScriptParser.Parse(lines);
        }
        catch (ScriptLineError e)
        {
            // Reported twice on purpose: in words with name and line number for a person, and as a
            // JSON line for a program reading the results.
            Console.Error.WriteLine($"{scriptName}:{e.Line}: {e.Message}");
            ScriptRunner.WriteError(results, e);
            return 1;
        }

        var temporary = options.DataDirectory is null;
        var dataDirectory = options.DataDirectory ?? Directory.CreateTempSubdirectory("vexholt-playtest-").FullName;
        // From here on the options name a real folder, which Play and SeedStore rely on when they
        // treat it as not null.
        options = options with { DataDirectory = dataDirectory };
        var log = new Log { Verbose = options.Verbose };
        log.AddSink(new ConsoleLogSink(options.Verbose ? LogLevel.Debug : LogLevel.Warning));
        try
        {
            return Play(options, commands, results, log, scriptName, lines.Length, temporary);
        }
        finally
        {
            if (temporary)
                TryDelete(dataDirectory);
        }
    }

    /// <summary>
    /// Gives 0 only when no line failed and no exception was logged. The line count is that of the
    /// text as read, not of the commands parsed from it, and "temporary" only decides whether the
    /// summary names the data folder.
    /// </summary>
    static int Play(PlaytestOptions options, List<ScriptCommand> commands, JsonResults results, Log log, string scriptName, int lineCount, bool temporary)
    {
        // Must stay ahead of the start: the game opens the same folder, and SeedStore has given up
        // its lock by the time it returns.
        if (SeedStore(options.DataDirectory!, commands, log) is { } seedFailure)
        {
            Console.Error.WriteLine($"{scriptName}:{seedFailure.Line}: {seedFailure.Message}");
            ScriptRunner.WriteError(results, seedFailure);
            return 1;
        }

        IPlaytestGame game;
        try
        {
            game = PlaytestGames.Start(options, log);
        }
        catch (ScriptError e)
        {
            Console.Error.WriteLine($"{Name}: the game did not start: {e.Message}");
            return 1;
        }

        // Restart lets the runner replace its game with a new one on the same options and folder.
        // After Run, "game" may therefore be an old one, so everything below goes through
        // runner.Game.
        var runner = new ScriptRunner(game, results) { Restart = () => PlaytestGames.Start(options, log) };
        try
        {
            runner.Run(commands);
            // Quits, and so saves, even when a line failed. It comes before the count so that
            // exceptions logged while quitting are included.
            runner.Game.Quit();
            // A World counts only its own exceptions, so those the runner holds from before are
            // added: 2 earlier and 1 in the last game make 3.
            var failures = runner.EarlierFailures + runner.Game.World.FailureCount;
            if (runner.Failure is { } failure)
            {
                Console.Error.WriteLine($"{scriptName}:{failure.Line}: {failure.Message}");
                ScriptRunner.WriteError(results, failure);
            }
            if (failures > 0)
                Console.Error.WriteLine($"{Name}: the game logged {failures} exception{(failures == 1 ? "" : "s")}");
            // Written after a failure too. A temporary folder is passed as null, since it is about
            // to be deleted and its path would lead nowhere.
            runner.WriteSummary(lineCount, failures, temporary ? null : options.DataDirectory);
            return runner.Failure is null && failures == 0 ? 0 : 1;
        }
        finally
        {
            // Happens before RunScript deletes a temporary folder, because this block finishes
            // before the caller's does.
            runner.Game.Dispose();
        }
    }

    /// <summary>Writes the leading store lines into the data folder before the game opens it.</summary>
    static ScriptLineError? SeedStore(string folder, List<ScriptCommand> commands, Log log)
    {
        // Picked by type from the whole list, in script order.
        var seeds = commands.OfType<StoreCommand>().ToList();
        // Without store lines the folder is neither locked nor opened here.
        if (seeds.Count == 0)
            return null;
        // Held until the method returns, so the lock covers opening, setting and saving, and is
        // gone when the game starts.
        using var held = DataFolderLock.Acquire(folder);
        if (held.State == DataFolderLockState.HeldElsewhere)
            return new ScriptLineError(seeds[0].Line, seeds[0].Source, $"a running game holds the data folder {folder}");
        var store = KeyValueStore.Open(folder, log);
        // Lines are applied in order, so for a key given twice the later line is set last.
        foreach (var seed in seeds)
            store.Set(seed.Key, seed.Value);
        // Both have to hold, or the script would play on without the values it asked for. The
        // failure concerns the store as a whole, so it is reported at the first store line.
        return store.Save() && store.KeepsProgress
            ? null
            : new ScriptLineError(seeds[0].Line, seeds[0].Source, $"the store in {folder} cannot be written");
    }

    /// <summary>
    /// Reads until the end of the input and keeps empty lines, so line numbers in errors match the
    /// text as they do for a file.
    /// </summary>
    static string[] ReadAll(TextReader reader)
    {
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return [.. lines];
    }

    /// <summary>
    /// Called from finally blocks, so a folder that cannot be removed is only reported: an
    /// exception here would replace the exit code or the exception already on its way.
    /// </summary>
    static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{Name}: could not remove {folder}: {e.Message}");
        }
    }
}
