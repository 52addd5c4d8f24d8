using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// A fresh game for one set of gallery pictures: headless, at one picture size, over a data folder of its own that
/// is removed afterwards. Script lines run through the same runner as <c>script</c>, so a line that fails or an
/// exception the game logs stops the pictures with the line named.
/// </summary>
sealed class GalleryGame : IDisposable
{
    readonly string dataDirectory;
    readonly HeadlessGame game;
    readonly ScriptRunner runner;

    public GalleryGame(PlaytestOptions options, Log log, int width, int height)
    {
        dataDirectory = Directory.CreateTempSubdirectory("vexholt-gallery-").FullName;
        try
        {
            game = new HeadlessGame(options with { DataDirectory = dataDirectory, Width = width, Height = height, Window = false }, log);
        }
        catch
        {
            Directory.Delete(dataDirectory, recursive: true);
            throw;
        }
        // The steps' own print lines go to standard error with --verbose; standard output holds the gallery's report.
        runner = new ScriptRunner(game, new JsonResults(options.Verbose ? Console.OpenStandardError() : Stream.Null));
    }

    public World World => game.World;

    public HeadlessGame Game => game;

    /// <summary>Runs script lines; throws <see cref="ScriptError"/> naming the line that failed.</summary>
    public void Run(params string[] lines)
    {
        List<ScriptCommand> commands;
        try
        {
            commands = ScriptParser.Parse(lines);
        }
        catch (ScriptLineError e)
        {
            throw new ScriptError($"'{e.Text}': {e.Message}");
        }
        runner.Run(commands);
        if (runner.Failure is { } failure)
            throw new ScriptError($"'{failure.Text}': {failure.Message}");
    }

    /// <summary>One frame outside any script line; an exception the game logs in it is a failure all the same.</summary>
    public void Frame()
    {
        var failures = game.World.FailureCount;
        game.RunFrame();
        if (game.World.FailureCount > failures)
            throw new ScriptError($"the game logged an exception in a gallery frame ({game.World.FailureCount - failures})");
    }

    public void Shot(string path) => game.SaveShot(path);

    public void Dispose()
    {
        game.Dispose();
        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"playtest: could not remove {dataDirectory}: {e.Message}");
        }
    }
}
