using System.Numerics;
using Vexholt.Engine.Graphics.Effects;

namespace Vexholt.Engine.Tests.Graphics.Effects;

/// <summary>Views the effect tests write geometry for.</summary>
static class EffectViews
{
    /// <summary>The side view of the game: an eye 20 units in front of <paramref name="target"/>, looking along +z, 100 pixels a unit there.</summary>
    public static EffectView Side(Vector3 target) =>
        new(target - new Vector3(0, 0, 20), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, pixelsPerUnitAtOne: 2000);

    public static Vector3 Middle(ReadOnlySpan<EffectVertex> quad) =>
        (quad[0].Position + quad[1].Position + quad[2].Position + quad[3].Position) / 4;
}
