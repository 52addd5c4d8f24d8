using Vexholt.Content;
using Vexholt.Engine.Diagnostics;
using Vexholt.Playtest.Game;

namespace Vexholt.Playtest.Gallery;

/// <summary>Every registered scene but the boot scene, loaded as a player would reach it: <c>scenes/NAME/N-VIEW.png</c>.</summary>
static class ScenePage
{
    /// <summary>Real seconds a scene runs after loading before its pictures, so what settles has settled.</summary>
    const float Settle = 1f;

    public static void Write(GalleryOutput output, PlaytestOptions options, Log log)
    {
        List<string> scenes;
        using (var probe = new GalleryGame(options, log, options.Width, options.Height))
            scenes = [.. Enumerable.Range(0, probe.World.Scenes.Count).Select(probe.World.Scenes.NameAt).Where(n => n != GameContent.BootScene)];
        foreach (var scene in scenes)
        {
            try
            {
                using var game = new GalleryGame(options, log, options.Width, options.Height);
                game.Run($"load {scene}", FormattableString.Invariant($"wait {Settle}"));
                var relative = Path.Combine("scenes", scene, "1-start.png");
                game.Shot(output.PathFor(relative));
                output.Wrote("scenes", relative, $"{scene} as loaded");
            }
            catch (Scripts.ScriptError e)
            {
                output.Failed($"scenes {scene}", e.Message);
            }
        }
    }
}
