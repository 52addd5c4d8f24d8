/*
 * Photographs the registered screens by running scripted steps in a game. Write passes each
 * combination of screen, language and size to Show, which starts a game for it, prepares the
 * world, then runs and shoots the steps in order. A script or argument error is recorded under
 * that combination's section and the loop moves on; other exceptions leave Write.
 */
using Vexholt.Engine.Diagnostics;
using Vexholt.Playtest.Game;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// Every registered screen in every language at every size, one picture per step:
/// <c>screens/NAME/LANGUAGE-SIZE/N-STEP.png</c>.
/// </summary>
static class ScreenPage
{
    public static void Write(GalleryOutput output, PlaytestOptions options, Log log, string? only = null)
    {
        // An unknown name also matches nothing in the loop below, so it yields this failure and no
        // pictures.
        if (only is not null && !GalleryRegistry.Screens.Any(s => s.Name == only))
            output.Failed("screens", $"no screen is named '{only}'");
        foreach (var screen in GalleryRegistry.Screens.Where(s => only is null || s.Name == only))
            foreach (var language in GallerySizes.Languages)
                foreach (var (sizeName, width, height) in GallerySizes.Screens)
                {
                    var section = $"screens {screen.Name} {language} {sizeName}";
                    try
                    {
                        Show(output, options, log, screen, language, sizeName, width, height);
                    }
                    catch (Exception e) when (e is Scripts.ScriptError or ArgumentException)
                    {
                        output.Failed(section, e.Message);
                    }
                }
    }

    static void Show(GalleryOutput output, PlaytestOptions options, Log log, GalleryScreen screen, string language, string sizeName, int width, int height)
    {
        using var game = new GalleryGame(options, log, width, height);
        screen.Prepare?.Invoke(game.World, language);
        // The steps share one game, so each starts from the state the last one left: their order
        // matters.
        for (var i = 0; i < screen.Steps.Length; i++)
        {
            var step = screen.Steps[i];
            game.Run(step.Lines);
            var relative = Path.Combine("screens", screen.Name, $"{language.ToLowerInvariant()}-{sizeName}", $"{i + 1}-{step.Name}.png");
            game.Shot(output.PathFor(relative));
            output.Wrote("screens", relative, step.Caption);
        }
    }
}
