using System.Numerics;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>An indestructible target: it only flashes.</summary>
public sealed class OnlyDamageNoDestruct : PropDamage
{
    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked) => Flash(0.1f);
}
