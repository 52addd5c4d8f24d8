using Vexholt.Engine.Graphics;

namespace Vexholt.Engine.Scenes;

public sealed partial class World
{
    RenderWorld? graphics;

    /// <summary>What is drawn, the scene's look and the drawing settings.</summary>
    public RenderWorld Graphics => graphics ??= GetSystem<RenderWorld>() ?? throw new InvalidOperationException("This world has no renderer system.");

    internal void InterpolationChanged(Node node) => graphics?.InterpolationChanged(node);
}
