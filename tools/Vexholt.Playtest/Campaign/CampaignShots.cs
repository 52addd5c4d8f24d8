using System.Globalization;
using Vexholt.Playtest.Game;

namespace Vexholt.Playtest.Campaign;

/// <summary>
/// Pictures of the bot's play, for a person to look at the places a level's opening does not show:
/// <c>FOLDER/SCENE/SECONDS-xX.png</c> every <see cref="Every"/> game seconds of a level, the hero's x in the name, and in
/// a window the frame's draw calls too (<c>-NNNdc</c>), so a costly stretch shows in the list of files.
/// </summary>
sealed class CampaignShots(string folder, float every)
{
    public float Every { get; } = every;

    float next;

    /// <summary>A level begins: its first picture is due at once.</summary>
    public void Begin() => next = 0;

    /// <summary>Takes the picture when one is due at <paramref name="seconds"/> into the level.</summary>
    public void Frame(IPlaytestGame game, string scene, float seconds, float x)
    {
        if (seconds < next)
            return;
        next = seconds + Every;
        var directory = Path.Combine(folder, scene);
        Directory.CreateDirectory(directory);
        var drawCalls = game is WindowedGame window ? string.Create(CultureInfo.InvariantCulture, $"-{window.DrawCalls}dc") : "";
        game.SaveShot(Path.Combine(directory, string.Create(CultureInfo.InvariantCulture, $"{seconds:000}s-x{x:0}{drawCalls}.png")));
    }
}
