using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level;

/// <summary>A water volume. Only the splashes bullets ask for so far.</summary>
public sealed class Water : Component
{
    /// <summary>Splashes asked for, big and small.</summary>
    public int BigSplashes, SmallSplashes;

    public void BigSplash(Vector3 at) => BigSplashes++;

    public void SmallSplash(Vector3 at) => SmallSplashes++;
}
