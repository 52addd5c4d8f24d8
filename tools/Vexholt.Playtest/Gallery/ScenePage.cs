using Vexholt.Content;
using Vexholt.Engine.Diagnostics;
using Vexholt.Playtest.Game;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// Every registered scene but the boot scene, loaded as a player would reach it and shown in three views
/// (<see cref="SceneViews"/>): <c>scenes/NAME/N-VIEW.png</c>. A scene with no camera or nothing in 3D gets only its first.
/// </summary>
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
                // The levels as they are played, not the intro that opens the first one at its first start.
                game.World.Store.SetInt(Gameplay.Game.StoreKeys.CutScene1Played, 1);
                game.Run($"load {scene}", FormattableString.Invariant($"wait {Settle}"));
                for (var view = 0; view < SceneViews.Views.Length; view++)
                {
                    if (!SceneViews.Aim(game.World, view))
                        break;
                    // A frame with the view's camera in place, so culling and the interface have seen it.
                    game.Frame();
                    var (name, caption) = SceneViews.Views[view];
                    var relative = Path.Combine("scenes", scene, $"{view + 1}-{name}.png");
                    game.Shot(output.PathFor(relative));
                    output.Wrote("scenes", relative, $"{scene}: {caption}");
                }
            }
            catch (Scripts.ScriptError e)
            {
                output.Failed($"scenes {scene}", e.Message);
            }
        }
    }
}
