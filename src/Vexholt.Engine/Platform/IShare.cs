namespace Vexholt.Engine.Platform;

/// <summary>The system's way of sending a text to another app or person.</summary>
public interface IShare
{
    /// <summary>Offers plain text to share; <paramref name="chooserTitle"/> heads the list of targets where there is one.</summary>
    void ShareText(string subject, string text, string chooserTitle);
}
