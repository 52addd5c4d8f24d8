using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A barricade or wall that is shot down: each hit takes its damage off <see cref="Healf"/>, shows the rest, kicks up
/// its effect and jolts the door; at 0 or below it swaps to its debris, drops its blocking collider and, half a second
/// later, the camera lock placed at it. The door's node stays, invisible and without collision.
/// </summary>
public sealed class DoorDamageAndOpen : PropDamage
{
    /// <summary>Camera shake of a hit that does not break the door.</summary>
    public const float HitShake = 0.01f;

    /// <summary>How far a hit jolts the door along x, units.</summary>
    public const float Jolt = 0.2f;

    public float Healf;

    /// <summary>Which way the door faces: negative, a hit jolts it along +x; otherwise along -x.</summary>
    public int FaceDir = -1;

    /// <summary>Camera shake of the break.</summary>
    public float shake;

    /// <summary>The effect of every hit, at the door.</summary>
    public Template? particle;

    /// <summary>The blocking collider's node; off at the break.</summary>
    public Node? WallCollider;

    /// <summary>The break has started; it starts at most once.</summary>
    public bool routineStarted;

    /// <summary>The debris, shown at the break and hidden 3.5 s later.</summary>
    public Node? DestructedObject;

    /// <summary>The camera lock at the door; off 0.5 s after the break.</summary>
    public Node? Cameralocker;

    public BoxCollider? thisBoxCollider;

    public Vector3 defaultTransformPosition;

    public AudioClip? DestroySound;

    /// <summary>Played on a hit that does not break the door.</summary>
    public AudioClip? HitSound;

    public Template? hpPopUp;

    public Node? hpPopUpSpawnPosition;

    public Vector3 hpRandomPosition = new(0.5f, 0.1f, 0.2f);

    protected override void OnCreate()
    {
        thisRenderer ??= Node.Get<MeshRenderer>();
        base.OnCreate();
        thisBoxCollider ??= Node.Get<BoxCollider>();
        defaultTransformPosition = Node.LocalPosition;
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        Healf -= damage;
        HpSpawn(Healf);
        if (particle is not null)
            World.Pool.Spawn(particle, Node.Position, Quaternion.Identity);
        if (Healf > 0)
        {
            Play(HitSound, 1);
            if (DamageSader is not null)
                StartRoutine(SetMaterial(), nameof(SetMaterial));
            Shake(HitShake);
            return;
        }
        Shake(shake);
        if (routineStarted)
            return;
        routineStarted = true;
        StartRoutine(DestroyRoutine(), nameof(DestroyRoutine));
    }

    /// <summary>A floating number that stays where it rises; whole values show without decimals.</summary>
    public void HpSpawn(float hp)
    {
        if (hpPopUp is null || !hpPopUpSpawnPosition.Exists())
            return;
        World.Pool.Spawn(hpPopUp, hpPopUpSpawnPosition.Position, Quaternion.Identity).Get<hpPopUp>()
            ?.SetStart(hp.ToString(CultureInfo.InvariantCulture), 0, hpRandomPosition);
    }

    /// <summary>Routine: the flash and the jolt, for 0.1 s.</summary>
    public IEnumerator<Wait> SetMaterial()
    {
        SetLook(DamageSader);
        Node.LocalPosition = defaultTransformPosition + new Vector3(FaceDir < 0 ? Jolt : -Jolt, 0, 0);
        yield return Wait.Seconds(0.1f);
        Node.LocalPosition = defaultTransformPosition;
        SetLook(DefaultSader);
    }

    /// <summary>Routine: the break into debris, the way opening, the camera let go, the debris cleared.</summary>
    public IEnumerator<Wait> DestroyRoutine()
    {
        SetLook(DamageSader);
        Play(DestroySound, 1);
        yield return Wait.Seconds(0.1f);
        Node.LocalPosition = defaultTransformPosition;
        if (thisRenderer.Exists())
            thisRenderer.Enabled = false;
        WallCollider.OrNull()?.SetActive(false);
        if (thisBoxCollider.Exists())
            thisBoxCollider.Enabled = false;
        DestructedObject.OrNull()?.SetActive(true);
        yield return Wait.Seconds(0.5f);
        Cameralocker.OrNull()?.SetActive(false);
        yield return Wait.Seconds(3f);
        DestructedObject.OrNull()?.SetActive(false);
    }
}
