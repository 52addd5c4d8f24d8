using Vexholt.Engine.Graphics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>A pooled text that rises half a unit a second along its own up axis and goes back to the pool after 1.5 s.</summary>
public sealed class FlyText : Component
{
    /// <summary>Units a second it rises.</summary>
    public const float RiseSpeed = 0.5f;

    /// <summary>Game seconds it shows.</summary>
    public const float ShowSeconds = 1.5f;

    public bool fly;

    public Node? thisNode;

    /// <summary>Seconds since it showed.</summary>
    public float batutTextCurveTime;

    public Color _color = Color.White;

    protected override void OnEnable()
    {
        thisNode ??= Node;
        batutTextCurveTime = 0;
        StartRoutine(StopLater(), nameof(StopLater));
        fly = true;
    }

    protected override void OnStep()
    {
        if (!fly)
            return;
        batutTextCurveTime += Engine.Scenes.Clock.StepSeconds;
        thisNode!.Position += thisNode.Up * (RiseSpeed * Engine.Scenes.Clock.StepSeconds);
    }

    IEnumerator<Wait> StopLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        fly = false;
        World.Pool.Despawn(Node);
    }
}
