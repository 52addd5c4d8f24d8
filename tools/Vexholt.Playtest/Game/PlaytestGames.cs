/*
 * Starts a windowed or headless game as the options say, logs any notice from its store as a
 * warning, and leaves disposal to the caller.
 */
using Vexholt.Engine.Diagnostics;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Game;

/// <summary>Starts the game the way the options ask for.</summary>
static class PlaytestGames
{
    public static IPlaytestGame Start(PlaytestOptions options, Log log)
    {
        IPlaytestGame game = options.Window ? new WindowedGame(options, log) : new HeadlessGame(options, log);
        if (game.World.Store.Notice is { } notice)
            log.Warning(notice.Message);
        return game;
    }
}
