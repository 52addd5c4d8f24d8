using System.Diagnostics.CodeAnalysis;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The rule every single-instance manager follows. The registered instance counts only while it exists in the same
/// world: a world that is simply dropped (a finished test, say) leaves its managers behind without destroying them.
/// </summary>
public static class Singletons
{
    /// <summary>Whether <paramref name="registered"/> is a live instance of <paramref name="world"/>.</summary>
    public static bool IsLive<T>([NotNullWhen(true)] T? registered, World world) where T : Component =>
        registered.Exists() && registered.World == world;

    /// <summary>
    /// Registers <paramref name="candidate"/> unless another live instance holds the place; a later copy destroys its
    /// own object and the caller does nothing further. The winner is kept across scene loads when asked.
    /// </summary>
    public static bool TryRegister<T>(ref T? registered, T candidate, bool keepAcrossLoads) where T : Component
    {
        if (IsLive(registered, candidate.World) && registered != candidate)
        {
            candidate.Node.Destroy();
            return false;
        }
        registered = candidate;
        if (keepAcrossLoads)
            candidate.Node.KeepAcrossLoads();
        return true;
    }
}
