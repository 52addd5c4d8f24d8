using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>The pieces of a barrel that is already broken when the level begins: thrown once, as it is made.</summary>
public sealed class BarrelPiecesDestroed : Component
{
    public List<Body> pieces = [];

    /// <summary>Impulse on each piece.</summary>
    public float forse;

    protected override void OnStart()
    {
        // At the first step rather than at creation: the pieces' bodies must be in the simulation to take an impulse.
        foreach (var piece in pieces)
        {
            if (!piece.Exists())
                continue;
            var d = Node.Position - piece.Node.Position;
            piece.AddImpulse(d.Length() > 0.00001f ? Vector3.Normalize(d) * forse : Vector3.Zero);
        }
    }
}
