using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A wooden lever a hit sets going through its animation; the clip's events play its sounds, pause it, and switch off
/// the hazard it guards. The next hit starts it again. A stopped lever only flashes.
/// </summary>
public sealed class WoodenLever : PropDamage
{
    public const string StartTrigger = "start";

    /// <summary>The operations the lever's clip calls.</summary>
    public const string WorkSound1Event = nameof(WorkSound1), WorkSound2Event = nameof(WorkSound2), SetPauseEvent = nameof(SetPause),
        HideDeathTriggerEvent = nameof(HideDeathTrigger);

    public const float HitShake = 0.1f;

    public AudioClip? DamageSound, Sound1, Sound2;

    /// <summary>While set, hits only flash the lever.</summary>
    public bool isStoped;

    /// <summary>The lever's machine, on this node, with the trigger "start".</summary>
    public AnimationMachine? leverAnimation;

    /// <summary>The hazard volume the lever switches off, or none.</summary>
    public BoxCollider? DeathTrigger;

    protected override void OnCreate()
    {
        base.OnCreate();
        Callable(WorkSound1Event, WorkSound1);
        Callable(WorkSound2Event, WorkSound2);
        Callable(SetPauseEvent, SetPause);
        Callable(HideDeathTriggerEvent, HideDeathTrigger);
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        Play(DamageSound, 1);
        Shake(HitShake);
        Flash(0.1f);
        if (isStoped)
            return;
        if (leverAnimation.Exists())
            leverAnimation.Speed = 1;
        StartRoutine(StartWork(), nameof(StartWork));
    }

    /// <summary>Routine: a frame later, the clip starts.</summary>
    public IEnumerator<Wait> StartWork()
    {
        yield return Wait.Frame;
        leverAnimation.OrNull()?.Trigger(StartTrigger);
    }

    public void WorkSound1() => Play(Sound1, 1);

    public void WorkSound2() => Play(Sound2, 1);

    public void SetPause()
    {
        if (leverAnimation.Exists())
            leverAnimation.Speed = 0;
    }

    public void HideDeathTrigger()
    {
        if (DeathTrigger.Exists())
            DeathTrigger.Enabled = false;
    }
}
