using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>
/// A fragment of a building (its collider tagged "destroyBuildingPart"): a still, kinematic trigger until its first
/// hit, then a free solid body thrown away from the blast's centre (or the hit) and removed 2 to 3 s later.
/// </summary>
public sealed class BuildingsDamage : PropDamage
{
    public Body? thisBody;

    /// <summary>The blast's centre the fragment flies away from; the hit point when unset.</summary>
    public Node? explosionCenter;

    /// <summary>The throw also sets it spinning.</summary>
    public bool AddTorque;

    /// <summary>Camera shake per hit, only while the fragment is seen.</summary>
    public float shake;

    public Template? particle;

    public BoxCollider? thisBpxCollider;

    /// <summary>Played as the fragment breaks loose, at its first hit only.</summary>
    public AudioClip? BreakSound;

    /// <summary>Surface kind for footsteps on the fragment, a ground sound value (grass 0, wood 1, metal 2, stone 3, snow 4).</summary>
    public int Sound;

    protected override void OnCreate()
    {
        base.OnCreate();
        thisBpxCollider ??= Node.Get<BoxCollider>();
        if (thisBpxCollider.Exists())
            thisBpxCollider.IsTrigger = true;
        thisBody ??= Node.Get<Body>();
        if (thisBody.Exists())
        {
            thisBody.IsKinematic = true;
            thisBody.Mass = World.Random.Range(1, 3);
        }
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        if (particle is not null)
            World.Pool.Spawn(particle, Node.Position);
        if (DamageSader is not null)
            Flash(0.2f);
        if (thisRenderer.Exists() && thisRenderer.IsVisible)
            Shake(shake);
        if (thisBody.Exists())
        {
            if (thisBody.IsKinematic)
                Play(BreakSound, 0.8f);
            thisBody.IsKinematic = false;
            if (thisBpxCollider.Exists())
                thisBpxCollider.IsTrigger = false;
            var throwing = addForse * AwayFrom(explosionCenter.Exists() ? explosionCenter.Position : hitPoint);
            thisBody.AddImpulse(throwing);
            if (AddTorque)
                thisBody.AddTorqueImpulse(throwing);
        }
        StartRoutine(DestroyRoutine(), nameof(DestroyRoutine));
    }

    public IEnumerator<Wait> DestroyRoutine()
    {
        yield return Wait.Seconds(World.Random.Range(2f, 3f));
        Node.Destroy();
    }
}
