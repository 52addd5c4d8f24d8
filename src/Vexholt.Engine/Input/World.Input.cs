using Vexholt.Engine.Input;

namespace Vexholt.Engine.Scenes;

public sealed partial class World
{
    /// <summary>Keys, mouse, fingers, gamepads and the virtual pad; set up first among the systems.</summary>
    public InputSystem Input { get; private set; } = null!;

    /// <summary>The window as the game sees it: its size, the render scale, the frame cap.</summary>
    public Display Display { get; } = new();

    void CreateInput() => AddSystem(Input = new InputSystem(this));
}
