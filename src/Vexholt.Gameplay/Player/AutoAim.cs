using System.Runtime.CompilerServices;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Players;

/// <summary>The player's aim help; only the target memory that a hit enemy writes so far.</summary>
public static class AutoAim
{
    /// <summary>Id of the health collider object the aim is pulled to; 0 lets go.</summary>
    public static int LastAimId;

    /// <summary>The id a node is known by here.</summary>
    public static int IdOf(Node node) => RuntimeHelpers.GetHashCode(node);
}
