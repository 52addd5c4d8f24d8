/*
 * Reads the command line, opens the data folder and runs the game host until it ends. Main only
 * parses and reports bad arguments; a good parse invokes Run, whose result becomes the exit code:
 * 0 after a normal end, 1 when the folder is refused or startup fails, 2 for a bad command line.
 */
using System.CommandLine;
using Vexholt.Desktop.Storage;
using Vexholt.Engine.Diagnostics;

namespace Vexholt.Desktop;

static class Program
{
    const string Name = "vexholt";

    static int Main(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for the saved game and settings (default: the user's data folder)",
            HelpName = "DIR",
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start full screen (F11 or Alt+Enter toggles)" };
        var verbose = new Option<bool>("--verbose") { Description = "Write the game's debug lines to the log" };
        var root = new RootCommand("Vexholt: a side-view action shooter.") { dataDir, fullScreen, verbose };
        // Only registers the action; Run starts at the Invoke below.
        root.SetAction(result => Run(new DesktopOptions
        {
            DataDirectory = result.GetValue(dataDir),
            FullScreen = result.GetValue(fullScreen),
            Verbose = result.GetValue(verbose),
        }));

        // Errors are checked before Invoke, so a bad argument prints one line, the first error,
        // and the game never starts.
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{Name}: {parsed.Errors[0].Message.TrimEnd('.')} (try --help)");
            return 2;
        }
        return parsed.Invoke();
    }

    static int Run(DesktopOptions options)
    {
        var log = new Log { Verbose = options.Verbose };
        log.AddSink(new ConsoleLogSink());
        try
        {
            // Declared before the host, so it is disposed after it: the folder stays open while
            // the host shuts down.
            using var data = GameDataFolder.Open(options.DataDirectory, log, out var refusal);
            if (data is null)
            {
                Console.Error.WriteLine($"{Name}: {refusal}");
                return 1;
            }
            // Until the game shows it on screen, the player reads it here.
            if (data.Store.Notice is { } notice)
                log.Warning(notice.Message);
            // The host gets the path actually opened, since the option may be null.
            using var host = new GameHost(options with { DataDirectory = data.Path }, log, data);
            host.Run();
            return 0;
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine($"{Name}: {e.Message}");
            return 1;
        }
    }
}
