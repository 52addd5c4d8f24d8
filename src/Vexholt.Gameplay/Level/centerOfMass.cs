using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level;

/// <summary>Puts a body's centre of mass at a marker node, so a tall prop topples the way it looks it should.</summary>
public sealed class centerOfMass : Component
{
    public Body? body;

    /// <summary>Its local position, scaled by this node's local scale, is the centre of mass.</summary>
    public Node? center;

    protected override void OnCreate()
    {
        if (body.Exists() && center.Exists())
            body.CenterOfMass = center.LocalPosition * Node.LocalScale;
    }
}
