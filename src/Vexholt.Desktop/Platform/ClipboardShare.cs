using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Platform;

namespace Vexholt.Desktop.Platform;

/// <summary>
/// The desktop's share: the text goes to the clipboard, from where the player pastes it wherever they like.
/// <paramref name="setClipboard"/> is the window's clipboard; false when it could not take the text.
/// </summary>
sealed class ClipboardShare(Func<string, bool>? setClipboard, Log log) : IShare
{
    public ShareOutcome ShareText(string subject, string text, string chooserTitle)
    {
        if (setClipboard?.Invoke(text) == true)
        {
            log.Info($"Copied to the clipboard to share: {text}");
            return ShareOutcome.Copied;
        }
        log.Warning($"Nothing to share with: no clipboard. The text was: {text}");
        return ShareOutcome.Failed;
    }
}
