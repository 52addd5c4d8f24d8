using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// Blends a legged flyer's legs from its sideways drift: "LegX" eases toward -1 while it moves the way it faces and
/// +1 otherwise, and the legs layer weighs with the step's drift.
/// </summary>
public sealed class EnemyLegsAnimation(Node node, AnimationMachine? animation)
{
    /// <summary>Parameter and layer the legs clip reads.</summary>
    public const string LegParameter = "LegX";

    public const int LegsLayer = 1;

    /// <summary>Easing rate of the leg value per second; weight of the legs layer per unit of drift in a step.</summary>
    const float Ease = 3f, WeightPerUnit = 10f;

    public readonly Node thisNode = node;
    public readonly AnimationMachine? thisAnimation = animation;

    public Vector3 lastPos = node.Position;

    public float lassLegX;

    /// <summary>One physics step of the blend.</summary>
    public void LegAnimation(float dt)
    {
        var position = thisNode.Position;
        var facing = thisNode.Rotation.Y > 0 ? 1 : -1;
        var grew = position.X > lastPos.X;
        var forward = facing == 1 ? grew : !grew;
        var target = forward ? -1f : 1f;
        lassLegX += (target - lassLegX) * Math.Clamp(dt * Ease, 0, 1);
        if (thisAnimation.Exists())
        {
            thisAnimation.SetWeight(LegsLayer, Math.Clamp(MathF.Abs(lastPos.X - position.X) * WeightPerUnit, 0, 1));
            thisAnimation.Set(LegParameter, lassLegX);
        }
        lastPos = position;
    }
}
