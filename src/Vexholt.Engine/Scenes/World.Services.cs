using Vexholt.Engine.Platform;

namespace Vexholt.Engine.Scenes;

public sealed partial class World
{
    /// <summary>The outside services: ads, analytics, review, reminders, share, links, application facts, wall clock. Quitting is the display's (<see cref="Input.Display.Quit"/>).</summary>
    public Services Services { get; }
}
