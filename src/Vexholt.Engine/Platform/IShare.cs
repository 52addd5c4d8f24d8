namespace Vexholt.Engine.Platform;

/// <summary>How a share was handed over, so the game can tell the player what happened.</summary>
public enum ShareOutcome
{
    /// <summary>The system's list of targets is showing; the player picks one there.</summary>
    Offered,

    /// <summary>The text is on the clipboard, for the player to paste wherever they like.</summary>
    Copied,

    /// <summary>Nothing took the text.</summary>
    Failed,
}

/// <summary>The system's way of sending a text to another app or person.</summary>
public interface IShare
{
    /// <summary>Offers plain text to share; <paramref name="chooserTitle"/> heads the list of targets where there is one.</summary>
    ShareOutcome ShareText(string subject, string text, string chooserTitle);
}
