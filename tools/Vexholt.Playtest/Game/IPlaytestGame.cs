using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Game;

public enum FingerChange
{
    /// <summary>Comes down, or moves when it is down already.</summary>
    Touch,
    Lift,
}

/// <summary>
/// The game as a script drives it: frames of a fixed real length, input posted through the game's own input
/// layer (it takes effect at the next frame, as a device's would), and pictures of what it shows.
/// </summary>
interface IPlaytestGame : IDisposable
{
    World World { get; }

    /// <summary>Real seconds one frame accounts for.</summary>
    float FrameSeconds { get; }

    void RunFrame();

    void Post(Control control, bool down);

    /// <summary>-1..1 each way, y up.</summary>
    void PostStick(bool left, Vector2 value);

    /// <summary>The mouse pointer, in pixels from the top left.</summary>
    void PostPointer(Vector2 pixel);

    void PostFinger(int finger, FingerChange change, Vector2 pixel);

    /// <summary>Writes what the game shows now as a PNG.</summary>
    void SaveShot(string path);

    /// <summary>Ends the game the way a player does: it saves, then closes.</summary>
    void Quit();
}
