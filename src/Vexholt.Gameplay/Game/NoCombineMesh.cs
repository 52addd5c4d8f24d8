using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>Marks a node that a mesh-combining group must leave apart (another material, a moving part); marked true it is merged after all.</summary>
public sealed class NoCombineMesh : Component
{
    public bool CombineMesh;
}
