/*
 * Turns hits into a delayed break. Wound takes each hit off Strength; while some is left, the hit
 * only sounds and flashes. Once it reaches zero or below, Wound starts DestroyRoutine, which
 * waits, swaps the crate for its debris, drops the loot and later destroys the node. OnCreate has
 * to run before the first hit, because the throw depends on the isBody it sets.
 */
using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level.Loot;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>The tutorial crate: no numbers and no break sound; it breaks later (0.8 s), is thrown into depth and always drops one pickup.</summary>
public sealed class DamageTutorialBox : PropDamage
{
    /// <summary>The depth throw of every hit at or below zero strength.</summary>
    public static readonly Vector3 BreakThrow = new(0, 0, -2000);

    public int Strength = 1;

    public bool recoshet;

    public Body? thisBody;

    public Template? LootObject;

    public Node? DestructedObject;

    public Node? healf;

    public BoxCollider? thisBoxCollider;

    public bool isBody;

    public bool routineStarted;

    public AudioClip? WoundSound;

    protected override void OnCreate()
    {
        base.OnCreate();
        thisBoxCollider ??= Node.Get<BoxCollider>();
        isBody = thisBody.Exists();
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        // Not clamped: with Strength 1, a hit of 5 leaves -4. Further hits during the wait land
        // below zero too, so they flash and throw again, but routineStarted keeps them from
        // starting a second break and a second loot drop.
        Strength -= damage;
        if (Strength > 0)
        {
            Play(WoundSound, 1);
            Flash(0.1f);
            return;
        }
        recoshet = false;
        healf.OrNull()?.SetActive(false);
        Flash(0.1f);
        if (!routineStarted)
        {
            routineStarted = true;
            StartRoutine(DestroyRoutine(), nameof(DestroyRoutine));
        }
        if (isBody && thisBody.Exists())
            thisBody.AddImpulse(BreakThrow);
    }

    public IEnumerator<Wait> DestroyRoutine()
    {
        yield return Wait.Seconds(0.8f);
        if (thisBoxCollider.Exists())
            thisBoxCollider.Enabled = false;
        if (thisRenderer.Exists())
            thisRenderer.Enabled = false;
        DestructedObject.OrNull()?.SetActive(true);
        if (LootObject is not null)
        {
            var at = Node.Position;
            World.Pool.Spawn(LootObject, at, Quaternion.Identity).Get<IlootCollect>()?.SetAlive(at.Z);
        }
        yield return Wait.Seconds(2f);
        Node.Destroy();
    }
}
