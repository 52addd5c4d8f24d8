using Vexholt.Engine.Animation;

namespace Vexholt.Engine.Scenes;

public sealed partial class World
{
    /// <summary>Animation machines, timelines and cameras; see <see cref="AnimationSystem"/>.</summary>
    public AnimationSystem Animation { get; private set; } = null!;

    void CreateAnimation() => AddSystem(Animation = new AnimationSystem(this));
}
