namespace Vexholt.Engine.Scenes;

/// <summary>Why the host asks the game to save now.</summary>
public enum SaveReason
{
    FocusLost,
    Quit,
    WindowClosed,
    Terminated,
}
