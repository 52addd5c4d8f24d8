using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A conveyor of platforms: one set rises and wraps round to the bottom stop, the other sinks and wraps round to the
/// top, each keeping its x and z.
/// </summary>
public sealed class movingPlatform2 : Component
{
    public List<Node> platformsMoveUP = [];

    public List<Node> platformsMoveDown = [];

    /// <summary>Only their heights are used.</summary>
    public Node? positionUp, positionDwn;

    /// <summary>Units a second.</summary>
    public float speed = 2f;

    protected override void OnStep()
    {
        if (!positionUp.Exists() || !positionDwn.Exists())
            return;
        var top = positionUp.Position.Y;
        var bottom = positionDwn.Position.Y;
        var step = speed * Clock.Delta;
        foreach (var platform in platformsMoveUP)
        {
            if (!platform.Exists())
                continue;
            if (platform.Position.Y < top)
                movingPlatforms.Move(platform, top, step);
            else
                platform.Position = platform.Position with { Y = bottom };
        }
        foreach (var platform in platformsMoveDown)
        {
            if (!platform.Exists())
                continue;
            if (platform.Position.Y > bottom)
                movingPlatforms.Move(platform, bottom, step);
            else
                platform.Position = platform.Position with { Y = top };
        }
    }
}
