using Vexholt.Engine.Diagnostics;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Game;

/// <summary>Starts the game the way the options ask for.</summary>
static class PlaytestGames
{
    public static IPlaytestGame Start(PlaytestOptions options, Log log)
    {
        if (options.Window)
            throw new ScriptError("--window needs the windowed host, which this build lacks");
        return new HeadlessGame(options, log);
    }
}
