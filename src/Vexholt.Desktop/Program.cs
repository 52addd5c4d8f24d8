using System.CommandLine;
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
        root.SetAction(result => Run(new DesktopOptions
        {
            DataDirectory = result.GetValue(dataDir),
            FullScreen = result.GetValue(fullScreen),
            Verbose = result.GetValue(verbose),
        }));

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
            if (options.DataDirectory is { } folder)
                options = options with { DataDirectory = PrepareDataDirectory(folder) };
            using var host = new GameHost(options, log);
            host.Run();
            return 0;
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine($"{Name}: {e.Message}");
            return 1;
        }
    }

    static string PrepareDataDirectory(string folder)
    {
        try
        {
            var full = Path.GetFullPath(folder);
            Directory.CreateDirectory(full);
            return full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new StartupException($"cannot use the data folder '{folder}': {e.Message}");
        }
    }
}
