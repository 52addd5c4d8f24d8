using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level;

/// <summary>Marks a lane's centre. Its marker is for whoever lays out the level; the game hides it.</summary>
public sealed class platformCenter : Component
{
    protected override void OnCreate()
    {
        if (Node.Get<MeshRenderer>() is { } marker)
            marker.Enabled = false;
    }
}
