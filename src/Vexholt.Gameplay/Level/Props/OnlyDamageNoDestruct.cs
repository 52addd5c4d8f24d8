using System.Numerics;
using Vexholt.Engine.Audio;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>An indestructible target: it only flashes, and rings.</summary>
public sealed class OnlyDamageNoDestruct : PropDamage
{
    /// <summary>Played on a hit, at most once in <see cref="RingGap"/> seconds however fast the shots come.</summary>
    public AudioClip? RingSound;

    public const float RingGap = 0.15f;

    float quietUntil;

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        Flash(0.1f);
        if (Clock.Now < quietUntil)
            return;
        quietUntil = Clock.Now + RingGap;
        Play(RingSound, 0.6f);
    }
}
