using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>A light prop: each hit sounds, flashes and pushes it; it never breaks.</summary>
public sealed class stuffDamage : PropDamage
{
    public Body? thisBody;

    public AudioClip? DamageSound;

    protected override void OnCreate()
    {
        base.OnCreate();
        thisBody ??= Node.Get<Body>();
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        Play(DamageSound, 1);
        Flash(0.1f);
        PushOnX(thisBody, hitPoint, addForse);
    }
}
