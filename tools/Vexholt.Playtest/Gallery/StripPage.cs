using Vexholt.Engine.Diagnostics;
using Vexholt.Playtest.Game;

namespace Vexholt.Playtest.Gallery;

/// <summary>Every registered strip as one PNG, <c>strips/NAME.png</c>, its pictures left to right in the studio.</summary>
static class StripPage
{
    /// <summary>Pixels of one picture of a strip: upright, as most subjects stand.</summary>
    const int CellWidth = 420, CellHeight = 520;

    public static void Write(GalleryOutput output, PlaytestOptions options, Log log)
    {
        foreach (var strip in GalleryRegistry.Strips)
        {
            try
            {
                var relative = Path.Combine("strips", SoundPage.FileName(strip.Name) + ".png");
                Shoot(strip, output.PathFor(relative), options, log);
                output.Wrote("strips", relative, $"{strip.Name}: {string.Join(", ", strip.Frames.Select(f => f.Caption))}");
            }
            catch (Scripts.ScriptError e)
            {
                output.Failed($"strips {strip.Name}", e.Message);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A strip's own building code broke; the other strips still come.
                output.Failed($"strips {strip.Name}", e.ToString());
            }
        }
    }

    static void Shoot(GalleryStrip strip, string path, PlaytestOptions options, Log log)
    {
        if (strip.Frames.Count == 0)
            throw new ArgumentException("a strip needs at least one picture");
        using var game = new GalleryGame(options, log, CellWidth, CellHeight);
        Studio.Register(game.World);
        game.Run($"load {Studio.Scene}");
        var picture = new byte[strip.Frames.Count * CellWidth * CellHeight * 4];
        for (var i = 0; i < strip.Frames.Count; i++)
        {
            var frame = strip.Frames[i];
            var subject = frame.Build(game.World);
            frame.Pose?.Invoke(subject);
            game.Run(FormattableString.Invariant($"wait {frame.Seconds}"));
            Studio.Frame(game.World, subject, frame.Caption);
            // One more frame so the framing and the caption are laid out and seen by the renderer's culling.
            game.Frame();
            Paste(game.Game.Capture(), picture, i, strip.Frames.Count);
            subject.Destroy();
        }
        Desktop.PngFile.Write(path, picture, strip.Frames.Count * CellWidth, CellHeight);
    }

    /// <summary>Copies one cell's rows into its column of the strip.</summary>
    static void Paste(byte[] cell, byte[] strip, int column, int columns)
    {
        var cellStride = CellWidth * 4;
        var stripStride = cellStride * columns;
        for (var y = 0; y < CellHeight; y++)
            Buffer.BlockCopy(cell, y * cellStride, strip, y * stripStride + column * cellStride, cellStride);
    }
}
