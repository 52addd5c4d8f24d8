using Vexholt.Gameplay.Level.Camera;

namespace Vexholt.Content.Levels.Kit;

/// <summary>Watching what the camera draws.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>
    /// Writes to the debug log when <paramref name="model"/> (a node with a renderer) comes into the view and when it
    /// leaves it: for what a stretch cannot do without, such as the only lamp of a dark gallery, so a culling fault
    /// that would leave the hero in the dark shows in a verbose play's log. The model is kept out of merging, which
    /// would take its renderer away.
    /// </summary>
    public CheckObjectInCamera WatchDrawn(Node model)
    {
        KeepApart(model);
        return model.Get<CheckObjectInCamera>() ?? model.Add<CheckObjectInCamera>();
    }
}
