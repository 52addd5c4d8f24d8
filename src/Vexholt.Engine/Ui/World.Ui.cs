using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Scenes;

public sealed partial class World
{
    /// <summary>The retained interface: canvases, focus, input events and the draw list.</summary>
    public UiSystem Ui { get; private set; } = null!;

    void CreateUi()
    {
        Ui = new UiSystem(this);
        AddSystem(Ui);
    }
}
