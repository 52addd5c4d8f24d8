using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>An explosive barrel. Only what the kick calls of it so far.</summary>
public sealed class BarrelDamage : Component
{
    /// <summary>Kicks taken so far.</summary>
    public int Kicks;

    /// <summary>The player's kick from <paramref name="from"/>.</summary>
    public void KickWound(Vector3 from) => Kicks++;
}
