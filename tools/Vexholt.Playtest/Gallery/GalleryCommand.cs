using Vexholt.Engine.Diagnostics;
using Vexholt.Playtest.Game;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// Writes the gallery into a folder for a person to look at and listen to: sounds as WAV, scenes, screens in every
/// language and size, and an index.html that shows them all. Pictures come from the real renderer offscreen, so a
/// display is needed (Xvfb will do).
/// </summary>
static class GalleryCommand
{
    /// <summary>The sections in the order they are made; <c>--only</c> picks one.</summary>
    public static readonly string[] Sections = ["sounds", "scenes", "screens", "strips"];

    /// <param name="screen">When given, the screens section shows only the screen of that name.</param>
    public static int Run(PlaytestOptions options, string folder, string? only, string? screen, JsonResults results, Log log)
    {
        var output = new GalleryOutput(folder, results);
        Directory.CreateDirectory(output.Folder);
        foreach (var section in Sections)
        {
            if (only is not null && only != section)
                continue;
            try
            {
                switch (section)
                {
                    case "sounds": SoundPage.Write(output); break;
                    case "scenes": ScenePage.Write(output, options, log); break;
                    case "screens": ScreenPage.Write(output, options, log, screen); break;
                    case "strips": StripPage.Write(output, options, log); break;
                }
            }
            catch (Exception e) when (e is Scripts.ScriptError or IOException or UnauthorizedAccessException)
            {
                output.Failed(section, e.Message);
            }
        }
        GalleryIndex.Write(output);
        output.WriteSummary();
        return output.Failures == 0 ? 0 : 1;
    }
}
