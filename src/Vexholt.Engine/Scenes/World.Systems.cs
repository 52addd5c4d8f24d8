namespace Vexholt.Engine.Scenes;

public sealed partial class World
{
    // Each engine system adds itself here, in frame order.
    void CreateSystems(WorldOptions options)
    {
        // Input first: its BeginFrame is the frame's input phase.
        CreateInput();
        CreateAnimation();
        Physics = new Physics.PhysicsWorld(this);
        AddSystem(Physics);
        CreateAudio(options);
        CreateUi();
        graphics = new Graphics.RenderWorld(this);
        AddSystem(graphics);
    }
}
